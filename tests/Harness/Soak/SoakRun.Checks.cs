namespace Skirmish.Harness;

// What a player must never meet, looked for after every step of random input.
public sealed partial class SoakRun
{
    /// <summary>How far past the edge of the map's walkable area a character may stand, and below its floor.</summary>
    const float EdgeMargin = 1.5f, FloorMargin = 3;

    /// <summary>False when the game was closed, and had to be started again.</summary>
    bool Check()
    {
        CollectErrors();
        if (Player.World.HasQuit)
        {
            Restart(signedIn: true);
            return false;
        }
        using var inside = Player.World.Enter();
        if (Player.World.Scene.IsLoading)
            return true;
        LookForNonsense();
        LookForStrays();
        return true;
    }

    void CollectErrors()
    {
        foreach (var error in Player.Logged.Errors)
            Fault(string.Join('\n', error.Split('\n').Take(4)));
        Player.Logged.Errors.Clear();
    }

    /// <summary>
    /// A pose or a camera that is not a number, which would blank the screen or spread to everything it touches.
    /// </summary>
    void LookForNonsense()
    {
        foreach (var root in Player.World.Scene.Roots)
        {
            foreach (var entity in root.SelfAndDescendants())
            {
                if (!IsFinite(entity.Position) || !IsFinite(entity.Rotation))
                {
                    Fault(
                        $"{entity.Name} has a pose that is not a number.",
                        $" It stands at {entity.Position}, turned {entity.Rotation}.");
                }
            }
        }
        foreach (var camera in Player.World.Scene.All<Camera>())
        {
            if (!float.IsFinite(camera.FieldOfView) || !IsFinite(camera.Entity.Forward))
            {
                Fault(
                    $"The camera {camera.Entity.Name} looks along {camera.Entity.Forward} "
                    + $"with a field of view of {camera.FieldOfView}.");
            }
        }
        foreach (var body in Player.World.Scene.All<RigidBody>())
        {
            if (!IsFinite(body.Velocity))
                Fault($"{body.Entity.Name} moves at a speed that is not a number.");
        }
        foreach (var widget in Player.World.Interface.Live<Widget>())
        {
            if (widget.Element.ScreenArea is var area && (!IsFinite(area.Min) || !IsFinite(area.Max)))
            {
                Fault(
                    $"{widget.Entity.Name} is laid out where no number says.",
                    $" On a screen of {Player.World.Screen.Size}.");
            }
        }
    }

    /// <summary>A living character beyond the map's walls or under its ground.</summary>
    void LookForStrays()
    {
        if (Player.World.Scene.Find<NavigationArea>() is not { } area)
            return;
        var map = area.Bounds;
        foreach (var soldier in Player.World.Scene.All<Controller>())
        {
            if (soldier.PlayerHealth > 0)
                LookForStray(soldier.Entity, map);
        }
        foreach (var bot in Player.World.Scene.All<EnemyController>())
        {
            if (bot.EnemyHealth > 0)
                LookForStray(bot.Entity, map);
        }
    }

    void LookForStray(Entity character, Bounds map)
    {
        var place = character.Position;
        var isInside = place.X >= map.Min.X - EdgeMargin && place.X <= map.Max.X + EdgeMargin
            && place.Z >= map.Min.Z - EdgeMargin && place.Z <= map.Max.Z + EdgeMargin
            && place.Y >= map.Min.Y - FloorMargin;
        if (!isInside)
            Fault($"{character.Name} is outside the map.", $" It stands at {place.X:F0}, {place.Y:F0}, {place.Z:F0}.");
    }

    static bool IsFinite(Vector2 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y);

    static bool IsFinite(Vector3 vector) =>
        float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

    static bool IsFinite(Quaternion turn) =>
        float.IsFinite(turn.X) && float.IsFinite(turn.Y) && float.IsFinite(turn.Z) && float.IsFinite(turn.W);
}
