namespace Game.Features.Friend;

/// <summary>The pair of a pushed alliance member change; the client never sends it.</summary>
public sealed class PK_CS_CloseFriendUpdate() : KaNetPacket(RuNetMsgType.CS_CloseFriendUpdate);
