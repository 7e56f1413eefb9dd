/*
 * Builds the HUD as JSON node trees and supplies the pictures those trees show. Small private
 * builders (Rect, Stretch, Text, Image, Switchable) each return one component, and the template
 * methods combine them through Node into named parts that Panel gathers under one canvas. Emoticon
 * and Title are built apart from that panel. Trees and pictures meet only by sprite name: the
 * colour tables feed Sprites, and the trees name the same entries beside the atlas path. The
 * emoticon is the exception, as its picture comes from the battle atlas.
 */
using System.Text.Json.Nodes;
using Engine.Ui;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The HUD drawn over the scene: its canvas with the plate, damage-number, attack-word, item-label and drift-word
/// templates, the guide post, its three motion paths, and the emoticon and title templates, with the HUD atlas.
/// </summary>
internal static class HudPanels
{
    /// <summary>
    /// The id AtlasResource carries for the HUD atlas.
    /// </summary>
    public const int AtlasId = 800231;
    /// <summary>
    /// The path written into the nodes, with its extension; AtlasResource names the same atlas
    /// without it, so a move has to change both.
    /// </summary>
    public const string HudAtlas = "Ui/Atlas/Hud.json";
    /// <summary>
    /// A constant because it is the default value of a colour parameter in Text and TextNode, which
    /// the language allows only for compile-time constants.
    /// </summary>
    private const string White = "#ffffff";

    /// <summary>
    /// Plain coloured squares for the bars' grounds, fills and handle, and for the grounds of the
    /// chat bubble and the item label. The alpha below 255 on some grounds lets the scene show
    /// through.
    /// </summary>
    private static readonly (string Name, Color Color)[] Bars =
    [
        ("ui_dsj_xuetiao", new(210, 40, 40, 255)), ("ui_dsj_xuetiaolv", new(40, 200, 60, 255)), ("ui_dsj_xuetiao_jiazu", new(40, 180, 240, 255)),
        ("ui_dsj_xuetiaohuang", new(150, 230, 90, 255)), ("ui_dsj_bg21", new(20, 20, 24, 230)), ("ui_dsj_bg22", new(220, 50, 40, 255)),
        ("ui_dsj_bg23", new(240, 210, 40, 255)), ("ui_dsj_bg24", new(140, 140, 140, 255)), ("ui_dsj_bg25", new(20, 20, 24, 230)),
        ("ui_dsj_mp", new(60, 110, 240, 255)), ("ui_dsj_handle", new(255, 255, 255, 255)), ("ui_dsj_chat", new(250, 246, 230, 235)),
        ("ui_dsj_itembg", new(10, 10, 14, 230)),
    ];

    /// <summary>
    /// Squares for the marks beside a plate, the coins of the drift word and the guide post. They
    /// are made at one size and the node's Rect decides how large they appear: the guide's stands
    /// at 48 by 48, its arrow at 28 by 16.
    /// </summary>
    private static readonly (string Name, Color Color)[] Badges =
    [
        ("ui_dsj_putong", new(120, 120, 130, 255)), ("ui_dsj_jingying", new(70, 120, 230, 255)), ("ui_dsj_boss", new(220, 60, 40, 255)),
        ("ui_dsj_heping03", new(80, 200, 120, 255)), ("ui_dsj_jiazu03", new(70, 140, 240, 255)), ("ui_dsj_shalu03", new(220, 50, 50, 255)),
        ("ui_dsj_ren", new(240, 200, 80, 255)), ("ui_dsj_di", new(200, 140, 60, 255)), ("ui_dsj_tian", new(120, 200, 250, 255)),
        ("ui_iconitem_yinbi", new(200, 200, 210, 255)), ("ui_iconitem_jinbi", new(240, 200, 40, 255)), ("ui_iconitem_baizuan", new(200, 240, 255, 255)),
        ("ui_dsj_guide", new(255, 220, 80, 255)), ("ui_dsj_guide_arrow", new(255, 180, 40, 255)),
    ];

    /// <summary>
    /// A row here only draws the picture; SpriteWord lists its choices by hand, so a new word has
    /// to be added there as well.
    /// </summary>
    private static readonly (string Name, string Word, Color Color)[] Words =
    [
        ("ui_text_mianyi", "Immune", new(120, 70, 200, 255)), ("ui_text_shanbi", "Miss", new(90, 90, 100, 255)),
        ("ui_text_gedang", "Block", new(50, 110, 200, 255)),
    ];

