namespace Game.Framework.Net.Records;

/// <summary>A player's whole public profile (21,373 bytes on the wire).</summary>
public sealed class RuNetstRoleVo : RuNetBase
{
    public const int Size = 21373;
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

    public RuNetstRoleVo() { }

    public RuNetstRoleVo(short gatewayServerId, long roleGuid, string roleName, sbyte roleProf, sbyte campType,
        int roleLevel, int peakLevel, int roleVipLevel, short giftType, int roleSanskritLevel, int rolePeakSanskritLevel,
        int roleArenaRank, int showTitle, int showFashionCloth, int showFashionWeapon, int resonanceLevel, short killNum,
        RuNetstSkillPage skillInfo, int[] titles, int[] refineId, string allianceName, string allianceLastTitle,
        sbyte allianceCount, int familyId, string familyName, int teamId, RuNetstPracticeInfo practiceInfo,
        int[] illusionIds, int[] sankPotentIds)
    {
        GatewayServerID = gatewayServerId;
        RoleGUID = roleGuid;
        RoleName = roleName;
        RoleProf = roleProf;
        CampType = campType;
        RoleLevel = roleLevel;
        PeakLevel = peakLevel;
        RoleVipLevel = roleVipLevel;
        GiftType = giftType;
        RoleSanskritLevel = roleSanskritLevel;
        RolePeakSanskritLevel = rolePeakSanskritLevel;
        RoleArenaRank = roleArenaRank;
        ShowTitle = showTitle;
        ShowFashionCloth = showFashionCloth;
        ShowFashionWeapon = showFashionWeapon;
        ResonanceLevel = resonanceLevel;
        KillNum = killNum;
        SkillInfo = skillInfo;
        Titles = titles;
        RefineId = refineId;
        AllianceName = allianceName;
        AllianceLastTitle = allianceLastTitle;
        AllianceCount = allianceCount;
        FamilyId = familyId;
        FamilyName = familyName;
        TeamId = teamId;
        PracticeInfo = practiceInfo;
        IllusionIds = illusionIds;
        SankPotentIds = sankPotentIds;
    }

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

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteShort(GatewayServerID);
        buffer.WriteLong(RoleGUID);
        buffer.WriteUTF(RoleName, RoleNameBytes);
        buffer.WriteSbyte(RoleProf);
        buffer.WriteSbyte(CampType);
        buffer.WriteInt(RoleLevel);
        buffer.WriteInt(PeakLevel);
        buffer.WriteInt(RoleVipLevel);
        buffer.WriteShort(GiftType);
        buffer.WriteInt(RoleSanskritLevel);
        buffer.WriteInt(RolePeakSanskritLevel);
        buffer.WriteInt(RoleArenaRank);
        buffer.WriteInt(ShowTitle);
        buffer.WriteInt(ShowFashionCloth);
        buffer.WriteInt(ShowFashionWeapon);
        buffer.WriteInt(ResonanceLevel);
        buffer.WriteShort(KillNum);
        WriteRecord(buffer, SkillInfo);
        WriteInts(buffer, Titles, TitleCount);
        WriteInts(buffer, RefineId, RefineCount);
        buffer.WriteUTF(AllianceName, AllianceNameBytes);
        buffer.WriteUTF(AllianceLastTitle, AllianceLastTitleBytes);
        buffer.WriteSbyte(AllianceCount);
        buffer.WriteInt(FamilyId);
        buffer.WriteUTF(FamilyName, FamilyNameBytes);
        buffer.WriteInt(TeamId);
        WriteRecord(buffer, PracticeInfo);
        WriteInts(buffer, IllusionIds, IllusionCount);
        WriteInts(buffer, SankPotentIds, SankPotentCount);
        WriteArray(buffer, Fashions, FashionCount);
        WriteArray(buffer, GemstoneIds, GemstoneCount);
        WriteArray(buffer, EquipInfo, EquipCount);
        WriteArray(buffer, PartnerInfos, PartnerCount);
        WriteArray(buffer, AtronachInfos, AtronachCount);
        WriteArray(buffer, RemedyInfos, RemedyCount);
        WriteArray(buffer, MagicInfos, MagicCount);
        WriteArray(buffer, EquipBookInfos, EquipBookCount);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        GatewayServerID = buffer.ReadShort();
        RoleGUID = buffer.ReadLong();
        RoleName = buffer.ReadUTF(RoleNameBytes);
        RoleProf = buffer.ReadSbyte();
        CampType = buffer.ReadSbyte();
        RoleLevel = buffer.ReadInt();
        PeakLevel = buffer.ReadInt();
        RoleVipLevel = buffer.ReadInt();
        GiftType = buffer.ReadShort();
        RoleSanskritLevel = buffer.ReadInt();
        RolePeakSanskritLevel = buffer.ReadInt();
        RoleArenaRank = buffer.ReadInt();
        ShowTitle = buffer.ReadInt();
        ShowFashionCloth = buffer.ReadInt();
        ShowFashionWeapon = buffer.ReadInt();
        ResonanceLevel = buffer.ReadInt();
        KillNum = buffer.ReadShort();
        SkillInfo = new RuNetstSkillPage();
        SkillInfo.ReadByte(buffer);
        Titles = ReadInts(buffer, TitleCount);
        RefineId = ReadInts(buffer, RefineCount);
        AllianceName = buffer.ReadUTF(AllianceNameBytes);
        AllianceLastTitle = buffer.ReadUTF(AllianceLastTitleBytes);
        AllianceCount = buffer.ReadSbyte();
        FamilyId = buffer.ReadInt();
        FamilyName = buffer.ReadUTF(FamilyNameBytes);
        TeamId = buffer.ReadInt();
        PracticeInfo = new RuNetstPracticeInfo();
        PracticeInfo.ReadByte(buffer);
        IllusionIds = ReadInts(buffer, IllusionCount);
        SankPotentIds = ReadInts(buffer, SankPotentCount);
        Fashions = ReadArray<RuNetstFashionInfo>(buffer, FashionCount);
        GemstoneIds = ReadArray<RuNetstGemstoneInfo>(buffer, GemstoneCount);
        EquipInfo = ReadArray<RuNetstEquipPart>(buffer, EquipCount);
        PartnerInfos = ReadArray<RuNetstPartnerInfo>(buffer, PartnerCount);
        AtronachInfos = ReadArray<RuNetstAtronachInfo>(buffer, AtronachCount);
        RemedyInfos = ReadArray<RuNetstItemInfo>(buffer, RemedyCount);
        MagicInfos = ReadArray<RuNetstMagicInfo>(buffer, MagicCount);
        EquipBookInfos = ReadArray<RuNetstEquipBookInfo>(buffer, EquipBookCount);
    }
}
