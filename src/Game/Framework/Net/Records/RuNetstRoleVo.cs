/*
 * Gathers one player's identity, levels, appearance, skills, alliance, family and equipment into a
 * single wire record. Each array has a count constant that serves both as its declared wire count
 * and as its initial length, so changing the constant moves the two together. Texts start empty
 * and id arrays start as zeros, while arrays of records start full of nulls, so a reader must
 * check an entry before using it.
 */
namespace Game.Framework.Net.Records;

/// <summary>A player's whole public profile.</summary>
[KaWireRecord]
public sealed partial class RuNetstRoleVo : RuNetBase
{
    /// <summary>
    /// Each Bytes constant is passed as the Width of the text property it is named after, so
    /// changing one changes the declared wire layout.
    /// </summary>
    public const int RoleNameBytes = 25;
    public const int AllianceNameBytes = 10;
    public const int AllianceLastTitleBytes = 4;
    public const int FamilyNameBytes = 31;
    public const int TitleCount = 100;
    public const int RefineCount = 10;
    public const int IllusionCount = 50;
    public const int SankPotentCount = 10;
    public const int FashionCount = 150;
    public const int GemstoneCount = 10;
    public const int EquipCount = 10;
    public const int PartnerCount = 3;
    public const int AtronachCount = 100;
    public const int RemedyCount = 3;
    public const int MagicCount = 4;
    public const int EquipBookCount = 80;

    public short GatewayServerID { get; set; }
    public long RoleGUID { get; set; }
    [KaWire(Width = RoleNameBytes)]
    public string RoleName { get; set; } = string.Empty;
    public sbyte RoleProf { get; set; }
    public sbyte CampType { get; set; }
    public int RoleLevel { get; set; }
    public int PeakLevel { get; set; }
    public int RoleVipLevel { get; set; }
    /// <summary>-1 is none.</summary>
    public short GiftType { get; set; }
    public int RoleSanskritLevel { get; set; }
    public int RolePeakSanskritLevel { get; set; }
    public int RoleArenaRank { get; set; }
    public int ShowTitle { get; set; }
    public int ShowFashionCloth { get; set; }
    public int ShowFashionWeapon { get; set; }
    public int ResonanceLevel { get; set; }
    public short KillNum { get; set; }
    /// <summary>
    /// Null until a page is assigned, unlike the arrays, which exist from construction.
    /// </summary>
    public RuNetstSkillPage? SkillInfo { get; set; }
    [KaWireCount(nameof(TitleCount))]
    public int[] Titles { get; set; } = new int[TitleCount];
    [KaWireCount(nameof(RefineCount))]
    public int[] RefineId { get; set; } = new int[RefineCount];
    [KaWire(Width = AllianceNameBytes)]
    public string AllianceName { get; set; } = string.Empty;
    [KaWire(Width = AllianceLastTitleBytes)]
    public string AllianceLastTitle { get; set; } = string.Empty;
    public sbyte AllianceCount { get; set; }
    public int FamilyId { get; set; }
    [KaWire(Width = FamilyNameBytes)]
    public string FamilyName { get; set; } = string.Empty;
    public int TeamId { get; set; }
    public RuNetstPracticeInfo? PracticeInfo { get; set; }
    [KaWireCount(nameof(IllusionCount))]
    public int[] IllusionIds { get; set; } = new int[IllusionCount];
    [KaWireCount(nameof(SankPotentCount))]
    public int[] SankPotentIds { get; set; } = new int[SankPotentCount];
    [KaWireCount(nameof(FashionCount))]
    public RuNetstFashionInfo?[] Fashions { get; set; } = new RuNetstFashionInfo?[FashionCount];
    /// <summary>
    /// Ten entries of three sockets each give room for 30 gem ids.
    /// </summary>
    [KaWireCount(nameof(GemstoneCount))]
    public RuNetstGemstoneInfo?[] GemstoneIds { get; set; } = new RuNetstGemstoneInfo?[GemstoneCount];
    [KaWireCount(nameof(EquipCount))]
    public RuNetstEquipPart?[] EquipInfo { get; set; } = new RuNetstEquipPart?[EquipCount];
    /// <summary>
    /// A slot can be vacant in two ways: a null entry, or a partner whose Id is 0 or less.
    /// </summary>
    [KaWireCount(nameof(PartnerCount))]
    public RuNetstPartnerInfo?[] PartnerInfos { get; set; } = new RuNetstPartnerInfo?[PartnerCount];
    [KaWireCount(nameof(AtronachCount))]
    public RuNetstAtronachInfo?[] AtronachInfos { get; set; } = new RuNetstAtronachInfo?[AtronachCount];
    /// <summary>
    /// Uses the general item record, so an entry with a DropTID of 0 or less is as empty as a null
    /// one.
    /// </summary>
    [KaWireCount(nameof(RemedyCount))]
    public RuNetstItemInfo?[] RemedyInfos { get; set; } = new RuNetstItemInfo?[RemedyCount];
    /// <summary>
    /// Four entries cover as many kinds as MagicType values 0 to 3; values 4 and 5 would fall
    /// outside the array if used as an index.
    /// </summary>
    [KaWireCount(nameof(MagicCount))]
    public RuNetstMagicInfo?[] MagicInfos { get; set; } = new RuNetstMagicInfo?[MagicCount];
    [KaWireCount(nameof(EquipBookCount))]
    public RuNetstEquipBookInfo?[] EquipBookInfos { get; set; } = new RuNetstEquipBookInfo?[EquipBookCount];
}
