namespace Game.Features.Achievement;

/// <summary>The title list (type 0) or its changes (type 1), with the worn title.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_TitleInfo)]
public sealed class PK_SC_TitleInfo() : KaNetReply(RuNetMsgType.SC_TitleInfo)
{
    public sbyte TitleInfotype { get; set; }
    public int TitleShowId { get; set; }
    public TitleVo[] TitleList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        TitleInfotype = wire.Sbyte(TitleInfotype);
        TitleShowId = wire.Short(TitleShowId);
        TitleList = wire.List(TitleList);
    }

    /// <summary>One title's progress and end (seconds since 1970; below 1 never ends).</summary>
    public sealed class TitleVo : RuNetBase
    {
        public int TitleId { get; set; }
        public int TitleProgress { get; set; }
        public int TitleEndTime { get; set; }

        public override void Serialize(KaWire wire)
        {
            TitleId = wire.Short(TitleId);
            TitleProgress = wire.Int(TitleProgress);
            TitleEndTime = wire.Int(TitleEndTime);
        }
    }
}
