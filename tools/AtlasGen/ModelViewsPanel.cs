using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The model-view test panel: three texture widgets side by side, "HeroView", "PartnerView" and "ModelView", to
/// which the preview adds the view components.
/// </summary>
internal static class ModelViewsPanel
{
    public const int Id = 799003;
    private const int Size = 300;
    private const int Step = 340;

    public static JsonObject Document() => PanelNodes.Panel("UIPanelModelViews",
        Sprite("Background", "frame", 1100, 470, 0, y: -10),
        Text("LabelTitle", "Model views", 28, 400, 1, y: 200),
        View("HeroView", -Step),
        View("PartnerView", 0),
        View("ModelView", Step));

    private static JsonObject View(string name, int x) =>
        Node(name, [
            new JsonObject { ["type"] = "UiTexture", ["width"] = Size, ["height"] = Size, ["depth"] = 2 },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(Size, Size) },
            new JsonObject { ["type"] = "UiEventListener" },
        ], position: [x, -20, 0]);
}
