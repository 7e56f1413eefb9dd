/*
 * Carries no fields, so its arrival is the whole message.
 */
namespace Game.Core.Bag;

[KaNetMsgPortal(RuNetMsgType.SC_ResolveItem)]
public sealed class PK_SC_ResolveItem() : KaNetReply(RuNetMsgType.SC_ResolveItem);
