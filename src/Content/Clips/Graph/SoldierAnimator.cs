namespace Skirmish.Content;

/// <summary>The animator of every player character.</summary>
public static class SoldierAnimator
{
    /// <summary>The layers are in the order of <see cref="AnimLayers"/>.</summary>
    public static readonly AnimatorGraph Graph = new(
        "Soldier",
        SoldierSkeleton.Rig,
        BodyLayer.Build(),
        HandLayers.FirstPerson(),
        HandLayers.ThirdPerson(),
        HandLayers.Carrying())
    {
        Curves = [AnimParams.LeftFoot, AnimParams.RightFoot],
    };
}
