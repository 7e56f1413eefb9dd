namespace Game.Features.Friend;

/// <summary>The pair of a pushed friend change; the client never sends it.</summary>
public sealed class PK_CS_FriendUpdate() : KaNetPacket(RuNetMsgType.CS_FriendUpdate);
