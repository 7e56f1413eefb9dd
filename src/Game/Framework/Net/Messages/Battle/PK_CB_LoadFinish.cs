namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_LoadFinish)]
public sealed class PK_CB_LoadFinish : KaNetPacket
{
    public bool Result;

    public PK_CB_LoadFinish() : base(RuNetMsgType.CB_LoadFinish) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteBool(Result);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        Result = buffer.ReadBool();
    }
}
