/*
 * Declares no fields of its own, so it does not itself name the order cancelled.
 */
namespace Game.Core.Player;

[KaNetMsgPortal(RuNetMsgType.SC_CancelOrder)]
public sealed class PK_SC_CancelOrder : KaNetReply
{
    public PK_SC_CancelOrder() : base(RuNetMsgType.SC_CancelOrder) { }
}
