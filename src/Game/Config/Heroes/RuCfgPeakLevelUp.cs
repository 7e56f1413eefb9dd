namespace Game.Config;

/// <summary>The peak levels that continue the experience curve beyond the last ordinary level, keyed by peak level.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgPeakLevelUp : KaAssetConfig<RuCfgPeakLevelUpTab>
{
    public const int Id = (int)RuConfigType.PeakLevelUp;

    /// <summary>The level table's key of a profession and level; the rows here are keyed by peak level alone.</summary>
    public static int ConvertTabID(int charJob, int charLevel) => RuCfgLevelUp.ConvertTabID(charJob, charLevel);
}
