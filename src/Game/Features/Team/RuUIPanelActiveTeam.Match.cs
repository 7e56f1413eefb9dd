/*
 * Runs the match pop-up from opening to sending. MatchTeamClicked passes the team to
 * OpenMatchPanel, which flattens the open activities into one goal per sub-activity and writes
 * each goal's ids and entries into its row's check box as UserData. CheckToggleToMatch,
 * SelectAllCancel and BegionMatchBtn then work from that UserData alone and do not go back to the
 * goals. _matchGoalCount, set at the end of a full opening, limits which rows the last two look
 * at.
 */
namespace Game.Features.Team;

// The match pop-up: every sub-activity open to the hero with its entries left and a check box; the checked goals
// fill the slots of the matching operation at their rows' positions.
public sealed partial class RuUIPanelActiveTeam
{
    [KaWidget("UIMatchPanel")] private GameObject? _matchTran;
    [KaWidget("BtnBegionMatch", Under = "UIMatchPanel")] private KaUIButton? _beginMatch;
    [KaWidget("BtnSelectAll", Under = "UIMatchPanel")] private KaUIButton? _selectAll;
    [KaWidget("BtnCloseOper", Under = "UIMatchPanel")] private KaUIButton? _matchClose;
    [KaWidget("MatchScrollView", Under = "UIMatchPanel", Template = "ItemTemplate")] private KaUIList<MatchActiveItem>? _matchList;
    [KaWidget("SelectAllDes", Under = "UIMatchPanel")] private KaUILabel? _matchSeleLbl;
    [KaWidget("EmptyLblTips", Under = "UIMatchPanel")] private KaUILabel? _emptyMatchTips;

    /// <summary>
    /// What the next press of the select-all button does: true checks the rows, false clears them.
    /// ResetAllSelectMatch puts it back to true.
    /// </summary>
    private bool _seleAllState = true;
    /// <summary>
    /// Rows filled by the last opening that ran to its end; ShownMatchRows cuts the list to this
    /// many.
    /// </summary>
    private int _matchGoalCount;

    public IReadOnlyList<MatchActiveItem> MatchRows => _matchList?.Rows ?? [];

    /// <summary>One row of the match pop-up; its check box carries {activity id, sub-activity id, entries left}.</summary>
    public sealed class MatchActiveItem : KaUIRow
    {
        [KaWidget("ActivityName")] public KaUILabel? ActiveNameLbl;
        [KaWidget("TimesLbl")] public KaUILabel? ActiveTime;
        [KaWidget("SelectToggle")] public KaUIToggle? CheckToggle;

        public GameObject Row => Node;
    }

    /// <summary>One goal of the pop-up.</summary>
    private sealed record MatchInfo(TeamActiveInfo.SubActivityInfo subInfo, RuCfgActivitiesTab ActivityTab);

    private void InitMatch()
    {
        _mathcTeamBtn?.AddListener(_ => MatchTeamClicked());
        _beginMatch?.AddListener(_ => BegionMatchBtn());
        _selectAll?.AddListener(_ => SelectAllCancel());
        _matchClose?.AddListener(_ => _matchTran?.SetActive(false));
    }

    private void MatchTeamClicked()
    {
        if (_dataTeam?.CanBegionMatch == true) OpenMatchPanel(_dataTeam);
    }

