/*
 * Syncs a trap's active flag and wander position under the message type BC_TrapData, not the class
 * name.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_TrapData)]
[KaWireRecord]
public sealed partial class PK_BC_SyncTrapState : KaNetPacket
{
    public int EntityID;
    public bool IsActive;
    public Vector3 WanderPos;

    public PK_BC_SyncTrapState() : base(RuNetMsgType.BC_TrapData) { }
}
