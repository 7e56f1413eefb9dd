/*
 * Turns the player's team commands into server requests. HandleOperations binds the operation
 * objects to their actions, while the public methods are called directly and check their
 * conditions first. State mostly changes when the reply is handled, not when the request is sent.
 * A request whose reply names no id must enqueue that id just before sending, because the reply
 * handlers take entries off in the same order.
 */
using Game.Scene.Battle;
using Game.Scene.Entities.Messages;
using Game.Ui.Tips;

namespace Game.Features.Team;

public partial class RuDataTeam
{
    public sealed class OperAgreeJoinByInvited : KaDataOperate { public int TargetTeamId; }
    public sealed class OperClearBeInvitedList : KaDataOperate;
    public sealed class OperTransforLeaderPos : KaDataOperate { public long TargetGuid; }
    public sealed class OperKickOutMember : KaDataOperate { public long TargetGuid; }
    public sealed class OperAgreeApply : KaDataOperate { public long TargetGuid; }
    public sealed class OperRefuseAllApply : KaDataOperate;
    public sealed class OperAutoAgreeChanged : KaDataOperate;
    public sealed class OperGetTargetActiviTeam : KaDataOperate { public int SubActivityId; }
    public sealed class OperChangeTeamGoal : KaDataOperate { public int ActiveId; public int SubActiveId; }
    public sealed class OperBegionAvtivity : KaDataOperate;
    public sealed class OperEnterWorldTalk : KaDataOperate { public int TargetTeamId; }
    public sealed class OperGetNearTeamList : KaDataOperate;

    /// <summary>Thirty goal slots, filled at the positions of the chosen goals.</summary>
    public class OperMatchSlots : KaDataOperate
    {
        /// <summary>
        /// Slots start out null, and a slot that is not filled stays null, so readers must expect
        /// gaps between goals.
        /// </summary>
        public PK_CS_MatchTeamActive.TeamActiveInfo?[] TeamActiveInfoList = new PK_CS_MatchTeamActive.TeamActiveInfo?[PK_CS_MatchTeamActive.SlotCount];
    }

    /// <summary>
    /// The two match operations carry the same slots but are separate types because they take
    /// different routes: this one goes through BeginMatch, the other straight to SendMatch.
    /// </summary>
    public sealed class OperBeginMatch : OperMatchSlots;
    public sealed class OperMatchActivity : OperMatchSlots;

    // Replies name no id, and requests answer in order: each pending request keeps its own id until its reply.
    private readonly Queue<(long Guid, bool HadTeam)> _pendingInvites = new();
    private readonly Queue<int> _pendingApplies = new();
    private readonly Queue<int> _pendingJoins = new();
    /// <summary>
    /// An entry stays until its reply arrives, whether that reply is a success or a failure;
    /// dropping one early would shift every later match.
    /// </summary>
    private readonly Queue<long> _pendingKicks = new();
    private readonly Queue<long> _pendingAgreeApplies = new();


    private void HandleOperations()
    {
        Handle<OperAgreeJoinByInvited>(o =>
        {
            // Queued before the send, so the entry is in place whenever the reply is handled.
            _pendingJoins.Enqueue(o.TargetTeamId);
            Send(new PK_CS_AgreeInviteTeam { TeamID = o.TargetTeamId });
        });
        // Purely local: the list and its mark are cleared without telling the server.
        Handle<OperClearBeInvitedList>(_ =>
        {
            BeinvitedTeamList.Clear();
            SetMark(RuTeamTipsReason.BeInvitedChange, false);
            SendDataEvent(new EventRefreshBeInvite());
        });
        Handle<OperTransforLeaderPos>(o => Send(new PK_CS_ChangeLeader { Guid = o.TargetGuid }));
        // The member stays in the list until OnKickOut receives a successful reply.
        Handle<OperKickOutMember>(o =>
        {
            _pendingKicks.Enqueue(o.TargetGuid);
            Send(new PK_CS_kickOutPlayer { Guid = o.TargetGuid });
        });
        Handle<OperAgreeApply>(o =>
        {
            _pendingAgreeApplies.Enqueue(o.TargetGuid);
            Send(new PK_CS_AgreePlayerIn { Guid = o.TargetGuid });
        });
        // The applicants are not cleared here but in the PK_SC_ClearApplyList subscription, once
        // the server has confirmed.
        Handle<OperRefuseAllApply>(_ => Send(new PK_CS_ClearApplyList()));
        Handle<OperBeginMatch>(BeginMatch);
        Handle<OperMatchActivity>(SendMatch);
        Handle<OperAutoAgreeChanged>(_ => Send(new PK_CS_SetAutoAgree()));
        Handle<OperGetTargetActiviTeam>(o =>
        {
            _operGoalSubId = o.SubActivityId;
            Send(new PK_CS_GetTargetActiveTeam { SubTargetID = o.SubActivityId });
        });
        Handle<OperChangeTeamGoal>(o => Send(new PK_CS_ChangeTeamActiGoal { TargetID = o.ActiveId, SubTargetID = o.SubActiveId }));
        Handle<OperBegionAvtivity>(_ => Send(new PK_CS_BegionTeamActive()));
        Handle<OperEnterWorldTalk>(o => Send(new PK_CS_WorldTalkEnter { TeamID = o.TargetTeamId }));
        Handle<OperGetNearTeamList>(_ => Send(new PK_CS_ReqNearTeamList()));
    }