    /// <summary>
    /// The one source for titles: TitlePlaques draws a picture for each row and Title offers each
    /// row's name as a choice, so a new row reaches both.
    /// </summary>
    private static readonly (string Name, string Word, Color Color)[] Titles =
    [
        ("title_wanderer", "Wanderer", new(120, 90, 60, 255)), ("title_veteran", "Veteran", new(90, 110, 150, 255)),
        ("title_guard", "Family Guard", new(60, 130, 90, 255)), ("title_sworn", "Sworn Friend", new(150, 60, 120, 255)),
        ("title_top_ten", "Top Ten", new(190, 150, 40, 255)), ("title_champion", "Champion", new(190, 50, 40, 255)),
        ("title_pathfinder", "Pathfinder", new(110, 100, 60, 255)), ("title_trailblazer", "Trailblazer", new(80, 100, 140, 255)),
        ("title_family_pillar", "Family Pillar", new(50, 120, 80, 255)), ("title_old_soul", "Old Soul", new(130, 60, 110, 255)),
        ("title_rising_name", "Rising Name", new(180, 140, 40, 255)), ("title_duel_star", "Duel Star", new(180, 60, 40, 255)),
    ];

    /// <summary>Each title's picture: its name lettered on a plaque, over a head and in the title list alike.</summary>
    public static IEnumerable<SpriteDrawing> TitlePlaques() => Titles.Select(t => Plaque(t.Name, t.Word, 120, 30, 16, t.Color));

    /// <summary>
    /// The fills the health bar can switch between, in the order they are written to the panel.
    /// Each name is also a row of Bars, which is what gives it a picture.
    /// </summary>
    private static readonly string[] HpFills = ["ui_dsj_xuetiao", "ui_dsj_xuetiaolv", "ui_dsj_xuetiao_jiazu", "ui_dsj_bg22", "ui_dsj_bg23", "ui_dsj_bg24", "ui_dsj_xuetiaohuang"];

    public static UiResource AtlasResource => new(AtlasId, "Ui/Atlas/Hud", UiContent.AtlasType);

    /// <summary>
    /// Gathers the pictures of the HUD atlas in a new list per call. A name passed to Image, or to
    /// Switchable, has to be among these, or the panel points at a sprite the atlas does not hold.
    /// </summary>
    public static List<SpriteDrawing> Sprites()
    {
        // The chat and item grounds lie under text and belong to no slider, so they keep the role
        // they came with; the rest are marked as bar parts. The test goes by name, so a new row in
        // Bars becomes a bar part unless it is excepted here.
        var sprites = FlatSprites.Squares(Bars, 16).Select(s => s.Name is "ui_dsj_chat" or "ui_dsj_itembg" ? s : s with { Role = UiSpriteRole.Bar }).ToList();
        sprites.AddRange(FlatSprites.Squares(Badges, 24));
        sprites.AddRange(Words.Select(w => Plaque(w.Name, w.Word, 96, 36, 22, w.Color)));
        sprites.AddRange(TitlePlaques());
        return sprites;
    }

    /// <summary>A framed plaque with its word lettered on it, as word, title and banner pictures are.</summary>
    internal static SpriteDrawing Plaque(string name, string word, int width, int height, int size, Color color) => new(name, width, height, 0, (p, r) =>
    {
        p.Fill(r, color);
        // The frame is the fill at half brightness with its alpha kept: (120, 70, 200) gives (60,
        // 35, 100). Halving a byte yields an int, hence the casts.
        p.Frame(r, 2, color with { R = (byte)(color.R / 2), G = (byte)(color.G / 2), B = (byte)(color.B / 2) });
        p.Word(word, r, size, new Color(255, 255, 255, 255));
    });

