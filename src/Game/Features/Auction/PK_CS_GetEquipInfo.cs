namespace Game.Features.Auction;

/// <summary>Asks for the equipment goods of one list.</summary>
public sealed class PK_CS_GetEquipInfo : KaNetPacket
{
    public PK_CS_GetEquipInfo() : base(RuNetMsgType.CS_GetEquipInfo) { }

    public int GoodsType;

    public override void Serialize(KaWire wire) => GoodsType = wire.Sbyte(GoodsType);
}
