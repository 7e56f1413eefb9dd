namespace Game.Features.Fashion;

/// <summary>Exchanges a fashion for its pieces.</summary>
public sealed class PK_CS_ExchangeFashion : KaNetPacket
{
    public PK_CS_ExchangeFashion() : base(RuNetMsgType.CS_ExchangeFashion) { }

    public int FashionID;

    public override void Serialize(KaWire wire) => FashionID = wire.Int(FashionID);
}
