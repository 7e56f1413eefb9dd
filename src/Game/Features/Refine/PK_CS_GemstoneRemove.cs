namespace Game.Features.Refine;

/// <summary>Takes the gem out of one hole of an equipment part.</summary>
public sealed class PK_CS_GemstoneRemove() : KaNetPacket(RuNetMsgType.CS_GemstoneRemove)
{
    public RuEquipPart Equippart { get; set; }
    public sbyte HoleIndex { get; set; }

    public override void Serialize(KaWire wire)
    {
        Equippart = (RuEquipPart)wire.Sbyte((sbyte)Equippart);
        HoleIndex = wire.Sbyte(HoleIndex);
    }
}
