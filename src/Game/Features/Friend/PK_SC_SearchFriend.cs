using Game.Framework.Net;

namespace Game.Features.Friend;

/// <summary>The players a search by name found; the whole list.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SearchFriend)]
public sealed class PK_SC_SearchFriend : KaNetReply
{
    public PK_SC_SearchFriend() : base(RuNetMsgType.SC_SearchFriend) { }

    public int FriendInfoListLen { get; set; }
    public FriendInfoVo[] FriendInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        FriendInfoList = wire.List(FriendInfoList);
        FriendInfoListLen = FriendInfoList.Length;
    }

    public sealed class FriendInfoVo : RuFriendCandidateVo;
}
