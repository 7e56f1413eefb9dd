namespace Game.Scene.Battle.Messages;

/// <summary>The end of a profession test.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ProfTestSettlement)]
public sealed class PK_SC_ProfTestSettlement() : RuExpGoldSettlement(RuNetMsgType.SC_ProfTestSettlement);
