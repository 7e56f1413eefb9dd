/*
 * Reports that a player left, identified by entity id and not by GUID.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PlayerLeave)]
[KaWireRecord]
public sealed partial class PK_BC_PlayerLeave : KaNetPacket
{
    public int EntityId;

    public PK_BC_PlayerLeave() : base(RuNetMsgType.BC_PlayerLeave) { }
}
