namespace Game.Features.Activities;

/// <summary>The world bosses' states, by map.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_WorldBossList)]
public sealed class PK_SC_WorldBossList() : KaNetReply(RuNetMsgType.SC_WorldBossList)
{
    public BossInfo[] BossInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        BossInfoList = wire.List(BossInfoList);
    }

    /// <summary>A boss's map, when it is born again (seconds since 1970, UTC) and whether it lives (1).</summary>
    public sealed class BossInfo : RuNetBase
    {
        public int MapId { get; set; }
        public long NextBornTime { get; set; }
        public sbyte BossState { get; set; }

        public override void Serialize(KaWire wire)
        {
            MapId = wire.Int(MapId);
            NextBornTime = wire.Long(NextBornTime);
            BossState = wire.Sbyte(BossState);
        }
    }
}
