namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_SkillEnd)]
public sealed class PK_BC_SkillEnd : KaNetPacket
{
    public int EntityId;
    public int SkillId;
    public bool IsInterrupt;

    public PK_BC_SkillEnd() : base(RuNetMsgType.BC_SkillEnd) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
        buffer.WriteInt(SkillId);
        buffer.WriteBool(IsInterrupt);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
        SkillId = buffer.ReadInt();
        IsInterrupt = buffer.ReadBool();
    }
}
