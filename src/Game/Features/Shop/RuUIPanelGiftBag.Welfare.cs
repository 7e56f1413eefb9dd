/*
 * Builds the welfare cards and sets each one to running, not for sale or priced, according to the
 * card the player runs. BuildWelfareCards binds a card for each entry of WelfareNodes that has its
 * table rows and node; RefreshWelfare then compares each entry's index with the running card's and
 * calls Open, CannotBuy or ShowPrice. Those methods leave IsActive, NeedDiamond and NeedTicketNum
 * on the card, and OnClickWelfare reads them to choose between taking the reward, paying by
 * ticket, paying by diamonds and asking to charge. RefreshWelfare therefore has to run before a
 * click can be judged rightly.
 */
using System.Globalization;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Items;

namespace Game.Features.Shop;

// The welfare tab: three cards of rising rank; a higher one replaces a running lower one for the days it has left.
public sealed partial class RuUIPanelGiftBag
{
    private const int WelfareCells = 4, WelfarePeriodDays = 30;

    /// <summary>
    /// The order is the rank: RefreshWelfare compares indexes in this array, so moving an entry
    /// changes which cards count as higher.
    /// </summary>
    private static readonly (RuGiftBagType Type, string Node)[] WelfareNodes =
        [(RuGiftBagType.WelfareRen, "ItemRen"), (RuGiftBagType.WelfareDi, "ItemDi"), (RuGiftBagType.WelfareTian, "ItemTian")];

    /// <summary>One welfare card: its gift, its price or ticket, and whether it runs.</summary>
    public sealed class WelfareCard(RuCfgGiftBagTab gift, RuCfgWelfareTab welfare) : KaUIPart
    {
        [KaWidget("IsGet")] public KaUISprite? IsGeted;
        [KaWidget("LblLastTime")] public KaUILabel? LastTime;
        [KaWidget("LblDesc")] public KaUILabel? Desc;
        [KaWidget("BtnGet")] public KaUIButton? BtnGet;
        [KaWidget("LblGeted")] public KaUILabel? LblGeted;
        [KaWidget("lblBuyNum")] public KaUILabel? LblBuy;
        [KaWidget("Tishi")] public KaUISprite? Tishi;
        [KaWidget("lblTicketBuy")] public KaUILabel? LblTicketBuy;
        public bool IsActive;
        /// <summary>
        /// Geted also marks a card that cannot be bought, not just one whose reward was taken;
        /// RefreshTicket relies on this to keep the ticket label off both.
        /// </summary>
        public GetState IsGet = GetState.CanGet;
        public readonly RuCfgGiftBagTab GiftTab = gift;
        public readonly RuCfgWelfareTab WelfareTab = welfare;
        public int NeedDiamond;
        /// <summary>
        /// Holds how many tickets the bag has, not how many are needed; one is enough to buy.
        /// </summary>
        public int NeedTicketNum;
        public List<RuUIItem> ItemList { get; private set; } = [];

        // The cells are numbered, so they are found by name.
        protected override void OnBound() =>
            ItemList = [.. Enumerable.Range(0, WelfareCells).Select(i => KaUIFind.Node("ItemTemplate" + i, Root)).OfType<GameObject>().Select(n => new RuUIItem(n, false, false, true))];

        /// <summary>
        /// Reads IsGet for the mark, label and button, so the caller has to settle IsGet first.
        /// </summary>
        public void Open(TimeSpan left)
        {
            LblTicketBuy?.Visible = false;
            IsGeted?.Visible = true;
            IsActive = true;
            LastTime?.Visible = true;
            // The cast drops the fraction: 9 days and 20 hours left show as 9.
            LastTime?.Text = RuUITools.GetLanguage("UIGiftBag_MonthCardLessTime", (int)left.TotalDays);
            Tishi?.Visible = IsGet == GetState.CanGet;
            LblGeted?.Visible = true;
            LblBuy?.Visible = false;
            LblGeted?.Text = RuUITools.GetLanguage(IsGet == GetState.Geted ? "UICharge_Geted" : "UICharge_Get");
            if (IsGet == GetState.Geted) BtnGet?.DisableButton("You have taken today's reward of this card");
            else BtnGet?.EnableButton();
        }

