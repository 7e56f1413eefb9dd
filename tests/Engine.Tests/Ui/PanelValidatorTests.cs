using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class PanelValidatorTests
{
    [Fact]
    public void The_validator_reports_unknown_types_and_ambiguous_sibling_names()
    {
        var problems = UiPanelValidator.Validate("""
            { "name": "P", "components": [ { "type": "UiPanel" }, { "type": "UiGlitter" }, { "depth": 3 } ],
              "children": [ { "name": "Btn" }, { "name": "Btn" }, { "name": "Other", "children": [ { "name": "Btn" } ] } ] }
            """, "Ui/P.json");
        Assert.Equal(3, problems.Count);
        Assert.Contains(problems, p => p.Contains("UiGlitter"));
        Assert.Contains(problems, p => p.Contains("has no type"));
        Assert.Contains(problems, p => p.Contains("two children are named \"Btn\""));
    }

    [Fact]
    public void Every_packaged_panel_passes_the_validator()
    {
        var folder = Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Ui");
        var panels = Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories).Where(f => !File.ReadAllText(f).Contains("\"sprites\"")).ToList();
        Assert.NotEmpty(panels);
        foreach (var file in panels) Assert.Empty(UiPanelValidator.Validate(File.ReadAllText(file), Path.GetFileName(file)));
    }
}
