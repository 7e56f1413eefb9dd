namespace Game.Features.Alliance;

/// <summary>Asks for the proposed expulsions.</summary>
public sealed class PK_CS_AllianceDelList() : KaNetPacket(RuNetMsgType.CS_AllianceDelList);
