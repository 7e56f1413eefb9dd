namespace Game.Config;

/// <summary>A text value for one profession, written "job_value".</summary>
public sealed class RuWingScaleWrapper
{
    public RuCharJob CharJob { get; set; }
    public string Value { get; set; }

    public RuWingScaleWrapper(RuCharJob charJob, string value)
    {
        CharJob = charJob;
        Value = value;
    }

    /// <summary>
    /// The profession number, then the rest of the text; empty pieces are dropped, so the rest comes back with
    /// single '_' between its pieces, trimmed. A text without a profession is a data error.
    /// </summary>
    public static RuWingScaleWrapper Parase(ReadOnlySpan<char> text)
    {
        var rest = text.TrimStart('_');
        int end = rest.IndexOf('_');
        var profession = end < 0 ? rest : rest[..end];
        if (profession.IsEmpty)
            throw new FormatException($"no profession in '{text}'");
        var job = KaStringConvert.StringToEnum<RuCharJob>(profession);
        return new RuWingScaleWrapper(job, JoinPieces(end < 0 ? default : rest[(end + 1)..]));
    }

    /// <summary>Records at ';'; an empty text gives an empty list.</summary>
    public static List<RuWingScaleWrapper> ParaseList(ReadOnlySpan<char> text) => RuCell.ParseRecords(text, Parase);

    // The pieces at '_' without the empty ones, joined by single '_' and trimmed.
    private static string JoinPieces(ReadOnlySpan<char> text)
    {
        Span<char> joined = text.Length <= 256 ? stackalloc char[text.Length] : new char[text.Length];
        int length = 0;
        foreach (var range in text.Split('_'))
        {
            var piece = text[range];
            if (piece.IsEmpty) continue;
            if (length > 0) joined[length++] = '_';
            piece.CopyTo(joined[length..]);
            length += piece.Length;
        }
        return joined[..length].Trim().ToString();
    }
}
