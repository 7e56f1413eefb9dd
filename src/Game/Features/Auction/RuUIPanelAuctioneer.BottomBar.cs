/*
 * Drives the bar shared by the sale tabs: what a button says and does is decided by the module's
 * TargetType, read through Shown at each call. InitBtnAndScro disables the action buttons and sets
 * up a tab's captions; RefreshBtnShow then enables them for the goods chosen and stores its
 * SaleInfo in their UserData, from which the click handlers build their requests. Paging is passed
 * to the tab found in AuctDic, which holds the page and the choice, while the bar only shows the
 * result.
 */
using System.Globalization;
using Game.Core.Player;
using static Game.Features.Auction.RuDataAuctioneer;

namespace Game.Features.Auction;

public sealed partial class RuUIPanelAuctioneer
{
    /// <summary>The page label, page buttons and three action buttons under the sale tabs; their meaning follows the tab shown.</summary>
    public sealed class BottomBar : KaUIPart
    {
        [KaWidget("OneButton")] private KaUIButton? _oneBtn;
        [KaWidget("ThreeButon")] private KaUIButton? _threeBtn;
        [KaWidget("FourButton")] private KaUIButton? _fourBtn;
        [field: KaWidget("PageUpBtn", Under = "PageSprite")] public KaUIButton? PageUp { get; }
        [field: KaWidget("PageDownBtn", Under = "PageSprite")] public KaUIButton? PageDown { get; }
        [KaWidget("AdTimeLbl")] private KaUILabel? _adMaskLbl;
        [KaWidget("OneDes")] private KaUILabel? _oneLbl;
        [KaWidget("ThreeDes")] private KaUILabel? _threeLbl;
        [KaWidget("FourDes")] private KaUILabel? _fourLbl;
        [KaWidget("btnLabel", Under = "PageSprite")] private KaUILabel? _pageLabel;
        private readonly SureTips _sureTips;
        private readonly RuDataAuctioneer? _auctData;
        /// <summary>
        /// The list last handed to InitBtnAndScro; a null argument there keeps it, so page turns
        /// still have a list to lay out.
        /// </summary>
        private KaUIList<InitAuctItem>? _goods;

        /// <summary>
        /// Filled from outside the bar. For a tab not in it, page presses do nothing and
        /// GetCurrentPage gives "0/0".
        /// </summary>
        public readonly Dictionary<SaleType, BaseAuctioneer> AuctDic = new();

        public BottomBar(Transform? bar, SureTips sureTips, RuDataAuctioneer? auctData)
        {
            _sureTips = sureTips;
            _auctData = auctData;
            // Without a bar nothing is bound and the widget fields stay null, hence the ?. on
            // their uses.
            if (bar is not null) Bind(bar);
        }

        protected override void OnBound()
        {
            // All three share one handler, which tells them apart by comparing the pressed widget
            // with the fields.
            foreach (var button in (ReadOnlySpan<KaUIButton?>)[_oneBtn, _threeBtn, _fourBtn]) button?.AddListener(BtnClick);
            PageUp?.AddListener(PageBtnEvent);
            PageDown?.AddListener(PageBtnEvent);
        }

        public const string ChooseGoodsFirst = "Choose goods in the list first";
        public const string SalePlacesFull = "All your sale places are in use";
        public const string NoAdsLeft = "You have no notices left to send today";
        public const string NoBuyOutPrice = "These goods have no buy-out price: bid for them instead";

        public string PageText => _pageLabel?.Text ?? "";
        public bool IsThreeEnabled => _threeBtn?.IsEnabled == true;
        public bool IsFourEnabled => _fourBtn?.IsEnabled == true;
        /// <summary>
        /// Without player data this is 0, so any price above 0 leads to GoToCharge instead of a
        /// request.
        /// </summary>
        private static long Money => Data<RuDataPlayer>()?.AcutionGold ?? 0;
        private SaleType Shown => _auctData?.TargetType ?? SaleType.None;

