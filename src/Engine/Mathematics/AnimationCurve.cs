/*
 * Maps a time to a float by interpolating between sorted keyframes. The constructor and AddKey
 * keep the array in time order, which Evaluate needs for its early exits and binary search.
 * Evaluate finds the two keys around the time and passes them to Hermite, which blends their
 * values and slopes. The static factories only choose keys and tangents, then go through the same
 * constructor.
 */
namespace Engine.Mathematics;

/// <summary>
/// A keyframed float curve, Hermite between keys, clamped to the first and last value outside them.
/// Keys are kept sorted by time.
/// </summary>
public sealed class AnimationCurve
{
    /// <summary>
    /// AddKey swaps in a new array instead of editing this one, so a span taken earlier from Keys
    /// keeps showing the old keys.
    /// </summary>
    private Keyframe[] _keys;

    public AnimationCurve(params Keyframe[] keys)
    {
        // Cloned so that sorting does not reorder the caller's array.
        _keys = (Keyframe[])keys.Clone();
        // Array.Sort is not stable, so keys with equal times may end up in either order.
        Array.Sort(_keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public ReadOnlySpan<Keyframe> Keys => _keys;
    public int Length => _keys.Length;
    /// <summary>
    /// The last key's time, not the distance between first and last: keys at 2 and 5 give 5.
    /// </summary>
    public float Duration => _keys.Length == 0 ? 0f : _keys[^1].Time;

    public static AnimationCurve Constant(float value) => new(new Keyframe(0f, value));

    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        float slope = timeEnd > timeStart ? (valueEnd - valueStart) / (timeEnd - timeStart) : 0f;
        return new AnimationCurve(new Keyframe(timeStart, valueStart, slope, slope), new Keyframe(timeEnd, valueEnd, slope, slope));
    }

    /// <summary>
    /// Both keys keep the default tangents of 0, so the curve leaves and arrives flat.
    /// </summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    /// <summary>Builds a curve through the points with smooth (Catmull-Rom) tangents; flat at both ends.</summary>
    public static AnimationCurve Smooth(ReadOnlySpan<(float Time, float Value)> points)
    {
        var keys = new Keyframe[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            float slope = 0f;
            if (i > 0 && i < points.Length - 1)
            {
                float dt = points[i + 1].Time - points[i - 1].Time;
                // The slope at a point comes from its two neighbours: (0, 0) and (2, 6) around it
                // give 3.
                slope = dt > 0f ? (points[i + 1].Value - points[i - 1].Value) / dt : 0f;
            }
            keys[i] = new Keyframe(points[i].Time, points[i].Value, slope, slope);
        }
        return new AnimationCurve(keys);
    }

    public void AddKey(Keyframe key)
    {
        var keys = new Keyframe[_keys.Length + 1];
        // Stops after keys of equal time, so a new duplicate goes behind the existing ones.
        int at = 0;
        while (at < _keys.Length && _keys[at].Time <= key.Time) at++;
        Array.Copy(_keys, keys, at);
        keys[at] = key;
        Array.Copy(_keys, at, keys, at + 1, _keys.Length - at);
        _keys = keys;
    }

    public float Evaluate(float time)
    {
        var keys = _keys;
        if (keys.Length == 0) return 0f;
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        // The exits above leave a time strictly between the first and last key. The loop keeps
        // keys[lo].Time <= time < keys[hi].Time until the two are adjacent.
        int lo = 0, hi = keys.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (keys[mid].Time <= time) lo = mid; else hi = mid;
        }
        return Hermite(keys[lo], keys[hi], time);
    }

    private static float Hermite(in Keyframe a, in Keyframe b, float time)
    {
        float span = b.Time - a.Time;
        if (span <= 0f) return b.Value;
        float t = (time - a.Time) / span;
        float t2 = t * t, t3 = t2 * t;
        float h00 = 2f * t3 - 3f * t2 + 1f;
        float h10 = t3 - 2f * t2 + t;
        float h01 = -2f * t3 + 3f * t2;
        float h11 = t3 - t2;
        // Tangents are slopes per unit of time, so they are scaled by span. Linear(0, 0, 2, 4) at
        // time 1 gives 0.125 * 2 * 2 + 0.5 * 4 - 0.125 * 2 * 2 = 2.
        return h00 * a.Value + h10 * span * a.OutTangent + h01 * b.Value + h11 * span * b.InTangent;
    }
}
