namespace Game.Features.Family;

/// <summary>Asks for the family dungeon's damage ranking.</summary>
public sealed class PK_CS_FamilyBossKillRank() : KaNetPacket(RuNetMsgType.CS_FamilyBossKillRank);
