/*
 * Redirects a bullet already in flight by pairing its entity id with that of the new target.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BulletChangeTarget)]
[KaWireRecord]
public sealed partial class PK_BC_BulletChangeTarget : KaNetPacket
{
    public int EntityID;
    public int TargetID;

    public PK_BC_BulletChangeTarget() : base(RuNetMsgType.BC_BulletChangeTarget) { }
}
