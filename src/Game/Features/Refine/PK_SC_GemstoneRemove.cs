namespace Game.Features.Refine;

/// <summary>A gem was taken out of one hole of an equipment part.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GemstoneRemove)]
[KaWireRecord]
public sealed partial class PK_SC_GemstoneRemove() : KaNetReply(RuNetMsgType.SC_GemstoneRemove)
{
    [KaWire(As = typeof(sbyte))]
    public RuEquipPart Equippart { get; set; }
    public sbyte HoleIndex { get; set; }
}
