/*
 * Builds the tower window as a tree of JSON nodes and paints the stone picture that the tree
 * refers to. Document lays out the whole window, taking each floor from Floor and both tabs from
 * Tab; captions left empty and nodes wrapped in Inactive are only placed here. WriteTexture
 * produces the image file and yields its resource entry. The two halves meet only in TexturePath,
 * so the picture shows only if WriteTexture has been enumerated for the content folder in use.
 */
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.BattlePanels;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The tower panel: the two tabs, three stacked floors on a stone picture, the floor's details, rewards and skill rune.</summary>
internal static class TowerPanel
{
    public const int Id = 700213;
    public const int TextureId = 250090;
    private const int TextureType = 6;
    /// <summary>
    /// Kept without an extension because the resource entry takes it bare, while Picture and
    /// WriteTexture each append ".png"; both must keep doing so alike.
    /// </summary>
    private const string TexturePath = "Textures/TowerStone";
    /// <summary>
    /// Both tabs carry this same group number, which ties them together as alternatives.
    /// </summary>
    private const int TabGroup = 53;

    private static JsonObject Pic(string name, string sprite, int width, int height, int depth, int x = 0, int y = 0) =>
        Node(name, [SpriteOf(sprite, width, height, depth, DungeonPanels.DungeonAtlas)], position: [x, y, 0]);

    /// <summary>
    /// Unlike Pic, this names a standalone image file instead of an atlas sprite; the one picture
    /// serves the 420 × 560 background and each 360 × 140 floor.
    /// </summary>
    private static JsonObject Picture(string name, int width, int height, int depth, int x = 0, int y = 0) =>
        Node(name, [new JsonObject { ["type"] = "UiTexture", ["width"] = width, ["height"] = height, ["depth"] = depth, ["texture"] = TexturePath + ".png" }],
            position: [x, y, 0]);

