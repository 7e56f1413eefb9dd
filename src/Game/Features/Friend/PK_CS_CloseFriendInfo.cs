namespace Game.Features.Friend;

/// <summary>The pair of the pushed alliance member list; the client never sends it.</summary>
public sealed class PK_CS_CloseFriendInfo() : KaNetPacket(RuNetMsgType.CS_CloseFriendInfo);
