namespace Game.Core.Bag;

/// <summary>Sorts a bag; the bag only ever sorts the equipment bag.</summary>
public sealed class PK_CS_BagSort() : KaNetPacket(RuNetMsgType.CS_BagSort)
{
    public RuItemBagType BagType { get; set; } = RuItemBagType.Equip;

    public override void Serialize(KaWire wire) => BagType = (RuItemBagType)wire.Sbyte((int)BagType);
}
