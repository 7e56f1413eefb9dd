namespace Game.Features.Auction;

/// <summary>Asks for the material goods of one list.</summary>
public sealed class PK_CS_GetMaterialInfo : KaNetPacket
{
    public PK_CS_GetMaterialInfo() : base(RuNetMsgType.CS_GetMaterialInfo) { }

    public int GoodsType;

    public override void Serialize(KaWire wire) => GoodsType = wire.Sbyte(GoodsType);
}
