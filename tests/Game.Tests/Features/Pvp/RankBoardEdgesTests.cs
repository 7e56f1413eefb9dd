/*
 * Checks the rank panel at the edges of its boards: medal and plain ranks, the change from one
 * board to another, rows filled a second time, and the reward view. A test opens a board through
 * RankWorld, passes it a reply made with Board and Entry, and reads the nodes by the row name that
 * RowName builds. In a reply the first entry is the hero's own and the following ones fill the
 * list, so row 0 shows the second entry given. Boards keep separate own rows and reward lists,
 * which is why several tests switch boards and look at the one left behind.
 */
using Engine.Ui;
using Game.Config;
using Game.Features.Pvp;
using Game.Ui;
using static Game.Tests.Features.Pvp.ArenaPanelNodes;
using static Game.Tests.Features.Pvp.RankWorld;

namespace Game.Tests.Features.Pvp;

/// <summary>
/// The rank panel's medals, header lines, refresh notes, description rows and own row across boards, and its reward
/// view over a table with a single rank past the medals.
/// </summary>
public sealed class RankBoardEdgesTests : IDisposable
{
    /// <summary>
    /// Rewards for one board: a medal rank with two items, a range whose two ends are both 5, and a
    /// true span from 6 to 10. Semicolons part the items, and each begins with its id and count.
    /// </summary>
    private static readonly string RankRewards = string.Join("\r\n",
        "id\trankType\trankRange\trankingIcon\trewardList",
        "1\t3\t1_1\tr\t2005_1_0_0;2006_2_0_0",
        "2\t3\t5_5\tr\t2006_1_0_0",
        "3\t3\t6_10\tr\t2005_1_0_0") + "\r\n";

    private readonly RankWorld _w = new([("Config/RankReward.txt", RankRewards)]);

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// List rows are named by the board's template followed by a zero-based index, so the name has
    /// to come from the board's own entry.
    /// </summary>
    private static string RowName(RuRankType type, int index) => RuUIPanelRank.Boards.First(b => b.Type == type).Template + index;

    private static UiSprite Sprite(RuUIPanelRank panel, string name, string under) => Node(panel, name, under).GameObject.GetComponent<UiSprite>()!;

    /// <summary>
    /// Checks the board's toggle in code, which switches the panel as a press would.
    /// </summary>
    private static void Select(RuUIPanelRank panel, RuRankType type) => panel.Ranks[type].Toggle!.IsCheck = true;

    /// <summary>
    /// Ranks 2 and 3 replace the number with an icon, a frame and a colour tag before the name.
    /// Rank 4 has neither icon nor frame, so its sprites are not read; its number shows and the
    /// name takes the ordinary blue. The hero is put at rank 9 to keep him out of the row examined.
    /// </summary>
    [Theory]
    [InlineData(2, "ui_paihangbang_di2", "ui_phb_zi", "[b21a99]")]
    [InlineData(3, "ui_paihangbang_di3", "ui_phb_lan", "[106fc7]")]
    [InlineData(4, null, null, null)]
    public void Each_medal_rank_has_its_icon_frame_and_colour_and_the_rest_their_number(int ranking, string? icon, string? frame, string? colour)
    {
        var panel = _w.OpenRank(RuRankType.Arana);
        _w.Receive(Board(RuRankType.Arana, Entry(9, "Me"), Entry(ranking, "Ann")));
        string row = RowName(RuRankType.Arana, 0);
        Assert.Equal(icon is not null, Active(panel, "RankIcon", row));
        Assert.Equal(icon is null, Active(panel, "RankLabel", row));
        if (icon is not null)
        {
            Assert.Equal((icon, frame), (Sprite(panel, "RankIcon", row).SpriteName, Sprite(panel, "BgFrame", row).SpriteName));
            Assert.StartsWith(colour!, Text(panel, "StringValOne", row));
        }
        else
        {
            Assert.Equal("4", Text(panel, "RankLabel", row));
            Assert.False(Active(panel, "BgFrame", row));
            Assert.Equal(RuUITools.AddFontColor("Ann", RuUIFontColor.BBlue), Text(panel, "StringValOne", row));
        }
    }

