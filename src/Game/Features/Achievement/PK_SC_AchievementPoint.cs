namespace Game.Features.Achievement;

/// <summary>Points rewards taken: all of them (type 0) or those taken just now (type 1).</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AchievementPoint)]
public sealed class PK_SC_AchievementPoint() : KaNetReply(RuNetMsgType.SC_AchievementPoint)
{
    public sbyte AchievementPointInfotype { get; set; }
    public PointItemVo[] PointItemList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        AchievementPointInfotype = wire.Sbyte(AchievementPointInfotype);
        PointItemList = wire.List(PointItemList);
    }

    /// <summary>One taken points row, of either kind.</summary>
    public sealed class PointItemVo : RuNetBase
    {
        public int PointID { get; set; }

        public override void Serialize(KaWire wire) => PointID = wire.Int(PointID);
    }
}
