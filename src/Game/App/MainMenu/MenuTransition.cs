namespace Skirmish.Game;

/// <summary>Beside the <see cref="Lobby"/>: what it swaps between the main menu and the loadout.</summary>
public sealed class MenuTransition : Component
{
    public Entity? MainCanvas, WeaponCanvas;

    /// <summary>The position, rotation and scale of the character on display.</summary>
    public Entity? characterPose;
}
