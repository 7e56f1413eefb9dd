namespace Game.Config;

/// <summary>Hit shape around a trap.</summary>
public enum RuShapeType
{
    Circle = 1,
    Rect = 2,
    Sector = 3,
    Sphere = 4,
}
