/*
 * Defines the game modes and the texts that describe them. Solo and FiveASide hold the shared
 * rules, and each entry of Designs copies one of them and changes what differs. All then copies
 * each design with a longer description, built by Price and Company from its index. That index is
 * the mode's number everywhere, so the order of Designs has to agree with GameModeNumbers.
 */
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Content;

/// <summary>
/// The modes, in the order of their numbers. Each starts with two players in all: with fewer its room would close at
/// once, and a lone player still launches when the wait is over.
/// </summary>
public static class GameModeList
{
    /// <summary>
    /// Designs copies this and FiveASide while it initialises, so both must stay above it.
    /// </summary>
    static readonly GameMode Solo = new("") { maxPlayersCount = 10, TimeLimit = true, Enemies = true };

    /// <summary>
    /// The player counts are for each team here: a minimum of 1 makes two players in all, and a
    /// maximum of 5 makes ten, as many as Solo allows.
    /// </summary>
    static readonly GameMode FiveASide = new("")
    {
        Teams = true, minPlayerCount = 1, maxPlayersCount = 5, TimeLimit = true,
        spawnMethod = SpawnMethod.OnBases, KillMethod = CanKillOthers.OnlyOpponents,
    };

    /// <summary>
    /// Descriptions carry no closing full stop, because All puts one after them before the price. A
    /// field left out keeps its template's value, so Battle Royale still has TimeLimit set.
    /// </summary>
    static readonly GameMode[] Designs =
    [
        Solo with
        {
            Name = "Free Roam", Image = ModeCards.FreeRoam, Description = "Explore and warm up",
            targetTime = 5, Enemies = false,
        },
        Solo with
        {
            Name = "Free For All", Image = ModeCards.FreeForAll, Description = "Everyone is a target",
            matchTarget = MatchTarget.Kills, targetKills = 15, targetTime = 8,
        },
        FiveASide with
        {
            Name = "Team Match", Image = ModeCards.TeamMatch, Description = "First team to 20 kills",
            matchTarget = MatchTarget.Kills, targetKills = 20,
        },
        Solo with
        {
            Name = "Battle Royale", Image = ModeCards.BattleRoyale,
            Description = "One life. Stay inside the zone and outlast them all",
            CanRespawn = false,
        },
        FiveASide with
        {
            Name = "Domination", Image = ModeCards.Domination, Description = "Take points A, B and C, and hold them",
            matchTarget = MatchTarget.Domination, targetPoints = 200,
        },
        FiveASide with
        {
            Name = "Hard Point", Image = ModeCards.HardPoint,
            Description = "Hold the one point, which moves every minute",
            matchTarget = MatchTarget.Domination, targetPoints = 150, pointsCount = 1, captureScore = 3,
        },
        FiveASide with
        {
            Name = "Team Survival", Image = ModeCards.TeamSurvival, Description = "Three rounds, with one life in each",
            CanRespawn = false, Rounds = 3, targetTime = 3,
        },
        FiveASide with
        {
            Name = "Team Score", Image = ModeCards.TeamScore, Description = "Kills score, and stylish ones score more",
            matchTarget = MatchTarget.Points, targetPoints = 2000,
        },
    ];

    /// <summary>Each description goes on to say what the mode costs and whether bots fill it.</summary>
    public static readonly IReadOnlyList<GameMode> All =
        [.. Designs.Select((mode, number) =>
            mode with { Description = $"{mode.Description}. {Price(number)}. {Company(number)}." })];

    /// <summary>
    /// Reads Designs and not All, so it gives the short text without price or bots: Tagline(2) is
    /// "First team to 20 kills". A number outside the list throws.
    /// </summary>
    public static string Tagline(int mode) => Designs[mode].Description;

    public static string Company(int mode) =>
        GameModeNumbers.HasBots(mode) ? "Bots fill empty places" : "Players only, no bots";

    /// <summary>
    /// The fee shown comes from the same constant that sizes the recharge in LoginScene.
    /// </summary>
    static string Price(int mode) =>
        mode == GameModeNumbers.FreeRoam ? "Free to play" : $"Costs {GameSystem.EntryFee} diamonds";
}
