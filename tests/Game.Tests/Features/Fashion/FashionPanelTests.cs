/*
 * Follows the fashion panel through whole player actions: opening, selecting, pressing its
 * buttons, receiving the server's reply and closing. A click may send a packet, open a window or
 * show a message, so the tests read the module's Sent list, the world's Shows and Toasts, and the
 * panel itself. A sent request changes nothing until world.Reply answers it. Wearing has two
 * stages: a reply moves the module's target id, and closing the panel settles the current id and
 * tells others if the look has changed.
 */
using Game.Config;
using Game.Features.Fashion;
using Game.Framework.Ui;
using Game.Platform;
using Game.Tests.Platform;
using Game.Ui;
using static Game.Tests.Features.Fashion.FashionPanelWorld;
using static Game.Tests.Features.Magic.MagicPanelWorld;

namespace Game.Tests.Features.Fashion;

internal static class ShowOrHideReading
{
    /// <summary>
    /// Pairs the fashion id with the status, 1 for putting on and 0 for taking off, so both can be
    /// compared in one assertion.
    /// </summary>
    public static (int, int) Shown(this PK_CS_ShowOrHideFashion m) => (m.FashionId, m.ShowStatus);
}

public sealed class FashionPanelTests
{
    [Fact]
    public void Opened_on_cloth_it_lists_the_cloths_and_selects_the_worn_one()
    {
        using var world = new FashionPanelWorld();
        world.List((102, 1, true), (105, 2, false));
        var panel = world.Open();
        Assert.True(panel.Tab(RuFashionType.Cloth)!.RightToggle!.IsCheck);
        var cells = panel.Cells(RuFashionType.Cloth);
        // Being worn does not lift a cloth in the list: 102 comes first by its id among the owned.
        // 106 and 108 follow as short, then 103 as locked.
        Assert.Equal([102, 105, 106, 108, 103], cells.Select(c => c.FashionInfo!.FashionID)); // owned by id, short, locked
        Assert.True(cells[0].IsSelected);
        Assert.True(cells[4].IsLockShown);
        Assert.Equal("Take off", Text(panel, "OperFashionLbl"));
        Assert.Equal("Power 80", panel.AttrBox.OneAttrLbl!.Text);
    }

    [Fact]
    public void The_attribute_drawer_takes_the_lists_place_and_a_page_shown_anew_starts_with_the_lists()
    {
        using var world = new FashionPanelWorld();
        var panel = world.Open();
        // It captures the variable and not the first panel, so after the reopening below it reads
        // the new one.
        bool ListsShown() => Active(panel, "RightContent");
        Assert.True(Click(panel, "BtnDetail"));
        Assert.False(ListsShown());
        Assert.True(Active(panel, "LabelNoFashion"));
        Assert.Equal("Power 0", Text(panel, "LabelSumFP"));
        // The lists are gone as soon as the first click returns, but their coming back is checked
        // after another half second has been stepped.
        world.F.StepSeconds(0.5f);
        Assert.True(Click(panel, "BtnDetail"));
        world.F.StepSeconds(0.5f);
        Assert.True(ListsShown());
        // The drawer is left open on purpose when the panel is hidden; otherwise the reopened
        // panel would prove nothing about starting with the lists.
        Assert.True(Click(panel, "BtnDetail"));
        world.Hide();
        world.F.Host.Step(2);
        panel = world.Open();
        Assert.True(ListsShown());
        Assert.False(Active(panel, "ArrtiContainer"));
    }

    [Fact]
    public void Selecting_a_cell_previews_it_on_the_model_whatever_its_state()
    {
        using var world = new FashionPanelWorld();
        world.List((102, 1, true));
        var panel = world.Open();
        Select(panel, RuFashionType.Cloth, 103);
        Assert.Equal(103, panel.HeroView!.ShownFashionCloth);
        // A preview touches the model alone. The module's target stays at the worn 102, so looking
        // at a locked cloth cannot count as wearing it.
        Assert.Equal(102, world.Fashion.TargetClothId);
        Assert.False(panel.Cells(RuFashionType.Cloth)[0].IsSelected);
    }

