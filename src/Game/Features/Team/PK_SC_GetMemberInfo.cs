/*
 * Delivers the team's members as a counted array, each record extending the shared player fields
 * with VIP level, power, location and online state.
 */
namespace Game.Features.Team;

/// <summary>The members of the player's team.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetMemberInfo)]
[KaWireRecord]
public sealed partial class PK_SC_GetMemberInfo : KaNetReply
{
    public PK_SC_GetMemberInfo() : base(RuNetMsgType.SC_GetMemberInfo) { }

    public sbyte UpdateType { get; private set; }
    /// <summary>
    /// The count belongs to MemberInfoList through the attribute and cannot be set from outside the
    /// class.
    /// </summary>
    [KaWireLengthOf(nameof(MemberInfoList))]
    public int MemberInfoListLen { get; private set; }
    /// <summary>
    /// The private setter means only this class, including its other partial half, can replace the
    /// array; it is empty until then.
    /// </summary>
    public MemberInfo[] MemberInfoList { get; private set; } = [];

    [KaWireRecord]
    public sealed partial class MemberInfo : RuTeamPlayerRecord
    {
        public MemberInfo() { }

        /// <summary>
        /// Passes the shared identity and level fields to the base record and keeps the rest here.
        /// </summary>
        public MemberInfo(long guid, string name, sbyte prof, int level, int peakLevel, sbyte vipLevel, int power,
            int mapId, int battlegroundId, sbyte isonline) : base(guid, name, prof, level, peakLevel)
        {
            VipLevel = vipLevel;
            Power = power;
            MapID = mapId;
            BattlegroundID = battlegroundId;
            Isonline = isonline;
        }

        public sbyte VipLevel { get; set; }
        /// <summary>Fight power.</summary>
        public int Power { get; set; }
        public int MapID { get; set; }
        public int BattlegroundID { get; set; }
        public sbyte Isonline { get; set; }
    }
}
