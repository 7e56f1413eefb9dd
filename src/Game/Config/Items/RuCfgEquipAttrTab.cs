using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>An attribute group: a name prefix, a grade and, per equipment attribute type, the range of its value.</summary>
public sealed class RuCfgEquipAttrTab : KaCfgTab
{
    /// <summary>The range of one attribute type in a group.</summary>
    public readonly record struct RuEquipAttrTabInfo(RuEquipAttrType EquipAttrTypeV, int AttrValueMin, int AttrValueMax)
    {
        /// <summary>"min_max".</summary>
        public static RuEquipAttrTabInfo Parase(RuEquipAttrType attrType, ReadOnlySpan<char> str)
        {
            // A group's 79 cells a record are nearly all two numbers about one separator: read straight, without
            // walking the cell for its count and again for each part. Anything else is split the standard way.
            int at = KaCellScan.IndexOf(str, '_');
            if (at > 0 && at < str.Length - 1 && KaCellScan.IndexOf(str[(at + 1)..], '_') < 0)
                return new RuEquipAttrTabInfo(attrType, KaStringConvert.ToInt(str[..at]), KaStringConvert.ToInt(str[(at + 1)..]));
            var range = RuCellParts.Split(str);
            if (range.Count < 2)
                throw RuCfgCells.Malformed(str);
            return new RuEquipAttrTabInfo(attrType, range.Int(0), range.Int(1));
        }
    }

    /// <summary>
    /// The ranges of a group, one slot per attribute type: a group's 79 ranges are read for every record, and one
    /// array holds them without a dictionary entry or an object each.
    /// </summary>
    public sealed class RuEquipAttrRanges : IReadOnlyDictionary<RuEquipAttrType, RuEquipAttrTabInfo>
    {
        private readonly RuEquipAttrTabInfo[] _slots = new RuEquipAttrTabInfo[AttrTitles.Length + 1];
        private int _count;

        /// <summary>A repeated attribute column keeps its first range.</summary>
        internal void TryAdd(RuEquipAttrTabInfo range)
        {
            ref var slot = ref _slots[(int)range.EquipAttrTypeV];
            if (slot.EquipAttrTypeV != default) return;
            slot = range;
            _count++;
        }

        public int Count => _count;

        public RuEquipAttrTabInfo this[RuEquipAttrType key] =>
            TryGetValue(key, out var range) ? range : throw new KeyNotFoundException($"No range of attribute type {key}.");

        public IEnumerable<RuEquipAttrType> Keys => this.Select(pair => pair.Key);

        public IEnumerable<RuEquipAttrTabInfo> Values => this.Select(pair => pair.Value);

        public bool ContainsKey(RuEquipAttrType key) => TryGetValue(key, out _);

        public bool TryGetValue(RuEquipAttrType key, out RuEquipAttrTabInfo value)
        {
            int index = (int)key;
            value = index > 0 && index < _slots.Length ? _slots[index] : default;
            return value.EquipAttrTypeV != default;
        }

        public IEnumerator<KeyValuePair<RuEquipAttrType, RuEquipAttrTabInfo>> GetEnumerator()
        {
            foreach (var range in _slots)
                if (range.EquipAttrTypeV != default) yield return new(range.EquipAttrTypeV, range);
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }

    /// <summary>The column titles of the attribute types 1 to 79, in type order.</summary>
    private static readonly string[] AttrTitles =
    [
        "maxHp",
        "maxMp",
        "strengthLow",
        "strengthHigh",
        "dexterityLow",
        "dexterityHigh",
        "intelligenceLow",
        "intelligenceHigh",
        "vitalityLow",
        "vitalityHigh",
        "armorLow",
        "armorHigh",
        "critHitChanceLow",
        "critHitChanceHigh",
        "critHitDamageLow",
        "critHitDamageHigh",
        "minDamageLow",
        "minDamageHigh",
        "maxDamageLow",
        "maxDamageHigh",
        "minDamageLow1",
        "minDamageHigh1",
        "maxDamageLow1",
        "maxDamageHigh1",
        "allResistanceLow",
        "allResistanceHigh",
        "attackSpeedBonus",
        "reduceSkillCD",
        "phyiscDamageBonus",
        "poisonDamageBonus",
        "coldDamageBonus",
        "fireDamageBonus",
        "lightningDamageBonus",
        "fofaDamageBonus",
        "daofaDamageBonus",
        "hundunDamageBonus",
        "hunpoDamageBonus",
        "increaseDamageForElite",
        "blockChance",
        "blockAmount",
        "reduceDamageFromElite",
        "phyiscResistance",
        "poisonResistance",
        "coldResistance",
        "fireResistance",
        "lightningResistance",
        "fofaResistance",
        "daofaResistance",
        "hundunResistance",
        "hunpoResistance",
        "lifePerSecond",
        "totalLifeBonus",
        "lifePerKill",
        "lifePerHit",
        "mpPerSecond",
        "mpUseReduce",
        "gF",
        "exp",
        "WeaponSpeed1",
        "WeaponSpeed2",
        "WeaponSpeed3",
        "WeaponSpeed4",
        "WeaponSpeed5",
        "Damage1",
        "Damage2",
        "Damage3",
        "Damage4",
        "Damage5",
        "Damage6",
        "Damage7",
        "Damage8",
        "CritResistLow",
        "CritResistHigh",
        "CritDamageReduceLow",
        "CritDamageReduceHigh",
        "vitality3",
        "vitality4",
        "armor3",
        "armor4",
    ];

    private readonly RuEquipAttrRanges _equipAttrValueDic = new();

    public string? PrefixName { get; private set; }
    /// <summary>Stored as written, without a check.</summary>
    public RuEquipQualityLevel QualityLevel { get; private set; }
    /// <summary>One entry per attribute column present in the file.</summary>
    public IReadOnlyDictionary<RuEquipAttrType, RuEquipAttrTabInfo> EquipAttrValueDic => _equipAttrValueDic;

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgEquipAttrTab> ColumnReaders = BuildColumns();

    private static KaCfgColumns<RuCfgEquipAttrTab> BuildColumns()
    {
        var columns = new KaCfgColumns<RuCfgEquipAttrTab>
        {
            { "id", (t, c) => t.Id = Int(c) },
            { "prefixName", (t, c) => t.PrefixName = c.ToString() },
            { "quality", (t, c) => t.QualityLevel = (RuEquipQualityLevel)Int(c) },
        };
        for (int i = 0; i < AttrTitles.Length; i++)
        {
            var type = (RuEquipAttrType)(i + 1);
            columns.Add(AttrTitles[i], (t, c) => t._equipAttrValueDic.TryAdd(RuEquipAttrTabInfo.Parase(type, c)));
        }
        return columns;
    }
}
