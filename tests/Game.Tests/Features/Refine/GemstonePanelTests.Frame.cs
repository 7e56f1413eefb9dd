/*
 * Checks the gem panel around its tabs: which tab and part it opens on, what the centre and the
 * gem cells show, how the inlay effect runs, and which data changes redraw the tab in view. A test
 * usually fills the hero with Wear, Stacks and Holes, opens the panel with Show, and then reads
 * widgets by name below Root. Server news is imitated by handing a packet to _gems or sending a
 * data event, followed by one host step where the panel needs a frame. Requests made by buttons
 * are read back from _gems.Ops.
 */
using Engine;
using Game.Config;
using Game.Core.Player;
using Game.Features.Refine;
using Game.Framework.Ui;
using Game.Story;
using Game.Ui;

namespace Game.Tests.Features.Refine;

// The frame: its tabs, the cleared centre, the gem cells' looks, the inlay effect and the news the tabs follow.
public sealed partial class GemstonePanelTests
{
    private const int ItemAtlas = 800203;

    /// <summary>
    /// A cell is named by the template and its place in the list, counted from 0. The list is
    /// sorted highest level first, so cell 0 need not be the stack in bag slot 0.
    /// </summary>
    private Transform InlayCell(int index) => Under("InlayGo", "Right", "StoneList", RuUIPanelGemstone.InlayTemplate + index);

    private bool TabChecked(Transform under, string name) => KaUIFind.Widget<KaUIToggle>(name, under)!.IsCheck;

    private string Sprite(Transform under, string name) => KaUIFind.Widget<KaUISprite>(name, under)!.GetSpriteName();

    /// <summary>
    /// The expected frame comes from the item table through the shared helper, so no sprite name is
    /// written into the tests. Frame(0) is what an empty hole and the get-ways cell are compared
    /// with.
    /// </summary>
    private static string Frame(int itemId) => RuUITools.GetItemFrameColor(Game.Framework.KaGameServices.Table<RuCfgItem>()!.TryGetTab(itemId), 0);

    [Fact]
    public void The_panel_opens_on_the_inlay_tab_and_coming_back_to_it_takes_the_first_worn_part()
    {
        Wear(RuEquipPart.EquipPart_Body, RuEquipPart.EquipPart_Shoe);
        var panel = Show(RuEquipPart.EquipPart_Shoe);
        Assert.True(TabChecked(Under("GemstoneTabs"), "TabInlay"));
        // Body is cell 0 and Shoe cell 1, so the Shoe passed to Show checks the second cell.
        Assert.Equal((false, true), (TabChecked(PartCell(0), "ToggleItem"), TabChecked(PartCell(1), "ToggleItem")));

        // Leaving the inlay tab and returning drops the Shoe given at opening, and the selection
        // falls back to Body.
        Check(Under("GemstoneTabs"), "TabComposite");
        Check(Under("GemstoneTabs"), "TabInlay");
        Assert.Equal((true, false, false), (Shown(Root, "InlayGo"), Shown(Root, "CompositionGo"), Shown(Root, "BatchGo")));
        Assert.Equal(RuEquipPart.EquipPart_Body, panel.SelectedInlayPart);
    }

    [Fact]
    public void With_nothing_worn_the_centre_holes_and_type_tabs_are_cleared()
    {
        Show();
        var centre = Under("InlayGo", "Center");
        var right = Under("InlayGo", "Right");

        Assert.Equal(("", ""), (Text(Under("InlayGo", "Center", "SelectEquip"), "LabelName"), Text(Under("InlayGo", "Center", "SelectEquip"), "LabelEquipPart")));
        Assert.All(Enumerable.Range(0, 3), h =>
        {
            // Visible also needs the ancestors to be active, so a button counts as hidden whether
            // it or something above it is switched off.
            var hole = KaUIFind.Child("Hole" + h, centre)!;
            Assert.Equal((false, false, "", ""), (Visible(hole, "BtnSub"), Visible(hole, "BtnInlayAdd"), Text(hole, "LabelName"), Text(hole, "LabelAttr")));
        });
        Assert.Equal((false, false, false, false), (Visible(right, "TabStone1"), Visible(right, "TabStone2"), Visible(right, "StoneType1"), Visible(right, "StoneType2")));
    }

