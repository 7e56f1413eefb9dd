namespace Game.Features.Friend;

/// <summary>The pair of a pushed friend request; the client never sends it.</summary>
public sealed class PK_CS_FriendRequestAdd() : KaNetPacket(RuNetMsgType.CS_FriendRequestAdd);
