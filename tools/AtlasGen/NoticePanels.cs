/*
 * Lays out two notice windows and paints the pictures that go with them. Both layouts hold empty
 * texts and hidden template rows next to their grids, so the real notices have to be filled in at
 * run time. WritePictures is separate from the layouts: it draws one PNG per entry of Pictures and
 * hands back the resource record for it. Painter.Lettering must be set before its result is
 * enumerated, since the captions are drawn with it.
 */
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;
using static Tools.AtlasGen.ServicePanels;

namespace Tools.AtlasGen;

/// <summary>The notice panel before login, the in-game main notice board and the notice pictures they show.</summary>
internal static class NoticePanels
{
    private const int TextureType = 6;

    /// <summary>The notice picture (constant 142) and the main notice board's picture notice.</summary>
    private static readonly (int Id, string Name, string Caption, Color Top, Color Bottom)[] Pictures =
    [
        (710001, "NoticePicture", "News of the realm", new(46, 74, 122, 255), new(214, 164, 84, 255)),
        (710002, "NoticeWelcome", "Welcome, hero", new(38, 96, 82, 255), new(232, 214, 150, 255)),
    ];

    /// <summary>
    /// The template "Item" lies beside the grid and not in it, so it takes no place among the rows.
    /// The grid's origin is 5 units inside the top left corner of the 540 by 460 view: -270 + 5 =
    /// -265 and 230 - 5 = 225.
    /// </summary>
    public static JsonObject Notice() => Panel("UIPanelNotice",
        Dim("Dim"),
        Sprite("Frame", "frame", 1000, 600, 1),
        Text("LblHead", "Notice", 34, 400, 3, y: 260),
        Node("EditorRoot", [], [Node("Pic", [PictureWidget(360, 460, 2)], position: [-290, -10, 0])]),
        Node("TitleScroll", VerticalScroll(5, 540, 460),
            [
                Node("Grid", [new JsonObject { ["type"] = "UiTable", ["columns"] = 1, ["padding"] = Numbers(0, 8) }], position: [-265, 225, 0]),
                Inactive(Node("Item", [], [
                    Text("LblTitle", "", 28, 520, 6, y: 0, color: "#7a3b12"),
                    Node("LblDes", [new JsonObject
                    {
                        // The label grows with its text, so its pivot is at the top: it extends
                        // downwards from y = -22 and does not climb into the title. The varying
                        // heights are also why the list is a UiTable and not a grid of fixed
                        // cells.
                        ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = 22, ["width"] = 520, ["height"] = 60, ["depth"] = 6, ["marks"] = true,
                        ["overflow"] = "ResizeHeight", ["pivot"] = "Top", ["color"] = DarkText,
                    }], position: [0, -22, 0]),
                ])),
            ],
            position: [190, -10, 0]),
        Inactive(Node("WaitRoot", [], [Text("LblWait", "Loading notices", 24, 400, 8, color: "#f4ecd8")])),
        Button("Sure", 190, -265, text: "Continue"),
        Button("Return", 470, 270, 40, 40, "X"));

