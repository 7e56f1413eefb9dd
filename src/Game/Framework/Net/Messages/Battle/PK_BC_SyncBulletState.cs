namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BulletData)]
public sealed class PK_BC_SyncBulletState : KaNetPacket
{
    public int EntityID;
    public float FlyTime;
    public int TargetID;

    public PK_BC_SyncBulletState() : base(RuNetMsgType.BC_BulletData) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityID);
        buffer.WriteFloat(FlyTime);
        buffer.WriteInt(TargetID);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityID = buffer.ReadInt();
        FlyTime = buffer.ReadFloat();
        TargetID = buffer.ReadInt();
    }
}
