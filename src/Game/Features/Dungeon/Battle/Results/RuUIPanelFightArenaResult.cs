/*
 * Runs the closing screen of an arena fight as a small state machine over ResultState. OnShow
 * picks win or loss from the battle center, and a count-down or the OK button then either leaves
 * or, after a win with a new best rank, calls ShowRecord. The record view starts a fresh
 * count-down and leaves when that ends or its own button is clicked. GoToTown is the only exit and
 * acts once. HistoryReward is a static calculation that depends on no panel state.
 */
using System.Globalization;
using Engine.Ui;
using Game.Scene.Battle;

namespace Game.Features.Dungeon.Battle.Results;

/// <summary>
/// The end of an arena fight against the server: the win with the ranks gained or the loss, after a new best rank
/// a record view with the reward of the climb, and a count-down that leaves the battle.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightArenaResult, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelFightArenaResult(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public enum Condition
    {
        None = 0,
        Win = 1,
        Fail = 2,
        High = 3,
    }

    public const string CountFormat = "确定({0})";
    private const int ArenaWin = 1, ArenaLoss = 2;
    private const float RevealDelay = 0.3f;
    private const float ShakeLength = 0.25f;

    /// <summary>
    /// Ids of reveals still waiting to fire. Each removes itself when it runs, and GoToTown cancels
    /// the rest so that none touches the panel after it is left.
    /// </summary>
    private readonly List<int> _invokeIds = new();
    private RuResultCountDown _countDown = new(15);
    /// <summary>
    /// The 15 seconds hold only when the constant table gives no value. ShowRecord starts its
    /// second count-down from the same number.
    /// </summary>
    private int _countStart = 15;
    [KaWidget("OkBtn")] private GameObject? _okBtnTrans;
    [KaWidget("RankSprite")] private GameObject? _rankSpriteTrans;
    [KaWidget("Highest")] private GameObject? _historyTrans;
    [KaWidget("Fail")] private GameObject? _failTrans;
    [KaWidget("Win")] private GameObject? _winTrans;
    [KaWidget("CurRank")] private KaUILabel? _currentRankLabel;
    [KaWidget("AddedRank")] private KaUILabel? _addCoinLabel;
    [KaWidget("RankUpLabel")] private KaUILabel? _rankUpLabel;
    [KaWidget("HighOkBtnLabel")] private KaUILabel? _highOkBtnLabel;
    [KaWidget("OkBtnLabel")] private KaUILabel? _okBtnLabel;
    [KaWidget("WinSp")] private GameObject? _winBanner;
    [KaWidget("HighestSprite")] private GameObject? _highestBanner;
    private RuDataBattleCenter? _dataBattleCenter => Data<RuDataBattleCenter>();
    private RuResultShake? _shake;
    /// <summary>
    /// Set on the first exit. A finished count-down calls GoToTown again on every further update,
    /// and a click can coincide with it, so later calls must do nothing.
    /// </summary>
    private bool _left;

    public Condition ResultState { get; private set; }
    public bool IsShaking => _shake?.IsShaking ?? false;
    public string RewardText => _addCoinLabel?.Text ?? "";

    [KaWidget("OkBtn")] private KaUIButton? _okBtn;
    [KaWidget("HighOkBtn")] private KaUIButton? _highOkBtn;

    protected override void OnInitialize()
    {
        _okBtn?.AddListener(_ => OnClickOk());
        _highOkBtn?.AddListener(_ => GoToTown());
        _countStart = Table<RuCfgConst>()?.TryGetValue(RuConstsType.FightResultCountDown) ?? _countStart;
        _countDown = new RuResultCountDown(_countStart);
        _shake = new RuResultShake(CachedTransform);
        Hook(_winBanner, _rankSpriteTrans);
        Hook(_highestBanner, _currentRankLabel?.CachedTransform.GameObject);
    }

    // The end of a banner's tween shows what stands under it a moment later.
    private void Hook(GameObject? banner, GameObject? shownAfter)
    {
        if (banner?.GetComponent<TweenScale>() is not { } tween || shownAfter is null) return;
        tween.OnFinished.Add(() =>
        {
            // Declared before the registration because the callback captures it: by the time the
            // delay has passed, it holds the id to remove.
            var id = 0;
            id = KaGame.Instance.Invoke.Register(() =>
            {
                _invokeIds.Remove(id);
                shownAfter.SetActive(true);
            }, RevealDelay, false);
            _invokeIds.Add(id);
        });
    }

    protected override void OnShow()
    {
        switch (_dataBattleCenter?.ArenaBattleRes)
        {
            case ArenaWin:
                _winTrans?.SetActive(true);
                if (_rankUpLabel is not null) _rankUpLabel.Text = _dataBattleCenter.RankChanged.ToString(CultureInfo.InvariantCulture);
                ResultState = Condition.Win;
                _shake?.Start();
                KaGame.Instance.AudioManager.PlayUI(RuUIPanelFightResultWin.WinSound);
                break;
            case ArenaLoss:
                _failTrans?.SetActive(true);
                ResultState = Condition.Fail;
                break;
        }
    }

    protected override void OnUpdate()
    {
        // Tick returns the count before lowering it, so from 15 the buttons read 15 after the
        // first second. The update that writes 0 also finds IsOver true and acts at once.
        if (_countDown.Tick(Time.DeltaTime) is { } count)
        {
            var text = RuUITools.Shown(CountFormat, count);
            if (_okBtnLabel is not null) _okBtnLabel.Text = text;
            if (_highOkBtnLabel is not null) _highOkBtnLabel.Text = text;
        }
        if (_countDown.IsOver) OnCountDownOver();
        _shake?.Tick(Time.DeltaTime, ShakeLength);
    }

    private void OnCountDownOver()
    {
        switch (ResultState)
        {
            case Condition.Fail or Condition.High:
                GoToTown();
                break;
            // The condition belongs to the Win label alone; None reaches ShowRecord whatever
            // IfHistory says. A win without a new best falls to the plain Win case below.
            case Condition.Win when _dataBattleCenter?.IfHistory == 1:
            case Condition.None:
                ShowRecord();
                break;
            case Condition.Win:
                GoToTown();
                break;
        }
    }

    /// <summary>
    /// Decides from the battle result itself, not from ResultState, so a click does nothing while
    /// the result is neither a win nor a loss.
    /// </summary>
    private void OnClickOk()
    {
        if (_dataBattleCenter?.ArenaBattleRes == ArenaWin)
        {
            if (_dataBattleCenter.IfHistory == 1) ShowRecord();
            else GoToTown();
        }
        else if (_dataBattleCenter?.ArenaBattleRes == ArenaLoss) GoToTown();
    }

    private void ShowRecord()
    {
        KaGame.Instance.AudioManager.PlayUI(RuUIPanelFightResultWin.WinSound);
        _okBtnTrans?.SetActive(false);
        _historyTrans?.SetActive(true);
        _winTrans?.SetActive(false);
        if (_currentRankLabel is not null) _currentRankLabel.Text = (_dataBattleCenter?.RankCurrent ?? 0).ToString(CultureInfo.InvariantCulture);
        // High makes the next expiry leave for town. The new count-down is needed because the old
        // one may already be over and would end the record view on the next update.
        ResultState = Condition.High;
        _countDown = new RuResultCountDown(_countStart);
        _shake?.Start();
        var rows = Table<RuCfgArenaReward>();
        // Rows go in the table's key order, which decides which one counts when a grade text
        // occurs twice.
        var grades = rows is null ? [] : rows.GetTabKeys().Select(k => rows.TryGetTab(k)).OfType<RuCfgArenaRewardTab>().Select(r => (r.ArenaGrade, r.HistoryReward));
        if (_addCoinLabel is not null)
            _addCoinLabel.Text = HistoryReward(grades, _dataBattleCenter?.RankChanged ?? 0, _dataBattleCenter?.RankCurrent ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The reward of a climb to a new best rank: for every grade (the first row of each grade text) the places
    /// climbed inside it times its reward. A grade text that is not two whole numbers joined by "_" adds nothing.
    /// </summary>
    public static long HistoryReward(IEnumerable<(string? Grade, int Reward)> rows, int rankChanged, int rankCurrent)
    {
        // Keeps the first row of each grade text, so that a repeated grade is not paid twice.
        var seen = new HashSet<string>();
        long total = 0;
        // Ranks get smaller as the hero climbs, so the old rank is the new one plus the places
        // gained. The sum is made in long to keep it from overflowing int.
        long old = (long)rankChanged + rankCurrent, now = rankCurrent;
        foreach (var (grade, reward) in rows)
        {
            if (grade is null || !seen.Add(grade)) continue;
            var parts = grade.Split('_');
            if (parts.Length != 2 || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var f)
                || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var s)) continue;
            // A grade reads worst_best, so f is the larger number, and the places counted run from
            // now to old - 1. The branches are: grade wholly passed, climb wholly inside it, climb
            // ending in it, climb starting in it. From 100 to 40, grade 100_51 takes the last
            // branch with 49 places and 50_31 the third with 11, together the 60 climbed. At
            // rewards of 2 and 3 that pays 98 + 33 = 131.
            if (f < old && now < s) total += (long)reward * (f - s + 1);
            else if (f >= old && now >= s) total += (long)reward * rankChanged;
            else if (now >= s && f >= now) total += (long)reward * (f - now + 1);
            else if (f >= old && old >= s) total += (long)reward * (old - s);
        }
        // A grade written the other way round, such as 1_10, can make a term negative; a total
        // below zero is logged and shown as 0.
        if (total >= 0) return total;
        KaDebug.LogError("最高奖励有错误，请查看策划配表");
        return 0;
    }

    private void GoToTown()
    {
        if (_left) return;
        _left = true;
        foreach (var id in _invokeIds) KaGame.Instance.Invoke.UnRegister(id);
        _invokeIds.Clear();
        KaGame.Instance.UIManager.Hide(PanelType);
        RuUIPanelFightSkill.Operate(new RuBattleBase.OpBattleLeave());
    }
}
