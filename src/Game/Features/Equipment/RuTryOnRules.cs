namespace Game.Features.Equipment;

/// <summary>
/// The try-on catalogue's rules: what a catalogue piece counts for at the hero's level, the level its detail shows, and
/// the passive skills a set of pieces brings.
/// </summary>
public static class RuTryOnRules
{
    /// <summary>The first guide row, in row order, whose level band holds the hero and whose quality is the item's.</summary>
    public static RuCfgEquippedMapGuaidTab? GuideRow(int itemId, int heroLevel)
    {
        if (KaGameServices.Table<RuCfgItem>()?.TryGetTab(itemId) is not { } item || KaGameServices.Table<RuCfgEquippedMapGuaid>() is not { } guide)
            return null;
        foreach (int key in guide.GetTabKeys())
            if (guide.TryGetTab(key) is { } row && row.Matches(heroLevel, item.ItemQualityV)) return row;
        return null;
    }

    public static int GetEquipFightPower(int itemId, int heroLevel) => GuideRow(itemId, heroLevel)?.PromotePower ?? 0;

    public static int GetEquipEquipattId(int itemId, int heroLevel) => GuideRow(itemId, heroLevel)?.EquipattId ?? 0;

    /// <summary>The row's power for the hero's band of ten levels, 0 past the eighth band.</summary>
    public static int GetEquipFightPower(RuCfgEquippedMapTab row, int heroLevel) => (heroLevel / 10) switch
    {
        0 => row.PromotePower1, 1 => row.PromotePower2, 2 => row.PromotePower3, 3 => row.PromotePower4,
        4 => row.PromotePower5, 5 => row.PromotePower6, 6 => row.PromotePower7, 7 => row.PromotePower8,
        _ => 0,
    };

    /// <summary>The level a catalogue cell's detail shows: the hero's level down to its ten from 10 on, else 1.</summary>
    public static int CatalogueShowLevel(int heroLevel) => heroLevel >= 10 ? heroLevel / 10 * 10 : 1;

    /// <summary>The level a tried slot's detail shows: the hero's level down to its ten from 11 on, else 1.</summary>
    public static int TriedShowLevel(int heroLevel) => heroLevel >= 11 ? heroLevel / 10 * 10 : 1;

    /// <summary>The distinct passive skills the pieces and the set effects they reach bring, and a description line for each.</summary>
    public static (List<int> Skills, List<string> Lines) GetEquipPassiveSkill(IEnumerable<int> equipIds)
    {
        var equipment = KaGameServices.Table<RuCfgEquipment>();
        var passives = KaGameServices.Table<RuCfgPassiveSkill>();
        var sets = KaGameServices.Table<RuCfgEquipSet>();
        var skills = new List<int>();
        var lines = new List<string>();
        var series = new List<(int SetId, int Count)>();
        void Add(int skillId, string source)
        {
            if (skills.Contains(skillId))
            {
                KaDebug.Log("The Same PassiveSkill ID Was Found {0}", skillId);
                return;
            }
            skills.Add(skillId);
            string desc = passives?.TryGetTab(skillId)?.SkillDesc ?? "";
            lines.Add(RuUITools.AddFontColor(RuUITools.GetLanguage("UIPassiveDes_ItemDiv", RuUITools.AddFontColor(source, RuUIFontColor.Brown), desc), RuUIFontColor.YBrown));
        }
        foreach (int id in equipIds)
        {
            if (id <= 0 || equipment?.TryGetTab(id) is not { } row) continue;
            if (row.SpecialAttrId > 0) Add(row.SpecialAttrId, row.Name ?? "");
            if (row.SeriesId <= 0) continue;
            int at = series.FindIndex(s => s.SetId == row.SeriesId);
            if (at < 0) series.Add((row.SeriesId, 1));
            else series[at] = (row.SeriesId, series[at].Count + 1);
        }
        foreach (var (setId, count) in series)
        {
            if (sets?.TryGetTab(setId) is not { } set) continue;
            foreach (var effect in set.SetEffectInfos ?? [])
                if (effect.EquipNum <= count) Add(effect.PassiveSkillId, set.Name ?? "");
        }
        return (skills, lines);
    }
}
