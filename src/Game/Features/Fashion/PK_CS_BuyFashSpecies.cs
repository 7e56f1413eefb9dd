namespace Game.Features.Fashion;

/// <summary>Buys the missing pieces of a fashion for diamonds.</summary>
[KaWireRecord]
public sealed partial class PK_CS_BuyFashSpecies : KaNetPacket
{
    public PK_CS_BuyFashSpecies() : base(RuNetMsgType.CS_BuyFashSpecies) { }

    public int FashionID;
}
