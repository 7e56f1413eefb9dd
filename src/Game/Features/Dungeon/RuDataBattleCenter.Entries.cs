using Game.Scene.Battle;

namespace Game.Features.Dungeon;

/// <summary>
/// The server's battle starts and town entries: each records which scene the client is in and moves the game to
/// the state that runs it, or has that state re-enter itself when it is already current.
/// </summary>
public partial class RuDataBattleCenter
{
    private readonly Dictionary<int, List<PK_SC_BattleStart.MonsterDropInfo>> _monsterDropInfos = new();

    /// <summary>The drops the server decided for the local battle being started, by the monster's spawn id.</summary>
    public IReadOnlyDictionary<int, List<PK_SC_BattleStart.MonsterDropInfo>> MonsterDropInfos => _monsterDropInfos;

    /// <summary>
    /// The drops the logic server decided for a placed object of the running solo battle, in message order; none until
    /// a battle start has listed any for it.
    /// </summary>
    public virtual IReadOnlyList<PK_SC_BattleStart.MonsterDropInfo>? GetDropInfo(int simulateId) => _monsterDropInfos.GetValueOrDefault(simulateId);

    /// <summary>Per botting-ground row, the real time since start-up until which a line change is refused.</summary>
    public Dictionary<int, float> ChangeSubLineCD { get; } = new();

    public int LastTimeSingleSecretId { get; set; }

    public bool IsInPVPMatching { get; set; }

    public sealed class EventPvpMatching : KaDataEvent
    {
        public int ResCode;
    }

    public sealed class EventOnReceiveBattleStart : KaDataEvent;

    private static KaFsmManager Fsm => KaGame.Instance.FsmManager;

    private void SubscribeEntries()
    {
        On<PK_SC_BattleStart>(OnBattleStart);
        On<PK_SC_EnterTown>(OnEnterTown);
        On<PK_SC_PlayerFightStart>(fightStart => Fsm.HandleMessage(fightStart));
        On<PK_SC_RemoteBattleStart>(OnRemoteBattleStart);
        On<PK_SC_ReqChangeBodyFightResult>(result =>
        {
            if (result.IsSuccess) SendDataEvent(new EventMiniGameResult(result.RankList, result.AwardItemList));
        });
    }

    private void OnBattleStart(PK_SC_BattleStart msg)
    {
        if (!msg.IsSuccess) return;
        DropMonsterID = -1;
        _monsterDropInfos.Clear();
        foreach (var drop in msg.DropInfos)
        {
            if (!_monsterDropInfos.TryGetValue(drop.Sid, out var drops)) _monsterDropInfos[drop.Sid] = drops = new();
            drops.Add(drop);
        }
        BattleConfigID = msg.SubMapID;
        BattleServerBattleType = (RuDungeonType)msg.BattleType;
        DropMonsterID = msg.DropMonsterID;
        if (Fsm.CurState != KaFsmStateType.BattleLocal) Fsm.ChangeState(KaFsmStateType.BattleLocal);
        else Fsm.HandleMessage(new RuBattleStateMessages.MsgLocalChangeLocal());
    }

    private void OnEnterTown(PK_SC_EnterTown msg)
    {
        if (!msg.IsSuccess)
        {
            KaDebug.LogError("Should not get here.Receive error enter town msg");
            return;
        }
        IsInPVPMatching = false;
        BattleServerRoomID = -1;
        BattleServerBattleType = RuDungeonType.MainCity;
        BattleConfigID = RuDefine.MainCityConfigId;
        KaDebug.Log("Receive entertown msg enterway {0}", msg.EnterWay);
        if (Fsm.CurState == KaFsmStateType.Town) Fsm.HandleMessage(msg);
        else Fsm.ChangeState(KaFsmStateType.Town);
    }

    private void OnRemoteBattleStart(PK_SC_RemoteBattleStart msg)
    {
        if (msg.EnterWay == (sbyte)RuEnterRemoteBattleType.ChangeSubLine)
        {
            if (msg.IsSuccess)
                ChangeSubLineCD[msg.ConfigID] = Time.RealtimeSinceStartup + RuCfgConst.GetConstValue(RuConstsType.BottingGroundChangeLineCD);
            SendDataEvent(new EventChangeLine(msg.RoomId, msg.ResultCode));
        }
        if (!msg.IsSuccess) return;
        var type = (RuDungeonType)msg.BattleType;
        if (type is RuDungeonType.FamilyArea or RuDungeonType.ExpGround or RuDungeonType.Alliance) type = RuDungeonType.BottingGround;
        // An unknown type is refused before anything is written, so the scene identity still names the running battle.
        if (!IsRemoteBattleType(type))
        {
            KaDebug.LogError("Remote Battle Start type {0} is error ", msg.BattleType);
            return;
        }
        IsInPVPMatching = false;
        BattleServerRoomID = msg.RoomId;
        BattleConfigID = msg.ConfigID;
        BattleServerBattleType = type;
        KaDebug.Log("Remote battle start {0} {1}", msg.BattleType, msg.RoomId);
        var loadMap = new RuBattleStateMessages.MsgLoadMap { MapIndex = msg.IntParam };
        switch (type)
        {
            case RuDungeonType.SingleSecret: LastTimeSingleSecretId = msg.ConfigID; break;
            case RuDungeonType.MultiSecret: SendDataEvent(new EventOnReceiveBattleStart()); break;
            case RuDungeonType.ArenaOnline or RuDungeonType.PVP1V1:
                SendDataEvent(new EventPvpMatching { ResCode = (int)RuPKResultCode.Success });
                PVPInfo.IsNeedSync = true;
                break;
        }
        if (Fsm.CurState == KaFsmStateType.BattleRemote)
            Fsm.HandleMessage(new RuBattleStateMessages.MsgRemoteChangeRemote { EnterState = (RuEnterRemoteBattleType)msg.EnterWay });
        else Fsm.ChangeState(KaFsmStateType.BattleRemote);
        Fsm.HandleMessage(loadMap);
    }

    private static bool IsRemoteBattleType(RuDungeonType type) => type is RuDungeonType.SingleSecret or RuDungeonType.MultiSecret
        or >= RuDungeonType.PlaneSpace and <= RuDungeonType.GuildBossBattle
        or RuDungeonType.ArenaOutline or RuDungeonType.BattleGround or RuDungeonType.BottingGround or RuDungeonType.MiniGameTuiTui
        or RuDungeonType.ArenaOnline or RuDungeonType.PVP1V1;
}
