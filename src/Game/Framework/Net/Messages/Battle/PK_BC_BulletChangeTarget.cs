namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BulletChangeTarget)]
public sealed class PK_BC_BulletChangeTarget : KaNetPacket
{
    public int EntityID;
    public int TargetID;

    public PK_BC_BulletChangeTarget() : base(RuNetMsgType.BC_BulletChangeTarget) { }

    public override void Serialize(KaWire wire)
    {
        EntityID = wire.Int(EntityID);
        TargetID = wire.Int(TargetID);
    }
}
