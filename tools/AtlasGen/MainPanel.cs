using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The town's hub panel: the top bar with its sliding content and pop-up groups, the folding main menu, the mini
/// map, the side entries and the new-item pop-up, every node named as the panel binds it.
/// </summary>
internal static class MainPanel
{
    public const int Id = 700024;
    private const string IconAtlas = "Ui/Atlas/Icon.json";
    private const int Cell = 76;

    /// <summary>The lock, the hot-key plate, the map frame and the scroll icon.</summary>
    public static readonly string[] Sprites = ["ui_main_lock", "ui_main_keyplate", "ui_main_minimap", "ui_main_scroll"];

    /// <summary>The new-item pop-up's titles, lettered with what came: a new skill or a new piece of equipment.</summary>
    public static IEnumerable<SpriteDrawing> Titles() =>
    [
        HudPanels.Plaque("ui_xinjineng", "New skill", 180, 30, 18, new(60, 110, 170, 255)),
        HudPanels.Plaque("ui_xinzhuangbei", "New equipment", 180, 30, 18, new(130, 70, 170, 255)),
    ];

    /// <summary>
    /// What the small map draws: default and wall layers, ground, water, its marks and the world-map layer. The big
    /// map's layer stays out: the hero's big-map mark, sized for the whole map, would cover the small map's marks.
    /// </summary>
    private static readonly int[] SmallMapLayers = [0, 2, 9, 10, 16, 21];

    /// <summary>The red point, red as its name says.</summary>
    public static readonly (string, Raylib_cs.Color) Mark = ("ui_main_mark", new(220, 40, 40, 255));

    private static readonly (string Name, string Icon, string Text, string? Key)[] TopRow =
    [
        ("BtnFirstCharge", "icon_first_pay", "First", null), ("BtnVIP", "icon_vip", "VIP", null), ("BtnChargeBonus", "icon_pay", "Rebate", null),
        ("BtnShop", "icon_shop", "Shop", null), ("BtnAuction", "icon_auction", "Auction", null), ("BtnPackage", "icon_gift", "Gifts", null),
        ("BtnLottery", "icon_lottery", "Lottery", null),
    ];

    private static readonly (string Name, string Icon, string Text, string? Key)[] TopRow2 =
    [
        ("BtnRank", "icon_rank", "Rank", "R"), ("BtnStronger", "icon_stronger", "Stronger", null), ("BtnActivity", "icon_activity", "Events", null),
        ("BtnEquipSetActivity", "icon_equip_set", "Sets", null), ("BtnFamilyFight", "icon_family_fight", "Fight", null),
        ("BtnOldPlayer", "icon_old_player", "Return", null),
    ];

    private static readonly (string Name, string Icon, string Text, string? Key)[] HMenu =
    [
        ("BtnBag", "icon_bag", "Bag", "B"), ("BtnSkill", "icon_skill", "Skills", "K"), ("BtnStone", "icon_ride", "Mounts", null),
        ("BtnPractice", "icon_practice", "Practice", null), ("BtnMail", "icon_mail", "Mail", "M"), ("BtnChengJiu", "icon_title", "Titles", null),
        ("BtnGuild", "icon_family", "Family", "G"),
    ];

    private static readonly (string Name, string Icon, string Text, string? Key)[] VMenu =
    [
        ("BtnMercenary", "icon_partner", "Partners", "P"), ("BtnFanWen", "icon_sanskrit", "Sanskrit", null), ("BtnForging", "icon_forge", "Forge", null),
        ("BtnLevelProcess", "icon_course", "Course", null), ("BtnAtronach", "icon_atronach", "Atronach", null),
        ("BtnEquipBook", "icon_equip_book", "Book", null),
    ];

    /// <summary>
    /// The template a small map's picture copies: straight down over the scene (its props, walls, ground and water)
    /// and the small map's marks. It stands far above the ground, so the scene's fog would cover everything it sees.
    /// </summary>
    internal static JsonObject MapCamera(string id) => Inactive(Node("MiniMapCamera", [new JsonObject
    {
        ["type"] = "Camera", ["orthographic"] = true, ["orthographicSize"] = 18, ["near"] = 1, ["far"] = 200,
        ["cullingMask"] = SmallMapLayers.Sum(layer => 1 << layer), ["fog"] = false,
        ["clearFlags"] = "SolidColor", ["background"] = "#3a4a3a", ["depth"] = -5,
    }], id: id));

