/*
 * Checks the figures and layout that the main atronach panel and the collection panel show for a
 * given set of owned atronachs. The fixture supplies the game, the hero and the module; a test
 * gives it atronachs with Own, shows a panel, and reads the widgets back after clicks, tab changes
 * or turns. Birth levels drive nearly everything here: they feed attribute sums and power on the
 * main panel, and progress along the ladders on the collection panel.
 */
using Game.Config;
using Game.Features.Atronach;
using Game.Framework.Ui;
using static Game.Tests.Features.Atronach.AtronachMainFixture;
using static Game.Tests.Features.Atronach.AtronachWorld;

namespace Game.Tests.Features.Atronach;

/// <summary>The sliding totals of the main panel and the collection ladders.</summary>
public sealed class AtronachTotalsAndCollectionTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees another's
    /// game, and Dispose tears that game down.
    /// </summary>
    private readonly AtronachMainFixture _w = new();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void Two_atronachs_giving_one_attribute_show_one_summed_row_and_the_power_adds_the_collection()
    {
        _w.Own(Owned(1, [(101, 1)]), Owned(4, [(401, 1)]));
        var main = _w.ShowMain();
        Click(main.FindWidget<KaUIButton>("AttrViewBtn"));
        Assert.True(main.AttrViewShown && main.Catcher!.ActiveSelf);
        var row = Assert.Single(main.AttrRows);
        Assert.Equal(("Damage : ", "20"), (row.NameLbl!.Text, row.ValueLbl!.Text));
        // Ten power per birth level each, and the God ladder's first step (two levels) gives 50.
        Assert.Equal("70", main.TotalFightPowerLbl!.Text);

        Click(main.FindWidget<KaUIButton>("BgBoxcollider"));
        Assert.Contains("ui " + RuUIPanelAtronachMain.SoundBackground, _w.F.Events);
        Assert.False(main.Catcher.ActiveSelf);
    }

    /// <summary>
    /// The percent sign moves from name to value: 1.5 becomes "1.5%" under a name without a sign.
    /// Max HP is rounded to a whole number, so 1234567.8 prints as 1234568.
    /// </summary>
    [Theory]
    [InlineData(RuAddAttrType.AAT_Damage, 20f, "Damage : ", "20")]
    [InlineData(RuAddAttrType.AAT_CritHitChance, 1.5f, "Critical chance : ", "1.5%")]
    [InlineData(RuAddAttrType.AAT_MaxHp, 1234567.8f, "Max HP : ", "1234568")]
    public void An_attribute_row_cuts_a_percent_name_and_carries_the_percent_on_the_value(RuAddAttrType attr, float amount, string name, string value) =>
        Assert.Equal((name, value), RuUIPanelAtronachMain.AttrRowTexts(attr, amount));

    /// <summary>
    /// Birth 101 is at level 0 and adds nothing; the two levels of 102 give 20 Damage to a Monk and
    /// 2 critical chance to a Shooter. The panel picks up the changed profession after a turn, with
    /// no new reply from the server. A single attribute fills the first column and leaves the
    /// second empty.
    /// </summary>
    [Fact]
    public void The_summary_keeps_zero_attributes_and_follows_the_heros_profession()
    {
        _w.Own(Owned(1, [(101, 0), (102, 2)]));
        var info = _w.Atronach.AtronachInfoDic[1];
        Assert.Equal([(RuAddAttrType.AAT_Damage, 20f)], RuUIPanelAtronachMain.GetTotalAAT(info, RuCharJob.Monk, false).Select(e => (e.Key, e.Value)));
        Assert.Equal([(RuAddAttrType.AAT_CritHitChance, 2f)], RuUIPanelAtronachMain.GetTotalAAT(info, RuCharJob.Shooter, true).Select(e => (e.Key, e.Value)));
        var main = _w.ShowMain();
        _w.Turn(1);
        Assert.Equal(("[1c2832]Damage : [17800a]20\n", ""), (main.TotalAttrDes!.Text, main.TotalAttrDesTwo!.Text));
        _w.Hero.Prof = RuCharJob.Shooter;
        _w.Turn(1);
        Assert.Equal(("[1c2832]Critical chance : [17800a]2%\n", ""), (main.TotalAttrDes.Text, main.TotalAttrDesTwo.Text));
    }

    [Fact]
    public void Kismet_rows_stack_by_the_previous_labels_printed_height()
    {
        _w.Own(Owned(1, [(103, 1)], [(150, 101), (151, 102)]), Owned(4, [(401, 1)], [(450, 101)]));
        var main = _w.ShowMain();
        Click(main.FindWidget<KaUIButton>("TalentViewBtn"));
        Assert.True(main.KismetViewShown && !main.AttrViewShown);
        var rows = main.KismetAttrRows;
        Assert.Equal(["[1c2832]Raises maximum HP.\nTiger Strike cools down 15% faster.\n", "[1c2832]Raises maximum HP.\n"], rows.Select(r => r.Label!.Text));
        var (previous, label) = (rows[0].Go!.Transform.LocalPosition.Y, rows[0].Label!);
        // Guards the next check: with a height of zero, the formula would hold without showing
        // that rows make room for their text.
        Assert.True(label.TextHeight > 0);
        // The second row starts where the first label's printed text ends: the row's Y, plus the
        // label's offset inside it, minus the text height. Two lines therefore push the next row
        // further down than one.
        Assert.Equal(previous + label.LocalPosition.Y - label.TextHeight, rows[1].Go!.Transform.LocalPosition.Y, 3);
    }

    private RuUIPanelAtronachCollection ShowCollection() => _w.Show<RuUIPanelAtronachCollection>(Collection);

    /// <summary>
    /// A tab stores the index of its page's first step, and pages advance by two while showing
    /// three steps, so neighbours share one. The God steps at indexes 2, 4 and 6 are 6, 12 and 20,
    /// which gives the labels; the first page starts from 0 instead of its first step.
    /// </summary>
    [Fact]
    public void Seven_step_ladders_give_three_pages_labelled_from_the_god_ladder()
    {
        _w.Own(Owned(1, [(101, 2), (102, 2)]));
        var panel = ShowCollection();
        Assert.Equal([0, 2, 4], panel.Toggles.Select(t => (int)t.Toggle!.UserData!));
        Assert.Equal(["0-6", "6-12", "12-20"], panel.Toggles.Select(t => t.ToggleDes1!.Text));
        Assert.All(panel.Toggles, t => Assert.True(t.Go!.ActiveSelf));
    }

    [Fact]
    public void Each_show_opens_on_the_first_page_with_its_tab_chosen()
    {
        _w.Own(Owned(1, [(101, 2), (102, 2)]));
        var panel = ShowCollection();
        Assert.Equal([true, false, false], panel.Toggles.Select(t => t.Toggle!.IsCheck));
        panel.Toggles[2].Toggle!.IsCheck = true;
        _w.F.Game.UIManager.Hide(Collection);
        // The panel must have finished hiding before it is shown again, or the reopening would not
        // be tested.
        _w.F.StepUntil(() => !_w.F.Game.UIManager.IsShow(Collection));
        panel = ShowCollection();
        Assert.Equal([true, false, false], panel.Toggles.Select(t => t.Toggle!.IsCheck));
        Assert.Equal(4f / 6f, panel.Rows[0].Slider!.Value, 4);
    }

    [Fact]
    public void Markers_sit_along_the_bar_and_steps_reached_by_active_atronachs_are_coloured()
    {
        _w.Own(Owned(1, [(101, 2), (102, 2)]));
        var god = ShowCollection().Rows[0];
        Assert.Equal(4f / 6f, god.Slider!.Value, 4);
        // The bar is 640 long and this page spans 0 to 6, so step 2 sits at 2/6 of 640, or
        // 213.333. Four birth levels reach steps 2 and 4 but not 6, which decides the icons and
        // text colours below.
        Assert.Equal([213.333f, 426.667f, 640f], god.ItemArray.Select(m => MathF.Round(m.ItemGo!.Transform.LocalPosition.X, 3)));
        Assert.Equal(["ui_qs_lan1", "ui_qs_lan1", "ui_qs_kong"], god.ItemArray.Select(m => m.IconSprite!.GetSpriteName()));
        Assert.Equal(["[17800a]Armor : 10", "[17800a]Armor : 20", "[1c2832]Armor : 30"], god.ItemArray.Select(m => m.AttrLbl!.Text));
        Assert.Equal("Birth levels 4", god.BirthLbl!.Text);
    }

    [Fact]
    public void A_later_page_starts_the_bar_at_its_first_step_and_progress_outside_it_clamps()
    {
        _w.Own(Owned(1, [(101, 2), (102, 2)]));
        var panel = ShowCollection();
        panel.Toggles[2].Toggle!.IsCheck = true;
        var god = panel.Rows[0];
        // Progress is 4 against a page from 12 to 20, which would be (4 - 12) / 8, a negative
        // fraction; it is held at 0.
        Assert.Equal(0f, god.Slider!.Value);
        // The first marker is hidden because its step is the bar's starting point on a later page.
        Assert.Equal([false, true, true], god.ItemArray.Select(m => m.ItemGo!.ActiveSelf));
        // Steps 12, 16 and 20: the bar runs from 12 to 20.
        Assert.Equal([320f, 640f], god.ItemArray.Skip(1).Select(m => m.ItemGo!.Transform.LocalPosition.X));
    }

    [Fact]
    public void A_middle_page_measures_progress_from_its_own_lower_step_and_each_row_wears_its_types_bar()
    {
        _w.Own(Owned(1, [(101, 2), (102, 3), (103, 3)]));
        var panel = ShowCollection();
        panel.Toggles[1].Toggle!.IsCheck = true;
        var rows = panel.Rows;
        Assert.Equal((8f - 6f) / (12f - 6f), rows[0].Slider!.Value, 4);
        Assert.Equal(["ui_jindutiao03", "ui_jindutiao02", "ui_jindutiao004"], rows.Take(3).Select(r => r.ForegroundSprite!.GetSpriteName()));
        // Atronach 1 counts toward the God ladder alone: 2 + 3 + 3 gives 8 there and leaves the
        // other types at 0.
        Assert.Equal(["Birth levels 8", "Birth levels 0", "Birth levels 0"], rows.Take(3).Select(r => r.BirthLbl!.Text));
    }

    [Fact]
    public void A_page_whose_bounds_are_equal_is_logged_and_leaves_the_rows()
    {
        _w.Own(Owned(1, [(101, 2), (102, 2)]));
        var panel = ShowCollection();
        // Index 6 is the last of seven steps, so the page would start and end at 20 and have no
        // span to measure progress against. The refresh logs this and stops before touching the
        // rows, which keep the first page's values.
        panel.RefreshInfo(6);
        Assert.Contains("CollectionTable Erro!!!", _w.F.Log.Errors);
        Assert.Equal(4f / 6f, panel.Rows[0].Slider!.Value, 4);
        Assert.True(panel.Rows[0].ItemArray[0].ItemGo!.ActiveSelf);
    }

    /// <summary>
    /// With no profession the attribute text cannot be chosen and stays blank, but the step numbers
    /// are still written. The trailing space in the expected log text keeps step 10 or 12 from
    /// matching as step 1.
    /// </summary>
    [Fact]
    public void A_step_without_the_heros_profession_leaves_its_marker_logged_with_the_step()
    {
        _w.Hero.Prof = RuCharJob.None;
        _w.Own(Owned(1, [(101, 2)]));
        var god = ShowCollection().Rows[0];
        Assert.Equal(["", "", ""], god.ItemArray.Select(m => m.AttrLbl!.Text));
        Assert.Equal(["2", "4", "6"], god.ItemArray.Select(m => m.BirthLbl!.Text));
        Assert.Contains(_w.F.Log.Errors, e => e.Contains("Collection step 1 "));
    }

    /// <summary>
    /// A page starts two steps after the previous one and covers three, so 5 steps need 2 pages
    /// (0-2, 2-4) and 6 need a third. An empty ladder still gets one page.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 1)]
    [InlineData(5, 2)]
    [InlineData(6, 3)]
    [InlineData(7, 3)]
    [InlineData(8, 4)]
    [InlineData(9, 4)]
    public void A_ladder_gets_pages_enough_that_no_step_falls_off(int steps, int pages)
    {
        Assert.Equal(pages, RuUIPanelAtronachCollection.PageCount(steps));
        // Recomputes the index the last page ends on: 8 steps give 4 pages, starting at 6 and cut
        // to 7. The inner maximum keeps an empty ladder from producing a negative end.
        int lastPageEnd = Math.Min(2 * (pages - 1) + 2, Math.Max(steps - 1, 0));
        Assert.True(lastPageEnd >= steps - 1);
    }
}
