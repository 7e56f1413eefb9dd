namespace Game.Features.Refine;

/// <summary>Feeds one refine part with up to five kinds of crystals; the body always holds five entries.</summary>
public sealed class PK_CS_RefinePart() : KaNetPacket(RuNetMsgType.CS_RefinePart)
{
    public const int CrystalSlots = 5;

    public RuEquipPart RefinePart { get; set; }
    public CrystalInfos[] CrystalInfosList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        RefinePart = (RuEquipPart)wire.Int((int)RefinePart);
        CrystalInfosList = wire.Records(CrystalInfosList, CrystalSlots);
    }

    public sealed class CrystalInfos : RuNetBase
    {
        public CrystalInfos() { }

        public CrystalInfos(int crystalId, int crystalCount)
        {
            CrystalId = crystalId;
            CrystalCount = crystalCount;
        }

        public int CrystalId { get; set; }
        public int CrystalCount { get; set; }

        public override void Serialize(KaWire wire)
        {
            CrystalId = wire.Int(CrystalId);
            CrystalCount = wire.Int(CrystalCount);
        }
    }
}
