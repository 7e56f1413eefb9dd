/*
 * An empty server reply that carries only its message type, SC_BagSort.
 */
namespace Game.Core.Bag;

[KaNetMsgPortal(RuNetMsgType.SC_BagSort)]
public sealed class PK_SC_BagSort() : KaNetReply(RuNetMsgType.SC_BagSort);
