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

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgGiftBoxTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "moneyType", (t, c) => t.MoneyType = (RuGiftBoxMoneyType)Int(c) },
        { "price", (t, c) => t.Price = Int(c) },
        { "moneyIcon", (t, c) => t.Icon = c.ToString() },
        { "time", (t, c) => t.Time = Int(c) },
    };
}
