using Game.Framework.Resources;

namespace Game.Framework.Config;

/// <summary>One resource: its path name without extension, kind, loading priority, revision (0 = packaged) and download size in MB.</summary>
public sealed class KaCfgResourceTab : KaCfgTab
{
    public string ResName { get; set; } = "";
    public int ResType { get; set; }
    public int Priority { get; set; }
    public int Version { get; set; }
    public float Size { get; set; }

    public KaResType Kind => (KaResType)ResType;

    protected override KaCfgColumns Columns => ColumnReaders;

    // A resource list may leave out the download sizes.
    private static readonly KaCfgColumns<KaCfgResourceTab> ColumnReaders = new KaCfgColumns<KaCfgResourceTab>
    {
        { "ID", (t, c) => t.Id = KaStringConvert.ToInt(c) },
        { "ResName", (t, c) => t.ResName = c.ToString() },
        { "ResType", (t, c) => t.ResType = KindOf(c) },
        { "Priority", (t, c) => t.Priority = KaStringConvert.ToInt(c) },
        { "Version", (t, c) => t.Version = KaStringConvert.ToInt(c) },
        { "Size", (t, c) => t.Size = KaStringConvert.ToFloat(c) },
    }.Optional("Size");

    /// <summary>A kind the game declares: a row of another is a file no loader reads, named with no extension it has.</summary>
    private static int KindOf(ReadOnlySpan<char> cell)
    {
        var kind = KaStringConvert.ToInt(cell);
        return Enum.IsDefined((KaResType)kind) ? kind : throw new KaConvertException(cell.ToString(), "a kind of resource");
    }
}
