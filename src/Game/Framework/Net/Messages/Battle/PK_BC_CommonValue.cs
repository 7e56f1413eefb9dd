namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CommonValue)]
public sealed class PK_BC_CommonValue : KaNetPacket
{
    public byte VType;
    public int Value;

    public PK_BC_CommonValue() : base(RuNetMsgType.BC_CommonValue) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteByte(VType);
        buffer.WriteInt(Value);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        VType = buffer.ReadByte();
        Value = buffer.ReadInt();
    }
}
