/*
 * Fills one scroll list with either of two kinds of invitation. Team invitations follow the
 * module's BeinvitedTeamList, and a Changed handler keeps the empty note and the mark in step.
 * Alliance invitations are painted once per opening into a fixed set of rows, whose agree buttons
 * carry the invitation as text that AgreeJointAlliance parses and checks against the list.
 * _rowsKind records which template the rows came from, so that a change of kind rebuilds them.
 */
using Game.Features.Alliance;
using System.Globalization;

namespace Game.Features.Team;

// The invitation view: the team invitations the module keeps, or the sworn-alliance invitations of friends. Its
// rows are built from the template of the kind being opened.
public sealed partial class RuUIPanelSubTeams
{
    private enum InvitationKind
    {
        /// <summary>
        /// Held until the first rows are made, so the first opening of either kind builds them.
        /// </summary>
        None,
        Team,
        Alliance,
    }

    private KaUIList<BeInvitedItem>? _beInviteList;
    private InvitationKind _rowsKind;
    /// <summary>
    /// The module whose list OnInvitationsChanged is attached to, or null when it is attached to
    /// none; StopFollowingInvitations uses it to detach from the same module.
    /// </summary>
    private RuDataTeam? _followedInvitations;

    public IReadOnlyList<BeInvitedItem> InvitationRows => _beInviteList?.Rows ?? [];

    private void OpenBeInviteTran()
    {
        if (_dataTeam is not { } team) return;
        // A hero who already has a team gets a hint in place of the list, and the panel closes.
        if (team.TeamID >= 0)
        {
            RuUITools.ShowHintTipsByKey("UITeam_HasTeam");
            Close();
            return;
        }
        FollowTeamInvitations(team);
        _beInviteTran?.SetActive(true);
    }

    private void BuildRows(InvitationKind kind, string template, KaUIMsgListener agree)
    {
        // Existing rows of the same kind are kept, which also keeps the agree listener from being
        // added to their buttons again.
        if (_beInviteScroll is not { } scroll || (_rowsKind == kind && scroll.GetItemCount() > 0)) return;
        MakeRows(scroll, kind, template);
        // All 20 rows are made at once, because RefreshAllianceList only fills or hides rows that
        // exist.
        _beInviteList!.Show(MaxBeInviteCount);
        foreach (var row in _beInviteList.Rows) row.AgreeBtn?.AddListener(agree);
    }

    // The two kinds are copied from different templates, so a change of kind makes the rows again.
    private void MakeRows(KaUIScrollList scroll, InvitationKind kind, string template)
    {
        // The Changed handler is detached before the rows it accompanies are cleared.
        StopFollowingInvitations();
        _beInviteList?.Clear();
        _beInviteList = new KaUIList<BeInvitedItem>(scroll, template, () => new BeInvitedItem("BtnPass", "LblName", kind == InvitationKind.Team));
        _rowsKind = kind;
    }

    // The team invitations follow the module's list while the view is open, the first page of them; the empty note
    // and the invitations' mark follow each change after the rows.
    private void FollowTeamInvitations(RuDataTeam team)
    {
        if (_beInviteScroll is not { } scroll) return;
        if (_rowsKind != InvitationKind.Team || _beInviteList is null)
        {
            MakeRows(scroll, InvitationKind.Team, "ContainerMasterPlate");
            _beInviteList!.PerPage = MaxBeInviteCount;
            // Registered only when the rows are made, so reopening the view adds no second click
            // handler.
            _beInviteList.OnClick(AgreeJointTeam);
        }
        // MakeRows detaches only when it runs; with the rows reused, this call prevents a second
        // subscription.
        StopFollowingInvitations();
        _beInviteList!.Follow(team.BeinvitedTeamList, (row, invitation) =>
        {
            var info = invitation.Info;
            row.RefreshList(info.TeamName, info.TeamID, BeInvitedItem.GoalText(team, info.TargetID, info.SubTargetID), (RuCharJob)info.Prof, info.Level, info.PeakLevel, info.MemberNum);
        });
        _followedInvitations = team;
        team.BeinvitedTeamList.Changed += OnInvitationsChanged;
        AfterInvitationsShown(team);
    }

    private void AgreeJointTeam(BeInvitedItem row) =>
        DataManager.Operate<RuDataTeam>(new RuDataTeam.OperAgreeJoinByInvited { TargetTeamId = row.TeamId });

    private void OnInvitationsChanged(KaListChange _)
    {
        if (_followedInvitations is { } team) AfterInvitationsShown(team);
    }

    private void AfterInvitationsShown(RuDataTeam team)
    {
        _emptyBeInviteLbl?.Visible = team.BeinvitedTeamList.Count == 0;
        // The mark goes only while the view is active, so a change that arrives before that leaves
        // it standing. The flag is cleared before the event is sent, so listeners read the new
        // state.
        if (!InvitationsShown || !team.RedState.HasFlag(RuTeamTipsReason.BeInvitedChange)) return;
        team.SetMark(RuTeamTipsReason.BeInvitedChange, false);
        DataManager.SendDataEvent<RuDataTeam>(new RuDataTeam.EventRedTipsChanged());
    }

    private void StopFollowingInvitations()
    {
        if (_followedInvitations is { } team) team.BeinvitedTeamList.Changed -= OnInvitationsChanged;
        _followedInvitations = null;
    }

