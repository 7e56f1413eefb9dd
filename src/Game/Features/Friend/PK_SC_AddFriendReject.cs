namespace Game.Features.Friend;

/// <summary>The refusal of friend requests was done.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AddFriendReject)]
public sealed class PK_SC_AddFriendReject() : KaNetReply(RuNetMsgType.SC_AddFriendReject);
