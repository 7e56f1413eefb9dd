namespace Game.Features.Auction;

/// <summary>A bid, a give-up or a buy-out on one goods; the server decides the price.</summary>
public sealed class PK_CS_OperAuction : KaNetPacket
{
    public PK_CS_OperAuction() : base(RuNetMsgType.CS_OperAuction) { }

    public int OperType;
    public int CurentPrice;
    public int RequestIdx;
    public long PlayerID;
    public int GoodsId;
    public long GoodsGUID;

    public override void Serialize(KaWire wire)
    {
        OperType = wire.Sbyte(OperType);
        CurentPrice = wire.Int(CurentPrice);
        RequestIdx = wire.Sbyte(RequestIdx);
        PlayerID = wire.Long(PlayerID);
        GoodsId = wire.Int(GoodsId);
        GoodsGUID = wire.Long(GoodsGUID);
    }
}
