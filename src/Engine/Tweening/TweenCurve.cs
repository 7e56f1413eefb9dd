/*
 * Evaluates a cubic curve through keys that the constructor sorts by time; Evaluate relies on that
 * order to clamp at the ends and to find the segment.
 */
namespace Engine.Tweening;

/// <summary>A keyframed curve (Hermite between keys, clamped outside), used where a tween follows an authored shape.</summary>
public sealed class TweenCurve
{
    public readonly record struct Key(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);

    private readonly List<Key> _keys = [];

    public TweenCurve(params Key[] keys)
    {
        _keys.AddRange(keys);
        _keys.Sort(static (a, b) => a.Time.CompareTo(b.Time));
    }

    public IReadOnlyList<Key> Keys => _keys;

    public static TweenCurve Linear01 => new(new Key(0f, 0f, 1f, 1f), new Key(1f, 1f, 1f, 1f));

    public float Evaluate(float time)
    {
        if (_keys.Count == 0) return 0f;
        if (time <= _keys[0].Time) return _keys[0].Value;
        if (time >= _keys[^1].Time) return _keys[^1].Value;
        // The end checks above ensure that a later key reaches time, so the scan stops within the
        // list.
        int i = 1;
        while (_keys[i].Time < time) i++;
        var a = _keys[i - 1];
        var b = _keys[i];
        float dt = b.Time - a.Time;
        if (dt <= 0f) return b.Value;
        float t = (time - a.Time) / dt, t2 = t * t, t3 = t2 * t;
        // Tangents are slopes per time unit, hence the factor dt. With flat tangents from 0 to 1,
        // t = 0.25 gives 0.15625.
        return (2f * t3 - 3f * t2 + 1f) * a.Value + (t3 - 2f * t2 + t) * dt * a.OutTangent
            + (-2f * t3 + 3f * t2) * b.Value + (t3 - t2) * dt * b.InTangent;
    }
}
