using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

/// <summary>One of the two teams, with the keys under which the room and the device keep what is its own.</summary>
public sealed record Side(
    Teams Team,
    Colour Colour,
    RoomKey<int> Count,
    RoomKey<int> Score,
    RoomKey<int> RoundsWon,
    Preference<string> Name,
    Preference<string> LogoName) : IShared
{
    public static readonly Side Red = new(Teams.Red, Colour.Hex(0xF0562B),
        RoomKeys.RedCount, RoomKeys.RedScore, RoomKeys.RedRoundsWon, LobbyPrefs.RedTeamName, LobbyPrefs.RedTeamLogo);

    public static readonly Side Blue = new(Teams.Blue, Colour.Hex(0x2483E8),
        RoomKeys.BlueCount, RoomKeys.BlueScore, RoomKeys.BlueRoundsWon,
        LobbyPrefs.BlueTeamName, LobbyPrefs.BlueTeamLogo);

    public static readonly Side[] Both = [Red, Blue];

    public Texture? Logo => Assets.Find<Texture>(Prefs.Get(LogoName));

    public static Side? Of(Teams team) => team switch
    {
        Teams.Red => Red,
        Teams.Blue => Blue,
        _ => null,
    };

    /// <summary>The side that has more of something; null for a draw.</summary>
    public static Side? Leading(Func<Side, int> amount) => Leading(amount(Red), amount(Blue));

    /// <inheritdoc cref="Leading(Func{Side, int})"/>
    public static Side? Leading(int red, int blue) => red == blue ? null : red > blue ? Red : Blue;

    public bool Has(RoomPlayer player) => player.Get(PlayerKeys.Team) == Team;
}
