/*
 * Builds the JSON node tree of the window that shows another player: its texts start blank and its
 * icons on default sprites, to be filled at run time. Panel() is the entry point. It lays the
 * frame, title and tab column, then one content node per tab, and calls the private helpers for
 * the pieces that repeat. The helpers keep no state, and the partner page takes its star grid and
 * star template from PartnerPanels. Positions are relative to the parent node with y pointing up,
 * and a larger depth lies on top.
 */
using System.Text.Json.Nodes;
using static Tools.AtlasGen.PanelNodes;

namespace Tools.AtlasGen;

/// <summary>Another player's detail: four tabs over the looks and equipment, the skills, the partners and the fight-power comparison.</summary>
internal static class PlayerDetailPanel
{
    /// <summary>
    /// Panel() does not write this id into its tree, so the caller has to pair the two.
    /// </summary>
    public const int Id = 700086;
    // Words on the frame's beige read dark; those on buttons and plates read white.
    private const string Light = DarkText, OnPlate = "#ffffff", Gold = "#7a4700";
    /// <summary>
    /// Tab() writes this same number into each toggle, which makes the tabs one set; a tab given
    /// another number would fall out of it.
    /// </summary>
    private const int TabGroup = 86;

    /// <summary>
    /// Two columns of five at x -300 and 80, with the hero's texture centred between them at -110.
    /// Rows are 90 apart and a slot is 76 high, which leaves a gap of 14. The stem is part of every
    /// node name Slot() makes: "Head" gives SpriteHead, HeadBg, HeadIcon and LabelHead, so renaming
    /// a stem renames all four.
    /// </summary>
    private static readonly (string Stem, int X, int Y)[] Slots =
    [
        ("Head", -300, 150), ("Shoulder", -300, 60), ("NeckLace", -300, -30), ("Hands", -300, -120), ("Ring1", -300, -210),
        ("Ring2", 80, -210), ("Cloth", 80, 150), ("Shoes", 80, 60), ("WeaponL", 80, -30), ("WeaponR", 80, -120),
    ];

    /// <summary>
    /// The base call is written PanelNodes.Panel because this method's own name hides the imported
    /// one. Names are unique only under their parent: LabelName stands in the title and in the
    /// comparison row, and TextureHero on two pages, so a lookup needs the path. FightPowerItem is
    /// the row pattern for GridFP. It is not inactive but parked at y -2000, far below the 600-high
    /// frame, and its 600 by 24 bar fits the grid's 600 by 26 cell. Partner slots count from 0,
    /// skill slots from 1.
    /// </summary>
    public static JsonObject Panel() => PanelNodes.Panel("UIPanelPlayerDetail",
        PanelNodes.Dim("Dim"),
        Sprite("Frame", "frame", 1000, 600, 1),
        Button("BtnBack", 460, 265, 48, 48, "X"),
        Tab("TabBasic", "Basic", 160), Tab("TabSkill", "Skills", 90), Tab("TabPartner", "Partners", 20), Tab("TabCompare", "Compare", -50),
        Node("TitleBg", [], [
            Text("LabelName", "", 26, 260, 5, x: -100, color: Light),
            Text("LabelVip", "", 18, 60, 5, x: 50, color: Gold),
            Text("LevelCaption", "Lv", 20, 30, 5, x: 102, color: Light),
            Text("LabelLevel", "", 20, 50, 5, x: 136, color: Light),
            Text("LabelPeakLevel", "", 20, 80, 5, x: 200, color: "#d8a0ff"),
        ], position: [0, 255, 0]),
        (Node("TabBasicGo", [], [
            Node("TextureHero", [
                new JsonObject { ["type"] = "UiTexture", ["width"] = 240, ["height"] = 400, ["depth"] = 3 },
            ], position: [-110, -20, 0]),
            .. Slots.Select(Slot),
            Text("PowerCaption", "Power", 20, 90, 5, x: 255, y: 150, color: Light),
            Text("LabelFightPower", "", 24, 140, 5, x: 360, y: 150, color: PowerText),
            Text("LabelGuildName", "", 20, 240, 5, x: 320, y: 100, color: Light),
            AsFill(Node("SpriteDps", [Widget("UiSprite", "white", 200, 70, 4)], [], position: [320, 25, 0])),
            Text("LabelDamage", "", 18, 240, 6, x: 320, y: 40, color: DarkText),
            Text("LabelTough", "", 18, 240, 6, x: 320, y: 10, color: DarkText),
        ], position: [0, -20, 0])),
        (Node("TabSkillGo", [], [
            Node("Skills", [], [.. Enumerable.Range(1, 5).Select(n => SkillSlot(n))], position: [0, 80, 0]),
            Node("PassiveSkills", [], [.. Enumerable.Range(1, 5).Select(n => PassiveSlot(n))], position: [0, -110, 0]),
        ])),
        (Node("TabPartnerGo", [], [
            .. Enumerable.Range(0, 3).Select(PartnerSlot),
            Node("Parent", [], [
                Text("PartnerName", "", 24, 300, 5, y: 150, color: Light),
                Text("FightPowerLbl", "", 20, 200, 5, y: 115, color: Gold),
                Text("LevelLbl", "", 20, 120, 5, x: 150, y: 115, color: Light),
                Node("QualiitySprite", [Widget("UiSprite", "ui_huoban_gongji", 40, 40, 5)], position: [-150, 150, 0]),
                Node("AttrSprite", [Widget("UiSprite", "ui_huoban_gongji", 32, 32, 5)], position: [-150, 110, 0]),
                .. Stars(-55, 80, 22),
                Node("TextureHero", [
                    new JsonObject { ["type"] = "UiTexture", ["width"] = 240, ["height"] = 300, ["depth"] = 3 },
                ], position: [0, -90, 0]),
            ], position: [180, 0, 0]),
            Inactive(Sprite("nonSprite", "white", 200, 200, 3, "#00000040", x: 180)),
        ])),
        (Node("TabCompareGo", [], [
            HeaderBlock("MyBg", "My", -148), HeaderBlock("PlayerBg", "Player", 152),
            // The two power columns stand under their players' blocks; the third says what it holds.
            Text("LabelGapCaption", "Difference", 16, 120, 5, x: 230, y: 178, height: 22, color: Light),
            Node("GridFP", [new JsonObject { ["type"] = "UiGrid", ["cellWidth"] = 600, ["cellHeight"] = 26, ["arrangement"] = "Vertical", ["pivot"] = "Top" }],
                [], position: [0, 160, 0]),
            Node("FightPowerItem", [], [
                Sprite("Bg", "white", 600, 24, 3, "#ffffff30"),
                Text("LabelName", "", 18, 180, 5, x: -200, height: 24, color: Light),
                Text("LabelFPMy", "", 18, 120, 5, x: -40, height: 24, color: Light),
                Text("LabelFPPlayer", "", 18, 120, 5, x: 100, height: 24, color: Light),
                Text("LabelFPCompare", "", 18, 120, 5, x: 230, height: 24, color: Light),
            ], position: [0, -2000, 0]),
        ])));