    /// <summary>
    /// The three motion paths sit on the root as components, outside the canvas, which starts
    /// inactive with everything below it. In "Panel" the four empty groups come first and the
    /// templates after them.
    /// </summary>
    public static JsonObject Panel() =>
        Node("UIPanelHUD", [
            new JsonObject { ["type"] = "UiPanel", ["depth"] = 0 },
            Path("Hurt", "Math", 1.0, [0, 60], [0, 70]), Path("AttackWorld", "Math", 0.8, [0, 50], [0, 45]), Path("Money", "Math", 1.2, [0, 60], [0, 80]),
        ], [
            Inactive(Node("Canvas", [new JsonObject { ["type"] = "ScreenCanvas", ["referenceHeight"] = 720 }], [
                Node("UguiCamera", [new JsonObject { ["type"] = "UiCamera", ["cullingLayers"] = Numbers(5) }], [
                    Node("Panel", [Stretch()], [
                        Node("hudGroup", [Stretch()]), Node("hurtGoup", [Stretch()]), Node("spriteWordGroup", [Stretch()]), Node("itemGroup", [Stretch()]),
                        Plate(), HurtLabels(), SpriteWord(), ItemLabel(), DriftWord(), GuidePost(),
                    ]),
                ]),
            ])),
        ]);

    /// <summary>
    /// Speed and greatest offset are x, y pairs; the three paths differ in these, in tag and in
    /// life, and share one random offset range.
    /// </summary>
    private static JsonObject Path(string tag, string type, double life, int[] speed, int[] max) => new()
    {
        ["type"] = "RuUIHudPath", ["pathTag"] = tag, ["pathType"] = type, ["lifeTime"] = life, ["applyToUIPos"] = true,
        ["offsetSpeed"] = Numbers(speed), ["maxOffset"] = Numbers(max), ["randomOffsetRange"] = Numbers(-30, 30, 20, -10),
    };

    /// <summary>
    /// Writes no anchors or pivot, so those stay at the reader's defaults; use Edge or Stretch for
    /// a part that must follow its parent's size.
    /// </summary>
    private static JsonObject Rect(int width, int height, int x = 0, int y = 0) => new()
    {
        ["type"] = "CanvasRect", ["sizeDelta"] = Numbers(width, height), ["anchoredPosition"] = Numbers(x, y),
    };

    /// <summary>A rectangle outside the left (side 0) or right (side 1) edge of its parent, <paramref name="x"/> pixels off it.</summary>
    private static JsonObject Edge(int width, int height, int side, int x) => new()
    {
        ["type"] = "CanvasRect", ["anchorMin"] = new JsonArray(side, 0.5), ["anchorMax"] = new JsonArray(side, 0.5), ["pivot"] = new JsonArray(1 - side, 0.5),
        ["sizeDelta"] = Numbers(width, height), ["anchoredPosition"] = Numbers(x, 0),
    };

    /// <summary>
    /// Anchors on opposite corners with no added size make the node exactly as large as its parent,
    /// so a fill or background needs no numbers of its own.
    /// </summary>
    private static JsonObject Stretch() => new()
    {
        ["type"] = "CanvasRect", ["anchorMin"] = Numbers(0, 0), ["anchorMax"] = Numbers(1, 1), ["sizeDelta"] = Numbers(0, 0),
    };

    private static JsonObject Text(string text, int size, string color = White, string alignment = "MiddleCenter") => new()
    {
        ["type"] = "CanvasText", ["text"] = text, ["fontSize"] = size, ["color"] = color, ["alignment"] = alignment, ["richText"] = true,
    };

    /// <summary>
    /// Changes the object it is given and returns that same object, so pass it a fresh Text.
    /// </summary>
    private static JsonObject Wrapped(JsonObject text)
    {
        text["wrap"] = true;
        return text;
    }

    /// <summary>
    /// Returns a new object per call, as the other builders do: a JSON node can have only one
    /// parent, and adding a shared one to a second place throws.
    /// </summary>
    private static JsonObject Image(string sprite) => new() { ["type"] = "CanvasImage", ["atlas"] = HudAtlas, ["sprite"] = sprite };

    /// <summary>A picture that can switch between the named sprites of the HUD atlas.</summary>
    private static JsonObject Switchable(string first, params string[] sprites)
    {
        // The first sprite is not added to the list for the caller, which is why callers name it
        // twice. It is chosen by name and need not lead the list: SpriteWord starts on
        // "ui_text_shanbi", its second entry.
        var list = new JsonArray();
        foreach (var s in sprites) list.Add(new JsonObject { ["atlas"] = HudAtlas, ["sprite"] = s });
        return new JsonObject { ["type"] = "RuUIImage", ["sprites"] = list, ["sprite"] = first };
    }

