/*
 * Draws the sprites of the activity atlas and builds the trial selection panel that uses them.
 * Sprites joins the fixed tables with names read from the config tables; tags are taken out of the
 * latter, since they are drawn as lettered plaques and would otherwise appear twice. TableSprites
 * derives each colour from the name's place in the sorted list, so a new name shifts the colours
 * of those after it. LiLianSelect nests TrialEntry, whose pictures come from Pic and so must be
 * names that Sprites draws.
 */
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.BattlePanels;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>The activities and welfare panels: trial maps and their shared atlas.</summary>
internal static partial class ActivityPanels
{
    public const int AtlasId = 800840;
    public const int LiLianSelectId = 700073;
    /// <summary>
    /// The path of AtlasResource with .json added. A rename has to change both, or the nodes point
    /// to an atlas under the old name.
    /// </summary>
    private const string ActivityAtlas = "Ui/Atlas/Activity.json";
    /// <summary>
    /// The size of one trial card. LiLianSelect adds a gap of 20 to the width for its grid step and
    /// sizes the visible area from both, so a change here moves the list as well as the cards, but
    /// not the frame, whose 1140 by 480 is written out.
    /// </summary>
    private const int EntryWidth = 250, EntryHeight = 400;

    /// <summary>The trial kinds' title and picture sprites the trial map table names.</summary>
    private static readonly (string Name, Color Color)[] TrialSprites =
    [
        ("lilian_gold_info", new(150, 120, 40, 255)), ("lilian_gem_info", new(40, 110, 140, 255)),
        ("lilian_exp_info", new(60, 120, 50, 255)), ("lilian_pet_info", new(130, 60, 110, 255)),
        ("lilian_lock", new(90, 90, 100, 255)), ("lilian_mask", new(20, 20, 30, 160)), ("lilian_addtimes", new(46, 140, 60, 255)),
        ("lilian_card", new(58, 66, 82, 255)),
    ];

    /// <summary>The trials' name banners, lettered with the names the trial table gives them.</summary>
    private static readonly (string Name, string Word, Color Color)[] TrialTitles =
    [
        ("lilian_gold_title", "Gold Trial", new(170, 120, 30, 255)), ("lilian_gem_title", "Gem Trial", new(40, 120, 150, 255)),
        ("lilian_exp_title", "Experience Trial", new(70, 130, 50, 255)), ("lilian_pet_title", "Pet Trial", new(150, 70, 120, 255)),
    ];

    /// <summary>The activity table's kind tags, lettered.</summary>
    private static readonly (string Name, string Word, Color Color)[] ActivityTags =
    [
        ("tag_daily", "Daily", new(52, 120, 72, 255)), ("tag_family", "Family", new(150, 100, 30, 255)), ("tag_hot", "Hot", new(190, 52, 40, 255)),
        ("tag_pvp", "PvP", new(120, 50, 150, 255)), ("tag_team", "Team", new(40, 100, 160, 255)),
    ];

    public static UiResource AtlasResource => new(AtlasId, "Ui/Atlas/Activity", UiContent.AtlasType);

    // The trial pictures are drawn at their shown size, since the entries size them to their image.
    public static List<SpriteDrawing> Sprites(string config) =>
    [
        .. FlatSprites.Squares([.. TrialSprites.Where(s => !s.Name.EndsWith("_info", StringComparison.Ordinal)), .. PanelSprites,
            .. TableSprites(config).Where(s => !ActivityTags.Any(t => t.Name == s.Name))], 32),
        .. ActivityTags.Select(t => HudPanels.Plaque(t.Name, t.Word, 60, 24, 13, t.Color)),
        .. TrialSprites.Where(s => s.Name.EndsWith("_info", StringComparison.Ordinal)).Select(s => FlatSprites.Square(s.Name, s.Color, 160)),
        .. TrialTitles.Select(t => HudPanels.Plaque(t.Name, t.Word, 210, 48, 22, t.Color)),
        // A highlight around a cell: a glowing rim, open in the middle, so the cell under it stays in sight and in reach.
        new SpriteDrawing("act_ring", 32, 32, 8, (p, r) =>
        {
            // The wide rim is translucent, at alpha 150, and goes down first, so that the bright
            // line drawn next lies on top of it.
            p.RoundFrame(r, 8, 5, new Color(255, 214, 90, 150));
            // Width and height lose 4, twice the offset of 2, which keeps the inner line centred:
            // a rectangle 32 wide gives one 28 wide that starts 2 in.
            p.RoundFrame(new Rectangle(r.X + 2, r.Y + 2, r.Width - 4, r.Height - 4), 6, 2, new Color(255, 244, 180, 255));
        }),
    ];

