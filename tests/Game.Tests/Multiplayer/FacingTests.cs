namespace Skirmish.Game.Tests.Multiplayer;

/// <summary>
/// What another player sees of a soldier: its copy faces where the owner's soldier faces, body and upper body alike,
/// whichever way it walks, crouched or standing, aimed or not, and in either view.
/// </summary>
public sealed class FacingTests
{
    /// <summary>
    /// Both follow the same clips; the copy only runs a little behind, and has settled by the time it is looked at.
    /// </summary>
    const float ToleranceDegrees = 8, SettlingSeconds = 1.5f;

    [Fact]
    public void A_copy_faces_where_its_owner_faces_after_every_kind_of_move()
    {
        var simulation = new Simulation();
        using var owner = TestPlayer.InLobby(new SimulatedDevice(simulation));
        using var watcher = TestPlayer.InLobby(new SimulatedDevice(simulation));
        // As over the internet, so that the copy really does run behind.
        foreach (var device in new[] { owner.Device, watcher.Device })
            device.Rooms.Delay = TimeSpan.FromMilliseconds(60);
        owner.QuickPlay(GameModeNumbers.TeamMatch);
        watcher.Wait(1);
        watcher.QuickPlay(GameModeNumbers.TeamMatch);
        owner.WaitUntil(
            () => Scene.Find<RoomManager>() is { GameStarted: true, controller.Exists: true }, withinSeconds: 60);
        owner.Wait(3);

        // With the angle between the owner's body and view that shows the move was made, where it is known.
        var steps = new (string Name, Action Move, float? BodyToView)[]
        {
            ("standing", () => { }, 0),
            ("walking backwards", () => owner.Press(Key.S, seconds: 1.2f), 180),
            ("turning the view", () => owner.MoveMouse(new(300, 0)), null),
            ("walking forwards", () => owner.Press(Key.W, seconds: 1.2f), 0),
            ("strafing", () => owner.Press(Key.D, seconds: 1), null),
            ("aiming", () => owner.Press(Key.MouseRight), null),
            ("turning the view while aimed", () => owner.MoveMouse(new(-400, 0)), 0),
            ("walking backwards while aimed", () => owner.Press(Key.S, seconds: 1), null),
            ("lowering the aim", () => owner.Press(Key.MouseRight), null),
            ("crouching", () => owner.Press(Key.LeftControl), null),
            ("walking backwards crouched", () => owner.Press(Key.S, seconds: 1.2f), 180),
            ("standing up", () => owner.Press(Key.LeftControl), null),
            ("in first person", () => owner.Press(Key.V), null),
            ("turning the view in first person", () => owner.MoveMouse(new(-500, 0)), null),
            ("walking backwards in first person", () => owner.Press(Key.S, seconds: 1), null),
        };
        var faults = new List<string>();
        foreach (var (name, move, bodyToView) in steps)
        {
            using (owner.World.Enter())
                move();
            owner.Wait(SettlingSeconds);
            if (bodyToView is { } expected && MathF.Abs(BodyToView(owner) - expected) > 20)
                faults.Add($"{name}: the owner's body is {BodyToView(owner):F0}° from its view");
            faults.AddRange(Compare(owner, watcher)
                .Where(apart => apart.Degrees > ToleranceDegrees)
                .Select(apart => $"{name}: the copy's {apart.Part} is {apart.Degrees:F0}° off"));
        }

        Assert.Empty(faults);
    }

    /// <summary>
    /// How far apart the owner's soldier and its copy on the watcher's screen are turned, part by part.
    /// </summary>
    static List<(string Part, float Degrees)> Compare(TestPlayer owner, TestPlayer watcher)
    {
        Controller soldier;
        using (owner.World.Enter())
            soldier = Scene.Find<RoomManager>()!.controller!;
        var id = soldier.Entity.Get<NetworkView>()!.Id;
        Controller copy;
        using (watcher.World.Enter())
        {
            copy = Listing.Every<Controller>()
                .Single(other => other.isMultiplayerCharacter && other.Entity.Get<NetworkView>()?.Id == id);
        }

        return
        [
            ("body", soldier.Entity.Rotation.AngleTo(copy.Entity.Rotation)),
            ("hips", soldier.BodyObjects.Hips.Rotation.AngleTo(copy.BodyObjects.Hips.Rotation)),
            ("chest", soldier.BodyObjects.TopBody.Rotation.AngleTo(copy.BodyObjects.TopBody.Rotation)),
            ("head", soldier.BodyObjects.Head.Rotation.AngleTo(copy.BodyObjects.Head.Rotation)),
            ("weapon", soldier.HeldWeapon!.Entity.Rotation.AngleTo(copy.HeldWeapon!.Entity.Rotation)),
        ];
    }

    static float BodyToView(TestPlayer owner)
    {
        using var inside = owner.World.Enter();
        var soldier = Scene.Find<RoomManager>()!.controller!;
        return (soldier.Entity.Forward with { Y = 0 }).AngleTo(soldier.thisCamera.Forward with { Y = 0 });
    }
}