    // Opened over the town's HUD, whose texts stand all round the window's edges: the curtain puts them out of sight.
    public static JsonObject MainNotice() => Panel("UIPanelMainNotice",
        Dim("Dim"),
        Sprite("Frame", "frame", 1040, 620, 1),
        Text("LblTitle", "", 30, 600, 3, x: 130, y: 265),
        Node("ToggleScroll", VerticalScroll(5, 260, 520),
            [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 250, ["cellHeight"] = 74, ["maxPerLine"] = 1, ["pivot"] = "Top" }], position: [0, 220, 0]),
                Inactive(Node("Toggle", [], [Node("ToggleItem", [
                        Widget("UiSprite", "button_grey", 240, 66, 6),
                        new JsonObject { ["type"] = "UiToggle", ["group"] = 11, ["activeSprite"] = "Checked" },
                        new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(240, 66) },
                        new JsonObject { ["type"] = "UiDragScrollView" },
                    ], [
                        Node("Checked", [new JsonObject
                        {
                            // As large as the grey face and one depth above it, so it covers that
                            // face when the toggle is on, while the name at depth 8 stays
                            // readable. The toggle's "activeSprite" refers to this node's id.
                            ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "button", ["spriteType"] = "Sliced", ["width"] = 240, ["height"] = 66, ["depth"] = 7,
                        }], id: "Checked"),
                        Text("LblToggleName", "", 22, 220, 8, height: 60, color: "#ffffff"),
                    ])])),
            ],
            position: [-375, -20, 0]),
        Node("DescRoot", [], [Node("DescScroll", VerticalScroll(5, 700, 440),
            [
                Node("Grid", [new JsonObject { ["type"] = "UiTable", ["columns"] = 1, ["padding"] = Numbers(0, 10) }], position: [-345, 215, 0]),
                Inactive(Node("DescItem", [], [
                    Text("LblSmallTitle", "", 26, 680, 6, color: "#7a3b12"),
                    Node("LblSmallDesc", [new JsonObject
                    {
                        ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = 22, ["width"] = 680, ["height"] = 40, ["depth"] = 6, ["marks"] = true,
                        ["overflow"] = "ResizeHeight", ["pivot"] = "Top", ["color"] = DarkText,
                    }], position: [0, -22, 0]),
                ])),
            ],
            position: [130, 0, 0])]),
        Inactive(Node("PicRoot", [PictureWidget(700, 440, 4)], [Button("BtnGoTexture", 250, -180, 160, 50, "Go")], position: [130, 0, 0])),
        Button("BtnGo", 130, -265, text: "Go"),
        Button("BtnClose", 490, 280, 40, 40, "X"));

    /// <summary>Writes the notice pictures: a soft vertical gradient with its caption in a framed band, one per notice.</summary>
    public static IEnumerable<UiResource> WritePictures(string content)
    {
        // The size of the "Pic" widget in Notice; change both together, or the picture is
        // stretched there. The picture widget of the main board has another shape, 700 by 440.
        const int width = 360, height = 460;
        // This is an iterator, so no file is written until the caller enumerates the result, and
        // enumerating it twice paints and writes the pictures twice.
        foreach (var picture in Pictures)
        {
            var painter = new Painter(width, height);
            // One-pixel rows make the gradient. The cast to float matters: integer division would
            // give 0 for every row. Halfway down, y = 230 gives 0.5, which turns the first
            // picture's colours into (130, 119, 103).
            for (int y = 0; y < height; y++) painter.Fill(new Rectangle(0, y, width, 1), Painter.Lerp(picture.Top, picture.Bottom, y / (float)height));
            // Centred in the picture: x from 24 to 336 and y from 190 to 270. The frame is drawn
            // inside this rectangle and the caption is centred in the same one.
            var band = new Rectangle(24, height / 2 - 40, width - 48, 80);
            painter.Frame(band, 3, new Color(255, 246, 222, 220));
            painter.Word(picture.Caption, band, 30, new Color(255, 246, 222, 255));
            // The file has the ".png" ending but the resource record below leaves it out; both use
            // the same name and must change together.
            var path = Path.Combine(content, "Textures", picture.Name + ".png");
            // Save creates the file but not its folder; this call does nothing when the folder is
            // already there.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            painter.Save(path);
            // Frees the native bitmap and canvas, so it has to come after Save, which still reads
            // them.
            painter.Unload();
            yield return new UiResource(picture.Id, "Textures/" + picture.Name, TextureType);
        }
    }

    /// <summary>
    /// Names no texture, so the picture has to be set on the widget later; white is the neutral
    /// tint that leaves its colours unchanged.
    /// </summary>
    private static JsonObject PictureWidget(int width, int height, int depth) => new()
    {
        ["type"] = "UiTexture", ["width"] = width, ["height"] = height, ["depth"] = depth, ["color"] = "#ffffff",
    };
}
