/*
 * Carries the family fight's traffic between the panels and the server. The constructor registers
 * the replies and HandleOperations the requests: a panel's operation becomes a packet, and its
 * reply comes back later through one of the On methods. State, ground and main replies replace the
 * record kept in the module before their event is raised, so listeners read the new values from
 * the module. Ground details are not kept and travel in the event itself. EnterGroundId has to be
 * set before those details are requested.
 */
using System.Globalization;

namespace Game.Features.Family;

// The panels' requests and the server's replies: the state, the grounds, the hero's view and the notices of the fight.
[KaDataType(RuDataType.FamilyFight)]
public partial class RuDataFamilyFight
{
    public sealed class OpReqFamilyFightState : KaDataOperate;
    public sealed class OpFamilyFightApply : KaDataOperate;
    public sealed class OpRefreshAllInfo : KaDataOperate;
    public sealed class OpReqFamilyFightGroundInfo : KaDataOperate;
    public sealed class OpReqFamilyFightMainInfo : KaDataOperate;

    public sealed class OpEnterFamilyFightGround : KaDataOperate
    {
        public int GuildMapId;
    }

    /// <summary>Asks the server for the details of the ground entered; its own id is not read.</summary>
    public sealed class OpReqFamilyFightGroundDetails : KaDataOperate
    {
        public int GuildMapId;
    }

    /// <summary>The ground the hero chose to enter last.</summary>
    public int EnterGroundId { get; set; }

    /// <summary>
    /// A copy of one details reply. The module stores none of these numbers, so a listener has to
    /// take what it needs from the event.
    /// </summary>
    public sealed class EventFamilyFightGroundDetails : KaDataEvent
    {
        public int guildMapId;
        public long leftTime;
        public int selfFamilyMemberNum, vsFamilyMemberNum;
        public int selfFamilyOccupyMapNum, vsFamilyOccupyMapNum;
        public int selfFamilyKillNum, vsFamilyKillNum;
        public int selfKillNum, selfGetFlagNum;
        public int leftSupportNum, SumSupportNum;
        public int leftBattleNum;
        public long resumeBattleNumTime;
    }

    public sealed class EventFamilyFightOver : KaDataEvent;

    /// <summary>
    /// Here isSelf is true when the reply's SelfOrOther is 0, and false for any other value.
    /// </summary>
    public sealed class EventFamilyFightGetSupport(bool isSelf) : KaDataEvent
    {
        public bool isSelf = isSelf;
    }

    public RuDataFamilyFight()
    {
        OnSuccess<PK_SC_ReqFamilyFightState>(OnState);
        On<PK_SC_FamilyFightApply>(OnApply);
        OnSuccess<PK_SC_ReqFamilyFightGroundInfo>(OnGroundInfo);
        OnSuccess<PK_SC_ReqFamilyFightMainInfo>(OnMainInfo);
        On<PK_SC_EnterFamilyFightGround>(OnEnterGround);
        OnSuccess<PK_SC_ReqFamilyFightGroundDetails>(OnGroundDetails);
        On<PK_SC_FamilyFightOver>(_ => SendDataEvent(new EventFamilyFightOver()));
        On<PK_SC_FamilyFightGetSupport>(m => SendDataEvent(new EventFamilyFightGetSupport(m.SelfOrOther == 0)));
        HandleOperations();
    }

    private void HandleOperations()
    {
        Handle<OpReqFamilyFightState>(_ => Send(new PK_CS_ReqFamilyFightState()));
        Handle<OpFamilyFightApply>(_ => Send(new PK_CS_FamilyFightApply()));
        // One operation sends two requests. Their replies are handled separately and each raises
        // its own event, so a panel should not expect both records to be new at the first one.
        Handle<OpRefreshAllInfo>(_ =>
        {
            Send(new PK_CS_ReqFamilyFightGroundInfo());
            Send(new PK_CS_ReqFamilyFightMainInfo());
        });
        Handle<OpReqFamilyFightGroundInfo>(_ => Send(new PK_CS_ReqFamilyFightGroundInfo()));
        Handle<OpReqFamilyFightMainInfo>(_ => Send(new PK_CS_ReqFamilyFightMainInfo()));
        Handle<OpEnterFamilyFightGround>(op => Send(new PK_CS_EnterFamilyFightGround { GuildMapId = op.GuildMapId }));
        // Sends the stored EnterGroundId instead of the operation's id, so the choice has to be
        // stored before this operation is raised. Until something sets it, the id sent is 0.
        Handle<OpReqFamilyFightGroundDetails>(_ => Send(new PK_CS_ReqFamilyFightGroundDetails { GuildMapId = EnterGroundId }));
    }

