namespace Skirmish.Game;

// What the player is told in passing: the kill feed, gains of score, and the sounds of hits.
public sealed partial class RoomManager
{
    const float FeedSeconds = 5, PopupSeconds = 4;

    /// <summary>For a hit that the local player lands, a kill that it makes, and a hit that it takes.</summary>
    public Sound? HitSound, KillSound, HurtSound;

    /// <summary>Adds a row to the kill feed of this client.</summary>
    /// <param name="killerName">Empty if nobody is to blame.</param>
    /// <param name="victimName">A player's or a bot's.</param>
    /// <param name="weaponImage">Null if the weapon is not known.</param>
    public void ShowKill(string killerName, string victimName, Texture? weaponImage)
    {
        if (Menus is not { matchStatsPlaceholder: { } original, MatchStats.KillStatsContent: { } feed })
            return;
        var row = CopyRow(original, feed);
        Name(row.KillerName, killerName);
        Name(row.VictimName, victimName);
        row.WeaponIcon?.Texture = weaponImage ?? row.WeaponIcon.Texture;
        row.WeaponIcon.SetShown(row.WeaponIcon?.Texture is not null);
        row.Entity.Destroy(FeedSeconds);

        void Name(Label? label, string name)
        {
            label?.Text = name;
            label.SetShown(name != "");
            if (FindPlayer(name) is { } player && Side.Of(player.Get(PlayerKeys.Team)) is { } side)
                label?.Colour = side.Colour.LerpTo(Colour.White, 0.35f);
        }
    }

    /// <summary>Tells of a character's death, on whichever client hears of it.</summary>
    internal void ShowDeath(RoomPlayer player, Controller victim)
    {
        if (IsSurvival && GameStarted)
            deadPlayers.Add(player);
        ShowKill(victim.KillerName, player.Name, victim.KilledWeaponImage);
        RefreshPlayers();
    }

    internal void ShowScoreGain(int score, string reason)
    {
        var popup = Menus.MatchStats.AddScorePopup;
        popup.Show();
        popup?.Text = $"+ {score} ({reason})";
        Start(AddScorePopupDisableTimeout());
    }

    internal void Play(Sound? sound) => Entity.Get<AudioSource>()?.PlayOnce(sound);

    /// <summary>Kills and assists are credited by name, which the lobby has made unique in the room.</summary>
    internal RoomPlayer? FindPlayer(string name) => room.Players.FirstOrDefault(player => player.Name == name);

    IEnumerable<Wait> AddScorePopupDisableTimeout()
    {
        yield return Wait.Seconds(PopupSeconds);
        Menus.MatchStats.AddScorePopup.Hide();
    }
}
