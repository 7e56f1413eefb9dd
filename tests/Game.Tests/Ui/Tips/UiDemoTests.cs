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

    [Fact]
    public void AnUnknownDemoIsReportedWithTheNamesThereAre()
    {
        Assert.Equal(["Tips", "Disconnect"], RuUIDemoRegistry.Names);
        new GameObject("Demo").AddComponent<RuUIDemoRun>().DemoName = "Nope";
        Host.Step(2);
        Assert.Contains("No UI demo named \"Nope\"; there are: Tips, Disconnect.", Log.Errors);
    }
}
