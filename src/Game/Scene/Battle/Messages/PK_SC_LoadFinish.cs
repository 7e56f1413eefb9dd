namespace Game.Scene.Battle.Messages;

/// <summary>The logic server took the load-finish report.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_LoadFinish)]
public sealed class PK_SC_LoadFinish() : KaNetReply(RuNetMsgType.SC_LoadFinish);
