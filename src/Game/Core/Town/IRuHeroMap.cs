namespace Game.Core.Town;

/// <summary>What knows the map the hero is on (the battle centre).</summary>
public interface IRuHeroMap
{
    /// <summary>The map's battle configuration id; 0 before the first entry.</summary>
    int BattleConfigID { get; }
}