    private void OnState(PK_SC_ReqFamilyFightState msg)
    {
        KaDebug.Log("PK_SC_ReqFamilyFightState Success");
        // Stored before the event, because FightState and NotApply read this record and listeners
        // may ask for them at once.
        FamilyFightState = msg;
        SendDataEvent(new EventReqFamilyFightState());
        // Only the first reply with state 4 passes, since IsFistGetEnd starts true and is cleared
        // below. Replies with states 3, 4 and 4 raise EventReqFamilyFightState three times but
        // EventGetResult once.
        if (msg.FamilyFightState != 4 || !IsFistGetEnd) return;
        // Set before EventGetResult goes out, because the hub answers that event by reading this
        // flag for the button's mark and particles.
        IsShowMarkAndEffect = true;
        IsFistGetEnd = false;
        SendDataEvent(new EventGetResult());
    }

    private void OnApply(PK_SC_FamilyFightApply msg)
    {
        KaDebug.Log(msg.IsSuccess ? "PK_SC_FamilyFightApply Success" : "PK_SC_FamilyFightApply Fail");
        // Only the event is raised here. The state record stays as it was, so FightState changes
        // with the next state reply and not with this one.
        SendDataEvent(msg.IsSuccess ? new EventFamilyFightApplySuccess() : new EventFamilyFightApplyFaile());
    }

    private void OnGroundInfo(PK_SC_ReqFamilyFightGroundInfo msg)
    {
        FamilyFightGroundInfo = msg;
        SendDataEvent(new EventReqFamilyFightGroundInfo());
        KaDebug.Log("PK_SC_ReqFamilyFightGroundInfo Success");
    }

    private void OnMainInfo(PK_SC_ReqFamilyFightMainInfo msg)
    {
        FamilyFightMainInfo = msg;
        // FightState comes from the last state reply, not from this message, so the result depends
        // on which state arrived before. With a BattleEnterNum of 5 in state 3, 4 entries left
        // give true and 5 give false; in other states it is false.
        IsShowResumeBattleNumTime = FightState == 3 && msg.LeftBattleNum < BattleEnterNum;
        LeftBattleEnterNum = msg.LeftBattleNum;
        // Restarts the shared countdown from the server's figure; Update then lowers it each frame
        // and stops at 0.
        LeftBattleTimer = msg.LeftTime;
        SendDataEvent(new EventReqFamilyFightMainInfo());
        KaDebug.Log("PK_SC_ReqFamilyFightMainInfo Success");
    }

    private void OnEnterGround(PK_SC_EnterFamilyFightGround msg)
    {
        // A successful entry is only logged; listeners hear of a refusal alone.
        if (msg.IsSuccess) KaDebug.Log("PK_SC_EnterFamilyFightGround Success");
        else SendDataEvent(new EventEnterFamilyFightGroundFail());
    }

    private void OnGroundDetails(PK_SC_ReqFamilyFightGroundDetails m)
    {
        SendDataEvent(new EventFamilyFightGroundDetails
        {
            guildMapId = m.GuildMapId, leftTime = m.LeftTime, vsFamilyMemberNum = m.VsFamilyMemberNum, vsFamilyKillNum = m.VsFamilyKillNum,
            vsFamilyOccupyMapNum = m.VsFamilyOccupyMapNum, selfFamilyMemberNum = m.SelfFamilyMemberNum, selfFamilyKillNum = m.SelfFamilyKillNum,
            selfFamilyOccupyMapNum = m.SelfFamilyOccupyMapNum, selfKillNum = m.SelfKillNum, selfGetFlagNum = m.SelfGetFlagNum,
            leftSupportNum = m.LeftSupportNum, SumSupportNum = m.SumSupportNum, leftBattleNum = m.LeftBattleNum,
            resumeBattleNumTime = m.ResumeBattleNumTime,
        });
        KaDebug.Log("PK_SC_ReqFamilyFightGroundDetails Success");
    }

    /// <summary>The clock time of seconds since midnight, "HH:mm"; a day or more wraps.</summary>
    public static string EndTimeToString(int seconds) => Clock(seconds, "HH:mm");

    /// <summary>Minutes and seconds of a duration, "mm:ss"; whole hours are dropped.</summary>
    public static string LeftTimeToString(long seconds) => Clock(seconds, "mm:ss");

    /// <summary>
    /// The invariant culture keeps the colon as written, where another culture could put its own
    /// time separator. For 3725 seconds, which is 1 h 2 min 5 s, "HH:mm" gives "01:02" and "mm:ss"
    /// gives "02:05".
    /// </summary>
    private static string Clock(long seconds, string pattern) =>
        KaTime.SinceStart(seconds, "family fight ground").ToString(pattern, CultureInfo.InvariantCulture);

}
