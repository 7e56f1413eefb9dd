/*
 * Applies the server's team messages to the client's team state. SubscribeMembership ties each
 * message type to its handler, which changes the shared fields and lists first and raises data
 * events afterwards, so listeners read the new state. Replies that name no player or team are
 * matched to their requests through the pending queues, so those handlers dequeue before they test
 * for success. OnTeamInfo supplies the team id and leader guid, and OnMemberInfo relies on that
 * guid to put the leader at the front.
 */
using Engine.Text;
using Game.Core.Player;
using Game.Ui.Tips;

namespace Game.Features.Team;

public partial class RuDataTeam
{
    /// <summary>
    /// True until a team info has been applied in full; it holds back the goal-changed hint while
    /// there is no earlier goal to compare with.
    /// </summary>
    private bool _isFirstRefresh = true;
    /// <summary>
    /// Lives only within one OnTeamInfo call: set when the hero lands in another player's team,
    /// handed to EventTeamChange, then reset.
    /// </summary>
    private bool _isEnterGame;
    private long _gatherLeaderId;

    private void SubscribeMembership()
    {
        OnSuccess<PK_SC_GetTeamInfo>(OnTeamInfo);
        OnSuccess<PK_SC_GetMemberInfo>(OnMemberInfo);
        OnSuccess<PK_SC_CreateTeam>(OnCreateTeam);
        // Registered with On rather than OnSuccess because the handler must see failures too: a
        // failed reply still has to take its entry off the pending queue.
        On<PK_SC_InviteTeam>(OnInviteTeam);
        OnSuccess<PK_SC_BeinvitedTeamInfo>(OnBeinvited);
        On<PK_SC_AgreeInviteTeam>(OnAgreeInvite);
        On<PK_SC_ApplyTeam>(OnApplyTeam);
        OnSuccess<PK_SC_ApplyTeamListInfo>(OnApplyList);
        OnSuccess<PK_SC_QuitTeam>(_ => LeaveTeam("UITeam_QuitTeamSucc", quit: true));
        OnSuccess<PK_SC_kickedOutTeam>(_ => LeaveTeam("UITeam_BeKickedOut", quit: false));
        On<PK_SC_GatherTeam>(OnGatherTeam);
        OnSuccess<PK_SC_LeaderGather>(OnLeaderGather);
        OnSuccess<PK_SC_ReqNearTeamList>(OnNearTeams);
        OnSuccess<PK_SC_SetAutoAgree>(OnSetAutoAgree);
        OnSuccess<PK_SC_ChangeLeader>(_ => RuUITools.ShowHintTipsByKey("UITeam_TransforSucc"));
        On<PK_SC_kickOutPlayer>(OnKickOut);
        On<PK_SC_AgreePlayerIn>(OnAgreePlayerIn);
        OnSuccess<PK_SC_ClearApplyList>(_ =>
        {
            ReqTeamPlayerList.Clear();
            SendDataEvent(new EventRefreshReqPlayerInfoList());
        });
        OnSuccess<PK_SC_ReqNearPlayerList>(OnNearPlayers);
        OnSuccess<PK_SC_UpdateRoleInfo>(OnRoleUpdate);
    }

