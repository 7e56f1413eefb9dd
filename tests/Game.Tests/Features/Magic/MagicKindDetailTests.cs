/*
 * Opens the treasure panel at a chosen star and mastery and compares its labels, stars and marks
 * with the values in the packaged tables, so a change to those tables can fail these tests. A star
 * id such as 1004 is star 4 of magic 1, with the three before it complete. Open applies the magic
 * info before the panel is shown; later changes are written into the live data and take effect on
 * the panel when an event is raised.
 */
using Game.Config;
using Game.Features.Magic;
using Game.Framework.Ui;
using static Game.Features.Magic.RuUIPanelMagicKind;
using static Game.Tests.Features.Magic.MagicPanelWorld;

namespace Game.Tests.Features.Magic;

/// <summary>What the treasure panel's detail view writes in each case, on the packaged tables.</summary>
public sealed class MagicKindDetailTests
{
    /// <summary>
    /// The info has to be applied first, because the panel picks its case and its shown magic from
    /// it on opening. Star 0 stands for a kind never activated.
    /// </summary>
    private static RuUIPanelMagicKind Open(MagicPanelWorld world, int star, int mastery = 0)
    {
        RuMagicSamples.ApplyMagicInfo(RuMagicSamples.Kind(RuMagicType.Treasure, star, mastery));
        return world.Open<RuUIPanelMagicKind>(RuUIPanelType.UIPanelTreasure);
    }

    private static bool Shown(KaUIPanel panel, string node) => Active(panel, node);

    /// <summary>
    /// Gives the visibility of the nodes numbered 1 to 4 under one name, in order, so a test can
    /// compare a whole column at once.
    /// </summary>
    private static IEnumerable<bool> Lines(KaUIPanel panel, string part) => Enumerable.Range(1, 4).Select(n => Shown(panel, part + n));

