namespace Skirmish.Engine;

/// <summary>A control with a value. Right and up are positive.</summary>
public enum Axis
{
    None,

    /// <summary>0.1 for each pixel that the mouse moved this frame.</summary>
    MouseX,
    MouseY,

    /// <summary>Notches turned this frame.</summary>
    MouseWheel,

    /// <summary>Sticks and the directional pad run -1..1.</summary>
    LeftStickX,
    LeftStickY,
    RightStickX,
    RightStickY,
    PadX,
    PadY,

    /// <summary>Triggers run 0..1.</summary>
    LeftTrigger,
    RightTrigger,
}
