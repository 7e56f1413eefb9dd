/*
 * Names the claimed reward, whose id RuDataArena takes off its claimable list before announcing
 * it.
 */
namespace Game.Features.Pvp;

/// <summary>A claimed best-rank reward.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ArenaGetPkHistoryReward)]
[KaWireRecord]
public sealed partial class PK_SC_ArenaGetPkHistoryReward() : KaNetReply(RuNetMsgType.SC_ArenaGetPkHistoryReward)
{
    public short Id { get; set; }
}
