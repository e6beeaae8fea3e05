namespace Skirmish.Engine;

/// <summary>
/// Reworks the picture of the camera on the same entity. It works on all that is drawn on the screen before the
/// interface, once every camera has drawn, and only for the main camera.
/// </summary>
public abstract class ImageEffect : Behaviour
{
    /// <summary>Draws the source, reworked, into the destination; the source stays the effect's to read only.</summary>
    public abstract void RenderImage(IEffectDevice device, EffectPicture source, EffectPicture destination);
}
