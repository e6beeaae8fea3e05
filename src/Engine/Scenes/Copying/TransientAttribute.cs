namespace Skirmish.Engine;

/// <summary>
/// Marks run-time state that a copy does not inherit: the field starts as the parameterless constructor leaves it.
/// A set of entities or components must be marked, since it cannot be remapped.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;
