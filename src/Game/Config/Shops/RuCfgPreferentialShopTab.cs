using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The contents of one pack, in display order.</summary>
public sealed class RuCfgPreferentialShopTab : KaCfgTab
{
    public IReadOnlyList<RuItemWrapper>? ItemShow { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "rewardList": ItemShow = RuItemWrapper.ParaseList(cell); return true;
            default: return false;
        }
    }
}
