namespace Game.Features.Activities;

/// <summary>Claims a limited activity's reward.</summary>
public sealed class PK_CS_GetLimitActivityReward() : KaNetPacket(RuNetMsgType.CS_GetLimitActivityReward)
{
    public int ActivieId { get; set; }

    public override void Serialize(KaWire wire)
    {
        ActivieId = wire.Int(ActivieId);
    }
}
