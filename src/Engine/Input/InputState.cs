using System.Runtime.InteropServices;

namespace Skirmish.Engine;

/// <summary>
/// The controls as they stand in this frame. A window or a test reports events between frames; edges are latched from
/// them, so a press and a release within one frame both count.
/// </summary>
public sealed partial class InputState : IShared
{
    const float AxisPerPixel = 0.1f;

    static readonly int KeyCount = Enum.GetValues<Key>().Length;
    static readonly int AxisCount = Enum.GetValues<Axis>().Length;

    readonly KeyState[] keys = new KeyState[KeyCount], reportedKeys = new KeyState[KeyCount];
    readonly float[] axes = new float[AxisCount], reportedAxes = new float[AxisCount];
    List<Keystroke> typed = [], reportedTyping = [];

    [Flags]
    enum KeyState : byte { Held = 1, Pressed = 2, Released = 4 }

    /// <summary>In screen pixels from the lower left.</summary>
    public Vector2 MousePosition { get; set; }

    /// <summary>The name of the gamepad that is plugged in, if one is.</summary>
    public string? Gamepad { get; set; }

    /// <summary>This frame's typing, in order, for text fields.</summary>
    public ReadOnlySpan<Keystroke> Typed => CollectionsMarshal.AsSpan(typed);

    /// <summary>Also true in the frame of a tap too short to outlast it.</summary>
    public bool IsHeld(Key key) => (keys[(int)key] & (KeyState.Held | KeyState.Pressed)) != 0;

    public bool WasPressed(Key key) => (keys[(int)key] & KeyState.Pressed) != 0;

    public bool WasReleased(Key key) => (keys[(int)key] & KeyState.Released) != 0;

    public float Read(Axis axis) => axis switch
    {
        Axis.PadX => Balance(Key.PadLeft, Key.PadRight),
        Axis.PadY => Balance(Key.PadDown, Key.PadUp),
        _ => axes[(int)axis],
    };

    public void ReportKey(Key key, bool isDown)
    {
        ref var state = ref reportedKeys[(int)key];
        if (key != Key.None && isDown != ((state & KeyState.Held) != 0))
            state = isDown ? state | KeyState.Held | KeyState.Pressed : state & ~KeyState.Held | KeyState.Released;
    }

    /// <summary>Sets a stick or trigger, which stays where it is put.</summary>
    public void ReportAxis(Axis axis, float value) => reportedAxes[(int)axis] = value;

    /// <summary>Adds to this frame's movement of the mouse, in pixels, up positive.</summary>
    public void ReportMouseMovement(Vector2 pixels)
    {
        reportedAxes[(int)Axis.MouseX] += pixels.X * AxisPerPixel;
        reportedAxes[(int)Axis.MouseY] += pixels.Y * AxisPerPixel;
    }

    public void ReportWheel(float notches) => reportedAxes[(int)Axis.MouseWheel] += notches;

    public void ReportTyping(Keystroke keystroke) => reportedTyping.Add(keystroke);

    /// <summary>
    /// Lets go of everything, for when the releases will never arrive: focus is lost or a device is gone.
    /// </summary>
    public void ReleaseAll()
    {
        for (var key = 0; key < KeyCount; key++)
            ReportKey((Key)key, isDown: false);
        Array.Clear(reportedAxes);
        CancelTouches();
    }

    internal void BeginFrame()
    {
        reportedKeys.CopyTo(keys, 0);
        foreach (ref var state in reportedKeys.AsSpan())
            state &= KeyState.Held;

        reportedAxes.CopyTo(axes, 0);
        reportedAxes.AsSpan((int)Axis.MouseX..((int)Axis.MouseWheel + 1)).Clear();

        (typed, reportedTyping) = (reportedTyping, typed);
        reportedTyping.Clear();
        AdvanceTouches();
    }

    float Balance(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);
}
