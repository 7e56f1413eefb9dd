using Game.Config;
using Game.Framework.Config;

namespace Game.Features.Wing;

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
    public static RuWingScaleWrapper Parase(string text)
    {
        List<string> pieces = KaStringConvert.StringToList<string>(text, '_');
        if (pieces.Count == 0)
            throw new FormatException($"no profession in '{text}'");
        var job = KaStringConvert.StringToEnum<RuCharJob>(pieces[0]);
        return new RuWingScaleWrapper(job, string.Join('_', pieces.GetRange(1, pieces.Count - 1)).Trim());
    }

    /// <summary>Records at ';'; an empty text gives an empty list.</summary>
    public static List<RuWingScaleWrapper> ParaseList(string? text)
    {
        var records = new List<RuWingScaleWrapper>();
        foreach (string piece in KaStringConvert.StringToList<string>(text ?? "", ';'))
            records.Add(Parase(piece));
        return records;
    }
}
