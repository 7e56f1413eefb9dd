using Game.Ui.Items;

namespace Game.Features.Shop;

/// <summary>A row of the time-limited shop: a bundle of up to four items sold as one goods, whose own cell stays hidden.</summary>
public sealed class LimitShopItem : ShopGoodsRow
{
    public const int BundleSize = 4;

    public readonly RuUIItem?[] ItemArray = new RuUIItem?[BundleSize];
    public RuUIItem? GoodsItem;
    [KaWidget("BtnBuy")] public KaUIButton? Buy;
    [KaWidget("LblNeed")] public KaUILabel? LblNeedMoney;
    [KaWidget("SprMoney")] public KaUISprite? SprMoney;
    [KaWidget("ItemTemplate")] private Transform? _goodsNode;

    protected override RuUIItem? GoodsCell => GoodsItem;

    // The bundle's cells are numbered, so they are found by name.
    protected override void OnRowBound(Transform root)
    {
        for (int i = 0; i < BundleSize; i++) ItemArray[i] = MakeCell(KaTools.FindChild("ItemTemplate" + i, root, true));
        GoodsItem = MakeCell(_goodsNode);
        Buy?.AddListener(OnBgClick);
    }

    public override void SureGoodsType()
    {
        if (GoodsData is not { } row || !BeginState(row)) return;
        AddLimits();
        if (!ApplySaleWindow(row)) return;
        ItemType |= GoodsType.Normal;
    }

    public override void FillDataInfo()
    {
        if (!ShowRow() || GoodsData is not { } row) return;
        FillQuota();
        LblNeedMoney?.Text = row.Originalprice.ToString(System.Globalization.CultureInfo.InvariantCulture);
        SprMoney?.SetSprite(RuUITools.CurrencySpriteName(row.CurrencyType));
        OneGoodsMoney = row.Originalprice;
        FillFlag();
        var itemId = row.ItemData?.ItemId ?? 0;
        FillBundle(itemId);
        FillCell(GoodsItem, row.ItemData, OnBgClick);
        GoodsItem?.SetVisible(false);
        // A goods the item table does not know cannot be named or shown.
        if (Table<RuCfgItem>()?.TryGetTab(itemId) is { } item) GoodsName?.Text = item.Name ?? "";
        else go?.GameObject.SetActive(false);
    }

    private void FillBundle(int itemId)
    {
        var shown = Table<RuCfgPreferentialShop>()?.TryGetTab(itemId)?.ItemShow ?? [];
        for (int i = 0; i < BundleSize; i++) FillCell(ItemArray[i], i < shown.Count ? shown[i] : null, OnClickItem);
    }

    public override bool UpdateDateTime() => IsShownRow && Has(GoodsType.TimeLimit) && SaleEnded();

    /// <summary>A bundle cell shows its item's tips.</summary>
    public void OnClickItem(object sender) => RuUIItem.OnItemClick(sender);
}
