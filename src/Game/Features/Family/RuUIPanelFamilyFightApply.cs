/*
 * Drives the page for the daily family fight, whose face depends on the phase number held by
 * RuDataFamilyFight. OnInitialize reads the day's two time windows, wires the buttons and
 * subscribes to the fight's events; OnShow and those events then lead to RefreshPanelInfo, which
 * picks the view, the time line and the meaning of the action button. While a paired or running
 * fight is shown, OnUpdate redraws only the count-down between such refreshes. The two reward
 * sub-windows fill their lists when opened, by cloning a template row through BuildRows. Widgets
 * and data objects may be null throughout, and a missing one simply skips its step.
 */
using Engine.Text;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Scene.Battle;
using Game.Ui.Items;

namespace Game.Features.Family;

/// <summary>
/// The family fight of the day: the application window and the action button, the opponent and the countdowns once
/// paired, the result with kills and grounds, the rewards the fight can give and those the family gained.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFamilyFightApply, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelFamilyFightApply(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// These are compared with RuDataFamilyFight.FightState, and RuUIPanelFamilyFightMain reads
    /// PhaseOver from here too. When the data object is missing the code uses -1, which matches
    /// none of them.
    /// </summary>
    public const int PhaseApply = 0, PhaseApplied = 1, PhasePaired = 2, PhaseBattle = 3, PhaseOver = 4;
    /// <summary>
    /// Cell nodes are looked up by name with the suffixes 1 to 5, so raising this number needs
    /// matching nodes in the row templates.
    /// </summary>
    private const int CellsPerRow = 5;
    /// <summary>
    /// The order matters: the ground at index 0 belongs to the labels ending in Ground1, index 1 to
    /// Ground2 and index 2 to Ground3.
    /// </summary>
    private static readonly int[] GroundIds = [RuDataFamilyFight.Ground1Id, RuDataFamilyFight.Ground2Id, RuDataFamilyFight.Ground3Id];

    [KaWidget("BtnOperate")] private KaUIButton? _btnOperate;
    [KaWidget("lblOperate")] private KaUILabel? _lblOperate;
    [KaWidget("lblTimeTips")] private KaUILabel? _lblTimeTips;
    [KaWidget("BtnGet", Under = "Btns")] private KaUIButton? _btnGet;
    [KaWidget("Match")] private Transform? _tranMatch;
    [KaWidget("lblSelfName", Under = "Match")] private KaUILabel? _lblSelfName;
    [KaWidget("lblVSName", Under = "Match")] private KaUILabel? _lblVSName;
    [KaWidget("lblPrepare", Under = "Match")] private KaUILabel? _lblPrepare;
    [KaWidget("NoMatch")] private Transform? _tranNoMatch;
    [KaWidget("Result")] private Transform? _tranResult;
    [KaWidget("lblSelfName", Under = "Result")] private KaUILabel? _lblResultSelfName;
    [KaWidget("lblVSName", Under = "Result")] private KaUILabel? _lblResultVSName;
    [KaWidget("VictorySprite", Under = "Result")] private KaUISprite? _victorySprite;
    [KaWidget("FailSprite", Under = "Result")] private KaUISprite? _failSprite;
    [KaWidget("lblSelfKillNum", Under = "Result")] private KaUILabel? _lblSelfKillNum;
    [KaWidget("lblSelfOccupyMapNum", Under = "Result")] private KaUILabel? _lblSelfOccupyMapNum;
    [KaWidget("lblVsKillNum", Under = "Result")] private KaUILabel? _lblVsKillNum;
    [KaWidget("lblVsOccupyMapNum", Under = "Result")] private KaUILabel? _lblVsOccupyMapNum;
    [KaWidget("Rule")] private Transform? _tranRule;
    [KaWidget("Reward")] private Transform? _tranReward;
    [KaWidget("Get")] private Transform? _tranGet;
    [KaWidget("BtnAward", Under = "Btns")] private KaUIButton? _btnAward;
    [KaWidget("BtnRule", Under = "Btns")] private KaUIButton? _btnRule;
    [KaWidget("BtnClose", Under = "Btns")] private KaUIButton? _btnClose;
    [KaWidget("BtnRuleBack", Under = "Rule")] private KaUIButton? _btnRuleBack;
    [KaWidget("BtnRewardBack", Under = "Reward")] private KaUIButton? _btnRewardBack;
    [KaWidget("BtnGetBack", Under = "Get")] private KaUIButton? _btnGetBack;
    /// <summary>
    /// The data objects are asked for at each use instead of being kept in a field, so every reader
    /// has to cope with null.
    /// </summary>
    private RuDataFamilyFight? _dataFamilyFight => Data<RuDataFamilyFight>();
    private RuDataFamily? _dataFamily => Data<RuDataFamily>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();
    private readonly KaRepeatTimer _timer = new(0f, 0.5f);
    /// <summary>
    /// An empty list also serves as the sign that its rows still have to be built; see ShowReward
    /// and ShowGet.
    /// </summary>
    private readonly List<RewardRow> _rewardItemUIList = [], _getItemUIList = [];
    /// <summary>
    /// Indexed in step with GroundIds, hence three entries each.
    /// </summary>
    private readonly KaUILabel?[] _selfRatios = new KaUILabel?[3], _vsRatios = new KaUILabel?[3];
    /// <summary>
    /// Start and end are compared with KaTime.TotalSecondsSinceToday, so both windows are in
    /// seconds of the current day.
    /// </summary>
    private RuTimeSlotWrapper? _familyFightApplyTime, _familyFightBattleTime;
    /// <summary>
    /// What a press on the action button does at present. The button gets one listener that calls
    /// this field, so SetOperate can change the meaning without adding or removing listeners.
    /// </summary>
    private Action? _operate;

    /// <summary>One row of the reward or gained-reward list: its text and five item cells.</summary>
    public sealed class RewardRow(GameObject go, string info, string cell, KaUIMsgListener click)
    {
        public GameObject Go { get; } = go;
        public KaUILabel? Tips { get; } = KaUIFind.Widget<KaUILabel>(info, go.Transform);
        /// <summary>
        /// The names come from the template's name plus a number: with cell "RewardItem" the nodes
        /// are RewardItem1 to RewardItem5. A node that is not found leaves a null in its place,
        /// which keeps this array in step with UIItems.
        /// </summary>
        private readonly GameObject?[] _cells = [.. Enumerable.Range(1, CellsPerRow).Select(i => KaUIFind.Node(cell + i, go.Transform))];
        public RuUIItem[] UIItems { get; } = [.. Enumerable.Range(1, CellsPerRow).Select(i => Cell(KaUIFind.Node(cell + i, go.Transform), click))];

        private static RuUIItem Cell(GameObject? go, KaUIMsgListener click)
        {
            var item = new RuUIItem(go, false, true, false);
            item.RegisterClick(click);
            return item;
        }

        /// <summary>
        /// Hides all cells first and then shows one per reward, so cells without a reward stay
        /// hidden. Two rewards show cells 1 and 2; seven show the first five and drop the rest; a
        /// null list shows none.
        /// </summary>
        public void Fill(RuCfgGuildRewardTab row)
        {
            Tips?.Text = row.Desc ?? "";
            foreach (var go in _cells) go?.SetActive(false);
            var items = row.RewardList ?? [];
            for (int i = 0; i < Math.Min(items.Count, UIItems.Length); i++)
            {
                _cells[i]?.SetActive(true);
                UIItems[i].FillData(items[i].ItemId, items[i].Num, 1, 1, false, false, false);
            }
        }

        /// <summary>The cells shown, in order.</summary>
        public int ShownCells => _cells.Count(c => c?.ActiveSelf == true);
    }

    /// <summary>
    /// Empty until the reward window has been opened once with its table and nodes present.
    /// </summary>
    public IReadOnlyList<RewardRow> RewardRows => _rewardItemUIList;

    /// <summary>
    /// Empty until the gained window has been opened with at least one gained reward in the state
    /// record.
    /// </summary>
    public IReadOnlyList<RewardRow> GetRows => _getItemUIList;

    protected override void OnInitialize()
    {
        (_familyFightApplyTime, _familyFightBattleTime) = RuDataFamilyFight.FightWindows();
        for (int i = 0; i < GroundIds.Length; i++)
        {
            // The labels are numbered from 1 while the arrays count from 0, hence the i + 1.
            _selfRatios[i] = Find<KaUILabel>("lblSelfRatioGround" + (i + 1), _tranResult);
            _vsRatios[i] = Find<KaUILabel>("lblVsRatioGround" + (i + 1), _tranResult);
        }
        // The field is read at the time of the press, so the press runs whatever the latest
        // SetOperate stored; a null action does nothing.
        _btnOperate?.AddListener(_ => _operate?.Invoke());
        _btnAward?.AddListener(_ => ShowReward());
        _btnRule?.AddListener(_ => _tranRule?.GameObject.SetActive(true));
        _btnClose?.AddListener(_ => UIManager.Hide(PanelType));
        _btnGet?.AddListener(_ => ShowGet());
        _btnRuleBack?.AddListener(_ => _tranRule?.GameObject.SetActive(false));
        _btnRewardBack?.AddListener(_ => _tranReward?.GameObject.SetActive(false));
        _btnGetBack?.AddListener(_ => _tranGet?.GameObject.SetActive(false));
        // Hidden from the start; RefreshPanelInfo shows it once the fight is over, or when the
        // family turned out to have no opponent.
        _btnGet?.Visible = false;
        ListenWhileShown<RuDataFamilyFight.EventFamilyFightApplySuccess>(_ =>
        {
            RuUITools.ShowHintTipsByKey("UIPanelFamilyFightApply_ApplySuccessTips");
            RefreshPanelInfo();
        });
        // A new state record and a failed application both end in a full redraw, since either can
        // leave the shown phase out of date.
        ListenWhileShown<RuDataFamilyFight.EventReqFamilyFightState>(_ => RefreshPanelInfo());
        ListenWhileShown<RuDataFamilyFight.EventFamilyFightApplyFaile>(_ => RefreshPanelInfo());
    }

    protected override void OnShow()
    {
        // The flag is cleared before the event goes out, so a handler that reads it already finds
        // the result marked as seen. Later openings skip this step until the flag is set again
        // elsewhere.
        if (_dataFamilyFight is { IsShowMarkAndEffect: true } fight)
        {
            fight.IsShowMarkAndEffect = false;
            DataManager.SendDataEvent<RuDataFamilyFight>(new RuDataFamilyFight.EventSeeResult());
        }
        RefreshPanelInfo();
    }

    /// <summary>
    /// An empty record stands in when none has arrived, so readers need no null checks. The
    /// property is evaluated anew at each use, which is why ShowResult keeps it in a local.
    /// </summary>
    private PK_SC_ReqFamilyFightState Record => _dataFamilyFight?.FamilyFightState ?? new();

    /// <summary>
    /// A family without an opponent is recorded as paired with itself. With own family id 12, a
    /// VsFamilyId of 12 means no opponent and 15 means a real pairing. Missing player data counts
    /// as family id 0.
    /// </summary>
    private bool Unmatched => Record.VsFamilyId == (_dataPlayer?.FamilyId ?? 0);

    protected override void OnUpdate()
    {
        int phase = _dataFamilyFight?.FightState ?? -1;
        // The timer stands last in the condition, so it advances only while a count-down is on
        // screen, and the labels are rewritten on its half-second beat instead of each frame.
        if (phase is not (PhasePaired or PhaseBattle) || Unmatched || !_timer.Update(Time.DeltaTime)) return;
        ShowCountDown(phase);
    }

    protected override bool TakesEscape => true;

    // Escape closes an open sub-window as its back button does, else the page as its close button does.
    protected override void OnEscape()
    {
        // One press closes one window: the first open one in the order gained, rewards, rule. The
        // page itself goes only when none of them is open.
        if (new[] { _tranGet, _tranReward, _tranRule }.FirstOrDefault(t => t?.GameObject.ActiveSelf == true) is { } open) open.GameObject.SetActive(false);
        else UIManager.Hide(PanelType);
    }

    /// <summary>
    /// Before the battle it counts towards the start of the battle window, during the battle
    /// towards its end. With a start of 72000 and the clock at 71400, 600 seconds go to
    /// LeftTimeToString. RefreshPanelInfo calls it once directly, so the text is right before the
    /// first timer beat.
    /// </summary>
    private void ShowCountDown(int phase)
    {
        bool battle = phase == PhaseBattle;
        _lblPrepare?.Text = RuUITools.GetLanguage(battle ? "UIPanelFamilyFightApply_MatchFight" : "UIPanelFamilyFightApply_MatchPrepare");
        long target = (battle ? _familyFightBattleTime?.EndTime : _familyFightBattleTime?.StartTime) ?? 0;
        _lblTimeTips?.Text = RuUITools.GetLanguage(battle ? "UIPanelFamilyFightApply_BattleEndCountDown" : "UIPanelFamilyFightApply_BattleStartCountDown",
            RuDataFamilyFight.LeftTimeToString(target - KaTime.TotalSecondsSinceToday()));
    }

    /// <summary>Redraws everything from the day's windows and the last state record.</summary>
    public void RefreshPanelInfo()
    {
        int now = KaTime.TotalSecondsSinceToday();
        // Ahead of the day's application window there is nothing to show, so the panel hides
        // itself, even when it has just been opened. Without a known window this test is skipped.
        if (_familyFightApplyTime is { } apply && now < apply.StartTime)
        {
            UIManager.Hide(PanelType);
            return;
        }
        // A phase of -1 or any other unknown number falls through the switch and leaves the page
        // as it stands.
        int phase = _dataFamilyFight?.FightState ?? -1;
        switch (phase)
        {
            case PhaseApply:
                // The end second still counts as open: with an EndTime of 68400, a press at 68400
                // can apply and at 68401 the button is disabled. A missing window is treated as
                // open.
                if (_familyFightApplyTime is null || now <= _familyFightApplyTime.EndTime) SetOperateToApply();
                else SetOperateToUnApply();
                ShowViews(match: false, noMatch: false, result: false);
                break;
            case PhaseApplied:
                SetOperateToFamilyArea();
                ShowViews(match: false, noMatch: false, result: false);
                ShowTimeTips("UIPanelFamilyFightApply_BattleTimeTips", RuDataFamilyFight.EndTimeToString(_familyFightBattleTime?.StartTime ?? 0));
                break;
            // Both phases share one layout and differ only in the texts of ShowCountDown. Without
            // an opponent the names and the count-down have no meaning, so the no-match view and
            // the gained-rewards button take their place.
            case PhasePaired or PhaseBattle:
                SetOperateToFamilyArea();
                ShowViews(match: !Unmatched, noMatch: Unmatched, result: false);
                _btnGet?.Visible = Unmatched;
                if (Unmatched)
                {
                    _lblTimeTips?.Visible = false;
                    break;
                }
                ShowNames(_lblSelfName, _lblVSName);
                _lblTimeTips?.Visible = true;
                ShowCountDown(phase);
                break;
            case PhaseOver:
                SetOperateToEnd();
                // A family that had no opponent has no result to read, so it keeps the no-match
                // view and ShowResult is not called.
                ShowViews(match: false, noMatch: Unmatched, result: !Unmatched);
                if (!Unmatched) ShowResult();
                break;
        }
    }

    /// <summary>
    /// Callers pass at most one true, and all three false while the family is still applying or
    /// waiting to be paired.
    /// </summary>
    private void ShowViews(bool match, bool noMatch, bool result)
    {
        _tranMatch?.GameObject.SetActive(match);
        _tranNoMatch?.GameObject.SetActive(noMatch);
        _tranResult?.GameObject.SetActive(result);
    }

    /// <summary>
    /// Shared by the match view and the result view, which have their own label pairs. Names are
    /// escaped so that markup characters in them appear as plain text.
    /// </summary>
    private void ShowNames(KaUILabel? self, KaUILabel? vs)
    {
        self?.Text = Markup.Escape(_dataFamily?.FamilyInfor.Name ?? "");
        vs?.Text = Markup.Escape(Record.VsFamilyName);
    }

    private void ShowResult()
    {
        var state = Record;
        ShowNames(_lblResultSelfName, _lblResultVSName);
        _lblSelfKillNum?.Text = state.SelfFamilyKillNum.ToString();
        _lblSelfOccupyMapNum?.Text = state.SelfFamilyOccupyMapNum.ToString();
        _lblVsKillNum?.Text = state.VsFamilyKillNum.ToString();
        _lblVsOccupyMapNum?.Text = state.VsFamilyOccupyMapNum.ToString();
        // Only the value 1 counts as a victory; every other value shows the defeat sprite, so
        // exactly one of the two is on.
        _victorySprite?.Visible = state.FamilyFightResult == 1;
        _failSprite?.Visible = state.FamilyFightResult != 1;
        foreach (var ground in state.GroundInfoList)
        {
            // The position in GroundIds selects the label pair: an entry with Ground2Id gives
            // index 1 and fills the second pair. An id outside the list gives -1 and is skipped.
            int index = Array.IndexOf(GroundIds, ground.GuildMapId);
            if (index < 0) continue;
            _selfRatios[index]?.Text = ground.SelfFamilyOccupyRatio + "%";
            _vsRatios[index]?.Text = ground.VsFamilyOccupyRatio + "%";
        }
    }

    private void ShowTimeTips(string key, string value)
    {
        // Other states hide this label, so it has to be switched on again along with the new text.
        _lblTimeTips?.Visible = true;
        _lblTimeTips?.Text = RuUITools.GetLanguage(key, value);
    }

    /// <summary>
    /// Sets action, caption and enabled state together so that they cannot drift apart. The reason
    /// is used only when the button is disabled.
    /// </summary>
    private void SetOperate(string captionKey, bool enabled, Action? click, string reason = "")
    {
        _operate = click;
        _lblOperate?.Text = RuUITools.GetLanguage(captionKey);
        if (enabled) _btnOperate?.EnableButton();
        else _btnOperate?.DisableButton(reason);
    }

    private void SetOperateToApply()
    {
        // The tip names the moment at which the application window closes.
        ShowTimeTips("UIPanelFamilyFightApply_ApplyTimeTips", RuDataFamilyFight.EndTimeToString(_familyFightApplyTime?.EndTime ?? 0));
        SetOperate("UIPanelFamilyFightApply_BtnApply", true, OnBtnOperate);
    }

    /// <summary>
    /// Reached when the window has closed while the phase still says that no application was made.
    /// </summary>
    private void SetOperateToUnApply()
    {
        _lblTimeTips?.Visible = false;
        SetOperate("UIPanelFamilyFightApply_BtnUnApply", false, null, "Your family has not applied for this fight");
    }

    /// <summary>
    /// Missing battle data counts as being outside the manor, so the button is then enabled.
    /// </summary>
    private void SetOperateToFamilyArea() =>
        SetOperate("UIPanelFamilyFightApply_BtnToFamilyArea", _dataBattle?.IsFamilyArea() != true,
            () => DataManager.Operate<RuDataFamily>(new RuDataFamily.OpRequestEnterFamilyArea()), "You are in the family manor");

    private void SetOperateToEnd()
    {
        _lblTimeTips?.Visible = false;
        SetOperate("UIPanelFamilyFightApply_BtnEnd", false, null, "The family fight is over");
        // The gained rewards can be looked at from here on, with or without an opponent in the
        // fight.
        _btnGet?.Visible = true;
    }

    private void OnBtnOperate()
    {
        // Only a chief or an elder may apply. Missing family data fails the pattern as well, so it
        // leads to the hint and no request is sent.
        if (_dataFamily?.FamilyInfor.Pos is not (RuFamilyPos.FamilyPos_Chief or RuFamilyPos.FamilyPos_Elder))
        {
            RuUITools.ShowHintTipsByKey("UIPanelFamilyFightApply_NeedChiefApplyTips");
            return;
        }
        // Nothing is redrawn here; the page changes when one of the events subscribed in
        // OnInitialize arrives.
        DataManager.Operate<RuDataFamilyFight>(new RuDataFamilyFight.OpFamilyFightApply());
    }

    /// <summary>
    /// Runs lazily, reading rows as the caller enumerates. It yields nothing when the table is
    /// absent and passes over entries that are not reward rows.
    /// </summary>
    private static IEnumerable<RuCfgGuildRewardTab> RewardTable()
    {
        if (Table<RuCfgGuildReward>() is not { } table) yield break;
        foreach (int key in table.GetTabKeys())
            if (table.GetTab(key) is RuCfgGuildRewardTab row) yield return row;
    }

    private void ShowReward()
    {
        _tranReward?.GameObject.SetActive(true);
        // The rows come from a configuration table and are built on the first opening only. If
        // nothing could be built the list stays empty and the next opening tries again.
        if (_rewardItemUIList.Count == 0) BuildRows(_rewardItemUIList, RewardTable(), "RewardScroll", "RewardGrid", "RewardItem", "RewardInfo", _tranReward);
    }

    private void ShowGet()
    {
        _tranGet?.GameObject.SetActive(true);
        if (_getItemUIList.Count > 0) return;
        // The record holds only reward ids, so the rows are found by filtering the table with
        // them. The order shown is therefore that of the table, and an id listed twice gives one
        // row.
        var gained = Record.GuildRewardList.Select(r => r.GuildRewardId).ToHashSet();
        BuildRows(_getItemUIList, RewardTable().Where(r => gained.Contains(r.Id)), "GetScroll", "GetGrid", "GetItem", "GetInfo", _tranGet);
    }

    /// <summary>
    /// Clones the template once per table row, fills the copy and adds it to the list. Callers pass
    /// an empty list, since nothing here removes older rows. Without the grid or the template it
    /// returns before the table is enumerated.
    /// </summary>
    private void BuildRows(List<RewardRow> rows, IEnumerable<RuCfgGuildRewardTab> table, string scroll, string grid, string template, string info, Transform? under)
    {
        var scrollNode = KaUIFind.Child(scroll, under);
        if (KaUIFind.Child(grid, scrollNode) is not { } gridNode || KaUIFind.Node(template, scrollNode) is not { } templateNode) return;
        foreach (var tab in table)
        {
            var copy = GameObject.Instantiate(templateNode);
            copy.Transform.SetParent(gridNode, false);
            // Switched on explicitly, so the rows show even if the template is kept inactive.
            copy.SetActive(true);
            var row = new RewardRow(copy, info, template, OnItemClick);
            // The template's name doubles as the prefix of the cell names inside each copy, so
            // renaming one in the asset means renaming the other.
            row.Fill(tab);
            rows.Add(row);
        }
        // The layout is done once, after all rows are in the grid.
        gridNode.GameObject.GetComponent<Engine.Ui.UiGrid>()?.Reposition();
    }

    private static void OnItemClick(object widget)
    {
        // The pressed button carries its RuUIItem in UserData; a widget without one is ignored.
        if (widget is not KaUIButton { UserData: RuUIItem cell }) return;
        DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemUIBag { ItemId = cell.ItemId, ShowLevel = cell.ItemLevel, ShowBtns = false, IsCompare = false });
    }
}
