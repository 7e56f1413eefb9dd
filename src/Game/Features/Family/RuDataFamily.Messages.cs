/*
 * Keeps the hero's family, its members, its applicants and the list of families in step with the
 * server. The constructor ties replies and operations to handlers; a typical handler writes the
 * new state first and then raises data events, on which panels redraw. Replies whose failure also
 * needs work are registered with On and test IsSuccess themselves, often answering a refusal by
 * fetching the family information again. Members and applicants are each held twice, as a
 * dictionary by id and as an observable list, and the two must change together.
 */
using Engine.Text;
using Game.Core.Player;
using Game.Scene.Entities.Messages;

namespace Game.Features.Family;

// The membership and management replies: the information, the members, the applicants and what the chief did.
[KaDataType(RuDataType.Family)]
public partial class RuDataFamily
{
    /// <summary>
    /// Ten minutes, added to the server's last send time when information arrives and to the
    /// current server time when a mail succeeds.
    /// </summary>
    public const int MailCDSeconds = 600;
    /// <summary>
    /// Seconds loaded into _familyListTimer after a successful list reply; a refused one leaves the
    /// timer alone.
    /// </summary>
    public const float FamilyListUpdateCD = 5f;
    /// <summary>
    /// Of the refusals to an applicant operation, only this code also fetches the family
    /// information again.
    /// </summary>
    private const short ReFetchInfoCode = 10132;
    /// <summary>
    /// An exit reply with this code counts as having left, although it is not a success.
    /// </summary>
    private const short ForcedExitCode = 10079;

    public sealed class EventReceiveAnnounce(string content) : KaDataEvent
    {
        public string Content = content;
    }

    public sealed class EventAutoApplyChanged : KaDataEvent;
    public sealed class EventRefreshMember : KaDataEvent;
    public sealed class EventCloseMemManage : KaDataEvent;
    public sealed class EventRefreshFamilyList : KaDataEvent;
    public sealed class EventLevelUpFamily : KaDataEvent;
    public sealed class EventDissOrCacelDiss : KaDataEvent;
    public sealed class EventDissolveFamilyVote : KaDataEvent;
    public sealed class EventGetVoteInfo : KaDataEvent;

    public sealed class EventFamilyDonateCost(int donateId) : KaDataEvent
    {
        public int DonateID = donateId;
    }

    public sealed class EventShowSearchFaimilyPanel(bool state) : KaDataEvent
    {
        public bool State = state;
    }

    public sealed class EventRefreshJoinState(int familyId, bool state) : KaDataEvent
    {
        public int familyId = familyId;
        public bool State = state;
    }

    /// <summary>The chief recall vote running.</summary>
    public sealed class VoteInfo
    {
        public long VoteLeaderId;
        public int VotedReason;
        public string VoteLeaderName = "";
        public int VoteCount;
        /// <summary>
        /// The vote's start time plus the RecallFamilyChiefTime constant, as local time.
        /// </summary>
        public DateTime EndTimer;
    }

    /// <summary>The first information reply has not been handled yet.</summary>
    public bool IsFirstSend { get; private set; } = true;

    /// <summary>
    /// Holds the same ids as the keys of FamilyMemberInfoDic, sorted by RuFamilyMemberOrder. An id
    /// without a record would break the sort and the fight power sum, which look every id up.
    /// </summary>
    public KaObservableList<long> MemberIdsLst { get; } = new();
    /// <summary>
    /// Holds the same MemberInfo objects as Applicants, keyed by role id. Removing one applicant
    /// takes the object found here and removes it from the list.
    /// </summary>
    public Dictionary<long, MemberInfo> ApplyListMemInfoDic { get; } = new();

    /// <summary>The applicants, the latest application first, for the lists that follow them.</summary>
    public KaObservableList<MemberInfo> Applicants { get; } = new();

    /// <summary>
    /// Builds a new list on each read, so take it once when looping.
    /// </summary>
    public IReadOnlyList<long> ApplyIdsLst => [.. Applicants.Select(applicant => applicant.ID)];

