namespace Game.Features.Friend;

/// <summary>Asks for the friend requests the player has received.</summary>
public sealed class PK_CS_RequestList() : KaNetPacket(RuNetMsgType.CS_RequestList);
