namespace Skirmish.Engine;

/// <summary>
/// What makes the copies of an entity on all clients one object. A spawned one knows its id and owner before any
/// <c>OnCreate</c>. Disabling it stops the state stream, and nothing else.
/// </summary>
public sealed partial class NetworkView : Component
{
    [Transient] Dictionary<string, Action<Payload>>? answers;

    /// <summary>Null for an object of the room's.</summary>
    [Transient] RoomPlayer? player;

    /// <summary>
    /// The same on every client; <see cref="ViewIds.None"/> for an entity that was only instantiated locally.
    /// </summary>
    [field: Transient]
    public int Id { get; private set; }

    /// <summary>
    /// Who drives the object: the player who spawned it, or the master for room objects and placed ones.
    /// </summary>
    public RoomPlayer Owner => Id == ViewIds.None ? World.Network.LocalPlayer : player ?? World.Network.Room.Master;

    public bool IsMine => Owner.IsLocal;

    /// <summary>
    /// Raises an event about this object, from any client. Its payload is <see cref="Id"/> followed by the items, and
    /// it leaves the room's cache with the object.
    /// </summary>
    public void Raise(byte code, EventRoute route, params ReadOnlySpan<NetValue> items) =>
        World.Network.Raise(this, code, route, items);

    /// <summary>Says what this copy does on a call. Meant for <c>OnCreate</c>.</summary>
    public void On(RemoteCall call, Action answer) => (answers ??= [])[call.Name] = arguments =>
    {
        if (arguments.Count == 0)
            answer();
    };

    /// <summary>
    /// Says what this copy does on a call; one with any other argument is ignored. Meant for <c>OnCreate</c>.
    /// </summary>
    public void On<T>(RemoteCall<T> call, Action<T> answer) => (answers ??= [])[call.Name] = arguments =>
    {
        if (arguments.Is<T>(out var argument))
            answer(argument);
    };

    /// <summary>
    /// Runs a call on every copy, from any client: here at once, and for later joiners when they arrive.
    /// </summary>
    public void Call(RemoteCall call) => Call(call.Name, []);

    /// <inheritdoc cref="Call(RemoteCall)"/>
    public void Call<T>(RemoteCall<T> call, T argument) => Call(call.Name, [NetValue.Of(argument)]);

    protected override void OnDestroy() => World.Network.Withdraw(this);

    internal void Assign(int id, RoomPlayer? player) => (Id, this.player) = (id, player);

    internal void Answer(string name, Payload arguments)
    {
        try
        {
            answers?.GetValueOrDefault(name)?.Invoke(arguments);
        }
        catch (Exception exception)
        {
            World.Log.Fault(exception, this);
        }
    }

    void Call(string name, ReadOnlySpan<NetValue> arguments)
    {
        if (Id != ViewIds.None)
            World.Network.Client.SendCall(Id, name, arguments);
        Answer(name, new(arguments));
    }
}