        /// <summary>
        /// A changedToggle of 1 also sets the captions and button one for the tab shown; any other
        /// value, such as the 0 passed on a page turn or when the chosen goods is gone, only
        /// disables buttons three and four and sets the page buttons.
        /// </summary>
        public void InitBtnAndScro(int changedToggle, KaUIList<InitAuctItem>? goods)
        {
            if (goods is not null) _goods = goods;
            SetBtnVisible(2, false, ChooseGoodsFirst);
            SetBtnVisible(3, false, ChooseGoodsFirst);
            // The player's own sales show counts in the page label instead of a page, so the page
            // buttons are hidden there.
            SetPageBtnVisible(Shown != SaleType.SaledType);
            if (changedToggle != 1) return;
            switch (Shown)
            {
                case SaleType.AuctioneerType:
                    SetBtnVisible(0, false, ChooseGoodsFirst);
                    _oneBtn?.Visible = false;
                    Captions("UIAuct_Bidding", "UIAuct_FixedPrice");
                    _adMaskLbl?.Visible = false;
                    break;
                case SaleType.SaledType:
                    _oneBtn?.Visible = true;
                    var counts = _auctData?.SaleTimerInfo;
                    // Missing counts or a total of 0 fail the pattern and disable the button. With
                    // 5 places, 4 in use enables it and 5 disables it.
                    SetBtnVisible(0, counts is { TotalCouldSaleTimer: >= 1 } && counts.SaledTimer < counts.TotalCouldSaleTimer, SalePlacesFull);
                    _oneLbl?.Text = RuUITools.GetLanguage("UIAuct_Sale");
                    Captions("UIAuct_Ad", "UIAuct_RetSale");
                    break;
                case SaleType.SaleRecordType:
                    _oneBtn?.Visible = false;
                    Captions("UIAuct_AddPrice", "UIAuct_FixedPrice");
                    _adMaskLbl?.Visible = false;
                    break;
            }
        }

        private void Captions(string three, string four)
        {
            _threeLbl?.Text = RuUITools.GetLanguage(three);
            _fourLbl?.Text = RuUITools.GetLanguage(four);
        }

        /// <summary>
        /// Called when a row is chosen and again when the tab's goods change, so that the buttons
        /// carry the current prices: the click handlers read CurrentPrice and FixedPrice from this
        /// info, not from the list.
        /// </summary>
        public void RefreshBtnShow(SaleInfo info)
        {
            _threeBtn?.UserData = info;
            _fourBtn?.UserData = info;
            if (Shown == SaleType.SaledType)
            {
                // Without module data the count is taken as 0 and the button stays disabled.
                SetBtnVisible(2, (_auctData?.SendAdInfo.EnableSendTimer ?? 0) >= 1, NoAdsLeft);
                SetBtnVisible(3, true, "");
                return;
            }
            if (Shown == SaleType.SaleRecordType)
            {
                _oneBtn?.UserData = info;
                SetBtnVisible(0, true, "");
            }
            SetBtnVisible(2, true, "");
            SetBtnVisible(3, info.HasFixedPrice, NoBuyOutPrice);
        }

        /// <summary>
        /// The player's own sales branch off first, because button one there opens the sale panel
        /// with no goods chosen, while everything below needs a SaleInfo in the button's UserData.
        /// </summary>
        private void BtnClick(object widget)
        {
            if (Shown == SaleType.SaledType)
            {
                ConsignmentClick(widget);
                return;
            }
            if (widget is not KaUIButton { UserData: SaleInfo info } button || _auctData is not { } auction) return;
            if (button == _threeBtn && Shown is SaleType.AuctioneerType or SaleType.SaleRecordType)
            {
                // Stored before the money check, so the module knows the goods even when the
                // player is sent to charge.
                auction.OpOperAuctionInfo = info;
                // The bid costs exactly CurrentPrice: at a price of 500, holding 500 bids and
                // holding 499 goes to GoToCharge.
                if (Money < info.CurrentPrice)
                {
                    auction.GoToCharge();
                    return;
                }
                DataManager.Operate<RuDataAuctioneer>(new OperAuction
                {
                    OpType = OperType.Bidding, SaleManGUID = info.SaleManGUID, GoodID = info.GoodID, GoodGUID = info.GoodGUID, CostMoney = info.CurrentPrice,
                    RequestIndex = 1,
                });
            }
            else if (button == _fourBtn && Shown is SaleType.AuctioneerType or SaleType.SaleRecordType)
            {
                // Buying out sends nothing from here; with enough money it opens the SureTips
                // confirmation for these goods.
                if (Money < info.FixedPrice) auction.GoToCharge();
                else _sureTips.Open(OpenTipsReason.FixedPrice, info, -1);
            }
        }

