using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The gold and closeness one friend's gift brings its receiver.</summary>
public sealed class RuCfgFriendGiftTab : KaCfgTab
{
    public int AddGold { get; private set; }
    public int AddDegree { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "addGold": AddGold = Int(cell); return true;
            case "addDegree": AddDegree = Int(cell); return true;
            default: return false;
        }
    }
}
