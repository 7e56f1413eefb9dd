/*
 * Tests the composition tab, where the stack chosen on the left gives a source gem, a result gem
 * and two costs on the right. Cells run from the highest gem level to the lowest within the
 * checked type, and three gems make one of the next level. Choosing a cell, a bag event or opening
 * the tab refreshes the right side, but a bag event is passed over while a request waits for its
 * reply. The reply starts an effect that holds the mask for ComParticleTime. The last tests cover
 * the cell name and the scrolling that the guide uses.
 */
using Engine;
using Game.Core.Bag;
using Game.Features.Refine;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Tests.Features.Refine;

// The composition tab's two sides, its colours, its wait for the reply and the guide's names and scroll.
public sealed partial class GemstonePanelTests
{
    /// <summary>
    /// Passing true takes in inactive objects, so the mask is found even when its object is
    /// switched off; Single requires exactly one in the panel.
    /// </summary>
    private RuBhvUIMask Mask => Root.GameObject.GetComponentsInChildren<RuBhvUIMask>(true).Single();

    private Transform ComList => Under("CompositionGo", "Left", "StoneList");

    private Transform ComSource => Under("CompositionGo", "Right", "StoneItemSrc");

    private Transform ComResult => Under("CompositionGo", "Right", "StoneItemDes");

    /// <summary>
    /// The index counts the cells on show, from 0 at the top, so the same gem can move to another
    /// index when the stacks change.
    /// </summary>
    private void ChooseCom(int cell) => Check(ShownCells(ComList, RuUIPanelGemstone.ComTemplate)[cell], "ToggleItem");

    /// <summary>
    /// Raises the bag's change event and runs one host step, so the panel has had its turn before
    /// the test reads it. Stacks has to be called first, as the panel takes up what the bag holds
    /// by then.
    /// </summary>
    private void BagChanged()
    {
        _bag.SendDataEvent(new RuDataBag.EventBagChangeSuccess());
        _f.Host.Step(1);
    }

    [Fact]
    public void The_right_side_shows_the_stack_and_its_result_and_clears_for_a_top_gem_and_for_a_type_without_gems()
    {
        Stacks((Main4, 2), (Main2, 1), (Main1, 7));
        var right = OpenComposition();
        // Cell 2 is Main1, the lowest of the three. Seven of them make 7 / 3 = 2 results, with one
        // left over.
        ChooseCom(2);

        Assert.Equal((RuUITools.GetItemColorName(Main1, false), "7"), (Text(ComSource, "LabelName"), Text(ComSource, "LabelNum")));
        Assert.Equal((RuUITools.GetItemColorName(Main2, false), "2"), (Text(ComResult, "LabelName"), Text(ComResult, "LabelNum")));
        Assert.Equal((Frame(Main1), Frame(Main2)), (Sprite(ComSource, "ItemGrid"), Sprite(ComResult, "ItemGrid")));
        Assert.Equal(RuUITools.GetLanguage("UIGamstone_ComNeedNum", 3), Text(right, "LabelNeedNum"));
        Assert.Equal((true, true), (Visible(right, "CostOne"), Visible(right, "CostAll")));
        Assert.Equal(RuUITools.AddFontColor("1000", RuUIFontColor.BBlue), Text(right, "LabelCostOne"));

        // The top gem turns into nothing: its result side and costs are cleared.
        ChooseCom(0);
        Assert.Equal((RuUITools.GetItemColorName(Main4, false), "2"), (Text(ComSource, "LabelName"), Text(ComSource, "LabelNum")));
        Assert.Equal(("", ""), (Text(ComResult, "LabelName"), Text(ComResult, "LabelNum")));
        Assert.Equal(("", "", ""), (Text(right, "LabelNeedNum"), Text(right, "LabelCostOne"), Text(right, "LabelCostAll")));
        Assert.Equal((false, false), (Visible(right, "CostOne"), Visible(right, "CostAll")));

        // Too few and too low for the next gem, then a type without gems: both sides empty, every mark hidden.
        _player.Level = 1;
        // Cell 1 is the single Main2: one gem where three are needed, and a hero of level 1 is
        // below what the next gem asks, so both marks show together.
        ChooseCom(1);
        Assert.Equal((true, true), (Visible(ComSource, "LabelStonelNotEnough"), Visible(right, "LabelLevelNotEnough")));
        // No gem of this type is held, so the marks and costs set by the earlier choices have to
        // be cleared.
        Check(Under("CompositionGo", "Left"), "TabStone2");
        Assert.Equal(("", "", ""), (Text(ComSource, "LabelName"), Text(ComSource, "LabelNum"), Text(ComResult, "LabelName")));
        Assert.Equal((false, false, false), (Visible(ComSource, "LabelStonelNotEnough"), Visible(right, "LabelLevelNotEnough"), Visible(right, "CostOne")));
        Assert.Equal(("", "", ""), (Text(right, "LabelCostOne"), Text(right, "LabelCostAll"), Text(right, "LabelNeedNum")));
        // With nothing chosen the button answers with a toast and sends no operation.
        Click(right, "BtnOne");
        Assert.Equal([Lang("UIGemstone_SelectComStone")], Toasts);
        Assert.Empty(_gems.Ops);
    }

