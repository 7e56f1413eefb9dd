/*
 * Exercises the records, best-rank rewards and rules views, and the order in which Escape closes
 * them. Records and rewards open when their reply arrives, through Records and Claimable; the
 * rules open on a click once PlayerRank is set. OpenRewards and OpenRules wrap those steps. Every
 * case runs in a world of its own, with the packaged best-rank rewards, a rewritten rank table, a
 * Monk as hero and a bag whose free slots a test can set.
 */
using Engine.Text;
using Game.Config;
using Game.Features.Pvp;
using Game.Framework.Ui;
using Game.Framework;
using Game.Ui;
using static Game.Tests.Features.Pvp.ArenaPanelNodes;
using static Game.Tests.Features.Pvp.ArenaWorld;

namespace Game.Tests.Features.Pvp;

/// <summary>
/// The records, best-rank rewards and rules views. The packaged best-rank rewards are 1 to 5 for best ranks 1000,
/// 500, 100, 10 and 1, each giving one item; the arena's rank rewards are rewritten here to 1_1, 2_3, 4_100, a
/// repeated 2_3, 0_0 and a row of another list.
/// </summary>
public sealed class ArenaSubViewTests : IDisposable
{
    /// <summary>
    /// Row 2 has another rankType and must be passed over. Row 5 repeats the range of row 3 with
    /// another item, so it shows whether the first or the last one wins. No row covers ranks 101 to
    /// 3000.
    /// </summary>
    private static readonly string RankRewards = string.Join("\r\n",
        "id\trankType\trankRange\trankingIcon\trewardList",
        "1\t3\t1_1\tr\t2005_1_0_0",
        "2\t2\t2_3\tr\t2006_9_0_0",
        "3\t3\t2_3\tr\t2006_2_0_0;3001_5_0_0",
        "4\t3\t4_100\tr\t7003_1_0_0",
        "5\t3\t2_3\tr\t7003_7_0_0",
        "6\t3\t0_0\tr\t3001_1_0_0") + "\r\n";

    private readonly ArenaWorld _w = new(files: [("Config/RankReward.txt", RankRewards)]);
    private readonly SlotsBag _bag;

    public ArenaSubViewTests()
    {
        _bag = _w.F.Add(new SlotsBag());
        _w.Player.Prof = RuCharJob.Monk;
    }

    public void Dispose() => _w.Dispose();

    private static PK_SC_ArenaPkRecord.PkInfo Fight(string name, int won, int challenged, int moved = 12, long time = 0) =>
        new(1, 7, name, 30, 0, 0, time, (sbyte)won, (sbyte)challenged, (short)moved);

    /// <summary>
    /// Goes through the rows by index, so the names come in the order shown.
    /// </summary>
    private static IEnumerable<string> RecordNames(RuUIPanelArena panel) =>
        Enumerable.Range(0, panel.RecordRowCount).Select(i => Text(panel, "Name", panel.RecordRowNode(i)!.Name));

    [Fact]
    public void Records_open_on_the_reply_newest_last_first()
    {
        var panel = _w.OpenArena();
        Click(panel, "RecordBtn");
        Assert.IsType<PK_CS_ArenaPkRecord>(_w.Arena.Sent[^1]);
        // The click only sends the request; the view stays closed until the reply comes.
        Assert.False(Active(panel, "Record"));
        _w.Receive(Records(Fight("A", 1, 1), Fight("B", 1, 1), Fight("C", 1, 1), Fight("D", 1, 1), Fight("[FF0000]E", 1, 1)));
        Assert.True(Active(panel, "Record"));
        // The reply lists A to E and the view turns that round, with E on top. Its name must be
        // escaped, so that the tag is shown as text and does not colour the row.
        Assert.Equal([Markup.Escape("[FF0000]E"), "D", "C", "B", "A"], RecordNames(panel));
        Assert.NotEqual("[FF0000]E", RecordNames(panel).First());
    }