        public void Close(RuDataBag? bag)
        {
            Tishi?.Visible = false;
            IsGeted?.Visible = false;
            LastTime?.Visible = false;
            // Cleared before RefreshTicket, which returns early for an active card and would leave
            // the ticket count as it was.
            IsActive = false;
            RefreshTicket(bag);
        }

        /// <summary>
        /// Run from Close and also alone through RefreshTickets, so it decides by the card's own
        /// state whether a ticket offer fits. When the bag holds a ticket, the ticket label takes
        /// the place of the diamond price.
        /// </summary>
        public void RefreshTicket(RuDataBag? bag)
        {
            if (IsActive || IsGet == GetState.Geted)
            {
                LblTicketBuy?.Visible = false;
                return;
            }
            NeedTicketNum = bag?.GetBagItem(WelfareTab.TicketId)?.Num ?? 0;
            if (NeedTicketNum < 1) return;
            LblBuy?.Visible = false;
            LblTicketBuy?.Visible = true;
        }

        public void CannotBuy(RuDataBag? bag)
        {
            // Set before Close, whose ticket refresh would otherwise offer a ticket purchase on a
            // card that is not for sale.
            IsGet = GetState.Geted;
            BtnGet?.DisableButton("This card cannot be bought now");
            Close(bag);
            LblGeted?.Visible = true;
            LblGeted?.Text = RuUITools.GetLanguage("UIWelfare_CantBuyBtn");
            LblBuy?.Visible = false;
        }

        public void ShowPrice(RuDataBag? bag, int price)
        {
            LblGeted?.Visible = false;
            // Shown before Close, because the ticket refresh inside it hides this label again when
            // a ticket is held. The price is still written below, under the hidden label.
            LblBuy?.Visible = true;
            BtnGet?.EnableButton();
            Close(bag);
            NeedDiamond = price;
            LblBuy?.Text = price.ToString(CultureInfo.InvariantCulture);
        }
    }

    private readonly List<WelfareCard> _welfareCards = new();

    public IReadOnlyList<WelfareCard> WelfareCards => _welfareCards;

    /// <summary>
    /// The price of a higher card while a lower one runs: the higher card's price less the running card's for the
    /// whole days it has left of its period, rounded up.
    /// </summary>
    public static int UpgradePrice(int higherPrice, int runningPrice, int daysLeft) =>
        (int)MathF.Ceiling(higherPrice - (runningPrice + (WelfarePeriodDays - daysLeft) * (runningPrice / (float)-WelfarePeriodDays)));

    private void BuildWelfareCards()
    {
        var welfare = _welfare;
        var gifts = Table<RuCfgGiftBag>();
        var prices = Table<RuCfgWelfare>();
        foreach (var (type, name) in WelfareNodes)
        {
            // The first row of the type wins; further gift rows of the same type are not used.
            var gift = gifts?.GetTabKeys().Select(id => gifts.TryGetTab(id)).FirstOrDefault(r => r?.GiftType == type);
            // The welfare table is keyed by the numeric value of the gift type, so the enum value
            // doubles as the row id.
            var price = prices?.TryGetTab((int)type);
            if (gift is null || price is null)
            {
                KaDebug.LogError("The welfare card {0} has no {1} row; it is left out.", (int)type, gift is null ? "GiftBag" : "Welfare");
                continue;
            }
            if (KaUIFind.Child(name, welfare) is not { } root) continue;
            var card = new WelfareCard(gift, price);
            card.Bind(root);
            card.Desc?.Text = price.Info ?? "";
            var items = gift.ItemsFor(_dataPlayer?.Prof ?? RuCharJob.Monk) ?? [];
            // Runs over the cells, not the items: cells without an item are hidden, and items
            // beyond the last cell are not shown.
            for (var i = 0; i < card.ItemList.Count; i++)
            {
                card.ItemList[i].SetVisible(i < items.Count);
                if (i >= items.Count) continue;
                card.ItemList[i].FillData(items[i].ItemId, items[i].Num, items[i].ItemLevel, items[i].ItemAttrLevel, false, false, false);
                card.ItemList[i].RegisterClick(RuUIItem.OnItemClick);
            }
            // The card is declared inside the loop, so each button's handler keeps its own card.
            card.BtnGet?.AddListener(_ => OnClickWelfare(card));
            _welfareCards.Add(card);
        }
    }

    private WelfareCard? CardOf(RuGiftBagType type) => _welfareCards.Find(c => c.GiftTab.GiftType == type);

