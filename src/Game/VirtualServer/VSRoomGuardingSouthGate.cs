using Game.Level;

namespace Game.VirtualServer;

/// <summary>The south gate's defence: won once every monster the level declares has come and fallen.</summary>
public class VSRoomGuardingSouthGate(RuDungeonType dungeonType, int roomId, int configId, RuXmlLevel? levelConfig,
    Vector3 roomOffset, Vector3 navmeshOffset, int timeLimit)
    : VSRoomRemote(dungeonType, roomId, configId, levelConfig, roomOffset, navmeshOffset, timeLimit)
{
    public override RuBattleResult CheckBattleResult() => CheckSimulateMonsterIsAllDead() ? RuBattleResult.PlayerWin : RuBattleResult.None;
}
