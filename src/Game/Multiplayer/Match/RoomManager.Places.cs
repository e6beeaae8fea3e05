using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

// Survival ranks by who lasted longest. Bots are not told apart, so they take, in the order of the list, the places
// that no player holds: first those of the living, then the gaps between the places that players were given.
public sealed partial class RoomManager
{
    /// <summary>One line of a ranking: a player, or else a bot.</summary>
    readonly record struct Entrant(RoomPlayer? Player, BotInfo.Identity? Bot)
    {
        public string Name => Player?.Name ?? Bot?.Name ?? "";

        public string Avatar => Player?.Get(PlayerKeys.Avatar) ?? Bot?.Avatar ?? "";
    }

    static Entrant Of(RoomPlayer player) => new(player, null);

    static Entrant Of(BotInfo.Identity bot) => new(null, bot);

    /// <summary>Everyone who is still in play, most kills first; then the others, each at its place.</summary>
    /// <remarks>A player's place counts the bots that were alive at its death, so it lines up with its row.</remarks>
    IEnumerable<Entrant> SurvivalOrder(IEnumerable<RoomPlayer> players)
    {
        var livingBots = Math.Min(LivingBots, bots.Count);
        var inPlay = players.Where(IsInPlay).OrderByDescending(player => player.Get(PlayerKeys.Kills)).ToList();
        foreach (var player in inPlay)
            yield return Of(player);
        foreach (var bot in bots.Take(livingBots))
            yield return Of(bot);

        var (place, nextBot) = (inPlay.Count + livingBots + 1, livingBots);
        foreach (var player in players
            .Where(player => !IsInPlay(player))
            .OrderBy(player => player.Get(PlayerKeys.Place)))
        {
            for (; player.Get(PlayerKeys.Place) > place && nextBot < bots.Count; place++)
                yield return Of(bots[nextBot++]);
            yield return Of(player);
            place++;
        }
        foreach (var bot in bots.Skip(nextBot))
            yield return Of(bot);
    }

    bool IsInPlay(RoomPlayer player) => IsAlive(player) && !deadPlayers.Contains(player);
}
