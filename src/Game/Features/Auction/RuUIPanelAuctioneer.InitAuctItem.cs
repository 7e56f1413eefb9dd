/*
 * Keeps one goods row of the auction lists in step with its SaleInfo. RefreshData writes the goods
 * into the widgets and has to run first, since the click handling and the ageing work from what it
 * stores. The panel's update then calls RefreshTime, which counts up to a minute, recomputes the
 * time left from the server's clock and tells the caller when the sale has ended. ComputeTimeLeft
 * derives the numbers and WriteTime prints them, in that order. PriceText and CannotUse are static
 * and serve the confirm window too.
 */
using System.Globalization;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Items;
using static Game.Features.Auction.RuDataAuctioneer;

namespace Game.Features.Auction;

public sealed partial class RuUIPanelAuctioneer
{
    /// <summary>One goods row: its cell, name, level, time left, prices and state marks.</summary>
    public sealed class InitAuctItem : KaUIRow
    {
        public const float RecomputeSeconds = 60f;
        public const string ShortColor = "[db0d0d]", EnoughColor = "[1c2832]";

        public long GoodsGuid;
        public DateTime DeleTime;
        [KaWidget("BgSelect")] public KaUISprite? SeleSprite;
        [KaWidget("ItemMask")] private KaUISprite? _itemMask;
        [KaWidget("Arrow")] private KaUISprite? _itemArrow;
        [KaWidget("TipsSprite")] private KaUISprite? _tipSprite;
        [KaWidget("TipsSprite2")] private KaUISprite? _tipSprite2;
        [KaWidget("Name")] private KaUILabel? _nameLbl;
        [KaWidget("Level")] private KaUILabel? _levelLbl;
        [KaWidget("Time")] private KaUILabel? _timeLbl;
        [KaWidget("CurrentPriceLbl")] private KaUILabel? _currentLbl;
        [KaWidget("TargetPriceLbl")] private KaUILabel? _targetLbl;
        [field: KaWidget("Bg")] public KaUIToggle? BgToggle { get; }
        [KaWidget("TargetPrice")] private GameObject? _fixedParent;
        private RuUIItem? _item;
        /// <summary>
        /// Whole seconds left, cut toward zero; zero or less means the sale has ended.
        /// </summary>
        private long _canSaleTime;
        /// <summary>
        /// Minutes part of the label, 0 to 59, and 1 for anything under a minute.
        /// </summary>
        private int _min;
        /// <summary>
        /// Unscaled seconds since the last recompute; RefreshData sets it to the full minute, so
        /// the next RefreshTime recomputes at once.
        /// </summary>
        private float _timer;
        // The hours and minutes the label shows, so an age that reads as before writes nothing.
        private (long Hours, int Minutes) _shownTime = (-1, -1);

        protected override KaUIEventWidget? ClickTarget => BgToggle;

        protected override void OnBound()
        {
            _item = new RuUIItem(Node, isShowEffect: false, isSize: true, isTask: false);
            // Added once per row: OnItemClick reads the goods from the button's UserData, which
            // RefreshData replaces, so a row refilled with other goods needs no new listener.
            _item.ItemBtn?.AddListener(OnItemClick);
        }

        public SaleInfo? Info { get; private set; }
        public string TimeText => _timeLbl?.Text ?? "";
        public string CurrentPriceText => _currentLbl?.Text ?? "";
        public string FixedPriceText => _targetLbl?.Text ?? "";
        public bool IsFixedShown => _fixedParent?.ActiveSelf == true;
        public bool IsArrowShown => _itemArrow?.Visible == true;
        public bool IsMaskShown => _itemMask?.Visible == true;
        public bool IsSelected => BgToggle?.IsCheck == true;

        private static RuDataPlayer? Player => Data<RuDataPlayer>();
        private static long Money => Player?.AcutionGold ?? 0;

