/*
 * Reports simulated keys, typing and mouse input to the world, then steps the simulation so that
 * the game sees them. Holding and releasing take no step themselves, so that several keys can
 * change within one frame.
 */
namespace Skirmish.Harness;

public partial class TestWorld
{
    public void Hold(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            World.Input.ReportKey(key, isDown: true);
    }

    public void Release(params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            World.Input.ReportKey(key, isDown: false);
    }

    /// <summary>Holds a key for some time, a frame at least, and lets the game see it released.</summary>
    public void Press(Key key, float seconds = 0)
    {
        Hold(key);
        World.Input.ReportTyping(new(key));
        // Zero seconds would round to no frame at all, and the key would be up again unseen.
        Wait(MathF.Max(seconds, Clock.PacedFrame));
        Release(key);
        Step();
    }

    public void Type(string text)
    {
        World.Input.ReportTyping(new(Key.None, Text: text));
        Step();
    }

    public void MoveMouse(Vector2 pixels)
    {
        World.Input.ReportMouseMovement(pixels);
        Step();
    }

    public void ClickAt(Vector2 pixel)
    {
        World.Input.MousePosition = pixel;
        Step();
        Press(Key.MouseLeft);
    }
}
