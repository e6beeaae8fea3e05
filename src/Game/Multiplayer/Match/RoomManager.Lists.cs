/*
 * Builds the rows and icons that stand for players and bots in the waiting list, on the scoreboard
 * and in the survival display. RefreshPlayers is the entry point after someone appears, dies or
 * leaves, while UpdatePlayerList serves the waiting list. Both lists turn players and bots into
 * Entrants and pass them to InstantiateCharactersInfo, which empties the target list and fills it
 * again. Icons take the same course through AddPlayersIcons and InstantiateIcons, with deadPlayers
 * and leftPlayers deciding who is drawn faded.
 */
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Game;

// The waiting list, the scoreboard and the icons of survival. Each is built anew whenever it may have changed.
public sealed partial class RoomManager
{
    const float IconSize = 44, OutOfPlayAlpha = 0.3f;

    /// <summary>Those who are out of this survival round. Known here before their deaths are counted.</summary>
    readonly List<RoomPlayer> deadPlayers = [];

    (int Players, int Bots) listedAsWaiting = (-1, -1);
    /// <summary>
    /// The number of living bots at the last drawing of the icons. ShowStandings compares it with
    /// LivingBots to decide whether to draw them again.
    /// </summary>
    int botsShownAlive;

    bool IsScoreboardOpen =>
        Menus.PauseMenu.TeamsPauseMenuMain.IsShown || Menus.PauseMenu.NotTeamsPauseMenuMain.IsShown;

    /// <summary>Someone has appeared, died or left.</summary>
    public void RefreshPlayers()
    {
        // A closed scoreboard can be left stale, because ShowScoreboard rebuilds the rows before
        // it opens.
        if (IsScoreboardOpen)
            AddPlayersToList();
        if (IsSurvival)
            AddPlayersIcons();
    }

    /// <summary>Rebuilds the waiting list if someone has come or gone.</summary>
    void UpdatePlayerList()
    {
        // Players count here once their properties have arrived, so a newcomer triggers a rebuild
        // at the moment its row can be filled. The starting value of -1 for both counts makes the
        // first call build the list.
        var present = (Players: room.Players.CountWhere(HasProperties), Bots: botCount);
        if (present == listedAsWaiting)
            return;
        listedAsWaiting = present;
        EnlistBots();
        // This total includes players whose properties are still on the way, so for a moment it
        // can exceed the number of rows.
        Menus.StartMenu.PlayersCount?.Text = $"Players Joined: {room.Players.Count + bots.Count}";
        InstantiateCharactersInfo(
            [.. room.Players.Select(Of), .. bots.Select(Of)], Menus.StartMenu.PlayersContent, startMenu: true);
    }

    void ShowScoreboard(bool withButtons)
    {
        AddPlayersToList();
        ShowStandings();
        var isNamed = room.Get(RoomKeys.GameName) != "";
        if (useTeams)
            Menus.PauseMenu.ActivateTeamsMenu(withButtons, isNamed);
        else
            Menus.PauseMenu.ActivateNotTeamsMenu(withButtons, isNamed);
    }

    void AddPlayersToList()
    {
        if (!useTeams)
        {
            // Survival mixes the bots in among the players by place; otherwise the bots follow
            // after all the ranked players. Those who left come last in either case.
            var ranked = IsSurvival
                ? SurvivalOrder(room.Players)
                : [.. ManagePlayers(room.Players, isSurvive: false).Select(Of), .. bots.Select(Of)];
            InstantiateCharactersInfo(
                [.. ranked, .. leftPlayers.Select(Of)], Menus.PauseMenu.NotTeamsScrollRect?.Content, startMenu: false);
        }
        // Without teams the array is empty, so the loop below adds nothing to the rows made above.
        List<RoomPlayer> everyone = [.. ManagePlayers(room.Players, IsSurvival), .. leftPlayers];
        foreach (var team in teams)
            InstantiateCharactersInfo(everyone.Where(team.Side.Has).Select(Of), team.Rows?.Content, startMenu: false);
    }

