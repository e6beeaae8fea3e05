using Silk.NET.OpenGL;

namespace Skirmish.Desktop;

/// <summary>
/// The temporary pictures of image effects. One that is handed back is kept a few frames for the next that asks for
/// its size and format, since most effects ask for the same ones every frame.
/// </summary>
sealed class PicturePool(GL gl) : IDisposable
{
    const int FramesKeptFree = 3;

    readonly List<DevicePicture> free = [];
    int frame;

    public DevicePicture Take(int width, int height, PictureFormat format)
    {
        var index = free.FindIndex(picture =>
            (picture.Width, picture.Height, picture.Format) == (width, height, format));
        var taken = index >= 0 ? free[index] : DevicePicture.Make(gl, width, height, format, this);
        if (index >= 0)
            free.RemoveAt(index);
        taken.IsTaken = true;
        return taken;
    }

    public void Return(DevicePicture picture)
    {
        if (!picture.IsTaken)
            return;
        (picture.IsTaken, picture.ReleasedIn) = (false, frame);
        free.Add(picture);
    }

    public void EndFrame()
    {
        frame++;
        free.RemoveAll(picture =>
        {
            var isStale = frame - picture.ReleasedIn > FramesKeptFree;
            if (isStale)
                picture.Dispose();
            return isStale;
        });
    }

    public void Dispose()
    {
        free.ForEach(picture => picture.Dispose());
        free.Clear();
    }
}
