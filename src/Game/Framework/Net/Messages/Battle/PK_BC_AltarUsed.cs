/*
 * Tells the client that an altar was used, identified by its entity id.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_AltarUsed)]
[KaWireRecord]
public sealed partial class PK_BC_AltarUsed : KaNetPacket
{
    public int EntityId;

    public PK_BC_AltarUsed() : base(RuNetMsgType.BC_AltarUsed) { }
}
