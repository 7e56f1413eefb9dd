/*
 * Reports that a bullet pierced a target, naming the bullet but not the target it hit.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BulletPierceTarget)]
[KaWireRecord]
public sealed partial class PK_BC_BulletPierceTarget : KaNetPacket
{
    public int BulletEntityID;

    public PK_BC_BulletPierceTarget() : base(RuNetMsgType.BC_BulletPierceTarget) { }
}