    private void OnTeamInfo(PK_SC_GetTeamInfo msg)
    {
        var hero = HeroGuid;
        var oldTeam = TeamID;
        // This and the next two checks compare the message with the state still held, so they must
        // run before TeamID, the leader and the goal are overwritten below. Here the hero has just
        // become leader of the same team, so the applicant list is emptied and requested anew.
        if (msg.TeamID >= 0 && msg.TeamID == TeamID && !IsLeader && msg.LeaderGUID == hero)
        {
            RuUITools.ShowHintTipsByKey("UITeam_ChangeLeader");
            ReqTeamPlayerList.Clear();
            Send(new PK_CS_ApplyTeamListInfo());
        }
        // With TeamID -1, a message for team 7 led by someone else passes; a team the hero leads
        // himself does not, so creating a team shows no such hint.
        if (TeamID < 0 && msg.TeamID >= 0 && msg.LeaderGUID != hero)
        {
            _isEnterGame = true;
            RuUITools.ShowHintTipsByKey("UITeam_BeEnterTeam");
        }
        // Only an ordinary member of an unchanged team is told of a new goal. A goal without an
        // info record or map name falls back to the text for no goal.
        if (!_isFirstRefresh && (SubTargeActiveId != msg.SubTargetID || TargeActivetId != msg.TargetID) && !IsLeader
            && TeamID == msg.TeamID && TeamID >= 0)
            RuUITools.ShowHintTipsByKey("UITeam_GoalIsChanged",
                GetActiveInfo(msg.TargetID, msg.SubTargetID)?.MapName ?? RuUITools.GetLanguage("UITeam_NoneGoal"));
        if (msg.TeamID < 0 && oldTeam >= 0)
        {
            // A team id below 0 means no team: drop the team as a removal would, rather than keep stale members.
            ClearTeam();
            SendDataEvent(new TeamIdChanged());
            SendDataEvent(new EventTeamChange(false));
            SendDataEvent(new EventRedTipsChanged());
            return;
        }
        TeamID = msg.TeamID;
        TeamLeaderGuid = msg.LeaderGUID;
        TeamName = msg.TeamName;
        IsAutoIn = msg.AutoAgree == 1;
        // TeamID has been overwritten by now, so the saved id decides. Going from -1 to 7
        // announces the new id and cancels a running match; a repeated -1 announces nothing.
        if (oldTeam < 0 && oldTeam != TeamID)
        {
            SendDataEvent(new TeamIdChanged());
            if (IsMatchRunning) CancelSendMatch();
        }
        TargeActivetId = msg.TargetID;
        SubTargeActiveId = msg.SubTargetID;
        // Members may already be listed when the leader becomes known, so the order is restored
        // here as well. The shared match event is emptied and sent again to tell listeners that no
        // goals are being matched.
        if (msg.TargetID >= 0)
        {
            LeaderFirst();
            MatchEven.TeamActiveInfoList.Clear();
            SendDataEvent(MatchEven);
        }
        // Must precede the reset of _isEnterGame below, or listeners would be told false for a
        // team the hero was pulled into.
        SendDataEvent(new EventTeamChange(_isEnterGame));
        _isFirstRefresh = false;
        _isEnterGame = false;
        SendDataEvent(new EventSetAutoIn());
        if (TeamID < 0 || !IsLeader) IsShowApplyMark = false;
        SendDataEvent(new EventRedTipsChanged());
    }

    /// <summary>
    /// Moves the leader to index 0 and keeps the others in order: A, B, L, C becomes L, A, B, C.
    /// Returns false and leaves the list alone when the leader is not in it.
    /// </summary>
    private bool LeaderFirst()
    {
        var index = TeamMateDataArray.FindIndex(m => m.TeammateGUID == TeamLeaderGuid);
        if (index < 0) return false;
        var leader = TeamMateDataArray[index];
        TeamMateDataArray.RemoveAt(index);
        TeamMateDataArray.Insert(0, leader);
        return true;
    }

