/*
 * Delivers a batch of player records for the town in one reply. The outer Serialize runs the base
 * part first and then hands the whole array to the wire's list call, while each record lays out
 * its own fields in its own Serialize. Fields are passed in with their current value and
 * overwritten with the result, so the sequence of calls defines the layout. A record's position
 * doubles as a marker: coordinates far below zero tell a champion statue from a player.
 */
namespace Game.Core.Town;

/// <summary>Players (or champion statues) present in the town.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_TownEnterInfo)]
public sealed class PK_SC_TownEnterInfo() : KaNetReply(RuNetMsgType.SC_TownEnterInfo)
{
    /// <summary>
    /// Byte limits for the record's strings, not character counts. The two alliance limits match
    /// PK_SC_SyncAllianceInfo, so changing them here alone would leave the two messages treating
    /// the same text differently.
    /// </summary>
    public const int RoleNameBytes = 25, FamilyNameBytes = 31, AllianceNameBytes = 10, AllianceLastTitleBytes = 4;

    /// <summary>All three axes below this mark a champion statue's record.</summary>
    public const float ChampionAxis = -9000f;

    /// <summary>One player as the town shows it.</summary>
    public sealed class TownEnterInfoVo : RuNetBase
    {
        public long RoleID { get; set; }
        public string RoleName { get; set; } = "";
        public int FamilyID { get; set; }
        public string FamilyName { get; set; } = "";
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
        public string AllianceLastTitle { get; set; } = "";
        public sbyte AllianceCount { get; set; }
        public int FollowPartnerID { get; set; }
        public int FollowPartnerStar { get; set; }
        public int FollowPartnerLevel { get; set; }
        public int FollowPartnerRealm { get; set; }
        public int TeamID { get; set; }
        public sbyte IsShowTownRide { get; set; }

        /// <summary>
        /// Strict comparison on all three axes: (-9001, -9001, -9001) is a champion, but (-9000,
        /// -9001, -9001) is not, since -9000 is not below the mark. It is worked out from the
        /// position at each read, so a new record, still at 0, gives false until its position is
        /// filled.
        /// </summary>
        public bool IsChampion => PosX < ChampionAxis && PosY < ChampionAxis && PosZ < ChampionAxis;

        /// <summary>
        /// The order is not grouped by subject: AllianceLastTitle and AllianceCount come after
        /// ResonanceLevel, well apart from AllianceName. Moving a call or changing its width shifts
        /// the fields after it. Prof, AllianceCount and IsShowTownRide are signed bytes (-128 to
        /// 127) and GiftType is a short.
        /// </summary>
        public override void Serialize(KaWire wire)
        {
            RoleID = wire.Long(RoleID);
            RoleName = wire.String(RoleName, RoleNameBytes);
            FamilyID = wire.Int(FamilyID);
            FamilyName = wire.String(FamilyName, FamilyNameBytes);
            AllianceName = wire.String(AllianceName, AllianceNameBytes);
            Prof = wire.Sbyte(Prof);
            Level = wire.Int(Level);
            PeakLevel = wire.Int(PeakLevel);
            VipLevel = wire.Int(VipLevel);
            GiftType = wire.Short(GiftType);
            PosX = wire.Float(PosX);
            PosY = wire.Float(PosY);
            PosZ = wire.Float(PosZ);
            Angle = wire.Float(Angle);
            Head = wire.Int(Head);
            Body = wire.Int(Body);
            Arms = wire.Int(Arms);
            Shoe = wire.Int(Shoe);
            Hand = wire.Int(Hand);
            Mainweapon = wire.Int(Mainweapon);
            Secondweapon = wire.Int(Secondweapon);
            ShowWing = wire.Int(ShowWing);
            ShowMagicObject = wire.Int(ShowMagicObject);
            RideId = wire.Int(RideId);
            ShowSuperWeapon = wire.Int(ShowSuperWeapon);
            ShowTitle = wire.Int(ShowTitle);
            ShowFashionCloth = wire.Int(ShowFashionCloth);
            ShowFashionWeapon = wire.Int(ShowFashionWeapon);
            ResonanceLevel = wire.Int(ResonanceLevel);
            AllianceLastTitle = wire.String(AllianceLastTitle, AllianceLastTitleBytes);
            AllianceCount = wire.Sbyte(AllianceCount);
            FollowPartnerID = wire.Int(FollowPartnerID);
            FollowPartnerStar = wire.Int(FollowPartnerStar);
            FollowPartnerLevel = wire.Int(FollowPartnerLevel);
            FollowPartnerRealm = wire.Int(FollowPartnerRealm);
            TeamID = wire.Int(TeamID);
            IsShowTownRide = wire.Sbyte(IsShowTownRide);
        }
    }

    /// <summary>
    /// Refreshed from the array at the end of Serialize; replacing the array by hand leaves this
    /// count as it was until the next call.
    /// </summary>
    public int TownPosInfoListLen;
    public TownEnterInfoVo[] TownPosInfoList = [];

    // A negative count, or one the body cannot hold, is refused before anything is allocated.
    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        TownPosInfoList = wire.List(TownPosInfoList);
        TownPosInfoListLen = TownPosInfoList.Length;
    }
}
