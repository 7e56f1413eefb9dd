namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BuffEnd)]
public sealed class PK_BC_BuffEnd : KaNetPacket
{
    public int EntityId;
    public int BuffId;

    public PK_BC_BuffEnd() : base(RuNetMsgType.BC_BuffEnd) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
        buffer.WriteInt(BuffId);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
        BuffId = buffer.ReadInt();
    }
}
