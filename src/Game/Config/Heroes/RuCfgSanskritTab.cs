using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One rune level: two attributes per profession, its cost, its fight power and, per profession, its skill and animation.</summary>
public class RuCfgSanskritTab : KaCfgTab
{
    private const string JobTitle = "job";

    public IReadOnlyList<RuWingScaleWrapper>? SanskritSkillId { get; set; }
    public IReadOnlyList<RuWingScaleWrapper>? SanskritAnimName { get; set; }
    public IReadOnlyList<RuWingScaleWrapper>? SkillRuneId { get; set; }
    public SanskritAAT MonkeySanskritAttr { get; set; } = new();
    public SanskritAAT SoldierSanskritAttr { get; set; } = new();
    public SanskritAAT MageSanskritAttr { get; set; } = new();
    public SanskritAAT ShooterSanskritAttr { get; set; } = new();
    public int OpenPayGold { get; set; }
    public RuMaterialWrapper? OpenPayMaterial1 { get; set; }
    public RuMaterialWrapper? OpenPayMaterial2 { get; set; }
    /// <summary>Fight power of the runes at this level, not an increment.</summary>
    public int FightPower { get; set; }

    protected override void BeginRecord(string[] titles, KaCfgRecord record)
    {
        // Every row has all four records, so a profession without columns gains nothing.
        MonkeySanskritAttr = new SanskritAAT();
        SoldierSanskritAttr = new SanskritAAT();
        MageSanskritAttr = new SanskritAAT();
        ShooterSanskritAttr = new SanskritAAT();
    }

    /// <summary>The attribute record of a profession (1 to 4), or none after an error.</summary>
    public SanskritAAT? GetAttrByJob(int job)
    {
        switch ((RuCharJob)job)
        {
            case RuCharJob.Monk: return MonkeySanskritAttr;
            case RuCharJob.Soldier: return SoldierSanskritAttr;
            case RuCharJob.Mage: return MageSanskritAttr;
            case RuCharJob.Shooter: return ShooterSanskritAttr;
            default:
                KaDebug.LogError("can not find AAT" + (RuCharJob)job);
                return null;
        }
    }

    /// <summary>The attribute, cost and fight-power columns that rune and peak rune rows share.</summary>
    protected static KaCfgColumns<RuCfgSanskritTab> LevelColumns { get; } = new(AttrColumnReader)
    {
        { "openPayGold", (t, c) => t.OpenPayGold = Int(c) },
        { "openPayMaterial1", (t, c) => t.OpenPayMaterial1 = RuMaterialWrapper.Parase(c) },
        { "openPayMaterial2", (t, c) => t.OpenPayMaterial2 = RuMaterialWrapper.Parase(c) },
        { "fightPower", (t, c) => t.FightPower = Int(c) },
    };

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgSanskritTab> ColumnReaders = new(LevelColumns.ReaderOf)
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "sanskritSkillId", (t, c) => t.SanskritSkillId = ReadSkillIds(c) },
        { "sanskritAnimName", (t, c) => t.SanskritAnimName = RuWingScaleWrapper.ParaseList(c) },
        { "skillRuneId", (t, c) => t.SkillRuneId = RuWingScaleWrapper.ParaseList(c) },
    };

    // "job" + profession number + "Attr1Name", "Attr2Name", "Attr1Value", "Attr2Value" or "Description".
    private static KaCellReader<RuCfgSanskritTab>? AttrColumnReader(string title)
    {
        if (title.Length <= JobTitle.Length + 1 || !title.StartsWith(JobTitle, StringComparison.Ordinal))
            return null;
        int job = title[JobTitle.Length] - '0';
        if (job < (int)RuCharJob.Monk || job > (int)RuCharJob.Shooter)
            return null;
        return title.AsSpan(JobTitle.Length + 1) switch
        {
            "Attr1Name" => (t, c) => t.GetAttrByJob(job)!.Attr1Name = RuCfgCells.NameOrNumber<RuAddAttrType>(c),
            "Attr2Name" => (t, c) => t.GetAttrByJob(job)!.Attr2Name = RuCfgCells.NameOrNumber<RuAddAttrType>(c),
            "Attr1Value" => (t, c) => t.GetAttrByJob(job)!.Attr1Value = Int(c),
            "Attr2Value" => (t, c) => t.GetAttrByJob(job)!.Attr2Value = Int(c),
            "Description" => (t, c) => t.GetAttrByJob(job)!.AttriDes = c.ToString(),
            _ => null,
        };
    }

    // The skill ids are checked as numbers here, so the skill lookup of the rune panel cannot meet a bad one.
    private static List<RuWingScaleWrapper> ReadSkillIds(ReadOnlySpan<char> cell)
    {
        List<RuWingScaleWrapper> skills = RuWingScaleWrapper.ParaseList(cell);
        foreach (RuWingScaleWrapper skill in skills)
            Int(skill.Value);
        return skills;
    }
}
