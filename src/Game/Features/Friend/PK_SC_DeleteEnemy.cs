namespace Game.Features.Friend;

/// <summary>The enemy removed, or every enemy.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_DeleteEnemy)]
public sealed class PK_SC_DeleteEnemy() : RuAllOrOneReply(RuNetMsgType.SC_DeleteEnemy);