    public void ClearApplicants()
    {
        ApplyListMemInfoDic.Clear();
        Applicants.Clear();
    }
    public List<RuFamilyListRecord> FamilyListInfo { get; } = [];

    /// <summary>How the server last answered the family list's request.</summary>
    public KaRefusal FamilyListRefusal { get; }

    /// <summary>Whether the server has answered the family list in this run; before that an empty list says nothing of the families.</summary>
    public bool IsFamilyListAnswered { get; private set; }
    /// <summary>
    /// Maps a family id to whether the hero's application was accepted for sending on. True entries
    /// outlive a list refresh; false ones are dropped unless the new list shows the family.
    /// </summary>
    public Dictionary<int, bool> FamilyStateDic { get; } = new();
    public VoteInfo VoteInfor { get; } = new();

    /// <summary>Seconds left before the family list may be refreshed again.</summary>
    public float GetFamilyUpdateCD() => _familyListTimer;

    /// <summary>
    /// The announcement last sent, kept because OnAnnouncement publishes this text when the server
    /// confirms it.
    /// </summary>
    private string _content = "";
    /// <summary>
    /// Set after a refused applicant operation, so that the next applicant list replaces the held
    /// one instead of adding to it.
    /// </summary>
    private bool _sendApplyOp;
    /// <summary>
    /// Worked out by OperateApplicants when the request is sent and read when its reply arrives.
    /// </summary>
    private bool _isFull;
    /// <summary>
    /// Built in the constructor because MemberCap is an instance method, which a field initializer
    /// cannot use; LargestFamily is static and can be. The method itself is passed, not a number,
    /// since the cap changes with the family's level.
    /// </summary>
    private readonly KaListBound _memberBound;
    private readonly KaListBound _applicantBound = new("the family's applicants", LargestFamily);
    private float _familyListTimer;

    public RuDataFamily()
    {
        Raises<RuPanelRequests.EventPanelRequest>();
        // The family's gold shows among the hero's special values, and its replies set the hero's family.
        Raises<RuDataPlayer.EventSpecialValueChange>();
        Raises<RuDataPlayer.FamilyIdChanged>();
        Hears<RuDataPlayer.EventFamilyToLoad>(_ =>
        {
            ClearFamilyList();
            Refetch();
        });
        Hears<RuDataPlayer.EventFamilyGold>(gold => GoldDragonMoney = gold.Num);
        _memberBound = new KaListBound("the family's members", MemberCap);
        OnSuccess<PK_SC_CreateFamily>(OnCreateFamily);
        OnSuccess<PK_SC_SearchFamily>(OnSearchFamily);
        On<PK_SC_FamilyListInfo>(OnFamilyList);
        FamilyListRefusal = RefusalOf(RuNetMsgType.CS_FamilyListInfo);
        OnSuccess<PK_SC_RequestJoinFamily>(OnRequestJoin);
        On<PK_SC_FamilyInfo>(OnFamilyInfo);
        // Both forms of the member list are emptied together, as every id needs its record.
        OnSuccess<PK_SC_ClearFamilyMember>(_ => { FamilyMemberInfoDic.Clear(); MemberIdsLst.Clear(); });
        OnSuccess<PK_SC_FamilyAutoAgree>(OnAutoAgree);
        On<PK_SC_FamilyMemberInfo>(OnMemberList);
        On<PK_SC_OperateFamilyMember>(OnOperateMember);
        On<PK_SC_OperateReqFamilyMember>(OnOperateApplicants);
        OnSuccess<PK_SC_RequestJoinFamilyList>(OnApplicants);
        OnSuccess<PK_SC_LevelUpFamily>(_ => SendDataEvent(new EventLevelUpFamily()));
        On<PK_SC_OperateDissolveFamily>(OnDissolve);
        On<PK_SC_RecallFamily>(OnRecall);
        On<PK_SC_RecallFamilyVote>(OnRecall);
        On<PK_SC_ExitFamily>(OnExit);
        OnSuccess<PK_SC_FamilyAnnouncement>(OnAnnouncement);
        OnSuccess<PK_SC_GetVoteInfo>(OnVoteInfo);
        OnSuccess<PK_SC_FamilyDonate>(OnDonate);
        On<PK_SC_WorldEnterBattle>(_ => KaDebug.Log("PK_SC_WorldEnterBattle....."));
        SubscribeNotices();
        SubscribeDefenceReplies();
        SubscribeBossReplies();
        SubscribePartyReplies();
        HandleOperations();
    }

