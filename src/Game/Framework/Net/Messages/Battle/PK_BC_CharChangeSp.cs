namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharChangeSp)]
public sealed class PK_BC_CharChangeSp : KaNetPacket
{
    public int EntityId;
    public long CurSp;
    public long MaxSp;

    public PK_BC_CharChangeSp() : base(RuNetMsgType.BC_CharChangeSp) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
        buffer.WriteLong(CurSp);
        buffer.WriteLong(MaxSp);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
        CurSp = buffer.ReadLong();
        MaxSp = buffer.ReadLong();
    }
}
