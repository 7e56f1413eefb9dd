namespace Game.Features.Refine;

/// <summary>Makes gems of the next level from a source stack.</summary>
[KaWireRecord]
public sealed partial class PK_CS_GemstoneComposite() : KaNetPacket(RuNetMsgType.CS_GemstoneComposite)
{
    public short Bagindex { get; set; }
    public int StoneId { get; set; }
    public int Num { get; set; }
}
