namespace Game.Framework.Utils;

/// <summary>One point of a cubic Bézier or uniform Catmull-Rom segment; t is not clamped.</summary>
public static class KaSplineMaker
{
    public static Vector3 Bezier(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float u = 1f - t;
        return u * u * u * p0 + 3f * u * u * t * p1 + 3f * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>The segment from b (t = 0) to c (t = 1), a and d being the neighbours; tension one half.</summary>
    public static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        var m1 = 0.5f * (c - a);
        var m2 = 0.5f * (d - b);
        var k2 = 3f * (c - b) - m2 - 2f * m1;
        var k3 = -2f * (c - b) + m2 + m1;
        return k3 * (t * t * t) + k2 * (t * t) + m1 * t + b;
    }
}
