namespace Game.Framework.Net.Records;

/// <summary>A skill page: six active skills and five passive skills.</summary>
public sealed class RuNetstSkillPage : RuNetBase
{
    public const int Size = 68;
    public const int MainSkillCount = 6;
    public const int PassiveSkillCount = 5;

    public RuNetstMainSkill?[] MainSkills { get; set; } = new RuNetstMainSkill?[MainSkillCount];
    public RuNetstPassiveSkill?[] PassiveSkills { get; set; } = new RuNetstPassiveSkill?[PassiveSkillCount];

    public override void WriteByte(KaByteBuffer buffer)
    {
        WriteArray(buffer, MainSkills, MainSkillCount);
        WriteArray(buffer, PassiveSkills, PassiveSkillCount);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        MainSkills = ReadArray<RuNetstMainSkill>(buffer, MainSkillCount);
        PassiveSkills = ReadArray<RuNetstPassiveSkill>(buffer, PassiveSkillCount);
    }
}
