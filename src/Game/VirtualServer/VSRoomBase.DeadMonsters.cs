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

    public void SendBattleDataOfRateMsg(int condType, int condRes, int value) =>
        SendMsgToAllClientsExcept(new PK_BC_BattleDataOfRate { CondType = (byte)condType, CondRes = (byte)condRes, Value = value }, 0, 0);

    public void SendBattleDataOfPassMsg(int condType, int condRes) =>
        SendMsgToAllClientsExcept(new PK_BC_BattleDataOfPass { CondType = (byte)condType, CondRes = (byte)condRes }, 0, 0);

    public void SendCommonValue(PK_BC_CommonValue.ValueType valueType, int value) =>
        SendMsgToAllClientsExcept(new PK_BC_CommonValue { VType = valueType, Value = value }, 0, 0);

    private void ClearDeadMonsters()
    {
        _deadMonsterEntityIds.Clear();
        _deadMonsterConfigIds.Clear();
    }
}
