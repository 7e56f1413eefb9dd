namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BulletChangeTarget)]
public sealed class PK_BC_BulletChangeTarget : KaNetPacket
{
    public int EntityID;
    public int TargetID;

    public PK_BC_BulletChangeTarget() : base(RuNetMsgType.BC_BulletChangeTarget) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityID);
        buffer.WriteInt(TargetID);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityID = buffer.ReadInt();
        TargetID = buffer.ReadInt();
    }
}
