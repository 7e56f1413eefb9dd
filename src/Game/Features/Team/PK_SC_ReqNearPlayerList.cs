/*
 * Delivers invitable players as a counted array, together with the request type they belong to.
 */
namespace Game.Features.Team;

/// <summary>Players that can be invited, of the <see cref="RuReqTeamType"/> asked for.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqNearPlayerList)]
[KaWireRecord]
public sealed partial class PK_SC_ReqNearPlayerList : KaNetReply
{
    public PK_SC_ReqNearPlayerList() : base(RuNetMsgType.SC_ReqNearPlayerList) { }

    /// <summary>
    /// Names the kind of list in this reply, so a receiver need not remember which one it asked
    /// for.
    /// </summary>
    public sbyte ReqType { get; set; }
    [KaWireLengthOf(nameof(NearPlayerInfoList))]
    public int NearPlayerInfoListLen { get; private set; }
    public NearPlayerInfo[] NearPlayerInfoList { get; set; } = [];

    [KaWireRecord]
    public sealed partial class NearPlayerInfo : RuTeamPlayerRecord
    {
        public NearPlayerInfo() { }

        public NearPlayerInfo(long guid, string name, sbyte prof, int level, int peakLevel, int roleVipLevel, int power)
            : base(guid, name, prof, level, peakLevel)
        {
            RoleVipLevel = roleVipLevel;
            Power = power;
        }

        /// <summary>
        /// A full int here, while the applicant and member records hold the VIP level in one byte;
        /// the types are not interchangeable.
        /// </summary>
        public int RoleVipLevel { get; set; }
        public int Power { get; set; }
    }
}
