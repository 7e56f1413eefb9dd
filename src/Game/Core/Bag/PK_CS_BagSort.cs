namespace Game.Core.Bag;

/// <summary>Sorts a bag; the bag only ever sorts the equipment bag.</summary>
[KaWireRecord]
public sealed partial class PK_CS_BagSort() : KaNetPacket(RuNetMsgType.CS_BagSort)
{
    [KaWire(As = typeof(sbyte))]
    public RuItemBagType BagType { get; set; } = RuItemBagType.Equip;
}
