namespace Game.Scene.Battle.Messages;

/// <summary>The end of the south gate's defence.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GuardSGSettlement)]
public sealed class PK_SC_GuardSGSettlement() : RuExpGoldSettlement(RuNetMsgType.SC_GuardSGSettlement);
