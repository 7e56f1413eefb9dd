/*
 * Reports the receiving player's safe area state as a signed byte, with no entity id.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PlayerChangeSafeArea)]
[KaWireRecord]
public sealed partial class PK_BC_PlayerChangeSafeArea : KaNetPacket
{
    public sbyte IsSafeState;

    public PK_BC_PlayerChangeSafeArea() : base(RuNetMsgType.BC_PlayerChangeSafeArea) { }
}
