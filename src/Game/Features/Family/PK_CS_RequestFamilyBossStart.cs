namespace Game.Features.Family;

/// <summary>Asks to start the family dungeon.</summary>
public sealed class PK_CS_RequestFamilyBossStart() : KaNetPacket(RuNetMsgType.CS_RequestFamilyBossStart);
