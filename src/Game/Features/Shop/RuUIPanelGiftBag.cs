/*
 * Ties the tab strip to its pages and decides when each page is refreshed. OnInitialize registers
 * the module listeners, builds the pages and fills _toggles and _roots, which share the index
 * order of TabNodes and are addressed by GiftTab value. OnShow refreshes the pages and turns on a
 * toggle, and OnToggleClick then sets ShownTab, shows that tab's root and sends the requests the
 * tab needs. While the panel lives, the listeners in ListenToModules refresh the pages and red
 * points that an event touches.
 */
using Engine.Input;
using Game.Features.Activities;
using Game.Core.Bag;
using Game.Core.Player;

namespace Game.Features.Shop;

/// <summary>
/// The gift-bag panel: login, level, card, fund, welfare and group-purchase pages. It keeps no gift state: states
/// come from the player and award modules, and takes go to them as operations.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelGiftBag, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelGiftBag(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>One gift shown in a list: its row, and its state read from the player whenever asked.</summary>
    public sealed class GiftInfo(RuCfgGiftBagTab row)
    {
        public readonly RuCfgGiftBagTab giftTab = row;

        /// <summary>
        /// Nothing is stored here, so sorting, filling and clicking each see the state of that
        /// moment.
        /// </summary>
        public GetState IsGeted => RuDataPlayer.GetItemState(giftTab.Id);
    }

    // Stable, over the order shown, so a gift taken now goes before those taken earlier and the rest keep their order;
    // told as one change, so the rows following the list fill again once.
    private static void PutTakenLast(KaObservableList<GiftInfo> gifts) =>
        gifts.Sort((a, b) => Taken(a).CompareTo(Taken(b)));

    /// <summary>
    /// False compares below true, so untaken gifts come first. CanGet and Doing count the same here
    /// and keep their relative order.
    /// </summary>
    private static bool Taken(GiftInfo gift) => gift.IsGeted == GetState.Geted;

    /// <summary>The table's gifts of those kinds, in table order; a list shows them with the states the player holds.</summary>
    private static KaObservableList<GiftInfo> GiftsOf(params RuGiftBagType[] types)
    {
        var gifts = new KaObservableList<GiftInfo>();
        // Without the table the list is empty, and the page has no rows instead of failing.
        if (Table<RuCfgGiftBag>() is not { } table) return gifts;
        // Ids that yield no row are dropped by OfType, and the whole result goes in through a
        // single Reset.
        gifts.Reset(table.GetTabKeys().Select(id => table.TryGetTab(id)).OfType<RuCfgGiftBagTab>().Where(row => types.Contains(row.GiftType)).Select(row => new GiftInfo(row)));
        return gifts;
    }

    // Toggle and content root of each tab, by tab value.
    private static readonly (string Toggle, string Root)[] TabNodes =
    [
        ("SevenDaysAward", "SevenDayReward"), ("TogglelevelGift", "LevelGiftRoot"), ("ToggleMonthCard", "MonthCardlContain"),
        ("ToggleFund", "Fund"), ("ToggleWelfare", "welfare"), ("ToggleGroupPurchase", "GroupPurchase"),
    ];

    /// <summary>
    /// Looked up on each use and possibly null, so the code here falls back to hidden marks, a
    /// default class or no action when there is no data.
    /// </summary>
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataAward? _dataAward => Data<RuDataAward>();
    private RuDataBag? _dataBag => Data<RuDataBag>();
    [KaWidget("Toggles")] private KaUIScrollList? _togglesScroll;
    [KaWidget("SevenDaysTishi")] private KaUISprite? _sevenDayRewardCanGet;
    [KaWidget("LevelTishi")] private KaUISprite? _levelGiftCanGet;
    [KaWidget("MonthCardTishi")] private KaUISprite? _cardCanGet;
    [KaWidget("FundTishi")] private KaUISprite? _fundCanGet;
    [KaWidget("WelfareTishi")] private KaUISprite? _welfareCanGet;
    [KaWidget("welfare")] private Transform? _welfare;
    [KaWidget("GroupPurchaseTishi")] private KaUISprite? _groupPurchaseCanGet;
    [KaWidget("LblPeopleNum")] private KaUILabel? _lblPeopleNum;
    /// <summary>
    /// Indexed by the GiftTab value; an entry stays null when its node is not found, which is why
    /// each use checks for null.
    /// </summary>
    private readonly KaUIToggle?[] _toggles = new KaUIToggle?[TabNodes.Length];
    private readonly Transform?[] _roots = new Transform?[TabNodes.Length];
    private RuBhvBarHelper? _topbar;

    /// <summary>The tab whose root is shown.</summary>
    public GiftTab? ShownTab { get; private set; }

    /// <summary>The tab whose toggle is on, if any.</summary>
    public GiftTab? CheckedTab => Array.FindIndex(_toggles, t => t?.IsCheck == true) is var i and >= 0 ? (GiftTab)i : null;

    public bool IsTabVisible(GiftTab tab) => Toggle(tab)?.Visible == true;

    protected override void OnInitialize()
    {
        ListenToModules();
        if (CachedTransform is { } rootTransform) _topbar = RuUITools.AddTopbar(rootTransform, RuUIPanelType.UIPanelGiftBag, true, true, null, -1, -1);
        BuildLevelGifts();
        BuildDiamondCards();
        BuildFunds();
        BuildWelfareCards();
        BuildSevenDay();
        BuildGroupPurchase();
        for (var i = 0; i < TabNodes.Length; i++)
        {
            _roots[i] = Node(TabNodes[i].Root)?.Transform;
            _toggles[i] = Find<KaUIToggle>(TabNodes[i].Toggle);
            // OnToggleClick learns the tab from UserData and ignores a toggle without one.
            _toggles[i]?.UserData = (GiftTab)i;
            _toggles[i]?.AddListener(OnToggleClick);
        }
        // Missing player data also differs from Open, so these three tabs are hidden then as well.
        // It has to follow the loop that fills _toggles.
        if (_dataPlayer?.GetGameModuleState(RuGameModule.VIP) != RuDataPlayer.GameModuleOpenState.Open)
            foreach (var tab in new[] { GiftTab.Fund, GiftTab.Welfare, GiftTab.groupPurchase }) Toggle(tab)?.Visible = false;
    }

    protected override void OnShow()
    {
        ShowRedPoints();
        RefreshPanel();
        // Also shows or hides the seven-day toggle, so it must run before DefaultToggle looks at
        // that toggle's visibility.
        RefreshSevenDayPanel();
        // The refresh above can leave the award of the current login day on show; this then picks
        // the lowest reached day still untaken.
        SkipNearRewardCanGet();
        RefreshFundPanel();
        RefreshWelfare();
        RefreshGroup();
        ShowPeopleCount();
        var fallback = DefaultToggle();
        SwitchOn(fallback);
        if (ShowCmd is not (GiftTab or int)) return;
        // A boxed GiftTab does not match int, so both forms are tested and turned into one index.
        int wanted = ShowCmd is GiftTab tab ? (int)tab : (int)ShowCmd;
        fallback?.IsCheck = false;
        // The range is checked before Toggle uses the number as an array index; a number outside
        // it leads to the default tab.
        if (wanted is < 0 or >= (int)GiftTab.groupPurchase + 1) SwitchOn(DefaultToggle());
        else if (Toggle((GiftTab)wanted) is { Visible: true } chosen) SwitchOn(chosen);
    }

    /// <summary>
    /// Cleared so that a later show without a command opens the default tab, not the one asked for
    /// last time.
    /// </summary>
    protected override void OnHide() => ShowCmd = null;

    protected override void OnUpdate()
    {
        // On the desktop the arrows step through the shown tabs.
        if (KaStarter.TextInputHasFocus()) return;
        if (KeyUp(KeyCode.LeftArrow)) StepTab(-1);
        else if (KeyUp(KeyCode.RightArrow)) StepTab(1);
    }

    // On the desktop Escape is the top bar's back button.
    protected override bool TakesEscape => true;

    protected override void OnEscape() => _topbar?.OnClickBtnBack(this);

    private KaUIToggle? Toggle(GiftTab tab) => _toggles[(int)tab];

    private KaUIToggle? DefaultToggle() => IsTabVisible(GiftTab.WeekAward) ? Toggle(GiftTab.WeekAward) : Toggle(GiftTab.LevelAward);

    /// <summary>
    /// Opens the toggle's page even if the toggle is already on, by calling OnToggleClick directly,
    /// which also sends the tab's requests again. A toggle that is off is turned on, and its
    /// listener does the work.
    /// </summary>
    private void SwitchOn(KaUIToggle? toggle)
    {
        if (toggle is null) return;
        if (toggle.IsCheck) OnToggleClick(toggle);
        else toggle.IsCheck = true;
    }

    /// <summary>
    /// Steps among visible tabs and wraps at both ends. With tabs 1, 3 and 4 visible and 4 checked,
    /// a step of 1 gives (2 + 1 + 3) % 3 = 0, so tab 1.
    /// </summary>
    private void StepTab(int step)
    {
        var shown = Enumerable.Range(0, _toggles.Length).Where(i => _toggles[i]?.Visible == true).ToList();
        if (shown.Count == 0) return;
        int at = CheckedTab is { } tab ? shown.IndexOf((int)tab) : -1;
        // Adding the count keeps the left operand from going negative, as C# would give a negative
        // remainder: from the first of three, -1 leads to index 2. With no visible tab checked,
        // the first is taken.
        int next = at < 0 ? 0 : (at + step + shown.Count) % shown.Count;
        SwitchOn(_toggles[shown[next]]);
    }

    private void RefreshSevenDayToggle()
    {
        // Without player data this is false, so the tab is hidden just as when all days are taken.
        bool untaken = _dataPlayer?.SevenDayRewardGetedArray.Any(taken => !taken) == true;
        if (Toggle(GiftTab.WeekAward) is not { } week || week.Visible == untaken) return;
        week.Visible = untaken;
        // Reached when the visibility has changed, so the strip is laid out again around the
        // toggle that came or went.
        _togglesScroll?.Reposition();
    }

    /// <summary>
    /// The welfare mark is left out, since RefreshWelfare sets it. Without player data the marks
    /// stay as they are.
    /// </summary>
    private void ShowRedPoints()
    {
        if (_dataPlayer is not { } player) return;
        _levelGiftCanGet?.Visible = player.CangetLevelNum > 0;
        _sevenDayRewardCanGet?.Visible = player.CanGetSevenDayReward();
        _fundCanGet?.Visible = player.CangetFundNum > 0 || player.FundFistEnter;
        _cardCanGet?.Visible = _dataAward?.DiamondCardCanGet == true || player.CardFirstEnter;
        _groupPurchaseCanGet?.Visible = player.CangetGroupPurchaseNum > 0;
    }

    private void OnToggleClick(object sender)
    {
        // A toggle that reports being switched off is ignored, so its page stays until another
        // toggle opens its own.
        if (sender is not KaUIToggle { IsCheck: true, UserData: GiftTab tab }) return;
        ShownTab = tab;
        for (var i = 0; i < _roots.Length; i++) _roots[i]?.GameObject.SetActive(i == (int)tab);
        switch (tab)
        {
            case GiftTab.DiamondCard or GiftTab.Welfare:
                DataManager.Operate<RuDataPlayer>(new RuDataPlayer.OpReviewFund { type = tab });
                break;
            case GiftTab.Fund:
                DataManager.Operate<RuDataPlayer>(new RuDataPlayer.OpReviewFund { type = tab });
                RefreshFundPanel();
                break;
            case GiftTab.groupPurchase:
                // Asks for a new people count, while the page is filled at once from what is
                // already held; EventRefreshGroupPeople fills it again.
                DataManager.Operate<RuDataPlayer>(new RuDataPlayer.OpReqFirstChargeNum());
                RefreshGroup();
                break;
        }
    }

    private void ListenToModules()
    {
        Listen<RuDataPlayer.EventGetGiftBagSuccess>(taken =>
        {
            // Moves the gift just taken behind the untaken ones. The other refreshes follow
            // because this event is not limited to level gifts: welfare cards send the same
            // OpGetGiftBag.
            SortLevelGiftList();
            RefreshFundPanel();
            RefreshWelfare();
            RefreshGroup();
        });
        Listen<RuDataPlayer.EventBuyFundSuccess>(_ => RefreshFundPanel());
        Listen<RuDataPlayer.EventOneKeyGetFundAll>(_ => RefreshFundPanel());
        Listen<RuDataPlayer.EventLevelChangeLevelGiftUse>(_ => SortLevelGiftList());
        Listen<RuDataPlayer.EventGiftBagChange>(_ =>
        {
            // A missing player makes the comparison false, which hides the mark.
            _levelGiftCanGet?.Visible = _dataPlayer?.CangetLevelNum > 0;
            _groupPurchaseCanGet?.Visible = _dataPlayer?.CangetGroupPurchaseNum > 0;
        });
        Listen<RuDataPlayer.EventRefreshSevenDayReward>(_ =>
        {
            // May hide the whole tab's toggle once the last day is taken.
            RefreshSevenDayPanel();
            _sevenDayRewardCanGet?.Visible = _dataPlayer?.CanGetSevenDayReward() == true;
        });
        // Moves on to the next day that can be taken, so rewards can be collected in a row.
        Listen<RuDataPlayer.EventGetSevenDayRewardSuccess>(_ => SelectNextSevenDay());
        Listen<RuDataPlayer.EventReviewFund>(_ =>
        {
            ShowRedPoints();
            RefreshWelfare();
        });
        Listen<RuDataPlayer.EventBuyWelfareSuccess>(_ =>
        {
            RefreshWelfare();
            // Counts the tickets again for each card that is neither running nor marked as taken.
            RefreshTickets();
        });
        Listen<RuDataAward.EventRefreshDiamondCardInfo>(_ => RefreshPanel());
        // The boxes open on the people count, so a new count fills them again.
        Listen<RuDataPlayer.EventRefreshGroupPeople>(_ =>
        {
            ShowPeopleCount();
            RefreshGroup();
        });
        FollowWhileShown(() => _dataPlayer?.FirstChargePeopleRefusal, ShowPeopleCount);
        Listen<RuDataPlayer.EventChargeSuccess>(_ =>
        {
            // The count is requested again after a charge, and the group page is refreshed without
            // waiting for the answer.
            DataManager.Operate<RuDataPlayer>(new RuDataPlayer.OpReqFirstChargeNum());
            RefreshGroup();
        });
    }
}
