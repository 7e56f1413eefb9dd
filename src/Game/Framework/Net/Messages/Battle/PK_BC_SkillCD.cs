namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_SkillCD)]
public sealed class PK_BC_SkillCD : KaNetPacket
{
    public int EntityId;
    public int SkillId;
    public float CurCD;

    public PK_BC_SkillCD() : base(RuNetMsgType.BC_SkillCD) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
        buffer.WriteInt(SkillId);
        buffer.WriteFloat(CurCD);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
        SkillId = buffer.ReadInt();
        CurCD = buffer.ReadFloat();
    }
}
