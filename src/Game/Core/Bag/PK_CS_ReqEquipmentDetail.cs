namespace Game.Core.Bag;

/// <summary>Asks for another player's piece of equipment.</summary>
public sealed class PK_CS_ReqEquipmentDetail() : KaNetPacket(RuNetMsgType.CS_ReqEquipmentDetail)
{
    public long EquipGuid { get; set; }
    public long PlayerID { get; set; }

    public override void Serialize(KaWire wire)
    {
        EquipGuid = wire.Long(EquipGuid);
        PlayerID = wire.Long(PlayerID);
    }
}
