using Game.Core.Player;
using Game.Scene.Entities;

namespace Game.Features.Team;

/// <summary>
/// The team data module (data type 30): the hero's team and members, invitations and applications, the team market
/// around it, matching, cool-downs and the red marks of the team entries.
/// </summary>
[KaDataType(RuDataType.Team)]
[KaDataModulePortal(30)]
public partial class RuDataTeam : KaDataModule, IRuHeroTeam
{
    public const int MaxMembers = 4;
    /// <summary>Totals this close to the hero's count as near in the level-distance order.</summary>
    public const int LevelDis = 2;

    public RuDataTeam()
    {
        Raises<RuPanelRequests.EventPanelRequest>();
        SubscribeMembership();
        SubscribeGoals();
        HandleOperations();
        NearTeamsRefusal = RefusalOf(RuNetMsgType.CS_ReqNearTeamList);
    }

    /// <summary>How the server last answered the ask for the nearby teams.</summary>
    public KaRefusal NearTeamsRefusal { get; }

    /// <summary>The activity team panel shows (it says so as it shows and hides): a created team does not lead to it again.</summary>
    public bool ActiveTeamInView { get; set; }
    /// <summary>The team's members, the hero among them; the leader first once known.</summary>
    public List<TeammateData> TeamMateDataArray { get; } = new();
    public KaObservableList<BeInvitedData> BeinvitedTeamList { get; } = new();
    public KaObservableList<ReqTeamPlayerInfo> ReqTeamPlayerList { get; } = new();
    public List<TeamInfo> NearTeamInfo { get; } = new();
    public KaObservableList<PK_SC_ReqNearPlayerList.NearPlayerInfo> NearPlayerInfo { get; } = new();
    public KaObservableList<PK_SC_ReqNearPlayerList.NearPlayerInfo> FamilyInfo { get; } = new();
    public KaObservableList<PK_SC_ReqNearPlayerList.NearPlayerInfo> FriendInfo { get; } = new();
    public Dictionary<int, NonTeamActiveInfo> TargetActivityTeamInfo { get; } = new();
    /// <summary>The teams of every goal held in <see cref="TargetActivityTeamInfo"/>, goal after goal, as one list to show.</summary>
    public KaObservableList<RuTeamRecord> GoalTeams { get; } = new();

    public RuTeamTipsReason RedState { get; set; } = RuTeamTipsReason.None;

    /// <summary>Below 0 when the hero is in no team.</summary>
    public int TeamID { get; set; } = -1;
    /// <summary>-1 without a team.</summary>
    public long TeamLeaderGuid { get; set; } = -1;
    public string TeamName { get; set; } = "";
    public int TargeActivetId { get; set; }
    public int SubTargeActiveId { get; set; }
    /// <summary>The team takes applicants without the leader.</summary>
    public bool IsAutoIn { get; set; }

    public static long HeroGuid => Player?.PlayerGUID ?? 0;

    protected static RuDataPlayer? Player => Data<RuDataPlayer>();

    public bool IsLeader => TeamID >= 0 && TeamLeaderGuid == HeroGuid;

    public bool MemberIsLeader(long memberGuid) => memberGuid == TeamLeaderGuid;

    public bool IsTeammate(long playerGuid) => FindMember(playerGuid) is not null;

    // A plain walk: the name plates ask this of every player in sight, and a predicate would allocate each time.
    public TeammateData? FindMember(long guid)
    {
        foreach (var member in TeamMateDataArray)
            if (member.TeammateGUID == guid) return member;
        return null;
    }

    public virtual bool CanInvite(int targetTeamId, bool targetOnLine) =>
        targetOnLine && targetTeamId < 0 && (IsLeader || TeamID < 0) && TeamMateDataArray.Count < MaxMembers;

    public virtual bool CanJointTargetTeam(int targetTeamId, bool targetOnLine) => targetOnLine && targetTeamId >= 0 && TeamID < 0;

    public bool CanGatherTeam => IsLeader && !StartRefreshActive && _getLeaderGatherCD == -1f;

    private bool _isShowApplyMark;

    /// <summary>Most applications a team keeps: more than a leader could answer before they expire.</summary>
    public const int ApplicantsMax = 50;

    private readonly KaListBound _applicantBound = new("the team's applications", ApplicantsMax);

    /// <summary>Applications wait for the leader; follows the application bit of <see cref="RedState"/>.</summary>
    public bool IsShowApplyMark
    {
        get => _isShowApplyMark;
        set
        {
            _isShowApplyMark = value;
            SetMark(RuTeamTipsReason.AppyChange, value);
            SendDataEvent(new EventOutTaskMarkChanged());
        }
    }

    public void SetMark(RuTeamTipsReason bit, bool on) => RedState = on ? RedState | bit : RedState & ~bit;

    public void ResetRedTips()
    {
        if (TeamID < 0 || !IsLeader) SetMark(RuTeamTipsReason.AppyChange | RuTeamTipsReason.MemberChange, false);
        if (TeamID >= 0) SetMark(RuTeamTipsReason.BeInvitedChange, false);
    }

    /// <summary>
    /// Nearer entries (total within <see cref="LevelDis"/> of the hero's) first; then the higher total, then the lower
    /// team id.
    /// </summary>
    public static int CompareLevelDistance(int totalA, int teamA, int totalB, int teamB)
    {
        var hero = (Player?.Level ?? 0) + (Player?.PeakLevel ?? 0);
        bool nearA = KaNumbers.Distance(totalA, hero) <= LevelDis, nearB = KaNumbers.Distance(totalB, hero) <= LevelDis;
        if (nearA != nearB) return nearA ? -1 : 1;
        if (totalA != totalB) return totalB.CompareTo(totalA);
        return teamA.CompareTo(teamB);
    }

    private static void SortByLevelDistance<T>(List<T> items, Func<T, int> total, Func<T, int> team) =>
        items.Sort((a, b) => CompareLevelDistance(total(a), team(a), total(b), team(b)));
}
