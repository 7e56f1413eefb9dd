using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One charge offer: price, diamonds, card kind, the product handed to the channel and the channels' own ids.</summary>
public sealed class RuCfgRechargeTab : KaCfgTab
{
    public const int MonthCard = 1;
    public const int PermanentCard = 2;

    /// <summary>Price in hundredths of the money unit.</summary>
    public int Money { get; private set; }
    public int DoubleDiamond { get; private set; }
    public int Diamond { get; private set; }
    /// <summary>1 a month card, 2 a permanent card, anything else an ordinary diamond charge.</summary>
    public int CardType { get; private set; }
    public string? SpriteName { get; private set; }
    public int Rebate { get; private set; }
    public string? ProductName { get; private set; }
    public string? ProductDesc { get; private set; }
    public int LenovoID { get; private set; }
    /// <summary>An empty id stops a payment on the publisher's iOS channel.</summary>
    public string? IOSID { get; private set; }
    public string? MiID { get; private set; }
    public int CoolpadID { get; private set; }
    /// <summary>Bonus diamonds on top of <see cref="Diamond"/>.</summary>
    public int DiamondMore { get; private set; }
    public int YueWenID { get; private set; }

    /// <summary>The price in whole money units, rounded up: 600 shows 6, 601 shows 7.</summary>
    public int ShownMoney => (int)Math.Ceiling(Money / 100m);

    public bool IsCard => CardType is MonthCard or PermanentCard;

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgRechargeTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "money", (t, c) => t.Money = Int(c) },
        { "doubleDiamond", (t, c) => t.DoubleDiamond = Int(c) },
        { "diamond", (t, c) => t.Diamond = Int(c) },
        { "card", (t, c) => t.CardType = Int(c) },
        { "rebate", (t, c) => t.Rebate = Int(c) },
        { "rechargeIcon", (t, c) => t.SpriteName = c.ToString() },
        { "name", (t, c) => t.ProductName = c.ToString() },
        { "info", (t, c) => t.ProductDesc = c.ToString() },
        { "lenovoID", (t, c) => t.LenovoID = Int(c) },
        { "iosID", (t, c) => t.IOSID = c.ToString() },
        { "miID", (t, c) => t.MiID = c.ToString() },
        { "coolpadID", (t, c) => t.CoolpadID = Int(c) },
        { "diamondmore", (t, c) => t.DiamondMore = Int(c) },
        { "yueWenID", (t, c) => t.YueWenID = Int(c) },
    };
}
