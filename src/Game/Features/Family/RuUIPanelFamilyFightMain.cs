/*
 * Shows the state of a family fight and lets the hero enter one of its grounds. OnShow puts
 * neutral values on the page and, if there is an opponent, asks RuDataFamilyFight for fresh
 * information; the events it raises then repaint the grounds, the figures and the rankings.
 * Between those answers a half-second beat in OnUpdate keeps the clocks, the regained entries and
 * the refresh button moving. The timers and entry counts live in the data object, not in the
 * panel. EnterGround runs a chain of checks and a question before OnBtnSure sends the request.
 */
using Engine.Text;
using Game.Core.Player;
using Game.Features.Team;

namespace Game.Features.Family;

/// <summary>
/// The overview of a running or finished family fight: the three grounds with their flags and shares, the score,
/// the hero's own counts and battle entries, the time left, the kill and flag rankings and the result; a ground's
/// flag button enters its battle.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFamilyFightMain, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelFamilyFightMain(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// A share in percent. GroundBox.Fill colours the flag at this value and EnterGround turns the
    /// hero away.
    /// </summary>
    private const int FullyHeld = 100;
    private const string ZeroScore = "0:0", ZeroTime = "00:00";
    /// <summary>
    /// Index i belongs to the node FightGround followed by i + 1, and to the same index in
    /// _grounds.
    /// </summary>
    private static readonly int[] GroundIds = [RuDataFamilyFight.Ground1Id, RuDataFamilyFight.Ground2Id, RuDataFamilyFight.Ground3Id];

    [KaWidget("BtnRefresh", Under = "Btns")] private KaUIButton? _btnRefresh;
    [KaWidget("Label", Under = "Btns")] private KaUILabel? _lblRefresh;
    [KaWidget("Rule")] private Transform? _tranRule;
    [KaWidget("BtnDesc", Under = "Btns")] private KaUIButton? _btnDesc;
    [KaWidget("BtnRuleBack", Under = "Rule")] private KaUIButton? _btnRuleBack;
    [KaWidget("lblSelfName", Under = "Top")] private KaUILabel? _lblSelfName;
    [KaWidget("lblVSName", Under = "Top")] private KaUILabel? _lblVSName;
    [KaWidget("lblLeftTime", Under = "Top")] private KaUILabel? _lblLeftTime;
    [KaWidget("VictorySprite", Under = "Top")] private KaUISprite? _victorySprite;
    [KaWidget("FailSprite", Under = "Top")] private KaUISprite? _failSprite;
    [KaWidget("lblOccupyMapNum", Under = "MainInfo")] private KaUILabel? _lblOccupyMapNum;
    [KaWidget("lblKillNum", Under = "MainInfo")] private KaUILabel? _lblKillNum;
    [KaWidget("lblselfKillNum", Under = "MainInfo")] private KaUILabel? _lblSelfKillNum;
    [KaWidget("lblselfGetFlagNum", Under = "MainInfo")] private KaUILabel? _lblSelfGetFlagNum;
    [KaWidget("lblSupportNum", Under = "MainInfo")] private KaUILabel? _lblSupportNum;
    [KaWidget("lblLeftBattleNum", Under = "MainInfo")] private KaUILabel? _lblLeftBattleNum;
    [KaWidget("lblResumeBattleNumTime", Under = "MainInfo")] private KaUILabel? _lblResumeBattleNumTime;
    private RuDataFamilyFight? _dataFamilyFight => Data<RuDataFamilyFight>();
    private RuDataFamily? _dataFamily => Data<RuDataFamily>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private readonly GroundBox[] _grounds = new GroundBox[3];
    private readonly Tab[] _tabs = new Tab[3];
    /// <summary>
    /// Pools that only grow: RefreshRanking adds rows when it runs short and hides the ones it does
    /// not need.
    /// </summary>
    private readonly List<GetUIItem> _killNumItemUIList = [], _getFlagItemUIList = [];
    private readonly KaRepeatTimer _timer = new(0f, 0.5f);

    /// <summary>
    /// Includes pooled rows that are hidden at the moment, so the count can exceed the number of
    /// entries shown; the same goes for FlagRows.
    /// </summary>
    public IReadOnlyList<GetUIItem> KillRows => _killNumItemUIList;

    public IReadOnlyList<GetUIItem> FlagRows => _getFlagItemUIList;

    protected override void OnInitialize()
    {
        var mapTable = Table<RuCfgGuildMap>();
        for (int i = 0; i < GroundIds.Length; i++)
        {
            // The listener needs its own copy. A lambda capturing i would see its value after the
            // loop, which is 3 and lies outside the array.
            int index = i;
            // The grounds are numbered boxes of the asset.
            _grounds[i] = new GroundBox(GroundIds[i]);
            // The box is put in the array even when its node is missing, so later loops over
            // _grounds never meet a null entry.
            if (Child("FightGround" + (i + 1)) is { } box) _grounds[i].Bind(box);
            _grounds[i].BuffDesc?.Text = mapTable?.TryGetTab(GroundIds[i]) is { } row ? row.BuffDesc ?? "" : "";
            _grounds[i].Flag?.AddListener(_ => EnterGround(_grounds[index]));
        }
        var right = Child("Right");
        // The strings are node names as well as tab names, and their order gives the index passed
        // to OnTabChoose.
        string[] tabNames = ["MainInfo", "KillNum", "GetFlag"];
        for (int i = 0; i < tabNames.Length; i++)
        {
            int index = i;
            _tabs[i] = new Tab(right, tabNames[i]);
            _tabs[i].Toggle?.AddListener(_ => OnTabChoose(index));
        }
        // The first looks follow whichever toggle is already checked, as no toggle has been
        // pressed yet.
        for (int i = 0; i < _tabs.Length; i++) _tabs[i].Select(_tabs[i].Toggle?.IsCheck == true);
        _btnRefresh?.AddListener(_ => OnBtnRefresh());
        _btnDesc?.AddListener(_ => _tranRule?.GameObject.SetActive(true));
        _btnRuleBack?.AddListener(_ => _tranRule?.GameObject.SetActive(false));
        ListenWhileShown<RuDataFamilyFight.EventReqFamilyFightGroundInfo>(_ => RefreshGroundInfo());
        ListenWhileShown<RuDataFamilyFight.EventReqFamilyFightMainInfo>(_ => RefreshMainInfo());
        // A refused entry may mean that the shown shares are out of date, so the grounds are
        // requested again.
        ListenWhileShown<RuDataFamilyFight.EventEnterFamilyFightGroundFail>(_ =>
            DataManager.Operate<RuDataFamilyFight>(new RuDataFamilyFight.OpReqFamilyFightGroundInfo()));
        // The result changes the figures and the victory or defeat sprite, so the rankings are not
        // rebuilt here.
        ListenWhileShown<RuDataFamilyFight.EventGetResult>(_ => RefreshInfoView());
        if (CachedTransform is { } rootTransform) RuUITools.AddTopbar(rootTransform, RuUIPanelType.UIPanelFamilyFightMain, true, true, null, -1, -1);
    }

    /// <summary>
    /// Everything is reset before the check for an opponent, because the early return must not
    /// leave figures from an earlier opening. Without an opponent nothing is requested.
    /// </summary>
    protected override void OnShow()
    {
        foreach (var ground in _grounds) ground.Reset();
        InitMainInfo();
        if (Unmatched)
        {
            _btnRefresh?.DisableButton("Your family has no opponent yet");
            _lblVSName?.Text = "";
            _lblSelfName?.Text = Markup.Escape(_dataFamily?.FamilyInfor.Name ?? "");
            return;
        }
        _lblSelfName?.Text = Markup.Escape(_dataFamily?.FamilyInfor.Name ?? "");
        _lblVSName?.Text = Markup.Escape(FightRecord.VsFamilyName);
        ShowLeftBattleTime();
        if (Phase == RuUIPanelFamilyFightApply.PhaseOver) _btnRefresh?.DisableButton("The family fight is over");
        else if (!ShowRefreshCountDown()) SetRefreshReady();
        DataManager.Operate<RuDataFamilyFight>(new RuDataFamilyFight.OpRefreshAllInfo());
    }

    /// <summary>
    /// An empty record stands in when there is none, so readers need no null checks.
    /// </summary>
    private PK_SC_ReqFamilyFightState FightRecord => _dataFamilyFight?.FamilyFightState ?? new();

    /// <summary>
    /// Without the data object this is -1, which equals none of the phases in
    /// RuUIPanelFamilyFightApply.
    /// </summary>
    private int Phase => _dataFamilyFight?.FightState ?? -1;

    /// <summary>
    /// An opponent id equal to the own family id means that no opponent was found.
    /// </summary>
    private bool Unmatched => FightRecord.VsFamilyId == (_dataPlayer?.FamilyId ?? 0);

    /// <summary>
    /// The full number of entries: the figure after the slash and the limit at which regaining
    /// stops.
    /// </summary>
    private int EnterNum => _dataFamilyFight?.BattleEnterNum ?? 0;

    /// <summary>
    /// Neutral texts for the time until the first answer; the entries are shown as full, such as
    /// 3/3.
    /// </summary>
    private void InitMainInfo()
    {
        _lblOccupyMapNum?.Text = ZeroScore;
        _lblKillNum?.Text = ZeroScore;
        _lblSelfKillNum?.Text = "0";
        _lblSelfGetFlagNum?.Text = "0";
        _lblSupportNum?.Text = "0/0";
        _lblLeftBattleNum?.Text = EnterNum + "/" + EnterNum;
        _lblResumeBattleNumTime?.Visible = false;
        _lblLeftTime?.Text = ZeroTime;
        _victorySprite?.Visible = false;
        _failSprite?.Visible = false;
    }

    private void RefreshMainInfo()
    {
        RefreshInfoView();
        // Both rankings are turned into the same tuple shape, so that one method can draw either
        // list.
        RefreshRanking(_killNumItemUIList, "KillNum", MainInfo.KillNumList.Select(k => (k.Ranking, k.RoleID, k.Name, k.KillNum)));
        RefreshRanking(_getFlagItemUIList, "GetFlag", MainInfo.GetFlagNumList.Select(f => (f.Ranking, f.RoleID, f.Name, f.GetFlagNum)));
    }

    private PK_SC_ReqFamilyFightMainInfo MainInfo => _dataFamilyFight?.FamilyFightMainInfo ?? new();

    // One half-second beat runs the three steps together; a timer advanced once per step would always fire on the
    // same step at a steady frame rate and starve the other two.
    protected override void OnUpdate()
    {
        // Without the data object the timer does not advance either, as the first test ends the
        // condition.
        if (_dataFamilyFight is not { } fight || !_timer.Update(Time.DeltaTime)) return;
        if (fight.IsShowResumeBattleNumTime) StepRegainedEntries(fight);
        ShowLeftBattleTime();
        StepRefreshButton();
    }

    protected override bool TakesEscape => true;

    protected override void OnEscape()
    {
        if (_tranRule?.GameObject.ActiveSelf == true) _tranRule.GameObject.SetActive(false);
        else UIManager.Hide(PanelType);
    }

    /// <summary>
    /// Gives back one entry each time the waiting time runs out; it reads that timer but does not
    /// count it down. With 1 of 3 entries left, the first expiry shows 2/3 and starts a new wait,
    /// and the second shows 3/3 and ends the waiting.
    /// </summary>
    private void StepRegainedEntries(RuDataFamilyFight fight)
    {
        if (fight.LeftResumeBattleNumTimer > 0)
        {
            // The cast drops the fraction, so 59.7 seconds are shown as 59.
            _lblResumeBattleNumTime?.Text = RuDataFamilyFight.LeftTimeToString((long)fight.LeftResumeBattleNumTimer);
            return;
        }
        fight.LeftBattleEnterNum += 1;
        _lblLeftBattleNum?.Text = fight.LeftBattleEnterNum + "/" + EnterNum;
        if (fight.LeftBattleEnterNum < EnterNum)
        {
            fight.LeftResumeBattleNumTimer = fight.ResumeEnterNumTime;
            return;
        }
        _lblResumeBattleNumTime?.Visible = false;
        // Clearing the flag keeps OnUpdate from coming back here; otherwise each further beat
        // would add an entry beyond the full number.
        fight.IsShowResumeBattleNumTime = false;
    }

    /// <summary>
    /// Rounded down to whole seconds, with 0 when there is no data.
    /// </summary>
    private void ShowLeftBattleTime() => _lblLeftTime?.Text = RuUITools.GetFromatTimeStr((int)Math.Floor(_dataFamilyFight?.LeftBattleTimer ?? 0));

    /// <summary>
    /// Works out the button's state anew on each beat, so it follows a phase that changes while the
    /// page is open. The cool-down comes first, since its caption takes precedence.
    /// </summary>
    private void StepRefreshButton()
    {
        if (ShowRefreshCountDown()) return;
        if (!Unmatched && Phase != RuUIPanelFamilyFightApply.PhaseOver) SetRefreshReady();
        else _btnRefresh?.DisableButton(Phase == RuUIPanelFamilyFightApply.PhaseOver ? "The family fight is over" : "Your family has no opponent yet");
    }

    /// <summary>While the refresh cool-down runs its seconds stand on the disabled button.</summary>
    private bool ShowRefreshCountDown()
    {
        // Returns false without touching the button when no time is left, which leaves its state
        // to the caller.
        float left = _dataFamilyFight?.RefreshTimer ?? 0;
        if (left <= 0) return false;
        // Halves go to the even second: 2.5 is shown as 2 and 3.5 as 4. Below half a second the
        // caption reads 0 while the button is still disabled.
        _lblRefresh?.Text = RuUITools.GetLanguage("UIPanelFamilyFightMain_BtnRefreshWithTime", (int)Math.Round(left, MidpointRounding.ToEven));
        // The reason is handed over as a function, so it gives the caption as it stands when asked
        // for and not the seconds of this call.
        _btnRefresh?.DisableButton(() => _lblRefresh?.Text);
        return true;
    }

    private void SetRefreshReady()
    {
        // The count-down left its seconds in the caption, so the plain text has to be restored
        // together with the enabled state.
        _lblRefresh?.Text = RuUITools.GetLanguage("UIPanelFamilyFightMain_BtnRefresh");
        _btnRefresh?.EnableButton();
    }

    private void OnBtnRefresh()
    {
        if (_dataFamilyFight is not { } fight) return;
        // The cool-down starts before the request, and the direct call below disables the button
        // at once instead of at the next beat, so a quick second press finds it disabled.
        fight.RefreshTimer = fight.RefreshTime;
        ShowRefreshCountDown();
        DataManager.Operate<RuDataFamilyFight>(new RuDataFamilyFight.OpRefreshAllInfo());
    }

    private void OnTabChoose(int chosen)
    {
        // A toggle that has just been switched off is ignored; the one switched on updates the
        // looks of all three tabs.
        if (_tabs[chosen].Toggle?.IsCheck != true) return;
        for (int i = 0; i < _tabs.Length; i++) _tabs[i].Select(i == chosen);
    }

    private void RefreshGroundInfo()
    {
        // Each entry finds its box by ground id. Unknown ids are skipped, and a ground missing
        // from the list keeps what it shows.
        foreach (var info in _dataFamilyFight?.FamilyFightGroundInfo.GroundInfoList ?? [])
            if (Array.IndexOf(GroundIds, info.GuildMapId) is var index and >= 0) _grounds[index].Fill(info);
    }

    private void RefreshInfoView()
    {
        var info = MainInfo;
        _lblOccupyMapNum?.Text = info.SelfFamilyOccupyMapNum + ":" + info.VsFamilyOccupyMapNum;
        _lblKillNum?.Text = info.SelfFamilyKillNum + ":" + info.VsFamilyKillNum;
        _lblSelfKillNum?.Text = info.SelfKillNum.ToString();
        _lblSelfGetFlagNum?.Text = info.SelfGetFlagNum.ToString();
        _lblSupportNum?.Text = info.LeftSupportNum + "/" + info.SumSupportNum;
        _lblLeftBattleNum?.Text = info.LeftBattleNum + "/" + EnterNum;
        _lblResumeBattleNumTime?.Text = RuDataFamilyFight.LeftTimeToString(info.ResumeBattleNumTime);
        // The answer also restarts the waiting time in the data object, from which
        // StepRegainedEntries carries on between answers.
        _dataFamilyFight?.LeftResumeBattleNumTimer = info.ResumeBattleNumTime;
        // There is something to wait for only while entries are missing.
        _lblResumeBattleNumTime?.Visible = info.LeftBattleNum != EnterNum;
        _lblLeftTime?.Text = RuDataFamilyFight.LeftTimeToString(info.LeftTime);
        if (Phase != RuUIPanelFamilyFightApply.PhaseOver)
        {
            _victorySprite?.Visible = false;
            _failSprite?.Visible = false;
            return;
        }
        // After the fight no entry will be used again, so the wait is hidden whatever the line
        // above decided.
        _lblResumeBattleNumTime?.Visible = false;
        // A family without an opponent counts as the winner; otherwise only the result 1 does.
        bool won = Unmatched || FightRecord.FamilyFightResult == 1;
        _victorySprite?.Visible = won;
        _failSprite?.Visible = !won;
    }

    // Rows are pooled: the ranked entries fill the first rows in order and every other row hides, so a shorter list
    // leaves no names of an older ranking standing below it.
    private void RefreshRanking(List<GetUIItem> rows, string tab, IEnumerable<(int Ranking, long RoleID, string Name, int Num)> entries)
    {
        // The ranking's nodes are searched below the tab's own content, because both tabs use the
        // same names for grid and template.
        var tabNode = Child(tab, Child("Right"));
        var grid = Child("Grid", tabNode);
        var template = KaUIFind.Node("FightItem", tabNode);
        long self = _dataPlayer?.PlayerGUID ?? 0;
        int used = 0;
        foreach (var entry in entries)
        {
            // An entry without a positive place is left out and takes up no row.
            if (entry.Ranking <= 0) continue;
            // All pooled rows are in use at this point, so one more is made. With 4 rows and 6
            // entries this happens for the fifth and sixth.
            if (used == rows.Count)
            {
                // Stops only when a new row is needed and cannot be made; rows filled before stay
                // in use.
                if (grid is null || template is null) break;
                var copy = GameObject.Instantiate(template);
                copy.Transform.SetParent(grid, false);
                var row = new GetUIItem();
                // Bind has to come before FillData, which writes to the widgets it attaches.
                row.Bind(copy.Transform);
                rows.Add(row);
            }
            rows[used].Go.SetActive(true);
            rows[used++].FillData(entry.Ranking, entry.RoleID == self, entry.Name, entry.Num);
        }
        for (int i = used; i < rows.Count; i++) rows[i].Go.SetActive(false);
        // Laid out last, when it is settled which rows are shown.
        grid?.GameObject.GetComponent<Engine.Ui.UiGrid>()?.Reposition();
    }

    /// <summary>
    /// The checks go from the general to the particular: fight over, ground already taken, no entry
    /// left. The first that applies gives its hint and ends the attempt, so the hero sees one
    /// reason only.
    /// </summary>
    private void EnterGround(GroundBox ground)
    {
        if (Phase == RuUIPanelFamilyFightApply.PhaseOver)
        {
            RuUITools.ShowHintTipsByKey("UIPanelFamilyFightEntry_EndTips");
            return;
        }
        // These are the shares of the last ground refresh, not live values, so the request can
        // still be refused later; the fail event then renews the grounds.
        if (ground.SelfRate == FullyHeld || ground.VsRate == FullyHeld)
        {
            RuUITools.ShowHintTipsByKey("UIPanelFamilyFightMain_MapOccupied");
            return;
        }
        // The pattern also fails when the data object is missing, and otherwise gives a non-null
        // fight for the callback below.
        if (_dataFamilyFight is not { LeftBattleEnterNum: >= 1 } fight)
        {
            RuUITools.ShowHintTipsByKey("UIPanelFamilyFightMain_NoBattleNumTips");
            return;
        }
        RuTeamChecks.CheckShouldQuitTeam(ground.Id, () =>
        {
            // The confirm handler takes no arguments, so the chosen ground is left in the data
            // object for OnBtnSure to pick up. It must be stored before the question appears.
            fight.EnterGroundId = ground.Id;
            RuUITools.ShowTwoBtnAskTips(null, OnBtnSure, "UITeam_Cacel", "UITeam_Sure", "UIPanelFamilyFightMain_EnterGroundAskTips");
        });
    }

    private void OnBtnSure() =>
        DataManager.Operate<RuDataFamilyFight>(new RuDataFamilyFight.OpEnterFamilyFightGround { GuildMapId = _dataFamilyFight?.EnterGroundId ?? 0 });
}
