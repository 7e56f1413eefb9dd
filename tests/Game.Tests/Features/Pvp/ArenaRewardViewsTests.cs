/*
 * Checks the arena panel's records, best-rank rewards and rules views against two small tables
 * that take the place of the packaged ones. Records and rewards open when their reply is received;
 * the rules open on a click, after the player's rank is set. The bag and friend modules added by
 * the constructor record what they are asked, so a test can see which details or player a click
 * requested. Shown and Cells read item cells and skip those that are missing or inactive.
 */
using Engine.Ui;
using Game.Config;
using Game.Features.Friend;
using Game.Features.Pvp;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using Game.Ui.Items;
using static Game.Tests.Features.Pvp.ArenaPanelNodes;
using static Game.Tests.Features.Pvp.ArenaWorld;

namespace Game.Tests.Features.Pvp;

/// <summary>
/// The arena's records, best-rank rewards and rules over small tables of their own: best-rank rewards 1 to 3 for
/// best ranks 1000, 500 and 100, the first giving a Monk two items of their own levels and only war coins, the
/// second only gold; arena ranges 1_1 (one item of level 5), 2_3 (four items), 4_10 (five items), a range "7"
/// without its end and 0_0.
/// </summary>
public sealed class ArenaRewardViewsTests : IDisposable
{
    /// <summary>
    /// An item is packed as id_count_level_attribute level: 3001_5_7_2 is five of item 3001 at
    /// level 7 and attribute level 2. A semicolon separates items. The columns showItem1 to
    /// showItem4 belong to Monk, Soldier, Mage and Shooter in that order.
    /// </summary>
    private static readonly string HistoryRewards = string.Join("\r\n",
        "id\twarCoin\tgold\trewardGrade\tbackground\thistoryReward\tshowItem1\tshowItem2\tshowItem3\tshowItem4",
        "1\t500\t0\t1000\t1\t0\t3001_5_7_2;2006_2_8_3\t2005_1_0_0\t7003_1_0_0\t1021_1_40_0",
        "2\t0\t20000\t500\t1\t0\t2006_1_0_0\t2006_1_0_0\t2006_1_0_0\t2006_1_0_0",
        "3\t200\t30000\t100\t1\t0\t2005_1_0_0\t2005_1_0_0\t2005_1_0_0\t2005_1_0_0") + "\r\n";

    /// <summary>
    /// The reward list packs items the same way, so 2005_1_5_2 is one 2005 at level 5 and attribute
    /// level 2. The range 4_10 holds one item more than a row has cells, and 0_0 stands for the
    /// ranks past 3000.
    /// </summary>
    private static readonly string RankRewards = string.Join("\r\n",
        "id\trankType\trankRange\trankingIcon\trewardList",
        "1\t3\t1_1\tr\t2005_1_5_2",
        "2\t3\t2_3\tr\t2005_1_0_0;2006_1_0_0;3001_1_0_0;7003_1_0_0",
        "3\t3\t4_10\tr\t1021_1_0_0;3001_1_0_0;2006_1_0_0;2005_1_0_0;7003_1_0_0",
        "4\t3\t7\tr\t2006_3_0_0",
        "5\t3\t0_0\tr\t3001_1_0_0") + "\r\n";

    private sealed class Friends : RuDataFriend
    {
        public readonly List<KaDataOperate> Operations = new();
        /// <summary>
        /// Only records the request, so a test can count the requests and look at the player asked
        /// for.
        /// </summary>
        public override void OnOperate(KaDataOperate operate) => Operations.Add(operate);
    }

    private readonly ArenaWorld _w = new(files: [("Config/HistoryReward.txt", HistoryRewards), ("Config/RankReward.txt", RankRewards)]);
    private readonly ItemShowBag _bag;
    private readonly Friends _friends;

