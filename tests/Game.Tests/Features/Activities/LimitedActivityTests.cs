/*
 * Checks the limited activity data without a panel: messages go in through OnDataReceive, and the
 * tests read back groups, states, marks and the events raised. Notice, Progress and Claimed build
 * the three messages, and At moves the server clock, on which windows and marks depend. Progress
 * is kept only once Notice has opened the limited activity that includes the activity. Event names
 * gather in _events from construction on, so tests that look at one step clear the list first.
 * Roulettes take another way and end up in the bag module.
 */
using Engine;
using Game.Config;
using Game.Features.Activities;
using Game.Core.Bag;
using Game.Framework;
using Game.Tests.Ui.Tips;
using static Game.Features.Activities.RuActivityInfo;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Activities;

/// <summary>
/// Limited activity 1 opened at 10:30 on 1 May 2026 (UTC), with group 1 (activities 11 and 12, days 1 to 3, target
/// 10), group 2 (activity 13, the opening day, no target) and the shop group 12 (activity 21, days 0 to 6);
/// limited activity 3 holds activity 31; 2 is the snatch roulette, days 0 to 2, and 4 a roulette closing at 12:00 on 9 May.
/// </summary>
public sealed class LimitedActivityTests : IDisposable
{
    /// <summary>
    /// Type 1 rows hold activities and type 2 rows are roulettes. A timeType of 2 counts days from
    /// the opening, while 1 gives fixed dates. Row 1 lists its activities from high to low, so
    /// ascending results must come from sorting.
    /// </summary>
    private const string Limited = "id\tactivityName\tactiveIcon\tincludeActivities\tinterfaceImage\tactivitiesType\ttimeType\tactivityTime\r\n"
        + "1\tL\tlimit\t21;13;12;11\t0\t1\t2\t0_6\r\n2\tWheel\twheel\t1;2\t0\t2\t2\t0_2\r\n3\tM\tlimit\t31\t0\t1\t2\t0_6\r\n"
        + "4\tWheel2\twheel\t1;2\t0\t2\t1\t2026-5-1-0-0-0_2026-5-9-12-0-0\r\n";

    private const string ServiceTitle = "id\tname\trule\tprogressDisplay\tdescribe\tbackground\tpicture\ttimeType\tactivityTime\tactivityType\tgroupId\torder\texplain\tachieveConditions\trewardList1\trewardList2\trewardList3\treceiveTime\tMainNoticeID\tjump\r\n";

    private static string Service(int id, int group, int order, string achieve, string window, string receive) =>
        $"{id}\tA\tR\t1\tD\t0\t0\t2\t{window}\t1\t{group}\t{order}\tE\t{achieve}\t2001_1_0_0\t2001_1_0_0\t2001_1_0_0\t{receive}\t0\t700126_0\r\n";

    /// <summary>
    /// The order column puts group 2 first, then group 1, then 12, which differs from the order of
    /// their ids. Activities 11 and 12 share order and window, which leaves the id as the only
    /// thing to tell them apart.
    /// </summary>
    private static readonly string Services = ServiceTitle
        + Service(11, 1, 2, "1_1_10", "0_6", "1_3") + Service(12, 1, 2, "1_1_10", "0_6", "1_3")
        + Service(13, 2, 1, "0", "0_6", "0_0") + Service(21, 12, 3, "0", "0_6", "0_6") + Service(31, 1, 1, "1_1_5", "0_6", "0_6");

    private static readonly long Opened = Stamp(1, 10, 30);

    private readonly TipsFixture _f = new(true, [RuCfgLimitedActivities.Id, RuCfgOpenServiceActivities.Id],
        [("Config/LimitedActivities.txt", Limited), ("Config/OpenServiceActivities.txt", Services)]);
    private readonly RuDataLimitedActivity _limited;
    private readonly List<string> _events = [];

    public LimitedActivityTests()
    {
        World.Current.Clock.LocalZone = TimeZoneInfo.Utc;
        _limited = _f.Add(new RuDataLimitedActivity());
        _limited.AddListener(e => _events.Add(e.GetType().Name));
        KaTime.SetServerTime(Opened);
    }

    public void Dispose() => _f.Dispose();

    private static long Stamp(int day, int hour, int minute = 0, int second = 0) =>
        new DateTimeOffset(2026, 5, day, hour, minute, second, TimeSpan.Zero).ToUnixTimeSeconds();

    private static void At(int day, int hour, int minute = 0, int second = 0) => KaTime.SetServerTime(Stamp(day, hour, minute, second));

    private void Notice(int limitId, bool open) => _limited.OnDataReceive(Read<PK_SC_LimitActivityIsOpen>(Body(b =>
    {
        b.WriteShort(10001); b.WriteInt(limitId); b.WriteByte((byte)(open ? 1 : 0)); b.WriteLong(Opened);
    })));

    private void Progress(int activityId, int progress) => _limited.OnDataReceive(Read<PK_SC_ReqLimitActivityInfo>(Body(b =>
    {
        b.WriteShort(10001); b.WriteInt(1); b.WriteInt(activityId); b.WriteInt(progress);
    })));

