using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One welfare card: its price, ticket and privileges.</summary>
public sealed class RuCfgWelfareTab : KaCfgTab
{
    public string? Name { get; private set; }
    public string? Info { get; private set; }
    public string? IconName { get; private set; }
    /// <summary>Price of the card in diamonds.</summary>
    public int DiamondNum { get; private set; }
    public int TenFoldNum { get; private set; }
    /// <summary>Lets the hero sweep a stage with one star.</summary>
    public bool CanSweep { get; private set; }
    public int FreePotionNum { get; private set; }
    public int ActiveNum { get; private set; }
    /// <summary>Item that opens the card instead of diamonds.</summary>
    public int TicketId { get; private set; }
    public bool IsStrengthenUp { get; private set; }
    public bool IsgiftFree { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "Name": Name = cell; return true;
            case "Info": Info = cell; return true;
            case "Icon": IconName = cell; return true;
            case "rechargeDiamond": DiamondNum = Int(cell); return true;
            case "tenfoldNum": TenFoldNum = Int(cell); return true;
            case "sweepPayBox": CanSweep = Flag(cell); return true;
            case "freePotionNum": FreePotionNum = Int(cell); return true;
            case "activeNum": ActiveNum = Int(cell); return true;
            case "rechargeItemID": TicketId = Int(cell); return true;
            // These two flags are on exactly at 1, unlike the usual "above 0".
            case "strengthenUp": IsStrengthenUp = Int(cell) == 1; return true;
            case "giftFree": IsgiftFree = Int(cell) == 1; return true;
            default: return false;
        }
    }
}
