using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The opening rule of a gift box item.</summary>
public sealed class RuCfgGiftBoxTab : KaCfgTab
{
    /// <summary>Stored as written, without a check; None opens for free.</summary>
    public RuGiftBoxMoneyType MoneyType { get; private set; }
    /// <summary>Price per box; below 1 is free.</summary>
    public int Price { get; private set; }
    public string? Icon { get; private set; }
    /// <summary>Seconds after gaining before the box opens; below 1 at once.</summary>
    public int Time { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "moneyType": MoneyType = (RuGiftBoxMoneyType)Int(cell); return true;
            case "price": Price = Int(cell); return true;
            case "moneyIcon": Icon = cell; return true;
            case "time": Time = Int(cell); return true;
            default: return false;
        }
    }
}
