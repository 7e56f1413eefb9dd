/*
 * Decides what a gift box shows: nothing, a cost, or a countdown that gives way to the cost. Fill
 * calls ShowPrice once the owned and chosen counts are set; if the box must still wait, ShowPrice
 * sets _needUpdate, and OnUpdate rewrites the text until the wait ends. Cost, Balance and
 * Remaining also serve the checks before a use, so display and permission rest on the same sums.
 * Balance pairs Silver with the player's Gold field and Gold with AcutionGold.
 */
namespace Game.Core.Bag;

// A gift box's opening price and countdown.
public sealed partial class RuUIPanelItemDetail
{
    private static readonly Dictionary<RuGiftBoxMoneyType, string> MoneyIcons = new()
    {
        [RuGiftBoxMoneyType.Silver] = "zui_icon_yinbi", [RuGiftBoxMoneyType.Gold] = "zui_icon_jinbi",
        [RuGiftBoxMoneyType.DiamondAll] = "ui_shangcheng_zuanshi", [RuGiftBoxMoneyType.Diamond] = "zui_icon_zuanshi02",
    };

    private static bool IsPaid(RuCfgGiftBoxTab box) => box.MoneyType != RuGiftBoxMoneyType.None && box.Price >= 1;

    private void ShowPrice(RuDataBag.OpShowItemUIBag info, RuCfgItemTab row)
    {
        // Hidden first, because each early return below must leave no price or countdown from the
        // item shown before.
        _iconMoney?.Visible = false;
        _iconMoney2?.Visible = false;
        _labelTime?.Text = "";
        if (row.ItemTypeV != RuItemSpecies.GiftBox || info.BagType == RuItemBagType.None || BoxRow(info.ItemId) is not { } box) return;
        if (box.Time < 1)
        {
            if (!IsPaid(box)) return;
            // With two or more owned the cost belongs to the count part and follows the chosen
            // count; a single box is priced on the item part.
            if (_allNum >= 2) ShowCost(_iconMoney2, _labelMoney2, MoneyIcon(box), _useNum);
            else ShowCost(_iconMoney, _labelMoney, MoneyIcon(box), 1);
            return;
        }
        var remaining = Remaining(info, box);
        if (remaining > TimeSpan.Zero)
        {
            _labelTime?.Text = RuUITools.AddFontColor(CountdownText(remaining), RuUIFontColor.Red);
            _needUpdate = true;
            _updataTimer.Reset();
        }
        else if (IsPaid(box)) ShowCost(_iconMoney, _labelMoney, MoneyIcon(box), 1);
    }

    private void ShowCost(KaUISprite? icon, KaUILabel? label, string sprite, int count)
    {
        icon?.Visible = true;
        icon?.SetSprite(sprite);
        label?.Text = CostText(Info?.ItemId ?? 0, count);
    }

    /// <summary>
    /// A stack no longer in the bag also gives zero, the same as a finished wait, so OnUpdate and
    /// GiftBoxCheck look the stack up themselves first.
    /// </summary>
    private TimeSpan Remaining(RuDataBag.OpShowItemUIBag info, RuCfgGiftBoxTab box) =>
        _dataBag?.GetBagItem(info.BagIndex, info.BagType) is { } stack ? KaTime.MakeLocalTime(KaNumbers.Add(stack.Gaintime, box.Time), "PK_SC_BagItemsInfo") - KaTime.ServerTime : TimeSpan.Zero;

    private static string MoneyIcon(RuCfgGiftBoxTab box) => MoneyIcons.GetValueOrDefault(box.MoneyType, "");

    /// <summary>The span is shown in whole seconds, rounded up, so the last second reads 0:00:01, never 0:00:00.</summary>
    public static string CountdownText(TimeSpan remaining) => TimeSpan.FromSeconds(Math.Ceiling(remaining.TotalSeconds)) is var span && span.TotalDays < 1
        ? RuUITools.GetLanguage("UIItemDetail_OpenTime", span.Hours, span.Minutes, span.Seconds)
        : RuUITools.GetLanguage("UIItemDetail_OpenTimeDay", span.TotalDays);

    protected override bool TakesEscape => true;

    protected override void OnUpdate()
    {
        // The flag is tested first, so the timer does not advance while no countdown runs.
        if (!_needUpdate || !_updataTimer.Update(Engine.Time.DeltaTime)) return;
        if (Info is not { } info || _dataBag?.GetBagItem(info.BagIndex, info.BagType) is null || BoxRow(info.ItemId) is not { } box) return;
        var remaining = Remaining(info, box);
        if (remaining > TimeSpan.Zero)
        {
            _iconMoney?.Visible = false;
            _labelTime?.Text = RuUITools.AddFontColor(CountdownText(remaining), RuUIFontColor.Red);
            return;
        }
        if (box.MoneyType != RuGiftBoxMoneyType.None && box.Price > 0) ShowCost(_iconMoney, _labelMoney, box.Icon ?? "", 1);
        else _iconMoney?.Visible = false;
        _labelTime?.Text = "";
        // Ends the countdown; later frames return at the first test until ShowPrice starts
        // another.
        _needUpdate = false;
    }

    /// <summary>What opening that many boxes costs; counted in 64 bits, so a large count never wraps to a small price.</summary>
    public static long Cost(RuCfgGiftBoxTab box, long count) => (long)box.Price * count;

    /// <summary>The balance a gift box of that money type is paid from.</summary>
    private long Balance(RuGiftBoxMoneyType money) => _dataPlayer is not { } p ? 0 : money switch
    {
        RuGiftBoxMoneyType.Silver => p.Gold,
        RuGiftBoxMoneyType.Gold => p.AcutionGold,
        RuGiftBoxMoneyType.DiamondAll => p.Diamond + p.BindDiamond,
        RuGiftBoxMoneyType.Diamond => p.Diamond,
        _ => 0,
    };

    private string CostText(int itemId, int count)
    {
        if (BoxRow(itemId) is not { } box) return "";
        long total = Cost(box, count);
        // A balance equal to the cost is enough: at price 50 and count 3 the total is 150, so 150
        // shows green and 149 red.
        var colour = Balance(box.MoneyType) < total ? RuUIFontColor.Red : RuUIFontColor.Green;
        var text = RuUITools.GetLanguage("UIItemDetail_CostNum", RuUITools.AddFontColor(total.ToString(System.Globalization.CultureInfo.InvariantCulture), colour));
        // The number keeps its own colour inside the sentence, which is coloured as a whole
        // afterwards.
        return RuUITools.AddFontColor(text, RuUIFontColor.BBlue);
    }
}