    /// <summary>
    /// Runs both countdowns from one frame time; the list timer stops at 0.
    /// </summary>
    public override void Update()
    {
        float delta = Engine.Time.DeltaTime;
        if (_familyListTimer > 0) _familyListTimer = Math.Max(0, _familyListTimer - delta);
        CountDownDefence(delta);
    }

    private void OnCreateFamily(PK_SC_CreateFamily msg)
    {
        // The hero's family id is set before the main panel is asked for, so the panel does not
        // open on a hero without a family.
        SetPlayerFamily(msg.FamilyId);
        WantPanelHidden(RuUIPanelType.UIPanelFamilyList);
        WantPanel(RuUIPanelType.UIPanelFamilyMain, null);
    }

    private void OnSearchFamily(PK_SC_SearchFamily msg)
    {
        SearchFamilyInfo = new FamilyInfo
        {
            Id = msg.FamilyId, Name = msg.FamilyName, Level = msg.FamilyLevel, MemberCount = msg.MemberNum, FightPower = msg.FamilyFightPower,
        };
        // TryAdd leaves an existing entry alone: a family already applied to stays true, and the
        // search panel is told so.
        FamilyStateDic.TryAdd(msg.FamilyId, false);
        SendDataEvent(new EventShowSearchFaimilyPanel(FamilyStateDic[msg.FamilyId]));
    }

    /// <summary>
    /// A refusal keeps the old list and starts no cooldown; only the general Failed code also shows
    /// a hint. An empty success does replace the list and marks it answered.
    /// </summary>
    private void OnFamilyList(PK_SC_FamilyListInfo msg)
    {
        if (msg.ResultCode == (short)RuPKResultCode.Failed) RuUITools.ShowHintTipsByKey("UIFamily_Error_RefreshFamilyList");
        if (!msg.IsSuccess) return;
        IsFamilyListAnswered = true;
        FamilyListInfo.Clear();
        // A family the hero never applied to is remembered only while a list shows it.
        foreach (var (id, applied) in FamilyStateDic)
            if (!applied) FamilyStateDic.Remove(id);
        // New families enter the dictionary here and not in the loop above, because adding to a
        // dictionary while enumerating it throws.
        foreach (var family in msg.FamilyListInfoVo)
        {
            FamilyListInfo.Add(family);
            FamilyStateDic.TryAdd(family.FamilyId, false);
        }
        // Comparing b with a puts the strongest first, so a fight power of 500 comes before 300.
        FamilyListInfo.Sort((a, b) => b.FamilyFightPower.CompareTo(a.FamilyFightPower));
        SendDataEvent(new EventRefreshFamilyList());
        _familyListTimer = FamilyListUpdateCD;
    }

    private void OnRequestJoin(PK_SC_RequestJoinFamily msg)
    {
        FamilyStateDic[msg.FamilyId] = true;
        SendDataEvent(new EventRefreshJoinState(msg.FamilyId, true));
    }

    /// <summary>
    /// The first reply, even a failed one, uses up IsFirstSend. If the post then held is chief or
    /// elder, the applicants are requested once; later replies only update the information.
    /// </summary>
    private void OnFamilyInfo(PK_SC_FamilyInfo msg)
    {
        if (msg.IsSuccess) ApplyFamilyInfo(msg);
        if (!IsFirstSend) return;
        IsFirstSend = false;
        if (FamilyInfor.Pos is RuFamilyPos.FamilyPos_Chief or RuFamilyPos.FamilyPos_Elder) OnOperate(new OpApplyLst());
    }

