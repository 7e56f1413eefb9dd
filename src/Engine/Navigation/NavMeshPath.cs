using System.Numerics;

namespace Engine.Navigation;

/// <summary>A path result reused across queries: its status and the corner points from start to end.</summary>
public sealed class NavMeshPath
{
    private readonly List<Vector3> _corners = new();
    private Vector3[]? _cornerArray;

    public NavMeshPathStatus Status { get; internal set; } = NavMeshPathStatus.PathInvalid;

    public int CornerCount => _corners.Count;

    /// <summary>The corners, as an array that stays the same until the path changes.</summary>
    public Vector3[] Corners => _cornerArray ??= _corners.ToArray();

    /// <summary>One corner, read without making the array.</summary>
    public Vector3 GetCorner(int index) => _corners[index];

    /// <summary>Adds the corners from <paramref name="first"/> on to the list, without making the array.</summary>
    public void AddCornersTo(List<Vector3> into, int first = 0)
    {
        for (int i = first; i < _corners.Count; i++) into.Add(_corners[i]);
    }

    public int GetCornersNonAlloc(Vector3[] results)
    {
        int count = Math.Min(results.Length, _corners.Count);
        _corners.CopyTo(0, results, 0, count);
        return count;
    }

    public void ClearCorners()
    {
        _corners.Clear();
        _cornerArray = null;
        Status = NavMeshPathStatus.PathInvalid;
    }

    internal void AddCorner(Vector3 corner)
    {
        _corners.Add(corner);
        _cornerArray = null;
    }

    /// <summary>Length of the corner line.</summary>
    public float Length
    {
        get
        {
            float length = 0f;
            for (int i = 1; i < _corners.Count; i++) length += Vector3.Distance(_corners[i - 1], _corners[i]);
            return length;
        }
    }
}
