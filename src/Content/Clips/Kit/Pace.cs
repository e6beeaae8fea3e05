namespace Skirmish.Content;

/// <summary>One pace in every direction.</summary>
/// <param name="Forward">Also used, with the hips turned, for the forward diagonals.</param>
/// <param name="Backward">Also used for the backward diagonals.</param>
/// <param name="SidewaysSpeed">In metres a second.</param>
public sealed record Pace(Gait Forward, Gait Backward, float SidewaysSpeed)
{
    public const int Directions = 8;

    const float DiagonalHipsYaw = 32, SidewaysHipsYaw = 56;

    /// <summary>Clockwise from forward.</summary>
    public IReadOnlyList<Clip> Clips { get; } =
        [.. Enumerable.Range(0, Directions).Select(i => Toward(i, Forward, Backward, SidewaysSpeed).ToClip())];

    /// <summary>
    /// The speed of the clips in a direction, clockwise from forward, as a blend of them would have it.
    /// </summary>
    public float SpeedToward(float heading) => MathF.Abs(heading) switch
    {
        < 90 and var aside => Forward.Speed.LerpTo(SidewaysSpeed, aside.FractionOf(45, 90)),
        var aside => SidewaysSpeed.LerpTo(Backward.Speed, aside.FractionOf(90, 135)),
    };

    static Gait Toward(int direction, Gait forward, Gait backward, float sidewaysSpeed)
    {
        var heading = Angle.Signed(direction * 360f / Directions);
        var side = MathF.Sign(heading);
        var gait = MathF.Abs(heading) switch
        {
            0 => forward,
            45 => forward with { HipsYaw = DiagonalHipsYaw * side, Lean = forward.Lean * 0.85f },
            90 => forward with
            {
                Speed = sidewaysSpeed,
                HipsYaw = SidewaysHipsYaw * side,
                Lean = (forward.Lean + backward.Lean) / 2,
                Track = forward.Track + 0.025f,
                Twist = forward.Twist / 2,
            },
            135 => backward with { HipsYaw = -DiagonalHipsYaw * side },
            _ => backward,
        };
        return gait with { Name = $"{forward.Name} {heading}", Heading = heading };
    }
}
