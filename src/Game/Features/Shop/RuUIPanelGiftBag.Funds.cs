/*
 * Runs the two funds, each with a buy button, a take-all button and a list of gift rows.
 * BuildFunds sets each fund's type, ties its rows to the observable gift list and wires its
 * buttons; RefreshFundPanel then redraws prices, ownership and order, but only while the fund tab
 * is selected. Price and VIP level are looked up from the fund's type, so the type must be set
 * before anything reads them. Clicks check locally what they can and then send a request to the
 * player data.
 */
using System.Globalization;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Platform;
using Game.Ui.Items;

namespace Game.Features.Shop;

// The fund tab: a normal and a high fund bought once behind a VIP level, whose rows become takeable by hero level.
public sealed partial class RuUIPanelGiftBag
{
    /// <summary>
    /// Number of item nodes looked up per row, ItemTemplate0 to ItemTemplate2.
    /// </summary>
    private const int FundCells = 3;

    /// <summary>One fund row: its level and items, and the take marks; its cells are numbered, so they are found by name.</summary>
    public sealed class FundItem : KaUIRow
    {
        [KaWidget("LblTiShi")] public KaUILabel? LblLevel;
        [KaWidget("SpriteIsGeted")] public KaUISprite? Geted;
        [KaWidget("SpriteCanGet")] public KaUISprite? CanGet;
        public List<RuUIItem> ItemList { get; private set; } = [];

        /// <summary>
        /// Nodes that are not found are dropped, so the list can hold fewer than three cells;
        /// FillData therefore loops over ItemList.Count and not over FundCells.
        /// </summary>
        protected override void OnBound() =>
            ItemList = [.. Enumerable.Range(0, FundCells).Select(i => KaUIFind.Child("ItemTemplate" + i, Root)).OfType<Transform>().Select(Cell)];

        public void FillData(GiftInfo info, RuCharJob job)
        {
            var (gift, state) = (info.giftTab, info.IsGeted);
            LblLevel?.Text = RuUITools.GetLanguage("UICommon_Level", gift.RoleLevel);
            var items = gift.ItemsFor(job) ?? [];
            for (var j = 0; j < ItemList.Count; j++)
            {
                // Rows are filled again with other gifts, so cells past the gift's items are
                // hidden; items beyond the cells are not shown. With two items and three cells,
                // the third cell goes dark.
                ItemList[j].SetVisible(j < items.Count);
                if (j < items.Count) ItemList[j].FillData(items[j].ItemId, items[j].Num, items[j].ItemLevel, items[j].ItemAttrLevel, false, false, false);
            }
            CanGet?.Visible = state == GetState.CanGet;
            Geted?.Visible = state == GetState.Geted;
        }
    }

    /// <summary>One fund: its buy and take-all buttons, price and rows.</summary>
    public sealed class FundRoot : KaUIPart
    {
        [KaWidget("BtnGetFund")] public KaUIButton? BtnGet;
        [KaWidget("BtnGetAll")] public KaUIButton? BtnGetAllReward;
        [KaWidget("FundScroll", Template = "FundItem")] private KaUIList<FundItem>? _rows;
        [KaWidget("lblBuyNum")] public KaUILabel? LblNeedDiamond;
        [KaWidget("LblGeted")] public KaUILabel? LblGetedFund;
        /// <summary>The fund's gifts in display order.</summary>
        public IReadOnlyList<GiftInfo> Gifts => (IReadOnlyList<GiftInfo>?)Shown ?? [];
        /// <summary>
        /// The list the rows follow, which RefreshFundPanel also reorders. It is null until
        /// BuildFunds sets it, and Gifts is empty until then.
        /// </summary>
        internal KaObservableList<GiftInfo>? Shown { get; set; }

        /// <summary>
        /// Decides IsHigh, and through it Price and VipNeeded; everything but FundExpensive is
        /// treated as the normal fund.
        /// </summary>
        public RuGiftBagType GiftType { get; internal set; }
        public KaUIList<FundItem>? Rows => _rows;
        public IReadOnlyList<FundItem> ItemList => _rows?.Rows ?? [];
        public bool IsHigh => GiftType == RuGiftBagType.FundExpensive;
        public int Price => RuCfgConst.GetConstValue(IsHigh ? RuConstsType.FundPrice : RuConstsType.FundNormalNeedDiamond);
        public int VipNeeded => RuCfgConst.GetConstValue(IsHigh ? RuConstsType.BuyHighFundVipLevel : RuConstsType.BuyNormalFundVipLevel);
    }

    [KaWidget("FundTwoRoot")] private FundRoot? _highFund;
    [KaWidget("FundOneRoot")] private FundRoot? _normalFund;
    [KaWidget("LblFundTishi")] private KaUILabel? _lblFundTishi;
    /// <summary>
    /// Holds just the funds whose root was found, the high one first; RefreshFundPanel walks this
    /// list.
    /// </summary>
    private readonly List<FundRoot> _funds = new();

    public IReadOnlyList<FundRoot> Funds => _funds;