    [Fact]
    public void A_gem_list_shows_each_stack_with_its_count_and_the_get_ways_cell_last_without_one()
    {
        // The atlas may take several frames to load, so the host is stepped until the manager
        // returns it, and the panel opens only after that.
        _f.Game.UIManager.LoadResidentAtlas(ItemAtlas);
        _f.StepUntil(() => _f.Game.UIManager.GetUIAtlas(ItemAtlas) is not null);
        Wear(RuEquipPart.EquipPart_Head);
        Stacks((Vit1, 4), (Vit2, 1));
        Show();

        Assert.Equal([true, false, false], Enumerable.Range(0, 3).Select(i => TabChecked(InlayCell(i), "ToggleItem")));
        // Cell 0 is Vit2 although it lies in bag slot 1, because level 2 sorts before level 1. Its
        // count is shown even though it is only 1.
        var stack = InlayCell(0);
        Assert.Equal((true, false, true), (Visible(stack, "LabelNum"), Visible(stack, "BtnAdd"), Visible(stack, "ItemIcon")));
        Assert.Equal((Frame(Vit2), RuUITools.GetIconSpriteName(Vit2)), (Sprite(stack, "ItemColor"), Sprite(stack, "ItemIcon")));
        Assert.NotEmpty(Text(stack, "LabelAttr"));
        // Two stacks fill cells 0 and 1, which leaves cell 2 for the get-ways cell. It has an add
        // button in place of an icon, a count and an attribute.
        var getWays = InlayCell(2);
        Assert.Equal((false, true, false, ""), (Visible(getWays, "LabelNum"), Visible(getWays, "BtnAdd"), Visible(getWays, "ItemIcon"), Text(getWays, "LabelAttr")));
        Assert.Equal(Frame(0), Sprite(getWays, "ItemColor"));
    }

    [Fact]
    public void Choosing_another_part_shows_it_in_the_centre_and_rebuilds_the_gems_for_its_own_first_type()
    {
        Wear(RuEquipPart.EquipPart_Head, RuEquipPart.EquipPart_Hand);
        Stacks((Vit1, 4), (Main1, 2));
        Show();
        var right = Under("InlayGo", "Right");
        // The head lists only the vitality stack, 4, and then the get-ways cell's empty count. The
        // main gems stay out until a part that takes them is chosen.
        Assert.Equal(["4", ""], CellCounts(Under("InlayGo", "Right", "StoneList"), RuUIPanelGemstone.InlayTemplate));

        // The hand takes the main type first, which a monk reads as dexterity.
        Check(PartCell(1), "ToggleItem");
        Assert.Equal((false, true), (TabChecked(PartCell(0), "ToggleItem"), TabChecked(PartCell(1), "ToggleItem")));
        Assert.Equal(["2", ""], CellCounts(Under("InlayGo", "Right", "StoneList"), RuUIPanelGemstone.InlayTemplate));
        Assert.Equal(Lang("UIGemstone_StoneTypeDexStr"), Text(right, "LabelStoneType1"));
        var centre = Under("InlayGo", "Center", "SelectEquip");
        // 1011 is the item Wear puts on each part, so name and frame are those of that item.
        Assert.Equal((RuUITools.GetItemColorName(1011, false), Frame(1011)), (Text(centre, "LabelName"), Sprite(centre, "ItemColor")));
        Assert.Equal((true, true, true, true), (Visible(right, "TabStone1"), Visible(right, "TabStone2"), Visible(right, "StoneType1"), Visible(right, "StoneType2")));
    }

    [Fact]
    public void The_second_type_tab_gives_its_own_highest_gem_to_a_holes_add_button()
    {
        Wear(RuEquipPart.EquipPart_Head);
        // With no vitality gem in the bag, the resistance tab is the one checked on opening. Of
        // its two stacks 8132 has the higher level, so the add button picks it, for the clicked
        // hole 1.
        Stacks((Resi1, 3), (8132, 1));
        Show();

        Click(Under("InlayGo", "Center", "Hole1"), "BtnInlayAdd");
        var op = Assert.IsType<RuDataGemstone.OpStoneInlay>(Assert.Single(_gems.Ops));
        Assert.Equal((1, 8132), (op.HoleIndex, op.StoneId));
    }

    [Fact]
    public void The_inlay_effect_holds_the_mask_until_the_burst_ends()
    {
        Wear(RuEquipPart.EquipPart_Head);
        Stacks((Vit1, 4));
        Show();
        _f.StepSeconds(2);
        var anim = Under("InlayGo", "PanelInlayAnim");

        // After the code that Reply writes, the body is the part, the hole and the gem id, in the
        // order the packet reads them.
        _gems.OnDataReceive(Reply<PK_SC_GemstoneInlay>(b =>
        {
            b.WriteSbyte((sbyte)RuEquipPart.EquipPart_Head); b.WriteSbyte(0); b.WriteInt(Vit1);
        }));
        _f.Host.Step(1);
        Assert.True(Mask.IsShow);
        Assert.True(Shown(anim, "ui_baoshixiangqian_01"));
        // The tenth of a second carries the clock past the end of the flight. The first effect
        // must be gone by then while the mask stays up for the burst.
        _f.StepSeconds(RuUIPanelGemstone.InlayParticleDelay + RuUIPanelGemstone.InlayParticleFlyTime + 0.1f);
        Assert.False(Shown(anim, "ui_baoshixiangqian_01"));
        Assert.True(Mask.IsShow);
        _f.StepSeconds(RuUIPanelGemstone.InlayParticleTime + 0.1f);
        Assert.False(Mask.IsShow);
    }

