/*
 * Walks through the panel's reward pages, season summary and participation page by pressing their
 * nodes, then compares the texts, colours and item cells with what the tables give. OpenRewards
 * leads to the reward pages, EndedSeason supplies the info that brings up the summary, and Joined
 * feeds the counts and box states of the participation page. Player level and points have to be
 * set before the panel opens. Item details opened from a cell end up in the ItemShowBag that the
 * constructor adds.
 */
using Engine.Ui;
using Game.Features.Dungeon;
using Game.Features.Pvp;
using Game.Ui;
using static Game.Tests.Features.Pvp.ArenaPanelNodes;

namespace Game.Tests.Features.Pvp;

/// <summary>
/// The PvP panel's reward pages, season summary and participation page on the packaged reward tables (season 1:
/// points 0-999, 1000-1999 and 2000-99999, each giving a level-30 monk silver and one item) and three target rows.
/// </summary>
public sealed class PvpRewardPagesTests : IDisposable
{
    /// <summary>
    /// Three rows of types 0, 1 and 2. The first two have five targets and the last has three,
    /// which leaves two of its five box places without a target.
    /// </summary>
    private const string Targets =
        "id\tType\ttarget\titemShow1\titemShow2\titemShow3\titemShow4\r\n" +
        "1\t0\t10_30_50_80_100\t4003_100_0_0\t4003_100_0_0\t4003_100_0_0\t4003_100_0_0\r\n" +
        "2\t1\t10_30_50_80_100\t4003_100_0_0|4003_200_0_0\t4003_200_0_0\t4003_200_0_0\t4003_200_0_0\r\n" +
        "3\t2\t5_25_60\t4003_300_0_0\t4003_300_0_0\t4003_300_0_0\t4003_300_0_0\r\n";

    /// <summary>
    /// Label colours of the chosen tab and of the other one, written as 0-255 channels and scaled
    /// to 0-1. They are compared exactly.
    /// </summary>
    private static readonly Engine.Rendering.Color Chosen = new(99 / 255f, 72 / 255f, 38 / 255f), Other = new(28 / 255f, 40 / 255f, 50 / 255f);

    private readonly PvpWorld _w = new([("Config/TargetGiftBag.txt", Targets)]);
    private readonly ItemShowBag _bag;

