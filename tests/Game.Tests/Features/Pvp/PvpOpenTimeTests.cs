/*
 * Checks the countdown to a PvP mode's next opening, its wording, and the merging of time slots.
 * Times are seconds since midnight and weekdays are numbers, both passed in, so the slot cases do
 * not depend on the real clock. The fixture loads the activity time table and supplies the log and
 * the module host that the last test needs.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Features.Pvp;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Features.Pvp;

public sealed class PvpOpenTimeTests : IDisposable
{
    private const int Monday = 1, Tuesday = 2, Wednesday = 3;
    private const int H = 3600;

    private readonly TipsFixture _f = new(true, [RuCfgActivityTime.Id]);

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Hours become seconds, so Slot(20, 22) runs from 72000 to 79200. Leaving out the days gives
    /// an empty list, not null.
    /// </summary>
    private static RuTimeSlotWrapper Slot(int fromHour, int toHour, params int[] days) =>
        new() { StartTime = fromHour * H, EndTime = toHour * H, OpenDayList = days };

    /// <summary>
    /// The start belongs to the slot and the end does not: 20:00 sharp is open, while 22:00 already
    /// counts onward. Tuesday 21:00 has 3 hours to midnight and 20 more to the opening, 82800
    /// seconds; Wednesday 22:00 to Monday 20:00 is five days less two hours, 424800.
    /// </summary>
    public static TheoryData<string, int, int, int> MondayAndWednesdayEvenings => new()
    {
        { "Tuesday 21:00 counts to Wednesday 20:00", Tuesday, 21 * H, 82800 },
        { "Wednesday 22:00 counts to next Monday", Wednesday, 22 * H, 5 * 86400 - 7200 },
        { "Wednesday 19:00 counts to the evening", Wednesday, 19 * H, H },
        { "Wednesday 21:00 is open", Wednesday, 21 * H, RuPvpOpenTime.Open },
        { "Tuesday 20:00, the hours of a closed day, still counts", Tuesday, 20 * H, 86400 },
        { "Wednesday 20:00 sharp is open", Wednesday, 20 * H, RuPvpOpenTime.Open },
    };

    [Theory]
    [MemberData(nameof(MondayAndWednesdayEvenings))]
    public void The_countdown_runs_to_the_next_open_day_and_hour(string what, int weekDay, int now, int left) =>
        Assert.True(left == RuPvpOpenTime.GetLeftOpenTime([Slot(20, 22, Monday, Wednesday)], now, weekDay), what);

    /// <summary>
    /// With no day to match, the result is a full week plus the 2 hours from 18:00 to 20:00.
    /// </summary>
    [Fact]
    public void A_slot_without_open_days_opens_a_week_on() =>
        Assert.Equal(7 * 86400 + 2 * H, RuPvpOpenTime.GetLeftOpenTime([Slot(20, 22)], 18 * H, Tuesday));

    [Fact]
    public void With_two_slots_a_day_it_counts_to_the_next_slot()
    {
        var slots = RuTimeSlotWrapper.CombineTimeSlots([Slot(12, 13, Monday), Slot(20, 22, Monday)]);
        Assert.Equal(6 * H, RuPvpOpenTime.GetLeftOpenTime(slots, 14 * H, Monday));
        Assert.Equal(RuPvpOpenTime.Open, RuPvpOpenTime.GetLeftOpenTime(slots, 12 * H + 5, Monday));
    }

    [Fact]
    public void Merged_slots_open_on_the_days_of_both()
    {
        var slots = RuTimeSlotWrapper.CombineTimeSlots([Slot(20, 22, Monday), Slot(21, 23, Tuesday)]);
        // 22:30 lies only in Tuesday's slot, past the end of Monday's, so the merge must keep the
        // later hours along with the second day.
        Assert.Equal(RuPvpOpenTime.Open, RuPvpOpenTime.GetLeftOpenTime(slots, 22 * H + 30 * 60, Tuesday));
    }

    /// <summary>
    /// A started minute counts as a whole one, so 3601 seconds gain a minute, and a zero minute
    /// part is left out, as 3600 shows.
    /// </summary>
    [Theory]
    [InlineData(3601, "Opens in 1 h 1 min")]
    [InlineData(3600, "Opens in 1 h")]
    [InlineData(59, "Opens in 1 min")]
    [InlineData(82800, "Opens in 23 h")]
    public void The_countdown_reads_in_hours_and_minutes_rounded_up(int seconds, string shown) =>
        Assert.Equal(shown, RuPvpOpenTime.ToLeftTimeString(seconds));

    [Fact]
    public void A_mode_without_slots_is_closed_and_logged_once_and_an_exempt_mode_is_open()
    {
        Assert.Equal(RuPvpOpenTime.NoSlot, RuPvpOpenTime.GetLeftOpenTime(RuDungeonType.PVP1V1, []));
        Assert.Single(_f.Log.Lines, l => l.Text == "PvP mode 22 has no opening time");
        // The second call must add no line: Assert.Single fails on two matches as well as on none.
        RuPvpOpenTime.GetLeftOpenTime(RuDungeonType.PVP1V1, []);
        Assert.Single(_f.Log.Lines, l => l.Text == "PvP mode 22 has no opening time");
        var activities = _f.Add(new RuDataActivities());
        // The server lifts the arena's time check; both PvP kinds follow it.
        activities.OnDataReceive(Game.Ui.Demos.RuUIDemoReplies.AsReceived(new PK_SC_SetActivityTime { DungeonType = (short)RuDungeonType.ArenaOnline, TimeState = 1 }));
        Assert.Equal(RuPvpOpenTime.Open, RuPvpOpenTime.GetLeftOpenTime(RuDungeonType.PVP1V1, []));
    }
}
