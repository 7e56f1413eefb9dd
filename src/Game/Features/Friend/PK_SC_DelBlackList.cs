namespace Game.Features.Friend;

/// <summary>The player taken off the black list, or every one.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_DelBlackList)]
public sealed class PK_SC_DelBlackList() : RuAllOrOneReply(RuNetMsgType.SC_DelBlackList);
