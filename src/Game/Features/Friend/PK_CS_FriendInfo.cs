namespace Game.Features.Friend;

/// <summary>Asks for the friend list; the server sends it unasked, so the client never does.</summary>
public sealed class PK_CS_FriendInfo() : KaNetPacket(RuNetMsgType.CS_FriendInfo);