    public ArenaRewardViewsTests()
    {
        _bag = _w.F.Add(new ItemShowBag());
        _friends = _w.F.Add(new Friends());
        // Makes the showItem1 column the one in use unless a test picks another profession.
        _w.Player.Prof = RuCharJob.Monk;
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// A cell may be null, have no object or be switched off; none of these counts as shown, so a
    /// hidden leftover is not reported.
    /// </summary>
    private static IEnumerable<int> Shown(IEnumerable<RuUIItem?> cells) => cells.Where(c => c?.Go is { ActiveSelf: true }).Select(c => c!.ItemId);

    private static string CountText(RuUIItem cell) => KaUIFind.Widget<KaUILabel>("ItemNum", cell.Go!.Transform)!.Text;

    private static List<RuBhvBarHelper> Bars(RuUIPanelArena panel, string view) =>
        Node(panel, view).GameObject.GetComponentsInChildren<RuBhvBarHelper>(true);

    // Records

    private static PK_SC_ArenaPkRecord.PkInfo Fight(long guid, string name, int level = 30, int peak = 0, long time = 0) =>
        new(3, guid, name, (short)level, (short)peak, 0, time, 1, 1, 4);

    [Fact]
    public void A_record_row_shows_the_rivals_level_profession_and_no_vip_mark_and_its_head_asks_once()
    {
        var panel = _w.OpenArena();
        _w.Receive(Records(Fight(7, "Ann", 30, 0)));
        // This reply repeats Ann and adds Bo, so the rows are filled a second time. If a head
        // button gathered a handler with each fill, the single request expected below would become
        // two.
        _w.Receive(Records(Fight(7, "Ann", 30, 0), Fight(8, "Bo", 31, 2)));
        // The last record received comes first, so row 0 is Bo, whose peak level 2 is shown over
        // level 31, and row 1 is Ann, who has no peak level and shows 30.
        var row = panel.RecordRowNode(0)!.Name;
        Assert.Equal(("2", true), (Text(panel, "Level", row), Active(panel, "PeakLevelSprite", row)));
        Assert.Equal(("30", false), (Text(panel, "Level", panel.RecordRowNode(1)!.Name), Active(panel, "PeakLevelSprite", panel.RecordRowNode(1)!.Name)));
        Assert.Equal(RuUITools.GetProfIconSpriteName(RuCharJob.Mage), Node(panel, "HeadIcon", row).GameObject.GetComponent<UiSprite>()!.SpriteName);
        Assert.False(Active(panel, "VipSprite", row));
        Assert.False(Active(panel, "VipLabel", row));

        Click(panel, "HeadBtn", row);
        var detail = Assert.IsType<RuDataFriend.OpReqPlayerDetail>(Assert.Single(_friends.Operations));
        Assert.Equal((8L, Game.Core.Bag.RuPresetFunction.SinglePvp), (detail.PlayerGUID, detail.presetFunction));
    }

    /// <summary>
    /// The clock is set to 10:20:30, which is 37,230 seconds after midnight. A record exactly that
    /// old falls on midnight and still counts as today, and one second more makes it yesterday. The
    /// same edge returns 86,400 seconds further back: yesterday's midnight is still yesterday, and
    /// the second before it is the day before.
    /// </summary>
    [Theory]
    [InlineData(37_200, "clock")]
    [InlineData(37_230, "clock")]
    [InlineData(37_231, "UIArenaYesterday")]
    [InlineData(37_230 + 86_400, "UIArenaYesterday")]
    [InlineData(37_231 + 86_400, "UIArenaBeforeYesterday")]
    public void At_ten_past_ten_a_record_reads_its_clock_time_back_to_midnight_then_yesterday(int secondsAgo, string expected)
    {
        // Only an anchor: the date and the times below are worked out from its local time, so the
        // outcome does not hang on the machine's time zone.
        const long someDay = 1_700_000_000;
        var now = KaTime.MakeLocalTime(someDay, "test").Date.AddHours(10).AddMinutes(20).AddSeconds(30);
        var moment = now.AddSeconds(-secondsAgo);
        // Turns the local moment back into a timestamp, by adding its distance from the anchor's
        // local time to the anchor.
        long time = someDay + (long)(moment - KaTime.MakeLocalTime(someDay, "test")).TotalSeconds;
        string text = RuUIPanelArena.SettleRecordTime(time, now);
        Assert.Equal(expected == "clock" ? moment.ToString("HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture) : RuUITools.GetLanguage(expected), text);
    }

    [Theory]
    [InlineData("Record")]
    [InlineData("HistoryReward")]
    public void Escape_closes_an_open_records_or_rewards_view_before_the_panel(string view)
    {
        var panel = _w.OpenArena();
        _w.Receive(view == "Record" ? Records(Fight(7, "Ann")) : Claimable(100));
        Assert.True(Active(panel, view));
        var input = (Engine.Input.ScriptedInput)Engine.Input.InputSystem.Require(Engine.World.Current).Source;
        // The key is held for one step and then let go, so it counts as one press, which may close
        // the inner view but must leave the panel open.
        input.Press(Engine.Input.KeyCode.Escape);
        _w.F.Host.Step();
        input.Release(Engine.Input.KeyCode.Escape);
        _w.F.Host.Step(2);
        Assert.False(Active(panel, view));
        Assert.True(_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelArena));
    }

    [Fact]
    public void The_records_back_button_closes_the_records()
    {
        var panel = _w.OpenArena();
        _w.Receive(Records(Fight(7, "Ann")));
        Click(panel, "RecordBack", "Record");
        Assert.False(Active(panel, "Record"));
    }

    // Best-rank rewards

    [Fact]
    public void The_rewards_view_gets_one_bar_of_its_own_whose_back_closes_it()
    {
        var panel = _w.OpenArena();
        _w.Receive(Claimable(100));
        // The second reply opens the view again; a bar added on each opening would fail the Single
        // check.
        _w.Receive(Claimable(100));
        var bar = Assert.Single(Bars(panel, "HistoryReward"));
        Assert.Equal(panel.PanelDepth + 5, bar.GameObject.GetComponent<UiPanel>()!.Depth);
        Assert.False(KaTools.FindChild("PanelBg", bar.Transform, false)!.GameObject.ActiveSelf);
        Click(KaTools.FindChild("BtnBack", bar.Transform, false)!);
        Assert.False(Active(panel, "HistoryReward"));
    }

    [Fact]
    public void Every_unclaimed_reward_is_listed_once_however_often_the_view_opens()
    {
        var panel = _w.OpenArena();
        // Best rank 5000 reaches none of the ranks 1000, 500 and 100, so all three rewards are
        // still unclaimed and none can be taken yet. The second reply must replace the rows, not
        // add three more.
        _w.Receive(Claimable(5000));
        _w.Receive(Claimable(5000));
        Assert.Equal([3, 2, 1], panel.HistoryRows.Select(r => r.RewardId));
        Assert.All(panel.HistoryRows, r => Assert.False(r.GetBtn!.IsEnabled));
    }

    [Fact]
    public void A_row_shows_only_the_currencies_it_gives()
    {
        var panel = _w.OpenArena();
        _w.Receive(Claimable(5000));
        // Rows run from the last id to the first, so index 1 is reward 2 and index 2 is reward 1.
        // GoldOne holds the gold and GoldTwo the war coins; a currency of 0 hides its block.
        var (second, first) = (panel.HistoryRows[1], panel.HistoryRows[2]);
        Assert.Equal((false, true, "500"), (first.GoldOneTrans!.ActiveSelf, first.GoldTwoTrans!.ActiveSelf, first.GoldTwoNum!.Text));
        Assert.Equal((true, false, "20000"), (second.GoldOneTrans!.ActiveSelf, second.GoldTwoTrans!.ActiveSelf, second.GoldOneNum!.Text));
    }

    [Fact]
    public void A_rows_first_item_shows_at_level_one_the_next_at_its_own_and_each_opens_its_details_once()
    {
        var panel = _w.OpenArena();
        _w.Receive(Claimable(5000));
        _w.Receive(Claimable(5000));
        var cells = panel.HistoryRows[2].Items;
        Assert.Equal([3001, 2006], Shown(cells));
        // The table gives this item level 7 and attribute level 2, but the first cell shows 1 and
        // 1 and keeps only the count of 5. The second cell takes all its numbers from 2006_2_8_3.
        Assert.Equal((5, 1, 1), (cells[0]!.ItemNum, cells[0]!.ItemLevel, cells[0]!.ItemAttrLevel));
        Assert.Equal((2, 8, 3), (cells[1]!.ItemNum, cells[1]!.ItemLevel, cells[1]!.ItemAttrLevel));
        Assert.Equal(("x5", "x2"), (CountText(cells[0]!), CountText(cells[1]!)));
        Assert.Equal("", CountText(panel.HistoryRows[1].Items[0]!));

        Click(cells[1]!.ItemBtn!.CachedTransform);
        // The rows were filled twice above, so one click with a handler left from the first fill
        // would record two showings.
        var show = Assert.Single(_bag.Shown);
        Assert.Equal((2006, 8, 3, false, false, false), (show.ItemId, show.ShowLevel, show.ShowAttrLevel, show.ShowBtns, show.IsCompare, show.IsRole));
    }

    /// <summary>
    /// Each profession reads its own column of reward 1; None has no column, so its row shows no
    /// items.
    /// </summary>
    [Theory]
    [InlineData(RuCharJob.Monk, new[] { 3001, 2006 })]
    [InlineData(RuCharJob.Soldier, new[] { 2005 })]
    [InlineData(RuCharJob.Mage, new[] { 7003 })]
    [InlineData(RuCharJob.Shooter, new[] { 1021 })]
    [InlineData(RuCharJob.None, new int[0])]
    public void A_row_lists_the_items_of_the_heros_profession(RuCharJob job, int[] items)
    {
        _w.Player.Prof = job;
        var panel = _w.OpenArena();
        _w.Receive(Claimable(5000));
        Assert.Equal(items, Shown(panel.HistoryRows[2].Items));
    }

    /// <summary>
    /// Reward 1 gives a Monk two different items, so two free slots are enough although the first
    /// item comes five at a time. The war coins take no slot.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void A_claim_needs_a_free_slot_for_each_item(int free, bool sent)
    {
        var panel = _w.OpenArena();
        _w.Receive(Claimable(500, 1));
        _bag.FreeSlots = free;
        Click(panel.HistoryRows.Single(r => r.RewardId == 1).GetBtn!.CachedTransform);
        // The last request is checked because opening the panel leaves its own in the list. After
        // a refusal, one of those is still last and the pattern does not match.
        Assert.Equal(sent, _w.Arena.Sent[^1] is PK_CS_ArenaGetPkHistoryReward { Id: 1 });
        Assert.Equal(!sent, _w.Toasts.Contains(RuUITools.GetLanguage("TIPS_BagFull")));
    }

    [Fact]
    public void A_reward_that_became_claimable_is_enabled_on_its_row_and_a_disabled_one_says_why()
    {
        var panel = _w.OpenArena();
        _w.Receive(Claimable(5000));
        // Best rank 500 now reaches rewards 1 and 2. Reward 2 is claimable; reward 1 is reached
        // but not claimable, which counts as already claimed, so its row goes. Reward 3 still
        // needs rank 100 and stays disabled.
        _w.Receive(Claimable(500, 2));
        Assert.Equal([3, 2], panel.HistoryRows.Select(r => r.RewardId));
        Assert.Equal([false, true], panel.HistoryRows.Select(r => r.GetBtn!.IsEnabled));
        Assert.Equal("This reward is not yours to take", panel.HistoryRows[0].GetBtn!.DisabledReason);
    }

    [Fact]
    public void Claiming_one_of_two_rewards_keeps_the_red_point_for_the_other()
    {
        var panel = _w.OpenArena();
        _w.Receive(Claimable(100, 2, 3));
        // With the flag cleared, the red point has to come from reward 2, which is still waiting
        // after reward 3 is claimed.
        _w.Arena.HaveNewReward = 0;
        _w.Receive(Claimed(3));
        Assert.Equal([2], panel.HistoryRows.Select(r => r.RewardId));
        Assert.Equal("1", Text(panel, "CurReward"));
        Assert.True(Active(panel, "RewardTips"));
    }

    // Rules

    private RuUIPanelArena OpenRules(int rank, RuUIPanelArena? panel = null)
    {
        panel ??= _w.OpenArena();
        // The rank has to be set before the click, since the click fills the view and picks the
        // current reward by it.
        _w.Arena.PlayerRank = rank;
        Click(panel, "RuleBtn");
        return panel;
    }

    private static IEnumerable<(int Id, int Level, int Attr)> Cells(IEnumerable<RuUIItem?> cells) =>
        cells.Where(c => c?.Go is { ActiveSelf: true }).Select(c => (c!.ItemId, c.ItemLevel, c.ItemAttrLevel));

    [Fact]
    public void A_range_row_shows_its_items_at_level_one_and_the_current_reward_at_their_own()
    {
        var panel = OpenRules(1);
        Assert.Equal([(2005, 1, 1)], Cells(panel.RuleRows[0].Items));
        Assert.Equal([2005], panel.CurrentRewardIds);
        // The same item, 2005_1_5_2, shows level 1 in its range row, while the details opened from
        // the current reward use its own level 5 and attribute level 2.
        Click(panel, "ItemBtn", "CurItem1");
        var show = Assert.Single(_bag.Shown);
        Assert.Equal((2005, 5, 2), (show.ItemId, show.ShowLevel, show.ShowAttrLevel));
    }

    [Fact]
    public void Four_items_fill_every_cell_and_five_leave_the_cells_as_they_were()
    {
        var panel = OpenRules(2);
        int[] four = [2005, 2006, 3001, 7003];
        Assert.Equal(four, Shown(panel.RuleRows[1].Items));
        Assert.Equal(four, panel.CurrentRewardIds);
        // The range 4_10 has five items, and none of them may appear. The row may still show
        // whatever its cells held before.
        Assert.Empty(Shown(panel.RuleRows[2].Items).Intersect([1021, 3001, 2006, 2005, 7003]));
        Click(panel, "RewardBack");
        // Rank 5 falls in the range with five items, so the reward block stays visible with the
        // four items that rank 2 put there.
        OpenRules(5, panel);
        Assert.True(panel.IsCurrentRewardShown);
        Assert.Equal(four, panel.CurrentRewardIds);
    }

    [Fact]
    public void A_range_without_its_end_is_listed_from_its_first_rank_and_reopening_lists_each_range_once()
    {
        var panel = OpenRules(2);
        Click(panel, "RuleBtn");
        // Three full ranges and the one without an end, plus the 0_0 row. A second click that
        // added rows instead of replacing them would give ten.
        Assert.Equal(4 + 1, panel.RuleRows.Count);
        // A missing end is read as 0, so the text names 7 and 0.
        Assert.Equal(RuUITools.GetLanguage("UIArenaEachRewardTips2", 7, 0), panel.RuleRows[3].RewardTips!.Text);
    }

    /// <summary>
    /// Rank 3000 lies in no range and is not yet past the limit, so no reward is shown; 3001 takes
    /// the 0_0 row. The 3001 checked below is that row's item id, not the rank.
    /// </summary>
    [Theory]
    [InlineData(3000, false)]
    [InlineData(3001, true)]
    public void Only_ranks_past_three_thousand_take_the_last_range(int rank, bool shown)
    {
        var panel = OpenRules(rank);
        Assert.Equal(shown, panel.IsCurrentRewardShown);
        if (shown) Assert.Equal([3001], panel.CurrentRewardIds);
    }
}
