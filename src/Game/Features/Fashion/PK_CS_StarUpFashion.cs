namespace Game.Features.Fashion;

/// <summary>Raises a fashion by one star.</summary>
[KaWireRecord]
public sealed partial class PK_CS_StarUpFashion : KaNetPacket
{
    public PK_CS_StarUpFashion() : base(RuNetMsgType.CS_StarUpFashion) { }

    public int FashionID;
}
