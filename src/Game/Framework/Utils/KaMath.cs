using Engine.Mathematics;

namespace Game.Framework.Utils;

/// <summary>Clamping, rounding, bit tests, random points around a centre and 64-bit grid keys.</summary>
public static class KaMath
{
    /// <summary>The test against max comes first, so with min &gt; max a large value yields max.</summary>
    public static double Clamp(double value, double min, double max) => value > max ? max : value < min ? min : value;

    public static double Abs(double value) => Math.Abs(value);

    /// <summary>Nearest whole number, halves to the even neighbour (2.5 → 2, 3.5 → 4, -0.5 → -0).</summary>
    public static double Round(double value)
    {
        double whole = Math.Truncate(value);
        double fraction = value - whole;
        if (value >= 0)
        {
            if (fraction != 0.5) return Math.Floor(value + 0.5);
            return IsOdd(whole) ? whole + 1 : whole;
        }
        if (fraction != -0.5) return Math.Ceiling(value - 0.5);
        return IsOdd(whole) ? whole - 1 : whole;
    }

    private static bool IsOdd(double whole) => ((long)whole & 1) != 0;

    public static double Min(double a, double b) => Math.Min(a, b);
    public static double Max(double a, double b) => Math.Max(a, b);

    /// <summary>1 when bit (index modulo 32) of <paramref name="b"/> is set, else 0.</summary>
    public static int GetBit(uint b, int index) => (int)((b >> (index & 31)) & 1u);

    /// <summary>A point on the ground plane at 1 to <paramref name="radius"/> from the centre, at a whole-degree angle.</summary>
    public static Vector3 GetRandomCirclePos(float radius)
    {
        float angle = SharedRandom.Range(0, 360) * (MathF.PI / 180f);
        var direction = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
        return direction * SharedRandom.Range(1f, radius);
    }

    /// <summary>
    /// A point in front (positive z) at 1 to <paramref name="radius"/>. The x component is the linear ratio a / 90,
    /// not a sine, so the direction is shorter than 1 between the ends.
    /// </summary>
    public static Vector3 GetRandomSemicirclePos(float radius)
    {
        int a = SharedRandom.Range(-90, 90);
        var direction = new Vector3(a / 90f, 0f, MathF.Cos(a * (MathF.PI / 180f)));
        return direction * SharedRandom.Range(1f, radius);
    }

    /// <summary>A point of the ring between <paramref name="min"/> and <paramref name="max"/> on the ground plane.</summary>
    public static Vector3 GetRandomTorusPos(float min, float max)
    {
        var inDisc = SharedRandom.InsideUnitCircle;
        var direction = inDisc == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(inDisc);
        float distance = SharedRandom.Range(min, max);
        return new Vector3(direction.X * distance, 0f, direction.Y * distance);
    }

    /// <summary>Packs two grid coordinates into one key: x in the high word, z in the low, each in sign-magnitude form.</summary>
    public static long Convert(int x, int z) => (long)(((ulong)SignMagnitude(x) << 32) | SignMagnitude(z));

    private static uint SignMagnitude(int value) =>
        value >= 0 ? (uint)value : (uint)Math.Min(-(long)value, int.MaxValue) | 0x8000_0000u;
}
