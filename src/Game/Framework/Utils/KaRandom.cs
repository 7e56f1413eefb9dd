using Engine.Mathematics;

namespace Game.Framework.Utils;

/// <summary>A seeded integer generator: equal seeds give equal sequences on every client.</summary>
public sealed class KaRandom(int seed)
{
    private readonly RandomStream _random = new(seed);

    /// <summary>The next integer in min .. max - 1.</summary>
    public int Range(int min, int max) => _random.Range(min, max);

    /// <summary>A probability test on the shared stream: 1 always succeeds, 0 or less never.</summary>
    public static bool Chance(float chance) => chance > 0f && SharedRandom.Range(0f, 1f) <= chance;
}