    /// <summary>
    /// UpdateType chooses the change: 0 removes the listed members, 1 and 2 add or replace them, 3
    /// replaces the whole list. Afterwards the list is sorted again for all types.
    /// </summary>
    private void OnMemberInfo(PK_SC_GetMemberInfo msg)
    {
        switch (msg.UpdateType)
        {
            case 0:
                var left = new List<long>();
                foreach (var record in msg.MemberInfoList)
                {
                    // Only guids that were really in the list are reported, so EventTeammateExit
                    // never names a player who was not held.
                    if (TeamMateDataArray.RemoveAll(m => m.TeammateGUID == record.Guid) > 0) left.Add(record.Guid);
                    else KaDebug.LogWarning("Can't find This Player,PlayerGUID={0}", record.Guid);
                }
                if (left.Count > 0) SendDataEvent(new EventTeammateExit(left));
                break;
            case 1 or 2:
                foreach (var record in msg.MemberInfoList)
                {
                    // Removing first makes a repeated guid replace its old record instead of
                    // listing the member twice.
                    TeamMateDataArray.RemoveAll(m => m.TeammateGUID == record.Guid);
                    TeamMateDataArray.Add(Member(record));
                }
                break;
            case 3:
                TeamMateDataArray.Clear();
                foreach (var record in msg.MemberInfoList) TeamMateDataArray.Add(Member(record));
                break;
        }
        // Only the leader gets the member-change mark, and only for types 0 and 1; types 2 and 3
        // leave it as it was.
        if (msg.UpdateType is 0 or 1 && IsLeader)
        {
            SetMark(RuTeamTipsReason.MemberChange, true);
            SendDataEvent(new EventRedTipsChanged());
        }
        // A stable sort keeps the arrival order within the online and the offline members.
        var sorted = TeamMateDataArray.OrderBy(m => m.IsOnline ? 0 : 1).ToList();
        // The ToList above has to finish before this Clear: OrderBy is lazy and would otherwise
        // read an already emptied list.
        TeamMateDataArray.Clear();
        TeamMateDataArray.AddRange(sorted);
        // Runs after the sort so that an offline leader still comes first: A and B online with L
        // offline sort to A, B, L and end as L, A, B.
        if (LeaderFirst()) SendDataEvent(new EventTeammateDataChange());
        else KaDebug.LogWarning("None Leader Erro");
    }

    /// <summary>
    /// Builds a new record each time, so a member who is replaced starts again with OperType None.
    /// IsMe is settled here, and OnRoleUpdate later uses it to find the hero.
    /// </summary>
    private static TeammateData Member(PK_SC_GetMemberInfo.MemberInfo record) => new()
    {
        TeammateGUID = record.Guid,
        Name = record.Name,
        Prof = (RuCharJob)record.Prof,
        Level = record.Level,
        PeakLevel = record.PeakLevel,
        VipLevel = record.VipLevel,
        Power = record.Power,
        MapId = record.MapID,
        BattlegroundID = record.BattlegroundID,
        IsOnline = record.Isonline == 1,
        IsMe = record.Guid == HeroGuid,
    };

    /// <summary>
    /// Stays silent while the active-team panel is in view. Otherwise it shows a plain hint if
    /// there is no enter data, or a dialog whose button reads SubTargeActiveId when pressed, not
    /// when the dialog opens.
    /// </summary>
    private void OnCreateTeam(PK_SC_CreateTeam msg)
    {
        if (ActiveTeamInView) return;
        if (GetTeamEnterData().Count == 0)
        {
            RuUITools.ShowHintTipsByKey("UITeam_CreateSucc");
            return;
        }
        RuUITools.ShowTeamTips(new TeamTipsData
        {
            TipsType = TeamTipsType.OpenActivityTeam,
            CancelBtnLbl = RuUITools.GetLanguage("UITeam_Cacel"),
            SureBtn = () => WantPanel(RuUIPanelType.UIPanelActiveTeam, SubTargeActiveId),
            SureBtnLbl = RuUITools.GetLanguage("UITeam_Goto"),
            Content = RuUITools.GetLanguage("UITeam_CreateOnTask"),
        });
    }

    private void OnInviteTeam(PK_SC_InviteTeam msg)
    {
        // The dequeue stands first in the condition so that a failed reply also uses up its entry;
        // otherwise the next reply would be credited to the wrong player.
        if (!_pendingInvites.TryDequeue(out var invite) || !msg.IsSuccess) return;
        SendDataEvent(new EventInvitePlayerSuccess(invite.Guid));
        RuUITools.ShowHintTipsByKey("UITeam_SendInviteSucc");
        // HadTeam is false when the invitation went out before the hero had a team. If A, B and C
        // are invited that way and A succeeds, the creation hint shows once and B and C are
        // requeued as true; if A fails, B still carries false and can show it.
        if (invite.HadTeam) return;
        RuUITools.ShowHintTipsByKey("UITeam_CreateSucc");
        // The server made one team for this invitation; those sent beside it join that team and make none.
        var rest = _pendingInvites.ToArray();
        _pendingInvites.Clear();
        foreach (var pending in rest) _pendingInvites.Enqueue((pending.Guid, true));
    }

