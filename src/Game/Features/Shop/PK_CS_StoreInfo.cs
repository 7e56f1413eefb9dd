namespace Game.Features.Shop;

/// <summary>Asks for the quota and stock of every goods of a shop kind.</summary>
[KaWireRecord]
public sealed partial class PK_CS_StoreInfo : KaNetPacket
{
    public PK_CS_StoreInfo() : base(RuNetMsgType.CS_StoreInfo) { }

    [KaWire(As = typeof(sbyte))]
    public RuShopShowType StoreType { get; set; }
}
