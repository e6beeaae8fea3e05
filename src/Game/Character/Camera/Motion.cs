namespace Skirmish.Game;

/// <summary>
/// The daze of a flash grenade: the picture blurs along the way each pixel moved on the screen, and the last four
/// frames hang in it, fading.
/// </summary>
public sealed partial class Motion : ImageEffect
{
    float _shutterAngle = 360;
    int _sampleCount = 10;
    float _frameBlending = 1;
    ReconstructionFilter? _reconstructionFilter;
    FrameBlendingFilter? _frameBlendingFilter;

    /// <summary>The exposure, in degrees of a frame; 0 or less turns the blur off.</summary>
    public float shutterAngle { get => _shutterAngle; set => _shutterAngle = value; }

    /// <summary>How many points along each pixel's path are gathered.</summary>
    public int sampleCount { get => _sampleCount; set => _sampleCount = value; }

    /// <summary>0 to 1; 0 or less turns the blending off.</summary>
    public float frameBlending { get => _frameBlending; set => _frameBlending = value; }

    bool IsBlurring => _shutterAngle > 0;

    bool IsBlending => _frameBlending > 0;

    public override void RenderImage(IEffectDevice device, EffectPicture source, EffectPicture destination)
    {
        var reconstruction = _reconstructionFilter ??= new(device);
        var blending = _frameBlendingFilter ??= new(device);
        if (IsBlurring && IsBlending)
        {
            var blurred = device.GetTemporary(source.Width, source.Height, source.Format);
            reconstruction.ProcessImage(_shutterAngle, _sampleCount, source, blurred);
            blending.BlendFrames(_frameBlending, blurred, destination);
            blending.PushFrame(blurred);
            blurred.Release();
        }
        else if (IsBlurring)
        {
            reconstruction.ProcessImage(_shutterAngle, _sampleCount, source, destination);
        }
        else if (IsBlending)
        {
            blending.BlendFrames(_frameBlending, source, destination);
            blending.PushFrame(source);
        }
        else
        {
            device.Copy(source, destination);
        }
    }

    protected override void OnFrame()
    {
        if (IsBlurring && Entity.Get<Camera>() is { } camera)
            camera.Textures |= CameraTextures.Depth | CameraTextures.MotionVectors;
    }

    // The filters are made by the first picture after enabling, since only the renderer knows the device.
    protected override void OnEnable() => (_reconstructionFilter, _frameBlendingFilter) = (null, null);

    protected override void OnDisable()
    {
        _reconstructionFilter?.Release();
        _frameBlendingFilter?.Release();
        (_reconstructionFilter, _frameBlendingFilter) = (null, null);
    }
}
