/*
 * Pins down less common paths of the achievement data: unknown rows, unknown list kinds, the
 * lowest title id and the moments when marks or tips are due. Each test feeds lists through
 * AchievementWorld and reads the module, the recorded events or the sent requests. The first
 * argument of the Receive helpers is the list kind, where 0 replaces everything and 1 changes
 * single entries. A full list normally comes first, because a change builds on it.
 */
using Game.Features.Achievement;

namespace Game.Tests.Features.Achievement;

/// <summary>The edges of the points rewards and the title lists: rows the points table lacks, and when the worn title is marked again.</summary>
public sealed class AchievementEdgeTests : IDisposable
{
    private readonly AchievementWorld _w = new();

    public void Dispose() => _w.Dispose();

    private RuDataAchievement Module => _w.Module;

    [Fact]
    public void A_full_points_list_records_a_row_the_table_lacks_as_a_box_while_a_change_does_not()
    {
        _w.ReceivePoints(0, 999);
        Assert.Equal([999], Module.LevelAchieveGeted);

        _w.ReceivePoints(0);
        // The unknown 998 comes before 1 on purpose: 1 is still taken and moves PandectIndex to 2,
        // so the missing row does not end the loop.
        _w.ReceivePoints(1, 998, 1);

        Assert.Empty(Module.LevelAchieveGeted);
        Assert.Equal(2, Module.PandectIndex);
    }

    /// <summary>
    /// Values below 1 mean that no title is worn, and just then the change list raises
    /// EventRefreshTitleShow and sends the sync 1155.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    [InlineData(-1, true)]
    public void A_change_list_marks_and_syncs_the_worn_title_again_only_while_none_is_worn(int shown, bool marked)
    {
        _w.ReceiveTitles(0, shown, (7, 0, 0));
        _w.Events.Clear();

        // Title 99 is not in the table, so the events seen stem from the list itself and not from
        // a newly owned title.
        _w.ReceiveTitles(1, shown, (99, 1, 0));

        Assert.Equal(marked ? ["EventRefreshTitle", "EventRefreshTitleShow", "EventFightPowerChange"] : ["EventRefreshTitle", "EventFightPowerChange"],
            _w.Events);
        Assert.Equal(marked ? ["1155"] : [], _w.Gate.Sent());
        Assert.Empty(Module.TitleShowList);
    }

    [Fact]
    public void A_title_list_of_another_kind_only_moves_the_worn_title()
    {
        _w.ReceiveTitles(0, 12, (7, 10, 0), (12, 1, 0));
        _w.Events.Clear();

        // Kind 2 is neither full nor change: title 13 is ignored, but the worn title still becomes
        // 7, with no event.
        _w.ReceiveTitles(2, 7, (13, 5, 0));

        Assert.Equal((7, 7), (Module.CurTitleId, Module.OpenPanelCurTitleID));
        Assert.Equal([7, 12], Module.TitleList.Select(t => t.TitleTab.Id));
        Assert.Empty(_w.Events);
    }

    [Fact]
    public void A_change_that_leaves_a_title_short_of_its_count_takes_it_away_without_a_notice()
    {
        _w.ReceiveTitles(0, 0, (7, 10, 0), (13, 0, 0));
        Assert.Equal([7], Module.GetedTitleId());

        // Title 7 needs 10 and falls to 9, so it is lost, though its progress and end time are
        // still stored; 13 reaches its 5 and is the one announced.
        _w.ReceiveTitles(1, 0, (7, 9, 100), (13, 5, 0));

        Assert.Equal([13], Module.GetedTitleId());
        Assert.Equal((9, 100), (Module.TitleList[0].Progress, Module.TitleList[0].EndTime));
        Assert.Equal([13], Module.TitleShowList.Select(c => c.TitleID));
    }

    [Fact]
    public void Opening_the_titles_page_always_tells_the_new_title_mark()
    {
        Assert.False(Module.GetNewTitle);
        // The event is raised even though there was no mark to clear.
        Module.OnOperate(new RuDataAchievement.OpOpenedTitle());
        Assert.Equal(["EventGetNewTitle"], _w.Events);
    }

    [Fact]
    public void Only_an_ordinary_achievement_turning_to_take_in_a_change_rolls_its_tip()
    {
        _w.ReceiveAchievements(0, 0, []);
        // None of these may roll a tip: 301 is a level step, 3 is already taken and 4 is still
        // unfinished.
        _w.ReceiveAchievements(1, 0, [], (301, 1, 0), (3, 2, 0), (4, 0, 1));
        Assert.DoesNotContain("ui 503218", _w.F.Events);

        _w.ReceiveAchievements(1, 0, [], (2, 1, 0), (5, 1, 0));
        Assert.Equal(2, _w.F.Events.Count(e => e == "ui 503218"));
    }

    /// <summary>
    /// The second argument of OpShowTitle is 0 to wear and 1 to take off. In the second case the
    /// last choice replaces the earlier one, so a single request goes out.
    /// </summary>
    public static TheoryData<string, Action<RuDataAchievement>, string[]> TitleOne => new()
    {
        { "take title 1 off", m => m.OnOperate(new RuDataAchievement.OpShowTitle(1, 1)), ["1154 010001"] },
        { "wear title 1 over 12", m => { m.OnOperate(new RuDataAchievement.OpShowTitle(12, 0)); m.OnOperate(new RuDataAchievement.OpShowTitle(1, 0)); }, ["1154 010000"] },
    };

    [Theory]
    [MemberData(nameof(TitleOne))]
    public void Title_1_is_the_lowest_a_request_names(string what, Action<RuDataAchievement> choose, string[] sent)
    {
        // The case name also selects the setup: a name starting with "take" begins with title 1
        // worn, others with 12.
        _w.ReceiveTitles(0, what.StartsWith("take") ? 1 : 12, (7, 10, 0), (12, 1, 0));
        choose(Module);
        Module.OnOperate(new RuDataAchievement.OpCloseTitle());
        Assert.True(_w.Gate.Sent().SequenceEqual(sent), what);
    }

    [Fact]
    public void Without_a_waiting_step_of_the_guides_kind_the_guide_is_told_none()
    {
        // 401 is ready but belongs to another kind than 301, so the guide gets -1 rather than that
        // step.
        _w.ReceiveAchievements(0, 0, [], (301, 2, 0), (401, 1, 0));
        Assert.Equal(-1, Module.GetCanObtainLevelAchievement());
    }
}
