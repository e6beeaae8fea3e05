namespace Skirmish.Game;

/// <summary>
/// What a battle royale adds to a match: scattered packs, a shared countdown, and the start of the zone.
/// </summary>
public sealed class BattleRoyaleManager : Behaviour
{
    /// <summary>A pack lies up to this many metres from its point, along x and z alike.</summary>
    public const int FarthestPackOffset = 19;

    /// <summary>
    /// A pack is dropped from this high above its point, onto whatever lies below, so that no hill buries it.
    /// </summary>
    public const float HighestLanding = 20;

    public List<Entity> _ammoPoints = [], _healthPoints = [];
    public Template? _ammoPack, _healthPack;
    public Label? _timeCountDown, _titleMode;
    public Zone? _zoneManager;
    public RoomManager? _rm;

    /// <summary>The countdown's remaining seconds.</summary>
    public float _battleTime = 15;

    /// <summary>Whether the countdown runs.</summary>
    public bool _battleTimer;

    int shownSeconds = -1;

    public static bool ZoneHasStarted =>
        Network.Room.Has(RoomKeys.RoyaleWaiting) && !Network.Room.Get(RoomKeys.RoyaleWaiting);

    /// <summary>The match has started on this client.</summary>
    public void Initialize()
    {
        if (Network.IsMaster)
            StartTimer();
        else
            Start(FetchTime());
    }

    public void ZoneStatus(string status) => _titleMode?.Text = status;

    protected override void OnFirstFrame()
    {
        _rm?.BRManager = this;
        ZoneStatus("Battle Royale");
        if (Network.IsMaster)
            SetupSpawnPoints();
    }

    protected override void OnFrame()
    {
        if (!_battleTimer)
            return;
        _battleTime -= Time.Delta;
        if (!Network.IsMaster)
            return;
        // Rounded up, so that 00:00 shows only when the time is over.
        var published = MathF.Max(_battleTime + 1, 0);
        Network.Room.Set(RoomKeys.RoyaleCountdown, published);
        DisplayTime(published);
    }

    void SetupSpawnPoints()
    {
        foreach (var item in Scene.All<PickupItem>())
        {
            if (item.Entity.Has<NetworkView>())
                Network.Destroy(item.Entity);
        }
        Scatter(_ammoPack, _ammoPoints);
        Scatter(_healthPack, _healthPoints);
    }

    static void Scatter(Template? pack, List<Entity> points)
    {
        if (pack is null)
            return;
        foreach (var point in points)
            Network.SpawnForRoom(
                pack,
                Landing(point.Position + new Vector3(1, 0, 1) * Chance.Whole(0, FarthestPackOffset)),
                point.Rotation);
    }

    static Vector3 Landing(Vector3 drifted)
    {
        var drop = new Ray(drifted + Vector3.Up * HighestLanding, Vector3.Down);
        return Physics.CastRay(drop, out var ground, 2 * HighestLanding, QueryFilter.Scenery) ? ground.Point : drifted;
    }

    void StartTimer()
    {
        Network.Room.Set(RoomKeys.RoyaleWaiting, false);
        _zoneManager?.StartWaitingForNewSafeZone();
    }

    IEnumerable<Wait> FetchTime()
    {
        while (true)
        {
            if (ZoneHasStarted)
                _zoneManager?.StartWaitingForNewSafeZone();
            if (!Network.IsMaster && Network.Room.Has(RoomKeys.RoyaleCountdown))
                DisplayTime(Network.Room.Get(RoomKeys.RoyaleCountdown));
            yield return Wait.Frame;
        }
    }

    void DisplayTime(float timeToDisplay)
    {
        var seconds = Math.Max((int)timeToDisplay, 0);
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        _timeCountDown?.Text = $"{seconds / 60:00}:{seconds % 60:00}";
    }
}
