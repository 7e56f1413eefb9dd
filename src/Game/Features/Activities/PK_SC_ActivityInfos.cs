namespace Game.Features.Activities;

/// <summary>Times each activity kind was done today; an empty list is the daily reset.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ActivityInfos)]
public sealed class PK_SC_ActivityInfos() : KaNetReply(RuNetMsgType.SC_ActivityInfos)
{
    public ActivityInfo[] InfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        InfoList = wire.List(InfoList);
    }

    /// <summary>An activity kind and the times it was done.</summary>
    public sealed class ActivityInfo : RuNetBase
    {
        public int Id { get; set; }
        public int FinishCount { get; set; }

        public override void Serialize(KaWire wire)
        {
            Id = wire.Int(Id);
            FinishCount = wire.Int(FinishCount);
        }
    }
}
