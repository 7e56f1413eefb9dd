/*
 * Declares a reply that adds no fields to its message type.
 */
namespace Game.Features.Dungeon;

[KaNetMsgPortal(RuNetMsgType.SC_TriggerProfTestMonster)]
public sealed class PK_SC_TriggerProfTestMonster() : KaNetReply(RuNetMsgType.SC_TriggerProfTestMonster);
