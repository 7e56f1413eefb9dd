
namespace Game.Config;

/// <summary>
/// One row per atronach, the per-atronach index that joins the chart tables, and the collection stages by type.
/// Both are built once, after every table has loaded. A point whose rows are missing is logged and left out, and
/// the build goes on with the other points and atronachs.
/// </summary>
[KaConfigPortal(Id)]
public sealed class RuCfgAtronach : KaAssetConfig<RuCfgAtronachTab>
{
    public const int Id = (int)RuConfigType.Atronach;

    private readonly OrderedDictionary<int, AtronachTabInfo> _atronachInfoDic = new();
    private readonly Dictionary<RuAtronachType, IReadOnlyList<RuCfgAtronachCollectionTab>> _atroCollectionDic = new();
    private bool _built;

    /// <summary>Every atronach's rows by atronach id, in the order of this table's file.</summary>
    public IReadOnlyDictionary<int, AtronachTabInfo> AtronachInfoDic => _atronachInfoDic;

    /// <summary>The collection stages of each type by ascending condition, equal conditions by id.</summary>
    public IReadOnlyDictionary<RuAtronachType, IReadOnlyList<RuCfgAtronachCollectionTab>> AtroCollectionDic => _atroCollectionDic;

    /// <summary>
    /// Builds the index and the collection lists on the first call; a game reset calls again and changes nothing,
    /// so the collection stages are never listed twice.
    /// </summary>
    public void MakeAllPartnerConfig()
    {
        if (_built) return;
        _built = true;
        KaDebug.Log("Make atronach relevant configs.");
        var levels = GroupLevels(KaGameServices.Table<RuCfgAtronachBirthNumber>());
        var births = KaGameServices.Table<RuCfgAtronachBirth>();
        var kismets = KaGameServices.Table<RuCfgAtronachKismet>();
        foreach (int key in _keys)
        {
            var row = (RuCfgAtronachTab)_tabs[key];
            var info = new AtronachTabInfo { MainTab = row };
            _atronachInfoDic.Add(row.Id, info);
            foreach (int birthId in row.BirthIdList) AddBirth(info, birthId, births, levels);
            foreach (int kismetId in row.KismetList) AddKismet(info, kismetId, kismets);
        }
        BuildCollections(KaGameServices.Table<RuCfgAtronachCollection>());
    }

    /// <summary>The row of that level of the atronach's birth point, or none with a warning naming what was missing.</summary>
    public RuCfgAtronachBirthNumberTab? GetAtronachBirthData(int atronachId, int birthId, int birthLevel)
    {
        if (!_atronachInfoDic.TryGetValue(atronachId, out var info))
        {
            KaDebug.LogWarning("GetAtronachBirthData failed. Invalid atronachId is{0}", atronachId);
            return null;
        }
        if (!info.BirthNumTabDic.TryGetValue(birthId, out var rows))
        {
            KaDebug.LogWarning("GetAtronachBirthData failed. Invalid birthId is{0}", birthId);
            return null;
        }
        if (birthLevel < 0 || birthLevel >= rows.Count)
        {
            KaDebug.LogWarning("GetAtronachBirthData failed. Invalid birthLevel is{0}", birthLevel);
            return null;
        }
        return rows[birthLevel];
    }

    // One list per birth point, shared by every atronach that names the point; a row's place in it is its level.
    private static Dictionary<int, IReadOnlyList<RuCfgAtronachBirthNumberTab>> GroupLevels(RuCfgAtronachBirthNumber? table) =>
        RowsOf(table).GroupBy(row => row.OwnBirthID)
            .ToDictionary(group => group.Key, group => (IReadOnlyList<RuCfgAtronachBirthNumberTab>)group.ToList().AsReadOnly());

    private static IEnumerable<TTab> RowsOf<TTab>(KaAssetConfig<TTab>? table) where TTab : KaCfgTab, new() =>
        table is null ? [] : table.GetTabKeys().Select(key => table.TryGetTab(key)!);

    private static void AddBirth(AtronachTabInfo info, int birthId, RuCfgAtronachBirth? births,
        Dictionary<int, IReadOnlyList<RuCfgAtronachBirthNumberTab>> levels)
    {
        var birth = births?.GetTab(birthId);
        if (birth is null)
        {
            KaDebug.LogError("BirthTab is Null,ID=" + birthId);
            return;
        }
        if (!levels.TryGetValue(birthId, out var rows))
        {
            KaDebug.LogError("Birth point {0} of atronach {1} has no level rows; the point is left out.", birthId, info.MainTab.Id);
            return;
        }
        info.BirthTabDic[birthId] = birth;
        info.BirthNumTabDic[birthId] = rows;
    }

    private static void AddKismet(AtronachTabInfo info, int kismetId, RuCfgAtronachKismet? kismets)
    {
        var kismet = kismets?.GetTab(kismetId);
        if (kismet is null)
        {
            KaDebug.LogError("KismetTab is Null,ID=" + kismetId);
            return;
        }
        info.KismetTabDic[kismetId] = kismet;
    }

    private void BuildCollections(RuCfgAtronachCollection? table)
    {
        foreach (var stages in RowsOf(table).GroupBy(row => row.Type))
            _atroCollectionDic.Add(stages.Key, stages.OrderBy(row => row.BirthLimite).ThenBy(row => row.Id).ToList().AsReadOnly());
    }
}
