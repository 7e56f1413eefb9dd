namespace Game.Config;

/// <summary>What a battle mode is, beyond its number, for those who check a battle before and after it is fought.</summary>
public static class RuDungeonKinds
{
    /// <summary>The modes the client runs in process whose win is earned by killing: one in which no monster ever stood is not won.</summary>
    public static bool IsWonByFighting(this RuDungeonType type) =>
        type is RuDungeonType.TuiTu or RuDungeonType.LiLian or RuDungeonType.SanskritTower or RuDungeonType.Newbie;
}
