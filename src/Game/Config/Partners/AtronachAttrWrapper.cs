namespace Game.Config;

/// <summary>The attribute and amount that one profession gets from an atronach level or collection stage.</summary>
public sealed class AtronachAttrWrapper
{
    public RuAddAttrType Attr1Name;
    public RuCharJob Job;
    public int AttrValue;

    public AtronachAttrWrapper(RuAddAttrType attribute, RuCharJob job)
    {
        Attr1Name = attribute;
        Job = job;
    }

    public AtronachAttrWrapper(int value, RuCharJob job)
    {
        AttrValue = value;
        Job = job;
    }

    /// <summary>Entries at ';'; an empty text gives an empty list.</summary>
    public static List<AtronachAttrWrapper> ParaseList(string? str, bool isAAT) =>
        RuCell.ParseList(str, piece => Parase(piece, isAAT)!);

    /// <summary>"job:AttributeName" with <paramref name="isAAT"/>, "job_amount" without; none for an empty text.</summary>
    public static AtronachAttrWrapper? Parase(string? str, bool isAAT)
    {
        if (string.IsNullOrEmpty(str)) return null;
        var parts = RuCellParts.Split(str, isAAT ? ':' : '_');
        var job = parts.Enum<RuCharJob>(0);
        return isAAT
            ? new AtronachAttrWrapper(RuCfgCells.NameOrNumber<RuAddAttrType>(parts.Text(1)), job)
            : new AtronachAttrWrapper(parts.Int(1), job);
    }

    /// <summary>
    /// Merges one per-profession cell into a row's map: the name and amount columns fill one record per profession
    /// whichever comes first, and a profession named twice in one cell keeps the later entry.
    /// </summary>
    public static void MergeInto(Dictionary<RuCharJob, AtronachAttrWrapper> byJob, string? str, bool isAAT)
    {
        foreach (var entry in ParaseList(str, isAAT))
        {
            if (!byJob.TryGetValue(entry.Job, out var stored))
            {
                byJob.Add(entry.Job, entry);
                continue;
            }
            if (isAAT) stored.Attr1Name = entry.Attr1Name;
            else stored.AttrValue = entry.AttrValue;
        }
    }
}
