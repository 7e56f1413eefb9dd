/*
 * Syncs a bullet's flight time and target; its message type is BC_BulletData, which differs from
 * the class name.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BulletData)]
[KaWireRecord]
public sealed partial class PK_BC_SyncBulletState : KaNetPacket
{
    public int EntityID;
    public float FlyTime;
    public int TargetID;

    public PK_BC_SyncBulletState() : base(RuNetMsgType.BC_BulletData) { }
}
