namespace Game.Features.Achievement;

/// <summary>The achievement list (type 0) or its changes (any other type), with the points and the five overview ids.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AchievementInfo)]
public sealed class PK_SC_AchievementInfo() : KaNetReply(RuNetMsgType.SC_AchievementInfo)
{
    public const int OverviewCount = 5;

    public sbyte AchievementInfotype { get; set; }
    public int AchievementPointCount { get; set; }
    public AchievementOverviewVo[] AchievementOverviewList { get; set; } = [];
    public AchievementVo[] AchievementList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        AchievementInfotype = wire.Sbyte(AchievementInfotype);
        AchievementPointCount = wire.Int(AchievementPointCount);
        AchievementOverviewList = wire.Records(AchievementOverviewList, OverviewCount);
        AchievementList = wire.List(AchievementList);
    }

    /// <summary>One overview slot; an id that names no achievement is an empty slot.</summary>
    public sealed class AchievementOverviewVo : RuNetBase
    {
        public int AchievementOverviewId { get; set; }

        public override void Serialize(KaWire wire) => AchievementOverviewId = wire.Short(AchievementOverviewId);
    }

    /// <summary>One achievement's state and progress.</summary>
    public sealed class AchievementVo : RuNetBase
    {
        public int AchievementId { get; set; }
        public sbyte AchievementStatus { get; set; }
        public int AchievementProgress { get; set; }

        public override void Serialize(KaWire wire)
        {
            AchievementId = wire.Short(AchievementId);
            AchievementStatus = wire.Sbyte(AchievementStatus);
            AchievementProgress = wire.Int(AchievementProgress);
        }
    }
}
