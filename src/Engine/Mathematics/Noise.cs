/*
 * Computes repeatable smooth noise from a shuffled table built once at type initialisation. Perlin
 * hashes the four corners of the cell around a point, takes a gradient value from each with Grad,
 * and blends them with weights from Fade. The pattern repeats every 256 units on both axes.
 */
namespace Engine.Mathematics;

/// <summary>2D gradient (Perlin) noise with values in [0, 1].</summary>
public static class Noise
{
    private static readonly byte[] Permutation = BuildPermutation();

    private static byte[] BuildPermutation()
    {
        // The 256 entries are stored twice because Perlin reads up to index 255 + 255 + 1 = 511
        // without wrapping.
        var p = new byte[512];
        var source = new byte[256];
        for (int i = 0; i < 256; i++) source[i] = (byte)i;
        // The fixed seed gives the same table, and so the same noise, on every run.
        var random = new RandomStream(1013);
        for (int i = 255; i > 0; i--)
        {
            int j = random.Range(0, i + 1);
            (source[i], source[j]) = (source[j], source[i]);
        }
        for (int i = 0; i < 512; i++) p[i] = source[i & 255];
        return p;
    }

    public static float Perlin(float x, float y)
    {
        // The mask also wraps negative cells: -1 becomes 255.
        int xi = (int)MathF.Floor(x) & 255, yi = (int)MathF.Floor(y) & 255;
        float xf = x - MathF.Floor(x), yf = y - MathF.Floor(y);
        float u = Fade(xf), v = Fade(yf);
        var p = Permutation;
        int aa = p[p[xi] + yi], ab = p[p[xi] + yi + 1], ba = p[p[xi + 1] + yi], bb = p[p[xi + 1] + yi + 1];
        float x1 = Lerp(Grad(aa, xf, yf), Grad(ba, xf - 1f, yf), u);
        float x2 = Lerp(Grad(ab, xf, yf - 1f), Grad(bb, xf - 1f, yf - 1f), u);
        // The raw value lies in about [-0.71, 0.71]; map to [0, 1].
        return Math.Clamp(Lerp(x1, x2, v) * 0.7071f + 0.5f, 0f, 1f);
    }

    /// <summary>
    /// Has zero slope at 0 and 1, so neighbouring cells join without a crease.
    /// </summary>
    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);
    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    private static float Grad(int hash, float x, float y) => (hash & 3) switch
    {
        0 => x + y,
        1 => -x + y,
        2 => x - y,
        _ => -x - y,
    };
}
