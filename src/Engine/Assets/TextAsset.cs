using System.Text;

namespace Engine.Assets;

/// <summary>A text file of the content, a pack or a download, decoded once it is read.</summary>
public sealed class TextAsset
{
    private TextAsset(string path, byte[] bytes, string text)
    {
        Path = path;
        Bytes = bytes;
        Text = text;
    }

    public string Path { get; }
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);
    public byte[] Bytes { get; }
    public string Text { get; }

    /// <summary>The asset of a content file's bytes, or null when they do not decode (logged with the path).</summary>
    public static TextAsset? Read(string path, byte[] bytes) =>
        ContentText.Decode(bytes, path) is { } text ? new TextAsset(path, bytes, text) : null;

    /// <summary>A text that is not content (a download's reply, a saved value): UTF-8, its mark dropped.</summary>
    public static string Decode(ReadOnlySpan<byte> bytes)
    {
        var preamble = Encoding.UTF8.Preamble;
        if (bytes.StartsWith(preamble)) bytes = bytes[preamble.Length..];
        return Encoding.UTF8.GetString(bytes);
    }
}
