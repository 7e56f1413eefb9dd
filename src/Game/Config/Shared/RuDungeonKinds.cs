using Game.States.Offline;

namespace Game.Config;

/// <summary>What a battle mode is, beyond its number, for those who check a battle before and after it is fought.</summary>
public static class RuDungeonKinds
{
    /// <summary>
    /// The modes the client runs in process whose win is earned by killing: the offline fights. One in which no monster
    /// ever stood is not won.
    /// </summary>
    public static bool IsWonByFighting(this RuDungeonType type) => RuOfflineRoads.Of(type) is { IsFight: true };
}
