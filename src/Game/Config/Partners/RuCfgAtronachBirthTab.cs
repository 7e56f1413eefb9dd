using System.Numerics;
using Game.Features.Atronach;
using Game.Framework.Config;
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

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": Name = cell; return true;
            case "designateNumber": TypeMaterial = AtronachCostWrapper.ParaseList(cell); return true;
            case "birthSum": TotalAtronachCount = Int(cell); return true;
            case "sequence": OrderSelecteId = Int(cell); return true;
            case "position": Position = Vector(cell, ','); return true;
            case "nextConnectPoint": ConnectWrapper = RuMaterialWrapper.ParaseList(cell); return true;
            default: return false;
        }
    }
}