    /// <summary>
    /// The state follows from the list and the pieces: 102 is worn, 105 owned, and the rest are
    /// judged by their row and count. Cloth 106 needs 10 pieces, so 3 lead to buying and 10 to the
    /// exchange.
    /// </summary>
    [Theory]
    [InlineData(103, 0, "locked")] // a dungeon it has not passed
    [InlineData(106, 3, "buy")] // short, its pieces for sale
    [InlineData(108, 3, "get way")] // short, not for sale
    [InlineData(105, 0, "wear")]
    [InlineData(102, 0, "take off")]
    [InlineData(106, 10, "exchange")]
    public void The_operation_button_does_what_the_state_allows(int fashionId, int pieces, string expected)
    {
        using var world = new FashionPanelWorld();
        world.List((102, 0, true), (105, 0, false));
        var row = world.F.Game.CfgManager.GetConfig<RuCfgFashion>(RuCfgFashion.Id)!.GetTab(fashionId)!;
        world.Hold(row.NeedMateID, pieces);
        var panel = world.Open();
        Select(panel, RuFashionType.Cloth, fashionId);
        // Opening the panel may have recorded shows of its own; clearing them leaves what the
        // click opens.
        world.Shows.Clear();
        Assert.True(Click(panel, "GetFashionBtn"));
        var sent = world.Fashion.Sent;
        switch (expected)
        {
            case "locked":
                Assert.True(panel.Purchase.IsLocked);
                Assert.Equal("This cloth opens once Bandit Camp (hard) is passed", panel.Purchase.LockedText);
                break;
            case "buy": Assert.True(panel.Purchase.IsBuying); break;
            case "get way": Assert.Equal([((int)RuUIPanelType.UIPanelItemGetWay, (object?)8508)], world.Shows); break;
            case "wear": Assert.Equal((105, 1), Sole<PK_CS_ShowOrHideFashion>(sent).Shown()); break;
            case "take off": Assert.Equal((102, 0), Sole<PK_CS_ShowOrHideFashion>(sent).Shown()); break;
            case "exchange": Assert.Equal(106, Sole<PK_CS_ExchangeFashion>(sent).FashionID); break;
        }
        // These three cases end in a window on the client, and a packet sent from here would be a
        // request the player has not confirmed.
        if (expected is "locked" or "buy" or "get way") Assert.Empty(sent);
    }

    /// <summary>
    /// Fails on a second packet as well as on a wrong type, so a click that sends twice is caught.
    /// </summary>
    private static T Sole<T>(List<Game.Framework.Net.KaNetPacket> sent) => Assert.IsType<T>(Assert.Single(sent));

    // Twenty cloths 1..20, all owned; the worn one sits at the given index of the list, nine cells to a page.
    [Theory]
    [InlineData(9, 2)]
    [InlineData(8, 1)]
    public void The_worn_button_scrolls_the_list_to_the_page_of_the_worn_cell(int wornIndex, int page)
    {
        // Builds a table of twenty cloths in one state, so that the list order is the id order and
        // a cell's index is its id less one. The columns must keep the order of the header below.
        var rows = Enumerable.Range(1, 20).Select(id => $"{id}\tCloth {id}\t1_c{id}\t1\t0\t0\t8501\t10\tAAT_MaxHp\t10\t5\t1\t3");
        using var world = new FashionPanelWorld(fashionTable: string.Join("\r\n",
            ["id\tname\ticon\tfashionType\tgetCondition\tconditionValue\tdebrisID\tdebrisNum\tattr1Name\tattr1Value\tfightPower\tshowState\tmaximumRank", .. rows]));
        // The worn flag goes to id wornIndex + 1. Index 8 is the ninth and last cell of page 1,
        // index 9 the first of page 2, so the two cases lie on either side of the page break.
        world.List([.. Enumerable.Range(1, 20).Select(id => (id, 0, id == wornIndex + 1))]);
        var panel = world.Open();
        Assert.True(RuHotKeys.Press(panel.Tab(RuFashionType.Cloth)!.LeftBtn!));
        Assert.Equal(page, panel.ScrolledPage);
        Assert.True(panel.Cells(RuFashionType.Cloth)[wornIndex].IsSelected);
    }

