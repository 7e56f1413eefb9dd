/*
 * Tests the batch tab by filling the bag, opening the panel and reading its labels, toggles and
 * sent operations. Stacks, gold and hero level are set before the tab opens, because it works out
 * its content then; a later change shows after BagChanged or on coming back to the tab. While the
 * hero's level reaches them all, the three targets run from level 4 down to level 2, so cell 1 is
 * Main3 and cell 2 is Main2. Clicks end as operations in _gems.Ops, as a question or as a toast.
 */
using Engine;
using Game.Config;
using Game.Features.Refine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Tests.Features.Refine;

// The batch tab's targets, owned gems, make-up and the count and gold its button sends.
public sealed partial class GemstonePanelTests
{
    private const int Main3 = 8103;

    /// <summary>
    /// Looked up afresh at each use, so a test reads the objects the panel has at that moment.
    /// </summary>
    private Transform BatchCentre => Under("BatchGo", "Center");

    private Transform BatchTarget => Under("BatchGo", "Center", "StoneItem");

    /// <summary>
    /// Cells are named by the template name followed by their index, counted from 0.
    /// </summary>
    private Transform OwnCell(int index) => Under("BatchGo", "Right", "OwnList", RuUIPanelGemstone.BatchTemplate + index);

    private Transform TargetCell(int index) => Under("BatchGo", "Left", "StoneList", RuUIPanelGemstone.BatchTemplate + index);

    // The level-4 main gem asks for hero level 60; below it, it goes after the reachable ones.
    [Theory]
    [InlineData(60, false, Main4)]
    [InlineData(59, true, Main3)]
    public void Targets_show_their_gem_and_a_lock_below_its_level_and_the_first_is_chosen(int level, bool locked, int first)
    {
        // Level 60 just reaches the level-4 gem and 59 falls one short, so the two cases pin the
        // boundary.
        _player.Level = level;
        OpenBatch();
        // The gem is found by its name since its cell moves with the hero's level; Single also
        // fails if it is listed twice.
        var top = Enumerable.Range(0, 3).Select(TargetCell).Single(cell => Text(cell, "LabelName") == RuUITools.GetItemColorName(Main4, false));

        Assert.Equal((locked, locked), (Visible(top, "MaskToggle"), Visible(top, "LabelLevelLimit")));
        var gem = Table<RuCfgGemstone>().TryGetTab(Main4)!;
        Assert.Equal(RuUITools.GetAttrStr("[1c2832]", gem.StoneAttr, "[1c2832]", gem.AttrValue), Text(top, "LabelAttr"));
        Assert.Equal(RuUITools.GetItemFrameColor(Table<RuCfgItem>().TryGetTab(Main4), 0), KaUIFind.Widget<KaUISprite>("ItemColor", top)!.GetSpriteName());
        Assert.Equal([true, false, false], Enumerable.Range(0, 3).Select(i => KaUIFind.Widget<KaUIToggle>("ToggleItem", TargetCell(i))!.IsCheck));
        Assert.Equal(RuUITools.GetItemColorName(first, false), Text(BatchTarget, "LabelName"));
        var chosen = Table<RuCfgGemstone>().TryGetTab(first)!;
        Assert.Equal(RuUITools.GetAttrStr("[1c2832]", chosen.StoneAttr, "[1c2832]", chosen.AttrValue), Text(BatchTarget, "LabelAttr"));
    }

    [Fact]
    public void The_owned_list_holds_the_lower_gems_of_the_type_highest_first_with_where_each_lies()
    {
        // Main1 sits in hole 1 of the arms as well as in the bag, so the same gem must appear as
        // two rows, one for each place.
        Holes(RuEquipPart.EquipPart_Arms, 0, Main1, 0);
        Stacks((Main4, 1), (Main3, 2), (Main1, 5), (Vit1, 4), (Main2, 2));
        var panel = Show();
        Check(Under("GemstoneTabs"), "TabBatch");
        // Main3 becomes the target, so Main3 and Main4 drop out as not below it, and Vit1 as
        // another type.
        Check(TargetCell(1), "ToggleItem");

        Assert.Equal([(false, Main2, 2), (false, Main1, 5), (true, Main1, 1)], panel.ShownOwnedStones.Select(e => (e.IsRole, e.StoneId, e.Num)));
        Assert.Equal((RuUITools.GetItemColorName(Main2, false), "2", Lang("UIGamstone_BatchInBag")),
            (Text(OwnCell(0), "LabelName"), Text(OwnCell(0), "LabelNum"), Text(OwnCell(0), "LabelPos")));
        // An inlaid gem shows no number, though its entry counts 1; its label names the part that
        // holds it.
        Assert.Equal(("", Lang("UIGamstone_BatchHasInlay") + RuUITools.GetEquipPartName(RuEquipPart.EquipPart_Arms)),
            (Text(OwnCell(2), "LabelNum"), Text(OwnCell(2), "LabelPos")));
        Assert.Equal((false, true), (Visible(OwnCell(0), "BtnRemove"), Visible(OwnCell(2), "BtnRemove")));
        Assert.Equal(RuUITools.GetItemFrameColor(Table<RuCfgItem>().TryGetTab(Main2), 0), KaUIFind.Widget<KaUISprite>("ItemColor", OwnCell(0))!.GetSpriteName());

        Click(OwnCell(2), "BtnRemove");
        var remove = Assert.IsType<RuDataGemstone.OpStoneRemove>(Assert.Single(_gems.Ops));
        Assert.Equal((RuEquipPart.EquipPart_Arms, 1), (remove.EquipPartVo, remove.HoleIndex));
    }

