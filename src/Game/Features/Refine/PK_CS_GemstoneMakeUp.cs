namespace Game.Features.Refine;

/// <summary>Buys the level-1 gems still missing for the target gem.</summary>
[KaWireRecord]
public sealed partial class PK_CS_GemstoneMakeUp() : KaNetPacket(RuNetMsgType.CS_GemstoneMakeUp)
{
    public int StoneId { get; set; }
}
