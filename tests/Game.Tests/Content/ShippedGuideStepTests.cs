using Engine.Application;
using Game.Config;

namespace Game.Tests.Content;

public sealed class ShippedGuideStepTests
{
    /// <summary>A step that points at a control names where to look for it and which widget takes its event, or the guide finds nothing to click.</summary>
    [Fact]
    public void Every_packaged_step_with_a_control_names_its_parent_and_event_widget()
    {
        var table = new RuCfgGuideStep();
        table.ParseDataFromCustomData(File.ReadAllText(Path.Combine(ContentLocator.FindContentFolder(), "Config", "GuideStep.txt")));
        var steps = table.GetTabKeys().Select(table.GetTab).OfType<RuCfgGuideStepTab>().Where(s => !string.IsNullOrEmpty(s.Widget)).ToList();
        Assert.NotEmpty(steps);
        Assert.All(steps, s => Assert.True(!string.IsNullOrEmpty(s.WidgetParent) && !string.IsNullOrEmpty(s.EventWidget), $"step {s.Id}"));
    }
}
