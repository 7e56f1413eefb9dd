namespace Game.Features.Pvp;

/// <summary>The hero's arena standing: ranks, challenge counts and the two waiting flags.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ArenaInfo)]
[KaWireRecord]
public sealed partial class PK_SC_ArenaInfo() : KaNetReply(RuNetMsgType.SC_ArenaInfo)
{
    public int Rank { get; set; }
    public int HistoryRank { get; set; }
    public sbyte LeftPkTime { get; set; }
    public sbyte BuyPkTime { get; set; }

    /// <summary>Read and not acted on.</summary>
    public long PresetFightPower { get; set; }

    public sbyte NewRecord { get; set; }
    public sbyte NewReward { get; set; }
}
