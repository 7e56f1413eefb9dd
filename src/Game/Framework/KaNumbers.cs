namespace Game.Framework;

/// <summary>
/// Arithmetic on numbers a server sent: it saturates at the type's edge instead of wrapping or throwing, so one
/// hostile value can neither stop a handler part-way nor turn a sum negative.
/// </summary>
public static class KaNumbers
{
    public static long Add(long a, long b)
    {
        long sum = unchecked(a + b);
        // Overflow happened when both operands share a sign that the result lost.
        if (((a ^ sum) & (b ^ sum)) < 0) return a < 0 ? long.MinValue : long.MaxValue;
        return sum;
    }

    public static long Sum<T>(IEnumerable<T> items, Func<T, long> value)
    {
        long total = 0;
        foreach (var item in items) total = Add(total, value(item));
        return total;
    }

    /// <summary>A long held in an int, at the int's edge when it does not fit.</summary>
    public static int ToInt(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);

    /// <summary>How far apart two ints are, which an int cannot always hold.</summary>
    public static long Distance(int a, int b) => Math.Abs((long)a - b);
}
