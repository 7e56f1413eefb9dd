using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The skill panel (preset tabs, own slots, the active list with its rune drawers, the passive list, the cover),
/// the rune unlock pop-up and the clips their animations play.
/// </summary>
internal static class SkillPanels
{
    public const int SkillId = 700038;
    public const int RuneId = 700212;
    public const int PreviewId = 700055;
    public const string SkillAtlas = "Ui/Atlas/Skill.json";
    private const string ClipFolder = "Clips/Ui";

    /// <summary>The panel's own sprites, drawn into the common atlas.</summary>
    public static readonly (string, Color)[] Sprites =
    [
        ("ui_jineng_bj01", new(236, 226, 206, 255)), ("ui_jineng_bjvip", new(240, 214, 150, 255)), ("ui_jineng_da", new(214, 200, 176, 255)),
        ("ui_jineng_da0", new(250, 236, 170, 255)), ("ui_jineng_da01", new(255, 214, 110, 255)), ("ui_jineng_da02", new(255, 190, 90, 255)),
        ("ui_jineng_xiao", new(226, 214, 192, 255)), ("ui_jineng_suo", new(90, 90, 100, 255)), ("ui_jineng_new", new(230, 60, 50, 255)),
        ("ui_jineng_equip", new(60, 170, 80, 255)), ("ui_jineng_vip", new(220, 170, 40, 255)), ("ui_jineng_mark", new(240, 80, 60, 255)),
        ("ui_jineng_sel", new(255, 220, 80, 200)), ("ui_jineng_effect", new(120, 200, 255, 220)),
    ];

    /// <summary>The drawer states and the pop-up's entrance: name, seconds, and the scale of the animated part from start to end.</summary>
    private static readonly (string Name, float Seconds, string Part, float From, float To, bool Loop)[] Clips =
    [
        ("UISkillRuneOut", 0.25f, "GridRune", 0.2f, 1f, false),
        ("UISkillRuneIn", 0.2f, "GridRune", 1f, 0.2f, false),
        ("UISkillRuneOutIdle", 1f, "GridRune", 1f, 1f, true),
        ("UISkillRuneInIdle", 1f, "GridRune", 0f, 0f, true),
        ("A_UIPanelSanskrit", 3f, "", 0.6f, 1f, false),
    ];

    private const int TabRow = 252;

    /// <summary>An active row's card, and the place it takes in its list with the 2 pixels below it.</summary>
    private const int ActiveCardHeight = 128, ActiveRowPitch = ActiveCardHeight + 2, ActiveViewRows = 4;

    public static JsonObject Skill() => Panel("UIPanelSkill",
        // Everything sits below the top bar, which takes the window's first 56 pixels.
        Sprite("Frame", "frame", 1240, 630, 1, y: -25),
        Node("Background", [], [
            .. Enumerable.Range(1, 3).Select(PresetTab),
            Tab("TabSkill", -40, TabRow, "Active"),
            Tab("TabPassiveSkill", 140, TabRow, "Passive"),
            Sprite("MarkSkill", "ui_jineng_mark", 16, 16, 8, x: 30, y: TabRow + 20),
            Sprite("MarkPassiveSkill", "ui_jineng_mark", 16, 16, 8, x: 210, y: TabRow + 20),
            // The passive tab's lock sits on that tab, its opening level captioned at the tab's right end.
            Node("LockPassive", [Widget("UiSprite", "ui_jineng_suo", 24, 24, 8)],
                [Text("LabelPassiveLockCaption", "Lv", 16, 24, 9, x: 120)], position: [172, TabRow, 0]),
            Text("LabelPassiveLevel", "", 16, 26, 9, x: 313, y: TabRow),
            // The hint stands in the slots' column, under the slots it speaks of, clear of the list whose rows scroll by.
            Text("LabelEquipTips", "", 20, 240, 9, x: -440, y: -190, height: 70, color: "#c0392b"),
        ]),
        Node("SkillBg", [], [
            AsFill(Sprite("StripBg", "white", 260, 520, 2, "#e6dccb", x: -440, y: -50)),
            Text("LabelTitle", "", 22, 240, 4, x: -440, y: 190),
            Text("LabelPassiveNum", "", 20, 30, 4, x: -398, y: -270),
            Text("LabelPassiveCaption", "in use", 18, 70, 4, x: -352, y: -270),
            Node("ActiveContent", [], [.. Enumerable.Range(1, 5).Select(ActiveSlot)], position: [-440, -25, 0]),
            Node("PassiveContent", [], [.. Enumerable.Range(1, 5).Select(PassiveSlot)], position: [-440, -25, 0]),
            Button("BtnEquipPassive", -480, -270, 120, 40, "Passives"),
        ]),
        // Four rows fill the view exactly, and every row says its kind, so a notch moves the list a row and no row
        // (nor a group's title) is ever left cut at its edge.
        Node("ScrollViewActive", ServicePanels.HardEdged(ServicePanels.VerticalScroll(3, 760, ActiveViewRows * ActiveRowPitch)), [
            Node("Table", [new JsonObject { ["type"] = "UiTable", ["columns"] = 1 }], position: [-370, ActiveViewRows * ActiveRowPitch / 2, 0]),
            Inactive(ActiveRow()),
        ], position: [180, -45, 0]),
        Node("PassiveContent", [], [
            Node("ScrollViewPassive", ServicePanels.VerticalScroll(3, 760, 520), [
                Node("Table", [new JsonObject { ["type"] = "UiTable", ["columns"] = 1 }], position: [-370, 250, 0]),
                Inactive(PassiveRow()),
            ], position: [180, -45, 0]),
        ]),
        Inactive(SubPanel("PanelCover", 6, Cover("Bg", 0.55))),
        SubPanel("PanelAnim", 7),
        Inactive(Sprite("ParticlePoint", "ui_jineng_effect", 64, 64, 30)));

