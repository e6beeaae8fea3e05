namespace Skirmish.Game;

/// <summary>Shows its entity's element only while a gamepad is plugged in.</summary>
public sealed class ShownWithGamepad : Behaviour
{
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() => Entity.Require<Element>().Opacity = Input.Gamepad is null ? 0 : 1;
}