    [Fact]
    public void The_kinds_own_texts_name_its_buttons_and_titles()
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, 1004, 150);
        Assert.Equal(("Activate", "Star up", "Treasure attributes", "Treasure effect"),
            (Text(panel, "LabelBtnOpen"), Text(panel, "LabelBtnUp"), Text(panel, "LabelAttrTitle"), Text(panel, "LabelNotOpenSkillName")));
        Assert.StartsWith("Needs treasure", Text(panel, "LabeNeedMagicTitle"));
    }

    [Fact]
    public void A_growing_star_shows_the_sums_the_gain_of_its_step_its_power_and_its_description()
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, 1004, 150); // passed 1001-1003: damage, armor, vitality; 1004 opens all resistances
        Assert.Equal([true, true, true, true], Lines(panel, "LabelAtt")); // the fourth shown for its gain alone
        // The step at 1004 raises the fourth attribute alone, so just that line carries a gain,
        // 60.
        Assert.Equal([false, false, false, true], Lines(panel, "LabelUpValue"));
        Assert.Equal("60", Text(panel, "LabelUpValue4"));
        Assert.Equal("15", Text(panel, "LabelValue1"));
        Assert.True(Shown(panel, "LabelPower"));
        Assert.Equal("200", Text(panel, "LabelPower")); // 500 less the 300 before it
        Assert.Equal("Grants Bronze Bell resonance once this star is complete.", Text(panel, "LabelSkillDes"));
        Assert.Equal("Grade 1", Text(panel, "LabelGrade"));
        // The expected power is read from the live data, so this checks the wording and the source
        // of the number, not its size.
        Assert.Equal($"Power {world.Magic.FightPowerTreasure}", Text(panel, "LabelSumPower"));
        Assert.Equal("Bronze Bell", Text(panel, "LabelRideName"));
        // NoStar nodes cover the stars not yet complete: at 1004 the first three are off and the
        // remaining seven on.
        Assert.Equal([false, false, false, true, true, true, true, true, true, true],
            Enumerable.Range(1, StarCount).Select(k => Active(panel, "NoStar" + k)));
    }

    [Fact]
    public void A_locked_magic_clears_the_growing_lines_and_names_the_passive_it_would_open()
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, 1004, 150);
        // Steps from magic 1 to magic 2, which the current star has not reached, so the view
        // becomes Locked and its gains, power and stars are emptied.
        Assert.True(Click(panel, "BtnRightChange"));
        Assert.Equal(DetailCase.Locked, panel.ShownCase);
        Assert.Equal([false, false, false, false], Lines(panel, "LabelUpValue"));
        Assert.False(Shown(panel, "LabelPower"));
        Assert.True(Active(panel, "NotOpenPassive"));
        Assert.Equal("Treasure star passive of stage 2.", Text(panel, "LabelNotOpenSkillDes"));
        Assert.Equal("Grade 2", Text(panel, "LabelGrade"));
        Assert.All(Enumerable.Range(1, StarCount), k => Assert.True(Active(panel, "NoStar" + k)));
    }

    [Fact]
    public void A_passed_magic_shows_every_sum_and_the_passive_the_current_star_has_completed()
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, 2001, 10); // 2001 grants stage 2 once complete; 1005 before it granted stage 1
        // Steps back from magic 2, the current one, to magic 1, whose ten stars are then all lit.
        Assert.True(Click(panel, "BtnLeftChange"));
        Assert.Equal(DetailCase.Passed, panel.ShownCase);
        Assert.Equal([true, true, true, true], Lines(panel, "LabelAtt"));
        Assert.Equal("Treasure star passive of stage 1.", Text(panel, "LabelSkillDes"));
        Assert.DoesNotContain(false, panel.LitStars);
    }

    /// <summary>
    /// Activation costs five of item 8302, so five held marks the open button and four does not.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void A_kind_never_activated_shows_its_icon_and_cost_and_marks_the_open_button_when_paid(int held, bool marked)
    {
        using var world = new MagicPanelWorld();
        world.Hold(8302, held);
        var panel = Open(world, 0);
        Assert.Equal(DetailCase.NotActivated, panel.ShownCase);
        Assert.Equal("magic_1_1", panel.FindWidget<KaUISprite>("ItemIcon")!.GetSpriteName());
        Assert.True(Click(panel, "MaterBtn"));
        // Clicking the material opens the panel of ways to get it, with the item's id as the
        // command.
        Assert.Contains(((int)RuUIPanelType.UIPanelItemGetWay, (object?)8302), world.Shows);
        Assert.Equal(marked, Shown(panel, "MarkBtnOpen"));
        Assert.False(Active(panel, "guangtiao"));
    }

    /// <summary>
    /// Announces a treasure upgrade. The event carries the kind of step and the star before it; the
    /// new star and mastery come from the live info, so a test changes that first.
    /// </summary>
    private static void Raise(MagicPanelWorld world, RuDataMagic.RuUpMagic up, int oldStar) =>
        world.F.Game.DataManager.SendDataEvent<RuDataMagic>(new RuDataMagic.EventUpMagic { Type = RuMagicType.Treasure, UpMagicType = up, OldStarId = oldStar });

    [Fact]
    public void Upgrade_events_draw_the_new_mastery_star_and_magic()
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, 1004, 150);
        var info = world.Magic.TreasureInfo;
        info.MasteryVal = 300;
        // Mastery alone has moved, so the star and its limit of 400 stay as they were.
        Raise(world, RuDataMagic.RuUpMagic.AddExp, 1004);
        Assert.Equal("300/400", Text(panel, "LabelPercent"));
        info.StarId = 1005;
        info.MasteryVal = 0;
        // Star 1005 has four complete stars before it and a limit of 500.
        Raise(world, RuDataMagic.RuUpMagic.AddStar, 1004);
        Assert.Equal(4, panel.LitStars.Count(on => on));
        Assert.Equal("0/500", Text(panel, "LabelPercent"));
        info.StarId = 2001;
        // Star 2001 is the first of magic 2, so the shown magic has to move along from 1 to 2, and
        // the limit becomes 600.
        Raise(world, RuDataMagic.RuUpMagic.AddMagic, 1005);
        Assert.Equal(2, panel.ShowMagicId);
        Assert.Equal("Jade Seal", Text(panel, "LabelRideName"));
        Assert.Equal("0/600", Text(panel, "LabelPercent"));
    }

    [Fact]
    public void A_bag_change_while_shown_marks_the_raise_it_now_pays_for()
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, 1004, 150);
        Assert.False(Shown(panel, "MarkBtnUp"));
        // Four of item 8302 is exactly the cost at star 1004, the least that earns the mark.
        world.Hold(8302, 4);
        world.F.Game.DataManager.SendDataEvent<Game.Core.Bag.RuDataBag>(new Game.Core.Bag.RuDataBag.EventBagChangeSuccess());
        Assert.True(Shown(panel, "MarkBtnUp"));
        // The count's colour tells whether it is enough: 4/4 has this one, while 3/4 in
        // MagicKindPanelTests has another.
        Assert.Equal("[1E55A7]4/4[-]", Text(panel, "OneMaterDes"));
    }
}
