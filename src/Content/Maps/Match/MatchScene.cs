namespace Skirmish.Content;

/// <summary>
/// Makes a map into the scene in which a room plays its match: the map's own build, then the room manager and the
/// things of the rules where its layout puts them. Battle-royale maps also get the safe zone and its packs.
/// </summary>
public static partial class MatchScene
{
    /// <summary>One scene for each map, named as the map is in the lobby's list.</summary>
    public static readonly IReadOnlyList<SceneDesign> All = [.. Maps.All.Select(Of)];

    public static SceneDesign Of(MapDesign map) => new(map.Name, () => Build(map));

    /// <summary>Whether the map can hold a battle royale: it has circles to begin and end the zone with.</summary>
    public static bool IsForBattleRoyale(MapLayout layout) => layout is { FirstCircles: [_, ..], LastCircles: [_, ..] };

    static void Build(MapDesign map)
    {
        map.Build();
        var layout = map.Layout;
        var root = new Entity("Room Manager");
        var manager = NewManager(root, map);
        AddSpawnAreas(manager, layout);
        AddPoints(manager, layout);
        AddBotPlaces(manager, layout);
        AddViewpoints(manager, map);
        AddPickUps(layout);
        if (IsForBattleRoyale(layout))
            AddBattleRoyale(manager, layout);
    }

    static RoomManager NewManager(Entity root, MapDesign map)
    {
        var manager = root.Add(new RoomManager
        {
            UiManager = Screens.Room,
            HitSound = InterfaceSounds.Hit, KillSound = InterfaceSounds.Kill, HurtSound = InterfaceSounds.Hurt,
            voicemanager = root.Add<VoiceChat>(),
            voice_on = Icons.VoiceOn, voice_off = Icons.VoiceOff,
        });
        root.Add<PickUpManager>();
        map.SetUp(manager.Minimap);
        return manager;
    }

    static void AddSpawnAreas(RoomManager manager, MapLayout layout)
    {
        manager.PlayersSpawnAreas.AddRange(layout.Spawns.Select(area => area.AddToScene("Spawn area")));
        manager.RedTeamSpawnAreas.AddRange(layout.RedSpawns.Select(area => area.AddToScene("Red spawn area")));
        manager.BlueTeamSpawnAreas.AddRange(layout.BlueSpawns.Select(area => area.AddToScene("Blue spawn area")));
    }

    static void AddBotPlaces(RoomManager manager, MapLayout layout)
    {
        var pool = new Entity("Enemy Pool").Add(new EnemyPool { rm = manager });
        pool.botPosition.AddRange(layout.Bots.Select((spot, i) => spot.AddToScene($"Bot place {i + 1}")));
    }

    // The overview is the map's postcard; the spectators' views are the layout's.
    static void AddViewpoints(RoomManager manager, MapDesign map)
    {
        manager.DefaultCamera = map.Postcard.AddCamera("Default camera");
        manager.SpectateCameras.AddRange(map.Layout.Spectators.Select(view => view.AddCamera("Spectator camera")));
    }
}
