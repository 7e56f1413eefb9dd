/*
 * Checks the activities module: opening windows, daily counts, activity points and their boxes,
 * the preview countdown, the town alert, taking back experience, and world bosses. The constructor
 * loads small tables, adds a level 30 player and sets the server clock to 12:00. Tests then move
 * the clock with At, pass packets in through Receive, and call Step by hand to run the timed
 * parts. Events raised by the module collect in one list, which some tests clear before the part
 * they measure.
 */
using Engine;
using Game.Config;
using Game.Features.Activities;
using Game.Core.Player;
using Game.Core.Town;
using Game.Framework.Ui;
using Game.Framework;
using Game.Framework.Net;
using Game.Tests.Ui.Tips;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Activities;

/// <summary>
/// The activities module over a small activity list, the clock in UTC on Wednesday 6 May 2026: a daily row, a
/// two-window timed row on every day, a timed PvP pair, a timed row of Mondays only, and a previewed 20:00 row.
/// </summary>
public sealed class ActivitiesModuleTests : IDisposable
{
    private const string Title = "id\tgameModuleId\tactivityCategory\tname\tactivityTimes\tactivityNum\tactiveValue\topenTime\tactivityCycle\tactivityLevel\tlevelCap\tactivityClientType\tshow\r\n";
    private const string Every = "1_2_3_4_5_6_7";

    /// <summary>
    /// Category 2 marks a timed row and 1 a daily one. A times value of 0 means unlimited entries,
    /// valueTimes caps how many runs earn points, and a cap of 0 means no upper level.
    /// </summary>
    private static string Row(int id, int category, int times, int valueTimes, int value, string open, string cycle, RuActivityType type, int show = 0,
        int level = 1, int cap = 0) =>
        $"{id}\t0\t{category}\tA{id}\t{times}\t{valueTimes}\t{value}\t{open}\t{cycle}\t{level}\t{cap}\t{(int)type}\t{show}\r\n";

    /// <summary>
    /// Several rows share hours on purpose. Rows 6 and 11 are both previewed at 20:00 so that one
    /// can be passed over for the other, and row 9 has hours but is a daily row, which keeps it out
    /// of the preview.
    /// </summary>
    private static readonly string Rows = Title
        + Row(1, 1, 0, 5, 10, "0", Every, RuActivityType.TuiTu)
        + Row(2, 2, 2, 2, 10, "10:00-11:00|20:00-21:00", Every, RuActivityType.WorldBattle)
        + Row(3, 2, 1, 1, 5, "12:00-13:00", Every, RuActivityType.TeamPVP)
        + Row(4, 2, 1, 1, 5, "12:00-13:00", Every, RuActivityType.PVP1V1)
        + Row(5, 2, 1, 1, 5, "12:00-13:00", "1", RuActivityType.GuardingSouthGate)
        + Row(6, 2, 1, 1, 5, "20:00-20:30", Every, RuActivityType.FamilyDungeon, show: 1)
        + Row(7, 1, 0, 1, 0, "0", Every, RuActivityType.FamilyTask, level: 20, cap: 40)
        + Row(8, 2, 0, 1, 0, "12:00-13:00", Every, RuActivityType.FieldBoxes)
        + Row(9, 1, 0, 1, 0, "12:00-13:00", Every, RuActivityType.FamilyActivity)
        + Row(10, 1, 0, 1, 200, "0", Every, RuActivityType.BossBattle, cap: 1)
        + Row(11, 2, 1, 1, 0, "20:00-20:30", Every, RuActivityType.PlaneSpace, show: 1);

    private const string Boxes = "id\tactivityValue\taward\r\n1\t20\t2001_1_0_0\r\n2\t50\t2001_1_0_0\r\n3\t80\t2001_1_0_0\r\n4\t100\t2001_1_0_0\r\n5\t120\t2001_1_0_0\r\n";

    private readonly TipsFixture _f;
    private readonly RuDataActivities _activities;
    private readonly List<KaDataEvent> _events = [];

