namespace Game.Features.Activities;

/// <summary>A limited activity's reward was taken.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetLimitActivityReward)]
[KaWireRecord]
public sealed partial class PK_SC_GetLimitActivityReward() : KaNetReply(RuNetMsgType.SC_GetLimitActivityReward)
{
    public int ActivieId { get; set; }
}
