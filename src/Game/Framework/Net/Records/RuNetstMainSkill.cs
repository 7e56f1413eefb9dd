namespace Game.Framework.Net.Records;

/// <summary>One active skill of a skill page.</summary>
public sealed class RuNetstMainSkill : RuNetBase
{
    public RuNetstMainSkill() { }

    public RuNetstMainSkill(int skillId, int runeIndex)
    {
        SkillID = skillId;
        RuneIndex = runeIndex;
    }

    public int SkillID { get; set; }
    public int RuneIndex { get; set; }

    public override void Serialize(KaWire wire)
    {
        SkillID = wire.Int(SkillID);
        RuneIndex = wire.Int(RuneIndex);
    }
}
