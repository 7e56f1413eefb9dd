namespace Game.Framework.Net.Records;

/// <summary>A player's whole public profile.</summary>
public sealed class RuNetstRoleVo : RuNetBase
{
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
    public RuNetstSkillPage? SkillInfo { get; set; }
    public int[] Titles { get; set; } = new int[TitleCount];
    public int[] RefineId { get; set; } = new int[RefineCount];
    public string AllianceName { get; set; } = string.Empty;
    public string AllianceLastTitle { get; set; } = string.Empty;
    public sbyte AllianceCount { get; set; }
    public int FamilyId { get; set; }
    public string FamilyName { get; set; } = string.Empty;
    public int TeamId { get; set; }
    public RuNetstPracticeInfo? PracticeInfo { get; set; }
    public int[] IllusionIds { get; set; } = new int[IllusionCount];
    public int[] SankPotentIds { get; set; } = new int[SankPotentCount];
    public RuNetstFashionInfo?[] Fashions { get; set; } = new RuNetstFashionInfo?[FashionCount];
    public RuNetstGemstoneInfo?[] GemstoneIds { get; set; } = new RuNetstGemstoneInfo?[GemstoneCount];
    public RuNetstEquipPart?[] EquipInfo { get; set; } = new RuNetstEquipPart?[EquipCount];
    public RuNetstPartnerInfo?[] PartnerInfos { get; set; } = new RuNetstPartnerInfo?[PartnerCount];
    public RuNetstAtronachInfo?[] AtronachInfos { get; set; } = new RuNetstAtronachInfo?[AtronachCount];
    public RuNetstItemInfo?[] RemedyInfos { get; set; } = new RuNetstItemInfo?[RemedyCount];
    public RuNetstMagicInfo?[] MagicInfos { get; set; } = new RuNetstMagicInfo?[MagicCount];
    public RuNetstEquipBookInfo?[] EquipBookInfos { get; set; } = new RuNetstEquipBookInfo?[EquipBookCount];

    public override void Serialize(KaWire wire)
    {
        GatewayServerID = wire.Short(GatewayServerID);
        RoleGUID = wire.Long(RoleGUID);
        RoleName = wire.String(RoleName, RoleNameBytes);
        RoleProf = wire.Sbyte(RoleProf);
        CampType = wire.Sbyte(CampType);
        RoleLevel = wire.Int(RoleLevel);
        PeakLevel = wire.Int(PeakLevel);
        RoleVipLevel = wire.Int(RoleVipLevel);
        GiftType = wire.Short(GiftType);
        RoleSanskritLevel = wire.Int(RoleSanskritLevel);
        RolePeakSanskritLevel = wire.Int(RolePeakSanskritLevel);
        RoleArenaRank = wire.Int(RoleArenaRank);
        ShowTitle = wire.Int(ShowTitle);
        ShowFashionCloth = wire.Int(ShowFashionCloth);
        ShowFashionWeapon = wire.Int(ShowFashionWeapon);
        ResonanceLevel = wire.Int(ResonanceLevel);
        KillNum = wire.Short(KillNum);
        SkillInfo = wire.Record(SkillInfo);
        Titles = wire.Ints(Titles, TitleCount);
        RefineId = wire.Ints(RefineId, RefineCount);
        AllianceName = wire.String(AllianceName, AllianceNameBytes);
        AllianceLastTitle = wire.String(AllianceLastTitle, AllianceLastTitleBytes);
        AllianceCount = wire.Sbyte(AllianceCount);
        FamilyId = wire.Int(FamilyId);
        FamilyName = wire.String(FamilyName, FamilyNameBytes);
        TeamId = wire.Int(TeamId);
        PracticeInfo = wire.Record(PracticeInfo);
        IllusionIds = wire.Ints(IllusionIds, IllusionCount);
        SankPotentIds = wire.Ints(SankPotentIds, SankPotentCount);
        Fashions = wire.Records(Fashions, FashionCount);
        GemstoneIds = wire.Records(GemstoneIds, GemstoneCount);
        EquipInfo = wire.Records(EquipInfo, EquipCount);
        PartnerInfos = wire.Records(PartnerInfos, PartnerCount);
        AtronachInfos = wire.Records(AtronachInfos, AtronachCount);
        RemedyInfos = wire.Records(RemedyInfos, RemedyCount);
        MagicInfos = wire.Records(MagicInfos, MagicCount);
        EquipBookInfos = wire.Records(EquipBookInfos, EquipBookCount);
    }
}
