namespace Game.Features.Friend;

/// <summary>One change to the alliance member list, sent unasked; the player's own id changes only his seat.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_CloseFriendUpdate)]
[KaWireRecord]
public sealed partial class PK_SC_CloseFriendUpdate : KaNetReply
{
    public PK_SC_CloseFriendUpdate() : base(RuNetMsgType.SC_CloseFriendUpdate) { }

    /// <summary>As in <see cref="PK_SC_FriendUpdate"/>: 0 changed, 1 added, 2 removed.</summary>
    public sbyte Update { get; set; }
    public PK_SC_CloseFriendInfo.CloseFriendInfo Member { get; set; } = new();
    public long Guid => Member.Guid;
}
