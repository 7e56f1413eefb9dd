namespace Game.Features.Auction;

/// <summary>Posts an ad for own goods, or asks for the goods behind a clicked ad link.</summary>
public sealed class PK_CS_SendAd : KaNetPacket
{
    public PK_CS_SendAd() : base(RuNetMsgType.CS_SendAd) { }

    public long GoodsGUID;
    public int SendType;

    public override void Serialize(KaWire wire)
    {
        GoodsGUID = wire.Long(GoodsGUID);
        SendType = wire.Sbyte(SendType);
    }
}
