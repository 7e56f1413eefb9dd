namespace Game.Config;

/// <summary>One partner's rows of the six partner tables, gathered once after loading.</summary>
public sealed class PartnerTabInfo
{
    public RuCfgPartnerMainTab MainTab = new();
    /// <summary>By star count.</summary>
    public Dictionary<int, RuCfgPartnerStarTab> StarTabDic = new();
    /// <summary>By skill row id: every level of every skill.</summary>
    public Dictionary<int, RuCfgPartnerSkillTab> SkillTabDic = new();
    /// <summary>By partner level.</summary>
    public Dictionary<int, RuCfgPartnerLevelTab> LevelTabDic = new();
    /// <summary>By realm, then floor; a realm appears only once it has a row.</summary>
    public Dictionary<RuPartnerRealm, Dictionary<int, RuCfgPartnerRealmTab>> RealmTabDic = new();
}
