namespace Game.Framework.Net.Records;

/// <summary>One active skill of a skill page.</summary>
[KaWireRecord]
public sealed partial class RuNetstMainSkill : RuNetBase
{
    public RuNetstMainSkill() { }

    public RuNetstMainSkill(int skillId, int runeIndex)
    {
        SkillID = skillId;
        RuneIndex = runeIndex;
    }

    public int SkillID { get; set; }
    public int RuneIndex { get; set; }
}
