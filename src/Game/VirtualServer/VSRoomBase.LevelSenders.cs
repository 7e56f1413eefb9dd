/*
 * Announces altar, chest, trap, globe and visibility changes, and holds the delivery step that
 * limits a message to the players who see an entity. SendMsgToViewers asks the AOI grid who sees
 * the entity, and SendToViewer then filters each player and passes the message on with its
 * gateway. Trap positions are converted to client space before they are sent.
 */
using Game.Framework.Net.Messages.Battle;

namespace Game.VirtualServer;

public abstract partial class VSRoomBase
{
    public void SendAOIState(long playerGUID, int entityId, bool visible) =>
        SendMsgToClient(playerGUID, new PK_BC_AOIState { EntityId = entityId, Visible = visible });

    public void SendAltarUsedMsg(int entityId) => SendMsgToAllClientsExcept(new PK_BC_AltarUsed { EntityId = entityId }, 0, entityId);

    public void SendAltarReliveMsg(int entityId) => SendMsgToAllClientsExcept(new PK_BC_AltarRelive { EntityId = entityId }, 0, entityId);

    public void SendOpenChestItemMsg(int entityId) =>
        SendMsgToAllClientsExcept(new PK_BC_OpenChestItem { EntityId = entityId }, 0, entityId);

    public void SendTrapActiveMsg(int entityId) => SendMsgToAllClientsExcept(new PK_BC_TrapActive { EntityId = entityId }, 0, entityId);

    public void SendTrapEventMsg(int entityId) => SendMsgToAllClientsExcept(new PK_BC_TrapEvent { EntityId = entityId }, 0, entityId);

    /// <summary>
    /// The receiver depends on playerGUID alone, since no entity id is passed on to narrow the
    /// audience to viewers.
    /// </summary>
    public void SendSyncTrapStateMsg(long playerGUID, int entityId, bool isActive, Vector3 wanderPos) =>
        SendToOneOrAll(playerGUID, new PK_BC_SyncTrapState { EntityID = entityId, IsActive = isActive, WanderPos = ServerPosToClientPos(wanderPos) });

    public void SendTrapWanderMsg(int entityId, Vector3 wanderPos) =>
        SendMsgToAllClientsExcept(new PK_BC_TrapWander { EntityId = entityId, WanderPos = ServerPosToClientPos(wanderPos) }, 0, entityId);

    public void SendMagicGlobeOnLogicMsg(long playerGUID, int globeEntityId, int playerEntityId, bool isBroadcast,
        MagicGlobeLogicResultType result)
    {
        var msg = new PK_BC_MagicGlobeOnLogic { MagicGlobeEntityId = globeEntityId, PlayerEntityId = playerEntityId, Result = (int)result };
        // A broadcast passes entity id 0 and so reaches every client, ignoring playerGUID;
        // otherwise that one player alone is told.
        if (isBroadcast) SendMsgToAllClientsExcept(msg, 0, 0);
        else SendMsgToClient(playerGUID, msg);
    }

    /// <summary>Tells the clients that see the monster that its simulated birth begins.</summary>
    public void SendCharSimulateMsg(int entityId) => SendMsgToAllClientsExcept(new PK_BC_CharSimulate { EntityId = entityId }, 0, entityId);

    /// <summary>To the players that see the entity, then the entity itself when it is a player; viewers without an entity get nothing.</summary>
    private void SendMsgToViewers(KaNetPacket msg, long exceptGUID, int entityId)
    {
        if (GetEntity(entityId) is not { } subject) return;
        // The grid must exist, because AOIMgr is dereferenced without a check. The same message
        // instance goes to each viewer, so it must stay unchanged throughout the loop.
        foreach (var viewer in AOIMgr!.GetViewPlayerList(entityId)) SendToViewer(viewer, msg, exceptGUID);
        if (subject is VSEntityPlayer player) SendToViewer(player, msg, exceptGUID);
    }

    private void SendToViewer(VSEntityPlayer viewer, KaNetPacket msg, long exceptGUID)
    {
        var data = viewer.PlayerData;
        // Outline players are skipped, as is the excepted one: with exceptGUID 42, viewers 42 and
        // 57 yield a single send, to 57.
        if (!data.IsOutline && data.PlayerGUID != exceptGUID) OnSendMsgToClient(data.PlayerGUID, data.GatewayServerID, msg);
    }
}
