using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

// The killer's client adds the score and the assists, and the
// victim's the death and the kill. All count only in a round.
public sealed partial class CharacterSync
{
    /// <summary>Everyone who has hurt this character.</summary>
    readonly List<string> KillersNames = [];

    /// <summary>
    /// The kind of the local player's hit that took this copy's health to 0, until its owner names the killer.
    /// </summary>
    KillKind? claimedKill;

    /// <summary>Credits the local player, whose character this is, with a kill's reward.</summary>
    public void AddScore(int score, KillKind type) => Credit(RoomManager, score, type, controller.MyTeam);

    /// <summary>
    /// Credits the local player with a kill's reward. The player is paid whether or not their character is still
    /// there: the owner of a victim may confirm a trade kill after the killer's body has been cleared away.
    /// </summary>
    internal static void Credit(RoomManager match, int score, KillKind type, Teams team)
    {
        if (!match.GameStarted)
            return;
        match.Play(match.KillSound);
        match.ShowScoreGain(score, type switch
        {
            KillKind.Headshot => "Headshot",
            KillKind.Fire => "Toasted",
            KillKind.Explosion => "Blew up",
            KillKind.Melee => "Melee Kill",
            _ => "Normal Kill",
        });
        Network.LocalPlayer.Add(PlayerKeys.MatchScore, score);
        if (match.MatchTarget == MatchTarget.Points && Side.Of(team) is { } side)
            Network.Room.Add(side.Score, score);
    }

    /// <summary>
    /// Notes that the local player's hit has taken this copy's health to 0. Another
    /// client may have done the same before it heard of it, so the reward waits for
    /// the owner, who takes the first lethal report and names that one killer.
    /// </summary>
    public void ClaimKill(KillKind kind) => claimedKill ??= kind;

    void PayClaimedKill()
    {
        if (claimedKill is not { } kind)
            return;
        claimedKill = null;
        var local = Network.LocalPlayer;
        if (local.Name != controller.KillerName)
            return;
        Credit(RoomManager, Rewards.For(kind), kind, local.Get(PlayerKeys.Team));
        AddScoreToAssistants();
    }

    /// <summary>Notes, on every copy, that a player has hurt this character.</summary>
    public void UpdateKillAssists(string name)
    {
        if (IsCopy && RoomManager.controller.OrNull is { } local && local.CharacterName == name)
            local.CharacterSync?.ConfirmHit();
        if (NoteAttacker(name))
            RaiseCached(NetworkEventCodes.UpdateKillAssistants, name);
    }

    /// <summary>Rewards all who helped to kill this character. For the client that dealt the last hit.</summary>
    public void AddScoreToAssistants()
    {
        if (!RoomManager.useTeams || !RoomManager.GameStarted)
            return;
        var assistants = KillersNames.Except([controller.KillerName, controller.CharacterName]).ToList();
        foreach (var name in assistants)
        {
            if (RoomManager.FindPlayer(name) is { IsLocal: false } player)
                player.Add(PlayerKeys.MatchScore, Prefs.Get(Rewards.KillAssist));
        }
        Raise(NetworkEventCodes.SetKillAssistants, [.. assistants]);
    }

    /// <summary>False if the attacker was known already, or is nobody in the room.</summary>
    bool NoteAttacker(string name)
    {
        if (KillersNames.Contains(name) || RoomManager.FindPlayer(name) is null)
            return false;
        KillersNames.Add(name);
        return true;
    }

    void ShowAssist(Payload assistants)
    {
        if (assistants.Items.Contains(Network.LocalPlayer.Name))
            RoomManager.ShowScoreGain(Prefs.Get(Rewards.KillAssist), "Kill Assistant");
    }

    void CountDeath()
    {
        Owner.Add(PlayerKeys.Deaths, 1);
        if (RoomManager.IsSurvival)
            CalculatePlayerPlace();

        if (RoomManager.FindPlayer(controller.KillerName) is not { IsLocal: false } killer)
            return;
        killer.Add(PlayerKeys.Kills, 1);
        if (RoomManager.MatchTarget == MatchTarget.Kills && Side.Of(killer.Get(PlayerKeys.Team)) is { } side)
            Network.Room.Add(side.Score, 1);
    }

    /// <summary>
    /// The place behind all who are still alive: within the team, or without teams among players and bots.
    /// </summary>
    void CalculatePlayerPlace()
    {
        var ahead = Network.Room.Players.Count(player =>
            !player.IsLocal && IsAlive(player) && player.Get(PlayerKeys.Team) == controller.MyTeam);
        Owner.Set(PlayerKeys.Place, ahead + RoomManager.LivingBots + 1);
    }
}