    /// <summary>
    /// A repeated invitation gets a new BeInvitedData, so its age restarts at zero, while
    /// invitations from other teams keep the time they have already used.
    /// </summary>
    private void OnBeinvited(PK_SC_BeinvitedTeamInfo msg)
    {
        var lifetime = RuCfgConst.GetConstValue(RuConstsType.BeInvitedTeamCD);
        // One change for the lists that follow the invitations: a team's new invitation replaces its old one, in order.
        var invitations = BeinvitedTeamList.Where(b => b.Info.TeamID != msg.TeamID).Append(new BeInvitedData { RefreshCD = lifetime, Info = msg }).ToList();
        SortByLevelDistance(invitations, b => b.Info.Level + b.Info.PeakLevel, b => b.Info.TeamID);
        BeinvitedTeamList.Reset(invitations);
        SetMark(RuTeamTipsReason.BeInvitedChange, true);
        SendDataEvent(new EventRefreshBeInvite());
    }

    /// <summary>
    /// Success empties the whole invitation list, not just the accepted entry; a failure leaves the
    /// list and its mark as they were.
    /// </summary>
    private void OnAgreeInvite(PK_SC_AgreeInviteTeam msg)
    {
        _pendingJoins.TryDequeue(out _);
        if (!msg.IsSuccess) return;
        SetMark(RuTeamTipsReason.BeInvitedChange, false);
        BeinvitedTeamList.Clear();
        SendDataEvent(new EventRefreshBeInvite());
        SendDataEvent(new EventJoinByBeinvite());
    }

    /// <summary>
    /// The reply does not say which team was applied to, so the id for the event comes from the
    /// queue, in sending order.
    /// </summary>
    private void OnApplyTeam(PK_SC_ApplyTeam msg)
    {
        if (!_pendingApplies.TryDequeue(out var teamId) || !msg.IsSuccess) return;
        RuUITools.ShowHintTipsByKey("UITeam_SendApplySucc");
        SendDataEvent(new EventApplySuccess(teamId));
    }

    // The list is replaced as one change, the latest to expire first, so the rows that follow it are filled once a reply.
    private void OnApplyList(PK_SC_ApplyTeamListInfo msg)
    {
        // The guard receives the number of applicants held, the new records and a test for those
        // already held. If it refuses, the whole reply is dropped and no event is raised.
        if (!_applicantBound.AdmitsNew(ReqTeamPlayerList.Count, msg.MemberInfoList, r => ReqTeamPlayerList.FindIndex(a => a.GUID == r.Guid) >= 0, msg.TypeName)) return;
        var applicants = ReqTeamPlayerList.ToList();
        foreach (var record in msg.MemberInfoList)
        {
            // A player who applies again replaces the earlier entry, which also brings in the new
            // DeleteTime.
            applicants.RemoveAll(a => a.GUID == record.Guid);
            applicants.Add(new ReqTeamPlayerInfo
            {
                GUID = record.Guid,
                PlayerName = record.Name,
                Prof = (RuCharJob)record.Prof,
                Level = record.Level,
                PeakLevel = record.PeakLevel,
                VipLevel = record.VipLevel,
                Power = record.Power,
                DeleteTime = KaTime.MakeLocalTime(record.DeleteTime, msg.TypeName),
            });
        }
        ReqTeamPlayerList.Reset(applicants.OrderByDescending(a => a.DeleteTime));
        SendDataEvent(new EventRefreshReqPlayerInfoList());
        if (!IsLeader) return;
        IsShowApplyMark = msg.MemberInfoList.Length > 0;
        SendDataEvent(new EventApplyMarkChanged());
    }

