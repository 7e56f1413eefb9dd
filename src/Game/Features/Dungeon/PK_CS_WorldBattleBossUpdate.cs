namespace Game.Features.Dungeon;

/// <summary>Registered with its type, never sent: the server times the world boss unasked.</summary>
public sealed class PK_CS_WorldBattleBossUpdate() : KaNetPacket(RuNetMsgType.CS_WorldBattleBossUpdate);
