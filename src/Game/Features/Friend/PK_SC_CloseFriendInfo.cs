namespace Game.Features.Friend;

/// <summary>The whole member list of the player's sworn alliance, the player's own record among them; sent unasked.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_CloseFriendInfo)]
[KaWireRecord]
public sealed partial class PK_SC_CloseFriendInfo : KaNetReply
{
    public PK_SC_CloseFriendInfo() : base(RuNetMsgType.SC_CloseFriendInfo) { }

    [KaWireLengthOf(nameof(ColseFriendInfoList))]
    public int ColseFriendInfoListLen { get; set; }
    public CloseFriendInfo[] ColseFriendInfoList { get; set; } = [];

    /// <summary>One member of the alliance with his seat and silver.</summary>
    [KaWireRecord]
    public sealed partial class CloseFriendInfo : RuNetBase
    {
        public long Guid { get; set; }
        /// <summary>The member's seat in the alliance's order, from 0.</summary>
        public int AllianceSortIndex { get; set; }
        /// <summary>Silver from this member waiting to be collected.</summary>
        public int Silver { get; set; }
        public int SilverTotal { get; set; }
        public int SilverWeek { get; set; }
    }
}
