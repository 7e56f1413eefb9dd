namespace Game.Features.Objective;

/// <summary>A box taken: the objective and its taken-box count after the reward.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetobjectiveReward)]
public sealed class PK_SC_GetobjectiveReward() : KaNetReply(RuNetMsgType.SC_GetobjectiveReward)
{
    public int ConditionId { get; set; }
    public int GededBoxNum { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        ConditionId = wire.Sbyte(ConditionId);
        GededBoxNum = wire.Sbyte(GededBoxNum);
    }
}
