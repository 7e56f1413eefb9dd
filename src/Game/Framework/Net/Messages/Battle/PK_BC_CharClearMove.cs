/*
 * Clears the movement of one entity; the message carries no position to place it at.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharClearMove)]
[KaWireRecord]
public sealed partial class PK_BC_CharClearMove : KaNetPacket
{
    public int EntityID;

    public PK_BC_CharClearMove() : base(RuNetMsgType.BC_CharClearMove) { }
}
