namespace Game.Scene.Battle.Messages;

/// <summary>The logic server took the opening of a field box.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PlayerOpenBox)]
public sealed class PK_SC_PlayerOpenBox() : KaNetReply(RuNetMsgType.SC_PlayerOpenBox);
