namespace Game.Features.Shop;

/// <summary>What is left of a goods after a purchase in a normal shop.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BuyGoods)]
public sealed class PK_SC_BuyGoods() : RuGoodsLeftReply(RuNetMsgType.SC_BuyGoods);
