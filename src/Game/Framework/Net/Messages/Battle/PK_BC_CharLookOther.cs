namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharLookOther)]
public sealed class PK_BC_CharLookOther : KaNetPacket
{
    public int EntityID;
    public int OtherEntityID;

    public PK_BC_CharLookOther() : base(RuNetMsgType.BC_CharLookOther) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityID);
        buffer.WriteInt(OtherEntityID);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityID = buffer.ReadInt();
        OtherEntityID = buffer.ReadInt();
    }
}
