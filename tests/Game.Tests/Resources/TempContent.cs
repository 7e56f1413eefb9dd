using System.Text;
using Engine.Application;

namespace Game.Tests.Resources;

/// <summary>A content folder and a data folder of one test, deleted at the end.</summary>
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

    private static void WriteBytes(string file, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    public void Dispose()
    {
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }
}
