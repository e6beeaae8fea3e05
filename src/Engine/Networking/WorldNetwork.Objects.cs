namespace Skirmish.Engine;

public sealed partial class WorldNetwork
{
    readonly Dictionary<int, NetworkView> viewsById = [];
    readonly Roster<NetworkView> views = new();
    int lastSerial;

    /// <summary>
    /// Makes an object of the local player's on every client; it leaves the room with the player. The others find the
    /// template by its name, so it has to be in the catalogue.
    /// </summary>
    public Entity Spawn(Template template, Vector3 position, Quaternion rotation) =>
        SpawnEverywhere(template, new(NextViewId(), template.Name, position, rotation, BelongsToRoom: false));

    /// <summary>
    /// Makes an object that stays in the room and is driven by whoever is master. Null for anyone else.
    /// </summary>
    public Entity? SpawnForRoom(Template template, Vector3 position, Quaternion rotation) => IsMaster
        ? SpawnEverywhere(template, new(NextViewId(), template.Name, position, rotation, BelongsToRoom: true))
        : null;

    /// <summary>
    /// Destroys an object on every client if this one drives it, and otherwise does nothing. <c>Entity.Destroy</c> does
    /// the same for the driver, but for anyone else removes the local copy.
    /// </summary>
    public void Destroy(Entity entity)
    {
        var view = entity.Get<NetworkView>();
        if (view is { IsMine: false })
            return;
        if (view is not null)
            Withdraw(view);
        entity.Destroy();
    }

    public NetworkView? FindView(int id) => viewsById.GetValueOrDefault(id).OrNull;

    /// <summary>Forgets a view that is going; if it is this client's, the others lose their copies too.</summary>
    internal void Withdraw(NetworkView view)
    {
        var outlivesThisClient = world.HasQuit || world.Scene.IsUnloading;
        if (Forget(view) && view.IsMine && !outlivesThisClient)
            Client.SendDestroy(view.Id);
    }

    void ListenForObjects()
    {
        Client.Spawned += SpawnCopy;
        Client.Destroyed += id => Remove(FindView(id));
        Client.Called += RunCall;
        Client.StateReceived += ApplyState;
        world.Scene.Built += NumberPlacedViews;
    }

    Entity SpawnEverywhere(Template template, SpawnOrder order)
    {
        if (NetValue.Of(order.Position) == NetValue.None || NetValue.Of(order.Rotation) == NetValue.None)
            throw new ArgumentException($"{template} cannot be spawned at {order.Position}, {order.Rotation}.");
        // The order goes first: the new object may raise events as it comes to life.
        Client.SendSpawn(order);
        return Instantiate(template, order, LocalPlayer);
    }

    void SpawnCopy(int sender, SpawnOrder order)
    {
        if (world.Assets.Find<Template>(order.Template) is { } template)
            Instantiate(template, order, Room.FindPlayer(sender));
        else
            world.Log.Warning($"Player {sender} spawned something that is not in the catalogue.");
    }

    Entity Instantiate(Template template, SpawnOrder order, RoomPlayer? creator) =>
        template.Instantiate(prepare: copy =>
        {
            copy.SetLocalPose(order.Position, order.Rotation);
            Register(copy.GetOrAdd<NetworkView>(), order.View, order.BelongsToRoom ? null : creator);
        });

    int NextViewId()
    {
        int id;
        do
            id = ViewIds.Of(LocalPlayer.Number, lastSerial = (lastSerial + 1) % ViewIds.PerPlayer);
        while (viewsById.ContainsKey(id));
        return id;
    }

    // Every client builds the same scene in the same order.
    void NumberPlacedViews(IReadOnlyList<Entity> roots)
    {
        foreach (var view in views)
        {
            if (!view.Exists)
                Forget(view);
        }
        var id = ViewIds.None;
        foreach (var view in roots.SelectMany(root => root.GetAllBelow<NetworkView>(includeInactive: true)))
            Register(view, ++id, player: null);
    }

    void Register(NetworkView view, int id, RoomPlayer? player)
    {
        view.Assign(id, player);
        viewsById[id] = view;
        views.Add(view);
    }

    bool Forget(NetworkView view)
    {
        if (!views.Contains(view))
            return false;
        views.Remove(view);
        if (viewsById.GetValueOrDefault(view.Id) == view)
            viewsById.Remove(view.Id);
        return true;
    }

    void Remove(NetworkView? view)
    {
        if (view is not null && Forget(view))
            view.Entity.Destroy();
    }

    /// <param name="player">Whose objects go; null for everyone's, and the room's.</param>
    void RemoveSpawned(RoomPlayer? player = null)
    {
        foreach (var view in views)
        {
            if (!ViewIds.IsPlaced(view.Id) && (player is null || view.Owner == player))
                Remove(view);
        }
    }

    void RunCall(int id, string name, Payload arguments)
    {
        StartNewcomers();
        FindView(id)?.Answer(name, arguments);
    }
}
