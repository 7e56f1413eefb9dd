using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>An equipment kind: its base attribute types and the types a re-roll can offer.</summary>
public sealed class RuCfgEquipTypeAttrTab : KaCfgTab
{
    public RuEquipType EquipTypeV { get; private set; }
    public string? EquipTypeName { get; private set; }
    public IReadOnlyList<int>? BaseEquipAttrs { get; private set; }
    /// <summary>Candidates of the main slots of orange equipment.</summary>
    public IReadOnlyList<int>? OrangeEquipAttrs { get; private set; }
    /// <summary>Candidates of the main slots of purple equipment.</summary>
    public IReadOnlyList<int>? GreenEquipAttrs { get; private set; }
    public IReadOnlyList<int>? SecondEquipAttrs { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id":
                Id = Int(cell);
                EquipTypeV = (RuEquipType)Id;
                return true;
            case "name": EquipTypeName = cell; return true;
            case "baseAttrID": BaseEquipAttrs = IntList(cell); return true;
            case "orangeMainAttrID": OrangeEquipAttrs = IntList(cell); return true;
            case "greenMainAttrID": GreenEquipAttrs = IntList(cell); return true;
            case "secondaryAttrID": SecondEquipAttrs = IntList(cell); return true;
            default: return false;
        }
    }
}
