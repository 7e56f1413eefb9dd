namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharStateChange)]
public sealed class PK_BC_CharStateChange : KaNetPacket
{
    public int EntityId;
    public sbyte charState;
    public sbyte isActive;

    public PK_BC_CharStateChange() : base(RuNetMsgType.BC_CharStateChange) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
        buffer.WriteSbyte(charState);
        buffer.WriteSbyte(isActive);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
        charState = buffer.ReadSbyte();
        isActive = buffer.ReadSbyte();
    }
}
