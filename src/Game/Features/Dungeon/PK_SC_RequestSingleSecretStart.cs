/*
 * Declares a reply that adds no fields to its message type.
 */
namespace Game.Features.Dungeon;

[KaNetMsgPortal(RuNetMsgType.SC_RequestSingleSecretStart)]
public sealed class PK_SC_RequestSingleSecretStart() : KaNetReply(RuNetMsgType.SC_RequestSingleSecretStart);
