using Game.Framework.Net.Messages.Battle;

namespace Game.VirtualServer;

// The dead monsters a story dungeon rates, and the senders of the conditions and values the mode kinds report.
public abstract partial class VSRoomBase
{
    private readonly HashSet<int> _deadMonsterEntityIds = new();
    private readonly HashSet<int> _deadMonsterConfigIds = new();

    /// <summary>Records a dead monster of a story dungeon for its rating; each entity and each table id counts once.</summary>
    public virtual void OnRecordDeadMonster(int entityId, int configId)
    {
        _deadMonsterEntityIds.Add(entityId);
        _deadMonsterConfigIds.Add(configId);
    }

    public bool HasKillMonster(int configId) => _deadMonsterConfigIds.Contains(configId);

    public int GetAllDeadMonsterCount() => _deadMonsterEntityIds.Count;

    // A crowded story fight reports its kill number at every death.
    public void SendBattleDataOfRateMsg(int condType, int condRes, int value)
    {
        var msg = KaPacketPool<PK_BC_BattleDataOfRate>.Rent();
        (msg.CondType, msg.CondRes, msg.Value) = ((byte)condType, (byte)condRes, value);
        SendMsgToAllClientsExcept(msg, 0, 0);
    }

    public void SendBattleDataOfPassMsg(int condType, int condRes)
    {
        var msg = KaPacketPool<PK_BC_BattleDataOfPass>.Rent();
        (msg.CondType, msg.CondRes) = ((byte)condType, (byte)condRes);
        SendMsgToAllClientsExcept(msg, 0, 0);
    }

    public void SendCommonValue(PK_BC_CommonValue.ValueType valueType, int value) =>
        SendMsgToAllClientsExcept(new PK_BC_CommonValue { VType = valueType, Value = value }, 0, 0);

    /// <summary>A family battle's progress of both camps, with what changed it, to everyone.</summary>
    public void SendGuildBattleState(int brightProgress, int darkProgress, int increment, int sourceEntityId) =>
        SendMsgToAllClients(new PK_BC_FamilyBattleState
        {
            BrightProgress = brightProgress, DarkProgress = darkProgress, Increment = increment, EntityId = sourceEntityId,
        }, 0);

    /// <summary>A family battle's progress of both camps, to one player.</summary>
    public void SyncGuildBattleState(long playerGUID, int brightProgress, int darkProgress) =>
        SendMsgToClient(playerGUID, new PK_BC_FamilyBattleState { BrightProgress = brightProgress, DarkProgress = darkProgress });

    /// <summary>How much power has fallen so far, to one player.</summary>
    public void SendSyncRoomInfoMsg(long playerGUID, int totalMonsterPower) =>
        SendMsgToClient(playerGUID, new PK_BC_SyncRoomInfo { TotalMonsterPower = totalMonsterPower });

    private void ClearDeadMonsters()
    {
        _deadMonsterEntityIds.Clear();
        _deadMonsterConfigIds.Clear();
    }
}
