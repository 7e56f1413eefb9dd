/*
 * Drives the partner level-up view through its real buttons and checks what it predicts, shows and
 * sends. Each test lists partner 1002, opens the bring-up panel through BringUpWorld, presses an
 * add button for a number of seconds and then reads the view, the toasts or the requests. Reading
 * the sent requests also empties them, so a test reads them once to discard earlier traffic and
 * again to check its own step. xUnit builds a new instance for each case, so bag, clock and
 * partner state start afresh.
 */
using Engine;
using Game.Features.Partner;
using Game.Ui;
using static Game.Features.Partner.RuUIPanelPartnerBringUp;
using static Game.Tests.Features.Partner.PartnerWorld;

namespace Game.Tests.Features.Partner;

/// <summary>The level-up view at the host's 1/30 s frames; level items 2007 (100 experience, a material) and 2006 (500, a consumable).</summary>
public sealed class LevelUpViewTests : IDisposable
{
    private const int Small = 2007, Large = 2006;
    private readonly BringUpWorld _b;

    public LevelUpViewTests() => _b = new BringUpWorld(heroLevel: 30);

    public void Dispose() => _b.Dispose();

    /// <summary>
    /// The list must arrive before Show, which looks the partner up by id to select it. Show also
    /// discards the requests made so far, so what a test reads next starts with the click on the
    /// level button.
    /// </summary>
    private RuUIPanelPartnerBringUp Open(int level = 1, int exp = 0, int held = 300)
    {
        // With held at 0 neither item enters the bag, which is how the empty stack is set up.
        if (held > 0)
        {
            _b.W.Hold(Small, held);
            _b.W.Hold(Large, held, Game.Config.RuItemBagType.Consume);
        }
        _b.W.List(0, Owned(1002, level: level, exp: exp));
        var panel = _b.Show(1002);
        BringUpWorld.Click(panel.LevelBar!.BtnUp);
        return panel;
    }

    private LevelUpInfo.ItemInfo Row(RuUIPanelPartnerBringUp panel, int itemId) => panel.SubLevelInfo.ItemInfoList.Single(r => r.ItemId == itemId);

    /// <summary>
    /// Presses, lets the frames run and releases. With 0 seconds no frame passes, so the result
    /// counts only what the press itself feeds.
    /// </summary>
    private int Hold(LevelUpInfo.ItemInfo row, float seconds)
    {
        BringUpWorld.Press(row, true);
        _b.W.F.StepSeconds(seconds);
        BringUpWorld.Press(row, false);
        return row.SelectedNum;
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(1.2f, 2)]
    [InlineData(1.6f, 3)]
    public void A_hold_feeds_at_once_then_after_a_second_then_ever_faster_and_sends_one_request(float seconds, int items)
    {
        var panel = Open();
        Assert.True(panel.SubLevelInfo.IsShow);
        var row = Row(panel, Small);
        Assert.Equal(items, Hold(row, seconds));
        // One request carries the whole count: for a single item the three values are 1002, 2007
        // and 1, printed as EA030000 D7070000 01000000 without the spaces.
        Assert.Equal([BringUpWorld.Ints(1319, 1002, Small, items)], _b.W.Sent());
        Assert.Equal("[1e55a7]" + (300 - items), row.NumText);
    }

    [Fact]
    public void A_long_hold_feeds_one_item_every_frame_once_the_interval_is_at_its_floor()
    {
        var row = Row(Open(), Small);
        BringUpWorld.Press(row, true);
        _b.W.F.StepSeconds(3);
        // The count is taken as a starting point because only the rate matters here: five frames
        // must add exactly five items.
        int before = row.SelectedNum;
        _b.W.F.Host.Step(5);
        Assert.Equal(before + 5, row.SelectedNum);
    }

    [Fact]
    public void Each_predicted_level_announces_the_power_it_adds_chained_from_the_partners_own()
    {
        var panel = Open();
        // Drops events raised while listing and opening, so the count below covers the feed alone.
        _b.W.Events.Clear();
        Hold(Row(panel, Large), 0f);
        var info = _b.W[1002];
        int reached = panel.SubLevelInfo.TargetLevel;
        // At least two levels must be gained, or the chaining from one event to the next would not
        // be tested. Here 500 experience reaches level 3, which gives two events.
        Assert.True(reached > 2, $"one large item reaches level {reached}");
        var powers = _b.W.Events.OfType<RuDataPartner.EventParnterFPChange>().ToList();
        Assert.Equal(reached - 1, powers.Count);
        int power = info.FightPower;
        for (int level = 2; level <= reached; level++)
        {
            // Level 2 is the first level gained, so its event has index 0.
            var e = powers[level - 2];
            Assert.Equal((power, power + info.TabInfo!.LevelTabDic[level].PowerUp, false), (e.OldPower, e.NewPower, e.IsInBattle));
            power = e.NewPower;
        }
    }