    /// <summary>
    /// Resets the state without raising events; OnTeamInfo and LeaveTeam announce the change
    /// themselves once it is complete. A TeamID of -1 means no team.
    /// </summary>
    private void ClearTeam()
    {
        TeamLeaderGuid = -1;
        TeamID = -1;
        TargeActivetId = 0;
        SubTargeActiveId = 0;
        TeamMateDataArray.Clear();
    }

    /// <summary>
    /// Shared by quitting and being kicked out. Only quitting also drops the invitations, the
    /// applicants and the apply mark.
    /// </summary>
    private void LeaveTeam(string hint, bool quit)
    {
        ClearTeam();
        if (quit)
        {
            BeinvitedTeamList.Clear();
            IsShowApplyMark = false;
            ReqTeamPlayerList.Clear();
        }
        RuUITools.ShowHintTipsByKey(hint);
        SendDataEvent(new TeamIdChanged());
        SendDataEvent(new EventTeamChange(false));
        if (quit) SendDataEvent(new EventRedTipsChanged());
    }

    private void OnGatherTeam(PK_SC_GatherTeam msg)
    {
        if (msg.IsSuccess)
        {
            LeaderGatherCdTimer = new KaRepeatTimer(0f, 1f);
            // The value -1 marks a stopped countdown, and the discarded read below makes the
            // property load the full constant into the field. Without that read the first tick in
            // Update would go from -1 to -2 and end the cooldown at once.
            _getLeaderGatherCD = -1f;
            _ = GetLeaderGatherCD;
            SendDataEvent(new EventLeaderGatherCD());
            RuUITools.ShowHintTipsByKey("UITeam_SendGatherSucc");
        }
        else if (msg.ResultCode == (short)TargetLineFullCode)
        {
            RuUITools.ShowTeamTips(new TeamTipsData
            {
                TipsType = TeamTipsType.TargetLineFull,
                CancelBtnLbl = RuUITools.GetLanguage("UITeam_Refuse"),
                SureBtn = RuUITools.OpenLineUI,
                SureBtnLbl = RuUITools.GetLanguage("UITeam_Agree"),
                Content = RuUITools.GetLanguage("UITeam_GatherFail"),
            });
        }
    }

    /// <summary>
    /// Fits into a short, so the cast in OnGatherTeam keeps the value intact.
    /// </summary>
    public const int TargetLineFullCode = 10135;

    /// <summary>
    /// Missing guide data gives null, which compares as not running.
    /// </summary>
    private static bool GuideRunning =>
        Data<Story.RuDataGuide>()?.IsGuideRunning == true;

    private void OnLeaderGather(PK_SC_LeaderGather msg)
    {
        if (GuideRunning) return;
        _gatherLeaderId = TeamLeaderGuid;
        // The button captures this local copy, so a change of leader while the dialog is open does
        // not alter whom the hero follows.
        var leader = _gatherLeaderId;
        RuUITools.ShowTeamTips(new TeamTipsData
        {
            TipsType = TeamTipsType.LeaderGather,
            CancelBtnLbl = RuUITools.GetLanguage("UITeam_Refuse"),
            SureBtn = () => FollowPartner(leader),
            SureBtnLbl = RuUITools.GetLanguage("UITeam_Agree"),
            Content = RuUITools.GetLanguage("UITeam_GatherDes"),
            MaxTime = RuCfgConst.GetConstValue(RuConstsType.ResponseEnterTeamActiveCD),
        });
    }

