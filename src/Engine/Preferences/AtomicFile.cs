using Engine.Application;

namespace Engine.Preferences;

/// <summary>
/// Replaces a file so that a crash or a kill at any moment leaves either the old or the new content, never a mix:
/// the bytes go to a temporary file beside it, are flushed to disk, and the temporary file is then moved over it.
/// What it writes is the user's own data, so the file and its folder are for the user alone from the start. A write
/// that fails leaves nothing of itself behind.
/// </summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    /// <summary>
    /// Writes <paramref name="bytes"/> to <paramref name="path"/>; false (logged, old file untouched) when it fails.
    /// With <paramref name="keepOldAs"/>, the file it replaces stays under that name (a second link to it where the
    /// file system has links, so even a huge file costs nothing to keep), and the path is never without a file.
    /// </summary>
    public static bool Write(string path, ReadOnlySpan<byte> bytes, string? keepOldAs = null)
    {
        var temporary = path + TemporarySuffix;
        try
        {
            PrivateFiles.CreateFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
            using (var stream = PrivateFiles.Create(temporary))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            if (keepOldAs is not null && File.Exists(path)) File.Replace(temporary, path, keepOldAs);
            else File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Could not write \"{path}\": {ex.Message}");
            Discard(temporary);
            return false;
        }
    }

    private static void Discard(string temporary)
    {
        try
        {
            if (File.Exists(temporary)) File.Delete(temporary);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Could not remove \"{temporary}\": {ex.Message}");
        }
    }
}
