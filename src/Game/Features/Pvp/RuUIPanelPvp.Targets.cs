/*
 * Shows the participation targets on the PvP panel and lets the hero claim their boxes.
 * InitJoinGetReward builds one GroupPurchase per row of the gift-bag table, and each of those
 * binds its own BoxInfo parts. After that RefreshGroup only pushes join data into the existing
 * rows: box states through FillBoxes, counts through ChangeSlider. A clicked box hands its table
 * row, index and current state to the single ItemView that the boxes share, whose claim button
 * sends the operation. Claiming does not touch the box itself; its look changes with the next
 * FillData.
 */
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Ui.Items;
using BoxState = Game.Features.Dungeon.RuDataBattleCenter.PvpJoinRewardInfo.BoxState;

namespace Game.Features.Pvp;

// The participation targets: per kind of count a bar with boxes the hero claims when the count reaches them.
public sealed partial class RuUIPanelPvp
{
    /// <summary>
    /// Equals the length of BoxMarks and the number of BoxItem slots that Fill walks through, so
    /// the three have to change together.
    /// </summary>
    public const int MaxBoxes = 5;
    /// <summary>
    /// Fill value at which the bar reaches each box, by box index. The first gap is 0.18 wide, the
    /// next three 0.2 and the last 0.22, which is why ProgressOf works out the width per segment.
    /// </summary>
    private static readonly float[] BoxMarks = [0.18f, 0.38f, 0.58f, 0.78f, 1f];

    [KaWidget("GroupPurchase")] private GameObject? _groupPage;
    [KaWidget("GroupScroll", Template = "GroupItem")] private KaUIList<GroupPurchase>? _groups;
    [KaWidget("BackBtn")] private KaUIButton? _groupBack;
    [KaWidget("EveryDayRewardBtn")] private KaUIButton? _everyDayBtn;
    [KaWidget("EveryDayRewardRedTip")] private KaUISprite? _everyDayRedTip;
    [field: KaWidget("ItemView")] public ItemView? BoxRewards { get; }

    public IReadOnlyList<GroupPurchase> Groups => _groups?.Rows ?? [];
    public bool IsTargetPageShown => _groupPage is { ActiveSelf: true };

    /// <summary>The bar's fill: boxes sit at fixed marks and the count runs linearly between them; past the last target it is full.</summary>
    public static float ProgressOf(IReadOnlyList<int> targets, int count)
    {
        // Without targets there is no segment to place the count in.
        if (targets.Count == 0) return 0f;
        // Finds the first target not below the count, so targets must be in ascending order. A
        // count equal to a target stops at that target and lands exactly on its mark.
        int k = 0;
        while (k < targets.Count && targets[k] < count) k++;
        if (k == targets.Count) return 1f;
        // BoxMarks has no entry from this index on, so this keeps the lookups below in range.
        if (k >= MaxBoxes) return 0f;
        // The first segment starts at 0 rather than at a mark: with a first target of 10, a count
        // of 5 gives 5 * 0.18 / 10 = 0.09. A first target of 0 would divide by zero, so it goes
        // straight to the first mark.
        if (k == 0) return targets[0] == 0 ? BoxMarks[0] : count * BoxMarks[0] / targets[0];
        float width = BoxMarks[k] - BoxMarks[k - 1];
        int span = targets[k] - targets[k - 1];
        // With targets 10, 20, 30 and a count of 15, k is 1, the width 0.2 and the span 10, so the
        // fill is 0.18 + 5 * 0.2 / 10 = 0.28.
        return span == 0 ? BoxMarks[k] : BoxMarks[k - 1] + (count - targets[k - 1]) * width / span;
    }

    /// <summary>
    /// Called once from OnInitialize. The page buttons are wired before the early return, so they
    /// work even when the table or the reward view is missing; the list then stays empty.
    /// </summary>
    private void InitJoinGetReward()
    {
        _everyDayBtn?.AddListener(_ => _groupPage?.SetActive(true));
        _groupBack?.AddListener(_ => _groupPage?.SetActive(false));
        if (Table<RuCfgTargetGiftBag>() is not { } table || BoxRewards is not { } view) return;
        // OfType drops ids for which the table gives no row, so Fill never receives null.
        var rows = table.GetTabKeys().Select(table.TryGetTab).OfType<RuCfgTargetGiftBagTab>().ToList();
        _groups?.Show(rows, (group, row) => group.Fill(row, view));
    }

