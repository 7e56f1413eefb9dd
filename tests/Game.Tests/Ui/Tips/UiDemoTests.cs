using Engine;
using Game.Tests.Resources;
using Game.Ui;
using Game.Ui.Demos;
using Game.Ui.Tips;

namespace Game.Tests.Ui.Tips;

public sealed class UiDemoTests : GameFixture
{
    [Fact]
    public void TheTipsDemoShowsTheDialogTheToastsAndTheCountAndSaysSo()
    {
        new GameObject("Demo").AddComponent<RuUIDemoRun>().DemoName = "tips";
        StepUntil(() => Log.Has(RuUIDemoRun.ShownLine("Tips")), 20);
        var tips = (RuUIPanelTips)Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelTips)!;
        Assert.True(tips.IsAskShown);
        Assert.True(tips.IsFightPowerShown);
        Assert.True(tips.Toasts.Count(t => t.Started) >= 2);
        Assert.DoesNotContain(Log.Errors, e => !e.StartsWith("PanelType 700", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Loading", RuUIPanelType.UIPanelLoading)]
    [InlineData("Explain", RuUIPanelType.UIPanelExplain)]
    [InlineData("MainNotice", RuUIPanelType.UIPanelMainNotice)]
    public void TheServicePanelDemosShowTheirPanelWithoutErrors(string name, RuUIPanelType panel)
    {
        new GameObject("Demo").AddComponent<RuUIDemoRun>().DemoName = name;
        StepUntil(() => Log.Has(RuUIDemoRun.ShownLine(name)), 20);
        Assert.True(Game.UIManager.IsShow((int)panel));
        Assert.DoesNotContain(Log.Errors, e => !e.StartsWith("PanelType 700", StringComparison.Ordinal));
        if (Game.UIManager.GetPanel((int)panel) is RuUIPanelLoading loading)
        {
            Assert.Equal(0.5f, RuUIPanelLoading.Progress);
            Assert.StartsWith(RuUIPanelLoading.TipKeyPrefix, loading.TipKey);
        }
        if (Game.UIManager.GetPanel((int)panel) is RuUIPanelExplain explain) Assert.Equal("Forge", explain.Title);
    }

    [Fact]
    public void AnUnknownDemoIsReportedWithTheNamesThereAre()
    {
        Assert.Equal(["Tips", "Loading", "Explain", "MainNotice"], RuUIDemoRegistry.Names);
        new GameObject("Demo").AddComponent<RuUIDemoRun>().DemoName = "Nope";
        Host.Step(2);
        Assert.Contains("No UI demo named \"Nope\"; there are: Tips, Loading, Explain, MainNotice.", Log.Errors);
    }
}