    /// <summary>
    /// Leaves the alignment at centred; a text that needs another is built with Node and Text
    /// directly, as NameLevel is.
    /// </summary>
    private static JsonObject TextNode(string name, string text, int size, int width, int height, int x = 0, int y = 0, string color = White) =>
        Node(name, [Rect(width, height, x, y), Text(text, size, color)]);

    // The check reads a plate's parts as one plate, and the words over it as floating for one plate each.
    private static JsonObject PlateMark() => new() { ["type"] = "UiPlate" };

    /// <summary>
    /// Marks the root of a floating template, or the chat bubble within the plate, and not the
    /// single labels below it.
    /// </summary>
    private static JsonObject WordMark() => new() { ["type"] = "UiPlateWord" };

    /// <summary>
    /// Each slider finds its parts by id, not by node name, since both bars have a "Fill" and a
    /// "Handle"; the ids have to match the slider's "fill" and "handle" and differ between the
    /// bars. The health fill's area is 98 by 10 in a bar of 104 by 16, which leaves a rim of 3 on
    /// every side, while the mana fill covers its whole bar. The parts placed with Edge hang on the
    /// sides of "Name" and so follow its width if that changes.
    /// </summary>
    private static JsonObject Plate() => Node("HudHead", [Rect(200, 40), PlateMark()], [
        Node("HPBar", [Rect(104, 16), new JsonObject { ["type"] = "CanvasSlider", ["fill"] = "HpFill", ["handle"] = "HpHandle", ["value"] = 1 }], [
            Node("Background", [Stretch(), Image("ui_dsj_bg21"), Switchable("ui_dsj_bg21", "ui_dsj_bg21", "ui_dsj_bg25")]),
            Node("FillArea", [Rect(98, 10)], [Node("Fill", [Stretch(), Image("ui_dsj_xuetiao"), Switchable("ui_dsj_xuetiao", HpFills)], id: "HpFill")]),
            Node("HandleArea", [Rect(98, 16)], [Node("Handle", [Rect(4, 16), Image("ui_dsj_handle")], id: "HpHandle")]),
        ]),
        Inactive(TextNode("HPText", "", 14, 100, 18)),
        // Against the bar's left end; its digit shadowed, as it stands on the badge's picture.
        Inactive(Node("Level", [Rect(22, 22, -60, 0), Image("ui_dsj_putong"), Switchable("ui_dsj_putong", "ui_dsj_putong", "ui_dsj_jingying", "ui_dsj_boss")], [
            Node("Num", [Rect(22, 22), Text("", 15), new JsonObject { ["type"] = "CanvasOutline", ["effectColor"] = "#000000", ["effectDistance"] = Numbers(1, -1) }]),
        ])),
        Node("MPBar", [Rect(104, 5, 0, -6), new JsonObject { ["type"] = "CanvasSlider", ["fill"] = "MpFill", ["handle"] = "MpHandle", ["value"] = 1 }], [
            Node("Background", [Stretch(), Image("ui_dsj_bg21")]),
            Node("Fill", [Stretch(), Image("ui_dsj_mp")], id: "MpFill"),
            Node("Handle", [Rect(3, 5), Image("ui_dsj_handle")], id: "MpHandle"),
        ]),
        Node("Name", [Rect(200, 28), Text("", 22)], [
            Node("Image", [Edge(22, 22, 0, -30), Image("ui_dsj_heping03"), Switchable("ui_dsj_heping03", "ui_dsj_heping03", "ui_dsj_jiazu03", "ui_dsj_shalu03")]),
            Node("Text", [Edge(60, 22, 1, 4), Text("", 16, alignment: "MiddleLeft")]),
            // A space's width off the name either side, so the stars and the level read apart from it; five stars fit.
            Node("NameStar", [Edge(72, 22, 0, -6), Text("", 16, "#ffd84a", "MiddleRight")]),
            Node("NameLevel", [Edge(60, 22, 1, 6), Text("", 16, White, "MiddleLeft")]),
            Node("GiftType", [Rect(20, 20, -110, 0), Image("ui_dsj_ren"), Switchable("ui_dsj_ren", "ui_dsj_ren", "ui_dsj_di", "ui_dsj_tian")]),
        ]),
        TextNode("Alliance", "", 18, 240, 24),
        TextNode("Family", "", 18, 240, 24),
        Inactive(Node("Chat", [Rect(220, 60, 0, 120), WordMark()], [
            Node("Image", [Rect(216, 56), Image("ui_dsj_chat")]),
            Node("Text", [Rect(200, 40), Wrapped(Text("", 18, "#2a2a2a"))]),
        ])),
    ]);

