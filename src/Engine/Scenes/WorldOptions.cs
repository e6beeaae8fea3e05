using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Skirmish.Engine;

/// <summary>
/// What a world takes from outside. The defaults make one that touches nothing beyond its own memory.
/// </summary>
public sealed record WorldOptions
{
    public Catalogue Assets { get; init; } = new([]);

    public int Seed { get; init; }

    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>The source of dates and times of day.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>The way to the rooms service. Left out, the world only ever has its offline room.</summary>
    public IRoomsConnector? Rooms { get; init; }

    /// <summary>The region that is connected to until another is chosen.</summary>
    public string Region { get; init; } = Regions.Default;

    /// <summary>Left out, the world's preferences last only as long as it does.</summary>
    public Preferences? Preferences { get; init; }

    /// <summary>Left out, the world gets stand-ins for all of them.</summary>
    public DeviceServices? Device { get; init; }
}
