namespace Game.Features.Refine;

/// <summary>Makes gems of the next level from a source stack.</summary>
public sealed class PK_CS_GemstoneComposite() : KaNetPacket(RuNetMsgType.CS_GemstoneComposite)
{
    public short Bagindex { get; set; }
    public int StoneId { get; set; }
    public int Num { get; set; }

    public override void Serialize(KaWire wire)
    {
        Bagindex = wire.Short(Bagindex);
        StoneId = wire.Int(StoneId);
        Num = wire.Int(Num);
    }
}
