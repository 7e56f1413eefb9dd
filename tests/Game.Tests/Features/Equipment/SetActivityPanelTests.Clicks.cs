/*
 * Presses the set activity panel's slots, reward cells and tabs, and reads what they open or
 * switch. Each test sets an activity state first and then calls Show from the other half of the
 * class, which returns a settled panel. Slot and reward clicks are checked through the bag's
 * ShowItemInfo, the tabs and labels through the panel's own nodes.
 */
using Engine.Ui;
using Game.Config;
using Game.Framework.Ui;

namespace Game.Tests.Features.Equipment;

// What the slots, the reward cells and the tabs open, and a state that ends the activity while the panel is shown.
public sealed partial class SetActivityPanelTests
{
    /// <summary>
    /// Calls the click handler directly, without pointer input. A name given in under narrows the
    /// search to that child, which is needed for a button inside a reward cell; when it is empty
    /// the whole panel is searched.
    /// </summary>
    private static void Press(KaUIPanel panel, string button, string under = "") =>
        ((IUiEventHandler)KaUIFind.Node(button, under.Length == 0 ? panel.GetPanelRoot() : KaUIFind.Child(under, panel.GetPanelRoot()))!
            .GetComponent<UiButton>()!).OnClick();

    [Fact]
    public void A_slot_opens_its_piece_as_not_forged_at_the_heros_level_band_and_a_reward_cell_its_item()
    {
        // Level 45 is expected to come out as show level 30, the band the hero is in and not the
        // exact level. 5409 is the only collected piece, so it sits in the first slot.
        _w.Player.Level = 45;
        _w.ActivityState(1, 3600, [5409]);
        var panel = Show();

        Press(panel, "Sprite1");
        var shown = _w.Bag.ShowItemInfo!;
        Assert.Equal((5409, RuItemBagType.None, 30, 1), (shown.ItemId, shown.BagType, shown.ShowLevel, shown.ShowAttrLevel));
        Assert.Equal((false, false, false), (shown.ShowBtns, shown.IsCompare, shown.IsRole));

        Press(panel, "ItemBtn", "ItemTemplate1");
        shown = _w.Bag.ShowItemInfo!;
        // A reward is a plain item here, so both level fields are 0, where the slot gave 30 and 1.
        Assert.Equal((8001, 0, 0), (shown.ItemId, shown.ShowLevel, shown.ShowAttrLevel));
        Assert.Equal((false, false, false), (shown.ShowBtns, shown.IsCompare, shown.IsRole));
    }

    [Fact]
    public void The_set_tab_shows_first_and_each_tab_shows_its_content_alone()
    {
        _w.ActivityState(1, 3600, []);
        var panel = Show();
        // Reads each node's own active flag under RightContent, so a hidden parent would not
        // affect the answer.
        bool Active(string name) => KaUIFind.Node(name, KaUIFind.Child("RightContent", panel.GetPanelRoot()))!.ActiveSelf;
        Assert.Equal((true, false), (Active("SetInfo"), Active("Attr")));

        Widget<KaUIToggle>(panel, "TabAttr").IsCheck = true;
        Assert.Equal((false, true), (Active("SetInfo"), Active("Attr")));
        Widget<KaUIToggle>(panel, "TabSet").IsCheck = true;
        Assert.Equal((true, false), (Active("SetInfo"), Active("Attr")));
    }

    [Fact]
    public void An_activity_ended_while_shown_leaves_only_a_disabled_taken_button()
    {
        // The complete, unclaimed set enables the button first, which proves that the later
        // disabling comes from the ended state.
        _w.ActivityState(1, 3600, ShooterSet);
        var panel = Show();
        Assert.True(Widget<KaUIButton>(panel, "BtnGetReward").IsEnabled);

        _w.ActivityState(-1, 0, []);
        Assert.Equal("Taken", Widget<KaUILabel>(panel, "LabelGetReward").Text);
        Assert.False(Widget<KaUIButton>(panel, "BtnGetReward").IsEnabled);
        Assert.True(Widget<KaUIButton>(panel, "BtnGetReward").Visible);
    }

    [Fact]
    public void The_attribute_tab_shows_the_sets_fight_power_and_merged_ranges_and_empties_the_lines_it_does_not_use()
    {
        _w.ActivityState(1, 3600, [5409]);
        var panel = Show();
        string Text(string name) => Widget<KaUILabel>(panel, name).Text;

        Assert.Equal("9000", Text("LabelFight"));
        // Armor appears twice with different ranges: 240 - 400 as the basic line and 200 - 300 as
        // a main line. The two are merged separately and not added together.
        Assert.Equal("[1c2832]Armor : [9e541d]240 - 400[-][-]", Text("LabelBasicAttri1"));
        Assert.Equal(["[1c2832]Vitality : [9e541d]100 - 200[-][-]", "[1c2832]Armor : [9e541d]200 - 300[-][-]", "", ""],
            Enumerable.Range(1, 4).Select(n => Text("LabelMainAttri" + n)));
        Assert.All(Enumerable.Range(2, 5), n => Assert.Equal("", Text("LabelBasicAttri" + n)));
        // Green pieces promise no random lines.
        Assert.Equal("", Text("LabelSubAttri1"));
    }
}
