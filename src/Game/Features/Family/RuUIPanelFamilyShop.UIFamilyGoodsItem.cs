/*
 * Displays one item of the family shop and builds its purchase. Init takes the fixed facts from
 * the table row and derives the GoodsType flags, which decide what the other methods show. Fill
 * then writes everything that changes with the server's data: quota or stock, contribution, family
 * level and mask. UpdateTime is called repeatedly by the panel to show or hide a time-limited row
 * and to renew its countdown. A click on the item or its background sends the result of
 * BuyOperation to the shop module.
 */
using System.Globalization;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Ui.Items;

namespace Game.Features.Family;

public sealed partial class RuUIPanelFamilyShop
{
    /// <summary>One row of the family shop table in its list: the flags read from the row, the server's quota and stock, its sale window.</summary>
    public sealed class UIFamilyGoodsItem : KaUIRow
    {
        private static readonly Vector3 timePos1 = new(0, -117, 0);

        public RuCfgFamilyShopTab? GoodsTab;
        public int GoodsId;
        /// <summary>
        /// Set by Init through FlagsOf; until then the limits and the countdown cannot be shown
        /// properly, so Init has to come before Fill and UpdateTime.
        /// </summary>
        public RuFamilyGoodsType GoodsType;
        [KaWidget("LabelGoodsName")] public KaUILabel? LabelGoodsName;
        [KaWidget("GoodsBg")] public KaUIButton? BgBtn;
        [KaWidget("SpriteItemFlag")] public KaUISprite? SpriteItemFlag;
        public RuUIItem? Item;
        [KaWidget("LabelPrice")] public KaUILabel? LabelPrice;
        [KaWidget("LabelTimeLimit")] public KaUILabel? LabelTimeLimit;
        [KaWidget("LabelQuota")] public KaUILabel? LabelQuota;
        [KaWidget("LabelContribute")] public KaUILabel? LabelContribute;
        [KaWidget("SpriteMask")] public KaUISprite? SpriteMask;
        [KaWidget("FamlilyLevel")] public KaUILabel? LabelFaimlyLevel;
        [KaWidget("ItemTemplate")] private GameObject? _cell;
        private RuDataFamily? _dataFamily => Data<RuDataFamily>();
        private RuDataShop? _dataShop => Data<RuDataShop>();
        private DateTime ServerOpenTime => Data<RuDataPlayer>()?.ServerOpenTime ?? DateTime.MinValue;
        /// <summary>
        /// Time left in the sale, renewed by UpdateTime only while the row is inside its window;
        /// outside it keeps the last value.
        /// </summary>
        public TimeSpan span;

        public bool Has(RuFamilyGoodsType flag) => (GoodsType & flag) != 0;

        protected override void OnBound()
        {
            if (_cell is not null)
            {
                Item = new RuUIItem(_cell, false, true, false);
                Item.RegisterClick(OnBuy);
            }
            BgBtn?.AddListener(OnBuy);
        }

        /// <summary>
        /// Touches only what the table fixes. Fill returns at once while GoodsTab is unset, so this
        /// has to run first.
        /// </summary>
        public void Init(RuCfgFamilyShopTab tab)
        {
            (GoodsTab, GoodsId) = (tab, tab.Id);
            // A row may lack item data: the name is then looked up with id 0 and the icon is left
            // unfilled.
            var item = tab.ItemData;
            LabelGoodsName?.Text = RuUITools.AddFontColor(
                Table<RuCfgItem>()?.TryGetTab(item?.ItemId ?? 0)?.Name ?? "", RuUIFontColor.BBlue);
            if (item is not null) Item?.FillData(item.ItemId, item.Num, item.ItemLevel, item.ItemAttrLevel, false, false, false);
            GoodsType = FlagsOf(tab);
        }

        /// <summary>
        /// A daily quota of -1 means no daily limit, and a contribution or stock below 0 means none
        /// is set. Contribution 0, quota -1 and stock 50 give Contribute and TotalLimit; with quota
        /// 5 instead they give Contribute and EveryDayLimit, as the stock is tested only when there
        /// is no daily quota.
        /// </summary>
        public static RuFamilyGoodsType FlagsOf(RuCfgFamilyShopTab tab)
        {
            var flags = RuFamilyGoodsType.Normal;
            if (tab.FamilyContributionValue >= 0) flags |= RuFamilyGoodsType.Contribute;
            if (tab.DailyQuotaNum != -1) flags |= RuFamilyGoodsType.EveryDayLimit;
            else if (tab.FamilyStockQuantity >= 0) flags |= RuFamilyGoodsType.TotalLimit;
            if (tab.QuataLimit) flags |= RuFamilyGoodsType.TimeLimit;
            return flags;
        }

        /// <summary>
        /// Null when the shop data, the family list or this item's entry is missing, for example
        /// before the server's list has arrived.
        /// </summary>
        private GoodsInfo? Info => _dataShop?.ShopDic.GetValueOrDefault(RuShopShowType.Family)?.GetValueOrDefault(GoodsId);

        /// <summary>
        /// Counts as 0 without family data, so a row that requires level 1 or more is then shown as
        /// locked.
        /// </summary>
        private int FamilyLevel => _dataFamily?.FamilyInfor.Level ?? 0;

