using System.Text;

namespace Engine.Assets;

/// <summary>A packaged text file: its raw bytes and the text they hold (UTF-8, a byte-order mark dropped).</summary>
public sealed class TextAsset(string name, byte[] bytes)
{
    private string? _text;

    public string Name { get; } = name;
    public byte[] Bytes { get; } = bytes;
    public string Text => _text ??= new UTF8Encoding(false).GetString(Bytes.AsSpan(Bytes.AsSpan().StartsWith(Utf8Bom) ? 3 : 0));

    private static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];
}
