namespace Game.Config;

/// <summary>The gem types each equipment part takes, by part number; a part without a row takes none.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgMosaic : KaAssetConfig<RuCfgMosaicTab>
{
    public const int Id = (int)RuConfigType.Mosaic;
}
