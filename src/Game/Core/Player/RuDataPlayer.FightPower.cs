using System.Text;
using Game.Core.Bag;

namespace Game.Core.Player;

// Fight power: the level's power and every way the hero grows, summed once each time one of them says it changed, and
// handed to every label with the change.
public sealed partial class RuDataPlayer
{
    private const string LevelPart = "level", EquipmentPart = "equipment", SanskritPart = "sanskrit", RemedyPart = "remedy", PotentialPart = "potential";

    /// <summary>The names the ways of growing give their parts under: the breakdown shows them, the part getters read them.</summary>
    public const string TreasurePart = "treasure", MountPart = "mount", WeaponPart = "weapon", WingPart = "wing", IllusionPart = "illusion",
        TitlePart = "title", StonePart = "stones", RefinePart = "refine", ResonancePart = "resonance", FashionPart = "fashion",
        PartnerPart = "partners", PracticePart = "practice", AtronachPart = "atronach", EquipBookPart = "equipment book";

    private readonly int[] _presetFightPowers = new int[PresetCount];
    private readonly Dictionary<string, int> _fightPowerParts = new(StringComparer.Ordinal);
    private bool _fightPowerCounted;
    /// <summary>The equipment preset the main interface used at the last sum: a change is told only against the same one.</summary>
    private int _oldFightPowerPreset;

    /// <summary>The last total of the preset the main interface uses; what the hero's own labels show.</summary>
    public int FightPower { get; set; }

    /// <summary>The last total of the preset that function uses.</summary>
    public int GetRoleFightPower(RuPresetFunction func) => GetRoleFightPower(Bag()?.GetPresetIndex(func) ?? 0);

    /// <summary>The last total of an equipment preset; 0 for no preset.</summary>
    public int GetRoleFightPower(int presetIndex) => (uint)presetIndex < PresetCount ? _presetFightPowers[presetIndex] : 0;

    /// <summary>The last value of one named part (a growth's, or the hero's own), summed over every growth that gives it.</summary>
    public int FightPowerPart(string part) => _fightPowerParts.GetValueOrDefault(part);

    // Each growth's part alone, as the last sum found it, for the features that show or weigh one part.
    public int GetMagicFightPower() => FightPowerPart(TreasurePart);
    public int GetTitleFightPower() => FightPowerPart(TitlePart);
    public int GetStoneFightPower() => FightPowerPart(StonePart);
    public int GetRefineFightPower() => FightPowerPart(RefinePart);
    public int GetResonanceFightPower() => FightPowerPart(ResonancePart);
    public int GetFashionFightPower() => FightPowerPart(FashionPart);
    public int GetBattledPartnerFightPower() => FightPowerPart(PartnerPart);
    public int GetPracticeFightPower() => FightPowerPart(PracticePart);
    public int GetAtronachFightPower() => FightPowerPart(AtronachPart);
    public int GetRideFightPower() => FightPowerPart(MountPart);
    public int GetWeaponFightPower() => FightPowerPart(WeaponPart);
    public int GetWingFightPower() => FightPowerPart(WingPart);
    public int GetIllusionPower() => FightPowerPart(IllusionPart);
    public int GetEquipBookFightPower() => FightPowerPart(EquipBookPart);

    /// <summary>
    /// Sums every preset's total again, after the hero or a way of growing him changed, logs the breakdown once and
    /// tells every label the new total. A sum past the int range is held at its top, so it never turns negative.
    /// </summary>
    public void RecountFightPower()
    {
        var bag = Bag();
        _fightPowerParts.Clear();
        AddPart(LevelPart, GetLevelFightPower());
        AddPart(SanskritPart, GetSanskritFightPower());
        foreach (var growth in Growths())
            foreach (var share in growth.FightPowerParts) AddPart(share.Part, share.Power);
        AddPart(RemedyPart, GetRemedyFightPower());
        AddPart(PotentialPart, GetSankPotentialFightPower());
        long shared = 0;
        foreach (var value in _fightPowerParts.Values) shared += value;
        for (int preset = 0; preset < PresetCount; preset++)
            _presetFightPowers[preset] = Clamp(shared + (bag?.GetRoleEquipFightPower(preset) ?? 0));

        int main = bag?.GetPresetIndex(RuPresetFunction.MainInterface) ?? 0;
        int equipment = bag?.GetRoleEquipFightPower(main) ?? 0;
        int old = FightPower, total = GetRoleFightPower(main);
        bool comparable = _fightPowerCounted && main == _oldFightPowerPreset;
        (FightPower, _fightPowerCounted, _oldFightPowerPreset) = (total, true, main);
        KaDebug.Log(Breakdown(equipment));
        SendDataEvent(new EventFightPowerChange { Old = comparable ? old : 0, New = total });
    }

    private void AddPart(string part, int power) => _fightPowerParts[part] = _fightPowerParts.GetValueOrDefault(part) + power;

    private static int Clamp(long sum) => (int)Math.Clamp(sum, int.MinValue, int.MaxValue);

    // The breakdown's labels, in the order the line gives them; the potentials are summed but never logged.
    private static readonly (string Part, string Label)[] BreakdownLabels =
    [
        (LevelPart, "等级"), (EquipmentPart, "装备"), (SanskritPart, "元神"), (TreasurePart, "法宝"), (TitlePart, "称号"),
        (StonePart, "石头"), (RefinePart, "强化"), (ResonancePart, "强化共鸣"), (FashionPart, "时装"), (PartnerPart, "伙伴"),
        (PracticePart, "修炼"), (AtronachPart, "请神"), (RemedyPart, "丹药"), (MountPart, "骑乘"), (WeaponPart, "神兵"),
        (WingPart, "翅膀"), (IllusionPart, "幻化"), (EquipBookPart, "图鉴"),
    ];

    private string Breakdown(int equipment)
    {
        var line = new StringBuilder();
        foreach (var (part, label) in BreakdownLabels)
        {
            if (line.Length > 0) line.Append(' ');
            line.Append(label).Append(' ').Append(part == EquipmentPart ? equipment : FightPowerPart(part));
        }
        return line.ToString();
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

    public int GetRemedyFightPower()
    {
        var table = Table<RuCfgRemedy>();
        int power = 0;
        foreach (var remedy in RemedyInfos.Values)
            if (table?.GetTab(remedy.RemedyId) is { } row) power += row.FightPowerAfter(remedy.TotalNum);
        return power;
    }

    public int GetSankPotentialFightPower() =>
        SumRows(SankPotentList, Table<RuCfgSanskritPotential>(), t => t.FightPower);

    private int GetLevelFightPower() => Table<RuCfgLevelUp>()?.GetTab(RuCfgLevelUp.ConvertTabID((int)Prof, Level))?.FightPower ?? 0;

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
