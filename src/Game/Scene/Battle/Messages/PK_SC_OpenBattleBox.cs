namespace Game.Scene.Battle.Messages;

/// <summary>What a battle box gave.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_OpenBattleBox)]
public sealed class PK_SC_OpenBattleBox() : RuBoxOpenReply(RuNetMsgType.SC_OpenBattleBox);
