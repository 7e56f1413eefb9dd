using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>What using a consumable item does; keyed by the item id.</summary>
public sealed class RuCfgConsumeItemTab : KaCfgTab
{
    /// <summary>Stored as written, without a check.</summary>
    public RuConsumeItemType ConsumeType { get; private set; }
    public IReadOnlyList<int>? ConsumeParams { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "type": ConsumeType = (RuConsumeItemType)Int(cell); return true;
            case "parameter": ConsumeParams = IntList(cell); return true;
            default: return false;
        }
    }
}
