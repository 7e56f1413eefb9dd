using Game.Level;

namespace Game.Tests.Story;

/// <summary>Builds graphs in code with the editor's operations: nodes of a type with their layout's defaults, then links.</summary>
internal sealed class GraphBuilder
{
    public ActionGraph Graph { get; } = new();

    public ActionNode Node(int id, ActionNodeType type, int conditions = 1, float delay = 0f)
    {
        var node = new ActionNode();
        node.DefaultInit(id, type);
        node.Conditions = conditions;
        node.FloatData[0] = delay;
        Graph.Nodes.Add(node);
        return node;
    }

    /// <summary>Links each node to the next on slot 0.</summary>
    public GraphBuilder Chain(params int[] ids)
    {
        for (int i = 0; i + 1 < ids.Length; i++) Link(ids[i], ids[i + 1]);
        return this;
    }

    public GraphBuilder Link(int from, int to, int slot = 0)
    {
        Graph.GetNode(from)!.LinkWith(Graph, Graph.GetNode(to)!, slot, removePrevLink: false);
        return this;
    }
}
