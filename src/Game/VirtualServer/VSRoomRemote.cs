using Game.Level;

namespace Game.VirtualServer;

/// <summary>
/// The driver of the rooms a battle server hosts: messages go straight into the switch, a one-second clock paces
/// the kinds' checks, and a battle rule may end the fight once every player has stayed dead. This client creates
/// none of them; what they send goes nowhere here.
/// </summary>
public class VSRoomRemote : VSRoomBase
{
    /// <summary>How long every player must stay dead before an aced rule ends the fight.</summary>
    public const float AcedSeconds = 10f;

    private readonly KaRepeatTimer _oneSecondTimer = new(1f, 1f);
    private RuCfgBattleRuleTab? _battleRuleTab;
    private double _acedTime = -1;

    public VSRoomRemote(RuDungeonType dungeonType, int roomId, int configId, RuXmlLevel? levelConfig, Vector3 roomOffset,
        Vector3 navmeshOffset, int timeLimit) : base(dungeonType, roomId, levelConfig)
    {
        ConfigID = configId;
        TimeLimit = timeLimit;
        RoomOffset = roomOffset;
        NavMeshOffset = navmeshOffset;
        OriginalRoomType = dungeonType;
    }

    public int ConfigID { get; }

    /// <summary>The time limit handed in at creation, in whole seconds.</summary>
    public int TimeLimit { get; }

    /// <summary>The dungeon type given at creation, replaced in <see cref="Init"/> by the map's own type.</summary>
    public RuDungeonType OriginalRoomType { get; private set; }

    /// <summary>True during an update in which the one-second clock ticked.</summary>
    protected bool IsOneSecond { get; private set; }

    /// <summary>The room of a hosted mode by its type; none, logged, for a type without a kind here.</summary>
    public static VSRoomRemote? CreateVSRoom(RuDungeonType roomType, int roomId, int configId, RuXmlLevel? levelConfig,
        Vector3 roomOffset, Vector3 navmeshOffset, int timeLimit)
    {
        VSRoomRemote? room = roomType switch
        {
            RuDungeonType.SingleSecret or RuDungeonType.MultiSecret =>
                new VSRoomSecret(roomType, roomId, configId, levelConfig, roomOffset, navmeshOffset, timeLimit),
            RuDungeonType.PlaneSpace => new VSRoomPlaneSpace(roomType, roomId, configId, levelConfig, roomOffset, navmeshOffset, timeLimit),
            RuDungeonType.DevilTest => new VSRoomTrials(roomType, roomId, configId, levelConfig, roomOffset, navmeshOffset, timeLimit),
            RuDungeonType.ProfessionTest =>
                new VSRoomProfessionTest(roomType, roomId, configId, levelConfig, roomOffset, navmeshOffset, timeLimit),
            RuDungeonType.GuardingSouthGate =>
                new VSRoomGuardingSouthGate(roomType, roomId, configId, levelConfig, roomOffset, navmeshOffset, timeLimit),
            RuDungeonType.GuildBattle => new VSRoomGuildBattle(roomType, roomId, configId, levelConfig, roomOffset, navmeshOffset, timeLimit),
            RuDungeonType.GuildBossBattle =>
                new VSRoomGuildBossBattle(roomType, roomId, configId, levelConfig, roomOffset, navmeshOffset, timeLimit),
            RuDungeonType.ArenaOnline or RuDungeonType.PVP1V1 =>
                new VSRoomArenaOnline(roomType, roomId, configId, levelConfig, roomOffset, navmeshOffset, timeLimit),
            RuDungeonType.ArenaOutline =>
                new VSRoomArenaOutline(roomType, roomId, configId, levelConfig, roomOffset, navmeshOffset, timeLimit),
            RuDungeonType.BattleGround => new VSRoomBattleGround(roomType, roomId, configId, levelConfig, roomOffset, navmeshOffset, timeLimit),
            RuDungeonType.BottingGround or RuDungeonType.FamilyArea or RuDungeonType.Alliance =>
                new VSRoomBottingGround(roomType, roomId, configId, levelConfig, roomOffset, navmeshOffset, timeLimit),
            RuDungeonType.MiniGameTuiTui =>
                new VSRoomMiniGamePush(roomType, roomId, configId, levelConfig, roomOffset, navmeshOffset, timeLimit),
            _ => null,
        };
        if (room is null) KaDebug.LogError("should not get here. create vsroom error, type {0}", roomType);
        return room;
    }

    public override void Init()
    {
        base.Init();
        _battleRuleTab = VSConfig.Row<RuCfgBattleRuleTab>(RuCfgBattleRule.Id, (int)DungeonType);
        if (_battleRuleTab is null) KaDebug.LogError("Should not get here. null battlerule with type {0}", DungeonType);
        if (VSConfig.Row<RuCfgMainMapTab>(RuCfgMainMap.Id, ConfigID) is { } map) OriginalRoomType = map.MapType;
    }

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        IsOneSecond = _oneSecondTimer.Update(deltaTime);
        if (!IsOneSecond) return;
        if (_battleRuleTab is { BattleOverWhenAced: true } && IsAcedTimeOver(AcedSeconds) && !IsBattleOver)
            EndBattle(RuBattleResult.PlayerLost);
        if (!IsBattleOver) EndBattle(CheckBattleResult());
    }

    /// <summary>A kind's end test, run on every one-second tick of a fight not yet over: None while the fight goes on.</summary>
    public virtual RuBattleResult CheckBattleResult() => RuBattleResult.None;

    /// <summary>Whether every player has stayed dead for longer than the time; the clock restarts when one lives.</summary>
    public bool IsAcedTimeOver(float time)
    {
        if (!IsAllPlayerDead())
        {
            _acedTime = -1;
            return false;
        }
        if (_acedTime > 0) return BattleTime > _acedTime + time;
        _acedTime = BattleTime;
        return false;
    }

    public bool IsAllPlayerDead()
    {
        foreach (var player in RealPlayers)
            if (player.EntityPlayer?.EntityState != VSEntityState.Dead) return false;
        return true;
    }

    /// <summary>A battle message goes straight to the switch, as its sender stamped it.</summary>
    public void ReceiveMsg(KaNetPacket msg)
    {
        if (msg.MsgType is < VSRoomLocal.FirstClientMsgType or > VSRoomLocal.LastClientMsgType) return;
        ProcessMsg(msg);
    }

    /// <summary>The hosting side's result hook; nothing in this client sends from it.</summary>
    public virtual void SendBattleResult() { }

    /// <summary>The hosting side's delivery of the room's answers, by player GUID; in this client nothing takes them.</summary>
    public event Action<long, KaNetPacket>? ClientMsgSent;

    protected override void OnSendMsgToClient(long playerGUID, int gatewayServerID, KaNetPacket msg) => ClientMsgSent?.Invoke(playerGUID, msg);
}
