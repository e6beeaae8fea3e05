namespace Skirmish.Game;

/// <summary>The events of the clips of characters and enemies.</summary>
public static class AnimEvents
{
    /// <summary>Its number is the volume.</summary>
    public const string PlayStepSound = "PlayStepSound";

    /// <summary>Its text is "show", "hide" or "hideAndCreate".</summary>
    public const string ChangeMagazineVisibility = "ChangeMagazineVisibility";

    /// <summary>Its text is "left", "right" or "rightAndPlace".</summary>
    public const string ChangeParent = "ChangeParent";

    public const string DropMagazine = "DropMagazine";
    public const string SpawnShell = "SpawnShell";
    public const string PlayAttackSound = "PlayAttackSound";
    public const string LaunchGrenade = "LaunchGrenade";
}
