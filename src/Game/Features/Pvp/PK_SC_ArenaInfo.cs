namespace Game.Features.Pvp;

/// <summary>The hero's arena standing: ranks, challenge counts and the two waiting flags.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ArenaInfo)]
public sealed class PK_SC_ArenaInfo() : KaNetReply(RuNetMsgType.SC_ArenaInfo)
{
    public int Rank { get; set; }
    public int HistoryRank { get; set; }
    public sbyte LeftPkTime { get; set; }
    public sbyte BuyPkTime { get; set; }

    /// <summary>Read and not acted on.</summary>
    public long PresetFightPower { get; set; }

    public sbyte NewRecord { get; set; }
    public sbyte NewReward { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        Rank = wire.Int(Rank);
        HistoryRank = wire.Int(HistoryRank);
        LeftPkTime = wire.Sbyte(LeftPkTime);
        BuyPkTime = wire.Sbyte(BuyPkTime);
        PresetFightPower = wire.Long(PresetFightPower);
        NewRecord = wire.Sbyte(NewRecord);
        NewReward = wire.Sbyte(NewReward);
    }
}