    /// <summary>
    /// Starts on the level board so that the header really has to change. Boards can share a header
    /// line, hence the Distinct, and comparing the whole list proves that the other lines are
    /// hidden as well.
    /// </summary>
    [Theory]
    [InlineData(RuRankType.Fight, "FightLevelLine", "UIRank_RewardRule")]
    [InlineData(RuRankType.Pvp, "ScoreLine", "UIRank_ScoreRefreshDes")]
    [InlineData(RuRankType.Arana, "ArenaLine", "UIRank_RewardRule")]
    [InlineData(RuRankType.FamilyBoss, "FamilyBossLine", "UIRank_BossRefreshDes")]
    [InlineData(RuRankType.PartnerFight, "PartnerFightLine", "UIRank_RewardRule")]
    public void Each_board_shows_its_own_header_line_and_refresh_note(RuRankType type, string line, string note)
    {
        var panel = _w.OpenRank(RuRankType.Level);
        Select(panel, type);
        var lines = RuUIPanelRank.Boards.Select(b => b.Line).Distinct().ToList();
        Assert.Equal(lines.Select(l => l == line), lines.Select(l => Active(panel, l)));
        Assert.Equal(RuUITools.GetLanguage(note), Text(panel, "RewardDes"));
    }

    /// <summary>
    /// The button's text is looked up among the listed boards; for a type that is not there the
    /// answer is null and not an exception.
    /// </summary>
    [Fact]
    public void A_board_the_table_of_boards_lacks_has_no_reward_button() =>
        Assert.Null(RuUIPanelRank.GetBtnRewardDes(RuRankType.FamilyKillBoss));

    [Theory]
    [InlineData(RuRankType.Family, "Chief")]
    // The boss board names the boss of the entry's third value from the packaged boss table.
    [InlineData(RuRankType.FamilyBoss, "Bandit Captain")]
    public void The_family_boards_show_each_entrys_description(RuRankType type, string description)
    {
        _w.Player.FamilyId = 7;
        var panel = _w.OpenRank(type);
        // Both boards get the same entry. The family board prints its text, Chief, while the boss
        // board passes over that text and uses the last value, 1, to find a name.
        _w.Receive(Board(type, Entry(0, "Me", value1: 1), Entry(1, "Clan", "Chief", 3000, 20, 1)));
        Assert.Equal("[cd520e]" + description, Text(panel, "StringValTwo", RowName(type, 0)));
    }

    /// <summary>
    /// The share arrives in tenths of a percent, so 10 reads 1%.
    /// </summary>
    [Fact]
    public void A_family_boss_share_of_ten_tenths_reads_one_percent()
    {
        _w.Player.FamilyId = 7;
        var panel = _w.OpenRank(RuRankType.FamilyBoss);
        _w.Receive(Board(RuRankType.FamilyBoss, Entry(0, "Me", value1: 1), Entry(1, "Clan", value1: 3000, value2: 10, value3: 1)));
        Assert.Equal("1%", Text(panel, "FloatValueThree", RowName(RuRankType.FamilyBoss, 0)));
    }

    /// <summary>
    /// List rows are reused. Row 0 first shows the hero, with its button disabled and a reason
    /// given; after the second reply it shows Ann, and the disabled state and the own-row
    /// background must both be gone.
    /// </summary>
    [Fact]
    public void A_row_refilled_for_someone_else_takes_his_look_and_opens_him()
    {
        var panel = _w.OpenRank(RuRankType.Arana);
        _w.Receive(Board(RuRankType.Arana, Entry(1, "Me"), Entry(1, "Me"), Entry(2, "Bo")));
        string first = RowName(RuRankType.Arana, 0);
        Assert.Equal("This is you", Node(panel, "BtnRank", first).GameObject.GetComponent<UiButton>()!.DisabledReason!());
        // Lets the throttle time run out before the boards are switched, so that returning to the
        // first one is not held back by its earlier request.
        _w.F.Host.AdvanceRealTime(RuDataRank.ThrottleSeconds);
        Select(panel, RuRankType.Fight);
        Select(panel, RuRankType.Arana);
        _w.Receive(Board(RuRankType.Arana, Entry(2, "Me"), Entry(1, "Ann"), Entry(2, "Me")));
        Assert.True(Node(panel, "BtnRank", first).GameObject.GetComponent<UiButton>()!.IsEnabled);
        Assert.Equal("ui_phbbj", Sprite(panel, "Bg", first).SpriteName);
    }

