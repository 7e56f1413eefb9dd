namespace Game.Features.Refine;

/// <summary>Sets the gem of a material-bag stack into one hole of an equipment part.</summary>
[KaWireRecord]
public sealed partial class PK_CS_GemstoneInlay() : KaNetPacket(RuNetMsgType.CS_GemstoneInlay)
{
    [KaWire(As = typeof(sbyte))]
    public RuEquipPart Equippart { get; set; }
    public sbyte HoleIndex { get; set; }
    public short Bagindex { get; set; }
    public int StoneId { get; set; }
}
