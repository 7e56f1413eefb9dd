using Game.Framework.Net;

namespace Game.Features.Friend;

/// <summary>The players the server recommends as friends; the whole list.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RecommendList)]
public sealed class PK_SC_RecommendList() : RuFriendInfoListReply<PK_SC_RecommendList.FriendInfoVo>(RuNetMsgType.SC_RecommendList)
{
    public sealed class FriendInfoVo : RuFriendCandidateVo;
}
