/*
 * Carries the rounded figures of a load to JsonLine, which turns property names into snake case.
 */
using System.Text.Json.Serialization;

namespace Skirmish.Toolbox;

sealed record LoadReport(
    int Clients,
    double DeliveriesPerSecond,
    double RelayCores,
    [property: JsonPropertyName("latency_p99_ms")] double LatencyP99Ms,
    long ReliableLost,
    double ProfileWritesPerSecond);
