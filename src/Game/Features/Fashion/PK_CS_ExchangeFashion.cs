namespace Game.Features.Fashion;

/// <summary>Exchanges a fashion for its pieces.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ExchangeFashion : KaNetPacket
{
    public PK_CS_ExchangeFashion() : base(RuNetMsgType.CS_ExchangeFashion) { }

    public int FashionID;
}
