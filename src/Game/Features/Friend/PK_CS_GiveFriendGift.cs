namespace Game.Features.Friend;

/// <summary>Gives a friend a gift.</summary>
public sealed class PK_CS_GiveFriendGift() : RuGuidRequest(RuNetMsgType.CS_GiveFriendGift);