    public ActivitiesModuleTests()
    {
        _f = new TipsFixture(true, [RuCfgActivities.Id, RuCfgActivityAward.Id, RuCfgConst.Id, RuCfgWorldBoss.Id],
            [("Config/Activities.txt", Rows), ("Config/ActivitiesAward.txt", Boxes), ("Config/Const.txt", "id\tparam\r\n247\t300\r\n")]);
        // At gives UTC hours while windows are compared with local time of day, so another zone
        // would shift every expected result.
        World.Current.Clock.LocalZone = TimeZoneInfo.Utc;
        _f.Add(new RuDataPlayer { Level = 30 });
        _activities = _f.Add(new RuDataActivities());
        // Listens before any packet is received, so that tests can count events from the first one
        // on.
        _activities.AddListener(_events.Add);
        At(12, 0);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The date stays fixed on the Wednesday and only the time of day moves, so the weekday rows
    /// behave the same in each test.
    /// </summary>
    private static void At(int hour, int minute, int second = 0) =>
        KaTime.SetServerTime(new DateTimeOffset(2026, 5, 6, hour, minute, second, TimeSpan.Zero).ToUnixTimeSeconds());

    /// <summary>
    /// Parses the written bytes into the packet type and hands it to the module directly, with no
    /// connection in between.
    /// </summary>
    private void Receive<T>(Action<KaByteBuffer> body) where T : KaNetPacket, new() => _activities.OnDataReceive(Read<T>(Body(body)));

    private void Counts(params (RuActivityType Kind, int Count)[] counts) => Receive<PK_SC_ActivityInfos>(b =>
    {
        b.WriteShort(10001);
        b.WriteInt(counts.Length);
        foreach (var (kind, count) in counts) { b.WriteInt((int)kind); b.WriteInt(count); }
    });

    /// <summary>
    /// State 1 switches the opening hours off and state 0 brings them back.
    /// </summary>
    private void HoursSwitch(RuDungeonType type, sbyte state) => Receive<PK_SC_SetActivityTime>(b => { b.WriteShort(10001); b.WriteShort((short)type); b.WriteByte((byte)state); });

    private static RuCfgActivitiesTab Tab(int id) => KaGameServices.Table<RuCfgActivities>()!.GetTab(id)!;

    /// <summary>
    /// Windows are in seconds of the day: 36000 is 10:00 and 72000 is 20:00. Between two windows
    /// the next one is returned, and after the last one the last is still returned, though closed.
    /// Both end seconds count as open, so 21:00:00 is in and 21:00:01 is out.
    /// </summary>
    [Theory]
    [InlineData(15, 0, 0, 72000, 75600, false)]
    [InlineData(10, 30, 0, 36000, 39600, true)]
    [InlineData(11, 0, 0, 36000, 39600, true)]
    [InlineData(21, 0, 0, 72000, 75600, true)]
    [InlineData(21, 0, 1, 72000, 75600, false)]
    [InlineData(23, 0, 0, 72000, 75600, false)]
    [InlineData(9, 59, 59, 36000, 39600, false)]
    public void The_window_is_the_next_or_running_one_and_both_ends_are_open(int h, int m, int s, int begin, int end, bool open)
    {
        At(h, m, s);
        Assert.True(RuDataActivities.GetBeginEndTime(Tab(2), out int b, out int e));
        Assert.Equal((begin, end, open), (b, e, _activities.IsActivityTime(2)));
    }

    /// <summary>
    /// With a lead of 300 the seconds left must be at most 300 and above -300. 19:54:59 leaves 301
    /// and 20:05:00 leaves -300, so both fall outside and report int.MaxValue. A lead of 0 leaves
    /// no window two minutes before the start.
    /// </summary>
    [Theory]
    [InlineData(19, 55, 0, 300, true, 300)]
    [InlineData(19, 54, 59, 300, false, int.MaxValue)]
    [InlineData(20, 4, 59, 300, true, -299)]
    [InlineData(20, 5, 0, 300, false, int.MaxValue)]
    [InlineData(19, 58, 0, 0, false, int.MaxValue)]
    public void The_preview_window_runs_from_the_lead_before_the_start_to_the_lead_after_it(int h, int m, int s, int lead, bool within, int left)
    {
        At(h, m, s);
        Assert.Equal((within, left), (_activities.IsActivityTimeWithPreTime(6, lead, out int l), l));
    }

    [Theory]
    [InlineData(12, 30, 0, true, null)]
    [InlineData(12, 30, 1, false, "You have finished this activity for today.")]
    [InlineData(15, 0, 0, false, "Come back while the activity is open.")]
    public void An_activity_can_be_done_while_it_has_times_left_and_is_open_and_a_hint_says_why_not(int h, int m, int done, bool can, string? hint)
    {
        At(h, m);
        Counts((RuActivityType.TeamPVP, done));
        // The second argument asks for the hint. The later call with false must give the same
        // answer and leave the number of toasts unchanged.
        Assert.Equal(can, _activities.IsCanDoActivity(3, true));
        Assert.Equal(hint is null ? [] : [hint], _f.Tips.Toasts.Select(t => t.Tips));
        Assert.Equal(can, _activities.IsCanDoActivity(3, false));
        Assert.Equal(hint is null ? 0 : 1, _f.Tips.Toasts.Count());
    }

    /// <summary>
    /// The open offer costs 80 gold or 150 diamonds. The two diamond kinds are added, so 100 + 50
    /// pays and 100 + 49 does not; gold alone pays from 80.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 0, true)]
    [InlineData(100, 49, 0, false)]
    [InlineData(0, 0, 80, true)]
    [InlineData(0, 0, 79, false)]
    public void Taking_back_is_marked_when_diamonds_of_both_kinds_or_gold_pay_an_open_offer(long diamond, long bound, long gold, bool marked)
    {
        var player = KaGameServices.Data<RuDataPlayer>()!;
        (player.Diamond, player.BindDiamond, player.Gold) = (diamond, bound, gold);
        Receive<PK_SC_ExpBackList>(b =>
        {
            b.WriteShort(10001); b.WriteInt(2);
            b.WriteByte(1); b.WriteLong(500); b.WriteLong(80); b.WriteLong(150); b.WriteByte(0);
            // This offer costs only 1, but its last byte says it was already taken. If it were
            // counted, the case with 149 diamonds would be marked too.
            b.WriteByte(2); b.WriteLong(500); b.WriteLong(1); b.WriteLong(1); b.WriteByte(1);
        });
        Assert.Equal(marked, _activities.IsExpbackShowRedPoint);
    }

    /// <summary>
    /// Times must come in begin and end pairs, so an empty list and one with an odd count are both
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 36000 })]
    [InlineData(new[] { 36000, 39600, 72000 })]
    public void A_window_list_that_does_not_pair_up_logs_and_counts_as_closed(int[] times)
    {
        // Replaces the parsed hours on the loaded row itself, so the lookup below sees the broken
        // list.
        Tab(2).OpenTimes = times;
        At(10, 30);
        Assert.False(RuDataActivities.GetBeginEndTime(Tab(2), out int b, out int e));
        Assert.Equal((int.MaxValue, int.MaxValue), (b, e));
        Assert.False(_activities.IsActivityTime(2));
        Assert.Contains("GetBeginEndTime failed", _f.Log.Errors);
    }

    [Fact]
    public void Points_stop_at_the_counted_times_and_an_empty_list_clears_counts_and_boxes()
    {
        Counts((RuActivityType.TuiTu, 7));
        // Seven runs were made but only five count, at 10 points each, which gives 50.
        Assert.Equal(50, _activities.GetCurActiveValue());
        Receive<PK_SC_ActiveAwards>(b => { b.WriteShort(10001); b.WriteInt(1); b.WriteInt(1); });
        // With 50 points, box 1 was taken and is Empty, box 2 asks exactly 50 and is unlocked, and
        // box 3 asks 80 and stays locked.
        Assert.Equal([RuDataActivities.BoxState.Empty, RuDataActivities.BoxState.UnLock, RuDataActivities.BoxState.Lock],
            new[] { 1, 2, 3 }.Select(box => _activities.GetBoxState(box, 50)));
        Assert.True(_activities.IsHaveBoxCanGet);

        // A packet with no counts acts as a full reset: the taken boxes go as well, so box 1 can
        // be had again once 20 points are reached.
        Counts();
        Assert.Equal(0, _activities.GetCurActiveValue());
        Assert.Empty(_activities.OwnedAwardList);
        Assert.Equal(RuDataActivities.BoxState.UnLock, _activities.GetBoxState(1, 20));
        Assert.False(_activities.IsHaveBoxCanGet);
    }

    [Fact]
    public void Counts_replace_their_kinds_and_keep_the_others_and_unlimited_rows_have_999_left()
    {
        Counts((RuActivityType.TuiTu, 3), (RuActivityType.WorldBattle, 1));
        // Only the battle count is sent again. The first kind keeps its 3, so a packet is merged
        // by kind and does not replace the whole set.
        Counts((RuActivityType.WorldBattle, 2));
        Assert.Equal((3, 2), (_activities.GetFinishCount(1), _activities.GetFinishCount(2)));
        // Row 1 has no entry limit and reports 999 however often it was done; row 2 has used 2 of
        // 2.
        Assert.Equal((999, 0), (_activities.GetActivityLeftTimes(1), _activities.GetActivityLeftTimes(2)));
        // Puts the clock inside row 2's hours, so that the refusal can come only from the used
        // entries.
        At(10, 30);
        Assert.False(_activities.IsCanDoActivity(2, true));
        Assert.Equal(["You have finished this activity for today."], _f.Tips.Toasts.Select(t => t.Tips));
    }

    /// <summary>
    /// Rows 3 and 4 normally open from 12:00 to 13:00. A switch naming either dungeon type opens
    /// both at 9:00 and at 23:00, and switching back closes both again.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.ArenaOnline, 9, true)]
    [InlineData(RuDungeonType.PVP1V1, 9, false)]
    [InlineData(RuDungeonType.ArenaOnline, 23, true)]
    public void Switching_off_the_arena_hours_opens_both_pvp_kinds_at_every_hour(RuDungeonType type, int hour, bool open)
    {
        At(hour, 0);
        HoursSwitch(type, 1);
        Assert.Equal((open, open), (_activities.IsActivityTime(3), _activities.IsActivityTime(4)));
        HoursSwitch(type, 0);
        Assert.Equal((false, false), (_activities.IsActivityTime(3), _activities.IsActivityTime(4)));
    }

    [Fact]
    public void A_timed_row_of_another_weekday_is_neither_listed_nor_open()
    {
        // Row 5 has the same hours as row 3, and the clock stands at 12:00, so the Monday cycle is
        // what keeps it out.
        Assert.Equal((false, false), (_activities.IsShowActivity(5), _activities.IsActivityTime(5)));
        Assert.Equal((true, true), (_activities.IsShowActivity(3), _activities.IsActivityTime(3)));
        Assert.True(_activities.IsActivityTime(1));
    }

    [Fact]
    public void The_preview_starts_at_the_lead_time_raises_once_and_ends_past_the_start_by_the_lead_time()
    {
        // Begins two seconds before the lead, so the loop also covers frames in which nothing may
        // be previewed yet.
        var start = new DateTimeOffset(2026, 5, 6, 19, 54, 58, TimeSpan.Zero).ToUnixTimeSeconds();
        int shown = 0;
        long? ended = null;
        for (int second = 0; second < 700 && ended is null; second++)
        {
            KaTime.SetServerTime(start + second);
            _activities.Step(1f);
            shown = _events.Count(e => e is RuDataActivities.EventShowActivityTimer);
            // Second 2 is 19:55:00, exactly 300 seconds before the start, and the first moment at
            // which row 6 may be picked.
            if (second == 2) Assert.Equal((6, 300f), (_activities.PreShowActivityId, _activities.PreShowActivtyTime));
            // The id is also -1 before the preview starts, so the end is recorded only after the
            // event was raised.
            if (shown == 1 && _activities.PreShowActivityId == -1) ended = start + second;
        }
        Assert.Equal(1, shown);
        // The countdown reaches -300 at 20:05:00; the frame after it ends the preview.
        Assert.Equal(new DateTimeOffset(2026, 5, 6, 20, 5, 1, TimeSpan.Zero).ToUnixTimeSeconds(), ended);
    }

    [Fact]
    public void The_alert_is_queued_once_an_opening_in_town_and_hidden_when_nothing_can_be_done()
    {
        var town = _f.Add(new RuDataTown());
        // The alert depends on the current game state, so the machine is taken through System into
        // Town before stepping.
        _f.Game.FsmManager.Start();
        _f.Game.FsmManager.ChangeState(KaFsmStateType.System);
        _f.Game.FsmManager.ChangeState(KaFsmStateType.Town);
        At(12, 0);
        // Each step of 1.1 seconds is long enough for one check, as the two events below confirm;
        // the second check must not queue the panel again.
        _activities.Step(1.1f);
        _activities.Step(1.1f);
        Assert.Equal([(int)RuUIPanelType.UIPanelActivityAlert], town.GetDynamicPanels());
        // The parameter is the id of the activity announced, here row 3, which opened at 12:00.
        Assert.Equal(3, town.GetPanelParams((int)RuUIPanelType.UIPanelActivityAlert));
        Assert.Equal([true, true], _events.OfType<RuDataActivities.EventTimerActivity>().Select(e => e.IsShow));

        // Emptied by hand, so the last check looks for a new entry only; removing a queued alert
        // has its own test further down.
        town.GetDynamicPanels().Clear();
        // By 23:00 the last timed window, 20:00 to 21:00, has passed as well.
        At(23, 0);
        _activities.Step(1.1f);
        Assert.False(_activities.IsHaveTimerActivity);
        Assert.False(_events.OfType<RuDataActivities.EventTimerActivity>().Last().IsShow);
        Assert.Empty(town.GetDynamicPanels());
    }

    [Fact]
    public void The_alert_is_not_queued_during_pvp_matching_nor_again_while_the_activity_stays_open()
    {
        var town = _f.Add(new RuDataTown());
        var centre = _f.Add(new Game.Features.Dungeon.RuDataBattleCenter { IsInPVPMatching = true });
        _f.Game.FsmManager.Start();
        _f.Game.FsmManager.ChangeState(KaFsmStateType.System);
        _f.Game.FsmManager.ChangeState(KaFsmStateType.Town);
        _activities.Step(1.1f);
        // Matching ends while row 3 is still open. The opening was already noticed during
        // matching, so the second step does not make up for the alert.
        centre.IsInPVPMatching = false;
        _activities.Step(1.1f);
        Assert.True(_activities.IsHaveTimerActivity);
        Assert.Empty(town.GetDynamicPanels());
    }

    [Fact]
    public void The_alert_is_not_queued_while_a_guide_runs()
    {
        var town = _f.Add(new RuDataTown());
        var guide = _f.Add(new Game.Tests.Story.WaitingGuide());
        guide.Start();
        // Makes sure the guide really runs; otherwise an empty queue would say nothing about it.
        Assert.True(guide.IsGuideRunning);
        _f.Game.FsmManager.Start();
        _f.Game.FsmManager.ChangeState(KaFsmStateType.System);
        _f.Game.FsmManager.ChangeState(KaFsmStateType.Town);
        _activities.Step(1.1f);
        Assert.True(_activities.IsHaveTimerActivity);
        Assert.Empty(town.GetDynamicPanels());
    }

    [Fact]
    public void The_alert_is_not_queued_outside_the_town()
    {
        // The state machine is not started here, which leaves the game outside the town although
        // an activity is open.
        var town = _f.Add(new RuDataTown());
        At(12, 0);
        _activities.Step(1.1f);
        Assert.True(_activities.IsHaveTimerActivity);
        Assert.Empty(town.GetDynamicPanels());
    }

    /// <summary>Of the battles, only a remote one on the botting ground lets the alert be queued.</summary>
    [Theory]
    [InlineData(KaFsmStateType.BattleRemote, RuDungeonType.BottingGround, true)]
    [InlineData(KaFsmStateType.BattleRemote, RuDungeonType.DevilTest, false)]
    [InlineData(KaFsmStateType.BattleLocal, RuDungeonType.BottingGround, false)]
    public void In_a_battle_the_alert_is_queued_only_on_the_remote_botting_ground(KaFsmStateType state, RuDungeonType ground, bool queued)
    {
        var town = _f.Add(new RuDataTown());
        var battle = _f.Add(new Game.Scene.Battle.RuDataBattle());
        _f.Game.FsmManager.Start();
        _f.Game.FsmManager.ChangeState(KaFsmStateType.System);
        _f.Game.FsmManager.ChangeState(KaFsmStateType.Town);
        _f.Game.FsmManager.ChangeState(state);
        // Confirms that the change was accepted. Had the machine stayed in Town, the alert would
        // be queued for that reason and the test would mislead.
        Assert.Equal(state, _f.Game.FsmManager.CurState);
        // The ground is read from the battle held by the battle module, so it has to be in place
        // before the step.
        battle.Battle = new Game.Scene.Battle.RuBattleRemote(ground);
        _activities.Step(1.1f);
        Assert.True(_activities.IsHaveTimerActivity);
        Assert.Equal(queued ? [(int)RuUIPanelType.UIPanelActivityAlert] : [], town.GetDynamicPanels());
    }

    [Fact]
    public void Experience_back_marks_affordable_offers_and_a_reply_for_an_unknown_type_raises_nothing()
    {
        Receive<PK_SC_ExpBackList>(b =>
        {
            b.WriteShort(10001);
            b.WriteInt(2);
            foreach (var (type, diamonds) in new[] { (1, 50L), (2, 70L) })
            {
                // After the type come the experience, the price in gold, the price in diamonds and
                // the taken flag.
                b.WriteByte((byte)type); b.WriteLong(1000); b.WriteLong(1_000_000); b.WriteLong(diamonds); b.WriteByte(0);
            }
        });
        // The sum of the open offers, 50 + 70. Nothing is marked yet, because the player has
        // neither the diamonds nor a million gold.
        Assert.Equal(120, _activities.GetOneKeyDiamondForExpback());
        Assert.False(_activities.IsExpbackShowRedPoint);
        // Enough for the first offer alone; one affordable offer is enough for the mark.
        KaGameServices.Data<RuDataPlayer>()!.Diamond = 50;
        Assert.True(_activities.IsExpbackShowRedPoint);

        _events.Clear();
        // Type 9 is not in the list, so the reply must be dropped without an event.
        Receive<PK_SC_ExpBack>(b => { b.WriteShort(10001); b.WriteByte(9); b.WriteLong(5); });
        Assert.Empty(_events);
        Receive<PK_SC_ExpBack>(b => { b.WriteShort(10001); b.WriteByte(1); b.WriteLong(5); });
        // Type 1 is now taken, which leaves the offer at 70. The 50 diamonds set above do not
        // cover it, so the mark goes out.
        Assert.Equal(70, _activities.GetOneKeyDiamondForExpback());
        Assert.False(_activities.IsExpbackShowRedPoint);
        Assert.Equal((5L, false), _events.OfType<RuDataActivities.EventUpdateExpBack>().Select(e => (e.ExpNum, e.Repostion)).Single());
    }

    [Fact]
    public void Bosses_are_kept_by_the_row_of_their_map_and_one_without_a_row_under_minus_one()
    {
        void Bosses(params (int Map, long Born, sbyte State)[] bosses) => Receive<PK_SC_WorldBossList>(b =>
        {
            b.WriteShort(10001);
            b.WriteInt(bosses.Length);
            foreach (var (map, born, state) in bosses) { b.WriteInt(map); b.WriteLong(born); b.WriteByte((byte)state); }
        });
        Bosses((300001, 100, 1), (999999, 200, 0));
        // The second list names only the first map. Its entry is overwritten with the new time,
        // while the boss on the unknown map stays under -1.
        Bosses((300001, 300, 2));
        // Neither state 2 nor state 0 counts as a living boss.
        Assert.Equal([(1, 300001, 300L, false), (-1, 999999, 200L, false)],
            _activities.GetWorldBossInfo.Values.Select(b => (b.BossId, b.MapId, b.NextBornTime, b.IsBossLive)));
        Assert.Equal(2, _events.Count(e => e is RuDataActivities.EventUpdateWorldBoss));
    }

    [Fact]
    public void Each_level_record_of_a_role_update_refreshes_the_list()
    {
        // Two level records and one of gold come in one packet. Two events show that each level
        // record is handled by itself and the gold is ignored.
        _activities.OnDataReceive(Read<PK_SC_UpdateRoleInfo>(Game.Tests.Core.Player.RoleApplyTests.Update(
            (RuSyncAttr.Level, 31), (RuSyncAttr.Gold, 5), (RuSyncAttr.Level, 32))));
        Assert.Equal(2, _events.Count(e => e is RuDataActivities.EventUpdateActivity));
    }

    /// <summary>
    /// Both level bounds are inclusive: row 7 is listed at 20 and 40 but not at 19 or 41. Row 1 has
    /// a cap of 0 and is still listed at 999, while row 10 with a cap of 1 is gone at level 2.
    /// Family id 0 means no family, which hides rows 7 and 9 at any level.
    /// </summary>
    [Theory]
    [InlineData(7, 19, 1, false)]
    [InlineData(7, 20, 1, true)]
    [InlineData(7, 40, 1, true)]
    [InlineData(7, 41, 1, false)]
    [InlineData(7, 30, 0, false)]
    [InlineData(9, 1, 1, true)]
    [InlineData(9, 30, 0, false)]
    [InlineData(1, 1, 0, true)]
    [InlineData(1, 999, 0, true)]
    [InlineData(10, 1, 0, true)]
    [InlineData(10, 2, 0, false)]
    public void A_row_is_listed_from_its_level_to_its_cap_and_family_rows_only_to_a_family_member(int id, int level, int familyId, bool listed)
    {
        var player = KaGameServices.Data<RuDataPlayer>()!;
        (player.Level, player.FamilyId) = (level, familyId);
        Assert.Equal(listed, _activities.IsShowActivity(id));
    }

    /// <summary>
    /// Row 8 runs from 12:00 to 13:00 and starts at level 1, so the second case fails by the hour
    /// and the third by the level.
    /// </summary>
    [Theory]
    [InlineData(12, 30, 30, true)]
    [InlineData(14, 0, 30, false)]
    [InlineData(12, 30, 0, false)]
    public void Field_boxes_are_open_while_their_row_is_listed_and_within_its_hours(int hour, int minute, int level, bool open)
    {
        At(hour, minute);
        KaGameServices.Data<RuDataPlayer>()!.Level = level;
        Assert.Equal(open, _activities.IsFieldBoxesOpen());
    }

    [Fact]
    public void The_taken_boxes_list_is_replaced_whole_and_a_claim_adds_its_box_once()
    {
        void Taken(params int[] boxes) => Receive<PK_SC_ActiveAwards>(b =>
        {
            b.WriteShort(10001); b.WriteInt(boxes.Length);
            foreach (int box in boxes) b.WriteInt(box);
        });
        void Claimed(int box) => Receive<PK_SC_GetActiveAward>(b => { b.WriteShort(10001); b.WriteInt(box); });
        Taken(1, 2);
        // Replaces the boxes 1 and 2 instead of adding to them.
        Taken(3);
        // Box 3 is already in the list, so it is not added twice, yet the claim still raises its
        // event; that makes four events for four packets.
        Claimed(3);
        Claimed(4);
        Assert.Equal([3, 4], _activities.OwnedAwardList);
        Assert.Equal(4, _events.Count(e => e is RuDataActivities.EventUpdateAwards));
        // Box 9 has no row in the table and stays locked even at 1000 points.
        Assert.Equal(RuDataActivities.BoxState.Lock, _activities.GetBoxState(9, 1000));
    }

    [Fact]
    public void Taking_back_everything_marks_every_offer_taken_and_tells_the_experience()
    {
        Receive<PK_SC_ExpBackList>(b =>
        {
            b.WriteShort(10001); b.WriteInt(1);
            b.WriteByte(3); b.WriteLong(500); b.WriteLong(0); b.WriteLong(1000); b.WriteByte(0);
        });
        // Replaces the first list whole. The total below is 150 + 30 = 180, where a merge would
        // have kept the 1000 of type 3.
        Receive<PK_SC_ExpBackList>(b =>
        {
            b.WriteShort(10001); b.WriteInt(2);
            b.WriteByte(1); b.WriteLong(500); b.WriteLong(0); b.WriteLong(150); b.WriteByte(0);
            b.WriteByte(2); b.WriteLong(500); b.WriteLong(0); b.WriteLong(30); b.WriteByte(0);
        });
        // The gold price of these offers is 0, so they can be paid with an empty purse and the
        // mark is on.
        Assert.Equal((true, 180L), (_activities.IsExpbackShowRedPoint, _activities.GetOneKeyDiamondForExpback()));
        // Repostion is true on events from a received list and false on those that follow a
        // take-back.
        Assert.All(_events.OfType<RuDataActivities.EventUpdateExpBack>(), e => Assert.True(e.Repostion));
        Receive<PK_SC_OneKeyExpBack>(b => { b.WriteShort(10001); b.WriteLong(7); });
        Assert.Equal([1, 1], _activities.ExpBackList.Select(i => (int)i.ExpBackState));
        Assert.Equal((false, 0L), (_activities.IsExpbackShowRedPoint, _activities.GetOneKeyDiamondForExpback()));
        Assert.Equal((7L, false), _events.OfType<RuDataActivities.EventUpdateExpBack>().Select(e => (e.ExpNum, e.Repostion)).Last());
    }

    [Fact]
    public void An_hours_switch_told_twice_is_undone_by_one_switch_back()
    {
        At(9, 0);
        HoursSwitch(RuDungeonType.ArenaOnline, 1);
        // The switch is a state and not a counter, so the repeated message needs no second undo.
        HoursSwitch(RuDungeonType.ArenaOnline, 1);
        HoursSwitch(RuDungeonType.ArenaOnline, 0);
        Assert.False(_activities.IsActivityTime(3));
        HoursSwitch(RuDungeonType.ArenaOnline, 1);
        // Row 2 is not a PvP kind, so it keeps its hours and stays shut at 9:00 although the
        // switch is on.
        Assert.False(_activities.IsActivityTime(2));
    }

    /// <summary>
    /// At 11:58 all three rows are 120 seconds from 12:00, well within the lead. Row 9 fails as a
    /// daily row and row 5 by its weekday. Row 3 is still within the window at the start itself,
    /// with 0 seconds left.
    /// </summary>
    [Theory]
    [InlineData(9, 11, 58, false)]
    [InlineData(5, 11, 58, false)]
    [InlineData(3, 11, 58, true)]
    [InlineData(3, 12, 0, true)]
    public void Only_a_timed_row_open_today_is_previewed(int id, int hour, int minute, bool within)
    {
        At(hour, minute);
        Assert.Equal(within, _activities.IsActivityTimeWithPreTime(id, 300, out _));
    }

    [Fact]
    public void Rows_without_hours_or_with_broken_ones_are_never_previewed()
    {
        At(11, 58);
        // With its hours switched off, row 3 is open around the clock and has no start to count
        // down to.
        HoursSwitch(RuDungeonType.ArenaOnline, 1);
        Assert.False(_activities.IsActivityTimeWithPreTime(3, 300, out int left));
        Assert.Equal(int.MaxValue, left);
        // A single time, 12:00, without an end. It lies two minutes ahead and within the lead, so
        // only the broken pairing can refuse it.
        Tab(2).OpenTimes = [43200];
        Assert.False(_activities.IsActivityTimeWithPreTime(2, 3600, out _));
        Assert.Contains("GetBeginEndTime failed", _f.Log.Errors);
    }

    [Fact]
    public void An_unknown_row_is_neither_levelled_open_today_nor_open_and_has_unlimited_entries()
    {
        Assert.Equal((false, false, false), (_activities.IsActivityLevel(99), _activities.IsActivityOpenToday(99), _activities.IsActivityTime(99)));
        // A missing row gives the same 999 as a row without an entry limit.
        Assert.Equal(999, _activities.GetActivityLeftTimes(99));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void An_activity_has_times_while_its_count_is_below_its_entries(int done, bool has)
    {
        Counts((RuActivityType.WorldBattle, done));
        // Row 2 allows two entries, so the count must be below 2.
        Assert.Equal(has, _activities.IsActivityHaveTimes(2));
        // One packet raises one refresh, even when the count it carries is 0.
        Assert.Single(_events.OfType<RuDataActivities.EventUpdateActivity>());
    }

    [Fact]
    public void The_fifth_box_can_be_got_when_the_first_four_are_taken()
    {
        // One run of row 10 is worth 200 points, enough for the 120 of box 5. The row is not
        // listed for the level 30 player, but its points count all the same.
        Counts((RuActivityType.BossBattle, 1));
        Receive<PK_SC_ActiveAwards>(b => { b.WriteShort(10001); b.WriteInt(4); foreach (int box in new[] { 1, 2, 3, 4 }) b.WriteInt(box); });
        Assert.True(_activities.IsHaveBoxCanGet);
    }

    [Fact]
    public void A_preview_already_running_counts_down_instead_of_picking_again()
    {
        (_activities.PreShowActivityId, _activities.PreShowActivtyTime) = (1, 10f);
        _activities.Step(1f);
        Assert.Equal((1, 9f), (_activities.PreShowActivityId, _activities.PreShowActivtyTime));
    }

    [Fact]
    public void A_previewed_row_without_entries_left_is_passed_over_for_the_next()
    {
        Counts((RuActivityType.FamilyDungeon, 1));
        // Rows 6 and 11 are both 240 seconds from their start. Row 6 has used its single entry, so
        // the choice falls on row 11.
        At(19, 56);
        _activities.Step(0.1f);
        Assert.Equal(11, _activities.PreShowActivityId);
    }

    [Fact]
    public void The_alert_closes_its_panel_once_nothing_can_be_done_and_checking_shows_no_hint()
    {
        var town = _f.Add(new RuDataTown());
        _f.Game.FsmManager.Start();
        _f.Game.FsmManager.ChangeState(KaFsmStateType.System);
        _f.Game.FsmManager.ChangeState(KaFsmStateType.Town);
        _activities.Step(1.1f);
        Assert.Equal([(int)RuUIPanelType.UIPanelActivityAlert], town.GetDynamicPanels());
        At(23, 0);
        _activities.Step(1.1f);
        // The queued panel is taken back out of the town's list, and the request below also closes
        // one that is already on screen.
        Assert.Empty(town.GetDynamicPanels());
        Assert.Contains(_events, e => e is RuPanelRequests.EventPanelRequest { Hide: true, Panel: RuUIPanelType.UIPanelActivityAlert });
        // The request is not one of the module's own event types, so it has to be declared among
        // those it also raises.
        Assert.Contains(typeof(RuPanelRequests.EventPanelRequest), _activities.AlsoRaised);
        // The alert asks whether an activity can be done without asking for a hint, so its regular
        // checks never put a toast on screen.
        Assert.Empty(_f.Tips.Toasts);
    }
}
