/*
 * Presents two lists behind two toggles, family goods and family war goods. OnInitialize creates
 * both sets of rows from the configuration tables once; later events and tab changes only refill
 * them. OnShow asks for family goods when they are missing or old, resets the page to the family
 * tab and registers UpdateTime with the invoke service, which OnHide must undo. War goods are
 * requested only when their tab is chosen. The answers come back as shop events, which refill the
 * matching list.
 */
using System.Globalization;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Shop;

namespace Game.Features.Family;

/// <summary>
/// The shop page of the family window: the family goods bought with family gold, and the family war goods of the
/// general shop. It only shows what the shop module holds and hands purchases to it.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFamilyShop, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelFamilyShop(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// Also the prefix of the row objects' names, from which WeightOf reads the row index; the
    /// template and that parsing have to change together.
    /// </summary>
    private const string GoodsTemplate = "GoodsItem";
    /// <summary>Family goods held for less than this many seconds are not asked for again.</summary>
    private const float FamilyRefreshSeconds = 10;

    [KaWidget("FamilyShopToggle")] private KaUIToggle? _familyShopToggle;
    [KaWidget("FamilyBattleToggle")] private KaUIToggle? _familyBattleToggle;
    [KaWidget("FamilyShopScroll", Template = GoodsTemplate)] private KaUIList<UIFamilyGoodsItem>? _familyGoods;
    [KaWidget("FamilyBattleScroll")] private KaUIScrollList? _familyBattleScroll;
    [KaWidget("LabelContriCount")] private KaUILabel? _familyContribute;
    private RuDataShop? _dataShop => Data<RuDataShop>();
    private RuDataFamily? _dataFamily => Data<RuDataFamily>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataBag? _dataBag => Data<RuDataBag>();
    /// <summary>
    /// Handle of the registered UpdateTime call; -1 while none is registered.
    /// </summary>
    private int _invokeId = -1;

    /// <summary>
    /// Built once by MakeWarRows and then updated in place; the scroll list is made over this same
    /// list.
    /// </summary>
    public readonly List<GoodsItem> FamilyWarItem = new();

    public IReadOnlyList<UIFamilyGoodsItem> FamilyGoods => _familyGoods?.Rows ?? [];

    protected override void OnInitialize()
    {
        // The comparer is handed objects, not table rows, so CompareRows has to find its way back
        // to the goods through the object's name.
        _familyGoods?.SortRows((a, b) => CompareRows(a.Root, b.Root));
        // Both listeners act only when their toggle is checked, so the one being switched off
        // cannot refill or show its list.
        _familyShopToggle?.AddListener(_ => { if (_familyShopToggle.IsCheck) OnFamilyShopTab(); });
        _familyBattleToggle?.AddListener(_ => { if (_familyBattleToggle.IsCheck) OnFamilyWarTab(); });
        MakeFamilyRows();
        MakeWarRows();
        ListenWhileShown<RuDataShop.EventUpdateShopInfo>(OnShopInfo);
        // Refills only the row with that id; an id not in the list is ignored.
        ListenWhileShown<RuDataShop.EventUpdateFamilyGoodsById>(update => FamilyGoods.FirstOrDefault(g => g.GoodsId == update.GoodsId)?.Fill());
        ListenWhileShown<RuDataShop.EventUpdateFaimilyBattleGoolds>(OnWarGoods);
        ListenWhileShown<RuDataPlayer.EventLevelChange>(_ => UpdateWarTab());
    }

    private void MakeFamilyRows()
    {
        var table = Table<RuCfgFamilyShop>();
        // OfType drops keys whose row could not be read, so Init gets no null.
        var rows = table?.GetTabKeys().Select(table.TryGetTab).OfType<RuCfgFamilyShopTab>().ToList() ?? [];
        _familyGoods?.Show(rows, (row, tab) => row.Init(tab));
    }

    private void MakeWarRows()
    {
        // ChooseGoodsType needs both the player and the bag, so without either no war rows are
        // made.
        if (_dataPlayer is not { } player || _dataBag is not { } bag) return;
        var table = Table<RuCfgShop>();
        foreach (var row in table?.GetTabKeys().Select(table.TryGetTab).OfType<RuCfgShopTab>() ?? [])
        {
            // Keeps to goods of the family war shop and skips an id already in the list, so
            // running this again adds no duplicates.
            if (row.ShopType != RuShopShowType.FamilyWar || FamilyWarItem.Exists(g => g.GoodsId == row.Id)) continue;
            var goods = new GoodsItem { GoodsId = row.Id };
            goods.ChooseGoodsType(row, player, bag);
            FamilyWarItem.Add(goods);
        }
        FamilyWarItem.Sort((a, b) => a.GoodsId.CompareTo(b.GoodsId));
        if (_familyBattleScroll is not { } scroll) return;
        ShopGoodsRow.ListOf(scroll, GoodsTemplate, FamilyWarItem);
    }

    protected override void OnShow()
    {
        if (RuFamilyMembership.SendToListWithoutFamily(PanelType, _dataPlayer)) return;
        var ui = UIManager;
        if (!ui.IsShow((int)RuUIPanelType.UIPanelFamilyGroup)) ui.Show((int)RuUIPanelType.UIPanelFamilyGroup, FamilyShopKind);
        // Asks when no family goods are held or they are more than ten seconds old: refreshed at
        // 100, an opening at 108 uses what is held and one at 111 asks again. The rows are filled
        // below either way, and once more when EventUpdateShopInfo arrives.
        if (_dataShop is { } shop && (!shop.ShopDic.ContainsKey(RuShopShowType.Family)
                                      || Time.RealtimeSinceStartup - shop.LastFamilyRefreshTime > FamilyRefreshSeconds))
            DataManager.Operate<RuDataShop>(new RuDataShop.OpUpdateFamilyStoreInfo());
        // The toggles and the lists are both set here, so the opening state does not depend on the
        // toggles raising their listeners.
        _familyShopToggle?.IsCheck = true;
        _familyBattleToggle?.IsCheck = false;
        _familyGoods?.Visible = true;
        _familyBattleScroll?.Visible = false;
        FillFamilyRows();
        UpdateWarTab();
        // Run once directly so that sale windows and countdowns are settled as the page appears,
        // before the registered call takes over.
        UpdateTime();
        _familyContribute?.Text = (_dataFamily?.FamilyInfor.Contribution ?? 0).ToString(CultureInfo.InvariantCulture);
        _invokeId = KaGame.Instance.Invoke.Register(UpdateTime, 0, 1, false);
    }

    /// <summary>The family window's kind of its shop page.</summary>
    private const int FamilyShopKind = 2;

    /// <summary>
    /// OnShow registers anew each time, so without this every reopening would leave another
    /// UpdateTime running. After an OnShow that returned early the id is still -1.
    /// </summary>
    protected override void OnHide()
    {
        KaGame.Instance.Invoke.UnRegister(_invokeId);
        _invokeId = -1;
    }

    protected override void OnDestroy()
    {
        _familyGoods?.Clear();
    }

    protected override bool TakesEscape => true;

    protected override void OnEscape() => UIManager.Hide((int)RuUIPanelType.UIPanelFamilyGroup);

    /// <summary>
    /// Hidden too while there is no shop data. Called on showing and on each level change, as the
    /// shop's opening may depend on the hero's level.
    /// </summary>
    private void UpdateWarTab() => _familyBattleToggle?.Visible = _dataShop?.IsShopOpen((int)RuShopShowType.FamilyWar) == true;

    private const int FamilyGoldBar = 1, WarGoldBar = 2;

    // The family frame's top bar shows the currency the chosen tab spends.
    private static void FrameTopBar(int kind) => DataManager?.SendDataEvent<RuDataFamily>(new RuDataFamily.EventFamilyTopBar(kind));

    private void OnFamilyShopTab()
    {
        FrameTopBar(FamilyGoldBar);
        _familyGoods?.Visible = true;
        _familyBattleScroll?.Visible = false;
        FillFamilyRows();
    }

    private void OnFamilyWarTab()
    {
        FrameTopBar(WarGoldBar);
        _familyGoods?.Visible = false;
        _familyBattleScroll?.Visible = true;
        if (_dataShop is not { } shop) return;
        // Goods held for no longer than the shop's refresh interval are shown without a request;
        // otherwise the rows are filled when EventUpdateShopInfo arrives.
        if (shop.ShopDic.ContainsKey(RuShopShowType.FamilyWar) && Time.RealtimeSinceStartup - shop.LastFamilyWarTime <= shop.RefreshInterval)
        {
            FillWarRows();
            return;
        }
        // Stamped when the request is sent, not when it is answered, so going back and forth
        // between the tabs does not repeat it within the interval once war goods are held.
        shop.LastFamilyWarTime = Time.RealtimeSinceStartup;
        DataManager.Operate<RuDataShop>(new RuDataShop.OpOpenShop { ShopType = RuShopShowType.FamilyWar });
    }

    private void FillWarRows() => _dataShop?.ShopMgr.RefreshShopByType((int)RuShopShowType.FamilyWar, FamilyWarItem, _familyBattleScroll, null);

    /// <summary>
    /// The layout follows the filling, since Fill changes which labels a row shows.
    /// </summary>
    private void FillFamilyRows()
    {
        foreach (var goods in FamilyGoods) goods.Fill();
        _familyGoods?.Relayout();
    }

    private void UpdateTime()
    {
        var changed = false;
        // The |= operator evaluates its right side even when changed is already true, so every row
        // gets its countdown renewed; a short-circuiting || would stop at the first change.
        foreach (var goods in FamilyGoods) changed |= goods.UpdateTime();
        if (changed) _familyGoods?.Relayout();
        foreach (var goods in FamilyWarItem)
            if (goods.UpdateDateTime()) _familyBattleScroll?.Reposition();
    }

    private void OnShopInfo(RuDataShop.EventUpdateShopInfo update)
    {
        // Fills the list whichever tab is in front, so the hidden one is up to date when chosen;
        // other shop types are ignored.
        if (update.ShopType == RuShopShowType.FamilyWar) FillWarRows();
        else if (update.ShopType == RuShopShowType.Family) FillFamilyRows();
    }

    private void OnWarGoods(RuDataShop.EventUpdateFaimilyBattleGoolds update)
    {
        // Copies the new quota and stock into the held goods before redrawing, because the event
        // carries only the numbers.
        foreach (var goods in FamilyWarItem.Where(g => g.GoodsId == update.GoodsId))
        {
            (goods.QuotaNum, goods.StockNum) = (update.QutotaNum, update.StockNum);
            goods.FillDataInfo();
        }
    }

    /// <summary>
    /// The operands are swapped to sort downwards: a weight of 30 comes before one of 10.
    /// </summary>
    private int CompareRows(Transform a, Transform b) => WeightOf(b).CompareTo(WeightOf(a));

    // A row no number can be read from goes last rather than stopping the layout.
    private int WeightOf(Transform row)
    {
        var name = row.GameObject.Name;
        // GoodsItem12 yields index 12 and the weight of goods[12]. NumberStyles.None refuses signs
        // and spaces, so the index cannot be negative, and the upper bound is checked against the
        // count. A row whose GoodsTab is unset gets the lowest weight without an error.
        if (name.Length > GoodsTemplate.Length
            && int.TryParse(name.AsSpan(GoodsTemplate.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var index)
            && _familyGoods is { } goods && index < goods.Count)
            return goods[index].GoodsTab?.SortWeight ?? int.MinValue;
        KaDebug.LogError("Family shop row {0} carries no goods index; it is listed last.", name);
        return int.MinValue;
    }
}
