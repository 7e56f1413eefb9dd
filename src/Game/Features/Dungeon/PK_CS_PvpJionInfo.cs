namespace Game.Features.Dungeon;

/// <summary>Asks for the PvP join, kill and win counts.</summary>
public sealed class PK_CS_PvpJionInfo() : KaNetPacket(RuNetMsgType.CS_PvpJionInfo);
