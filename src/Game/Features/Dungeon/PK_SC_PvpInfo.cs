namespace Game.Features.Dungeon;

/// <summary>The PvP season record, with the entries used of the two PvP types.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PvpInfo)]
public sealed class PK_SC_PvpInfo() : KaNetReply(RuNetMsgType.SC_PvpInfo)
{
    public const int PvpTypeCount = 2;

    public sealed class eachPvpInfo : RuNetBase
    {
        public eachPvpInfo() { }

        public eachPvpInfo(sbyte battleType, short usedTimes)
        {
            BattleType = battleType;
            UsedTimes = usedTimes;
        }

        public sbyte BattleType { get; set; }
        public short UsedTimes { get; set; }

        public override void Serialize(KaWire wire)
        {
            BattleType = wire.Sbyte(BattleType);
            UsedTimes = wire.Short(UsedTimes);
        }
    }

    public short LastFightingSeason { get; set; }
    public sbyte IsInSeasonEnd { get; set; }
    public int Rank { get; set; }
    public int Integration { get; set; }
    public short CurrentSeason { get; set; }
    public short LeftTime { get; set; }
    public short AllPKNum { get; set; }
    public short WinPKNum { get; set; }
    public short KillNum { get; set; }
    public eachPvpInfo[] EachPvpInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        LastFightingSeason = wire.Short(LastFightingSeason);
        IsInSeasonEnd = wire.Sbyte(IsInSeasonEnd);
        Rank = wire.Int(Rank);
        Integration = wire.Int(Integration);
        CurrentSeason = wire.Short(CurrentSeason);
        LeftTime = wire.Short(LeftTime);
        AllPKNum = wire.Short(AllPKNum);
        WinPKNum = wire.Short(WinPKNum);
        KillNum = wire.Short(KillNum);
        EachPvpInfoList = wire.Records(EachPvpInfoList, PvpTypeCount);
    }
}
