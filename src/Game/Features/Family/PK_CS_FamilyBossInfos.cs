namespace Game.Features.Family;

/// <summary>Asks for the family bosses.</summary>
public sealed class PK_CS_FamilyBossInfos() : KaNetPacket(RuNetMsgType.CS_FamilyBossInfos);
