using Game.Scene.Battle.Messages;
using Game.VirtualServer.Actions;

namespace Game.VirtualServer;

// The solo kinds that claim their rewards report the finished battle to the logic server.
public partial class VSRoomLocal
{
    /// <summary>Sends the settlement of a finished battle with the placed objects that dropped, in report order.</summary>
    protected static void SendBattleSettlement(RuBattleResult result, int star, IReadOnlyList<DropSimulate> drops, int killCount,
        int maxCombo)
    {
        var msg = new PK_CS_BattleSettlement
        {
            BattleResult = (sbyte)result, BattleStar = (sbyte)star, KillMonsterCount = killCount, MaxComboNum = maxCombo,
        };
        var entries = new List<(int, int)>(drops.Count);
        foreach (var drop in drops) entries.Add((drop.SimulateId, drop.BeHitTotalCountOnDropItem));
        msg.SetDeadMonsters(entries);
        VSActionBridge.SendToLogicServer(msg);
    }
}
