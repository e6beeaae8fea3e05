namespace Skirmish.Engine;

/// <summary>A component that does something with its entity's rectangle.</summary>
public abstract class Widget : Component
{
    /// <summary>Added to the entity if it has none.</summary>
    public Element Element => field ??= Entity.GetOrAdd<Element>();

    protected override void OnCreate() => _ = Element;

    /// <summary>Runs once a frame, children first, and may size the element to what it holds.</summary>
    internal virtual void Measure() { }

    /// <summary>Runs once a frame, parents first, when the element has its place.</summary>
    internal virtual void Arrange() { }
}
