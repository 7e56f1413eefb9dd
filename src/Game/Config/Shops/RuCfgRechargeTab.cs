using Game.Framework.Config;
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

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "money": Money = Int(cell); return true;
            case "doubleDiamond": DoubleDiamond = Int(cell); return true;
            case "diamond": Diamond = Int(cell); return true;
            case "card": CardType = Int(cell); return true;
            case "rebate": Rebate = Int(cell); return true;
            case "rechargeIcon": SpriteName = cell; return true;
            case "name": ProductName = cell; return true;
            case "info": ProductDesc = cell; return true;
            case "lenovoID": LenovoID = Int(cell); return true;
            case "iosID": IOSID = cell; return true;
            case "miID": MiID = cell; return true;
            case "coolpadID": CoolpadID = Int(cell); return true;
            case "diamondmore": DiamondMore = Int(cell); return true;
            case "yueWenID": YueWenID = Int(cell); return true;
            default: return false;
        }
    }
}