    /// <summary>
    /// PvpWorld does not load the rank reward table that the daily page reads, so it is loaded
    /// here. Loading finishes over later steps, hence the wait; the wait also ends on a failed
    /// load, which is why the daily test checks the table for null.
    /// </summary>
    public PvpRewardPagesTests()
    {
        _bag = _w.F.Add(new ItemShowBag());
        _w.F.Game.CfgManager.Load(Game.Config.RuCfgRankReward.Id, null);
        _w.F.StepUntil(() => _w.F.Game.CfgManager.Result(Game.Config.RuCfgRankReward.Id) != Game.Framework.Resources.KaResult.Loading);
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Goes straight to the toggle component's click handler. A wrong node name or a node without a
    /// toggle throws here instead of passing silently.
    /// </summary>
    private static void Toggle(RuUIPanelPvp panel, string name) =>
        ((IUiEventHandler)Node(panel, name).GameObject.GetComponent<UiToggle>()!).OnClick();

    /// <summary>
    /// Reads the number drawn on the cell, as distinct from the ItemNum it holds, so a cell that
    /// knows its count but does not show it is caught.
    /// </summary>
    private static string CountText(Game.Ui.Items.RuUIItem cell) =>
        Game.Framework.Ui.KaUIFind.Widget<Game.Framework.Ui.KaUILabel>("ItemNum", cell.Go!.Transform)!.Text;

    private static Engine.Rendering.Color Colour(RuUIPanelPvp panel, string label) => Node(panel, label).GameObject.GetComponent<UiLabel>()!.Color;

    /// <summary>
    /// The last season fought equals the current one, so the hero's own standing applies and no
    /// ended season is reported. The 12 given as SeasonLeftTime comes back in the texts about the
    /// season's end.
    /// </summary>
    private RuUIPanelPvp OpenRewards(int points, int rank = 5, int kills = 7)
    {
        var panel = _w.Open(info: new RuDataBattleCenter.PvpInfo
        {
            Integration = points, Rank = rank, KillNum = kills, CurrentSeason = 1, LastFightingSeason = 1, SeasonLeftTime = 12,
        });
        Click(panel, "AwardBtn");
        return panel;
    }

    /// <summary>
    /// The marks run opposite to the pages: SpriteDay is active while the season page shows, and
    /// SpriteSeason while the daily page does. Going to the daily tab and back proves that both
    /// directions undo what the other set.
    /// </summary>
    [Fact]
    public void The_pages_open_on_the_season_tab_and_the_daily_tab_swaps_pages_colours_and_marks()
    {
        var panel = OpenRewards(1500);
        Assert.Equal((RuUITools.GetLanguage("UIPvpSeasonNum", 1), RuUITools.GetLanguage("UIPanelPVP_Label6", 12)),
            (Text(panel, "RewardTitle"), Text(panel, "SeasonEndInfo")));
        Assert.Equal((true, false), (Active(panel, "SeasonReward"), Active(panel, "EachDayReward")));
        Assert.Equal((Chosen, Other), (Colour(panel, "SeasonLabel"), Colour(panel, "EachDayLabel")));
        Assert.Equal((false, true), (Active(panel, "SpriteSeason"), Active(panel, "SpriteDay")));

        Toggle(panel, "TableEachDay");
        Assert.Equal((false, true), (Active(panel, "SeasonReward"), Active(panel, "EachDayReward")));
        Assert.Equal((Other, Chosen), (Colour(panel, "SeasonLabel"), Colour(panel, "EachDayLabel")));
        Assert.Equal((true, false), (Active(panel, "SpriteSeason"), Active(panel, "SpriteDay")));

        Toggle(panel, "TableSeason");
        Assert.Equal((true, false), (Active(panel, "SeasonReward"), Active(panel, "EachDayReward")));
        Click(panel, "RewardBack");
        Assert.False(Active(panel, "RewardList"));
    }

    /// <summary>
    /// The expected rows come from the packaged table itself, filtered to the PvP board, so the
    /// test follows changes in that data. Rank 4000 is past the limit and must read 3000+ in the
    /// hero's line.
    /// </summary>
    [Fact]
    public void The_daily_page_lists_the_pvp_boards_rank_rewards_and_the_heros_standing()
    {
        var panel = OpenRewards(1500, rank: 4000, kills: 7);
        Toggle(panel, "TableEachDay");
        var table = _w.F.Game.CfgManager.GetConfig<Game.Config.RuCfgRankReward>(Game.Config.RuCfgRankReward.Id);
        Assert.NotNull(table);
        var rows = table.GetTabKeys().Select(table.TryGetTab).Where(r => r is { RaType: Game.Config.RuRankType.Pvp }).ToList();
        Assert.NotEmpty(rows);
        Assert.Equal(rows.Select(r =>
        {
            var (low, separator, high) = RuUIPanelPvp.RewardListUI.ParseEachDayTip(r!.RankRangeDes!);
            return RuUITools.GetLanguage("UIPvpRewardEachDay", low, separator, high);
        }), panel.Rewards!.EachDay.Select(c => c.RewardTips!.Text));
        // A cell row shows three items at most, so the table's list is cut to three and hidden
        // cells are left out before comparing.
        Assert.Equal(rows[0]!.RewardList!.Take(3).Select(i => i.ItemId), panel.Rewards.EachDay[0].UIItems.Where(c => c.Go!.ActiveSelf).Select(c => c.ItemId));
        Assert.Equal(RuUITools.GetLanguage("UIPvpRewardEachDayInfo", 1500, "3000+", 7), Text(panel, "EachDayRewardTips"));
    }

    /// <summary>
    /// Both ends of the 1000-1999 range are inclusive: 1000 must not fall to the row ending at 999,
    /// nor 1999 to the row starting at 2000.
    /// </summary>
    [Theory]
    [InlineData(1000)]
    [InlineData(1999)]
    public void A_tiers_own_ends_belong_to_it(int points)
    {
        // Rewards depend on the level: the same tier gives 6000 silver at level 60 and 2000 at the
        // world's usual 30.
        _w.Player.Level = 60;
        var panel = OpenRewards(points);
        var rewards = panel.Rewards!;
        Assert.Equal(RuUITools.GetLanguage("UIPvpRewardSeasonInfo", points, "5", 7, 1000, 1999), rewards.Current!.RewardTips!.Text);
        Assert.Equal([RuUITools.GetLanguage("UIPvpRewardSeasonPoint", 0, 999), RuUITools.GetLanguage("UIPvpRewardSeasonPoint", 1000, 1999),
            RuUITools.GetLanguage("UIPvpRewardSeasonPoint", 2000, 99999)], rewards.Season.Select(c => c.RewardTips!.Text));
        var shown = rewards.Current.UIItems.Where(c => c.Go!.ActiveSelf).ToList();
        Assert.Equal([(4003, 6000, 1), (2005, 2, 1)], shown.Select(c => (c.ItemId, c.ItemNum, c.ItemLevel)));
        // The tier has two rewards, so the third cell must be switched off and not left empty on
        // screen.
        Assert.False(rewards.Current.UIItems[2].Go!.ActiveSelf);
        Assert.Equal("6000", CountText(shown[0]));
    }

    /// <summary>
    /// The number of the time label is the SeasonLeftTime that OpenRewards sets, passed on
    /// unchanged.
    /// </summary>
    [Fact]
    public void The_standing_says_when_the_season_ends()
    {
        var panel = OpenRewards(1500);
        Assert.Equal(RuUITools.GetLanguage("UIPvpRewardEndTime", 12), Text(panel, "LeftTimeLabel"));
    }

    /// <summary>
    /// Current season 2 with season 0 as the last one fought makes the panel sum up season 1, the
    /// one before the current. The player took no part in that season, whatever the fight numbers
    /// say.
    /// </summary>
    private static RuDataBattleCenter.PvpInfo EndedSeason(int points) => new()
    {
        Integration = points, LastFightingSeason = 0, CurrentSeason = 2, WinPkNum = 4, AllPkNum = 8, KillNum = 9,
    };

    /// <summary>
    /// The summary and its rewards replace each other, and OK closes the rewards. The tip quotes
    /// the stored 200 points, whereas the reward row is found with the multiplied value. The
    /// details of a reward cell open without buttons and without a comparison.
    /// </summary>
    [Fact]
    public void The_summarys_button_swaps_it_for_its_rewards_whose_cells_open_their_details_and_whose_ok_closes_them()
    {
        _w.Player.Level = 60;
        var panel = _w.Open(info: EndedSeason(200));
        Assert.Equal(RuUITools.GetLanguage("UIPvpSeasonSum", 1), Text(panel, "SeasonSum"));
        Click(panel, "SeasonRewardBtn");
        Assert.False(Active(panel, "RewardSumm"));
        Assert.True(Active(panel, "DetailReward"));
        Assert.Equal(RuUITools.GetLanguage("UIPvpSumRewardInfo", 200), Text(panel, "SummaryTips"));
        // Five times 200 is the first point of the 1000-1999 row.
        var cells = panel.Summary!.Rewards!.Cells;
        Assert.Equal([(4003, 6000), (2005, 2)], cells.Where(c => c.Go!.ActiveSelf).Select(c => (c.ItemId, c.ItemNum)));

        Assert.Equal("6000", CountText(cells[0]));
        Click(cells[1].ItemBtn!.GetBtnTrans());
        var show = Assert.Single(_bag.Shown);
        Assert.Equal((2005, false, false), (show.ItemId, show.ShowBtns, show.IsCompare));
        Click(panel, "OkBtn");
        Assert.False(Active(panel, "DetailReward"));
    }

    /// <summary>
    /// With points past 99999, the end of the last row, the page must still open, hold no silver
    /// and log no error. Hidden cells are searched as well, so a leftover item id would fail the
    /// test.
    /// </summary>
    [Fact]
    public void Points_beyond_every_row_leave_the_summary_rewards_empty()
    {
        var panel = _w.Open(info: EndedSeason(1_000_000));
        Click(panel, "SeasonRewardBtn");
        Assert.True(Active(panel, "DetailReward"));
        Assert.DoesNotContain(panel.Summary!.Rewards!.Cells, c => c.ItemId == 4003);
        Assert.Empty(_w.F.Log.Errors);
    }

    /// <summary>
    /// Puts wins at 3 and kills at 40, with the first kill box taken. The counts and the box states
    /// go in first; IsAllMsgOk comes last, when both halves are there, and is called for its
    /// effect, as its result is dropped.
    /// </summary>
    private RuUIPanelPvp Joined()
    {
        var panel = _w.Open();
        var join = _w.Center.JoinRewardInfo;
        join.SetJoinInfo([new PK_SC_PvpJionInfo.pvpJionInfo(0, 0), new PK_SC_PvpJionInfo.pvpJionInfo(1, 40), new PK_SC_PvpJionInfo.pvpJionInfo(2, 3)]);
        join.SetBoxState([new PK_SC_PvpJionGetRewardInfo.pvpGetRewardInfo(1, [new PK_SC_PvpJionGetRewardInfo.indexInfo(0, 1)])]);
        join.IsAllMsgOk();
        return panel;
    }

    [Fact]
    public void The_participation_page_opens_and_closes_by_its_buttons_and_names_each_row_by_its_kind()
    {
        var panel = _w.Open();
        Click(panel, "EveryDayRewardBtn");
        Assert.True(panel.IsTargetPageShown);
        // The label names recur in each group, so the lookup is limited to the root of the wanted
        // group.
        Assert.Equal(RuUITools.GetLanguage("UIPvp_TargetRewardTitleDesc2"), Text(panel, "DescLabel", panel.Groups[2].Root!.Name));
        Assert.Equal(RuUITools.GetLanguage("UIPvp_TargetRewardTitle1"), Text(panel, "LblTitle", panel.Groups[1].Root!.Name));
        Click(panel, "BackBtn");
        Assert.False(panel.IsTargetPageShown);
    }

    /// <summary>
    /// The wins row has the targets 5, 25 and 60, so box places 3 and 4 stay hidden. Forty kills
    /// reach 10 and 30 but not 50: the first box is taken and no longer closed, the second is still
    /// closed though reached, and those two carry a state text.
    /// </summary>
    [Fact]
    public void A_row_shows_only_as_many_boxes_as_it_has_targets_each_with_its_target_until_reached()
    {
        var panel = Joined();
        var wins = panel.Groups[2];
        Assert.Equal([true, true, true, false, false], Enumerable.Range(0, 5).Select(i => Active(panel, "BoxItem" + i, wins.Root!.Name)));
        Assert.Equal(["5", "25", "60"], wins.BoxArray.Select(b => b.LblNeedNum!.Text));
        var kills = panel.Groups[1].BoxArray;
        Assert.Equal([false, true, true, true, true], kills.Select(b => b.BoxClose!.ActiveSelf));
        Assert.Equal([true, true, false, false, false], kills.Select(b => b.LblState!.Visible));
    }

    /// <summary>
    /// Box 2 needs 50 kills and only 40 are there, so its claim button gives a reason for being
    /// disabled; box 1 needs 30 and can be claimed. The item is pressed before closing because
    /// closing removes the cells.
    /// </summary>
    [Fact]
    public void A_box_view_opens_its_items_details_says_why_a_box_waits_and_its_close_empties_it()
    {
        var panel = Joined();
        Click(panel.Groups[1].BoxArray[2].BtnView!.GetBtnTrans());
        var view = panel.BoxRewards!;
        Assert.Equal("Take part in more matches to take this box", view.ClaimButton!.DisabledReason);
        Click(panel, "BtnCloseview");
        Click(panel.Groups[1].BoxArray[1].BtnView!.GetBtnTrans());
        Assert.True(view.ClaimButton.IsEnabled);
        Click(view.Cells[0].ItemBtn!.GetBtnTrans());
        Assert.Equal(4003, Assert.Single(_bag.Shown).ItemId);
        Click(panel, "BtnCloseview");
        Assert.False(view.IsShown);
        Assert.Empty(view.Cells);
    }

    /// <summary>
    /// With a first target of 0 and a count of 0 there is no proportion to take, so the bar stands
    /// at the first box mark, 0.18.
    /// </summary>
    [Fact]
    public void A_first_target_of_nought_is_reached_at_once() =>
        Assert.Equal(0.18f, RuUIPanelPvp.ProgressOf([0, 10], 0), 3);
}
