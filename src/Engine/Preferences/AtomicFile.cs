namespace Engine.Preferences;

/// <summary>
/// Replaces a file so that a crash or a kill at any moment leaves either the old or the new content, never a mix:
/// the bytes go to a temporary file beside it, are flushed to disk, and the temporary file is then moved over it.
/// </summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    /// <summary>Writes <paramref name="bytes"/> to <paramref name="path"/>; false (logged, old file untouched) when it fails.</summary>
    public static bool Write(string path, ReadOnlySpan<byte> bytes, UnixFileMode? unixMode = null)
    {
        var temporary = path + TemporarySuffix;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
            if (unixMode is { } mode && !OperatingSystem.IsWindows())
            {
                // A leftover temporary file would keep its old mode: start from a fresh one.
                File.Delete(temporary);
                options.UnixCreateMode = mode;
            }
            using (var stream = new FileStream(temporary, options))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Could not write \"{path}\": {ex.Message}");
            return false;
        }
    }
}
