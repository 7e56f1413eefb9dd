namespace Game.Features.Auction;

/// <summary>Asks for the material goods of one list.</summary>
[KaWireRecord]
public sealed partial class PK_CS_GetMaterialInfo : KaNetPacket
{
    public PK_CS_GetMaterialInfo() : base(RuNetMsgType.CS_GetMaterialInfo) { }

    [KaWire(As = typeof(sbyte))]
    public int GoodsType;
}