    [Fact]
    public void A_tab_is_marked_for_an_exchange_and_for_a_star_up_the_player_has_not_seen()
    {
        using var world = new FashionPanelWorld();
        world.List((101, 0, true));
        // Ten pieces make cloth 106 exchangeable, which marks the cloth tab. Weapon 101 is owned
        // but has no material for its next star yet, so its tab stays unmarked.
        world.Hold(8506, 10);
        var panel = world.Open();
        Assert.Equal((true, false), (panel.Tab(RuFashionType.Cloth)!.RedMark!.Visible, panel.Tab(RuFashionType.Weapon)!.RedMark!.Visible));

        world.Hold(8501, 5);
        // The held material has to be announced, as the open panel works out its marks again on
        // this event.
        world.Bag.SendDataEvent(new Game.Core.Bag.RuDataBag.EventRefreshBag { RefreshType = RuItemBagType.Material });
        Assert.True(panel.Tab(RuFashionType.Weapon)!.RedMark!.Visible);
        panel.Tab(RuFashionType.Weapon)!.RightToggle!.IsCheck = true;
        // Looking at 101 counts as having seen its star-up, so the mark goes although the material
        // is still held and no star was gained.
        Select(panel, RuFashionType.Weapon, 101);
        Assert.False(panel.Tab(RuFashionType.Weapon)!.RedMark!.Visible);
    }

    [Fact]
    public void Without_a_selection_the_operation_button_asks_for_one()
    {
        using var world = new FashionPanelWorld();
        // Nothing is owned or worn, so opening selects no cell. The button can still be pressed
        // and answers with the message.
        var panel = world.Open();
        Assert.True(Click(panel, "GetFashionBtn"));
        Assert.Equal(["Choose a fashion first"], world.Toasts);
    }

    [Fact]
    public void Wearing_a_fashion_and_closing_tells_others_once()
    {
        using var world = new FashionPanelWorld();
        world.List((102, 0, true), (105, 0, false));
        var panel = world.Open();
        Select(panel, RuFashionType.Cloth, 105);
        Click(panel, "GetFashionBtn");
        world.Reply<PK_SC_ShowOrHideFashion>();
        // The reply has moved the target while the panel is still open; the current id is checked
        // after closing.
        Assert.Equal(105, world.Fashion.TargetClothId);
        Assert.Equal([105], panel.Cells(RuFashionType.Cloth).Where(c => c.FashionInfo!.FashState == RuFashionState.Equiped).Select(c => c.FashionInfo!.FashionID));
        world.Hide();
        // Closing tells others once, after the target has moved from 102 to 105, and the current
        // id ends up equal to the target.
        Assert.Equal(1, world.Town.WingSyncs);
        Assert.Equal(105, world.Fashion.CurrentClothId);
    }

    [Theory]
    [InlineData(RuFashionType.Weapon, 107, false, 107)] // a weapon put on
    [InlineData(RuFashionType.Weapon, 107, true, -1)] // a weapon taken off
    [InlineData(RuFashionType.Cloth, 105, false, 105)]
    [InlineData(RuFashionType.Cloth, 102, true, -1)]
    public void A_change_of_either_kind_tells_others_once_and_keeps_the_other_kinds_shown_look(RuFashionType kind, int fashionId, bool wornAtEntry, int shown)
    {
        using var world = new FashionPanelWorld();
        // Picks a fashion of the other kind, worn throughout, whose id must come through the
        // change untouched.
        var other = kind == RuFashionType.Cloth ? (Id: 107, Kind: RuFashionType.Weapon) : (Id: 105, Kind: RuFashionType.Cloth);
        world.List((fashionId, 0, wornAtEntry), (other.Id, 0, true));
        var panel = world.Open(kind);
        Select(panel, kind, fashionId);
        Click(panel, "GetFashionBtn");
        world.Reply<PK_SC_ShowOrHideFashion>();
        Assert.Equal(wornAtEntry ? "ui 503201" : "ui 503202", world.F.Events.Last(e => e.StartsWith("ui "))); // taken off, put on
        // The label names what the next press would do, so after taking off it offers wearing, and
        // after putting on it offers hiding.
        Assert.Equal(RuUITools.GetLanguage(wornAtEntry ? "UIFashion_Eqauip" : "UIFashion_Hide"), Text(panel, "OperFashionLbl"));
        // The model and the module mark an empty place differently: the model shows 0, while the
        // target and current ids are -1.
        Assert.Equal(wornAtEntry ? 0 : fashionId, kind == RuFashionType.Cloth ? panel.HeroView!.ShownFashionCloth : panel.HeroView!.ShownFashionWeapon);
        Assert.Equal(shown, kind == RuFashionType.Cloth ? world.Fashion.TargetClothId : world.Fashion.TargetWeaponId);
        world.Hide();
        Assert.Equal(1, world.Town.WingSyncs);
        int CurrentOf(RuFashionType k) => k == RuFashionType.Cloth ? world.Fashion.CurrentClothId : world.Fashion.CurrentWeaponId;
        Assert.Equal(shown, CurrentOf(kind));
        Assert.Equal(other.Id, CurrentOf(other.Kind));
    }

