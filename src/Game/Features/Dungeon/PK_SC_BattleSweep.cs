namespace Game.Features.Dungeon;

/// <summary>A sweep was done: the sweeps used after it and the items gained.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BattleSweep)]
public sealed class PK_SC_BattleSweep() : KaNetReply(RuNetMsgType.SC_BattleSweep)
{
    public sbyte BattleType { get; set; }
    public sbyte TotalSweepTimes { get; set; }
    public int SweepaAwardItemListLen { get; private set; }
    public RuNetstAwardBagItemVo[] SweepaAwardItemList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        BattleType = wire.Sbyte(BattleType);
        TotalSweepTimes = wire.Sbyte(TotalSweepTimes);
        SweepaAwardItemList = wire.List(SweepaAwardItemList);
        SweepaAwardItemListLen = SweepaAwardItemList.Length;
    }
}
