namespace Game.Features.Activities;

/// <summary>Raises a practice attribute from its current level row.</summary>
[KaWireRecord]
public sealed partial class PK_CS_PracticeAttr() : KaNetPacket(RuNetMsgType.CS_PracticeAttr)
{
    public int PracticeAttr { get; set; }
}
