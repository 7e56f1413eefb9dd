namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharChangeAttackMode)]
public sealed class PK_BC_CharChangeAttackMode : KaNetPacket
{
    public short ResultCode;
    public int EntityID;
    public sbyte PKMode;

    public PK_BC_CharChangeAttackMode() : base(RuNetMsgType.BC_CharChangeAttackMode) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteShort(ResultCode);
        buffer.WriteInt(EntityID);
        buffer.WriteSbyte(PKMode);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        ResultCode = buffer.ReadShort();
        EntityID = buffer.ReadInt();
        PKMode = buffer.ReadSbyte();
    }
}
