/*
 * Checks what the illusion panel shows besides its rows: the mark on each tab, the equip button,
 * the hero model, the activation window and the gained-look pop-up. Each test builds a
 * MagicPanelWorld, applies the active and worn looks, opens the panel, and then acts through
 * toggles, buttons, bag events or magic events. Look ids above 20 belong to the wing tab, so tests
 * check that tab before they click such a row.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Features.Appearance;
using Game.Features.Magic;
using Game.Framework.Ui;
using Game.Ui;
using Game.Tests.Features.Magic;
using static Game.Tests.Features.Magic.MagicPanelWorld;

namespace Game.Tests.Features.Appearance;

/// <summary>The illusion panel's tab marks, its equip button and its model views (packaged looks 11, 12 ride; 21, 22 wing).</summary>
public sealed class IllusionPanelMarksTests
{
    /// <summary>
    /// One piece of 8512 makes look 12 ready to activate, and one piece of 8514 does the same for
    /// look 22.
    /// </summary>
    private const int RideFragment = 8512, WingFragment = 8514;

    /// <summary>
    /// Applies the magic info before opening, since the panel fills itself from it. Sent is cleared
    /// last, so tests count only packets caused by their own clicks. An equip id of 0 means that no
    /// look of that kind is worn.
    /// </summary>
    private static RuUIPanelIllusion Open(MagicPanelWorld world, int[] active, int equipRide = 0, int equipWing = 0)
    {
        RuMagicSamples.ApplyMagicInfo(active,
            RuMagicSamples.Kind(RuMagicType.Mount, 1004, equipId: equipRide), RuMagicSamples.Kind(RuMagicType.Wing, 1004, equipId: equipWing));
        var panel = world.Open<RuUIPanelIllusion>(RuUIPanelType.UIPanelIllusion);
        world.Magic.Sent.Clear();
        return panel;
    }

    private static void Check(KaUIPanel panel, string tab) => panel.FindWidget<KaUIToggle>(tab)!.IsCheck = true;

    /// <summary>
    /// Presses the row's button as a player would. First throws if no row carries the id, so the
    /// tab that lists the look must be checked beforehand.
    /// </summary>
    private static void ClickRow(RuUIPanelIllusion panel, int id) => RuHotKeys.Press(panel.Items.First(i => i.IllusionId == id).Button!);

    private static (bool Ride, bool Wing) Marks(KaUIPanel panel) =>
        (panel.FindWidget<KaUISprite>("MarkRide")!.Visible, panel.FindWidget<KaUISprite>("MarkWing")!.Visible);

    /// <summary>
    /// Tells the open panel that the bag changed. Tests call it after Hold, which fills the bag
    /// without being the signal the panel listens for.
    /// </summary>
    private static void BagRefreshed(MagicPanelWorld world) =>
        world.F.Game.DataManager.SendDataEvent<RuDataBag>(new RuDataBag.EventRefreshBag());

    [Theory]
    [InlineData(RideFragment, true, false)]
    [InlineData(WingFragment, false, true)]
    public void Each_tab_is_marked_while_one_of_its_looks_can_be_activated_whichever_tab_is_checked(int fragment, bool ride, bool wing)
    {
        using var world = new MagicPanelWorld();
        world.Hold(fragment, 1);
        // With 11 and 21 active, 12 and 22 are the only looks a fragment can make ready, so each
        // fragment concerns exactly one tab.
        var panel = Open(world, [11, 21]); // 12 and 22 not yet activated
        Assert.Equal((ride, wing), Marks(panel));
        Check(panel, "TabWing");
        // Changing the tab must not recompute the marks for the checked kind alone.
        Assert.Equal((ride, wing), Marks(panel));
    }

    [Theory]
    [InlineData("TabRide", WingFragment, false, true)] // the other tab's mark follows the bag too
    [InlineData("TabWing", WingFragment, false, true)]
    [InlineData("TabWing", RideFragment, true, false)]
    public void Fragments_gained_while_shown_mark_the_tab_of_their_look(string tab, int fragment, bool ride, bool wing)
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, [11, 21]);
        Check(panel, tab);
        // Proves the marks start off, so the later assertion can only be met by the bag event.
        Assert.Equal((false, false), Marks(panel));
        world.Hold(fragment, 1);
        BagRefreshed(world);
        Assert.Equal((ride, wing), Marks(panel));
    }

    [Fact]
    public void Fragments_gained_while_closed_are_marked_when_it_opens_again()
    {
        using var world = new MagicPanelWorld();
        Open(world, [11, 21]);
        world.F.Game.UIManager.Hide((int)RuUIPanelType.UIPanelIllusion);
        // Lets the hide take effect before the bag changes, so the fragment really arrives while
        // the panel is closed.
        world.F.Host.Step(2);
        world.Hold(WingFragment, 1);
        // Opens through the world and not through Open, which would apply the magic info again and
        // could hide a stale state. No bag event is sent either, so opening must work out the
        // marks itself.
        var again = world.Open<RuUIPanelIllusion>(RuUIPanelType.UIPanelIllusion);
        Assert.Equal((false, true), Marks(again));
        Assert.True(world.Magic.GetIllusionInfo(22)!.CanAcitve);
    }

    /// <summary>
    /// Columns are the clicked look, the ridden look, whether the worn sprite shows, and the
    /// button's verb. The verb follows the kind and not the state: Ride for 11 and 12 alike, Wear
    /// for 21.
    /// </summary>
    [Theory]
    [InlineData(11, 11, true, "Ride")] // the ridden look
    [InlineData(12, 11, false, "Ride")] // an active look not ridden
    [InlineData(21, 0, false, "Wear")]
    public void The_equip_button_marks_only_the_worn_look_and_names_the_kinds_verb(int look, int equipRide, bool worn, string verb)
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, [11, 12, 21], equipRide);
        if (look > 20) Check(panel, "TabWing");
        ClickRow(panel, look);
        Assert.Equal(worn, panel.FindWidget<KaUISprite>("SpriteTrue")!.Visible);
        Assert.Equal(verb, Text(panel, "RideDesLbl"));
        Assert.True(Active(panel, "SelectedSprite"));
    }

    [Fact]
    public void A_wing_look_is_put_on_the_hero()
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, [11, 21]);
        Check(panel, "TabWing");
        // Look 22 is neither active nor worn; selecting its row is enough to preview it on the
        // model.
        ClickRow(panel, 22);
        Assert.Equal(22, panel.HeroView!.ShownWing);
    }

    [Fact]
    public void Reopening_with_the_same_wing_worn_asks_for_no_sync()
    {
        using var world = new MagicPanelWorld();
        // Added before the panel opens, so that a sync request made at any point of opening or
        // hiding would be counted.
        var town = world.F.Add(new CountingTown());
        Open(world, [11, 21], equipWing: 21);
        world.F.Game.UIManager.Hide((int)RuUIPanelType.UIPanelIllusion);
        world.F.Host.Step(2);
        // The wing worn at hiding is the one worn at opening, 21, so there is no change to pass
        // on.
        Assert.Equal(0, town.WingSyncs);
    }

    [Fact]
    public void An_activation_told_while_closed_opens_no_pop_up()
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, []);
        world.F.Game.UIManager.Hide((int)RuUIPanelType.UIPanelIllusion);
        world.F.Host.Step(2);
        world.F.Game.DataManager.SendDataEvent<RuDataMagic>(new RuDataMagic.EventActiveMagic { Type = RuMagicType.IllusionWing, MagicMainId = 22 });
        // The pop-up belongs to the panel, so an event sent after the hide must leave it inactive.
        Assert.False(Active(panel, "GetFashionTran"));
    }

    [Fact]
    public void A_wing_look_refilled_while_shown_keeps_the_selection_on_it()
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, [21]);
        Check(panel, "TabWing");
        Assert.Equal(21, panel.SelectedWingId);
        // Look 22 becomes ready to activate and moves ahead of 21, which shifts the selected look
        // from the first row to the second.
        world.Hold(WingFragment, 1);
        BagRefreshed(world);
        Assert.Equal([22, 21], panel.Items.Where(i => i.Go!.ActiveSelf).Select(i => i.IllusionId));
        // The selection follows the look id and not the row position; otherwise the refill would
        // silently select 22.
        Assert.Equal(21, panel.SelectedWingId);
        // The highlight is a single sprite moved under the selected row's button, so its parent
        // shows which row is selected.
        Assert.Equal(panel.Items.First(i => i.IllusionId == 21).Button!.CachedTransform,
            KaUIFind.Node("SelectedSprite", panel.GetPanelRoot())?.Transform.Parent);
        Assert.Equal(21, panel.HeroView!.ShownWing);
    }

    [Theory]
    [InlineData(12, "Activate this ride look", RuMagicType.IllusionMount)]
    [InlineData(22, "Activate this wing look", RuMagicType.IllusionWing)]
    public void The_activation_window_names_the_kind_and_an_equip_sends_the_kinds_type(int look, string title, RuMagicType type)
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, [11, 12, 21, 22]);
        if (look > 20) Check(panel, "TabWing");
        ClickRow(panel, look);
        Assert.True(Click(panel, "BtnEquiped"));
        // The packet carries the illusion type of the look, IllusionMount or IllusionWing, and not
        // the Mount or Wing type used to set up the world.
        Assert.Equal([((int)type, look)], world.Magic.Sent.OfType<PK_CS_EquipMagic>().Select(m => (m.MagicType, m.MagicId)));
        // Makes the look inactive by hand and clicks its row again, so the panel offers activation
        // in place of equipping.
        world.Magic.GetIllusionInfo(look)!.IsActive = false;
        ClickRow(panel, look);
        Assert.True(Click(panel, "BtnActive"));
        Assert.Equal(title, KaUIFind.Widget<KaUILabel>("LabelTitle", KaUIFind.Child("SubWindow", panel.GetPanelRoot()))!.Text);
    }

    [Theory]
    [InlineData(RuMagicType.IllusionMount, 12, "ui_huodezuoqi")]
    [InlineData(RuMagicType.IllusionWing, 22, "ui_huodeyuyi")]
    public void A_gained_look_pop_up_shows_the_kinds_banner(RuMagicType type, int look, string banner)
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, []);
        // The event only announces the gain, so the look's state is set first, as it would stand
        // after an activation.
        world.Magic.GetIllusionInfo(look)!.IsActive = true;
        world.F.Game.DataManager.SendDataEvent<RuDataMagic>(new RuDataMagic.EventActiveMagic { Type = type, MagicMainId = look });
        var pop = KaUIFind.Child("GetFashionTran", panel.GetPanelRoot());
        // The banner is chosen by the kind in the event; the ride tab is checked in both cases.
        Assert.Equal(banner, KaUIFind.Widget<KaUISprite>("Tips", pop)!.GetSpriteName());
    }
}
