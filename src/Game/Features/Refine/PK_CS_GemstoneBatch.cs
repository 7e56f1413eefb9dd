namespace Game.Features.Refine;

/// <summary>Makes several of the target gem in one go.</summary>
public sealed class PK_CS_GemstoneBatch() : KaNetPacket(RuNetMsgType.CS_GemstoneBatch)
{
    public int StoneId { get; set; }
    public int TargetNum { get; set; }

    public override void Serialize(KaWire wire)
    {
        StoneId = wire.Int(StoneId);
        TargetNum = wire.Int(TargetNum);
    }
}
