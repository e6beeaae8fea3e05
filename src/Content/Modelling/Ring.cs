namespace Skirmish.Content;

/// <summary>One level cross-section of a loft: at height <paramref name="Y"/>, centred on X and Z.</summary>
/// <param name="Colour">From this ring on, the loft takes this colour.</param>
public readonly record struct Ring(float Y, float Width, float Depth, float X = 0, float Z = 0, Colour? Colour = null)
{
    public static implicit operator Ring((float Y, float Diameter) round) =>
        new(round.Y, round.Diameter, round.Diameter);

    public static implicit operator Ring((float Y, float Diameter, Colour Colour) round) =>
        new(round.Y, round.Diameter, round.Diameter, Colour: round.Colour);

    public static implicit operator Ring((float Y, float Width, float Depth) oval) =>
        new(oval.Y, oval.Width, oval.Depth);

    public static implicit operator Ring((float Y, float Width, float Depth, float Z) oval) =>
        new(oval.Y, oval.Width, oval.Depth, Z: oval.Z);
}
