namespace Game.Features.Refine;

/// <summary>Feeds one refine part with up to five kinds of crystals; the body always holds five entries.</summary>
[KaWireRecord]
public sealed partial class PK_CS_RefinePart() : KaNetPacket(RuNetMsgType.CS_RefinePart)
{
    public const int CrystalSlots = 5;

    public RuEquipPart RefinePart { get; set; }
    [KaWireCount(nameof(CrystalSlots))]
    public CrystalInfos[] CrystalInfosList { get; set; } = [];

    [KaWireRecord(Constructor = true)]
    public sealed partial class CrystalInfos : RuNetBase
    {
        public CrystalInfos() { }

        public int CrystalId { get; set; }
        public int CrystalCount { get; set; }
    }
}
