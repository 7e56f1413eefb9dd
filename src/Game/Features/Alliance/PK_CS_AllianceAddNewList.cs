namespace Game.Features.Alliance;

/// <summary>Asks for the proposed new members.</summary>
public sealed class PK_CS_AllianceAddNewList() : KaNetPacket(RuNetMsgType.CS_AllianceAddNewList);