    private void ApplyFamilyInfo(PK_SC_FamilyInfo msg)
    {
        var info = FamilyInfor;
        info.currentStateInFamily = (MemberState)msg.MemberState;
        info.Name = msg.FamilyName;
        info.Id = msg.FamilyId;
        SetPlayerFamily(msg.FamilyId);
        // The level must be settled before the next line, which derives the member cap from it. A
        // rejected level leaves both at the level already held.
        if (FamilyRowFor(msg.FamilyLevel, msg.TypeName)) info.Level = msg.FamilyLevel;
        info.MaxMemberCount = GetMaxMemberByFamilyLevel(info.Level, MaxMemberType.MaxCommonMember);
        // Counted from the records held, not from this message, so it stays at the old count until
        // the member list arrives.
        info.MemberCount = FamilyMemberInfoDic.Count;
        info.TotalMoney = msg.FamilyMoney;
        info.KickedCount = msg.AbleKickCount;
        // A number outside the enum would match no post check, so the post already held is kept
        // and the error logged.
        if (Enum.IsDefined((RuFamilyPos)msg.FamilyPost)) info.Pos = (RuFamilyPos)msg.FamilyPost;
        else KaDebug.LogError("{0}: family post {1} is no post; the post held stays {2}.", msg.TypeName, msg.FamilyPost, info.Pos);
        info.GoldDragonMoney = msg.FamilyGold;
        info.Contribution = msg.FamilyContribution;
        info.Ranking = msg.Ranking;
        info.RatePercent = msg.RatePercent;
        info.IsAutoApply = msg.AutoAgree == 1;
        info.GoldDonatedTime = msg.GoldDonateTime;
        info.MateDonatedTime = msg.MateDonateTime;
        info.SyceeDonatedTime = msg.SyceeDonateTime;
        info.currentFamilyState = (RuFamilyMemberState)msg.FamilyMemberState;
        // The message carries the last sending time: 1000 becomes 1600, the moment the next mail
        // is allowed.
        info.NextSendMailTime = KaTime.MakeLocalTime(KaNumbers.Add(msg.SendMailTime, MailCDSeconds), msg.TypeName);
        info.Announcement = msg.FamilyAnnouncement;
        // Events go out only after the whole record is written, so no listener sees a mix of old
        // and new fields.
        SendDataEvent(new RuDataPlayer.EventSpecialValueChange());
        SendDataEvent(new EventRefreshFamily());
        SendDataEvent(new EventReceiveAnnounce(msg.FamilyAnnouncement));
        SendDataEvent(new EventAutoApplyChanged());
        Player?.SetPlayerDataReady(true);
    }

    // The level sizes the member cap, the level window and the shop's goods, so only a level the Family table has is
    // taken; 0 is a hero without a family.
    private bool FamilyRowFor(int level, string message)
    {
        // While the Family table is not available, every level but 0 is refused.
        if (level == 0 || Table<RuCfgFamily>()?.TryGetTab(level) is not null) return true;
        KaDebug.LogError("{0}: family level {1} has no Family row; the level held stays {2}.", message, level, FamilyInfor.Level);
        return false;
    }

    private void OnAutoAgree(PK_SC_FamilyAutoAgree msg)
    {
        FamilyInfor.IsAutoApply = msg.AutoAgree == 1;
        SendDataEvent(new EventAutoApplyChanged());
    }

