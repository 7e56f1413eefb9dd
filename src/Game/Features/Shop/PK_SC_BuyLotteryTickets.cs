namespace Game.Features.Shop;

/// <summary>Whether the ticket purchase went through.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BuyLotteryTickets)]
public sealed class PK_SC_BuyLotteryTickets() : KaNetReply(RuNetMsgType.SC_BuyLotteryTickets);
