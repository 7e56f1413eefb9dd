namespace Game.Features.Fashion;

/// <summary>Buys the missing pieces of a fashion for diamonds.</summary>
public sealed class PK_CS_BuyFashSpecies : KaNetPacket
{
    public PK_CS_BuyFashSpecies() : base(RuNetMsgType.CS_BuyFashSpecies) { }

    public int FashionID;

    public override void Serialize(KaWire wire) => FashionID = wire.Int(FashionID);
}
