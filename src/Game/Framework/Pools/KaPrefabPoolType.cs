namespace Game.Framework.Pools;

/// <summary>The template pools the game uses.</summary>
public enum KaPrefabPoolType
{
    HUDHead = 0,
    HUDLabelHurt = 1,
    HUDSpriteWord = 2,
    HUDItemLabel = 3,
    HUDDriftWord = 4,
    HUDEmoticon = 5,
    HUDTitle = 6,
    ChatLeft = 7,
    ChatRight = 8,
}
