using Engine.Assets;

namespace Engine.Text;

/// <summary>
/// A font file read by its length, with the bound documents have, and passed by <see cref="TrueTypeCheck"/>: the only
/// form in which a font is handed to a font engine.
/// </summary>
public sealed class TrueTypeFile
{
    private TrueTypeFile(string path, byte[] bytes)
    {
        Path = path;
        Bytes = bytes;
    }

    /// <summary>The file's full path.</summary>
    public string Path { get; }

    public byte[] Bytes { get; }

    /// <summary>
    /// The font at <paramref name="file"/>; null when it cannot be read, is too long or fails the check, told in one
    /// error line that names it as <paramref name="name"/> (its content path) and says why.
    /// </summary>
    public static TrueTypeFile? Read(string file, string name)
    {
        string? why;
        try
        {
            var bytes = DocumentFile.Read(file, out var refusal);
            why = bytes is null ? $"it is too long ({refusal})" : TrueTypeCheck.Fault(bytes);
            if (why is null) return new TrueTypeFile(file, bytes!);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            why = $"it cannot be read ({ex.Message})";
        }
        EngineLog.Error($"Font {name} is refused: {why}; the default font is used.");
        return null;
    }
}
