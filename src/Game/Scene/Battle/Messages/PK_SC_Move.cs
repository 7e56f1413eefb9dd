namespace Game.Scene.Battle.Messages;

/// <summary>The answer to the hero's walking in the town.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_Move)]
public sealed class PK_SC_Move() : KaNetReply(RuNetMsgType.SC_Move);
