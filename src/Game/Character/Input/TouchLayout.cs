namespace Skirmish.Game;

/// <summary>Puts the on-screen buttons and sticks on the HUD, once a scene, and hands them to a character.</summary>
static class TouchLayout
{
    static readonly Vector2 ReferenceSize = new(1920, 1080);

    public static void SetUp(Controller character)
    {
        if (!character.UIManager.UIButtonsMainObject.Exists)
            Build(character.UIManager, character.projectSettings.uiButtons);
        UIHelper.SetMobileButtons(character, Scene.Find<GameManager>());
    }

    static void Build(UIManager ui, Template?[] templates)
    {
        var canvas = Helper.NewCanvas("UI Buttons MainObject", ReferenceSize, ui.Entity).Entity;
        ui.UIButtonsMainObject = canvas;
        for (var index = 0; index < TouchButton.StickOutline; index++)
            ui.uiButtons[index] = templates[index]?.Instantiate(canvas).Get<Button>();
        (ui.moveStickOutline, ui.moveStick) = NewStick();
        (ui.cameraStickOutline, ui.cameraStick) = NewStick();

        (Entity? Outline, Entity? Knob) NewStick() =>
            (NewPart(TouchButton.StickOutline), NewPart(TouchButton.StickKnob));

        // A stick must let touches through, or it would never be taken.
        Entity? NewPart(int index)
        {
            var part = templates[index]?.Instantiate(canvas);
            part?.Get<Button>()?.Destroy();
            return part;
        }
    }
}
