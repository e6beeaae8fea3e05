namespace Skirmish.Game;

/// <summary>Lets a gamepad move the focus among the buttons of a scene that has no <see cref="UIManager"/>.</summary>
public sealed class PadNavigator : Behaviour
{
    StickSteps steps;

    protected override void OnFrame()
    {
        MenuPad.Detect();
        var isStep = steps.Next();
        if (!MenuPad.IsInUse || Interface.IsTyping && !isStep)
            return;

        if (Interface.Focus is not Button current || !Interface.CanReach(current))
            Interface.Focus = Interface.Reachable<Button>().FirstOrDefault();
        else if (isStep)
            Interface.Focus = MenuPad.NearestAround(Interface.Reachable<Button>(), current, MenuPad.Stick) ?? current;
        else if (Input.WasPressed(MenuPad.Confirm))
            current.TryClick();
        else if (Input.WasPressed(MenuPad.Back))
            MenuPad.CloseDialog();
    }
}