    [Fact]
    public void Wearing_and_taking_off_again_with_nothing_worn_at_entry_tells_nobody()
    {
        using var world = new FashionPanelWorld();
        world.List((105, 0, false));
        var panel = world.Open();
        Select(panel, RuFashionType.Cloth, 105);
        Click(panel, "GetFashionBtn");
        world.Reply<PK_SC_ShowOrHideFashion>();
        // The same button now takes the cloth off, since the first reply has made it the worn one.
        Click(panel, "GetFashionBtn");
        world.Reply<PK_SC_ShowOrHideFashion>();
        Assert.Equal(-1, world.Fashion.TargetClothId);
        Assert.Equal(0, panel.HeroView!.ShownFashionCloth);
        world.Hide();
        // Two replies came in, but the look at closing equals the one at opening, with no cloth
        // worn, so nobody is told.
        Assert.Equal(0, world.Town.WingSyncs);
    }

    [Fact]
    public void Page_keys_switch_the_tabs_and_escape_closes_the_topmost_window_first()
    {
        using var world = new FashionPanelWorld();
        world.List((105, 2, false));
        var panel = world.Open();
        Press(world, Engine.Input.KeyCode.PageUp);
        Assert.True(panel.Tab(RuFashionType.Weapon)!.RightToggle!.IsCheck);
        Press(world, Engine.Input.KeyCode.PageDown);
        Assert.True(panel.Tab(RuFashionType.Cloth)!.RightToggle!.IsCheck);

        Select(panel, RuFashionType.Cloth, 105);
        Assert.True(RuHotKeys.Press(panel.MaterialRow.LevelFashionBtn!));
        Assert.True(panel.StarUp.IsOpend);
        // Escape reaches the topmost window: the first press closes the star-up window and leaves
        // the panel shown, and the second closes the panel.
        Press(world, Engine.Input.KeyCode.Escape);
        Assert.False(panel.StarUp.IsOpend);
        Assert.True(panel.IsShow);
        Press(world, Engine.Input.KeyCode.Escape);
        Assert.False(panel.IsShow);
    }

    private static void Press(FashionPanelWorld world, Engine.Input.KeyCode key)
    {
        // The input is looked up in the current engine world, so a panel world must already exist,
        // and its source must be the scripted one or the cast throws.
        var input = (Engine.Input.ScriptedInput)Engine.Input.InputSystem.Require(Engine.World.Current).Source;
        input.Press(key);
        world.F.Host.Step();
        // The key is held for one frame and then released for two, so that the same key pressed
        // again, as with Escape twice, counts as a new press.
        input.Release(key);
        world.F.Host.Step(2);
    }

