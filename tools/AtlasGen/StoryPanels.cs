using System.Numerics;
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The story panels: the story dialog (a dialog box with a portrait on either side, a skip button and the fade
/// sprite), the movie clip bars, the new chapter announcement, and the speakers' portraits.
/// </summary>
internal static class StoryPanels
{
    private const int TextureType = 6;
    private const int PortraitWidth = 256, PortraitHeight = 320;

    /// <summary>The story table's speakers and the three profession pictures of the hero.</summary>
    private static readonly (int Id, string Name, Color Robe)[] Portraits =
    [
        (250001, "PortraitElderMo", new(92, 74, 128, 255)),
        (250002, "PortraitSmithHong", new(150, 70, 40, 255)),
        (250003, "PortraitScoutLan", new(52, 110, 70, 255)),
        (250004, "PortraitGateKeeper", new(110, 110, 120, 255)),
        (250005, "PortraitDemonLord", new(90, 20, 30, 255)),
        (600314, "PortraitMage", new(50, 70, 150, 255)),
        (600315, "PortraitHero", new(150, 120, 50, 255)),
        (600323, "PortraitSoldier", new(130, 40, 40, 255)),
    ];

    public static JsonObject StoryDialog() => Panel("UIPanelStoryDialog",
        Node("EffectSprite", [Widget("UiSprite", Fills.Backdrop, 1280, 720, 20)]),
        Inactive(DialogBox()),
        Inactive(Button("SkipBtn", 560, 320, 140, 48, "Skip")));

    private static JsonObject DialogBox() => Node("Dialog", [], [
            Node("BGBtn", [
                ClickZone(1280, 230, 1),
                new JsonObject { ["type"] = "UiButton" },
                new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 230) },
            ], position: [0, -245, 0]),
            Sprite("Texture", "frame", 1200, 200, 2, x: 0, y: -250),
            Node("Pic1", [Portrait()], position: [-460, -130, 0]),
            // The portraits stand on the box's top edge, clear of the Next button below them.
            Node("Pic2", [Portrait()], position: [460, -130, 0]),
            Text("Name", "", 28, 186, 4, x: -120, y: -180, color: DarkText),
            Text("Content", "", 24, 750, 4, x: -40, y: -260, height: 110),
            Button("NextBtn", 520, -320, 120, 44, "Next"),
        ]);

    /// <summary>The guide panel: mask, lock, the arrow template (head, bubble, frame, hint), the auto-navigation hint and skip buttons.</summary>
    public static JsonObject Guide() => Panel("UIPanelGuide",
        Inactive(Node("Mask", [Shade(0), new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) }])),
        Inactive(Node("LockScreen", [Shade(1), new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) }])),
        Inactive(Node("ArrowObj", [], [
            Node("Arrow", [], [
                PointerAtItsTip(),
                Sprite("ArrowBody", "frame", 203, 70, 10, "#fff6de"),
                Text("Label", "", 22, 320, 11, height: 60),
            ]),
            OpenFrame("ArrowFrame", 9, "#ffd24a"),
            OpenFrame("ArrowFrameOutline", 8, "#ffe9a0"),
            Sprite("Circle", Fills.Backdrop, 40, 40, 8),
        ])),
        Inactive(Text("AutoNavHint", "Walking to the target...", 24, 400, 12, y: 200, color: "#f4ecd8")),
        Inactive(Button("LeftBtn", -560, 320, 140, 48, "Skip")),
        // Left of the town's corner arrow, on the open sky, not on the button the arrow is.
        Inactive(Button("RightBtn", 440, 320, 140, 48, "Skip")));

    /// <summary>The guide dialog: the story dialog's box and line layout, with the two skip buttons just below the guide panel's own, which a step may show with them.</summary>
    public static JsonObject GuideDialog() => Panel("UIPanelGuideDialog",
        Inactive(DialogBox()),
        Inactive(Button("LeftBtn", -560, 264, 140, 48, "Skip")),
        Inactive(Button("RightBtn", 440, 264, 140, 48, "Skip")));

    /// <summary>The pointer stands at its tip, so that it turns about the point it shows and never reaches into the control.</summary>
    private static JsonObject PointerAtItsTip()
    {
        var node = Sprite("ArrowHead", GuidePointer.Name, GuidePointer.Width, GuidePointer.Height, 12);
        node["components"]![0]!["pivot"] = "Left";
        return node;
    }

    /// <summary>The guide's full-screen sprites darken or lock the screen on purpose: shades.</summary>
    private static JsonObject Shade(int depth)
    {
        var widget = Widget("UiSprite", Fills.Backdrop, 1280, 720, depth);
        widget["shade"] = true;
        return widget;
    }

    /// <summary>A highlight frame drawn round a control, leaving the control itself in sight.</summary>
    private static JsonObject OpenFrame(string name, int depth, string color)
    {
        var node = Sprite(name, "frame", 100, 60, depth, color);
        node["components"]![0]!["fillCenter"] = false;
        return node;
    }

    /// <summary>A tap anywhere on the line ends it; what shows there is the speech bubble, so the zone itself is clear.</summary>
    private static JsonObject ClickZone(int width, int height, int depth)
    {
        var widget = Widget("UiSprite", Fills.Backdrop, width, height, depth);
        widget["color"] = "#00000000";
        return widget;
    }

    private static JsonObject Portrait() => new()
    {
        ["type"] = "UiTexture", ["width"] = PortraitWidth, ["height"] = PortraitHeight, ["depth"] = 3, ["color"] = "#ffffff",
    };

    // The bars of a cut scene or a pause darken the window's edges over whatever lies there, past them a little so no
    // seam shows: shades.
    public static JsonObject MovieClip() => Panel("UIPanelMovieClip",
        AsShade(Sprite("TopSprite", Fills.Backdrop, 1290, 90, 1, "#000000", y: 315)),
        AsShade(Sprite("BottomSprite", Fills.Backdrop, 1290, 90, 1, "#000000", y: -315)));

    public static JsonObject NewChapter() => Panel("UIPanelNewChapterOpen",
        Node("ChaperObj", [], [
            Node("Panel", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 2 }], [
                Node("Bg", [new JsonObject { ["type"] = "UiTexture", ["width"] = 247, ["height"] = 438, ["depth"] = 1, ["color"] = "#2a3650" }]),
                Text("LabelChapterNum", "", 40, 200, 3, y: 120, color: "#f4ecd8"),
                Node("SpriteChapterName", [BattlePanels.SpriteOf("chapter_title_1", DungeonPanels.ChapterTitleWidth, DungeonPanels.ChapterTitleHeight, 3, DungeonPanels.DungeonAtlas)]),
                Sprite("Flag", "ui_anniu03", 120, 40, 4, y: -120),
            ]),
        ]));

    public static IEnumerable<UiResource> WritePortraits(string content)
    {
        foreach (var portrait in Portraits)
        {
            var painter = new Painter(PortraitWidth, PortraitHeight);
            // A framed card in the speaker's colours with the icon table's picture of the speaker on it.
            var card = new Rectangle(8, 8, PortraitWidth - 16, PortraitHeight - 16);
            painter.RoundBox(card, 24, Painter.Lerp(portrait.Robe, Color.White, 0.25f), Painter.Lerp(portrait.Robe, Skin.Night, 0.55f), Skin.Night);
            painter.RoundFrame(IconArt.Inset(card, 3), 21, 5, Skin.Gold);
            // The speaker fills the card: no empty plate is left under the picture.
            var middle = new Vector2(PortraitWidth / 2f, PortraitHeight / 2f);
            painter.Circle(middle, 108, Painter.Lerp(portrait.Robe, Skin.Night, 0.35f) with { A = 200 });
            if (IconTable.Shipped.ForSprite(portrait.Name) is { } picture)
                IconArt.Picture(painter, new Rectangle(middle.X - 96, middle.Y - 96, 192, 192), picture);
            var path = Path.Combine(content, "Textures", portrait.Name + ".png");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            painter.Save(path);
            painter.Unload();
            yield return new UiResource(portrait.Id, "Textures/" + portrait.Name, TextureType);
        }
    }
}
