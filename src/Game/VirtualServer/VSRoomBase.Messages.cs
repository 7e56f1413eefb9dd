using Game.Config;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;

namespace Game.VirtualServer;

/// <summary>
/// The one switch over the battle messages a player's client sends: by battle state and dungeon type it takes or
/// drops each, then calls the room's handler for its class. Most handlers route the message to the sender's entity.
/// </summary>
public abstract partial class VSRoomBase
{
    /// <summary>Drops, takes in any state, or takes only while fighting.</summary>
    public virtual void ProcessMsg(KaNetPacket msg)
    {
        if (BattleState == VSBattleState.Over || DungeonType == RuDungeonType.ArenaOutline) return;
        var type = (RuNetMsgType)msg.MsgType;
        bool always = IsAlwaysAccepted(type);
        if (!always && BattleState != VSBattleState.Fighting) return;
        switch (type)
        {
            case RuNetMsgType.CB_AutoFight: ProcessMsg(msg as PK_CB_AutoFight); return;
            case RuNetMsgType.CB_PlayerPrefsInfo: ProcessMsg(msg as PK_CB_PlayerPrefsInfo); return;
            case RuNetMsgType.CB_PlayerLeave: ProcessMsg(msg as PK_CB_PlayerLeave); return;
            case RuNetMsgType.CB_PlayerRelive: ProcessMsg(msg as PK_CB_PlayerRelive); return;
            case RuNetMsgType.CB_PlayerMoveTo: ProcessMsg(msg as PK_CB_PlayerMoveTo); return;
            case RuNetMsgType.CB_PlayerUseSkill: ProcessMsg(msg as PK_CB_PlayerUseSkill); return;
            case RuNetMsgType.CB_PlayerForbidSkill: ProcessMsg(msg as PK_CB_PlayerForbidSkill); return;
            case RuNetMsgType.CB_PlayerUsePotion: ProcessMsg(msg as PK_CB_PlayerUsePotion); return;
            case RuNetMsgType.CB_PlayerPlayEmoticon: ProcessMsg(msg as PK_CB_PlayerPlayEmoticon); return;
            case RuNetMsgType.CB_PlayerChangeAttackMode: ProcessMsg(msg as PK_CB_PlayerChangeAttackMode); return;
            case RuNetMsgType.CB_PlayerStopPathMove: ProcessMsg(msg as PK_CB_PlayerStopPathMove); return;
            case RuNetMsgType.CB_PlayerQuitRide: ProcessMsg(msg as PK_CB_PlayerQuitRide); return;
            case RuNetMsgType.CB_PlayerPositionSync: ProcessMsg(msg as PK_CB_PlayerPositionSync); return;
            case RuNetMsgType.CB_PlayerChangeTarget: ProcessMsg(msg as PK_CB_PlayerChangeTarget); return;
            case RuNetMsgType.CB_PlayerChooseTarget: ProcessMsg(msg as PK_CB_PlayerChooseTarget); return;
            case RuNetMsgType.CB_PlayerRotate: ProcessMsg(msg as PK_CB_PlayerRotate); return;
            case RuNetMsgType.CB_Ping: ProcessMsg(msg as PK_CB_Ping); return;
            default: KaDebug.LogError("Should never get here msg type {0}", msg.MsgType); return;
        }
    }

    private static bool IsAlwaysAccepted(RuNetMsgType type) => type is RuNetMsgType.CB_AutoFight or RuNetMsgType.CB_PlayerLeave
        or RuNetMsgType.CB_PlayerRelive or RuNetMsgType.CB_Ping or RuNetMsgType.CB_PlayerPlayEmoticon
        or RuNetMsgType.CB_PlayerChangeAttackMode or RuNetMsgType.CB_PlayerStopPathMove or RuNetMsgType.CB_PlayerQuitRide
        or RuNetMsgType.CB_PlayerPrefsInfo;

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
    public void SendPingMsg(long playerGUID, float sendTime) =>
        SendMsgToClient(playerGUID, new PK_BC_Ping { BattleTime = BattleTime, SendTime = sendTime });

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
