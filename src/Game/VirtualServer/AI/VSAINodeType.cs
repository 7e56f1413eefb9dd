namespace Game.VirtualServer;

/// <summary>The behaviour node an AI is in; also the key by which the AI finds the node.</summary>
public enum VSAINodeType
{
    None = 0,
    Guard = 1,
    Decision = 2,
    Stand = 3,
    Sneer = 4,
    Beset = 5,
    Hunt = 6,
    Look = 7,
    Attack = 8,
    Run = 9,
    Flee = 10,
    Follow = 11,
    ResetMonster = 12,
    Wander = 13,
    Patrol = 14,
    WorldHunt = 15,
    GoFightPos = 16,
}
