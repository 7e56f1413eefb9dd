namespace Game.Shared;

/// <summary>The kinds of scene entity; the battle passes one to the constructor and it never changes.</summary>
public enum RuEntityType
{
    God = 0,
    Npc = 1,
    Decor = 2,
    Player = 3,
    People = 4,
    Monster = 5,
    Pet = 6,
    Partner = 7,
    Bullet = 8,
    Trap = 9,
    Altar = 10,
    MagicGlobe = 11,
    ChestItem = 12,
    BreakableItem = 13,
    Champion = 14,
}
