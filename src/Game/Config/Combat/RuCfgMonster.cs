using Game.Framework.Resources;

namespace Game.Config;

/// <summary>
/// Every kind of monster, and the random pools of the secret realms: the single-player realm groups its floors by
/// ten into sections, the multi-player realm has one pool per floor. Pools hold monster ids in file order.
/// </summary>
[KaConfigPortal(Id)]
public sealed class RuCfgMonster : KaAssetConfig<RuCfgMonsterTab>
{
    public const int Id = (int)RuConfigType.Monster;

    /// <summary>Pools exist for the keys 1 to this number.</summary>
    public const int PoolCount = 35;

    private const int FloorsPerSection = 10;

    private readonly Dictionary<int, IReadOnlyList<int>> _singleSecretMonsters = new();
    private readonly Dictionary<int, IReadOnlyList<int>> _multiSecretMonsters = new();

    /// <summary>The pool of the floor's ten-floor section (floors 1 to 10 are section 1).</summary>
    public IReadOnlyList<int> GetSingleSecretMonsters(int floor) =>
        Pool(_singleSecretMonsters, (floor - 1) / FloorsPerSection + 1);

    public IReadOnlyList<int> GetMultiSecretMonsters(int floor) => Pool(_multiSecretMonsters, floor);

    protected override bool OnPrepare(object? asset, KaAssetState state)
    {
        if (!base.OnPrepare(asset, state)) return false;
        BuildPools();
        return true;
    }

    private void BuildPools()
    {
        var single = NewPools();
        var multi = NewPools();
        foreach (var key in _keys)
        {
            var tab = (RuCfgMonsterTab)_tabs[key];
            int section = tab.SecretFloorSection;
            if (section < 1) continue;
            switch (tab.BelongFubenType)
            {
                case RuMonsterBelongFubenType.General: break;
                case RuMonsterBelongFubenType.MultiMiJing: Join(multi, section, tab.Id); break;
                case RuMonsterBelongFubenType.SingleMiJing: Join(single, section, tab.Id); break;
                default: KaDebug.LogError("Should never get here. {0}", (int)tab.BelongFubenType); break;
            }
        }
        Publish(single, _singleSecretMonsters);
        Publish(multi, _multiSecretMonsters);
    }

    private static Dictionary<int, List<int>> NewPools()
    {
        var pools = new Dictionary<int, List<int>>(PoolCount);
        for (int key = 1; key <= PoolCount; key++) pools.Add(key, new List<int>());
        return pools;
    }

    private static void Join(Dictionary<int, List<int>> pools, int key, int monsterId)
    {
        if (pools.TryGetValue(key, out var pool)) pool.Add(monsterId);
        else KaDebug.LogWarning("Invalid value. {0}", key);
    }

    // Callers get read-only views, so no reader can change a pool that later floors draw from.
    private static void Publish(Dictionary<int, List<int>> pools, Dictionary<int, IReadOnlyList<int>> published)
    {
        published.Clear();
        foreach (var (key, pool) in pools) published.Add(key, pool.AsReadOnly());
    }

    private static IReadOnlyList<int> Pool(Dictionary<int, IReadOnlyList<int>> pools, int key)
    {
        if (pools.TryGetValue(key, out var pool)) return pool;
        KaDebug.LogWarning("Invalid value. {0}", key);
        return [];
    }
}
