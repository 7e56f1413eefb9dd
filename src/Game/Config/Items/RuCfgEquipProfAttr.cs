namespace Game.Config;

/// <summary>Profession attribute types by profession-neutral type.</summary>
[KaConfigPortal(Id)]
public sealed class RuCfgEquipProfAttr : KaAssetConfig<RuCfgEquipProfAttrTab>
{
    public const int Id = (int)RuConfigType.EquipProfAttr;

    /// <summary>The attribute types of a profession for a profession-neutral type (the row's own list).</summary>
    public IReadOnlyList<int> EquipAttrType(RuCharJob job, RuEquipAttrType attrType) =>
        GetTab((int)attrType) is { } row ? GetTabAttrIds(row, job) : Array.Empty<int>();

    /// <summary>The first profession-neutral type, in file order, whose list for the profession holds the type; EAT_None when none does.</summary>
    public RuEquipAttrType ProfEquipAttrType(RuCharJob job, RuEquipAttrType attrType)
    {
        foreach (int key in GetTabKeys())
        {
            RuCfgEquipProfAttrTab row = TryGetTab(key)!;
            if (Contains(GetTabAttrIds(row, job), (int)attrType))
                return row.EquipAttrTypeV;
        }
        return RuEquipAttrType.EAT_None;
    }

    private static IReadOnlyList<int> GetTabAttrIds(RuCfgEquipProfAttrTab tab, RuCharJob job)
    {
        var ids = RuJobPick.Of(job, tab.MonkEquipAttrs, tab.SoldierEquipAttrs, tab.MagicEquipAttrs, tab.ShooterEquipAttrs);
        if (job is < RuCharJob.Monk or > RuCharJob.Shooter)
            KaDebug.LogError("Should never get here. {0}", job);
        return ids ?? Array.Empty<int>();
    }

    private static bool Contains(IReadOnlyList<int> ids, int id)
    {
        for (int i = 0; i < ids.Count; i++)
        {
            if (ids[i] == id)
                return true;
        }
        return false;
    }
}
