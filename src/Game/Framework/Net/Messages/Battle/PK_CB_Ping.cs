namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_Ping)]
public sealed class PK_CB_Ping : KaNetPacket
{
    public float SendTime;
    public int Frame;

    public PK_CB_Ping() : base(RuNetMsgType.CB_Ping) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteFloat(SendTime);
        buffer.WriteInt(Frame);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        SendTime = buffer.ReadFloat();
        Frame = buffer.ReadInt();
    }
}
