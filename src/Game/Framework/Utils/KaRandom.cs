using Engine.Mathematics;

namespace Game.Framework.Utils;

/// <summary>A seeded generator: equal seeds give equal sequences on every client.</summary>
public sealed class KaRandom(int seed)
{
    private readonly RandomStream _random = new(seed);

    /// <summary>The next integer in min .. max - 1.</summary>
    public int Range(int min, int max) => _random.Range(min, max);

    /// <summary>The next number in min .. max, both ends included.</summary>
    public float Range(float min, float max) => _random.Range(min, max);

    /// <summary>A probability test on this generator, with the rule of <see cref="Chance"/>.</summary>
    public bool Roll(float chance) => Test(_random, chance);

    /// <summary>A probability test on the shared stream: 1 always succeeds, 0 or less never.</summary>
    public static bool Chance(float chance) => Test(SharedRandom.Stream, chance);

    // A chance of 0 or less draws nothing, so it never moves the stream.
    private static bool Test(RandomStream stream, float chance) => chance > 0f && stream.Range(0f, 1f) <= chance;
}
