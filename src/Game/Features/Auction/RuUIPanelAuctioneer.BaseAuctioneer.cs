using static Game.Features.Auction.RuDataAuctioneer;

namespace Game.Features.Auction;

public sealed partial class RuUIPanelAuctioneer
{
    /// <summary>
    /// One sale tab's paged goods list. Its rows follow the module's list of the tab, so a reply, an ageing or a goods
    /// gone changes them at once; the tab keeps the goods chosen by id, so a refill keeps it chosen while it is listed.
    /// </summary>
    public abstract class BaseAuctioneer(RuDataAuctioneer? auctioneerData, SaleType type)
    {
        public const int MaxNumPerPage = 20;
        public const string RowTemplate = "Item";

        public readonly RuDataAuctioneer? AuctioneerData = auctioneerData;
        [KaWidget("EmptyTipsLbl")] public KaUILabel? EmptyTipsLbl;
        [KaWidget("ScrollListPanel", Template = RowTemplate)] public KaUIList<InitAuctItem>? Goods;
        public BottomBar? Bottom;
        public RuItemSpecies ItemType = RuItemSpecies.Equip;
        public RuAuctOperType EquipType = RuAuctOperType.EquipType_AllEquipment;
        private IKaListModel<SaleInfo>? _followed;
        private string _emptyWords = "";

        public SaleType Type { get; } = type;

        /// <summary>The goods chosen on the tab; null while none is.</summary>
        public long? SelectedGuid { get; private set; }

        /// <summary>The rows of the page shown.</summary>
        public IReadOnlyList<InitAuctItem> ItemsLst => Goods?.Shown ?? [];

        /// <summary>The rows shown, counted without copying them as <see cref="ItemsLst"/> does, for a walk every frame.</summary>
        public int ShownRowCount => Goods?.Count ?? 0;

        public InitAuctItem ShownRow(int index) => Goods![index];

        private int Total => Goods?.Total ?? 0;

        /// <summary>The page shown, from 1; 0 while the tab lists nothing.</summary>
        public int CurrentPage => Total == 0 ? 0 : (Goods?.Page ?? 0) + 1;

        public string PageLabel => RuAuctMailText.PageLabel(CurrentPage, Total);

        private bool IsShown => AuctioneerData?.TargetType == Type;

        /// <summary>Binds the tab's declared widgets, its subclass's too, below the tab's node.</summary>
        public virtual void InitWidget(Transform? tab, BottomBar bottom)
        {
            Bottom = bottom;
            KaWidgetBinder.Bind(this, tab);
            _emptyWords = EmptyTipsLbl?.Text ?? "";
            EmptyTipsLbl?.Visible = false;
            Goods?.OnClick(row =>
            {
                if (row.Info is not { } info) return;
                if (row.IsSelected)
                {
                    SelectedGuid = info.GoodGUID;
                    bottom.RefreshBtnShow(info);
                }
                else if (SelectedGuid == info.GoodGUID) SelectedGuid = null;
            });
        }

        /// <summary>Follows the module's goods of the tab, and of its category on the goods tab; a list followed already is kept.</summary>
        public void FollowGoods()
        {
            if (Goods is not { } list || AuctioneerData is not { } auction) return;
            var models = auction.GetTargetInfos(Type, EquipType, ItemType);
            if (ReferenceEquals(models, _followed)) return;
            StopFollowing();
            list.PerPage = MaxNumPerPage;
            list.Follow(models, (row, info) =>
            {
                row.RefreshData(info);
                row.Select(info.GoodGUID == SelectedGuid);
            });
            models.Changed += OnGoodsChanged;
            _followed = models;
        }

        /// <summary>Lets go of the module's goods and hides the rows.</summary>
        public void InVisibleAll()
        {
            StopFollowing();
            Goods?.Show<SaleInfo>([], (_, _) => { });
        }

        private void StopFollowing()
        {
            _followed?.Changed -= OnGoodsChanged;
            _followed = null;
        }