    private static readonly (string Name, string Color, int Size)[] HurtLabelLooks =
    [
        ("LabelHurtPlayer", "#ff4a3a", 28), ("LabelHurtOther", "#ffffff", 28), ("LabelHurtOtherCrit", "#ffcc22", 38),
        ("LabelHurtPet", "#7ad8ff", 26), ("LabelHurtMagic", "#c58cff", 28), ("LabelHurtWeapon", "#ff9a2a", 32),
    ];

    /// <summary>
    /// One inactive label per row of HurtLabelLooks, all on the same spot, so a kind of damage is
    /// shown by activating its label. The outline is created inside the lambda to give each label
    /// its own object.
    /// </summary>
    private static JsonObject HurtLabels() => Node("LabelHurt", [Rect(160, 44), WordMark()],
        [.. HurtLabelLooks.Select(l => Inactive(Node(l.Name, [Rect(160, 44), Text("", l.Size, l.Color),
            new JsonObject { ["type"] = "CanvasOutline", ["effectColor"] = "#000000", ["effectDistance"] = Numbers(1, -1) }])))]);

    private static JsonObject SpriteWord() =>
        Node("SpriteWord", [Rect(96, 36), WordMark(), Image("ui_text_shanbi"), Switchable("ui_text_shanbi", "ui_text_mianyi", "ui_text_shanbi", "ui_text_gedang")]);

    /// <summary>
    /// The ground is on the root and the text on a child with a box of its own, 240 wide against
    /// 84, so changing one width leaves the other as it is.
    /// </summary>
    private static JsonObject ItemLabel() => Node("ItemLabel", [Rect(84, 26), Image("ui_dsj_itembg")], [
        Node("LabelItem", [Rect(240, 24), Text("", 16),
            new JsonObject { ["type"] = "CanvasOutline", ["effectColor"] = "#000000", ["effectDistance"] = Numbers(1, -1) }]),
    ]);

    /// <summary>
    /// The amount is a child of the coin and moves with it: its offset of 56 from the coin's -30
    /// puts its centre at 26 in the drift word. Moving the coin therefore needs no change to the
    /// text.
    /// </summary>
    private static JsonObject DriftWord() => Node("DriftWord", [Rect(120, 30), WordMark()], [
        Node("Exp", [Rect(120, 30)], [TextNode("ExpText", "", 22, 120, 30, 0, 0, "#9cff6a")]),
        Node("Gold", [Rect(24, 24, -30, 0), Image("ui_iconitem_jinbi"),
            Switchable("ui_iconitem_jinbi", "ui_iconitem_yinbi", "ui_iconitem_jinbi", "ui_iconitem_baizuan")], [
            TextNode("GoldText", "", 22, 90, 30, 56, 0, "#ffe04a"),
        ]),
    ]);

    /// <summary>
    /// The arrow is a child of the post, so it is moved, shown and hidden along with it.
    /// </summary>
    private static JsonObject GuidePost() => Node("AutoFightIcon", [Rect(48, 48), Image("ui_dsj_guide")], [
        Node("AutoFightArrow", [Rect(28, 16), Image("ui_dsj_guide_arrow")]),
    ]);

    /// <summary>The emoticon over a player: its picture on "Anim", whose animator picks the face by "id".</summary>
    public static JsonObject Emoticon() => Node("HUDEmoticon", [Rect(56, 56)], [
        Node("Anim", [Rect(56, 56), new JsonObject { ["type"] = "CanvasImage", ["atlas"] = BattlePanels.BattleAtlas, ["sprite"] = "emo_laugh" },
            new JsonObject { ["type"] = "Animator" }]),
    ]);

    /// <summary>
    /// Starts on "title_wanderer", which has to remain a row of Titles; the size equals that of the
    /// plaques TitlePlaques draws, 120 by 30, so the lettering is not stretched.
    /// </summary>
    public static JsonObject Title() =>
        Node("HUDTitle", [Rect(120, 30), Image("title_wanderer"), Switchable("title_wanderer", [.. Titles.Select(t => t.Name)])]);
}
