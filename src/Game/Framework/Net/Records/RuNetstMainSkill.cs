namespace Game.Framework.Net.Records;

/// <summary>One active skill of a skill page.</summary>
[KaWireRecord(Constructor = true)]
public sealed partial class RuNetstMainSkill : RuNetBase
{
    public RuNetstMainSkill() { }

    public int SkillID { get; set; }
    public int RuneIndex { get; set; }
}