    [Fact]
    public void The_next_star_side_shows_one_star_more_and_short_material_is_bought_not_sent()
    {
        using var world = new FashionPanelWorld();
        world.List((105, 2, false));
        var panel = world.Open();
        Select(panel, RuFashionType.Cloth, 105);
        RuHotKeys.Press(panel.MaterialRow.LevelFashionBtn!);
        Assert.Equal((2, 3), (panel.StarUp.beforeStarItem.StarUpManager.LitStars, panel.StarUp.afterStarItem.StarUpManager.LitStars));
        // The side for the next star draws a full row of five and lights three of them, so shown
        // and lit stars are separate numbers.
        Assert.Equal(5, panel.StarUp.afterStarItem.StarUpManager.ShownStars);
        Assert.True(RuHotKeys.Press(panel.StarUp.MaterTeamplate.LevelFashionBtn!));
        // None of item 8505 is held, so the upgrade button orders the 15 the step needs and sends
        // no star-up request.
        Assert.Equal([(8505, 15)], world.Shop.Bought);
        Assert.Empty(world.Fashion.Sent);

        world.Hold(8505, 15);
        world.Bag.SendDataEvent(new Game.Core.Bag.RuDataBag.EventRefreshBag { RefreshType = RuItemBagType.Material });
        Assert.Equal("[17800a]15/[17800a]15", panel.StarUp.MaterTeamplate.Count);
        // The same button sends the request now that the refreshed count is 15 of 15.
        Assert.True(RuHotKeys.Press(panel.StarUp.MaterTeamplate.LevelFashionBtn!));
        Assert.Equal(105, Assert.IsType<PK_CS_StarUpFashion>(Assert.Single(world.Fashion.Sent)).FashionID);
    }

    [Fact]
    public void Reaching_the_top_star_closes_the_window_but_shows_the_tips_for_five_seconds_after_the_last()
    {
        using var world = new FashionPanelWorld();
        world.List((105, 3, false));
        var panel = world.Open();
        Select(panel, RuFashionType.Cloth, 105);
        RuHotKeys.Press(panel.MaterialRow.LevelFashionBtn!);
        // Star 4 is below the top star of 5, so the window stays open for the next step while the
        // tips start their time.
        world.Reply<PK_SC_StarUpFashion>(m => (m.FashionID, m.StarLevel) = (105, 4));
        Assert.True(panel.StarUp.IsOpend);
        // Ninety frames for three seconds means thirty to the second, the measure for the steps
        // below.
        world.F.Host.Step(90); // three seconds
        world.Reply<PK_SC_StarUpFashion>(m => (m.FashionID, m.StarLevel) = (105, 5));
        Assert.False(panel.StarUp.IsOpend);
        Assert.True(panel.SuccessTips.IsOpen);
        Assert.Equal(5, panel.SuccessTips.LitStars);
        // Four seconds after the second star and seven after the first: the tips are still open,
        // so the second star has started their five seconds again. Sixty more frames make six
        // seconds, and they are closed.
        world.F.Host.Step(120);
        Assert.True(panel.SuccessTips.IsOpen);
        world.F.Host.Step(60);
        Assert.False(panel.SuccessTips.IsOpen);
    }

    /// <summary>
    /// Cloth 106 needs 10 pieces and 3 are held, so 7 are offered for 140 diamonds. Owning exactly
    /// 140 is enough and buys at once; 139 is one short and brings up the question.
    /// </summary>
    [Theory]
    [InlineData(140, false)]
    [InlineData(139, true)]
    public void The_buy_mode_offers_the_missing_pieces_and_asks_only_when_diamonds_are_short(long diamonds, bool asked)
    {
        using var world = new FashionPanelWorld();
        var side = new RecordingPlatformSide { Channel = 0, Methods = ["_GetChannel", "_OnPayPage"] };
        // The recording side has to be in place before the question is answered, so that the call
        // to the pay page is kept in its Calls.
        PlatformSDK.Create(side);
        world.Player.Diamond = diamonds;
        world.Hold(8506, 3);
        var panel = world.Open();
        Select(panel, RuFashionType.Cloth, 106);
        Click(panel, "GetFashionBtn");
        Assert.Equal((7, 140L), (panel.Purchase.OfferedPieces, panel.Purchase.Offer!.CostMoney));
        Assert.Equal((asked ? "[db0d0d]" : "[1c2832]") + "140", panel.Purchase.Price);
        world.Shows.Clear();
        Assert.True(Click(panel, "SureBuy"));
        Assert.Equal(asked, world.F.Tips.IsAskShown);
        if (!asked)
        {
            Assert.Equal(106, Assert.IsType<PK_CS_BuyFashSpecies>(Assert.Single(world.Fashion.Sent)).FashionID);
            return;
        }
        // While diamonds are short nothing goes to the server; agreeing leads to the pay page call
        // and the charge panel instead.
        Assert.Empty(world.Fashion.Sent);
        world.Player.SetGameModuleState((RuGameModule)25, Game.Core.Player.RuDataPlayer.GameModuleOpenState.Open);
        world.F.Click("ButtonRight");
        Assert.Contains(side.Calls, c => c.Method == "_OnPayPage" && c.Args.SequenceEqual(["时装"]));
        Assert.Contains(world.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelCharge && s.Cmd is null);

        world.Player.Diamond = 500;
        // The purchase window is still open. The event makes it compare the price with the new 500
        // diamonds, and the same 140 returns to its normal colour.
        world.Player.SendDataEvent(new Game.Core.Player.RuDataPlayer.EventSpecialValueChange());
        Assert.Equal("[1c2832]140", panel.Purchase.Price);
    }

