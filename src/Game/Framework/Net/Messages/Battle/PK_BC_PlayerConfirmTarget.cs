/*
 * Confirms the player's target by entity id; the player itself is not named in the message.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PlayerConfirmTarget)]
[KaWireRecord]
public sealed partial class PK_BC_PlayerConfirmTarget : KaNetPacket
{
    public int TargetEntityID;

    public PK_BC_PlayerConfirmTarget() : base(RuNetMsgType.BC_PlayerConfirmTarget) { }
}
