namespace Game.Story;

/// <summary>A level's scripted behaviour: its action nodes in document order.</summary>
public sealed class ActionGraph
{
    public List<ActionNode> Nodes { get; } = new();
}
