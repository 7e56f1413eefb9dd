/*
 * Checks which red points and tabs the gift bag panel shows as the player's gifts, page visits and
 * login days change. The constructor prepares one shop world per test: award data added, VIP
 * module open, gifts counted. A test then changes the player, opens the panel through Open and
 * reads sprites with Red. Gift changes reach an open panel through a recount and seven-day changes
 * through an event, so the data must be set before either.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Framework.Ui;

namespace Game.Tests.Features.Shop;

/// <summary>
/// The gift bag's red points over the packaged gifts, for a level-20 monk who has looked at no page today: the level
/// gifts 101 and 102 can be taken, and the card, fund and welfare pages count as not seen.
/// </summary>
public sealed class GiftBagRedPointTests : IDisposable
{
    private readonly ShopWorld _w = new([RuCfgGiftBag.Id, RuCfgGameModule.Id, RuCfgGroupPurchase.Id, RuCfgWelfare.Id], []);

    public GiftBagRedPointTests()
    {
        _w.F.Add(new RuDataAward());
        _w.Player.SetGameModuleState(RuGameModule.VIP, RuDataPlayer.GameModuleOpenState.Open);
        _w.Player.CanGetGiftNum();
    }

    public void Dispose() => _w.Dispose();

    private RuUIPanelGiftBag Open(object? cmd)
    {
        _w.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelGiftBag, cmd);
        // Showing takes frames, so the panel is fetched only once the manager reports it shown.
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelGiftBag));
        return (RuUIPanelGiftBag)_w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelGiftBag)!;
    }

    private static bool Red(RuUIPanelGiftBag panel, string sprite) => KaUIFind.Widget<KaUISprite>(sprite, panel.GetPanelRoot())!.Visible;

    /// <summary>
    /// The order matters: the expected arrays below are matched to these names by position.
    /// </summary>
    private static readonly string[] SeenOnVisit = ["MonthCardTishi", "FundTishi", "WelfareTishi"];

    // Looking at a card, fund or welfare page marks it seen today, which puts out its red point and only its own.
    [Theory]
    [InlineData(GiftTab.LevelAward, null)]
    [InlineData(GiftTab.DiamondCard, "MonthCardTishi")]
    [InlineData(GiftTab.Fund, "FundTishi")]
    [InlineData(GiftTab.Welfare, "WelfareTishi")]
    public void A_page_looked_at_today_puts_out_its_own_first_visit_red_point(GiftTab tab, string? seen)
    {
        var panel = Open(tab);
        // With Fund opened the expected row is true, false, true; with LevelAward seen is null, so
        // all three stay lit.
        Assert.Equal(SeenOnVisit.Select(s => s != seen), SeenOnVisit.Select(s => Red(panel, s)));
        Assert.True(Red(panel, "LevelTishi"));
    }

    [Fact]
    public void The_first_visit_marks_outlive_the_panel_for_the_day()
    {
        Open(GiftTab.Fund);
        _w.F.Game.UIManager.Hide((int)RuUIPanelType.UIPanelGiftBag);
        _w.F.Host.Step(2);
        // Reopening on a page without a visit mark shows that the fund's dark point comes from the
        // first opening.
        var panel = Open(GiftTab.LevelAward);
        Assert.Equal([true, false, true], SeenOnVisit.Select(s => Red(panel, s)));
    }

    [Fact]
    public void The_level_and_group_red_points_follow_the_recounted_gifts()
    {
        (_w.Player.FirstChargePeopleNum, _w.Player.ChargeCount) = (25, 6);
        _w.Player.CanGetGiftNum();
        var panel = Open(GiftTab.LevelAward);
        Assert.Equal((true, true), (Red(panel, "LevelTishi"), Red(panel, "GroupPurchaseTishi")));

        _w.Player.GetedGiftList.AddRange([101, 102]);
        _w.Player.ChargeCount = 0;
        // The panel is already open here, so the recount alone has to update its red points.
        _w.Player.CanGetGiftNum();
        Assert.Equal((false, false), (Red(panel, "LevelTishi"), Red(panel, "GroupPurchaseTishi")));
    }

    [Fact]
    public void The_seven_day_red_point_and_toggle_follow_the_days_the_server_sends()
    {
        _w.Player.LoginDay = 2;
        var panel = Open(null);
        Assert.True(Red(panel, "SevenDaysTishi"));

        // Days 1 and 2 are the ones reached at login day 2; with both taken nothing waits, yet the
        // tab stays for days 3 to 7.
        Array.Fill(_w.Player.SevenDayRewardGetedArray, true, 0, 2);
        _w.Player.SendDataEvent(new RuDataPlayer.EventRefreshSevenDayReward());
        Assert.False(Red(panel, "SevenDaysTishi"));
        Assert.True(panel.IsTabVisible(GiftTab.WeekAward));

        // With all seven days taken the tab itself goes.
        Array.Fill(_w.Player.SevenDayRewardGetedArray, true);
        _w.Player.SendDataEvent(new RuDataPlayer.EventRefreshSevenDayReward());
        Assert.False(panel.IsTabVisible(GiftTab.WeekAward));
        Assert.True(panel.DayButtons.All(d => d!.IsGet!.Visible && d.ItemMask!.Visible));
    }
}
