/*
 * Declares a reply that adds no fields to its message type.
 */
namespace Game.Features.Dungeon;

[KaNetMsgPortal(RuNetMsgType.SC_PvpMatch)]
public sealed class PK_SC_PvpMatch() : KaNetReply(RuNetMsgType.SC_PvpMatch);
