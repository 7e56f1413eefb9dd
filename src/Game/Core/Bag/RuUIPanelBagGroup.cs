/*
 * Decides which item screen stands beside the tab frame. OnShow turns ShowCmd into a group type,
 * SetUpTabs sets the locks and ticks the matching toggle, and OnTab opens that tab's panel and
 * hides the others; a click on a toggle ends in the same OnTab. TabTable, _tabs and the tab index
 * constants share one order, so an index means the same tab in all three. _bagType remembers the
 * type last asked for and supplies the bag panel's command whenever its tab opens.
 */
using Game.Core.Player;

namespace Game.Core.Bag;

/// <summary>
/// The frame with five tabs around the hero's item screens: bag, fashion, refining, try-on and gems. Each tab opens
/// its panel beside the frame and closes the other four; a tab whose module is not open is locked with the reason.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelBagGroup, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelBagGroup : KaUIPanel
{
    /// <summary>
    /// These numbers can arrive as plain integers in ShowCmd, so renumbering would break such
    /// callers. They are not tab indices: Fashion is 2 but its tab is 1, and three of the types
    /// lead to the bag tab.
    /// </summary>
    public enum BagGroupType
    {
        Bag = 0,
        BagAttr = 1,
        Fashion = 2,
        Refine = 3,
        TryOn = 4,
        BagConsume = 5,
        GemStone = 6,
    }

    private static readonly (string Toggle, string Caption, string Lock, string Background, string Reason, RuUIPanelType Panel)[] TabTable =
    [
        ("TabBag", "LabelBag", "LockBag", "BagBg", "LabelBagLock", RuUIPanelType.UIPanelBag),
        ("TabCloth", "LabelCloth", "LockFashion", "FashionBg", "LabelFashionLock", RuUIPanelType.UIPanelFashion),
        ("TabXilian", "LabelXilian", "LockXilian", "XilianBg", "LabelXilianLock", RuUIPanelType.UIPanelRefine),
        ("TabTuJian", "LabelTujian", "LockTuJian", "TuJianBg", "LabelTuJianLock", RuUIPanelType.UIPanelEquipmentTryOn),
        ("TabStone", "LabelStone", "LockStone", "StoneBg", "LabelStoneLock", RuUIPanelType.UIPanelGemstone),
    ];

    /// <summary>
    /// Positions in TabTable; moving a row there means changing these too.
    /// </summary>
    private const int BagTab = 0, FashionTab = 1, RefineTab = 2, TryOnTab = 3, StoneTab = 4;

    private readonly RuUIGroupTab[] _tabs = new RuUIGroupTab[TabTable.Length];
    [KaWidget("MarkCloth")] private KaUISprite? _markCloth;
    [KaWidget("MarkStone")] private KaUISprite? _markStone;
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private BagGroupType _bagType;

    public RuUIPanelBagGroup(int panelType, KaUIPanelLayer layer, Transform? root) : base(panelType, layer, root)
    {
        IsOverlay = true;
        foreach (var tab in TabTable) LinkedPanels.Add((int)tab.Panel);
    }

    public IReadOnlyList<RuUIGroupTab> Tabs => _tabs;
    public BagGroupType GroupType => _bagType;
    /// <summary>
    /// A mark whose widget was not found counts as not shown.
    /// </summary>
    public (bool Cloth, bool Stone) Marks => (_markCloth?.Visible == true, _markStone?.Visible == true);

    protected override void OnInitialize()
    {
        for (int i = 0; i < TabTable.Length; i++)
        {
            var row = TabTable[i];
            var tab = _tabs[i] = new RuUIGroupTab
            {
                Toggle = Find<KaUIToggle>(row.Toggle), Caption = Find<KaUILabel>(row.Caption), Lock = Find<KaUISprite>(row.Lock),
                Background = Find<KaUISprite>(row.Background), Reason = Find<KaUILabel>(row.Reason),
            };
            // Each listener needs its own copy. The loop variable is shared by all of them and
            // would be 5 after the loop, past the last tab.
            int index = i;
            tab.Toggle?.AddListener(_ => OnTab(index));
            tab.AnswerLockPress();
        }
        if (CachedTransform is { } rootTransform) RuUITools.AddTopbar(rootTransform, RuUIPanelType.UIPanelBagGroup, true, true, null, -1, -1);
        Listen<RuDataBag.EventGrowthMarksChange>(_ => RefreshMarks());
        Listen<RuDataBag.EventRefreshBag>(_ => RefreshMarks());
        Listen<RuDataPlayer.EventSpecialValueChange>(_ => RefreshMarks());
    }

    protected override void OnShow()
    {
        // A boxed enum does not match int, so both forms have their own arm. An integer is cast
        // unchecked: 9, for example, passes here and ends in the error branch of SetUpTabs.
        SetUpTabs(ShowCmd switch
        {
            BagGroupType type => type,
            int value => (BagGroupType)value,
            _ => BagGroupType.Bag,
        });
        RefreshMarks();
    }

    protected override bool TakesEscape => true;

    protected override void OnHide()
    {
        // Sent when the whole frame closes; switching tabs only hides the bag panel and does not
        // send it.
        KaGame.Instance.DataManager.Operate<RuDataBag>(new RuDataBag.OpClearNewEquip());
        // The panels are named here instead of taken from TabTable because UIPanelRefinePart has
        // no tab of its own.
        foreach (var panel in new[] { RuUIPanelType.UIPanelBag, RuUIPanelType.UIPanelFashion, RuUIPanelType.UIPanelRefine, RuUIPanelType.UIPanelRefinePart,
                     RuUIPanelType.UIPanelEquipmentTryOn, RuUIPanelType.UIPanelGemstone })
            KaGame.Instance.UIManager.Hide((int)panel);
    }

    /// <summary>Locks the tabs whose module is not open, then opens the tab of the group type.</summary>
    public void SetUpTabs(BagGroupType type)
    {
        for (int i = 0; i < _tabs.Length; i++) _tabs[i].SetUpLock(TabTable[i].Panel, _dataPlayer);
        _bagType = type;
        int chosen = type switch
        {
            BagGroupType.Bag or BagGroupType.BagAttr or BagGroupType.BagConsume => BagTab,
            BagGroupType.Fashion => FashionTab,
            BagGroupType.Refine => RefineTab,
            BagGroupType.TryOn => TryOnTab,
            BagGroupType.GemStone => StoneTab,
            _ => -1,
        };
        // Returning here also keeps -1 from being used as an index into _tabs below.
        if (chosen < 0)
        {
            KaDebug.LogError("Never Get Here!!");
            KaGame.Instance.UIManager.Hide(PanelType);
            return;
        }
        // The toggle's state is set without its change event, so the handler runs here in both cases.
        _tabs[chosen].Toggle?.SetState(true);
        // OnTab checks the tick itself, so it has to follow SetState; if the toggle widget is
        // missing, no panel opens.
        OnTab(chosen);
    }

    private void OnTab(int index)
    {
        // A call for a tab that is not ticked must neither open its panel nor hide the one in use.
        if (_tabs[index].Toggle?.IsCheck != true) return;
        if (index == BagTab) RuUITools.ShowPanel(RuUIPanelType.UIPanelBag, BagCommand());
        RefreshCaptions();
        // Only the fashion panel gets a command here, to open on Cloth; the others get null.
        if (index != BagTab) RuUITools.ShowPanel(TabTable[index].Panel, index == FashionTab ? RuFashionType.Cloth : null);
        for (int i = 0; i < TabTable.Length; i++)
            if (i != index) KaGame.Instance.UIManager.Hide((int)TabTable[i].Panel);
    }

    /// <summary>
    /// The type stays until the next SetUpTabs. A frame opened with BagConsume shows the
    /// consumables again when the player goes to another tab and comes back to the bag.
    /// </summary>
    private object? BagCommand() => _bagType switch
    {
        BagGroupType.BagConsume => RuUIPanelBag.ShowConsume,
        BagGroupType.BagAttr => RuUIPanelBag.ShowAttri,
        _ => null,
    };

    /// <summary>
    /// All captions are repainted, since picking one tab also changes the look of the one left.
    /// </summary>
    private void RefreshCaptions()
    {
        foreach (var tab in _tabs) tab.PaintCaption();
    }

    /// <summary>
    /// Asks for the growth marks afresh on showing and on each of the three events listened to.
    /// </summary>
    private void RefreshMarks()
    {
        _markCloth?.Visible = RuDataPlayer.AnyGrowthMarks(RuGrowthMark.Cloth);
        _markStone?.Visible = RuDataPlayer.AnyGrowthMarks(RuGrowthMark.Stone);
    }
}
