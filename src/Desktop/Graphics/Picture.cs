/*
 * Holds one packed colour for each pixel in a single array, row after row. Pictures made by Of
 * have alpha multiplied in, and Shrunk and Paste rely on that, since the colour of clear pixels
 * would otherwise bleed into the result. Recolour and Paste change the picture in place, while
 * Shrunk returns a new one.
 */
using System.Runtime.InteropServices;
using StbImageWriteSharp;

namespace Skirmish.Desktop;

/// <summary>Pixels in memory, bottom row first, with their alpha multiplied in.</summary>
public sealed class Picture(int width, int height)
{
    const int Channels = 4;

    readonly uint[] pixels = new uint[width * height];

    public int Width => width;

    public int Height => height;

    public Span<uint> Pixels => pixels;

    public Colour this[int x, int y]
    {
        get => Colour.Unpacked(pixels[y * width + x]);
        set => pixels[y * width + x] = value.Packed;
    }

    public static Picture Of(PixelTexture texture)
    {
        var picture = new Picture(texture.Width, texture.Height);
        texture.Pixels.CopyTo(picture.pixels);
        return picture.Recolour(static colour => colour.Shaded(colour.A));
    }

    public Picture Recolour(Func<Colour, Colour> change)
    {
        foreach (ref var pixel in Pixels)
            pixel = change(Colour.Unpacked(pixel)).Packed;
        return this;
    }

    /// <summary>A copy in which each pixel is the mean of a square of these.</summary>
    public Picture Shrunk(int factor)
    {
        // Division drops the remainder: a width of 10 with a factor of 4 gives 2, and the last two
        // columns go unread.
        var small = new Picture(width / factor, height / factor);
        // Sums need ints, since a square of 4 by 4 may reach 16 * 255 = 4080 in one channel.
        var (from, to) = (MemoryMarshal.AsBytes(Pixels).ToArray(), new int[small.pixels.Length * Channels]);
        for (var y = 0; y < small.Height * factor; y++)
        {
            for (var x = 0; x < small.Width * factor; x++)
            {
                var (source, sum) = ((y * width + x) * Channels, (y / factor * small.Width + x / factor) * Channels);
                for (var channel = 0; channel < Channels; channel++)
                    to[sum + channel] += from[source + channel];
            }
        }
        var means = MemoryMarshal.AsBytes(small.Pixels);
        for (var i = 0; i < to.Length; i++)
            means[i] = (byte)(to[i] / (factor * factor));
        return small;
    }

    /// <summary>Lays another picture over this one, with its lower left corner at a pixel.</summary>
    public void Paste(Picture other, int left, int bottom)
    {
        for (var y = 0; y < other.Height; y++)
        {
            for (var x = 0; x < other.Width; x++)
            {
                var (over, under) = (other[x, y], this[left + x, bottom + y]);
                // The upper colour is added whole, as its alpha is already in it, and the lower
                // keeps the rest: 0.75 of it under an alpha of 0.25.
                var rest = 1 - over.A;
                this[left + x, bottom + y] = new(
                    over.R + under.R * rest, over.G + under.G * rest,
                    over.B + under.B * rest, over.A + under.A * rest);
            }
        }
    }

    /// <summary>Writes an opaque PNG file, making its folder if need be.</summary>
    public void Save(string path)
    {
        var topDown = new byte[pixels.Length * 3];
        for (var i = 0; i < pixels.Length; i++)
        {
            // PNG rows run from the top, so in a picture 2 wide and 3 high i = 0 reads index (3 -
            // 1 - 0) * 2 + 0 = 4, the start of the top row. Red sits in the lowest byte, and alpha
            // is left out.
            var pixel = pixels[(height - 1 - i / width) * width + i % width];
            (topDown[i * 3], topDown[i * 3 + 1], topDown[i * 3 + 2]) =
                ((byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16));
        }
        // A bare file name has no folder part until it is made a full path.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        new ImageWriter().WritePng(topDown, width, height, ColorComponents.RedGreenBlue, file);
    }
}
