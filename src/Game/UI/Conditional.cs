namespace Skirmish.Game;

/// <summary>
/// Shows its entity's element only while a condition holds: trimmings that belong with what the game shows and hides.
/// Otherwise the element is faded out, takes no pointer and takes no room in a layout.
/// </summary>
public sealed class Conditional : Behaviour
{
    public Func<bool> Condition = () => true;

    bool floats;

    protected override void OnCreate() => floats = Entity.Require<Element>().Floats;

    protected override void OnEnable() => OnAfterAnimation();

    protected override void OnAfterAnimation()
    {
        var (element, holds) = (Entity.Require<Element>(), Condition());
        (element.Opacity, element.Floats) = (holds ? 1 : 0, floats || !holds);
    }
}
