/*
 * Checks the set activity record without opening its panel: how states from the server are stored,
 * counted down and turned into answers about the entry, the reward and the first opening. Replies
 * enter through ActivityState and Code, and the tests read the record and the list of raised
 * events. Tests that check events after a first state clear the list, since a successful state
 * raises an event of its own. The last test sends operations the other way, to a loopback gate.
 */
using Game.Features.Equipment;
using Game.Framework;
using Game.Framework.Net;
using Game.Tests.Core.Player;

namespace Game.Tests.Features.Equipment;

/// <summary>The set activity's state from the server, its countdown, the claim and the answers the main screen reads.</summary>
public sealed class SetActivityStateTests : IDisposable
{
    // Activity 1 gives the shooter the six-piece novice set 4.
    private static readonly int[] ShooterSet = [5401, 5402, 5403, 5404, 5406, 5409];

    private readonly EquipBookWorld _w = new();

    public void Dispose() => _w.Dispose();

    private RuDataEquipSetActivity Activity => _w.Activity;

    [Fact]
    public void Before_any_state_the_blank_activity_shows_its_entry_until_the_server_says_there_is_none()
    {
        // Id 0 is the blank record before any answer and still shows the entry; only NoActivity
        // from the server takes it away.
        Assert.Equal(0, Activity.EquipSetActivityInfo.EquipSetActivityId);
        Assert.True(Activity.ShowEntry);
        Assert.False(Activity.CanGetReward);
        Assert.True(Activity.FirstOpenPanel); // never opened on this device
        _w.ActivityState(RuDataEquipSetActivity.NoActivity, 0, [], claimed: false, timeReached: false);
        Assert.False(Activity.ShowEntry);
    }

    [Fact]
    public void A_state_is_kept_whole_and_its_time_counts_down_to_zero()
    {
        _w.ActivityState(1, 90, [5401, 5402], claimed: false, timeReached: true);

        var info = Activity.EquipSetActivityInfo;
        // The reached flag arrives as true and is stored as the short 1, next to the id and the
        // time as sent.
        Assert.Equal((1, 90L, (short)1), (info.EquipSetActivityId, info.LeftTime, info.IsGetLimit));
        Assert.Equal([5401, 5402], info.EquipIdList.Select(e => e.EquipId));
        Assert.True(Activity.ShowEntry);
        Assert.InRange(Activity.LeftLimitTimer, 89.9f, 90f); // the frame may already have counted
        Assert.Equal(["EventReqEquipSetActivity"], _w.Events);

        // Sets the timer by hand so that the steps are exact: 1 to 0.5 to 0. The further full
        // second must leave it at 0 and not take it to -1.
        Activity.LeftLimitTimer = 1f;
        Activity.Tick(0.5f);
        Assert.Equal(0.5f, Activity.LeftLimitTimer);
        Activity.Tick(0.5f);
        Assert.Equal(0f, Activity.LeftLimitTimer);
        Activity.Tick(1f);
        Assert.Equal(0f, Activity.LeftLimitTimer);
    }

    /// <summary>
    /// The negative row shows that a time already below zero is raised to 0 by the next frame, not
    /// merely kept from falling further.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-30)]
    public void A_run_out_time_rests_at_zero_after_a_frame(long leftTime)
    {
        _w.ActivityState(1, leftTime, []);
        Activity.Tick(0.016f);
        Assert.Equal(0f, Activity.LeftLimitTimer);
    }

    [Fact]
    public void A_failed_state_or_claim_changes_and_raises_nothing()
    {
        _w.ActivityState(1, 100, ShooterSet);
        _w.Events.Clear();

        // The failed state carries values that would show if they were taken over: 5 seconds would
        // break the range check and the claim would clear CanGetReward.
        _w.ActivityState(1, 5, [], claimed: true, code: 10111);
        _w.Code(RuNetMsgType.SC_GetEquipSetReward, 10111);

        Assert.InRange(Activity.LeftLimitTimer, 99f, 100f); // only the frames ran it down
        Assert.True(Activity.CanGetReward);
        Assert.Empty(_w.Events);
    }

