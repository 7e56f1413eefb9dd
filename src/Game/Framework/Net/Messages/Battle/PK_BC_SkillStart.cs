namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_SkillStart)]
public sealed class PK_BC_SkillStart : KaNetPacket
{
    public int EntityId;
    public int SkillId;
    public int RuneId;
    public int AttackIndex;
    public float TotalCD;
    public float ConsumeValue;

    public PK_BC_SkillStart() : base(RuNetMsgType.BC_SkillStart) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
        buffer.WriteInt(SkillId);
        buffer.WriteInt(RuneId);
        buffer.WriteInt(AttackIndex);
        buffer.WriteFloat(TotalCD);
        buffer.WriteFloat(ConsumeValue);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
        SkillId = buffer.ReadInt();
        RuneId = buffer.ReadInt();
        AttackIndex = buffer.ReadInt();
        TotalCD = buffer.ReadFloat();
        ConsumeValue = buffer.ReadFloat();
    }
}
