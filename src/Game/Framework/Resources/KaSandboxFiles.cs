using Engine.Application;
using Engine.Assets;

namespace Game.Framework.Resources;

/// <summary>
/// Writes into the local copy so that a kill at any moment leaves it usable: names that would leave the folder are
/// refused, and every file is written under a temporary name and then moved over the old one.
/// </summary>
public static class KaSandboxFiles
{
    private const string TemporarySuffix = ".download";

    /// <summary>The full path of a file of the local copy, or null (logged) when the name is rooted, climbs out with ".." or leaves the folder.</summary>
    public static string? ResolveSandboxPath(string fileName)
    {
        var path = IsPlainRelative(fileName) ? ContentPath.Resolve(KaAssetLoader.MakeSandboxFolderPath(), fileName) : null;
        if (path is null) KaDebug.LogError("Refused file name {0}: it would leave the local copy.", fileName);
        return path;
    }

    /// <summary>
    /// Removes the temporary files of writes a kill cut short, in the local copy and the records beside it (both are
    /// written here): no download resumes, so each is only a partial copy.
    /// </summary>
    public static void RemoveTemporaries()
    {
        foreach (var folder in new[] { KaAssetLoader.MakeSandboxFolderPath(), KaAssetLoader.MakeSandboxRecordFolderPath() })
        {
            if (!Directory.Exists(folder)) continue;
            foreach (var temporary in Directory.EnumerateFiles(folder, "*" + TemporarySuffix, SearchOption.AllDirectories))
            {
                TryDelete(temporary);
                KaDebug.Log("Removed the partial download {0}", temporary);
            }
        }
    }

    /// <summary>Replaces the file in one move; false (logged) when it cannot be written. Logs "Create file {0}".</summary>
    public static bool WriteAtomically(string path, ReadOnlySpan<byte> data)
    {
        var temporary = path + TemporarySuffix;
        try
        {
            PrivateFiles.CreateFolder(Path.GetDirectoryName(path)!);
            using (var stream = PrivateFiles.Create(temporary))
            {
                stream.Write(data);
                stream.Flush(true);
            }
            File.Move(temporary, path, overwrite: true);
            KaDebug.Log("Create file {0}", path);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            KaDebug.LogError("Failed to write file {0}. Error : {1}", path, ex.Message);
            TryDelete(temporary);
            return false;
        }
    }

    private static bool IsPlainRelative(string name) =>
        name.Length > 0 && !Path.IsPathRooted(name) && !name.Replace('\\', '/').Split('/').Contains("..");

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Left for the next write to replace.
        }
    }
}
