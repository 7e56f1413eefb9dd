/*
 * Builds the JSON documents of the battle screens as trees of nodes and components, and lists the
 * drawings of the atlas those screens share. Each public panel method nests calls to the small
 * helpers below it and hands the result to Panel; Sprites turns the colour tables and a few
 * special shapes into drawings. The two halves meet only through strings: a sprite name passed
 * with BattleAtlas has to be one that Sprites yields. No state is kept between calls, and the
 * helpers make new JSON each time, because a JsonNode can have only one parent. Parts wrapped in
 * Inactive are in the document but start hidden, and many of them are alternatives laid over the
 * same place.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The battle panels: the control panel (skill buttons with their key hints, potion, emoticons, target frame, boss
/// bar, progress bar, equipment popup, event button, guide overlay and the pause hint), the story-dungeon HUD and
/// the world rewards pop-up, with the round sprites of their own atlas.
/// </summary>
internal static class BattlePanels
{
    public const int AtlasId = 800230;
    /// <summary>
    /// The panels name the atlas by this path with its extension, while AtlasResource gives the
    /// same path without one, so moving the atlas means changing both.
    /// </summary>
    public const string BattleAtlas = "Ui/Atlas/Battle.json";
    private const string ItemAtlas = "Ui/Atlas/Item.json";
    /// <summary>
    /// The side of the square that the round sprites and the guide ring are drawn in; panels then
    /// scale them to whatever size they ask for.
    /// </summary>
    private const int Cell = 64;
    private const string Light = "#f4ecd8";
    /// <summary>
    /// Shared by both condition cards of the story-dungeon HUD and by both ends of their tweens, so
    /// the cards slide purely sideways. A different y in one of these places would make a card jump
    /// or drift.
    /// </summary>
    private const int ConditionY = 275;

    /// <summary>
    /// Each entry becomes a disc with a darker rim through Round. An alpha below 255 makes only the
    /// disc see-through, as the rim is painted opaque. The names are looked up as plain text by the
    /// panels below, so renaming one here means renaming it there too.
    /// </summary>
    private static readonly (string Name, Color Color)[] Rounds =
    [
        ("btn_round", new(40, 48, 64, 230)), ("skill_cover", new(0, 0, 0, 150)), ("skill_lock", new(90, 90, 90, 220)),
        ("add_icon", new(70, 170, 90, 255)), ("zengqiang", new(240, 200, 60, 255)), ("power_ring", new(240, 120, 40, 200)),
        ("potion", new(200, 50, 60, 255)), ("face_btn", new(240, 200, 80, 255)), ("emo_laugh", new(250, 220, 90, 255)),
        ("emo_cry", new(90, 160, 240, 255)), ("emo_angry", new(230, 80, 60, 255)), ("emo_wave", new(120, 220, 140, 255)),
        ("ui_mubiao_npc", new(120, 190, 120, 255)), ("ui_mubiao_xiaoguai", new(170, 140, 110, 255)),
        ("ui_mubiao_jingying", new(90, 120, 220, 255)), ("ui_mubiao_boss", new(200, 60, 60, 255)), ("ui_mubiao_hou", new(210, 160, 70, 255)),
        ("ui_mubiao_niu", new(150, 100, 70, 255)), ("ui_mubiao_baigu", new(220, 220, 230, 255)),
        ("effect_glow", new(255, 170, 60, 140)),
    ];

    /// <summary>
    /// These go through FlatSprites.Squares at size 32 rather than through Round. The name bar_bg
    /// also exists in the basic atlas with another look, so it is the atlas given beside the name
    /// that decides which of the two a panel gets.
    /// </summary>
    private static readonly (string Name, Color Color)[] Squares =
    [
        ("bar_bg", new(30, 30, 36, 220)), ("bar_hp", new(200, 50, 50, 255)), ("bar_progress", new(230, 180, 70, 255)), ("star_on", new(250, 210, 60, 255)),
        ("panel_bg", new(24, 30, 44, 250)), ("ui_zhenqitaozhuang", new(230, 130, 30, 255)), ("ui_zhenqisanjian", new(150, 70, 200, 255)),
        ("ui_paihangbang_jl_di1", new(240, 200, 60, 255)), ("ui_paihangbang_jl_di2", new(200, 200, 210, 255)),
        ("ui_paihangbang_jl_di3", new(200, 130, 70, 255)), ("ui_dsj_bg13", new(170, 60, 40, 255)), ("ui_dsj_bg14", new(60, 110, 170, 255)),
        ("ui_js_box_free", new(170, 110, 50, 255)), ("ui_js_box_super", new(60, 110, 170, 255)),
    ];

    /// <summary>
    /// Makes a new record on each read, tying the atlas id to the path without extension.
    /// </summary>
    public static UiResource AtlasResource => new(AtlasId, "Ui/Atlas/Battle", UiContent.AtlasType);

    /// <summary>
    /// Gathers the atlas in a fixed order: discs, flat squares, the guide ring, then the two
    /// banners. It returns a new list on each call, so a caller may change its copy without
    /// touching the tables.
    /// </summary>
    public static List<SpriteDrawing> Sprites()
    {
        // This Round is the overload that takes a colour and gives a drawing; the one taking two
        // numbers gives a panel component. ToList is needed because the other sprites are appended
        // to the result.
        var sprites = Rounds.Select(r => Round(r.Name, r.Color)).ToList();
        sprites.AddRange(FlatSprites.Squares(Squares, 32));
        // Kept out of the Rounds table because Round would fill the middle and hide the control
        // the ring is meant to surround.
        sprites.Add(GuideRing("guide_glow", new(255, 230, 120, 255)));
        // Titles drawn at their natural size.
        sprites.Add(Banner("ui_js_zhenwang01", new(120, 30, 40, 255)));
        sprites.Add(Banner("ui_js_zhenwang02", new(70, 40, 120, 255)));
        return sprites;
    }

    /// <summary>A title's banner: the skin's tile in the banner's colour.</summary>
    private static SpriteDrawing Banner(string name, Color color) => new(name, 300, 56, 0, (p, r) => Skin.Tile(p, r, color, Skin.State.Normal, 6f));

    /// <summary>A bright ring, open in the middle, so the control a guide points at shows through it.</summary>
    private static SpriteDrawing GuideRing(string name, Color color) => new(name, Cell, Cell, 0, (p, r) =>
    {
        var centre = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        // Four one-step circles going inwards, each fainter by 50: in the 64 cell the radii are
        // 31, 30, 29 and 28 with alpha 255, 205, 155 and 105. The bright edge is outermost and the
        // glow fades towards the open middle. More than six steps would take the alpha below 0 and
        // wrap it round in the byte cast.
        for (var ring = 0; ring < 4; ring++) p.Ring(centre, r.Width / 2 - 1 - ring, color with { A = (byte)(255 - ring * 50) });
    });

    /// <summary>
    /// Makes the drawing for one entry of the Rounds table: a filled disc with a rim round it. The
    /// colour is captured by the callback, so the drawing can be painted long after the table has
    /// been walked.
    /// </summary>
    private static SpriteDrawing Round(string name, Color color) => new(name, Cell, Cell, 0, (p, r) =>
    {
        var centre = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        // The radius stops 1 short of the cell's edge, 31 in a cell of 64, so that the circle is
        // not cut off at the sides.
        p.Circle(centre, r.Width / 2 - 1, color);
        // Painted after the disc so that it lies on top. Each channel is halved with the fraction
        // dropped and the alpha is forced to 255: btn_round's (40, 48, 64, 230) gets a rim of (20,
        // 24, 32, 255), which keeps a crisp edge round a see-through disc.
        p.Ring(centre, r.Width / 2 - 1, color with { R = (byte)(color.R / 2), G = (byte)(color.G / 2), B = (byte)(color.B / 2), A = 255 });
    });

    /// <summary>
    /// Positions count from the middle of a 1280 by 720 canvas with y upwards: BtnGeneralSkill at
    /// (575, -290), 100 across, reaches x 625 and y -340, just inside the corner at (640, -360).
    /// Hint derives its place from the button's size: (24, 42) for that button's wide cap on the
    /// right, (-21, 24) for a plain 64 button. The poly buttons overlap the normal ones,
    /// BtnPolyGeneralSkill exactly, and start inactive, so the two sets are alternatives. Head1 to
    /// Head3 likewise share one place, with Head1 shown first.
    /// </summary>
    public static JsonObject FightSkill() => Panel("UIPanelFightSkill",
        Node("SkillGroup", [], [
            // Its wide Space cap on the top right corner, clear of the ultimate's ring to its upper left.
            SkillButton("BtnGeneralSkill", 575, -290, 100, [SkillIcon("skill_monk_general", 100), Mark("SpriteZengQiang", 30, 30), Hint(100, 52, onRight: true)]),
            SkillButton("BtnBigSkill", 520, -220, 64, [
                SkillIcon("skill_monk_ultimate", 64), Fill("PowerSprite", "power_ring", 64, 13),
                Inactive(Effect("ui_HouZi_DaZhao")), Inactive(Effect("ui_NiuMo_DaZhao")), Inactive(Effect("ui_BaiGu_DaZhao")), Hint(),
            ]),
            SkillButton("BtnDodgeSkill", 575, -90, 64, [
                SkillIcon("skill_common_401", 64), Inactive(Fill("MissRotate", "skill_cover", 64, 13)), Label("CountLabel", "", 20, 40, 14, 12, -12), Hint(width: 46),
            ]),
            Inactive(SkillButton("BtnRideSkill", 440, -120, 64, [SkillIcon("skill_common_402", 64)])),
            CastButton("BtnSkill1", 465, -315), CastButton("BtnSkill2", 440, -225), CastButton("BtnSkill3", 480, -140),
            CastButton("BtnSkill4", 570, -165),
            Node("PolySkills", [], [
                Inactive(SkillButton("BtnPolyGeneralSkill", 575, -290, 100, [SkillIcon("skill_monk_general", 100), Hint(100, 52, onRight: true)])),
                PolyButton("BtnPolySkill1", 420, -300), PolyButton("BtnPolySkill2", 470, -200), PolyButton("BtnPolySkill3", 560, -160),
                PolyButton("BtnPolySkill4", 360, -220),
            ]),
        ]),
        Node("PotionGroup", [], [
            SkillButton("BtnPotion", 0, 0, 64, [
                new JsonObject { ["type"] = "UiButton" }, Icon("potion", 52, BattleAtlas), Fill("PotionCover", "skill_cover", 64, 12),
                Inactive(Label("LabelPotionCD", "", 24, 60, 14)), Label("LabelPotionNum", "", 18, 40, 14, 20, -20), Hint(),
            ]),
            Inactive(Node("ParticleEffect", [Round("effect_glow", 90, 9)])),
            Inactive(Node("Gold", [], [Node("SpriteGold", [SpriteOf("icon_diamond", 20, 20, 14, "Ui/Atlas/Icon.json")], position: [-14, -44, 0])])),
            Inactive(Label("LabelGoldNum", "", 18, 50, 14, 12, -44)),
            // Under the potion and leaning left, clear of the first skill's lock to its right.
            Inactive(Label("LessHint", "Not enough diamonds", 16, 160, 14, -60, -46, "#ff8080")),
        ]),
        Node("FaceGroup", [], [
            SkillButton("FaceBtn", 0, 0, 56, [
                new JsonObject { ["type"] = "UiButton" }, Icon("face_btn", 44, BattleAtlas), Fill("FaceCover", "skill_cover", 56, 12),
                Inactive(Label("FaceCD", "", 22, 50, 14)),
            ]),
            // Above the move pad, so the choice covers no control; its ground grows rightwards to fit the faces.
            Inactive(Node("FaceChoose", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 40 }], [
                Node("FaceBg", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = BattleAtlas, ["sprite"] = "panel_bg", ["width"] = 300, ["height"] = 90, ["depth"] = 1, ["pivot"] = "Left" }],
                    position: [-150, 0, 0]),
                Node("FaceScroll", [
                    new JsonObject { ["type"] = "UiPanel", ["depth"] = 41, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, 0, 290, 80) },
                    new JsonObject { ["type"] = "UiScrollView", ["movement"] = "Horizontal", ["disableDragIfFits"] = true },
                ], [
                    Node("FaceGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 70, ["cellHeight"] = 70, ["pivot"] = "Left" }],
                        position: [-110, 0, 0]),
                ]),
            ], position: [150, 175, 0])),
            Inactive(Node("FaceItem", [], [
                Node("ItemBtn", [new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(60, 60) }], [
                    Node("FaceIcon", [SpriteOf("emo_laugh", 56, 56, 3, BattleAtlas)]),
                ]),
            ])),
        ]),
        Node("TabGroup", [], [
            SkillButton("BtnTab", 360, -120, 56, [new JsonObject { ["type"] = "UiButton" }, Icon("ui_mubiao_xiaoguai", 40, BattleAtlas), Hint(56, 36)]),
        ]),
        Node("TargetGroup", [], [
            Node("Head1", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(64, 64) }],
                [Node("HeadIcon", [SpriteOf("ui_mubiao_hou", 60, 60, 3, BattleAtlas)])], position: [-140, 0, 0]),
            Inactive(Node("Head2", [], [Node("HeadIcon", [SpriteOf("ui_mubiao_xiaoguai", 60, 60, 3, BattleAtlas)])], position: [-140, 0, 0])),
            Inactive(Node("Head3", [], [Node("HeadIcon", [SpriteOf("ui_mubiao_boss", 60, 60, 3, BattleAtlas)])], position: [-140, 0, 0])),
            Node("HeadMark", [], position: [-140, -40, 0]),
            Label("HeadName", "", 22, 220, 4, 10, 20),
            HpBar(220, 16, 0, -10),
            Inactive(Label("LifeTimeLbl", "", 18, 120, 4, 10, -36)),
        // Top right, clear of the boss bar and the mode HUDs' counters in the middle and of the hub's top rows.
        ], position: [450, 320, 0]),
        // Under the story dungeon's fight time.
        Inactive(Node("BloodGroup", [], [Label("Name", "", 24, 300, 4, 0, 22), HpBar(520, 22, 0, -6)], position: [0, 280, 0])),
        Inactive(Node("ProgressGroup", [], [
            Label("Title", "", 22, 300, 4, 0, 26), Label("Percent", "", 20, 120, 6, 0, 0),
            Node("Slider", [SpriteOf("bar_bg", 360, 20, 3, BattleAtlas), new JsonObject { ["type"] = "UiSlider", ["value"] = 0, ["foreground"] = "ProgressFill" }],
                [Node("Fill", [FilledOf("bar_progress", 356, 16, 4)], id: "ProgressFill")]),
        ], position: [0, -170, 0])),
        Inactive(Node("PanelNewEquip", [], [
            Node("EquipBg", [SpriteOf("panel_bg", 320, 120, 1, BattleAtlas)]),
            Node("ItemColor", [SpriteOf("ui_gezikuang", 76, 76, 2, Atlas)], position: [-100, 0, 0]),
            Node("ItemIcon", [SpriteOf("quality_white", 68, 68, 3, ItemAtlas)], position: [-100, 0, 0]),
            Node("SpriteType", [SpriteOf("ui_zhenqisanjian", 60, 24, 4, BattleAtlas)], position: [40, 30, 0]),
            Label("LabelItem", "", 22, 200, 4, 40, -10),
            Button("BtnClose", 140, 44, 32, 32, "X"),
        ], position: [0, 120, 0])),
        Inactive(Node("BtnAction", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(140, 50) }],
            [Node("ActionBg", [SpriteOf("btn_round", 140, 50, 3, BattleAtlas)]), Label("LblActionName", "", 22, 130, 4)], position: [220, -40, 0])),
        GuideGroupOf(120, 120, 130, 150),
        Inactive(Node("PauseHint", [], [
            Node("PauseBg", [SpriteOf("panel_bg", 520, 90, 40, BattleAtlas)]),
            Label("PauseLabel", "Paused: press Escape to resume", 28, 500, 41, color: Light),
        ], position: [0, 40, 0])));

    /// <summary>
    /// The two condition cards trade places by tweens that start disabled. ConditionA, 360 wide,
    /// waits at x -860 with its right edge at -680, beyond the screen's left edge at -640, and
    /// slides in to -450. ConditionB, 150 wide, is visible at -555 and slides out to -760, where
    /// its right edge is at -685. Each card's position equals its tween's start, so nothing jumps
    /// when a tween is enabled; keep the two equal when moving a card.
    /// </summary>
    public static JsonObject FightTuitu() => Panel("UIPanelFightTuitu",
        // The fight time above the boss bar; the conditions in the top left corner, above the hero's head panel.
        Node("TimeBg", [SpriteOf("panel_bg", 150, 40, 1, BattleAtlas)], position: [0, 336, 0]),
        Label("LabelRestTime", "00:00", 26, 140, 2, 0, 336, Light),
        Node("ConditionA", [
                new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(360, 130) },
                new JsonObject { ["type"] = "TweenPosition", ["from"] = Numbers(-860, ConditionY, 0), ["to"] = Numbers(-450, ConditionY, 0), ["duration"] = 0.3, ["enabled"] = false },
            ],
            [
                Node("CardBg", [SpriteOf("panel_bg", 360, 130, 1, BattleAtlas)]),
                CondLine("One", 40), CondLine("Two", 0), CondLine("Three", -40),
            ],
            position: [-860, ConditionY, 0]),
        Node("ConditionB", [
                new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(150, 50) },
                new JsonObject { ["type"] = "TweenPosition", ["from"] = Numbers(-555, ConditionY, 0), ["to"] = Numbers(-760, ConditionY, 0), ["duration"] = 0.3, ["enabled"] = false },
            ],
            [
                Node("RowBg", [SpriteOf("panel_bg", 150, 50, 1, BattleAtlas)]),
                Star("StarOneB", -45, 0), Star("StarTwoB", 0, 0), Star("StarThreeB", 45, 0),
            ],
            position: [-555, ConditionY, 0]),
        GuideGroupOf(170, 70, 110, 170));

    /// <summary>
    /// The ending passed in names three nodes at once: "One" gives LineOne, StarOne and LabelOne.
    /// The smaller card uses StarOneB and so on, so the two sets of stars can be told apart within
    /// the panel.
    /// </summary>
    private static JsonObject CondLine(string which, int y) => Node("Line" + which, [], [
        Star("Star" + which, -150, 0),
        Label("Label" + which, "", 20, 300, 3, 20, 0, Light),
    ], position: [0, y, 0]);

    /// <summary>
    /// Takes the whole node name, unlike CondLine, which takes only the ending. The sprite is the
    /// lit star at full colour, and nothing here says whether the star was earned.
    /// </summary>
    private static JsonObject Star(string name, int x, int y) => Node(name, [SpriteOf("star_on", 28, 28, 3, BattleAtlas)], position: [x, y, 0]);

    /// <summary>Where the guide's mask lies in its panel: what the player must still read while it shows stands above it.</summary>
    private const int GuideMaskDepth = 20;
    // Just under the guided control, which the guide lifts to a panel of depth 250: the ring glows round the control
    // and never across the keycap printed on its corner.
    private const int GuideEffectDepth = 249;

    /// <summary>
    /// The guide overlay: a mask that dims the rest of the screen on purpose (a shade, at half, so the keycaps it dims
    /// still read through it), and an outlined glow with an arrow and tip on either side, each arrow pointing in at the
    /// control the guide asks for.
    /// </summary>
    private static JsonObject GuideGroupOf(int outlineWidth, int outlineHeight, int arrowX, int tipX) => Node("GuideGroup", [], [
        Inactive(Node("GuideMask", [
            new JsonObject
            {
                // The collider that follows has the same 1280 by 720, so the dimmed area and the
                // area it covers agree; change both together. The mask and GuideEffect are
                // separate inactive nodes, so either can be shown without the other.
                ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "white", ["spriteType"] = "Sliced", ["width"] = 1280, ["height"] = 720,
                ["depth"] = GuideMaskDepth, ["color"] = "#00000080", ["shade"] = true,
            },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) },
        ])),
        Inactive(Node("GuideEffect", [new JsonObject { ["type"] = "UiPanel", ["depth"] = GuideEffectDepth }], [
            Node("Outline", [SpriteOf("guide_glow", outlineWidth, outlineHeight, 30, BattleAtlas)]),
            Inactive(Arrow("ArrowsLeft", -arrowX, -tipX)),
            Inactive(Arrow("ArrowsRight", arrowX, tipX)),
        ])),
    ]);

    /// <summary>An arrow beside the control, on its left when <paramref name="x"/> is below 0, pointing at it and swaying towards it.</summary>
    private static JsonObject Arrow(string name, int x, int tipX)
    {
        // A new sprite for each arrow, since the flip below changes the object in place and would
        // otherwise turn both arrows.
        var pointer = SpriteOf(GuidePointer.Name, GuidePointer.Width, GuidePointer.Height, 31, Atlas);
        // The pointer is drawn pointing left: the arrow on the control's left is turned to point right.
        if (x < 0) pointer["flip"] = "Horizontally";
        // The sway is always 20 towards the middle: an arrow at -130 moves to -110 and one at 130
        // moves to 110, then back. The tip is a child of the arrow, so it sways along and its tipX
        // adds to the arrow's x: 130 and 150 put its centre at 280. An x of 0 would give neither a
        // sway nor a flip. Both arrows hold nodes of the same names, so a search for a tip has to
        // start from its arrow.
        return Node(name,
            [new JsonObject { ["type"] = "TweenPosition", ["from"] = Numbers(x, 0, 0), ["to"] = Numbers(x + Math.Sign(x) * -20, 0, 0), ["duration"] = 0.6, ["style"] = "PingPong" }],
            [Node("ArrowSprite", [pointer]), Label("GuideTips", "", 22, 260, 32, tipX, 0, Light)],
            position: [x, 0, 0]);
    }

    /// <summary>
    /// Writes its item cell out in full instead of using CellTemplate, because this cell also
    /// carries a LabelName under the icon; that extra line is also why the grid's cells are 110
    /// high here. The cell stands inactive beside the grid rather than in it, so it takes up no
    /// place in the row. The grid starts at -230, which is half a 100-wide cell in from the clip's
    /// left edge at -280.
    /// </summary>
    public static JsonObject WorldRewards() => Panel("UIPanelWorldRewardsGet",
        Node("Mask", [
            new JsonObject
            {
                // The sprite and the collider below it both span the full 1280 by 720, so the
                // dimmed area and the touch area stay the same. Their sizes need to change
                // together.
                ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "white", ["spriteType"] = "Sliced", ["width"] = 1280, ["height"] = 720,
                ["color"] = PanelNodes.DimColour, ["shade"] = true,
            },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) },
        ]),
        Node("Frame", [SpriteOf("panel_bg", 640, 380, 1, BattleAtlas)]),
        Node("Title", [SpriteOf("ui_dsj_bg13", 320, 60, 2, BattleAtlas)], position: [0, 160, 0]),
        Label("TitleText", "World rewards", 28, 300, 3, 0, 160, Light),
        Label("Tips", "A world boss was defeated", 22, 560, 3, 0, 105, Light),
        Node("RewardList", [
                new JsonObject { ["type"] = "UiPanel", ["depth"] = 5, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, 0, 560, 120) },
                new JsonObject { ["type"] = "UiScrollView", ["movement"] = "Horizontal", ["disableDragIfFits"] = true },
            ],
            [
                Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 100, ["cellHeight"] = 110, ["pivot"] = "Left" }], position: [-230, 0, 0]),
                Inactive(Node("ItemTemplate", [], [
                    Node("ItemBtn", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(84, 84) }], [
                        Node("ItemColor", [SpriteOf("ui_gezikuang", 84, 84, 6, Atlas)]),
                        Node("ItemIcon", [SpriteOf("quality_white", 76, 76, 7, ItemAtlas)]),
                    ]),
                    Label("ItemNum", "", 18, 80, 8, 20, -30, Light),
                    Label("LabelName", "", 16, 100, 8, 0, -52, Light),
                ])),
            ],
            position: [0, 10, 0]),
        Button("ButtonOK", 0, -140, text: "OK"));

    /// <summary>
    /// Everything except the dimming mask sits under Logic, which starts inactive, so the opened
    /// panel shows only the shade until Logic is switched on. TuiTu, Trials, ProfTest and Note are
    /// hidden sections for different kinds of battle, and each is shown on its own. The three
    /// buttons share the row at y -180: with widths 180, 200 and 200 they span -310 to -130, -100
    /// to 100 and 120 to 320, inside the frame's half width of 350. Widening one means moving its
    /// neighbours.
    /// </summary>
    public static JsonObject FightRelive() => Panel("UIPanelFightRelive",
        Dim("Mask"),
        Inactive(Node("Logic", [], [
            Node("Frame", [SpriteOf("panel_bg", 700, 460, 1, BattleAtlas)]),
            Node("Title", [], [Node("titleSprite", [SpriteOf("ui_js_zhenwang01", 300, 60, 2, BattleAtlas)])], position: [0, 200, 0]),
            Label("TitleText", "You have fallen", 30, 300, 3, 0, 200),
            Label("LabelBattleTime", "00:00", 24, 160, 3, 260, 200),
            Node("Reward", [], [
                Label("RewardTitle", "Drops so far", 20, 200, 3, -200, 130),
                Node("RewardList", [
                        new JsonObject { ["type"] = "UiPanel", ["depth"] = 5, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, 0, 600, 110) },
                        new JsonObject { ["type"] = "UiScrollView", ["movement"] = "Horizontal", ["disableDragIfFits"] = true },
                    ],
                    [
                        Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 100, ["cellHeight"] = 100, ["pivot"] = "Left" }], position: [-250, 0, 0]),
                        Inactive(Node("RewardItem", [], [
                            Node("ItemBtn", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(84, 84) }], [
                                Node("ItemColor", [SpriteOf("ui_gezikuang", 84, 84, 6, Atlas)]),
                                Node("ItemIcon", [SpriteOf("quality_white", 76, 76, 7, ItemAtlas)]),
                            ]),
                            Label("ItemNum", "", 18, 80, 8, 20, -30),
                        ])),
                    ],
                    position: [0, 60, 0]),
            ]),
            Node("Results", [], [
                Label("ExpTitle", "Exp", 20, 80, 3, -260, -5), Label("LabelExp", "0", 20, 120, 3, -180, -5),
                Label("GoldTitle", "Silver", 20, 80, 3, -60, -5), Label("LabelGold", "0", 20, 120, 3, 20, -5),
                Label("LabelDiamond", "0", 20, 120, 3, 200, -5),
            ]),
            Inactive(Node("TuiTu", [], [
                Node("Condition", [], [
                    ReliveCondition("One", 0), ReliveCondition("Two", -28), ReliveCondition("Three", -56),
                ], position: [0, -50, 0]),
            ])),
            Inactive(Node("Trials", [], [Label("CurRound", "", 22, 300, 3, 0, 40), Label("MaxRound", "", 22, 300, 3, 0, 10)], position: [0, 40, 0])),
            Inactive(Node("ProfTest", [], [
                Node("PTCondition", [], [
                    Label("LabelInfo0", "", 20, 400, 3), Label("LabelInfo1", "", 20, 400, 3), Label("LabelInfo2", "", 20, 400, 3),
                    Label("LabelInfo3", "", 20, 400, 3), Label("LabelInfo4", "", 20, 400, 3),
                ]),
            ], position: [0, -60, 0])),
            Inactive(Node("Note", [], [Label("EndNote", "", 22, 600, 3, color: "#ffb060")], position: [0, 44, 0])),
            Node("Btns", [], [
                Button("BtnBack", -220, -180, 180, 56, "Leave"),
                Node("BtnRelive", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(200, 56) }], [
                    Node("BtnReliveBg", [Widget("UiSprite", "ui_anniu03", 200, 56, 4)]),
                    Label("BtnReliveLabel", "Relive now", 22, 140, 5, -20, 0),
                    Node("DiamondIcon", [SpriteOf("icon_diamond", 22, 22, 5, "Ui/Atlas/Icon.json")], position: [56, 0, 0]),
                    Label("LabelZuan", "0", 20, 40, 5, 80, 0),
                ], position: [0, -180, 0]),
                Node("BtnWaitRelive", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(200, 56) }], [
                    Node("BtnWaitBg", [Widget("UiSprite", "ui_anniu03", 200, 56, 4)]),
                    Label("BtnWaitLabel", "Free relive", 22, 140, 5, -20, 0),
                    Inactive(Label("ReliveWaitTime", "", 20, 50, 5, 70, 0)),
                ], position: [220, -180, 0]),
            ]),
        ])));

    // One column in a frame that fits it: the title, the section of the battle kind, then the rewards under their
    // caption, the experience and silver, and the buttons on one row. Each section marks where its rewards begin
    // ("RewardsAt"); the panel moves the rewards there and closes the frame under the buttons ("FrameBottom"), so a
    // short section leaves no empty band. The asset stands as the story dungeon's column.
    public static JsonObject FightResultWin() => Panel("UIPanelFightResultWin",
        Dim("Mask"),
        Node("Window", [], [
            // Wide enough that its right edge passes between the tower floor box's texts, which stay under the shade.
            Node("Frame", [AsFrame(SpriteOf("panel_bg", 880, 580, 1, BattleAtlas))], position: [0, -10, 0]),
            Inactive(Node("WinSp", [Pop(0.3)], [Label("WinText", "Victory", 40, 300, 4, color: "#ffd860")], position: [0, 210, 0])),
            Node("TuiTu", [], [
                ResultStar("WinStarOne", "StarOneSp", -100, 125), ResultStar("WinStarTwo", "StarTwoSp", 0, 140), ResultStar("WinStarThree", "StarThreeSp", 100, 125),
                Node("Condition", [], [ReliveCondition("One", 0), ReliveCondition("Two", -28), ReliveCondition("Three", -56)], position: [0, 60, 0]),
                RewardsAt(30),
            ]),
            Inactive(Node("Mijing", [], [
                Node("Success", [], [Inactive(Node("MijingWinSp", [Pop(0.3)], [Label("MijingWinText", "Cleared", 34, 300, 4)])),
                    Label("MijingWin", "", 20, 500, 4, 0, -40)], position: [0, 120, 0]),
                Node("Fail", [], [Inactive(Node("MijingFailSp", [Pop(0.3)], [Label("MijingFailText", "Time is up", 34, 300, 4)])),
                    Label("MijingFail", "", 20, 500, 4, 0, -40)], position: [0, 120, 0]),
                RewardsAt(105),
            ])),
            Inactive(Node("Tower", [], [
                Node("Success", [], [Inactive(Node("TowerWinSp", [Pop(0.3)], [Label("TowerWinText", "Floor cleared", 34, 300, 4)]))], position: [0, 120, 0]),
                Node("Fail", [], [Inactive(Node("TowerFailSp", [Pop(0.3)], [Label("TowerFailText", "Floor lost", 34, 300, 4)]))], position: [0, 120, 0]),
                RewardsAt(140),
            ])),
            // Laid out from the rewards' start down to the buttons' row, where the tower's OK moves beside the next floor.
            Node("Rewards", [], [
                Label("RewardTitle", "Rewards", 20, 200, 3, 0, -70, "#c8c0ac"),
                Node("RewardList", [
                        new JsonObject { ["type"] = "UiPanel", ["depth"] = 5, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, 0, 600, 110) },
                        new JsonObject { ["type"] = "UiScrollView", ["movement"] = "Horizontal", ["disableDragIfFits"] = true },
                    ],
                    [
                        Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 100, ["cellHeight"] = 100, ["pivot"] = "Left" }], position: [-250, 0, 0]),
                        Inactive(CellTemplate("RewardItem")),
                    ],
                    position: [0, -135, 0]),
                Inactive(Label("RewardNone", "No items this time", 20, 400, 3, 0, -135, "#c8c0ac")),
                Label("ExpTitle", "Exp", 20, 80, 3, -160, -205), Label("LabelExp", "0", 20, 120, 3, -80, -205),
                Label("GoldTitle", "Silver", 20, 80, 3, 80, -205), Label("LabelGold", "0", 20, 120, 3, 160, -205),
                Inactive(CountDownButton("ButtonOK", "BtnTimeLb", 0, -270, 200)),
                Inactive(Button("BtnTowerNext", -250, -270, 200, 56, "Next floor")),
                Inactive(Node("RankAndOk", [], [
                    Inactive(Button("SecretButtonRank", -130, -270, 220, 56, "Damage ranking")),
                    Inactive(CountDownButton("SecretButtonOK", "SecretBtnTime", 130, -270, 220)),
                ])),
                Node("FrameBottom", [], position: [0, -330, 0]),
            ], position: [0, 30, 0]),
            // The bare count would say the button's figure twice.
            Inactive(Label("CloseTips", "", 18, 60, 6, 330, 210)),
        ]),
        Inactive(Node("DamageRank", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 20 }], [
            Node("RankBg", [SpriteOf("panel_bg", 520, 360, 1, BattleAtlas)]),
            Node("DamageRankList", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 21 }], [
                Node("ItemGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 480, ["cellHeight"] = 64, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                    position: [0, 120, 0]),
                Inactive(Node("DamageItem", [], [
                    Node("RankSp", [SpriteOf("ui_paihangbang_jl_di1", 36, 36, 3, BattleAtlas)], position: [-210, 0, 0]),
                    Label("Index", "", 20, 40, 3, -210, 0),
                    Node("HeadIcon", [SpriteOf("zui_chuanjianjuese_hou", 44, 44, 3, Atlas)], position: [-160, 0, 0]),
                    Label("Name", "", 20, 160, 3, -60, 12),
                    Node("DamageSlider", [SpriteOf("bar_bg", 200, 12, 3, BattleAtlas), new JsonObject { ["type"] = "UiSlider", ["value"] = 0, ["foreground"] = "DamageFill" }],
                        [Node("Fill", [FilledOf("bar_progress", 196, 8, 4)], id: "DamageFill")], position: [-40, -14, 0]),
                    Label("DamageNum", "", 20, 120, 3, 150, 0),
                ])),
            ]),
            Button("BtnRankClose", 230, 160, 40, 40, "X"),
        ])));

    /// <summary>Where the rewards of a section begin, under what the section shows.</summary>
    private static JsonObject RewardsAt(int y) => Node("RewardsAt", [], position: [0, y, 0]);

    /// <summary>The widget the layout check reads as its panel's frame: what the panel shows lies inside it.</summary>
    private static JsonObject AsFrame(JsonObject widget)
    {
        // Sets the flag on the object passed in and returns that same object, so the call can wrap
        // a sprite in the middle of a component list.
        widget["frame"] = true;
        return widget;
    }

    /// <summary>
    /// The upper row is centred at y 90 and the lower at -70. With boxes 110 high, that leaves a
    /// gap from -15 to 35, and LabelSuperBoxTip at 10 lies in it. Both rows name their boxes Box1
    /// to Box4, so a lookup has to go through Up or Down. At the bottom, Fight again spans -110 to
    /// 110 and Next floor 124 to 344. Back to town starts on the same spot as Fight again, so it
    /// has to be moved before both are shown.
    /// </summary>
    public static JsonObject FightResultChooseBox() => Panel("UIPanelFightResultChooseBox",
        Dim("Mask"),
        // Deep enough that the way back to town, below the boxes once one is picked, stands inside its rim.
        Node("Frame", [SpriteOf("panel_bg", 760, 620, 1, BattleAtlas)], position: [0, -40, 0]),
        // The title stays above the guide's mask: the player reads it while the guide points at a box.
        Label("ChooseTitle", "Choose a box", 30, 300, GuideMaskDepth + 1, 0, 210),
        Node("Box", [], [
            Node("Up", [], [FreeBox(1), FreeBox(2), FreeBox(3), FreeBox(4)], position: [0, 90, 0]),
            Node("Down", [], [PaidBox(1), PaidBox(2), PaidBox(3), PaidBox(4)], position: [0, -70, 0]),
            Inactive(CellTemplate("Reward")),
            Inactive(Node("UpEffect", [SpriteOf("effect_glow", 130, 130, 2, BattleAtlas)])),
            Inactive(Node("DownEffect", [SpriteOf("effect_glow", 130, 130, 2, BattleAtlas)])),
        ]),
        // So do the lines about the paid row.
        Inactive(Label("VIPShowTips", "Welfare card holders may also open a super box", 18, 500, GuideMaskDepth + 1, 0, -190)),
        Inactive(Label("LabelSuperBoxTip", "Your welfare card opens one super box", 18, 500, GuideMaskDepth + 1, 0, 10)),
        // The seconds before a box is picked for the player stand where the way back to town comes once one is picked.
        Node("CountDown", [], [Node("CountDownLb", [new JsonObject
        {
            // Written out rather than made by Label because Label gives a node without children,
            // and the caption has to hang under the number to move and hide with it. The height
            // follows Label's rule, font size plus 10. The caption's -75 counts from the number,
            // which stands at x 35, so its centre is at -40.
            ["type"] = "UiLabel", ["text"] = "", ["fontSize"] = 26, ["width"] = 50, ["height"] = 36, ["depth"] = GuideMaskDepth + 1, ["marks"] = true, ["color"] = Light,
        }], [Label("CountDownCaption", "Auto pick in", 18, 130, GuideMaskDepth + 1, -75, 0, "#c8c0ac")])], position: [35, -265, 0]),
        Inactive(Button("BtnGoTown", 0, -270, 220, 56, "Back to town")),
        // After a secret realm floor the way back to town steps left for the two ways on.
        Inactive(StoneButton("BtnFightAgainSingleSecret", "BtnFightAgainSingleSecretBg", "BtnFightAgainSingleSecretLabel", "Fight again", 0, -270, 220, 56)),
        Inactive(StoneButton("BtnGoNextSingleSecret", "BtnGoNextSingleSecretBg", "BtnGoNextSingleSecretLabel", "Next floor", 234, -270, 220, 56)),
        GuideGroupOf(120, 130, 110, 156));

    /// <summary>
    /// The banner is shown at 300 by 56, the size Banner draws it in, so it is not stretched. It
    /// has depth 2, between the frame at 1 and the title at 3. The time used and the failed
    /// condition start empty and need their text written before they say anything.
    /// </summary>
    public static JsonObject FightResultLose() => Panel("UIPanelFightResultLose",
        Dim("Mask"),
        Node("BgSp", [SpriteOf("ui_js_zhenwang02", 300, 56, 2, BattleAtlas)], position: [0, 150, 0]),
        Node("Frame", [SpriteOf("panel_bg", 600, 360, 1, BattleAtlas)]),
        Label("LoseTitle", "Defeat", 36, 300, 3, 0, 150),
        Label("TimeTitle", "Time used", 22, 200, 3, -120, 60), Label("LabelBattleTime", "", 22, 200, 3, 80, 60),
        Label("CondFail", "", 22, 520, 3, 0, 0, "#ff9a7a"),
        CountButton("BtnOK", "BtnLabel"));

    /// <summary>
    /// Win, Fail and Highest are outcomes laid over one another, with their headings all at y 120,
    /// and all three start inactive. OkBtn is active from the start, while Highest brings its own
    /// HighOkBtn; CountButton puts both at y -120, so they would cover each other exactly if shown
    /// together.
    /// </summary>
    public static JsonObject FightArenaResult() => Panel("UIPanelFightArenaResult",
        Dim("Mask"),
        Node("Frame", [SpriteOf("panel_bg", 600, 380, 1, BattleAtlas)]),
        Inactive(Node("Win", [], [
            Node("WinSp", [Pop(0.3)], [Label("WinText", "Victory", 38, 300, 4, color: "#ffd860")], position: [0, 120, 0]),
            Label("RankUpTitle", "Ranks gained", 22, 200, 3, -80, 30), Label("RankUpLabel", "", 26, 100, 3, 80, 30),
            Inactive(Node("RankSprite", [SpriteOf("star_on", 40, 40, 3, BattleAtlas)], position: [160, 30, 0])),
        ])),
        Inactive(Node("Fail", [], [Label("FailText", "Defeat", 38, 300, 4, 0, 120, "#ff9a7a")])),
        Inactive(Node("Highest", [], [
            Node("HighestSprite", [Pop(0.3)], [Label("HighestText", "New best rank", 34, 360, 4, color: "#ffd860")], position: [0, 120, 0]),
            Inactive(Label("CurRank", "", 30, 120, 4, 0, 50)),
            Label("AddedTitle", "Record reward", 22, 200, 3, -80, -10), Label("AddedRank", "", 24, 120, 3, 80, -10),
            CountButton("HighOkBtn", "HighOkBtnLabel"),
        ])),
        CountButton("OkBtn", "OkBtnLabel"));

    // The count's first figure comes a second after the panel opens: till then its button reads as a plain OK.
    private const string UncountedOk = "OK";

    /// <summary>A button of the win panel captioned by the count-down ("OK (8)"), which moves with it.</summary>
    private static JsonObject CountDownButton(string name, string countLabel, int x, int y, int width)
    {
        // No caption is passed to Button here, as the label added next serves as one.
        var button = Button(name, x, y, width, 56);
        // Added as a child so that it follows the button when the panel moves it. This relies on
        // Button returning a node with a children array: without that entry the line throws. The
        // label is as wide as the button and is centred on it, since no position is given.
        button["children"]!.AsArray().Add(Label(countLabel, UncountedOk, 22, width, 6, color: Light));
        return button;
    }

    /// <summary>A button whose label the panel's count-down writes.</summary>
    private static JsonObject CountButton(string name, string labelName) =>
        Node(name, [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(240, 56) }], [
            Node(name + "Bg", [Widget("UiSprite", "ui_anniu03", 240, 56, 4)]), Label(labelName, UncountedOk, 22, 220, 5),
        ], position: [0, -120, 0]);

    /// <summary>
    /// The hidden sections in the upper half serve different battle kinds, while the rewards,
    /// results and button below stay put for all of them. In MiniGame, each rank from 1 to 4 adds a
    /// name label and a falls label at y 150 - 30 * rank, so 120, 90, 60 and 30 under the headings
    /// at 150. A fifth row would land at 0 and, with the section's own offset of 40, come close to
    /// the reward strip, whose top is at 15.
    /// </summary>
    public static JsonObject FightResultSucc() => Panel("UIPanelFightResultSucc",
        Dim("Mask"),
        Node("Frame", [SpriteOf("panel_bg", 700, 460, 1, BattleAtlas)]),
        Node("Title", [], [Label("TitleText", "Victory", 38, 300, 3, color: "#ffd860")], position: [0, 190, 0]),
        Inactive(Node("PlaneSpace", [], [Label("PlaneText", "The plane space is cleared", 22, 400, 3)], position: [0, 140, 0])),
        Inactive(Node("Trials", [], [Label("CurRound", "", 24, 300, 3, 0, 20), Label("MaxRound", "", 24, 300, 3, 0, -10)], position: [0, 60, 0])),
        Inactive(Node("ProfTest", [], [
            Node("PTCondition", [], [
                Label("LabelInfo0", "", 20, 400, 3), Label("LabelInfo1", "", 20, 400, 3), Label("LabelInfo2", "", 20, 400, 3),
                Label("LabelInfo3", "", 20, 400, 3), Label("LabelInfo4", "", 20, 400, 3),
            ]),
        ], position: [0, 100, 0])),
        Inactive(Node("GuildBossBattleOver", [], [Label("Damage", "", 24, 500, 3)], position: [0, 140, 0])),
        Inactive(Node("MiniGame", [], [
            Label("RankTitle", "Place", 20, 200, 3, -120, 150), Label("DieTitle", "Falls", 20, 120, 3, 140, 150),
            .. Enumerable.Range(1, 4).SelectMany(rank => new[]
            {
                Label($"ItemRank{rank}", "", 22, 260, 3, -120, 150 - 30 * rank),
                Label($"DieTimes{rank}", "", 22, 120, 3, 140, 150 - 30 * rank),
            }),
        ], position: [0, 40, 0])),
        Node("Reward", [], [
            Node("RewardList", [
                    new JsonObject { ["type"] = "UiPanel", ["depth"] = 5, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, 0, 600, 110) },
                    new JsonObject { ["type"] = "UiScrollView", ["movement"] = "Horizontal", ["disableDragIfFits"] = true },
                ],
                [
                    Node("Grid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 100, ["cellHeight"] = 100, ["pivot"] = "Left" }], position: [-250, 0, 0]),
                    Inactive(CellTemplate("RewardItem")),
                ]),
        ], position: [0, -40, 0]),
        Node("Results", [], [
            Label("ExpTitle", "Exp", 20, 80, 3, -260, 0), Label("LabelExp", "0", 20, 120, 3, -180, 0),
            Label("GoldTitle", "Silver", 20, 80, 3, -60, 0), Label("LabelGold", "0", 20, 120, 3, 20, 0),
            Node("LabelDiamond", [new JsonObject
            {
                // Built by hand like the count-down of the box panel, so that the diamond icon can
                // be a child and go wherever the number goes, 50 to its left. The height of 30 is
                // again font size plus 10. Unlike labels from Label, this one sets no marks entry.
                ["type"] = "UiLabel", ["text"] = "0", ["fontSize"] = 20, ["width"] = 120, ["height"] = 30, ["depth"] = 3, ["color"] = Light,
            }], [Node("Sprite", [SpriteOf("zui_icon_zuanshi01", 22, 22, 3, Atlas)], position: [-50, 0, 0])], position: [200, 0, 0]),
        ], position: [0, -130, 0]),
        Button("ButtonOK", 0, -190, 220, 56, "OK"));

    /// <summary>
    /// Shrinks a node from twice its size to its normal size in the given seconds, leaving z at 1.
    /// It sets ignoreTimeScale to false, which leaves the tween bound to the game's time scale.
    /// Each call must make its own object and arrays: one shared instance could not be added to a
    /// second node, as System.Text.Json refuses a node that already has a parent.
    /// </summary>
    private static JsonObject Pop(double seconds) => new()
    {
        ["type"] = "TweenScale", ["from"] = new JsonArray(2.0, 2.0, 1.0), ["to"] = new JsonArray(1.0, 1.0, 1.0), ["duration"] = seconds,
        ["ignoreTimeScale"] = false,
    };

    /// <summary>
    /// The star, 60 across at depth 5, lies over a glow of 90 at depth 4, so the glow shows 15
    /// beyond it on every side. The glow node has the same name under all three stars, so it has to
    /// be found from its own star and not from the panel. The star starts inactive as a whole, and
    /// its glow is hidden separately, so showing the star does not show the glow.
    /// </summary>
    private static JsonObject ResultStar(string name, string sprite, int x, int y) => Inactive(Node(name, [Pop(0.2)], [
        Node(sprite, [SpriteOf("star_on", 60, 60, 5, BattleAtlas)]),
        Inactive(Node("WinStarOne_effect_01", [SpriteOf("effect_glow", 90, 90, 4, BattleAtlas)])),
    ], position: [x, y, 0]));

    /// <summary>
    /// A sample item cell for the reward lists. The icon of 76 sits at depth 7 on the coloured
    /// frame of 84 at depth 6, leaving 4 of the frame visible all round, and the count lies over
    /// both at depth 8. The returned node is active, so the panels here wrap it in Inactive to keep
    /// the empty sample off the screen.
    /// </summary>
    internal static JsonObject CellTemplate(string name) => Node(name, [], [
        Node("ItemBtn", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(84, 84) }], [
            Node("ItemColor", [SpriteOf("ui_gezikuang", 84, 84, 6, Atlas)]),
            Node("ItemIcon", [SpriteOf("quality_white", 76, 76, 7, ItemAtlas)]),
        ]),
        Label("ItemNum", "", 18, 80, 8, 20, -30),
    ]);

    /// <summary>
    /// Boxes count from 1 and stand 160 apart: -240, -80, 80 and 240, which centres four of them on
    /// the row. Here the box node itself is the button.
    /// </summary>
    private static JsonObject FreeBox(int i) => Node("Box" + i, [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(110, 110) }],
        [Node("BoxSprite", [SpriteOf("ui_js_box_free", 110, 110, 3, BattleAtlas)])], position: [-240 + (i - 1) * 160, 0, 0]);

    /// <summary>
    /// Uses the same spacing as FreeBox so that the rows line up, but the button is the child
    /// BoxBtn. The glow and the price are its siblings and therefore lie outside the pressed node.
    /// Code that handles both rows has to look for the button in a different place in each.
    /// </summary>
    private static JsonObject PaidBox(int i) => Node("Box" + i, [], [
        Node("BoxBtn", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(110, 110) }],
            [Node("BoxSprite", [SpriteOf("ui_js_box_super", 110, 110, 3, BattleAtlas)])]),
        Inactive(Node("ParticlePoint", [SpriteOf("effect_glow", 130, 130, 2, BattleAtlas)])),
        // A price mark the panel never fills: hidden, so no box shows a bare diamond.
        Inactive(Node("SpriteGold", [SpriteOf("icon_diamond", 20, 20, 5, "Ui/Atlas/Icon.json")], position: [-20, -64, 0])),
        Inactive(Label("LabelGold", "", 18, 60, 5, 10, -64)),
    ], position: [-240 + (i - 1) * 160, 0, 0]);

    // The condition reads from its star on, so a short one stands beside it rather than across the row.
    private static JsonObject ReliveCondition(string which, int y) => Node("Line" + which, [], [
        Node("Star" + which, [SpriteOf("star_on", 24, 24, 3, BattleAtlas)], position: [-150, 0, 0]),
        LeftAligned(Label("Label" + which, "", 20, 340, 3, -125, 0)),
    ], position: [0, y, 0]);

    /// <summary>
    /// Builds a round button from one mixed list, so callers can write components and child nodes
    /// side by side. The order within each kind is kept. The skill buttons pass no UiButton and get
    /// only the collider; the potion, face and tab buttons pass one as well.
    /// </summary>
    private static JsonObject SkillButton(string name, int x, int y, int size, JsonObject[] children)
    {
        // The touch area is a circle that fits the socket: radius 32 for a size of 64. This is
        // whole-number division, so an odd size loses half a unit.
        var components = new List<JsonObject> { new() { ["type"] = "UiCircleCollider", ["radius"] = size / 2 } };
        // The socket is the first child and has depth 2. What lies on it uses higher depths: the
        // icon 10, the covers 12 and 13, the texts 14, the lock 15 and its level 16. A new part
        // has to pick its depth from this ladder to show in the right place.
        var kids = new List<JsonObject> { Node(name + "Bg", [SpriteOf("btn_round", size, size, 2, BattleAtlas)]) };
        foreach (var child in children)
        {
            // A component is told from a child node by its type entry, which nodes made by Node do
            // not have at their top level. A component without a type would end up among the
            // children, and a node given one would be taken for a component.
            if (child["type"] is not null) components.Add(child);
            else kids.Add(child);
        }
        return Node(name, [.. components], [.. kids], position: [x, y, 0]);
    }

    /// <summary>
    /// The four skill slots differ only in name and place. The cover, cooldown text, lock, level,
    /// add mark and upgrade mark all start hidden, so a fresh slot shows its icon and key hint. The
    /// lock and the add mark share depth 15 and the same centre, so they are meant to be shown one
    /// at a time. The level is at 16 so that it reads on top of the lock.
    /// </summary>
    private static JsonObject CastButton(string name, int x, int y) => SkillButton(name, x, y, 64, [
        SkillIcon("skill_monk_201", 64), Inactive(Fill("SkillCover", "skill_cover", 64, 12)), Inactive(Label("LabelSkillCD", "", 26, 60, 14)),
        Inactive(Node("SkillLock", [SpriteOf("skill_lock", 64, 64, 15, BattleAtlas)])),
        // Under the lock's body, in the socket's foot, not across its keyhole.
        Inactive(Label("SkillLockLevel", "", 13, 40, 16, 0, -25)),
        Inactive(Node("SpriteAddIcon", [SpriteOf("add_icon", 30, 30, 15, BattleAtlas)])), Mark("SpriteZengQiang", 20, 20), Hint(),
    ]);

    /// <summary>
    /// A reduced CastButton without the lock, level, add mark or upgrade mark; code that treats
    /// both kinds alike has to allow for those nodes being absent. The whole button starts
    /// inactive, besides its cover and cooldown text.
    /// </summary>
    private static JsonObject PolyButton(string name, int x, int y) => Inactive(SkillButton(name, x, y, 64, [
        SkillIcon("skill_monk_201", 64), Inactive(Fill("SkillCover", "skill_cover", 64, 12)), Inactive(Label("LabelSkillCD", "", 26, 60, 14)), Hint(),
    ]));

    /// <summary>
    /// The node has the same name on every button, so an icon is found by going through its button.
    /// SkillIcon passes a size worked out from the socket and cut to a whole number: 31 times the
    /// root of 2 gives 43 for a socket of 64, and 49 times it gives 69 for one of 100.
    /// </summary>
    private static JsonObject Icon(string sprite, int size, string atlas = ItemAtlas) => Node("SpriteSkillIcon", [SpriteOf(sprite, size, size, 10, atlas)]);

    /// <summary>
    /// A square skill icon inside its round socket: as large as the socket's ring holds whole, its corners on the ring,
    /// so the socket shows round about it instead of the icon's corners standing out of it.
    /// </summary>
    private static JsonObject SkillIcon(string sprite, int socket) => Icon(sprite, (int)((socket / 2 - 1) * MathF.Sqrt(2f)));

    /// <summary>
    /// A small mark of 18 that starts hidden. Its depth of 15 puts it over the icon and the covers,
    /// so it stays visible while a cover is shown.
    /// </summary>
    private static JsonObject Mark(string name, int x, int y) => Inactive(Node(name, [SpriteOf("zengqiang", 18, 18, 15, BattleAtlas)], position: [x, y, 0]));

    /// <summary>
    /// The glow is 90 across at depth 1, below the socket at depth 2. Behind a button of 64 only
    /// the outer 13 on each side shows, as a halo. It is returned active, so the caller has to hide
    /// it.
    /// </summary>
    private static JsonObject Effect(string name) => Node(name, [SpriteOf("effect_glow", 90, 90, 1, BattleAtlas)]);

    /// <summary>The keycap of the key that taps the button, written by the panel, on the button's top left (or right) corner.</summary>
    private static JsonObject Hint(int size = 64, int width = 22, bool onRight = false) =>
        KeyCaps.Cap("KeyHintBox", "KeyHint", "", width, 17, (onRight ? 1 : -1) * (size / 2 - width / 2), size / 2 - 8);

    /// <summary>
    /// A square sprite that is revealed by angle round its centre, for covers and rings that wind
    /// open or shut. The depth is passed in because the ultimate's ring and the dodge cover lie at
    /// 13, one above the other covers at 12.
    /// </summary>
    private static JsonObject Fill(string name, string sprite, int size, int depth) => Node(name, [new JsonObject
    {
        // No fill amount is written here, so how much shows at first is left to the component's
        // default; the covers that should not be seen at the start are wrapped in Inactive by
        // their callers.
        ["type"] = "UiSprite", ["atlas"] = BattleAtlas, ["sprite"] = sprite, ["spriteType"] = "Filled", ["fillDirection"] = "Radial360",
        ["width"] = size, ["height"] = size, ["depth"] = depth,
    }]);

    /// <summary>
    /// Shares its name with the method that draws a disc for the atlas. The compiler picks this one
    /// when two whole numbers follow the name, and it gives a component for a panel.
    /// </summary>
    private static JsonObject Round(string sprite, int size, int depth) => SpriteOf(sprite, size, size, depth, BattleAtlas);

    /// <summary>
    /// The slider finds its fill by id, and the id includes the width: HpFill220 for the target and
    /// HpFill520 for the boss. Both bars live in the same panel, so a fixed id would clash, and so
    /// would two bars of equal width. The fill is 4 smaller each way, which leaves an edge of 2 of
    /// the background round it. The text's font size equals the bar's height, and the value of 1
    /// starts the bar full.
    /// </summary>
    private static JsonObject HpBar(int width, int height, int x, int y) => Node("HpSlider",
        [SpriteOf("bar_bg", width, height, 3, BattleAtlas), new JsonObject { ["type"] = "UiSlider", ["value"] = 1, ["foreground"] = "HpFill" + width }],
        [Node("Fill", [FilledOf("bar_hp", width - 4, height - 4, 4)], id: "HpFill" + width), Label("HpLabel", "", height, 120, 5)],
        position: [x, y, 0]);

    /// <summary>
    /// The moving part of a bar, cut off sideways by its slider instead of being squeezed. Callers
    /// give it a depth one above the background and a size 4 less each way, such as 356 by 16 on a
    /// background of 360 by 20.
    /// </summary>
    internal static JsonObject FilledOf(string sprite, int width, int height, int depth) => new()
    {
        ["type"] = "UiSprite", ["atlas"] = BattleAtlas, ["sprite"] = sprite, ["spriteType"] = "Filled", ["fillDirection"] = "Horizontal",
        ["width"] = width, ["height"] = height, ["depth"] = depth,
    };

    /// <summary>
    /// A plain sprite component without a node round it, so it can be put in a component list
    /// beside a slider or changed before use, as Arrow does with its flip. The atlas has no
    /// default, because the same sprite name may exist in more than one of them.
    /// </summary>
    internal static JsonObject SpriteOf(string sprite, int width, int height, int depth, string atlas) => new()
    {
        ["type"] = "UiSprite", ["atlas"] = atlas, ["sprite"] = sprite, ["spriteType"] = "Simple", ["width"] = width, ["height"] = height,
        ["depth"] = depth,
    };

    /// <summary>
    /// The numbers after the text are font size, width and depth, followed by x and y; since all
    /// are plain integers, a swapped pair compiles without complaint. An empty text is used for
    /// labels that are filled while the game runs.
    /// </summary>
    internal static JsonObject Label(string name, string text, int size, int width, int depth, int x = 0, int y = 0, string color = Light) =>
        Node(name, [new JsonObject
        {
            // The height is always the font size plus 10, so a size of 22 takes 32. Lines stacked
            // closer than that overlap in their boxes, as the condition rows do at 28 apart with a
            // height of 30.
            ["type"] = "UiLabel", ["text"] = text, ["fontSize"] = size, ["width"] = width, ["height"] = size + 10, ["depth"] = depth, ["marks"] = true,
            ["color"] = color,
        }], position: [x, y, 0]);
}
