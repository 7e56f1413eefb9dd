namespace Game.Features.Friend;

public partial class RuDataFriend
{
    /// <summary>A recommendation reply arrived, successful or not.</summary>
    public sealed class EventRecommendFriendReturn : KaDataEvent;

    public sealed class EventSearchFriendSuccess : KaDataEvent;

    public sealed class EventPlayerInfoSuccess(PK_SC_PlayerInfo playerInfo) : KaDataEvent
    {
        public PK_SC_PlayerInfo PlayerInfo { get; } = playerInfo;
    }

    public sealed class EventApplyFriendSuccess : KaDataEvent;

    /// <summary>The application list should be drawn again.</summary>
    public sealed class EventDealApplyFriendSuccess : KaDataEvent;

    public sealed class EventApplyNumChange : KaDataEvent;

    /// <summary>Friend or close-friend data changed.</summary>
    public sealed class EventRefreshFriendList : KaDataEvent;

    public sealed class EventRefreshEnemyList : KaDataEvent;

    /// <summary>
    /// One enemy change: 0 the list was cleared (id 0), 1 a player became an enemy, 2 an enemy was removed. It goes
    /// out after the change, so a listener that redraws from it reads the list as it now stands.
    /// </summary>
    public sealed class EventEnemyRefresh(int refreshType, long playerGuid) : KaDataEvent
    {
        public const int Cleared = 0, Added = 1, Removed = 2;

        public int RefreshType { get; } = refreshType;
        public long PlayerGUID { get; } = playerGuid;
    }

    public sealed class EventGiveWineSuccess : KaDataEvent;

    public sealed class EventRefreshBlackList : KaDataEvent;
}
