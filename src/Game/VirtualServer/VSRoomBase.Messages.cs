using Game.Framework.Net.Messages.Battle;

namespace Game.VirtualServer;

/// <summary>
/// The routes of the battle messages a player's client sends: by battle state and dungeon type the room takes or
/// drops each, then calls its handler for the class. Most handlers route the message to the sender's entity.
/// </summary>
public abstract partial class VSRoomBase
{
    // The operations a room takes in any state, then those it takes only while fighting.
    private static readonly KaMsgRoutes<VSRoomBase> AnyStateRoutes = new KaMsgRoutes<VSRoomBase>()
        .On<PK_CB_AutoFight>((room, msg) => room.ProcessMsg(msg))
        .On<PK_CB_PlayerPrefsInfo>((room, msg) => room.ProcessMsg(msg))
        .On<PK_CB_PlayerLeave>((room, msg) => room.ProcessMsg(msg))
        .On<PK_CB_PlayerRelive>((room, msg) => room.ProcessMsg(msg))
        .On<PK_CB_PlayerPlayEmoticon>((room, msg) => room.ProcessMsg(msg))
        .On<PK_CB_PlayerChangeAttackMode>((room, msg) => room.ProcessMsg(msg))
        .On<PK_CB_PlayerStopPathMove>((room, msg) => room.ProcessMsg(msg))
        .On<PK_CB_PlayerQuitRide>((room, msg) => room.ProcessMsg(msg))
        .On<PK_CB_Ping>((room, msg) => room.ProcessMsg(msg));

    private static readonly KaMsgRoutes<VSRoomBase> FightingRoutes = new KaMsgRoutes<VSRoomBase>()
        .On<PK_CB_PlayerMoveTo>((room, msg) => room.ProcessMsg(msg))
        .On<PK_CB_PlayerUseSkill>((room, msg) => room.ProcessMsg(msg))
        .On<PK_CB_PlayerForbidSkill>((room, msg) => room.ProcessMsg(msg))
        .On<PK_CB_PlayerUsePotion>((room, msg) => room.ProcessMsg(msg))
        .On<PK_CB_PlayerPositionSync>((room, msg) => room.ProcessMsg(msg))
        .On<PK_CB_PlayerChangeTarget>((room, msg) => room.ProcessMsg(msg))
        .On<PK_CB_PlayerChooseTarget>((room, msg) => room.ProcessMsg(msg))
        .On<PK_CB_PlayerRotate>((room, msg) => room.ProcessMsg(msg));

    /// <summary>Drops, takes in any state, or takes only while fighting.</summary>
    public virtual void ProcessMsg(KaNetPacket msg)
    {
        if (BattleState == VSBattleState.Over || DungeonType == RuDungeonType.ArenaOutline) return;
        if (AnyStateRoutes.Handles(msg.MsgType))
        {
            AnyStateRoutes.Dispatch(this, msg);
            return;
        }
        if (BattleState != VSBattleState.Fighting) return;
        if (!FightingRoutes.Dispatch(this, msg)) KaDebug.LogError("Should never get here msg type {0}", msg.MsgType);
    }

    protected virtual void ProcessMsg(PK_CB_AutoFight? msg)
    {
        if (CfgBattleRuleTab?.AutoFight is { Enable: true }) Route(msg);
    }

    protected virtual void ProcessMsg(PK_CB_PlayerPrefsInfo? msg) => Route(msg);

    protected virtual void ProcessMsg(PK_CB_PlayerLeave? msg) { }

    protected virtual void ProcessMsg(PK_CB_PlayerRelive? msg)
    {
        if (msg is not null && IsLocalBattle) SetPlayerRelive(msg.PlayerGUID, false, false);
    }

    /// <summary>Only where mouse moves are allowed; the target arrives in client terms and goes on in server terms.</summary>
    protected virtual void ProcessMsg(PK_CB_PlayerMoveTo? msg)
    {
        if (msg is null || CfgBattleRuleTab is not { IsCanMouseMove: true } || GetPlayer(msg.PlayerGUID) is not { } player) return;
        msg.DestPos = ClientPosToServerPos(msg.DestPos);
        SendMsgToSingleEntity(player.EntityID, msg);
    }

    protected virtual void ProcessMsg(PK_CB_PlayerUseSkill? msg) => Route(msg);

    protected virtual void ProcessMsg(PK_CB_PlayerForbidSkill? msg) => Route(msg);

    protected virtual void ProcessMsg(PK_CB_PlayerUsePotion? msg)
    {
        if (msg is not null && CfgBattleRuleTab?.Potion is { Enable: true } && IsLocalBattle) SetPlayerUsePotion(msg.PlayerGUID);
    }

    protected virtual void ProcessMsg(PK_CB_PlayerPlayEmoticon? msg)
    {
        if (CfgBattleRuleTab?.Face is { Enable: true }) Route(msg);
    }

    /// <summary>Attack modes count only in the botting ground, whose kind handles them.</summary>
    protected virtual void ProcessMsg(PK_CB_PlayerChangeAttackMode? msg) { }

    protected virtual void ProcessMsg(PK_CB_PlayerStopPathMove? msg) => Route(msg);
    protected virtual void ProcessMsg(PK_CB_PlayerQuitRide? msg) => Route(msg);
    protected virtual void ProcessMsg(PK_CB_PlayerPositionSync? msg) => Route(msg);
    protected virtual void ProcessMsg(PK_CB_PlayerChangeTarget? msg) => Route(msg);
    protected virtual void ProcessMsg(PK_CB_PlayerChooseTarget? msg) => Route(msg);
    protected virtual void ProcessMsg(PK_CB_PlayerRotate? msg) => Route(msg);

    protected virtual void ProcessMsg(PK_CB_Ping? msg)
    {
        if (msg is not null && BattleState == VSBattleState.Fighting) SendPingMsg(msg.PlayerGUID, msg.SendTime);
    }

    /// <summary>The room's clock and the client's own send time, back to that player.</summary>
    public void SendPingMsg(long playerGUID, float sendTime)
    {
        if (!HasClient(playerGUID)) return;
        var msg = KaPacketPool<PK_BC_Ping>.Rent();
        (msg.BattleTime, msg.SendTime) = (BattleTime, sendTime);
        SendMsgToClient(playerGUID, msg);
    }

    public void SendMsgToSingleEntity(int entityId, KaNetPacket msg) => GetEntity(entityId)?.HandleMessage(msg);

    public void SendMsgToAllEntity(KaNetPacket msg)
    {
        foreach (var entity in _entities) entity.HandleMessage(msg);
    }

    /// <summary>A living player drinks: its entity heals, tells its client and asks the logic server for the potion.</summary>
    public virtual void SetPlayerUsePotion(long playerGUID)
    {
        if (GetPlayer(playerGUID) is { EntityState: VSEntityState.Live } player) player.HandleMessage(new PK_CB_PlayerUsePotion());
    }

    private void Route(KaNetPacket? msg)
    {
        if (msg is not null && GetPlayer(msg.PlayerGUID) is { } player) SendMsgToSingleEntity(player.EntityID, msg);
    }
}
