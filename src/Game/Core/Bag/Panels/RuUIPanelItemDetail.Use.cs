/*
 * Takes a press on either use button through the checks to an operation on RuDataBag. OnUse serves
 * the item part: it sends treasure maps off directly, leads obtainable items to UIPanelItemGetWay,
 * and either uses a single item or slides in the count part, whose button runs OnUseChosen. Both
 * reach Use through ConfirmAndUse, which asks first when a gift box has a money type. The toast
 * waits for the success event, where OnUsed shows it and closes the panel.
 */
using Game.Core.Player;

namespace Game.Core.Bag;

// The action button, the checks before a use, the use and what a successful use toasts.
public sealed partial class RuUIPanelItemDetail
{
    /// <summary>
    /// Item ids that choose the toast in ToastUse, both ends of each range included. A consumable
    /// outside them is used without a toast.
    /// </summary>
    private const int BonusTimeItem = 43, FirstLevelPill = 44, LastLevelPill = 45, FirstExpPill = 21, LastExpPill = 23;
    private const int ModeLevelFrom = 3;

    /// <summary>
    /// Types OnUse lets past its guard. Treasure maps are absent because they return before it.
    /// </summary>
    private static readonly HashSet<RuItemSpecies> Handled =
    [
        RuItemSpecies.Material, RuItemSpecies.GiftBox, RuItemSpecies.Consume, RuItemSpecies.Medicine, RuItemSpecies.SpiritStone,
        RuItemSpecies.Wine, RuItemSpecies.Gemstone, RuItemSpecies.Remedy,
    ];

    /// <summary>
    /// Indexed by the numeric value of RuGiftBoxMoneyType, so the order must follow that enum. A
    /// type beyond the end is used without a question.
    /// </summary>
    private static readonly string[] CostConfirmKeys = ["", "UI_CostSilverConfirm", "UI_CostGoldConfirm", "UI_CostDiamondAllConfirm", "UI_CostDiamondConfirm"];

    /// <summary>
    /// The player's level, peak level and experience before a level pill. Use saves them and
    /// ToastUse subtracts them, since the player data has moved on by the time success is reported.
    /// </summary>
    private int _conOrilevel;
    private int _conOriPeakLevel;
    private long _conOriExp;

    private static RuCfgConsumeItemTab? ConsumeRow(int id) => Table<RuCfgConsumeItem>()?.TryGetTab(id);
    private static RuCfgRemedyTab? RemedyRow(int id) => Table<RuCfgRemedy>()?.TryGetTab(id);

    private void OnUse()
    {
        // While the count part is out, only its own button may use the item.
        if (_showUse || Info is not { } info || ItemRow(info.ItemId) is not { } row) return;
        if (row.ItemTypeV == RuItemSpecies.TreasureMap)
        {
            KaGame.Instance.DataManager.Operate<RuDataBag>(new RuDataBag.OpUseTreasureMap { TreasureMapId = info.ItemId });
            return;
        }
        if (!Handled.Contains(row.ItemTypeV))
        {
            KaDebug.LogError("Never Get Here!!");
            return;
        }
        if (Obtainable.Contains(row.ItemTypeV))
        {
            RuUITools.ShowPanel(RuUIPanelType.UIPanelItemGetWay, info.ItemId);
            return;
        }
        // Opening needs at least one free equipment slot; missing bag data counts as none.
        if (row.ItemTypeV == RuItemSpecies.GiftBox && (_dataBag?.RestEquipBagNum(RuBagFullType.OpenGrid) ?? 0) < 1)
        {
            RuUITools.ShowHintTipsByKey("TIPS_BagFull");
            return;
        }
        // A remedy without an entry in RemedyInfos skips the limit check.
        if (row.ItemTypeV == RuItemSpecies.Remedy && RemedyRow(row.Id) is { } remedy && _dataPlayer?.RemedyInfos.TryGetValue(row.Id, out var used) == true)
        {
            if (used.TodayNum >= remedy.DailyNum || used.TotalNum >= remedy.SumNum)
            {
                // When both limits are reached, the daily one is named.
                RuUITools.ShowHintTipsByKey(used.TodayNum >= remedy.DailyNum ? "UIItem_RemedyDailyOut" : "UIItem_RemedySumOut");
                return;
            }
        }
        if (_allNum != 1)
        {
            Slide(true);
            return;
        }
        if (row.ItemTypeV == RuItemSpecies.GiftBox && !GiftBoxCheck(info, 1)) return;
        ConfirmAndUse(row, 1);
    }

    private void OnUseChosen()
    {
        if (Info is not { } info || ItemRow(info.ItemId) is not { } row) return;
        if (row.ItemTypeV == RuItemSpecies.GiftBox)
        {
            KaGame.Instance.AudioManager?.PlayUI(SoundOpenBox);
            if (!GiftBoxCheck(info, _useNum)) return;
        }
        ConfirmAndUse(row, _useNum);
    }

