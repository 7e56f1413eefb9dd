/*
 * Reports a trap's activation by entity id; PK_BC_SyncTrapState carries the flag and position.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_TrapActive)]
[KaWireRecord]
public sealed partial class PK_BC_TrapActive : KaNetPacket
{
    public int EntityId;

    public PK_BC_TrapActive() : base(RuNetMsgType.BC_TrapActive) { }
}
