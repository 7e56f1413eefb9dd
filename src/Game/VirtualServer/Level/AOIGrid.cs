namespace Game.VirtualServer;

/// <summary>One cell: the nodes standing in it, in arrival order, and its block of up to nine cells.</summary>
public sealed class AOIGrid
{
    public AOIGrid(AOIManager mgr, int x, int y)
    {
        Mgr = mgr;
        Index = new AOIIndex(x, y);
        BlockIndexs = mgr.GetBlockIndexs(x, y);
    }

    public List<AOINode> KeepNodes { get; } = new();
    public List<AOIIndex> BlockIndexs { get; }
    public AOIManager Mgr { get; }
    public AOIIndex Index { get; }

    public void BornNode(AOINode node)
    {
        if (KeepNodes.Contains(node))
        {
            KaDebug.LogError("Should never get here.");
            return;
        }
        foreach (var index in BlockIndexs) ProcessEnter(index.X, index.Y, node);
        node.SetIndex(Index.X, Index.Y);
        KeepNodes.Add(node);
    }

    public void DestroyNode(AOINode node)
    {
        if (!KeepNodes.Contains(node))
        {
            KaDebug.LogError("Should never get here.");
            return;
        }
        foreach (var index in BlockIndexs) ProcessLeave(index.X, index.Y, node);
        KeepNodes.Remove(node);
    }

    /// <summary>A node arriving from another cell meets the cells its block gains, then parts from those it loses.</summary>
    public void AddNode(AOINode node)
    {
        if (KeepNodes.Contains(node)) return;
        var oldBlock = Mgr.GetGrid(node.Index).BlockIndexs;
        // Walkers cross cells all the time: the cells gained and lost are written into the grid's own two lists.
        foreach (var index in GetEnterIndexs(oldBlock, BlockIndexs, Mgr.EnteredCells)) ProcessEnter(index.X, index.Y, node);
        foreach (var index in GetLeaveIndexs(oldBlock, BlockIndexs, Mgr.LeftCells)) ProcessLeave(index.X, index.Y, node);
        node.SetIndex(Index.X, Index.Y);
        KeepNodes.Add(node);
    }

    /// <summary>The cells of the new block that the old one lacks, in the new block's order, written into <paramref name="into"/>.</summary>
    public static List<AOIIndex> GetEnterIndexs(List<AOIIndex> oldBlock, List<AOIIndex> newBlock, List<AOIIndex> into) => Without(newBlock, oldBlock, into);

    /// <summary>The cells of the old block that the new one lacks, in the old block's order, written into <paramref name="into"/>.</summary>
    public static List<AOIIndex> GetLeaveIndexs(List<AOIIndex> oldBlock, List<AOIIndex> newBlock, List<AOIIndex> into) => Without(oldBlock, newBlock, into);

    private static List<AOIIndex> Without(List<AOIIndex> cells, List<AOIIndex> taken, List<AOIIndex> rest)
    {
        rest.Clear();
        foreach (var cell in cells)
            if (!taken.Contains(cell)) rest.Add(cell);
        return rest;
    }

    public void RemoveNode(AOINode node) => KeepNodes.Remove(node);

    public void ProcessEnter(int x, int y, AOINode node)
    {
        if (Mgr.GetGridNodes(x, y) is not { } nodes) return;
        foreach (var other in nodes)
        {
            if (other.Entity.EntityID == node.Entity.EntityID) continue;
            other.OnAOIEnter(node);
            node.OnAOIEnter(other);
        }
    }

    public void ProcessLeave(int x, int y, AOINode node)
    {
        if (Mgr.GetGridNodes(x, y) is not { } nodes) return;
        foreach (var other in nodes)
        {
            if (other.Entity.EntityID == node.Entity.EntityID) continue;
            other.OnAOILeave(node);
            node.OnAOILeave(other);
        }
    }
}
