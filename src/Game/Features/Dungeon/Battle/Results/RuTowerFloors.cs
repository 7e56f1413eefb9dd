/*
 * Answers which tower floor and map the hero is on, choosing by the battle center's current tower
 * type between the common and the difficult tower. It holds no state, and a missing center or
 * another type gives 0 or false.
 */
using Game.Core.Player;

namespace Game.Features.Dungeon.Battle.Results;

/// <summary>The tower the hero climbs: the current floor of its type, its map id and whether it is the last.</summary>
public static class RuTowerFloors
{
    public const int Common = 0, Difficult = 1;

    public static int CurrentFloor(RuDataBattleCenter? center, RuDataPlayer? player) => center?.CurTowerType switch
    {
        Common => player?.TowerLevel ?? 0,
        Difficult => player?.DiffTowerLevel ?? 0,
        _ => 0,
    };

    /// <summary>
    /// Takes the floor as an argument, so a floor other than the current one can be looked up too.
    /// </summary>
    public static int MapId(RuDataBattleCenter? center, int floor) => center?.CurTowerType switch
    {
        Common => RuCfgTowerMap.CommonFloorToID(floor),
        Difficult => RuCfgTowerMap.DiffFloorToID(floor),
        _ => 0,
    };

    public static int CurrentMapId(RuDataBattleCenter? center, RuDataPlayer? player) => MapId(center, CurrentFloor(center, player));

    public static bool IsLastFloor(RuDataBattleCenter? center, RuDataPlayer? player)
    {
        var max = center?.CurTowerType switch
        {
            Common => RuCfgConst.GetConstValue(RuConstsType.TowerCommonMaxFloor),
            Difficult => RuCfgConst.GetConstValue(RuConstsType.TowerDiffMaxFloor),
            _ => -1,
        };
        // An unknown tower leaves max at -1 and is never on its last floor. The test is for
        // equality, so a floor above the maximum does not count either.
        return max >= 0 && CurrentFloor(center, player) == max;
    }
}
