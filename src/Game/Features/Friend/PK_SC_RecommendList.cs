using Game.Framework.Net;

namespace Game.Features.Friend;

/// <summary>The players the server recommends as friends; the whole list.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RecommendList)]
public sealed class PK_SC_RecommendList : KaNetReply
{
    public PK_SC_RecommendList() : base(RuNetMsgType.SC_RecommendList) { }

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
