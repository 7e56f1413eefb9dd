namespace Game.Features.Dungeon;

/// <summary>A sweep was done: the sweeps used after it and the items gained.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BattleSweep)]
[KaWireRecord]
public sealed partial class PK_SC_BattleSweep() : KaNetReply(RuNetMsgType.SC_BattleSweep)
{
    public sbyte BattleType { get; set; }
    public sbyte TotalSweepTimes { get; set; }
    [KaWireLengthOf(nameof(SweepaAwardItemList))]
    public int SweepaAwardItemListLen { get; private set; }
    public RuNetstAwardBagItemVo[] SweepaAwardItemList { get; set; } = [];
}