    private void OnMemberList(PK_SC_FamilyMemberInfo msg)
    {
        // An empty, failed or oversized list leaves the members as they are, but the two refresh
        // events below are still raised.
        if (msg.IsSuccess && msg.MemberInfoList.Length > 0 && FitsMemberCap(msg))
        {
            // The members are told to the lists that follow them as one change, in order, once their records stand.
            var ids = MemberIdsLst.ToList();
            foreach (var record in msg.MemberInfoList)
            {
                // Tested before the record is stored, otherwise a new member would look known and
                // never get an id in the list. A player sent twice is added once, and the later
                // record wins.
                if (!FamilyMemberInfoDic.ContainsKey(record.PlayerID)) ids.Add(record.PlayerID);
                FamilyMemberInfoDic[record.PlayerID] = MemberOf(record);
            }
            FamilyInfor.MemberCount = FamilyMemberInfoDic.Count;
            // Summed over all held members, not just those in this message, since a reply may add
            // to earlier ones.
            FamilyInfor.FightPower = KaNumbers.ToInt(KaNumbers.Sum(ids, id => FamilyMemberInfoDic[id].FightPower));
            // The comparer reads the dictionary, so sorting has to wait until the loop has filled
            // it.
            MemberIdsLst.Reset(ids.Order(Comparer<long>.Create(RuFamilyMemberOrder.Compare(FamilyMemberInfoDic))));
        }
        SendDataEvent(new EventRefreshMember());
        SendDataEvent(new EventRefreshFamily());
    }

    // A family never holds more members than its level's row allows (the largest row while the level is not known);
    // it takes no more applicants than its largest level has seats.
    private bool FitsMemberCap(PK_SC_FamilyMemberInfo msg) =>
        _memberBound.AdmitsNew(MemberIdsLst.Count, msg.MemberInfoList, r => FamilyMemberInfoDic.ContainsKey(r.PlayerID), msg.TypeName);

    /// <summary>
    /// Level 0 has no row to go by and so falls to the largest family; without the table the cap is
    /// 0.
    /// </summary>
    private int MemberCap() => Table<RuCfgFamily>()?.TryGetTab(FamilyInfor.Level) is { } row ? row.MaxMember : LargestFamily();

    private static int LargestFamily()
    {
        if (Table<RuCfgFamily>() is not { } table) return 0;
        int largest = 0;
        foreach (int level in table.GetTabKeys())
            if (table.TryGetTab(level) is { } any) largest = Math.Max(largest, any.MaxMember);
        return largest;
    }

    private static MemberInfo MemberOf(RuFamilyMemberRecord r) => new()
    {
        ID = r.PlayerID, Name = r.MemberName, TeamId = r.TeamID, OfflineTime = r.OfflineTime, Level = r.Level, VipLevel = r.VipLevel,
        PeakLevel = r.PeakLevel, FightPower = r.FightPower, Job = r.Job, Post = (RuFamilyPos)r.Post, Contribution = r.Contribution,
    };

    /// <summary>
    /// Handles the outcome of a kick, promotion, demotion or handover, whether done by the hero or
    /// to the hero. A refusal fetches the true state again. The branches then meet at the two
    /// closing events, except where the member is not held and the method returns early.
    /// </summary>
    private void OnOperateMember(PK_SC_OperateFamilyMember msg)
    {
        var type = (RuFamilyOperMember)msg.OperateType;
        // With no hero data the comparison is with null and gives false, so the operation counts
        // as another member's.
        bool isSelf = msg.PlayerID == Player?.PlayerGUID;
        if (!msg.IsSuccess)
        {
            Refetch();
            SendDataEvent(new EventCloseMemManage());
        }
        else if (type == RuFamilyOperMember.Dismiss && !isSelf)
        {
            if (!FamilyMemberInfoDic.Remove(msg.PlayerID, out var member)) return;
            // The name is typed by a player, so it is escaped to keep it from being read as text
            // markup.
            RuUITools.ShowHintTips(RuUITools.GetLanguage("UIFamilyKickOutSuccess") + Markup.Escape(member.Name));
            // Widened to long before subtracting, so that the subtraction cannot overflow an int;
            // ToInt then brings it back.
            FamilyInfor.FightPower = KaNumbers.ToInt((long)FamilyInfor.FightPower - member.FightPower);
            MemberIdsLst.Remove(msg.PlayerID);
            FamilyInfor.MemberCount = FamilyMemberInfoDic.Count;
            SendDataEvent(new EventRefreshMember());
            SendDataEvent(new EventRefreshFamily());
        }
        else if (type == RuFamilyOperMember.Dismiss)
        {
            // The hero was the one dismissed: the family id becomes 0 before the held data is
            // cleared and listeners hear of the exit.
            SetPlayerFamily(0);
            ClearFamilyList();
            SendDataEvent(new EventExitFamily());
            RuUITools.ShowHintTipsByKey("UIFamilyKickedOut");
        }
        else if (type == RuFamilyOperMember.Transfer && isSelf)
        {
            RuUITools.ShowHintTipsByKey("UIFamilyBegionChief");
        }
        else if (PostChangeKey(type) is { } key)
        {
            if (!FamilyMemberInfoDic.TryGetValue(msg.PlayerID, out var member)) return;
            RuUITools.ShowHintTips(RuUITools.GetLanguage(key, Markup.Escape(member.Name)));
        }
        SendDataEvent(new EventCloseMemManage());
        SendDataEvent(new EventRefreshMember());
    }

