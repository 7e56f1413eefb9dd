namespace Game.Story;

/// <summary>The action a node of a level's graph runs; the document writes it by number.</summary>
public enum ActionNodeType
{
    FinishLevel = 3,
    HideLoadingPanel = 37,
}