    [Fact]
    public void A_claim_only_raises_its_event_until_the_next_state_says_claimed()
    {
        _w.ActivityState(1, 100, ShooterSet);
        _w.Events.Clear();

        // The claim reply does not touch the stored state, so the reward still counts as available
        // until a state marked as claimed arrives.
        _w.Code(RuNetMsgType.SC_GetEquipSetReward);
        Assert.Equal(["EventGetEquipSetReward"], _w.Events);
        Assert.True(Activity.CanGetReward);

        _w.ActivityState(1, 100, ShooterSet, claimed: true);
        Assert.False(Activity.CanGetReward);
    }

    [Theory]
    [InlineData(1, 5, false)]
    [InlineData(1, 6, true)]
    [InlineData(1, 7, true)] // a longer list still counts as complete
    [InlineData(99, 6, false)] // no activity row
    [InlineData(-1, 6, false)]
    public void The_reward_waits_once_the_list_reaches_the_set(int activityId, int collected, bool canGet)
    {
        // Appending 1021 makes seven ids to take from: 5 leaves out 5409, 6 is the exact set, and
        // 7 adds a piece from outside it. Activities 99 and -1 receive the full six and still give
        // no reward.
        _w.ActivityState(activityId, 100, ShooterSet.Append(1021).Take(collected).ToArray());
        Assert.Equal(canGet, Activity.CanGetReward);
    }

    [Theory]
    [InlineData(null, 1, true)]
    [InlineData(1, 1, false)]
    [InlineData(2, 1, true)]
    [InlineData(2, 99, false)] // the state names no known activity
    public void The_first_open_mark_follows_the_stored_id_of_the_hero(int? stored, int activityId, bool first)
    {
        // A null row writes nothing, which stands for a hero who has never opened the panel. A
        // stored id equal to the current activity means it was opened before, while a different
        // one makes it new again.
        if (stored is int id) KaPlayerSetting.SetInt("EquipSetActivityId4242", id);
        _w.ActivityState(activityId, 100, []);
        Assert.Equal(first, Activity.FirstOpenPanel);
    }

    /// <summary>
    /// Any part of a minute counts as a whole one, and the rounding carries upwards: 3599.5 seconds
    /// becomes 60 minutes and so 1 hour, 86399 becomes 1440 minutes and so 1 day. 90061 seconds is
    /// 1502 started minutes, which is 1 day, 1 hour and 2 minutes.
    /// </summary>
    [Theory]
    [InlineData(0f, "0天0时0分")]
    [InlineData(59f, "0天0时1分")]
    [InlineData(60f, "0天0时1分")]
    [InlineData(61f, "0天0时2分")]
    [InlineData(3599.5f, "0天1时0分")]
    [InlineData(86399f, "1天0时0分")]
    [InlineData(90061f, "1天1时2分")]
    [InlineData(172799.5f, "2天0时0分")]
    public void Durations_read_in_days_hours_and_started_minutes(float seconds, string text) =>
        Assert.Equal(text, RuDataEquipSetActivity.MiniToString(seconds));

    [Fact]
    public void A_claim_goes_on_the_wire_and_the_local_mark_only_raises_its_event()
    {
        using var gate = new LogicGate(_w.F.Game.NetManager);

        // The id comes from the operation and not from a stored state, as none was received: 7
        // goes out as 07000000, low byte first.
        _w.F.Game.DataManager.Operate<RuDataEquipSetActivity>(new RuDataEquipSetActivity.OpGetEquipSetReward { EquipSetActivityId = 7 });
        _w.F.Game.DataManager.Operate<RuDataEquipSetActivity>(new RuDataEquipSetActivity.OpRefreshLocalId());

        // One message and one event for two operations: the claim raises nothing by itself, and
        // the local mark sends nothing.
        Assert.Equal(["1702 07000000"], gate.Sent());
        Assert.Equal(["EventRefreshLocalId"], _w.Events);
    }
}
