/*
 * Checks that the panel validator finds mistakes in a panel's JSON without rejecting the panels
 * the engine ships. Two tests pass it small hand-written documents with planted faults, and
 * compare the number of problems as well as their text, so a false alarm fails them just as a
 * missed fault does. The last test runs the validator over the packaged files from the content
 * folder. A fresh headless world is made in each test and disposed with it, since the validator
 * needs a world to run against.
 */
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class PanelValidatorTests
{
    /// <summary>
    /// A prefix cut off inside the type name, so Contains matches a longer name that starts this
    /// way. It depends on the files writing exactly one space after the colon.
    /// </summary>
    private const string GameComponent = "\"type\": \"Ru";

    [Fact]
    public void The_validator_reports_unknown_types_and_ambiguous_sibling_names()
    {
        using var host = new HeadlessHost();
        var problems = UiPanelValidator.Validate(host.World, """
            { "name": "P", "components": [ { "type": "UiPanel" }, { "type": "UiGlitter" }, { "depth": 3 } ],
              "children": [ { "name": "Btn" }, { "name": "Btn" }, { "name": "Other", "children": [ { "name": "Btn" } ] } ] }
            """, "Ui/P.json");
        // The three are the unknown type, the component with only a depth, and the pair of Btn
        // siblings. The Btn below Other has a different parent and must not add a fourth.
        Assert.Equal(3, problems.Count);
        Assert.Contains(problems, p => p.Contains("UiGlitter"));
        Assert.Contains(problems, p => p.Contains("has no type"));
        Assert.Contains(problems, p => p.Contains("two children are named \"Btn\""));
    }

    [Fact]
    public void The_validator_reports_fields_nothing_reads_at_every_level_and_no_others()
    {
        using var host = new HeadlessHost();
        var problems = UiPanelValidator.Validate(host.World, """
            { "name": "P", "layer": 8, "postion": [0, 0, 0],
              "components": [ { "type": "UiPanel", "depth": 3, "clipSoftnes": [1, 1] } ],
              "children": [ { "name": "Tip", "components": [ { "type": "UiLabel", "text": "hi", "fontSize": 20,
                  "anchors": { "left": { "relative": 0, "absolut": 4 } } } ] } ] }
            """, "Ui/P.json");
        // Three misspellings are planted, one on the object, one on a component and one inside
        // nested anchors. The exact count also proves that correct fields such as layer, depth and
        // fontSize are accepted.
        Assert.Equal(3, problems.Count);
        Assert.Contains(problems, p => p.Contains("object \"P\" field \"postion\": unknown field"));
        Assert.Contains(problems, p => p.Contains("object \"P\" component \"UiPanel\" field \"clipSoftnes\""));
        Assert.Contains(problems, p => p.Contains("object \"P/Tip\" component \"UiLabel\" field \"anchors.left.absolut\""));
        // Validating must leave no panel behind in the world's asset holder.
        Assert.Null(host.World.AssetHolder.Find("P"));
    }

    [Fact]
    public void Every_packaged_panel_passes_the_validator()
    {
        using var host = new HeadlessHost();
        var folder = Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Ui");
        // Panels carrying the game's own behaviours are checked by the game's tests, where those types are known.
        var panels = Directory.GetFiles(folder, "*.json", SearchOption.AllDirectories)
            .Where(f => File.ReadAllText(f) is var text && !text.Contains("\"sprites\"") && !text.Contains(GameComponent)).ToList();
        // Without this, an empty folder or a filter that drops every file would let the loop below
        // pass with nothing checked.
        Assert.NotEmpty(panels);
        foreach (var file in panels) Assert.Empty(UiPanelValidator.Validate(host.World, File.ReadAllText(file), Path.GetFileName(file)));
    }
}
