namespace Game.Features.Equipment;

/// <summary>Hands one bag equipment in to the equipment book.</summary>
[KaWireRecord]
public sealed partial class PK_CS_CollectEquip() : KaNetPacket(RuNetMsgType.CS_CollectEquip)
{
    public sbyte BagType { get; set; }
    public int BagIndex { get; set; }
}
