using Game.Features.Sanskrit;
using Game.Features.Wing;
using Game.Framework;
using Game.Framework.Config;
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

    public override void Read(string[] titles, string[] segments)
    {
        // Every row has all four records, so a profession without columns gains nothing.
        MonkeySanskritAttr = new SanskritAAT();
        SoldierSanskritAttr = new SanskritAAT();
        MageSanskritAttr = new SanskritAAT();
        ShooterSanskritAttr = new SanskritAAT();
        base.Read(titles, segments);
    }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "sanskritSkillId": SanskritSkillId = ReadSkillIds(cell); return true;
            case "sanskritAnimName": SanskritAnimName = RuWingScaleWrapper.ParaseList(cell); return true;
            case "skillRuneId": SkillRuneId = RuWingScaleWrapper.ParaseList(cell); return true;
            default: return TryReadLevelColumn(title, cell);
        }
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
    protected bool TryReadLevelColumn(string title, string cell)
    {
        switch (title)
        {
            case "openPayGold": OpenPayGold = Int(cell); return true;
            case "openPayMaterial1": OpenPayMaterial1 = RuMaterialWrapper.Parase(cell); return true;
            case "openPayMaterial2": OpenPayMaterial2 = RuMaterialWrapper.Parase(cell); return true;
            case "fightPower": FightPower = Int(cell); return true;
            default: return TryReadAttrColumn(title, cell);
        }
    }

    // "job" + profession number + "Attr1Name", "Attr2Name", "Attr1Value", "Attr2Value" or "Description".
    private bool TryReadAttrColumn(string title, string cell)
    {
        if (title.Length <= JobTitle.Length + 1 || !title.StartsWith(JobTitle, StringComparison.Ordinal))
            return false;
        int job = title[JobTitle.Length] - '0';
        if (job < (int)RuCharJob.Monk || job > (int)RuCharJob.Shooter)
            return false;
        SanskritAAT attr = GetAttrByJob(job)!;
        switch (title.AsSpan(JobTitle.Length + 1))
        {
            case "Attr1Name": attr.Attr1Name = RuCfgCells.NameOrNumber<RuAddAttrType>(cell); return true;
            case "Attr2Name": attr.Attr2Name = RuCfgCells.NameOrNumber<RuAddAttrType>(cell); return true;
            case "Attr1Value": attr.Attr1Value = Int(cell); return true;
            case "Attr2Value": attr.Attr2Value = Int(cell); return true;
            case "Description": attr.AttriDes = cell; return true;
            default: return false;
        }
    }

    // The skill ids are checked as numbers here, so the skill lookup of the rune panel cannot meet a bad one.
    private static List<RuWingScaleWrapper> ReadSkillIds(string cell)
    {
        List<RuWingScaleWrapper> skills = RuWingScaleWrapper.ParaseList(cell);
        foreach (RuWingScaleWrapper skill in skills)
            Int(skill.Value);
        return skills;
    }
}
