/*
 * Reports a state change on an entity; isActive is a signed byte here, not a bool.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharStateChange)]
[KaWireRecord]
public sealed partial class PK_BC_CharStateChange : KaNetPacket
{
    public int EntityId;
    public sbyte charState;
    public sbyte isActive;

    public PK_BC_CharStateChange() : base(RuNetMsgType.BC_CharStateChange) { }
}
