namespace Game.Features.Shop;

/// <summary>Asks for the lottery counters.</summary>
public sealed class PK_CS_LotteryInfo() : KaNetPacket(RuNetMsgType.CS_LotteryInfo);
