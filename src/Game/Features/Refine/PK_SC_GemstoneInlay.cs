namespace Game.Features.Refine;

/// <summary>A gem was set into one hole of an equipment part.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GemstoneInlay)]
[KaWireRecord]
public sealed partial class PK_SC_GemstoneInlay() : KaNetReply(RuNetMsgType.SC_GemstoneInlay)
{
    [KaWire(As = typeof(sbyte))]
    public RuEquipPart Equippart { get; set; }
    public sbyte HoleIndex { get; set; }
    public int StoneId { get; set; }
}
