namespace Game.Config;

/// <summary>Gems by item id; the gems of one type form a chain from level 1 upwards.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgGemstone : KaAssetConfig<RuCfgGemstoneTab>
{
    public const int Id = (int)RuConfigType.Gemstone;
}
