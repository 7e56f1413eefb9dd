/*
 * Ends a buff, named by its entity and buff id together.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BuffEnd)]
[KaWireRecord]
public sealed partial class PK_BC_BuffEnd : KaNetPacket
{
    public int EntityId;
    public int BuffId;

    public PK_BC_BuffEnd() : base(RuNetMsgType.BC_BuffEnd) { }
}
