/*
 * Drives the illusion panel through its main flows: opening, selecting, activating, equipping,
 * refreshing, scrolling and the attribute drawer. Open puts the hero's looks in place and shows
 * the panel; a test then presses buttons, sends data events or feeds server replies. Results are
 * read from the widgets, from the packets in world.Magic.Sent, from world.Shop.Bought and from the
 * toasts. Selection is kept per kind and by look id, so rows may be reordered or the tab changed
 * without losing it.
 */
using Game.Config;
using Game.Features.Appearance;
using Game.Features.Magic;
using Game.Core.Town;
using Game.Framework;
using Game.Framework.Ui;
using Game.Tests.Features.Magic;
using Game.Ui;
using static Game.Tests.Features.Magic.MagicPanelWorld;
using Game.Core.Bag;

namespace Game.Tests.Features.Appearance;

/// <summary>A town module that counts the wing show syncs it is asked for.</summary>
public sealed class CountingTown : RuDataTown
{
    public int WingSyncs;

    /// <summary>
    /// Replaces the town's handling and does not call the base, so other operations are swallowed
    /// and tests need no working town.
    /// </summary>
    public override void OnOperate(KaDataOperate operate)
    {
        if (operate is OpShowWingSync) WingSyncs++;
    }
}

/// <summary>The illusion panel on the packaged tables (ride looks 11, 12; wing looks 21, 22) of a level-35 hero.</summary>
public sealed class IllusionPanelTests
{
    private const int RideFragment = 8512, WingFragment = 8514;

    /// <summary>
    /// Sets the state first, opens second and clears the sent packets last; a packet sent while
    /// opening would otherwise be counted as the result of a click.
    /// </summary>
    private static RuUIPanelIllusion Open(MagicPanelWorld world, int[] active, int equipRide = 0, int equipWing = 0)
    {
        RuMagicSamples.ApplyMagicInfo(active,
            RuMagicSamples.Kind(RuMagicType.Mount, 1004, equipId: equipRide), RuMagicSamples.Kind(RuMagicType.Wing, 1004, equipId: equipWing));
        var panel = world.Open<RuUIPanelIllusion>(RuUIPanelType.UIPanelIllusion);
        world.Magic.Sent.Clear();
        return panel;
    }

    /// <summary>
    /// Returns false when the panel has no such tab, so a test fails on its own assertion and not
    /// on a null reference.
    /// </summary>
    private static bool Toggle(KaUIPanel panel, string tab)
    {
        if (panel.FindWidget<KaUIToggle>(tab) is not { } toggle) return false;
        toggle.IsCheck = true;
        return true;
    }

    /// <summary>
    /// Finds the row by look id, because its position changes with the sort order. The look's tab
    /// must already be checked.
    /// </summary>
    private static void ClickRow(RuUIPanelIllusion panel, int id) =>
        RuHotKeys.Press(panel.Items.First(i => i.IllusionId == id).Button!);

