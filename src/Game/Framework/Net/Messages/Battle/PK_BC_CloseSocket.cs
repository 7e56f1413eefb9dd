namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CloseSocket)]
public sealed class PK_BC_CloseSocket : KaNetPacket
{
    public short CloseReason;

    public PK_BC_CloseSocket() : base(RuNetMsgType.BC_CloseSocket) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteShort(CloseReason);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        CloseReason = buffer.ReadShort();
    }
}
