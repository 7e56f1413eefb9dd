/*
 * Shows the fights on record and the best-rank rewards still unclaimed, as two sub-views of the
 * arena panel. The buttons only send an operation to RuDataArena; the views open when its
 * EventPkRecord and EventHistoryReward reach the listeners set in OnInitialize, which call
 * ShowRecords and ShowHistoryReward. A claim goes the same way round: the row's click sends the
 * request, and UpdateHisRewardUI drops the reward from _unclaimed once the module reports it.
 * RewardCellsRow and FillCell also serve the rules view.
 */
using System.Globalization;
using Engine.Text;
using Game.Core.Bag;
using Game.Ui.Items;

namespace Game.Features.Pvp;

// The records view and the best-rank rewards view; both open on the module's reply and rebuild their rows from it.
public sealed partial class RuUIPanelArena
{
    public const string RecordTemplate = "PlayerItem";
    public const string HistoryTemplate = "RewardItem";
    public const int CellsPerReward = 4;

    /// <summary>One result case of a record: which mark shows, whether the places moved show, and the mark's sprite.</summary>
    private readonly record struct RecordMarks(bool Won, bool Moved, string Sprite);

    [KaWidget("Record")] private GameObject? _recordTrans;
    [KaWidget("PlayerList", Under = "Record", Template = RecordTemplate)] private KaUIList<RecordRow>? _records;
    [KaWidget("RecordBack", Under = "Record")] private KaUIButton? _recordBackBtn;
    [KaWidget("HistoryReward")] private GameObject? _historyRwTrans;
    [KaWidget("RewardList", Under = "HistoryReward", Template = HistoryTemplate)] private KaUIList<CanGetRewardUI>? _history;
    [KaWidget("HightRankLabel", Under = "HistoryReward")] private KaUILabel? _historyRankLabel;
    [KaWidget("CurReward", Under = "HistoryReward")] private KaUILabel? _curRewardLabel;
    [KaWidget("TotalReward", Under = "HistoryReward")] private GameObject? _totalRewardTrans;
    /// <summary>
    /// The rewards behind the history rows, in row order. InitHistRewardInfo rebuilds the list at
    /// each opening and UpdateHisRewardUI takes a claimed reward out, so the rows can be shown
    /// again without reading the table.
    /// </summary>
    private readonly List<RuCfgHistoryRewardTab> _unclaimed = new();
    /// <summary>
    /// Set once the view has its top bar, so that a second opening does not add another.
    /// </summary>
    private bool _historyTopbarAdded;

    /// <summary>
    /// A row of the four reward cells "RewardItem1" to "RewardItem4". Its copy is renamed, since the copies of the
    /// template are numbered after it and would take a cell's name.
    /// </summary>
    public abstract class RewardCellsRow(string copyName) : KaUIRow
    {
        private readonly RuUIItem?[] _items = new RuUIItem?[CellsPerReward];

        public GameObject? Go => Node;
        public IReadOnlyList<RuUIItem?> Items => _items;

        protected override void OnBound()
        {
            Node.Name = copyName + Index.ToString(CultureInfo.InvariantCulture);
            // Cell names count from 1 while the array counts from 0. A cell the template lacks
            // stays null, which FillCell skips.
            for (var c = 0; c < CellsPerReward; c++)
                _items[c] = KaUIFind.Node("RewardItem" + (c + 1).ToString(CultureInfo.InvariantCulture), Root) is { } cell ? new RuUIItem(cell) : null;
        }
    }

    /// <summary>One best-rank reward row; its claim button is the row's click.</summary>
    public sealed class CanGetRewardUI() : RewardCellsRow("HisReward")
    {
        [KaWidget("InfoLabel")] private KaUILabel? _info;
        [field: KaWidget("GoldOneNum")] public KaUILabel? GoldOneNum { get; }
        [field: KaWidget("GoldTwoNum")] public KaUILabel? GoldTwoNum { get; }
        [field: KaWidget("GoldOne")] public GameObject? GoldOneTrans { get; }
        [field: KaWidget("GoldTwo")] public GameObject? GoldTwoTrans { get; }
        [field: KaWidget("GetBtn")] public KaUIButton? GetBtn { get; }
        [field: KaWidget("SelectBg")] public KaUISprite? SelectBg { get; }

        public KaUILabel? InfoLabel => _info;
        public int RewardId { get; set; }

        protected override KaUIEventWidget? ClickTarget => GetBtn;
    }

