using Game.Core.Bag;
using Game.Core.Player;

namespace Game.Features.Partner;

/// <summary>What a partner can do next and what it is worth, asked on demand; none of these changes the module.</summary>
public partial class RuDataPartner
{
    /// <summary>The red-point bits of a partner; the partner panels and the growth helper read them.</summary>
    public virtual RuPartnerFlag RedFlagOf(PartnerInfo info)
    {
        if (info.TabInfo is not { } tab) return RuPartnerFlag.UnAble;
        var flags = RuPartnerFlag.UnAble;
        if (info.IsGet && tab.StarTabDic.GetValueOrDefault(info.StarLevel) is { NextLevelID: >= 1 } star && BagHolds(star.MaterialInfo))
            flags |= RuPartnerFlag.CanStarUp;
        if (info.IsGet && RealmRow(info) is { } realm && BagHolds(realm.MaterialInfo) && HasNextRealm(realm) && info.Level >= realm.NeedLevel)
            flags |= RuPartnerFlag.CanRealmUp;
        if (!info.IsGet) return flags;
        if (CanLevelUp(info, tab)) flags |= RuPartnerFlag.CanLevelUp;
        if (CanSkillUp(info)) flags |= RuPartnerFlag.CanSkillUp;
        return flags;
    }

    private static bool CanLevelUp(PartnerInfo info, PartnerTabInfo tab)
    {
        if (info.Level >= HeroLevel || tab.LevelTabDic.GetValueOrDefault(info.Level) is not { NextLevelID: not 0 } level) return false;
        bool hasItem = LevelItems().Any(item => BagHolds(item.Id, 1));
        if (hasItem && info.Exp < level.NeedExp) return true;
        return info.Exp >= level.NeedExp && Table<RuCfgPartnerLevel>()?.TryGetTab(level.NextLevelID) is not null;
    }

    private static bool CanSkillUp(PartnerInfo info)
    {
        long gold = Data<RuDataPlayer>()?.Gold ?? 0;
        return info.LearntSkills().Any(skill => skill.NeedLevel <= info.Level && gold >= skill.SpendMoney && skill.NextLevelID != 0);
    }

    private static RuCfgPartnerRealmTab? RealmRow(PartnerInfo info) =>
        info.TabInfo?.RealmTabDic.GetValueOrDefault((RuPartnerRealm)info.Realm)?.GetValueOrDefault(info.RealmLevel);

    private static bool HasNextRealm(RuCfgPartnerRealmTab row) =>
        row.NextLevelID > 0 && Table<RuCfgPartnerRealm>()?.TryGetTab(row.NextLevelID) is not null;

    private static bool BagHolds(RuMaterialWrapper? material) => material is not null && BagHolds(material.ItemId, material.Num);

    private static bool BagHolds(int itemId, int num) => Data<RuDataBag>()?.GetBagItem(itemId) is { } stack && stack.Num >= num;

    private static int HeroLevel => Data<RuDataPlayer>()?.Level ?? 0;

    private static List<RuCfgPartnerLevelItemTab> LevelItems()
    {
        var rows = new List<RuCfgPartnerLevelItemTab>();
        if (Table<RuCfgPartnerLevelItem>() is not { } table) return rows;
        foreach (int key in table.GetTabKeys()) rows.Add(table.GetTab(key)!);
        return rows;
    }

    /// <summary>Hit points, damage and armour of a partner at those levels, its learnt skills as it stands now.</summary>
    public AttrInfo GetBaseAttr(int level, int starLevel, int partnerId, int realm, int realmLevel)
    {
        var attr = new AttrInfo();
        if (Table<RuCfgPartnerMain>()?.PartnerInfoDic.GetValueOrDefault(partnerId) is not { } tab) return attr;
        float hp = 0, damage = 0, armour = 0;
        if (tab.LevelTabDic.GetValueOrDefault(level) is { } row) (hp, damage, armour) = (row.MaxHP, row.Damage, row.ARM);
        (attr.BaseHp, attr.BaseFightPower, attr.BaseARM) = ((int)hp, (int)damage, (int)armour);
        foreach (var floor in Table<RuCfgPartnerRealm>()?.GetFightData(partnerId, (RuPartnerRealm)realm, realmLevel) ?? [])
            Add(attr, floor.AttrName, floor.AttrValue);
        float rate = Table<RuCfgPartnerStar>()?.GetAttrRate(partnerId, starLevel) ?? 1;
        (attr.BaseHp, attr.BaseFightPower, attr.BaseARM) = ((int)(attr.BaseHp * rate), (int)(attr.BaseFightPower * rate), (int)(attr.BaseARM * rate));
        foreach (var skill in PartnerInfoDic.GetValueOrDefault(partnerId)?.LearntSkills() ?? []) Add(attr, skill.AttrName, (int)skill.AttrValue);
        return attr;
    }