    private void BuildFunds()
    {
        // Both funds' VIP levels, so a hero below either knows before he presses Buy.
        _lblFundTishi?.Text = RuUITools.GetLanguage("UIGiftBag_FundLbl0", RuCfgConst.GetConstValue(RuConstsType.BuyHighFundVipLevel),
            RuCfgConst.GetConstValue(RuConstsType.BuyNormalFundVipLevel));
        foreach (var (fund, type) in new[] { (_highFund, RuGiftBagType.FundExpensive), (_normalFund, RuGiftBagType.FundNormal) })
        {
            if (fund is null) continue;
            // Set first, because the price, the VIP level and the requests sent by the buttons all
            // depend on it.
            fund.GiftType = type;
            fund.Shown = GiftsOf(type);
            // The profession is read each time a row is filled, with Monk standing in while there
            // is no player data.
            fund.Rows?.Follow(fund.Shown, (row, gift) => row.FillData(gift, _dataPlayer?.Prof ?? RuCharJob.Monk));
            fund.BtnGet?.AddListener(_ => OnClickBuy(fund));
            fund.BtnGetAllReward?.AddListener(_ => OnClickOneKeyGetAll(fund));
            _funds.Add(fund);
        }
    }

    private void RefreshFundPanel()
    {
        // Leaves everything as it was, the tab's mark included, unless the fund tab is selected
        // and player data exists.
        if (Toggle(GiftTab.Fund)?.IsCheck != true || _dataPlayer is not { } player) return;
        _fundCanGet?.Visible = player.CangetFundNum > 0 || player.FundFistEnter;
        foreach (var fund in _funds)
        {
            fund.LblNeedDiamond?.Text = fund.Price.ToString(CultureInfo.InvariantCulture);
            // Ownership swaps the two button sets: buy button and price before the purchase,
            // bought label and take-all button after it.
            bool owned = fund.IsHigh ? player.HighFundState : player.NormalFundState;
            fund.BtnGet?.Visible = !owned;
            fund.LblNeedDiamond?.Visible = !owned;
            fund.LblGetedFund?.Visible = owned;
            fund.BtnGetAllReward?.Visible = owned;
            // The tab's root is shown now, so the list can measure its rows.
            if (fund.Shown is { } gifts) PutTakenLast(gifts);
            // Take-all needs at least one gift in CanGet; otherwise the button stays visible but
            // disabled, with the reason given.
            if (fund.Gifts.Any(g => g.IsGeted == GetState.CanGet)) fund.BtnGetAllReward?.EnableButton();
            else fund.BtnGetAllReward?.DisableButton(RuUITools.GetLanguage("UIGiftBag_FundNothingReady"));
        }
    }

    // The VIP level is asked before the price, so a hero below it is sent to charge whatever diamonds they hold.
    private void OnClickBuy(FundRoot fund)
    {
        if (_dataPlayer is not { } player) return;
        // Meeting a limit exactly is enough: VIP level 3 passes a fund that needs 3, and diamonds
        // equal to the price can buy it.
        if (player.VipLevel < fund.VipNeeded) AskToCharge("UIShop_VipLevelLow");
        else if (player.Diamond >= fund.Price)
            RuUITools.ShowTwoBtnAskTips(null, () =>
            {
                // Runs only once the hero confirms; until then nothing is requested.
                AudioManager.PlayUI((int)RuUISoundType.BuyGoods);
                DataManager.Operate<RuDataPlayer>(new RuDataPlayer.OpBuyFund { Type = fund.GiftType });
            }, RuUITools.GetLanguage("UI_Cancel"), RuUITools.GetLanguage("UIFashion_SureBuySpeies"), RuUITools.GetLanguage("UIFund_buyInfo", fund.Price));
        else AskToCharge("UIShop_DiamondIsNotEnough");
    }

    private void OnClickOneKeyGetAll(FundRoot fund)
    {
        // One request covers the whole fund. Room is only tested as more than 0, not against the
        // number of items to come, and missing bag data counts as no room.
        if (_dataBag?.RestEquipBagNum(RuBagFullType.OpenGrid) > 0) DataManager.Operate<RuDataPlayer>(new RuDataPlayer.OpGetFundReward { Type = fund.GiftType });
        else RuUITools.AskToClearBagAloud(RuUIPanelType.UIPanelGiftBag);
    }

    /// <summary>
    /// The caller passes the language key of the reason; confirming always leads to GoCharge.
    /// </summary>
    private static void AskToCharge(string question) =>
        RuUITools.ShowTwoBtnAskTips(null, GoCharge, RuUITools.GetLanguage("UI_Cancel"), RuUITools.GetLanguage("UIShop_GoCharge"), RuUITools.GetLanguage(question));

    private static void GoCharge()
    {
        var game = KaGame.Instance;
        game.AudioManager.PlayUI((int)RuUISoundType.BigWindowOpen);
        PlatformSDK.Instance.OnEnterPayPage(PayPageReason);
        RuUITools.ShowPanel(RuUIPanelType.UIPanelCharge, null);
        // The gift bag panel is hidden last, after the charge panel has been asked for.
        game.UIManager.Hide((int)RuUIPanelType.UIPanelGiftBag);
    }
}
