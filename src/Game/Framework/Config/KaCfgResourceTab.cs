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

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "ID": Id = KaStringConvert.ToInt(cell); return true;
            case "ResName": ResName = cell; return true;
            case "ResType": ResType = KaStringConvert.ToInt(cell); return true;
            case "Priority": Priority = KaStringConvert.ToInt(cell); return true;
            case "Version": Version = KaStringConvert.ToInt(cell); return true;
            case "Size": Size = KaStringConvert.ToFloat(cell); return true;
            default: return false;
        }
    }
}