    /// <summary>Boxes refilled; each bar takes the count of its own kind, matched by type whatever order the server lists them in.</summary>
    private void RefreshGroup()
    {
        // Can run before any rows exist; Groups is then empty and only the red tip and the page
        // react.
        if (_dataBattleCenter?.JoinRewardInfo is not { } join) return;
        foreach (var group in Groups)
        {
            group.FillBoxes(join);
            // Matched by kind, not by place: the table's rows and the server's counts need not stand in the same order.
            if (join.JoinTimesInfos.Find(e => e.Type == group.GroupInfoTab.Type) is { } entry) group.ChangeSlider(entry.Num);
        }
        bool claimable = join.IsCanGetReward();
        _everyDayRedTip?.Visible = claimable;
        // The page opens by itself while something can be claimed. It is not closed in the other
        // case, so a page the player opened stays open.
        if (claimable) _groupPage?.SetActive(true);
    }

    /// <summary>One kind of target: its bar, progress text and boxes.</summary>
    public sealed class GroupPurchase : KaUIRow
    {
        [field: KaWidget("Slider")] public KaUISlider? Slider { get; }
        [KaWidget("LblProgress")] private KaUILabel? _progress;
        [KaWidget("DescLabel")] private KaUILabel? _desc;
        [KaWidget("LblTitle")] private KaUILabel? _title;
        private readonly List<BoxInfo> _boxes = [];

        /// <summary>
        /// Starts as an empty row, so it can be read before Fill; FillBoxes and ChangeSlider both
        /// depend on the row set there.
        /// </summary>
        public RuCfgTargetGiftBagTab GroupInfoTab { get; private set; } = new();
        public KaUILabel? LblProgress => _progress;
        /// <summary>
        /// Holds only the slots whose node was found, so a position in this list need not equal the
        /// box's Index.
        /// </summary>
        public IReadOnlyList<BoxInfo> BoxArray => _boxes;

        /// <summary>
        /// Texts are looked up by the row's Type, so a new type needs its own language keys for
        /// title, description and progress.
        /// </summary>
        public void Fill(RuCfgTargetGiftBagTab row, ItemView view)
        {
            GroupInfoTab = row;
            _desc?.Text = RuUITools.GetLanguage("UIPvp_TargetRewardTitleDesc" + row.Type);
            _title?.Text = RuUITools.GetLanguage("UIPvp_TargetRewardTitle" + row.Type);
            var targets = row.Target ?? [];
            _boxes.Clear();
            // The boxes are numbered slots; a row fills as many as it has targets.
            for (var i = 0; i < MaxBoxes; i++)
            {
                var box = KaUIFind.Child("BoxItem" + i, Root);
                // Slots past the last target are switched off here, before the skip, so a row with
                // three targets shows BoxItem0 to BoxItem2 and hides the other two.
                box?.GameObject.SetActive(i < targets.Count);
                if (i >= targets.Count || box is null) continue;
                var info = new BoxInfo(row, i, view);
                info.Bind(box);
                _boxes.Add(info);
            }
            // Surplus targets get no box; the error makes the mismatch between table and layout
            // visible.
            if (targets.Count > MaxBoxes) KaDebug.LogError("Target gift row {0} has {1} targets; the layout holds {2}", row.Id, targets.Count, MaxBoxes);
        }

        /// <summary>
        /// Needs GroupInfoTab from Fill, which supplies both the language key and the targets the
        /// count is measured against.
        /// </summary>
        public void ChangeSlider(int count)
        {
            LblProgress?.Text = RuUITools.GetLanguage("UIPvp_TargetRewardTitleProgress" + GroupInfoTab.Type, count);
            Slider?.Value = ProgressOf(GroupInfoTab.Target ?? [], count);
        }

        public void FillBoxes(RuDataBattleCenter.PvpJoinRewardInfo join)
        {
            // Asks by box.Index, not by list position, because a missing node leaves a gap in the
            // list.
            foreach (var box in BoxArray) box.FillData(join.GetBoxState(GroupInfoTab, box.Index));
        }
    }

