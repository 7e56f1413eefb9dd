namespace Game.Config;

/// <summary>A chat-bubble line: the language key of its text and the seconds the bubble stays.</summary>
public sealed class RuRandomTalkWrapper
{
    public string LanuageKey { get; set; } = "";
    public float Time { get; set; }

    /// <summary>Lines at '|', each key_time; none for an empty cell, and empty lines are skipped.</summary>
    public static List<RuRandomTalkWrapper>? Parse(string text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        var lines = new List<RuRandomTalkWrapper>();
        foreach (var entry in text.Split('|'))
        {
            if (entry.Length == 0) continue;
            var parts = RuCellParts.PlainSplit(entry);
            lines.Add(new RuRandomTalkWrapper { LanuageKey = parts.Text(0), Time = parts.Float(1) });
        }
        return lines;
    }
}