    /// <summary>One fight of the records view; the result parts are picked by the fight's outcome.</summary>
    private sealed class RecordRow : KaUIRow
    {
        [KaWidget("Name")] public KaUILabel? Name;
        [KaWidget("Level")] public KaUILabel? Level;
        [KaWidget("PeakLevelSprite")] public KaUISprite? PeakLevel;
        [KaWidget("HeadIcon")] public KaUISprite? HeadIcon;
        [KaWidget("HeadBtn")] public KaUIButton? HeadBtn;
        [KaWidget("Time")] public KaUILabel? Time;
        [KaWidget("VipSprite")] public KaUISprite? VipSprite;
        [KaWidget("VipLabel")] public KaUILabel? VipLabel;
        [KaWidget("ResultWin")] public KaUISprite? ResultWin;
        [KaWidget("ResultFail")] public KaUISprite? ResultFail;
        [KaWidget("UpArrow")] public KaUISprite? UpArrow;
        [KaWidget("UpPoint")] public KaUILabel? UpPoint;
        [KaWidget("UpEqual")] public GameObject? UpEqual;
        [KaWidget("DownArrow")] public KaUISprite? DownArrow;
        [KaWidget("DownPoint")] public KaUILabel? DownPoint;
        [KaWidget("DownEqual")] public GameObject? DownEqual;
    }

    /// <summary>The user data of a claim button: the reward and how many items it gives the hero's profession.</summary>
    public sealed record HisRewardInfo(int Id, int Num);

    /// <summary>
    /// Cut to the list's Count, so that a caller sees just the rows in use.
    /// </summary>
    public IReadOnlyList<CanGetRewardUI> HistoryRows => _history is { } rows ? [.. rows.Rows.Take(rows.Count)] : [];
    public int RecordRowCount => _records?.Count ?? 0;
    /// <summary>
    /// Without a list the count is 0, so an index from 0 up gives null before the list is touched.
    /// </summary>
    public GameObject? RecordRowNode(int index) => index < RecordRowCount ? _records![index].Node : null;

    private void InitRecordView()
    {
        _recordBackBtn?.AddListener(_ => OnRecordBackBtn());
        // Hooked once for the whole list; the handler reads the reward from the clicked row's
        // button, so refilled rows need no new hook.
        _history?.OnClick(row => OnGetHisRewardBtnClick(row));
    }

    private void OnRecordBtnClick()
    {
        DataManager.Operate<RuDataArena>(new RuDataArena.OpPkRecord());
        // The mark goes out on the click, without waiting for the reply; UpdatePkTips sets it
        // again from the module's HaveNewRecord.
        _recordTips?.Visible = false;
    }

    private void OnRewardBtnClick() => DataManager.Operate<RuDataArena>(new RuDataArena.OpHistoryReward());

    private void OnRecordBackBtn() => _recordTrans?.SetActive(false);

    private void OnHistoryRankBackClick() => _historyRwTrans?.SetActive(false);

    private void ShowRecords()
    {
        _recordTrans?.SetActive(true);
        InitRecordPlayerInfo();
    }

    private void InitRecordPlayerInfo()
    {
        if (_records is null || _dataArena is not { } arena) return;
        // Each fill hooks the head buttons again, so the rows are made afresh; the latest fight first.
        _records.Clear();
        var records = arena.RecordPlayerList;
        // Reads the module's list from its end: three records are shown in the order 2, 1, 0.
        _records.Show(Enumerable.Range(0, records.Count).Select(i => records[records.Count - 1 - i]).ToList(), FillRecord);
    }

    /// <summary>
    /// A result other than 1 counts as lost. Places move only when the challenger wins: a win with
    /// IfChallenge 1 moves the hero up, a loss with IfChallenge 0 moves the hero down, and the
    /// other two cases leave the rank alone.
    /// </summary>
    private static RecordMarks MarksOf(RuDataArena.RecordPlayer record) => (record.PkResult == 1, record.IfChallenge) switch
    {
        (true, 1) => new(true, true, "ui_jjc__jilu_zdsl"),
        (true, _) => new(true, false, "ui_jjc__jilu_fssl"),
        (false, 0) => new(false, true, "ui_jjc__jilu_fssb"),
        (false, _) => new(false, false, "ui_jjc__jilu_zdsb"),
    };