        public void RefreshData(SaleInfo info)
        {
            Info = info;
            _item?.ItemBtn?.UserData = info;
            BgToggle?.UserData = info;
            _item?.FillData(info.GoodID, info.GoodsCount, info.UsedSaleLevel, 1, false, false, false);
            var row = Table<RuCfgItem>()?.TryGetTab(info.GoodID);
            _nameLbl?.Text = row is null ? "" : RuUITools.GetColorString(row.Name ?? "", row.ItemQualityV, false);
            _levelLbl?.Text = "LV." + info.UsedSaleLevel.ToString(CultureInfo.InvariantCulture);
            // A level of -1 marks goods without a level: the label hides, and CannotUse skips its
            // level test.
            _levelLbl?.Visible = info.UsedSaleLevel != -1;
            GoodsGuid = info.GoodGUID;
            DeleTime = info.EndSaleTime;
            // Reads DeleTime, so it has to follow the line above.
            ComputeTimeLeft();
            _itemMask?.Visible = CannotUse(info, row);
            if (info.EquipInfo is { } equip)
            {
                if (Table<RuCfgEquipment>()?.TryGetTab(equip.Tableid) is not { } equipRow)
                {
                    KaDebug.LogError("Never Get Here!!");
                    return;
                }
                var bag = Data<RuDataBag>();
                var worn = bag?.GetMainFuncRoleEquip(RuUITools.ChangeEquipType2Part(equipRow.EquipType));
                // The arrow shows when the part is bare or the worn piece has strictly less fight
                // power: worn 1199 against offered 1200 shows it, 1200 against 1200 does not.
                _itemArrow?.Visible = worn is null || RuUITools.GetEquipmentFightPower(worn) < RuUITools.GetEquipmentFightPower(equip);
            }
            else _itemArrow?.Visible = false;
            _timer = RecomputeSeconds;
            WriteTime();
            RefreshMoneyText(info);
            _fixedParent?.SetActive(info.HasFixedPrice);
            _tipSprite?.Visible = info.SaledState == SaleState.Bidding;
            _tipSprite2?.Visible = info.SaledState == SaleState.RaisePrice;
        }

        /// <summary>Above the hero's level, or of another profession.</summary>
        public static bool CannotUse(SaleInfo info, RuCfgItemTab? row)
        {
            // Without a player the level counts as 0 and the profession as null, so a level above
            // 0 or any profession limit makes the goods unusable. Reaching the level is enough: 30
            // against 30 passes, 29 does not.
            var player = Player;
            return (info.UsedSaleLevel != -1 && info.UsedSaleLevel > (player?.Level ?? 0))
                || (row is not null && row.ProfLimitV != RuCharJob.None && row.ProfLimitV != player?.Prof);
        }

        /// <summary>The price marks are left open: the label shows the rest in that colour.</summary>
        public void RefreshMoneyText(SaleInfo info)
        {
            long money = Money;
            _currentLbl?.Text = PriceText(info.CurrentPrice, money, info.IsSaleInfo);
            if (info.HasFixedPrice) _targetLbl?.Text = PriceText(info.FixedPrice, money, info.IsSaleInfo);
        }

        /// <summary>
        /// With 500 gold, somebody else's goods at 800 get ShortColor before the number; at 500, or
        /// when the goods are the player's own, they get EnoughColor.
        /// </summary>
        public static string PriceText(int price, long money, bool own) =>
            (!own && money < price ? ShortColor : EnoughColor) + price.ToString(CultureInfo.InvariantCulture);

        /// <summary>Ages the row once a minute of unscaled time, or at once when <paramref name="first"/>; true once its time is up.</summary>
        public bool RefreshTime(DateTime end, bool first)
        {
            // Adds the frame's time on every call, so a second call in one frame would age the row
            // too fast. Calls before the minute is full return false even if the sale has ended
            // meanwhile.
            _timer += Time.UnscaledDeltaTime;
            if (!first && _timer < RecomputeSeconds) return false;
            DeleTime = end;
            ComputeTimeLeft();
            _timer = 0;
            WriteTime();
            return _canSaleTime <= 0;
        }

        private void ComputeTimeLeft()
        {
            // 3725 seconds left give 1 hour and 2 minutes; 59 seconds give 0 hours and 1 minute.
            // Half a second left is cut to 0, which RefreshTime already reports as ended.
            _canSaleTime = (long)(DeleTime - KaTime.ServerTime).TotalSeconds;
            _min = _canSaleTime < 60 ? 1 : (int)(_canSaleTime % 3600 / 60);
        }

        private void WriteTime()
        {
            var time = (_canSaleTime / 3600, _min);
            // The starting (-1, -1) can't match, as _min is never negative, so the first write
            // goes through. Without a label _shownTime stays untouched and records only what was
            // written.
            if (_timeLbl is null || time == _shownTime) return;
            _shownTime = time;
            _timeLbl.Text = RuUITools.GetLanguage("UIAuct_AbleSaleTime", time.Item1, time.Item2);
        }

        public void ResetToggle() => Select(false);

        public void Select(bool selected) => BgToggle?.SetState(selected);

        private void OnItemClick(object widget)
        {
            // A button that carries no SaleInfo is ignored. Goods with EquipInfo open the
            // equipment view in compare mode, the others the plain item view at the sale's level.
            if (widget is not KaUIButton { UserData: SaleInfo info }) return;
            KaDataOperate show = info.EquipInfo is { } equip
                ? new RuDataBag.OpShowEquipOthersInfo { OtherEquip = equip, CharJob = Player?.Prof ?? RuCharJob.None, IsCompare = true, ShowOtherRefinePartId = -1, ShowOtherStoneIds = [0, 0, 0] }
                : new RuDataBag.OpShowItemInfo { ItemId = info.GoodID, ShowLevel = info.UsedSaleLevel };
            DataManager.Operate<RuDataBag>(show);
        }
    }
}
