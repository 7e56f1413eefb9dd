namespace Game.Features.Refine;

/// <summary>A gem was set into one hole of an equipment part.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GemstoneInlay)]
public sealed class PK_SC_GemstoneInlay() : KaNetReply(RuNetMsgType.SC_GemstoneInlay)
{
    public RuEquipPart Equippart { get; set; }
    public sbyte HoleIndex { get; set; }
    public int StoneId { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        Equippart = (RuEquipPart)wire.Sbyte((sbyte)Equippart);
        HoleIndex = wire.Sbyte(HoleIndex);
        StoneId = wire.Int(StoneId);
    }
}