    [Fact]
    public void On_the_batch_tab_a_make_up_a_removal_and_a_gold_change_refresh_it_and_elsewhere_a_make_up_is_silent()
    {
        Holes(RuEquipPart.EquipPart_Head, Main1, 0, 0);
        Stacks((Main1, 2));
        var panel = Show();
        // The panel is still on the inlay tab here, so the reply must not play the sound.
        _gems.OnDataReceive(Reply<PK_SC_GemstoneMakeUp>(_ => { }));
        _f.Host.Step(1);
        Assert.DoesNotContain("ui " + RuUIPanelGemstone.CompositeSound, _f.Events);

        Check(Under("GemstoneTabs"), "TabBatch");
        // Target cell 2 is 8102, which takes three level-1 gems. The two in the bag are not
        // enough, and the third one pushed next gives the count of 1.
        Check(TargetCell(2), "ToggleItem");
        Stacks((Main1, 3));
        _gems.OnDataReceive(Reply<PK_SC_GemstoneMakeUp>(_ => { }));
        _f.Host.Step(1);
        Assert.Contains("ui " + RuUIPanelGemstone.CompositeSound, _f.Events);
        Assert.Equal("1", Text(BatchTarget, "LabelNum"));

        // The holes are emptied before the removal reply, so the redraw it causes finds no inlaid
        // gem left to list.
        Holes(RuEquipPart.EquipPart_Head, 0, 0, 0);
        _gems.OnDataReceive(Reply<PK_SC_GemstoneRemove>(b =>
        {
            b.WriteSbyte((sbyte)RuEquipPart.EquipPart_Head); b.WriteSbyte(0);
        }));
        _f.Host.Step(1);
        Assert.DoesNotContain(panel.ShownOwnedStones, e => e.IsRole);

        // One level-2 gem costs 1000 gold. With 10 left the count must go from 1 to empty, though
        // the gems are still there.
        _player.Gold = 10;
        _player.SendDataEvent(new RuDataPlayer.EventSpecialValueChange());
        _f.Host.Step(1);
        Assert.Empty(Text(BatchTarget, "LabelNum"));
    }

    [Fact]
    public void The_guide_gets_its_entry_and_its_scroll_from_the_panel()
    {
        var guide = _f.Add(new RuDataGuide());
        Wear(RuEquipPart.EquipPart_Arms);
        // Five level-2 stacks put the level-1 one far down the combine list.
        Stacks([(Armor1, 2), .. Enumerable.Repeat((Main2, 1), 5), (Main1, 2)]);
        Show();

        // The event object carries the answer back: the handler fills in Entry while SendDataEvent
        // runs, so it is read without a host step.
        var inlay = new RuDataGuide.EventGemEntryAsked { Inlay = true };
        guide.SendDataEvent(inlay);
        Assert.Equal(RuUIPanelGemstone.PartTemplate + "0", inlay.Entry);
        Check(Under("GemstoneTabs"), "TabComposite");
        var combine = new RuDataGuide.EventGemEntryAsked { Inlay = false };
        guide.SendDataEvent(combine);
        // The five level-2 stacks take cells 0 to 4, so the first level-1 cell is number 5.
        Assert.Equal(RuUIPanelGemstone.ComTemplate + "5", combine.Entry);
        var list = KaUIFind.Widget<KaUIScrollList>("StoneList", Under("CompositionGo", "Left"))!;
        // The offset is noted first because Scrolled alone would not prove that the list moved.
        var start = list.GetOffset();
        var scroll = new RuDataGuide.EventGemCombineScroll();
        guide.SendDataEvent(scroll);
        Assert.True(scroll.Scrolled);
        Assert.NotEqual(start, list.GetOffset());
    }

    [Fact]
    public void A_holes_take_button_removes_from_its_own_part_and_hole()
    {
        Wear(RuEquipPart.EquipPart_Arms);
        // Only the middle hole is filled, so a request naming hole 1 must come from the clicked
        // hole and not from a default of 0.
        Holes(RuEquipPart.EquipPart_Arms, 0, Armor1, 0);
        Show();

        Click(Under("InlayGo", "Center", "Hole1"), "BtnSub");
        var remove = Assert.IsType<RuDataGemstone.OpStoneRemove>(Assert.Single(_gems.Ops));
        Assert.Equal((RuEquipPart.EquipPart_Arms, 1), (remove.EquipPartVo, remove.HoleIndex));
        Assert.Equal((Frame(Armor1), Frame(0)), (Sprite(Under("InlayGo", "Center", "Hole1"), "ItemColor"), Sprite(Under("InlayGo", "Center", "Hole0"), "ItemColor")));
    }
}
