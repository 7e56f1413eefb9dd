namespace Game.VirtualServer;

/// <summary>
/// The area-of-interest grid of an open-world room: square cells over the ground, one node per entity, and each
/// node seeing the nodes of its cell's block. Views follow the entities' positions once a second.
/// </summary>
public sealed class AOIManager
{
    private readonly Dictionary<int, AOINode> _nodeDic = new();
    private readonly KaRepeatTimer _timer = new(0f, 1.0f);
    private readonly List<AOINode> _pass = new();
    private int _roomID;
    private Vector2 _originPos = Vector2.Zero;
    private float _gridSize;
    private int _xCount;
    private int _yCount;
    private AOIGrid[,]? _grids;

    /// <summary>The cells a crossing node's block gains and loses, filled anew at each crossing (a block holds nine at most).</summary>
    internal List<AOIIndex> EnteredCells { get; } = new(9);
    internal List<AOIIndex> LeftCells { get; } = new(9);

    /// <summary>Whether <see cref="Init"/> accepted its dimensions and the grid has cells.</summary>
    public bool HasCells => _grids is not null;

    public bool Init(int roomID, Vector2 originPos, int gridSize, int xCount, int yCount)
    {
        if (gridSize < 1 || xCount < 1 || yCount < 1)
        {
            KaDebug.LogError("Invalid param {0} {1} {2}.", gridSize, xCount, yCount);
            return false;
        }
        KaDebug.Log("OrginPos {0} GridSize is {1} XCount {2} YCount{3}", originPos, gridSize, xCount, yCount);
        _roomID = roomID;
        _originPos = originPos;
        _gridSize = gridSize;
        _xCount = xCount;
        _yCount = yCount;
        _grids = new AOIGrid[xCount, yCount];
        for (int x = 0; x < xCount; x++)
        for (int y = 0; y < yCount; y++)
            _grids[x, y] = new AOIGrid(this, x, y);
        return true;
    }

    /// <summary>Re-bins every node whose entity has left its cell, about once a second.</summary>
    public void Update(float deltaTime)
    {
        if (!_timer.Update(deltaTime) || _grids is null) return;
        for (int x = 0; x < _xCount; x++)
        for (int y = 0; y < _yCount; y++)
            UpdateGrid(_grids[x, y]);
    }

    public void BornEntity(VSEntityObject entity)
    {
        if (_grids is null) return;
        if (_nodeDic.ContainsKey(entity.EntityID))
        {
            KaDebug.LogError("Should never get here. {0}", entity.EntityID);
            return;
        }
        var node = new AOINode(this, entity, 0, 0);
        var index = IndexOf(node);
        node.SetIndex(index.X, index.Y);
        _nodeDic.Add(entity.EntityID, node);
        GetGrid(index).BornNode(node);
    }

    public void DestroyEntity(VSEntityObject entity)
    {
        if (_grids is null) return;
        if (!_nodeDic.Remove(entity.EntityID, out var node))
        {
            KaDebug.LogError("Should never get here. {0}", entity.EntityID);
            return;
        }
        GetGrid(node.Index).DestroyNode(node);
    }

    public List<VSEntityObject> GetViewObjList(int entityId) => ViewOf<VSEntityObject>(entityId);
    public List<VSEntityCharacter> GetViewCharList(int entityId) => ViewOf<VSEntityCharacter>(entityId);
    public List<VSEntityPlayer> GetViewPlayerList(int entityId) => ViewOf<VSEntityPlayer>(entityId);

    /// <summary>The cell of a world position (height ignored); a position outside the grid logs and lands in (0, 0).</summary>
    public AOIIndex CalculateAOIIndex(Vector3 position)
    {
        var index = RawIndex(position, out bool outside);
        if (outside) LogOutside(position);
        return index;
    }

    /// <summary>The cells of the 3 × 3 square around a cell that lie inside the grid, in notification order.</summary>
    public List<AOIIndex> GetBlockIndexs(int x, int y)
    {
        var block = new List<AOIIndex>(9);
        foreach (var (dx, dy) in BlockOrder)
            if (IsInside(x + dx, y + dy)) block.Add(new AOIIndex(x + dx, y + dy));
        return block;
    }

    public List<AOINode>? GetGridNodes(int x, int y) => IsInside(x, y) ? _grids![x, y].KeepNodes : null;

    internal AOIGrid GetGrid(AOIIndex index) => _grids![index.X, index.Y];

    private static readonly (int Dx, int Dy)[] BlockOrder = [(0, 0), (-1, 1), (0, 1), (1, 1), (-1, 0), (1, 0), (-1, -1), (0, -1), (1, -1)];

    private bool IsInside(int x, int y) => _grids is not null && x >= 0 && y >= 0 && x < _xCount && y < _yCount;

    private void UpdateGrid(AOIGrid grid)
    {
        // Nodes that leave this cell during the pass are still each examined once.
        _pass.Clear();
        _pass.AddRange(grid.KeepNodes);
        foreach (var node in _pass)
        {
            var index = IndexOf(node);
            if (index == node.Index) continue;
            GetGrid(node.Index).RemoveNode(node);
            GetGrid(index).AddNode(node);
        }
    }

    /// <summary>The node's cell now; an entity outside the grid is logged when it goes out, not again while it stays.</summary>
    private AOIIndex IndexOf(AOINode node)
    {
        var position = node.Entity.Trans?.Position ?? node.Entity.BornPosition;
        var index = RawIndex(position, out bool outside);
        if (outside && !node.IsOutside) LogOutside(position);
        node.IsOutside = outside;
        return index;
    }

    private AOIIndex RawIndex(Vector3 position, out bool outside)
    {
        int x = (int)((position.X - _originPos.X) / _gridSize);
        int y = (int)((position.Z - _originPos.Y) / _gridSize);
        outside = !IsInside(x, y) || float.IsNaN(position.X) || float.IsNaN(position.Z);
        return outside ? new AOIIndex(0, 0) : new AOIIndex(x, y);
    }

    private void LogOutside(Vector3 position) => KaDebug.LogError("Should never get here. {0}, RoomID {1}", position, _roomID);

    private List<T> ViewOf<T>(int entityId) where T : VSEntityObject
    {
        var result = new List<T>();
        if (!_nodeDic.TryGetValue(entityId, out var node)) return result;
        foreach (var viewNode in node.ViewNodes)
            if (viewNode.Entity is T entity) result.Add(entity);
        return result;
    }
}
