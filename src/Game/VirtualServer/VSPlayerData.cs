/*
 * Stores a player's battle state in openly settable members; apart from the partner slots, the
 * setters assign without checking ranges. A record is filled from a profile by GetVSPlayerData,
 * from another record by GetBaseData, or from the wire by Serialize. The Keep lists and EquipParts
 * serve as input to the static property and passive builders, which take them as arguments instead
 * of reading the record. Since Serialize leaves those lists out, a record read from the wire has
 * identity and display but no basis for computing bonuses.
 */
namespace Game.VirtualServer;

/// <summary>
/// The record of one player in a battle: identity, what the player shows and the fight data the virtual server
/// builds the character from. Only identity and display travel on the wire (250 bytes).
/// </summary>
public sealed partial class VSPlayerData : RuNetBase
{
    /// <summary>
    /// Sizes ShowEquips and EquipParts and also sets how many ids Serialize sends, so a change
    /// alters the message layout.
    /// </summary>
    public const int ShowEquipCount = 10;
    /// <summary>
    /// Sizes Partners and bounds SetPartner and RemotePartner; partners are not sent, so the wire
    /// does not depend on it.
    /// </summary>
    public const int PartnerSlotCount = 3;
    /// <summary>
    /// The four byte widths are part of the message layout: changing one shifts the fields behind
    /// it, so both ends must change together.
    /// </summary>
    public const int NameBytes = 25;
    public const int FamilyNameBytes = 31;
    public const int AllianceNameHeadBytes = 10;
    public const int AllianceNameTailBytes = 4;
    /// <summary>
    /// The value of a new record, and the one ChangeDataToHelperInfo goes back to.
    /// </summary>
    public const int GiftTypeNone = -1;
    public const int PKModePeace = 1;

    /// <summary>
    /// Holds table ids only, for display and the wire. EquipParts holds the full parts under the
    /// same index for the fight, so the two should be changed together.
    /// </summary>
    public int[] ShowEquips = new int[ShowEquipCount];
    public RuNetstSkillPage SkillInfo = new();
    public RuNetstEquipPart?[] EquipParts = new RuNetstEquipPart?[ShowEquipCount];
    public List<int> KeepTitles = new();
    public List<RuNetstFashionInfo> KeepAllFashions = new();
    /// <summary>
    /// Refine part ids. GetRefinePartResonanceLevel shortens this list when it is passed in, so do
    /// not call it while looping over the list.
    /// </summary>
    public List<int> KeepLianTi = new();
    public List<int> KeepStones = new();
    /// <summary>
    /// GetVSPlayerData puts the equipment passives here first and the magic passives after them;
    /// atronach passives are not among them.
    /// </summary>
    public List<int> AdditionalPassiveSkills = new();
    /// <summary>
    /// Slots start as null and are filled by SetPartner, so code reading a record that did not come
    /// from a profile has to expect null.
    /// </summary>
    public PartnerDetail?[] Partners = new PartnerDetail?[PartnerSlotCount];
    public List<RuNetstAtronachInfo> KeepAtronachInfos = new();
    public List<RuNetstItemInfo> KeepRemedyInfos = new();
    /// <summary>
    /// Holds the profile's own objects and not copies: changing an entry here changes the profile
    /// too.
    /// </summary>
    public List<RuNetstMagicInfo> KeepNewMagicInfos = new();
    public List<int> KeepIllusinInfos = new();
    public List<int> KeepSankPotents = new();
    public List<RuNetstEquipBookInfo> KeepEquipBookInfos = new();

    /// <summary>The player entity the room created from this record.</summary>
    public VSEntityPlayer? EntityPlayer;
    /// <summary>The player has left the room, which sends it nothing more.</summary>
    public bool IsOutline;
    /// <summary>The local player's own record, as the player data module builds it.</summary>
    public bool IsRealPlayer;
    /// <summary>The partner shown following the player in town.</summary>
    public int FollowPartnerID;

    /// <summary>
    /// Leaves GatewayServerID at 0. Serialize does not carry it, so whoever reads a record from the
    /// wire has to set it separately if it is needed.
    /// </summary>
    public VSPlayerData() { }

    public VSPlayerData(int gatewayServerId)
    {
        GatewayServerID = gatewayServerId;
    }