        // The rows are filled again already; the buttons act on the chosen goods as it now is, or on none once it is gone.
        private void OnGoodsChanged(KaListChange _)
        {
            if (SelectedGuid is not { } guid || _followed is not { } models) return;
            SaleInfo? chosen = null;
            foreach (var info in models)
                if (info.GoodGUID == guid) chosen = info;
            if (chosen is null) SelectedGuid = null;
            if (!IsShown || Bottom is not { } bottom) return;
            if (chosen is null) bottom.InitBtnAndScro(0, null);
            else bottom.RefreshBtnShow(chosen);
        }

        /// <summary>What a change of the tab's goods shows besides its rows: the scroll, the page label, the empty tip and the buttons.</summary>
        public void CreateAndRefresh(RefreshState state)
        {
            FollowGoods();
            if (Goods is not { } list || Bottom is not { } bottom) return;
            if (state == RefreshState.RefreshAllMoney)
                foreach (var row in list.Shown)
                    if (row.Info is { } info) row.RefreshMoneyText(info);
            if (!IsShown || state is RefreshState.None or RefreshState.RefreshAll) list.ScrollToStart();
            if (!IsShown) return;
            if (Total == 0)
            {
                SayEmpty();
                if (Type != SaleType.SaledType) bottom.InitPageValue("0/0");
                bottom.InitBtnAndScro(0, null);
                return;
            }
            EmptyTipsLbl?.Visible = false;
            if (Type != SaleType.SaledType) bottom.InitPageValue(PageLabel);
        }

        /// <summary>Shows the empty tab's line: the refusal of its list while one stands, the wait while it is unanswered, else the tab's own words.</summary>
        public void SayEmpty()
        {
            EmptyTipsLbl?.Text = RuUITools.UnfilledListText(AuctioneerData?.ListAnswers(Type) ?? []) ?? _emptyWords;
            EmptyTipsLbl?.Visible = true;
        }

        public bool CanTurn(bool up)
        {
            int page = Math.Max(1, CurrentPage);
            return up ? page >= 2 : page < RuAuctMailText.PageCount(Total);
        }

        public void Turn(bool up) => Goods?.ShowPage(CurrentPage - 1 + (up ? -1 : 1));

        /// <summary>Back to the first page.</summary>
        public void FirstPage() => Goods?.ShowPage(0);

        /// <summary>Runs before the tab's page changes, so no goods stays chosen that the new page does not show.</summary>
        public void OnPageChange() => ResetToggleCheck();

        /// <summary>Chooses no goods.</summary>
        public void ResetToggleCheck()
        {
            SelectedGuid = null;
            foreach (var row in Goods?.Rows ?? []) row.ResetToggle();
        }
    }

    /// <summary>A tab of the player's own affairs, whose lists the server sends once a show when the tab is first chosen.</summary>
    public abstract class OwnGoodsAuctioneer(RuDataAuctioneer? data, SaleType type) : BaseAuctioneer(data, type)
    {
        public bool CanSendOp = true;

        public void Init() => CanSendOp = true;

        public void SetSearchData()
        {
            if (CanSendOp)
            {
                foreach (bool equip in (ReadOnlySpan<bool>)[false, true])
                    DataManager.Operate<RuDataAuctioneer>(new OpGetGoodsInfo { type = Type, IsEquip = equip });
                CanSendOp = false;
            }
            CreateAndRefresh(RefreshState.None);
            ResetToggleCheck();
        }
    }

    /// <summary>The player's own goods on sale.</summary>
    public sealed class ConsignmentSales(RuDataAuctioneer? data) : OwnGoodsAuctioneer(data, SaleType.SaledType);

    /// <summary>The goods the player bid on.</summary>
    public sealed class AuctionRecord(RuDataAuctioneer? data) : OwnGoodsAuctioneer(data, SaleType.SaleRecordType);
}
