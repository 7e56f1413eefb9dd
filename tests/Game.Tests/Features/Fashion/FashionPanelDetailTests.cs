/*
 * Opens the fashion panel in a test world and reads what it draws for a given state of ownership,
 * pieces and stars. A test usually sets the owned list and the held items first, then opens the
 * panel and selects a cell, because the panel takes its cells and counts from the module and the
 * bag when it opens. Changes made while it is open reach it through events and replies, which the
 * later tests send by hand. Expected texts include their colour codes, since the colour is what
 * tells a short count from a full one.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Fashion;
using Game.Ui;
using static Game.Tests.Features.Fashion.FashionPanelWorld;
using static Game.Tests.Features.Magic.MagicPanelWorld;

namespace Game.Tests.Features.Fashion;

/// <summary>The fashion panel's worn buttons, attribute box, counts and its answers to the module's and the bag's events.</summary>
public sealed class FashionPanelDetailTests
{
    /// <summary>
    /// Gives the tests a fashion's table row, mostly to learn from NeedMateID which item its pieces
    /// are. The world has to exist already, as the row comes from that world's loaded config.
    /// </summary>
    private static RuCfgFashionTab Row(FashionPanelWorld world, int id) => world.F.Game.CfgManager.GetConfig<RuCfgFashion>(RuCfgFashion.Id)!.GetTab(id)!;

    /// <summary>
    /// Searches by id and not by position, because cells move when states change. Single makes the
    /// test fail if the id is shown twice or not at all.
    /// </summary>
    private static RuUIPanelFashion.FashionItem Cell(RuUIPanelFashion panel, RuFashionType kind, int id) =>
        panel.Cells(kind).Single(c => c.Visible && c.FashionInfo?.FashionID == id);

    /// <summary>
    /// Hold changes the bag without redrawing the cells of an open panel, so a test sends this
    /// event after it. The kind matters: the cells answer to Material and not to Equip.
    /// </summary>
    private static void BagRefreshed(FashionPanelWorld world, RuItemBagType kind) =>
        world.Bag.SendDataEvent(new RuDataBag.EventRefreshBag { RefreshType = kind });

    [Fact]
    public void A_worn_fashions_button_shows_its_icon_and_stars_and_a_kind_worn_by_none_is_disabled()
    {
        using var world = new FashionPanelWorld();
        world.List((102, 2, true));
        var panel = world.Open();
        var cloth = panel.Tab(RuFashionType.Cloth)!;
        var weapon = panel.Tab(RuFashionType.Weapon)!;

        Assert.Equal((true, true, 2), (cloth.LeftBtn!.IsEnabled, cloth.LeftIcon!.Visible, cloth.StarTemplate.LitStars));
        Assert.True(cloth.StarTemplate.StarGrid!.GameObject.ActiveSelf);
        // With no weapon worn the whole star grid is switched off; it does not stay up with no
        // star lit.
        Assert.Equal((false, false, false), (weapon.LeftBtn!.IsEnabled, weapon.LeftIcon!.Visible, weapon.StarTemplate.StarGrid!.GameObject.ActiveSelf));
    }

    // Cloths: 108 short (3 of 12), 106 exchangeable (10 of 10), 105 owned, 103 locked.
    [Theory]
    [InlineData(108, 3, "[db0d0d]3[1c2832]/12")]
    [InlineData(106, 10, "[1c2832]10/10")]
    [InlineData(105, 0, null)]
    [InlineData(103, 0, null)]
    public void The_count_above_the_operation_button_shows_exactly_for_the_states_whose_cell_shows_its_count(int id, int pieces, string? cellCount)
    {
        using var world = new FashionPanelWorld();
        world.List((105, 0, false));
        // The pieces are an item of their own, found through the row, so the count is held under
        // NeedMateID and not under the fashion's id.
        world.Hold(Row(world, id).NeedMateID, pieces);
        var panel = world.Open();
        Select(panel, RuFashionType.Cloth, id);

        var cell = Cell(panel, RuFashionType.Cloth, id);
        Assert.Equal(cellCount is not null, cell.IsCountShown);
        // The cell and the label must agree on whether a count is shown: yes for a short or an
        // exchangeable fashion, no for an owned or a locked one.
        Assert.Equal(cellCount is not null, Active(panel, "CurrentMaterNum"));
        if (cellCount is null) return;
        Assert.Equal(cellCount, cell.ClipNumLbl!.Text);
        // The label colours the held number alone and closes the colour with [-], while the cell
        // switches to a second colour. For 3 of 12 the label gets [db0d0d]3[-], for 10 of 10 a
        // plain 10.
        string held = pieces < cell.NeedNum ? $"[db0d0d]{pieces}[-]" : pieces.ToString();
        Assert.Equal(RuUITools.GetLanguage("UIFashion_PiecesHeld", held, cell.NeedNum), Text(panel, "CurrentMaterNum"));
    }

    /// <summary>
    /// Cloth 105 at star 2 needs 15 of item 8505 for its next star. Holding 14 gives the short
    /// colour and no tip, 15 the full colour and the tip. At star 5 there is no next step, so the
    /// top star sign replaces the material row.
    /// </summary>
    [Theory]
    [InlineData(5, 0, true, false, null)] // at its top star: the sign, no material row
    [InlineData(2, 14, false, true, "[db0d0d]14/[db0d0d]15")]
    [InlineData(2, 15, false, true, "[17800a]15/[17800a]15")]
    public void An_owned_fashion_shows_its_next_steps_material_or_the_top_star_sign(int star, int held, bool maxStar, bool row, string? count)
    {
        using var world = new FashionPanelWorld();
        world.List((105, star, false));
        world.Hold(8505, held);
        var panel = world.Open();
        Select(panel, RuFashionType.Cloth, 105);

        Assert.Equal((maxStar, row), (panel.IsMaxStarShown, panel.MaterialRow.IsShown));
        if (count is null) return;
        Assert.Equal(count, panel.MaterialRow.Count);
        Assert.Equal(held >= 15, panel.MaterialRow.IsTipShown);
    }

    [Fact]
    public void The_attribute_box_reads_the_selected_fashions_lines_at_its_star()
    {
        using var world = new FashionPanelWorld();
        world.List((102, 1, true));
        var panel = world.Open();

        // Nothing is selected by hand: 102 is worn, so opening the panel has already selected it
        // and filled the box.
        var box = panel.AttrBox;
        Assert.Equal("Power 80", box.OneAttrLbl!.Text);
        Assert.Equal("Azure Robe", panel.Cells(RuFashionType.Cloth)[0].NameLbl!.Text);
        // The three labels are joined so that the test does not fix which of them holds which
        // attribute.
        string lines = string.Join("|", box.TwoAttrLbl!.Text, box.ThreeAttrLbl!.Text, box.FourAttrLbl!.Text);
        Assert.Contains("300", lines); // max HP at star 1
        Assert.Contains("8", lines); // vitality at star 1
    }

    [Theory]
    [InlineData(106, 10)] // exchangeable
    [InlineData(108, 3)] // short
    [InlineData(103, 0)] // locked
    public void A_fashion_not_owned_shows_no_material_row_and_no_top_star_sign(int id, int pieces)
    {
        using var world = new FashionPanelWorld();
        // The pieces bring the fashion into the wanted state before the panel opens: 10 make 106
        // exchangeable, 3 leave 108 short, and 103 stays locked. Stars belong to owned fashions,
        // so none of the three may show a sign of them.
        world.Hold(Row(world, id).NeedMateID, pieces);
        var panel = world.Open();
        Select(panel, RuFashionType.Cloth, id);

        Assert.Equal((false, false), (panel.IsMaxStarShown, panel.MaterialRow.IsShown));
    }

    /// <summary>
    /// The offset is (width - 205) / 2, so 205 gives 0, 206 gives 0.5 and 305 gives 50. The 206
    /// case would catch a whole-number division, which gives 0.
    /// </summary>
    [Theory]
    [InlineData(205, 0f)]
    [InlineData(206, 0.5f)]
    [InlineData(305, 50f)]
    public void The_upgrade_button_moves_right_by_half_of_every_unit_past_the_narrowest_box(int width, float x)
    {
        using var world = new FashionPanelWorld();
        var panel = world.Open();

        panel.MaterialRow.PlaceUpgrade(width);

        Assert.Equal(x, panel.MaterialRow.LevelFashionBtn!.CachedTransform.LocalPosition.X);
    }

    [Fact]
    public void Each_tab_keeps_its_own_selection_and_a_new_pick_clears_the_old_mark()
    {
        using var world = new FashionPanelWorld();
        world.List((105, 0, false), (107, 0, false));
        var panel = world.Open();
        Select(panel, RuFashionType.Cloth, 105);
        Select(panel, RuFashionType.Cloth, 106);
        Assert.Equal((false, true), (Cell(panel, RuFashionType.Cloth, 105).IsSelected, Cell(panel, RuFashionType.Cloth, 106).IsSelected));

        // Setting the toggle is how the tests change tabs. The weapon tab has no selection yet,
        // and the button then carries the same label as for an owned fashion that is not worn.
        panel.Tab(RuFashionType.Weapon)!.RightToggle!.IsCheck = true;
        Assert.Equal(RuUITools.GetLanguage("UIFashion_Eqauip"), Text(panel, "OperFashionLbl"));
        Select(panel, RuFashionType.Weapon, 107);
        Assert.Equal(107, panel.HeroView!.ShownFashionWeapon);
        panel.Tab(RuFashionType.Cloth)!.RightToggle!.IsCheck = true;

        // The two remembered picks call for different labels, getting pieces for 106 and wearing
        // for 107, so a label left over from the other tab would be caught.
        Assert.True(Cell(panel, RuFashionType.Cloth, 106).IsSelected);
        Assert.Equal(RuUITools.GetLanguage("UIFashion_GetSpeies"), Text(panel, "OperFashionLbl")); // 106 is short
        panel.Tab(RuFashionType.Weapon)!.RightToggle!.IsCheck = true;
        Assert.True(Cell(panel, RuFashionType.Weapon, 107).IsSelected);
        Assert.Equal(RuUITools.GetLanguage("UIFashion_Eqauip"), Text(panel, "OperFashionLbl")); // 107 is owned
    }

    [Fact]
    public void Looking_at_a_fashion_that_can_star_up_takes_its_cells_red_tip_away_and_asks_for_the_marks_again()
    {
        using var world = new FashionPanelWorld();
        world.List((105, 2, false));
        world.Hold(8505, 15);
        var panel = world.Open();
        Assert.True(Cell(panel, RuFashionType.Cloth, 105).IsRedTipShown);
        // Gathered after opening, so the mark event found below comes from the selection and not
        // from the panel's first drawing.
        var events = FashionWorld.Events(world.Fashion);

        Select(panel, RuFashionType.Cloth, 105);

        Assert.False(Cell(panel, RuFashionType.Cloth, 105).IsRedTipShown);
        Assert.Contains(events, e => e is RuDataFashion.EventCheckStarUpRedMark);
        // 105 was the one cloth giving the tab a reason for its mark, so once it has been looked
        // at the tab's mark goes as well.
        Assert.False(panel.Tab(RuFashionType.Cloth)!.RedMark!.Visible);
    }

    [Fact]
    public void An_exchange_announces_the_new_fashion_marks_what_it_adds_in_the_drawer_and_moves_its_cell_among_the_owned()
    {
        using var world = new FashionPanelWorld();
        world.List((105, 0, false));
        world.Hold(8506, 10);
        var panel = world.Open();
        Assert.True(panel.Tab(RuFashionType.Cloth)!.RedMark!.Visible);
        Select(panel, RuFashionType.Cloth, 106);
        Click(panel, "GetFashionBtn");

        // The reply carries no id; the module matches it to the request that the click has just
        // sent for 106.
        world.Reply<PK_SC_ExchangeFashion>();

        Assert.Equal("ui 503195", world.F.Events.Last(e => e.StartsWith("ui ")));
        Assert.True(panel.IsNewFashionShown);
        Assert.Equal("Ember Cloak", Text(panel, "FashionDes"));
        // While exchangeable, 106 stood ahead of the owned cloths. Now that both are owned they
        // are ordered by id, 105 before 106.
        Assert.Equal([105, 106], panel.Cells(RuFashionType.Cloth).Take(2).Select(c => c.FashionInfo!.FashionID));
        Assert.False(Cell(panel, RuFashionType.Cloth, 106).IsCountShown);
        Assert.False(panel.Tab(RuFashionType.Cloth)!.RedMark!.Visible);
        // 106's two attributes and its feature carry the arrow; 105's lines do not.
        Assert.Equal(["[1c2832]Damage:", "[1c2832]Vitality:", "[1c2832]Max HP bonus:[-]"], panel.GainedDrawerRows);
    }

    [Fact]
    public void A_bag_change_of_another_kind_keeps_the_cells_but_refreshes_an_open_star_up_window()
    {
        using var world = new FashionPanelWorld();
        world.List((105, 2, false));
        var panel = world.Open();
        Select(panel, RuFashionType.Cloth, 105);
        RuHotKeys.Press(panel.MaterialRow.LevelFashionBtn!);
        // Two items change at once: 8505 feeds the open star-up window and 8508 is the pieces of
        // cloth 108, so the two reactions can be told apart.
        world.Hold(8505, 15);
        world.Hold(8508, 5);

        // An Equip refresh brings the window to 15/15 but leaves the cell of 108 at its old count
        // of 0. The Material refresh below brings that cell to 5.
        BagRefreshed(world, RuItemBagType.Equip);
        Assert.Equal("[17800a]15/[17800a]15", panel.StarUp.MaterTeamplate.Count);
        Assert.Equal(0, Cell(panel, RuFashionType.Cloth, 108).CurrentNum);

        BagRefreshed(world, RuItemBagType.Material);
        Assert.Equal(5, Cell(panel, RuFashionType.Cloth, 108).CurrentNum);
    }

    [Fact]
    public void A_vip_rise_while_shown_unlocks_the_fashions_it_opens_on_the_shown_tab()
    {
        using var world = new FashionPanelWorld();
        var panel = world.Open(RuFashionType.Weapon);
        Assert.True(Cell(panel, RuFashionType.Weapon, 101).IsLockShown);

        world.Player.VipLevel = 2;
        // The panel hears of the new level through this event. Weapon 101 then passes from locked,
        // where no count is shown, to a state that shows one, without the panel being opened
        // again.
        world.Player.SendDataEvent(new RuDataPlayer.EventSpecialValueChange());

        Assert.False(Cell(panel, RuFashionType.Weapon, 101).IsLockShown);
        Assert.True(Cell(panel, RuFashionType.Weapon, 101).IsCountShown);
    }
}
