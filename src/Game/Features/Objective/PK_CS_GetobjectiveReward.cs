namespace Game.Features.Objective;

/// <summary>Takes the next reward box of the current objective.</summary>
public sealed class PK_CS_GetobjectiveReward() : KaNetPacket(RuNetMsgType.CS_GetobjectiveReward);