    private void ClearBeInviteList()
    {
        // One button refuses for both kinds, and ShowCmd tells which is open. Alliance invitations
        // are answered one by one and the panel closes; team invitations take a single operation,
        // and the panel stays open to follow the module's list.
        if (ShowCmd is RuOpenSubTeamType.AllianceInvitedList)
        {
            RefuseAllAlliance();
            Close();
            return;
        }
        DataManager.Operate<RuDataTeam>(new RuDataTeam.OperClearBeInvitedList());
    }

    private void CloseBeInviteTran()
    {
        StopFollowingInvitations();
        _beInviteTran?.SetActive(false);
        Close();
    }

    /// <summary>
    /// Without the alliance module or its list this gives an empty list, so callers take their path
    /// for no invitations.
    /// </summary>
    private List<RuDataAlliance.EventReceiveInvite> AllianceInvites => _dataAlliance?._receiveInviteList ?? [];

    private void OpenAllianceBeInviteTran()
    {
        if (AllianceInvites.Count == 0)
        {
            RuUITools.ShowHintTipsByKey("UIAllianceOvertime");
            Close();
            return;
        }
        BuildRows(InvitationKind.Alliance, "ContainerMasterPlateAlliance", AgreeJointAlliance);
        RefreshAllianceList();
        _beInviteTran?.SetActive(true);
    }

    /// <summary>Only a friend's invitation shows; the rows keep their invitation's index, so a stranger's leaves a gap.</summary>
    private void RefreshAllianceList()
    {
        // The note starts visible and the first friend's row hides it, so it stays when no
        // invitation comes from a friend.
        _emptyBeInviteLbl?.Visible = true;
        var invites = AllianceInvites;
        for (var i = 0; i < InvitationRows.Count; i++)
        {
            var row = InvitationRows[i];
            // With invitations from a friend, a stranger and a friend, rows 0 and 2 show, and row
            // 1 and those from 3 on are hidden.
            var friend = i < invites.Count ? _dataFriend?.GetFriend(invites[i].Guid) : null;
            if (friend is null)
            {
                row.Visible = false;
                continue;
            }
            var invite = invites[i];
            // Room 12, guid 345 and enter 1 become "12_345_1". Order, separator and culture must
            // match Parse.
            row.AgreeBtn?.UserData = string.Join("_", invite.RoomId.ToString(CultureInfo.InvariantCulture),
                invite.Guid.ToString(CultureInfo.InvariantCulture), invite.IsEnterRoom.ToString(CultureInfo.InvariantCulture));
            // The name is escaped so that markup characters in it show as plain text.
            row.TeamName?.Text = Engine.Text.Markup.Escape(friend.Name);
            RuLevelLabels.Show(row.LevelLbl, row.PeakLevelLbl, friend.Level, friend.PeakLevel);
            row.Visible = true;
            _emptyBeInviteLbl?.Visible = false;
        }
        _beInviteScroll?.Reposition();
    }

    private void AgreeJointAlliance(object sender)
    {
        var invites = AllianceInvites;
        if (invites.Count == 0)
        {
            RuUITools.ShowHintTipsByKey("UIAllianceOvertime");
            Close();
            return;
        }
        // A null from Parse fails this pattern, so unreadable data answers nothing and the panel
        // just closes.
        if (sender is KaUIWidget { UserData: string data } && Parse(data) is var (room, guid, enter))
        {
            // The rows do not follow the list, so the invitation may have gone since they were
            // painted; all three values must still match.
            if (invites.Exists(i => i.Guid == guid && i.RoomId == room && i.IsEnterRoom == enter))
            {
                Answer(guid, room, enter, 1);
                // Agreeing to one invitation drops the others without an answer to them.
                invites.Clear();
            }
            else RuUITools.ShowHintTipsByKey("UIAllianceOvertime");
        }
        Close();
    }

    /// <summary>
    /// Accepts exactly three numbers; "12_345" has two parts, so it is logged and gives null.
    /// </summary>
    private static (int Room, long Guid, int Enter)? Parse(string data)
    {
        var parts = data.Split('_');
        if (parts.Length == 3 && int.TryParse(parts[0], CultureInfo.InvariantCulture, out var room)
            && long.TryParse(parts[1], CultureInfo.InvariantCulture, out var guid) && int.TryParse(parts[2], CultureInfo.InvariantCulture, out var enter))
            return (room, guid, enter);
        KaDebug.LogError("Alliance invitation data is not room_guid_enter: " + data);
        return null;
    }

    private void RefuseAllAlliance()
    {
        var invites = AllianceInvites;
        foreach (var invite in invites) Answer(invite.Guid, invite.RoomId, invite.IsEnterRoom, 0);
        // Cleared only after the loop, since a list must not change while it is enumerated.
        invites.Clear();
    }

    /// <summary>
    /// The result is 1 to agree and 0 to refuse.
    /// </summary>
    private static void Answer(long guid, int room, int enter, sbyte result) =>
        DataManager.Operate<RuDataAlliance>(new RuDataAlliance.OpSendJoinAlliance
        {
            guid = guid, RoomId = room, ClickResult = result, IsEnterRoom = enter,
        });
}
