namespace Game.Features.Achievement;

/// <summary>The title list (type 0) or its changes (type 1), with the worn title.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_TitleInfo)]
[KaWireRecord]
public sealed partial class PK_SC_TitleInfo() : KaNetReply(RuNetMsgType.SC_TitleInfo)
{
    public sbyte TitleInfotype { get; set; }
    [KaWire(As = typeof(short))]
    public int TitleShowId { get; set; }
    public TitleVo[] TitleList { get; set; } = [];

    /// <summary>One title's progress and end (seconds since 1970; below 1 never ends).</summary>
    [KaWireRecord]
    public sealed partial class TitleVo : RuNetBase
    {
        [KaWire(As = typeof(short))]
        public int TitleId { get; set; }
        public int TitleProgress { get; set; }
        public int TitleEndTime { get; set; }
    }
}
