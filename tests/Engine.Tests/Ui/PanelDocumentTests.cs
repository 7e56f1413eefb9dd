/*
 * Runs one JSON panel document through the whole path from text to screen: PrefabReader builds a
 * prefab from the bytes, Instantiate places a copy under the camera, and Step lets the scene lay
 * it out and draw it. The document mixes valid widgets with an unknown component type and a
 * missing atlas, so the test covers both the values read and the way bad entries are logged
 * without stopping the rest.
 */
using System.Text;
using Engine.Assets;
using Engine.Tests.Support;
using Engine.Ui;

namespace Engine.Tests.Ui;

public sealed class PanelDocumentTests : IDisposable
{
    private readonly UiScene _ui = new();

    public void Dispose() => _ui.Dispose();

    private const string Panel = """
    {
      "name": "PanelTest", "layer": 8,
      "components": [ { "type": "UiPanel", "depth": 2, "clipping": "Soft", "clipRegion": [0, 0, 400, 300] } ],
      "children": [
        { "name": "Bg", "layer": 8, "components": [ { "type": "UiSprite", "atlas": "Ui/NoSuchAtlas.json", "sprite": "frame", "width": 400, "height": 300, "spriteType": "Sliced" } ] },
        { "name": "LabelName", "layer": 8, "position": [0, 100, 0],
          "components": [ { "type": "UiLabel", "text": "[ffcc00]Hero[-] 英雄", "fontSize": 24, "overflow": "ResizeFreely", "depth": 3 },
                          { "type": "UiFancyThing", "glow": true } ] },
        { "name": "BtnOk", "id": "ok", "layer": 8,
          "components": [ { "type": "UiSprite", "width": 120, "height": 40, "depth": 4, "color": "#ff0000" }, { "type": "UiBoxCollider" },
                          { "type": "UiButton", "hoverSprite": "button_hover" } ] },
        { "name": "Tab", "layer": 8,
          "components": [ { "type": "UiToggle", "group": 4, "value": true, "activeSprite": "mark" } ],
          "children": [ { "name": "Mark", "id": "mark", "layer": 8, "components": [ { "type": "UiSprite", "depth": 5 } ] } ] }
      ]
    }
    """;

    [Fact]
    public void A_panel_document_builds_named_widgets_and_logs_what_it_cannot_build()
    {
        // Capture has to start before Build so that messages logged while the document is read are
        // caught as well as those from later steps.
        using var log = new LogCapture();
        var prefab = PrefabReader.Build(_ui.Host.World, "Ui/PanelTest.json", Encoding.UTF8.GetBytes(Panel), "Ui/PanelTest.json");
        Assert.NotNull(prefab);
        var panel = prefab!.Instantiate(_ui.Camera.Transform);
        _ui.Step();

        Assert.Equal(2, panel.GetComponent<UiPanel>()!.Depth);
        var label = panel.Transform.FindDeep("LabelName")!.GetComponent<UiLabel>()!;
        Assert.Equal("Hero 英雄", label.PlainText);
        // Colour tags take no width. The four letters and the space count half the font size each
        // and the two Chinese characters the full size: 60 + 48 = 108.
        Assert.Equal(24 * 0.5f * 5 + 24 * 2, label.PrintedSize.X, 2);
        var button = panel.Transform.FindDeep("BtnOk")!.GetComponent<UiButton>()!;
        Assert.Equal("button_hover", button.HoverSprite);
        var toggle = panel.Transform.FindDeep("Tab")!.GetComponent<UiToggle>()!;
        Assert.True(toggle.Value);
        // The document refers to the sprite by its id, "mark", not its name, and the reference
        // must lead to the sprite inside this instantiated copy.
        Assert.Same(panel.Transform.FindDeep("Mark")!.GetComponent<UiSprite>(), toggle.ActiveSprite);

        // The unknown component shares an object with the label checked above, so it is reported
        // without losing its neighbour.
        Assert.True(log.All.Any(l => l.Contains("UiFancyThing")), string.Join("\n", log.All));
        Assert.Contains(log.All, l => l.Contains("NoSuchAtlas"));
        // The sprite without its atlas still draws (as a placeholder) and nothing threw.
        Assert.Contains(_ui.Ui.DrawList.DrawnWidgets, w => w.Name == "Bg");
    }
}
