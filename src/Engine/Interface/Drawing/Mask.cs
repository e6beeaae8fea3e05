namespace Skirmish.Engine;

/// <summary>Cuts off what its entity's children show, and what can be pointed at, outside its upright rectangle.</summary>
public sealed class Mask : Widget
{
    /// <summary><see cref="Image.Round"/> makes a round mask.</summary>
    public float CornerRadius { get; set; }
}
