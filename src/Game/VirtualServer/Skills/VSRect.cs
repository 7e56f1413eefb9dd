namespace Game.VirtualServer;

/// <summary>
/// A ground rectangle that follows a transform: it starts at an offset in the transform's space and reaches along its
/// forward direction. Its corners are recomputed on demand; a destroyed origin keeps the last ones.
/// </summary>
public sealed class VSRect(Transform? origin, Vector3 offset, float length, float width)
{
    private readonly Transform? _origin = origin;
    private readonly Vector3 _offset = offset;
    private readonly float _length = length;
    private readonly float _width = width;
    private Vector3 _left, _right, _leftEnd, _rightEnd;

    public Vector3 Left => _left;
    public Vector3 Right => _right;
    public Vector3 LeftEnd => _leftEnd;
    public Vector3 RightEnd => _rightEnd;

    public void Caculate(bool isAnchorCenter)
    {
        if (!_origin.IsAlive()) return;
        var center = _origin!.TransformPoint(_offset);
        var halfAcross = _origin.Right * (_width / 2f);
        var forward = _origin.Forward;
        var near = isAnchorCenter ? center - forward * (_length / 2f) : center;
        _left = near - halfAcross;
        _right = near + halfAcross;
        _leftEnd = _left + forward * _length;
        _rightEnd = _right + forward * _length;
    }

    /// <summary>Whether the point lies inside on the ground plane; points on an edge count, height is ignored.</summary>
    public bool IsInRect(Vector3 point) =>
        Multiply(point, _leftEnd, _rightEnd) * Multiply(point, _left, _right) <= 0f
        && Multiply(point, _right, _rightEnd) * Multiply(point, _left, _leftEnd) <= 0f;

    /// <summary>Whether a body touches the rectangle: one of its corners within the radius, or its centre inside.</summary>
    public bool IsInRect(Vector3 point, float bodyRadius)
    {
        float reach = bodyRadius * bodyRadius;
        if (Vector3.DistanceSquared(_left, point) < reach || Vector3.DistanceSquared(_right, point) < reach
            || Vector3.DistanceSquared(_leftEnd, point) < reach || Vector3.DistanceSquared(_rightEnd, point) < reach)
            return true;
        return IsInRect(point);
    }

    /// <summary>The ground-plane cross product of p1 − p0 and p2 − p0.</summary>
    public static float Multiply(Vector3 p1, Vector3 p2, Vector3 p0) =>
        (p1.X - p0.X) * (p2.Z - p0.Z) - (p2.X - p0.X) * (p1.Z - p0.Z);
}
