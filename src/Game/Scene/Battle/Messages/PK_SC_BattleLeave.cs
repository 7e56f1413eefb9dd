namespace Game.Scene.Battle.Messages;

/// <summary>The logic server took the leave request.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BattleLeave)]
public sealed class PK_SC_BattleLeave() : KaNetReply(RuNetMsgType.SC_BattleLeave);
