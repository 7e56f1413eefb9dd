/*
 * Drives the activities window and its alert through a real UI manager over small made-up tables,
 * with server time fixed so open and ended windows are predictable. The constructor builds the
 * fixture, sets the clock, then adds the player and the activities module. Tests put finish counts
 * straight into ActivityDatas or feed a message to the module, open the window through Open, and
 * read its rows, boxes and labels. Label and order rules are checked on the panel's static methods
 * without opening it. Shows requested by DoActivity are read back from _ui.
 */
using Engine;
using Game.Config;
using Game.Features.Activities;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Ui;
using Game.Tests.Features.Dungeon;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Tests.Net.NetBytes;
using Category = Game.Features.Activities.RuDataActivities.ActivityCategory;

namespace Game.Tests.Features.Activities;

/// <summary>
/// The activities window over a small list at 15:00 UTC on Wednesday 6 May 2026: its tabs, rows, boxes, bosses,
/// going to an activity and the alert.
/// </summary>
public sealed class ActivitiesPanelTests : IDisposable
{
    /// <summary>
    /// The column order here must match the order of the cells Row writes, or values land under the
    /// wrong heading.
    /// </summary>
    private const string Title = "id gameModuleId activityCategory icon name activityTimes activityNum activeValue openTime activityCycle award panelID panelParam activityLevel label activityClientType order subId";
    private const string Every = "1_2_3_4_5_6_7";

    /// <summary>
    /// Builds one row in Title's column order. times goes to activityTimes and valueTimes to
    /// activityNum, while activeValue is fixed at 10, so row 2 with valueTimes 2 is worth 2 x 10 =
    /// 20 points. Level is fixed at 1, which a level 0 player does not reach.
    /// </summary>
    private static string Row(int id, Category category, RuActivityType kind, int times = 1, int valueTimes = 1, string open = "0", int panel = 0,
        string param = "-1", int order = 0, string sub = "") =>
        $"{id} 0 {(int)category} act_tuitu A{id} {times} {valueTimes} 10 {open} {Every} 2001;2003 {panel} {param} 1 tag_daily {(int)kind} {order} {sub}";

    /// <summary>
    /// Each row serves particular tests, so a change here can move several expectations. Against
    /// 15:00, row 5's window has ended and row 6's is still to come. Rows 8 and 11 share a panel
    /// but differ in whether the parameter is a number, and only row 9 has sub ids.
    /// </summary>
    private static readonly string Activities = Resources.TempContent.Table(Title,
        Row(1, Category.Daily, RuActivityType.TuiTu, times: 0, valueTimes: 5, panel: 700032, param: "7"),
        Row(2, Category.Daily, RuActivityType.Lilian, times: 2, valueTimes: 2, panel: 700073, param: "5", order: 1),
        Row(3, Category.Daily, RuActivityType.PVP1V1, times: 3, valueTimes: 3, order: 2),
        Row(4, Category.Daily, RuActivityType.FieldBoxes, times: 20, valueTimes: 20, order: 3),
        Row(5, Category.TimeLimit, RuActivityType.Arena, open: "10:00-12:00", panel: 700093, param: "9"),
        Row(6, Category.TimeLimit, RuActivityType.TeamPVP, open: "20:00-21:00"),
        Row(7, Category.Daily, RuActivityType.FamilyActivity, panel: 700103),
        Row(8, Category.Daily, RuActivityType.None, panel: 700200, param: "x1"),
        Row(9, Category.Daily, RuActivityType.BossBattle, sub: "301_302"),
        Row(10, Category.Daily, RuActivityType.WildDemon),
        Row(11, Category.Daily, RuActivityType.None, panel: 700200, param: "3"));

