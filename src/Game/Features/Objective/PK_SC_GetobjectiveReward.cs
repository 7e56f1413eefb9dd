namespace Game.Features.Objective;

/// <summary>A box taken: the objective and its taken-box count after the reward.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetobjectiveReward)]
[KaWireRecord]
public sealed partial class PK_SC_GetobjectiveReward() : KaNetReply(RuNetMsgType.SC_GetobjectiveReward)
{
    [KaWire(As = typeof(sbyte))]
    public int ConditionId { get; set; }
    [KaWire(As = typeof(sbyte))]
    public int GededBoxNum { get; set; }
}
