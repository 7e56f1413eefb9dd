/*
 * Checks the fight module without its panels: the byte layout of its records, the states and
 * timers it derives from them, its time texts and the requests it sends. Records are built byte by
 * byte and read through ReadByte, so parser and module are tested together. The constructor
 * attaches a listener that keeps event names in order of arrival, and a gate on the net manager
 * that collects what is sent. Tests on time move the server clock with At and, where the module
 * has to notice by itself, step frames afterwards.
 */
using Engine;
using Game.Config;
using Game.Features.Family;
using Game.Core.Player;
using Game.Framework;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Tips;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Family;

/// <summary>The family fight module with an apply window of 20:00 to 22:00 on every day, the clock in UTC.</summary>
public sealed class FamilyFightTests : IDisposable
{
    /// <summary>
    /// All three rows share type 16, and the window the tests expect is that of row 2. Picking row
    /// 1 or row 3 instead would make the checks at 21:00 fail.
    /// </summary>
    private const string Activities = "id\tname\ttype\tprepareType\ttime\topenDay\r\n"
        + "1\tEarly\t16\t1\t08:00:00_09:00:00\t1\r\n2\tApply\t16\t1\t20:00:00_22:00:00\t1_2_3_4_5_6_7\r\n3\tFight\t16\t0\t22:00:00_22:30:00\t6\r\n";

    /// <summary>
    /// Midnight UTC of a Monday, from which the tests count hours; one day more crosses into
    /// Tuesday.
    /// </summary>
    private static readonly DateTime Day = new(2026, 3, 2, 0, 0, 0, DateTimeKind.Utc);
    private readonly TipsFixture _f = new(true, [RuCfgConst.Id, RuCfgActivityTime.Id], [("Config/ActivityTime.txt", Activities)]);
    private readonly LogicGate _gate;
    private readonly RuDataPlayer _player;
    private readonly RuDataFamilyFight _fight;
    private readonly List<string> _events = [];

    public FamilyFightTests()
    {
        World.Current.Clock.LocalZone = TimeZoneInfo.Utc;
        _player = _f.Add(new RuDataPlayer { PlayerGUID = 1 });
        _fight = _f.Add(new RuDataFamilyFight());
        _fight.AddListener(e => _events.Add(e.GetType().Name));
        _gate = new LogicGate(_f.Game.NetManager);
    }

    /// <summary>
    /// The gate goes first because it is built on the net manager that belongs to the fixture.
    /// </summary>
    public void Dispose()
    {
        _gate.Dispose();
        _f.Dispose();
    }

    private static void At(DateTime utc) => KaTime.SetServerTime((long)(utc - DateTime.UnixEpoch).TotalSeconds);

    [Fact]
    public void A_state_record_without_rewards_ends_after_the_grounds_and_the_count()
    {
        var body = FamilyFightStates.StateBody(4);
        // Adds up to 97 bytes, the last four being the reward count of 0, after which nothing
        // follows.
        Assert.Equal(2 + 2 + 4 + 31 + 2 + 16 + 36 + 4, body.Length);
        var msg = new PK_SC_ReqFamilyFightState();
        msg.ReadByte(BufferOf(body));
        Assert.Equal((4, 3, 0), (msg.FamilyFightState, msg.GroundInfoList.Length, msg.GuildRewardList.Length));
        // With one reward the same layout ends in a count of 1 and the id 5, both as four bytes
        // with the lowest first.
        AssertBodyRoundTrips("rewards", new PK_SC_ReqFamilyFightState { GuildRewardList = [new() { GuildRewardId = 5 }] },
            "0000 0000 00000000" + new string('0', 62) + "0000" + new string('0', 32) + new string('0', 72) + "01000000 05000000");
    }

