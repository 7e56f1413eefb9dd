/*
 * Plays a full desktop run into the main city, opens the gift bag on its seven-day tab and presses
 * the grey take button. What the player was told is read back from the run's log lines, where the
 * offline wording must appear and the usual wait-for-a-day wording must not.
 */
using Game.Config;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Framework;
using Game.Framework.Ui;
using Game.Tests.Play;
using Game.Tests.Ui;
using Game.Ui;

namespace Game.Tests.Features.Shop;

/// <summary>The seven days in the offline town of a level-30 hero, where no login day is counted.</summary>
public sealed class GiftBagSevenDayOfflineTests
{
    /// <summary>
    /// An upper bound in frames for building the town, after which the test fails with its own
    /// message.
    /// </summary>
    private const int TownFrames = 1500;

    [Fact]
    public void The_grey_take_says_login_days_are_counted_by_the_server_not_which_day_to_wait_for()
    {
        using var run = new DesktopRun("town-idle.txt", RuDungeonType.MainCity, 30);
        var ui = KaGame.Instance.UIManager;
        ui.LogPanels = true;
        Assert.True(run.PlayUntil(() => run.LineOf("Create battle") >= 0 && ui.IsShow((int)RuUIPanelType.UIPanelMain), TownFrames), "the town was not built");
        ui.Show((int)RuUIPanelType.UIPanelGiftBag, GiftTab.WeekAward);
        Assert.True(run.PlayUntil(() => ui.IsShow((int)RuUIPanelType.UIPanelGiftBag), 300));
        run.Host.Step(30);
        var panel = (RuUIPanelGiftBag)ui.GetPanel((int)RuUIPanelType.UIPanelGiftBag)!;
        Assert.False(panel.SevenDayTakeButton!.IsEnabled);

        PointerPress.On(run.Host, panel.SevenDayTakeButton.CachedTransform);

        var said = RuUITools.GetLanguage("UIGiftBag_SevenDayOffline", panel.ShownSevenDay);
        Assert.Contains("no login day is counted", said);
        Assert.True(run.LineOf("Tip shown: " + said) >= 0, said);
        // LineOf gives a negative number for a line that was not logged, so this asserts absence.
        Assert.True(run.LineOf("Tip shown: " + RuUITools.GetLanguage("UIGiftBag_SevenDayLater", panel.ShownSevenDay)) < 0);
    }
}
