
namespace Game.VirtualServer;

public partial class VSCharProperty
{
    private const double PlayerRotateSpeed = 20;

    /// <summary>
    /// Replaces the set with a player's base values: level and profession rows, rune and peak rune levels, the
    /// practice floor's features and the practice levels. A rune row without the profession's pair ends the building there.
    /// </summary>
    public void MakePlayerBaseProperty(RuCharJob charJob, int charLevel, int lowerSansLevel, int higerSansLevel,
        int practiceFloor, int[]? practiceLevel)
    {
        if (charJob is < RuCharJob.Monk or > RuCharJob.Shooter)
        {
            KaDebug.LogError("Should never get here. {0}", charJob);
            return;
        }
        Clear();
        if (KaGameServices.Table<RuCfgLevelUp>()?.GetTab(RuCfgLevelUp.ConvertTabID((int)charJob, charLevel)) is { } level)
        {
            STR = level.STR;
            DEX = level.DEX;
            VIT = level.VIT;
            INT = level.INT;
        }
        if (KaGameServices.Table<RuCfgPlayerInfo>()?.GetTab((int)charJob) is { } info) SetProfessionBase(info);

        if (lowerSansLevel > 0 && !AddRuneRows(KaGameServices.Table<RuCfgSanskrit>(), lowerSansLevel, charJob)) return;
        if (higerSansLevel > 0 && !AddRuneRows(KaGameServices.Table<RuCfgPeakSanskrit>(), higerSansLevel, charJob)) return;

        if (practiceFloor >= 0 && KaGameServices.Table<RuCfgPracticeAdvanced>()?.GetTab(practiceFloor) is { } floor)
            foreach (var feature in floor.FeaturesArray)
                if (feature != null) AddFeature(feature.Type, feature.Value);
        if (practiceLevel == null) return;
        var practice = KaGameServices.Table<RuCfgPracticeLevel>();
        // An attribute not practised yet holds id 0, which names no row.
        foreach (int id in practiceLevel)
            if (id > 0 && practice?.GetTab(id) is { } row) AddAttr(row.AttrName, row.AttrValue, charJob);
    }

    private void SetProfessionBase(RuCfgPlayerInfoTab info)
    {
        ARM = info.Arm;
        MaxHP = info.MaxHp;
        MaxMP = info.MaxMp;
        MaxSP = info.MaxSp;
        LifePerSecond = info.HpPerSecond;
        MpPerSecond = info.MpPerSecond;
        SpPerSecond = info.SpPerSecond;
        CritHitChance = info.CritHitChance;
        CritHitDamage = info.CritHitDamage;
        HitRate = info.HitRate;
        MissRate = info.MissRate;
        MoveSpeed = info.MoveSpeed;
        RotateSpeed = PlayerRotateSpeed;
    }

    // False when a present row holds no pair for the profession: the rest of the building is then left out.
    private bool AddRuneRows<TTab>(Framework.Config.KaAssetConfig<TTab>? table, int sansLevel, RuCharJob charJob)
        where TTab : RuCfgSanskritTab, new()
    {
        for (int id = 1; id <= sansLevel; id++)
        {
            if (table?.GetTab(id) is not { } row) continue;
            if (row.GetAttrByJob((int)charJob) is not { } pair || !HasPair(pair)) return false;
            AddAttr(pair.Attr1Name, pair.Attr1Value, charJob);
            AddAttr(pair.Attr2Name, pair.Attr2Value, charJob);
        }
        return true;
    }

    // Every row reads a record for each profession; one whose columns name no attribute is a row without the pair.
    private static bool HasPair(SanskritAAT pair) =>
        (pair.Attr1Name != RuAddAttrType.AAT_None || pair.Attr2Name != RuAddAttrType.AAT_None);

    /// <summary>Replaces the set with a monster row's values; a missing row leaves the set as it was.</summary>
    public void MakeMonsterBaseProperty(int monsterId)
    {
        if (KaGameServices.Table<RuCfgMonster>()?.GetTab(monsterId) is not { } row) return;
        Clear();
        WeaponSpeed = row.WeaponSpeed;
        MoveSpeed = row.MoveSpeed;
        RotateSpeed = row.RotateSpeed;
        STR = row.STR;
        DEX = row.DEX;
        INT = row.INT;
        VIT = row.VIT;
        ARM = row.ARM;
        MaxHP = row.MaxHP;
        MaxMP = row.MaxMP;
        Damage = row.Damage;
        CritHitChance = row.CritHitChance;
        CritHitDamage = row.CritHitDamage;
        Hit = row.Hit;
        Miss = row.Miss;
        HitRate = row.HitRate;
        MissRate = row.MissRate;
        PhyiscResistance = row.PhyiscResistance;
        ColdResistance = row.ColdResistance;
        FireResistance = row.FireResistance;
        LightningResistance = row.LightningResistance;
        PoisonResistance = row.PoisonResistance;
        FofaResistance = row.FofaResistance;
        DaofaResistance = row.DaofaResistance;
        HundunResistance = row.HundunResistance;
        HunpoResistance = row.HunpoResistance;
        BlockChance = row.BlockChance;
        BlockAmount = row.BlockAmount;
        CritResist = row.CritResist;
        CritDamageReduce = row.CritDamageReduce;
    }

    /// <summary>
    /// Replaces the set with a partner's values: its speeds, its star rows as they are, and its level and realm
    /// values, whose armour, HP and damage the star rate scales.
    /// </summary>
    public void MakePartnerBaseProperty(int partnerId, int partnerLevel, int partnerStar, int partnerRealm, int partnerRealmFloor)
    {
        if (KaGameServices.Table<RuCfgPartnerMain>()?.GetTab(partnerId) is not { } main) return;
        var job = main.Job;
        Clear();
        WeaponSpeed = main.WeaponSpeed;
        MoveSpeed = main.MoveSpeed;
        RotateSpeed = main.RotateSpeed;

        var stars = KaGameServices.Table<RuCfgPartnerStar>();
        if (stars != null)
            foreach (var star in stars.GetFightData(partnerId, partnerStar))
                AddAttr(star.AttrName, star.AttrValue, job);
        float starRate = stars?.GetAttrRate(partnerId, partnerStar) ?? 1;

        var values = new OrderedDictionary<RuAddAttrType, float>();
        if (KaGameServices.Table<RuCfgPartnerLevel>()?.GetFightData(partnerId, partnerLevel) is { } level)
        {
            values[RuAddAttrType.AAT_Armor] = level.ARM;
            values[RuAddAttrType.AAT_MaxHp] = level.MaxHP;
            values[RuAddAttrType.AAT_Damage] = level.Damage;
            values[RuAddAttrType.AAT_Hit] = level.Hit;
            values[RuAddAttrType.AAT_Miss] = level.Miss;
            values[RuAddAttrType.AAT_HitRate] = level.HitRate;
            values[RuAddAttrType.AAT_MissRate] = level.MissRate;
        }
        if (KaGameServices.Table<RuCfgPartnerRealm>() is { } realms)
            foreach (var realm in realms.GetFightData(partnerId, (RuPartnerRealm)partnerRealm, partnerRealmFloor))
                values[realm.AttrName] = values.GetValueOrDefault(realm.AttrName) + realm.AttrValue;

        foreach (var (type, value) in values)
        {
            bool scaled = type is RuAddAttrType.AAT_Armor or RuAddAttrType.AAT_MaxHp or RuAddAttrType.AAT_Damage;
            AddAttr(type, scaled ? (int)(starRate * value) : (int)value, job);
        }
    }
}
