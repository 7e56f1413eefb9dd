namespace Game.Framework;

/// <summary>How much scenery the player chose to see; stored as "SceneDetail".</summary>
public enum RuSceneDetail
{
    None = 0,
    Low = 1,
    High = 2,
}
