namespace Game.Features.Friend;

/// <summary>The friend requests the player received: the whole list when <see cref="UpdateAll"/> is 1, else changes by id.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RequestList)]
[KaWireRecord]
public sealed partial class PK_SC_RequestList : KaNetReply
{
    public PK_SC_RequestList() : base(RuNetMsgType.SC_RequestList) { }

    public sbyte UpdateAll { get; set; }
    [KaWireLengthOf(nameof(FriendInfoList))]
    public int FriendInfoListLen { get; set; }
    public FriendInfoVo[] FriendInfoList { get; set; } = [];

    /// <summary>One request received, with when it was made.</summary>
    [KaWireRecord]
    public sealed partial class FriendInfoVo : RuFriendCandidateVo
    {
        /// <summary>Seconds since 1970-01-01 UTC.</summary>
        public long Time { get; set; }
    }
}