    /// <summary>The icons, tags and pictures the activity, world boss and experience-back tables name.</summary>
    private static IEnumerable<(string Name, Color Color)> TableSprites(string config) =>
        new[] { ("Activities.txt", "icon"), ("Activities.txt", "label"), ("WorldBoss.txt", "iconName"), ("ExpBack.txt", "iconName") }
            .SelectMany(t => ItemIcons.Read(Path.Combine(config, t.Item1), [t.Item2], null))
            .SelectMany(i => i.Icon.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            .Distinct().Order(StringComparer.Ordinal)
            .Select((name, i) => (name, new Color((byte)(90 + i * 61 % 150), (byte)(90 + i * 89 % 150), (byte)(90 + i * 37 % 150), (byte)255)));

    /// <summary>
    /// The atlas is fixed here, so sprite has to be a name from this class's Sprites; act_ring for
    /// the snatch cells comes through here too. Pictures such as frame go through Sprite instead.
    /// </summary>
    private static JsonObject Pic(string name, string sprite, int width, int height, int depth, int x = 0, int y = 0) =>
        Node(name, [SpriteOf(sprite, width, height, depth, ActivityAtlas)], position: [x, y, 0]);

    // A tile stretched to a card keeps its edges crisp only when sliced.
    private static JsonObject Sliced(JsonObject pic)
    {
        // Index 0 is the sprite because Pic gives its node that one component. A node with another
        // component first would get the type set on the wrong one. The node is changed in place
        // and handed back, so the call can stand inside a list of children.
        pic["components"]![0]!["spriteType"] = "Sliced";
        return pic;
    }

    /// <summary>
    /// The collider covers the whole card, so a drag over the list nearly always starts on one;
    /// UiDragScrollView hands that drag to the scroll view around it, while a plain tap stays with
    /// the button.
    /// </summary>
    private static JsonObject Clicked(string name, int width, int height, JsonObject[] children, int x = 0, int y = 0) => Node(name, [
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(width, height) },
            new JsonObject { ["type"] = "UiDragScrollView" },
        ], children, position: [x, y, 0]);

    /// <summary>
    /// An item cell without marks or name. A scale of 1 returns it as built, as for
    /// GridItemTemplate; another value, such as 0.7 for the trial rewards, sends it through Shrunk.
    /// </summary>
    private static JsonObject Cell(string name, int x, int y, double scale = 1)
    {
        var cell = ItemCellsPanel.Cell(name, x, y, marks: false, name: false);
        return scale != 1 ? ItemCellsPanel.Shrunk(cell, scale) : cell;
    }

