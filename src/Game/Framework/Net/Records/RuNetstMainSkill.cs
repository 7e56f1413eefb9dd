namespace Game.Framework.Net.Records;

/// <summary>One active skill of a skill page.</summary>
public sealed class RuNetstMainSkill : RuNetBase
{
    public const int Size = 8;

    public RuNetstMainSkill() { }

    public RuNetstMainSkill(int skillId, int runeIndex)
    {
        SkillID = skillId;
        RuneIndex = runeIndex;
    }

    public int SkillID { get; set; }
    public int RuneIndex { get; set; }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(SkillID);
        buffer.WriteInt(RuneIndex);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        SkillID = buffer.ReadInt();
        RuneIndex = buffer.ReadInt();
    }
}
