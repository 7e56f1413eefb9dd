using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The UI content the framework loads by resource id: the UI root, the resident panels and atlases (icons, common
/// sprites, items with every icon the item table names, skills, heads) and a test panel with its atlas.
/// </summary>
internal static class UiContent
{
    public const int PanelType = 7;
    public const int AtlasType = 8;
    private const int ResidentCell = 32;
    private const int TestCell = 48;

    private static readonly (string, Color)[] Common =
    [
        ("white", new(255, 255, 255, 255)), ("frame", new(200, 190, 170, 255)), ("button", new(70, 120, 200, 255)),
        ("button_press", new(50, 90, 160, 255)), ("button_grey", new(128, 128, 128, 255)),
    ];

    private static readonly (string Name, Color Color)[] Qualities =
    [
        ("quality_white", new(220, 220, 220, 255)), ("quality_green", new(60, 170, 70, 255)), ("quality_blue", new(60, 110, 210, 255)),
        ("quality_purple", new(150, 70, 200, 255)), ("quality_orange", new(230, 130, 30, 255)),
    ];

    public static IEnumerable<(UiResource Resource, List<SpriteDrawing> Sprites)> Atlases(string itemTablePath)
    {
        yield return (Atlas(800100, "Icon"), FlatSprites.Squares(
            [("icon_default", new(180, 140, 60, 255)), ("icon_gold", new(230, 190, 40, 255)), ("icon_diamond", new(90, 200, 230, 255))], ResidentCell));
        yield return (Atlas(800200, "Common"), FlatSprites.Squares(Common, ResidentCell));
        yield return (Atlas(800203, "Item"), FlatSprites.Squares(ItemSprites(itemTablePath), ResidentCell));
        yield return (Atlas(800204, "Skill"), FlatSprites.Squares([("skill_default", new(120, 60, 60, 255))], ResidentCell));
        yield return (Atlas(800205, "Head"), FlatSprites.Squares([("head_default", new(160, 120, 100, 255))], ResidentCell));
        yield return (Atlas(899001, "Test"), FlatSprites.Squares(Common, TestCell));
    }

    public static IEnumerable<(UiResource Resource, JsonObject Document)> Documents()
    {
        yield return (new UiResource(700001, "Ui/UIRoot2D", PanelType), Root());
        yield return (Panel(700004, "UIPanelLoading"), PanelNodes.Panel("UIPanelLoading", Cover("Background", 1.0), Label("LabelTips", "Loading", -300)));
        yield return (Panel(700010, "UIPanelTips"), PanelNodes.Panel("UIPanelTips", Label("LabelTips", "", 200)));
        yield return (Panel(700056, "UIPanelScreenMask"), PanelNodes.Panel("UIPanelScreenMask", Cover("Mask", 0.0)));
        yield return (Panel(700062, "UIPanelPanelMask"), PanelNodes.Panel("UIPanelPanelMask", Cover("Mask", 0.2)));
        yield return (Panel(700074, "UIPanelNetworkMask"), PanelNodes.Panel("UIPanelNetworkMask", Cover("Mask", 0.3), Label("LabelWait", "Waiting for the server")));
        yield return (Panel(700087, "UIPanelAnnouncement"), PanelNodes.Panel("UIPanelAnnouncement", Label("LabelAnnounce", "", 300)));
        yield return (Panel(700121, "UIPanelGuide"), PanelNodes.Panel("UIPanelGuide"));
        yield return (Panel(700158, "UIPanelGuideDialog"), PanelNodes.Panel("UIPanelGuideDialog", Label("LabelDialog", "", -250)));
        yield return (Panel(799001, "UIPanelTest"), TestPanel());
    }

    private static UiResource Atlas(int id, string name) => new(id, "Ui/Atlas/" + name, AtlasType);

    private static UiResource Panel(int id, string name) => new(id, "Ui/Panels/" + name, PanelType);

    /// <summary>The quality borders, then one sprite per item icon coloured by its item's quality.</summary>
    private static List<(string, Color)> ItemSprites(string itemTablePath)
    {
        var sprites = new List<(string, Color)>(Qualities);
        foreach (var (icon, quality) in ItemIcons.Read(itemTablePath))
            sprites.Add((icon, Qualities[Math.Clamp(quality, 0, Qualities.Length - 1)].Color));
        return sprites;
    }

    private static JsonObject Root() =>
        Node("UI Root", [new JsonObject { ["type"] = "UiRoot", ["activeHeight"] = 720 }],
            [Node("UICamera", [new JsonObject { ["type"] = "UiCamera", ["cullingLayers"] = Numbers(8, 19) }], layer: 8)]);

    private static JsonObject TestPanel() => PanelNodes.Panel("UIPanelTest",
        Node("SpriteFrame", [new JsonObject
        {
            ["type"] = "UiSprite", ["atlas"] = "Ui/Atlas/Test.json", ["sprite"] = "frame", ["spriteType"] = "Sliced",
            ["width"] = 640, ["height"] = 400,
        }]),
        Label("LabelTitle", "[086903]Test panel[-]", 140, 32),
        Node("BtnOk", [
                new JsonObject
                {
                    ["type"] = "UiSprite", ["atlas"] = "Ui/Atlas/Test.json", ["sprite"] = "button", ["width"] = 200, ["height"] = 60,
                    ["depth"] = 1,
                },
                new JsonObject { ["type"] = "UiButton", ["pressedSprite"] = "button_press" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(200, 60) },
            ],
            [Node("LabelOk", [new JsonObject
            {
                ["type"] = "UiLabel", ["text"] = "OK", ["fontSize"] = 28, ["width"] = 180, ["height"] = 40, ["depth"] = 2,
            }])],
            position: [0, -120, 0]));
}
