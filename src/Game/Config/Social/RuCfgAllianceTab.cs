using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The level, closeness and gold a sworn alliance needs.</summary>
public sealed class RuCfgAllianceTab : KaCfgTab
{
    public int LevelLimit { get; private set; }
    public int FriendDegree { get; private set; }
    /// <summary>Gold to join, as the text of a 64-bit integer.</summary>
    public string? ConsumeMoney { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "levelLimit": LevelLimit = Int(cell); return true;
            case "friendDegree": FriendDegree = Int(cell); return true;
            case "consumeMoney": ConsumeMoney = cell; return true;
            default: return false;
        }
    }
}
