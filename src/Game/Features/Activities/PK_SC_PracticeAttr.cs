namespace Game.Features.Activities;

/// <summary>A practice attribute's new level row.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PracticeAttr)]
public sealed class PK_SC_PracticeAttr() : KaNetReply(RuNetMsgType.SC_PracticeAttr)
{
    public int PracticeId { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        PracticeId = wire.Int(PracticeId);
    }
}