    public int GatewayServerID { get; set; }
    public long PlayerGUID { get; set; }
    public string? Name { get; set; }
    public RuCharJob Job { get; set; }
    /// <summary>Camp: Bright 0, Dark 1, OutLands 2.</summary>
    public int CampType { get; set; }
    public int Level { get; set; }
    public int PeakLevel { get; set; }
    public int VipLevel { get; set; }
    public int GiftType { get; set; } = GiftTypeNone;
    public int LowerSpirit { get; set; }
    public int HigherSpirit { get; set; }
    public int FamilyID { get; set; }
    public int TeamId { get; set; }
    /// <summary>
    /// Sixteen bits wide to match the wire; both methods that set it take an int and cut it down.
    /// </summary>
    public short SlaughterNum { get; set; }
    public int ArenaRanking { get; set; }
    /// <summary>Attack mode: None 0, Peace 1, Family 2, Slaughter 3.</summary>
    public int PKMode { get; set; } = PKModePeace;
    public int ShowTitleID { get; set; }
    public int ShowFashionClothes { get; set; }
    public int ShowFashionWeapon { get; set; }
    public int ResonanceLevel { get; set; }
    public string? FamilyName { get; set; }
    public string? AllianceNameHead { get; set; }
    public string? AllianceNameTail { get; set; }
    public int AllianceCount { get; set; }
    public int ShowMountID { get; set; }
    public int ShowWingID { get; set; }
    public int ShowMagicID { get; set; }
    public int ShowSuperWeaponID { get; set; }
    /// <summary>
    /// Null until set: GetVSPlayerData leaves it so when the profile has none, while GetBaseData
    /// supplies an empty one.
    /// </summary>
    public VSPracticeInfo? PracticeInfo { get; set; }

    /// <summary>
    /// Sets identity and levels only. Display, partners and the Keep lists are not reset, so
    /// calling it on a used record leaves the earlier player's fight data in place.
    /// </summary>
    public void Init(long playerGUID, string name, RuCharJob job, int campType, int level, int peakLevel, int vipLevel,
        int lowerSpirit, int higherSpirit)
    {
        PlayerGUID = playerGUID;
        Name = name;
        Job = job;
        CampType = campType;
        Level = level;
        PeakLevel = peakLevel;
        VipLevel = vipLevel;
        LowerSpirit = lowerSpirit;
        HigherSpirit = higherSpirit;
    }

    public void SetName(string playerName) => Name = playerName;

    public void SetGiftBagType(int type) => GiftType = type;

    public void SetShowFashion(int showFashionCloth, int showFashionWeapon)
    {
        ShowFashionClothes = showFashionCloth;
        ShowFashionWeapon = showFashionWeapon;
    }

    public void SetShowTitle(int showTitle) => ShowTitleID = showTitle;

    /// <summary>Keeps the low 16 bits, as the wire carries it.</summary>
    public void SetSlaughterNum(int slaughterNum) => SlaughterNum = unchecked((short)slaughterNum);

    public void SetBattlefieldRanking(int arenaRankingNum) => ArenaRanking = arenaRankingNum;

    public void SetPKMode(int pkMode) => PKMode = pkMode;

    public void SetFamily(int familyID, string familyName)
    {
        FamilyID = familyID;
        FamilyName = familyName;
    }

    public void SetResonanceLevel(int level) => ResonanceLevel = level;

    public void SetAllianceInfo(string allianceNameHead, string allianceNameTail, int allianceCount)
    {
        AllianceNameHead = allianceNameHead;
        AllianceNameTail = allianceNameTail;
        AllianceCount = allianceCount;
    }

    /// <summary>The slaughter count keeps its low 16 bits, as the wire carries it.</summary>
    public void SetShow(int level, int vipLevel, int showFashionCloth, int showFashionWeapon, int showTitle,
        int slaughterNum, int arenaRank)
    {
        Level = level;
        VipLevel = vipLevel;
        ShowFashionClothes = showFashionCloth;
        ShowFashionWeapon = showFashionWeapon;
        ShowTitleID = showTitle;
        // The unchecked cast wraps instead of throwing: 70000 is stored as 4464 and 40000 as
        // -25536.
        SlaughterNum = unchecked((short)slaughterNum);
        ArenaRanking = arenaRank;
    }

    public void SetTeamId(int teamId) => TeamId = teamId;

    public void SetPracticeInfo(VSPracticeInfo info) => PracticeInfo = info;

    public void SetShowMount(int mountId) => ShowMountID = mountId;

    public void SetShowMagicObj(int magicId) => ShowMagicID = magicId;

    public void SetShowWing(int wingId) => ShowWingID = wingId;

    public void SetShowSuperWeapon(int weaponId) => ShowSuperWeaponID = weaponId;

    /// <summary>Puts a partner into fight slot 0 to 2; an occupied slot is logged and replaced.</summary>
    public bool SetPartner(int index, PartnerDetail detail)
    {
        // A bad index returns false with the slots untouched. The other outcomes return true, even
        // when an error is logged for an occupied slot, so the result does not tell whether a
        // partner was replaced.
        if (index < 0 || index >= PartnerSlotCount)
        {
            KaDebug.LogError("should not get here! set partner index error");
            return false;
        }
        // A null slot and one holding an empty detail both count as free; only a positive
        // PartnerId means occupied.
        if (Partners[index] is { PartnerId: > 0 }) KaDebug.LogError("should not get here! partner fight order repeat.");
        Partners[index] = detail;
        return true;
    }

