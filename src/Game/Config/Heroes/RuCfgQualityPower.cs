namespace Game.Config;

/// <summary>Quality fight power by equipment level.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgQualityPower : KaAssetConfig<RuCfgQualityPowerTab>
{
    public const int Id = (int)RuConfigType.QualityPower;

    /// <summary>The power of a quality at an equipment level; 0 for any miss.</summary>
    public static int GetEquipmentQualityPower(int level, RuItemQuality quality) =>
        LevelRow(level)?.QualityPowerVo is { } powers && powers.TryGetValue(quality, out int power) ? power : 0;

    /// <summary>The power of an equipment item's quality at an equipment level; 0 for any miss.</summary>
    public static int GetEquipmentQualityPower(int level, int equipId)
    {
        if (LevelRow(level) is not { QualityPowerVo: { } powers })
            return 0;
        RuCfgItemTab? item = KaGameServices.Table<RuCfgItem>()?.GetTab(equipId);
        return item != null && powers.TryGetValue(item.ItemQualityV, out int power) ? power : 0;
    }

    private static RuCfgQualityPowerTab? LevelRow(int level) => KaGameServices.Table<RuCfgQualityPower>()?.GetTab(level);
}
