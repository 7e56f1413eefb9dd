namespace Game.Features.Friend;

/// <summary>The gift was given; it names no friend.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GiveFriendGift)]
public sealed class PK_SC_GiveFriendGift() : KaNetReply(RuNetMsgType.SC_GiveFriendGift);
