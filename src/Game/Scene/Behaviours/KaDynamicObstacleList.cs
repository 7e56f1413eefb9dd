using System.Collections;

namespace Game.Scene.Behaviours;

/// <summary>
/// The moving obstacles that steered moves avoid. One transform added twice stands twice and needs two removals, so
/// a model that appears twice and goes once still blocks.
/// </summary>
public sealed class KaDynamicObstacleList : IReadOnlyList<KaDynamicObstacle>
{
    private readonly List<KaDynamicObstacle> _obstacles = new();

    public int Count => _obstacles.Count;

    public KaDynamicObstacle this[int index] => _obstacles[index];

    public void Add(Transform? trans, float radius)
    {
        if (trans is not null) _obstacles.Add(new KaDynamicObstacle(trans, radius));
    }

    /// <summary>Removes the first obstacle on the transform, and only that one.</summary>
    public void Remove(Transform? trans)
    {
        if (trans is null) return;
        int index = _obstacles.FindIndex(obstacle => ReferenceEquals(obstacle.Trans, trans));
        if (index >= 0) _obstacles.RemoveAt(index);
    }

    public void Clear() => _obstacles.Clear();

    public IEnumerator<KaDynamicObstacle> GetEnumerator() => _obstacles.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
