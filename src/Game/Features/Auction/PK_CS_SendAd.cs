namespace Game.Features.Auction;

/// <summary>Posts an ad for own goods, or asks for the goods behind a clicked ad link.</summary>
[KaWireRecord]
public sealed partial class PK_CS_SendAd : KaNetPacket
{
    public PK_CS_SendAd() : base(RuNetMsgType.CS_SendAd) { }

    public long GoodsGUID;
    [KaWire(As = typeof(sbyte))]
    public int SendType;
}