    /// <summary>
    /// The view is four steps of 270 wide, 1080 in all, so its left edge is at -540. The grid
    /// starts at -2 * 270 + 135 = -405, the middle of the first step, which puts the first card's
    /// slot flush with that edge. ItemGrid is empty and the one LevelViewItem beside it is
    /// inactive, a pattern for the real entries. LilianInfo also starts inactive; its panel depth
    /// of 10 lies over the list's 3.
    /// </summary>
    public static JsonObject LiLianSelect() => Panel("UIPanelLiLianSelect",
        Dim("Mask"),
        Sprite("Frame", "frame", 1140, 480, 1),
        Text("LabelTitle", "Trials", 30, 300, 2, y: 205),
        Node("LevelsView", [
                new JsonObject { ["type"] = "UiPanel", ["depth"] = 3, ["clipping"] = "Soft", ["clipRegion"] = Numbers(0, 0, 4 * (EntryWidth + 20), EntryHeight + 20) },
                new JsonObject { ["type"] = "UiScrollView", ["movement"] = "Horizontal", ["disableDragIfFits"] = true },
            ],
            [
                Node("ItemGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = EntryWidth + 20, ["cellHeight"] = EntryHeight, ["arrangement"] = "Horizontal", ["pivot"] = "Left" }],
                    position: [-2 * (EntryWidth + 20) + (EntryWidth + 20) / 2, 0, 0]),
                Inactive(TrialEntry()),
            ],
            position: [0, -20, 0]),
        Button("BtnClose", 545, 205, 40, 40, "X"),
        Inactive(Node("LilianInfo", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 10 }], [
            Dim("InfoMask"),
            Sprite("InfoFrame", "frame", 700, 480, 1),
            Text("LabelPassInfo", "", 22, 620, 2, y: 170, height: 80),
            Text("LabelLeftTitle", "Entries left", 22, 200, 2, x: -200, y: 100),
            Text("LabelLeftNum", "", 22, 80, 2, x: -60, y: 100),
            Text("LabelReward", "Rewards", 22, 200, 2, x: -200, y: 50),
            Node("GridReward", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 115, ["cellHeight"] = 115, ["arrangement"] = "Horizontal", ["pivot"] = "Left" }], [
                Inactive(Cell("GridItemTemplate", 0, 0)),
            ], position: [-230, -30, 0]),
            Text("LabelSweep", "Enter once to sweep", 20, 220, 2, x: 150, y: -110),
            Node("SweepPass", [], [Sprite("SweepIcon", "zui_icon_zuanshi01", 28, 28, 3, x: 110), Text("GoldNum", "", 22, 80, 3, x: 170)], position: [40, -110, 0]),
            Button("BtnFight", -150, -205, 180, 52, "Fight"),
            Button("BtnSweep", 150, -205, 180, 52, "Sweep"),
            Button("BtnBack", 320, 210, 40, 40, "X"),
        ])));

    /// <summary>
    /// Depths decide what a locked card shows: picture at 5, name and remaining count at 6, then
    /// the translucent Mask at 7 over them, with the lock at 8 and LabelOpenLevel at 9 still bright
    /// above it. A widget that has to stay readable on a locked card needs a depth over 7. The
    /// three reward cells stand 78 apart, the same step as their grid, so laying the grid out again
    /// with all three shown keeps their places.
    /// </summary>
    private static JsonObject TrialEntry() => Node("LevelViewItem", [], [
        Clicked("ButtonItem", EntryWidth, EntryHeight, [
            Sliced(Pic("ButtonBg", "lilian_card", EntryWidth, EntryHeight, 0)),
            Pic("ButtonType", "lilian_gold_info", EntryWidth - 20, 200, 5, 0, 60),
            Pic("FightName", "lilian_gold_title", EntryWidth - 40, 48, 6, 0, 170),
            Inactive(Pic("Mask", "lilian_mask", EntryWidth, EntryHeight, 7)),
            Inactive(Node("Lock", [], [Pic("LockIcon", "lilian_lock", 56, 56, 8, 0, 60)])),
            Text("LabelOpenLevel", "", 20, EntryWidth - 20, 9, y: 10, color: "#ffe080"),
            Text("RemainTitle", "Left today", 20, 120, 6, x: -40, y: -45, color: "#ffffff"),
            Text("RemainNum", "", 22, 60, 6, x: 60, y: -45, color: "#ffffff"),
            Inactive(Node("AddTimesSprite", [SpriteOf("lilian_addtimes", 110, 30, 8, ActivityAtlas)], [Text("AddTimesLabel", "", 18, 110, 9, color: "#ffffff")],
                position: [60, 120, 0])),
            // The shown rewards stand centred on the card, however many of the three a kind has.
            Node("Rewards", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 78, ["cellHeight"] = 78, ["arrangement"] = "Horizontal", ["pivot"] = "Center" }],
                [Cell("Reward1", -78, 0, 0.7), Cell("Reward2", 0, 0, 0.7), Cell("Reward3", 78, 0, 0.7)], position: [0, -130, 0]),
        ]),
    ]);
}