    [Fact]
    public void It_opens_on_the_ride_tab_with_the_first_look_of_each_kind_selected()
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, [12], equipRide: 12);
        Assert.True(panel.FindWidget<KaUIToggle>("TabRide")!.IsCheck);
        Assert.Equal(12, panel.SelectedRideId); // the ridden look sorts first
        // The wing selection is filled in at opening although its tab is not yet shown.
        Assert.Equal(21, panel.SelectedWingId);
        // Only active rows are counted, since Items may also hold rows that are switched off.
        Assert.Equal([12, 11], panel.Items.Where(i => i.Go!.ActiveSelf).Select(i => i.IllusionId));
        Assert.True(Active(panel, "RideHero"));
        Assert.False(Active(panel, "TextureHero"));
        Assert.True(Active(panel, "SpriteTrue"));
        Assert.Equal("Power 400", Text(panel, "OneAttrDes"));
    }

    [Fact]
    public void A_row_shows_its_fragments_lock_and_grey_by_the_look_state()
    {
        using var world = new MagicPanelWorld();
        world.Hold(RideFragment, 1);
        var panel = Open(world, [11]);
        var ready = panel.Items.First(i => i.IllusionId == 12);
        var owned = panel.Items.First(i => i.IllusionId == 11);
        // With enough fragments the whole count has one colour; when short, as for look 22 below,
        // the held number alone gets another.
        Assert.Equal("[1c2832]1/1", ready.ClipNumLbl!.Text);
        Assert.True(ready.IsLockShown);
        // Three states are told apart: ready to activate is locked but not grey, owned has no
        // lock, and a look without its fragments is grey.
        Assert.False(ready.IsGreyed);
        Assert.False(owned.IsLockShown);
        Assert.True(Active(panel, "MarkRide"));
        Assert.True(Toggle(panel, "TabWing"));
        var locked = panel.Items.First(i => i.IllusionId == 22);
        Assert.Equal("[db0d0d]0[1c2832]/1", locked.ClipNumLbl!.Text);
        Assert.True(locked.IsGreyed);
        // The model view follows the tab: RideHero for rides and TextureHero for wings, with the
        // other switched off.
        Assert.True(Active(panel, "TextureHero"));
        Assert.False(Active(panel, "RideHero"));
    }

    /// <summary>
    /// A null type means that no activation packet may go out. With 0 of 1 fragments held, the same
    /// button buys the missing one.
    /// </summary>
    [Theory]
    [InlineData(12, RideFragment, 1, RuMagicType.IllusionMount)]
    [InlineData(22, WingFragment, 1, RuMagicType.IllusionWing)]
    [InlineData(12, RideFragment, 0, null)]
    public void Activation_sends_with_enough_fragments_and_otherwise_buys_them(int look, int fragment, int held, RuMagicType? sent)
    {
        using var world = new MagicPanelWorld();
        world.Hold(fragment, held);
        var panel = Open(world, []);
        if (look > 20) Assert.True(Toggle(panel, "TabWing"));
        ClickRow(panel, look);
        // Activation takes two presses: BtnActive only opens the window, and ActiveBtn inside it
        // sends or buys.
        Assert.True(Click(panel, "BtnActive"));
        Assert.True(panel.ActivationWindow!.IsShown);
        Assert.Equal(held > 0, panel.ActivationWindow!.CanStarUp);
        Assert.True(Click(panel, "ActiveBtn"));
        var active = world.Magic.Sent.OfType<PK_CS_ActiveMagic>().Select(m => (m.MagicType, m.MagicId));
        Assert.Equal(sent is { } type ? [((int)type, look)] : [], active);
        Assert.Equal(sent is null ? [(fragment, 1)] : [], world.Shop.Bought);
        // Sending closes the window, while buying leaves it open so the player can activate once
        // the fragment arrives.
        Assert.Equal(sent is null, panel.ActivationWindow!.IsShown);
    }

    /// <summary>
    /// Columns are the look, the ridden and worn ids, the id expected in the packet and whether a
    /// toast refuses. Pressing equip on a worn wing sends 0 to take it off, a ridden look sends
    /// nothing and is refused, and an unworn look sends its own id.
    /// </summary>
    [Theory]
    [InlineData(11, 11, 0, null, true)]  // the ridden look stays
    [InlineData(21, 0, 21, 0, false)]    // the worn wing look comes off
    [InlineData(11, 0, 0, 11, false)]
    public void Equipping_follows_the_kind_rule(int look, int equipRide, int equipWing, int? sentId, bool refused)
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, [11, 21], equipRide, equipWing);
        if (look > 20) Assert.True(Toggle(panel, "TabWing"));
        ClickRow(panel, look);
        Assert.True(Click(panel, "BtnEquiped"));
        Assert.Equal(sentId is { } id ? [id] : [], world.Magic.Sent.OfType<PK_CS_EquipMagic>().Select(m => m.MagicId));
        Assert.Equal(refused, world.Toasts.Contains(RuUITools.GetLanguage("UIIlusUnCancleTips")));
    }

    /// <summary>
    /// A wing change leads to one sync and a ride change to none, as only the wing is compared when
    /// the panel hides.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Hiding_after_a_wing_change_asks_once_to_show_the_new_look(bool wing, int syncs)
    {
        using var world = new MagicPanelWorld();
        var town = world.F.Add(new CountingTown());
        Open(world, [11, 12, 21], equipRide: 11);
        // Changed directly after opening, so the worn look differs from the one the panel started
        // with and no packet or reply is involved.
        if (wing) world.Magic.EquipWingId = 21;
        else world.Magic.EquipMountId = 12;
        world.F.Game.UIManager.Hide((int)RuUIPanelType.UIPanelIllusion);
        world.F.Host.Step(2);
        Assert.Equal(syncs, town.WingSyncs);
    }

    [Fact]
    public void A_tab_change_scrolls_to_the_selection_page_and_a_refresh_after_an_event_does_not()
    {
        var rows = new List<string> { "id\tname\torder\ticon\ttype\topenPayMaterial\tattr1Name\tattr1Value\tattr2Name\tattr2Value\tpowerUp" };
        rows.Add("11\tEmber Hoof Illusion\t1\tillusion_11\t0\t8511_1\tAAT_MaxHp\t300\tAAT_Damage\t20\t200");
        // Adds ten wing looks, 21 to 30, with orders 1 to 10, enough rows to need a second page.
        // The packaged table has too few to scroll.
        for (int n = 0; n < 10; n++) rows.Add($"{21 + n}\tLook {n}\t{n + 1}\tillusion_21\t1\t8513_5\tAAT_MaxHp\t10\tAAT_None\t0\t10");
        using var world = new MagicPanelWorld(files: [("Config/Illusion.txt", string.Join("\r\n", rows) + "\r\n")]);
        var panel = Open(world, []);
        Assert.True(Toggle(panel, "TabWing"));
        Assert.Equal(1, panel.ScrolledPage);
        // Look 30 is row 9 counted from 0, which lies on page 2.
        ClickRow(panel, 30); // row 9
        Assert.True(Toggle(panel, "TabRide"));
        // Leaving the tab and returning is what triggers the scroll; the click on look 30 only set
        // the selection.
        Assert.True(Toggle(panel, "TabWing"));
        Assert.Equal(30, panel.SelectedWingId);
        Assert.Equal(2, panel.ScrolledPage);
        ClickRow(panel, 21);
        // The selection is back on the first row, which is on page 1, yet the refresh must leave
        // the list where the player scrolled it.
        world.F.Game.DataManager.SendDataEvent<RuDataBag>(new Game.Core.Bag.RuDataBag.EventRefreshBag());
        Assert.Equal(2, panel.ScrolledPage);
        Assert.Equal(21, panel.SelectedWingId);
    }

    /// <summary>
    /// Gives the look ids of the visible rows in the order of Items, which the tests use as the
    /// sort order.
    /// </summary>
    private static int[] Rows(RuUIPanelIllusion panel) => [.. panel.Items.Where(i => i.Go!.ActiveSelf).Select(i => i.IllusionId)];

    private static RuUIPanelIllusion.IllusionItem Row(RuUIPanelIllusion panel, int id) => panel.Items.First(i => i.IllusionId == id);

    /// <summary>
    /// True when the shared highlight sits under this look's button. If the sprite is missing the
    /// parent is null and the result is false.
    /// </summary>
    private static bool SelectionOn(RuUIPanelIllusion panel, int id) =>
        KaUIFind.Node("SelectedSprite", panel.GetPanelRoot())?.Transform.Parent == Row(panel, id).Button!.CachedTransform;

    [Fact]
    public void Looks_worn_or_taken_off_by_the_server_while_shown_move_their_rows_and_the_selection_stays_on_its_look()
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, [11, 12]);
        Assert.Equal([11, 12], Rows(panel));
        Assert.True(SelectionOn(panel, 11));

        // Arrives as a server reply without any click, so the panel must react to the data change
        // itself. The worn look moves to the front.
        world.Magic.OnDataReceive(MagicWorld.Reply<PK_SC_EquipMagic>(m => { m.MagicType = (int)RuMagicType.IllusionMount; m.MagicId = 12; }));
        Assert.Equal([12, 11], Rows(panel));
        Assert.True(Row(panel, 12).IsEquippedShown);
        // Look 11 is now the second row and keeps the highlight, although 12 was the one put on.
        Assert.True(SelectionOn(panel, 11));

        // A plain mount put on takes the look off without sorting: the row shows it all the same.
        world.Magic.OnDataReceive(MagicWorld.Reply<PK_SC_EquipMagic>(m => { m.MagicType = (int)RuMagicType.Mount; m.MagicId = 2; }));
        // The order is left as it was, so only the worn sign tells that look 12 came off.
        Assert.Equal([12, 11], Rows(panel));
        Assert.False(Row(panel, 12).IsEquippedShown);
    }

    [Fact]
    public void Fragments_gained_while_shown_mark_the_look_that_can_now_be_activated_and_sort_it_first()
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, [11]);
        // Without fragments the active look comes before the inactive one; this is the order that
        // the bag event is about to reverse.
        Assert.Equal([11, 12], Rows(panel));

        world.Hold(RideFragment, 1);
        world.F.Game.DataManager.SendDataEvent<RuDataBag>(new RuDataBag.EventRefreshBag());
        // A look ready to activate sorts ahead of one already active, so 12 overtakes 11.
        Assert.Equal([12, 11], Rows(panel));
        Assert.Equal("[1c2832]1/1", Row(panel, 12).ClipNumLbl!.Text);
        Assert.True(SelectionOn(panel, 11));
        Assert.Equal(11, panel.SelectedRideId);
    }

    [Fact]
    public void The_drawer_sums_the_active_looks_with_their_names_as_written_and_slides_under_the_mask()
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, [11, 21]);
        Assert.True(panel.IsDrawerClosed);
        Assert.True(Click(panel, "BtnDetail"));
        // The mask is up for as long as the drawer slides, and IsDrawerClosed turns false as soon
        // as opening starts.
        Assert.True(panel.IsMaskShown);
        Assert.False(panel.IsDrawerClosed);
        // The totals cover both kinds: one ride look and one wing look are active, and their
        // values are added per attribute.
        Assert.Equal([("[1c2832]Max HP:", "[1e55a7]600[-]"), ("[1c2832]Damage:", "[1e55a7]40[-]")], panel.DrawerRows);
        Assert.Equal("400", Text(panel, "LabelSumFP"));
        // Twenty steps let the slide finish. The second press waits for this, because the mask
        // covers the panel during the movement.
        world.F.Host.Step(20);
        Assert.False(panel.IsMaskShown);
        Assert.True(Click(panel, "BtnDetail"));
        world.F.Host.Step(20);
        // Closing counts as done only after its slide, so it is checked after further steps.
        Assert.True(panel.IsDrawerClosed);
        Assert.True(Active(panel, "DetailLblDes"));
    }

    [Fact]
    public void A_gained_look_opens_its_pop_up_with_its_attributes()
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, []);
        // The look is marked active before the event, which only tells the panel what was gained.
        world.Magic.GetIllusionInfo(22)!.IsActive = true;
        // The ride tab is still checked, so the pop-up must take its look from the event and not
        // from the selection.
        world.F.Game.DataManager.SendDataEvent<RuDataMagic>(new RuDataMagic.EventActiveMagic { Type = RuMagicType.IllusionWing, MagicMainId = 22 });
        Assert.True(Active(panel, "GetFashionTran"));
        Assert.Equal("Dawn Feather Illusion", Text(panel, "FashionDes"));
        // Attributes are joined on one line by two tabs, with a colour code for the name and
        // another for the value.
        Assert.Equal("[43596b]Max HP : [9e541d]600\t\t[43596b]Damage : [9e541d]40", Text(panel, "GetAttrDes"));
        // Pressing the pop-up's background closes it.
        Assert.True(Click(panel, "GetFashionBgBtn"));
        Assert.False(Active(panel, "GetFashionTran"));
    }

    [Fact]
    public void The_comma_and_period_check_the_ride_and_wing_tabs()
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, []);
        Assert.Equal(">.", KaUIFind.Widget<KaUILabel>("KeyHint", KaUIFind.Child("TabWing", panel.GetPanelRoot()))?.Text);
        // The key must do what a click on the tab does, including the change of model view, so
        // both the toggle and TextureHero are checked.
        MagicPanelKeysTests.Tap(world, Engine.Input.KeyCode.Period);
        Assert.True(panel.FindWidget<KaUIToggle>("TabWing")!.IsCheck);
        Assert.True(Active(panel, "TextureHero"));
        MagicPanelKeysTests.Tap(world, Engine.Input.KeyCode.Comma);
        Assert.True(panel.FindWidget<KaUIToggle>("TabRide")!.IsCheck);
    }
}
