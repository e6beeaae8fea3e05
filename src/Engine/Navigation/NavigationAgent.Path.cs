namespace Skirmish.Engine;

public sealed partial class NavigationAgent
{
    const float ArrivalDistance = 0.08f;

    /// <summary>Spares the search when a destination keeps moving, or a way stays blocked.</summary>
    const float SecondsBetweenPlans = 0.25f;

    /// <summary>The next corner comes last.</summary>
    [Transient] readonly List<Footing> corners = [];
    [Transient] Vector3? destination;
    [Transient] bool needsPlan, isWaitingForPlan;
    [Transient] double nextPlanAt;

    /// <summary>
    /// Where it was last sent; at first, where it stands. It walks to the nearest place that it can reach. Setting
    /// this every frame is cheap, and setting it off the grid does nothing.
    /// </summary>
    public Vector3 Destination
    {
        get => destination ?? Entity.Position;
        set
        {
            const float Elsewhere = 2;
            if (!IsOnGrid || !value.HasFiniteParts || HasPath && value == destination)
                return;
            if (value.DistanceTo(Destination) > Elsewhere)
                nextPlanAt = 0;
            (destination, needsPlan) = (value, true);
        }
    }

    /// <summary>True from being sent somewhere until it has got as near as it can.</summary>
    public bool HasPath => destination is not null && (needsPlan || corners.Count > 0);

    internal void Plan()
    {
        (isWaitingForPlan, nextPlanAt) = (false, World.Time.Now + SecondsBetweenPlans);
        if (destination is not { } goal || !IsOnGrid)
            return;
        World.Navigation.FindPath(footing, goal, corners);
        corners.Reverse();
        needsPlan = false;
    }

    /// <summary>For when a way has opened that the last plan could not take.</summary>
    internal void Reconsider() => needsPlan = destination is not null;

    void DropPath()
    {
        needsPlan = HasPath;
        corners.Clear();
    }

    /// <summary>The velocity that the path asks for.</summary>
    Vector3 FollowPath(float delta)
    {
        PassCorners(MathF.Max(ArrivalDistance, Velocity.Length() * delta));
        if (needsPlan && !isWaitingForPlan && World.Time.Now >= nextPlanAt)
        {
            isWaitingForPlan = true;
            World.Navigation.AskForPath(this);
        }
        if (corners.Count == 0)
            return default;
        var ahead = (corners[^1].Point - footing.Point).Flat;
        var stoppable = corners.Count > 1 ? Speed : MathF.Sqrt(Acceleration * ahead.Length());
        return ahead.Normalized * MathF.Min(Speed, stoppable);
    }

    void PassCorners(float nearEnough)
    {
        if (corners.Count > 1 && grid!.IsClear(footing, corners[^2]))
            corners.RemoveAt(corners.Count - 1);
        if (corners.Count == 0)
            return;
        if (!grid!.IsClear(footing, corners[^1]))
            needsPlan = true;
        else if ((corners[^1].Point - footing.Point).Flat.Length() <= nearEnough)
            corners.RemoveAt(corners.Count - 1);
    }
}
