/*
 * Battle request to quit the battle; it adds no fields.
 */
namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_QuitBattle)]
public sealed class PK_CB_QuitBattle : KaNetPacket
{
    public PK_CB_QuitBattle() : base(RuNetMsgType.CB_QuitBattle) { }
}
