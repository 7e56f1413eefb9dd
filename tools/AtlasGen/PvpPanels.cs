/*
 * Builds the PvP page as a tree of JSON nodes, along with the flat sprites and the fold-out clip
 * table that the tree refers to by name. Pvp joins the pieces: buttons, season standing and mode
 * list form the page itself, while the matching, daily box, summary and reward views are inactive
 * sub-panels with layer numbers from 20 to 60. Parts that repeat, such as rows, boxes and cells,
 * come from methods that build new nodes on each call, because a JsonNode can have only one
 * parent. No state is kept between calls.
 */
using System.Text.Json.Nodes;
using Raylib_cs;
using static Tools.AtlasGen.BattlePanels;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>
/// The PvP entrance: the mode list with its fold-out items, the matching view and the season standing, with the
/// mode name and frame sprites of their own atlas.
/// </summary>
internal static class PvpPanels
{
    public const int PvpId = 700093;
    public const int AtlasId = 800242;
    /// <summary>
    /// Has to stay the ResName of AtlasResource plus ".json"; Mark and both progress fills look up
    /// their sprites through it.
    /// </summary>
    private const string PvpAtlas = "Ui/Atlas/Pvp.json";
    /// <summary>
    /// With a gap of 10 an item takes 160 of the list's height, so the list in Pvp is 320 high for
    /// two of them.
    /// </summary>
    private const int ItemWidth = 880, ItemHeight = 150;
    private const string Light = "#f0ecdc";

    /// <summary>
    /// The names are the keys by which Mark and the progress fills pick a sprite, so a rename has
    /// to be made there too. The fourth colour value is the alpha: ui_pvp_glow and ui_pvp_match are
    /// partly see-through.
    /// </summary>
    private static readonly (string Name, Color Color)[] Squares =
    [
        ("ui_pvp_itembg", new(226, 214, 186, 255)), ("pvp_arena", new(200, 90, 60, 255)), ("pvp_1v1", new(70, 120, 200, 255)),
        ("pvp_frozen", new(120, 200, 230, 255)), ("ui_pvp_box", new(170, 110, 50, 255)), ("ui_pvp_boxopen", new(240, 200, 90, 255)),
        ("ui_pvp_glow", new(255, 240, 150, 160)), ("ui_pvp_match", new(40, 46, 60, 230)), ("ui_pvp_bar", new(240, 190, 40, 255)),
    ];

    /// <summary>An item's info folding out and back: the mask's scale from start to end.</summary>
    internal static readonly (string Name, float Seconds, string Part, float From, float To, bool Loop)[] Clips =
    [
        ("UIPvpClickShowInfo", 0.5f, "", 0f, 1f, false),
        ("UIPvpClickHideInfo", 0.5f, "", 1f, 0f, false),
    ];

    public static UiResource AtlasResource => new(AtlasId, "Ui/Atlas/Pvp", UiContent.AtlasType);

    public static List<SpriteDrawing> Sprites() => FlatSprites.Squares(Squares, 32);

    /// <summary>
    /// Draws from this page's own atlas, which is why the atlas path is passed along; depth comes
    /// before x and y in the argument order.
    /// </summary>
    private static JsonObject Mark(string name, string sprite, int width, int height, int depth, int x = 0, int y = 0) =>
        Node(name, [SpriteOf(sprite, width, height, depth, PvpAtlas)], position: [x, y, 0]);

