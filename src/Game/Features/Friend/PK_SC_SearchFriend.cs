using Game.Framework.Net;

namespace Game.Features.Friend;

/// <summary>The players a search by name found; the whole list.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SearchFriend)]
public sealed class PK_SC_SearchFriend() : RuFriendInfoListReply<PK_SC_SearchFriend.FriendInfoVo>(RuNetMsgType.SC_SearchFriend)
{
    public sealed class FriendInfoVo : RuFriendCandidateVo;
}