    /// <summary>One box: closed with its target, claimable with particles, or open once claimed.</summary>
    public sealed class BoxInfo(RuCfgTargetGiftBagTab row, int index, ItemView view) : KaUIPart
    {
        [KaWidget("LblState")] private KaUILabel? _state;
        [field: KaWidget("LblNum")] public KaUILabel? LblNeedNum { get; }
        [field: KaWidget("BoxOpen")] public GameObject? BoxOpen { get; }
        [field: KaWidget("Boxclose")] public GameObject? BoxClose { get; }
        [field: KaWidget("ParticlePoint")] public GameObject? ParticlePoint { get; }
        [field: KaWidget("ButtonView")] public KaUIButton? BtnView { get; }

        public int Index => index;
        public RuCfgTargetGiftBagTab GiftTab => row;
        public KaUILabel? LblState => _state;
        /// <summary>
        /// Holds the enum's default until the first FillData.
        /// </summary>
        public BoxState State { get; private set; }

        protected override void OnBound()
        {
            // State is read when the button is clicked, not when it is wired, so the view opens
            // with the latest state.
            BtnView?.AddListener(_ => view.Show(row, index, State));
            // Fill creates boxes only for indexes below the target count, which keeps this lookup
            // in range.
            LblNeedNum?.Text = (row.Target?[index] ?? 0).ToString();
        }

        public void FillData(BoxState state)
        {
            State = state;
            ParticlePoint?.SetActive(state == BoxState.CanGet);
            // Closed covers both NotReach and CanGet; the particles alone set a claimable box
            // apart from one not reached.
            BoxClose?.SetActive(state != BoxState.HaveGet);
            BoxOpen?.SetActive(state == BoxState.HaveGet);
            // The needed number and the state text take turns: exactly one of them is visible.
            LblNeedNum?.Visible = state == BoxState.NotReach;
            LblState?.Visible = state != BoxState.NotReach;
            if (state != BoxState.NotReach)
                LblState?.Text = RuUITools.GetLanguage(state == BoxState.CanGet ? "UIGroupPurchase_receive" : "UIGroupPurchase_received");
        }
    }

    /// <summary>A box's rewards with the claim button, which sends the claim of that box.</summary>
    public sealed class ItemView : KaUIPart
    {
        [KaWidget("ViewScroll", Template = "ItemTemplate")] private KaUIList<RuItemCellRow>? _cells;
        [field: KaWidget("BtnGetPurchaseBox")] public KaUIButton? ClaimButton { get; }
        [KaWidget("BtnCloseview")] private KaUIButton? _btnClose;
        /// <summary>
        /// Row and index of the box last shown. Claim reads them, so Show has to run before a claim
        /// can be sent; until then the row is null and Claim only hides the view.
        /// </summary>
        private RuCfgTargetGiftBagTab? _giftTab;
        private int _index;

        protected override void OnBound()
        {
            _cells?.OnClick(row => OnItemClick(row.Cell));
            ClaimButton?.AddListener(_ => Claim());
            _btnClose?.AddListener(_ => Hide());
        }

        public bool IsShown => Visible;
        public IReadOnlyList<RuUIItem> Cells => RuItemCellRow.Shown(_cells);

        public void Show(RuCfgTargetGiftBagTab row, int index, BoxState state)
        {
            _giftTab = row;
            _index = index;
            Visible = true;
            var job = Data<RuDataPlayer>()?.Prof ?? default;
            // Rewards depend on the hero's profession; without player data the default profession
            // is used, and a box without rewards shows an empty list.
            _cells?.Show(row.GetReward(job, index) ?? [], (cell, reward) => cell.Cell.FillData(reward.ItemId, reward.Num, reward.ItemLevel, reward.ItemAttrLevel, false, false, false));
            // Gone once claimed, present but disabled with a reason while the target is not
            // reached, and enabled only for CanGet.
            ClaimButton?.Visible = state != BoxState.HaveGet;
            if (state == BoxState.CanGet) ClaimButton?.EnableButton();
            else ClaimButton?.DisableButton("Take part in more matches to take this box");
        }

        private void Claim()
        {
            // Hidden before sending, so the button cannot be pressed again for the same showing.
            // Hide keeps _giftTab and _index, which the operation below still needs.
            Hide();
            if (_giftTab is not { } row) return;
            DataManager.Operate<RuDataBattleCenter>(new RuDataBattleCenter.OpPvpJionGetReward { Type = row.Type, Index = _index });
        }

        private void Hide()
        {
            Visible = false;
            _cells?.Show(0);
        }
    }

    /// <summary>A reward cell opens the item's tips, with no buttons and no comparison.</summary>
    public static void OnItemClick(RuUIItem cell) => RuUIPanelArena.OnItemClick(cell);
}
