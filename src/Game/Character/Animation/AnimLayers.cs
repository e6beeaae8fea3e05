namespace Skirmish.Game;

/// <summary>The layers of a character's animator.</summary>
public static class AnimLayers
{
    /// <summary>The whole body.</summary>
    public const int Base = 0;

    /// <summary>The arms in first person.</summary>
    public const int Arms = 1;

    /// <summary>The upper body with a weapon, in third person and top down.</summary>
    public const int Weapon = 2;

    /// <summary>Takes the weight that <see cref="Weapon"/> gives up.</summary>
    public const int Unarmed = 3;
}
