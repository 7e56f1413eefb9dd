namespace Game.Features.Friend;

/// <summary>Collects the gift a friend gave.</summary>
public sealed class PK_CS_GetFriendGift() : RuGuidRequest(RuNetMsgType.CS_GetFriendGift);
