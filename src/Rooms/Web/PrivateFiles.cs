namespace Skirmish.Rooms;

/// <summary>
/// Files that hold keys or identities, on either end. Only their owner can read them, whatever the process's umask. On
/// Windows a file is as private as the user's profile that it lies in, and these calls change nothing.
/// </summary>
public static class PrivateFiles
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;

    const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, OwnerOnlyFolder);
    }

    /// <summary>Also closes a folder that was there before and that others could enter.</summary>
    /// <returns>True when it was open to others and is closed now.</returns>
    /// <exception cref="UnauthorizedAccessException">It was open, and this user does not own it.</exception>
    public static bool CreateClosedFolder(string path)
    {
        CreateFolder(path);
        if (OperatingSystem.IsWindows() || (File.GetUnixFileMode(path) & Others) == 0)
            return false;
        File.SetUnixFileMode(path, OwnerOnlyFolder);
        return true;
    }

    /// <summary>Replaces the file as a whole: a crash leaves the old contents or the new.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents)
    {
        CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // What a crash left half written may be another's, and a file that is opened keeps its mode.
        File.Delete(path + ".new");
        using (var file = new FileStream(path + ".new", Options(FileMode.Create, FileAccess.Write, FileShare.Read)))
        {
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }
        File.Move(path + ".new", path, overwrite: true);
    }

    /// <summary>Opens a file that is made owner-only if it is new, or made so if an earlier run left it open.</summary>
    public static FileStream Open(string path, FileMode mode, FileAccess access, FileShare share)
    {
        var file = new FileStream(path, Options(mode, access, share));
        try
        {
            if (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(file.SafeFileHandle) & Others) != 0)
                File.SetUnixFileMode(file.SafeFileHandle, OwnerOnly);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Takes others' access away from a file that an earlier run or another program made. A missing file stays so.
    /// </summary>
    public static void Close(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            if ((File.GetUnixFileMode(path) & Others) != 0)
                File.SetUnixFileMode(path, OwnerOnly);
        }
        catch (FileNotFoundException)
        {
        }
    }

    static FileStreamOptions Options(FileMode mode, FileAccess access, FileShare share)
    {
        var options = new FileStreamOptions { Mode = mode, Access = access, Share = share };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        return options;
    }
}
