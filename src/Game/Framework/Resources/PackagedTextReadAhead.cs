using System.Collections.Concurrent;
using Engine.Assets;

namespace Game.Framework.Resources;

/// <summary>
/// The packaged table and version texts of a content folder, read on a worker from the moment the client starts,
/// while its window opens. Each text goes once to the first packaged load of its file in the world it is attached
/// to, and that load waits for the read when it is still under way. Any other file (one not read ahead, a read that
/// failed, a second load of the same file) is read from disk as before, so a world without a read-ahead loads the
/// same texts.
/// </summary>
public sealed class PackagedTextReadAhead
{
    /// <summary>The folders read ahead: the tables and the version files that the launch road reads first.</summary>
    public static readonly string[] Folders = ["Config", "Core"];

    private static readonly KaWorldLocal<PackagedTextReadAhead> Attached = new(static () => new PackagedTextReadAhead(Task.FromResult(new ConcurrentDictionary<string, byte[]>())));

    private readonly Task<ConcurrentDictionary<string, byte[]>> _reading;

    private PackagedTextReadAhead(Task<ConcurrentDictionary<string, byte[]>> reading) => _reading = reading;

    /// <summary>The current world's read-ahead; one that holds nothing when none was attached.</summary>
    internal static PackagedTextReadAhead Current => Attached.Value;

    /// <summary>Starts reading the texts of <paramref name="contentRoot"/> on a worker.</summary>
    public static PackagedTextReadAhead Start(string contentRoot)
    {
        var root = Path.GetFullPath(contentRoot);
        return new PackagedTextReadAhead(Task.Run(() => ReadAll(root)));
    }

    /// <summary>Hands the texts to the packaged loads of the current world.</summary>
    public void Attach() => Attached.Set(this);

    /// <summary>The bytes read ahead for that full file path, once; null when it was not read ahead or was taken.</summary>
    internal byte[]? Take(string file) => _reading.Result.TryRemove(file, out var bytes) ? bytes : null;

    /// <summary>Drops the texts nobody asked for.</summary>
    public void Release() => _reading.Result.Clear();

    private static ConcurrentDictionary<string, byte[]> ReadAll(string root)
    {
        var texts = new ConcurrentDictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var folder in Folders)
        {
            var directory = Path.Combine(root, folder);
            if (!Directory.Exists(directory)) continue;
            try
            {
                foreach (var file in Directory.EnumerateFiles(directory, "*", SearchOption.AllDirectories))
                    if (PackagedAssets.TextExtensions.Contains(Path.GetExtension(file), StringComparer.Ordinal) && TryRead(file) is { } bytes)
                        texts[Path.GetFullPath(file)] = bytes;
            }
            // The loads read what was not read ahead and log what they cannot read.
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { }
        }
        return texts;
    }

    private static byte[]? TryRead(string file)
    {
        // A text past the bound is left to its load, which refuses it with its line.
        try { return DocumentFile.Read(file, out _); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return null; }
    }
}
