namespace Game.Features.Friend;

/// <summary>Asks for the enemy list.</summary>
public sealed class PK_CS_EnemyInfo() : KaNetPacket(RuNetMsgType.CS_EnemyInfo);
