namespace Game.Features.Friend;

/// <summary>The orders of the friend panel's lists; records that compare equal keep no promised order.</summary>
public static class RuFriendSorts
{
    /// <summary>Close friends first; then intimacy, then fight power, both highest first.</summary>
    public static Comparison<PK_SC_FriendInfo.FriendInfoVo> Friends(Func<long, bool> isCloseFriend) => (a, b) =>
    {
        int close = isCloseFriend(b.Guid).CompareTo(isCloseFriend(a.Guid));
        if (close != 0) return close;
        int intimacy = b.Close.CompareTo(a.Close);
        return intimacy != 0 ? intimacy : b.Power.CompareTo(a.Power);
    };

    /// <summary>Online players first, then fight power highest first.</summary>
    public static int Candidates(RuFriendCandidateVo a, RuFriendCandidateVo b)
    {
        int online = (b.Online == 1).CompareTo(a.Online == 1);
        return online != 0 ? online : b.Power.CompareTo(a.Power);
    }

    /// <summary>Recommended players before the players found, each group by <see cref="Candidates"/>.</summary>
    public static int RecommendedFirst(RuFriendCandidateVo a, RuFriendCandidateVo b)
    {
        int source = (a is PK_SC_SearchFriend.FriendInfoVo).CompareTo(b is PK_SC_SearchFriend.FriendInfoVo);
        return source != 0 ? source : Candidates(a, b);
    }

    /// <summary>The earliest application first; equal times by fight power, highest first.</summary>
    public static int Applications(PK_SC_RequestList.FriendInfoVo a, PK_SC_RequestList.FriendInfoVo b)
    {
        int time = a.Time.CompareTo(b.Time);
        return time != 0 ? time : b.Power.CompareTo(a.Power);
    }

    /// <summary>Online enemies first; then hatred, highest first; then the latest kill first.</summary>
    public static int Enemies(PK_SC_EnemyInfo.EnemyInfo a, PK_SC_EnemyInfo.EnemyInfo b)
    {
        int online = (b.IsOnline == 1).CompareTo(a.IsOnline == 1);
        if (online != 0) return online;
        int hate = b.HateValue.CompareTo(a.HateValue);
        return hate != 0 ? hate : b.KillTime.CompareTo(a.KillTime);
    }

    /// <summary>The language key of a time offline, in seconds.</summary>
    public static string OfflineKey(int seconds) => seconds switch
    {
        <= 0 => "UIFriend_Online",
        < 3600 => "UIFriend_Offline5m",
        < 86400 => "UIFriend_Offline1h",
        < 259200 => "UIFriend_Offline1d",
        < 604800 => "UIFriend_Offline3d",
        _ => "UIFriend_Offline7d",
    };
}
