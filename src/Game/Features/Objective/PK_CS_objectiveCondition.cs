namespace Game.Features.Objective;

/// <summary>Asks for the current objective's state.</summary>
public sealed class PK_CS_objectiveCondition() : KaNetPacket(RuNetMsgType.CS_objectiveCondition);
