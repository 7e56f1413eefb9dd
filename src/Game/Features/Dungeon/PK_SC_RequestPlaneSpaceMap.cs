/*
 * Declares a reply that adds no fields to its message type.
 */
namespace Game.Features.Dungeon;

[KaNetMsgPortal(RuNetMsgType.SC_RequestPlaneSpaceMap)]
public sealed class PK_SC_RequestPlaneSpaceMap() : KaNetReply(RuNetMsgType.SC_RequestPlaneSpaceMap);
