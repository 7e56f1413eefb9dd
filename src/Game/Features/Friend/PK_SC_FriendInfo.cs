namespace Game.Features.Friend;

/// <summary>The friend list as the logic server sends it; the role reports read its entries.</summary>
public sealed class PK_SC_FriendInfo
{
    public sealed class FriendInfoVo
    {
        public long Guid;
        /// <summary>The intimacy with this friend.</summary>
        public int Close;
    }
}
