/*
 * Signals potion use through its message type alone, declaring no fields.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PlayerUsePotion)]
public sealed class PK_BC_PlayerUsePotion : KaNetPacket
{
    public PK_BC_PlayerUsePotion() : base(RuNetMsgType.BC_PlayerUsePotion) { }
}
