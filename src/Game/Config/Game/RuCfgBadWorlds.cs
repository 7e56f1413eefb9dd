using Game.Framework.Config;

namespace Game.Config;

/// <summary>The word filter's forbidden words, read by ids 1 to the row count.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgBadWorlds : KaAssetConfig<RuCfgBadWorldsTab>
{
    public const int Id = 100027;
}