        private void ConsignmentClick(object widget)
        {
            // Tested before UserData, since selling something new needs no chosen goods.
            if (widget == _oneBtn)
            {
                RuUITools.ShowPanel(RuUIPanelType.UIPanelAuctSale, null);
                return;
            }
            if (widget is not KaUIButton { UserData: SaleInfo info } || _auctData is not { } auction) return;
            if (widget == _threeBtn)
            {
                // The notices left are checked before the waiting time, so a player with none left
                // is told that and not to wait. A NextSendTime equal to the server time already
                // allows sending.
                if (auction.SendAdInfo.EnableSendTimer < 1) RuUITools.ShowHintTipsByKey("UIAuct_AdFull");
                else if (auction.SendAdInfo.NextSendTime > KaTime.ServerTime) RuUITools.ShowHintTipsByKey("UIAuct_SendADTimeFail");
                else DataManager.Operate<RuDataAuctioneer>(new OperSendAd { GoodGUID = info.GoodGUID, SendType = AdSendType.SendAD });
                return;
            }
            if (widget != _fourBtn) return;
            auction.OpOperAuctionInfo = info;
            DataManager.Operate<RuDataAuctioneer>(new OperAuction
            {
                OpType = OperType.GiveUpSale, SaleManGUID = info.SaleManGUID, GoodID = info.GoodID, GoodGUID = info.GoodGUID, CostMoney = info.CurrentPrice,
                RequestIndex = 1,
            });
        }

        /// <summary>The sale counts take the consignment tab's page label; button one sells while a slot is free.</summary>
        public void ShowSaleCounts(int saled, int total)
        {
            InitPageValue(RuUITools.GetLanguage("UIAuct_SaledCount", saled, total));
            SetBtnVisible(0, saled < total, SalePlacesFull);
        }

        /// <summary>
        /// Shows or hides the time to the next notice. With 65 seconds left the caption is followed
        /// by "(1:05)"; the text is rebuilt only while the mask is visible.
        /// </summary>
        public void SetAdTime(bool adMaskVisible)
        {
            _adMaskLbl?.Visible = adMaskVisible;
            if (!adMaskVisible || _auctData is not { } auction) return;
            var left = auction.SendAdInfo.NextSendTime - KaTime.ServerTime;
            _adMaskLbl?.Text = RuUITools.GetLanguage("UIAuct_Ad") + string.Format(CultureInfo.InvariantCulture, "({0}:{1:00})", left.Minutes, left.Seconds);
        }

        public string AdTimeText => _adMaskLbl?.Visible == true ? _adMaskLbl.Text : "";
        public bool IsOneEnabled => _oneBtn?.IsEnabled == true;

        // The page shown lives in the tab; the label only shows it.
        private void PageBtnEvent(object widget)
        {
            // Any widget other than PageUp counts as down.
            bool up = widget == PageUp;
            if (!AuctDic.TryGetValue(Shown, out var tab)) return;
            // Refused before anything is reset, so the chosen goods and its buttons stay as they
            // were.
            if (!tab.CanTurn(up))
            {
                RuAuctMailText.SayNoPage(up);
                return;
            }
            // The buttons are disabled and the choice dropped before the turn, so neither refers
            // to goods the new page lacks. The label is read after it: from page 2, down asks for
            // zero-based page 2 and PageLabel then gives page 3.
            InitBtnAndScro(0, null);
            tab.OnPageChange();
            tab.Turn(up);
            InitPageValue(tab.PageLabel);
            _goods?.Relayout();
            _goods?.ScrollToStart();
        }

        /// <summary>Page Up and Page Down do what the page buttons do.</summary>
        public void Page(bool up) => PageBtnEvent((up ? PageUp : PageDown)!);

        /// <summary>
        /// Besides returning a label, this turns the tab back to its first page. The label is built
        /// from the total passed in, not from the tab's own count: page 0 for a total of 0,
        /// otherwise page 1.
        /// </summary>
        public string GetCurrentPage(int total, SaleType type)
        {
            if (!AuctDic.TryGetValue(type, out var tab)) return "0/0";
            tab.FirstPage();
            return RuAuctMailText.PageLabel(total == 0 ? 0 : 1, total);
        }

        /// <summary>Enables or disables button one, three or four; <paramref name="reason"/> is what a press says while it is disabled.</summary>
        public void SetBtnVisible(int index, bool enabled, string reason)
        {
            // The indexes are 0, 2 and 3 for buttons one, three and four; any other gives null and
            // changes nothing.
            var button = index switch { 0 => _oneBtn, 2 => _threeBtn, 3 => _fourBtn, _ => null };
            if (enabled) button?.EnableButton();
            else button?.DisableButton(reason);
        }

        public void SetPageBtnVisible(bool visible)
        {
            PageUp?.Visible = visible;
            PageDown?.Visible = visible;
        }

        public void InitPageValue(string text) => _pageLabel?.Text = text;
    }
}
