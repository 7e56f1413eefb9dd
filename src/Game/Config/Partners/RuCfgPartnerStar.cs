namespace Game.Config;

/// <summary>The star counts of every partner, from 0.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgPartnerStar : KaAssetConfig<RuCfgPartnerStarTab>
{
    public const int Id = (int)RuConfigType.PartnerStar;

    /// <summary>The partner's rows of star counts up to <paramref name="star"/>, in file order.</summary>
    public List<RuCfgPartnerStarTab> GetFightData(int partnerId, int star)
    {
        var rows = new List<RuCfgPartnerStarTab>();
        foreach (int key in _keys)
        {
            var row = (RuCfgPartnerStarTab)_tabs[key];
            if (row.PartnerId == partnerId && row.StarLevel <= star) rows.Add(row);
        }
        return rows;
    }

    /// <summary>The factor of exactly that star count; 1 when the partner has no such row.</summary>
    public float GetAttrRate(int partnerId, int star)
    {
        foreach (int key in _keys)
        {
            var row = (RuCfgPartnerStarTab)_tabs[key];
            if (row.PartnerId == partnerId && row.StarLevel == star) return row.AttrRate;
        }
        return 1;
    }

    /// <summary>The passive of every row up to that star count, in file order; rows without one add their 0.</summary>
    public List<int> GetPassiveSkills(int partnerId, int star)
    {
        var passives = new List<int>();
        foreach (var row in GetFightData(partnerId, star)) passives.Add(row.PassiveSkillId);
        return passives;
    }
}
