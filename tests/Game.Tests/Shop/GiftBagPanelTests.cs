/*
 * Opens the gift bag panel in a ShopWorld and checks its tabs, the order and state of the level
 * gifts, and the messages a take sends. Player data is changed first where the opening state
 * matters, then Open shows the panel and waits for it. Clicks and key taps act on the panel, the
 * gate collects what goes out, and data events sent through the player bring the open panel up to
 * date.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Features.Player;
using Game.Features.Shop;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Features.Shop.RuUIPanelGiftBag;

namespace Game.Tests.Shop;

/// <summary>
/// The gift bag from its packaged asset over the packaged gift table: a level-20 monk, so of the level gifts 101 and
/// 102 can be taken, 103 and 104 are worked for and the peak gift 401 too.
/// </summary>
[Collection(Game.Tests.Net.NetGuidCollection.Name)]
public sealed class GiftBagPanelTests : IDisposable
{
    private readonly ShopWorld _w = new([RuCfgGiftBag.Id, RuCfgGameModule.Id], []);

    public GiftBagPanelTests()
    {
        _w.F.Add(new RuDataAward());
        // The VIP module is opened so that the welfare tab can be shown; the test of the locked
        // case closes it again.
        _w.Player.SetGameModuleState(RuGameModule.VIP, RuDataPlayer.GameModuleOpenState.Open);
    }

    public void Dispose() => _w.Dispose();

    private RuUIPanelGiftBag Open(object? cmd)
    {
        _w.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelGiftBag, cmd);
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelGiftBag));
        return (RuUIPanelGiftBag)_w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelGiftBag)!;
    }

    /// <summary>
    /// The handler is called directly, with no pointer or hit test, so a disabled button has to
    /// refuse the click itself.
    /// </summary>
    private static void Click(KaUIButton? button) =>
        ((Engine.Ui.IUiEventHandler)button!.CachedTransform.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();

    private void Tap(Engine.Input.KeyCode key)
    {
        // A frame passes with the key down and another with it up, so that the press is seen and a
        // later tap is a new one.
        _w.F.Host.Input.Press(key);
        _w.F.Host.Step();
        _w.F.Host.Input.Release(key);
        _w.F.Host.Step();
    }

    private void TakeAllSevenDays() => Array.Fill(_w.Player.SevenDayRewardGetedArray, true);

    /// <summary>
    /// Only a GiftTab or an int of a known tab selects: 5 gives groupPurchase, while 6, -1, a
    /// string and a long fall to the default. That is WeekAward, or LevelAward once all seven days
    /// are taken.
    /// </summary>
    public static TheoryData<object?, bool, GiftTab?> Commands => new()
    {
        { null, false, GiftTab.WeekAward },
        { GiftTab.Fund, false, GiftTab.Fund },
        { 5, false, GiftTab.groupPurchase },
        { 1, true, GiftTab.LevelAward },
        { 6, false, GiftTab.WeekAward },
        { -1, true, GiftTab.LevelAward },
        { "Fund", false, GiftTab.WeekAward },
        { 2L, true, GiftTab.LevelAward },
    };

    [Theory]
    [MemberData(nameof(Commands))]
    public void The_command_selects_its_tab_and_anything_else_the_default_one(object? cmd, bool weekTaken, GiftTab? expected)
    {
        if (weekTaken) TakeAllSevenDays();
        var panel = Open(cmd);
        Assert.Equal((expected, expected), (panel.CheckedTab, panel.ShownTab));
        Assert.Equal(!weekTaken, panel.IsTabVisible(GiftTab.WeekAward));
    }

    [Fact]
    public void Welfare_while_the_vip_module_is_locked_leaves_no_tab_checked()
    {
        _w.Player.SetGameModuleState(RuGameModule.VIP, RuDataPlayer.GameModuleOpenState.Close);
        var panel = Open(GiftTab.Welfare);
        Assert.Null(panel.CheckedTab);
        Assert.False(panel.IsTabVisible(GiftTab.Welfare));
    }

    [Fact]
    public void The_group_purchase_tab_asks_for_the_people_count_and_the_arrows_step_the_tabs()
    {
        var panel = Open(GiftTab.Welfare);
        // Reading the gate empties it, which leaves only what the tab change sends for the check
        // below.
        _w.Gate.Sent();
        Tap(Engine.Input.KeyCode.RightArrow);
        Assert.Equal(GiftTab.groupPurchase, panel.CheckedTab);
        Assert.Equal(["1439"], _w.Gate.Sent());
    }

    [Fact]
    public void Taken_gifts_sort_last_stably_and_a_take_moves_its_gift_down_after_the_success_event()
    {
        _w.Player.GetedGiftList.Add(101);
        var panel = Open(GiftTab.LevelAward);
        Assert.Equal([102, 103, 104, 401, 101], panel.LevelGifts.Select(g => g.giftTab.Id));
        Assert.Equal([GetState.CanGet, GetState.Doing, GetState.Doing, GetState.Doing, GetState.Geted], panel.LevelGifts.Select(g => g.IsGeted));
        Assert.False(panel.LevelRows[1].BtnGet!.IsEnabled);
        Assert.False(panel.LevelRows[4].BtnGet!.Visible);

        Click(panel.LevelRows[1].BtnGet);
        Assert.Empty(_w.Gate.Sent());
        Click(panel.LevelRows[0].BtnGet);
        Assert.Equal(["1095 66000000"], _w.Gate.Sent());
        // Sending the request leaves the gift takeable; only the success event marks it taken.
        Assert.Equal(GetState.CanGet, panel.LevelGifts[0].IsGeted);

        _w.Player.SendDataEvent(new RuDataPlayer.EventGetGiftBagSuccess { GiftId = 102 });
        // The list on show is sorted again, not the table: 102 stood before 101, so it stays
        // before it among the taken ones.
        Assert.Equal([103, 104, 401, 102, 101], panel.LevelGifts.Select(g => g.giftTab.Id));
        Assert.Equal("Reach level 30", panel.LevelRows[0].Num!.Text);
    }

    [Fact]
    public void Escape_closes_the_gift_bag()
    {
        var panel = Open(null);
        Tap(Engine.Input.KeyCode.Escape);
        _w.F.StepUntil(() => !_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelGiftBag));
        Assert.False(panel.IsShow);
    }

    [Fact]
    public void A_level_reached_while_open_turns_its_gift_takeable()
    {
        var panel = Open(GiftTab.LevelAward);
        _w.Player.Level = 30;
        // The level is set before the event, since the panel works the state out anew when the
        // event arrives.
        _w.Player.SendDataEvent(new RuDataPlayer.EventLevelChangeLevelGiftUse());
        Assert.Equal(GetState.CanGet, panel.LevelGifts.Single(g => g.giftTab.Id == 103).IsGeted);
        Assert.True(panel.LevelRows[2].BtnGet!.IsEnabled);
    }

    [Fact]
    public void A_full_bag_asks_to_clear_it_instead_of_taking_a_level_gift()
    {
        // The free count is read once and one equip is added for each place, until none is left.
        for (var free = _w.Bag.RestEquipBagNum(Game.Features.Bag.RuBagFullType.OpenGrid); free > 0; free--)
            _w.Bag.AddBagEquip(new Game.Framework.Net.Records.RuNetstEquipsInfo());
        var panel = Open(GiftTab.LevelAward);
        Click(panel.LevelRows[0].BtnGet);
        Assert.Empty(_w.Gate.Sent());
        _w.F.Click("ButtonRight");
        Assert.Contains(_w.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelBagGroup);
        Assert.Contains((int)RuUIPanelType.UIPanelGiftBag, _w.Hides);
    }
}
