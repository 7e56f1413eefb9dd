namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BulletCorrectAngle)]
public sealed class PK_BC_BulletCorrectAngle : KaNetPacket
{
    public int EntityID;

    public PK_BC_BulletCorrectAngle() : base(RuNetMsgType.BC_BulletCorrectAngle) { }

    public override void Serialize(KaWire wire) => EntityID = wire.Int(EntityID);
}
