using static Game.Features.Auction.RuDataAuctioneer;

namespace Game.Features.Auction;

public sealed partial class RuUIPanelAuctioneer
{
    /// <summary>One sale tab's paged goods list: a page of rows over a copy of the module's goods, taken at each refresh.</summary>
    public class BaseAuctioneer(RuDataAuctioneer? auctioneerData)
    {
        public const int MaxNumPerPage = 20;
        public const string RowTemplate = "Item";

        public readonly RuDataAuctioneer? AuctioneerData = auctioneerData;
        [KaWidget("EmptyTipsLbl")] public KaUILabel? EmptyTipsLbl;
        [KaWidget("ScrollListPanel", Template = RowTemplate)] public KaUIList<InitAuctItem>? Goods;
        public BottomBar? Bottom;
        public RuItemSpecies ItemType = RuItemSpecies.Equip;
        public RuAuctOperType EquipType = RuAuctOperType.EquipType_AllEquipment;
        private List<SaleInfo> _shown = [];


        /// <summary>The rows of the page shown.</summary>
        public IReadOnlyList<InitAuctItem> ItemsLst => Goods?.Shown ?? [];

        /// <summary>The rows shown, counted without copying them as <see cref="ItemsLst"/> does, for a walk every frame.</summary>
        public int ShownRowCount => Goods?.Count ?? 0;

        public InitAuctItem ShownRow(int index) => Goods![index];

        /// <summary>The page shown, from 1; 0 while the tab lists nothing.</summary>
        public int CurrentPage => _shown.Count == 0 ? 0 : (Goods?.Page ?? 0) + 1;

        public string PageLabel => RuAuctMailText.PageLabel(CurrentPage, _shown.Count);

        /// <summary>Binds the tab's declared widgets, its subclass's too, below the tab's node.</summary>
        public virtual void InitWidget(Transform? tab, BottomBar bottom)
        {
            Bottom = bottom;
            KaWidgetBinder.Bind(this, tab);
            EmptyTipsLbl?.Visible = false;
            Goods?.OnClick(row =>
            {
                if (row is { IsSelected: true, Info: { } info }) bottom.RefreshBtnShow(info);
            });
            bottom.OnPageChange ??= ResetToggleCheck;
        }

        private List<SaleInfo> GoodsOf(SaleType type) => AuctioneerData?.GetTargetInfos(type, EquipType, ItemType) ?? [];

        public void CreateAndRefresh(SaleType type, RefreshState state, long guid)
        {
            if (Goods is not { } list || Bottom is not { } bottom) return;
            var goods = GoodsOf(type);
            switch (state)
            {
                case RefreshState.RefreshAllMoney:
                    foreach (var row in list.Shown)
                        if (row.Entry < goods.Count) row.RefreshMoneyText(goods[row.Entry]);
                    break;
                case RefreshState.RefreshAll:
                    ShowGoods(goods, null);
                    break;
                default:
                    if (!Changes(state, goods, guid)) return;
                    ShowGoods(goods, ItemsLst.FirstOrDefault(row => row.IsSelected)?.GoodsGuid);
                    break;
            }
            if (type != AuctioneerData?.TargetType)
            {
                list.Relayout();
                list.ScrollToStart();
                return;
            }
            if (state is RefreshState.None or RefreshState.RefreshAll)
            {
                list.Relayout();
                list.ScrollToStart();
            }
            else if (state != RefreshState.RefreshAllMoney) list.Relayout();
            if (goods.Count == 0)
            {
                EmptyTipsLbl?.Visible = true;
                if (type != SaleType.SaledType) bottom.InitPageValue("0/0");
                InVisibleAll();
                bottom.InitBtnAndScro(0, null);
                return;
            }
            EmptyTipsLbl?.Visible = false;
            if (type != SaleType.SaledType) bottom.InitPageValue(PageLabel);
        }

        /// <summary>False when the goods named by <paramref name="guid"/> leave the list as it is.</summary>
        private bool Changes(RefreshState state, List<SaleInfo> goods, long guid)
        {
            switch (state)
            {
                case RefreshState.Delete:
                    if (!_shown.Exists(g => g.GoodGUID == guid)) return false;
                    if (ItemsLst.Any(row => row.GoodsGuid == guid && row.IsSelected)) Bottom?.InitBtnAndScro(0, null);
                    return true;
                case RefreshState.RefreshOne or RefreshState.Add:
                    return goods.Exists(g => g.GoodGUID == guid);
                default:
                    return true;
            }
        }

        /// <summary>Shows the current page of <paramref name="goods"/>; the goods <paramref name="selected"/> stays selected.</summary>
        private void ShowGoods(List<SaleInfo> goods, long? selected)
        {
            if (Goods is not { } list) return;
            _shown = [.. goods];
            list.PerPage = MaxNumPerPage;
            list.Show(_shown, (row, info) =>
            {
                row.RefreshData(info);
                row.Select(info.GoodGUID == selected);
            });
        }

        public bool CanTurn(bool up)
        {
            int page = Math.Max(1, CurrentPage);
            return up ? page >= 2 : page < RuAuctMailText.PageCount(_shown.Count);
        }

        public void Turn(bool up) => Goods?.ShowPage(CurrentPage - 1 + (up ? -1 : 1));

        /// <summary>Back to the first page.</summary>
        public void FirstPage() => Goods?.ShowPage(0);

        public void ResetToggleCheck()
        {
            foreach (var row in Goods?.Rows ?? []) row.ResetToggle();
        }

        public void InVisibleAll() => ShowGoods([], null);
    }

    /// <summary>A tab of the player's own affairs, whose lists the server sends once a show when the tab is first chosen.</summary>
    public abstract class OwnGoodsAuctioneer(RuDataAuctioneer? data, SaleType type) : BaseAuctioneer(data)
    {
        public bool CanSendOp = true;
        public SaleType Type { get; } = type;

        public void Init() => CanSendOp = true;

        public void SetSearchData()
        {
            if (CanSendOp)
            {
                foreach (bool equip in (ReadOnlySpan<bool>)[false, true])
                    DataManager.Operate<RuDataAuctioneer>(new OpGetGoodsInfo { type = Type, IsEquip = equip });
                CanSendOp = false;
            }
            else CreateAndRefresh(Type, RefreshState.None, 0);
            ResetToggleCheck();
        }
    }

    /// <summary>The player's own goods on sale.</summary>
    public sealed class ConsignmentSales(RuDataAuctioneer? data) : OwnGoodsAuctioneer(data, SaleType.SaledType);

    /// <summary>The goods the player bid on.</summary>
    public sealed class AuctionRecord(RuDataAuctioneer? data) : OwnGoodsAuctioneer(data, SaleType.SaleRecordType);
}