    /// <summary>
    /// Does nothing when the hero already has a team. With no match running the request goes out at
    /// once; during a match the player has to confirm first, and the match itself is cancelled by
    /// OnTeamInfo when the new team id arrives.
    /// </summary>
    public void CreatTeam(int activityId, int subTargetId)
    {
        if (TeamID >= 0) return;
        void Create() => Send(new PK_CS_CreateTeam { TargetID = activityId, SubTargetID = subTargetId });
        if (!(_matching && _matchRepeatTimer is not null))
        {
            Create();
            return;
        }
        RuUITools.ShowTeamTips(new TeamTipsData
        {
            TipsType = TeamTipsType.CreateTeamInMatching,
            CancelBtnLbl = RuUITools.GetLanguage("UITeam_Cacel"),
            SureBtnLbl = RuUITools.GetLanguage("UITeam_Sure"),
            Content = RuUITools.GetLanguage("UITeam_CreateInMatching"),
            SureBtn = Create,
        });
    }

    public virtual void InvitePlayer(long guid)
    {
        // Whether a team exists is recorded at sending time, because a team info may set TeamID
        // before the reply is handled. OnInviteTeam uses the flag to decide on the creation hint.
        _pendingInvites.Enqueue((guid, TeamID >= 0));
        Send(new PK_CS_InviteTeam { Guid = guid });
    }

    public virtual void ApplyJointTargetTeam(int teamId)
    {
        _pendingApplies.Enqueue(teamId);
        Send(new PK_CS_ApplyTeam { TeamID = teamId });
    }

    public void QuitTeam() => Send(new PK_CS_QuitTeam());

    /// <summary>Walks the hero to a teammate: the server moves him in town, the hero transfers himself elsewhere.</summary>
    public void FollowPartner(long targetGuid)
    {
        // The gather dialog can be answered after the leader has left the team, so the guid is
        // looked up afresh here.
        if (FindMember(targetGuid) is not { } mate)
        {
            KaDebug.LogError("Team Member Is Not Here" + targetGuid);
            return;
        }
        if (!mate.IsOnline)
        {
            RuUITools.ShowHintTipsByKey("UITeam_FollowTargetOutLine");
            return;
        }
        var map = Table<RuCfgWorldMap>()?.TryGetTab(mate.MapId);
        // A map without a table entry is refused like the two excluded dungeon types, which also
        // guarantees that map is not null in the level check.
        if (map is null || map.MapType is RuDungeonType.PlaneSpace or RuDungeonType.DevilTest)
        {
            RuUITools.ShowHintTipsByKey("UITeam_FollowIllegalArea");
            return;
        }
        // Without a player the level counts as 0, so any map that needs level 1 or more is
        // refused.
        if ((Player?.Level ?? 0) < map.NeedLevel)
        {
            RuUITools.ShowHintTipsByKey("UITeam_FollowLessLevel");
            return;
        }
        var battle = Data<RuDataBattle>();
        // If there is no battle data the comparison is false and the other branch does nothing, so
        // no request is sent.
        if (battle?.DungeonType == RuDungeonType.MainCity) Send(new PK_CS_FollowPartner { Guid = targetGuid });
        else battle?.Battle?.GetMainPlayer()?.TransferFollowTeam(targetGuid);
    }

    public void GatherTeam()
    {
        // The cooldown is only checked here; it starts in OnGatherTeam after a successful reply.
        // The member list includes the hero, so at least two online means one other player can
        // respond.
        if (!CanGatherTeam) RuUITools.ShowHintTipsByKey("UITeam_GatherTeamInCD");
        else if (TeamMateDataArray.Count(m => m.IsOnline) < 2) RuUITools.ShowHintTipsByKey("UITeam_GatherLessMember");
        else Send(new PK_CS_GatherTeam());
    }

    public void OpenAddMemberPanel()
    {
        if (!IsLeader) RuUITools.ShowHintTipsByKey("UITeam_OnlyLeaderOper");
        else WantPanel(RuUIPanelType.UIPanelSubTeam, RuOpenSubTeamType.AddMember);
    }

    public void OpenBeInvitedPanel() => WantPanel(RuUIPanelType.UIPanelSubTeam, RuOpenSubTeamType.BeInvitedList);

    /// <summary>
    /// These replies carry their ReqType, so they need no pending queue. Without a family no
    /// request is sent, and the list is cleared here because no reply would come to replace it.
    /// </summary>
    public void RefreshCanInvited()
    {
        Send(new PK_CS_ReqNearPlayerList { ReqType = (sbyte)RuReqTeamType.Friend });
        Send(new PK_CS_ReqNearPlayerList { ReqType = (sbyte)RuReqTeamType.Near });
        if (Player?.IsHaveFamily() == true) Send(new PK_CS_ReqNearPlayerList { ReqType = (sbyte)RuReqTeamType.Family });
        else FamilyInfo.Clear();
    }
}
