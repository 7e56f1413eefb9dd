namespace Game.Features.Refine;

/// <summary>Takes the gem out of one hole of an equipment part.</summary>
[KaWireRecord]
public sealed partial class PK_CS_GemstoneRemove() : KaNetPacket(RuNetMsgType.CS_GemstoneRemove)
{
    [KaWire(As = typeof(sbyte))]
    public RuEquipPart Equippart { get; set; }
    public sbyte HoleIndex { get; set; }
}
