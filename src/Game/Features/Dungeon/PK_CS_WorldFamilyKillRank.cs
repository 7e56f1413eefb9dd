namespace Game.Features.Dungeon;

/// <summary>Asks for the family kill ranking of world map <see cref="PK_CS_WorldMapRequest.Id"/>.</summary>
public sealed class PK_CS_WorldFamilyKillRank() : PK_CS_WorldMapRequest(RuNetMsgType.CS_WorldFamilyKillRank);
