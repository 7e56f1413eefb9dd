using Game.Framework.Config;

namespace Game.Config;

/// <summary>The refining crystals by item id: the experience they give and their gold price.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgCrystalRefine : KaAssetConfig<RuCfgCrystalRefineTab>
{
    public const int Id = 100086;
}
