namespace Game.Config;

/// <summary>The levels of every partner with their base attributes.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgPartnerLevel : KaAssetConfig<RuCfgPartnerLevelTab>
{
    public const int Id = (int)RuConfigType.PartnerLevel;

    /// <summary>The first row of that partner and level in file order, or none with a warning.</summary>
    public RuCfgPartnerLevelTab? GetFightData(int partnerId, int partnerLevel)
    {
        foreach (int key in _keys)
        {
            var row = (RuCfgPartnerLevelTab)_tabs[key];
            if (row.PartnerId == partnerId && row.Level == partnerLevel) return row;
        }
        KaDebug.LogWarning("Nof found level tab. {0}, {1}", partnerId, partnerLevel);
        return null;
    }
}
