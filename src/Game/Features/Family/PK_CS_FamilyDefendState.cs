namespace Game.Features.Family;

/// <summary>Asks for the family defence's state; the server sends it unasked, so the client never does.</summary>
public sealed class PK_CS_FamilyDefendState() : KaNetPacket(RuNetMsgType.CS_FamilyDefendState);
