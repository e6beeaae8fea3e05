/*
 * Translates an effect's picture format into the three values OpenGL needs to create its texture.
 */
using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

static class PictureFormats
{
    /// <summary>
    /// Layout and type must suit the internal format even when no pixels are uploaded, as in
    /// DevicePicture.Make. A format without a case of its own gets 8 bits per channel.
    /// </summary>
    public static (InternalFormat Inside, PixelFormat Layout, PixelType Type) Of(PictureFormat format) => format switch
    {
        PictureFormat.RedGreenHalf => (InternalFormat.RG16f, PixelFormat.RG, PixelType.HalfFloat),
        PictureFormat.Packed1010102 => (InternalFormat.Rgb10A2, PixelFormat.Rgba, PixelType.UnsignedInt2101010Rev),
        PictureFormat.Red8 => (InternalFormat.R8, PixelFormat.Red, PixelType.UnsignedByte),
        PictureFormat.Rgb565 => (InternalFormat.Rgb565, PixelFormat.Rgb, PixelType.UnsignedShort565),
        PictureFormat.Argb1555 => (InternalFormat.Rgb5A1, PixelFormat.Rgba, PixelType.UnsignedShort5551),
        PictureFormat.Argb4444 => (InternalFormat.Rgba4, PixelFormat.Rgba, PixelType.UnsignedShort4444),
        _ => (InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte),
    };
}
