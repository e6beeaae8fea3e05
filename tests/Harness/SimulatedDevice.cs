namespace Skirmish.Harness;

/// <summary>
/// One player's machine: what stays from one run of the game to the next, and its lines to the servers.
/// </summary>
public sealed class SimulatedDevice
{
    readonly int number;

    public SimulatedDevice(Simulation? simulation = null)
    {
        Simulation = simulation ?? new();
        number = ++Simulation.DeviceCount;
        Web = new(Simulation);
        Rooms = Simulation.Relay.AddConnector();
        Services = new() { Identifier = $"{number:D32}", Web = Web };
    }

    public Simulation Simulation { get; }

    public Preferences Preferences { get; } = new();

    public SimulatedWeb Web { get; }

    /// <summary>Loss and delay set here affect this device alone.</summary>
    public MemoryConnector Rooms { get; }

    /// <summary>Replace some of them with <c>with</c> before the game starts.</summary>
    public DeviceServices Services { get; set; }

    /// <summary>Added to the device's own number, so that no two players of a simulation roll the same dice.</summary>
    public int Seed { get; init; }

    public Catalogue Assets { get; init; } = GameCatalogue.Assets;

    internal WorldOptions Options => new()
    {
        Assets = Assets,
        Seed = Seed + number,
        Preferences = Preferences,
        Device = Services,
        Rooms = Rooms,
    };
}
