namespace Game.VirtualServer;

/// <summary>What gave a buff; auras and game logic skip the hit test and the immunities.</summary>
public enum RuBuffReason
{
    Skill = 0,
    Bullet = 1,
    Buff = 2,
    Trap = 3,
    Aura = 4,
    Altar = 5,
    Magic = 6,
    Passive = 7,
    GameLogic = 8,
}
