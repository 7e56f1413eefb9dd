/*
 * Moves one player's full sheet through a single hand-written Serialize, where a field is handed
 * to the wire and assigned back from it. The order of those calls is the wire layout; the order of
 * the properties has no bearing on it. The fixed arrays take their lengths from the constants, and
 * the equipment list alone is preceded by a count. RuDataFriend keeps the whole reply as
 * ViewPlayerInfo and then asks for the detail panel.
 */
namespace Game.Features.Friend;

/// <summary>Another player in detail: looks, skills, partners, equipment and the fight power compared with the hero's.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PlayerInfoDetail)]
public sealed partial class PK_SC_PlayerInfoDetail : KaNetReply
{
    /// <summary>
    /// Byte sizes handed to the two text fields and slot counts of the fixed arrays. The initial
    /// arrays and Serialize share the slot counts, so both follow when one is changed.
    /// </summary>
    public const int NameBytes = 25, GuildBytes = 31, EquipParts = 10, Partners = 3, FightPowerTypes = 16;

    public PK_SC_PlayerInfoDetail() : base(RuNetMsgType.SC_PlayerInfoDetail) { }

    public long RoleID { get; set; }
    public string RoleName { get; set; } = "";
    public RuCharJob Prof { get; set; }
    public string Guild { get; set; } = "";
    public int VipLevel { get; set; }
    public int Level { get; set; }
    public int PeakLevel { get; set; }
    public int Power { get; set; }
    public int Dps { get; set; }
    public int Toughness { get; set; }
    public int MagicObjShow { get; set; }
    public int Wing { get; set; }
    public int ShowSuperWeapon { get; set; }
    public int ShowFashionCloth { get; set; }
    public int ShowFashionWeapon { get; set; }
    public RuNetstSkillPage SkillPage { get; set; } = new();
    /// <summary>Refine-part ids by equipment part.</summary>
    public int[] RefinePartId { get; set; } = new int[EquipParts];
    /// <summary>
    /// Starts as three null slots, and the element type stays nullable, so test a slot before using
    /// it.
    /// </summary>
    public PartnerInfo?[] PartnerInfoList { get; set; } = new PartnerInfo?[Partners];
    public RuNetstGemstoneInfo?[] GemstoneId { get; set; } = new RuNetstGemstoneInfo?[EquipParts];
    public FightPowerInfo?[] FightPowerList { get; set; } = new FightPowerInfo?[FightPowerTypes];
    public List<RuNetstEquipsInfo> EquipsInfoList { get; } = new();

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        RoleID = wire.Long(RoleID);
        RoleName = wire.String(RoleName, NameBytes);
        Prof = (RuCharJob)wire.Sbyte((int)Prof);
        Guild = wire.String(Guild, GuildBytes);
        // One signed byte on the wire although the property is an int, so only −128 to 127 can be
        // carried.
        VipLevel = wire.Sbyte(VipLevel);
        Level = wire.Int(Level);
        PeakLevel = wire.Int(PeakLevel);
        Power = wire.Int(Power);
        Dps = wire.Int(Dps);
        Toughness = wire.Int(Toughness);
        MagicObjShow = wire.Int(MagicObjShow);
        Wing = wire.Int(Wing);
        ShowSuperWeapon = wire.Int(ShowSuperWeapon);
        ShowFashionCloth = wire.Int(ShowFashionCloth);
        ShowFashionWeapon = wire.Int(ShowFashionWeapon);
        SkillPage = wire.Record(SkillPage);
        RefinePartId = wire.Ints(RefinePartId, EquipParts);
        PartnerInfoList = wire.Records(PartnerInfoList, Partners);
        GemstoneId = wire.Records(GemstoneId, EquipParts);
        FightPowerList = wire.Records(FightPowerList, FightPowerTypes);
        // The returned count is used, not the list's own, because on a read the list does not hold
        // the entries yet. It has to come right before the list it measures.
        var count = wire.Int(EquipsInfoList.Count);
        wire.List(EquipsInfoList, count);
    }

    /// <summary>One of the viewed player's battle partners.</summary>
    [KaWireRecord]
    public sealed partial class PartnerInfo : RuNetBase
    {
        public int Id { get; set; }
        public int StarLevelID { get; set; }
        public int Level { get; set; }
        public int FightPower { get; set; }
        [KaWire(As = typeof(sbyte))]
        public int Realm { get; set; }
        /// <summary>−1 when the partner is not in the battle team.</summary>
        [KaWire(As = typeof(sbyte))]
        public int BattleOrder { get; set; }
    }

    /// <summary>One fight-power type: the hero's value and the viewed player's.</summary>
    [KaWireRecord]
    public sealed partial class FightPowerInfo : RuNetBase
    {
        [KaWire(As = typeof(sbyte))]
        public RuFightPowerCompareType FightPowerType { get; set; }
        public int FightPowerMy { get; set; }
        public int FightPowerPlayer { get; set; }
    }
}
