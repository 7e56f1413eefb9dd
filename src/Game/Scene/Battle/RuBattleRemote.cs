using Game.Core.Player;
using Game.Framework.Net.Messages;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.Scene.Battle.Messages;

namespace Game.Scene.Battle;

/// <summary>
/// A battle that the battle server runs; the client shows what it reports. Requests go wrapped through the
/// gateway, and pings keep the battle clock in step with the server's.
/// </summary>
public partial class RuBattleRemote : RuBattleBase
{
    public const float PingPeriod = 2f;
    public const double FamilyBattleFlagEventGap = 3;

    private IRuHeroMap? _dataBattleCenter;
    // The one-way delay (ms) of the answer that last anchored the clock.
    private float _setServerTimePing = float.MaxValue;
    private readonly TimeValue _expGroundFightTime = new(TimeOri.Up, 0, 86400);
    private readonly TimeValue _expGroundRemainTime = new(TimeOri.Down, 0, 360000);
    private double _lastTimeSendFamilyBattleFlagCreateEvent;
    private readonly KaTimer _pingTimer = new KaRepeatTimer(0f, PingPeriod);
    private bool _firstPing;

    public RuBattleRemote(RuDungeonType dungeonType) : base(dungeonType) { }

    public TimeValue ExpGroundFightTime => _expGroundFightTime;
    public TimeValue ExpGroundRemainTime => _expGroundRemainTime;
    public long ExpGroundTotalExp { get; set; }
    public long ExpGroundTeamExp { get; set; }
    public long ExpGroundEquipExp { get; set; }
    public long ExpGroundMCardExp { get; set; }
    public bool ExpGroundIsCanGetFreeTime { get; set; }
    public int ExpGroundHadBuyTimes { get; set; }

    public override void Init(RuXmlLevel? level)
    {
        base.Init(level);
        _dataBattleCenter = KaGame.Instance.DataManager.FirstOf<IRuHeroMap>();
        _expGroundFightTime.Enable = true;
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (_expGroundRemainTime.Enable && _expGroundRemainTime.Value <= 0) _expGroundRemainTime.Enable = false;
        UpdatePing(deltaTime);
    }

    /// <summary>Wraps the request for the gateway, addressed to the battle centre's room.</summary>
    public override void SendMsgToBattleServer(KaNetPacket msg) =>
        KaGame.Instance.NetManager.SendMsg(new PK_CG_ForwardMsgToBS(_dataBattleCenter?.BattleServerRoomID ?? 0, msg));

    public void TrySendFamilyBattleFlagCreateEvent()
    {
        if (_lastTimeSendFamilyBattleFlagCreateEvent >= BattleTime) return;
        RuDataBattle.SendEvent(new EventFamilyBattleFlagCreate());
        _lastTimeSendFamilyBattleFlagCreateEvent = BattleTime + FamilyBattleFlagEventGap;
    }

    private void UpdatePing(float deltaTime)
    {
        if (!_firstPing)
        {
            _firstPing = true;
            SendBattleServerPing();
            return;
        }
        if (!_pingTimer.Update(deltaTime)) return;
        int clientTime = Time.RealtimeMilliseconds;
        SendMsgToLogicServer(new PK_CG_Ping { ClientTime = clientTime });
        SendMsgToLogicServer(new PK_CS_Ping { ClientTime = clientTime });
        SendBattleServerPing();
    }

    // Seconds since start-up as a float: its resolution decays over days of running, which a ping can bear.
    private void SendBattleServerPing() => SendMsgToBattleServer(new PK_CB_Ping { SendTime = Time.RealtimeSinceStartup, Frame = 0 });

    /// <summary>
    /// Re-anchors the battle clock on an answer faster than the one that last did, or when the local clock has run
    /// ahead of anything the server can have reached; the clock's error stays within half that answer's round trip.
    /// </summary>
    protected override void ProcessMsg(PK_BC_Ping msg)
    {
        float responseTime = Time.RealtimeSinceStartup - msg.SendTime;
        if (responseTime < 0) return;
        float delay = responseTime * 500f;
        if (delay < _setServerTimePing || BattleTime > msg.BattleTime + responseTime)
        {
            SyncBattleTime(msg.BattleTime);
            _setServerTimePing = delay;
            KaDebug.Log("Set server time {0}", msg.BattleTime);
        }
        RuDataBattle.SendEvent(new EventPingNum(PingNumType.CB, (int)MathF.Ceiling(delay)));
    }

    protected override void ProcessMsg(PK_SC_RequestExpGroundState msg)
    {
        if (!msg.IsSuccess) return;
        _expGroundFightTime.Value = msg.TotalTime;
        (ExpGroundTotalExp, ExpGroundTeamExp, ExpGroundEquipExp, ExpGroundMCardExp) = (msg.TotalExp, msg.TeamExp, msg.EquipExp, msg.CradExp);
        RuDataBattle.SendEvent(new EventUpdateExpGroundNumState(msg.TotalTime, msg.TotalExp, msg.TeamExp, msg.EquipExp, msg.CradExp));
    }

    protected override void ProcessMsg(PK_SC_GetExpGroundTime msg)
    {
        if (!msg.IsSuccess) return;
        _expGroundRemainTime.Value = msg.RemainTime;
        ExpGroundIsCanGetFreeTime = msg.IsCanReceive != 0;
        ExpGroundHadBuyTimes = msg.HadBuyTimes;
        RuDataBattle.SendEvent(new EventUpdateExpGroundTimeState(msg.RemainTime, ExpGroundIsCanGetFreeTime, ExpGroundHadBuyTimes));
    }

    protected override void ProcessMsg(PK_SC_OpenCloseExpGroundTime msg)
    {
        if (!msg.IsSuccess) return;
        _expGroundRemainTime.Enable = msg.IsOpen != 0;
        RuDataBattle.SendEvent(new EventUpdateExpGroundToggleState(_expGroundRemainTime.Enable));
    }

    protected override void ProcessMsg(PK_SC_RequestExpGroundItem msg)
    {
        if (msg.IsSuccess) RuDataBattle.SendEvent(new EventUpdateExpGroundItem(msg.AwardItemList));
    }
}
