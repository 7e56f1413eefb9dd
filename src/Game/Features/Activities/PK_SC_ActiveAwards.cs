namespace Game.Features.Activities;

/// <summary>The activity-point boxes taken today.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ActiveAwards)]
public sealed class PK_SC_ActiveAwards() : KaNetReply(RuNetMsgType.SC_ActiveAwards)
{
    public ActiveIDList[] ActiveIdList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        ActiveIdList = wire.List(ActiveIdList);
    }

    /// <summary>A box taken.</summary>
    public sealed class ActiveIDList : RuNetBase
    {
        public int Id { get; set; }

        public override void Serialize(KaWire wire) => Id = wire.Int(Id);
    }
}
