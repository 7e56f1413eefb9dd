namespace Game.Features.Family;

/// <summary>Asks for a finished defence's award; sent unasked, never asked for.</summary>
public sealed class PK_CS_FamilyDefendAward() : KaNetPacket(RuNetMsgType.CS_FamilyDefendAward);
