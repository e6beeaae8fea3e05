namespace Skirmish.Engine;

/// <summary>
/// A picture on the graphics device that an image effect draws into or reads from. Those an effect takes from
/// <see cref="IEffectDevice.GetTemporary"/> are its own until it releases them, however many frames it keeps them.
/// </summary>
public abstract class EffectPicture(int width, int height, PictureFormat format)
{
    public int Width => width;

    public int Height => height;

    public PictureFormat Format => format;

    /// <summary>Hands a temporary picture back to the device; releasing one twice does nothing.</summary>
    public abstract void Release();
}

/// <summary>How the pixels of an <see cref="EffectPicture"/> are stored.</summary>
public enum PictureFormat
{
    /// <summary>8 bits each of red, green, blue and alpha, as the screen has.</summary>
    Default,

    /// <summary>Red and green as 16-bit floats: signed values such as velocities.</summary>
    RedGreenHalf,

    /// <summary>10 bits each of red, green and blue, 2 of alpha.</summary>
    Packed1010102,

    /// <summary>One 8-bit channel.</summary>
    Red8,

    Rgb565,
    Argb1555,
    Argb4444,
}
