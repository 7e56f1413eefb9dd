using Engine.Tests.Support;
using Engine.Ui;

namespace Engine.Tests.Ui;

/// <summary>The demo panel shipped in content loads cleanly and lays out as authored.</summary>
public sealed class DemoPanelTests
{
    [Fact]
    public void The_demo_panel_loads_without_problems_and_draws_its_list_clipped()
    {
        using var log = new LogCapture();
        using var host = new HeadlessHost();
        var panel = UiPanelLoader.Open(host.World, "Ui/DemoPanel.json");
        host.Step(3);

        Assert.NotNull(panel);
        // Other tests log in parallel; only this panel's lines count.
        Assert.DoesNotContain(log.All, l => l.Contains("DemoPanel") || l.Contains("Ui/Basic"));
        var drawn = UiSystem.Of(host.World).DrawList.DrawnWidgets;
        var list = panel!.Transform.FindDeep("ItemList")!.GetComponent<UiPanel>()!;
        Assert.Contains(drawn, w => w.Name == "Item00");
        // Rows below the clip region are culled.
        Assert.DoesNotContain(drawn, w => w.Name == "Item19");
        Assert.True(drawn.IndexOf(drawn.First(w => w.Name == "Item00")) > drawn.IndexOf(drawn.First(w => w.Name == "ListFrame")));
        Assert.False(list.IsVisible(panel.Transform.FindDeep("Item19")!.Position));
        Assert.Equal(0.65f, panel.Transform.FindDeep("Volume")!.GetComponent<UiSlider>()!.Value);
    }
}
