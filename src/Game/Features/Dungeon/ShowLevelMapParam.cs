namespace Game.Features.Dungeon;

/// <summary>The command of the level map: the story dungeon to preselect, its chapter, and whether its selection opens at once.</summary>
public sealed class ShowLevelMapParam
{
    public int TargetDungeonId;
    public int TargetChapterId;
    public bool IsShowDungeonSelect;
}
