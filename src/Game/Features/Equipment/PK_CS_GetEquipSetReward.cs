namespace Game.Features.Equipment;

/// <summary>Claims the reward of a completed set activity.</summary>
public sealed class PK_CS_GetEquipSetReward() : KaNetPacket(RuNetMsgType.CS_GetEquipSetReward)
{
    public int EquipSetActivityId { get; set; }

    public override void Serialize(KaWire wire) => EquipSetActivityId = wire.Int(EquipSetActivityId);
}
