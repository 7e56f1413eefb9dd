namespace Game.Features.Refine;

/// <summary>Sets the gem of a material-bag stack into one hole of an equipment part.</summary>
public sealed class PK_CS_GemstoneInlay() : KaNetPacket(RuNetMsgType.CS_GemstoneInlay)
{
    public RuEquipPart Equippart { get; set; }
    public sbyte HoleIndex { get; set; }
    public short Bagindex { get; set; }
    public int StoneId { get; set; }

    public override void Serialize(KaWire wire)
    {
        Equippart = (RuEquipPart)wire.Sbyte((sbyte)Equippart);
        HoleIndex = wire.Sbyte(HoleIndex);
        Bagindex = wire.Short(Bagindex);
        StoneId = wire.Int(StoneId);
    }
}
