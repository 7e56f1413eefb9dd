namespace Game.Features.Activities;

/// <summary>A limited activity's reward was taken.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetLimitActivityReward)]
public sealed class PK_SC_GetLimitActivityReward() : KaNetReply(RuNetMsgType.SC_GetLimitActivityReward)
{
    public int ActivieId { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        ActivieId = wire.Int(ActivieId);
    }
}