    /// <summary>
    /// Floors are centred at 170 * (2 - i), so floors 1, 2 and 3 stand at 170, 0 and -170, from the
    /// top down; being 140 tall, they leave gaps of 30. Reward cells are numbered from 0 and stand
    /// at -120, 0 and 120.
    /// </summary>
    public static JsonObject Document() => Panel("UIPanelTower",
        Pic("Backdrop", "ui_gq_bg", 1280, 720, 0),
        Picture("BgTexture", 420, 560, 1, -300, -20),
        Node("Floors", [], [.. Enumerable.Range(1, 3).Select(i => Floor(i, 170 * (2 - i)))], position: [-300, -20, 0]),
        Inactive(Text("MaxHighTip", "The top of the tower is reached", 24, 400, 8, x: -300, y: 285, color: "#ffd860")),
        Node("Info", [], [
            Pic("InfoBg", "ui_gq_zhangjie1", 520, 420, 2),
            Text("LayerName", "", 28, 400, 4, y: 150),
            Text("LevelTitle", "Level", 20, 120, 4, x: -160, y: 120), Text("Level", "", 20, 120, 4, x: -60, y: 120),
            Text("PowerTitle", "Power", 20, 120, 4, x: 40, y: 120), Text("NeedPower", "", 20, 120, 4, x: 150, y: 120),
            Text("PlayersTitle", "Players here", 20, 160, 4, x: -140, y: 85), Text("GetPlayerNumLabel", "", 20, 120, 4, x: -20, y: 85),
            Text("OpenSkillNew", "Unlocks the rune", 20, 200, 4, x: -130, y: -120),
            Pic("SkillNewIcon", "ui_xing_02", 48, 48, 4, 0, -120),
            Text("SkillNewName", "", 20, 160, 4, x: 110, y: -120),
        ], position: [260, 60, 0]),
        // The reward cells lie on the info box: their own layer draws them over it.
        Node("Items", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 1 }], [.. Enumerable.Range(0, 3).Select(i => ItemCellsPanel.Cell("Item" + i, -120 + 120 * i, 0, marks: false, name: false))],
            position: [260, 40, 0]),
        Node("Btns", [], [
            Tab("ToggleCommon", "Common", -100), Tab("ToggleDiff", "Difficult", 100),
            Button("Start", 180, -260, 200, 56, "Start"),
            Button("ShowAll", 370, -60, 100, 40, "Skill"),
        ], position: [260, 0, 0]),
        Button("Rule", 520, 250, 100, 40, "Rules"),
        Inactive(Node("SkillNewView", [], [
            Dim("SkillMask", 20),
            Sprite("SkillFrame", "frame", 520, 380, 21),
            Pic("Icon", "ui_xing_02", 64, 64, 22, -190, 130),
            Text("LabelName", "", 26, 300, 22, x: 0, y: 140), Text("LabelCD", "", 20, 200, 22, x: -60, y: 100),
            Text("LabelCost", "", 20, 200, 22, x: 140, y: 100), Text("LabelDesc", "", 20, 460, 22, y: 40, height: 60),
            Node("RuneItem", [], [Pic("IconRune", "ui_xing_02", 48, 48, 22, -190, 0), Text("LabelRuneName", "", 22, 300, 22, x: 0, y: 10),
                Text("LabelRuneDesc", "", 18, 400, 22, x: 40, y: -30, height: 60)], position: [0, -60, 0]),
            Button("BtnReturn", 235, 165, 40, 40, "X"),
        ])));

    /// <summary>
    /// Depths carry the look: SelectBg lies under the stone and is 10 larger each way, so only a
    /// rim of 5 shows around it, and the two glows lie between the stone and the chest they
    /// surround.
    /// </summary>
    private static JsonObject Floor(int index, int y) => Node("FloorItem" + index, [], [
        Inactive(Pic("SelectBg", "ui_gq_zhangjie1_h", 380, 150, 3)),
        Picture("BG", 360, 140, 4),
        Node("FloorBtn", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(360, 140) }], [
            Text("FloorLabel", "", 40, 120, 6, x: -100, color: "#ffffff"),
            Pic("BoxBtn", "ui_gq_baoxiang2_1", 64, 64, 6, 100, 0),
            Inactive(Pic("DiffBtnSprite", "ui_gq_diff", 40, 40, 7, 150, 45)),
        ]),
        Inactive(Pic("CommonParticlePoint", "ui_gq_glow", 120, 120, 5, 100, 0)),
        Inactive(Pic("DiffParticlePoint", "ui_gq_glow_diff", 120, 120, 5, 100, 0)),
    ], position: [0, y, 0]);

    /// <summary>
    /// The toggle finds its highlight by name, so activeSprite must equal the child's id. The
    /// highlight covers the plain plate at depth 5, and the caption at 6 stays readable over both.
    /// </summary>
    private static JsonObject Tab(string name, string caption, int x) => Node(name, [
            SpriteOf("ui_gq_zhangjie1", 180, 52, 4, DungeonPanels.DungeonAtlas),
            new JsonObject { ["type"] = "UiToggle", ["group"] = TabGroup, ["activeSprite"] = name + "On" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(180, 52) },
        ],
        [Node(name + "On", [SpriteOf("ui_gq_zhangjie1_h", 180, 52, 5, DungeonPanels.DungeonAtlas)], id: name + "On"), Text(name + "Label", caption, 22, 160, 6)],
        position: [x, 268, 0]);

    /// <summary>
    /// Being an iterator, it paints and saves nothing until the result is enumerated, and each new
    /// enumeration writes the file again.
    /// </summary>
    public static IEnumerable<UiResource> WriteTexture(string content)
    {
        const int width = 90, height = 140;
        var painter = new Painter(width, height);
        // The float cast keeps the fraction from being an integer division, which would give 0 for
        // every row; it runs from 0 to 139/140.
        for (int y = 0; y < height; y++)
            painter.Fill(new Rectangle(0, y, width, 1), Painter.Lerp(new Color(150, 140, 125, 255), new Color(90, 85, 80, 255), y / (float)height));
        // Drawn after the gradient, which would otherwise cover them: six dark joints, at rows 12,
        // 36, 60, 84, 108 and 132.
        for (int y = 12; y < height; y += 24) painter.Fill(new Rectangle(0, y, width, 2), new Color(70, 64, 60, 255));
        var path = Path.Combine(content, TexturePath + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        painter.Save(path);
        painter.Unload();
        yield return new UiResource(TextureId, TexturePath, TextureType);
    }
}
