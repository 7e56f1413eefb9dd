/*
 * Shows the chart of one atronach and keeps it in step with the atronach and bag modules. OnShow
 * picks an id through GetShowAtronachKey, CreateTalentLife draws that atronach and stores its id
 * in _targetAtronachId, and a selection must follow, because the draw selects nothing. Clicks and
 * the two hot keys go through ChangeAtronach, which repeats the same two steps. Module events come
 * back to the On... handlers, which rebuild the chart, look up the node again in the rebuilt
 * lists, then play its effect and sound or open a dialog.
 */
using Engine.Input;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Core.Town;
using Game.Scene.Preview;
using Game.Core.Bag;

namespace Game.Features.Atronach;

/// <summary>
/// The atronach main panel: one atronach at a time with its model, its chart of births and kismets joined by lines,
/// its header and the detail area of the selected node; from here the player switches, activates, raises births and
/// activates or swaps kismets. All state is read from the atronach module again on every refresh.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelAtronachMain, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelAtronachMain(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int SoundActive = 503195, SoundKismet = 503210, SoundAlter = 503220, SoundBirthUp = 503321, SoundBackground = 503214;
    /// <summary>
    /// Marks that nothing is shown yet. It differs from the 0 that GetShowAtronachKey returns for
    /// an empty key list.
    /// </summary>
    public const int NoAtronach = -1;
    /// <summary>
    /// One name serves two places: the hint under KeyBack and the hint inside each hot-key button,
    /// so lookups are always limited to a parent.
    /// </summary>
    public const string HintName = "KeyHint";
    private const string Met = "[0e8e08]", Unmet = "[db0d0d]", Plain = "[1c2832]", Close = "[-]";
    private static readonly Vector3 ModelViewCamera = new(-5200f, 0f, 0f), ModelStand = new(0f, -0.85f, 3.4f);

    /// <summary>"," and "." switch atronachs, as the chart's arrow buttons do.</summary>
    public static readonly (KeyCode Key, string Button)[] HotKeys = [(KeyCode.Comma, "LeftChangeBtn"), (KeyCode.Period, "RightChangeBtn")];

    /// <summary>
    /// Looked up again at each access and possibly null, so callers test it or supply a fallback
    /// such as 0.
    /// </summary>
    private RuDataAtronach? _dataAtronach => Data<RuDataAtronach>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    [KaWidget("AttrViewBtn")] private KaUIButton? _attrViewBtn;
    [KaWidget("TalentViewBtn")] private KaUIButton? _talentViewBtn;
    [field: KaWidget("ViewRedMarkSprite")] public KaUISprite? ViewRedMark { get; }
    [field: KaWidget("ServantViewBtn")] public KaUIButton? ServantViewBtn { get; }
    [field: KaWidget("CellectionViewBtn")] public KaUIButton? CollectionViewBtn { get; }
    [field: KaWidget("LeftChangeBtn")] public KaUIButton? LeftChangeBtn { get; }
    [field: KaWidget("RightChangeBtn")] public KaUIButton? RightChangeBtn { get; }
    [KaWidget("DesBtn")] private KaUIButton? _desBtn;
    [KaWidget("TemplateParent")] private Transform? _tempParent;
    [KaWidget("LifeTempBtn")] private GameObject? _lifeTemplateGo;
    [KaWidget("TalentTempBtn")] private GameObject? _talentTemplateGo;
    [KaWidget("LineTemplate")] private GameObject? _lineTemplateGo;
    [KaWidget("TypeSprite", Under = "RightContainer")] private KaUISprite? _typeSprite;
    [KaWidget("NameLbl", Under = "RightContainer")] private KaUILabel? _nameLbl;
    [KaWidget("FightPowerLbl")] private KaUILabel? _fightPowerLbl;
    [field: KaWidget("LiftLevelLbl")] public KaUILabel? BirthTotalLbl { get; }
    [KaWidget("TotalAttrDesLbl")] private KaUILabel? _totalAttrDes;
    [KaWidget("TotalAttrDesLblTwo")] private KaUILabel? _totalAttrDesTwo;
    [KaWidget("UI_UIPanelAtronachMain_LifeTempBtn_g_02")] private GameObject? _birthEffect;
    [KaWidget("UI_UIPanelAtronachMain_TalentTempBtn_o_02")] private GameObject? _kismetEffect;
    [KaWidget("TextureHero")] private Transform? _textureHero;
    [KaWidget(HintName, Under = "KeyBack")] private KaUILabel? _backKeyHint;
    [KaWidget("ChartLockedLbl")] private KaUILabel? _chartLocked;

    /// <summary>
    /// The chart's current lines and nodes. The public properties expose these same lists, so a
    /// caller that keeps one sees later rebuilds in it.
    /// </summary>
    private readonly List<LineInfo> _lineList = new();
    private readonly List<BtnInfo> _birthItemList = new();
    private readonly List<BtnInfo> _kismetIemList = new();
    private readonly List<(KeyCode Key, KaUIButton Button)> _hotKeys = new();
    private RuBhvUIPartnerTexture? _heroAvatar;
    private RuBhvBarHelper? _topbar;
    /// <summary>
    /// The selection is held as a button; the node behind it is read from UserData, so it follows
    /// whatever node the button carries at that moment.
    /// </summary>
    private KaUIButton? _currClicekdBtn;
    /// <summary>
    /// Decides which events redraw the chart: RebuildShown ignores an id other than this one.
    /// </summary>
    private int _targetAtronachId = NoAtronach;
    private int _lineIndex = -1;

    /// <summary>The atronach the panel shows; -1 before it is shown.</summary>
    public int AtronachId => _targetAtronachId;
    public IReadOnlyList<BtnInfo> BirthNodes => _birthItemList;
    public IReadOnlyList<BtnInfo> KismetNodes => _kismetIemList;
    public IReadOnlyList<LineInfo> Lines => _lineList;
    /// <summary>The node last selected, or none.</summary>
    public BtnInfo? Selected => _currClicekdBtn?.UserData as BtnInfo;
    public RuBhvUIPartnerTexture? HeroAvatar => _heroAvatar;
    public GameObject? BirthEffect => _birthEffect;
    public GameObject? KismetEffect => _kismetEffect;
    public bool IsChartLockedShown => _chartLocked?.Visible == true;

    /// <summary>
    /// Widgets are wired and the node areas prepared before any event can draw into them. The
    /// topbar has to exist before it can take over the KeyBack child, and the hot keys have to be
    /// bound before their buttons can be given key labels.
    /// </summary>
    protected override void OnInitialize()
    {
        _heroAvatar = RuBhvUIRenderTexture.AttachTo<RuBhvUIPartnerTexture>(_textureHero, RuBhvUIRenderTexture.UIRenderTexType.Partner, ModelViewCamera);
        _heroAvatar?.ModelPos = ModelStand;
        _attrViewBtn?.AddListener(_ => OpenView(ViewAttrBtn));
        _talentViewBtn?.AddListener(_ => OpenView(ViewKismetBtn));
        ServantViewBtn?.AddListener(_ => RuUITools.ShowPanel(RuUIPanelType.UIPanelAtronachView, null));
        CollectionViewBtn?.AddListener(_ => RuUITools.ShowPanel(RuUIPanelType.UIPanelAtronachCollection, null));
        LeftChangeBtn?.AddListener(_ => ChangeAtronach(-1));
        RightChangeBtn?.AddListener(_ => ChangeAtronach(1));
        _desBtn?.AddListener(OnOpenAtronachDes);
        InitBirthArea();
        InitKismetArea();
        InitTotals();
        if (CachedTransform is { } panelRoot) _topbar = RuUITools.AddTopbar(panelRoot, RuUIPanelType.UIPanelAtronachMain, true, true, null, -1, -1);
        _topbar?.CarryBackKey(Child("KeyBack"));
        // Keeps the key and button pairs that Bind returns; OnUpdate walks this list, not HotKeys.
        _hotKeys.AddRange(RuHotKeys.Bind(this, HotKeys));
        foreach (var (key, button) in _hotKeys)
            if (Find<KaUILabel>(HintName, button.CachedTransform) is { } hint) hint.Text = RuKeyCaps.Label(key);
        _backKeyHint?.Text = RuKeyCaps.Label(KeyCode.Escape);
        // Subscribed at initialisation and not on each show, so an event can arrive while the
        // panel is hidden. That is why the handlers test IsShow before they touch the chart.
        Listen<RuDataBag.EventRefreshBag>(OnBagRefreshed);
        Listen<RuDataAtronach.EventRefreshMain>(OnRefreshMain);
        Listen<RuDataAtronach.EventActiveKismet>(OnKismetActive);
        Listen<RuDataAtronach.EventAtlerPassive>(OnAlterOffered);
        Listen<RuDataAtronach.EventChangeKismet>(OnKismetChanged);
        Listen<RuDataAtronach.EventLevelUpBirth>(OnBirthLevelUp);
        Listen<RuDataAtronach.EvnetActiveAtronach>(OnAtronachActive);
    }

    /// <summary>
    /// Clears what the last showing left before choosing an atronach. If the chosen id has no data,
    /// _targetAtronachId stays at -1 and later atronach events redraw nothing.
    /// </summary>
    protected override void OnShow()
    {
        RefreshMark();
        HideEffects();
        _targetAtronachId = NoAtronach;
        _lineIndex = -1;
        _boxColliderGo?.SetActive(false);
        if (Info(GetShowAtronachKey()) is { } info)
        {
            CreateTalentLife(info);
            SetDefaultSelected();
        }
    }

    // The overview, the presentation and the collection open over this panel: they take the keys while shown.
    private static bool Covered
    {
        get
        {
            var ui = UIManager;
            return ui.IsShow((int)RuUIPanelType.UIPanelAtronachView) || ui.IsShow((int)RuUIPanelType.UIPanelAtronachTips)
                || ui.IsShow((int)RuUIPanelType.UIPanelAtronachCollection);
        }
    }

    /// <summary>
    /// Escape is given up while a covering panel is shown, so that one key press does not also act
    /// on this panel beneath it.
    /// </summary>
    protected override bool TakesEscape => !Covered;

    // A kismet's dialog open over the panel closes first, as its own close does.
    protected override void OnEscape()
    {
        // Closes one dialog per press. If several are shown, the order of this array decides which
        // goes first; only with none shown does Escape leave the panel, through the topbar when
        // there is one.
        if (new PanelPassiveSkill[] { _kismetAlterTips, _kismetSureTips, _changeKismetSuccess, _passiveSkillView }.FirstOrDefault(static d => d.Shown) is { } dialog) dialog.Hide();
        else if (_topbar is not null) _topbar.OnClickBtnBack(this);
        else base.OnEscape();
    }

    protected override void OnUpdate()
    {
        // Comma and period are also ordinary typed characters, so they must not switch atronachs
        // while a text field has the focus.
        if (Covered || KaStarter.TextInputHasFocus()) return;
        // The first press that a button accepts ends the frame's work, so both keys going down
        // together switch only once.
        foreach (var (key, button) in _hotKeys)
            if (KeyDown(key) && RuHotKeys.Press(button)) return;
    }

    /// <summary>
    /// Gives null both without the module and for an unknown id, so callers need a single test.
    /// </summary>
    private RuDataAtronach.AtronachInfo? Info(int atronachId) =>
        _dataAtronach is not null && _dataAtronach.AtronachInfoDic.TryGetValue(atronachId, out var info) ? info : null;

    private RuCharJob Job => _dataPlayer?.Prof ?? RuCharJob.None;

    /// <summary>The one that can be activated now, else the first not full, else the last; 0 with none.</summary>
    public int GetShowAtronachKey()
    {
        // Two full passes, so an atronach ready for activation wins wherever it stands. With keys
        // 1, 2, 3, where 1 is full, 2 is not and 3 can be activated, the result is 3; once 3 is
        // active it is 2. Each key must have an entry in AtronachInfoDic, since the first pass
        // indexes it directly.
        if (_dataAtronach is not { AtronachKeys: { Count: > 0 } keys } data) return 0;
        foreach (int id in keys)
            if (data.AtronachInfoDic[id] is { IsActive: false } && data.OpenAtronachState(id) == RuBirthState.CanOpenAtronach) return id;
        foreach (int id in keys)
            if (!data.IsFull(id)) return id;
        // The last key exists here, because an empty list has already returned 0.
        return keys[^1];
    }

    /// <summary>Shows one atronach; it selects nothing, callers follow it with a selection.</summary>
    public void CreateTalentLife(RuDataAtronach.AtronachInfo info)
    {
        var row = info.TabInfo.MainTab;
        _heroAvatar?.SetHeroBody(row.ModelResId, row.ModelScaleRate, row.ModelRotateY);
        // Set before the nodes are built, so from here on the panel counts as showing this
        // atronach.
        _targetAtronachId = info.Id;
        CreateAtronachItems(info);
        CreateKismetItems(info);
        // The lines and the locked label are opposites: an active atronach has its lines drawn, an
        // inactive one shows the label.
        LineVisible(info.IsActive);
        _chartLocked?.Visible = !info.IsActive;
        RefreshRightContent(info);
    }

    public void RefreshRightContent(RuDataAtronach.AtronachInfo info)
    {
        RefreshBirthItem(info);
        RefreshKismet(info);
    }

    private void RefreshBirthItem(RuDataAtronach.AtronachInfo info)
    {
        var row = info.TabInfo.MainTab;
        _typeSprite?.SetSprite(RuUITools.GetAtronachTypeSpriteName(row.Type));
        _nameLbl?.Text = row.Name;
        _fightPowerLbl?.Text = RuUITools.GetLanguage("UIEquip_FightPower", _dataAtronach?.GetAtronachFightPower(info.Id) ?? 0);
        // Adds up the top level of each birth. Births with 11, 11 and 6 level rows give 10 + 10 +
        // 5 = 25, shown beside the total reached; a birth without rows adds 0.
        int highest = 0;
        foreach (int birthId in info.BirthDataDic.Keys) highest += TopLevel(info, birthId);
        BirthTotalLbl?.Text = RuUITools.GetLanguage("UIAtronach_BrithTotalLbl", _dataAtronach?.GetTotalBirthLevel(info.Id) ?? 0, highest);
        // The attribute text comes in two parts, the second through the out parameter, one for
        // each label.
        string one = GetTotalATTDes(info, Job, out string two);
        _totalAttrDes?.Text = one;
        _totalAttrDesTwo?.Text = two;
    }

    /// <summary>A birth's highest level: its level rows less one, 0 without rows.</summary>
    private static int TopLevel(RuDataAtronach.AtronachInfo info, int birthId) =>
        info.TabInfo.BirthNumTabDic.TryGetValue(birthId, out var rows) ? Math.Max(0, rows.Count - 1) : 0;

    /// <summary>The previous (-1) or next atronach of the key order, round in both directions.</summary>
    public void ChangeAtronach(int step)
    {
        if (_dataAtronach is not { AtronachKeys: var keys }) return;
        // IndexOf gives -1 when the shown id is not in the list. Stepping back treats that like
        // position 0 and goes to the last key; stepping forward goes to the first.
        int i = keys.IndexOf(_targetAtronachId);
        if (step < 0) i = i < 1 ? keys.Count - 1 : i - 1;
        else i = i >= keys.Count - 1 ? 0 : i + 1;
        // Also catches an empty list, where back leaves i at -1 and forward gives 0 with a count
        // of 0.
        if (i < 0 || i >= keys.Count || Info(keys[i]) is not { } info) return;
        // A running effect belongs to a node of the atronach being left, so it goes before the new
        // chart is drawn.
        HideEffects();
        CreateTalentLife(info);
        SetDefaultSelected();
    }

    private void HideEffects()
    {
        _birthEffect?.SetActive(false);
        _kismetEffect?.SetActive(false);
    }

    /// <summary>
    /// The comparison with true turns a missing module into a hidden mark.
    /// </summary>
    private void RefreshMark() => ViewRedMark?.Visible = _dataAtronach?.HasCanActiveAtro() == true;

    private void OnOpenAtronachDes(object widget) =>
        DataManager.Operate<RuDataPanel>(new RuDataPanel.OpOpenDescriptionPanel
        {
            Data = new RuDataPanel.DescriptionPanelData { TitleKey = "UIAtronach_DesTitle", ContentsKey = "UIAtronach_DesContent" },
        });

    private static void PlayUI(int sound) => AudioManager?.PlayUI(sound);

    private static RuDataShop? Shop() => Data<RuDataShop>();

    private static RuCfgPassiveSkillTab? Passive(int passiveId) =>
        Table<RuCfgPassiveSkill>()?.TryGetTab(passiveId);

    /// <summary>
    /// An unknown id, or a missing table, gives empty text, so the dialogs can still be shown.
    /// </summary>
    private static string PassiveDesc(int passiveId) => Passive(passiveId)?.SkillDesc ?? "";

    private void OnBagRefreshed(RuDataBag.EventRefreshBag _)
    {
        if (!IsShow) return;
            // Redraws the chart on a bag change but keeps the player's selection. The button is
            // examined after the rebuild, so it is selected again only if it is still visible and
            // carries a node.
            if (Info(_targetAtronachId) is { } shown)
            {
                CreateTalentLife(shown);
                if (_currClicekdBtn is { Visible: true, UserData: BtnInfo node }) Reselect(node);
            }
            RefreshMark();
    }

    private void OnRefreshMain(RuDataAtronach.EventRefreshMain refresh)
    {
        if (!IsShow) return;
            HideEffects();
            // Takes whichever atronach the event names and not just the one shown, so it does not
            // go through RebuildShown; this is how the panel can be turned to another atronach
            // from outside.
            if (Info(refresh.AtronachId) is { } turned)
            {
                CreateTalentLife(turned);
                SetDefaultSelected();
            }
            RefreshMark();
    }

    private void OnKismetActive(RuDataAtronach.EventActiveKismet active)
    {
        if (!IsShow) return;
            // The rebuild has to come before FindNode, which would otherwise search the old nodes.
            // For another atronach the chart is left alone, yet the sound, the dialog and the mark
            // still follow.
            if (RebuildShown(active.AtronachId) is { } activeInfo && FindNode(_kismetIemList, active.KismetId, active.AtronachId) is { } activeNode)
            {
                PlayKismetEffect(activeNode);
                SetClickedAfterKismet(activeInfo, active.KismetId, activeNode);
            }
            PlayUI(SoundKismet);
            _changeKismetSuccess.Show(Plain + PassiveDesc(active.PassiveSkillId));
            RefreshMark();
    }

    private void OnAlterOffered(RuDataAtronach.EventAtlerPassive offer)
    {
        if (!IsShow) return;
            if (RebuildShown(offer.AtronachId) is not null && FindNode(_kismetIemList, offer.KismetId, offer.AtronachId) is { Btn: { } offerBtn })
                ClickKismetBtn(offerBtn);
            PlayUI(SoundAlter);
            // Puts the passive the kismet has now beside the one offered. The first is read from
            // the module, so this must run while the kismet still holds its old passive. Both ids
            // go along so the dialog knows which kismet it concerns.
            _kismetAlterTips.Show(Plain + PassiveDesc(CurrentPassive(offer.AtronachId, offer.KismetId)), Plain + PassiveDesc(offer.PassiveSkillId),
                offer.AtronachId, offer.KismetId);
    }

    private void OnKismetChanged(RuDataAtronach.EventChangeKismet change)
    {
        if (!IsShow) return;
            if (RebuildShown(change.AtronachId) is not null && FindNode(_kismetIemList, change.KismetId, change.AtronachId) is { } changeNode)
            {
                PlayKismetEffect(changeNode);
                if (changeNode.Btn is { } changeBtn) ClickKismetBtn(changeBtn);
            }
            PlayUI(SoundKismet);
            // The offer has been answered, so its dialog closes before the result is shown,
            // whichever atronach is on the chart.
            _kismetAlterTips.Hide();
            _changeKismetSuccess.Show(Plain + PassiveDesc(change.PassiveSkillId));
    }

    private void OnBirthLevelUp(RuDataAtronach.EventLevelUpBirth up)
    {
        if (!IsShow) return;
            RuUITools.ShowHintTipsByKey("UIAtronach_LevelUpSuccTips");
            // Rebuilding first gives the node its new level; the selection step then works with
            // the fresh info and node.
            if (RebuildShown(up.AtronachId) is { } upInfo && FindNode(_birthItemList, up.BirthId, up.AtronachId) is { } upNode)
            {
                PlayBirthEffect(upNode);
                SetClickedAfterBirthUp(upInfo, up.BirthId, upNode);
            }
            PlayUI(SoundBirthUp);
            RefreshMark();
    }

    private void OnAtronachActive(RuDataAtronach.EvnetActiveAtronach activated)
    {
        if (!IsShow) return;
            // The rebuild turns a locked chart into one with lines, so the selection starts again
            // from the default and does not keep the old node.
            if (RebuildShown(activated.AtronachId) is not null) SetDefaultSelected();
            PlayUI(SoundActive);
            // The id travels as the show argument, which the presentation reads back as an int.
            // While it is open, Covered holds back this panel's keys.
            RuUITools.ShowPanel(RuUIPanelType.UIPanelAtronachTips, activated.AtronachId);
            RefreshMark();
    }

    /// <summary>The event's atronach rebuilt when it is the one shown; none for another.</summary>
    private RuDataAtronach.AtronachInfo? RebuildShown(int atronachId)
    {
        // The NoAtronach test keeps an event carrying -1 from matching a panel that shows nothing.
        // A null result means the chart was not touched.
        if (_targetAtronachId == NoAtronach || atronachId != _targetAtronachId || Info(atronachId) is not { } info) return null;
        CreateTalentLife(info);
        return info;
    }

    /// <summary>
    /// Gives 0 when the atronach or the kismet is unknown, which callers pass on as a passive id.
    /// </summary>
    private int CurrentPassive(int atronachId, int kismetId) =>
        Info(atronachId) is { } info && info.KismetDataDic.TryGetValue(kismetId, out var kismet) ? kismet.CurrPassiveId : 0;

    private void Reselect(BtnInfo node)
    {
        // Goes through the same methods as a click, so the detail area is filled in the same way.
        // Any node that is not a kismet is treated as a birth.
        if (node.Btn is not { } button) return;
        if (node.OperType == RuAtronachKismet.Kismet) ClickKismetBtn(button);
        else ClickAtronachBtn(button);
    }
}
