
namespace Game.Config;

/// <summary>
/// One row per partner, and the per-partner index that joins the six partner tables. The index is built once,
/// after every table has loaded; a row of another table that names no partner here, or repeats a partner's star
/// count or level, is logged and left out.
/// </summary>
[KaConfigPortal(Id)]
public sealed class RuCfgPartnerMain : KaAssetConfig<RuCfgPartnerMainTab>
{
    public const int Id = (int)RuConfigType.PartnerMain;

    private readonly OrderedDictionary<int, PartnerTabInfo> _partnerInfoDic = new();
    private bool _built;

    /// <summary>Every partner's rows by partner id, in the order of this table's file.</summary>
    public IReadOnlyDictionary<int, PartnerTabInfo> PartnerInfoDic => _partnerInfoDic;

    /// <summary>Builds the index on the first call; a game reset calls again and changes nothing.</summary>
    public void MakeAllPartnerConfig()
    {
        if (_built) return;
        _built = true;
        KaDebug.Log("Make all partner config.");
        var cfg = KaGame.Instance.CfgManager;
        foreach (int key in _keys)
        {
            var row = (RuCfgPartnerMainTab)_tabs[key];
            _partnerInfoDic.Add(row.Id, new PartnerTabInfo { MainTab = row });
        }
        Place<RuCfgPartnerStarTab>(cfg.GetConfig(RuCfgPartnerStar.Id), row => row.PartnerId,
            (info, row) => Unique(info, info.StarTabDic, row.StarLevel, row, "star count"));
        Place<RuCfgPartnerRealmTab>(cfg.GetConfig(RuCfgPartnerRealm.Id), row => row.PartnerId, AddRealm);
        Place<RuCfgPartnerSkillTab>(cfg.GetConfig(RuCfgPartnerSkill.Id), row => row.PartnerId,
            (info, row) => info.SkillTabDic[row.Id] = row);
        Place<RuCfgPartnerLevelTab>(cfg.GetConfig(RuCfgPartnerLevel.Id), row => row.PartnerId,
            (info, row) => Unique(info, info.LevelTabDic, row.Level, row, "level"));
    }

    private void Place<TTab>(KaAssetConfig? table, Func<TTab, int> partnerOf, Action<PartnerTabInfo, TTab> add) where TTab : KaCfgTab
    {
        if (table is null) return;
        foreach (int key in table.GetTabKeys())
        {
            var row = (TTab)table.GetTab(key)!;
            int partnerId = partnerOf(row);
            if (_partnerInfoDic.TryGetValue(partnerId, out var info)) add(info, row);
            else KaDebug.LogError("Row {0} of {1} names partner {2}, which the partner table lacks; the row is left out.",
                row.Id, table.GetType().Name, partnerId);
        }
    }

    // Two rows of one realm and floor are allowed: the later one stands.
    private static void AddRealm(PartnerTabInfo info, RuCfgPartnerRealmTab row)
    {
        if (!info.RealmTabDic.TryGetValue(row.Realm, out var floors))
        {
            floors = new Dictionary<int, RuCfgPartnerRealmTab>();
            info.RealmTabDic.Add(row.Realm, floors);
        }
        floors[row.floor] = row;
    }

    // The first row of a star count or level stands; the readers look rows up by that number alone.
    private static void Unique<TTab>(PartnerTabInfo info, Dictionary<int, TTab> map, int count, TTab row, string what)
        where TTab : KaCfgTab
    {
        if (!map.TryAdd(count, row))
            KaDebug.LogError("Partner {0} has two rows of {1} {2} ({3} and {4}); row {4} is left out.",
                info.MainTab.Id, what, count, map[count].Id, row.Id);
    }
}
