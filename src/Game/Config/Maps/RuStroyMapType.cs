namespace Game.Config;

/// <summary>Kind of a story dungeon level; the spelling is the table's own.</summary>
public enum RuStroyMapType
{
    None = 0,
    Story = 1,
    Hide = 2,
    Newbie = 3,
    TaskDungeon = 4,
}
