using Engine;
using Game.Framework.Ui;
using Game.Tests.Resources;
using Game.Ui.Demos;

namespace Game.Tests.Features.Activities;

/// <summary>The activities and welfare demonstrations show their panel on the packaged content without errors.</summary>
public sealed class ActivityDemoTests : GameFixture
{
    [Theory]
    [InlineData("TrialMaps", RuUIPanelType.UIPanelLiLianSelect)]
    [InlineData("Activities", RuUIPanelType.UIPanelActivities)]
    [InlineData("ExpBack", RuUIPanelType.UIPanelExpBack)]
    [InlineData("Snatch", RuUIPanelType.UIPanelSnatch)]
    [InlineData("LimitActivity", RuUIPanelType.UIPanelLimitActivity)]
    [InlineData("Practice", RuUIPanelType.UIPanelPractice)]
    public void The_demonstration_shows_its_panel_without_errors(string name, RuUIPanelType panel)
    {
        // The desktop registers the game's scene components at start; the practice radar is one.
        Engine.Scenes.ComponentRegistry.Scan(typeof(Game.Features.Activities.RuUIPanelPractice).Assembly);
        new GameObject("Demo").AddComponent<RuUIDemoRun>().DemoName = name;
        StepUntil(() => Log.Has(RuUIDemoRun.ShownLine(name)), 30);
        Assert.True(Game.UIManager.IsShow((int)panel));
        Assert.DoesNotContain(Log.Errors, e => !e.StartsWith("Not found resident Atlas", StringComparison.Ordinal));
    }
}
