using System.Text;
using Engine.Application;

namespace Game.Tests.Resources;

/// <summary>
/// A content folder and a data folder of one test, deleted at the end. Packaged folders it only reads are linked, not
/// copied; a write into one turns the linked folders on its way into folders of links, so the packaged files stay as
/// shipped.
/// </summary>
public sealed class TempContent : IDisposable
{
    public TempContent()
    {
        Root = Path.Combine(Path.GetTempPath(), "game-content-" + Guid.NewGuid().ToString("N"));
        ContentPath = Path.Combine(Root, "content");
        DataPath = Path.Combine(Root, "data");
        Directory.CreateDirectory(ContentPath);
        Directory.CreateDirectory(DataPath);
        Copy("Scenes/Empty.json");
    }

    public string Root { get; }
    public string ContentPath { get; }
    public string DataPath { get; }
    public string MyData => Path.Combine(DataPath, "MyData");

    public HostOptions Options => new() { ContentPath = ContentPath, DataPath = DataPath };

    /// <summary>
    /// Shows packaged content here through links: a file or folder (content-relative, "Config"), or the whole content
    /// when none is named, beside what this folder already holds of its own.
    /// </summary>
    public void LinkPackaged(string entry = "")
    {
        var source = Path.Combine(ContentLocator.FindContentFolder(), entry);
        var into = Path.Combine(ContentPath, entry);
        if (new FileInfo(into).LinkTarget is not null || File.Exists(into)) return;
        if (Directory.Exists(into))
        {
            if (!Directory.Exists(source)) return;
            foreach (var inner in Directory.EnumerateFileSystemEntries(source)) LinkPackaged(Path.Combine(entry, Path.GetFileName(inner)));
            return;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(into)!);
        if (Directory.Exists(source)) Directory.CreateSymbolicLink(into, source);
        else File.CreateSymbolicLink(into, source);
    }

    public void Write(string path, string text) => WriteBytes(Path.Combine(ContentPath, path), Encoding.UTF8.GetBytes(text));

    public void WriteContent(string path, byte[] bytes) => WriteBytes(Path.Combine(ContentPath, path), bytes);

    public void WriteData(string path, byte[] bytes) => WriteBytes(Path.Combine(DataPath, path), bytes);

    /// <summary>A table text: rows joined by carriage return and line feed, cells by tabs.</summary>
    public static string Table(params string[] rows) => string.Join("\r\n", rows.Select(r => r.Replace(' ', '\t')));

    private void Copy(string path)
    {
        var source = Path.Combine(ContentLocator.FindContentFolder(), path);
        WriteBytes(Path.Combine(ContentPath, path), File.ReadAllBytes(source));
    }

    private void WriteBytes(string file, byte[] bytes)
    {
        Unlink(file);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    // A linked folder on the way becomes a folder of links to what it held, and a linked file goes, so the write
    // lands here and never in what a link points at.
    private void Unlink(string file)
    {
        var at = Root;
        foreach (var folder in Path.GetRelativePath(Root, Path.GetDirectoryName(file)!).Split(Path.DirectorySeparatorChar))
        {
            at = Path.Combine(at, folder);
            if (new DirectoryInfo(at).LinkTarget is null) continue;
            Directory.Delete(at);
            Directory.CreateDirectory(at);
            LinkPackaged(Path.GetRelativePath(ContentPath, at));
        }
        if (new FileInfo(file).LinkTarget is not null) File.Delete(file);
    }

    public void Dispose()
    {
        // The links go, never what they point at.
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }
}
