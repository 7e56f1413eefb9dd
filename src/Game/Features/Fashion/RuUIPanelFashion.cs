/*
 * Runs the fashion panel: two tabs of cells, a selection remembered for each kind, the hero
 * preview and the one operation button both tabs share. A tab change or a module event leads
 * through MarkShown to OnShowFashion, which previews the fashion and rewrites the button, the
 * count and the attribute box. Clicks send operations, and the handlers registered in OnInitialize
 * apply the results. The module's Target ids say what is worn now, while EnterClothID keeps what
 * was worn when the panel opened; OnHide compares the two. GetFashionState has to run before lists
 * or marks are read, since both rely on each fashion's state.
 */
using System.Globalization;
using Engine.Input;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Core.Town;
using Game.Scene.Preview;
using static Game.Features.Fashion.RuDataFashion;

namespace Game.Features.Fashion;

/// <summary>
/// The hero's cloth and weapon fashions, the bag group's fashion tab: a list per kind, the selected fashion previewed
/// on the hero model with its attributes and the operation its state allows, the worn fashions' buttons, and the
/// star-up, purchase and new-fashion windows. The fashions' state lives in the fashion module.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFashion, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelFashion(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// Used to turn a cell's index into a page for scrolling.
    /// </summary>
    private const int CellsPerPage = 9;
    private const string Spacer = "NonSprite";
    private static readonly System.Numerics.Vector3 HeroViewCamera = new(-4800f, 0f, 0f);

    /// <summary>Page Up checks the weapon tab and Page Down the cloth tab.</summary>
    public static readonly (KeyCode Key, RuFashionType Tab)[] TabKeys = [(KeyCode.PageUp, RuFashionType.Weapon), (KeyCode.PageDown, RuFashionType.Cloth)];

    /// <summary>
    /// Looked up again on each access and null when the module is absent, so methods take it into a
    /// local or test it before use.
    /// </summary>
    private RuDataFashion? _fashionData => Data<RuDataFashion>();
    private RuDataBag? _bagData => Data<RuDataBag>();
    private RuDataPlayer? _playerData => Data<RuDataPlayer>();
    [KaWidget("GetFashionBtn")] private KaUIButton? _operFashionBtn;
    [KaWidget("CurrentMaterNum")] private KaUILabel? _currentMaterNum;
    [KaWidget("OperFashionLbl")] private KaUILabel? _operFashionDes;
    [KaWidget("DesBtn")] private KaUIButton? _desBtn;

    /// <summary>The state of one tab: its worn-fashion button, list, toggle and mark.</summary>
    public sealed class ItemInfo
    {
        /// <summary>
        /// The id worn in this tab's kind when the panel was shown, weapons included, or -1 for
        /// none. SetDefault writes it and OnHide reads it.
        /// </summary>
        public int EnterClothID = -1;
        public KaUIButton? LeftBtn;
        public KaUISprite? LeftIcon;
        public KaUIList<FashionItem>? Cells;
        public KaUIToggle? RightToggle;
        public KaUISprite? RedMark;
        public readonly RuUIStarRow StarTemplate = new();
    }

    [KaWidget("WeaponScrollList", Template = FashionItem.Template)] private KaUIList<FashionItem>? _weaponCells;
    [KaWidget("ClothScrollList", Template = FashionItem.Template)] private KaUIList<FashionItem>? _clothCells;
    [KaWidget("WeaponBtn")] private KaUIButton? _weaponBtn;
    [KaWidget("ClothBtn")] private KaUIButton? _clothBtn;
    [KaWidget("WeaponIcon")] private KaUISprite? _weaponIcon;
    [KaWidget("ClothIcon")] private KaUISprite? _clothIcon;
    [KaWidget("WeaponStarGrid")] private Transform? _weaponStars;
    [KaWidget("ClothStarGrid")] private Transform? _clothStars;
    [KaWidget("MartWeapon")] private KaUISprite? _weaponMark;
    [KaWidget("MartCloth")] private KaUISprite? _clothMark;
    [KaWidget("TabWeapon")] private KaUIToggle? _weaponTab;
    [KaWidget("TabCloth")] private KaUIToggle? _clothTab;
    [KaWidget("TextureHero")] private Transform? _heroView;
    /// <summary>
    /// Filled by AddTab during OnInitialize; a kind without an entry makes Tab return null and
    /// Cells return an empty list.
    /// </summary>
    private readonly Dictionary<RuFashionType, ItemInfo> _leftItemList = new();
    // Each kind's cells follow the module's records of that kind, as the table lets them show.
    private readonly Dictionary<RuFashionType, KaListView<FashionInfo>> _shownFashions = new();
    /// <summary>
    /// The selected id of each kind: 0 before a first selection, -1 after ClearSelection, so
    /// anything below 1 means none. The selection is separate from what is worn.
    /// </summary>
    private int _lastSeleClothId, _lastSeleWeaponId;
    private RuBhvUIAvatarTexture? _heroAvatar;

    public RuBhvUIAvatarTexture? HeroView => _heroAvatar;

    public IReadOnlyList<FashionItem> Cells(RuFashionType kind) => Tab(kind)?.Cells?.Rows ?? [];

    public ItemInfo? Tab(RuFashionType kind) => _leftItemList.GetValueOrDefault(kind);

    /// <summary>The page the list last moved to for a selection, 0 before any; for tests.</summary>
    public int ScrolledPage { get; private set; }

    /// <summary>
    /// None stands in until player data exists, so icon lookups still get a job.
    /// </summary>
    private RuCharJob Job => _playerData?.Prof ?? RuCharJob.None;

    protected override void OnInitialize()
    {
        _heroAvatar = RuBhvUIRenderTexture.AttachTo<RuBhvUIAvatarTexture>(_heroView, RuBhvUIRenderTexture.UIRenderTexType.Role, HeroViewCamera);
        InitAttrBox();
        InitWindows();
        AddTab(RuFashionType.Weapon, new ItemInfo { LeftBtn = _weaponBtn, LeftIcon = _weaponIcon, Cells = _weaponCells, RightToggle = _weaponTab, RedMark = _weaponMark }, _weaponStars);
        AddTab(RuFashionType.Cloth, new ItemInfo { LeftBtn = _clothBtn, LeftIcon = _clothIcon, Cells = _clothCells, RightToggle = _clothTab, RedMark = _clothMark }, _clothStars);
        _operFashionBtn?.AddListener(w => OnOperFashion((KaUIButton)w));
        _desBtn?.AddListener(_ => OnOpenFashionDes());
        InitDrawer();
        Listen<RuDataBag.EventRefreshBag>(OnBagRefreshed);
        // The fashion events are dropped unless Listening holds, and the handlers rely on that
        // when they use the module without a null check. The bag event is registered without this
        // guard.
        Listen<EventExchangeFashion>(e => { if (Listening) OnExchanged(e); });
        Listen<EventHideOrShowFashion>(e => { if (Listening) OnHideOrShow(e); });
        Listen<EventBuySpeies>(e => { if (Listening) OnBought(e); });
        Listen<EventStarUpFashion>(e => { if (Listening) OnStarUp(e); });
        Listen<RuDataPlayer.EventSpecialValueChange>(OnSpecialValueChange);
    }

    private void AddTab(RuFashionType kind, ItemInfo info, Transform? stars)
    {
        info.StarTemplate.Init(stars);
        // The kind is stored on both widgets, so one handler serves both tabs and reads the kind
        // back from its sender.
        info.LeftBtn?.UserData = kind;
        info.RightToggle?.UserData = kind;
        info.LeftBtn?.AddListener(w => OnLeftBtnClicked((KaUIButton)w));
        info.RightToggle?.AddListener(w => OnFashionToggle((KaUIToggle)w));
        _leftItemList[kind] = info;
        // The cell's button is passed on because its UserData is the cell, which is what
        // OnShowFashion unpacks. A cell without a button does not react.
        info.Cells?.OnClick(cell => { if (cell.Button is { } cellButton) OnShowFashion(cellButton); });
        // The spacer after the last cell keeps the list's end clear of the frame.
        info.Cells?.Trailer = Spacer;
    }

    protected override void OnShow()
    {
        _uiMask?.HideMask();
        // The states first, so that the list the tab builds already holds every shown fashion.
        _fashionData?.GetFashionState();
        foreach (var shown in _leftItemList.Keys) FollowFashions(shown);
        // Setting IsCheck runs the toggle's listener, which builds the tab. A toggle already
        // checked would not change, so its handler is called directly instead.
        if (ShowCmd is RuFashionType kind and not RuFashionType.None && Tab(kind)?.RightToggle is { } toggle)
        {
            if (toggle.IsCheck) OnFashionToggle(toggle);
            else toggle.IsCheck = true;
        }
        SetDefault();
        SetTotalAttri(0, null);
        _heroAvatar?.SetHeroBody(RuPresetFunction.MainInterface);
        PutDrawerAway();
        CheckRedMark();
    }

    private void SetDefault()
    {
        _btnDetail?.CachedTransform.LocalPosition = HideAttrPos;
        _subWindow.Close();
        // Taken from the states GetFashionState has just worked out, so this must come after it in
        // OnShow. The values stay fixed until the next show, whatever is put on meanwhile.
        foreach (var (kind, info) in _leftItemList)
            info.EnterClothID = _fashionData?.FashionsOf(kind)?.FirstOrDefault(f => f.FashState == RuFashionState.Equiped)?.FashionID ?? -1;
    }

    protected override void OnHide()
    {
        if (_fashionData is { } fashion)
        {
            // With cloth 102 worn on opening and 105 put on since, the target 105 differs from
            // 102, so CurrentClothId becomes 105. Taking it off leaves -1, which differs too.
            // Putting 102 back on before leaving counts as no change.
            bool cloth = fashion.TargetClothId != EnterId(RuFashionType.Cloth), weapon = fashion.TargetWeaponId != EnterId(RuFashionType.Weapon);
            if (cloth) fashion.CurrentClothId = fashion.TargetClothId;
            if (weapon) fashion.CurrentWeaponId = fashion.TargetWeaponId;
            // Others see the new look only once the server is told to show it.
            if (cloth || weapon) DataManager.Operate<RuDataTown>(new RuDataTown.OpShowWingSync());
        }
        // A selection whose cell cannot be found ends the method here, so the steps below it are
        // skipped.
        if (!ClearSelection(RuFashionType.Cloth, ref _lastSeleClothId, "Erro Last Select ClothId")) return;
        if (!ClearSelection(RuFashionType.Weapon, ref _lastSeleWeaponId, "Erro Last Select WeaponId")) return;
        _showAttrTween?.PlayReverse();
    }

    private int EnterId(RuFashionType kind) => Tab(kind)?.EnterClothID ?? -1;

    private bool ClearSelection(RuFashionType kind, ref int selected, string error)
    {
        // No selection, or a list without cells, counts as done; in the second case the remembered
        // id is kept.
        if (selected <= 0 || Cells(kind).Count == 0) return true;
        // Copied to a local because a lambda cannot capture a ref parameter.
        int id = selected;
        if (Cells(kind).FirstOrDefault(c => c.FashionInfo?.FashionID == id) is not { } cell)
        {
            KaDebug.LogError(error + id);
            return false;
        }
        cell.ShowSelected(false);
        selected = -1;
        return true;
    }

    protected override void OnUpdate()
    {
        // Runs before the text focus test, so the tips still close on time while the player is
        // typing. Closing them by hand does not stop the timer; it then merely closes them again.
        if (_closeRealmTimer is { } timer && timer.Update(Time.DeltaTime))
        {
            _starUpSucessTips.Close();
            _closeRealmTimer = null;
        }
        // Page Up and Page Down must not change the tab while a text field has the focus.
        if (KaStarter.TextInputHasFocus()) return;
        foreach (var (key, kind) in TabKeys)
            if (KeyDown(key) && Tab(kind)?.RightToggle is { IsCheck: false } toggle) toggle.IsCheck = true;
    }

    protected override bool TakesEscape => true;

    /// <summary>Escape: the topmost open window closes as its close button does; with none open the bag group closes.</summary>
    protected override void OnEscape()
    {
        // Tested from the top down and one window per press: with the tips over the star-up
        // window, the first press closes the tips and the second the window.
        if (_gainedLook is { Visible: true }) _gainedLook.Visible = false;
        else if (_starUpSucessTips.IsOpen) _starUpSucessTips.Close();
        else if (_starUpWindow.IsOpend) _starUpWindow.Close();
        else if (_subWindow.IsOpen) _subWindow.Close();
        else
        {
            var ui = UIManager;
            // The panel normally lives inside the bag group; when that is not shown, the panel
            // hides itself.
            ui.Hide(ui.IsShow((int)RuUIPanelType.UIPanelBagGroup) ? (int)RuUIPanelType.UIPanelBagGroup : PanelType);
        }
    }

    private KaUIToggle? CheckedToggle() => _leftItemList.Values.FirstOrDefault(i => i.RightToggle?.IsCheck == true)?.RightToggle;

    private bool IsChecked(RuFashionType kind) => Tab(kind)?.RightToggle?.IsCheck == true;

    private void OnFashionToggle(KaUIToggle toggle)
    {
        // The listener also fires for the toggle being switched off, which needs no work because
        // the one switched on redraws everything.
        if (!toggle.IsCheck || toggle.UserData is not RuFashionType kind) return;
        // Hidden until a selection shows it again, or the count of the other tab's fashion would
        // remain.
        _currentMaterNum?.Visible = false;
        foreach (var (other, info) in _leftItemList)
            info.Cells?.Visible = other == kind;
        Tab(kind)?.Cells?.ScrollToStart();
        FollowFashions(kind);
        if (_fashionData?.FashionsOf(kind) is { Count: > 0 }) MarkShown(kind, true);
        // Read after MarkShown, which may have just adopted the worn fashion as the selection.
        int selected = kind == RuFashionType.Cloth ? _lastSeleClothId : _lastSeleWeaponId;
        if (selected < 1)
        {
            _operFashionDes?.Text = RuUITools.GetLanguage("UIFashion_Eqauip");
            // The operation button is shared by both tabs, so without a selection its old fashion
            // must go; a click then gives the hint to select one.
            _operFashionBtn?.UserData = null;
            SetAttrMain(null);
        }
        else if (CellOf(kind, selected) is { } cell) OnShowFashion(cell);
    }

    private FashionItem? CellOf(RuFashionType kind, int fashionId) => Cells(kind).FirstOrDefault(c => c.FashionInfo?.FashionID == fashionId);

    // Once per panel life each kind's cells follow its records: a reply fills them again as it changes them.
    private void FollowFashions(RuFashionType kind)
    {
        // Does nothing once the kind is followed. If the records are not there yet, nothing is
        // stored, so the next show or tab change tries again.
        if (_shownFashions.ContainsKey(kind) || Tab(kind)?.Cells is not { } list || _fashionData?.FashionsOf(kind) is not { } records) return;
        // The view is built on the module's own records and leaves out those whose config row is
        // missing or not marked to show.
        var shown = new KaListView<FashionInfo>(records, filter: r => r.FashionTab?.IsShow == true);
        _shownFashions[kind] = shown;
        list.Follow(shown, (cell, record) => cell.RefreshFashion(record, Job, _fashionData));
    }

    /// <summary>Marks the kind's selection on its cells and shows the worn fashions, after the cells were filled.</summary>
    public void MarkShown(RuFashionType kind, bool isRefreshPos)
    {
        // Only the checked tab's selection is reopened, even when kind is the other one, because
        // the preview, the button and the attribute box are shared. Reopening it brings these up
        // to date after a state or star change.
        if (Tab(kind)?.Cells is null || _fashionData is null) return;
        if (!MarkSelection(kind, isRefreshPos)) return;
        if (IsChecked(RuFashionType.Cloth) && _lastSeleClothId > 0)
        {
            SetEquiptedInfo();
            if (CellOf(RuFashionType.Cloth, _lastSeleClothId) is { } cell) OnShowFashion(cell);
        }
        else if (IsChecked(RuFashionType.Weapon) && _lastSeleWeaponId > 0)
        {
            SetEquiptedInfo();
            if (CellOf(RuFashionType.Weapon, _lastSeleWeaponId) is { } cell) OnShowFashion(cell);
        }
        else SetEquiptedInfo();
    }

    // The kind's remembered selection, else its worn fashion; false when no cell shows the remembered id.
    private bool MarkSelection(RuFashionType kind, bool isRefreshPos)
    {
        bool cloth = kind == RuFashionType.Cloth;
        // A ref local, so assigning to it below writes the field of the chosen kind.
        ref int selected = ref cloth ? ref _lastSeleClothId : ref _lastSeleWeaponId;
        int target = cloth ? _fashionData!.TargetClothId : _fashionData!.TargetWeaponId;
        // With no selection the worn fashion is adopted when there is one. Its cell is not marked
        // here; MarkShown does that through OnShowFashion if the tab is checked. The same branch
        // covers a list without cells.
        if (selected < 1 || Cells(kind).Count == 0)
        {
            if (target > 0) selected = target;
            return true;
        }
        int id = selected;
        int index = IndexOf(kind, id);
        if (index < 0)
        {
            KaDebug.LogError((cloth ? "Erro Last Select ClothId" : "Erro Last Select WeaponId") + id);
            return false;
        }
        if (isRefreshPos) ScrollTo(kind, index);
        Cells(kind)[index].ShowSelected(true);
        return true;
    }

    /// <summary>
    /// The position in the list as shown, filtered records left out, or -1 when no cell holds the
    /// id.
    /// </summary>
    private int IndexOf(RuFashionType kind, int fashionId)
    {
        var cells = Cells(kind);
        for (int i = 0; i < cells.Count; i++)
            if (cells[i].FashionInfo?.FashionID == fashionId) return i;
        return -1;
    }

    private void ScrollTo(RuFashionType kind, int index)
    {
        // Pages count from 1: cells 0 to 8 are on page 1 and cell 13 is on page 2, as 13 / 9 + 1 =
        // 2. The list is given the number counted from 0, here 1.
        ScrolledPage = index / CellsPerPage + 1;
        Tab(kind)?.Cells?.ScrollToRow(ScrolledPage - 1, true);
    }

    /// <summary>A cell's button: remembers the selection, previews the fashion on the model and selects it.</summary>
    private void OnShowFashion(KaUIButton button)
    {
        if (button.UserData is not FashionItem cell || cell.FashionInfo is not { } info) return;
        bool cloth = info.Kind == RuFashionType.Cloth;
        ref int selected = ref cloth ? ref _lastSeleClothId : ref _lastSeleWeaponId;
        // Going from 102 to 105 unmarks 102 first. Selecting the same fashion again skips this, so
        // the method can be rerun to refresh.
        if (selected > 0 && selected != info.FashionID) CellOf(info.Kind, selected)?.ShowSelected(false);
        selected = info.FashionID;
        // The checked tab decides which part of the model changes. This is a preview: the Target
        // ids, which say what is worn, are not touched.
        if (IsChecked(RuFashionType.Cloth)) _heroAvatar?.ChangeFashClothes(info.FashionID);
        else if (IsChecked(RuFashionType.Weapon)) _heroAvatar?.ChangeFashWeapon(info.FashionID);
        OnShowFashion(cell);
    }

    /// <summary>The selection step: the player has now seen the material count, and the operation follows the state.</summary>
    private void OnShowFashion(FashionItem cell)
    {
        if (cell.FashionInfo is not { } info || _fashionData is not { } fashion) return;
        // A cell's mark needs this number to differ from the owned count, so storing the owned
        // count is what marks it as seen. It must come before CheckRedMark, which compares it
        // again for the tab's mark.
        info.BeforeViewNum = fashion.OwnStarUpMaterialNum(info);
        cell.ShowRedTip(false);
        CheckRedMark();
        DataManager.Operate<RuDataFashion>(new OperStarUpMarkValue());
        cell.ShowSelected(true);
        // A count below the need is printed in red, such as 3 held of 10; from 10 on it is plain.
        _currentMaterNum?.Text = RuUITools.GetLanguage("UIFashion_PiecesHeld", cell.CurrentNum < cell.NeedNum ? $"[db0d0d]{cell.CurrentNum}[-]" : cell.CurrentNum.ToString(CultureInfo.InvariantCulture), cell.NeedNum);
        _currentMaterNum?.Visible = cell.IsCountShown;
        // Stored for OnOperFashion, which decides by the fashion's state at the time of the click.
        _operFashionBtn?.UserData = info;
        SetOperBtnDes(info.FashState);
        SetAttrMain(info);
    }

    private void SetOperBtnDes(RuFashionState state)
    {
        // Both locked states share one wording, though the click leads to different windows. An
        // unlisted state gives null and leaves the label as it was.
        string? key = state switch
        {
            RuFashionState.UnOpen or RuFashionState.MaterNotFull => "UIFashion_GetSpeies",
            RuFashionState.Exchanged => "UIFashion_Eqauip",
            RuFashionState.Equiped => "UIFashion_Hide",
            RuFashionState.CanExchange => "UIFashion_Exchange",
            _ => null,
        };
        if (key is not null) _operFashionDes?.Text = RuUITools.GetLanguage(key);
    }

    /// <summary>The operation button: what the selected fashion's state allows.</summary>
    private void OnOperFashion(KaUIButton button)
    {
        // UserData is null after a tab without a selection was opened, which is the usual way to
        // get here.
        if (button.UserData is not FashionInfo { FashionTab: { } row } info)
        {
            RuUITools.ShowHintTips(RuUITools.GetLanguage("UIFashion_Unselected"));
            return;
        }
        var data = DataManager;
        // Wearing, hiding and exchanging are only requested here; OnHideOrShow and OnExchanged
        // update the panel when the events arrive. The guarded case for missing pieces has to come
        // before the plain one, which shows where the item can be found instead of selling it.
        switch (info.FashState)
        {
            case RuFashionState.UnOpen: _subWindow.OpenUnAble(GetUnOpenTips(row)); break;
            case RuFashionState.MaterNotFull when row.CanBuyMaterial: _subWindow.OpenBuyMaterial(info); break;
            case RuFashionState.MaterNotFull: RuUITools.ShowPanel(RuUIPanelType.UIPanelItemGetWay, row.NeedMateID); break;
            case RuFashionState.Exchanged: data.Operate<RuDataFashion>(new OperHideOrShowFashion { FashionId = info.FashionID, IsShow = true }); break;
            case RuFashionState.Equiped: data.Operate<RuDataFashion>(new OperHideOrShowFashion { FashionId = info.FashionID, IsShow = false }); break;
            case RuFashionState.CanExchange:
                data.Operate<RuDataFashion>(new OperExchangeFashion { FashionId = info.FashionID, FashionType = row.FashionType });
                break;
        }
    }

    /// <summary>The worn-fashion buttons: the worn fashion's icon and stars, disabled when none is worn.</summary>
    private void SetEquiptedInfo()
    {
        if (_fashionData is not { } fashion) return;
        foreach (var kind in new[] { RuFashionType.Weapon, RuFashionType.Cloth })
        {
            if (Tab(kind) is not { } info) continue;
            int target = kind == RuFashionType.Cloth ? fashion.TargetClothId : fashion.TargetWeaponId;
            int selected = kind == RuFashionType.Cloth ? _lastSeleClothId : _lastSeleWeaponId;
            // Covers the -1 that OnHideOrShow writes when a fashion is taken off. The icon, button
            // and stars are switched off and the loop goes on to the other kind.
            if (target < 1)
            {
                info.LeftIcon?.Visible = false;
                info.LeftBtn?.DisableButton("You are wearing none of this kind");
                info.StarTemplate.StarGrid?.GameObject.SetActive(false);
                // Clears the shared operation button only if this kind's tab is open with nothing
                // selected; otherwise the button belongs to another fashion.
                if (selected < 1 && IsChecked(kind))
                {
                    _operFashionDes?.Text = RuUITools.GetLanguage("UIFashion_Eqauip");
                    _operFashionBtn?.UserData = null;
                }
                continue;
            }
            SetSmallIcon(info.LeftIcon, target);
            info.LeftIcon?.Visible = true;
            info.LeftBtn?.EnableButton();
            // Stars need both the record and its config row; without them the star row stays as it
            // was.
            if (fashion.Find(kind, target) is { FashionTab: { } row } record)
            {
                info.StarTemplate.StarGrid?.GameObject.SetActive(true);
                info.StarTemplate.Refresh(row.MaxStarLevel, record.StarLevel, false);
            }
        }
    }

    private void SetSmallIcon(KaUISprite? icon, int fashionId)
    {
        if (icon is null) return;
        string sprite = RuCfgFashion.GetSmallFashionIcon(fashionId, Job, out int atlas);
        icon.SetSprite(atlas, sprite);
    }

    /// <summary>A worn-fashion button: checks its tab and selects the worn cell, scrolled into view.</summary>
    private void OnLeftBtnClicked(KaUIButton button)
    {
        if (button.UserData is not RuFashionType kind || _fashionData?.FashionsOf(kind) is null || Tab(kind)?.RightToggle is not { } toggle) return;
        // Checked first, because OnShowFashion picks the part of the model to preview from the
        // checked tab.
        toggle.IsCheck = true;
        var cells = Cells(kind);
        for (int i = 0; i < cells.Count; i++)
        {
            // Goes by the record's state, not the target id. The first worn cell with a button is
            // selected, and when there is none only the tab changes.
            if (cells[i].FashionInfo?.FashState != RuFashionState.Equiped || cells[i].Button is not { } cellButton) continue;
            OnShowFashion(cellButton);
            ScrollTo(kind, i);
            return;
        }
    }

    private static void OnOpenFashionDes() =>
        DataManager.Operate<RuDataPanel>(new RuDataPanel.OpOpenDescriptionPanel
        {
            Data = new RuDataPanel.DescriptionPanelData { TitleKey = "UIFashion_Rule", ContentsKey = "UIFashion_RuleTitle" },
        });

    /// <summary>The tabs' marks: an exchangeable fashion, else a star-up whose material changed since it was seen.</summary>
    private void CheckRedMark()
    {
        // All marks go off first and the passes below only switch them on, so one match is enough
        // to light a tab.
        foreach (var info in _leftItemList.Values) info.RedMark?.Visible = false;
        if (_fashionData is not { } fashion || Table<RuCfgFashion>() is not { } table) return;
        foreach (int id in table.GetTabKeys())
        {
            // Rows not meant to be shown or short of pieces in the bag are passed over before the
            // record is looked up. A missing stack counts as 0.
            if (table.TryGetTab(id) is not { IsShow: true } row || (_bagData?.GetBagItem(row.NeedMateID)?.Num ?? 0) < row.NeedMateNum) continue;
            if (fashion.Find(row.FashionType, id) is { FashState: RuFashionState.CanExchange }) Tab(row.FashionType)?.RedMark?.Visible = true;
        }
        foreach (var info in fashion.GetAllCanStarUpInfo())
        {
            var stack = _bagData?.GetBagItem(info.FashionTab?.UpdateMaterId?[info.StarLevel] ?? 0);
            // With 6 seen and 8 now in the bag the tab is marked; after the fashion is selected
            // and 8 is stored, it is not. A fall in the count is a change as well. An absent stack
            // gives no mark.
            if (stack is not null && stack.Num != info.BeforeViewNum) Tab(info.Kind)?.RedMark?.Visible = true;
        }
    }

    private void RefreshCheckedList()
    {
        // The unchecked tab is left alone; OnFashionToggle marks it when it is opened.
        if (IsChecked(RuFashionType.Cloth)) MarkShown(RuFashionType.Cloth, false);
        else if (IsChecked(RuFashionType.Weapon)) MarkShown(RuFashionType.Weapon, false);
    }

    // The bag is heard while hidden too, so the marks are right when the panel opens; the rest only while shown.
    private void OnBagRefreshed(RuDataBag.EventRefreshBag bagEvent)
    {
        if (bagEvent.RefreshType == RuItemBagType.Material)
        {
            // The states depend on the material held, so they are worked out again before the
            // marks and the list read them.
            _fashionData?.GetFashionState();
            CheckRedMark();
            RefreshCheckedList();
        }
        // Outside the test, so it runs for other bag types too; it does nothing unless the star-up
        // window is open.
        RefreshStarUpWindow();
    }

    /// <summary>
    /// Being true also assures the handlers that the module exists, which is why they use it with a
    /// null-forgiving mark.
    /// </summary>
    private bool Listening => IsShow && _fashionData is not null;

    private void OnSpecialValueChange(RuDataPlayer.EventSpecialValueChange _)
    {
        if (!Listening) return;
        // Locks can hang on player values such as the VIP or role level, so the states are
        // refreshed before marks and list, and the offer's price is recoloured for the diamonds
        // now held.
        _fashionData!.GetFashionState();
        CheckRedMark();
        RefreshCheckedList();
        _subWindow.RefreshMoney();
    }

    private void OnExchanged(EventExchangeFashion e)
    {
        PlaySound(RuUISoundType.Achieve);
        if (Table<RuCfgFashion>()?.GetTab(e.FashionId) is not { } row) return;
        // Must come before OpenGetFashion, which takes its attribute text from the box that this
        // call refills.
        MarkShown(row.FashionType, false);
        OpenGetFashion(row);
        CheckRedMark();
        // The new fashion's attributes are read at the default star level, and the drawer's rows
        // of those types get an arrow.
        SetTotalAttri(_fashionData!.DefaultStarLevel, row);
    }

    private void OnHideOrShow(EventHideOrShowFashion e)
    {
        if (e.FashionType == RuFashionType.None || Tab(e.FashionType) is null) return;
        var fashion = _fashionData!;
        bool cloth = e.FashionType == RuFashionType.Cloth;
        if (e.IsShow)
        {
            PlaySound(RuUISoundType.PutOn);
            _operFashionDes?.Text = RuUITools.GetLanguage("UIFashion_Hide");
            // The target is set before the cell is selected and MarkShown runs, because
            // SetEquiptedInfo draws the worn button from it. CurrentClothId and CurrentWeaponId
            // wait until OnHide.
            if (cloth) fashion.TargetClothId = e.FashionId;
            else fashion.TargetWeaponId = e.FashionId;
            if (CellOf(e.FashionType, e.FashionId)?.Button is { } button) OnShowFashion(button);
        }
        else
        {
            PlaySound(RuUISoundType.TakeOff);
            if (cloth)
            {
                // -1 means none worn. The selection stays on the fashion, so it can be put on
                // again with the same button.
                fashion.TargetClothId = -1;
                _heroAvatar?.UnLoadFashionCloth();
            }
            else
            {
                fashion.TargetWeaponId = -1;
                _heroAvatar?.UnLoadFashionWeapon();
            }
            _operFashionDes?.Text = RuUITools.GetLanguage("UIFashion_Eqauip");
        }
        MarkShown(e.FashionType, false);
    }

    /// <summary>
    /// Without an audio manager the sound is skipped and the caller carries on.
    /// </summary>
    private static void PlaySound(RuUISoundType sound) => AudioManager?.PlayUI((int)sound);
}