    /// <summary>
    /// The rank moves when won and challenged agree: 1 and 1 show the Up arrow with 12 points, 0
    /// and 0 the Down arrow with 12. When they differ, the equal mark takes the arrow's place.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "ui_jjc__jilu_zdsl", true, true, "12")]
    [InlineData(1, 0, "ui_jjc__jilu_fssl", true, false, "")]
    [InlineData(0, 1, "ui_jjc__jilu_zdsb", false, false, "")]
    [InlineData(0, 0, "ui_jjc__jilu_fssb", false, true, "12")]
    public void Each_result_case_shows_its_mark_and_whether_the_rank_moved(int won, int challenged, string sprite, bool winShown, bool moved, string points)
    {
        var panel = _w.OpenArena();
        _w.Receive(Records(Fight("A", won, challenged)));
        var row = panel.RecordRowNode(0)!.Name;
        string shown = winShown ? "ResultWin" : "ResultFail", side = winShown ? "Up" : "Down";
        Assert.True(Active(panel, shown, row));
        Assert.False(Active(panel, winShown ? "ResultFail" : "ResultWin", row));
        Assert.Equal(sprite, Node(panel, shown, row).GameObject.GetComponent<Engine.Ui.UiSprite>()!.SpriteName);
        Assert.Equal(moved, Active(panel, side + "Arrow", row));
        Assert.Equal(!moved, Active(panel, side + "Equal", row));
        if (moved) Assert.Equal(points, Text(panel, side + "Point", row));
    }

    /// <summary>
    /// The clock stands at 00:00:50, so the calendar day decides and not the time passed: 100
    /// seconds ago is already yesterday at 23:59:10, while 30 seconds ago is today at 00:00:20.
    /// </summary>
    [Theory]
    [InlineData(100, "UIArenaYesterday")]
    [InlineData(86400 + 100, "UIArenaBeforeYesterday")]
    [InlineData(30, "00:00:20")]
    public void A_record_reads_its_clock_time_today_else_yesterday_or_before(int secondsAgo, string expected)
    {
        const long someDay = 1_700_000_000;
        var midnight = KaTime.MakeLocalTime(someDay, "test").Date;
        var now = midnight.AddSeconds(50);
        // Works back from the moment's distance to the anchor's local time, which keeps the cases
        // free of the machine's time zone.
        long time = someDay - (long)(KaTime.MakeLocalTime(someDay, "test") - now.AddSeconds(-secondsAgo)).TotalSeconds;
        var text = RuUIPanelArena.SettleRecordTime(time, now);
        Assert.Equal(expected.StartsWith("UI") ? RuUITools.GetLanguage(expected) : expected, text);
    }

    private RuUIPanelArena OpenRewards(int historyRank, params short[] claimable)
    {
        var panel = _w.OpenArena();
        _w.Receive(Claimable(historyRank, claimable));
        return panel;
    }

    [Fact]
    public void Best_rank_rewards_list_the_unclaimed_rows_last_first_and_only_claimable_ones_can_be_claimed()
    {
        // Best rank 100 reaches rewards 1 to 3. Only 3 is named claimable, so 1 and 2 count as
        // claimed and are left out; 4 and 5 need ranks 10 and 1 and are listed but disabled.
        var panel = OpenRewards(100, 3);
        Assert.True(Active(panel, "HistoryReward"));
        Assert.Equal([5, 4, 3], panel.HistoryRows.Select(r => r.RewardId));
        Assert.Equal([false, false, true], panel.HistoryRows.Select(r => r.GetBtn!.IsEnabled));
        Assert.Equal([false, false, true], panel.HistoryRows.Select(r => r.SelectBg!.Visible));
        // The first row is reward 5, so its text names the rank it needs, which is 1.
        Assert.Equal(RuUITools.GetLanguage("UIArenaGetRewardTips", 1), panel.HistoryRows[0].InfoLabel!.Text);
        Assert.Equal(("100", "1"), (Text(panel, "HightRankLabel"), Text(panel, "CurReward")));

        _bag.FreeSlots = 0;
        Click(panel.HistoryRows[2].GetBtn!.CachedTransform);
        Assert.Contains(RuUITools.GetLanguage("TIPS_BagFull"), _w.Toasts);
        // With no free slot the click gives only the hint, and the last request is still an
        // earlier one.
        Assert.IsNotType<PK_CS_ArenaGetPkHistoryReward>(_w.Arena.Sent[^1]);

        _bag.FreeSlots = 5;
        Click(panel.HistoryRows[2].GetBtn!.CachedTransform);
        Assert.Equal(3, Assert.IsType<PK_CS_ArenaGetPkHistoryReward>(_w.Arena.Sent[^1]).Id);
        Assert.Equal(("50000", "500"), (panel.HistoryRows[2].GoldOneNum!.Text, panel.HistoryRows[2].GoldTwoNum!.Text));
        _w.Receive(Claimed(3));
        Assert.Equal([5, 4], panel.HistoryRows.Select(r => r.RewardId));
        Assert.Equal("0", Text(panel, "CurReward"));
        Assert.Equal(_w.Arena.HaveNewReward != 0, Active(panel, "RewardTips"));
        // Reward 3 was the only one waiting, so the red point must go out once it is claimed.
        Assert.False(Active(panel, "RewardTips"));
    }

