using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// A curve through control points (each with a position and an orientation vector), straight or Catmull-Rom,
/// not wrapped. Its parameter runs 0..1 from the first point to the last; each point's parameter is its share of
/// the length up to it, so segments get parameter ranges in proportion to their length.
/// <see cref="ConstantSpeedParameter"/> maps a share of the length to the parameter found there exactly.
/// </summary>
public sealed class Spline
{
    private const int SamplesPerSegment = 24;
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _orientations = [];
    private float[] _segmentLengths = [];
    private float[] _pointParameters = [];
    private float[] _arc = [];
    private bool _computed;

    public PathType Type { get; set; } = PathType.CatmullRom;
    public int Count => _positions.Count;
    private float _length;

    public float Length
    {
        get
        {
            EnsureComputed();
            return _length;
        }
    }

    public void AddPoint(Vector3 position, Vector3 orientation = default)
    {
        _positions.Add(position);
        _orientations.Add(orientation);
        _computed = false;
    }

    public void Clear()
    {
        _positions.Clear();
        _orientations.Clear();
        _computed = false;
    }

    /// <summary>Measures the segments; later queries compute it when points changed.</summary>
    public void Compute()
    {
        _computed = true;
        int segments = Math.Max(0, _positions.Count - 1);
        _segmentLengths = new float[segments];
        _pointParameters = new float[_positions.Count];
        _arc = new float[segments * SamplesPerSegment + 1];
        float total = 0f;
        var prev = _positions.Count > 0 ? _positions[0] : Vector3.Zero;
        for (int s = 0; s < segments; s++)
        {
            float segment = 0f;
            for (int k = 1; k <= SamplesPerSegment; k++)
            {
                var p = Segment(s, (float)k / SamplesPerSegment);
                segment += Vector3.Distance(prev, p);
                prev = p;
                _arc[s * SamplesPerSegment + k] = total + segment;
            }
            _segmentLengths[s] = segment;
            total += segment;
        }
        _length = total;
        float running = 0f;
        for (int i = 0; i < _positions.Count; i++)
        {
            _pointParameters[i] = total > 0f ? running / total : segments > 0 ? (float)i / segments : 0f;
            if (i < segments) running += _segmentLengths[i];
        }
    }

    /// <summary>The parameter at which control point <paramref name="i"/> lies.</summary>
    public float PointParameter(int i)
    {
        EnsureComputed();
        return _pointParameters[i];
    }

    /// <summary>Length of the segment that starts at control point <paramref name="i"/> (0 for the last).</summary>
    public float SegmentLength(int i)
    {
        EnsureComputed();
        return i >= 0 && i < _segmentLengths.Length ? _segmentLengths[i] : 0f;
    }

    public Vector3 GetPosition(float parameter)
    {
        EnsureComputed();
        if (_positions.Count == 0) return Vector3.Zero;
        if (_positions.Count == 1) return _positions[0];
        Locate(parameter, out int s, out float u);
        return Segment(s, u);
    }

    /// <summary>The orientation vector between the two control points around the parameter.</summary>
    public Vector3 GetOrientation(float parameter)
    {
        EnsureComputed();
        if (_orientations.Count == 0) return Vector3.Zero;
        if (_orientations.Count == 1) return _orientations[0];
        Locate(parameter, out int s, out float u);
        return Vector3.Lerp(_orientations[s], _orientations[s + 1], u);
    }

    /// <summary>The direction of travel at the parameter.</summary>
    public Vector3 GetTangent(float parameter)
    {
        var a = GetPosition(parameter - 0.001f);
        var b = GetPosition(parameter + 0.001f);
        var d = b - a;
        return d.LengthSquared() > 1e-10f ? Vector3.Normalize(d) : Vector3.UnitZ;
    }

    /// <summary>The parameter of the point at <paramref name="distanceShare"/> × <see cref="Length"/> along the curve.</summary>
    public float ConstantSpeedParameter(float distanceShare)
    {
        EnsureComputed();
        if (_length <= 0f || _segmentLengths.Length == 0) return Math.Clamp(distanceShare, 0f, 1f);
        float target = Math.Clamp(distanceShare, 0f, 1f) * _length;
        int lo = 0, hi = _arc.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) / 2;
            if (_arc[mid] < target) lo = mid; else hi = mid;
        }
        float span = _arc[hi] - _arc[lo];
        float sample = lo + (span > 0f ? (target - _arc[lo]) / span : 0f);
        int s = Math.Min((int)(sample / SamplesPerSegment), _segmentLengths.Length - 1);
        float u = sample / SamplesPerSegment - s;
        return _pointParameters[s] + u * (_segmentLengths[s] / _length);
    }

    private void EnsureComputed()
    {
        if (!_computed) Compute();
    }

    private void Locate(float parameter, out int segment, out float u)
    {
        int segments = _positions.Count - 1;
        float p = Math.Clamp(parameter, 0f, 1f);
        segment = 0;
        while (segment < segments - 1 && p > _pointParameters[segment + 1]) segment++;
        float span = _pointParameters[segment + 1] - _pointParameters[segment];
        u = span > 0f ? Math.Clamp((p - _pointParameters[segment]) / span, 0f, 1f) : 0f;
    }

    private Vector3 Segment(int s, float u)
    {
        var p1 = _positions[s];
        var p2 = _positions[s + 1];
        if (Type == PathType.Linear) return Vector3.Lerp(p1, p2, u);
        // Not wrapped: the ends repeat themselves as their outer neighbours.
        var p0 = s > 0 ? _positions[s - 1] : p1;
        var p3 = s + 2 < _positions.Count ? _positions[s + 2] : p2;
        float u2 = u * u, u3 = u2 * u;
        return 0.5f * (2f * p1 + (p2 - p0) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (3f * p1 - p0 - 3f * p2 + p3) * u3);
    }
}
