/*
 * Signals an angle correction for a bullet; it names the entity but carries no angle.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BulletCorrectAngle)]
[KaWireRecord]
public sealed partial class PK_BC_BulletCorrectAngle : KaNetPacket
{
    public int EntityID;

    public PK_BC_BulletCorrectAngle() : base(RuNetMsgType.BC_BulletCorrectAngle) { }
}