    public static JsonObject Document() => Panel("UIPanelMain",
        Node("TopMenu", [], [
            // Below the second row of module buttons, so neither covers the other.
            Inactive(Button("BtnUpgrade", -300, -170, 110, 40, "Upgrade")),
            Inactive(Button("BtnReward", -170, -170, 110, 40, "Reward")),
            // The module's icon lies on the button's face, left of its name and level.
            Inactive(Node("GameModule", [], [
                Node("SpriteBg", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(200, 64) }],
                    [Sprite("SpriteBgImage", "button_grey", 200, 64, 2), Node("SpriteGameModule", [BattlePanels.SpriteOf("icon_default", 56, 56, 3, IconAtlas)], position: [-65, 0, 0])]),
                Text("LabelModuleName", "", 18, 130, 4, x: 50, y: 12, color: "#ffffff"),
                Text("LabelOpenLevel", "", 16, 130, 4, x: 50, y: -14, color: "#ffe08a"),
            ], position: [-200, -225, 0])),
            Node("Content", [], [
                Node("Grid", [GridOf(UiHorizontal)], [.. TopRow.Select(b => ModuleButton(b.Name, b.Icon, b.Text, b.Key))], position: [-300, 0, 0]),
                Node("GridTopbar", [GridOf(UiHorizontal)], [
                    .. TopRow2.Select(b => ModuleButton(b.Name, b.Icon, b.Text, b.Key)),
                    GroupButton("BtnLimits", "icon_limit", "Limited"), GroupButton("BtnExp", "icon_exp_back", "Exp"),
                    ModuleButton("BtnBBS", "icon_default", "Forum", null),
                // The preset bar sits between the rows, at the top menu's own height.
                ], position: [-300, -117, 0]),
            ], position: [252, 55, 0]),
            Node("BtnArrow", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(44, 64) }], [
                Node("ArrowTop", [Widget("UiSprite", "ui_main_scroll", 36, 56, 6)]),
                Inactive(Sprite("MarkArrow", "ui_main_mark", 18, 18, 8, x: 14, y: 24)),
            ], position: [600, 55, 0]),
        ], position: [0, 250, 0]),
        Node("MiniMap", [], [
            Sprite("MapFrame", "ui_main_minimap", 190, 190, 1),
            Node("MapTexture", [
                new JsonObject { ["type"] = "UiTexture", ["width"] = 176, ["height"] = 176, ["depth"] = 2 },
                new JsonObject { ["type"] = "RuBhvMinimapTexture", ["uiCam"] = "MiniMapCam" },
            ]),
            MapCamera("MiniMapCam"),
            Text("LabelMapName", "", 20, 180, 4, y: 80, color: "#ffffff"),
            Text("LabelPlayerPos", "", 18, 180, 4, y: -80, color: "#ffffff"),
            Node("BgTouch", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(190, 190) }],
                [KeyHint("N", 80, 60)]),
        ], position: [-530, 250, 0]),
        Inactive(Node("TopBtnOpenEffect", [])),
        PopUp("PanelLimit", "GridLimit", "LimitContent",
            Inactive(ModuleButton("BtnLimitTemplate", "icon_limit", "", null)),
            ModuleButton("BtnTurntable", "icon_turntable", "Wheel", null), ModuleButton("BtnSnatch", "icon_snatch", "Snatch", null)),
        PopUp("PanelExp", "GridExp", "ExpContent",
            ModuleButton("BtnGetback", "icon_exp_back", "Getback", null), ModuleButton("BtnOffline", "icon_exp_offline", "Offline", null)),
        Node("MainMenu", [], [
            Node("HMenuContent", [], [Node("HMenuGrid", [GridOf(UiHorizontal)], [
                .. HMenu.Select(b => ModuleButton(b.Name, b.Icon, b.Text, b.Key)),
                GroupButton("BtnSocial", "icon_friend", "Social"),
            ], position: [-980, 0, 0])], position: [350, 0, 0]),
            // Unfolded, a row above the menu button ending over it, clear of the task strip; folded, it is put away.
            Inactive(Node("VMenuContent", [], [Node("VMenuGrid", [GridOf(UiHorizontal, "Right")],
                [.. VMenu.Select(b => ModuleButton(b.Name, b.Icon, b.Text, b.Key))], position: [0, 0, 0])], position: [0, -380, 0])),
            Node("BtnScroll", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(72, 72) }], [
                Sprite("BtnScrollBg", "button", 72, 72, 3),
                Node("ScrollIcon", [Widget("UiSprite", "ui_main_scroll", 40, 40, 4)]),
                KeyHint("U", 26, 26),
            ]),
            Inactive(Sprite("MarkMenu", "ui_main_mark", 18, 18, 8, x: 28, y: 28)),
        ], position: [590, -300, 0]),
        PopUp("PanelSocial", "GridSocial", "SocialContent",
            ModuleButton("BtnFriend", "icon_friend", "Friends", "O"), ModuleButton("BtnAlliance", "icon_alliance", "Alliance", null)),
        // Below the hub's own widgets: a click on a button of the unfolded menu reaches it, any other click folds the menu.
        Inactive(SubPanel("MainMenuBg", -1, Node("MainBgEL", [
            new JsonObject { ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "white", ["width"] = 1280, ["height"] = 720, ["color"] = "#00000030", ["shade"] = true },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(1280, 720) },
        ]))),
        // The side entries stand in two rows under the head panel, above the joystick.
        Inactive(Node("AlertBtn", [], [Button("Bg", 0, 0, 160, 48, "New!")], position: [-340, 15, 0])),
        Inactive(Node("ObjectiveBtn", [], [
            Node("Bg", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(200, 48) },
                new JsonObject { ["type"] = "TweenPosition", ["enabled"] = false }], [Sprite("BgImage", "button_grey", 200, 48, 2)]),
            Inactive(Sprite("CanGetObjective", "ui_main_mark", 18, 18, 4, x: 90, y: 18)),
            Text("Label", "", 18, 190, 4, color: "#ffffff"),
        ], position: [-530, 15, 0])),
        SubPanel("PanelNewEquip", 90, Inactive(Node("NewEquip", [], [
            // The title rides above the cell, clear of it, and the button below it.
            Sprite("NewEquipBg", "frame", 260, 214, 1),
            Sprite("SpriteType", "button_grey", 180, 30, 3, y: 82),
            ItemCellsPanel.Cell("Item", 0, 12, false, false),
            // Skill icons, active and passive, lie in the skill atlas.
            Inactive(Node("Skill", [], [Node("SkillIcon", [BattlePanels.SpriteOf("skill_default", 64, 64, 4, SkillPanels.SkillAtlas)])], position: [0, 12, 0])),
            Button("BtnClose", 112, 82, 30, 30, "X"),
            Button("BtnView", 0, -72, 140, 40),
            Text("LabelView", "", 18, 130, 6, y: -72, color: "#ffffff"),
        ], position: [420, -120, 0]))),
        Inactive(Node("TimesExpBtn", [], [
            Button("OpenUIBtn", 0, 0, 160, 48, "Exp x2"),
            Inactive(Sprite("CanGetFreeTimeNote", "ui_main_mark", 18, 18, 8, x: 70, y: 18)),
            Inactive(Node("CanGetFreeTimeEffect", [])),
            Inactive(Node("RedPoint", [])),
            Text("RemainTime", "", 16, 150, 8, y: -34, color: "#ffe08a"),
        ], position: [-550, -35, 0])),
        Inactive(Node("PreActivity", [], [
            Node("Bg", [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(200, 56) },
                new JsonObject { ["type"] = "TweenPosition", ["enabled"] = false }], [Sprite("BgImage", "button_grey", 200, 56, 2)]),
            Sprite("ActivityType", "icon_default", 40, 40, 3, x: -70),
            Text("LabelName", "", 18, 140, 4, x: 20, y: 12, color: "#ffffff"),
            Text("LabelTime", "", 16, 140, 4, x: 20, y: -12, color: "#ffe08a"),
        ], position: [-340, -40, 0])));

    private const string UiHorizontal = "Horizontal";

    private static JsonObject GridOf(string arrangement, string pivot = "Center") => new()
    {
        ["type"] = "UiGrid", ["cellWidth"] = Cell, ["cellHeight"] = Cell, ["arrangement"] = arrangement, ["pivot"] = pivot,
    };

    /// <summary>A pop-up group: a background holding a grid of module buttons, hidden until its group button opens it.</summary>
    private static JsonObject PopUp(string name, string grid, string content, params JsonObject[] buttons) =>
        Node(name, [], [Inactive(Node(content, [
            new JsonObject { ["type"] = "UiSprite", ["atlas"] = Atlas, ["sprite"] = "frame", ["spriteType"] = "Sliced", ["width"] = 102, ["height"] = 92, ["depth"] = 10, ["pivot"] = "Left" },
        ], [Node(grid, [GridOf(UiHorizontal)], buttons, position: [51, 0, 0])]))], position: [0, 150, 0]);

    private static JsonObject GroupButton(string name, string icon, string text) => ModuleButton(name, icon, text, null);

    /// <summary>A module button: its icon, name, lock with its reason, red point and, where it has one, the key that clicks it.</summary>
    private static JsonObject ModuleButton(string name, string icon, string text, string? key)
    {
        JsonObject[] children =
        [
            Node("SpriteBg", [new JsonObject
            {
                ["type"] = "UiSprite", ["atlas"] = IconAtlas, ["sprite"] = icon, ["width"] = 60, ["height"] = 60, ["depth"] = 12,
            }]),
            // Outlined: the names and lock levels stand on icons of every colour.
            Outlined(Text("Label", text, 15, 74, 14, y: -30, height: 20, color: "#ffffff")),
            Inactive(Sprite("Lock", "ui_main_lock", 24, 24, 15, x: 0, y: 6)),
            Inactive(Outlined(Text("LabelLock", "", 13, 74, 16, y: -12, height: 20, color: "#ffd24a"))),
            Inactive(Sprite("Mark", "ui_main_mark", 16, 16, 17, x: 24, y: 24)),
        ];
        var node = Node(name, [new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(64, 64) }],
            key is null ? children : [.. children, KeyHint(key, -24, 24)]);
        return node;
    }

    /// <summary>The plate that shows the key clicking the button.</summary>
    private static JsonObject KeyHint(string key, int x, int y) => KeyCaps.Cap("KeyHint", "KeyHintLabel", key, 22, 18, x, y);
}
