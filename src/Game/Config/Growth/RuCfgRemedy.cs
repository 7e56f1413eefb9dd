namespace Game.Config;

/// <summary>Remedy items by item id: each use adds its attribute for good.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgRemedy : KaAssetConfig<RuCfgRemedyTab>
{
    public const int Id = (int)RuConfigType.Remedy;
}
