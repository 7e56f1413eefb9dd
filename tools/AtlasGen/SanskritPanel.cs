/*
 * Builds the JSON node tree of a window for raising a level and awakening potentials, and supplies
 * some of the art it shows. Document assembles the tree from Slide, Material and PotentWindow,
 * while Sprites pairs eight icon names with colours and Captions describes two drawn word bands.
 * The link between art and layout is the sprite name alone: Document refers to pot_hp and
 * ui_text_yuanshen as strings, so a rename has to be made on both sides. Both side containers
 * carry a position tween that starts disabled, and the three windows on top start inactive.
 */
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The Sanskrit panel: the rune model's view on the left with the level, fight power and totals sliding in, the next
/// level's gain, needs and upgrade on the right sliding in, the potential grid, and the three potential windows.
/// </summary>
internal static class SanskritPanel
{
    public const int Id = 700054;
    /// <summary>
    /// Light is for captions over the dark fill of LeftBg, Dark for captions on the sheets drawn
    /// with the frame sprite.
    /// </summary>
    private const string Light = "#f4ecd8", Dark = "#3a2a10";

    /// <summary>The two level captions and the potential icons, drawn into the common atlas.</summary>
    public static readonly (string, Color)[] Sprites =
    [
        ("pot_hp", new(200, 60, 60, 255)), ("pot_str", new(210, 130, 50, 255)), ("pot_crit", new(230, 210, 70, 255)),
        ("pot_speed", new(70, 190, 120, 255)), ("pot_armor", new(110, 130, 170, 255)), ("pot_mind", new(90, 110, 230, 255)),
        ("pot_luck", new(60, 200, 200, 255)), ("pot_fury", new(220, 60, 140, 255)),
    ];

    /// <summary>The two level captions, words on a band.</summary>
    public static IEnumerable<SpriteDrawing> Captions() => [Caption("ui_text_yuanshen", "Sanskrit", new(230, 170, 60, 255)), Caption("ui_text_yuanying", "Peak", new(170, 90, 220, 255))];

    /// <summary>
    /// The size of 120 by 40 equals that of LeftSprite in Document, so the band is shown there
    /// unscaled. The drawing steps sit in a lambda, which runs when the sprite is drawn and not
    /// when this object is created.
    /// </summary>
    private static SpriteDrawing Caption(string name, string word, Color color) => new(name, 120, 40, 4, (p, r) =>
    {
        // The band goes down first, or it would cover the word. The with expression makes a copy
        // at alpha 90 of 255, about a third opaque, so the word on the next line still gets the
        // full colour.
        p.Fill(r, color with { A = 90 });
        p.Word(word, r, 24, color);
    });

