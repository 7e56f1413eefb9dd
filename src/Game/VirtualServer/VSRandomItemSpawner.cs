using Game.Level;

namespace Game.VirtualServer;

/// <summary>
/// Magic globes dropped at random on a level's item points: at most one per period, on the first free point from a
/// random start, and an item keeps its point until it is gone. A row without ids or without a positive period drops
/// none, since such a period would otherwise drop on every frame.
/// </summary>
public sealed class VSRandomItemSpawner
{
    private readonly VSRoomBase _room;
    private readonly RuCfgGlobeDropMapTab? _row;
    private readonly IReadOnlyList<RuXmlLevel.PointWrapper> _points;
    private readonly VSEntityMagicGlobe?[] _slots;
    private readonly KaRepeatTimer _timer;

    public VSRandomItemSpawner(VSRoomBase room, RuCfgGlobeDropMapTab? row)
    {
        _room = room;
        _row = row;
        _points = room.LevelConfig?.GetAllPoint(RuXmlLevel.TransformsWrapper.TransformType.Buff) ?? [];
        _slots = new VSEntityMagicGlobe?[_points.Count];
        _timer = new KaRepeatTimer(0f, row?.RandomItemSpacedTime ?? 0f);
    }

    /// <summary>The item on each point, in the level's order; none where nothing was placed yet.</summary>
    public IReadOnlyList<VSEntityMagicGlobe?> Slots => _slots;

    public void Update(float deltaTime)
    {
        if (_row is not { HasRandomItems: true } row || _slots.Length == 0 || !_timer.Update(deltaTime)) return;
        int start = _room.Rolls.Range(0, _slots.Length);
        for (int step = 0; step < _slots.Length; step++)
        {
            int index = (start + step) % _slots.Length;
            if (_slots[index] is { EntityState: not VSEntityState.Destroy }) continue;
            int globeId = row.RandomItemIDs[_room.Rolls.Range(0, row.RandomItemIDs.Count)];
            _slots[index] = _room.CreateMagicGlobe(globeId, _room.ClientPosToServerPos(_points[index].Pos), Vector3.Zero);
            return;
        }
    }

    public void Clear() => Array.Clear(_slots);
}
