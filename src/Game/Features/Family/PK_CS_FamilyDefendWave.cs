namespace Game.Features.Family;

/// <summary>Asks for the defence's wave; sent unasked, never asked for.</summary>
public sealed class PK_CS_FamilyDefendWave() : KaNetPacket(RuNetMsgType.CS_FamilyDefendWave);
