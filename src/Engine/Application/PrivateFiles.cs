using Engine.Assets;

namespace Engine.Application;

/// <summary>
/// Folders and files that hold the user's own data (preferences, credentials, downloads, logs, voices): on systems
/// with Unix permissions they are readable by the user alone, and created so, never narrowed after being written.
/// A file found as a symbolic link is never followed: nothing is written, narrowed or read through it, so whatever
/// it points to, inside the data folder or outside, stays as it is; a write puts a file of its own in its place.
/// </summary>
public static class PrivateFiles
{
    public const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    public const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Creates the folder, and any missing one above it, for the user alone, or narrows an existing one to the user (taking nothing from the user's own rights).</summary>
    public static void CreateFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }
        if (Directory.Exists(folder))
        {
            // Narrowed, never widened: a folder its owner made read-only stays so.
            var mode = File.GetUnixFileMode(folder);
            if ((mode & ~FolderMode) != 0) File.SetUnixFileMode(folder, mode & FolderMode);
            return;
        }
        // The system gives the mode to the last folder only: each missing one above it is made here, outermost first.
        var missing = new Stack<string>();
        for (var at = Path.GetFullPath(folder); !Directory.Exists(at); at = Path.GetDirectoryName(at)!) missing.Push(at);
        while (missing.TryPop(out var next)) Directory.CreateDirectory(next, FolderMode);
    }

    /// <summary>Opens a file for appending, created for the user alone; an existing one is narrowed to the user.</summary>
    public static FileStream OpenAppend(string path) => Open(path, System.IO.FileMode.Append, FileShare.ReadWrite);

    /// <summary>Creates or empties a file for writing, for the user alone; an existing one is narrowed first.</summary>
    public static FileStream Create(string path) => Open(path, System.IO.FileMode.Create, FileShare.None);

    /// <summary>
    /// Opens (creating it for the user alone) a file that stands for a name held by this process: another process,
    /// or another handle, opening it while it is held gets an <see cref="IOException"/>. It is let go on dispose, or
    /// by the system when the process ends however it ends.
    /// </summary>
    public static FileStream Lock(string path) => Open(path, System.IO.FileMode.OpenOrCreate, FileShare.None);

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        using var stream = Create(path);
        stream.Write(bytes);
    }

    /// <summary>Copies <paramref name="from"/> over <paramref name="to"/>, the copy for the user alone.</summary>
    public static void Copy(string from, string to)
    {
        using var source = RegularFile.OpenRead(from);
        using var target = Create(to);
        source.CopyTo(target);
    }

    /// <summary>
    /// Makes a file found readable by others the user's alone as soon as it is read, not at its next write, and says
    /// so in one line naming it as <paramref name="what"/> ("The credential store").
    /// </summary>
    public static void NarrowFound(string path, string what)
    {
        if (OperatingSystem.IsWindows() || IsLink(path) || (File.GetUnixFileMode(path) & ~FileMode) == 0) return;
        File.SetUnixFileMode(path, FileMode);
        EngineLog.Warning($"{what} \"{path}\" was readable by others; it is now readable by its owner only.");
    }

    /// <summary>Whether <paramref name="path"/> is a symbolic link (to anything, or to nothing).</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>Whether <paramref name="path"/> lies inside the current world's data folder.</summary>
    public static bool IsInDataFolder(string path) =>
        World.HasCurrent && World.Current.GetSystem<AppEnvironment>() is { } app
        && Path.GetFullPath(path).StartsWith(Path.TrimEndingDirectorySeparator(app.PersistentDataPath) + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    private static FileStream Open(string path, System.IO.FileMode mode, FileShare share)
    {
        if (IsLink(path))
        {
            File.Delete(path);
            EngineLog.Warning($"\"{path}\" was a link to another file; it is now a file of its own, and the file it led to is left as it was.");
        }
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = share };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = FileMode;
            if (File.Exists(path) && File.GetUnixFileMode(path) != FileMode) File.SetUnixFileMode(path, FileMode);
        }
        return new FileStream(path, options);
    }
}