    void InstantiateCharactersInfo(IEnumerable<Entrant> entrants, Entity? list, bool startMenu)
    {
        if (list is null || Menus.playerInfoPlaceholder is not { } original)
            return;
        list.DestroyChildren();
        var rank = 0;
        foreach (var entrant in entrants)
        {
            // The skip comes before the rank is raised, so the numbers have no gaps: of three
            // entrants with the second still pending, the rows read 1 and 2.
            if (entrant.Player is { } arriving && !HasProperties(arriving))
                continue;
            var row = CopyRow(original, list);
            row.Rank?.Text = $"{++rank}";
            row.Icon?.Texture = Assets.Find<Texture>(entrant.Avatar);
            row.Name?.Text = entrant.Name;
            // Bots keep these blanks, as the loop moves on before their figures would be written;
            // so do players in the waiting list.
            row.KD?.Text = " ";
            row.Score?.Text = " ";
            if (entrant.Player is not { } player)
                continue;
            if (player.IsLocal)
                (row.Background ?? row.Entity.Get<Image>())?.Colour = row.HighlightedColor;
            if (startMenu)
                continue;
            row.Name?.Text += StatusOf(player);
            row.KD?.Text = $"{player.Get(PlayerKeys.Kills)} / {player.Get(PlayerKeys.Deaths)}";
            row.Score?.Text = $"{player.Get(PlayerKeys.MatchScore)}";
        }
    }

    /// <summary>
    /// The order of the tests matters: having left outranks the rest, and once the room is marked
    /// as placed, even a player who is still loading gets no suffix.
    /// </summary>
    string StatusOf(RoomPlayer player) =>
        leftPlayers.Contains(player) ? " - (Left)"
        : room.Get(RoomKeys.EveryonePlaced) ? ""
        : player.Get(PlayerKeys.IsPlaced) ? " - (Loaded)"
        : " - (Loading)";

    void AddPlayersIcons()
    {
        // This must be noted before the icons are built, since botIcons below reads it to decide
        // which bots are lit.
        botsShownAlive = LivingBots;
        var everyone = room.Players.Concat(leftPlayers);
        foreach (var team in teams)
            InstantiateIcons(everyone.Where(team.Side.Has).Select(IconOf), team.Icons);
        if (useTeams)
            return;
        // Living bots are known by number and not by name, so the first ones in the list are lit:
        // with five bots and three alive, indexes 0 to 2 are in play.
        var botIcons = bots.Select((bot, index) => (bot.Avatar, IsInPlay: index < botsShownAlive));
        InstantiateIcons(everyone.Select(IconOf).Concat(botIcons), Menus.MatchStats.PlayersList);
    }

    (string Avatar, bool IsInPlay) IconOf(RoomPlayer player) =>
        (player.Get(PlayerKeys.Avatar), !deadPlayers.Contains(player) && !leftPlayers.Contains(player));

    static void InstantiateIcons(IEnumerable<(string Avatar, bool IsInPlay)> icons, Entity? list)
    {
        if (list is null)
            return;
        list.DestroyChildren();
        // The sort is stable, so those in play come first and each group keeps its incoming order.
        foreach (var (avatar, isInPlay) in icons.OrderByDescending(icon => icon.IsInPlay))
        {
            Helper.NewUIElement("Avatar", list, Vector2.Zero, new(IconSize), Vector3.One).Entity.Add(new Image
            {
                Texture = Assets.Find<Texture>(avatar),
                CornerRadius = IconSize / 4,
                Alpha = isInPlay ? 1 : OutOfPlayAlpha,
            });
        }
    }

    static UIPlaceholder CopyRow(UIPlaceholder original, Entity list) =>
        original.Entity.Copy(list, static copy => copy.ActiveSelf = true).Require<UIPlaceholder>();
}
