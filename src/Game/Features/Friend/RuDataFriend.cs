using Game.Core.Player;
using static Game.Features.Friend.PK_SC_CloseFriendInfo;

namespace Game.Features.Friend;

/// <summary>
/// The friend data module (data type 6): friends, the other members of the player's sworn alliance (close friends),
/// friend requests, recommendations, search results, enemies and the black list, as the logic server reports them,
/// with the cool-downs and limits the friend operations obey.
/// </summary>
[KaDataType(RuDataType.Friend)]
[KaDataModulePortal(6)]
public partial class RuDataFriend : KaDataModule, IRuHeroFriends
{
    public const float ListCoolDown = 5f, ApplyListCoolDown = 60f;
    public const int WineId = 900;

    public RuDataFriend()
    {
        Raises<RuPanelRequests.EventPanelRequest>();
        SubscribeReplies();
        RecommendRefusal = RefusalOf(RuNetMsgType.CS_RecommendList);
        SearchRefusal = RefusalOf(RuNetMsgType.CS_SearchFriend);
        ApplyRefusal = RefusalOf(RuNetMsgType.CS_RequestList);
        EnemyRefusal = RefusalOf(RuNetMsgType.CS_EnemyInfo);
        HandleOperations();
        RecommendInfos.Changed += _ => JoinCandidates();
        SearchInfos.Changed += _ => JoinCandidates();
    }

    public KaObservableList<CloseFriendInfo> CloseFriendInfos { get; } = new();
    public KaObservableList<PK_SC_FriendInfo.FriendInfoVo> FriendInfos { get; } = new();
    public KaObservableList<PK_SC_RecommendList.FriendInfoVo> RecommendInfos { get; } = new();
    public KaObservableList<PK_SC_RequestList.FriendInfoVo> ApplyInfos { get; } = new();
    public KaObservableList<PK_SC_SearchFriend.FriendInfoVo> SearchInfos { get; } = new();
    /// <summary>The recommended players, then the players found, as one list to show; kept in step with the two.</summary>
    public KaObservableList<RuFriendCandidateVo> Candidates { get; } = new();
    public KaObservableList<PK_SC_EnemyInfo.EnemyInfo> EnemyInfos { get; } = new();
    public KaObservableList<PK_SC_BlackList.BlackListVo> BlackInfos { get; } = new();

    // How the server last answered the lists the pages ask for as they show or refresh.
    public KaRefusal RecommendRefusal { get; }
    public KaRefusal SearchRefusal { get; }
    public KaRefusal ApplyRefusal { get; }
    public KaRefusal EnemyRefusal { get; }

    /// <summary>The player's own seat in his sworn alliance; −1 while he is in none.</summary>
    public int MyAllianceSortIndex { get; set; } = -1;
    /// <summary>The intimacy of the friend whose gift was last asked for, taken when the request went.</summary>
    public int GetGiftFriendClose { get; set; }
    public float RefreshRemainTime { get; set; }
    public float SearchRemainTime { get; set; }
    public float ReqApplyTime { get; set; }
    /// <summary>The last player detail the server sent with success; none before one.</summary>
    public PK_SC_PlayerInfoDetail? ViewPlayerInfo { get; set; }
    public int GetFriendRewardTimes { get; set; }

    /// <summary>The player's sworn alliance: name head, title suffix and member count.</summary>
    public string AllianceName { get; set; } = "";
    public string AllianceNameTail { get; set; } = "";
    public int AllianceCount { get; set; }

    public override void Update()
    {
        float delta = Time.DeltaTime;
        RefreshRemainTime = CountDown(RefreshRemainTime, delta);
        SearchRemainTime = CountDown(SearchRemainTime, delta);
        ReqApplyTime = CountDown(ReqApplyTime, delta);
    }

    private static float CountDown(float remain, float delta) => remain <= 0f ? remain : Math.Max(0f, remain - delta);

    // A plain walk: the name plates ask this of every player in sight, and a predicate would allocate each time.
    public bool IsFriend(long guid)
    {
        foreach (var friend in FriendInfos)
            if (friend.Guid == guid) return true;
        return false;
    }

    public bool IsApply(long guid) => ApplyInfos.FindIndex(a => a.Guid == guid) >= 0;

    public bool IsEnemy(long guid) => EnemyInfos.FindIndex(e => e.Guid == guid) >= 0;

    public bool IsBlack(long guid) => BlackInfos.FindIndex(b => b.Guid == guid) >= 0;

    /// <summary>The player counts as his own close friend exactly while he sits in an alliance.</summary>
    public bool IsCloseFriend(long guid) =>
        guid == LocalPlayerGuid && MyAllianceSortIndex >= 0 || CloseFriendInfos.FindIndex(c => c.Guid == guid) >= 0;

    public bool IsRecommendOrSearch(long guid) => RecommendInfos.FindIndex(r => r.Guid == guid) >= 0 || SearchInfos.FindIndex(s => s.Guid == guid) >= 0;

    public PK_SC_FriendInfo.FriendInfoVo? GetFriend(long guid) => FriendInfos.FindIndex(f => f.Guid == guid) is >= 0 and var at ? FriendInfos[at] : null;

    public CloseFriendInfo? GetCloseFriend(long guid) => CloseFriendInfos.FindIndex(c => c.Guid == guid) is >= 0 and var at ? CloseFriendInfos[at] : null;

    public PK_SC_EnemyInfo.EnemyInfo? GetEnemy(long guid) => EnemyInfos.FindIndex(e => e.Guid == guid) is >= 0 and var at ? EnemyInfos[at] : null;

    public bool DelFriend(long guid) => RemoveLast(FriendInfos, FriendInfos.RemoveAt, f => f.Guid == guid);

    public bool DelApply(long guid) => RemoveLast(ApplyInfos, ApplyInfos.RemoveAt, a => a.Guid == guid);

    public bool DelRecommendOrSearch(long guid) =>
        RemoveLast(RecommendInfos, RecommendInfos.RemoveAt, r => r.Guid == guid) || RemoveLast(SearchInfos, SearchInfos.RemoveAt, s => s.Guid == guid);

    /// <summary>Drops recommended players who are already friends or applicants; the panel calls it before showing the list.</summary>
    public void DealRecommendList() => RecommendInfos.RemoveAll(r => IsFriend(r.Guid) || IsApply(r.Guid));

    private void JoinCandidates() => Candidates.Reset([.. RecommendInfos, .. SearchInfos]);

    private static long LocalPlayerGuid =>
        Data<RuDataPlayer>()?.PlayerGUID ?? 0;

    /// <summary>Removes the entry nearest the back that matches.</summary>
    private static bool RemoveLast<T>(IReadOnlyList<T> list, Action<int> removeAt, Predicate<T> match)
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (!match(list[i])) continue;
            removeAt(i);
            return true;
        }
        return false;
    }
}
