namespace Game.Features.Activities;

/// <summary>Takes the offline experience and items.</summary>
public sealed class PK_CS_GetOutLineReward() : KaNetPacket(RuNetMsgType.CS_GetOutLineReward);
