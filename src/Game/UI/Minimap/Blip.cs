namespace Skirmish.Game;

/// <summary>Shows its entity on the minimap, with a blip that it is handed or one that it makes from an icon.</summary>
public sealed class Blip : Behaviour
{
    public Image? blipImage;
    public Texture? icon;
    public bool useRotation;
    public UIManager? uiManager;

    protected override void OnFirstFrame()
    {
        uiManager = Scene.Find<UIManager>();
        if (icon is not null)
            blipImage ??= uiManager?.NewBlip("Blip Item", icon);
        uiManager?.allMinimapImages.Add(new() { image = blipImage, isBlipComponent = true });
    }

    protected override void OnAfterAnimation() =>
        uiManager.OrNull?.SetBlip(
            Entity, blipImage, useRotation ? BlipMode.PositionAndRotation : BlipMode.PositionOnly);
}
