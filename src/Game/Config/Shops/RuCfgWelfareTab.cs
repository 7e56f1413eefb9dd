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

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgWelfareTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "Name", (t, c) => t.Name = c.ToString() },
        { "Info", (t, c) => t.Info = c.ToString() },
        { "Icon", (t, c) => t.IconName = c.ToString() },
        { "rechargeDiamond", (t, c) => t.DiamondNum = Int(c) },
        { "tenfoldNum", (t, c) => t.TenFoldNum = Int(c) },
        { "sweepPayBox", (t, c) => t.CanSweep = Flag(c) },
        { "freePotionNum", (t, c) => t.FreePotionNum = Int(c) },
        { "activeNum", (t, c) => t.ActiveNum = Int(c) },
        { "rechargeItemID", (t, c) => t.TicketId = Int(c) },
        // These two flags are on exactly at 1, unlike the usual "above 0".
        { "strengthenUp", (t, c) => t.IsStrengthenUp = Int(c) == 1 },
        { "giftFree", (t, c) => t.IsgiftFree = Int(c) == 1 },
    };
}