    /// <summary>
    /// The own row is kept per board and taken before the switch, so the check concerns the arena's
    /// row and not the one of the board now open.
    /// </summary>
    [Fact]
    public void The_own_row_leaves_with_its_board()
    {
        var panel = _w.OpenRank(RuRankType.Arana);
        _w.Receive(Board(RuRankType.Arana, Entry(2, "Me"), Entry(1, "Ann")));
        var arenaOwn = panel.Ranks[RuRankType.Arana].OwnRow!;
        Assert.True(arenaOwn.Go!.ActiveSelf);
        Select(panel, RuRankType.Level);
        Assert.False(arenaOwn.Go.ActiveSelf);
    }

    /// <summary>
    /// The range 5_5 must read as rank 5 alone, with text in place of a medal icon. The first row
    /// shows both of its items, and pressing the second opens item 2006, which ties each cell to
    /// its own item.
    /// </summary>
    [Fact]
    public void A_single_rank_past_the_medals_reads_as_that_rank_and_its_cells_open_their_items()
    {
        var bag = _w.F.Add(new ItemShowBag());
        var panel = _w.OpenRank(RuRankType.Arana);
        Click(panel, "BtnRewardView");
        var rows = panel.RewardRowsOf(RuRankType.Arana);
        Assert.Equal((false, true), (rows[1].LeftIcon!.IsActive, rows[1].Des!.IsActive));
        Assert.Equal(RuUITools.GetLanguage("UIRank_RankDes0", "5"), rows[1].Des!.Text);
        Assert.Equal([(2005, 1), (2006, 2)], rows[0].ItemLst.Select(c => (c.ItemId, c.ItemNum)));
        Assert.True(rows[0].ItemLst[1].Go!.ActiveSelf);
        Click(rows[0].ItemLst[1].ItemBtn!.GetBtnTrans());
        Assert.Equal(2006, Assert.Single(bag.Shown).ItemId);
        // Different horizontal positions show that the two cells were laid out side by side and do
        // not cover each other.
        var x = rows[0].ItemTemplate.Select(g => g.Transform.LocalPosition.X).ToList();
        Assert.NotEqual(x[0], x[1]);

        Click(panel, "BtnClose", "Reward");
        Assert.False(Active(panel, "Reward"));
        Assert.False(panel.Ranks[RuRankType.Arana].RewardScrollLst!.Visible);
    }

    /// <summary>
    /// The reward lists of the boards sit in one view. ActiveSelf is an object's own flag and
    /// ignores its parents, so it reveals a list that was merely hidden along with the view and
    /// would reappear beside the next board's.
    /// </summary>
    [Fact]
    public void Closing_the_rewards_puts_away_that_boards_list_so_another_boards_opens_alone()
    {
        var panel = _w.OpenRank(RuRankType.Arana);
        Click(panel, "BtnRewardView");
        Click(panel, "BtnClose", "Reward");
        Select(panel, RuRankType.Level);
        Click(panel, "BtnRewardView");
        Assert.False(panel.Ranks[RuRankType.Arana].RewardScrollLst!.CachedTransform.GameObject.ActiveSelf);
        Assert.True(panel.Ranks[RuRankType.Level].RewardScrollLst!.CachedTransform.GameObject.ActiveSelf);
    }
}
