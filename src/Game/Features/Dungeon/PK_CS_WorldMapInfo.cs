namespace Game.Features.Dungeon;

/// <summary>Asks for the populations of all world maps.</summary>
public sealed class PK_CS_WorldMapInfo() : KaNetPacket(RuNetMsgType.CS_WorldMapInfo);
