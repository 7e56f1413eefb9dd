/*
 * Runs the tab frame of the growth panels. OnInitialize finds each tab's widgets by name stem and
 * subscribes to the events that can change a mark; OnShow sets the locks, opens the tab named by
 * ShowCmd and paints the marks. Clicks and Page keys both work by checking a toggle, whose
 * listener calls OnTab to hide the other content panels and show the chosen one. Tabs, _tabs and
 * _marks share the numbering of MagicGroupType, so they must change together.
 */
using Engine.Input;
using Game.Core.Bag;
using Game.Features.Fashion;
using Game.Core.Player;

namespace Game.Features.Magic;

/// <summary>
/// The frame of the hero's growth objects: five tabs, each opening its content panel below the frame, with their
/// locks and red marks, and the top bar. The command is the <see cref="MagicGroupType"/> to open (Ride when none).
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelMagicGroup, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelMagicGroup : KaUIPanel
{
    /// <summary>
    /// These numbers index the tab arrays and may also arrive as a bare int in ShowCmd. They are
    /// not the numbers of RuMagicType: the wing is 1 here but 2 in the magic module's arrays.
    /// </summary>
    public enum MagicGroupType
    {
        Ride = 0,
        Wing = 1,
        MagicObj = 2,
        Weapon = 3,
        Cloth = 4,
    }

    public const string HintName = "KeyHint";
    /// <summary>
    /// Must equal the number of rows in Tabs, since the loops index Tabs up to it.
    /// </summary>
    private const int TabCount = 5;

    /// <summary>Per tab, in <see cref="MagicGroupType"/> order: the widgets' name stem and the content panel.</summary>
    private static readonly (string Stem, RuUIPanelType Panel)[] Tabs =
    [
        ("Ride", RuUIPanelType.UIPanelMount), ("Wing", RuUIPanelType.UIPanelWing), ("MagicObj", RuUIPanelType.UIPanelTreasure),
        ("Weapon", RuUIPanelType.UIPanelWeapon), ("Cloth", RuUIPanelType.UIPanelIllusion),
    ];

    /// <summary>Page Up and Page Down step through the tabs; Escape is the top bar's back.</summary>
    public static readonly (KeyCode Key, string Node)[] HotKeys = [(KeyCode.PageUp, "KeyPrevTab"), (KeyCode.PageDown, "KeyNextTab"), (KeyCode.Escape, "KeyBack")];

    private readonly RuUIGroupTab[] _tabs = new RuUIGroupTab[TabCount];
    /// <summary>
    /// An entry is null where the layout has no such widget; SetMark and IsMarked then pass over
    /// it.
    /// </summary>
    private readonly KaUISprite?[] _marks = new KaUISprite?[TabCount];
    /// <summary>
    /// Looked up on each use rather than kept; while the module is absent the marks are hidden.
    /// </summary>
    private RuDataMagic? _dataMagic => Data<RuDataMagic>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuBhvBarHelper? _topbar;

    public RuUIPanelMagicGroup(int panelType, KaUIPanelLayer layer, Transform? root) : base(panelType, layer, root)
    {
        IsOverlay = true;
        LinkedPanels.AddRange([(int)RuUIPanelType.UIPanelIllusion, (int)RuUIPanelType.UIPanelMount, (int)RuUIPanelType.UIPanelWeapon,
            (int)RuUIPanelType.UIPanelWing, (int)RuUIPanelType.UIPanelTreasure]);
    }

    /// <summary>Whether the tab's red mark is shown, for tests and the demonstration.</summary>
    public bool IsMarked(MagicGroupType tab) => _marks[(int)tab]?.Visible == true;

    /// <summary>The tab's lock text, or none while the tab is open.</summary>
    public string? LockText(MagicGroupType tab) => _tabs[(int)tab] is { Lock.Visible: true } locked ? locked.Reason?.Text : null;

    public bool IsTabChecked(MagicGroupType tab) => _tabs[(int)tab].Toggle?.IsCheck == true;

    protected override void OnInitialize()
    {
        for (int i = 0; i < TabCount; i++)
        {
            string stem = Tabs[i].Stem;
            // The listener below needs its own copy: a for loop shares one i among its lambdas,
            // and all would see 5 once the loop ends.
            int tab = i;
            _tabs[i] = new RuUIGroupTab
            {
                Toggle = Find<KaUIToggle>("Tab" + stem), Caption = Find<KaUILabel>("Label" + stem), Lock = Find<KaUISprite>("Lock" + stem),
                Background = Find<KaUISprite>(stem + "Bg"), Reason = Find<KaUILabel>("Label" + stem + "Lock"),
            };
            _marks[i] = Find<KaUISprite>("Mark" + stem);
            _tabs[i].AnswerLockPress();
            _tabs[i].Toggle?.AddListener(w => OnTab((MagicGroupType)tab, (KaUIToggle)w));
        }
        // The hint texts come from HotKeys, so a changed key there also changes its caption;
        // OnUpdate and OnEscape name their keys separately.
        foreach (var (key, node) in HotKeys)
            if (Find<KaUILabel>(HintName, Child(node)) is { } hint) hint.Text = RuKeyCaps.Label(key);
        // Without a root there is no top bar, and Escape then does nothing.
        if (CachedTransform is { } root) _topbar = RuUITools.AddTopbar(root, RuUIPanelType.UIPanelMagicGroup, true, true, null, PanelDepth + 10, 95);
        _topbar?.CarryBackKey(Child("KeyBack"));
        // Marks follow the modules also while the frame is hidden.
        Listen<RuDataMagic.EventIllusionRedTips>(_ => RefreshMarkCloth());
        // RefreshAllMark covers four tabs only, so the cloth mark needs its own call.
        Listen<RuDataBag.EventRefreshBag>(_ =>
        {
            RefreshAllMark();
            RefreshMarkCloth();
        });
        Listen<RuDataFashion.EventExchangeFashion>(_ => RefreshAllMark());
        Listen<RuDataFashion.EventCheckStarUpRedMark>(_ => RefreshAllMark());
        Listen<RuDataPlayer.EventSpecialValueChange>(_ => RefreshAllMark());
        Listen<RuDataMagic.EventUpMagic>(_ => RefreshAllMark());
        Listen<RuDataMagic.EventActivePassive>(_ => RefreshAllMark());
        Listen<RuDataMagic.EventUseDan>(_ => RefreshAllMark());
        Listen<RuDataBag.EventBagChangeSuccess>(_ => RefreshAllMark());
    }

    protected override void OnShow()
    {
        // An int is cast without a range check: 7 passes through here and is turned away in
        // ShowFirst. Any other command, or none, opens Ride.
        var type = ShowCmd switch
        {
            MagicGroupType t => t,
            int n => (MagicGroupType)n,
            _ => MagicGroupType.Ride,
        };
        ShowBagGroup();
        ShowFirst(type);
        RefreshAllMark();
        RefreshMarkCloth();
    }

    protected override void OnHide()
    {
        // All five are hidden, so closing doesn't depend on which tab was checked last.
        foreach (var (_, panel) in Tabs) UIManager.Hide((int)panel);
    }

    // A content panel's own open pane (the attribute view) closes on Escape before the frame, by the content's back.
    protected override bool TakesEscape => !KaStarter.TextInputHasFocus() && !Tabs.Any(t => UIManager.GetPanel((int)t.Panel) is { IsShow: true, WayBack: not null });

    /// <summary>
    /// Escape takes the same way as the top bar's back button.
    /// </summary>
    protected override void OnEscape() => _topbar?.OnClickBtnBack(this);

    protected override void OnUpdate()
    {
        // While a text field has the focus, the Page keys must not change the tab under it.
        if (KaStarter.TextInputHasFocus()) return;
        if (KeyDown(KeyCode.PageUp)) StepTab(-1);
        else if (KeyDown(KeyCode.PageDown)) StepTab(1);
    }

    /// <summary>Checks the next open tab in that direction, round the five.</summary>
    private void StepTab(int step)
    {
        // Gives -1 when no toggle is checked; the search then starts from tab 0, so tab 1 or 4 is
        // tried first.
        int current = Array.FindIndex(_tabs, t => t.Toggle?.IsCheck == true);
        for (int n = 1; n < TabCount; n++)
        {
            // Adding TabCount * n keeps the sum from going negative, as % would keep the sign.
            // From tab 0 with step -1, n = 1 gives (0 - 1 + 5) % 5 = 4 and n = 2 gives (0 - 2 +
            // 10) % 5 = 3. With n up to 4 the starting tab is not tried again, and if no other is
            // enabled nothing changes.
            int next = ((current < 0 ? 0 : current) + step * n + TabCount * n) % TabCount;
            if (_tabs[next].Toggle is { IsEnable: true } toggle)
            {
                // Only the toggle is set here; opening the panel is left to its listener, OnTab.
                toggle.IsCheck = true;
                return;
            }
        }
    }

    private void ShowBagGroup()
    {
        for (int i = 0; i < TabCount; i++) _tabs[i].SetUpLock(Tabs[i].Panel, _dataPlayer);
    }

    private void ShowFirst(MagicGroupType type)
    {
        // The range test stands first because the array access after it would throw on a bad
        // number. A tab without a toggle is refused as well, and the frame hides itself.
        if (type is < MagicGroupType.Ride or > MagicGroupType.Cloth || _tabs[(int)type].Toggle is not { } toggle)
        {
            KaDebug.LogError("Never Get Here!!");
            UIManager.Hide(PanelType);
            return;
        }
        // This call opens the panel only if the toggle is already checked, as when the frame
        // reopens on its last tab. Otherwise OnTab returns at once, and checking the toggle on the
        // next line opens it through the listener.
        OnTab(type, toggle);
        if (!toggle.IsCheck) toggle.IsCheck = true;
    }

    private void OnTab(MagicGroupType type, KaUIToggle toggle)
    {
        // A toggle being unchecked must not open its panel again, so only the checked one goes on.
        if (!toggle.IsCheck) return;
        RefreshLabelName();
        var ui = UIManager;
        // The others are hidden before the chosen panel is shown, so two contents don't overlap.
        for (int i = 0; i < TabCount; i++)
            if (i != (int)type) ui.Hide((int)Tabs[i].Panel);
        RuUITools.ShowPanel(Tabs[(int)type].Panel, null);
    }

    private void RefreshLabelName()
    {
        // All captions are repainted, since a switch changes the tab left as well as the one
        // entered.
        foreach (var tab in _tabs) tab.PaintCaption();
    }

    /// <summary>
    /// Each mark is worked out anew from stars, bag and tables, so this can be called after any
    /// event and in any order.
    /// </summary>
    private void RefreshAllMark()
    {
        SetMark(MagicGroupType.Ride, _dataMagic?.HasMarkMount());
        SetMark(MagicGroupType.Wing, _dataMagic?.HasMarkWing());
        SetMark(MagicGroupType.MagicObj, _dataMagic?.HasMarkTreasure());
        SetMark(MagicGroupType.Weapon, _dataMagic?.HasMarkWeapon());
    }

    /// <summary>
    /// The cloth tab has no kind of its own in the magic module; its mark comes from CheckCanOper,
    /// which GetRedTips also counts.
    /// </summary>
    private void RefreshMarkCloth() => SetMark(MagicGroupType.Cloth, _dataMagic?.CheckCanOper());

    /// <summary>
    /// Null, from a missing module, counts as not shown.
    /// </summary>
    private void SetMark(MagicGroupType tab, bool? shown) => _marks[(int)tab]?.Visible = shown == true;
}
