namespace Skirmish.Game;

/// <summary>The events of the clips of characters and enemies.</summary>
public static class AnimEvents
{
    /// <summary>Its number is the volume.</summary>
    public const string PlayStepSound = "PlayStepSound";

    /// <summary>Its text is one of the three that follow.</summary>
    public const string ChangeMagazineVisibility = "ChangeMagazineVisibility";
    public const string Show = "show", Hide = "hide", HideAndCreate = "hideAndCreate";

    /// <summary>Its text names the hand that takes the weapon; the last also seats it in its grip.</summary>
    public const string ChangeParent = "ChangeParent";
    public const string Left = "left", Right = "right", RightAndPlace = "rightAndPlace";

    public const string DropMagazine = "DropMagazine";
    public const string SpawnShell = "SpawnShell";
    public const string PlayAttackSound = "PlayAttackSound";
    public const string LaunchGrenade = "LaunchGrenade";

    /// <summary>An enemy's melee clip: its text "on" switches the striking colliders on, any other off.</summary>
    public const string MeleeColliders = "MeleeColliders";
    public const string On = "on";
}
