namespace Game.Features.Activities;

/// <summary>Claims a limited activity's reward.</summary>
[KaWireRecord]
public sealed partial class PK_CS_GetLimitActivityReward() : KaNetPacket(RuNetMsgType.CS_GetLimitActivityReward)
{
    public int ActivieId { get; set; }
}
