using System.Text;
using Game.Features.Activities;
using Game.Features.Fashion;
using Game.Features.Atronach;
using Game.Features.Magic;
using Game.Core.Bag;
using Game.Features.Equipment;
using Game.Features.Partner;
using Game.Features.Refine;
using Game.Features.Achievement;

namespace Game.Core.Player;

// Fight power: the sum of the level's power and of every way the hero grows, computed whenever a caller asks.
public sealed partial class RuDataPlayer
{
    /// <summary>The total of the preset that function uses.</summary>
    public int GetRoleFightPower(RuPresetFunction func) => GetRoleFightPower(Bag()?.GetPresetIndex(func) ?? 0);

    /// <summary>
    /// Computes, stores and returns the total of a preset; a change against the last total of the same preset is
    /// shown. The sum is taken wide and held at the int range, so a huge total never turns negative.
    /// </summary>
    public int GetRoleFightPower(int presetIndex)
    {
        var bag = Bag();
        (string Label, int Value)[] components =
        [
            ("等级 ", GetLevelFightPower()),
            (" 装备 ", bag?.GetRoleEquipFightPower(presetIndex) ?? 0),
            (" 元神 ", GetSanskritFightPower()),
            (" 法宝 ", GetMagicFightPower()),
            (" 称号 ", GetTitleFightPower()),
            (" 石头 ", GetStoneFightPower()),
            (" 强化 ", GetRefineFightPower()),
            (" 强化共鸣 ", GetResonanceFightPower()),
            (" 时装 ", GetFashionFightPower()),
            (" 伙伴 ", GetBattledPartnerFightPower()),
            (" 修炼 ", GetPracticeFightPower()),
            (" 请神 ", GetAtronachFightPower()),
            (" 丹药 ", GetRemedyFightPower()),
            (" 骑乘 ", GetRideFightPower()),
            (" 神兵 ", GetWeaponFightPower()),
            (" 翅膀 ", GetWingFightPower()),
            (" 幻化 ", GetIllusionPower()),
            ("", GetSankPotentialFightPower()),
            ("图鉴", GetEquipBookFightPower()),
        ];
        long sum = 0;
        var line = new StringBuilder();
        foreach (var (label, value) in components)
        {
            sum += value;
            if (label.Length > 0) line.Append(label).Append(value);
        }
        int total = (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
        FightPower = total;
        KaDebug.Log(line.ToString());
        var changed = _oldFightPower > 0 && _oldFightPower != total && presetIndex == _oldFightPowerPreset;
        if (changed) RuUITools.ShowFightPower(_oldFightPower, total);
        _oldFightPower = total;
        _oldFightPowerPreset = presetIndex;
        // Whoever asked first found the change; every other label of the hero's power is told, so all show one figure.
        if (changed) SendDataEvent(new EventFightPowerChange());
        return total;
    }

    /// <summary>The highest equipment power of the three presets.</summary>
    public int GetRoleEquipFightPower()
    {
        if (Bag() is not { } bag) return 0;
        int best = 0;
        for (int preset = 0; preset < PresetCount; preset++) best = Math.Max(best, bag.GetRoleEquipFightPower(preset));
        return best;
    }

    public int GetSanskritFightPower()
    {
        if (LowerSpirit < 1 || Config<RuCfgSanskrit>(RuCfgSanskrit.Id)?.GetTab(LowerSpirit) is not { } row) return 0;
        var peak = Config<RuCfgPeakSanskrit>(RuCfgPeakSanskrit.Id);
        return row.FightPower + (peak?.ContainsKey(HigherSpirit) == true ? peak.GetTab(HigherSpirit)!.FightPower : 0);
    }

    public int GetMagicFightPower() => Magic()?.FightPowerTreasure ?? 0;

    public int GetTitleFightPower() =>
        SumRows(RuUITools.Data<RuDataAchievement>()?.GetedTitleId(), Config<RuCfgTitle>(RuCfgTitle.Id), t => t.FightPower);

    public int GetStoneFightPower()
    {
        var stones = RuUITools.Data<RuDataGemstone>()?.GetEquipPartStoneIds();
        stones?.RemoveAll(id => id <= 0);
        return SumRows(stones, Config<RuCfgGemstone>(RuCfgGemstone.Id), t => t.FightPower);
    }

    public int GetRefineFightPower() =>
        SumRows(RuUITools.Data<RuDataRefinePart>()?.GetAllRefineId(), Config<RuCfgRefinePart>(RuCfgRefinePart.Id), t => t.FightPower);

    /// <summary>Every resonance row up to the lowest part level counts, not only the highest one.</summary>
    public int GetResonanceFightPower()
    {
        if (RuUITools.Data<RuDataRefinePart>() is not { } refine) return 0;
        var levels = refine.GetResonanceLevels();
        if (levels.Count == 0) return 0;
        int lowest = refine.GetMinRefinePartLevel();
        levels.RemoveAll(level => level > lowest);
        return SumRows(levels, Config<RuCfgResonanceRefinePart>(RuCfgResonanceRefinePart.Id), t => t.FightPower);
    }

    public int GetFashionFightPower()
    {
        var table = Config<RuCfgFashion>(RuCfgFashion.Id);
        int power = 0;
        foreach (var fashion in RuUITools.Data<RuDataFashion>()?.AllOwnFashionID() ?? [])
            if (table?.GetTab(fashion.FashionId) is { FightPower: { } powers }) power += powers[fashion.StarLevel];
        return power;
    }

    public int GetBattledPartnerFightPower()
    {
        int power = 0;
        foreach (var partner in RuUITools.Data<RuDataPartner>()?.GetInBattlePartnerInfos() ?? []) power += partner.FightPower;
        return power;
    }

    public int GetPracticeFightPower() => RuUITools.Data<RuDataPractice>()?.CurrFightPower ?? 0;

    public int GetAtronachFightPower()
    {
        if (RuUITools.Data<RuDataAtronach>() is not { } atronach) return 0;
        int power = atronach.GetAtronachCollectionFightPower();
        foreach (int id in atronach.AtronachKeys) power += atronach.GetAtronachFightPower(id);
        return power;
    }

    public int GetRemedyFightPower()
    {
        var table = Config<RuCfgRemedy>(RuCfgRemedy.Id);
        int power = 0;
        foreach (var remedy in RemedyInfos.Values)
            if (table?.GetTab(remedy.RemedyId) is { } row) power += row.FightPowerAfter(remedy.TotalNum);
        return power;
    }

    public int GetRideFightPower() => Magic()?.FightPowerMount ?? 0;

    public int GetWeaponFightPower() => Magic()?.FightPowerWeapon ?? 0;

    public int GetWingFightPower() => Magic()?.FightPowerWing ?? 0;

    public int GetIllusionPower() => Magic()?.GetTotalIlluFightPower() ?? 0;

    public int GetSankPotentialFightPower() =>
        SumRows(SankPotentList, Config<RuCfgSanskritPotential>(RuCfgSanskritPotential.Id), t => t.FightPower);

    public int GetEquipBookFightPower() => RuUITools.Data<RuDataEquipBook>()?.GetFightPower() ?? 0;

    private int GetLevelFightPower() => Config<RuCfgLevelUp>(RuCfgLevelUp.Id)?.GetTab(RuCfgLevelUp.ConvertTabID((int)Prof, Level))?.FightPower ?? 0;

    // Ids without a row add nothing, after the table's own warning.
    private static int SumRows<TTab>(IEnumerable<int>? ids, KaAssetConfig<TTab>? table, Func<TTab, int> power) where TTab : KaCfgTab, new()
    {
        int sum = 0;
        if (ids == null || table == null) return 0;
        foreach (int id in ids)
            if (table.GetTab(id) is { } row) sum += power(row);
        return sum;
    }

    private static RuDataMagic? Magic() => RuUITools.Data<RuDataMagic>();
}
