/*
 * Presents the head of a reward queue that lives in the bag module as three lists running side by
 * side: MissionID, LoopNum and MissionRewardList. ShowHead draws index 0 of each, skipping heads
 * it cannot show, and hides the panel once no reward remains. The OK button, the mask, Escape and
 * Enter all go through OnOKBtnClick, which drops the head from the lists before calling ShowHead
 * again. OnUpdate polls Enter and runs the closing timer, whose end empties all three lists.
 */
using System.Globalization;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Items;
using TaskType = Game.Core.Player.TaskType;

namespace Game.Features.Tasks;

/// <summary>
/// What finished tasks paid out, one queued reward at a time from the bag module's queue: a banner for the task's
/// kind, the experience, gold and diamond lines and the items. OK steps to the next; left alone it closes after
/// five seconds and drops what is still queued.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelGetMissionReward, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelGetMissionReward(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const float CloseSeconds = 5f;

    /// <summary>
    /// Keyed by the task row's Type as a number; a type without an entry leaves the title sprite as
    /// it was.
    /// </summary>
    private static readonly Dictionary<int, string> Banners = new()
    {
        { (int)TaskType.Main, "ui_text_zhuxian" }, { (int)TaskType.Daily, "ui_text_richang" }, { (int)TaskType.Reward, "ui_text_xuanshang" },
        { (int)TaskType.Activity, "ui_text_fumo" }, { (int)TaskType.Family, "ui_text_jiazu" }, { (int)TaskType.NormalLoop, "ui_text_rihuan" },
        { (int)TaskType.Branch, "ui_text_zhixian" },
    };

    /// <summary>A reward row: the item cell the template is.</summary>
    private sealed class RewardRow : KaUIRow
    {
        /// <summary>
        /// Null until OnBound has run, so it may be read only from a bound row.
        /// </summary>
        public RuUINameItem Cell { get; private set; } = null!;

        protected override void OnBound()
        {
            Cell = new RuUINameItem(Node, true);
            Cell.RegisterClick(OnClickItem);
        }
    }

    [KaWidget("RewardScroll", Template = "ItemTemplate")] private KaUIList<RewardRow>? _rewardList;
    private RuDataBag? _dataBag => Data<RuDataBag>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    [KaWidget("LblExp")] private KaUILabel? _lblExp;
    [KaWidget("LblGold")] private KaUILabel? _lblGold;
    [KaWidget("LblDiamond")] private KaUILabel? _lblDiamond;
    private KaOnceTimer? _timerClose;
    [KaWidget("TitleSpt")] private KaUISprite? _sptMission;
    [KaWidget("BtnOK")] private KaUIButton? _btnOK;
    [KaWidget("BtnOKLabel")] private KaUILabel? _lblOK;
    [KaWidget("Mask")] private KaUIButton? _mask;

    public IReadOnlyList<RuUINameItem> Cells => [.. _rewardList?.Rows.Select(r => r.Cell) ?? []];

    protected override void OnInitialize()
    {
        _mask?.AddListener(OnOKBtnClick);
        _btnOK?.AddListener(OnOKBtnClick);
        // Made once here and not renewed by ShowHead, so stepping to the next reward does not
        // restart the count.
        _timerClose = new KaOnceTimer(CloseSeconds);
        ShowHead();
    }

    // Escape steps to the next reward as OK does.
    protected override bool TakesEscape => true;

    protected override void OnEscape() => OnOKBtnClick(this);

    protected override void OnUpdate()
    {
        if (RuTaskPanelKeys.EnterConfirms(this)) OnOKBtnClick(this);
        // The timer advances each frame first; without a bag module there is no queue to clear, so
        // nothing further happens.
        if (_timerClose?.Update(Time.DeltaTime) != true || _dataBag is not { } bag) return;
        // The three lists are emptied together, as a leftover id or loop number would be paired
        // with the next reward to arrive.
        bag.MissionID.Clear();
        bag.MissionRewardList.Clear();
        bag.LoopNum.Clear();
        Close();
    }

    private void OnOKBtnClick(object sender)
    {
        if (_dataBag is not { } bag) return;
        // The shown reward leaves the queue only now, so the drop must come before ShowHead or the
        // same head would be drawn again.
        DropHead(bag);
        ShowHead();
    }

    /// <summary>
    /// Each list is checked on its own because the ids or loop numbers may run out before the
    /// rewards do.
    /// </summary>
    private static void DropHead(RuDataBag bag)
    {
        if (bag.MissionID.Count > 0) bag.MissionID.RemoveAt(0);
        if (bag.LoopNum.Count > 0) bag.LoopNum.RemoveAt(0);
        if (bag.MissionRewardList.Count > 0) bag.MissionRewardList.RemoveAt(0);
    }

    // A head whose task has no row cannot be shown; it is dropped so the rewards behind it still show.
    private void ShowHead()
    {
        if (_dataBag is not { } bag) return;
        while (bag.MissionRewardList.Count > 0)
        {
            // A missing id becomes 0 and goes through the same row lookup as any other.
            int missionId = bag.MissionID.Count > 0 ? bag.MissionID[0] : 0;
            if (RuDataTask.Row(missionId) is { } row)
            {
                SetRewardList(bag, row, bag.MissionRewardList[0]);
                ShowQueued(bag.MissionRewardList.Count - 1);
                return;
            }
            KaDebug.LogWarning("Mission reward of task {0} has no task row, dropped", missionId);
            // Each pass that does not return removes one reward, which is what ends the loop.
            DropHead(bag);
        }
        Close();
    }

    private void SetRewardList(RuDataBag bag, RuCfgMainTaskTab row, List<RuDataBag.RewardItem> rewards)
    {
        // The loop number picks the currency figures below; with none queued, 0 is used.
        int loop = bag.LoopNum.Count > 0 ? bag.LoopNum[0] : 0;
        if (Banners.TryGetValue(row.Type, out var banner)) _sptMission?.SetSprite(banner);
        SetCurrencies(row, loop, _dataPlayer?.Level ?? 0);
        if (_rewardList is null) return;
        // Sorts the queued list itself in place, before the rows are filled from it.
        rewards.Sort(CompareReward);
        _rewardList.Show(rewards, (row, reward) =>
        {
            // The cast is unchecked, so a count beyond the int range wraps instead of throwing.
            row.Cell.FillData(reward.BagIndex, (RuItemBagType)reward.BagType, unchecked((int)reward.ItemNum), true);
            if (row.Cell.ItemId < 1) Close();
        });
        AudioManager?.PlayUI((int)RuUISoundType.MissionComplete);
        _rewardList.Relayout();
        _rewardList.ScrollToStart();
        if (_rewardList.Overflows) _rewardList.ScrollToFraction(0f);
    }

    // OK names the rewards still queued behind this one, as it steps to them.
    private void ShowQueued(int behind) =>
        _lblOK?.Text = behind > 0 ? RuUITools.GetLanguage("UIMissionReward_Next", behind) : RuUITools.GetLanguage("UI_OK");

    private void SetCurrencies(RuCfgMainTaskTab row, int loop, int level)
    {
        // Looped kinds take their figures from the loop-reward table, bounty tasks below the
        // configured loop count are raised, and the rest show the task row's own values.
        switch ((TaskType)row.Type)
        {
            case TaskType.Activity or TaskType.Family or TaskType.NormalLoop:
                // Without a loop-reward row the lines keep what they showed.
                if (LoopRewardOf(row.Type, loop, level) is { } reward) Write(reward.TaskGold, reward.TaskDiamond, reward.TaskExp);
                break;
            // The limit is exclusive: with a limit of 2, loops 0 and 1 are raised and loop 2 falls
            // to the default case.
            case TaskType.Reward when loop < RuCfgConst.GetConstValue(RuConstsType.RewardTaskTimesUpNum):
                // The constant is a percentage: 1000 gold at 200 is 200000, times 0.01, shown as
                // 2000. Experience is raised the same way by its own constant, while diamonds stay
                // at the table value.
                _lblGold?.Text = Raised(row.TaskGold, RuConstsType.RewardTaskGoldDouble);
                _lblDiamond?.Text = Whole(row.TaskDiamond);
                _lblExp?.Text = Raised(row.TaskExp, RuConstsType.RewardTaskExpDouble);
                break;
            default:
                Write(row.TaskGold, row.TaskDiamond, row.TaskExp);
                break;
        }
    }

    private void Write(int gold, int diamond, int exp)
    {
        _lblGold?.Text = Whole(gold);
        _lblDiamond?.Text = Whole(diamond);
        _lblExp?.Text = Whole(exp);
    }

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    // A percentage of the table value, in single precision as the server reckons it.
    private static string Raised(int value, RuConstsType percent) =>
        ((float)(value * RuCfgConst.GetConstValue(percent)) * 0.01f).ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>
    /// Returns the first row, in the order of the table's keys, that matches type and loop and
    /// serves the level; null if the table or such a row is missing.
    /// </summary>
    private static RuCfgLoopRewardTab? LoopRewardOf(int type, int loop, int level)
    {
        if (Table<RuCfgLoopReward>() is not { } table) return null;
        foreach (int key in table.GetTabKeys())
            if (table.TryGetTab(key) is { } row && row.TaskType == type && row.LoopNum == loop && row.Serves(level)) return row;
        return null;
    }

    /// <summary>Table items first by id; bag items by quality, best first, then id, then bag place; items that cannot be found last.</summary>
    public int CompareReward(RuDataBag.RewardItem a, RuDataBag.RewardItem b)
    {
        bool aTable = a.BagType == (sbyte)RuItemBagType.None, bTable = b.BagType == (sbyte)RuItemBagType.None;
        if (aTable != bTable) return aTable ? -1 : 1;
        // For entries with bag type None, BagIndex is the sort key and no bag lookup is made.
        if (aTable) return a.BagIndex.CompareTo(b.BagIndex);
        // An id that cannot be resolved becomes 0, for which ItemRow gives null, and that sends
        // the entry to the end.
        int idA = _dataBag?.GetRewardItemId(a) ?? 0, idB = _dataBag?.GetRewardItemId(b) ?? 0;
        RuCfgItemTab? rowA = ItemRow(idA), rowB = ItemRow(idB);
        if ((rowA is null) != (rowB is null)) return rowA is null ? 1 : -1;
        if (rowA is not null && rowB is not null)
        {
            // The operands are swapped to sort downwards: quality 5 against 3 compares 3 with 5,
            // giving a negative result that puts the 5 first.
            if (rowA.ItemQualityV != rowB.ItemQualityV) return rowB.ItemQualityV.CompareTo(rowA.ItemQualityV);
            if (idA != idB) return idA.CompareTo(idB);
        }
        // Reached when both entries are the same item or when neither has an item row.
        return a.BagIndex.CompareTo(b.BagIndex);
    }

    private static RuCfgItemTab? ItemRow(int itemId) => itemId > 0 ? Table<RuCfgItem>()?.TryGetTab(itemId) : null;

    private static void OnClickItem(object widget)
    {
        if (widget is not KaUIButton { UserData: RuUIBagItem cell }) return;
        // Opens the item's details for viewing only, with buttons and comparison switched off.
        DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemUIBag
        {
            ItemId = cell.ItemId, BagIndex = cell.BagIndex, ItemGuid = cell.ItemGUID, BagType = cell.BagType, ShowBtns = false, IsCompare = false, IsRole = false,
        });
    }

    private void Close() => UIManager.Hide(PanelType);
}
