namespace Skirmish.Game;

public enum ScreenHalf { Left, Right }

public static class InputHelper
{
    /// <summary>
    /// Notes which of the camera stick and the mouse moved last. With both moving, it is the gamepad.
    /// </summary>
    public static void CheckGamepad(ref bool useGamepad)
    {
        if (Controls.CameraStick != Vector2.Zero)
            useGamepad = true;
        else if (Controls.Mouse.Exceeds(Controls.DeadZone))
            useGamepad = false;
    }

    /// <summary>How many pixels a finger has swiped over the right half of the screen in this frame.</summary>
    /// <param name="touchId">The finger being followed; with none, the next to touch that half is taken.</param>
    public static Vector2 CheckTouchCamera(ref int? touchId)
    {
        foreach (var candidate in Input.Touches)
        {
            if (candidate.Phase == TouchPhase.Began && ScreenHalf.Right.Contains(candidate.Position))
                touchId ??= candidate.Finger;
        }
        return Follow(ref touchId) is { } touch && ScreenHalf.Right.Contains(touch.Position)
            ? touch.Movement
            : Vector2.Zero;
    }

    /// <summary>
    /// The touch of a finger that is still down. One that has left, even while nobody looked, is forgotten.
    /// </summary>
    internal static Touch? Follow(ref int? touchId)
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Finger == touchId && !touch.IsLifted)
                return touch;
        }
        touchId = null;
        return null;
    }

    internal static bool Contains(this ScreenHalf half, Vector2 pixel) =>
        half == ScreenHalf.Left ? pixel.X < Screen.Width / 2 : pixel.X > Screen.Width / 2;
}
