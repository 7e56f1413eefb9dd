namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_BeginLoad)]
public sealed class PK_CB_BeginLoad : KaNetPacket
{
    public bool Result;

    public PK_CB_BeginLoad() : base(RuNetMsgType.CB_BeginLoad) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteBool(Result);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        Result = buffer.ReadBool();
    }
}
