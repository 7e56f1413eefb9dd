namespace Game.Scene.Battle.Messages;

/// <summary>Asks for the battle's counters; the logic server pushes them unasked.</summary>
public sealed class PK_CS_BattleState() : KaNetPacket(RuNetMsgType.CS_BattleState);
