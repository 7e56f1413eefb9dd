namespace Game.Features.Dungeon;

/// <summary>Asks for the lines of world map <see cref="PK_CS_WorldMapRequest.Id"/>.</summary>
public sealed class PK_CS_WorldLineInfo() : PK_CS_WorldMapRequest(RuNetMsgType.CS_WorldLineInfo);
