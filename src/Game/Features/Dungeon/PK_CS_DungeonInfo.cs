namespace Game.Features.Dungeon;

/// <summary>Registered with its type, never sent: the server lists the opened dungeons unasked.</summary>
public sealed class PK_CS_DungeonInfo() : KaNetPacket(RuNetMsgType.CS_DungeonInfo);
