namespace Game.Features.Dungeon;

/// <summary>Registered with its type, never sent: the server reports changed dungeons unasked.</summary>
public sealed class PK_CS_UpdateDungeonInfo() : KaNetPacket(RuNetMsgType.CS_UpdateDungeonInfo);
