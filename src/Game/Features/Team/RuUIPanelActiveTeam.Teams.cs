namespace Game.Features.Team;

// The no-team view: the teams pursuing the selected goal from the module's cache, joining one, creating a team
// with the goal, and the invitations received.
public sealed partial class RuUIPanelActiveTeam
{
    [KaWidget("RightPanel")] private KaUIScrollList? _rightUnTeamScroll;
    [KaWidget("EmptyTipSprite", Under = "NonTeamTran")] private KaUISprite? _emptyActiveTeamInfos;

    private KaUIList<BeInvitedItem>? _teamRows;
    private KaListView<RuTeamRecord>? _shownTeams;
    private int _teamRowsMade;

    [KaWidget("BeInviteBtn", Under = "NonTeamTran")] private KaUIButton? _beInviteBtn;

    public IReadOnlyList<BeInvitedItem> TeamRows => _teamRows?.Rows ?? [];

    private void InitTeams()
    {
        _createTeamBtn?.AddListener(CreateTeam);
        if (_rightUnTeamScroll is { } scroll) _teamRows = new KaUIList<BeInvitedItem>(scroll, "ItemTemplate", () => new BeInvitedItem("InviteBtn", "LabelName", darkMembers: true));
        _teamRows?.OnClick(ReqJointTargetTeam);
        _beInviteBtn?.AddListener(_ => OpenInvitations());
    }

    // The teams of the selected goal, or of every goal for the no-goal entry, in the module's order. The goal is read
    // again only where the teams held for it are fresh; otherwise the rows shown stay until the server's answer.
    private void FollowGoalTeams()
    {
        if (_dataTeam is not { } team || _teamRows is not { } rows) return;
        StopFollowingGoalTeams();
        _shownTeams = new KaListView<RuTeamRecord>(team.GoalTeams, filter: t => currentSubId == 0 || t.SubTargetID == currentSubId);
        rows.Follow(_shownTeams, (row, t) =>
        {
            row.RefreshList(t.Name, t.TeamID, BeInvitedItem.GoalText(team, t.TargetID, t.SubTargetID), (RuCharJob)t.Prof, t.Level, t.PeakLevel, t.MemberNum);
            SetJoinable(row, !_needGrayTeamId.Contains(t.TeamID));
        });
        _shownTeams.Changed += OnGoalTeamsChanged;
        _teamRowsMade = rows.Rows.Count;
        _emptyActiveTeamInfos?.Visible = _shownTeams.Count == 0;
    }

    private void StopFollowingGoalTeams()
    {
        _shownTeams?.Changed -= OnGoalTeamsChanged;
        _shownTeams = null;
    }

    private void RefreshTargetActiveItem() => _shownTeams?.ReadAgain();

    // A list that had to grow goes back to its top.
    private void OnGoalTeamsChanged(KaListChange _)
    {
        if (_teamRows is not { } rows || _shownTeams is not { } shown) return;
        if (rows.Rows.Count > _teamRowsMade) rows.ScrollToStart();
        _teamRowsMade = rows.Rows.Count;
        _emptyActiveTeamInfos?.Visible = shown.Count == 0;
    }

    private void ReqJointTargetTeam(BeInvitedItem row) => _dataTeam?.ApplyJointTargetTeam(row.TeamId);

    private static void SetJoinable(BeInvitedItem row, bool joinable)
    {
        if (joinable) row.AgreeBtn?.EnableButton();
        else row.AgreeBtn?.DisableButton("You have asked to join this team");
    }

    private void OnApplySuccess(int teamId)
    {
        if (!_needGrayTeamId.Contains(teamId)) _needGrayTeamId.Add(teamId);
        if (TeamRows.FirstOrDefault(r => r.Visible && r.TeamId == teamId) is { } row) SetJoinable(row, false);
    }

    private void CreateTeam(object sender)
    {
        if (sender is not KaUIWidget button) return;
        if (button.UserData is int[] { Length: 2 } goal) _dataTeam?.CreatTeam(goal[0], goal[1]);
        else KaDebug.LogWarning("Data is Null");
    }

    private void OpenInvitations()
    {
        if (_dataTeam is not { } team) return;
        team.OpenBeInvitedPanel();
        if (team.RedState.HasFlag(RuTeamTipsReason.BeInvitedChange))
        {
            team.SetMark(RuTeamTipsReason.BeInvitedChange, false);
            DataManager.SendDataEvent<RuDataTeam>(new RuDataTeam.EventRedTipsChanged());
        }
        _beInvitedMark?.Visible = false;
    }
}
