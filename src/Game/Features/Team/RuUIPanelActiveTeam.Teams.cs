namespace Game.Features.Team;

// The no-team view: the teams pursuing the selected goal from the module's cache, joining one, creating a team
// with the goal, and the invitations received.
public sealed partial class RuUIPanelActiveTeam
{
    [KaWidget("RightPanel")] private KaUIScrollList? _rightUnTeamScroll;
    [KaWidget("EmptyTipSprite", Under = "NonTeamTran")] private KaUISprite? _emptyActiveTeamInfos;

    private KaUIList<BeInvitedItem>? _teamRows;

    [KaWidget("BeInviteBtn", Under = "NonTeamTran")] private KaUIButton? _beInviteBtn;

    public IReadOnlyList<BeInvitedItem> TeamRows => _teamRows?.Rows ?? [];

    private void InitTeams()
    {
        _createTeamBtn?.AddListener(CreateTeam);
        _beInviteBtn?.AddListener(_ => OpenInvitations());
    }

    private List<RuTeamRecord> ShownTeams()
    {
        if (_dataTeam is not { } team) return [];
        if (currentSubId == 0) return [.. team.TargetActivityTeamInfo.Values.SelectMany(e => e.InfosList)];
        return team.TargetActivityTeamInfo.TryGetValue(currentSubId, out var entry) ? [.. entry.InfosList] : [];
    }

    private void RefreshTargetActiveItem()
    {
        if (_dataTeam is not { } team || _rightUnTeamScroll is not { } scroll) return;
        var teams = ShownTeams();
        _teamRows ??= new KaUIList<BeInvitedItem>(scroll, "ItemTemplate", () => new BeInvitedItem("InviteBtn", "LabelName", darkMembers: true));
        RuScrollRows.Show(_teamRows, teams.Count, row => row.AgreeBtn?.AddListener(ReqJointTargetTeam));
        _emptyActiveTeamInfos?.Visible = teams.Count == 0;
        for (var i = 0; i < teams.Count && i < TeamRows.Count; i++)
        {
            var t = teams[i];
            var row = TeamRows[i];
            row.RefreshList(t.Name, t.TeamID, BeInvitedItem.GoalText(team, t.TargetID, t.SubTargetID), (RuCharJob)t.Prof, t.Level, t.PeakLevel, t.MemberNum);
            SetJoinable(row, !_needGrayTeamId.Contains(t.TeamID));
        }
        scroll.Reposition();
    }

    private static void SetJoinable(BeInvitedItem row, bool joinable)
    {
        if (joinable) row.AgreeBtn?.EnableButton();
        else row.AgreeBtn?.DisableButton();
    }

    private void ReqJointTargetTeam(object sender)
    {
        if (sender is not KaUIWidget button) return;
        if (button.UserData is int teamId) _dataTeam?.ApplyJointTargetTeam(teamId);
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
