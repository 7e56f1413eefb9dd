/*
 * Asks the player to confirm a bid, a purchase or a withdrawal and sends it once confirmed. Open
 * fills the window for the given reason, keeps that reason in a field and puts goods and price on
 * the sure button as a SendInfo. SureBtnEvent reads them back, turns the reason into an operation
 * with its cost, compares the gold where the reason asks for it and sends an OperAuction. Open
 * therefore has to run before a press can send anything. Cancel and close just hide the window.
 */
using System.Globalization;
using Game.Core.Player;
using Game.Ui.Items;
using static Game.Features.Auction.RuDataAuctioneer;

namespace Game.Features.Auction;

public sealed partial class RuUIPanelAuctioneer
{
    /// <summary>
    /// Picks the text in Open and the operation in SureBtnEvent, so a new reason needs an arm in
    /// both: the last arm of the second is a catch-all that would send it as GiveUpBidding.
    /// </summary>
    public enum OpenTipsReason { Bidding = 0, FixedPrice = 1, AchieveFixedPrice = 2, GiveUpSale = 3, GiveUpBidding = 4 }

    /// <summary>Shows the price of an operation before its second step is sent.</summary>
    public sealed class SureTips : KaUIPart
    {
        /// <summary>
        /// Info is null when Open found no goods; a press on the sure button then sends nothing.
        /// </summary>
        public sealed record SendInfo(SaleInfo? Info, int Price);

        [KaWidget("BtnSure")] private KaUIButton? _sureBtn;
        [KaWidget("LblTitle")] private KaUILabel? _des;
        [KaWidget("Name")] private KaUILabel? _name;
        [KaWidget("CurrentPriceLbl")] private KaUILabel? _priceLbl;
        [KaWidget("LblTips")] private KaUILabel? _lblTips;
        [KaWidget("ItemMask")] private KaUISprite? _itemMask;
        [KaWidget("BtnCancel")] private KaUIButton? _cancelBtn;
        [KaWidget("BtnClose")] private KaUIButton? _closeBtn;
        private readonly RuUIItem _item;
        private readonly GameObject? _subTipsParent;
        private readonly RuDataAuctioneer? _auctData;
        private OpenTipsReason _reason;

        public SureTips(Transform? window, RuDataAuctioneer? auctData)
        {
            _auctData = auctData;
            _subTipsParent = window?.GameObject;
            _item = new RuUIItem(window?.GameObject, isShowEffect: false);
            if (window is not null) Bind(window);
        }

        protected override void OnBound()
        {
            _sureBtn?.AddListener(SureBtnEvent);
            _cancelBtn?.AddListener(_ => Close());
            _closeBtn?.AddListener(_ => Close());
        }

        public bool IsOpen => _subTipsParent?.ActiveSelf == true;
        public string Title => _des?.Text ?? "";
        public string PriceText => _priceLbl?.Text ?? "";
        private static RuDataPlayer? Player => Data<RuDataPlayer>();
        private static long Money => Player?.AcutionGold ?? 0;

        public void Open(OpenTipsReason reason, SaleInfo? info, int price)
        {
            _reason = reason;
            // The panel's OpenConfirm passes null, and the goods of the running operation are then
            // taken from the data module.
            info ??= _auctData?.OpOperAuctionInfo;
            // The window is reused, so the line is hidden first; the Bidding arm alone brings it
            // back.
            _lblTips?.Visible = false;
            // These amounts are not compared with the player's gold and stay in EnoughColor.
            string Priced(int value) => InitAuctItem.EnoughColor + value.ToString(CultureInfo.InvariantCulture);
            switch (reason)
            {
                case OpenTipsReason.Bidding:
                    _des?.Text = RuUITools.GetLanguage("UIAuct_BiddingTips", price);
                    _priceLbl?.Text = Priced(price);
                    _lblTips?.Visible = true;
                    break;
                case OpenTipsReason.FixedPrice:
                    _des?.Text = RuUITools.GetLanguage("UIAuct_FixedTips");
                    // Passing own as false makes PriceText compare: 300 gold against a fixed price
                    // of 450 gives ShortColor.
                    _priceLbl?.Text = InitAuctItem.PriceText(info?.FixedPrice ?? 0, Money, own: false);
                    break;
                case OpenTipsReason.AchieveFixedPrice:
                    _des?.Text = RuUITools.GetLanguage("UIAuct_AchieveFixedTips");
                    _priceLbl?.Text = Priced(info?.FixedPrice ?? 0);
                    break;
                case OpenTipsReason.GiveUpSale:
                    _des?.Text = RuUITools.GetLanguage("UIAuct_GiveUpSaleTips");
                    _priceLbl?.Text = Priced(price);
                    break;
                case OpenTipsReason.GiveUpBidding:
                    _des?.Text = RuUITools.GetLanguage("UIAuct_GiveUpBiddingTips");
                    _priceLbl?.Text = Priced(price);
                    break;
            }
            var row = info is null ? null : Table<RuCfgItem>()?.TryGetTab(info.GoodID);
            _name?.Text = row is null ? "" : RuUITools.GetColorString(row.Name ?? "", row.ItemQualityV, false);
            // Each Open replaces the goods and price on the button, so a press never uses those of
            // an earlier opening.
            _sureBtn?.UserData = new SendInfo(info, price);
            if (info is not null)
            {
                _item.FillData(info.GoodID, info.GoodsCount, info.UsedSaleLevel, 1, false, false, false);
                _itemMask?.Visible = InitAuctItem.CannotUse(info, row);
            }
            _subTipsParent?.SetActive(true);
        }

        public void Close() => _subTipsParent?.SetActive(false);

        private void SureBtnEvent(object widget)
        {
            // A press without goods or without the data module ends here, with nothing sent and
            // the window still up.
            if (widget is not KaUIButton { UserData: SendInfo { Info: { } info } send } || _auctData is not { } auction) return;
            (OperType type, int cost, int needed) = _reason switch
            {
                OpenTipsReason.Bidding => (OperType.Bidding, send.Price, send.Price),
                OpenTipsReason.FixedPrice => (OperType.Buy, info.FixedPrice, 0),
                OpenTipsReason.AchieveFixedPrice => (OperType.Buy, info.CurrentPrice, info.CurrentPrice),
                OpenTipsReason.GiveUpSale => (OperType.GiveUpSale, send.Price, 0),
                _ => (OperType.GiveUpBidding, send.Price, 0),
            };
            // Only strictly less gold than needed stops the operation: 800 gold for a bid of 800
            // goes out, 799 leads to GoToCharge. A needed of 0 lets any balance from zero up pass.
            // The return comes before Close, so this method leaves the window up for another try.
            if (Money < needed)
            {
                auction.GoToCharge();
                return;
            }
            // CostMoney is the cost chosen above: the price given to Open for bids and
            // withdrawals, a price of the goods for purchases.
            DataManager.Operate<RuDataAuctioneer>(new OperAuction
            {
                OpType = type, SaleManGUID = info.SaleManGUID, GoodID = info.GoodID, GoodGUID = info.GoodGUID, CostMoney = cost, RequestIndex = 2,
            });
            // Closes as soon as the operation is handed over, whatever the answer will be.
            Close();
        }
    }
}