    [Fact]
    public void Each_type_tab_is_labelled_for_the_heros_profession()
    {
        OpenComposition();
        var left = Under("CompositionGo", "Left");

        Assert.Equal(
            [Lang("UIGemstone_StoneTypeDexStr"), Lang("UIGemstone_StoneTypeVitStr"), Lang("UIGemstone_StoneTypeArmorStr"), Lang("UIGemstone_StoneTypeResiStr")],
            Enumerable.Range(1, 4).Select(k => Text(left, "LabelStoneType" + k)));
    }

    // One level-2 gem costs 1000 gold: the label turns red only below it.
    [Theory]
    [InlineData(999, RuUIFontColor.Red, RuUIFontColor.Red)]
    [InlineData(1000, RuUIFontColor.BBlue, RuUIFontColor.BBlue)]
    public void A_cost_is_red_only_while_the_gold_is_below_it(long gold, RuUIFontColor one, RuUIFontColor all)
    {
        // Three gems allow one composition, so the cost of one and the cost of all are both 1000
        // and change colour at the same gold.
        _player.Gold = gold;
        Stacks((Main1, 3));
        var right = OpenComposition();

        Assert.Equal((RuUITools.AddFontColor("1000", one), RuUITools.AddFontColor("1000", all)), (Text(right, "LabelCostOne"), Text(right, "LabelCostAll")));
        // Three of the three needed are enough.
        Assert.False(Visible(ComSource, "LabelStonelNotEnough"));
    }

    [Fact]
    public void The_all_button_checks_the_gold_for_its_whole_count()
    {
        // Seven gems make two at 2000 gold, which 5000 covers when the tab opens.
        _player.Gold = 5000;
        Stacks((Main1, 7));
        var right = OpenComposition();
        // The gold drops without news: the button still carries two.
        _player.Gold = 1500;

        // 1500 gold would pay for one of the two, yet nothing is sent: the request is refused
        // whole and not cut down to what the gold allows.
        Click(right, "BtnAll");
        Assert.Empty(_gems.Ops);
        Assert.Contains(Lang("UILianTi_LessGold"), Text(_f.Tips.GetPanelRoot()!, "AskInfo"));
    }

    [Fact]
    public void While_a_composition_waits_for_its_reply_bag_changes_leave_the_tab_alone()
    {
        Stacks((Main1, 3));
        var right = OpenComposition();
        // No reply is delivered in this test, so the request stays open and the six gems that
        // follow must not show.
        Click(right, "BtnOne");

        Stacks((Main1, 6));
        BagChanged();
        Assert.Equal("3", Text(ComSource, "LabelNum"));
    }

    [Fact]
    public void After_a_composition_the_list_is_rebuilt_on_the_checked_type_and_a_gem_used_up_gives_way_to_the_first()
    {
        Stacks((Vit2, 1), (Vit1, 3));
        var right = OpenComposition();
        Check(Under("CompositionGo", "Left"), "TabStone2");
        // Cell 1 is Vit1, whose three gems are all spent by this composition.
        ChooseCom(1);
        _f.StepSeconds(2);
        Click(right, "BtnOne");

        _gems.OnDataReceive(Reply<PK_SC_GemstoneComposite>(_ => { }));
        // Vit1 is gone, and a stack of the first type lies in the bag as well: a rebuild that fell
        // back to the first type would show Main1 and not Vit2.
        Stacks((Vit2, 2), (Main1, 3));
        _f.StepSeconds(1f);
        Assert.True(Mask.IsShow);
        Assert.True(KaUIFind.Child("ui_baoshihecheng_00", right)!.GameObject.ActiveSelf);

        // Steps to 0.1 seconds past the end of the effect, by which time the list has been
        // rebuilt.
        _f.StepSeconds(RuUIPanelGemstone.ComParticleTime - 1f + 0.1f);
        Assert.False(Mask.IsShow);
        Assert.Equal((RuUITools.GetItemColorName(Vit2, false), "2"), (Text(ComSource, "LabelName"), Text(ComSource, "LabelNum")));
    }

