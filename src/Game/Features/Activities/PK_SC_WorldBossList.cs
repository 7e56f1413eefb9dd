namespace Game.Features.Activities;

/// <summary>The world bosses' states, by map.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_WorldBossList)]
[KaWireRecord]
public sealed partial class PK_SC_WorldBossList() : KaNetReply(RuNetMsgType.SC_WorldBossList)
{
    public BossInfo[] BossInfoList { get; set; } = [];

    /// <summary>A boss's map, when it is born again (seconds since 1970, UTC) and whether it lives (1).</summary>
    [KaWireRecord]
    public sealed partial class BossInfo : RuNetBase
    {
        public int MapId { get; set; }
        public long NextBornTime { get; set; }
        public sbyte BossState { get; set; }
    }
}
