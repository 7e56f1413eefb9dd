namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharDead)]
public sealed class PK_BC_CharDead : KaNetPacket
{
    public int SourceEntityId;
    public int DeadEntityId;
    public int DeathStyle;
    public int DeadNum;

    public PK_BC_CharDead() : base(RuNetMsgType.BC_CharDead) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(SourceEntityId);
        buffer.WriteInt(DeadEntityId);
        buffer.WriteInt(DeathStyle);
        buffer.WriteInt(DeadNum);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        SourceEntityId = buffer.ReadInt();
        DeadEntityId = buffer.ReadInt();
        DeathStyle = buffer.ReadInt();
        DeadNum = buffer.ReadInt();
    }
}
