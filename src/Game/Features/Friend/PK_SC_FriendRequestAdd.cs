namespace Game.Features.Friend;

/// <summary>Another player has just asked the player to be friends; it carries no online flag.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FriendRequestAdd)]
[KaWireRecord]
public sealed partial class PK_SC_FriendRequestAdd : KaNetReply
{
    public PK_SC_FriendRequestAdd() : base(RuNetMsgType.SC_FriendRequestAdd) { }

    public RuFriendPlayerVo Player { get; set; } = new();
    public long Guid => Player.Guid;
    /// <summary>Seconds since 1970-01-01 UTC.</summary>
    public long Time { get; set; }

    /// <summary>The request as an entry of the received list; whoever just asked is online.</summary>
    public PK_SC_RequestList.FriendInfoVo ToRequest() => Player.CopyTo(new PK_SC_RequestList.FriendInfoVo { Online = 1, Time = Time });
}
