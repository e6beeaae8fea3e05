using System.Runtime.InteropServices;

namespace Skirmish.Desktop;

static partial class NativeHeap
{
    const int TrimThreshold = -1, MapThreshold = -3;

    /// <summary>
    /// Stops the C library from handing memory back after every frame only to ask for it again, which costs a software
    /// rasteriser up to half of its time.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(TrimThreshold, 1 << 30);
            SetOption(MapThreshold, 32 << 20);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library, which has neither the call nor the habit.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