    private void Claimed(int activityId, short code = 10001) =>
        _limited.OnDataReceive(Read<PK_SC_GetLimitActivityReward>(Body(b => { b.WriteShort(code); b.WriteInt(activityId); })));

    [Fact]
    public void An_open_notice_builds_groups_by_ascending_id_with_their_order_and_relative_windows_from_the_opening_day()
    {
        Notice(1, true);
        Assert.Equal([2, 1, 12], _limited.GetActivityGroupIds(1).Select(g => g.GroupId));
        Assert.Equal([11, 12], _limited.GetActivityGroup(1, 1)!.ActivitiyInfos.Select(i => i.ActivityTab.Id));
        var info = _limited.GetActivityInfo(11)!;
        // The window 1_3 counts from the day of opening, not its hour: 1 May plus 1 day at
        // midnight, to 1 May plus 3 days at 23:59:00.
        Assert.Equal((new DateTime(2026, 5, 2), new DateTime(2026, 5, 4, 23, 59, 0)), (info.RewardOpenTime, info.RewardCloseTime));
        Assert.True(_limited.ShopCanReward);
        Assert.Equal(["EventRefreshLimitMark"], _events);
    }

    /// <summary>
    /// Progress 15 is shown as 10, since it is capped at the target, and 9 stays as it is. For -1
    /// the reward counts as taken and the target is shown; a condition of 0 has no target and is
    /// unlocked at once.
    /// </summary>
    public static TheoryData<string, int, GetActivityState, int> Settings => new()
    {
        { "1_1_10", -1, GetActivityState.Empty, 10 },
        { "1_1_10", 10, GetActivityState.Unlock, 10 },
        { "1_1_10", 15, GetActivityState.Unlock, 10 },
        { "1_1_10", 9, GetActivityState.Lock, 9 },
        { "0", 0, GetActivityState.Unlock, 0 },
    };

    [Theory]
    [MemberData(nameof(Settings))]
    public void Progress_at_the_target_unlocks_and_reads_as_the_target_and_minus_one_is_taken(string achieve, int progress, GetActivityState state, int shown)
    {
        var tab = new RuCfgOpenServiceActivitiesTab();
        // Read pairs each column name with its value, so a row needs only the columns under test.
        tab.Read(["id", "achieveConditions"], ["5", achieve]);
        var info = new RuActivityInfo(tab, progress, Opened);
        Assert.Equal((state, shown), (info.GetState, info.Progress));
    }

    [Theory]
    [InlineData(1, 23, 59, 59, false, 11)]
    [InlineData(2, 0, 0, 0, true, 12)]
    [InlineData(4, 23, 59, 0, true, 12)]
    [InlineData(4, 23, 59, 1, false, 12)]
    public void Activities_are_valid_at_the_exact_bounds_and_the_current_one_breaks_ties_by_id(int day, int h, int m, int s, bool valid, int current)
    {
        Notice(1, true);
        At(day, h, m, s);
        var group = _limited.GetActivityGroup(1, 1)!;
        // Both ends of the window belong to it, up to 23:59:00 exactly. Before the window 11 is
        // current, the lower id; once it has opened 12 is, the higher of the two, and stays so
        // after the close.
        Assert.Equal(valid ? [11, 12] : [], group.GetValidActivitiyInfos().Select(i => i.ActivityTab.Id));
        Assert.Equal(current, group.ActivityGroupInfo()!.ActivityTab.Id);
    }

    [Fact]
    public void The_shop_mark_needs_its_window_and_the_flag_and_never_counts_for_the_main_screen()
    {
        Notice(1, true);
        At(2, 12);
        // On 2 May group 2 has closed (0_0 covers 1 May alone) and 11 and 12 lack progress, so
        // only the shop can light the mark.
        Assert.True(_limited.CanReward(1, RuDataLimitedActivity.ShopGroupId));
        Assert.True(_limited.CanReward(1));
        Assert.Equal(-1, _limited.CanLimitActivityReward);
        _limited.ShopCanReward = false;
        Assert.False(_limited.CanReward(1));

        _limited.ShopCanReward = true;
        At(8, 12);
        // The shop's 0_6 ends on 7 May, so on 8 May the flag alone is not enough.
        Assert.False(_limited.CanReward(1, RuDataLimitedActivity.ShopGroupId));

        At(1, 12);
        Assert.Equal(1, _limited.CanLimitActivityReward);
        // Group 99 does not exist, yet the answer is true on 1 May, unlike CanReward, which is
        // false for it.
        Assert.True(_limited.IsAvailbleLimitGroup(1, 99));
        At(20, 12);
        Assert.False(_limited.IsAvailbleLimitGroup(1, 1));
    }

