namespace Game.Config;

/// <summary>Refine crystals by their item id.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgCrystalRefine : KaAssetConfig<RuCfgCrystalRefineTab>
{
    public const int Id = (int)RuConfigType.CrystalRefine;
}
