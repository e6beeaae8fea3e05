namespace Skirmish.Engine;

/// <summary>Something that happens at one moment of a clip.</summary>
/// <param name="Name">What happens.</param>
/// <param name="At">When, as a fraction of the clip below 1.</param>
/// <param name="Text">The argument of an event that takes a word.</param>
/// <param name="Number">The argument of an event that takes a number.</param>
public readonly record struct AnimationEvent(string Name, float At, string Text = "", float Number = 0);

/// <summary>
/// A live component beside an animator hears the events of the current state of each layer that has any weight. Of
/// clips that are blended, only the heaviest is heard.
/// </summary>
public interface IAnimationListener
{
    void OnAnimationEvent(in AnimationEvent happening);
}