    [Fact]
    public void With_every_reward_claimed_the_view_shows_the_total_block_only()
    {
        // Best rank 1 reaches all five rewards and none is named claimable, so all count as
        // claimed and no row is left.
        var panel = OpenRewards(1);
        Assert.Empty(panel.HistoryRows);
        Assert.True(Active(panel, "TotalReward"));
    }

    private RuUIPanelArena OpenRules(int rank)
    {
        var panel = _w.OpenArena();
        _w.Arena.PlayerRank = rank;
        Click(panel, "RuleBtn");
        return panel;
    }

    /// <summary>
    /// Rank 2 takes row 3 and rank 50 the range 4_100. Rank 3500 takes the 0_0 row, and so does
    /// rank 0.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 2006, 3001 })]
    [InlineData(3500, new[] { 3001 })]
    [InlineData(0, new[] { 3001 })]
    [InlineData(50, new[] { 7003 })]
    public void The_current_reward_is_that_of_the_matching_range(int rank, int[] items)
    {
        var panel = OpenRules(rank);
        Assert.True(panel.IsCurrentRewardShown);
        Assert.Equal(items, panel.CurrentRewardIds);
    }

    [Fact]
    public void Range_rows_keep_the_first_of_a_repeated_range_and_name_their_ranks()
    {
        var panel = OpenRules(2);
        // Six table rows give four here: the other rankType and the repeated range drop out. A
        // range of one rank has a text of its own, and 0_0 reads as past 3000.
        Assert.Equal([RuUITools.GetLanguage("UIArenaEachRewardTips1", 1), RuUITools.GetLanguage("UIArenaEachRewardTips2", 2, 3),
            RuUITools.GetLanguage("UIArenaEachRewardTips2", 4, 100), RuUITools.GetLanguage("UIArenaAfterTimes", 3000)],
            panel.RuleRows.Select(r => r.RewardTips!.Text));
        Assert.Equal([2006, 3001], panel.RuleRows[1].Items.Where(c => c?.Go is { ActiveSelf: true }).Select(c => c!.ItemId));
    }

    [Fact]
    public void A_rank_no_range_covers_hides_the_reward_and_raises_the_list_once_until_a_range_matches_again()
    {
        var panel = OpenRules(2);
        // Read while a reward is shown, this is the height the list must come back to.
        float home = panel.GridInfoY;
        _w.Arena.PlayerRank = 200;
        Click(panel, "RuleBtn");
        // The second click shows that the rise is set once and not added again each time the rules
        // open.
        Click(panel, "RuleBtn");
        Assert.False(panel.IsCurrentRewardShown);
        Assert.Equal(home + RuUIPanelArena.GridInfoRise, panel.GridInfoY);
        Click(panel, "RewardBack");
        Assert.False(Active(panel, "PkRule"));
        // Rank 2 matches a range again, so the reward block returns and the list goes back down.
        _w.Arena.PlayerRank = 2;
        Click(panel, "RuleBtn");
        Assert.True(panel.IsCurrentRewardShown);
        Assert.Equal(home, panel.GridInfoY);
    }

    [Fact]
    public void Escape_closes_the_open_view_first_then_the_panel()
    {
        var panel = OpenRules(2);
        var input = (Engine.Input.ScriptedInput)Engine.Input.InputSystem.Require(Engine.World.Current).Source;
        void Escape()
        {
            input.Press(Engine.Input.KeyCode.Escape);
            _w.F.Host.Step();
            // Letting go and stepping on makes the next call a new press and not the same key
            // still held.
            input.Release(Engine.Input.KeyCode.Escape);
            _w.F.Host.Step(2);
        }
        Escape();
        Assert.False(Active(panel, "PkRule"));
        Assert.True(_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelArena));
        Escape();
        Assert.False(_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelArena));
    }
}
