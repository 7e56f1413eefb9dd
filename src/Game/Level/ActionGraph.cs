namespace Game.Level;

/// <summary>A level's scripted behaviour: its action nodes in document order.</summary>
public sealed class ActionGraph
{
    public List<ActionNode> Nodes { get; } = new();

    /// <summary>The first node of that id, or none.</summary>
    public ActionNode? GetNode(int id)
    {
        foreach (var node in Nodes)
            if (node.Id == id) return node;
        return null;
    }
}
