/*
 * Starts a buff on an entity and gives its overlay count; PK_BC_BuffEnd names the same id pair.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_BuffStart)]
[KaWireRecord]
public sealed partial class PK_BC_BuffStart : KaNetPacket
{
    public int EntityId;
    public int BuffId;
    public int OverlayCount;

    public PK_BC_BuffStart() : base(RuNetMsgType.BC_BuffStart) { }
}