    private static void Add(AttrInfo attr, RuAddAttrType kind, int value)
    {
        switch (kind)
        {
            case RuAddAttrType.AAT_MaxHp: attr.BaseHp += value; break;
            case RuAddAttrType.AAT_Damage: attr.BaseFightPower += value; break;
            case RuAddAttrType.AAT_Armor: attr.BaseARM += value; break;
        }
    }

    /// <summary>
    /// What a rebirth gives back: the experience as level items, largest first and the remainder rounded up to one
    /// smallest item, then the realm's materials, then the skills' gold.
    /// </summary>
    public List<MaterialData> GetRebirthMaterial(PartnerInfo info)
    {
        var items = LevelItems().OrderBy(item => item.Experience).ToList();
        var result = items.Select(item => new MaterialData(item.Id, 0)).ToList();
        long exp = (info.TabInfo?.LevelTabDic.GetValueOrDefault(info.Level)?.RebirthExp ?? 0) + (long)info.Exp;
        for (int i = items.Count - 1; exp > 0 && i >= 0;)
        {
            if (items[i].Experience > 0 && exp >= items[i].Experience)
            {
                result[i].Num++;
                exp -= items[i].Experience;
            }
            else if (i > 0) i--;
            else
            {
                result[0].Num++;
                exp = 0;
            }
        }
        foreach (var material in RealmRow(info)?.RebirthMaterial ?? []) AddMaterial(result, material.ItemId, material.Num);
        int gold = info.LearntSkills().Sum(skill => skill.RebirthGold);
        if (gold != 0) AddMaterial(result, GoldItemID, gold);
        result.RemoveAll(m => m.Num == 0);
        return result;
    }

    private static void AddMaterial(List<MaterialData> result, int itemId, int num)
    {
        if (result.Find(m => m.ItemId == itemId) is { } held) held.Num += num;
        else result.Add(new MaterialData(itemId, num));
    }

    /// <summary>The highest star level of a partner: its star rows less one, at least 0.</summary>
    public virtual int GetMaxStar(int partnerId)
    {
        if (Table<RuCfgPartnerMain>()?.PartnerInfoDic.GetValueOrDefault(partnerId) is not { } tab)
        {
            KaDebug.LogError("ParnterID doesn`t contains" + partnerId);
            return 0;
        }
        return Math.Max(0, tab.StarTabDic.Count - 1);
    }

    private PartnerInfo? LeadingPartner()
    {
        var keys = GetPartnerKeys(true);
        return keys.Count > 0 && PartnerInfoDic[keys[0]] is { IsGet: true } lead ? lead : null;
    }

    /// <summary>The newbie guide's check that the leading partner can be fed its first level item.</summary>
    public bool CanLeaderPartner()
    {
        var items = LevelItems();
        if (LeadingPartner() is not { TabInfo: { } tab } lead || items.Count < 2 || Data<RuDataBag>()?.GetBagItem(items[1].Id) is null)
            return false;
        if (lead.Level >= HeroLevel || tab.LevelTabDic.GetValueOrDefault(lead.Level) is not { NextLevelID: not 0 } level) return false;
        return lead.Exp < level.NeedExp;
    }

    /// <summary>The newbie guide's check that the leading partner can take its first realm floor, while no partner has one.</summary>
    public virtual bool CanLeaderFloorUpPartner()
    {
        if (LeadingPartner() is not { } lead || PartnerInfoDic.Values.Any(p => p.IsGet && (p.Realm != 0 || p.RealmLevel != 0))) return false;
        if (RealmRow(lead) is not { MaterialInfo: { ItemId: not 0 } material } row) return false;
        if (Data<RuDataBag>()?.GetBagItem(material.ItemId) is not { } stack || !HasNextRealm(row) || stack.Num < material.Num) return false;
        return lead.Level >= row.NeedLevel;
    }

    /// <summary>The realm material the first fighting partner able to rise needs; none when no one can.</summary>
    public virtual RuMaterialWrapper? LessRealmUpBattleWrapper()
    {
        foreach (var info in GetInBattlePartnerInfos())
            if (info.IsGet && RealmRow(info) is { MaterialInfo: { ItemId: > 0, Num: > 0 } material } row && HasNextRealm(row) && info.Level >= row.NeedLevel)
                return new RuMaterialWrapper(material.ItemId, material.Num);
        return null;
    }
}
