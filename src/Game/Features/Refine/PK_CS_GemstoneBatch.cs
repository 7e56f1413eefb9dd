namespace Game.Features.Refine;

/// <summary>Makes several of the target gem in one go.</summary>
[KaWireRecord]
public sealed partial class PK_CS_GemstoneBatch() : KaNetPacket(RuNetMsgType.CS_GemstoneBatch)
{
    public int StoneId { get; set; }
    public int TargetNum { get; set; }
}