    private void FillRecord(RecordRow row, RuDataArena.RecordPlayer record)
    {
        // Escaped so that marks inside a player's name, such as a colour in brackets, are shown as
        // text and not obeyed.
        row.Name?.Text = Markup.Escape(record.Name);
        ShowLevel(row.Level, row.PeakLevel, record.Level, record.PeakLevel);
        row.HeadIcon?.SetSprite(RuUITools.GetProfIconSpriteName((RuCharJob)record.Job));
        if (row.HeadBtn is { } head)
        {
            // The listener reads UserData when clicked, so this must hold the record's player by
            // then.
            head.UserData = new PlayerInfo(record.RoleGUID, record.Name);
            head.AddListener(_ => OnShowPlayerInfo(head));
        }
        row.Time?.Text = SettleRecordTime(record.Time, KaTime.ServerTime);
        row.VipSprite?.Visible = false;
        row.VipLabel?.Visible = false;
        var marks = MarksOf(record);
        // Both result marks are set, one on and one off. Further down only the parts of the actual
        // outcome are touched; the other side's arrow, points and equal mark keep the state of the
        // template, which is why the fill needs fresh rows.
        row.ResultWin?.CachedTransform.GameObject.SetActive(marks.Won);
        row.ResultFail?.CachedTransform.GameObject.SetActive(!marks.Won);
        (marks.Won ? row.ResultWin : row.ResultFail)?.SetSprite(marks.Sprite);
        // The moved places show on the arrow of the outcome.
        (marks.Won ? row.UpArrow : row.DownArrow)?.Visible = marks.Moved;
        if ((marks.Won ? row.UpPoint : row.DownPoint) is { } points)
        {
            points.Visible = marks.Moved;
            if (marks.Moved) points.Text = record.ChangedLv.ToString(CultureInfo.InvariantCulture);
        }
        // The equal mark is only ever switched on here, never off, so a row reused for a fight
        // that moved places would keep it.
        if (!marks.Moved) (marks.Won ? row.UpEqual : row.DownEqual)?.SetActive(true);
    }

    /// <summary>A record's clock time when it is from today, else yesterday or before yesterday, by the server's clock.</summary>
    public static string SettleRecordTime(long time, DateTime serverNow)
    {
        var moment = KaTime.MakeLocalTime(time, nameof(PK_SC_ArenaPkRecord));
        double elapsed = (serverNow - moment).TotalSeconds;
        // Seconds since the server's midnight, the limit for "today". At 10:00:00 it is 36,000: a
        // fight 2 hours old (7,200) shows its clock time, one 12 hours old (43,200) is within
        // 36,000 + 86,400 and reads yesterday, and one 35 hours old (126,000) reads before
        // yesterday, as does anything older.
        int today = serverNow.Hour * 3600 + serverNow.Minute * 60 + serverNow.Second;
        if (elapsed <= today) return moment.ToString("HH:mm:ss", CultureInfo.InvariantCulture);
        return RuUITools.GetLanguage(elapsed <= today + 86400 ? "UIArenaYesterday" : "UIArenaBeforeYesterday");
    }

    private void ShowHistoryReward()
    {
        _historyRwTrans?.SetActive(true);
        if (!_historyTopbarAdded && _historyRwTrans is { } view)
        {
            // Placed above the panel by PanelDepth + 5; its back action hides this view alone and
            // leaves the arena panel open.
            RuUITools.AddTopbar(view.Transform, RuUIPanelType.UIPanelArena, false, false, _ => OnHistoryRankBackClick(), PanelDepth + 5, -1);
            _historyTopbarAdded = true;
        }
        InitHistRewardInfo();
    }