    /// <summary>
    /// The second column is the points a box needs: with 50 points the first two boxes are reached
    /// and the third, at 80, is not.
    /// </summary>
    private const string Boxes = "id\tactivityValue\taward\r\n1\t20\t2001_1_0_0\r\n2\t50\t2001_1_0_0\r\n3\t80\t2001_1_0_0\r\n4\t100\t2001_1_0_0\r\n5\t120\t2001_1_0_0\r\n";

    private readonly PanelShows _ui = new(RuUIPanelType.UIPanelActivities, RuUIPanelType.UIPanelActivityAlert);
    private readonly TipsFixture _f;
    private readonly RuDataPlayer _player;
    private readonly RuDataActivities _activities;
    private readonly List<KaDataEvent> _events = new();

    public ActivitiesPanelTests()
    {
        // LevelUp gets a single row, for a level 30 Monk with 10 box openings. That is why level
        // 30 finds an allowance and level 31 finds none.
        _f = new TipsFixture(tables: [RuCfgActivities.Id, RuCfgActivityAward.Id, RuCfgWorldBoss.Id, RuCfgLevelUp.Id, RuCfgItem.Id],
            files:
            [
                ("Config/Activities.txt", Activities), ("Config/ActivitiesAward.txt", Boxes),
                ("Config/WorldBoss.txt", Resources.TempContent.Table("id name iconName reward npcId showLevel mapId", "1 Tyrant boss_tyrant 2003 9001 1 300001", "2 Warden boss_tyrant 2004 9002 1 300002")),
                ("Config/LevelUp.txt", Resources.TempContent.Table("id openBoxTimes", $"{RuCfgLevelUp.ConvertTabID((int)RuCharJob.Monk, 30)} 10")),
            ], ui: () => _ui);
        // With the local zone set to UTC, the stamp set next reads as 15:00 whatever zone the test
        // machine uses.
        World.Current.Clock.LocalZone = TimeZoneInfo.Utc;
        KaTime.SetServerTime(new DateTimeOffset(2026, 5, 6, 15, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds());
        _player = _f.Add(new RuDataPlayer { Level = 30, Prof = RuCharJob.Monk });
        _activities = _f.Add(new RuDataActivities());
        _activities.AddListener(_events.Add);
        _f.Game.NetManager.OfflineReply = _ => null;
    }

    public void Dispose() => _f.Dispose();

    private static RuCfgActivitiesTab Tab(int id) => KaGameServices.Table<RuCfgActivities>()!.TryGetTab(id)!;

    /// <summary>
    /// Shows the window with an optional command, steps until the manager reports it shown, then
    /// runs another 0.2 seconds before handing the panel to the test.
    /// </summary>
    private RuUIPanelActivities Open(object? cmd = null)
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelActivities, cmd);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelActivities));
        _f.StepSeconds(0.2f);
        return (RuUIPanelActivities)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelActivities)!;
    }

    private RuUIPanelActivities.UIActivityItem RowOf(RuUIPanelActivities panel, int id) => panel.Rows.Single(r => r.Id == id);

    [Fact]
    public void Command_1000_opens_the_timed_tab_and_tells_the_module_once()
    {
        var panel = Open(RuUIPanelActivities.TimeLimitCommand);
        Assert.Equal(Category.TimeLimit, panel.CurCategory);
        // Single with a filter demands exactly one event with IsShow false; a second one would
        // fail as surely as none.
        Assert.Single(_events.OfType<RuDataActivities.EventTimerActivity>(), e => !e.IsShow);
        Assert.All(panel.Rows, r => Assert.Equal(r.ActivityType == Category.TimeLimit, r.IsShown));
    }

    /// <summary>
    /// PVP1V1 is daily row 3, so the list scrolls to it. Arena is row 5 on the timed tab, so the
    /// daily tab still opens but has no shown row to scroll to.
    /// </summary>
    [Theory]
    [InlineData(RuActivityType.PVP1V1, true)]
    [InlineData(RuActivityType.Arena, false)]
    public void A_kind_command_opens_the_daily_tab_and_scrolls_only_to_a_shown_row_of_it(RuActivityType kind, bool scrolled)
    {
        var panel = Open(kind);
        Assert.Equal(Category.Daily, panel.CurCategory);
        Assert.Equal(scrolled, panel.ScrolledPage > 0);
    }

    [Fact]
    public void A_guide_focus_is_kept_for_the_open_panel_to_scroll_to()
    {
        var panel = Open();

        _f.Game.DataManager.FirstOf<Game.Story.IRuActivityFocus>()!.FocusActivity(RuActivityType.PVP1V1);

        Assert.Equal(RuActivityType.PVP1V1, panel.ShowCmd);
    }

    /// <summary>
    /// A sign of 1 puts a after b. At 15 x 3600 = 54000 seconds into the day, row 5 (10:00-12:00)
    /// is over and falls behind row 6 (20:00-21:00), which in turn precedes daily row 1. Rows 7 and
    /// 11 are both daily with order 0, so they tie.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2, 0, 1)]
    [InlineData(1, 2, 0, 0, -1)]
    [InlineData(1, 3, 0, 0, -1)]
    [InlineData(5, 6, 0, 0, 1)]
    [InlineData(6, 1, 0, 0, -1)]
    [InlineData(7, 11, 0, 0, 0)]
    public void Rows_order_timed_first_daily_with_times_left_then_by_order_and_ended_windows_last(int a, int b, int doneA, int doneB, int sign)
    {
        _activities.ActivityDatas[(RuActivityType)Tab(a).ActivityClientType] = doneA;
        _activities.ActivityDatas[(RuActivityType)Tab(b).ActivityClientType] = doneB;
        Assert.Equal(sign, Math.Sign(RuUIPanelActivities.CompareActivities(Tab(a), Tab(b), _activities, 15 * 3600)));
    }

    /// <summary>
    /// Row 4 allows 20 in its own table, yet 12 finishes read 10/10 because the level row's 10
    /// takes its place. Row 2 caps 5 finishes at its own 2, and row 1 has 0 times, which reads as
    /// unlimited.
    /// </summary>
    [Theory]
    [InlineData(4, 12, "10/10")]
    [InlineData(2, 5, "2/2")]
    [InlineData(1, 3, "不限")]
    public void The_times_label_caps_the_finishes_at_the_allowance(int id, int finished, string text) =>
        Assert.Contains(RuUITools.Shown(text), RuUIPanelActivities.TimesText(Tab(id), finished, RuCharJob.Monk, 30));

    [Fact]
    public void A_field_boxes_row_without_its_level_row_writes_no_times() =>
        Assert.Null(RuUIPanelActivities.TimesText(Tab(4), 1, RuCharJob.Monk, 31));

    /// <summary>
    /// Row 2 gives 10 points a finish for two finishes, so one finish reads 10/20 and the second
    /// replaces the numbers with the done text.
    /// </summary>
    [Theory]
    [InlineData(0, "0/20")]
    [InlineData(1, "10/20")]
    [InlineData(2, "已完成")]
    public void The_points_label_counts_up_to_done(int finished, string text) =>
        Assert.Contains(RuUITools.Shown(text), RuUIPanelActivities.PointsText(Tab(2), finished));

    [Fact]
    public void A_claimed_box_shows_open_without_effect_or_get_button_and_a_reachable_one_glows()
    {
        // Five finishes at 10 points make 50: box 1 (20) is reached and marked as taken below, box
        // 2 (50) is just reached, box 3 (80) is out of reach.
        _activities.ActivityDatas[RuActivityType.TuiTu] = 5;
        _activities.OwnedAwardList.Add(1);
        var panel = Open();
        var (claimed, ready, locked) = (panel.Boxes[0], panel.Boxes[1], panel.Boxes[2]);
        Assert.True(claimed.SpriteOpen!.Visible);
        Assert.False(claimed.SpriteClose!.Visible);
        Assert.False(claimed.ParticleObj!.ActiveSelf);
        Assert.True(ready.ParticleObj!.ActiveSelf);
        Assert.False(locked.ParticleObj!.ActiveSelf);
        Assert.Equal(50f / RuUIPanelActivities.FullPoints, panel.PointsFraction, 3);
        // The fill's end passes the box it opens: the 40-point box stands at 40 of the bar's 150, left of 50.
        float FillX(float fraction) => -380f + 760f * fraction;
        // FillX maps the fraction 0 to -380 and 1 to 380, so 50/150 ends near -126.7. The reached
        // box must lie left of that and the locked one right of it.
        Assert.True(ready.Btn!.CachedTransform.Parent!.LocalPosition.X < FillX(panel.PointsFraction));
        Assert.True(locked.Btn!.CachedTransform.Parent!.LocalPosition.X > FillX(panel.PointsFraction));
        Assert.Equal("50/150", Engine.Text.Markup.Strip(KaUIFind.Widget<KaUILabel>("LabelStarCount", panel.GetPanelRoot())!.Text));
        PanelClicks.Click(claimed.Btn!.CachedTransform);
        Assert.True(panel.BoxReward!.IsShown);
        Assert.False(panel.BoxReward.BtnGet!.Visible);
        PanelClicks.Click(ready.Btn!.CachedTransform);
        Assert.True(panel.BoxReward.BtnGet.Visible);
        Assert.True(panel.BoxReward.BtnGet.IsEnabled);
    }

    /// <summary>
    /// Counts active objects in the grid instead of panel.Rows, so a row object left visible after
    /// its entry is gone would be noticed.
    /// </summary>
    private static int ShownRowObjects(RuUIPanelActivities panel) =>
        KaUIFind.Child("Grid", KaUIFind.Child("AllScroll", panel.GetPanelRoot()))!.Children.Count(c => c.GameObject.ActiveSelf);

    [Fact]
    public void A_finished_row_is_flagged_and_rows_no_longer_listed_are_hidden()
    {
        _activities.ActivityDatas[RuActivityType.Lilian] = 2;
        var panel = Open();
        Assert.True(RowOf(panel, 2).FinishFlag!.Visible);
        Assert.False(RowOf(panel, 3).FinishFlag!.Visible);
        int daily = ShownRowObjects(panel);
        // Level 0 is below the level 1 that the rows ask for, so the refresh triggered by the next
        // event lists nothing.
        _player.Level = 0;
        _activities.SendDataEvent(new RuDataActivities.EventUpdateActivity());
        _f.StepSeconds(0.1f);
        // Makes sure rows were visible before the refresh; otherwise the zero count at the end
        // would prove nothing.
        Assert.True(daily > 0);
        Assert.Empty(panel.Rows);
        Assert.Equal(0, ShownRowObjects(panel));
    }

    [Fact]
    public void A_boss_past_its_respawn_but_not_yet_alive_shows_in_battle_without_a_countdown()
    {
        long now = KaTime.ConvertToServerTimeStamp();
        // The body is a 16-bit result, a 32-bit count, then map id, 64-bit respawn time and state
        // byte for each boss. The map ids match the WorldBoss table. Both states are 0, so only
        // the times, 5 seconds ago and 90 seconds ahead, tell the two apart.
        _activities.OnDataReceive(Read<PK_SC_WorldBossList>(Body(b =>
        {
            b.WriteShort(10001);
            b.WriteInt(2);
            b.WriteInt(300001); b.WriteLong(now - 5); b.WriteByte(0);
            b.WriteInt(300002); b.WriteLong(now + 90); b.WriteByte(0);
        })));
        var panel = Open();
        KaUIFind.Widget<KaUIToggle>("ToggleBoss", panel.GetPanelRoot())!.IsCheck = true;
        _f.StepSeconds(0.1f);
        Assert.True(panel.IsBossAreaShown);
        var (past, coming) = (panel.BossRows[0], panel.BossRows[1]);
        Assert.True(past.InBattle!.Visible);
        Assert.False(past.LeftTimes!.Visible);
        Assert.False(coming.InBattle!.Visible);
        Assert.True(coming.LeftTimes!.Visible);
    }

    /// <summary>
    /// Each case gives the activity id, whether the player has a family, the panel and command
    /// expected, and whether the window closes. Row 11's "3" arrives as the number 3, row 8's "x1"
    /// becomes null, and row 9 passes 301, the first of its sub ids. Row 7 leads to the list or the
    /// main panel depending on the family.
    /// </summary>
    public static TheoryData<int, bool, RuUIPanelType, object?, bool> Goes => new()
    {
        { 1, false, RuUIPanelType.UIPanelLevelMap, "7", true },
        { 2, false, RuUIPanelType.UIPanelLiLianSelect, "5", true },
        { 5, false, RuUIPanelType.UIPanelPvp, "9", true },
        { 7, false, RuUIPanelType.UIPanelFamilyList, null, false },
        { 7, true, RuUIPanelType.UIPanelFamilyMain, null, false },
        { 11, false, RuUIPanelType.UIPanelExpBack, 3, false },
        { 8, false, RuUIPanelType.UIPanelExpBack, null, false },
        { 9, false, RuUIPanelType.UIPanelActiveTeam, 301, false },
    };

    [Theory]
    [MemberData(nameof(Goes))]
    public void Going_to_an_activity_opens_its_panel_with_its_command(int id, bool inFamily, RuUIPanelType panel, object? cmd, bool closes)
    {
        if (inFamily) _player.FamilyId = 3;
        Open();
        // Forgets shows recorded so far, so that Single below looks only at what DoActivity asks
        // for.
        _ui.Shows.Clear();
        RuUIPanelActivities.DoActivity(id);
        _f.StepSeconds(0.1f);
        Assert.Equal(((int)panel, cmd), _ui.Shows.Single());
        Assert.Equal(!closes, _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelActivities));
    }

    [Fact]
    public void A_command_that_is_no_number_is_logged()
    {
        // DoActivity is static and runs here with no window open; row 8's "x1" must appear in the
        // logged error.
        RuUIPanelActivities.DoActivity(8);
        Assert.Contains(_f.Log.Errors, e => e.Contains("x1", StringComparison.Ordinal));
    }

    [Fact]
    public void A_task_activity_closes_the_window()
    {
        _f.Add(new Game.Features.Tasks.RuDataTask());
        Open();
        RuUIPanelActivities.DoActivity(10);
        _f.StepSeconds(0.1f);
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelActivities));
    }

    [Fact]
    public void The_alert_names_the_activity_goes_there_and_closes_itself_after_20_seconds()
    {
        // The command 2 is an activity id, from which the alert takes its name A2 and icon.
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelActivityAlert, 2);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelActivityAlert));
        var alert = (RuUIPanelActivityAlert)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelActivityAlert)!;
        Assert.Contains("A2", alert.ShownText, StringComparison.Ordinal);
        Assert.Equal("act_tuitu", alert.IconSprite);
        _f.StepSeconds(19.5f);
        Assert.True(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelActivityAlert));
        PanelClicks.Click(alert, "ButtonGo");
        _f.StepSeconds(0.1f);
        Assert.Contains(((int)RuUIPanelType.UIPanelLiLianSelect, (object?)"5"), _ui.Shows);
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelActivityAlert));

        // The click closed the first alert before its 20 seconds were up, so the timeout needs a
        // second showing, left untouched for 20.2 seconds.
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelActivityAlert, 2);
        _f.StepSeconds(20.2f);
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelActivityAlert));
    }

    [Fact]
    public void Escape_closes_the_window()
    {
        Open();
        PanelClicks.PressEscape(_f.Host);
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelActivities));
    }
}
