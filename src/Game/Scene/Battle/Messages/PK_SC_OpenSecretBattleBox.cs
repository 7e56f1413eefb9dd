namespace Game.Scene.Battle.Messages;

/// <summary>What a secret realm's box gave.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_OpenSecretBattleBox)]
public sealed class PK_SC_OpenSecretBattleBox() : RuBoxOpenReply(RuNetMsgType.SC_OpenSecretBattleBox);
