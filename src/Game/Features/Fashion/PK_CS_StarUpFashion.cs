namespace Game.Features.Fashion;

/// <summary>Raises a fashion by one star.</summary>
public sealed class PK_CS_StarUpFashion : KaNetPacket
{
    public PK_CS_StarUpFashion() : base(RuNetMsgType.CS_StarUpFashion) { }

    public int FashionID;

    public override void Serialize(KaWire wire) => FashionID = wire.Int(FashionID);
}
