using Game.Level;

namespace Game.VirtualServer;

/// <summary>
/// The in-process room of a Sanskrit tower floor: won by killing enough enemy power before the floor's time runs out;
/// the floor is settled with the logic server whatever its result.
/// </summary>
public class VSRoomTower : VSRoomLocalStage
{
    private RuCfgTowerMapTab? _mapTab;

    public VSRoomTower(int roomId, RuXmlLevel? levelConfig, int mapId) : base(RuDungeonType.SanskritTower, roomId, levelConfig, mapId) =>
        _mapTab = MapRow<RuCfgTowerMapTab>(RuCfgTowerMap.Id, mapId);

    public override RuBattleResult CheckBattleResult()
    {
        if (_mapTab is not { } tab) return RuBattleResult.None;
        if (BattleTime > tab.TimeLimit) return RuBattleResult.PlayerLost;
        return TotalMonsterPower >= tab.NeedKill ? RuBattleResult.PlayerWin : RuBattleResult.None;
    }

    /// <summary>A floor claims no drops, stars or kills: the settlement only carries the result.</summary>
    public override void SetBattleFinish()
    {
        if (IsBattleFinish) return;
        base.SetBattleFinish();
        SendBattleSettlement(BattleResult, 0, [], 0, 0);
    }

    public override void Destroy()
    {
        base.Destroy();
        _mapTab = null;
    }
}
