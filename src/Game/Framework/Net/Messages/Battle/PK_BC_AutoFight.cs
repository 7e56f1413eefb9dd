namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_AutoFight)]
public sealed class PK_BC_AutoFight : KaNetPacket
{
    public byte Result;
    public bool IsAuto;

    public PK_BC_AutoFight() : base(RuNetMsgType.BC_AutoFight) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteByte(Result);
        buffer.WriteBool(IsAuto);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        Result = buffer.ReadByte();
        IsAuto = buffer.ReadBool();
    }
}
