namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BuffStart)]
public sealed class PK_BC_BuffStart : KaNetPacket
{
    public int EntityId;
    public int BuffId;
    public int OverlayCount;

    public PK_BC_BuffStart() : base(RuNetMsgType.BC_BuffStart) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
        buffer.WriteInt(BuffId);
        buffer.WriteInt(OverlayCount);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
        BuffId = buffer.ReadInt();
        OverlayCount = buffer.ReadInt();
    }
}
