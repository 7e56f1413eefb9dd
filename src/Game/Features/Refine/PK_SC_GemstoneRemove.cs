namespace Game.Features.Refine;

/// <summary>A gem was taken out of one hole of an equipment part.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GemstoneRemove)]
public sealed class PK_SC_GemstoneRemove() : KaNetReply(RuNetMsgType.SC_GemstoneRemove)
{
    public RuEquipPart Equippart { get; set; }
    public sbyte HoleIndex { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        Equippart = (RuEquipPart)wire.Sbyte((sbyte)Equippart);
        HoleIndex = wire.Sbyte(HoleIndex);
    }
}
