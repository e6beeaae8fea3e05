namespace Skirmish.Game;

public sealed partial class Motion
{
    /// <summary>
    /// Blurs each pixel along its own motion: a velocity buffer, the largest velocity of each tile and of its
    /// neighbours, and a gather of samples along the neighbourhood's largest velocity.
    /// </summary>
    public sealed class ReconstructionFilter
    {
        /// <summary>The longest blur, in percent of the picture's height.</summary>
        public const int kMaxBlurRadius = 5;

        public const string ShaderName = "Hidden/Effects/Motion/Reconstruction";

        const int FewestSamples = 2, MostSamples = 64;

        const int VelocitySetup = 0, FirstTileMax = 1, FurtherTileMax = 2, VariableTileMax = 3, NeighborMax = 4,
            Reconstruction = 5;

        readonly IEffectDevice device;
        readonly PictureFormat _vectorRTFormat = PictureFormat.RedGreenHalf;
        readonly PictureFormat _packedRTFormat = PictureFormat.Packed1010102;
        EffectMaterial? _material;

        public ReconstructionFilter(IEffectDevice device)
        {
            this.device = device;
            if (device.FindShader(ShaderName) is { IsSupported: true } shader && device.Supports(_vectorRTFormat))
                _material = new(shader);
            if (!device.Supports(_packedRTFormat))
                _packedRTFormat = PictureFormat.Default;
        }

        /// <summary>How far a pixel may blur, and the tiles over which the largest velocity is found.</summary>
        public readonly record struct Tiles(int MaxBlurPixels, int TileSize)
        {
            public static Tiles For(int height)
            {
                var maxBlurPixels = height * kMaxBlurRadius / 100;
                return new(maxBlurPixels, ((maxBlurPixels - 1) / 8 + 1) * 8);
            }

            /// <summary>How many texels of the eighth-size picture one tile spans on each axis.</summary>
            public int TileMaxLoop => TileSize / 8;

            /// <summary>Where a tile's first texel lies from its centre, in texels of the eighth size.</summary>
            public Vector4 TileMaxOffs => new Vector4((TileSize / 8 - 1) * -0.5f) with { Z = 0, W = 0 };
        }

        /// <summary>Samples are taken in pairs, one on each side of the pixel.</summary>
        public static int LoopCount(int sampleCount) => Math.Clamp(sampleCount, FewestSamples, MostSamples) / 2;

        public void ProcessImage(float shutterAngle, int sampleCount, EffectPicture source, EffectPicture destination)
        {
            if (_material is not { } material)
            {
                device.Copy(source, destination);
                return;
            }
            var tiles = Tiles.For(source.Height);
            material.SetFloat(ShaderKeys.VelocityScale, shutterAngle / 360);
            material.SetFloat(ShaderKeys.MaxBlurRadius, tiles.MaxBlurPixels);
            material.SetFloat(ShaderKeys.RcpMaxBlurRadius, 1f / tiles.MaxBlurPixels);
            var velocity = GetTemporaryRT(source, 1, _packedRTFormat);
            device.Draw(null, velocity, material, VelocitySetup);
            var neighborMax = FindNeighborMax(velocity, tiles, material);
            material.SetFloat(ShaderKeys.LoopCount, LoopCount(sampleCount));
            material.SetPicture(ShaderKeys.NeighborMaxTex, neighborMax);
            material.SetPicture(ShaderKeys.VelocityTex, velocity);
            device.Draw(source, destination, material, Reconstruction);
            velocity.Release();
            neighborMax.Release();
            material.SetPicture(ShaderKeys.NeighborMaxTex, null);
            material.SetPicture(ShaderKeys.VelocityTex, null);
        }

        public void Release() => _material = null;

        EffectPicture FindNeighborMax(EffectPicture velocity, Tiles tiles, EffectMaterial material)
        {
            var half = Reduce(velocity, velocity, 2, FirstTileMax, material);
            var quarter = Reduce(half, velocity, 4, FurtherTileMax, material);
            half.Release();
            var eighth = Reduce(quarter, velocity, 8, FurtherTileMax, material);
            quarter.Release();
            material.SetVector(ShaderKeys.TileMaxOffs, tiles.TileMaxOffs);
            material.SetInt(ShaderKeys.TileMaxLoop, tiles.TileMaxLoop);
            var tileMax = Reduce(eighth, velocity, tiles.TileSize, VariableTileMax, material);
            eighth.Release();
            var neighborMax = Reduce(tileMax, velocity, tiles.TileSize, NeighborMax, material);
            tileMax.Release();
            return neighborMax;
        }

        /// <param name="whole">The full-size picture whose size is divided.</param>
        EffectPicture Reduce(EffectPicture from, EffectPicture whole, int divider, int pass, EffectMaterial material)
        {
            var to = GetTemporaryRT(whole, divider, _vectorRTFormat);
            device.Draw(from, to, material, pass);
            return to;
        }

        EffectPicture GetTemporaryRT(EffectPicture source, int divider, PictureFormat format) =>
            device.GetTemporary(source.Width / divider, source.Height / divider, format);
    }
}
