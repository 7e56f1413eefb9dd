namespace Game.Scene.Battle.Messages;

/// <summary>The novice level is done; the town comes next.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_CompleteNoviceLevel)]
public sealed class PK_SC_CompleteNoviceLevel() : KaNetReply(RuNetMsgType.SC_CompleteNoviceLevel);
