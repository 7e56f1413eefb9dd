namespace Game.Features.Refine;

/// <summary>Replaces the re-rolled attribute row by one of its three candidates (1 to 3).</summary>
public sealed class PK_CS_ConfirmSucciuct() : KaNetPacket(RuNetMsgType.CS_ConfirmSucciuct)
{
    public RuItemBagType BagType { get; set; }
    public int BagIndex { get; set; }
    public sbyte EquipAttrIndex { get; set; }
    public sbyte AttrIndex { get; set; }

    public override void Serialize(KaWire wire)
    {
        BagType = (RuItemBagType)wire.Sbyte((sbyte)BagType);
        BagIndex = wire.Int(BagIndex);
        EquipAttrIndex = wire.Sbyte(EquipAttrIndex);
        AttrIndex = wire.Sbyte(AttrIndex);
    }
}
