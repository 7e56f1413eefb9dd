/*
 * Battle packet that pairs a trap's entity id with its wander position.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_TrapWander)]
[KaWireRecord]
public sealed partial class PK_BC_TrapWander : KaNetPacket
{
    public int EntityId;
    public Vector3 WanderPos;

    public PK_BC_TrapWander() : base(RuNetMsgType.BC_TrapWander) { }
}
