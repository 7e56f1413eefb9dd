namespace Game.Features.Shop;

/// <summary>Asks for the quota and stock of every goods of a shop kind.</summary>
public sealed class PK_CS_StoreInfo : KaNetPacket
{
    public PK_CS_StoreInfo() : base(RuNetMsgType.CS_StoreInfo) { }

    public RuShopShowType StoreType { get; set; }

    public override void Serialize(KaWire wire) => StoreType = (RuShopShowType)wire.Sbyte((int)StoreType);
}
