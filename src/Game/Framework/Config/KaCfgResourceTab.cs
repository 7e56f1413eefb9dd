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

    private static readonly KaCfgColumns<KaCfgResourceTab> ColumnReaders = new()
    {
        { "ID", (t, c) => t.Id = KaStringConvert.ToInt(c) },
        { "ResName", (t, c) => t.ResName = c.ToString() },
        { "ResType", (t, c) => t.ResType = KaStringConvert.ToInt(c) },
        { "Priority", (t, c) => t.Priority = KaStringConvert.ToInt(c) },
        { "Version", (t, c) => t.Version = KaStringConvert.ToInt(c) },
        { "Size", (t, c) => t.Size = KaStringConvert.ToFloat(c) },
    };
}
