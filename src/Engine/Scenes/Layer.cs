/*
 * Turns a layer's index into one bit of a 32-bit mask, so that sets of layers are joined,
 * intersected, inverted and tested with plain bit operations.
 */
namespace Skirmish.Engine;

/// <summary>One of 32 groups by which cameras and physics queries choose entities. The game names its own.</summary>
public readonly record struct Layer(int Index)
{
    public const int Count = 32;

    public static readonly Layer Default = new(0);
    public static readonly Layer Interface = new(5);

    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;

    public static LayerMask operator ~(Layer layer) => ~(LayerMask)layer;
}

public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);
    public static readonly LayerMask None = new(0);

    /// <summary>
    /// Interface has index 5: the mask 33 (bits 0 and 5) shifted by 5 gives 1, so it is in.
    /// </summary>
    public bool Has(Layer layer) => (Bits >> layer.Index & 1) != 0;

    /// <summary>
    /// The shift uses only the low five bits of the index, so 32 would land on layer 0.
    /// </summary>
    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
