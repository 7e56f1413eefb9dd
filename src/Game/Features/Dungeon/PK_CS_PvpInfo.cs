namespace Game.Features.Dungeon;

/// <summary>Asks for the PvP season record.</summary>
public sealed class PK_CS_PvpInfo() : KaNetPacket(RuNetMsgType.CS_PvpInfo);
