namespace Skirmish.Game;

public sealed partial class Motion
{
    public sealed partial class FrameBlendingFilter
    {
        /// <summary>One picture of the history: its luma and chroma where the device can draw both at once.</summary>
        public struct Frame
        {
            /// <summary>How fast an old frame's weight falls, per second, at no and at full blending.</summary>
            const float FastestFall = 80, SlowestFall = 16;

            public EffectPicture? lumaTexture, chromaTexture;

            /// <summary>When the frame was stored, in seconds of game time; 0 is an empty slot.</summary>
            public float time;

            EffectPicture[]? _mrt;

            public readonly float CalculateWeight(float strength, float currentTime) =>
                time == 0 ? 0 : MathF.Exp(FastestFall.LerpTo(SlowestFall, strength) * (time - currentTime));

            public void MakeRecord(IEffectDevice device, EffectPicture source, EffectMaterial material)
            {
                Release();
                lumaTexture = device.GetTemporary(source.Width, source.Height, PictureFormat.Red8);
                chromaTexture = device.GetTemporary(source.Width, source.Height, PictureFormat.Red8);
                _mrt ??= new EffectPicture[2];
                (_mrt[0], _mrt[1]) = (lumaTexture, chromaTexture);
                device.Draw(source, _mrt[0], _mrt[1], material, Encode);
                time = (float)Time.Now;
            }

            public void MakeRecordRaw(IEffectDevice device, EffectPicture source, PictureFormat format)
            {
                Release();
                lumaTexture = device.GetTemporary(source.Width, source.Height, format);
                device.Copy(source, lumaTexture);
                time = (float)Time.Now;
            }

            public void Release()
            {
                lumaTexture?.Release();
                chromaTexture?.Release();
                (lumaTexture, chromaTexture) = (null, null);
            }
        }
    }
}
