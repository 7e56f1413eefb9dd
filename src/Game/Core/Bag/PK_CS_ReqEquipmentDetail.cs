namespace Game.Core.Bag;

/// <summary>Asks for another player's piece of equipment.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ReqEquipmentDetail() : KaNetPacket(RuNetMsgType.CS_ReqEquipmentDetail)
{
    public long EquipGuid { get; set; }
    public long PlayerID { get; set; }
}
