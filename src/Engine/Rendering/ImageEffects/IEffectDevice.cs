namespace Skirmish.Engine;

/// <summary>
/// What the graphics device offers image effects while they draw. A pass reads its source as "_MainTex"; the camera's
/// depth as "_CameraDepthTexture" when <see cref="CameraTextures.Depth"/> is asked for, and, with
/// <see cref="CameraTextures.MotionVectors"/>, "_ClipToPreviousClip", which takes a point of the picture, at its
/// depth, to where the camera saw it the frame before.
/// </summary>
public interface IEffectDevice
{
    /// <summary>How many colour targets a single pass can draw into at once.</summary>
    int ColourTargets { get; }

    bool Supports(PictureFormat format);

    /// <summary>Null when there is no shader of this name.</summary>
    EffectShader? FindShader(string name);

    /// <summary>A picture without depth and with point filtering, reused from those released when one fits.</summary>
    EffectPicture GetTemporary(int width, int height, PictureFormat format);

    void Copy(EffectPicture source, EffectPicture destination);

    /// <summary>Runs one pass of a material for every pixel of the destination.</summary>
    /// <param name="source">Null leaves "_MainTex" unset.</param>
    void Draw(EffectPicture? source, EffectPicture destination, EffectMaterial material, int pass);

    /// <summary>Runs one pass that writes its first output into one picture and its second into the other.</summary>
    void Draw(EffectPicture source, EffectPicture first, EffectPicture second, EffectMaterial material, int pass);
}
