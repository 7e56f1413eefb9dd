namespace Game.VirtualServer;

/// <summary>What the hosting side spawns on the battle ground, each on its own kind of level point.</summary>
public enum RuBattleGroundMonsterType
{
    Boss = 1,
    Elite = 2,
    Chest = 3,
}