    /// <summary>
    /// Gives the hint's text key, or null for an operation that shows none. A transfer to the hero
    /// is caught earlier, so the transfer key here is for another member.
    /// </summary>
    private static string? PostChangeKey(RuFamilyOperMember type) => type switch
    {
        RuFamilyOperMember.Assigh => "UIFamilyAssionSuccess",
        RuFamilyOperMember.Depose => "UIFamilyDeposeSuccess",
        RuFamilyOperMember.Transfer => "UIFamilyTransforSuccess",
        _ => null,
    };

    private void OnOperateApplicants(PK_SC_OperateReqFamilyMember msg)
    {
        if (!msg.IsSuccess)
        {
            if (msg.ResultCode == ReFetchInfoCode) Refetch();
            // The flag must be set before the list is requested, so that its reply starts from an
            // empty list and drops applicants the server no longer has.
            _sendApplyOp = true;
            OnOperate(new OpApplyLst());
            return;
        }
        var type = (RuFamilyOperApply)msg.Type;
        if (type is RuFamilyOperApply.SinglePass or RuFamilyOperApply.SingleRefrese)
        {
            // Removed from both holders, and only when the id was held; a repeated reply for the
            // same player does nothing here.
            if (ApplyListMemInfoDic.Remove(msg.PlayerID, out var applicant)) Applicants.Remove(applicant);
        }
        else
        {
            // Those a full family could not take in are still held by the server and come back with the next list.
            if (_isFull) RuUITools.ShowHintTipsByKey("UIFamilyMemberFull");
            ClearApplicants();
        }
        SendDataEvent(new EventRefreshApplyLst());
    }

    private void OnApplicants(PK_SC_RequestJoinFamilyList msg)
    {
        // Clearing waits for the reply, so the old applicants stay visible until the new list is
        // there.
        if (_sendApplyOp)
        {
            ClearApplicants();
            _sendApplyOp = false;
        }
        if (!_applicantBound.AdmitsNew(Applicants.Count, msg.RequestInfoList, r => ApplyListMemInfoDic.ContainsKey(r.RoleID), msg.TypeName)) return;
        var ids = new List<long>(ApplyIdsLst);
        foreach (var r in msg.RequestInfoList)
        {
            if (!ApplyListMemInfoDic.ContainsKey(r.RoleID))
            {
                ids.Add(r.RoleID);
                // Counts only ids not held before; a repeated applicant just has the record
                // replaced.
                ApplyAddCount++;
            }
            ApplyListMemInfoDic[r.RoleID] = new MemberInfo
            {
                ID = r.RoleID, Name = r.Name, Level = r.Level, PeakLevel = r.PeakLevel, FightPower = r.FightPower, ApplyTime = r.ApplyTime,
                Job = r.Job, VipLevel = r.VipLevel,
            };
        }
        // Latest application first: times 30, 10, 20 become 30, 20, 10. The dictionary must
        // already hold every id.
        ids.Sort((a, b) => ApplyListMemInfoDic[b].ApplyTime.CompareTo(ApplyListMemInfoDic[a].ApplyTime));
        Applicants.Reset(ids.Select(id => ApplyListMemInfoDic[id]));
        SendDataEvent(new EventRefreshApplyLst());
    }

