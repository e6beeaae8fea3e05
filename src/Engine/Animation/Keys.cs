namespace Skirmish.Engine;

/// <summary>Names a switch of an animator. It is off until set.</summary>
public readonly record struct BoolParameter(string Name)
{
    readonly int hash = Name.GetHashCode();

    public override int GetHashCode() => hash;

    public override string ToString() => Name;
}

/// <summary>Names a number of an animator, which is <paramref name="Initial"/> until set.</summary>
public readonly record struct FloatParameter(string Name, float Initial = 0)
{
    readonly int hash = Name.GetHashCode();

    public override int GetHashCode() => hash;

    public override string ToString() => Name;
}

/// <summary>Names a state within a layer.</summary>
public readonly record struct StateName(string Name)
{
    public override string ToString() => Name;
}

/// <summary>Names a placeholder: a place in a graph whose clip each animator can replace.</summary>
public readonly record struct ClipSlot(string Name)
{
    readonly int hash = Name.GetHashCode();

    public override int GetHashCode() => hash;

    public override string ToString() => Name;
}
