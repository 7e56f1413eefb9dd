namespace Game.Framework.Net.Records;

/// <summary>One atronach; an <see cref="AtronachId"/> of 0 or less is an empty slot.</summary>
public sealed class RuNetstAtronachInfo : RuNetBase
{
    public const int BirthCount = 20;
    public const int PassiveSkillCount = 3;

    public RuNetstAtronachInfo() { }

    public RuNetstAtronachInfo(int atronachId)
    {
        AtronachId = atronachId;
    }

    public int AtronachId { get; set; }
    public RuNetstAtronachBirthInfo?[] AtronachBirthInfos { get; set; } = new RuNetstAtronachBirthInfo?[BirthCount];
    public RuNetstPassiveSkill?[] PassiveSkills { get; set; } = new RuNetstPassiveSkill?[PassiveSkillCount];

    public override void Serialize(KaWire wire)
    {
        AtronachId = wire.Int(AtronachId);
        AtronachBirthInfos = wire.Records(AtronachBirthInfos, BirthCount);
        PassiveSkills = wire.Records(PassiveSkills, PassiveSkillCount);
    }
}
