namespace Game.Features.Shop;

/// <summary>What is left of a family goods after a purchase.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BuyFamilyGoods)]
public sealed class PK_SC_BuyFamilyGoods() : RuGoodsLeftReply(RuNetMsgType.SC_BuyFamilyGoods);
