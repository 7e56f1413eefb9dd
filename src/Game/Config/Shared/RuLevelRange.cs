namespace Game.Config;

/// <summary>A band of hero levels, both ends included; readers pair the n-th band with the n-th reward group.</summary>
public sealed class RuLevelRange
{
    public int Begin { get; set; }
    public int End { get; set; }

    /// <summary>None for an empty text; a missing or empty end fails.</summary>
    public static RuLevelRange? Parse(string text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        var parts = RuCellParts.PlainSplit(text);
        return new RuLevelRange { Begin = parts.Int(0), End = parts.Int(1) };
    }

    /// <summary>Bands at '|'; empty bands are skipped, so later bands move up.</summary>
    public static List<RuLevelRange> ParseList(string text)
    {
        var bands = new List<RuLevelRange>();
        if (string.IsNullOrEmpty(text)) return bands;
        foreach (var piece in text.Split('|'))
        {
            var band = Parse(piece);
            if (band is not null) bands.Add(band);
        }
        return bands;
    }
}