    private void RefreshWelfare()
    {
        if (_dataPlayer is not { } player) return;
        var running = player.CurWelfareType;
        _welfareCanGet?.Visible = running == RuGiftBagType.None ? player.WelfCardFistEnter : player.TodayWelfareCanGet();
        // Done before the cards are set below, since Open picks its label and button state from
        // IsGet.
        foreach (var card in _welfareCards)
            if (player.ContainsGift(card.GiftTab.Id)) card.IsGet = GetState.Geted;
        // The 200 ticks taken off push an exact number of days just below it, so exactly 30 days
        // left count as 29 once cast to int.
        var left = KaTime.MakeLocalTime(player.WelfareEndTime, "welfare card") - KaTime.ServerTime - TimeSpan.FromTicks(200);
        var runningCard = running is RuGiftBagType.WelfareRen or RuGiftBagType.WelfareDi or RuGiftBagType.WelfareTian ? CardOf(running) : null;
        // Stays -1 when no card runs or the running one was not built. No index is then below it,
        // so each card shows its full price and the first is next to buy.
        int rank = runningCard is null ? -1 : Array.FindIndex(WelfareNodes, n => n.Type == running);
        // With the second card running, rank is 1: the first card cannot be bought, the second
        // opens, and the third gets an upgrade price and, after the loop, the red point. The mark
        // has to come last because ShowPrice hides it through Close.
        for (var i = 0; i < WelfareNodes.Length; i++)
        {
            if (CardOf(WelfareNodes[i].Type) is not { } card) continue;
            if (i == rank) card.Open(left);
            else if (i < rank) card.CannotBuy(_dataBag);
            else card.ShowPrice(_dataBag, runningCard is null
                ? card.WelfareTab.DiamondNum
                : UpgradePrice(card.WelfareTab.DiamondNum, runningCard.WelfareTab.DiamondNum, (int)left.TotalDays));
        }
        // The card to buy next carries the red point.
        if (CardOf(rank + 1 < WelfareNodes.Length ? WelfareNodes[rank + 1].Type : RuGiftBagType.None) is { IsActive: false } next) next.Tishi?.Visible = true;
    }

    private void RefreshTickets()
    {
        foreach (var card in _welfareCards) card.RefreshTicket(_dataBag);
    }

    private void OnClickWelfare(WelfareCard card)
    {
        // A running card's click takes its reward by the gift row's id, while a purchase goes by
        // the welfare row's id.
        if (card.IsActive)
        {
            if (_dataBag?.RestEquipBagNum(RuBagFullType.OpenGrid) >= 1) DataManager.Operate<RuDataPlayer>(new RuDataPlayer.OpGetGiftBag { GiftId = card.GiftTab.Id });
            else RuUITools.AskToClearBagAloud(RuUIPanelType.UIPanelGiftBag);
            return;
        }
        // A held ticket is offered before diamonds, so a player with both is not asked for
        // diamonds.
        if (card.NeedTicketNum >= 1)
        {
            var ticket = Table<RuCfgItem>()?.TryGetTab(card.WelfareTab.TicketId)?.Name ?? "";
            AskToBuyWelfare(card, RuUITools.GetLanguage("UIWelfare_RechargeInfo", ticket), 1);
        }
        else if ((_dataPlayer?.Diamond ?? 0) < card.NeedDiamond) AskToCharge("UIShop_DiamondIsNotEnough");
        else AskToBuyWelfare(card, RuUITools.GetLanguage("UIWelfare_BuyInfo", card.NeedDiamond), 0);
    }

    /// <summary>
    /// Nothing is bought until the question is confirmed, as the operation is sent inside the
    /// callback. In the calls here moneyType is 1 for a ticket and 0 for diamonds.
    /// </summary>
    private static void AskToBuyWelfare(WelfareCard card, string question, int moneyType) =>
        RuUITools.ShowTwoBtnAskTips(null, () =>
        {
            AudioManager.PlayUI((int)RuUISoundType.BuyGoods);
            DataManager.Operate<RuDataPlayer>(new RuDataPlayer.OpBuyWelfare { WelfareId = card.WelfareTab.Id, MoneyType = moneyType });
        }, RuUITools.GetLanguage("UI_Cancel"), RuUITools.GetLanguage("UIFashion_SureBuySpeies"), question);
}