    [Fact]
    public void Another_type_lists_its_own_targets_and_gems()
    {
        Stacks((Main1, 5), (Vit1, 4));
        var panel = Show();
        Check(Under("GemstoneTabs"), "TabBatch");
        Check(Under("BatchGo", "Left"), "TabStone2");

        Assert.Equal(RuUITools.GetItemColorName(8114, false), Text(TargetCell(0), "LabelName"));
        Assert.Equal([Vit1], panel.ShownOwnedStones.Select(e => e.StoneId));
    }

    // Seven level-1 gems make two level-2 gems at 1000 gold each.
    [Theory]
    [InlineData(1_000_000, "2", 2000L, RuUIFontColor.BBlue)]
    [InlineData(2000, "2", 2000L, RuUIFontColor.BBlue)]
    [InlineData(1999, "1", 1000L, RuUIFontColor.BBlue)]
    [InlineData(999, "", 1000L, RuUIFontColor.Red)]
    public void The_gold_decides_how_many_targets_the_batch_makes_and_the_button_sends_them(long gold, string count, long cost, RuUIFontColor colour)
    {
        // With 1999 gold two targets at 2000 are out of reach, so the count drops to one at 1000.
        // With 999 not even one can be paid: the count is blank and the price of one stays, in
        // red.
        _player.Gold = gold;
        Stacks((Main1, 7));
        OpenBatch(2);

        Assert.Equal(count, Text(BatchTarget, "LabelNum"));
        Assert.Equal(RuUITools.AddFontColor(cost.ToString(), colour), Text(BatchCentre, "LabelCost"));
        Click(BatchCentre, "BtnBatch");
        var sent = _gems.Ops.OfType<RuDataGemstone.OpStoneBatch>().Select(op => (op.StoneId, op.StoneNum));
        // A blank count means no operation is sent; the click opens a question instead.
        Assert.Equal(count.Length == 0 ? [] : [(Main2, int.Parse(count))], sent);
        Assert.Equal(count.Length == 0, _f.Tips.IsAskShown);
    }

    [Fact]
    public void Missing_level_one_gems_are_costed_as_if_bought_even_with_none_in_the_bag()
    {
        // A level-3 target takes nine level-1 gems. One Main2 stands for three, so six are missing
        // at 200 gold each, 1200 in all.
        Stacks((Main2, 1));
        OpenBatch(1);

        Assert.True(Visible(BatchCentre, "LabelMUCost"));
        // The count reads 1 although the bag cannot make one yet, as the six missing gems are
        // counted in.
        Assert.Equal("1", Text(BatchTarget, "LabelNum"));
        Assert.NotEmpty(Text(BatchCentre, "LabelCost"));
        Assert.Equal(RuUITools.GetLanguage("UIGamstone_BatchMakeupCost", 6 * 200), Text(BatchCentre, "LabelMUCost"));

        Click(BatchCentre, "BtnMakeUp");
        Assert.Contains(RuUITools.GetLanguage("UIGamstone_BatchMakeupTips", 6 * 200), Text(_f.Tips.GetPanelRoot()!, "AskInfo"));
    }

    [Fact]
    public void With_enough_gems_the_make_up_button_is_off_and_says_why()
    {
        // Nine level-1 gems are exactly one level-3 gem, the smallest such stack that fills the
        // bar to 1.
        Stacks((Main1, 9));
        OpenBatch(1);

        Assert.Equal((1f, Lang("UIGamstone_BatchOwnEnough")), (KaUIFind.Widget<KaUISlider>("MakeProgress", Under("BatchGo"))!.Value, Text(Under("BatchGo"), "LabelPercent")));
        Click(BatchCentre, "BtnMakeUp");
        Assert.False(_f.Tips.IsAskShown);
        Assert.Equal(["You have every stone it needs"], Toasts);

        // Short again: the button takes the price and opens the question.
        Stacks((Main1, 8));
        // The open tab learns of the smaller stack from the bag event, which has to come before
        // the click.
        BagChanged();
        Click(BatchCentre, "BtnMakeUp");
        Assert.True(_f.Tips.IsAskShown);
    }

    [Fact]
    public void A_batch_effect_holds_the_mask_for_its_whole_time()
    {
        Stacks((Main1, 9));
        OpenBatch(1);
        _f.StepSeconds(2);

        // The reply itself starts the effect, so no batch has to be sent first.
        _gems.OnDataReceive(Reply<PK_SC_GemstoneBatch>(_ => { }));
        _f.StepSeconds(1f);
        Assert.True(Mask.IsShow);
        // With the second already stepped this ends 0.1 seconds past ComParticleTime, when mask
        // and effect must both be gone.
        _f.StepSeconds(RuUIPanelGemstone.ComParticleTime - 1f + 0.1f);
        Assert.False(Mask.IsShow);
        Assert.False(KaUIFind.Child("ui_baoshihecheng_00", Under("BatchGo"))!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Coming_back_to_the_batch_tab_builds_its_content_again()
    {
        Stacks((Main1, 2));
        Show();
        Check(Under("GemstoneTabs"), "TabBatch");
        Check(TargetCell(2), "ToggleItem");
        Check(Under("GemstoneTabs"), "TabInlay");
        // 27 level-1 gems make exactly one level-4 gem. No bag event is raised here, so the new
        // count has to come from opening the tab again, which also moves the choice from cell 2
        // back to the first.
        Stacks((Main1, 27));

        Check(Under("GemstoneTabs"), "TabBatch");
        Assert.True(KaUIFind.Widget<KaUIToggle>("TabStone1", Under("BatchGo", "Left"))!.IsCheck);
        Assert.True(KaUIFind.Widget<KaUIToggle>("ToggleItem", TargetCell(0))!.IsCheck);
        Assert.Equal((RuUITools.GetItemColorName(Main4, false), "1"), (Text(BatchTarget, "LabelName"), Text(BatchTarget, "LabelNum")));
    }
}
