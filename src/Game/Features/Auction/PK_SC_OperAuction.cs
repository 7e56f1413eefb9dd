/*
 * Carries the outcome of a bid, give-up or buy-out to OnOperAuction, with the current price and
 * the sale slot counts.
 */
namespace Game.Features.Auction;

/// <summary>An auction operation answered; the operation comes before the result code.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_OperAuction)]
public sealed class PK_SC_OperAuction : KaNetReply
{
    public PK_SC_OperAuction() : base(RuNetMsgType.SC_OperAuction) { }

    public int OperType { get; set; }
    public int RequestIdx { get; set; }
    public int CurentPrice { get; set; }
    public int CurrSaleTimer { get; set; }
    public int TotalSaleTimer { get; set; }

    /// <summary>
    /// The order of these calls is the wire layout, 1 + 2 + 1 + 4 + 2 + 2 = 12 bytes; moving one
    /// shifts the fields after it.
    /// </summary>
    public override void Serialize(KaWire wire)
    {
        OperType = wire.Sbyte(OperType);
        ResultCode = wire.Short(ResultCode);
        RequestIdx = wire.Sbyte(RequestIdx);
        CurentPrice = wire.Int(CurentPrice);
        CurrSaleTimer = wire.Short(CurrSaleTimer);
        TotalSaleTimer = wire.Short(TotalSaleTimer);
    }
}
