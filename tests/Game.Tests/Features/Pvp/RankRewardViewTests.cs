/*
 * Tests the reward view that opens from the rank panel, along with the keys that step and close
 * it. A small table replaces real reward data, so expected texts can be traced to single rows: the
 * rows of rank type 3 appear on the arena board and those of type 2 on the Pvp board. OpenRewards
 * has to show the panel before it can press the reward button.
 */
using Game.Config;
using Game.Features.Pvp;
using static Game.Tests.Features.Pvp.ArenaPanelNodes;

namespace Game.Tests.Features.Pvp;

/// <summary>The rank panel's reward view over a small rank-reward table.</summary>
public sealed class RankRewardViewTests : IDisposable
{
    /// <summary>
    /// Rows 1 to 4 are ordinary ranges and 0_0 stands for all ranks below them. Rows 6 and 7 differ
    /// only in the separator, and row 8 has a single number, which makes its range invalid.
    /// </summary>
    private static readonly string RankRewards = string.Join("\r\n",
        "id\trankType\trankRange\trankingIcon\trewardList",
        "1\t3\t1_1\tr\t2005_1_0_0;2006_2_0_0",
        "2\t3\t2_2\tr\t2005_1_0_0",
        "3\t3\t3_3\tr\t2005_1_0_0",
        "4\t3\t4_10\tr\t2005_1_0_0",
        "5\t3\t0_0\tr\t2005_1_0_0",
        "6\t2\t11-20\tr\t2005_1_0_0",
        "7\t2\t11_20\tr\t2005_1_0_0",
        "8\t2\t5\tr\t2005_1_0_0") + "\r\n";

    private readonly RankWorld _w = new([("Config/RankReward.txt", RankRewards)]);

    public void Dispose() => _w.Dispose();

    private RuUIPanelRank OpenRewards(RuRankType type)
    {
        var panel = _w.OpenRank(type);
        Click(panel, "BtnRewardView");
        return panel;
    }

    [Fact]
    public void The_first_three_single_ranks_show_medals_and_the_rest_their_range()
    {
        var panel = OpenRewards(RuRankType.Arana);
        Assert.True(Active(panel, "Reward"));
        var rows = panel.RewardRowsOf(RuRankType.Arana);
        Assert.Equal(["ui_paihangbang_jl_di1", "ui_paihangbang_jl_di2", "ui_paihangbang_JLdi3"],
            rows.Take(3).Select(r => r.LeftIcon!.IsActive ? r.LeftIcon.GetSpriteName() : "no medal"));
        Assert.All(rows.Take(3), r => Assert.False(r.Des!.IsActive));
        // The 0_0 row has no bounds of its own; the 10 in its text is the end of the 4_10 range
        // before it, so the order of the table rows matters.
        Assert.Equal(("Ranks 4 to 10", "Below rank 10"), (rows[3].Des!.Text, rows[4].Des!.Text));
        Assert.False(rows[3].LeftIcon!.IsActive);
        Assert.Equal([2, 1], rows.Take(2).Select(r => r.ItemLst.Count));
        Assert.Equal(["ItemTemplate0", "ItemTemplate1"], rows[0].ItemTemplate.Select(g => g.Name));
    }

    [Fact]
    public void A_hyphen_reads_like_an_underscore_and_a_bad_range_is_logged()
    {
        var panel = OpenRewards(RuRankType.Pvp);
        var rows = panel.RewardRowsOf(RuRankType.Pvp);
        Assert.Equal(["Ranks 11 to 20", "Ranks 11 to 20"], rows.Take(2).Select(r => r.Des!.Text));
        // The row with the lone "5" must leave an error in the log without stopping the two valid
        // rows from being built.
        Assert.Contains(_w.F.Log.Errors, e => e.Contains("rankRange is wrong 1", StringComparison.Ordinal));
    }

    [Fact]
    public void Closing_hides_the_view_and_reopening_keeps_the_rows()
    {
        var panel = OpenRewards(RuRankType.Arana);
        var first = panel.RewardRowsOf(RuRankType.Arana);
        Click(panel, "BtnClose", "Reward");
        Assert.False(Active(panel, "Reward"));
        Click(panel, "BtnRewardView");
        // The same object must come back, which shows that reopening reuses the built rows instead
        // of creating them again.
        Assert.Same(first, panel.RewardRowsOf(RuRankType.Arana));
        Assert.True(Active(panel, "ArenaGrid"));
    }

    /// <summary>
    /// Holds the key for one step so that the panel can see it, then releases it and steps twice,
    /// so a repeated key counts as a new press.
    /// </summary>
    private void Key(Engine.Input.KeyCode key)
    {
        var input = (Engine.Input.ScriptedInput)Engine.Input.InputSystem.Require(Engine.World.Current).Source;
        input.Press(key);
        _w.F.Host.Step();
        input.Release(key);
        _w.F.Host.Step(2);
    }

    [Fact]
    public void Page_keys_step_boards_and_escape_closes_the_reward_view_then_the_panel()
    {
        var panel = OpenRewards(RuRankType.Arana);
        Key(Engine.Input.KeyCode.Escape);
        Assert.False(Active(panel, "Reward"));
        Key(Engine.Input.KeyCode.PageDown);
        // Stepping follows the tab column and wraps: two steps up from here pass the arena to
        // reach the first board, fight, and one more lands on the last, the family boss.
        Assert.Equal(RuRankType.SingleMiJing, panel.CurrentType);
        Key(Engine.Input.KeyCode.PageUp);
        Key(Engine.Input.KeyCode.PageUp);
        Assert.Equal(RuRankType.Fight, panel.CurrentType);
        Key(Engine.Input.KeyCode.PageUp);
        Assert.Equal(RuRankType.FamilyBoss, panel.CurrentType);
        Key(Engine.Input.KeyCode.Escape);
        Assert.False(_w.F.Game.UIManager.IsShow((int)Game.Framework.Ui.RuUIPanelType.UIPanelRank));
    }
}
