using Game.Level;

namespace Game.VirtualServer;

/// <summary>The devil test: the players win by lasting out the room's time limit.</summary>
public class VSRoomTrials(RuDungeonType dungeonType, int roomId, int configId, RuXmlLevel? levelConfig, Vector3 roomOffset,
    Vector3 navmeshOffset, int timeLimit) : VSRoomRemote(dungeonType, roomId, configId, levelConfig, roomOffset, navmeshOffset, timeLimit)
{
    public override RuBattleResult CheckBattleResult() => BattleTime >= TimeLimit ? RuBattleResult.PlayerWin : RuBattleResult.None;
}
