namespace Skirmish.Game;

/// <summary>Lets a gamepad button click the button on its entity, while the player could click that too.</summary>
public sealed class PadShortcut : Behaviour
{
    public Key PadButton;

    int shownInFrame;

    // The press that opened a menu must not also work one of its buttons.
    protected override void OnEnable() => shownInFrame = Time.Frame;

    protected override void OnFrame()
    {
        if (!Input.WasPressed(PadButton) || Time.Frame == shownInFrame)
            return;
        var button = Entity.Require<Button>();
        if (Interface.CanReach(button))
            button.TryClick();
    }
}