        public void Fill()
        {
            if (GoodsTab is not { } tab) return;
            LabelTimeLimit?.Visible = Has(RuFamilyGoodsType.TimeLimit);
            SpriteItemFlag?.Visible = GoodsType != RuFamilyGoodsType.Normal;
            // Hidden first, so a row without server info or without a limit does not keep an
            // outdated quota on show.
            LabelQuota?.Visible = false;
            if (Info is { } info && QuotaText(info) is { } quota)
            {
                LabelQuota?.Text = quota;
                LabelQuota?.Visible = true;
            }
            LabelPrice?.Text = tab.OriginalPrice.ToString(CultureInfo.InvariantCulture);
            LabelContribute?.Visible = Has(RuFamilyGoodsType.Contribute);
            if (Has(RuFamilyGoodsType.Contribute))
            {
                // Decides the colour alone: the required value is green when the contribution
                // reaches it, equality included, and red otherwise.
                var enough = (_dataFamily?.FamilyInfor.Contribution ?? 0) >= tab.FamilyContributionValue;
                LabelContribute?.Text = RuUITools.AddFontColor(RuUITools.GetLanguage("UIFamilyShop_JZGXZ"), RuUIFontColor.BBlue)
                    + RuUITools.AddFontColor(tab.FamilyContributionValue.ToString(CultureInfo.InvariantCulture), enough ? RuUIFontColor.Green : RuUIFontColor.Red);
            }
            // The required level is shown only to a family that has not reached it; at level 3 a
            // row requiring 4 shows the label and a row requiring 3 does not.
            var levelShort = FamilyLevel < tab.FamilyLevel;
            LabelFaimlyLevel?.Visible = levelShort;
            LabelFaimlyLevel?.Text = levelShort
                ? RuUITools.AddFontColor(RuUITools.Shown("家族等级{0}级", tab.FamilyLevel), RuUIFontColor.BBlue)
                : "";
            UpdateMask();
        }

        // The label never holds both limits: a row with a daily quota is not given the stock flag.
        private string? QuotaText(GoodsInfo info)
        {
            bool daily = Has(RuFamilyGoodsType.EveryDayLimit), total = Has(RuFamilyGoodsType.TotalLimit);
            if (daily && total) return string.Format(CultureInfo.InvariantCulture, RuUITools.Shown("每日限购：{0}(库存{1})"), info.QuotaNum, info.StockNum);
            if (daily) return RuUITools.Shown("每日限购：{0}", info.QuotaNum);
            if (total) return RuUITools.Shown("库存：{0}", info.StockNum);
            return null;
        }

        private void UpdateMask()
        {
            if (GoodsTab is not { } tab) return;
            // Covers the row when the family level is too low or a timed sale has not begun. The
            // end of the sale is not tested here; UpdateTime hides the row then.
            SpriteMask?.Visible = FamilyLevel < tab.FamilyLevel || (Has(RuFamilyGoodsType.TimeLimit) && KaTime.ServerTime < tab.TimeStart(ServerOpenTime));
        }

        /// <summary>Shows the row only inside its sale window; true when its visibility changed.</summary>
        public bool UpdateTime()
        {
            if (!Has(RuFamilyGoodsType.TimeLimit) || GoodsTab is not { } tab) return false;
            var now = KaTime.ServerTime;
            // Both ends belong to the window. The bounds are worked out from the server's opening
            // time, which falls back to DateTime.MinValue without player data.
            var inside = now >= tab.TimeStart(ServerOpenTime) && now <= tab.TimeOver(ServerOpenTime);
            // Compared before Visible is overwritten; the panel lays the list out again only when
            // some row reports a change.
            var changed = Visible != inside;
            Visible = inside;
            if (!inside) return changed;
            span = tab.TimeOver(ServerOpenTime) - now;
            LabelTimeLimit?.Text = LeftText(span);
            LabelTimeLimit?.CachedTransform?.LocalPosition = timePos1;
            UpdateMask();
            return changed;
        }

        /// <summary>
        /// Picks the text by the largest unit that is not zero, and passes the parts rather than
        /// totals: 1 day 2 hours 5 minutes gives 1, 2, 5, while 40 seconds gives 0 minutes.
        /// </summary>
        private static string LeftText(TimeSpan left) =>
            left.Days > 0 ? RuUITools.GetLanguage("UIFamilyShop_XJSX_dhm", left.Days, left.Hours, left.Minutes)
            : left.Hours > 0 ? RuUITools.GetLanguage("UIFamilyShop_XJSX_hm", left.Hours, left.Minutes)
            : RuUITools.GetLanguage("UIFamilyShop_XJSX_m", left.Minutes);

        /// <summary>The purchase; the family level, contribution and window are checked by the shop module and the server.</summary>
        public RuDataShop.OpBuyGoods BuyOperation()
        {
            var buy = new RuDataShop.OpBuyGoods
            {
                GoodsItem = Item, MoneyType = RuShowCurrencyType.FamilyGold, OneGoodsMoney = GoodsTab?.OriginalPrice ?? 0, GoodsId = GoodsId,
            };
            // Without server info the quota keeps the operation's own default.
            if (Info is { } info) buy.QuotaNum = QuotaOf(info.QuotaNum, info.StockNum);
            return buy;
        }

        /// <summary>
        /// Joins the daily quota and the stock into one purchase limit, a negative stock meaning
        /// that stock sets no bound. Quota -1 with stock 50 gives 50, quota 5 with stock -1 gives
        /// 5, and quota 5 with stock 3 gives 3. A quota below -1 is passed through unchanged.
        /// </summary>
        public static int QuotaOf(int quota, int stock) => quota switch
        {
            -1 => stock,
            >= 0 when stock < 0 => quota,
            >= 0 => Math.Min(quota, stock),
            _ => quota,
        };

        private void OnBuy(object sender) => DataManager?.Operate<RuDataShop>(BuyOperation());
    }
}
