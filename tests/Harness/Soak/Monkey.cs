namespace Skirmish.Harness;

/// <summary>
/// Works every control a player has at random: keys held and tapped, the mouse moved, clicked and wheeled, the
/// screen's buttons pressed, text typed, a gamepad's sticks, triggers and buttons, fingers on the screen, and the
/// window resized or left. It knows nothing of the game: what it reaches is luck and the seed.
/// </summary>
public sealed class Monkey(RandomSource dice)
{
    /// <summary>The game's own controls come up far more often than the rest of the keyboard.</summary>
    static readonly Key[] PlayKeys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.Space, Key.LeftShift, Key.LeftControl, Key.MouseLeft, Key.MouseRight,
        Key.R, Key.E, Key.Q, Key.Z, Key.Tab, Key.B, Key.G, Key.V, Key.T, Key.Escape, Key.Enter,
        Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4,
    ];

    static readonly Key[] EveryKey = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];

    static readonly Axis[] PadAxes =
        [Axis.LeftStickX, Axis.LeftStickY, Axis.RightStickX, Axis.RightStickY, Axis.LeftTrigger, Axis.RightTrigger];

    static readonly Vector2[] WindowSizes =
        [new(1280, 720), new(1920, 1080), new(800, 600), new(2560, 1080), new(640, 960)];

    static readonly string[] Typing =
        ["Guest", "a", "123", "<b>bold</b>", "名前", "  ", "x@y.z", "999999999999", "\t", "-1"];

    readonly HashSet<Key> held = [];

    /// <summary>
    /// Lets go of the keys, buttons and sticks that are held, and takes the mouse in hand again, as a player does who
    /// turns to the screen's buttons: the game follows whichever of the mouse and the gamepad moved last.
    /// </summary>
    public void LetGo(TestWorld player)
    {
        player.MoveMouse(new(4, 0));
        player.MoveMouse(new(-4, 0));
        player.Release([.. held]);
        held.Clear();
        foreach (var axis in PadAxes)
            player.World.Input.ReportAxis(axis, 0);
    }

    /// <summary>Does one thing, and steps the world for a few frames.</summary>
    public void Act(TestWorld player)
    {
        var input = player.World.Input;
        var roll = dice.Between(0, 100);
        if (roll < 30)
            ClickSomething(player);
        else if (roll < 45)
            Toggle(player, dice.Pick(PlayKeys));
        else if (roll < 50)
            Toggle(player, dice.Pick(EveryKey));
        else if (roll < 62)
            input.ReportMouseMovement(new(dice.Between(-300, 300), dice.Between(-150, 150)));
        else if (roll < 66)
            player.ClickAt(RandomPixel(player));
        else if (roll < 68)
            input.ReportWheel(dice.Between(-3, 3));
        else if (roll < 72)
            player.Type(dice.Pick(Typing));
        else if (roll < 82)
            UseGamepad(input);
        else if (roll < 88)
            TouchSomewhere(player);
        else if (roll < 89)
            MoveTheWindow(player);
        player.Step(frames: dice.Below(8) + 1);
    }

    void Toggle(TestWorld player, Key key)
    {
        if (held.Remove(key))
            player.Release(key);
        else if (dice.Happens(0.5f) && held.Add(key))
            player.Hold(key);
        else
            player.Press(key, dice.Between(0, 0.4f));
    }

    /// <summary>
    /// Most often a control that can be reached, as a player aims for the buttons; now and then a covered one.
    /// </summary>
    void ClickSomething(TestWorld player)
    {
        var controls = dice.Happens(0.9f)
            ? player.World.Interface.Reachable<Control>()
            : player.World.Interface.Live<Control>();
        if (controls.Count == 0)
        {
            player.ClickAt(RandomPixel(player));
            return;
        }
        var control = dice.Pick(controls);
        if (control is TextField && dice.Happens(0.5f))
        {
            player.Click(control);
            player.Type(dice.Pick(Typing));
        }
        else if (dice.Happens(0.15f))
        {
            player.Tap(control, finger: dice.Below(3));
        }
        else
        {
            player.Click(control);
        }
    }

    /// <summary>A gamepad, plugged in now and then; its buttons stay as they are left, like the keys.</summary>
    void UseGamepad(InputState input)
    {
        input.Gamepad = dice.Happens(0.98f) ? "Simulated pad" : null;
        if (dice.Happens(0.5f))
        {
            input.ReportAxis(dice.Pick(PadAxes), dice.Happens(0.3f) ? 0 : dice.Between(-1, 1));
            return;
        }
        var button = Key.PadSouth + dice.Below(Key.PadRight - Key.PadSouth + 1);
        var isDown = held.Add(button) || !held.Remove(button);
        input.ReportKey(button, isDown);
    }

    void TouchSomewhere(TestWorld player)
    {
        var finger = dice.Below(4);
        var start = RandomPixel(player);
        player.Touch(finger, TouchPhase.Began, start);
        if (dice.Happens(0.6f))
        {
            player.Touch(
                finger, TouchPhase.Moved, start + new Vector2(dice.Between(-200, 200), dice.Between(-200, 200)));
        }
        if (dice.Happens(0.8f))
            player.Touch(finger, TouchPhase.Ended, start);
    }

    /// <summary>
    /// A resize, or the focus lost and found, which a desktop's window reports with every key let go.
    /// </summary>
    void MoveTheWindow(TestWorld player)
    {
        var screen = player.World.Screen;
        if (dice.Happens(0.5f))
        {
            screen.Size = dice.Pick(WindowSizes);
            return;
        }
        screen.HasFocus = false;
        player.World.Input.ReleaseAll();
        held.Clear();
        player.Step(frames: 3);
        screen.HasFocus = true;
    }

    Vector2 RandomPixel(TestWorld player) =>
        new(dice.Between(0, player.World.Screen.Width), dice.Between(0, player.World.Screen.Height));
}
