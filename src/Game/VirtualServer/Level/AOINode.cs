namespace Game.VirtualServer;

/// <summary>
/// An entity's place in the grid and the nodes it sees. Seeing is mutual; only a player's node tells its client,
/// with the other entity's state on entering and a visibility flag both ways.
/// </summary>
public sealed class AOINode(AOIManager mgr, VSEntityObject entity, int x, int y)
{
    public List<AOINode> ViewNodes { get; } = new();
    public AOIManager Mgr { get; } = mgr;
    public VSEntityObject Entity { get; } = entity;
    public AOIIndex Index { get; private set; } = new(x, y);

    /// <summary>Whether the entity stood outside the grid when last placed; its error is logged once per stay.</summary>
    internal bool IsOutside { get; set; }

    public void OnAOIEnter(AOINode other)
    {
        if (ViewNodes.Contains(other)) return;
        ViewNodes.Add(other);
        if (Entity is not VSEntityPlayer player) return;
        other.Entity.SyncEntityState(player.PlayerGUID);
        player.Room?.SendAOIState(player.PlayerGUID, other.Entity.EntityID, true);
    }

    public void OnAOILeave(AOINode other)
    {
        if (!ViewNodes.Remove(other) || Entity is not VSEntityPlayer player) return;
        player.Room?.SendAOIState(player.PlayerGUID, other.Entity.EntityID, false);
    }

    public void SetIndex(int x, int y) => Index = new AOIIndex(x, y);
}
