namespace Game.Features.Activities;

/// <summary>The new practice floor.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PracticeAdvanced)]
public sealed class PK_SC_PracticeAdvanced() : KaNetReply(RuNetMsgType.SC_PracticeAdvanced)
{
    public int FloorId { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        FloorId = wire.Int(FloorId);
    }
}
