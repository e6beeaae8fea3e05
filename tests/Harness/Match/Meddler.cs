using System.Reflection;
using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Harness;

/// <summary>
/// Speaks through the player's own connection, bypassing its game: events with its views' ids and others', calls,
/// states, spawns, voice and writes of every key the game knows, filled with values chosen to be wrong.
/// </summary>
public sealed class Meddler(TestPlayer player, int seed)
{
    static readonly string[] Calls =
        [EnemyCalls.UpdateHealth.Name, EnemyCalls.SyncKill.Name, EnemyCalls.UpdateTarget.Name, "", "Nothing"];

    // The keys that the game reads, each on its own kind of table: the relay would soon have had enough of new ones.
    static readonly string[] RoomKeyNames = KeysOf(typeof(RoomKeys)), PlayerKeyNames = KeysOf(typeof(PlayerKeys));

    static readonly NetValue[] Values =
    [
        NetValue.None, true, false, (byte)0, (byte)255, 0, 1, 2, 7, -1, 99, 9999, int.MaxValue, int.MinValue,
        0f, -0f, 1e-30f, -1f, 0.5f, 1e9f, -1e9f, 3.4e8f, 0d, 1e15, -1e15, 12.5,
        "", "0", "-1", "99", "1,1,1", "0,999", ",,,", "999,-5,abc", "<color=red><size=900>", new string('w', 256),
        new Vector3(1e8f, -1e8f, 1e8f), Vector3.Zero, new Vector3(0, -1e6f, 0), Quaternion.Identity,
        new Quaternion(0, 0.7071f, 0, 0.7071f), NetValue.Of(Array.Empty<byte>()), NetValue.Of(new byte[800]),
    ];

    /// <summary>
    /// The items that the game expects of its events, after the view id: so that wrong values reach in deep.
    /// </summary>
    static readonly (NetworkEventCodes Code, Type[] Items)[] Shapes =
    [
        (NetworkEventCodes.ChangeHealth, [typeof(float)]),
        (NetworkEventCodes.ChangeHealth, [typeof(float), typeof(string)]),
        (NetworkEventCodes.ChangeWeapon, [typeof(int), typeof(int), typeof(bool)]),
        (NetworkEventCodes.DropWeapon, [typeof(string), typeof(Vector3), typeof(bool)]),
        (NetworkEventCodes.MeleeAttack, [typeof(bool), typeof(int)]),
        (NetworkEventCodes.MeleeAttack, [typeof(bool), typeof(int), typeof(int)]),
        (NetworkEventCodes.Crouch, [typeof(bool)]), (NetworkEventCodes.ChangeCameraType, [typeof(int)]),
        (NetworkEventCodes.Bullets, [typeof(Vector3), typeof(Quaternion)]),
        (NetworkEventCodes.Rocket, [typeof(Vector3), typeof(bool), typeof(Vector3), typeof(Quaternion)]),
        (NetworkEventCodes.Grenade, [typeof(Vector3), typeof(Quaternion), typeof(bool)]),
        (NetworkEventCodes.Fire, [typeof(bool)]), (NetworkEventCodes.UpdateKillAssistants, [typeof(string)]),
        (NetworkEventCodes.SetKillAssistants, [typeof(string), typeof(string)]),
        (NetworkEventCodes.CreateHitMark, [typeof(Vector3)]), (NetworkEventCodes.CreateHitMark, [typeof(int)]),
        (NetworkEventCodes.PickUp, [typeof(string)]), (NetworkEventCodes.Reload, []), (NetworkEventCodes.Aim, []),
        (NetworkEventCodes.ChangeAttack, []), (NetworkEventCodes.ChangeTDMode, []), (NetworkEventCodes.PlayerDeath, []),
        (NetworkEventCodes.UpdatePlayerList, []), (NetworkEventCodes.ResetMinimap, []),
    ];

    /// <summary>Fewer than the relay allows a member.</summary>
    const int MostSpawns = 200;

    readonly Random chance = new(seed);
    int spawned, voiceFrame;