    [Fact]
    public void Progress_before_its_open_notice_is_logged_and_dropped_and_a_second_open_notice_keeps_progress()
    {
        Progress(11, 10);
        Assert.Contains(_f.Log.Lines, l => l.Text == "limit activity not open 1");
        Notice(1, true);
        Assert.Equal(GetActivityState.Lock, _limited.GetActivityInfo(11)!.GetState);

        Progress(11, 10);
        Notice(1, true);
        Assert.Equal(GetActivityState.Unlock, _limited.GetActivityInfo(11)!.GetState);
        // The list was never cleared, so it covers all four messages, the dropped one included.
        Assert.Equal(["EventRefreshLimitMark", "EventRefreshRewardState", "EventRefreshLimitMark", "EventRefreshLimitMark", "EventRefreshRewardState", "EventRefreshLimitMark"], _events);
    }

    [Fact]
    public void A_claim_empties_the_activity_and_a_failed_one_only_reports_the_failure()
    {
        Notice(1, true);
        _events.Clear();
        Claimed(11, 20017);
        Assert.Equal(["EventRewardFailed"], _events);
        Assert.Equal(GetActivityState.Lock, _limited.GetActivityInfo(11)!.GetState);

        _events.Clear();
        Claimed(11);
        Claimed(99);
        Assert.Equal(GetActivityState.Empty, _limited.GetActivityInfo(11)!.GetState);
        // Claiming 99, which no row holds, still raises both events; the failed code above raised
        // neither.
        Assert.Equal(["EventRefreshRewardState", "EventRefreshLimitMark", "EventRefreshRewardState", "EventRefreshLimitMark"], _events);
    }

    [Fact]
    public void Ids_keep_their_opening_order_after_a_close()
    {
        Notice(3, true);
        Notice(1, true);
        Notice(3, false);
        Notice(3, true);
        // 3 was opened first, but closed and opened again it stands behind 1.
        Assert.Equal([1, 3], _limited.GetLimitActivityIds());
    }

    [Fact]
    public void The_snatch_roulette_goes_to_the_bag_and_its_close_event_comes_before_its_visibility()
    {
        // The bag has to be added before the notice, since the notice writes the roulette's state
        // into it.
        var bag = _f.Add(new RuDataBag());
        var bagEvents = new List<string>();
        bag.AddListener(e => bagEvents.Add(e.GetType().Name));
        Notice(2, true);
        // Days 0_2 from 1 May end on 3 May, here at 23:59:59 and not at 23:59:00 as for
        // activities.
        Assert.Equal((true, 2, new DateTime(2026, 5, 3, 23, 59, 59)), (bag.CurSnatchState, bag.CurSnatchID, bag.SnatchCloseTime));
        Notice(2, false);
        Assert.False(bag.CurSnatchState);
        Assert.Equal(["EventRefreshMainSnatchVisible", "EventCloseSnatchPanel", "EventRefreshMainSnatchVisible"], bagEvents);
        Assert.Empty(_limited.GetLimitActivityIds());
    }

    [Fact]
    public void A_roulette_of_dates_closes_at_its_own_date()
    {
        var bag = _f.Add(new RuDataBag());
        Notice(4, true);
        // With timeType 1 the opening time in the notice plays no part in the close; the second
        // date of activityTime does.
        Assert.Equal((true, 4, new DateTime(2026, 5, 9, 12, 0, 0)), (bag.CurSnatchState, bag.CurSnatchID, bag.SnatchCloseTime));
    }

    [Fact]
    public void Open_limited_activities_are_told_and_unknown_ones_have_nothing_to_reward()
    {
        Assert.False(_limited.IsLimitActivityOpen());
        Notice(1, true);
        Assert.True(_limited.IsLimitActivityOpen());
        At(1, 12);
        Assert.Equal((false, false, false, false), (_limited.CanReward(99, 1), _limited.CanReward(1, 99), _limited.CanReward(99), _limited.IsAvailbleLimitGroup(99, 1)));
        Assert.Empty(_limited.GetActivityGroupIds(99));
        _events.Clear();
        // The notice had set the mark, and changing it is enough to raise the event without any
        // message.
        _limited.ShopCanReward = false;
        Assert.Equal(["EventRefreshLimitMark"], _events);
    }

    [Fact]
    public void The_shop_window_holds_both_its_ends()
    {
        Notice(1, true);
        var shop = _limited.GetActivityGroup(1, RuDataLimitedActivity.ShopGroupId)!.ActivitiyInfos[0];
        // DateTimeOffset reads a time of unspecified kind in the machine's own zone, so the kind
        // is set to UTC to match the clock set in the constructor.
        long Seconds(DateTime time) => new DateTimeOffset(DateTime.SpecifyKind(time, DateTimeKind.Utc)).ToUnixTimeSeconds();
        var answers = new List<bool>();
        foreach (long at in new[] { Seconds(shop.OpenTime), Seconds(shop.CloseTime), Seconds(shop.CloseTime) + 1 })
        {
            KaTime.SetServerTime(at);
            answers.Add(_limited.CanReward(1, RuDataLimitedActivity.ShopGroupId));
        }
        Assert.Equal([true, true, false], answers);
    }
}