    /// <summary>True when the boxes may be opened now: paid for, still in the bag and out of their waiting time.</summary>
    private bool GiftBoxCheck(RuDataBag.OpShowItemUIBag info, int count)
    {
        if (BoxRow(info.ItemId) is not { } box) return false;
        long cost = Cost(box, count);
        // Balance returns 0 for None, so without the second test a box that takes no money but has
        // a price in its row would ask for payment.
        if (Balance(box.MoneyType) < cost && box.MoneyType != RuGiftBoxMoneyType.None)
        {
            AskToPay(box.MoneyType);
            return false;
        }
        // Must come before the wait test: Remaining gives zero for a missing stack, which would
        // pass as ready to open.
        if (_dataBag?.GetBagItem(info.BagIndex, info.BagType) is null) return false;
        if (box.Time < 1 || Remaining(info, box) <= TimeSpan.Zero) return true;
        RuUITools.ShowHintTipsByKey("UIItemDetail_GiftBoxIsCD");
        return false;
    }

    /// <summary>
    /// Silver and gold both lead to the exchange panel, with null or 0 as its argument; other money
    /// types lead to charging.
    /// </summary>
    private static void AskToPay(RuGiftBoxMoneyType money)
    {
        switch (money)
        {
            case RuGiftBoxMoneyType.Silver:
                RuUITools.ShowTwoBtnAskTips(null, () => RuUITools.ShowPanel(RuUIPanelType.UIPanelGoldExchange, null), "UI_Cancel", "UI_ToExchange", "UI_ToExchangeSilver");
                break;
            case RuGiftBoxMoneyType.Gold:
                RuUITools.ShowTwoBtnAskTips(null, () => RuUITools.ShowPanel(RuUIPanelType.UIPanelGoldExchange, 0), "UI_Cancel", "UI_ToExchange", "UI_ToExchangeGold");
                break;
            default:
                ShopCharge.AskToCharge(null);
                break;
        }
    }

    private void ConfirmAndUse(RuCfgItemTab row, int count)
    {
        if (row.ItemTypeV == RuItemSpecies.GiftBox)
        {
            if (BoxRow(row.Id) is not { } box) return;
            if (box.MoneyType != RuGiftBoxMoneyType.None && (int)box.MoneyType < CostConfirmKeys.Length)
            {
                var text = RuUITools.GetLanguage(CostConfirmKeys[(int)box.MoneyType], Cost(box, count));
                // Use runs only on OK. Row and count are fixed now, while Use reads Info again at
                // that moment.
                RuUITools.ShowTwoBtnAskTips(null, () => Use(row, count), "UI_Cancel", "UI_OK", text);
                return;
            }
        }
        Use(row, count);
    }

    private void Use(RuCfgItemTab row, int count)
    {
        if (Info is not { } info || _dataPlayer is not { } player) return;
        if (row.ItemTypeV == RuItemSpecies.Consume && ConsumeRow(row.Id) is { ConsumeType: RuConsumeItemType.ExpPill } pill)
        {
            // At peak level 999 experience has nowhere to go, so no request is sent and the pill
            // is kept.
            if (player.PeakLevel >= RuItemUseLimit.TopPeakLevel)
            {
                RuUITools.ShowHintTipsByKey("Role_Attr_ExpFull");
                return;
            }
            // Only the mode that starts above a given level needs the earlier state, and it must
            // be saved before the request changes the player.
            if (pill.ConsumeParams is [ModeLevelFrom, ..]) (_conOrilevel, _conOriPeakLevel, _conOriExp) = (player.Level, player.PeakLevel, player.Exp);
        }
        KaGame.Instance.DataManager.Operate<RuDataBag>(new RuDataBag.OpUseItem { BagIndex = (short)info.BagIndex, TabelId = info.ItemId, UseNum = count });
    }

    private void OnUsed(RuDataBag.EventUseItemSuccess used)
    {
        // Works from the id and count in the event, not from Info or _useNum.
        ToastUse(used.ItemId, used.ItemNum);
        Close();
    }

    private void ToastUse(int itemId, int count)
    {
        if (Table<RuCfgItem>()?.TryGetTab(itemId) is not { } row || _dataPlayer is not { } player) return;
        if (row.ItemTypeV == RuItemSpecies.Remedy && RemedyRow(itemId) is { } remedy)
        {
            RuUITools.ShowHintTipsByKey("UIItem_RemedyUse", RuUITools.GetAttrNameStr("1e55a7", remedy.RemedyAttribute), remedy.AttributeAfter(count));
            KaGameServices.Data<RuDataPlayer>()?.RecountFightPower();
            return;
        }
        if (row.ItemTypeV != RuItemSpecies.Consume || ConsumeRow(itemId)?.ConsumeParams is not { } p) return;
        // The cast to double avoids integer division and overflow: a parameter of 90 with count 3
        // gives 270 / 60 = 4.5.
        if (itemId == BonusTimeItem && p.Count >= 1) RuUITools.ShowHintTipsByKey("UIUseItem_AddBounsTime", p[0] * (double)count / 60);
        else if (itemId is >= FirstLevelPill and <= LastLevelPill && p.Count >= 4)
        {
            int from = p[1];
            // Skips the toast when the hero only just reached the first level above from. With
            // from 100, level 101 and 0 experience stay silent, while a hero raised from level 90
            // to 101 with 5 experience sees 5.
            if (player.Level > from && (player.Level > from + 1 || player.Exp > 0))
                RuUITools.ShowHintTipsByKey("UIUseItem_AddExp", RuItemUseLimit.GainedFromLevel(from, _conOrilevel, _conOriPeakLevel, _conOriExp, player));
        }
        else if (itemId is >= FirstExpPill and <= LastExpPill && p.Count >= 2) RuUITools.ShowHintTipsByKey("UIUseItem_AddExp", (long)p[1] * count);
    }
}
