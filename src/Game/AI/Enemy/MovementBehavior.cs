namespace Skirmish.Game;

/// <summary>A patrol path of waypoints, walked in the order that each point's action gives.</summary>
public sealed class MovementBehavior : Component
{
    public List<Behavior> points = [];

    /// <summary>Editing aids for laying out a path; they change nothing in play.</summary>
    public Behavior? currentPoint;

    public bool asjustment;

    public sealed class Behavior
    {
        public Entity? point;

        /// <summary>Seconds to pause here; 0 for none.</summary>
        public float waitTime;

        /// <summary>How the next point is chosen once this one is reached.</summary>
        public Helper.NextPointAction action;

        /// <summary>Editing aids; they change nothing in play.</summary>
        public Entity? nextPoint;

        public bool isLookAround;
        public Helper.NextPointAction curAction;
    }
}
