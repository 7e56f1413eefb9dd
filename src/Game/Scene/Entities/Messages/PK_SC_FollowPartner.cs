namespace Game.Scene.Entities.Messages;

/// <summary>The answer to the request of the same name: only failures say anything.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FollowPartner)]
public sealed class PK_SC_FollowPartner() : KaNetReply(RuNetMsgType.SC_FollowPartner);
