using Game.Framework.Net;

namespace Game.Features.Friend;

/// <summary>A whole list of friend candidates, as the recommendation and the name search both send it.</summary>
public abstract class RuFriendInfoListReply<TInfo>(RuNetMsgType msgType) : KaNetReply(msgType) where TInfo : RuFriendCandidateVo, new()
{
    public int FriendInfoListLen { get; set; }
    public TInfo[] FriendInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        FriendInfoList = wire.List(FriendInfoList);
        FriendInfoListLen = FriendInfoList.Length;
    }
}
