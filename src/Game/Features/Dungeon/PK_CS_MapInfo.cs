namespace Game.Features.Dungeon;

/// <summary>Asks for the maps' box states; no client feature sends it.</summary>
public sealed class PK_CS_MapInfo() : KaNetPacket(RuNetMsgType.CS_MapInfo);