    /// <summary>
    /// The clickable box has the size of the background, and the caption is 10 narrower: at the
    /// default width the box is 170 by 48 and the text 160 wide. The child names derive from the
    /// button's name, which keeps them distinct between buttons.
    /// </summary>
    private static JsonObject TextButton(string name, string text, int x, int y, int width = 170) =>
        Node(name, [
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(width, 48) },
        ], [Sprite(name + "Bg", "ui_anniu03", width, 48, 4), Text(name + "Label", text, 20, width - 10, 5, color: "#ffffff")], position: [x, y, 0]);

    /// <summary>
    /// The left-hand buttons step down by 60 from y 240 to 60, and the daily box button continues
    /// the column at 0. That one sits in a holder together with its red mark, so both move as one;
    /// the mark's (80, 20) is the upper right corner of a button whose half size is 85 by 24.
    /// </summary>
    public static JsonObject Pvp() => Panel("UIPanelPvp", [
        Dim("Dim"),
        Sprite("Frame", "frame", 1220, 640, 1, y: -20),
        TextButton("RankBtn", "Ranking", -500, 240),
        TextButton("AwardBtn", "Rewards", -500, 180),
        TextButton("StoreBtn", "Shop", -500, 120),
        TextButton("BtnDesc", "Rules", -500, 60),
        Node("EveryDayRewardBtnHolder", [], [
            TextButton("EveryDayRewardBtn", "Daily boxes", 0, 0),
            Inactive(Sprite("EveryDayRewardRedTip", Fills.Backdrop, 16, 16, 6, color: "#e03020", x: 80, y: 20)),
        ], position: [-500, 0, 0]),
        Standing(),
        // Two modes fill the list beside the buttons; more scroll.
        ArenaPanels.List("TypeList", "TypeGrid", ItemHeight + 10, ItemWidth + 20, 2 * (ItemHeight + 10), 3, 100, 70, Item()),
        Matching(),
        Targets(),
        Summary(),
        SummaryRewards(),
        RewardPages(),
    ]);

    /// <summary>The season standing across the panel's foot: the time left as its heading over one tile per figure.</summary>
    private static JsonObject Standing() => Node("LeftInfo", [], [
        AsFill(Sprite("StandingGround", "white", 1140, 210, 2, "#e6dccb")),
        Text("LeftTimeLabel", "", 22, 600, 4, y: 75),
        .. new (string Name, string Title)[]
        {
            ("RankLabel", "Rank"), ("AccumPointsLabel", "Points"), ("KillNum", "Kills"), ("WinPkNum", "Wins"), ("WinPkPercent", "Win rate"),
        }.SelectMany((f, i) => new[]
        {
            AsFill(Sprite(f.Name + "Tile", "white", 190, 110, 3, "#f4ecdc", x: -440 + i * 220, y: -25)),
            Text(f.Name + "Title", f.Title, 20, 170, 4, x: -440 + i * 220, y: 5),
            Text(f.Name, "", 30, 170, 4, x: -440 + i * 220, y: -45),
        }),
    ], position: [0, -215, 0]);

    /// <summary>
    /// An item has two parts within its 150 of height. The band is 80 high around y 35, so it
    /// covers -5 to 75; the fold-out content is centred on y -40 below it, inside Mask, whose
    /// Animator takes one state from each entry of Clips. Locked lies at y 35, between OpenInfo at
    /// 50 and LeftTime at 20, so it would overlap them if shown at the same time.
    /// </summary>
    private static JsonObject Item() => Node("Item", [], [
        Node("ItemBtn", [
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(ItemWidth, 80) },
            new JsonObject { ["type"] = "UiDragScrollView" },
        ], [Mark("ItemBg", "ui_pvp_itembg", ItemWidth, 80, 4)], position: [0, 35, 0]),
        // The sides ("1 v 1") stand at the band's left end, clear of the mode's picture.
        Mark("NameSp", "pvp_1v1", 90, 60, 5, -144, 8),
        Text("LVRLabel", "", 22, 90, 6, -300, 35),
        Text("OpenInfo", "", 20, 300, 6, x: 200, y: 50),
        Text("LeftTime", "", 20, 300, 6, x: 200, y: 20),
        Inactive(Text("Locked", "", 20, 300, 6, x: 200, y: 35)),
        Node("Mask", [new JsonObject { ["type"] = "UiPanel", ["depth"] = 5 }, new JsonObject
        {
            ["type"] = "Animator",
            ["states"] = new JsonArray(Clips.Select(c => (JsonNode)new JsonObject { ["name"] = c.Name, ["clip"] = SkillPanels.ClipPath(c.Name) }).ToArray()),
        }], [
            Node("TypeIcon", [new JsonObject { ["type"] = "UiTexture", ["width"] = 120, ["height"] = 60, ["depth"] = 6 }], position: [-300, -40, 0]),
            Text("TypeLabel", "", 18, 400, 6, x: 40, y: -40, height: 56),
            TextButton("MatchBtn", "Match", 340, -40, 140),
        ]),
    ]);

    /// <summary>
    /// The slider refers to its fill by the id MatchFill, since the node name Foreground is used
    /// again in the daily box rows. It starts at value 0.
    /// </summary>
    private static JsonObject Matching() => Inactive(SubPanel("Match", 20, [
        Dim("MatchDim"),
        Mark("MatchFrame", "ui_pvp_match", 620, 320, 21),
        Text("MatchStateLabel", "", 26, 560, 22, y: 110, color: Light),
        Text("MatchTimeLabel", "0", 24, 200, 22, y: 60, color: Light),
        Text("MatchNumLabel", "", 20, 300, 22, y: 20, color: Light),
        Node("MatchProgressBar", [Widget("UiSprite", Fills.Backdrop, 500, 22, 22), new JsonObject { ["type"] = "UiSlider", ["value"] = 0, ["foreground"] = "MatchFill" }], [
            Node("Foreground", [new JsonObject
            {
                // Mark takes no fill settings, so this sprite is written out to carry its Filled
                // type and direction. Being 18 high on a ground of 22, it leaves a rim of 2 above
                // and below.
                ["type"] = "UiSprite", ["atlas"] = PvpAtlas, ["sprite"] = "ui_pvp_bar", ["spriteType"] = "Filled", ["fillDirection"] = "Horizontal",
                ["width"] = 500, ["height"] = 18, ["depth"] = 23,
            }], id: "MatchFill"),
        ], position: [0, -30, 0]),
        Text("MatchTipsLabel", "", 18, 560, 22, y: -80, height: 50, color: Light),
        TextButton("CancelMatchBtn", "Cancel", 0, -130),
    ]));

    /// <summary>
    /// The list is 450 high for rows of 150, which makes three whole rows. ItemView is nested with
    /// layer number 40 against the list view's 30, so that a box's content lies over the list. Its
    /// grid starts empty, with one inactive cell beside it in the same scroll view.
    /// </summary>
    private static JsonObject Targets() => Inactive(SubPanel("GroupPurchase", 30, [
        Dim("GroupDim"),
        Mark("GroupFrame", "ui_pvp_match", 1000, 560, 31, y: -10),
        Text("GroupTitle", "Daily boxes", 28, 400, 32, y: 240, color: Light),
        ArenaPanels.List("GroupScroll", "GroupGrid", 150, 960, 450, 33, 0, -20, TargetRow()),
        TextButton("BackBtn", "Back", 420, 240, 120),
        Inactive(SubPanel("ItemView", 40, [
            Dim("ItemViewDim"),
            Mark("ItemViewFrame", "ui_pvp_match", 560, 300, 41),
            Node("ViewScroll", ServicePanels.VerticalScroll(42, 520, 150), [
                Node("ViewGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 110, ["cellHeight"] = 110, ["maxPerLine"] = 4, ["pivot"] = "Left" }],
                    position: [-200, 0, 0]),
                Inactive(ItemCellsPanel.Cell("ItemTemplate", 0, 0, marks: false, name: false)),
            ], position: [0, 30, 0]),
            TextButton("BtnGetPurchaseBox", "Claim", 0, -100),
            TextButton("BtnCloseview", "X", 240, 120, 48),
        ])),
    ]));

    /// <summary>
    /// The bar is 600 wide around x 140, so it runs from -160 to 440. Each box stands at its share
    /// of that length: 0.18 gives -160 + 108 = -52, and the others come to 68, 188, 308 and 440.
    /// Moving or resizing the slider means changing the 140, 300 and 600 in that sum as well; the
    /// cast drops any fraction.
    /// </summary>
    private static JsonObject TargetRow() => Node("GroupItem", [], [
        Text("LblTitle", "", 22, 200, 34, x: -360, y: 40, color: Light),
        Text("DescLabel", "", 16, 200, 34, x: -360, y: 0, color: Light),
        Text("LblProgress", "", 18, 200, 34, x: -360, y: -40, color: Light),
        Node("Slider", [Widget("UiSprite", Fills.Backdrop, 600, 16, 34), new JsonObject { ["type"] = "UiSlider", ["value"] = 0, ["foreground"] = "GroupFill" }], [
            Node("Foreground", [new JsonObject
            {
                // The id GroupFill is what the slider's foreground setting names, so the two must
                // match.
                ["type"] = "UiSprite", ["atlas"] = PvpAtlas, ["sprite"] = "ui_pvp_bar", ["spriteType"] = "Filled", ["fillDirection"] = "Horizontal",
                ["width"] = 600, ["height"] = 12, ["depth"] = 35,
            }], id: "GroupFill"),
        ], position: [140, -30, 0]),
        .. Enumerable.Range(0, 5).Select(i => TargetBox(i, (int)(140 - 300 + 600 * new[] { 0.18, 0.38, 0.58, 0.78, 1.0 }[i]))),
    ]);

    /// <summary>
    /// The index makes only the box's own name unique, BoxItem0 to BoxItem4; the names inside
    /// repeat, so a child has to be looked up under its box. A box starts closed, with the glow and
    /// the open picture inactive. LblNum and LblState share one place, so showing one calls for
    /// hiding the other. The click area of 60 reaches 5 beyond the picture of 50 on each side.
    /// </summary>
    private static JsonObject TargetBox(int index, int x) => Node("BoxItem" + index, [], [
        Inactive(Mark("ParticlePoint", "ui_pvp_glow", 70, 70, 35)),
        Mark("Boxclose", "ui_pvp_box", 50, 50, 36),
        Inactive(Mark("BoxOpen", "ui_pvp_boxopen", 50, 50, 36)),
        Node("ButtonView", [
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(60, 60) },
            new JsonObject { ["type"] = "UiDragScrollView" },
        ]),
        Text("LblNum", "", 16, 60, 37, y: -40, color: Light),
        Inactive(Text("LblState", "", 16, 90, 37, y: -40, color: Light)),
    ], position: [x, 20, 0]);

    /// <summary>
    /// The four figures step down by 44 from y 80, to 36, -8 and -52. Title and value are each 140
    /// wide around x -80 and 80, which leaves 20 between them.
    /// </summary>
    private static JsonObject Summary() => Inactive(SubPanel("RewardSumm", 50, [
        Dim("SummDim"),
        Mark("SummFrame", "ui_pvp_match", 560, 400, 51),
        Text("SeasonSum", "", 26, 500, 52, y: 150, color: Light),
        .. new (string Name, string Title)[]
        {
            ("SeasonPointsLabel", "Points"), ("SeasonKillNum", "Kills"), ("SeasonWinNum", "Wins"), ("SeasonWinPer", "Win rate"),
        }.SelectMany((f, i) => new[]
        {
            Text(f.Name + "Title", f.Title, 20, 140, 52, x: -80, y: 80 - i * 44, color: Light),
            Text(f.Name, "", 20, 140, 52, x: 80, y: 80 - i * 44, color: Light),
        }),
        TextButton("SeasonRewardBtn", "Rewards", 0, -140),
    ]));

    /// <summary>
    /// Uses the same layer number as the season summary, 50, so the depths put neither view over
    /// the other. The three cells, at x -120, 0 and 120, start inactive one by one, so fewer than
    /// three can be shown.
    /// </summary>
    private static JsonObject SummaryRewards() => Inactive(SubPanel("DetailReward", 50, [
        Dim("DetailDim"),
        Mark("DetailFrame", "ui_pvp_match", 560, 360, 51),
        Text("SummaryTips", "", 22, 500, 52, y: 120, color: Light),
        .. Enumerable.Range(0, 3).Select(i => Inactive(ItemCellsPanel.Cell("SummaryItem" + i, -120 + 120 * i, 10, marks: false, name: false))),
        TextButton("OkBtn", "OK", 0, -120),
    ]));

    /// <summary>
    /// Both reward tabs carry this number; it differs from the 41 of the leaderboard's tabs, which
    /// keeps the two sets apart.
    /// </summary>
    private const int RewardTabGroup = 42;

    /// <summary>
    /// The coloured button at depth 63 covers the grey one at 62, and the caption at 64 stays above
    /// both. activeSprite names the coloured node by its id, which is therefore derived from the
    /// tab's name in both places.
    /// </summary>
    private static JsonObject RewardTab(string name, string label, string caption, int x) => Node(name, [
            Widget("UiSprite", "button_grey", 200, 50, 62),
            new JsonObject { ["type"] = "UiToggle", ["group"] = RewardTabGroup, ["activeSprite"] = name + "On" },
            new JsonObject { ["type"] = "UiButton" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(200, 50) },
        ],
        [Node(name + "On", [Widget("UiSprite", "button", 200, 50, 63)], id: name + "On"), Text(label, caption, 20, 190, 64, color: Light)],
        position: [x, 200, 0]);

    /// <summary>
    /// Serves as the daily row, the season row and the current season reward. Its cells count from
    /// 1, unlike the summary's: RewardItem1 to RewardItem3 stand at x 170, 280 and 390, right of
    /// the text, which ends at -20. The ground is 100 high, so rows in a grid step of 110 keep a
    /// gap of 10.
    /// </summary>
    private static JsonObject RewardCell(string name) => Node(name, [], [
        Mark(name + "Ground", "ui_pvp_itembg", 820, 100, 64),
        Text("EachItemInfo", "", 18, 360, 65, x: -200),
        .. Enumerable.Range(1, 3).Select(i => Inactive(ItemCellsPanel.Cell("RewardItem" + i, 60 + 110 * i, 0, marks: false, name: false))),
    ]);

    /// <summary>
    /// Both pages start inactive, as do the two small tab marks, so opening the view alone shows
    /// neither list. The daily grid's y of 125 is half the scroll height, 180, less half a row, 55,
    /// which sets the first row flush with the top edge. The daily scroll view sits 60 down, so its
    /// top at 120 stays below the tips line at 150. A change to the row or scroll height has to be
    /// carried into these positions.
    /// </summary>
    private static JsonObject RewardPages() => Inactive(SubPanel("RewardList", 60, [
        Dim("RewardDim"),
        Mark("RewardFrame", "ui_pvp_match", 900, 580, 61, y: -10),
        Text("RewardTitle", "", 26, 400, 62, y: 255, color: Light),
        RewardTab("TableSeason", "SeasonLabel", "Season", -110),
        RewardTab("TableEachDay", "EachDayLabel", "Daily", 110),
        Inactive(Sprite("SpriteSeason", Fills.Backdrop, 10, 10, 62, x: -110, y: 170)),
        Inactive(Sprite("SpriteDay", Fills.Backdrop, 10, 10, 62, x: 110, y: 170)),
        Text("SeasonEndInfo", "", 18, 400, 62, y: -270, color: Light),
        TextButton("RewardBack", "X", 420, 255, 48),
        Inactive(Node("EachDayReward", [], [
            Text("EachDayRewardTips", "", 18, 800, 62, y: 150, color: Light),
            Node("EachDayScroll", ServicePanels.VerticalScroll(63, 840, 360), [
                Node("EachDayGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 840, ["cellHeight"] = 110, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                    position: [0, 125, 0]),
                Inactive(RewardCell("EachDayItem")),
            ], position: [0, -60, 0]),
        ])),
        Inactive(Node("SeasonReward", [], [
            Node("SeasonScroll", ServicePanels.VerticalScroll(63, 840, 400), [
                RewardCell("SeasonCurReward"),
                Node("SeasonGridInfo", [], [
                    Node("SeasonGrid", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 840, ["cellHeight"] = 110, ["maxPerLine"] = 1, ["pivot"] = "Top" }],
                        position: [0, 30, 0]),
                ]),
                Inactive(RewardCell("SeasonItem")),
            ], position: [0, -40, 0]),
        ])),
    ]));
}
