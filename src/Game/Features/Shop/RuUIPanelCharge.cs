/*
 * Builds the rows, pages, reward cells and listeners in OnInitialize, and decides in OnShow which
 * page is seen. _vipCurIndex is the link between the two halves of the class: the page states, a
 * show command or the arrows set it, after which InitVipInfo must draw the page and
 * ShowPageButtons the arrows. Results come back as events: a charge refreshes rows, head and page
 * states, a taken gift goes to OnGiftTaken, and new card data redraws the rows.
 */
using Engine.Ui;
using Game.Features.Activities;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Items;

namespace Game.Features.Shop;

/// <summary>
/// The charge panel: the VIP head over two pages, the recharge rows that start a payment and the VIP gift pages.
/// It never sends a message: charges and gifts go to the player module, and the card state is the award module's.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelCharge, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelCharge(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// The cell nodes are named ItemTemplate0 to ItemTemplate4, so this number must match the
    /// layout.
    /// </summary>
    private const int RewardCells = 5;

    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataAward? _dataAward => Data<RuDataAward>();
    private RuDataBag? _dataBag => Data<RuDataBag>();
    [KaWidget("UIPanelReCharge")] private Transform? _rechargeRoot;
    [KaWidget("UIPanelVipPrivilege")] private Transform? _vipPrivilegeRoot;
    [KaWidget("ItemTemplate", Under = "UIPanelVipPrivilege")] private GameObject? _specialItemNode;
    [KaWidget("ChargeScroll", Template = "ChargeItem")] private KaUIList<ChargeItem>? _chargeRows;
    [KaWidget("DescripScroll")] private KaUIScrollList? _lblScroll;
    [KaWidget("GameModuleOpen")] private Transform? _gameModuleOpen;
    [KaWidget("TextEnable")] private Transform? _textEnable;
    [KaWidget("BtnVipPrivilege")] private KaUIButton? _btnVipPrivilege;
    [KaWidget("BtnGOCharge")] private KaUIButton? _btnGoCharge;
    [KaWidget("BtnLast")] private KaUIButton? _btnLastGift;
    [KaWidget("BtnNext")] private KaUIButton? _btnNextGift;
    [KaWidget("BtnGetVipReward")] private KaUIButton? _btnGet;
    [KaWidget("BtnIcon", Under = "BtnGetVipReward")] private KaUISprite? _btnSprite;
    [KaWidget("LblVipGetReward")] private KaUILabel? _lblGetOrGeted;
    [KaWidget("Spryilingqu")] private KaUISprite? _spryilingqu;
    [KaWidget("LblTiShi")] private KaUILabel? _vipLevelCanGet;
    [KaWidget("LblCurVipLevel")] private KaUILabel? _lblCurVipLevel;
    [KaWidget("LblExplain")] private KaUILabel? _vipPrivilegeDicription;
    [KaWidget("LblGoodsName", Under = "UIPanelVipPrivilege")] private KaUILabel? _lblGoodsName;
    /// <summary>
    /// In page order without gaps: the page at index i has the number i + 1.
    /// </summary>
    private readonly List<VipPrivilegeItem> _vipItemList = new();
    private readonly List<RuUIItem> _vipRewardList = new();
    private RuUIItem? _specialItem;
    private UiTweener? _lblTween;
    private RuBhvBarHelper? _topbar;
    /// <summary>
    /// Bound to the same node as _gameModuleOpen: this one draws the head, the other switches the
    /// whole node off.
    /// </summary>
    [KaWidget("GameModuleOpen")] private RuVipHead? _head;
    /// <summary>
    /// Counts from 1, unlike the list it points into, and is kept at 1 when there are no pages.
    /// </summary>
    private int _vipCurIndex = 1;

    public IReadOnlyList<ChargeItem> Rows => _chargeRows?.Rows ?? [];
    public IReadOnlyList<VipPrivilegeItem> Pages => _vipItemList;
    /// <summary>The page drawn, from 1.</summary>
    public int CurrentPage => _vipCurIndex;
    public bool OnVipPage => _vipPrivilegeRoot?.GameObject.ActiveSelf == true;

    protected override void OnInitialize()
    {
        if (CachedTransform is { } rootTransform) _topbar = RuUITools.AddTopbar(rootTransform, RuUIPanelType.UIPanelCharge, true, true, null, -1, -1);
        // The constant is the one RuUIPanelChargeReturn reads as its phase, where 1 is the return
        // phase, so this text is for the time before it.
        _textEnable?.GameObject.SetActive(IsModuleOpen(RuGameModule.PayRebate) && RuCfgConst.GetConstValue(RuConstsType.ChargeOrReturn) != 1);
        BuildChargeRows();
        // The page list is still empty here, so this call draws the head alone; BuildVipPages
        // below reads the state of each gift itself.
        RefreshInfo();
        if (_rechargeRoot is not null) SetChildPanelDepth(_rechargeRoot.GameObject.Name, PanelDepth + 1);
        if (_vipPrivilegeRoot is not null) SetChildPanelDepth(_vipPrivilegeRoot.GameObject.Name, PanelDepth + 1);
        BuildVipPages();
        // A missing node is skipped, which leaves fewer cells; InitVipInfo goes by the list's
        // count, not by RewardCells.
        for (var i = 0; i < RewardCells; i++)
            if (Cell("ItemTemplate" + i) is { } cell) _vipRewardList.Add(cell);
        _specialItem = _specialItemNode is { } special ? MakeCell(special) : null;
        // Null when the label has no TweenPosition; InitVipInfo then changes the text without a
        // slide.
        _lblTween = _vipPrivilegeDicription?.CachedTransform.GameObject.GetComponent<TweenPosition>();
        // Added once, at set-up; adding it at each show would run the callback several times per
        // slide.
        _lblTween?.OnFinished.Add(TweenBackCall);
        if (!IsModuleOpen(RuGameModule.VIP))
        {
            _gameModuleOpen?.GameObject.SetActive(false);
            _btnVipPrivilege?.Visible = false;
        }
        _btnVipPrivilege?.AddListener(_ => ShowPage(true));
        _btnGoCharge?.AddListener(_ => ShowPage(false));
        _btnLastGift?.AddListener(_ => MovePage(-1));
        _btnNextGift?.AddListener(_ => MovePage(1));
        _btnGet?.AddListener(_ => OnClickVipChargeBtn());
        Listen<RuDataPlayer.EventChargeSuccess>(_ =>
        {
            // The states must be refreshed before InitVipInfo, which draws the take button from
            // them and does not ask for them itself.
            RefreshCardRows();
            RefreshInfo();
            InitVipInfo();
        });
        Listen<RuDataPlayer.EventGetGiftBagSuccess>(taken => OnGiftTaken(taken.GiftId));
        Listen<RuDataAward.EventRefreshDiamondCardInfo>(_ => RefreshCardRows());
    }

    protected override void OnShow()
    {
        if (!IsModuleOpen(RuGameModule.VIP)) ShowPage(false);
        // The order matters: the choice by state comes first so that a command naming a page can
        // override it, and the page and arrows are drawn once the index is settled.
        ChooseFirstTakeablePage();
        ApplyCommand(ShowCmd);
        InitVipInfo();
        ShowPageButtons();
    }

    /// <summary>
    /// Clears the command, so that a later show without one keeps the page chosen by state.
    /// </summary>
    protected override void OnHide() => ShowCmd = null;

    // On the desktop Escape is the top bar's back button.
    protected override bool TakesEscape => true;

    protected override void OnEscape() => _topbar?.OnClickBtnBack(this);

    /// <summary>
    /// Without player data the comparison is false, so a module counts as closed.
    /// </summary>
    private bool IsModuleOpen(RuGameModule module) => _dataPlayer?.GetGameModuleState(module) == RuDataPlayer.GameModuleOpenState.Open;

    // The reward cells are numbered.
    private RuUIItem? Cell(string name) =>
        KaUIFind.Node(name, _vipPrivilegeRoot) is { } node ? MakeCell(node) : null;

    private static RuUIItem MakeCell(GameObject node)
    {
        var cell = new RuUIItem(node, false, true, false);
        cell.RegisterClick(RuUIItem.OnItemClick);
        return cell;
    }

    private void ShowPage(bool vip)
    {
        _rechargeRoot?.GameObject.SetActive(!vip);
        _vipPrivilegeRoot?.GameObject.SetActive(vip);
    }

    /// <summary>
    /// A command of another type, or null, changes neither the visible half nor the page.
    /// </summary>
    private void ApplyCommand(object? cmd)
    {
        switch (cmd)
        {
            case RuChargeCmd { OpenChargeType: RuChargeOpenType.Charge }:
                ShowPage(false);
                break;
            case RuChargeCmd { OpenChargeType: RuChargeOpenType.Vip } vip:
                ShowPage(true);
                // Level 0 names no page and leaves the one ChooseFirstTakeablePage picked; with 10
                // pages, 12 opens page 10.
                if (vip.VipLevel != 0) SetPage(vip.VipLevel);
                break;
            // A bare number is a page from 1 up, while 0 or less falls to the next case and opens
            // the recharge rows. This case must stay before the plain int one.
            case int page when page >= 1:
                ShowPage(true);
                SetPage(page);
                break;
            case int:
                ShowPage(false);
                break;
        }
    }

    // A page number beyond the pages is brought inside them rather than drawing nothing.
    private void SetPage(int page) => _vipCurIndex = Math.Clamp(page, 1, Math.Max(1, _vipItemList.Count));

    /// <summary>
    /// Updates the states without redrawing the page, so a caller whose VIP page may be on view has
    /// to call InitVipInfo afterwards.
    /// </summary>
    private void RefreshInfo()
    {
        foreach (var page in _vipItemList) page.IsGeted = RuDataPlayer.GetItemState(page.GiftBagTab.Id);
        _head?.Draw(_dataPlayer);
    }

    private void RefreshCardRows()
    {
        // Redraws the existing rows in place, since a card that becomes held or runs out changes
        // the advert but not the list of charges.
        foreach (var row in Rows) row.InitInfo(_dataAward?.CardAward);
    }
}
