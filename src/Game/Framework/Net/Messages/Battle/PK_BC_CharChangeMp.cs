namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharChangeMp)]
public sealed class PK_BC_CharChangeMp : KaNetPacket
{
    public int EntityId;
    public int CurMp;
    public int MaxMp;

    public PK_BC_CharChangeMp() : base(RuNetMsgType.BC_CharChangeMp) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
        buffer.WriteInt(CurMp);
        buffer.WriteInt(MaxMp);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
        CurMp = buffer.ReadInt();
        MaxMp = buffer.ReadInt();
    }
}
