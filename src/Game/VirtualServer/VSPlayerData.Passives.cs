namespace Game.VirtualServer;

public sealed partial class VSPlayerData
{
    /// <summary>
    /// The special passives of the worn equipment, then the set effects each series reaches; no id twice. Parts
    /// with one table id count once toward their series.
    /// </summary>
    public static List<int> GetEquipPassiveSkill(RuNetstEquipPart?[] equipParts)
    {
        var passives = new List<int>();
        var equipment = KaGameServices.Table<RuCfgEquipment>();
        var counted = new HashSet<int>();
        var series = new OrderedDictionary<int, int>();
        foreach (var part in equipParts)
        {
            if (part is not { TableId: > 0, AttrGroup: > 0 } || equipment == null) continue;
            AddOnce(passives, equipment.GetSpecailId(part.TableId, part.AttrGroup));
            if (counted.Add(part.TableId) && equipment.TryGetTab(part.TableId) is { SeriesId: > 0 } row)
                series[row.SeriesId] = series.GetValueOrDefault(row.SeriesId) + 1;
        }
        var sets = KaGameServices.Table<RuCfgEquipSet>();
        foreach (var (seriesId, count) in series)
            foreach (var effect in sets?.GetTab(seriesId)?.SetEffectInfos ?? [])
                if (count >= effect.EquipNum) AddOnce(passives, effect.PassiveSkillId);
        return passives;
    }

    public static List<int> GetEquipPassiveSkill(RuNetstEquipsInfo?[] equips) => GetEquipPassiveSkill(ToParts(equips));

    /// <summary>Every passive of every atronach, repeats kept; the profession plays no part.</summary>
    public static List<int> GetAtronachKismetPassiveSkill(List<RuNetstAtronachInfo> keepAtronachInfos, RuCharJob job)
    {
        var passives = new List<int>();
        foreach (var atronach in keepAtronachInfos)
            foreach (var passive in atronach.PassiveSkills)
                if (passive is { PassiveId: > 0 }) passives.Add(passive.PassiveId);
        return passives;
    }

    /// <summary>The passives of each magic object and, for a treasure or a weapon, that of its last completed star; repeats kept.</summary>
    public static List<int> GetMagicPassiveSkill(List<RuNetstMagicInfo> keepMagics)
    {
        var passives = new List<int>();
        foreach (var magic in keepMagics)
        {
            foreach (int id in magic.PassiveSkills)
                if (id > 0) passives.Add(id);
            int star = (RuMagicType)magic.MagicType switch
            {
                RuMagicType.Treasure => GetTreasurePassiveSkill(magic.MagicId),
                RuMagicType.Weapon => GetSuperWeaponPassiveSkill(magic.MagicId),
                _ => 0,
            };
            if (star > 0) passives.Add(star);
        }
        return passives;
    }

    /// <summary>The passive of the star before <paramref name="star"/>; 0 for a first star.</summary>
    public static int GetTreasurePassiveSkill(int star) => PreviousStarPassive(KaGameServices.Table<RuCfgTreasureStar>(), star);

    public static int GetSuperWeaponPassiveSkill(int star) => PreviousStarPassive(KaGameServices.Table<RuCfgWeaponStar>(), star);

    // Star 0 is a magic not yet raised: it has no row to look for.
    private static int PreviousStarPassive<TTab>(RuCfgMagicStar<TTab>? stars, int star) where TTab : RuCfgMagicPassiveStarTab, new() =>
        star > 0 && stars?.GetTab(star) is { FrontStarId: > 0 } row && stars.GetTab(row.FrontStarId) is { } previous ? previous.PassiveId : 0;

    private static void AddOnce(List<int> passives, int id)
    {
        if (id > 0 && !passives.Contains(id)) passives.Add(id);
    }
}
