namespace Game.Features.Refine;

/// <summary>Buys the level-1 gems still missing for the target gem.</summary>
public sealed class PK_CS_GemstoneMakeUp() : KaNetPacket(RuNetMsgType.CS_GemstoneMakeUp)
{
    public int StoneId { get; set; }

    public override void Serialize(KaWire wire) => StoneId = wire.Int(StoneId);
}
