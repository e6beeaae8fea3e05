namespace Skirmish.Game;

/// <summary>
/// Hides what stands between a top-down camera and its character, and brings it back one mesh a frame.
/// </summary>
sealed class SeeThrough
{
    readonly List<MeshRenderer> disabledObjects = [];

    /// <param name="blocker">What is in the way in this frame, if anything.</param>
    public void Update(MeshRenderer? blocker)
    {
        if (blocker is { Enabled: true })
        {
            blocker.Enabled = false;
            disabledObjects.Add(blocker);
        }
        foreach (var hidden in disabledObjects)
        {
            if (hidden == blocker)
                continue;
            Restore(hidden);
            return;
        }
    }

    public void RestoreAll()
    {
        while (disabledObjects is [.., var last])
            Restore(last);
    }

    void Restore(MeshRenderer hidden)
    {
        hidden.OrNull?.Enabled = true;
        disabledObjects.Remove(hidden);
    }
}