    [Fact]
    public void A_completed_purchase_exchanges_then_wears_the_fashion()
    {
        using var world = new FashionPanelWorld();
        world.Player.Diamond = 1000;
        world.Hold(8506, 3);
        var panel = world.Open();
        Select(panel, RuFashionType.Cloth, 106);
        Click(panel, "GetFashionBtn");
        Click(panel, "SureBuy");
        // Drops the purchase request, so the list below holds what its reply sets off.
        world.Fashion.Sent.Clear();
        world.Reply<PK_SC_BuyFashSpecies>();
        // One reply sends two requests at once; the wear does not wait for the exchange to be
        // answered. The exchange must go first, because a fashion has to be owned before it can be
        // worn.
        Assert.Equal([typeof(PK_CS_ExchangeFashion), typeof(PK_CS_ShowOrHideFashion)], world.Fashion.Sent.Select(m => m.GetType()));
        Assert.False(panel.Purchase.IsOpen);
        // Announcing the new fashion hangs on the exchange's own reply, not on the purchase's.
        world.Reply<PK_SC_ExchangeFashion>();
        Assert.True(panel.IsNewFashionShown);
    }

    /// <summary>
    /// Finds a cell by its id, because its place in the list may change after a reply.
    /// </summary>
    private static RuUIPanelFashion.FashionItem ClothCell(RuUIPanelFashion panel, int id) =>
        panel.Cells(RuFashionType.Cloth).Single(c => c.Visible && c.FashionInfo?.FashionID == id);

    // The cells follow the module's records: a reply while the panel is open shows on them without reopening.
    [Fact]
    public void Replies_while_shown_redraw_the_worn_mark_and_the_stars_on_their_cells()
    {
        using var world = new FashionPanelWorld();
        world.List((102, 1, true), (105, 2, false));
        var panel = world.Open();
        Assert.Equal((true, false), (ClothCell(panel, 102).IsEquippedShown, ClothCell(panel, 105).IsEquippedShown));

        Select(panel, RuFashionType.Cloth, 105);
        Click(panel, "GetFashionBtn");
        world.Reply<PK_SC_ShowOrHideFashion>();
        // One reply about 105 has to redraw two cells: 105 gains the worn mark and 102 loses it.
        // The selection must survive the redrawing.
        Assert.Equal((false, true), (ClothCell(panel, 102).IsEquippedShown, ClothCell(panel, 105).IsEquippedShown));
        Assert.True(ClothCell(panel, 105).IsSelected);

        Assert.Equal(2, ClothCell(panel, 105).Stars.LitStars);
        // This reply names its fashion and star, so it needs no request before it, and the cell
        // goes from two lit stars to three.
        world.Reply<PK_SC_StarUpFashion>(m => (m.FashionID, m.StarLevel) = (105, 3));
        Assert.Equal(3, ClothCell(panel, 105).Stars.LitStars);
    }
}
