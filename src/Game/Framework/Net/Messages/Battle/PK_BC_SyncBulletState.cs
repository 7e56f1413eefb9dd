namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BulletData)]
public sealed class PK_BC_SyncBulletState : KaNetPacket
{
    public int EntityID;
    public float FlyTime;
    public int TargetID;

    public PK_BC_SyncBulletState() : base(RuNetMsgType.BC_BulletData) { }

    public override void Serialize(KaWire wire)
    {
        EntityID = wire.Int(EntityID);
        FlyTime = wire.Float(FlyTime);
        TargetID = wire.Int(TargetID);
    }
}
