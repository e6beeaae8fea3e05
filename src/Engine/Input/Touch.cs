namespace Skirmish.Engine;

/// <summary>A finger in this frame, in screen pixels. Each is seen to begin, and in a later frame to end.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Movement)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

public enum TouchPhase { Began, Moved, Resting, Ended, Cancelled }