    private void OpenMatchPanel(RuDataTeam team)
    {
        if (_matchList is not { } list) return;
        _matchTran?.SetActive(true);
        // Activities without a table entry are dropped here, which is what makes the
        // null-forgiving ActivityTab in the next step valid.
        var goals = team.GetTeamEnterData().Where(a => a.ActivityTab is not null)
            .SelectMany(a => a.SubList.Select(s => new MatchInfo(s, a.ActivityTab!))).ToList();
        _emptyMatchTips?.Visible = goals.Count == 0;
        RuScrollRows.Show(list, goals.Count, row => row.CheckToggle?.AddListener(CheckToggleToMatch));
        // Clears the checks of an earlier opening; it has to come before the preferred goal is
        // checked below.
        ResetAllSelectMatch();
        // The fill loop indexes MatchRows by goal, so with fewer rows than goals it would run out
        // of range.
        if (goals.Count > MatchRows.Count)
        {
            KaDebug.LogError("Erro Match Info Num:" + goals.Count + "MatchActivityNum:" + MatchRows.Count);
            return;
        }
        var preferred = goals.FindIndex(g => g.subInfo.MapId == _targetSelectId);
        // Index 0 needs no move and -1 means not found. With goals A, B, C and C preferred (index
        // 2), the order becomes C, A, B.
        if (preferred > 0)
        {
            var first = goals[preferred];
            goals.RemoveAt(preferred);
            goals.Insert(0, first);
        }
        for (var i = 0; i < goals.Count; i++) FillMatchRow(MatchRows[i], goals[i]);
        // Covers index 0 as well, which the move skipped. It follows the fill, so the row already
        // carries the preferred goal's data.
        if (preferred >= 0 && MatchRows.Count > 0) MatchRows[0].CheckToggle?.IsCheck = true;
        _matchGoalCount = goals.Count;
        list.ScrollToStart();
        list.Relayout();
    }

    private static void FillMatchRow(MatchActiveItem row, MatchInfo goal)
    {
        var times = goal.subInfo.Times;
        row.ActiveNameLbl?.Text = goal.subInfo.MapName;
        row.ActiveTime?.Text = RuUITools.GetLanguage("UITeam_TimesDes",
            times == RuDataTeam.Unlimited ? RuUITools.GetLanguage("UITeam_NotTimesLimite") : times);
        // Order and length are a contract: the readers match an int array of exactly three and
        // take activity, sub-activity and entries by index.
        row.CheckToggle?.UserData = new[] { goal.ActivityTab.Id, goal.subInfo.MapId, times };
    }

    private void CheckToggleToMatch(object sender)
    {
        // Only a check being set is examined, so unchecking the box further down needs no handling
        // here.
        if (sender is not KaUIToggle { IsCheck: true } toggle || toggle.UserData is not int[] { Length: 3 } goal) return;
        var map = Table<RuCfgMainMap>()?.TryGetTab(goal[1]);
        // A goal with 0 entries left may stay checked only if its map has HasSunvelReward;
        // otherwise the hint shows and the check is taken back.
        if (map is null || goal[2] != 0 || map.HasSunvelReward) return;
        RuUITools.ShowHintTipsByKey("UITeam_TimeLessTips");
        toggle.IsCheck = false;
    }

    private void ResetAllSelectMatch()
    {
        _seleAllState = true;
        _matchSeleLbl?.Text = RuUITools.GetLanguage("UITeam_SelectAll");
        foreach (var row in MatchRows) row.CheckToggle?.IsCheck = false;
    }

    private IEnumerable<MatchActiveItem> ShownMatchRows => MatchRows.Take(_matchGoalCount);

    private void SelectAllCancel()
    {
        if (MatchRows.Count == 0) return;
        if (!_seleAllState)
        {
            ResetAllSelectMatch();
            return;
        }
        foreach (var row in ShownMatchRows)
        {
            if (row.CheckToggle?.UserData is not int[] { Length: 3 } goal) return;
            // Stricter than a check by hand: a row with 0 entries is left unchecked here even if
            // its map has HasSunvelReward.
            row.CheckToggle.IsCheck = goal[2] > 0;
        }
        _matchSeleLbl?.Text = RuUITools.GetLanguage("UITeam_SelectNone");
        _seleAllState = false;
    }

    private void BegionMatchBtn()
    {
        var begin = new RuDataTeam.OperBeginMatch();
        var chosen = 0;
        var rows = ShownMatchRows.ToList();
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].CheckToggle is not { IsCheck: true } toggle || i >= begin.TeamActiveInfoList.Length) continue;
            if (toggle.UserData is not int[] { Length: 3 } goal) return;
            // The slot is the row's position, not a running count: with rows 0 and 2 checked,
            // slots 0 and 2 are filled and slot 1 stays as the operation made it.
            begin.TeamActiveInfoList[i] = new PK_CS_MatchTeamActive.TeamActiveInfo(goal[0], goal[1]);
            chosen++;
        }
        if (chosen == 0) RuUITools.ShowHintTipsByKey("UITeam_NotSelectAnyGoal");
        else DataManager.Operate<RuDataTeam>(begin);
        _matchTran?.SetActive(false);
    }
}