    [Fact]
    public void A_bag_change_takes_up_the_chosen_gem_again_or_starts_over_on_the_checked_type()
    {
        Stacks((Main2, 1), (Main1, 3));
        OpenComposition();
        // Cell 1 is Main1, since the higher Main2 comes first.
        ChooseCom(1);
        Assert.Equal("3", Text(ComSource, "LabelNum"));

        // Choosing a stack refreshes the right side; its gem then leaves the bag.
        ChooseCom(0);
        Assert.Equal(RuUITools.GetItemColorName(Main2, false), Text(ComSource, "LabelName"));
        // Main2 is gone, so the choice cannot be kept and falls to the first remaining cell.
        Stacks((Main1, 4));
        BagChanged();
        Assert.Equal((RuUITools.GetItemColorName(Main1, false), "4"), (Text(ComSource, "LabelName"), Text(ComSource, "LabelNum")));

        // A type without gems chooses nothing; its first gem, once it comes, is chosen.
        Check(Under("CompositionGo", "Left"), "TabStone2");
        // Main1 stays in the bag to show that the refresh keeps to the checked second type.
        Stacks((Main1, 4), (Vit1, 5));
        BagChanged();
        Assert.Equal((RuUITools.GetItemColorName(Vit1, false), "5"), (Text(ComSource, "LabelName"), Text(ComSource, "LabelNum")));
    }

    [Fact]
    public void Coming_back_to_the_tab_builds_its_list_again()
    {
        Stacks((Main1, 3));
        var panel = Show();
        Check(Under("GemstoneTabs"), "TabComposite");
        Check(Under("GemstoneTabs"), "TabInlay");
        // No bag event follows, so the added stack has to reach the list through the tab being
        // opened again.
        Stacks((Main1, 3), (Main2, 2));

        Check(Under("GemstoneTabs"), "TabComposite");
        Assert.True(KaUIFind.Widget<KaUIToggle>("TabStone1", Under("CompositionGo", "Left"))!.IsCheck);
        // Main2 goes above Main1 although it was added second, and the third cell stays blank.
        Assert.Equal(["2", "3", ""], CellCounts(ComList, RuUIPanelGemstone.ComTemplate));
        Assert.Equal((RuUITools.GetItemColorName(Main2, false), "2"), (Text(ComSource, "LabelName"), Text(ComSource, "LabelNum")));
        // The name follows the sorted order: Main1, the level-1 gem, now lies at index 1.
        Assert.Equal(RuUIPanelGemstone.ComTemplate + "1", panel.GetComListName());
    }

    /// <summary>
    /// An empty name tells the guide that there is no level-1 cell to point at.
    /// </summary>
    [Theory]
    [InlineData(new[] { Main1 }, "0")]
    [InlineData(new[] { Main2 }, "")]
    public void The_guide_names_a_level_one_cell_only_where_there_is_one(int[] held, string index)
    {
        Stacks(held.Select(id => (id, 2)).ToArray());
        var panel = Show();
        Check(Under("GemstoneTabs"), "TabComposite");

        Assert.Equal(index.Length == 0 ? "" : RuUIPanelGemstone.ComTemplate + index, panel.GetComListName());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_guides_scroll_brings_a_level_one_stack_far_down_into_view_only_on_the_composition_tab(bool levelOne)
    {
        // As many cells either way: five level-2 stacks and a level-1 or a sixth level-2 one.
        var stacks = Enumerable.Repeat((Main2, 1), 5).Append(levelOne ? (Main1, 2) : (Main2, 1));
        Stacks([.. stacks]);
        var panel = Show();
        // The tab is opened and left again so that its list is built but not in front; a scroll
        // asked for now must not move it.
        Check(Under("GemstoneTabs"), "TabComposite");
        Check(Under("GemstoneTabs"), "TabInlay");
        var scroll = KaUIFind.Widget<KaUIScrollList>("StoneList", Under("CompositionGo", "Left"))!;
        var start = scroll.GetOffset();
        panel.ScrollComBottom();
        Assert.Equal(start, scroll.GetOffset());

        Check(Under("GemstoneTabs"), "TabComposite");
        // The offset is read again because reopening the tab builds the list anew.
        start = scroll.GetOffset();
        panel.ScrollComBottom();
        // The level-1 stack is the last of the six cells, so showing it has to move the list;
        // without one the list stays where it was.
        Assert.Equal(levelOne, start != scroll.GetOffset());
    }
}
