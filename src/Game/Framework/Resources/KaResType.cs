namespace Game.Framework.Resources;

/// <summary>The kind column of the resource table.</summary>
public enum KaResType
{
    None = 0,
    Config = 1,
    Scene = 2,
    Model = 3,
    Effect = 4,
    Audio = 5,
    Texture = 6,
    UIPanel = 7,
    UIAtlas = 8,
    AvatarItem = 9,
}
