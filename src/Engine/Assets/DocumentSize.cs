namespace Engine.Assets;

/// <summary>
/// The longest document anything reads: scenes, prefabs, panels, effects, atlases, clips, cutscenes, tables and the
/// game's XML documents alike. It stands far above any shipped one (the largest, a panel, is under 300 KB), so only a
/// broken or hostile file meets it, and that file is refused with one line before a parser looks at it.
/// </summary>
public static class DocumentSize
{
    public const int MaxBytes = 8 * 1024 * 1024;

    /// <summary>
    /// True when a document of <paramref name="length"/> bytes (or characters, for a text already decoded) may be
    /// read; otherwise logs it by <paramref name="document"/> and answers false.
    /// </summary>
    public static bool Admits(long length, string document)
    {
        if (Refusal(length, document) is not { } refusal) return true;
        EngineLog.Error(refusal);
        return false;
    }

    /// <summary>The line that refuses a document of <paramref name="length"/> bytes, or null when it may be read.</summary>
    public static string? Refusal(long length, string document) => length <= MaxBytes ? null
        : $"Document \"{document}\" holds {length} bytes, past the {MaxBytes} a document may hold; it is not read.";
}
