namespace Game.Features.Equipment;

/// <summary>Claims the reward of a completed set activity.</summary>
[KaWireRecord]
public sealed partial class PK_CS_GetEquipSetReward() : KaNetPacket(RuNetMsgType.CS_GetEquipSetReward)
{
    public int EquipSetActivityId { get; set; }
}