    private void OnNearTeams(PK_SC_ReqNearTeamList msg)
    {
        NearTeamInfo.Clear();
        foreach (var r in msg.NearTeamInfoList)
            NearTeamInfo.Add(new TeamInfo
            {
                TeamID = r.TeamID, TeamName = r.Name, LeaderJob = (RuCharJob)r.Prof, LeaderLevel = r.Level,
                LeaderPeakLevel = r.PeakLevel, TargetId = r.TargetID, SubTargetId = r.SubTargetID, MemberNum = r.MemberNum,
            });
        SortByLevelDistance(NearTeamInfo, t => t.LeaderLevel + t.LeaderPeakLevel, t => t.TeamID);
        SendDataEvent(new EventReqNearTeamSuccess());
    }

    private void OnSetAutoAgree(PK_SC_SetAutoAgree msg)
    {
        // A null timer means no cooldown is running. A reply that arrives during one still flips
        // the setting but leaves the count alone.
        if (_autoCdTimer is null)
        {
            _autoAgreeCd = RuCfgConst.GetConstValue(RuConstsType.AutoAgreeTeamCD);
            SendDataEvent(new EventAutoAgreeCD());
            _autoCdTimer = new KaRepeatTimer(0f, 1f);
        }
        // The new value is not read from the reply, so the local flag is flipped; the next
        // OnTeamInfo sets it from the server's AutoAgree.
        IsAutoIn = !IsAutoIn;
        SendDataEvent(new EventSetAutoIn());
    }

    private void OnKickOut(PK_SC_kickOutPlayer msg)
    {
        // The member may already have gone through a type 0 member message, in which case there is
        // nothing left to remove or announce. The dequeue still happens first to keep later
        // replies aligned.
        if (!_pendingKicks.TryDequeue(out var guid) || !msg.IsSuccess || FindMember(guid) is not { } member) return;
        TeamMateDataArray.Remove(member);
        SendDataEvent(new EventTeammateDataChange());
        RuUITools.ShowHintTipsByKey("UITeam_KickedTips", Markup.Escape(member.Name));
    }

    private void OnAgreePlayerIn(PK_SC_AgreePlayerIn msg)
    {
        if (!_pendingAgreeApplies.TryDequeue(out var guid) || !msg.IsSuccess) return;
        // The application may have lapsed in ExpireApplications before the reply came; then only a
        // warning is logged, since the list did not change.
        if (ReqTeamPlayerList.RemoveAll(a => a.GUID == guid) == 0)
        {
            KaDebug.LogWarning("Null Apply Info");
            return;
        }
        SendDataEvent(new EventRefreshReqPlayerInfoList());
    }

    private void OnNearPlayers(PK_SC_ReqNearPlayerList msg)
    {
        var hero = HeroGuid;
        // The hero is filtered out so that he cannot be offered to himself. The filter is lazy and
        // runs when one of the lists below is reset from it.
        var players = msg.NearPlayerInfoList.Where(p => p.Guid != hero);
        switch ((RuReqTeamType)msg.ReqType)
        {
            case RuReqTeamType.Near: NearPlayerInfo.Reset(players); break;
            case RuReqTeamType.Family: FamilyInfo.Reset(players); break;
            case RuReqTeamType.Friend: FriendInfo.Reset(players); break;
        }
        SendDataEvent(new EventRefreshNearPlayerInfo((RuReqTeamType)msg.ReqType));
    }

    private void OnRoleUpdate(PK_SC_UpdateRoleInfo msg)
    {
        if (TeamMateDataArray.Find(m => m.IsMe) is not { } me) return;
        var changed = false;
        foreach (var attr in msg.AttrInfoList)
        {
            switch ((RuSyncAttr)attr.Type)
            {
                case RuSyncAttr.Level: me.Level = (int)attr.Num; break;
                case RuSyncAttr.PeakLevel: me.PeakLevel = (int)attr.Num; break;
                case RuSyncAttr.Vip: me.VipLevel = (int)attr.Num; break;
                // This continue belongs to the foreach and skips the changed flag: a message with
                // only other attributes raises no event, while one with Level and PeakLevel raises
                // a single event after both are stored.
                default: continue;
            }
            changed = true;
        }
        if (changed) SendDataEvent(new EventTeammateDataChange());
    }
}
