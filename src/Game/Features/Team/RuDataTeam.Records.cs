namespace Game.Features.Team;

public partial class RuDataTeam
{
    public sealed class TeammateData
    {
        public long TeammateGUID;
        public string Name = "";
        public RuCharJob Prof;
        public int Level;
        public int PeakLevel;
        public int VipLevel;
        public int Power;
        /// <summary>The map the member is on.</summary>
        public int MapId;
        public int BattlegroundID;
        public bool IsOnline;
        public bool IsMe;
        public RuTeamOperType OperType = RuTeamOperType.None;
    }

    public sealed class BeInvitedData
    {
        /// <summary>Seconds since it arrived, and its lifetime.</summary>
        public float Time;
        public int RefreshCD;
        public PK_SC_BeinvitedTeamInfo Info = new();
    }

    public sealed class ReqTeamPlayerInfo
    {
        public long GUID;
        public string PlayerName = "";
        public RuCharJob Prof;
        public int Level;
        public int PeakLevel;
        public short VipLevel;
        public int Power;
        /// <summary>Local time at which the application lapses.</summary>
        public DateTime DeleteTime;
    }

    public sealed class TeamInfo
    {
        public int TeamID;
        public string TeamName = "";
        public RuCharJob LeaderJob;
        public int LeaderLevel;
        public int LeaderPeakLevel;
        public int TargetId;
        public int SubTargetId;
        public int MemberNum;
    }

    /// <summary>The teams that pursue one sub-activity, and when they may be asked for again.</summary>
    public sealed class NonTeamActiveInfo
    {
        public List<RuTeamRecord> InfosList = new();
        public DateTime NextRefreshTime;
    }

    public sealed class TeamIdChanged : KaDataEvent;
    public sealed class EventTeamChange(bool toggleCheck) : KaDataEvent
    {
        /// <summary>The hero was pulled into a team led by another.</summary>
        public bool ToggleCheck = toggleCheck;
    }
    public sealed class EventSetAutoIn : KaDataEvent;
    public sealed class EventTeammateDataChange : KaDataEvent;

    /// <summary>Players left the hero's team.</summary>
    public sealed class EventTeammateExit(IReadOnlyList<long> guidList) : KaDataEvent
    {
        public IReadOnlyList<long> GUIDList = guidList;
    }

    public sealed class EventRedTipsChanged : KaDataEvent;
    public sealed class EventOutTaskMarkChanged : KaDataEvent;
    public sealed class EventApplyMarkChanged : KaDataEvent;
    public sealed class EventRefreshBeInvite : KaDataEvent;
    public sealed class EventJoinByBeinvite : KaDataEvent;
    public sealed class EventApplySuccess(int teamId) : KaDataEvent
    {
        public int TeamId = teamId;
    }
    public sealed class EventInvitePlayerSuccess(long playerGuid) : KaDataEvent
    {
        public long PlayerGUID = playerGuid;
    }
    public sealed class EventReqNearTeamSuccess : KaDataEvent;
    /// <summary>The applications to the team changed.</summary>
    public sealed class EventRefreshReqPlayerInfoList : KaDataEvent;
    /// <summary>One of the invitable-player lists was replaced.</summary>
    public sealed class EventRefreshNearPlayerInfo(RuReqTeamType refreshType) : KaDataEvent
    {
        public RuReqTeamType RefreshType = refreshType;
    }
    /// <summary>The teams held for the goals were replaced by the server's answer.</summary>
    public sealed class EventRefreshActiveTeamList : KaDataEvent;

    /// <summary>The goals being matched; empty when no match runs.</summary>
    public sealed class EventMatchResult : KaDataEvent
    {
        public List<PK_CS_MatchTeamActive.TeamActiveInfo> TeamActiveInfoList = new();
    }
    public sealed class EventMatchEndTime : KaDataEvent;
    public sealed class EventRefreshActiveCD : KaDataEvent;
    public sealed class EventWorldTalkCD : KaDataEvent;
    public sealed class EventAutoAgreeCD : KaDataEvent;
    public sealed class EventLeaderGatherCD : KaDataEvent;
    /// <summary>Raised by the team panels to make the task panel's team tab drop its mark.</summary>
    public sealed class EventOutTaskMustCloseMark : KaDataEvent;
}
