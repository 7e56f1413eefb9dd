/*
 * Delivers the applicants as a counted array of player records. Each record extends the shared
 * player fields with VIP level, power and an expiry time.
 */
namespace Game.Features.Team;

/// <summary>The applications to the hero's team.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ApplyTeamListInfo)]
[KaWireRecord]
public sealed partial class PK_SC_ApplyTeamListInfo : KaNetReply
{
    public PK_SC_ApplyTeamListInfo() : base(RuNetMsgType.SC_ApplyTeamListInfo) { }

    /// <summary>
    /// The attribute ties this count to MemberInfoList, so renaming or retyping the array has to
    /// keep the two paired.
    /// </summary>
    [KaWireLengthOf(nameof(MemberInfoList))]
    public int MemberInfoListLen { get; private set; }
    /// <summary>
    /// Starts as an empty array, so a reader can loop over it before anything is decoded.
    /// </summary>
    public MemberInfo[] MemberInfoList { get; set; } = [];

    [KaWireRecord]
    public sealed partial class MemberInfo : RuTeamPlayerRecord
    {
        public MemberInfo() { }

        public MemberInfo(long guid, string name, sbyte prof, int level, int peakLevel, sbyte vipLevel, int power, long deleteTime)
            : base(guid, name, prof, level, peakLevel)
        {
            VipLevel = vipLevel;
            Power = power;
            DeleteTime = deleteTime;
        }

        /// <summary>One byte here, unlike the near-player record.</summary>
        public sbyte VipLevel { get; set; }
        public int Power { get; set; }
        /// <summary>When the application lapses, in seconds since 1970-01-01 00:00 UTC.</summary>
        public long DeleteTime { get; set; }
    }
}
