using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One bonus of a book, applied from a collection value on.</summary>
public sealed class RuCfgEquipBookAttributeTab : KaCfgTab
{
    /// <summary>The book the bonus belongs to.</summary>
    public int Belong { get; private set; }
    public int CollectValue { get; private set; }
    public int PowerUp { get; private set; }
    public RuAddAttrType UpgradeAttribute { get; private set; }
    public int UpgradeValue { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "belong": Belong = Int(cell); return true;
            case "collectValue": CollectValue = Int(cell); return true;
            case "powerUp": PowerUp = Int(cell); return true;
            case "upgradeAttribute": UpgradeAttribute = EnumName<RuAddAttrType>(cell); return true;
            case "upgradeValue": UpgradeValue = Int(cell); return true;
            default: return false;
        }
    }
}
