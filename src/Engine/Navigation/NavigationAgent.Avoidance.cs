namespace Skirmish.Engine;

// Agents are soft: they step aside and shove, but never hold each other back, so no doorway can jam.
public sealed partial class NavigationAgent
{
    const float LookAhead = 2.5f;
    const float HardestShove = 1.5f;

    /// <summary>Bends the wished velocity round those ahead, and adds up the shoves of those too close.</summary>
    Vector3 Dodge(Vector3 wish, out Vector3 shove)
    {
        var crowd = new Crowding(this, wish.Normalized);
        var isSenior = true;
        foreach (var other in World.Navigation.Agents)
        {
            if (other == this)
                isSenior = false;
            else
                crowd.Mind(other.Entity.Position, other.Radius, isSenior);
        }
        foreach (var obstacle in World.Navigation.Obstacles)
            crowd.Mind(obstacle.Entity.Position, obstacle.Radius, isSenior: true);

        var speed = wish.Length();
        shove = crowd.Shove.LimitedTo(1) * (wish.IsTiny ? HardestShove : MathF.Min(HardestShove, speed / 2));
        return (wish.Normalized + crowd.Sidestep.LimitedTo(1)).Normalized * speed;
    }

    struct Crowding(NavigationAgent agent, Vector3 heading)
    {
        readonly Vector3 position = agent.Entity.Position, right = Vector3.Up.Cross(heading);

        // Whoever stands beyond the next corner is not in the way.
        readonly float horizon = agent.corners.Count == 0
            ? 0
            : MathF.Min(LookAhead, agent.corners[^1].Point.DistanceTo(agent.footing.Point));

        public Vector3 Sidestep { get; private set; }

        public Vector3 Shove { get; private set; }

        /// <summary>Seniority only parts two who stand on the very same spot.</summary>
        public void Mind(Vector3 other, float radius, bool isSenior)
        {
            var offset = other - position;
            if (offset.LengthSquared() > LookAhead * LookAhead || MathF.Abs(offset.Y) > Pedestrian.Headroom)
                return;
            var (apart, room) = (offset.Flat, agent.Radius + radius);
            var away = apart.IsTiny ? isSenior ? Vector3.Right : Vector3.Left : -apart.Normalized;
            Shove += away * apart.Length().FractionOf(room, room * 0.75f);

            // Two who meet head on both keep right.
            const float DeadAhead = 0.05f;
            var (ahead, aside) = (apart.Dot(heading), apart.Dot(right));
            if (ahead <= 0 || ahead >= horizon)
                return;
            var urgency = ahead.FractionOf(LookAhead, room) * MathF.Abs(aside).FractionOf(room * 1.25f, room / 2);
            Sidestep += (aside > DeadAhead ? -right : right) * urgency;
        }
    }
}
