/*
 * Read turns the flat numbers into keys first and sets tangents in a second pass, because a key's
 * slope needs both of its neighbours.
 */
using Engine.Mathematics;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Curves placed on scene behaviours: a flat list of time and value pairs, linear between the keys.</summary>
internal static class CurveFields
{
    public static AnimationCurve Read(ComponentFields fields, string field, AnimationCurve fallback)
    {
        var numbers = fields.Floats(field);
        if (numbers.Length < 2) return fallback;
        // An odd count is reported but still read: five numbers give two keys and the last is
        // dropped.
        if (numbers.Length % 2 != 0) fields.Report(field, "expected time and value pairs");
        var keys = new Keyframe[numbers.Length / 2];
        for (var i = 0; i < keys.Length; i++) keys[i] = new Keyframe(numbers[2 * i], numbers[2 * i + 1]);
        for (var i = 0; i < keys.Length; i++)
        {
            // For keys (0, 0), (2, 1), (3, 1) the middle one gets 0.5 in and 0 out. The end keys
            // reuse their only slope.
            float before = i > 0 ? Slope(keys[i - 1], keys[i]) : Slope(keys[i], keys[Math.Min(i + 1, keys.Length - 1)]);
            float after = i < keys.Length - 1 ? Slope(keys[i], keys[i + 1]) : before;
            keys[i] = keys[i] with { InTangent = before, OutTangent = after };
        }
        return new AnimationCurve(keys);
    }

    /// <summary>
    /// Equal or falling times, or a lone key compared with itself, give a flat 0 instead of a
    /// division by zero.
    /// </summary>
    private static float Slope(Keyframe a, Keyframe b) => b.Time > a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : 0f;
}