    [Fact]
    public void Feeding_stops_at_the_heros_level_with_its_hint()
    {
        // One large item takes the partner from level 1 exactly to 3. The hold of 1.2 seconds is
        // long enough for a second item, which the hero's level must refuse.
        _b.W.Player.Level = 3;
        var panel = Open();
        var row = Row(panel, Large);
        Assert.Equal(1, Hold(row, 1.2f));
        Assert.Contains(RuUITools.GetLanguage("UIPartner_CurrentMaxLevel"), _b.Toasts);
        Assert.Equal(3, panel.SubLevelInfo.TargetLevel);
    }

    [Fact]
    public void An_empty_stack_reads_a_red_nought_and_only_hints()
    {
        var panel = Open(held: 0);
        var row = Row(panel, Small);
        Assert.Equal("[db0d0d]0", row.NumText);
        Assert.Equal(0, Hold(row, 0));
        Assert.Equal([RuUITools.GetLanguage("UIPartner_MaterialNotFull")], _b.Toasts);
        Assert.Empty(_b.W.Sent());
    }

    [Fact]
    public void Stored_experience_is_spent_by_the_button_alone()
    {
        // Level 1 needs 100 experience, so the stored amount fills it. The button then sends item
        // 0 with count 0 and the item rows stay closed.
        var panel = Open(exp: 100);
        Assert.False(panel.SubLevelInfo.IsShow);
        Assert.Equal([BringUpWorld.Ints(1319, 1002, 0, 0)], _b.W.Sent());
    }

    [Theory]
    [InlineData(10001)]
    [InlineData(10002)]
    public void The_add_buttons_wait_for_the_reply_whatever_it_says(short code)
    {
        var panel = Open();
        var row = Row(panel, Small);
        Hold(row, 0);
        _b.W.Sent();
        Assert.True(panel.SubLevelInfo.IsPressLocked);
        // This second hold comes while the lock is on: the stack stays at 299, one below the 300
        // held, and no request leaves.
        Hold(row, 0);
        Assert.Equal(299, row.Num);
        Assert.Empty(_b.W.Sent());

        _b.W.Receive<PK_SC_LevelUpPartner>(code, m => (m.Level, m.Exp) = (2, 0));
        Assert.False(panel.SubLevelInfo.IsPressLocked);
        Assert.Equal(1, Hold(row, 0));
    }

    [Fact]
    public void A_press_before_the_bar_arrives_goes_on_from_the_prediction()
    {
        var panel = Open();
        var row = Row(panel, Large);
        Hold(row, 0);
        Assert.Equal((3, 0), (panel.SubLevelInfo.TargetLevel, panel.SubLevelInfo.TargetLevelExp));
        _b.W.F.Host.Step(2);
        // The server kept the partner where it was; the bar is on its way.
        _b.W.Receive<PK_SC_LevelUpPartner>(10001, m => (m.Level, m.Exp) = (1, 0));
        // Another 500 is added to the predicted level 3 with 0. Had it started from the reply's
        // level 1 with 0, the target would be level 3 with 0 again.
        Hold(row, 0);
        Assert.Equal((3, 500), (panel.SubLevelInfo.TargetLevel, panel.SubLevelInfo.TargetLevelExp));
    }

    /// <summary>
    /// At 300 experience per second a step of 0.02 s moves the bar by 6 and one of 1/30 s by 10, so
    /// five frames show 30 or 50.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 6)]
    [InlineData(1 / 30f, 10)]
    public void The_bar_steps_by_the_fixed_time_step_not_the_frame(float fixedDelta, int perFrame)
    {
        // The world is this test's own; its clock goes with it.
        Time.FixedDeltaTime = fixedDelta;
        var panel = Open();
        Hold(Row(panel, Small), 0);
        _b.W.F.Host.Step(5);
        // Level 1 needs 100: the bar runs at 3 x 100 per second.
        Assert.Equal(5 * perFrame, panel.SubLevelInfo.ShownExp);
        _b.W.F.StepSeconds(2);
        Assert.Equal((2, 0), (panel.SubLevelInfo.ShownLevel, panel.SubLevelInfo.ShownExp));
        Assert.Equal("2", panel.SubLevelInfo.LevelText);
    }

    [Fact]
    public void At_the_last_level_the_bar_reads_full_and_the_button_is_off()
    {
        // Level 10 is the partner's last. The test uses Show directly because it checks the
        // button's state and has no need to click it.
        _b.W.List(0, Owned(1002, level: 10));
        var panel = _b.Show(1002);
        Assert.Equal((RuUITools.GetLanguage("UIPartner_FullLevel"), 1f), (panel.LevelBar!.Text, panel.LevelBar.Value));
        Assert.False(panel.LevelBar.BtnUp!.IsEnabled);
    }
}
