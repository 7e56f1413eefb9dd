using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>Which attribute types of each profession stand for one profession-neutral type.</summary>
public sealed class RuCfgEquipProfAttrTab : KaCfgTab
{
    public RuEquipAttrType EquipAttrTypeV { get; private set; }
    public IReadOnlyList<int>? MonkEquipAttrs { get; private set; }
    public IReadOnlyList<int>? SoldierEquipAttrs { get; private set; }
    public IReadOnlyList<int>? MagicEquipAttrs { get; private set; }
    public IReadOnlyList<int>? ShooterEquipAttrs { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id":
                Id = Int(cell);
                EquipAttrTypeV = (RuEquipAttrType)Id;
                return true;
            case "profAttr1": MonkEquipAttrs = IntList(cell); return true;
            case "profAttr2": SoldierEquipAttrs = IntList(cell); return true;
            case "profAttr3": MagicEquipAttrs = IntList(cell); return true;
            case "profAttr4": ShooterEquipAttrs = IntList(cell); return true;
            default: return false;
        }
    }
}
