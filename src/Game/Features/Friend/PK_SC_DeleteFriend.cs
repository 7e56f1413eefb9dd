namespace Game.Features.Friend;

/// <summary>The friend that is no longer a friend.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_DeleteFriend)]
[KaWireRecord]
public sealed partial class PK_SC_DeleteFriend : KaNetReply
{
    public PK_SC_DeleteFriend() : base(RuNetMsgType.SC_DeleteFriend) { }

    public long Guid { get; set; }
}
