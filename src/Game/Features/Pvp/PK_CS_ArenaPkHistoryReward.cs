namespace Game.Features.Pvp;

/// <summary>Asks which best-rank rewards can be claimed.</summary>
public sealed class PK_CS_ArenaPkHistoryReward() : KaNetPacket(RuNetMsgType.CS_ArenaPkHistoryReward);