    /// <summary>
    /// The toggle finds its lit sprite by id, not by name, so activeSprite and the child's id must
    /// stay the same string: "TabBasic" gives "TabBasicOn" in both places. The lit sprite at depth
    /// 5 covers the grey one at 4, and the label at 7 stays readable over either. Callers space the
    /// tabs 70 apart, which leaves 14 between plates 56 high.
    /// </summary>
    private static JsonObject Tab(string name, string text, int y) => Node(name, [
            Widget("UiSprite", "button_grey", 150, 56, 4),
            new JsonObject { ["type"] = "UiToggle", ["group"] = TabGroup, ["activeSprite"] = name + "On" },
            new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(150, 56) },
        ], [Node(name + "On", [Widget("UiSprite", "button", 150, 56, 5)], id: name + "On"), Text(name + "Label", text, 22, 140, 7, color: OnPlate)],
        position: [-420, y, 0]);

    /// <summary>
    /// Layers run from the frame at depth 3 through the same-sized background and the 64-wide icon
    /// to the label at 6. The icon's component is written out by hand because it names the item
    /// atlas, for which Widget() is given no argument. The label is 20 high at y -28, so its lower
    /// edge falls on -38, exactly the slot's foot. Collider and frame repeat the size 76 and have
    /// to change together.
    /// </summary>
    private static JsonObject Slot((string Stem, int X, int Y) s) => Node("Sprite" + s.Stem, [
            Widget("UiSprite", "ui_gezikuang", 76, 76, 3), new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(76, 76) },
        ], [
            Node(s.Stem + "Bg", [Widget("UiSprite", "ui_gezikuang_bai", 76, 76, 4)]),
            Node(s.Stem + "Icon", [new JsonObject { ["type"] = "UiSprite", ["atlas"] = "Ui/Atlas/Item.json", ["sprite"] = "quality_white", ["width"] = 64, ["height"] = 64, ["depth"] = 5 }]),
            Text("Label" + s.Stem, "", 16, 70, 6, x: 0, y: -28, height: 20, color: "#7cff6a"),
        ], position: [s.X, s.Y, 0]);

    /// <summary>
    /// x is -340 + 130 * n, so slots 1 to 5 run from -210 to 310, shifted right to keep clear of
    /// the tabs on the left. The rune icon, 30 wide and centred at (30, -30), ends exactly in the
    /// lower right corner of the 90-wide slot. The lock starts hidden and lies over both icons. The
    /// "0" is a fixed prefix, not padding: a tenth slot would be named Skill010.
    /// </summary>
    private static JsonObject SkillSlot(int n) => Node("Skill0" + n, [
            Widget("UiSprite", "ui_gezikuang", 90, 90, 3), new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(90, 90) },
        ], [
            Node("SkillIcon0" + n, [new JsonObject { ["type"] = "UiSprite", ["atlas"] = "Ui/Atlas/Skill.json", ["sprite"] = "skill_default", ["width"] = 78, ["height"] = 78, ["depth"] = 4 }]),
            Node("RuneIcon0" + n, [new JsonObject { ["type"] = "UiSprite", ["atlas"] = "Ui/Atlas/Skill.json", ["sprite"] = "skill_default", ["width"] = 30, ["height"] = 30, ["depth"] = 5 }],
                position: [30, -30, 0]),
            Inactive(Sprite("Lock0" + n, "white", 40, 40, 6, "#303030c0")),
        ], position: [-340 + 130 * n, 0, 0]);

    /// <summary>
    /// The x formula is the one in SkillSlot, so each passive stands under the active skill of the
    /// same number. Change both together, or the two rows fall out of line.
    /// </summary>
    private static JsonObject PassiveSlot(int n) => Node("PassiveSkill0" + n, [
            Widget("UiSprite", "ui_gezikuang", 80, 80, 3), new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(80, 80) },
        ], [Node("PassiveSkillIcon0" + n, [new JsonObject { ["type"] = "UiSprite", ["atlas"] = "Ui/Atlas/Skill.json", ["sprite"] = "skill_default", ["width"] = 68, ["height"] = 68, ["depth"] = 4 }])],
        position: [-340 + 130 * n, 0, 0]);

    // The partner's star grid and, beside it, the star it copies: as many as the partner's highest star.
    private static JsonObject[] Stars(int x, int y, int width) =>
        [Node("StarGrid", [PartnerPanels.StarGrid(width)], [], position: [x, y, 0]), PartnerPanels.Star()];

    /// <summary>A battle slot that is its own button.</summary>
    private static JsonObject PartnerSlot(int k) => Node("Battle" + k, [
        Widget("UiSprite", "ui_gezikuang", 90, 90, 3), new JsonObject { ["type"] = "UiButton" }, new JsonObject { ["type"] = "UiBoxCollider", ["size"] = Numbers(90, 90) },
    ], [
        Node("ContentParent", [], [
            Node("PartnerIcon", [Widget("UiSprite", "head_partner_1001", 76, 76, 4)]),
            Node("ItemFrame", [Widget("UiSprite", "ui_gezikuang_zi", 90, 90, 5)]),
            Node("BattleOrderSprite", [Widget("UiSprite", "white", 20, 20, 6)], position: [-35, 35, 0]),
            .. Stars(-36, -36, 14),
            Inactive(Sprite("RedMark", "ui_huoban_hongdian", 16, 16, 9, x: 36, y: 36)),
            Inactive(Sprite("SelectSprite", "white", 96, 96, 2, "#ffd84a")),
            Inactive(Sprite("CanBattleSprite", "ui_huoban_kechuzhan", 60, 60, 7)),
            Inactive(Text("LockLbl", "", 18, 80, 7, color: Light)),
        ]),
    ], position: [-280, 150 - 120 * k, 0]);

    /// <summary>
    /// The suffix keeps the two blocks' inner names apart: "My" gives PhotoMy and LabelNameMy. The
    /// level and peak level plates share one place and one depth, and the peak plate starts hidden;
    /// whoever shows it has to hide the other, or the two overlap. The photo ends at x -60, just
    /// where the 180-wide name begins.
    /// </summary>
    private static JsonObject HeaderBlock(string name, string suffix, int x) => Node(name, [], [
        Node("Photo" + suffix, [Widget("UiSprite", "ui_mubiao_hou", 60, 60, 4)], position: [-90, 0, 0]),
        Node("LevelBg" + suffix, [Widget("UiSprite", "zui_touxiang_dengji", 30, 22, 5)], [Text("LabelLevel" + suffix, "", 14, 30, 6, height: 20, color: OnPlate)],
            position: [-110, -24, 0]),
        Inactive(Node("PeakLevelBg" + suffix, [Widget("UiSprite", "zui_touxiang_dianfeng", 30, 22, 5)],
            [Text("LabelPeakLevel" + suffix, "", 14, 30, 6, height: 20, color: OnPlate)], position: [-110, -24, 0])),
        Text("LabelName" + suffix, "", 22, 180, 5, x: 30, color: Light),
        Text("LabelVip" + suffix, "", 16, 60, 5, x: 30, y: -24, color: Gold),
    ], position: [x, 231, 0]);
}
