using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>
/// A passive skill: what the player sees of it, and what the battle server runs: its implementation, immune
/// states, attribute features and the numbered effects of the general passive.
/// </summary>
/// <remarks>
/// The battle server reads the numbered effects of a <see cref="VSPassiveScriptType.GeneralPassive"/> row by
/// position (chances in percent, cool-downs in seconds; a 0 in an id or chance position switches an effect off):
/// 1 skill id (its assisted cast can charge); 2 skill id, cool-down cut percent; 3 records of main skill id and
/// damage bonus percent; 4 skill id, buff on use; 5 buff id, cool-down (buff on any use); 6 skill id, bonus skill id,
/// percent, duration (on a critical hit); 7 skill id, attack stage, buff on the target; 8 skill id then three pairs
/// of skill id and seconds of cool-down cut, and a cool-down (on a hit); 9 permanent aura id; 10 as 8 on a kill;
/// 11 percent of damage taken in abnormal states (kept, not applied); 12 state type, damage percent against
/// targets in that state; 13 buff on any kill; 14 and 15 chance, buff on a critical hit (target, owner);
/// 16 and 17 HP percent, chance, buff, cool-down (when hurt, on a hit, below the percent); 18 HP percent, aura
/// (on at or above it); 19 chance, height, bullet id, cool-down (on use); 20 skill id, chance, trap id, cool-down,
/// at-target flag; 21 chance, two trap ids, cool-down, at-target flag; 22 chance, buff, cool-down, area flag;
/// 23 HP percent, chance, trap id, cool-down (when hurt); 24 feature type, value (for summoned pets); 25 aura
/// while a pet lives; 26 skill id, extra pet count; 27 as 22 for one skill id; 28 skill id, trap id, x, y, z;
/// 29 chance, two trap ids, cool-down, x, y, z; 30 chance, buff, cool-down (when an attack misses the owner);
/// 31 HP percent, aura (on at or below it).
/// </remarks>
public sealed class RuCfgPassiveSkillTab : KaCfgTab
{
    private const int EffectCount = 31;
    private const int RecordEffect = 3;

    /// <summary>How many numbers each flat effect cell of a general passive holds at least.</summary>
    private static readonly int[] EffectLengths = [1, 2, 0, 2, 2, 4, 3, 8, 1, 8, 1, 2, 1, 2, 2, 4, 4, 2, 4, 5, 5, 4, 4, 2, 1, 2, 5, 5, 7, 3, 2];

    private readonly IReadOnlyList<float>[] _effects = new IReadOnlyList<float>[EffectCount];

    public RuCfgPassiveSkillTab()
    {
        Array.Fill(_effects, []);
    }

    public VSPassiveScriptType ScriptType { get; private set; }
    public string Name { get; private set; } = "";
    public string Icon { get; private set; } = "";
    public int IsClassic { get; private set; }

    /// <summary>Active skills the passive enhances; a first id of 0 enhances nothing.</summary>
    public IReadOnlyList<int> EnhanSkills { get; private set; } = [];

    public int OpenCharLevel { get; private set; }
    public string SkillDesc { get; private set; } = "";

    /// <summary>Numbers in braces read by the special passive kinds.</summary>
    public string CodeDesc { get; private set; } = "";

    /// <summary>State features (301 to 398) the owner is immune to; other numbers are skipped when the passive is given.</summary>
    public IReadOnlyList<int> ImmuneStates { get; private set; } = [];

    public IReadOnlyList<RuFeatureWrapper> Features { get; private set; } = [];
    public IReadOnlyList<float> Effect1 => _effects[0];
    public IReadOnlyList<float> Effect2 => _effects[1];
    public IReadOnlyList<EffectWrapper> Effect3 { get; private set; } = [];
    public IReadOnlyList<float> Effect4 => _effects[3];
    public IReadOnlyList<float> Effect5 => _effects[4];
    public IReadOnlyList<float> Effect6 => _effects[5];
    public IReadOnlyList<float> Effect7 => _effects[6];
    public IReadOnlyList<float> Effect8 => _effects[7];
    public IReadOnlyList<float> Effect9 => _effects[8];
    public IReadOnlyList<float> Effect10 => _effects[9];
    public IReadOnlyList<float> Effect11 => _effects[10];
    public IReadOnlyList<float> Effect12 => _effects[11];
    public IReadOnlyList<float> Effect13 => _effects[12];
    public IReadOnlyList<float> Effect14 => _effects[13];
    public IReadOnlyList<float> Effect15 => _effects[14];
    public IReadOnlyList<float> Effect16 => _effects[15];
    public IReadOnlyList<float> Effect17 => _effects[16];
    public IReadOnlyList<float> Effect18 => _effects[17];
    public IReadOnlyList<float> Effect19 => _effects[18];
    public IReadOnlyList<float> Effect20 => _effects[19];
    public IReadOnlyList<float> Effect21 => _effects[20];
    public IReadOnlyList<float> Effect22 => _effects[21];
    public IReadOnlyList<float> Effect23 => _effects[22];
    public IReadOnlyList<float> Effect24 => _effects[23];
    public IReadOnlyList<float> Effect25 => _effects[24];
    public IReadOnlyList<float> Effect26 => _effects[25];
    public IReadOnlyList<float> Effect27 => _effects[26];
    public IReadOnlyList<float> Effect28 => _effects[27];
    public IReadOnlyList<float> Effect29 => _effects[28];
    public IReadOnlyList<float> Effect30 => _effects[29];
    public IReadOnlyList<float> Effect31 => _effects[30];
    public int FightPower { get; private set; }

