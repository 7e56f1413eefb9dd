namespace Game.Features.Activities;

/// <summary>Raises a practice attribute from its current level row.</summary>
public sealed class PK_CS_PracticeAttr() : KaNetPacket(RuNetMsgType.CS_PracticeAttr)
{
    public int PracticeAttr { get; set; }

    public override void Serialize(KaWire wire)
    {
        PracticeAttr = wire.Int(PracticeAttr);
    }
}
