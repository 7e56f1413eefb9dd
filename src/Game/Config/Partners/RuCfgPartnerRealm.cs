namespace Game.Config;

/// <summary>The realms of every partner and their floors.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgPartnerRealm : KaAssetConfig<RuCfgPartnerRealmTab>
{
    public const int Id = (int)RuConfigType.PartnerRealm;

    /// <summary>
    /// The rows that count for a partner on that floor of that realm, in file order: every floor of the realms
    /// below, and floors 0 up to the given one of the realm itself.
    /// </summary>
    public List<RuCfgPartnerRealmTab> GetFightData(int partnerId, RuPartnerRealm realm, int realmFloor)
    {
        var rows = new List<RuCfgPartnerRealmTab>();
        foreach (int key in _keys)
        {
            var row = (RuCfgPartnerRealmTab)_tabs[key];
            if (row.PartnerId == partnerId && (row.Realm < realm || (row.Realm == realm && row.floor <= realmFloor)))
                rows.Add(row);
        }
        return rows;
    }
}