    /// <summary>
    /// MaxLevelTips lies at y 0, in the middle of the area normalLevelTips fills, so the two are
    /// alternatives and only the latter starts active. The potential grid steps by 76 from x -114,
    /// which centres its four columns at -114, -38, 38 and 114, even about the container; eight
    /// potentials make two rows. GetTips has panel depth 24, above the potential windows at 20 and
    /// 22, so it shows over either of them, and the depths inside it start again from 0.
    /// </summary>
    public static JsonObject Document() => Panel("UIPanelSanskrit", [
        Node("TextureHero", [
            new JsonObject { ["type"] = "UiTexture", ["width"] = 560, ["height"] = 560, ["depth"] = 1 },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(560, 560) },
            new JsonObject { ["type"] = "UiEventListener" },
        ], position: [-50, -40, 0]),
        Node("LeftContainer", [Slide(-900, -490)], [
            AsFill(Sprite("LeftBg", "white", 300, 560, 2, "#1c2832e8")),
            Sprite("LeftSprite", "ui_text_yuanshen", 120, 40, 3, x: -60, y: 240),
            Text("LblSanLevel", "", 30, 80, 4, x: 60, y: 240, color: Light),
            Text("SumFPCaption", "Fight power", 20, 140, 3, x: -60, y: 190, color: Light),
            Text("LabelSumFP", "", 22, 120, 3, x: 70, y: 190, color: "#ffe400"),
            // The form the Sanskrit stands in now, under its level: the skill its figure casts when clicked.
            Text("LabelSanDesc", "", 16, 270, 3, y: 146, height: 44, color: "#c8d0dc"),
            Text("TotalsCaption", "Gained so far", 20, 260, 3, y: 104, color: Light),
            Inactive(Text("LabelTotalsEmpty", "Nothing yet: each Sanskrit level raised adds its attributes here.", 18, 260, 3,
                y: 50, height: 60, color: "#aab0c0")),
            Node("Scroll View", ServicePanels.VerticalScroll(4, 300, 340), [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 290, ["cellHeight"] = 34, ["maxPerLine"] = 1, ["pivot"] = "Top" }], position: [0, 150, 0]),
                Inactive(Node("ValueItem", [], [
                    Inactive(Stripe(290, 32, 5, "#ffffff18")),
                    Text("LabelAttr", "", 18, 150, 6, x: -60, height: 30, color: Light),
                    Text("LabelValue", "", 18, 120, 6, x: 80, height: 30, color: "#6ad060"),
                ])),
            ], position: [0, -80, 0]),
        ], position: [-490, -40, 0]),
        Node("RightContainer", [Slide(900, 430)], [
            Sprite("RightBg", "frame", 400, 580, 2),
            Text("NextCaption", "Next level", 24, 300, 3, y: 250, color: Dark),
            Text("LabelAddAttr", "", 20, 160, 3, x: -80, y: 160, height: 56, color: Dark),
            Text("LabelAddValue", "", 20, 140, 3, x: 90, y: 160, height: 56, color: "#0e8e08"),
            Text("FPCaption", "Fight power +", 20, 160, 3, x: -80, y: 118, color: Dark),
            Text("LabelFP", "", 20, 140, 3, x: 90, y: 118, color: "#c05010"),
            Node("normalLevelTips", [], [
                Text("LevelRequire", "", 20, 360, 3, y: 84),
                Text("GoldCaption", "Gold", 20, 120, 3, x: -110, y: 48, color: Dark),
                AsFill(Node("GoldBg", [ItemCellsPanel.Tinted(Widget("UiSprite", "white", 200, 30, 3), "#3a2a10ff")], [Text("GoldDes", "", 20, 190, 4)], position: [60, 48, 0])),
                Material("OneMaterGet", 8), Material("TwoMaterGet", -38),
                Button("ButtonUpgrade", 0, -92, 200, 52, "Raise"),
            ]),
            Inactive(Text("MaxLevelTips", "The Sanskrit stands at its highest level", 22, 360, 3, y: 0, color: "#c05010")),
            Text("PotentCaption", "Potentials", 22, 300, 3, y: -138, color: Dark),
            Node("PotentGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 76, ["cellHeight"] = 64, ["maxPerLine"] = 4, ["pivot"] = "TopLeft" }], [
                Node("Item", [], [
                    // The potential's picture is the button's own face.
                    Node("Btn", [Widget("UiSprite", "ui_gezikuang", 60, 60, 4), new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(60, 60) }],
                        [Sprite("ItemIcon", "pot_hp", 50, 50, 5)]),
                    Inactive(Sprite("Mark", "ui_youjian_hongdian", 16, 16, 6, x: 24, y: 24)),
                ]),
            ], position: [-114, -180, 0]),
        ], position: [430, -40, 0]),
        Inactive(PotentWindow("ViewWindow", buy: false)),
        Inactive(PotentWindow("BuyWindow", buy: true)),
        Inactive(Node("GetTips", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 24 }], [
            Node("UpNewRealmBgBtn", [
                ItemCellsPanel.Tinted(Widget("UiSprite", "white", 1280, 720, 0), PanelNodes.DimColour),
                new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) },
            ]),
            Sprite("TipsFrame", "frame", 360, 260, 1),
            Text("TipsTitle", "A new potential awakens", 24, 320, 2, y: 90),
            Sprite("Icon", "pot_hp", 90, 90, 2, y: 10),
            Text("nameLbl", "", 24, 320, 2, y: -70),
        ])),
    ]);

    /// <summary>
    /// The end point repeats the container's own position, -490 or 430 with y -40, so moving a
    /// container means changing both. The start points lie outside a 1280 wide screen, whose edges
    /// are at -640 and 640: the left sheet, 300 wide and centred at -900, ends at -750, and the
    /// right one, 400 wide at 900, begins at 700. Since enabled is false, the slide waits for
    /// something else to start it.
    /// </summary>
    private static JsonObject Slide(int from, int to) =>
        new() { ["type"] = "TweenPosition", ["from"] = Numbers(from, -40, 0), ["to"] = Numbers(to, -40, 0), ["duration"] = 0.4, ["enabled"] = false };

    /// <summary>
    /// One needed material with its amount and a button to get it. The inner names are the same in
    /// every row, so a row is found by its own name first. The buy window uses this layout as well
    /// as the right container, so a change of width must suit both: the button ends at x 180,
    /// inside half of the 400 wide sheet.
    /// </summary>
    private static JsonObject Material(string name, int y) => Node(name, [], [
        Text("Name", "", 18, 160, 3, x: -100),
        Text("Des", "", 18, 110, 3, x: 40),
        Button("Btn", 140, 0, 80, 40, "Get"),
    ], position: [0, y, 0]);

    /// <summary>
    /// Both windows share names and places for their texts, so the same code can fill either; only
    /// the shade and frame take the window's name as a prefix. With buy set, the panel lies at
    /// depth 22 instead of 20 and gains the material row and the Awaken button. The explicit new[]
    /// gives the conditional its type, which the empty brackets on the other side then take.
    /// </summary>
    private static JsonObject PotentWindow(string name, bool buy) => Node(name, [new JsonObject { ["type"] = "UiPanel", ["depth"] = buy ? 22 : 20 }], [
        Dim(name + "Shade"),
        Sprite(name + "Frame", "frame", 460, 340, 1),
        Text("LabelTitle", "", 26, 400, 2, y: 130),
        Text("FeaDes", "", 20, 400, 2, y: 60, height: 70),
        Text("FPCaption", "Fight power", 20, 160, 2, x: -60, y: 0, color: Dark),
        Text("FPLbl", "", 20, 120, 2, x: 80, y: 0, color: "#c05010"),
        Button("BtnCloseOper", 210, 150, 40, 40, "X"),
        .. buy ? new[] { Material("MaterialTran", -60), Button("ActiveBtn", 0, -125, 200, 56, "Awaken") } : [],
    ]);
}
