namespace Game.Features.Achievement;

/// <summary>The achievement list (type 0) or its changes (any other type), with the points and the five overview ids.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AchievementInfo)]
[KaWireRecord]
public sealed partial class PK_SC_AchievementInfo() : KaNetReply(RuNetMsgType.SC_AchievementInfo)
{
    public const int OverviewCount = 5;

    public sbyte AchievementInfotype { get; set; }
    public int AchievementPointCount { get; set; }
    [KaWireCount(nameof(OverviewCount))]
    public AchievementOverviewVo[] AchievementOverviewList { get; set; } = [];
    public AchievementVo[] AchievementList { get; set; } = [];

    /// <summary>One overview slot; an id that names no achievement is an empty slot.</summary>
    [KaWireRecord]
    public sealed partial class AchievementOverviewVo : RuNetBase
    {
        [KaWire(As = typeof(short))]
        public int AchievementOverviewId { get; set; }
    }

    /// <summary>One achievement's state and progress.</summary>
    [KaWireRecord]
    public sealed partial class AchievementVo : RuNetBase
    {
        [KaWire(As = typeof(short))]
        public int AchievementId { get; set; }
        public sbyte AchievementStatus { get; set; }
        public int AchievementProgress { get; set; }
    }
}
