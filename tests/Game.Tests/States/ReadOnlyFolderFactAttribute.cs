namespace Game.Tests.States;

/// <summary>
/// A fact about a folder its owner cannot write: where no such folder can be made (the superuser writes any, and a
/// system without Unix modes has none), it is reported skipped, with why, never passed.
/// </summary>
public sealed class ReadOnlyFolderFactAttribute : FactAttribute
{
    public ReadOnlyFolderFactAttribute()
    {
        if (OperatingSystem.IsWindows()) Skip = "needs Unix file modes to make a folder its owner cannot write";
        else if (OwnerWritesReadOnlyFolders()) Skip = "runs as a user who writes any folder (the superuser): no folder here is read-only to it";
    }

    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static bool OwnerWritesReadOnlyFolders()
    {
        var folder = Directory.CreateTempSubdirectory("read-only-probe-").FullName;
        try
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            File.WriteAllText(Path.Combine(folder, "probe"), "");
            return true;
        }
        catch (UnauthorizedAccessException) { return false; }
        finally
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            Directory.Delete(folder, true);
        }
    }
}
