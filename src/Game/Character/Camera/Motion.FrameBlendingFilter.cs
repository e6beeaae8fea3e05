/*
 * Leaves a fading trail by keeping pushed pictures in a ring of four slots indexed by frame
 * number. BlendFrames draws the source together with that history, and PushFrame then overwrites
 * the current frame's slot, so blending must come first or the oldest picture is lost. The
 * constructor chooses between split luma and chroma and a single raw picture, and storing and
 * blending both follow that choice. Without the shader, nothing is stored and blending is a plain
 * copy.
 */
namespace Skirmish.Game;

public sealed partial class Motion
{
    /// <summary>Blends the last four frames into the picture, each weighed down by its age.</summary>
    public sealed partial class FrameBlendingFilter
    {
        public const string ShaderName = "Hidden/Effects/Motion/FrameBlending";

        public const int FramesKept = 4;

        const int Encode = 0, BlendCompressed = 1, BlendRaw = 2;

        static readonly PictureFormat[] RawFormats =
            [PictureFormat.Rgb565, PictureFormat.Argb1555, PictureFormat.Argb4444];

        readonly IEffectDevice device;
        readonly bool _useCompression;
        readonly PictureFormat _rawTextureFormat;
        readonly EffectMaterial? _material;
        readonly Frame[] _frameList = new Frame[FramesKept];
        int _lastFrameCount = -1;

        public FrameBlendingFilter(IEffectDevice device)
        {
            this.device = device;
            _useCompression = device.Supports(PictureFormat.Red8) && device.ColourTargets > 1;
            // Takes the first supported format in list order; if none is supported, Find returns
            // the enum's zero value.
            _rawTextureFormat = Array.Find(RawFormats, device.Supports);
            if (device.FindShader(ShaderName) is { } shader)
                _material = new(shader);
        }

        /// <summary>The slot of the history that a frame so many frames from the given one is kept in.</summary>
        public static int Slot(int frameCount, int offset) =>
            (frameCount + offset % FramesKept + FramesKept) % FramesKept;

        public Frame GetFrameRelative(int offset) => _frameList[Slot(Time.Frame, offset)];

        public void PushFrame(EffectPicture source)
        {
            var frameCount = Time.Frame;
            if (frameCount == _lastFrameCount || _material is not { } material)
                return;
            // Frame is a struct, so without the ref the new record would go into a copy and be
            // lost.
            ref var frame = ref _frameList[Slot(frameCount, 0)];
            if (_useCompression)
                frame.MakeRecord(device, source, material);
            else
                frame.MakeRecordRaw(device, source, _rawTextureFormat);
            _lastFrameCount = frameCount;
        }

        public void BlendFrames(float strength, EffectPicture source, EffectPicture destination)
        {
            if (_material is not { } material)
            {
                device.Copy(source, destination);
                return;
            }
            var now = (float)Time.Now;
            for (var age = 0; age < FramesKept; age++)
            {
                // In frame 10, age 0 reads slot 1, written in frame 9, and age 3 reads slot 2,
                // which still holds frame 6.
                var frame = GetFrameRelative(-1 - age);
                material.SetPicture(ShaderKeys.HistoryLumaTex[age], frame.lumaTexture);
                material.SetPicture(ShaderKeys.HistoryChromaTex[age], frame.chromaTexture);
                // At full strength a picture 0.05 s old weighs exp(-0.8), about 0.45; at strength
                // 0, about 0.02.
                material.SetFloat(ShaderKeys.HistoryWeight[age], frame.CalculateWeight(strength, now));
            }
            device.Draw(source, destination, material, _useCompression ? BlendCompressed : BlendRaw);
        }

        public void Release()
        {
            for (var slot = 0; slot < FramesKept; slot++)
                _frameList[slot].Release();
        }
    }
}
