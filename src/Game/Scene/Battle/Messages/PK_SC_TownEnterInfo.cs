/*
 * Lists the figures of the town, one TownEnterInfoVo each, with identity, place, equipment and
 * shown ornaments in a single record. Several of these values also travel singly, in replies such
 * as PK_SC_ShowFashionSync, PK_SC_ShowPartnerSync and PK_SC_TeamIdInfoSync, so their meaning has
 * to stay the same in both. Champion statues share the list and are told apart only by their
 * position, so IsChampion has to be asked before the coordinates are used as a place.
 */
namespace Game.Scene.Battle.Messages;

/// <summary>Players (or champion statues) present in the town.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_TownEnterInfo)]
[KaWireRecord]
public sealed partial class PK_SC_TownEnterInfo() : KaNetReply(RuNetMsgType.SC_TownEnterInfo)
{
    /// <summary>
    /// Widths in bytes; the family and alliance ones equal those in PK_SC_FamilyInfoSync and
    /// PK_SC_SyncAllianceInfo and must change with them.
    /// </summary>
    public const int RoleNameBytes = 25, FamilyNameBytes = 31, AllianceNameBytes = 10, AllianceLastTitleBytes = 4;

    /// <summary>All three axes below this mark a champion statue's record.</summary>
    public const float ChampionAxis = -9000f;

    /// <summary>One player as the town shows it.</summary>
    [KaWireRecord]
    public sealed partial class TownEnterInfoVo : RuNetBase
    {
        public long RoleID { get; set; }
        [KaWire(Width = RoleNameBytes)]
        public string RoleName { get; set; } = "";
        public int FamilyID { get; set; }
        [KaWire(Width = FamilyNameBytes)]
        public string FamilyName { get; set; } = "";
        [KaWire(Width = AllianceNameBytes)]
        public string AllianceName { get; set; } = "";
        public sbyte Prof { get; set; }
        public int Level { get; set; }
        public int PeakLevel { get; set; }
        public int VipLevel { get; set; }
        public short GiftType { get; set; }
        public float PosX { get; set; }
        public float PosY { get; set; }
        public float PosZ { get; set; }
        public float Angle { get; set; }
        public int Head { get; set; }
        public int Body { get; set; }
        public int Arms { get; set; }
        public int Shoe { get; set; }
        public int Hand { get; set; }
        public int Mainweapon { get; set; }
        public int Secondweapon { get; set; }
        public int ShowWing { get; set; }
        public int ShowMagicObject { get; set; }
        public int RideId { get; set; }
        public int ShowSuperWeapon { get; set; }
        public int ShowTitle { get; set; }
        public int ShowFashionCloth { get; set; }
        public int ShowFashionWeapon { get; set; }
        public int ResonanceLevel { get; set; }
        [KaWire(Width = AllianceLastTitleBytes)]
        public string AllianceLastTitle { get; set; } = "";
        public sbyte AllianceCount { get; set; }
        /// <summary>
        /// The same four values as in PK_SC_ShowPartnerSync, where an id below 1 means no partner.
        /// </summary>
        public int FollowPartnerID { get; set; }
        public int FollowPartnerStar { get; set; }
        public int FollowPartnerLevel { get; set; }
        public int FollowPartnerRealm { get; set; }
        public int TeamID { get; set; }
        public sbyte IsShowTownRide { get; set; }

        /// <summary>
        /// All three axes must lie strictly below the mark: (-9500, -9500, -9500) is a statue,
        /// while (-9500, 0, -9500) or an axis at exactly -9000 is a player.
        /// </summary>
        public bool IsChampion => PosX < ChampionAxis && PosY < ChampionAxis && PosZ < ChampionAxis;
    }

    [KaWireLengthOf(nameof(TownPosInfoList))]
    public int TownPosInfoListLen;
    public TownEnterInfoVo[] TownPosInfoList = [];
}
