namespace Game.Features.Equipment;

/// <summary>Hands one bag equipment in to the equipment book.</summary>
public sealed class PK_CS_CollectEquip() : KaNetPacket(RuNetMsgType.CS_CollectEquip)
{
    public sbyte BagType { get; set; }
    public int BagIndex { get; set; }

    public override void Serialize(KaWire wire)
    {
        BagType = wire.Sbyte(BagType);
        BagIndex = wire.Int(BagIndex);
    }
}
