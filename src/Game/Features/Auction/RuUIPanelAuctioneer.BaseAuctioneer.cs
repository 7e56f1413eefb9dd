using Engine;
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;
using static Game.Features.Auction.RuDataAuctioneer;

namespace Game.Features.Auction;

public sealed partial class RuUIPanelAuctioneer
{
    /// <summary>One sale tab's paged goods list: rows and row objects kept in step with the module's goods.</summary>
    public class BaseAuctioneer(RuDataAuctioneer? auctioneerData)
    {
        public const int MaxNumPerPage = 20;
        public const string RowTemplate = "Item";

        public readonly RuDataAuctioneer? AuctioneerData = auctioneerData;
        [KaWidget("EmptyTipsLbl")] public KaUILabel? EmptyTipsLbl;
        [KaWidget("ScrollListPanel")] public KaUIScrollList? ItemScroll;
        public int CurrentPage;
        public BottomBar? Bottom;
        public readonly List<InitAuctItem> ItemsLst = new();
        public RuItemSpecies ItemType = RuItemSpecies.Equip;
        public RuAuctOperType EquipType = RuAuctOperType.EquipType_AllEquipment;

        /// <summary>The sale type whose page count this tab keeps.</summary>
        protected virtual SaleType OwnType(SaleType given) => given;

        /// <summary>Binds the tab's declared widgets, its subclass's too, below the tab's node.</summary>
        public virtual void InitWidget(Transform? tab, BottomBar bottom)
        {
            Bottom = bottom;
            KaWidgetBinder.Bind(this, tab);
            EmptyTipsLbl?.Visible = false;
            bottom.OnPageChange ??= ResetToggleCheck;
        }

        private List<SaleInfo> Goods(SaleType type) => AuctioneerData?.GetTargetInfos(type, EquipType, ItemType) ?? [];

        public void CreateAndRefresh(SaleType type, RefreshState state, long guid)
        {
            if (ItemScroll is not { } scroll || Bottom is not { } bottom) return;
            var goods = Goods(type);
            switch (state)
            {
                case RefreshState.RefreshAllMoney:
                    for (int i = Math.Min(goods.Count, ItemsLst.Count) - 1; i >= 0; i--) ItemsLst[i].RefreshMoneyText(goods[i]);
                    break;
                case RefreshState.RefreshAll:
                    ItemsLst.Clear();
                    scroll.ClearAllItem();
                    scroll.CreateItems(goods.Count, RowTemplate);
                    scroll.ReNameItems(RowTemplate);
                    for (int i = 0; i < goods.Count; i++) ItemsLst.Add(new InitAuctItem(scroll, i, bottom));
                    for (int i = goods.Count - 1; i >= 0; i--) ItemsLst[i].RefreshData(goods[i]);
                    break;
                case RefreshState.Delete or RefreshState.RefreshOne or RefreshState.Add:
                    AppendMissingRows(goods.Count);
                    if (!ApplyOne(state, goods, guid)) return;
                    break;
            }
            if (type != AuctioneerData?.TargetType)
            {
                scroll.Reposition();
                scroll.ResetPosition();
                return;
            }
            bottom.TotalCount[OwnType(type)] = goods.Count;
            if (state is RefreshState.None or RefreshState.RefreshAll)
            {
                scroll.Reposition();
                scroll.ResetPosition();
            }
            else if (state != RefreshState.RefreshAllMoney) scroll.Reposition();
            if (goods.Count == 0)
            {
                EmptyTipsLbl?.Visible = true;
                if (type != SaleType.SaledType) bottom.InitPageValue("0/0");
                CurrentPage = 0;
                InVisibleAll();
                bottom.InitBtnAndScro(0, null);
                return;
            }
            EmptyTipsLbl?.Visible = false;
            int pages = (goods.Count - 1) / MaxNumPerPage + 1;
            if (CurrentPage > pages) CurrentPage = pages;
            if (CurrentPage < 1) CurrentPage = 1;
            ShowPageRows(goods);
            if (type != SaleType.SaledType) bottom.InitPageValue(RuAuctMailText.PageLabel(CurrentPage, goods.Count));
        }

        private void AppendMissingRows(int goods)
        {
            if (ItemScroll is not { } scroll || goods <= scroll.GetItemCount()) return;
            int before = scroll.GetItemCount();
            scroll.CreateItems(goods - before, RowTemplate);
            scroll.ReNameItems(RowTemplate);
            for (int i = ItemsLst.Count; i < scroll.GetItemCount(); i++) ItemsLst.Add(new InitAuctItem(scroll, i, Bottom!));
            scroll.CachedTransform.GameObject.SetActive(true);
        }

        /// <summary>False when the refresh ends here.</summary>
        private bool ApplyOne(RefreshState state, List<SaleInfo> goods, long guid)
        {
            switch (state)
            {
                case RefreshState.Delete:
                    int at = ItemsLst.FindIndex(item => item.GoodsGuid == guid);
                    if (at < 0) return false;
                    ItemsLst[at].Destroy(at);
                    ItemsLst.RemoveAt(at);
                    return true;
                case RefreshState.RefreshOne:
                    if (goods.Find(g => g.GoodGUID == guid) is not { } changed) return false;
                    ItemsLst.Find(item => item.GoodsGuid == guid)?.RefreshData(changed);
                    return true;
                default:
                    if (ItemsLst.Count < goods.Count || !goods.Exists(g => g.GoodGUID == guid)) return false;
                    ItemsLst[goods.Count - 1].RefreshData(goods[^1]);
                    return true;
            }
        }

        private void ShowPageRows(List<SaleInfo> goods)
        {
            int first = (CurrentPage - 1) * MaxNumPerPage, end = CurrentPage * MaxNumPerPage;
            for (int j = 0; j < ItemsLst.Count; j++)
            {
                long guid = ItemsLst[j].GoodsGuid;
                ItemScroll?.GetItem(j)?.SetActive(j >= first && j < end && goods.Exists(g => g.GoodGUID == guid));
            }
        }

        public void ResetToggleCheck()
        {
            foreach (var item in ItemsLst) item.ResetToggle();
        }

        public void InVisibleAll()
        {
            for (int i = 0; i < (ItemScroll?.GetItemCount() ?? 0); i++) ItemScroll?.GetItem(i)?.SetActive(false);
        }
    }

    /// <summary>A tab of the player's own affairs, whose lists the server sends once a show when the tab is first chosen.</summary>
    public abstract class OwnGoodsAuctioneer(RuDataAuctioneer? data, SaleType type) : BaseAuctioneer(data)
    {
        public bool CanSendOp = true;
        public SaleType Type { get; } = type;

        protected override SaleType OwnType(SaleType given) => Type;

        public void Init() => CanSendOp = true;

        public void SetSearchData()
        {
            if (CanSendOp)
            {
                foreach (bool equip in (ReadOnlySpan<bool>)[false, true])
                    KaGame.Instance.DataManager.Operate<RuDataAuctioneer>(new OpGetGoodsInfo { type = Type, IsEquip = equip });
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
