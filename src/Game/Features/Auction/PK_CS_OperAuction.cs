namespace Game.Features.Auction;

/// <summary>A bid, a give-up or a buy-out on one goods; the server decides the price.</summary>
[KaWireRecord]
public sealed partial class PK_CS_OperAuction : KaNetPacket
{
    public PK_CS_OperAuction() : base(RuNetMsgType.CS_OperAuction) { }

    [KaWire(As = typeof(sbyte))]
    public int OperType;
    public int CurentPrice;
    [KaWire(As = typeof(sbyte))]
    public int RequestIdx;
    public long PlayerID;
    public int GoodsId;
    public long GoodsGUID;
}
