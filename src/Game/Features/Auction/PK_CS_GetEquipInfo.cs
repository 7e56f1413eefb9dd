namespace Game.Features.Auction;

/// <summary>Asks for the equipment goods of one list.</summary>
[KaWireRecord]
public sealed partial class PK_CS_GetEquipInfo : KaNetPacket
{
    public PK_CS_GetEquipInfo() : base(RuNetMsgType.CS_GetEquipInfo) { }

    [KaWire(As = typeof(sbyte))]
    public int GoodsType;
}
