/*
 * Takes the player from a joined room into its match. OnJoinedRoom first looks up the room's map
 * and leaves the room if this game cannot play it. Otherwise it selects the room's mode, settles
 * the player's name, and has PlayerManager choose a team, publish the player's properties and fill
 * the weapon settings. The scene is loaded last, when all of this is in place. The mode must be
 * selected before the weapons are offered, because OfferWeapons reads them from the selected mode.
 */
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

public sealed partial class Lobby
{
    protected override void OnJoinedRoom()
    {
        var room = Network.Room;
        // SetMode indexes the list of modes directly, so an unknown number has to be stopped here.
        // Leaving at this point also keeps the player's stored mode.
        if (FindMap(room.Get(RoomKeys.GameMode), room.Get(RoomKeys.Map)) is not { } map)
        {
            Log.Warning($"Room {room.Name} plays a mode or a map that this game does not have.");
            Network.LeaveRoom();
            return;
        }
        // The match reads its mode from the preferences, and has to play the room's.
        SetMode(room.Get(RoomKeys.GameMode));
        SettleNameClash(room);
        PlayerManager(room);
        Scene.Load(map.Name);
    }

    // Kills are credited by name. The relay has settled a clash in the same way already: this tells the player's world.
    static void SettleNameClash(Room room)
    {
        var name = PlayerNames.Visible(GameSystem.Instance.Player_Name);
        var others = room.Players.Where(player => !player.IsLocal).Select(player => player.Name);
        // A null from InRoom keeps the visible name as it is.
        name = PlayerNames.InRoom(name, room.LocalPlayer.Number, others) ?? name;
        if (name != Network.PlayerName)
            Network.PlayerName = name;
    }

    void PlayerManager(Room room)
    {
        if (room.Get(RoomKeys.UseTeams))
            JoinSmallerTeam(room);
        else
            PlayWithoutTeam(room);
        PublishPlayer(room);
        OfferWeapons(ProjectSettings.Current);
    }

    static void JoinSmallerTeam(Room room)
    {
        // The smaller team gets the player, and a tie is drawn by chance. With 3 red and 2 blue
        // the player turns blue, and the blue count goes up to 3 for whoever joins next.
        var (red, blue) = (room.Get(RoomKeys.RedCount), room.Get(RoomKeys.BlueCount));
        var isRed = red == blue ? Chance.Happens(0.5f) : red < blue;
        room.LocalPlayer.Set(PlayerKeys.Team, isRed ? Teams.Red : Teams.Blue);
        room.Add(isRed ? RoomKeys.RedCount : RoomKeys.BlueCount, 1);
    }

    static void PlayWithoutTeam(Room room)
    {
        // This has to run before PublishPlayer, which copies the room's kill rule to the player.
        if (room.Get(RoomKeys.KillRule) == CanKillOthers.OnlyOpponents)
            room.Set(RoomKeys.KillRule, CanKillOthers.Everyone);
        room.LocalPlayer.Set(PlayerKeys.Team, Teams.Null);
    }

    void PublishPlayer(Room room)
    {
        var player = room.LocalPlayer;
        player.Set(PlayerKeys.KillRule, room.Get(RoomKeys.KillRule));
        foreach (var count in new[]
            { PlayerKeys.Kills, PlayerKeys.Deaths, PlayerKeys.Score, PlayerKeys.Place, PlayerKeys.MatchScore })
        {
            player.Set(count, 0);
        }
        foreach (var flag in new[]
            { PlayerKeys.IsPlaced, PlayerKeys.IsOnA, PlayerKeys.IsOnB, PlayerKeys.IsOnC, PlayerKeys.IsOnHardPoint })
        {
            player.Set(flag, false);
        }
        player.Set(PlayerKeys.Avatar, SelectedAvatar?.Name ?? "");
        player.Set(PlayerKeys.Weapons, string.Join(',', GunSlots.Weapons));
        // The D format writes a skin as its number, the first slot's before the second's: "0,2" is
        // the original skin and the graffiti one.
        player.Set(PlayerKeys.WeaponSkins, $"{GunSlots.SkinIn(GunSlots.First):D},{GunSlots.SkinIn(GunSlots.Second):D}");
        Log.Info("Player custom properties set");
    }

    void OfferWeapons(ProjectSettings settings)
    {
        settings.useAllWeapons = SelectedMode.weaponsMethodOfUse == MethodOfUse.All;
        // Both lists are cleared first, since AddRange would append to what they already hold. The
        // indices stay empty when the mode brings its own weapons.
        settings.weaponSlots.Clear();
        settings.weaponSlots.AddRange(settings.useAllWeapons ? AllWeapons : SelectedMode.WeaponsForThisMode);
        settings.weaponsIndices.Clear();
        settings.weaponsIndices.AddRange(settings.useAllWeapons ? GunSlots.Weapons : []);
    }
}