    /// <summary>Messages a frame.</summary>
    public int PerFrame { get; init; } = 24;

    public int Sent { get; private set; }

    public void Meddle()
    {
        using var inside = player.World.Enter();
        if (!Network.IsInRoom)
            return;
        var views = Listing.Every<NetworkView>().Select(view => view.Id).Append(ViewIds.None).Append(-1).ToArray();
        for (var i = 0; i < PerFrame; i++, Sent++)
        {
            try
            {
                SendOne(views[chance.Next(views.Length)]);
            }
            catch (InvalidOperationException)
            {
                // The client refuses to send what is too long; the relay refuses it from anyone else.
            }
        }
    }

    void SendOne(int view)
    {
        switch (chance.Next(42))
        {
            case < 8:
                RaiseAnyEvent(view);
                break;
            case < 15:
                RaiseGameEvent(view);
                break;
            case < 23:
                Network.Client.SendCall(view, Pick(Calls), Some(2));
                break;
            case < 29:
                Network.Client.SendState(view, Some(24));
                break;
            case < 39:
                WriteProperty();
                break;
            case < 41:
                Speak();
                break;
            case var _ when spawned < MostSpawns:
                Spawn();
                break;
        }
    }

    void RaiseAnyEvent(int view) =>
        Network.Client.Raise((byte)chance.Next(32), Pick(Enum.GetValues<EventRoute>()), view, [view, .. Some(5)]);

    /// <summary>An event that the game knows, with items of the types that it expects.</summary>
    void RaiseGameEvent(int view)
    {
        var (code, shape) = Pick(Shapes);
        Network.Client.Raise((byte)code, Pick(Enum.GetValues<EventRoute>()), view, [view, .. shape.Select(Of)]);
    }

    void WriteProperty()
    {
        var room = Network.Room;
        var value = Pick(Values);
        // Bytes are no property's; and a key that is removed and made again counts against the writer's quota.
        // Either costs the meddler its connection, sooner than anything else it sends.
        value = value.Is(out byte[]? _) || value == NetValue.None ? 0 : value;
        if (chance.Next(2) == 0)
            room.Set(new RoomKey<NetValue>(Pick(RoomKeyNames)), value);
        else
            Pick(room.Players.ToArray()).Set(new PlayerKey<NetValue>(Pick(PlayerKeyNames)), value);
    }

    void Speak()
    {
        var sound = new byte[chance.Next(200)];
        chance.NextBytes(sound);
        Network.Client.SendVoice(chance.Next(3) == 0 ? chance.Next() : ++voiceFrame, sound);
    }

    // What the relay insists on is kept to: the view is the meddler's own, and new.
    void Spawn()
    {
        var template = Pick(Assets.All<Template>().ToArray()).Name;
        var order = new SpawnOrder(
            ViewIds.Of(Network.LocalPlayer.Number, ViewIds.PerPlayer / 2 + ++spawned),
            template, Pick(Values).Or(Vector3.Zero), Quaternion.Identity, BelongsToRoom: chance.Next(2) == 0);
        Network.Client.SendSpawn(order);
    }

    /// <summary>One of <see cref="Values"/> of the type.</summary>
    NetValue Of(Type type)
    {
        while (true)
        {
            var value = Pick(Values);
            if (type == typeof(int) ? value.Is(out int _) : type == typeof(float) ? value.Is(out float _)
                : type == typeof(string) ? value.Is(out string? _) : type == typeof(bool) ? value.Is(out bool _)
                : type == typeof(Vector3) ? value.Is(out Vector3 _) : value.Is(out Quaternion _))
                return value;
        }
    }

    NetValue[] Some(int most) => [.. Enumerable.Range(0, chance.Next(most + 1)).Select(_ => Pick(Values))];

    static string[] KeysOf(Type keys) => [.. keys.GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => field.GetValue(null))
        .OfType<PropertyKey>()
        .Select(key => key.Name)];

    T Pick<T>(T[] from) => from[chance.Next(from.Length)];
}
