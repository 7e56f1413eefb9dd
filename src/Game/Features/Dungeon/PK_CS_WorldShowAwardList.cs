namespace Game.Features.Dungeon;

/// <summary>Registered with its type, never sent: the server lists world awards unasked.</summary>
public sealed class PK_CS_WorldShowAwardList() : KaNetPacket(RuNetMsgType.CS_WorldShowAwardList);