    /// <summary>
    /// One reply serves both starting and calling off a disbanding, so the new state is derived
    /// from the one held. Disbanding becomes Disbanded when the FamilyCommDissInterval constant is
    /// below 1 and Normal otherwise; Disbanded becomes Disbanding. In other states no refresh is
    /// raised.
    /// </summary>
    private void OnDissolve(PK_SC_OperateDissolveFamily msg)
    {
        if (!msg.IsSuccess)
        {
            Refetch();
            return;
        }
        RuUITools.ShowHintTipsByKey("UIFamilySuccess");
        SendDataEvent(new EventDissOrCacelDiss());
        var state = FamilyInfor.currentFamilyState;
        if (state == RuFamilyMemberState.FamilyState_Disbanding)
            FamilyInfor.currentFamilyState = RuCfgConst.GetConstValue(RuConstsType.FamilyCommDissInterval) < 1
                ? RuFamilyMemberState.FamilyState_Disbanded
                : RuFamilyMemberState.FamilyState_Normal;
        else if (state == RuFamilyMemberState.FamilyState_Disbanded)
            FamilyInfor.currentFamilyState = RuFamilyMemberState.FamilyState_Disbanding;
        else return;
        SendDataEvent(new EventRefreshFamily());
    }

    /// <summary>
    /// Takes the base reply type because starting the recall and voting in it end alike, in the
    /// ViewVote state.
    /// </summary>
    private void OnRecall(KaNetReply msg)
    {
        if (!msg.IsSuccess)
        {
            Refetch();
            return;
        }
        FamilyInfor.currentFamilyState = RuFamilyMemberState.FamilyState_ViewVote;
        SendDataEvent(new EventDissolveFamilyVote());
    }

    private void OnExit(PK_SC_ExitFamily msg)
    {
        // Other refusals leave the hero in the family. The forced code clears the same data as a
        // success but raises its own event and shows no hint here.
        if (!msg.IsSuccess && msg.ResultCode != ForcedExitCode) return;
        SetPlayerFamily(0);
        ClearFamilyList();
        if (msg.IsSuccess)
        {
            RuUITools.ShowHintTipsByKey("UIFamilyEixtSuccess");
            SendDataEvent(new EventExitFamily());
        }
        else SendDataEvent(new EventForceExitFamily());
    }

    private void OnAnnouncement(PK_SC_FamilyAnnouncement msg)
    {
        SendDataEvent(new EventReceiveAnnounce(_content));
        RuUITools.ShowHintTips(RuUITools.GetLanguage("UIFamilySendAnnounce"));
    }

    private void OnVoteInfo(PK_SC_GetVoteInfo msg)
    {
        VoteInfor.VoteLeaderId = msg.PlayerID;
        VoteInfor.VotedReason = msg.VoteReason;
        VoteInfor.VoteLeaderName = msg.MemberName;
        VoteInfor.VoteCount = msg.Count;
        VoteInfor.EndTimer = KaTime.MakeLocalTime(KaNumbers.Add(msg.VoteStartTime, RuCfgConst.GetConstValue(RuConstsType.RecallFamilyChiefTime)), msg.TypeName);
        SendDataEvent(new EventGetVoteInfo());
    }

    private void OnDonate(PK_SC_FamilyDonate msg)
    {
        RuUITools.ShowHintTips(RuUITools.GetLanguage("UIFamilyDonateSuccess"));
        SendDataEvent(new EventFamilyDonateCost(msg.DonateId));
    }

    /// <summary>
    /// Id 0 means no family. The event is raised even when there is no hero data to write to.
    /// </summary>
    private void SetPlayerFamily(int familyId)
    {
        if (Player is { } player) player.FamilyId = familyId;
        SendDataEvent(new RuDataPlayer.FamilyIdChanged(familyId != 0));
    }
}