    /// <summary>Empties fight slot 0 to 2 with an empty detail; a slot without one is logged and filled all the same.</summary>
    public bool RemotePartner(int index)
    {
        if (index < 0 || index >= PartnerSlotCount)
        {
            KaDebug.LogError("should not get here! remote partner index error");
            return false;
        }
        if (Partners[index] is null) KaDebug.LogError("should not get here! remote null Partner.");
        // Stores an empty detail and not null, so later readers find an object and SetPartner can
        // fill the slot again.
        Partners[index] = new PartnerDetail();
        return true;
    }

    /// <summary>Turns the record into a hired supporter's: a name of its own and none of the owner's privileges.</summary>
    public void ChangeDataToHelperInfo(string name)
    {
        // Changes this very object. The GUID, job, level, equipment and skills stay the owner's,
        // and the former name is lost.
        Name = name;
        VipLevel = 0;
        GiftType = GiftTypeNone;
        ShowTitleID = 0;
        AllianceNameHead = "";
    }

    /// <summary>A new record with the source's identity and empty fight data.</summary>
    public static VSPlayerData GetBaseData(VSPlayerData srcPlayerData)
    {
        // Spirits, team, shown items, partners and the Keep lists are not copied and start at
        // their defaults. The new record shares no list with the source, so filling it leaves the
        // source alone.
        var data = new VSPlayerData(srcPlayerData.GatewayServerID)
        {
            IsRealPlayer = srcPlayerData.IsRealPlayer,
            IsOutline = srcPlayerData.IsOutline,
            PlayerGUID = srcPlayerData.PlayerGUID,
            Name = srcPlayerData.Name,
            Job = srcPlayerData.Job,
            CampType = srcPlayerData.CampType,
            Level = srcPlayerData.Level,
            PeakLevel = srcPlayerData.PeakLevel,
            VipLevel = srcPlayerData.VipLevel,
            GiftType = srcPlayerData.GiftType,
            FamilyID = srcPlayerData.FamilyID,
            PracticeInfo = new VSPracticeInfo(0, []),
        };
        // Gives each skill slot an object with zero values, so code walking the page need not
        // expect null. The page belongs to the new record, and the source's skills stay untouched.
        for (var i = 0; i < RuNetstSkillPage.MainSkillCount; i++) data.SkillInfo.MainSkills[i] = new RuNetstMainSkill(0, 0);
        for (var i = 0; i < RuNetstSkillPage.PassiveSkillCount; i++) data.SkillInfo.PassiveSkills[i] = new RuNetstPassiveSkill(0);
        return data;
    }

    /// <summary>
    /// Hands each current value to the wire and stores what comes back, so the same lines can serve
    /// writing and reading. The order of the lines is the message layout: both ends must agree on
    /// it, and a field added in the middle moves those after it. PeakLevel, HigherSpirit,
    /// PracticeInfo and the fight lists are not carried.
    /// </summary>
    public override void Serialize(KaWire wire)
    {
        PlayerGUID = wire.Long(PlayerGUID);
        Name = wire.String(Name, NameBytes);
        // Travels as one signed byte, so a profession's number has to stay within -128 to 127.
        Job = (RuCharJob)wire.Sbyte((sbyte)Job);
        CampType = wire.Sbyte(CampType);
        Level = wire.Int(Level);
        VipLevel = wire.Int(VipLevel);
        // Held as an int but sent in 16 bits, so a larger gift type would not survive the trip.
        GiftType = wire.Short(GiftType);
        LowerSpirit = wire.Int(LowerSpirit);
        ShowTitleID = wire.Int(ShowTitleID);
        ShowFashionClothes = wire.Int(ShowFashionClothes);
        ShowFashionWeapon = wire.Int(ShowFashionWeapon);
        ResonanceLevel = wire.Int(ResonanceLevel);
        FamilyID = wire.Int(FamilyID);
        TeamId = wire.Int(TeamId);
        SlaughterNum = wire.Short(SlaughterNum);
        ArenaRanking = wire.Int(ArenaRanking);
        PKMode = wire.Sbyte(PKMode);
        // Ten ids of four bytes, 40 in all. The field takes the array that comes back, so a
        // reference held from before may no longer be the record's.
        ShowEquips = wire.Ints(ShowEquips, ShowEquipCount);
        // The other fields add up to 182 bytes with strings at their fixed widths, which leaves 68
        // of the 250 for the skill page.
        SkillInfo = wire.Record(SkillInfo);
        FamilyName = wire.String(FamilyName, FamilyNameBytes);
        AllianceNameHead = wire.String(AllianceNameHead, AllianceNameHeadBytes);
        AllianceNameTail = wire.String(AllianceNameTail, AllianceNameTailBytes);
        // One byte on the wire although the property is an int, so counts above 255 do not fit.
        AllianceCount = wire.Byte(AllianceCount);
        ShowMountID = wire.Int(ShowMountID);
        ShowWingID = wire.Int(ShowWingID);
        ShowMagicID = wire.Int(ShowMagicID);
        ShowSuperWeaponID = wire.Int(ShowSuperWeaponID);
    }
}
