/*
 * Runs the demo component once per named mode and checks that the matching panel is up with
 * nothing logged at warning level or above, apart from two known messages. The demo's own log line
 * tells the test when to look.
 */
using Engine;
using Game.Framework.Ui;
using Game.Tests.Resources;
using Game.Ui.Demos;

namespace Game.Tests.Ui.Battle.Modes;

public sealed class ModeHudDemoTests : GameFixture
{
    [Theory]
    [InlineData("MiniGame", RuUIPanelType.UIPanelFightChangeBody)]
    [InlineData("Trials", RuUIPanelType.UIPanelFightTrials)]
    [InlineData("TrialsReward", RuUIPanelType.UIPanelTrialsReward)]
    [InlineData("TeamHeads", RuUIPanelType.UIPanelFightTeam)]
    [InlineData("SecretRealm", RuUIPanelType.UIPanelFightMijing)]
    public void Each_mode_hud_demo_shows_its_panel_from_packaged_data_without_a_warning(string name, RuUIPanelType panel)
    {
        new GameObject("Demo").AddComponent<RuUIDemoRun>().DemoName = name;
        // DemoName is set after the component is added but before the first step, and the wait
        // ends on the log line for that same name.
        StepUntil(() => Log.Has(RuUIDemoRun.ShownLine(name)), 20);
        Assert.True(Game.UIManager.IsShow((int)panel));
        // The resident atlases the desktop loads at start are not loaded here.
        Assert.DoesNotContain(Log.Lines, l => l.Level >= LogLevel.Warning && !l.Text.StartsWith("PanelType 700", StringComparison.Ordinal)
            && !l.Text.StartsWith("Not found resident Atlas", StringComparison.Ordinal));
    }
}