    private void InitHistRewardInfo()
    {
        var table = Table<RuCfgHistoryReward>();
        // Without a table, its rows, the module or the list, nothing is refreshed and the view
        // keeps what it last showed.
        if (table is null || table.GetTabKeys().Count == 0 || _dataArena is not { } arena || _history is null) return;
        var ids = table.GetTabKeys();
        var claimed = arena.HaveGotRewardIdList();
        // The "all taken" block shows when as many rewards are claimed as the table has rows.
        _totalRewardTrans?.SetActive(claimed.Count == ids.Count);
        _unclaimed.Clear();
        // Walks the keys backwards, so the last table row comes first: keys 1, 2, 3 with 2 claimed
        // give 3, 1.
        for (int i = ids.Count - 1; i >= 0; i--)
            if (!claimed.Contains(ids[i]) && table.TryGetTab(ids[i]) is { } reward) _unclaimed.Add(reward);
        ShowHistoryRows();
        _historyRankLabel?.Text = arena.HistoryRank.ToString(CultureInfo.InvariantCulture);
        _curRewardLabel?.Text = arena.RewardCanGetList.Count.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowHistoryRows()
    {
        if (_dataArena is { } arena) _history?.Show(_unclaimed, (row, reward) => FillHistoryRow(row, reward, arena));
    }

    private void FillHistoryRow(CanGetRewardUI row, RuCfgHistoryRewardTab reward, RuDataArena arena)
    {
        row.RewardId = reward.Id;
        var items = GetHistoryMattByJob(reward);
        // The click handler needs the item count to check the bag, so it travels with the id on
        // the button.
        row.GetBtn?.UserData = new HisRewardInfo(reward.Id, items.Count);
        ShowCurrency(row.GoldTwoTrans, row.GoldTwoNum, reward.WarCoin);
        ShowCurrency(row.GoldOneTrans, row.GoldOneNum, reward.Gold);
        // An unclaimed reward is listed even before it can be taken; only those in
        // RewardCanGetList get a working button and the highlight.
        bool claimable = arena.RewardCanGetList.Contains(reward.Id);
        if (claimable) row.GetBtn?.EnableButton();
        else row.GetBtn?.DisableButton("This reward is not yours to take");
        row.SelectBg?.Visible = claimable;
        row.InfoLabel?.Text = RuUITools.GetLanguage("UIArenaGetRewardTips", reward.RewardGrade);
        // The first cell shows level 1; the others their own level.
        for (var i = 0; i < CellsPerReward; i++) FillCell(row.Items[i], i < items.Count ? items[i] : null, i == 0);
    }

    /// <summary>
    /// An amount of 0 hides the whole block and leaves the old number in it, which is not seen.
    /// </summary>
    private static void ShowCurrency(GameObject? block, KaUILabel? number, int amount)
    {
        block?.SetActive(amount != 0);
        if (amount != 0) number?.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Fills a cell with an item, or hides it when there is none.</summary>
    private static void FillCell(RuUIItem? cell, RuItemWrapper? item, bool levelOne)
    {
        // A null item hides the cell and ends there, so its old contents and listener stay on the
        // hidden cell until the next fill.
        if (cell?.Go is not { } go) return;
        go.SetActive(item is not null);
        if (item is null) return;
        cell.FillData(item.ItemId, item.Num, levelOne ? 1 : item.ItemLevel, levelOne ? 1 : item.ItemAttrLevel, true, false, false);
        // Cells are filled repeatedly, and without this each fill would add one more listener,
        // opening the details several times on one click.
        cell.ItemBtn?.ClearAllListener();
        cell.ItemBtn?.AddListener(_ => OnItemClick(cell));
    }

    /// <summary>
    /// Picks the item list by the hero's job. A missing player, a job not listed or a null list
    /// gives an empty one, so callers need no null check.
    /// </summary>
    private IReadOnlyList<RuItemWrapper> GetHistoryMattByJob(RuCfgHistoryRewardTab reward) => (_dataPlayer?.Prof switch
    {
        RuCharJob.Monk => reward.HistoryRewardShow1,
        RuCharJob.Soldier => reward.HistoryRewardShow2,
        RuCharJob.Mage => reward.HistoryRewardShow3,
        RuCharJob.Shooter => reward.HistoryRewardShow4,
        _ => null,
    }) ?? [];

    private void OnGetHisRewardBtnClick(CanGetRewardUI row)
    {
        if (row.GetBtn?.UserData is not HisRewardInfo info) return;
        // One free grid is asked for each item in the reward. A missing bag counts as no room, so
        // a reward with items is refused with the hint and nothing is sent.
        if ((_dataBag?.RestEquipBagNum(RuBagFullType.OpenGrid) ?? 0) < info.Num)
        {
            RuUITools.ShowHintTipsByKey("TIPS_BagFull");
            return;
        }
        DataManager.Operate<RuDataArena>(new RuDataArena.OpGetArenaHisReward { Id = info.Id });
    }

    private void UpdateHisRewardUI(int id)
    {
        // The rows are shown again only when the id was really in the list; the count and the mark
        // below are refreshed either way.
        if (_unclaimed.RemoveAll(reward => reward.Id == id) > 0) ShowHistoryRows();
        _curRewardLabel?.Text = (_dataArena?.RewardCanGetList.Count ?? 0).ToString(CultureInfo.InvariantCulture);
        _hisTips?.Visible = DetectIfHaveHisReward();
    }

    /// <summary>
    /// Also true while an older reward waits to be taken, where UpdatePkTips looks at HaveNewReward
    /// alone.
    /// </summary>
    private bool DetectIfHaveHisReward() => _dataArena is { } arena && (arena.RewardCanGetList.Count > 0 || arena.HaveNewReward != 0);
}
