using static Skirmish.Game.AnimParams;

namespace Skirmish.Game;

public static partial class CharacterHelper
{
    const int SyncedAnimatorLayers = 4;

    // Whether the weapon is drawn, and may be walked with, each copy works out for itself.
    static readonly BoolParameter[] SyncedSwitches =
    [
        FPS, TPS, TDS, MovementInAllDirections, Aim, Attack, NoWeapons,
        Move, MoveButtonHasPressed, PressMoveAxis, Blocked, Sprint, Crouch, Jump, OnFloor, OnFloorForward,
        Forward, Backward, Left, Right, ForwardLeft, ForwardRight, BackwardLeft, BackwardRight,
    ];

    static readonly FloatParameter[] SyncedNumbers =
        [Horizontal, Vertical, FallingHeight, AnimParams.Angle, CameraAngle];

    /// <summary>Gives a character whichever it lacks of the components that keep its copies in step.</summary>
    public static void AddMultiplayerScripts(Entity character)
    {
        var (view, animation) = (character.GetOrAdd<NetworkView>(), character.GetOrAdd<AnimatorSync>());
        SetAnimatorViewComponents(animation);
        view.Observed.Clear();
        view.Observed.AddRange([character.GetOrAdd<CharacterSync>(), animation, character.GetOrAdd<TransformSync>()]);
    }

    static void SetAnimatorViewComponents(AnimatorSync view) =>
        (view.Switches, view.Numbers, view.Layers) = (SyncedSwitches, SyncedNumbers, SyncedAnimatorLayers);
}
