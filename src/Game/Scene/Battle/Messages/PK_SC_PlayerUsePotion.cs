namespace Game.Scene.Battle.Messages;

/// <summary>The logic server's answer to a potion drunk in an in-process battle: only a refusal is shown.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PlayerUsePotion)]
public sealed class PK_SC_PlayerUsePotion() : KaNetReply(RuNetMsgType.SC_PlayerUsePotion);
