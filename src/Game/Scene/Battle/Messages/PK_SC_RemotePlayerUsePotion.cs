namespace Game.Scene.Battle.Messages;

/// <summary>The answer to a potion drunk in a battle of the battle server.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RemotePlayerUsePotion)]
public sealed class PK_SC_RemotePlayerUsePotion() : KaNetReply(RuNetMsgType.SC_RemotePlayerUsePotion);
