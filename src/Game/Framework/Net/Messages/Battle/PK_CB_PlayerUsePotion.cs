/*
 * Battle request to use a potion; it names no potion id.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerUsePotion)]
public sealed class PK_CB_PlayerUsePotion : KaNetPacket
{
    public PK_CB_PlayerUsePotion() : base(RuNetMsgType.CB_PlayerUsePotion) { }
}
