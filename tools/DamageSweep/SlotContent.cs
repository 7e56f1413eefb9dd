namespace Tools.DamageSweep;

/// <summary>
/// A whole copy of the content folder that one place for a run at once owns: a case spoils one file of it, runs, and
/// puts the shipped file back, so no run ever sees another's damage and the original is never written.
/// </summary>
internal sealed class SlotContent
{
    private readonly string _shipped;

    public SlotContent(string shipped, string folder)
    {
        _shipped = shipped;
        Folder = folder;
        CopyFolder(shipped, folder);
    }

    public string Folder { get; }

    /// <summary>Writes the spoiled bytes in place of the file (removes it for null) until the result is disposed.</summary>
    public IDisposable Spoil(string file, byte[]? spoiled)
    {
        var path = Path.Combine(Folder, file);
        if (spoiled is null) File.Delete(path);
        else File.WriteAllBytes(path, spoiled);
        return new Restore(() => File.Copy(Path.Combine(_shipped, file), path, overwrite: true));
    }

    public static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }

    private sealed class Restore(Action restore) : IDisposable
    {
        public void Dispose() => restore();
    }
}
