namespace Game.Features.Equipment;

/// <summary>The book entry a collect filled, with the attribute group of the equipment handed in.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_CollectEquip)]
[KaWireRecord]
public sealed partial class PK_SC_CollectEquip() : KaNetReply(RuNetMsgType.SC_CollectEquip)
{
    public int EquipId { get; set; }
    public int AttrId { get; set; }
}
