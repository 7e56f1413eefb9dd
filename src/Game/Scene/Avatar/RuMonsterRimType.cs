namespace Game.Scene.Avatar;

/// <summary>The rim colour of a character model: elite monsters are marked blue or yellow.</summary>
public enum RuMonsterRimType
{
    Default = 0,
    Blue = 1,
    Yellow = 2,
}
