namespace Game.Framework.Net.Records;

/// <summary>A skill page: six active skills and five passive skills.</summary>
public sealed class RuNetstSkillPage : RuNetBase
{
    public const int MainSkillCount = 6;
    public const int PassiveSkillCount = 5;

    public RuNetstMainSkill?[] MainSkills { get; set; } = new RuNetstMainSkill?[MainSkillCount];
    public RuNetstPassiveSkill?[] PassiveSkills { get; set; } = new RuNetstPassiveSkill?[PassiveSkillCount];

    public override void Serialize(KaWire wire)
    {
        MainSkills = wire.Records(MainSkills, MainSkillCount);
        PassiveSkills = wire.Records(PassiveSkills, PassiveSkillCount);
    }
}
