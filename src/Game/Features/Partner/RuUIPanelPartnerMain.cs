/*
 * Runs the partner hub: it builds list cells and battle slots once, binds them to the partner
 * module's data and keeps list, slots and detail on one selection. Showing the panel either asks
 * the module for the partners or binds them at once; later module events only reorder the cells
 * and renew what changed. Clicks find their partner in the button's UserData, and requests such as
 * battle or rest go to the module without touching the widgets. Two selected ids, one for the list
 * and one for the slots, are the shared state that the refreshes and click handlers must keep in
 * step.
 */
using System.Globalization;
using Game.Scene.Battle;
using Game.Core.Player;
using Game.Core.Town;
using Game.Ui.Player;

namespace Game.Features.Partner;

/// <summary>
/// The partner hub: a list of every partner of the game, the three battle slots and the selected partner's detail,
/// from which partners go into battle or to rest and the bring-up, get-way and shop panels open. It keeps no
/// partner state: everything is the partner module's.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelPartnerMain, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelPartnerMain(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int SoundRest = 503319, SoundBattle = 503315;
    /// <summary>
    /// The same value as the PartnerId of an unbound face, which is why RefreshSlots tests for it
    /// before comparing.
    /// </summary>
    private const int NoneSelected = -1;

    private readonly List<BattleItem> _battleItmes = new();
    private readonly MainDetail _detailItem = new();
    private RuDataPartner? _dataPartner => Data<RuDataPartner>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();
    [KaWidget("PartnerScrollList", Under = "MainParent", Template = "PattnerTemplate")] private KaUIList<PartnerCell>? _partners;
    [KaWidget("CenterContent", Under = "MainParent")] private Transform? _centerContent;
    [KaWidget("PartnerShopBtn", Under = "MainParent")] private KaUIButton? _shopBtn;
    [KaWidget("Grid", Under = "LeftContent")] private Transform? _battleGrid;
    [KaWidget("Battle", Under = "LeftContent")] private Transform? _battleTemplate;
    private RuBhvBarHelper? _topbar;
    private int _selectedId = NoneSelected;
    /// <summary>
    /// Usually equal to _selectedId. They part when a slot's partner has no cell in the list: then
    /// only this one holds its id.
    /// </summary>
    private int _selectedBattleId = NoneSelected;
    /// <summary>
    /// The follower as last read on showing or last sent on hiding, 0 for none. OnHide compares
    /// with it to see whether the town has to be told.
    /// </summary>
    private int _followedId;
    /// <summary>
    /// True from the request for the partner list until the next EventRefreshItem, which then binds
    /// everything instead of only reordering.
    /// </summary>
    private bool _isFirstRefresh;
    /// <summary>
    /// Allows one voice per showing: OnShow sets it and the first automatic selection uses it up,
    /// so later refreshes of the selected partner stay silent.
    /// </summary>
    private bool _showNow;

    public IReadOnlyList<PartnerItem> PartnerItems => Cells;

    private IReadOnlyList<PartnerCell> Cells => _partners?.Rows ?? [];
    public IReadOnlyList<BattleItem> BattleItems => _battleItmes;
    public MainDetail Detail => _detailItem;
    public int SelectedId => _selectedId;
    public int SelectedBattleId => _selectedBattleId;

    protected override void OnInitialize()
    {
        // One cell for each table row, partners not owned included. The number is fixed here;
        // refreshes bind and reorder these cells but add none.
        _partners?.Show(Table<RuCfgPartnerMain>()?.GetTabKeys().Count ?? 0);
        _partners?.OnClick(cell => ClickWithSound(cell.ItemBtn!));
        _detailItem.Init(_centerContent, true);
        foreach (var button in new[] { _detailItem.BattleRestBtn, _detailItem.GetPartnerBtn, _detailItem.BringupBtn }) button?.AddListener(MainBtnClicked);
        _shopBtn?.AddListener(_ => UIManager.Show((int)RuUIPanelType.UIPanelShop, RuShopShowType.Partner));
        // The template is hidden before it is copied, so each copy is switched on by itself and
        // the template never appears as an extra slot.
        _battleTemplate?.GameObject.SetActive(false);
        // Without the grid or the template no slot is made, and the loops over the slots simply do
        // nothing.
        for (int i = 0; i < RuDataPartner.BattleSlots && _battleGrid is not null && _battleTemplate is not null; i++)
        {
            var clone = Engine.Ui.UiHierarchy.AddChild(_battleGrid.GameObject, _battleTemplate.GameObject);
            clone.Name = "Battle" + i.ToString(CultureInfo.InvariantCulture);
            clone.SetActive(true);
            var slot = new BattleItem();
            // InitBattle has to come before the listener is added, because it is what finds
            // ItemBtn.
            slot.InitBattle(clone.Transform, i);
            slot.ItemBtn?.AddListener(BattleItemBtn);
            _battleItmes.Add(slot);
        }
        // The grid arranges its children only after all the copies are in it.
        _battleGrid?.GameObject.GetComponent<Engine.Ui.UiGrid>()?.Reposition();
        if (CachedTransform is { } rootTransform) _topbar = RuUITools.AddTopbar(rootTransform, RuUIPanelType.UIPanelPartnerMain, true, true, null, -1, -1);
        Listen<RuDataPartner.EventRefreshItem>(OnRefreshItem);
        Listen<RuDataPartner.EventParnterFPChange>(OnFightPowerChange);
        Listen<RuDataPlayer.EventSpecialValueChange>(OnSpecialValueChange);
        Listen<RuDataPartner.EventBringUpSwitched>(e => ClickLeftRightButton(e.Info));
        FollowWhileShown(() => _dataPartner?.PartnerListRefusal, () => _detailItem.SayRefused(_dataPartner?.PartnerListRefusal.Code));
    }

    protected override void OnShow()
    {
        _showNow = true;
        if (_dataPartner is null) return;
        // The bring-up panel opens with this toggle, so each showing of the hub starts it at Attr
        // again.
        _dataPartner.CurrToggle = RuUIPanelPartnerBringUp.OpenToggle.Attr;
        if (_dataPartner.IsFirstOpPartnerInfo)
        {
            // A list refused before says so until the new answer.
            _detailItem.SayRefused(_dataPartner.PartnerListRefusal.Code);
            // The cells are not bound in this branch; that waits for the event that answers the
            // request.
            DataManager.Operate<RuDataPartner>(new RuDataPartner.OpGetPartnerInfo());
            _isFirstRefresh = true;
        }
        else SelectFollowerAndRefresh();
        _partners?.Relayout();
        _partners?.ScrollToStart();
    }

    protected override void OnHide()
    {
        // Nothing is sent when the follower is the one noted before. Noted 12 and now 15 sends 15;
        // a change to 0, no follower, is sent too.
        if (_dataPartner?.GetFollowPartnerID() is not { } follower || follower == _followedId) return;
        // Outside the main city _followedId is left alone as well, so the change is not taken as
        // sent.
        if (_dataBattle?.Battle?.DungeonType != RuDungeonType.MainCity) return;
        _followedId = follower;
        DataManager.Operate<RuDataTown>(new RuDataTown.OpShowPartnerSync { ShowPartnerId = follower });
    }

    protected override bool TakesEscape => true;

    // On the desktop Escape is the top bar's back button.
    protected override void OnEscape() => _topbar?.OnClickBtnBack(this);

    private void SelectFollowerAndRefresh()
    {
        if (_dataPartner is null) return;
        _followedId = _dataPartner.GetFollowPartnerID();
        // The follower is preferred, then the first partner in display order, and NoneSelected
        // when there are no partners.
        int selected = _followedId != 0 ? _followedId : _dataPartner.GetPartnerKeys(true).DefaultIfEmpty(NoneSelected).First();
        _selectedId = _selectedBattleId = selected;
        RefreshItem();
    }

    /// <summary>
    /// Events that come while the panel is hidden are dropped; OnShow rebinds from the module, so
    /// nothing is lost by it.
    /// </summary>
    private void OnRefreshItem(RuDataPartner.EventRefreshItem refresh)
    {
        if (!IsShow) return;
        if (_isFirstRefresh)
        {
            _isFirstRefresh = false;
            SelectFollowerAndRefresh();
        }
        else if (RefreshOrderAndInfo(refresh.Infos, refresh.NeedRefresh)) RefreshRedTips();
        _partners?.Relayout();
    }

    private void OnFightPowerChange(RuDataPartner.EventParnterFPChange power)
    {
        if (IsShow && power.OldPower != power.NewPower) RuUITools.ShowFightPower(power.OldPower, power.NewPower);
    }

    private void OnSpecialValueChange(RuDataPlayer.EventSpecialValueChange _)
    {
        if (!IsShow) return;
        // The order matters: the first call puts the module's current partner on the bring-up
        // button, and the second reads it from there for the detail's mark.
        RefreshAllRedTips();
        RefreshRedTips();
    }

    /// <summary>
    /// Null both for a cell past the end of the keys and for a key the module has no partner for.
    /// </summary>
    private RuDataPartner.PartnerInfo? InfoAt(List<int> keys, int i) =>
        i < keys.Count ? _dataPartner?.PartnerInfoDic.GetValueOrDefault(keys[i]) : null;

    /// <summary>
    /// Without the player module the level counts as 0, so slots that open above 0 stay locked.
    /// </summary>
    private int PlayerLevel => _dataPlayer?.Level ?? 0;

    /// <summary>Binds every cell and slot to the partners in display order.</summary>
    private void RefreshItem()
    {
        if (_dataPartner is null) return;
        var keys = SortKeys();
        var slots = new RuDataPartner.PartnerInfo?[RuDataPartner.BattleSlots];
        for (int i = 0; i < Cells.Count; i++)
        {
            var info = InfoAt(keys, i);
            // Slots are gathered on the way through the list: a partner with BattleOrder 1 goes to
            // slots[1]. The range test keeps resting partners, below 0, and orders past the last
            // slot out of the array.
            if (info is { BattleOrder: >= 0 and < RuDataPartner.BattleSlots }) slots[info.BattleOrder] = info;
            var item = Cells[i];
            item.RefreshItem(info);
            item.SetRed(info is not null && info.RedState != RuPartnerFlag.UnAble);
            bool selected = item.PartnerId == _selectedId;
            item.SetSelectedEffect(selected);
            // This also marks cells and slots, some of which still hold their old PartnerId. The
            // loop then sets each later cell right, and RefreshSlots has to follow for the slots.
            if (selected && info is not null) PartnerItemBtn(info);
        }
        RefreshSlots(slots);
    }

    /// <summary>
    /// Callers must have checked that the module is there. The order is copied into the module's
    /// SortedKeys too, so it matches what the list shows.
    /// </summary>
    private List<int> SortKeys()
    {
        var keys = _dataPartner!.GetPartnerKeys(true);
        _dataPartner.SortedKeys.Clear();
        _dataPartner.SortedKeys.AddRange(keys);
        return keys;
    }

    private void RefreshSlots(RuDataPartner.PartnerInfo?[] slots)
    {
        for (int i = 0; i < _battleItmes.Count; i++)
        {
            _battleItmes[i].RefreshItem(PlayerLevel, slots[i], i, false);
            // With nothing selected the marks are left alone. Empty slots have PartnerId -1, equal
            // to NoneSelected, so comparing would mark all of them and lose the mark on the one
            // empty slot the player clicked.
            if (_selectedBattleId != NoneSelected) _battleItmes[i].SetSelectedEffect(_battleItmes[i].PartnerId == _selectedBattleId);
        }
    }

    /// <summary>Moves the cells into the new order without binding them anew; true when the selected partner changed.</summary>
    private bool RefreshOrderAndInfo(List<RuDataPartner.PartnerInfo> changed, bool needRefresh)
    {
        if (_dataPartner is null) return false;
        var keys = SortKeys();
        var slots = new RuDataPartner.PartnerInfo?[RuDataPartner.BattleSlots];
        bool selectedChanged = false;
        for (int i = 0; i < keys.Count; i++)
        {
            var info = InfoAt(keys, i);
            if (info is null) continue;
            // The cell is found by partner id and not by i, because the cells are still in the old
            // order at this point.
            if (changed.Contains(info) && Cells.FirstOrDefault(item => item.PartnerId == info.Id) is { } bound)
            {
                // Without needRefresh neither cells nor slots are bound again; order, red marks
                // and the selected partner's detail are still renewed.
                if (needRefresh) bound.RefreshItem(info);
                if (info.Id == _selectedId)
                {
                    PartnerItemBtn(info);
                    selectedChanged = true;
                }
            }
            if (info.BattleOrder is >= 0 and < RuDataPartner.BattleSlots) slots[info.BattleOrder] = info;
            // Here i only serves to walk the cells; the mark depends on the cell's own PartnerId,
            // not on the key at i.
            if (i < Cells.Count) Cells[i].SetSelectedEffect(Cells[i].PartnerId == _selectedId);
        }
        // The node's name carries the new position to the sort below: with keys 7, 3, 9 the cell
        // of partner 9 is named 2 and ends up third.
        foreach (var item in Cells)
            item.ItemParentGo.Name = keys.IndexOf(item.PartnerId).ToString(CultureInfo.InvariantCulture);
        RefreshAllRedTips();
        _partners?.SortRows((a, b) => ListPosition(a.Root).CompareTo(ListPosition(b.Root)));
        if (needRefresh) RefreshSlots(slots);
        return selectedChanged;
    }

    /// <summary>
    /// A name that is not a number sorts last. Comparing numbers and not names matters from ten
    /// cells on, where "10" would come before "2".
    /// </summary>
    private static int ListPosition(Transform cell) => int.TryParse(cell.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : int.MaxValue;

    private void ClickWithSound(object widget)
    {
        if (widget is KaUIButton { UserData: RuDataPartner.PartnerInfo info }) PartnerBtn(info, true);
    }

    private void PartnerItemBtn(RuDataPartner.PartnerInfo info)
    {
        PartnerBtn(info, _showNow);
        _showNow = false;
    }

    /// <summary>Selects a partner in the list and the slots; with the sound, its voice cuts in.</summary>
    public void PartnerBtn(RuDataPartner.PartnerInfo info, bool playSound)
    {
        // Also puts the partner on the detail's buttons, which ClickLeftRightButton and
        // RefreshRedTips rely on afterwards.
        _detailItem.RefreshMainDetial(info);
        _detailItem.SetRed(info.RedState != RuPartnerFlag.UnAble);
        foreach (var item in Cells) item.SetSelectedEffect(item.PartnerId == info.Id);
        // Both ids are set even for a partner not in battle. No slot has that id then, so the
        // slots simply lose their mark.
        _selectedId = _selectedBattleId = info.Id;
        foreach (var slot in _battleItmes) slot.SetSelectedEffect(slot.PartnerId == info.Id);
        if (playSound && _dataPartner is not null) RuUITools.PlayPartnerSound(info.Id, ref _dataPartner.PlayPartnerTime, 0);
    }

    /// <summary>The bring-up panel's arrows switched partner: select it and show the bring-up panel again.</summary>
    private void ClickLeftRightButton(RuDataPartner.PartnerInfo info)
    {
        // Selecting comes first because it puts the new partner on the bring-up button, from which
        // MainBtnClicked takes it. The panel then opens with the toggle still in CurrToggle.
        PartnerBtn(info, true);
        if (_detailItem.BringupBtn is { } bringup) MainBtnClicked(bringup);
    }

    private void BattleItemBtn(object widget)
    {
        if (widget is not KaUIButton button) return;
        // Marked by button and not by partner id, so that an empty slot can be marked as well.
        foreach (var slot in _battleItmes) slot.SetSelectedEffect(slot.ItemBtn == button);
        if (button.UserData is RuDataPartner.PartnerInfo info)
        {
            _detailItem.RefreshMainDetial(info);
            _detailItem.SetRed(info.RedState != RuPartnerFlag.UnAble);
            _selectedBattleId = info.Id;
            // A partner in a slot without a cell in the list leaves the list with no selection.
            _selectedId = Cells.Any(item => item.PartnerId == info.Id) ? info.Id : NoneSelected;
            foreach (var item in Cells) item.SetSelectedEffect(item.PartnerId == info.Id);
            if (_dataPartner is not null) RuUITools.PlayPartnerSound(info.Id, ref _dataPartner.PlayPartnerTime, 0);
            return;
        }
        // An empty slot was clicked: the detail turns to its card of no partner and the list loses
        // its mark, while the slot keeps the one set above.
        _detailItem.SetRed(false);
        _detailItem.RefreshMainDetial(null);
        _selectedId = _selectedBattleId = NoneSelected;
        foreach (var item in Cells) item.SetSelectedEffect(false);
    }

    private void MainBtnClicked(object widget)
    {
        // One handler serves the three buttons and tells them apart by reference. Before a partner
        // has been shown UserData holds none, and the click is ignored.
        if (widget is not KaUIButton { UserData: RuDataPartner.PartnerInfo info } button) return;
        if (button == _detailItem.BringupBtn)
            UIManager.Show((int)RuUIPanelType.UIPanelPartnerBringUp, _dataPartner?.CurrToggle ?? RuUIPanelPartnerBringUp.OpenToggle.Attr);
        else if (button == _detailItem.GetPartnerBtn) RuUITools.ShowPanel(RuUIPanelType.UIPanelItemGetWay, info.Id);
        else if (button == _detailItem.BattleRestBtn) BattleOrRest(info);
    }

    /// <summary>
    /// Only sends requests; the panel changes when the module reports back through its events.
    /// During a fight it shows a hint and sends nothing. The skill looked at after going into
    /// battle has index Realm - 1, so realm 2 checks skill 1, and a skill that is missing counts as
    /// not learnt.
    /// </summary>
    private void BattleOrRest(RuDataPartner.PartnerInfo info)
    {
        if (_dataBattle?.Battle?.IsInFightState == true)
        {
            RuUITools.ShowHintTipsByKey("UIPartner_InBattle");
            return;
        }
        var data = DataManager;
        var audio = AudioManager;
        if (info.IsBattle)
        {
            audio?.PlayUI(SoundRest);
            data.Operate<RuDataPartner>(new RuDataPartner.OperPartner { PartnerId = info.Id, OperType = RuOpPartnerType.HaveRest });
            return;
        }
        audio?.PlayUI(SoundBattle);
        data.Operate<RuDataPartner>(new RuDataPartner.OperPartner { PartnerId = info.Id, OperType = RuOpPartnerType.GoIntoBattle });
        // A partner whose realm has opened a skill it has not learnt asks for its skills, so the slot shows.
        if (info.IsGet && info.Realm >= (int)RuPartnerRealm.Green && info.Skill(info.Realm - 1) is not { IsGot: true })
            data.Operate<RuDataPartner>(new RuDataPartner.OperSkillInfos { PartnerID = info.Id });
    }

    /// <summary>The detail's red mark follows the partner it shows.</summary>
    private void RefreshRedTips()
    {
        // The bring-up button holds the partner the detail shows; until there is one, nothing is
        // changed.
        if (_detailItem.BringupBtn?.UserData is not RuDataPartner.PartnerInfo info) return;
        _detailItem.SetRed(info.RedState != RuPartnerFlag.UnAble);
        if (_dataPartner is not null) _dataPartner.SelectInfo = info;
    }

    /// <summary>
    /// Goes by partner id and reads the module's dictionary anew, so cells, slots and the bring-up
    /// button all follow the current data. The detail's own mark is not set here; RefreshRedTips
    /// does that.
    /// </summary>
    private void RefreshAllRedTips()
    {
        if (_dataPartner is null) return;
        foreach (var item in Cells)
        {
            if (_dataPartner.PartnerInfoDic.GetValueOrDefault(item.PartnerId) is not { } info) continue;
            item.SetRed(info.RedState != RuPartnerFlag.UnAble);
            // The slot copies the mark as the cell shows it, so a cell without a red mark widget
            // gives its slot none.
            foreach (var slot in _battleItmes)
                if (slot.PartnerId == info.Id) slot.SetRed(item.IsRedShown);
            if (_detailItem.BringupBtn is { UserData: RuDataPartner.PartnerInfo shown } bringup && shown.Id == info.Id)
            {
                // The button may still hold an older object with the same id; it is replaced so
                // that clicks and RefreshRedTips work on the module's present one.
                bringup.UserData = info;
                _dataPartner.SelectInfo = info;
            }
        }
    }
}
