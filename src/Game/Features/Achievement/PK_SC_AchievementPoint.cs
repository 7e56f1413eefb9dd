namespace Game.Features.Achievement;

/// <summary>Points rewards taken: all of them (type 0) or those taken just now (type 1).</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AchievementPoint)]
[KaWireRecord]
public sealed partial class PK_SC_AchievementPoint() : KaNetReply(RuNetMsgType.SC_AchievementPoint)
{
    public sbyte AchievementPointInfotype { get; set; }
    public PointItemVo[] PointItemList { get; set; } = [];

    /// <summary>One taken points row, of either kind.</summary>
    [KaWireRecord]
    public sealed partial class PointItemVo : RuNetBase
    {
        public int PointID { get; set; }
    }
}
