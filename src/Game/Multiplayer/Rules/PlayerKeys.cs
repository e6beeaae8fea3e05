using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

/// <summary>The properties of each player in a room.</summary>
public static class PlayerKeys
{
    public static readonly PlayerKey<Teams> Team = new("pt", Teams.Null);
    public static readonly PlayerKey<CanKillOthers> KillRule = new("km");
    public static readonly PlayerKey<string> Avatar = new("ai");

    /// <summary>Catalogue numbers, and the skin of each, joined by commas.</summary>
    public static readonly PlayerKey<string> Weapons = new("wi"), WeaponSkins = new("ws");

    /// <summary>The player's character has been placed in the map.</summary>
    public static readonly PlayerKey<bool> IsPlaced = new("wl");

    public static readonly PlayerKey<int> Kills = new("k"), Deaths = new("d"),
        MatchScore = new("cms"), Place = new("pl");

    /// <summary>Published as 0 on joining; the score that counts is <see cref="MatchScore"/>.</summary>
    public static readonly PlayerKey<int> Score = new("s");

    public static readonly PlayerKey<bool> IsOnA = new("ac"), IsOnB = new("bc"), IsOnC = new("cc"),
        IsOnHardPoint = new("hpc");
}
