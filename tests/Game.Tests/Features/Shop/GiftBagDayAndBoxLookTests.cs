/*
 * Reads what the seven-day and group purchase tabs draw for a given player state. A test sets
 * login day, charged total, people count or taken gifts on the player and opens the panel on one
 * tab. It then compares sprites, labels, sliders and cells, or changes the state and raises the
 * matching event or packet to see the open panel follow. State is written before the event,
 * because the redraw reads it from the player.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Features.Shop.RuUIPanelGiftBag;

namespace Game.Tests.Features.Shop;

/// <summary>
/// What the seven-day and group purchase tabs draw over the packaged gifts: the day icons, greys, slider and cells,
/// and the group rows' titles, charge lines, box looks, people count and box view. The box 901 here holds another
/// item for each profession column (11 to 14 of the items 2001 to 2004).
/// </summary>
public sealed class GiftBagDayAndBoxLookTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class per test, so player state and sent messages do not
    /// carry over from one test to the next.
    /// </summary>
    private ShopWorld _w = World();

    /// <summary>
    /// Gives box 901 a different item and count in columns 6 to 9, so the count on screen tells
    /// which profession column was read. The award data and the VIP module are in place before a
    /// panel opens.
    /// </summary>
    private static ShopWorld World()
    {
        var w = new ShopWorld([RuCfgGiftBag.Id, RuCfgGameModule.Id, RuCfgGroupPurchase.Id],
            [("Config/GiftBag.txt", ShopWorld.PackagedWith("Config/GiftBag.txt", (901, 6, "2001_11_0_0"), (901, 7, "2002_12_0_0"), (901, 8, "2003_13_0_0"), (901, 9, "2004_14_0_0")))]);
        w.F.Add(new RuDataAward());
        w.Player.SetGameModuleState(RuGameModule.VIP, RuDataPlayer.GameModuleOpenState.Open);
        return w;
    }

    public void Dispose() => _w.Dispose();

    private RuUIPanelGiftBag Open(object? cmd) => _w.Open<RuUIPanelGiftBag>(RuUIPanelType.UIPanelGiftBag, cmd);

    private static void Click(KaUIButton? button) => ShopWorld.Click(button);

    /// <summary>
    /// Asks the engine sprite behind the widget, where the grey flag is kept.
    /// </summary>
    private static bool Grey(KaUISprite? sprite) => sprite!.CachedTransform.GameObject.GetComponent<Engine.Ui.UiSprite>()!.IsGrey;

    /// <summary>
    /// Walks the tree depth first, a parent before its children. The start node is left out, while
    /// hidden nodes are included, so callers filter by activity themselves.
    /// </summary>
    private static IEnumerable<Engine.Transform> Below(Engine.Transform node)
    {
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            yield return child;
            foreach (var deeper in Below(child)) yield return deeper;
        }
    }

    [Fact]
    public void The_days_show_their_first_item_s_frame_and_lose_their_grey_once_reached()
    {
        _w.Player.LoginDay = 3;
        var panel = Open(GiftTab.WeekAward);
        var frame = RuUITools.GetItemFrameColor(KaGameServices.Table<RuCfgItem>()!.TryGetTab(4003), -1);
        // The packaged gifts of the seven days share the frame of item 4003, so a single expected
        // sprite serves them all.
        Assert.All(panel.DayButtons, d => Assert.Equal(frame, d!.ItemFrame!.GetSpriteName()));
        // At login day 3 the indexes 0 to 2 are reached and 3 to 6 stay grey, for the day sprite
        // and the item icon alike.
        Assert.Equal([false, false, false, true, true, true, true], panel.DayButtons.Select(d => Grey(d!.SprDay)));
        Assert.Equal([false, false, false, true, true, true, true], panel.DayButtons.Select(d => Grey(d!.ItemIcon)));
    }

    // Each login day's fill ends on its own day button, the seven spread evenly along the bar.
    [Theory]
    [InlineData(1, 0f)]
    [InlineData(3, 2f / 6)]
    [InlineData(4, 0.5f)]
    [InlineData(6, 5f / 6)]
    [InlineData(7, 1f)]
    public void The_slider_runs_from_the_first_login_day_to_the_seventh(int loginDay, float value)
    {
        _w.Player.LoginDay = loginDay;
        var panel = Open(GiftTab.WeekAward);
        // The expected value is (loginDay - 1) / 6: day 3 gives 2/6 and day 4 gives 3/6, or 0.5.
        // It is compared to four decimals.
        Assert.Equal(value, KaUIFind.Widget<KaUISlider>("BGSlider", panel.GetPanelRoot())!.Value, 4);
    }

    [Fact]
    public void A_chosen_day_alone_carries_the_chosen_mark_and_fills_the_award_cells_with_its_gift()
    {
        _w.Player.LoginDay = 7;
        var panel = Open(GiftTab.WeekAward);
        // Buttons count from zero, so index 4 is the fifth day, which the take request below names
        // as 05.
        Click(panel.DayButtons[4]!.BtnDay);
        Assert.Equal([false, false, false, false, true, false, false], panel.DayButtons.Select(d => d!.IsClick!.Visible));
        var root = KaTools.FindChild("SevenDayReward", panel.GetPanelRoot(), false)!;
        var cells = Enumerable.Range(0, 6).Select(i => KaTools.FindChild("ItemTemplate" + i, root, false)!.GameObject.ActiveSelf);
        // Day five's gift has one item, so the other five cells must be switched off.
        Assert.Equal([true, false, false, false, false, false], cells);
        Assert.Equal("1425 05", TakeShown(panel));
    }

    /// <summary>
    /// Presses take and returns the one message sent. It also fails if opening the tab or choosing
    /// a day has sent something.
    /// </summary>
    private string TakeShown(RuUIPanelGiftBag panel)
    {
        Click(panel.SevenDayTakeButton);
        return Assert.Single(_w.Gate.Sent());
    }

    // After a take the next open day after the shown one is chosen, else the first open one, else the shown one again.
    [Theory]
    [InlineData(6, new[] { 1 }, 2, 3)]
    [InlineData(6, new[] { 1, 4, 5, 6 }, 3, 2)]
    [InlineData(6, new int[0], 3, 4)]
    [InlineData(2, new[] { 1, 2 }, 5, 5)]
    [InlineData(8, new[] { 1, 2, 3, 4, 5, 6 }, 7, 7)]
    public void After_a_take_the_next_open_day_is_chosen(int loginDay, int[] taken, int shown, int next)
    {
        _w.Player.LoginDay = loginDay;
        // Days count from 1 and the array from 0, hence the shift by one.
        foreach (int day in taken) _w.Player.SevenDayRewardGetedArray[day - 1] = true;
        var panel = Open(GiftTab.WeekAward);
        Click(panel.DayButtons[shown - 1]!.BtnDay);
        // The reply names no day, so the taken mark is set here, before the packet makes the panel
        // choose again. With login day 6 and days 1, 4, 5 and 6 taken, taking day 3 leaves nothing
        // open after it, and the choice goes back to day 2. With login day 8 and the whole week
        // taken, day 7 stays.
        _w.Player.SevenDayRewardGetedArray[shown - 1] = true;
        _w.Player.OnDataReceive(Game.Tests.Net.NetBytes.Read<PK_SC_GetSevenDayGift>(Game.Tests.Net.NetBytes.Body(b => b.WriteShort(10001))));
        Assert.Equal(next, panel.ShownSevenDay);
        Assert.True(panel.DayButtons[next - 1]!.IsClick!.Visible);
    }

    [Fact]
    public void A_group_row_shows_its_title_and_the_charge_it_still_asks_for_until_reached()
    {
        // A total of 6 satisfies the first group but not the second, whose line names both the
        // present 6 and the required 30.
        _w.Player.ChargeCount = 6;
        var panel = Open(GiftTab.groupPurchase);
        var (first, second) = (panel.Groups[0], panel.Groups[1]);
        Assert.Equal(("First charge together", "Charge together, five boxes"), (first.TitleLbl!.Text, second.TitleLbl!.Text));
        Assert.False(first.TishiMoney!.Visible);
        Assert.Equal((true, RuUITools.GetLanguage("UIGroupPurchase_recharge", 6, 30)), (second.TishiMoney!.Visible, second.TishiMoney.Text));

        _w.Player.ChargeCount = 30;
        // The event makes the open panel read the new total; at exactly 30 the line goes away.
        _w.Player.SendDataEvent(new RuDataPlayer.EventChargeSuccess());
        Assert.False(second.TishiMoney.Visible);
    }

    [Fact]
    public void Each_box_wears_its_own_sprites_and_its_state_s_labels()
    {
        (_w.Player.FirstChargePeopleNum, _w.Player.ChargeCount) = (60, 6);
        _w.Player.GetedGiftList.Add(902);
        var boxes = Open(GiftTab.groupPurchase).Groups[0].BoxArray;
        Assert.Equal(["box_closed_1", "box_closed_2", "box_closed_3"], boxes.Select(b => b.BoxClose!.GetSpriteName()));
        Assert.Equal(["box_open_1", "box_open_2", "box_open_3"], boxes.Select(b => b.BoxOpen!.GetSpriteName()));
        // The boxes ask for 10, 50 and 100 people. With 60, the first can be taken, the second is
        // reached but 902 is in the taken list, and the third still waits.
        Assert.Equal([GetState.CanGet, GetState.Geted, GetState.Doing], boxes.Select(b => b.State));
        Assert.Equal([true, false, true], boxes.Select(b => b.BoxClose!.Visible));
        Assert.Equal([false, true, false], boxes.Select(b => b.BoxOpen!.Visible));
        // A box still waiting has no state label and shows the number of people it needs instead.
        Assert.Equal([true, true, false], boxes.Select(b => b.LblState!.Visible));
        Assert.Equal(RuUITools.GetLanguage("UIGroupPurchase_receive"), boxes[0].LblState!.Text);
        Assert.Equal(RuUITools.GetLanguage("UIGroupPurchase_received"), boxes[1].LblState!.Text);
        Assert.Equal("100", boxes[2].LblNeedNum!.Text);
    }

    [Fact]
    public void The_people_count_heads_the_tab_and_moves_every_group_s_bar()
    {
        _w.Player.FirstChargePeopleNum = 30;
        var panel = Open(GiftTab.groupPurchase);
        Assert.Equal(RuUITools.GetLanguage("UIGroupPurchase_Title3", 30), KaUIFind.Widget<KaUILabel>("LblPeopleNum", panel.GetPanelRoot())!.Text);
        // The expected values come from the panel's own SliderValue, which proves that each group
        // uses its own box steps but not that the formula is right. The literal 0.28 below pins
        // the formula itself.
        Assert.Equal([SliderValue(30, [10, 50, 100]), SliderValue(30, [20, 40, 60, 80, 100]), SliderValue(30, [50, 150, 300])],
            panel.Groups.Select(g => g.Slider!.Value));
        Assert.Equal(0.28f, panel.Groups[1].Slider!.Value, 4);

        _w.Player.FirstChargePeopleNum = 40;
        _w.Player.SendDataEvent(new RuDataPlayer.EventRefreshGroupPeople());
        // Ten more people, from 30 to 40, move this bar from 0.28 to 0.38.
        Assert.Equal(0.38f, panel.Groups[1].Slider!.Value, 4);
        Assert.Equal(RuUITools.GetLanguage("UIGroupPurchase_Title3", 40), KaUIFind.Widget<KaUILabel>("LblPeopleNum", panel.GetPanelRoot())!.Text);
    }

    [Theory]
    [InlineData(RuCharJob.Monk, "11")]
    [InlineData(RuCharJob.Soldier, "12")]
    [InlineData(RuCharJob.Mage, "13")]
    [InlineData(RuCharJob.Shooter, "14")]
    public void A_box_view_lists_the_items_of_the_hero_s_own_column(RuCharJob prof, string count)
    {
        _w.Player.Prof = prof;
        var panel = Open(GiftTab.groupPurchase);
        Click(panel.Groups[0].BoxArray[0].BtnView);
        var view = KaTools.FindChild("ViewScroll", panel.GetPanelRoot(), false)!;
        // Hidden cells keep their labels in the tree, so just those active up to the root are
        // counted. The single expected count shows that the columns of the other professions are
        // not listed.
        var counts = Below(view).Where(t => t.GameObject.ActiveInHierarchy && t.GameObject.Name == "ItemNum")
            .Select(t => KaUIFind.Widget<KaUILabel>("ItemNum", t.Parent)!.Text);
        Assert.Equal([count], counts);
    }

    /// <summary>
    /// Five people are short of the box's 10, so the button stands but is grey. In the second case
    /// 60 are enough, but box 901 is taken and the button is gone.
    /// </summary>
    [Theory]
    [InlineData(5, new int[0], true, false)]
    [InlineData(60, new[] { 901 }, false, false)]
    public void The_view_s_take_button_hides_for_a_taken_box_and_greys_for_one_too_few_players_reached(int people, int[] taken, bool shown, bool enabled)
    {
        _w.Player.FirstChargePeopleNum = people;
        _w.Player.GetedGiftList.AddRange(taken);
        var panel = Open(GiftTab.groupPurchase);
        Click(panel.Groups[0].BoxArray[0].BtnView);
        var take = panel.GroupView!.BtnGetPurchaseBox!;
        Assert.Equal(shown, take.Visible);
        // A hidden button's enabled flag has no meaning here, so it is left unread.
        if (shown) Assert.Equal(enabled, take.IsEnabled);

        Click(panel.GroupView.BtnCloseView);
        Assert.False(panel.GroupView.IsShown);
        Assert.Empty(_w.Gate.Sent());
    }
}
