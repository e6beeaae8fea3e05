namespace Skirmish.Game;

/// <summary>
/// Trails a camera's pivot and the point that it looks at on the same springs, so that neither a stair nor a side step
/// swings the player's aim.
/// </summary>
struct Follower
{
    Vector3 position, focus, velocity, focusVelocity;

    public readonly Vector3 Position => position;

    public readonly Vector3 Focus => focus;

    public void JumpTo(Vector3 newPosition, Vector3 newFocus) =>
        this = new() { position = newPosition, focus = newFocus };

    /// <param name="level">Seconds to catch up across the ground.</param>
    /// <param name="vertical">Seconds to catch up in height.</param>
    public void Follow(Vector3 wantedPosition, Vector3 wantedFocus, float level, float vertical)
    {
        position = Spring(position, wantedPosition, ref velocity, level, vertical);
        focus = Spring(focus, wantedFocus, ref focusVelocity, level, vertical);
    }

    static Vector3 Spring(Vector3 from, Vector3 to, ref Vector3 velocity, float level, float vertical) => new(
        from.X.SpringTo(to.X, ref velocity.X, level, Time.Delta),
        from.Y.SpringTo(to.Y, ref velocity.Y, vertical, Time.Delta),
        from.Z.SpringTo(to.Z, ref velocity.Z, level, Time.Delta));
}
