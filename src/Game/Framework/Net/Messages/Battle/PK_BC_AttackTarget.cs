namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_AttackTarget)]
public sealed class PK_BC_AttackTarget : KaNetPacket
{
    public int EntityId;
    public byte HurtReason;
    public int ConfigId;

    public PK_BC_AttackTarget() : base(RuNetMsgType.BC_AttackTarget) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
        buffer.WriteByte(HurtReason);
        buffer.WriteInt(ConfigId);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
        HurtReason = buffer.ReadByte();
        ConfigId = buffer.ReadInt();
    }
}
