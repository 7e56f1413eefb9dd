/*
 * Sorts its keys by time once, when built, so Evaluate can scan forward for the first key at or
 * after the parameter and blend from the key before it.
 */
namespace Engine.Rendering;

/// <summary>Colour over a 0..1 parameter from sorted colour keys, linear between them and clamped outside.</summary>
public sealed class Gradient
{
    private readonly (float Time, Color Color)[] _keys;

    public Gradient(params (float Time, Color Color)[] keys)
    {
        // Cloned so the sort does not reorder the caller's array; the white key keeps keys[0]
        // valid for an empty list.
        _keys = keys.Length == 0 ? [(0f, Color.White)] : ((float, Color)[])keys.Clone();
        Array.Sort(_keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public ReadOnlySpan<(float Time, Color Color)> Keys => _keys;

    public Color Evaluate(float t)
    {
        var keys = _keys;
        if (t <= keys[0].Time) return keys[0].Color;
        for (int i = 1; i < keys.Length; i++)
        {
            // With keys at 0 and 0.5, t = 0.25 stops at the second and blends halfway.
            if (t > keys[i].Time) continue;
            float span = keys[i].Time - keys[i - 1].Time;
            return Color.Lerp(keys[i - 1].Color, keys[i].Color, span > 0f ? (t - keys[i - 1].Time) / span : 1f);
        }
        return keys[^1].Color;
    }
}
