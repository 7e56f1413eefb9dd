using System.Text;

namespace Engine.Assets;

/// <summary>A text or binary file of the content, a pack or a download; the text is decoded (UTF-8, BOM dropped) on first use.</summary>
public sealed class TextAsset(string path, byte[] bytes)
{
    private string? _text;

    public string Path { get; } = path;
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);
    public byte[] Bytes { get; } = bytes;
    public string Text => _text ??= Decode(Bytes);

    public static string Decode(ReadOnlySpan<byte> bytes)
    {
        var preamble = Encoding.UTF8.Preamble;
        if (bytes.StartsWith(preamble)) bytes = bytes[preamble.Length..];
        return Encoding.UTF8.GetString(bytes);
    }
}
