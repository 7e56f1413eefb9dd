using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Items;

namespace Game.Features.Shop;

/// <summary>
/// What every goods row shares: its goods and the server's quota and stock of it, the state worked out from the
/// table row and the server clock, and the parts of the row that show quota and flag. The module makes the rows;
/// a panel binds them to the copies of its list's template with <see cref="ListOf{TRow}"/>.
/// </summary>
public abstract class ShopGoodsRow : KaUIRow
{
    private const string DiscountFlag = "ui_shangcheng_zhekou";
    private const string QuotaFlag = "ui_shangcheng_xiangou";
    private static readonly TimeSpan LastMinute = TimeSpan.FromMinutes(1);

    public Transform? go;
    public QuotaType Quotatype;
    public RuCfgShopTab? GoodsData;
    public RuDataPlayer? DataPlayer;
    public RuDataBag? DataBag;
    public GoodsType ItemType = GoodsType.Nothing;
    public int GoodsId;
    public int StockNum = -1;
    public int QuotaNum = -1;
    /// <summary>The unit price the row shows and hands to the buy dialog.</summary>
    public int OneGoodsMoney;
    [KaWidget("ItemFlag")] public KaUISprite? ItemFlag;
    [KaWidget("LblGoodsName")] public KaUILabel? GoodsName;
    [KaWidget("Quota")] public Transform? Quota;
    [KaWidget("LblQuota")] public KaUILabel? LblQuota;
    /// <summary>End of the running time-limited sale.</summary>
    public DateTime QuataEndTime;

    /// <summary>The cell of the goods itself, whose item the buy dialog is about.</summary>
    protected abstract RuUIItem? GoodsCell { get; }

    public virtual void ChooseGoodsType(RuCfgShopTab goodsData, RuDataPlayer dataPlayer, RuDataBag dataBag) =>
        (GoodsData, DataPlayer, DataBag) = (goodsData, dataPlayer, dataBag);

    /// <summary>A list over rows made beforehand: the rows are bound, in their order, to new copies of the template.</summary>
    public static KaUIList<TRow> ListOf<TRow>(KaUIScrollList scroll, string template, IReadOnlyList<TRow> rows) where TRow : ShopGoodsRow
    {
        var next = 0;
        var list = new KaUIList<TRow>(scroll, template, () => rows[next++]);
        list.Show(rows.Count);
        return list;
    }

    /// <summary>Binds the row's declared widgets on its list row, then its cells.</summary>
    public void FindUIWidget(Transform root) => Bind(root);

    protected sealed override void OnBound()
    {
        go = Root;
        OnRowBound(Root);
    }

    /// <summary>Makes the row's item cells and hooks its buy click.</summary>
    protected abstract void OnRowBound(Transform root);

    public abstract void SureGoodsType();

    public abstract void FillDataInfo();

    /// <summary>Advances the row's countdowns; true when the row hid itself, so the list lays out again.</summary>
    public abstract bool UpdateDateTime();

    /// <summary>Copies the server's state of the goods, when the server has sent one.</summary>
    public void TakeServerState(GoodsInfo? info)
    {
        if (info is null) return;
        (QuotaNum, StockNum, Quotatype) = (info.QuotaNum, info.StockNum, info.Quotatype);
    }

    public bool Has(GoodsType flag) => (ItemType & flag) != 0;

    protected static DateTime Now => KaTime.ServerTime;

    protected DateTime ServerOpenTime => DataPlayer?.ServerOpenTime ?? DateTime.MinValue;

    /// <summary>The checks every row starts with: false when the hero's level hides the goods.</summary>
    protected bool BeginState(RuCfgShopTab row)
    {
        ItemType = GoodsType.Nothing;
        if (!row.IsListedAtLevel(DataPlayer?.Level ?? 0))
        {
            ItemType = GoodsType.None;
            return false;
        }
        if (row.ShopType == RuShopShowType.Vip) ItemType |= GoodsType.Vip;
        return true;
    }

    protected void AddLimits()
    {
        if (QuotaNum != -1) ItemType |= GoodsType.Quota;
        if (StockNum != -1) ItemType |= GoodsType.Stock;
    }

