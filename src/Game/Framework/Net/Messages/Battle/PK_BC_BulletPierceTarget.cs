namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BulletPierceTarget)]
public sealed class PK_BC_BulletPierceTarget : KaNetPacket
{
    public int BulletEntityID;

    public PK_BC_BulletPierceTarget() : base(RuNetMsgType.BC_BulletPierceTarget) { }

    public override void Serialize(KaWire wire) => BulletEntityID = wire.Int(BulletEntityID);
}
