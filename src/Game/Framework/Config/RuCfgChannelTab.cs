namespace Game.Framework.Config;

/// <summary>One distribution channel: its name, the page of a new package and the package revisions that must not be patched.</summary>
public sealed class RuCfgChannelTab : KaCfgTab
{
    public string Name { get; private set; } = "";
    public string DowndLoadURL { get; private set; } = "";

    /// <summary>Absent when the cell is empty.</summary>
    public IReadOnlyList<int>? ForceDowndLoadRevisions { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgChannelTab> ColumnReaders = new()
    {
        { "ID", (t, c) => t.Id = KaStringConvert.ToInt(c) },
        { "Name", (t, c) => t.Name = c.ToString() },
        { "DowndLoadURL", (t, c) => t.DowndLoadURL = c.ToString() },
        { "ForceDowndLoadRevision", (t, c) => t.ForceDowndLoadRevisions = c.Length == 0 ? null : KaStringConvert.StringToList<int>(c, '_') },
    };
}
