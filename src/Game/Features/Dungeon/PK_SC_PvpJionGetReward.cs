/*
 * Answers the taking of a PvP box, declaring no fields itself.
 */
namespace Game.Features.Dungeon;

[KaNetMsgPortal(RuNetMsgType.SC_PvpJionGetReward)]
public sealed class PK_SC_PvpJionGetReward() : KaNetReply(RuNetMsgType.SC_PvpJionGetReward);
