namespace Game.Features.Friend;

/// <summary>The pair of a pushed enemy change; the client never sends it.</summary>
public sealed class PK_CS_UpdateEnemyInfo() : KaNetPacket(RuNetMsgType.CS_UpdateEnemyInfo);