    /// <summary>The numbers of a flat effect, 1 to 31 but 3.</summary>
    public IReadOnlyList<float> GetEffect(int effect) => _effects[effect - 1];

    /// <summary>
    /// The first flat effect of a general passive whose cell holds fewer numbers than the battle server reads,
    /// or 0 when every one is complete.
    /// </summary>
    public int FirstShortEffect()
    {
        if (ScriptType != VSPassiveScriptType.GeneralPassive) return 0;
        for (int effect = 1; effect <= EffectCount; effect++)
            if (effect != RecordEffect && _effects[effect - 1].Count < EffectLengths[effect - 1]) return effect;
        return 0;
    }

    /// <summary>A general passive with a short effect cell could never run, so the row is refused while it is read.</summary>
    protected override void EndRecord(string[] titles, KaCfgRecord record)
    {
        int effect = FirstShortEffect();
        if (effect == 0) return;
        string title = "effect" + effect;
        int column = Array.IndexOf(titles, title);
        throw new KaCfgCellException(title, record.CellText(column), new FormatException(
            $"general passive {Id} effect {effect} needs {EffectLengths[effect - 1]} numbers"));
    }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgPassiveSkillTab> ColumnReaders = new(FlatEffectReader)
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "scriptType", (t, c) => t.ScriptType = EnumName<VSPassiveScriptType>(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "icon", (t, c) => t.Icon = c.ToString() },
        { "isClassic", (t, c) => t.IsClassic = Int(c) },
        { "enhanSkills", (t, c) => t.EnhanSkills = IntList(c) },
        { "openCharLevel", (t, c) => t.OpenCharLevel = Int(c) },
        { "skillDesc", (t, c) => t.SkillDesc = c.ToString() },
        { "codeDesc", (t, c) => t.CodeDesc = c.ToString() },
        { "immuneStates", (t, c) => t.ImmuneStates = IntList(c, ';') },
        { "features", (t, c) => t.Features = RuFeatureWrapper.ParaseList(c) },
        { "effect3", (t, c) => t.Effect3 = EffectWrapper.ParaseList(c) },
        { "fightpower", (t, c) => t.FightPower = Int(c) },
    };

    private static KaCellReader<RuCfgPassiveSkillTab>? FlatEffectReader(string title)
    {
        int effect = FlatEffectNumber(title);
        return effect == 0 ? null : (t, c) => t._effects[effect - 1] = FloatList(c);
    }

    /// <summary>1 to 31 but 3 for the titles "effect1" to "effect31" written exactly, else 0.</summary>
    private static int FlatEffectNumber(string title)
    {
        const string prefix = "effect";
        if (!title.StartsWith(prefix, StringComparison.Ordinal) || title.Length > prefix.Length + 2) return 0;
        if (!int.TryParse(title.AsSpan(prefix.Length), System.Globalization.NumberStyles.None, null, out int n)) return 0;
        bool written = title.Length == prefix.Length + (n < 10 ? 1 : 2);
        return written && n is >= 1 and <= EffectCount && n != RecordEffect ? n : 0;
    }

    /// <summary>One record of effect 3: a main skill id and its damage bonus percent.</summary>
    public sealed class EffectWrapper(IReadOnlyList<float> effect)
    {
        public IReadOnlyList<float> Effect { get; set; } = effect;

        public static EffectWrapper Parase(ReadOnlySpan<char> text) => new(KaStringConvert.StringToList<float>(text, '_'));

        public static List<EffectWrapper> ParaseList(ReadOnlySpan<char> text) => RuCell.ParseRecords(text, Parase);
    }
}
