/*
 * Writes a temporary content folder, starts a game on it and brings the UI manager to the state
 * from which panel tests begin. The constructor writes the assets and the resource table first,
 * then loads the table, creates the 2D root and loads the mask panel, stepping the game after each
 * request until it is answered. ShowReady then hands tests a panel they can use at once. On
 * disposal the game ends before the content it runs on.
 */
using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Framework.Ui;
using Game.Tests.Resources;

namespace Game.Tests.Ui;

/// <summary>A started game on a content folder with the UI root, the panel mask and the test panels' assets.</summary>
public sealed class UiFixture : IDisposable
{
    /// <summary>
    /// The root panel has depth 0 and the nested Scroll panel depth 3, so a test can follow what
    /// happens to both depths.
    /// </summary>
    private const string PanelAsset = """
        { "name": "TestPanel", "components": [ { "type": "UiPanel", "depth": 0 } ],
          "children": [ { "name": "Scroll", "components": [ { "type": "UiPanel", "depth": 3 } ] } ] }
        """;

    /// <summary>Two labels of one name under different parents, and a third node of a kind no widget wraps.</summary>
    private const string BoundPanelAsset = """
        { "name": "TestBound", "components": [ { "type": "UiPanel", "depth": 0 } ],
          "children": [
            { "name": "Left", "children": [ { "name": "Name", "components": [ { "type": "UiLabel", "text": "left" } ] } ] },
            { "name": "Right", "children": [ { "name": "Name", "components": [ { "type": "UiLabel", "text": "right" } ] } ] },
            { "name": "Marker" } ] }
        """;

    private readonly TempContent _content = new();

    public UiFixture()
    {
        // Row 799106 has no asset written for it below, which gives tests a panel that is listed
        // but has no file.
        var rows = new List<string> { "ID ResName ResType Priority Version Size", "700001 Ui/Root 7 2 0 0", "700062 Ui/Panels/PanelMask 7 2 0 0", "799106 Ui/Panels/Missing 7 2 0 0" };
        foreach (var id in new[] { TestPanelA.Id, TestPanelB.Id, TestPanelD.Id, TestPanelU.Id, TestTabBar.Id })
        {
            // Table row and file must agree on the name: the row leaves out the extension, the
            // file adds .json.
            rows.Add($"{id} Ui/Panels/P{id} 7 2 0 0");
            _content.Write($"Ui/Panels/P{id}.json", PanelAsset);
        }
        rows.Add($"{TestBoundPanel.Id} Ui/Panels/P{TestBoundPanel.Id} 7 2 0 0");
        _content.Write($"Ui/Panels/P{TestBoundPanel.Id}.json", BoundPanelAsset);
        rows.Add($"{TestPanelBare.Id} Ui/Panels/P{TestPanelBare.Id} 7 2 0 0");
        // Unlike in PanelAsset, the root node carries no UiPanel; only its Scroll child does.
        _content.Write($"Ui/Panels/P{TestPanelBare.Id}.json", """{ "name": "Bare", "children": [ { "name": "Scroll", "components": [ { "type": "UiPanel", "depth": 3 } ] } ] }""");
        _content.Write("Config/Resource.txt", TempContent.Table(rows.ToArray()));
        _content.Write("Ui/Root.json", """{ "name": "UI Root", "components": [ { "type": "UiRoot" } ], "children": [ { "name": "UICamera", "components": [ { "type": "UiCamera" } ] } ] }""");
        _content.Write("Ui/Panels/PanelMask.json", PanelAsset);
        Game = new GameFixture(_content.Options);
        Game.Game.CfgManager.Load(KaCfgManager.ResourceConfigId, null);
        Game.StepUntil(() => Game.Game.CfgManager.Result(KaCfgManager.ResourceConfigId) == KaResult.OK);
        var rootAnswered = false;
        Ui.Create2DRoot((_, _) => rootAnswered = true);
        Game.StepUntil(() => rootAnswered);
        Ui.LoadResidentPanel(KaUIManager.PanelMaskId, false);
        Game.StepUntil(() => Ui.IsPrepare(KaUIManager.PanelMaskId));
        // Drops the lines logged during start-up, so a test that checks the log sees only what
        // came after.
        Game.Log.Clear();
    }

    public GameFixture Game { get; }
    public KaUIManager Ui => Game.Game.UIManager;

    /// <summary>Shows a panel and steps until it is ready and the loading mask is gone again.</summary>
    public T ShowReady<T>(int id, object? cmd = null) where T : KaUIPanel
    {
        // The panel under the id must be a T, or the cast at the end throws.
        Ui.Show(id, cmd);
        Game.StepUntil(() => Ui.IsPrepare(id) && !Ui.IsShow(KaUIManager.PanelMaskId));
        return (T)Ui.GetPanel(id)!;
    }

    public void Dispose()
    {
        Game.Dispose();
        _content.Dispose();
    }
}
