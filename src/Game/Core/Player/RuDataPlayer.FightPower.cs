using System.Text;
using Game.Core.Bag;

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
        if (LowerSpirit < 1 || Table<RuCfgSanskrit>()?.GetTab(LowerSpirit) is not { } row) return 0;
        var peak = Table<RuCfgPeakSanskrit>();
        return row.FightPower + (peak?.ContainsKey(HigherSpirit) == true ? peak.GetTab(HigherSpirit)!.FightPower : 0);
    }

    public int GetMagicFightPower() => GrowthFightPower(RuFightPowerPart.Magic);

    public int GetTitleFightPower() => GrowthFightPower(RuFightPowerPart.Title);

    public int GetStoneFightPower() => GrowthFightPower(RuFightPowerPart.Stone);

    public int GetRefineFightPower() => GrowthFightPower(RuFightPowerPart.Refine);

    public int GetResonanceFightPower() => GrowthFightPower(RuFightPowerPart.Resonance);

    public int GetFashionFightPower() => GrowthFightPower(RuFightPowerPart.Fashion);

    public int GetBattledPartnerFightPower() => GrowthFightPower(RuFightPowerPart.Partner);

    public int GetPracticeFightPower() => GrowthFightPower(RuFightPowerPart.Practice);

    public int GetAtronachFightPower() => GrowthFightPower(RuFightPowerPart.Atronach);

    public int GetRemedyFightPower()
    {
        var table = Table<RuCfgRemedy>();
        int power = 0;
        foreach (var remedy in RemedyInfos.Values)
            if (table?.GetTab(remedy.RemedyId) is { } row) power += row.FightPowerAfter(remedy.TotalNum);
        return power;
    }

    public int GetRideFightPower() => GrowthFightPower(RuFightPowerPart.Ride);

    public int GetWeaponFightPower() => GrowthFightPower(RuFightPowerPart.Weapon);

    public int GetWingFightPower() => GrowthFightPower(RuFightPowerPart.Wing);

    public int GetIllusionPower() => GrowthFightPower(RuFightPowerPart.Illusion);

    public int GetSankPotentialFightPower() =>
        SumRows(SankPotentList, Table<RuCfgSanskritPotential>(), t => t.FightPower);

    public int GetEquipBookFightPower() => GrowthFightPower(RuFightPowerPart.EquipBook);

    private int GetLevelFightPower() => Table<RuCfgLevelUp>()?.GetTab(RuCfgLevelUp.ConvertTabID((int)Prof, Level))?.FightPower ?? 0;

    private int GrowthFightPower(RuFightPowerPart part)
    {
        int power = 0;
        foreach (var growth in Growths()) power += growth.FightPower(part);
        return power;
    }

    /// <summary>The sum of one column over the rows of the ids; ids without a row add nothing, after the table's own warning.</summary>
    public static int SumRows<TTab>(IEnumerable<int>? ids, KaAssetConfig<TTab>? table, Func<TTab, int> power) where TTab : KaCfgTab, new()
    {
        int sum = 0;
        if (ids == null || table == null) return 0;
        foreach (int id in ids)
            if (table.GetTab(id) is { } row) sum += power(row);
        return sum;
    }
}