    public static JsonObject Rune() => Panel("UIPanelSkillRune",
        Cover("UIMask", 0.4),
        Node("TweenBg", [new JsonObject { ["type"] = "Animation", ["clips"] = new JsonArray(ClipPath("A_UIPanelSanskrit")), ["playAutomatically"] = false }], [
            Sprite("Frame", "frame", 520, 340, 2),
            Text("LabelHead", "New rune", 28, 400, 3, y: 135),
            Node("TipsSprite", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = SkillAtlas, ["sprite"] = "", ["width"] = 80, ["height"] = 80, ["depth"] = 4 }],
                position: [0, 45, 0]),
            Text("TipsLbl", "", 26, 440, 4, y: -45),
            Text("DesLbl", "", 20, 460, 4, y: -110, height: 60),
            Sprite("UIPanelSanskrit_effect", "ui_jineng_effect", 120, 120, 3, y: 45),
        ]));

    /// <summary>The preview: the picture of the preview camera, a replay button and the back button.</summary>
    public static JsonObject Preview() => Panel("UIPanelSkillPreview",
        Dim("Mask"),
        Sprite("Frame", "frame", 1000, 640, 1),
        Text("LabelTitle", "Skill preview", 26, 400, 3, y: 285),
        Node("TexturePreview", [new JsonObject { ["type"] = "UiTexture", ["width"] = 909, ["height"] = 560, ["depth"] = 2, ["color"] = "#ffffff" }], position: [0, -15, 0]),
        Button("BtnPlay", 360, -250, 160, 56, "Replay"),
        Button("BtnBack", 440, 285, 100, 50, "Back"));

    /// <summary>Writes the animation clips under Clips/Ui: the skill panels' and the PvP items' fold.</summary>
    public static void WriteClips(string content)
    {
        var folder = Path.Combine(content, ClipFolder);
        Directory.CreateDirectory(folder);
        foreach (var (name, seconds, part, from, to, loop) in Clips.Concat(PvpPanels.Clips))
        {
            var scale = new JsonObject { ["x"] = Keys(seconds, from, to), ["y"] = Keys(seconds, from, to) };
            var clip = new JsonObject
            {
                ["name"] = name, ["wrap"] = loop ? "Loop" : "Once", ["length"] = seconds,
                ["parts"] = new JsonObject { [part] = new JsonObject { ["scale"] = scale } },
            };
            File.WriteAllText(Path.Combine(folder, name + ".json"), clip.ToJsonString(new System.Text.Json.JsonSerializerOptions { WriteIndented = true }) + "\n");
        }
    }

    private static JsonArray Keys(float seconds, float from, float to) => new(new JsonArray(0, from), new JsonArray(seconds, to));

    internal static string ClipPath(string name) => $"{ClipFolder}/{name}.json";

    private static JsonObject PresetTab(int n) => Node("TabPreset0" + n, [
            Widget("UiSprite", "button_grey", 150, 56, 4),
            new JsonObject { ["type"] = "UiToggle", ["group"] = 38, ["activeSprite"] = "On" + n },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(150, 56) },
        ], [
            // The shown preset's name is written grey-blue, so its tab lights up pale.
            Node("On" + n, [LightTab(150, 56, 5)], id: "On" + n),
            Text("LabelPresetName0" + n, "", 20, 140, 7),
            Sprite("MarkPreset0" + n, "ui_jineng_mark", 16, 16, 8, x: 66, y: 20),
            Node("Lock0" + n, [
                    Widget("UiSprite", "button_grey", 150, 56, 9),
                    new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(150, 56) },
                    new JsonObject { ["type"] = "UiEventListener" },
                ],
                // "Opens at" over "Lv 30": the lock says when the preset opens.
                [
                    Sprite("LockIcon", "ui_jineng_suo", 24, 24, 10, x: -52),
                    Text("LabelLockCaption0" + n, "Opens at", 16, 84, 10, x: 8, y: 11, height: 24),
                    Text("LabelLockLv0" + n, "Lv", 16, 24, 10, x: -8, y: -11, height: 24),
                    Text("LabelLevel0" + n, "", 16, 30, 10, x: 15, y: -11, height: 24),
                ]),
        ], position: [-540 + 160 * (n - 1), TabRow, 0]);

    // The chosen tab is a piece of the page it opens.
    private static JsonObject LightTab(int width, int height, int depth) => Widget("UiSprite", "frame", width, height, depth);

    private static JsonObject Tab(string name, int x, int y, string text) => Node(name, [
            Widget("UiSprite", "button_grey", 170, 50, 4),
            new JsonObject { ["type"] = "UiToggle", ["group"] = 39, ["activeSprite"] = name + "On" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(170, 50) },
        ], [Node(name + "On", [Widget("UiSprite", "button", 170, 50, 5)], id: name + "On"), Text(name + "Label", text, 22, 160, 7, color: "#ffffff")],
        position: [x + 100, y, 0]);

    private static JsonObject Clickable(string name, int size, int x, int y, JsonObject[] children) => Node(name, [
            Widget("UiSprite", "ui_jineng_da", size, size, 4),
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(size, size) },
            new JsonObject { ["type"] = "UiEventListener" },
        ], children, position: [x, y, 0]);

    private static JsonObject ActiveSlot(int n) => Clickable("ActiveItem0" + n, 80, n == 1 ? 0 : -50 + 100 * ((n - 2) % 2), n == 1 ? 150 : (n < 4 ? 40 : -60),
    [
        Inactive(Sprite("SpriteSel", "ui_jineng_sel", 92, 92, 3)),
        SkillIcon("SkillIcon", 70, 5),
        SkillIcon("RuneIcon", 28, 7, 26, -26),
        // A locked slot's lock above its opening level, the two clear of each other.
        Sprite("Lock", "ui_jineng_suo", 30, 30, 8, y: 10),
        Sprite("Mark", "ui_jineng_mark", 20, 20, 8, x: 30, y: 30),
        Text("LabelLevel", "", 16, 70, 9, y: -22),
        Sprite("PassiveEffect", "ui_jineng_effect", 20, 20, 8, x: -30, y: 30),
    ]);

    private static JsonObject PassiveSlot(int n) => Clickable("PassiveItem0" + n, 80, -50 + 100 * ((n - 1) % 2), 150 - 110 * ((n - 1) / 2),
    [
        SkillIcon("SkillIcon", 70, 5),
        // A locked slot's lock above its opening level, the two clear of each other.
        Sprite("Lock", "ui_jineng_suo", 30, 30, 8, y: 10),
        Sprite("Mark", "ui_jineng_mark", 20, 20, 8, x: 30, y: 30),
        Text("LabelLevel", "", 16, 70, 9, y: -22),
    ]);

    private static JsonObject SkillIcon(string name, int size, int depth, int x = 0, int y = 0) =>
        Node(name, [new JsonObject { ["type"] = "UiSprite", ["atlas"] = SkillAtlas, ["sprite"] = "", ["width"] = size, ["height"] = size, ["depth"] = depth }], position: [x, y, 0]);

    private static JsonObject RowButton(string name, string sprite, int width, int height, int depth, int x = 0, int y = 0, string text = "") => Node(name, [
            Widget("UiSprite", sprite, width, height, depth),
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(width, height) },
            new JsonObject { ["type"] = "UiDragScrollView" },
        ], text.Length > 0 ? [Text(name + "Label", text, 18, width - 10, depth + 1, color: "#ffffff")] : null, position: [x, y, 0]);

    private static JsonObject ActiveRow() => Node("SkillTemplate", [], [
        OnFace(Node("SkillInfo", [], [
            RowButton("BtnBg", "ui_jineng_bj01", 740, ActiveCardHeight, 4),
            SkillIcon("Icon", 90, 6, -300),
            SkillIcon("RuneIcon", 36, 8, -270, -30),
            Sprite("Lock", "ui_jineng_suo", 36, 36, 9, x: -300),
            LockLevel(),
            Sprite("Equip", "ui_jineng_equip", 30, 30, 9, x: -335, y: 40),
            Sprite("EquipNew", "ui_jineng_new", 24, 24, 9, x: -265, y: 40),
            Sprite("PassiveEffect", "ui_jineng_effect", 24, 24, 9, x: -335, y: -40),
            Sprite("IconVip", "ui_jineng_vip", 30, 20, 9, x: 350, y: 46),
            // The kind of skill (general, damage, aid): the list is sorted by it.
            Text("LabelKind", "", 16, 80, 7, x: 295, y: 42, height: 24, color: "#43596b"),
            Inactive(Sprite("IconSel", "ui_jineng_sel", 750, ActiveCardHeight + 10, 3)),
            Text("LabelName", "", 24, 240, 7, x: -100, y: 40),
            Text("LabelCD", "", 18, 200, 7, x: 110, y: 40),
            Text("LabelCost", "", 18, 200, 7, x: 110, y: 10),
            Text("LabelDesc", "", 18, 440, 7, x: -10, y: -30, height: 50),
            RowButton("BtnEquip", "ui_anniu03", 100, 44, 8, 300, -30, "Equip"),
            Inactive(Node("VipLockGroup", [], [Text("LabelVipLock", "", 18, 160, 9)], position: [300, -30, 0])),
        ])),
        Node("PanelRune", [
            new JsonObject { ["type"] = "UiPanel", ["depth"] = 4 },
            new JsonObject
            {
                ["type"] = "Animator", ["default"] = "UISkillRuneInIdle",
                ["states"] = new JsonArray(Clips.Take(4).Select(c => (JsonNode)new JsonObject { ["name"] = c.Name, ["clip"] = ClipPath(c.Name) }).ToArray()),
                ["transitions"] = new JsonArray(
                    new JsonObject { ["from"] = "UISkillRuneOut", ["to"] = "UISkillRuneOutIdle", ["exitTime"] = 1, ["duration"] = 0 },
                    new JsonObject { ["from"] = "UISkillRuneIn", ["to"] = "UISkillRuneInIdle", ["exitTime"] = 1, ["duration"] = 0 }),
            },
        ], [ShutDrawer(Node("GridRune", [new JsonObject { ["type"] = "UiTable", ["columns"] = 2 }], [.. Enumerable.Range(1, 4).Select(RuneRow)], position: [-370, -(ActiveCardHeight / 2 + 2), 0]))]),
    ]);

    // The drawer starts in its shut pose (the shut idle clip's scale), so the tables measure the rows without it before
    // its animator first runs.
    private static JsonObject ShutDrawer(JsonObject grid)
    {
        grid["scale"] = Numbers(0, 0, 1);
        return grid;
    }

    // The rune's icon on its ground at the left with what unlocks it under it, its name and text in the middle.
    private static JsonObject RuneRow(int n) => OnFace(Node("RuneItem0" + n, [], [
        RowButton("BtnBg", "ui_jineng_xiao", 360, 90, 5),
        Sprite("RuneBg", "ui_jineng_da", 60, 60, 6, x: -135, y: 8),
        SkillIcon("IconRune", 54, 7, -135, 8),
        Text("LabelName", "", 20, 180, 8, x: 5, y: 22),
        Text("LabelDesc", "", 16, 180, 8, x: 5, y: -15, height: 44),
        Sprite("EquipFlag", "ui_jineng_equip", 24, 24, 9, x: -160, y: 32),
        Sprite("EquipNew", "ui_jineng_new", 20, 20, 9, x: -110, y: 32),
        Sprite("Lock", "ui_jineng_suo", 30, 30, 9, x: -135, y: 8),
        Text("LabelLevel", "", 14, 96, 9, x: -135, y: -32),
        RowButton("BtnView", "ui_anniu01", 70, 36, 8, 138, 0, "View"),
    ]));

    // A locked skill's opening level stands on its icon, light on a dark rim so it reads on any picture.
    private static JsonObject LockLevel() => Outlined(Text("LabelLevel", "", 18, 80, 10, x: -300, y: -30, color: "#ffffff"));

    private static JsonObject PassiveRow() => Node("SkillTemplate", [], [
        OnFace(Node("SkillInfo", [], [
            RowButton("BtnBg", "ui_jineng_da", 740, 136, 4),
            Sprite("IconBg", "ui_jineng_da", 100, 100, 5, x: -300),
            SkillIcon("Icon", 90, 6, -300),
            Sprite("Lock", "ui_jineng_suo", 36, 36, 9, x: -300),
            LockLevel(),
            Sprite("Equip", "ui_jineng_equip", 30, 30, 9, x: -335, y: 40),
            Sprite("EquipNew", "ui_jineng_new", 24, 24, 9, x: -265, y: 40),
            Text("LabelName", "", 24, 240, 7, x: -100, y: 30),
            Text("LabelDesc", "", 18, 440, 7, x: 20, y: -20, height: 50),
        ])),
    ]);
}
