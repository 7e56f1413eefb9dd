using Engine.Application;
using System.Text;
using Engine.Assets;

namespace Game.Tests.Resources;

/// <summary>
/// The packaged content seen through links, with one file missing, grown past the bound a document may hold or
/// rewritten, and a data folder of its own: a spoiled content folder that copies nothing else. Deleted at the end.
/// </summary>
public sealed class SpoiledContent : IDisposable
{
    /// <param name="file">The spoiled file, content-relative with '/' ("Config/Monster.txt").</param>
    /// <param name="oversized">Whether it stands one byte past the bound (sparse, so it costs no disk) instead of missing.</param>
    public SpoiledContent(string file, bool oversized)
    {
        Root = Path.Combine(Path.GetTempPath(), "game-spoiled-" + Guid.NewGuid().ToString("N"));
        var content = Path.Combine(Root, "content");
        Mirror(ContentLocator.FindContentFolder(), content, file.Split('/'));
        if (oversized)
        {
            using var stream = File.Create(Path.Combine(content, file));
            stream.SetLength(DocumentSize.MaxBytes + 1L);
        }
        Options = new HostOptions { ContentPath = content, DataPath = Directory.CreateDirectory(Path.Combine(Root, "data")).FullName };
    }

    /// <param name="file">The spoiled file, content-relative with '/' ("Config/Monster.txt").</param>
    /// <param name="spoil">What the file holds instead, made from its packaged bytes.</param>
    public SpoiledContent(string file, Func<byte[], byte[]> spoil) : this(file, false) =>
        File.WriteAllBytes(Path.Combine(Options.ContentPath!, file), spoil(File.ReadAllBytes(Path.Combine(ContentLocator.FindContentFolder(), file))));

    /// <summary>A table's text without its row of that id: the table still reads whole, only the row is not there.</summary>
    public static Func<byte[], byte[]> WithoutRow(string id) => bytes => Encoding.UTF8.GetBytes(
        string.Join('\n', Encoding.UTF8.GetString(bytes).Split('\n').Where(line => !line.StartsWith(id + "\t", StringComparison.Ordinal))));

    public string Root { get; }
    public HostOptions Options { get; }

    // Every entry is linked except the folders on the way to the spoiled file, which are made and mirrored in turn.
    private static void Mirror(string source, string target, string[] spoiled)
    {
        Directory.CreateDirectory(target);
        foreach (var entry in Directory.EnumerateFileSystemEntries(source))
        {
            var name = Path.GetFileName(entry);
            var into = Path.Combine(target, name);
            if (name == spoiled[0])
            {
                if (spoiled.Length > 1) Mirror(entry, into, spoiled[1..]);
            }
            else if (Directory.Exists(entry)) Directory.CreateSymbolicLink(into, entry);
            else File.CreateSymbolicLink(into, entry);
        }
    }

    /// <summary>Takes a second file away: the linked folders on its way are mirrored, so the packaged one stays.</summary>
    public void Remove(string file)
    {
        var at = Options.ContentPath!;
        var parts = file.Split('/');
        foreach (var folder in parts[..^1])
        {
            var next = Path.Combine(at, folder);
            if (new DirectoryInfo(next).LinkTarget is { } target)
            {
                Directory.Delete(next);
                Mirror(target, next, [""]);
            }
            at = next;
        }
        File.Delete(Path.Combine(at, parts[^1]));
    }

    public void Dispose()
    {
        // The links go, never what they point at.
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }
}
