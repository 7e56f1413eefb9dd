using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>Under which attribute type the range of a type is added up when ranges of several pieces are summed.</summary>
public sealed class RuCfgEquipAttrMergeTab : KaCfgTab
{
    public int AttrType { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "attrType": AttrType = Int(cell); return true;
            default: return false;
        }
    }
}
