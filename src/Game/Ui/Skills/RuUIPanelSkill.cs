/*
 * Runs the panel from set-up to hiding and keeps the slots in step with the chosen page.
 * OnInitialize binds widgets and attaches handlers; OnShow then chooses a page and switches its
 * tabs on, and the tab handlers do the redrawing. Those handlers write _presetIndex and
 * _skillType, which the refresh methods read, so the two must be set before a refresh. OnUpdate
 * follows moving rune drawers and ends an input lock that lasts too long. OnHide undoes an open
 * cover, stops the panel's routines and clears the list of new skills.
 */
using System.Collections;
using System.Globalization;
using Engine.Ui;
using Game.Core.Bag;
using Game.Core.Player;

namespace Game.Ui.Skills;

/// <summary>
/// The skill panel: three skill pages, each with five active and five passive slots, the lists of what the hero's
/// profession can learn with the rune variants of each active skill, and the equipping of both. Made anew at
/// every opening; the page shown starts at the one the main interface uses.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelSkill, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelSkill(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// Seconds an input lock may last before OnUpdate lifts it.
    /// </summary>
    public const float LockTimeMax = 5.0f;
    public const int SlotCount = 5;
    /// <summary>
    /// These two values are also the UserData of the type tabs and the argument of SelectSkillType,
    /// so all three must agree.
    /// </summary>
    private const int SkillTypeActive = 0;
    private const int SkillTypePassive = 1;

    /// <summary>
    /// Counted from 0. OnShow may briefly store a value outside the page range, which is why Page
    /// and GetMainSkillRuneIndex check it.
    /// </summary>
    private int _presetIndex;
    private int _skillType;
    private bool _isShowCover;
    private int _changeSkillReason;
    private SelRuneItemInfo? _coverRuneItemInfo;
    private SelPassiveSkillItenInfo? _coverPassiveItemInfo;
    private bool _isSelectOwn;
    private OwnActiveSkillItemInfo? _selOwnActiveItemInfo;
    private OwnPassiveSkillItemInfo? _selOwnPassiveItemInfo;
    private float _lockTime;
    private bool _isLock;
    private RuBhvUIMask? _uiMask;
    private RuBhvBarHelper? _topbar;
    private RuCfgPassiveSkill? _cfgPassiveSkill;
    private RuCfgSkillNew? _cfgSkill;
    private RuCfgPlayerRuleInfo? _cfgRuleInfo;
    /// <summary>
    /// Looked up at each use, not cached, so callers handle null each time; HeroLevel, for example,
    /// falls back to 0.
    /// </summary>
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataBag? _dataBag => Data<RuDataBag>();
    private bool _isCoverStart = true;
    private bool _isShowCoverBefor = true;
    // Only the panel's own routines stop when it hides; the starter runs others (the channel bridge's HTTP) too.
    private readonly List<Coroutine> _routines = new();

    private readonly KaUIToggle?[] _tabPresets = new KaUIToggle?[RuDataPlayer.PresetCount];
    private readonly GameObject?[] _lockPresets = new GameObject?[RuDataPlayer.PresetCount];
    private readonly KaUILabel?[] _labelPresetLevels = new KaUILabel?[RuDataPlayer.PresetCount];
    private readonly KaUILabel?[] _labelPresetNames = new KaUILabel?[RuDataPlayer.PresetCount];
    private readonly KaUISprite?[] _markPresets = new KaUISprite?[RuDataPlayer.PresetCount];
    [KaWidget("Background")] private Transform? _background;
    [KaWidget("TabSkill", Under = "Background")] private KaUIToggle? _tabSkill;
    [KaWidget("TabPassiveSkill", Under = "Background")] private KaUIToggle? _tabPassiveSkill;
    [KaWidget("MarkSkill", Under = "Background")] private KaUISprite? _markSkill;
    [KaWidget("MarkPassiveSkill", Under = "Background")] private KaUISprite? _markPassiveSkill;
    [KaWidget("LockPassive", Under = "Background")] private KaUISprite? _lockPassive;
    [KaWidget("LabelPassiveLevel", Under = "Background")] private KaUILabel? _labelPassiveLevel;
    [KaWidget("LabelEquipTips", Under = "Background")] private KaUILabel? _labelEquipTips;
    [KaWidget("LabelTitle", Under = "SkillBg")] private KaUILabel? _labelTitle;
    [KaWidget("LabelPassiveNum", Under = "SkillBg")] private KaUILabel? _labelPassiveNum;
    [KaWidget("ActiveContent", Under = "SkillBg")] private GameObject? _ownActiveContent;
    [KaWidget("PassiveContent", Under = "SkillBg")] private GameObject? _ownPassiveContent;
    [KaWidget("PassiveContent")] private GameObject? _passiveListGroup;
    [KaWidget("PanelCover")] private GameObject? _panelCover;
    [KaWidget("Bg", Under = "PanelCover")] private GameObject? _panelCoverBg;
    [KaWidget("BtnEquipPassive", Under = "SkillBg")] private KaUIButton? _btnEquipPassive;
    [KaWidget("PanelAnim")] private GameObject? _panelAnim;
    [KaWidget("ParticlePoint")] private GameObject? _particlePoint;
    [KaWidget("ScrollViewActive")] private GameObject? _scrollViewActive;
    [KaWidget("Table", Under = "ScrollViewActive")] private GameObject? _activeTable;
    [KaWidget("SkillTemplate", Under = "ScrollViewActive")] private GameObject? _skillTemplate;
    [KaWidget("ScrollViewPassive", Under = "PassiveContent", Template = "SkillTemplate")] private KaUIList<SelPassiveSkillItenInfo>? _passiveList;
    /// <summary>
    /// The entries are null until OnInitialize fills them; after that each slot has an object, even
    /// if its node was not found.
    /// </summary>
    private readonly OwnActiveSkillItemInfo[] _ownActiveItems = new OwnActiveSkillItemInfo[SlotCount];
    private readonly OwnPassiveSkillItemInfo[] _ownPassiveItems = new OwnPassiveSkillItemInfo[SlotCount];

    public int PresetIndex => _presetIndex;
    public int SkillType => _skillType;
    public bool IsLocked => _isLock;
    public bool IsCoverShown => _isShowCover;
    public RuBhvUIMask? Mask => _uiMask;
    public string EquipTips => _labelEquipTips?.Text ?? "";
    public string PassiveNum => _labelPassiveNum?.Text ?? "";
    public IReadOnlyList<OwnActiveSkillItemInfo> OwnActiveItems => _ownActiveItems;
    public IReadOnlyList<OwnPassiveSkillItemInfo> OwnPassiveItems => _ownPassiveItems;
    /// <summary>
    /// The preset must lie within 0 to PresetCount - 1; unlike SelectPreset, this does not check
    /// and throws outside it.
    /// </summary>
    public bool IsPresetLockShown(int preset) => _lockPresets[preset] is { ActiveSelf: true };
    public bool IsMarkShown(int preset) => _markPresets[preset] is { IsActive: true };
    public bool IsMarkSkillShown => _markSkill is { IsActive: true };

    protected override void OnInitialize()
    {
        var background = _background;
        for (int i = 0; i < RuDataPlayer.PresetCount; i++)
        {
            // Node names count from 1, so preset 0 uses TabPreset01, MarkPreset01, Lock01 and so
            // on.
            string n = (i + 1).ToString(CultureInfo.InvariantCulture);
            _tabPresets[i] = Find<KaUIToggle>("TabPreset0" + n, background);
            if (_tabPresets[i] is { } tab)
            {
                // Stored as an int because OnTabPreset matches on that type; any other type would
                // make the tab do nothing.
                tab.UserData = i;
                tab.AddListener(OnTabPreset);
            }
            _markPresets[i] = Find<KaUISprite>("MarkPreset0" + n, background);
            _labelPresetNames[i] = Find<KaUILabel>("LabelPresetName0" + n, background);
            _labelPresetLevels[i] = Find<KaUILabel>("LabelLevel0" + n, background);
            _lockPresets[i] = KaUIFind.Node("Lock0" + n, background);
            if (_lockPresets[i] is { } lockGo)
            {
                var listener = UiEventListener.Get(lockGo);
                // OnLockPreset reads the preset back from here, so it must be an int as well.
                listener.Parameter = i;
                listener.Click = OnLockPreset;
            }
        }
        if (_tabSkill is not null)
        {
            _tabSkill.UserData = SkillTypeActive;
            _tabSkill.AddListener(OnTabSkillType);
        }
        if (_tabPassiveSkill is not null)
        {
            _tabPassiveSkill.UserData = SkillTypePassive;
            _tabPassiveSkill.AddListener(OnTabSkillType);
        }
        for (int i = 0; i < SlotCount; i++)
        {
            _ownActiveItems[i] = BindOwnActive(i);
            _ownPassiveItems[i] = BindOwnPassive(i);
        }
        _btnEquipPassive?.AddListener(_ => OnBtnEquipPassive());
        if (_panelCoverBg is not null) UiEventListener.Get(_panelCoverBg).Click = _ => ClosePanelCover();

        _passiveList?.OnClick(OnBtnPassiveItemBg);
        // Read before the scroll view is switched off below and before anything here scrolls it,
        // so it holds the list's starting height.
        _activeListStartY = ActiveListPosition.Y;
        // The template is only a pattern for rows, so it must not appear as one itself.
        _skillTemplate?.SetActive(false);
        // All contents start hidden; the tab handlers run from OnShow turn on what belongs to the
        // chosen type.
        _ownActiveContent?.SetActive(false);
        _ownPassiveContent?.SetActive(false);
        _passiveListGroup?.SetActive(false);
        _scrollViewActive?.SetActive(false);
        _panelCover?.SetActive(false);
        if (CachedTransform is { } rootTransform)
        {
            _topbar = RuUITools.AddTopbar(rootTransform, RuUIPanelType.UIPanelSkill, true, true, null, -1, -1);
            // Created 8 above the panel's own depth; Lock shows it and the timeout in OnUpdate
            // hides it.
            _uiMask = RuUITools.AddUIMask(rootTransform, PanelDepth + 8);
        }
        _isShowCover = false;
        _labelEquipTips?.Text = "";

        var game = KaGame.Instance;
        _cfgPassiveSkill = Table<RuCfgPassiveSkill>();
        _cfgSkill = Table<RuCfgSkillNew>();
        _cfgRuleInfo = Table<RuCfgPlayerRuleInfo>();
        Listen<RuDataPlayer.EventChangeSkillSuccess>(OnChangeSkill);
        Listen<RuDataPlayer.EventVipChange>(OnVipChange);
    }

    protected override void OnShow()
    {
        // Without bag data the first page is shown.
        _presetIndex = _dataBag?.GetPresetIndex(RuPresetFunction.MainInterface) ?? 0;
        // Set before the tabs are switched, because OnTabPreset already redraws the slots
        // according to it.
        _skillType = SkillTypeActive;
        // The clamp guarantees a tab to switch on: with three pages, a stored index of 3 selects
        // tab 2, and OnTabPreset then writes 2 back to _presetIndex.
        SwitchOn(_tabPresets[Math.Clamp(_presetIndex, 0, RuDataPlayer.PresetCount - 1)], OnTabPreset);
        SwitchOn(_tabSkill, OnTabSkillType);
        RefreshSkillMarks();
        RefreshPresetName();
        for (int i = 0; i < RuDataPlayer.PresetCount; i++)
        {
            int open = RuCfgOpenLevel.GetPresetIndexOpenlLevel(i);
            // A preset opens exactly at its level: with an opening level of 30, a hero of 29 sees
            // the lock and one of 30 does not.
            _lockPresets[i]?.SetActive(HeroLevel < open);
            _labelPresetLevels[i]?.Text = open.ToString(CultureInfo.InvariantCulture);
        }
        int passiveOpen = RuCfgOpenLevel.GetPassiveSkillPageOpenLevel();
        SetVisible(_lockPassive, HeroLevel < passiveOpen);
        // Written only while locked; after that the label keeps its old text.
        if (HeroLevel < passiveOpen) _labelPassiveLevel?.Text = passiveOpen.ToString(CultureInfo.InvariantCulture);
        _labelEquipTips?.Text = "";
    }

    protected override bool TakesEscape => true;

    // On the desktop Escape is the top bar's back button.
    protected override void OnEscape() => _topbar?.OnClickBtnBack(this);

    protected override void OnUpdate()
    {
        // A sliding rune drawer changes its row's height, so the table is laid out again on each
        // frame until no drawer is moving.
        if (_selActiveItems.Exists(IsDrawerMoving)) Reposition(_activeTable);
        UpdateChangeSkillAnim(Time.DeltaTime);
        // Everything below is the lock timeout, so a new per-frame step must go above this return
        // or it would run only while locked.
        if (!_isLock) return;
        _lockTime += Time.DeltaTime;
        // Reaching the limit ends the lock even if nothing else released it, so input cannot stay
        // blocked for good.
        if (_lockTime < LockTimeMax) return;
        _lockTime = 0f;
        _isLock = false;
        _uiMask?.HideMask();
    }

    /// <summary>
    /// True while the drawer plays its out or in state on animator layer 0; a row without an
    /// animator counts as still.
    /// </summary>
    private static bool IsDrawerMoving(SelActiveSkillItemInfo row) =>
        row.AnimRune?.GetCurrentAnimatorStateInfo(0) is { } state && (state.IsName(RuneOutState) || state.IsName(RuneInState));

    protected override void OnHide()
    {
        // Hiding with the cover open skips the usual way of closing it, so its layer and
        // visibility changes are undone here.
        if (_isShowCover)
        {
            RevertPanelLayer();
            // Both slot groups are turned on whatever the tab; the next RefreshOwnSkillInfos
            // leaves only the fitting one active.
            _ownPassiveContent?.SetActive(true);
            _ownActiveContent?.SetActive(true);
            _scrollViewActive?.SetActive(true);
            _panelCover?.SetActive(false);
        }
        // Stopped one by one from the panel's own list, since the shared starter also runs
        // routines that must go on.
        foreach (var routine in _routines) KaGame.Instance.StopCoroutine(routine);
        _routines.Clear();
        // Sent on leaving, not on opening, because FocusFirstNewSkill reads the new skills while
        // the panel is up.
        KaGame.Instance.DataManager.Operate<RuDataPlayer>(new RuDataPlayer.OpClearNewSkill());
    }

    /// <summary>Starts the input lock; the 5-second safety counts from here, whatever earlier locks counted.</summary>
    private void Lock()
    {
        _uiMask?.ShowMask();
        _isLock = true;
        // Without this reset a second lock would inherit earlier time: after 4 seconds already
        // counted, it would end after 1.
        _lockTime = 0f;
    }

    /// <summary>
    /// Starts a routine that ends with the panel. Finished ones are dropped first, so the list does
    /// not grow over a long opening.
    /// </summary>
    private void StartRoutine(IEnumerator routine)
    {
        _routines.RemoveAll(r => r.IsDone);
        _routines.Add(KaGame.Instance.StartCoroutine(routine));
    }

    /// <summary>
    /// Makes sure the handler runs even if the toggle is already on: then it is called directly,
    /// otherwise setting IsCheck is left to raise it. OnShow relies on this to redraw when the
    /// wanted tab is the checked one.
    /// </summary>
    private static void SwitchOn(KaUIToggle? toggle, KaUIMsgListener handler)
    {
        if (toggle is null) return;
        if (toggle.IsCheck) handler(toggle);
        else toggle.IsCheck = true;
    }

    /// <summary>
    /// Without player data this is 0, so anything with an opening level above 0 appears locked.
    /// </summary>
    private int HeroLevel => _dataPlayer?.Level ?? 0;

    /// <summary>
    /// The cast to uint turns a negative index into a huge number, so one comparison rejects both
    /// -1 and PresetCount. Callers must expect null.
    /// </summary>
    private RuNetstSkillPage? Page => _dataPlayer is { } p && (uint)_presetIndex < RuDataPlayer.PresetCount ? p.SkillPages[_presetIndex] : null;

    // The slots are numbered from 1.
    private OwnActiveSkillItemInfo BindOwnActive(int i)
    {
        // The object is returned even when no node is found, so _ownActiveItems has no gaps and
        // only the click listener is skipped.
        var info = new OwnActiveSkillItemInfo(i);
        if (KaUIFind.Child("ActiveItem0" + (i + 1).ToString(CultureInfo.InvariantCulture), _ownActiveContent?.Transform) is { } node) info.Bind(node);
        // Must follow the binding, which is what sets ItemGo.
        ListenClick(info.ItemGo, i, OnClickOwnActiveItem);
        return info;
    }

    private OwnPassiveSkillItemInfo BindOwnPassive(int i)
    {
        var info = new OwnPassiveSkillItemInfo(i);
        if (KaUIFind.Child("PassiveItem0" + (i + 1).ToString(CultureInfo.InvariantCulture), _ownPassiveContent?.Transform) is { } node) info.Bind(node);
        ListenClick(info.ItemGo, i, OnClickOwnPassiveItem);
        return info;
    }

    /// <summary>A slot's click listener carries its index.</summary>
    private static void ListenClick(GameObject? go, int index, Action<int> onClick)
    {
        if (go is null) return;
        var listener = UiEventListener.Get(go);
        listener.Parameter = index;
        // The handler uses the captured index, so it does not depend on which object the click
        // reports.
        listener.Click = _ => onClick(index);
    }

    private void OnTabPreset(object widget)
    {
        // A toggle being switched off is ignored, so changing tabs redraws once, for the tab
        // switched on.
        if (widget is not KaUIToggle { IsCheck: true, UserData: int preset }) return;
        // Done while _presetIndex still names the page the selection was made on; the refreshes
        // after it need the new index.
        CancelSkillSelectState();
        _presetIndex = preset;
        RefreshOwnSkillInfos();
        RefreshSelSkillInfo(true);
        RefreshSkillMarks();
        RefreshPresetName();
    }

    /// <summary>A tap on a locked preset's overlay names the level that opens it.</summary>
    public void OnLockPreset(GameObject tapped)
    {
        // A tap on an object without an int parameter is ignored.
        if (tapped.GetComponent<UiEventListener>()?.Parameter is not int index) return;
        int open = RuCfgOpenLevel.GetPresetIndexOpenlLevel(index);
        // The level is compared again at the tap, and the preset is named as the player counts it:
        // index 1 is announced as 2.
        if (HeroLevel < open) RuUITools.ShowHintTipsByKey("UIPreset_OpenLevel", index + 1, open);
    }

    private void OnTabSkillType(object widget)
    {
        if (widget is not KaUIToggle { IsCheck: true, UserData: int type }) return;
        // The selection is dropped before _skillType changes, while it still matches the type it
        // was made under.
        CancelSkillSelectStateWithoutAnim();
        _skillType = type;
        RefreshOwnSkillInfos();
        RefreshSelSkillInfo(true);
        // Comes last because it searches the active rows that the list refresh has to bring up to
        // date first.
        FocusFirstNewSkill();
    }

    /// <summary>
    /// Opens and scrolls to the first newly learned active skill, if there is one with a row in the
    /// list.
    /// </summary>
    private void FocusFirstNewSkill()
    {
        if (_dataPlayer is not { } player || player.NewActiveSkillIds.Count == 0) return;
        // A running guide suppresses this, so the list does not move by itself during guided
        // steps.
        if (Data<Game.Story.RuDataGuide>() is { IsGuideRunning: true }) return;
        // Rows are keyed by main skill, so the new id is first translated through the table;
        // comparing it directly could miss its row.
        if (_cfgSkill?.TryGetTab(player.NewActiveSkillIds[0]) is not { } row) return;
        var item = _selActiveItems.Find(r => r.MainSkillId == row.MainSkillId);
        if (item is null) return;
        ExtendActiveSkillItem(item, true);
        SpringActiveList(GetScrollActiveNewPos(item));
    }

    /// <summary>Switches the shown page through its tab, as a tap would.</summary>
    public void SelectPreset(int preset)
    {
        // An index out of range is ignored. The hero's level is not checked here.
        if ((uint)preset < RuDataPlayer.PresetCount) SwitchOn(_tabPresets[preset], OnTabPreset);
    }

    /// <summary>Switches between the active (0) and the passive (1) tab, as a tap would.</summary>
    public void SelectSkillType(int type) => SwitchOn(type == SkillTypePassive ? _tabPassiveSkill : _tabSkill, OnTabSkillType);

    /// <summary>
    /// A page tab is marked when SkillPageIsAvailable holds for its active or its passive side; the
    /// two type tabs are marked for the shown page only, so this must run again whenever
    /// _presetIndex changes.
    /// </summary>
    public void RefreshSkillMarks()
    {
        for (int i = 0; i < RuDataPlayer.PresetCount; i++)
            SetVisible(_markPresets[i], RuUITools.SkillPageIsAvailable(i, true) || RuUITools.SkillPageIsAvailable(i, false));
        SetVisible(_markSkill, RuUITools.SkillPageIsAvailable(_presetIndex, true));
        SetVisible(_markPassiveSkill, RuUITools.SkillPageIsAvailable(_presetIndex, false));
        // Adds the page's passive skills to those of GetLocalPlayerEquipPassiveSkill: 3 and 1 show
        // as 4. Without player data the first part counts as 0.
        int count = (_dataPlayer?.GetPassiveSkills(_presetIndex).Count ?? 0) + RuDataPlayer.GetLocalPlayerEquipPassiveSkill(_presetIndex).Count;
        _labelPassiveNum?.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The shown page's name gets its own colour tag, so this has to run after _presetIndex
    /// changes.
    /// </summary>
    public void RefreshPresetName()
    {
        for (int i = 0; i < RuDataPlayer.PresetCount; i++)
            _labelPresetNames[i]?.Text = (i == _presetIndex ? "[43596b]" : "[1c2832]") + RuUITools.GetPresetName(i) + "[-]";
    }

    public void RefreshOwnSkillInfos()
    {
        // With no page the slots are left as they were, after logging.
        if (Page is not { } page)
        {
            KaDebug.LogError("Never Get Here!!");
            return;
        }
        bool passive = _skillType == SkillTypePassive;
        _ownActiveContent?.SetActive(!passive);
        _ownPassiveContent?.SetActive(passive);
        _labelTitle?.Text = RuUITools.GetLanguage(passive ? "UISKill_OwnPassiveSkill" : "UISkill_OwnActiveSkill");
        if (passive)
        {
            // Bounded by both lengths: a page with 3 entries updates slots 0 to 2 and leaves the
            // others untouched. A null entry becomes id 0, an empty slot.
            for (int i = 0; i < page.PassiveSkills.Length && i < SlotCount; i++) RefreshOwnPassive(_ownPassiveItems[i], page.PassiveSkills[i]?.PassiveId ?? 0);
            return;
        }
        for (int i = 0; i < page.MainSkills.Length && i < SlotCount; i++) RefreshOwnActive(_ownActiveItems[i], page.MainSkills[i]);
    }

    private void RefreshOwnPassive(OwnPassiveSkillItemInfo slot, int id)
    {
        // Ids start at 1, so 0 or less means nothing is equipped.
        if (id < 1)
        {
            SetVisible(slot.IconSkill, false);
            ShowEmptySlot(slot.Index, false, slot.IconLock, slot.LabelLevel, slot.IconMark, out slot.IsLock);
            slot.PassiveId = 0;
            return;
        }
        // An id not in the table returns before anything is written, so the slot keeps its
        // previous look and PassiveId.
        if (_cfgPassiveSkill?.TryGetTab(id) is not { } row) return;
        SetVisible(slot.IconSkill, true);
        slot.IconSkill?.SetSprite(row.Icon);
        SetVisible(slot.IconLock, false);
        SetVisible(slot.IconMark, false);
        slot.PassiveId = id;
        slot.IsLock = false;
    }

    private void RefreshOwnActive(OwnActiveSkillItemInfo slot, RuNetstMainSkill? entry)
    {
        int id = entry?.SkillID ?? 0;
        // A null entry gave id 0 above and leaves here, which is why entry can be used without a
        // check further down.
        if (id < 1)
        {
            SetVisible(slot.IconSkill, false);
            SetVisible(slot.IconRune, false);
            SetVisible(slot.IconPassiveEffect, false);
            ShowEmptySlot(slot.Index, true, slot.IconLock, slot.LabelLevel, slot.IconMark, out slot.IsLock);
            slot.MainSkillId = 0;
            return;
        }
        int rune = entry!.RuneIndex;
        // The icons belong to the pair of skill and rune; if the pair has no row, the slot keeps
        // what it showed.
        if (RuCfgSkillNew.GetSkillTab(id, rune) is not { } row) return;
        SetVisible(slot.IconSkill, true);
        slot.IconSkill?.SetSprite(row.IconAltasResID, row.IconName);
        SetVisible(slot.IconRune, true);
        slot.IconRune?.SetSprite(row.RuneIconAtlasResId, row.RuneIconName);
        SetVisible(slot.IconLock, false);
        SetVisible(slot.IconMark, false);
        slot.MainSkillId = id;
        slot.RuneIndex = rune;
        slot.IsLock = false;
        // Asked again at each redraw, because the answer depends on the passive skills of the
        // shown page.
        SetVisible(slot.IconPassiveEffect, IsEnhanSkill(id));
    }

    /// <summary>
    /// Shows either the lock or the mark, never both: with an opening level of 20, a hero of 15
    /// gets the lock and its level text, one of 20 gets the mark. The result goes straight into the
    /// slot's IsLock through the out parameter.
    /// </summary>
    private void ShowEmptySlot(int index, bool isActive, KaUISprite? iconLock, KaUILabel? labelLevel, KaUISprite? mark, out bool isLock)
    {
        int open = RuUITools.GetSkillPosOpenLevel(index, isActive);
        isLock = HeroLevel < open;
        SetVisible(iconLock, isLock);
        if (isLock) labelLevel?.Text = RuUITools.GetLanguage("UISkillLockLevel", open);
        SetVisible(mark, !isLock);
    }

    /// <summary>
    /// Tells whether a passive skill of the shown page, from either of the two lists
    /// RefreshSkillMarks counts, names this skill in its EnhanSkills. Ids without a table row are
    /// passed over.
    /// </summary>
    public bool IsEnhanSkill(int skillId)
    {
        var ids = _dataPlayer?.GetPassiveSkills(_presetIndex) ?? [];
        ids.AddRange(RuDataPlayer.GetLocalPlayerEquipPassiveSkill(_presetIndex));
        foreach (int id in ids)
            if (_cfgPassiveSkill?.TryGetTab(id) is { EnhanSkills.Count: > 0 } row && row.EnhanSkills.Contains(skillId)) return true;
        return false;
    }

    /// <summary>
    /// Comparing with true turns the null of an absent page into false; empty entries match no id.
    /// </summary>
    public bool IsEquipActiveSkill(int mainId) => Page?.MainSkills.Any(s => s?.SkillID == mainId) == true;

    public bool IsEquipPassiveSkill(int passiveId) => Page?.PassiveSkills.Any(s => s?.PassiveId == passiveId) == true;

    /// <summary>
    /// A null entry already fails the first comparison, so RuneIndex is read only from an existing
    /// one.
    /// </summary>
    public bool IsEquipRuneSkill(int mainId, int runeIndex) => Page?.MainSkills.Any(s => s?.SkillID == mainId && s.RuneIndex == runeIndex) == true;

    /// <summary>
    /// Gives the rune chosen for a main skill on the shown page, whether or not the skill is
    /// equipped; 0 stands for none known.
    /// </summary>
    public int GetMainSkillRuneIndex(int mainSkillId)
    {
        // Until a skill information arrives (a refused request leaves it out) no rune is known, and none is chosen.
        if (_dataPlayer is not { } player || (uint)_presetIndex >= RuDataPlayer.PresetCount || !player.MainSkillRunes.TryGetValue(_presetIndex, out var runes))
            return 0;
        // Once a page's runes have arrived, each skill asked for is expected among them; one that
        // is absent is logged and treated as having no rune.
        if (runes.Find(r => r.SkillID == mainSkillId) is { } entry) return entry.RuneIndex;
        KaDebug.LogError("Never Get Here!!");
        return 0;
    }
}
