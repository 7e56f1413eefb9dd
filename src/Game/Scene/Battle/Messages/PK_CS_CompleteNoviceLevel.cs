namespace Game.Scene.Battle.Messages;

/// <summary>Reports the novice level as done; nothing sends it yet, but its reply is handled.</summary>
public sealed class PK_CS_CompleteNoviceLevel() : KaNetPacket(RuNetMsgType.CS_CompleteNoviceLevel);