    [Fact]
    public void A_ranking_slot_takes_41_bytes_even_empty_and_the_main_information_carries_ten_of_each()
    {
        Assert.Equal(41, Game.Framework.Net.Records.RuNetBase.SizeOf<PK_SC_ReqFamilyFightMainInfo.killNumList>());
        // 2 + 8 + 36 + 8 + 820 makes 874 bytes. Twenty slots are written even for a new record
        // without players, so a body with fewer would not fit this layout.
        Assert.Equal(2 + 8 + 9 * 4 + 8 + 20 * 41, BodyOf(new PK_SC_ReqFamilyFightMainInfo()).Length);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_bad_reward_count_is_refused_before_reading(int count)
    {
        // No reward bytes follow the count. A parser that trusted it would try to make room for
        // int.MaxValue entries or for a negative number of them, so reading has to throw at this
        // point.
        var body = Body(b => { b.WriteShort(10001); b.WriteBytes(new byte[2 + 4 + 31 + 2 + 16 + 36]); b.WriteInt(count); });
        Assert.ThrowsAny<Exception>(() => new PK_SC_ReqFamilyFightState().ReadByte(BufferOf(body)));
    }

    [Fact]
    public void The_first_ended_state_gives_the_result_once_and_before_any_record_the_state_is_0()
    {
        Assert.Equal(0, _fight.FightState);
        Assert.False(_fight.IsInFamilyBattlePeriod());
        _fight.InState(4);
        _fight.InState(4);
        // The second record of state 4 reports the state again but not the result, so a listener
        // may treat EventGetResult as happening once per ended fight here.
        Assert.Equal(["EventReqFamilyFightState", "EventGetResult", "EventReqFamilyFightState"], _events);
        Assert.True(_fight.IsShowMarkAndEffect);
    }

    /// <summary>
    /// The end of the window is exclusive: 22:00 sharp no longer counts. An application already
    /// made, state 1, turns the answer to false even at 21:00.
    /// </summary>
    [Theory]
    [InlineData(0, 21, true)]
    [InlineData(1, 21, false)]
    [InlineData(0, 19, false)]
    [InlineData(0, 22, false)]
    public void Not_applying_counts_only_inside_the_window_in_state_0(int state, int hour, bool notApply)
    {
        At(Day.AddHours(hour));
        _fight.InState(state);
        Assert.Equal(notApply, _fight.NotApply);
    }

    /// <summary>
    /// 23:00 is past the window's end at 22:00 and the entry still shows, so its end is not tied to
    /// the window. Family id 0 stands for a player without a family.
    /// </summary>
    [Theory]
    [InlineData(7, 21, true)]
    [InlineData(7, 23, true)]
    [InlineData(7, 19, false)]
    [InlineData(0, 21, false)]
    public void The_entry_shows_for_a_family_from_the_window_s_start_to_the_end_of_the_day(int familyId, int hour, bool shown)
    {
        _player.FamilyId = familyId;
        At(Day.AddHours(hour));
        Assert.Equal(shown, _fight.ShowEntry);
    }

    [Theory]
    [InlineData(3, 2, true)]
    [InlineData(2, 2, false)]
    [InlineData(3, 99, false)]
    public void Entries_count_back_only_while_the_battle_runs_with_entries_missing(int state, int left, bool shows)
    {
        _fight.InState(state);
        // Nine four-byte numbers follow the time left, and the last of them is the count of
        // entries. A left value of 99 is kept as it came, and since no entry is missing then, no
        // wait is shown.
        var main = Body(b => { b.WriteShort(10001); b.WriteLong(90); b.WriteBytes(new byte[8 * 4]); b.WriteInt(left); b.WriteLong(0); b.WriteBytes(new byte[20 * 41]); });
        var msg = new PK_SC_ReqFamilyFightMainInfo();
        msg.ReadByte(BufferOf(main));
        _fight.OnDataReceive(msg);
        Assert.Equal((shows, left, 90f), (_fight.IsShowResumeBattleNumTime, _fight.LeftBattleEnterNum, _fight.LeftBattleTimer));
    }

    [Fact]
    public void Ground_details_ask_for_the_ground_entered()
    {
        _fight.EnterGroundId = RuDataFamilyFight.Ground2Id;
        _fight.OnOperate(new RuDataFamilyFight.OpReqFamilyFightGroundDetails { GuildMapId = 5 });
        _fight.OnOperate(new RuDataFamilyFight.OpRefreshAllInfo());
        // The details request carries Ground2Id, taken from EnterGroundId; the 5 in the operation
        // would have been sent as 05000000. The refresh adds two requests without a payload, in
        // this order.
        Assert.Equal(["1716 98860100", "1713", "1714"], _gate.Sent());
    }

    /// <summary>
    /// Hours are dropped and not carried into the minutes: 3725 s is 1 h 2 min 5 s and shows 02:05.
    /// The last row exceeds the int range and leaves 3200 s after whole hours, which is 53:20, so
    /// the sum must be done in long.
    /// </summary>
    [Theory]
    [InlineData(59L, "00:59")]
    [InlineData(3600L, "00:00")]
    [InlineData(3725L, "02:05")]
    [InlineData(5000000000L, "53:20")]
    public void A_left_time_shows_minutes_and_seconds(long seconds, string text) =>
        Assert.Equal(text, RuDataFamilyFight.LeftTimeToString(seconds));

    /// <summary>
    /// Whole days fall away: 86400 + 3660 is one day, one hour and one minute, shown as 01:01.
    /// </summary>
    [Theory]
    [InlineData(72000, "20:00")]
    [InlineData(86400 + 3660, "01:01")]
    public void An_end_time_shows_the_clock(int seconds, string text) => Assert.Equal(text, RuDataFamilyFight.EndTimeToString(seconds));

    [Fact]
    public void Countdowns_stop_at_0()
    {
        // Half a frame's time is left, so the next full frame would carry the timer below zero if
        // it were not held at 0.
        _fight.RefreshTimer = _f.Delta / 2;
        _f.StepSeconds(_f.Delta);
        Assert.Equal(0f, _fight.RefreshTimer);
    }

    [Fact]
    public void The_apply_watch_speaks_once_after_the_window_opens_and_once_after_midnight()
    {
        At(Day.AddHours(19));
        _f.StepSeconds(11);
        // Drops whatever the first check at 19:00 raised, so that the list starts empty before the
        // window.
        _events.Clear();
        At(Day.AddHours(19).AddMinutes(59).AddSeconds(55));
        // 19:59:55 and 3 s is still short of 20:00, so no event may come yet.
        _f.StepSeconds(3);
        Assert.Empty(_events);
        At(Day.AddHours(20));
        _f.StepSeconds(11);
        Assert.Equal(["EventBeginApply"], _events);
        At(Day.AddHours(23));
        // Two more stretches of 11 s on the same evening must stay silent, since the opening has
        // already been announced.
        _f.StepSeconds(22);
        Assert.Single(_events);
        // The new day brings a second event although the window is closed at midnight, so a
        // listener has to check the time itself and not take the event for an open window.
        At(Day.AddDays(1));
        _f.StepSeconds(11);
        Assert.Equal(["EventBeginApply", "EventBeginApply"], _events);
    }
}
