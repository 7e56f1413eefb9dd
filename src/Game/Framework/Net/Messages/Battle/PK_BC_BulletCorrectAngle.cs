namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BulletCorrectAngle)]
public sealed class PK_BC_BulletCorrectAngle : KaNetPacket
{
    public int EntityID;

    public PK_BC_BulletCorrectAngle() : base(RuNetMsgType.BC_BulletCorrectAngle) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityID);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityID = buffer.ReadInt();
    }
}
