namespace Skirmish.Engine;

/// <summary>What a state plays: a clip, a placeholder, or a blend of other sources, which keep in step.</summary>
public abstract class ClipSource(string name) : Asset(name)
{
    /// <summary>Adds the clips that the source stands for at the moment, sharing out the weight.</summary>
    internal abstract void Choose(Animator animator, float weight, List<WeightedClip> chosen);

    private protected static void ChooseBetween(
        ClipSource first, ClipSource second, float factor, Animator animator, float weight, List<WeightedClip> chosen)
    {
        const float Unnoticeable = 0.005f;
        factor = factor.FractionOf(Unnoticeable, 1 - Unnoticeable);
        if (factor < 1)
            first.Choose(animator, weight * (1 - factor), chosen);
        if (factor > 0)
            second.Choose(animator, weight * factor, chosen);
    }
}

readonly record struct WeightedClip(Clip Clip, float Weight);

/// <summary>Plays the clip that the animator has for the slot, else its own, else lets lower layers show.</summary>
public sealed class Placeholder(ClipSlot slot, Clip? fallback = null) : ClipSource(slot.Name)
{
    internal override void Choose(Animator animator, float weight, List<WeightedClip> chosen) =>
        (animator[slot] ?? fallback)?.Choose(animator, weight, chosen);
}