    /// <summary>A goods with a sale window is listed only inside it; false when it is outside.</summary>
    protected bool ApplySaleWindow(RuCfgShopTab row)
    {
        if (row.NoQuataLimit) return true;
        if (!row.Quota.HoldsStrictly(Now, ServerOpenTime))
        {
            ItemType = GoodsType.None | GoodsType.Normal;
            return false;
        }
        ItemType = (ItemType | GoodsType.TimeLimit) & ~GoodsType.None;
        QuataEndTime = row.Quota.Closing(ServerOpenTime);
        return true;
    }

    /// <summary>Whether the row is on the shelf: filled, and neither hidden by its state nor ended.</summary>
    public bool IsShown => go?.GameObject.ActiveSelf == true;

    /// <summary>Shows the row unless its state hides it; false when there is nothing more to fill.</summary>
    protected bool ShowRow()
    {
        if (go is null) return false;
        var shown = !Has(GoodsType.None);
        go.GameObject.SetActive(shown);
        return shown;
    }

    protected void FillQuota()
    {
        Quota?.GameObject.SetActive(Has(GoodsType.Quota));
        if (!Has(GoodsType.Quota) || QuotaText() is not { } text) return;
        LblQuota?.Text = text;
    }

    private string? QuotaText()
    {
        var stock = Has(GoodsType.Stock);
        return Quotatype switch
        {
            QuotaType.Day when stock => RuUITools.GetLanguage("UIShop_QuotaDay", QuotaNum, StockNum),
            QuotaType.Forever when stock => RuUITools.GetLanguage("UIShop_QuotaForever", QuotaNum, StockNum),
            QuotaType.Day => RuUITools.GetLanguage("UIShop_QuotaDayWithoutStock", QuotaNum),
            QuotaType.Forever when QuotaNum != 0 => RuUITools.GetLanguage("UIShop_QuotaForeverWithoutStock", QuotaNum),
            QuotaType.Forever => RuUITools.GetLanguage("UIFund_lblGeted"),
            _ => null,
        };
    }

    protected void FillFlag()
    {
        var flagged = Has(GoodsType.DisCount) || Has(GoodsType.Quota);
        ItemFlag?.Visible = flagged;
        if (flagged) ItemFlag?.SetSprite(Has(GoodsType.DisCount) ? DiscountFlag : QuotaFlag);
    }

    /// <summary>Fills a cell from an item of the table and answers its click.</summary>
    protected static void FillCell(RuUIItem? cell, RuItemWrapper? item, KaUIMsgListener onClick)
    {
        if (cell is null) return;
        if (item is null)
        {
            cell.SetVisible(false);
            return;
        }
        cell.FillData(item.ItemId, item.Num, item.ItemLevel, item.ItemAttrLevel, false, false, false);
        cell.RegisterClick(onClick);
    }

    protected static string ItemName(int itemId) =>
        Table<RuCfgItem>()?.TryGetTab(itemId)?.Name ?? "";

    /// <summary>Hides the row once a running sale has less than a minute left.</summary>
    protected bool SaleEnded()
    {
        if (QuataEndTime - Now >= LastMinute) return false;
        go?.GameObject.SetActive(false);
        return true;
    }

    protected static bool UnderAMinute(TimeSpan left) => left < LastMinute;

    protected bool IsShownRow => go is not null && go.GameObject.ActiveInHierarchy;

    /// <summary>Item cells of a goods row: no effect, sized, not a task cell.</summary>
    protected static RuUIItem? MakeCell(Transform? node) => node is null ? null : new RuUIItem(node.GameObject, false, true, false);

    public void OnBgClick(object sender)
    {
        if (GoodsCell is not { ItemId: > 0 } cell || GoodsData is null) return;
        DataManager?.Operate<RuDataShop>(new RuDataShop.OpBuyGoods
        {
            GoodsItem = cell,
            MoneyType = GoodsData.CurrencyType,
            OneGoodsMoney = OneGoodsMoney,
            QuotaNum = QuotaNum,
            GoodsId = GoodsId,
            GoodsItemType = ItemType,
            StockNum = StockNum,
        });
    }
}
