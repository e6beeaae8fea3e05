namespace Skirmish.Game;

public sealed partial class RoomManager
{
    /// <summary>The bots' templates are named by the numbers from 1 to this.</summary>
    const int BotTemplates = 9;

    const float SecondsBetweenBots = 2;

    /// <summary>The pool registers itself.</summary>
    public EnemyPool? enemySpawner;

    readonly List<BotInfo.Identity> bots = [];
    BotInfo botinfo = null!;
    bool botsSpawned;

    public int LivingBots
    {
        get
        {
            var count = 0;
            foreach (var bot in Scene.All<EnemyController>())
                count += bot.EnemyHealth > 0 ? 1 : 0;
            return count;
        }
    }

    /// <summary>
    /// How many bots will play. The room's count runs one ahead: it includes the one being looked for.
    /// </summary>
    int botCount => Math.Clamp(room.Get(RoomKeys.Bots) - 1, 0, RoomLimits.Players);

    /// <summary>Replaces a dead bot, unless the match is one of survival. Only the master's call counts.</summary>
    public void ReSpawnBot()
    {
        if (!Network.IsMaster || IsSurvival)
            return;
        var number = Chance.Whole(1, BotTemplates);
        SpawnBot(number, place: number - 1);
        Log.Info("Respawning Bot");
    }

    // It runs on every client, for whichever of them is master at the time. A player who arrives takes a bot's seat.
    IEnumerable<Wait> AddBots()
    {
        while (GameModeNumbers.HasBots(Mode) && !IsPrivate)
        {
            var freeSeats = room.Get(RoomKeys.MaxPlayers) - room.Players.Count;
            if (Network.IsMaster)
                room.Set(RoomKeys.Bots, Math.Min(room.Get(RoomKeys.Bots), freeSeats) + 1);
            yield return Wait.Seconds(SecondsBetweenBots);
        }
    }

    /// <summary>Brings the list of bots, and the profile's record of them, in line with the room's count.</summary>
    void EnlistBots()
    {
        while (bots.Count < botCount)
            bots.Add(botinfo.Of(bots.Count));
        bots.RemoveRange(botCount, bots.Count - botCount);

        var profile = GameSystem.Instance;
        (profile.botCount, profile.useBots) = (bots.Count, bots.Count > 0);
        profile.botNameList.Clear();
        profile.botNameList.AddRange(bots.Select(bot => bot.Name));
    }

    // Bots fight each other too, so no two start in the same place.
    void SpawnBots()
    {
        if (botsSpawned || !GameSystem.Instance.useBots)
            return;
        botsSpawned = true;
        var firstPlace = Chance.Below(BotTemplates);
        for (var bot = 0; bot < bots.Count; bot++)
            SpawnBot(Chance.Whole(1, BotTemplates), (firstPlace + bot) % BotTemplates);
    }

    void SpawnBot(int number, int place)
    {
        if (Assets.Find<Template>($"{number}") is { } template && enemySpawner?.botPosition.At(place) is { } spot)
            Network.SpawnForRoom(template, spot.Position, spot.Rotation);
        else
            Log.Warning($"There is no template or no place for bot {number}.");
    }
}
