namespace Game.Framework.Utils;

/// <summary>
/// A bell-shaped number in about -3 .. 3: the sum of three xorshift samples. The seed is fixed, so the sequence
/// is the same in every run (every world starts it afresh).
/// </summary>
public static class KaGaussRandom
{
    public const uint InitialSeed = 61829450;

    private sealed class Seed
    {
        public uint Value = InitialSeed;
    }

    private static readonly KaWorldLocal<Seed> State = new(static () => new Seed());

    public static double Random()
    {
        var seed = State.Value;
        return Sample(seed) + Sample(seed) + Sample(seed);
    }

    private static double Sample(Seed seed)
    {
        uint old = seed.Value;
        uint next = old;
        next ^= next << 13;
        next ^= next >> 17;
        next ^= next << 5;
        seed.Value = next;
        return unchecked((int)(old + next)) * (1.0 / 2147483647);
    }
}
