using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One birth point of an atronach chart: its activation conditions and its place in the panel.</summary>
public sealed class RuCfgAtronachBirthTab : KaCfgTab
{
    /// <summary>A birth entry needs that point at the level or higher, a kismet entry that point active.</summary>
    public IReadOnlyList<AtronachCostWrapper> TypeMaterial = [];
    /// <summary>Sum of the levels of all the atronach's birth points needed to activate this one.</summary>
    public int TotalAtronachCount;
    public int OrderSelecteId;
    /// <summary>Button position in the panel, read at ','.</summary>
    public Vector3 Position;
    /// <summary>Kind (1 a birth point, otherwise a kismet point) and id of each point joined by a line; the first follows this one.</summary>
    public IReadOnlyList<RuMaterialWrapper> ConnectWrapper = [];

    public string Name { get; private set; } = "";

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgAtronachBirthTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "designateNumber", (t, c) => t.TypeMaterial = AtronachCostWrapper.ParaseList(c.ToString()) },
        { "birthSum", (t, c) => t.TotalAtronachCount = Int(c) },
        { "sequence", (t, c) => t.OrderSelecteId = Int(c) },
        { "position", (t, c) => t.Position = Vector(c, ',') },
        { "nextConnectPoint", (t, c) => t.ConnectWrapper = RuMaterialWrapper.ParaseList(c) },
    };
}
