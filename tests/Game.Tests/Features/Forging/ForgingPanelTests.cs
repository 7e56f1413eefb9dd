using Engine;
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Features.Forging;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Ui;
using Game.Tests.Features.Refine;
using Game.Tests.Framework;
using Game.Tests.Ui.Tips;
using Game.Ui;

namespace Game.Tests.Features.Forging;

/// <summary>The forge headless on its packaged asset, over a small reel table and a bag module that records the requests it is asked to send.</summary>
public sealed class ForgingPanelTests : IDisposable
{
    private const int Panel = (int)RuUIPanelType.UIPanelForging;

    // Ring chain 6001 -> 6002 -> 6003 (levels 10, 20, 30); ring reels 2003 (level 50) and 2005 (level 30, five materials); a mage-only ring reel 2004.
    private const string Reels = "id\tequipId\tprof\treelPart\tequipDressLevel\tattrGroup\tcostMaterial\tpreReel\tnextReel\trootReel\r\n"
        + "6001\t1021\t0\t6\t10\t1\t2003_5;2005_2\t0\t6002\t6001\r\n"
        + "6002\t1021\t0\t6\t20\t2\t2003_10\t6001\t6003\t6001\r\n"
        + "6003\t1021\t0\t6\t30\t3\t2003_1\t6002\t0\t6001\r\n"
        + "2003\t1021\t0\t6\t50\t1\t2003_1\t0\t0\t2003\r\n"
        + "2005\t1021\t0\t6\t30\t1\t2002_1;2003_1;2008_1;2009_1;2006_9\t0\t0\t2005\r\n"
        + "2004\t1021\t3\t6\t10\t1\t2003_1\t0\t0\t2004\r\n"
        // Necklace reels for the order's ties: 2006 and 2008 green at level 30, 2007 white at 30, 2009 green at 20.
        + "2006\t1021\t0\t7\t30\t1\t2003_1\t0\t0\t2006\r\n"
        + "2007\t1021\t0\t7\t30\t1\t2003_1\t0\t0\t2007\r\n"
        + "2008\t1021\t0\t7\t30\t1\t2003_1\t0\t0\t2008\r\n"
        + "2009\t1021\t0\t7\t20\t1\t2003_1\t0\t0\t2009\r\n";

    // The pieces to make: purple 1001 without an effect of its own, purple 1002 with one, purple 1003 naming a missing
    // passive skill, blue 1011 with no secondary attribute listed; the ring 1021 as packaged.
    private const string Equipment = "id\tname\tseriesid\tresolve\tvmesh1\tvmesh2\tvmesh3\tvmesh4\tspacialAtt\tspacialAttA\tspacialAttB\tpos\ttype\tmainAtt\tsecondaryAtt\r\n"
        + "1001\tMonk Staff\t0\t10_7001\t0\t0\t0\t0\t0\t0\t0\t8\t7\t17;19\t\r\n"
        + "1002\tSoldier Blade\t0\t10_7001\t0\t0\t0\t0\t9001\t9002\t9003\t8\t12\t17;19\t29_0\r\n"
        + "1003\tMage Wand\t0\t10_7001\t0\t0\t0\t0\t9999\t9999\t9999\t8\t7\t17;19\t29_0\r\n"
        + "1011\tMonk Hood\t0\t10_7001\t0\t0\t0\t0\t0\t0\t0\t0\t0\t9;0;11\t\r\n"
        + "1021\tJade Ring\t0\t10_7003\t0\t0\t0\t0\t9004\t9005\t9006\t5;6\t5\t13\t42_43\r\n";

    /// <summary>The bag module, but its requests are recorded and its free slots are set.</summary>
    private sealed class RecordingBag : RuDataBag
    {
        public List<KaDataOperate> Ops { get; } = new();
        public int FreeSlots = 10;

        public override void OnOperate(KaDataOperate operate) => Ops.Add(operate);

        public override int RestEquipBagNum(RuBagFullType type) => FreeSlots;
    }

    private readonly TipsFixture _f;
    private readonly RuDataPlayer _player;
    private readonly RecordingBag _bag;
    // Records the panels the forge opens; only the forge itself and the tips are really shown.
    private readonly Core.Bag.Panels.BagPanelFixture.PanelRecorder _ui = new() { Opened = { Panel } };

    public ForgingPanelTests()
    {
        _f = new TipsFixture(tables: [RuCfgItem.Id, RuCfgReel.Id, RuCfgConst.Id, RuCfgEquipment.Id, RuCfgEquipAttr.Id, RuCfgEquipTypeAttr.Id,
            RuCfgEquipProfAttr.Id, RuCfgPassiveSkill.Id], files: [("Config/Reel.txt", Reels), ("Config/Equipment.txt", Equipment)], ui: () => _ui);
        _player = _f.Add(new RuDataPlayer { Level = 45, Prof = RuCharJob.Monk });
        _bag = _f.Add(new RecordingBag());
        _bag.AllReels.AddRange([6001, 6002, 6003, 2003, 2005, 2004, 2006, 2007, 2008, 2009]);
    }

    public void Dispose() => _f.Dispose();

    private RuUIPanelForging Show()
    {
        return _f.ShowPanel<RuUIPanelForging>(Panel);
    }

    private Transform Root => _f.Game.UIManager.GetPanel(Panel)!.GetPanelRoot()!;

    private void Click(string name)
    {
        ((IUiEventHandler)KaUIFind.Node(name, Root)!.GetComponent<UiButton>()!).OnClick();
        _f.Host.Step(1);
    }

    private void SelectPart(RuReelEqupPartType part)
    {
        KaUIFind.Widget<KaUIToggle>("Toggle", KaUIFind.Child("ItemTemplate" + (int)part, Root))!.IsCheck = true;
        _f.Host.Step(1);
    }

    private RuUIPanelForging Forge => (RuUIPanelForging)_f.Game.UIManager.GetPanel(Panel)!;

    /// <summary>The reels of the rows shown; a row beyond them must be hidden.</summary>
    private List<int> ShownReels()
    {
        var reels = Forge.ShownInfos.Select(info => info.ReelId).ToList();
        for (int i = 0; i < reels.Count; i++) Assert.True(KaUIFind.Child("ReelTemplate" + i, Root)!.GameObject.ActiveSelf);
        Assert.False(KaUIFind.Child("ReelTemplate" + reels.Count, Root) is { GameObject.ActiveSelf: true });
        return reels;
    }

    private void Click(string name, int row)
    {
        ((IUiEventHandler)KaUIFind.Node(name, KaUIFind.Child("ReelTemplate" + row, Root))!.GetComponent<UiButton>()!).OnClick();
        _f.Host.Step(1);
    }

    private IEnumerable<string> Toasts => _f.Tips.Toasts.Select(t => t.Tips);

    private static string Lang(string key, params object[] args) => RuUITools.GetLanguage(key, args);

    private UiPopupList Popup(string menu) => KaUIFind.Node(menu, Root)!.GetComponentInChildren<UiPopupList>()!;

    [Theory]
    [InlineData(29, 0)]
    [InlineData(71, 0)]
    [InlineData(45, 40)]
    [InlineData(30, 30)]
    [InlineData(70, 70)]
    public void The_level_filter_on_show_follows_the_heros_level(int level, int filter)
    {
        _player.Level = level;
        Assert.Equal(filter, Show().CurReelLevel);
    }

    /// <summary>An open menu's options drop onto the reels: they are hidden while it is open and back once it closes.</summary>
    [Theory]
    [InlineData("PopupLevel")]
    [InlineData("PopupColor")]
    public void An_open_filter_menu_hides_the_reels_it_drops_onto(string menu)
    {
        Show();
        SelectPart(RuReelEqupPartType.Ring);
        var popup = KaUIFind.Node(menu, Root)!.GetComponent<UiPopupList>()!;
        bool Listed() => KaUIFind.Child("Reels", Root)!.GameObject.ActiveInHierarchy;

        ((IUiEventHandler)popup).OnClick();
        _f.Host.Step(1);
        Assert.True(popup.IsOpen);
        Assert.False(Listed());
        ((IUiEventHandler)popup).OnClick();
        _f.Host.Step(1);
        Assert.False(popup.IsOpen);
        Assert.True(Listed());
        Assert.Equal([6001, 2005], ShownReels());
    }

    [Fact]
    public void Before_the_server_sends_the_reel_bag_the_forge_lists_the_reels_of_the_table()
    {
        _bag.AllReels.Clear();
        Show();
        SelectPart(RuReelEqupPartType.Ring);
        Assert.Equal([6001, 2005], ShownReels());
    }

    [Fact]
    public void Rows_are_filtered_by_profession_and_a_level_bound_and_sorted_in_their_groups()
    {
        _bag.CurLearnReels.Add(6002);
        _bag.CurRoleReels.AddRange([6003, 2005]);
        Show();
        SelectPart(RuReelEqupPartType.Ring);

        // Level 50 is above the bound 40 and 2004 is a mage's; 2005 can be learnt, the learnt 6002 raised with 6003 held.
        Assert.Equal([2005, 6002], ShownReels());
        _bag.CurRoleReels.Clear();
        _bag.CurLearnReels.Clear();
        SelectPart(RuReelEqupPartType.Weapon);
        SelectPart(RuReelEqupPartType.Ring);
        // Reels not learnt come lowest level first.
        Assert.Equal([6001, 2005], ShownReels());
    }

    [Theory]
    [InlineData(new[] { 2003 }, new int[0], true)] // above the level filter and of another part than the one shown: still counts
    [InlineData(new[] { 2004 }, new int[0], false)] // a mage's reel, for a monk
    [InlineData(new[] { 2003 }, new[] { 2003 }, false)] // learnt already
    [InlineData(new int[0], new int[0], false)]
    public void A_reel_to_learn_is_any_of_the_heros_profession_not_yet_learnt_whose_item_is_held(int[] held, int[] learnt, bool canLearn)
    {
        _bag.CurRoleReels.AddRange(held);
        _bag.CurLearnReels.AddRange(learnt);
        Assert.Equal(canLearn, Show().HasEquipCanLearn());
    }

    [Theory]
    [InlineData(new[] { 2005 }, new int[0], true)] // a reel to learn
    [InlineData(new[] { 6002 }, new[] { 6001 }, true)] // a learnt reel whose next reel is held
    [InlineData(new[] { 6001 }, new[] { 6001 }, false)] // a learnt reel's own item again, its next one not held
    [InlineData(new[] { 2003 }, new int[0], false)] // above the level bound 40
    [InlineData(new[] { 2004 }, new int[0], false)] // a mage's
    public void A_part_is_marked_for_a_reel_past_the_filters_that_an_item_held_teaches_or_raises(int[] held, int[] learnt, bool marked)
    {
        _bag.CurRoleReels.AddRange(held);
        _bag.CurLearnReels.AddRange(learnt);
        var panel = Show();

        Assert.Equal(marked, panel.HasEquipTypeCanLearn(RuReelEqupPartType.Ring));
        Assert.Equal(marked, KaUIFind.Node("Mark", KaUIFind.Child("ItemTemplate" + (int)RuReelEqupPartType.Ring, Root))!.ActiveSelf);
        Assert.False(panel.HasEquipTypeCanLearn(RuReelEqupPartType.Weapon));
    }

    [Theory]
    [InlineData(30, new[] { 2005, 6001 })] // the bound includes its own level
    [InlineData(29, new[] { 2005, 6001, 2003 })] // below 30 no bound; the reel to learn comes first, then the rest lowest first
    public void The_level_bound_lists_reels_up_to_and_at_its_level(int heroLevel, int[] shown)
    {
        _player.Level = heroLevel;
        _bag.CurRoleReels.Add(2005);
        Show();
        SelectPart(RuReelEqupPartType.Ring);
        Assert.Equal(shown, ShownReels());
    }

    // Reel 2005 forges level 30 gear: the hero at 45 is past it by ten and more, at 35 not.
    [Theory]
    [InlineData(new int[0], new[] { 2005 }, 45, "zui_duanzao_02")]
    [InlineData(new[] { 6001 }, new[] { 6002 }, 45, "zui_duanzao_01")]
    [InlineData(new[] { 2005 }, new int[0], 45, "zui_duanzao_03")]
    [InlineData(new[] { 2005 }, new int[0], 35, null)]
    [InlineData(new int[0], new int[0], 45, null)]
    public void A_rows_flag_tells_a_reel_to_learn_to_raise_or_outgrown(int[] learnt, int[] held, int heroLevel, string? flag)
    {
        _player.Level = heroLevel;
        _bag.CurLearnReels.AddRange(learnt);
        _bag.CurRoleReels.AddRange(held);
        Show();
        SelectPart(RuReelEqupPartType.Ring);
        int reel = learnt.Contains(6001) ? 6001 : 2005;

        var sprite = KaUIFind.Widget<KaUISprite>("ReelFlag", KaUIFind.Child("ReelTemplate" + ShownReels().IndexOf(reel), Root))!;
        Assert.Equal(flag is not null, sprite.Visible);
        if (flag is not null) Assert.Equal(flag, sprite.GetSpriteName());
    }

    // A refused learn button is greyed but still answers; a learn plays its sound, a raise another; a cost not held reads red.
    [Theory]
    [InlineData(new int[0], new[] { 2005 }, 2005, "UIForging_ReelLearn", "UIForging_Learn", true, false, false, RuUIPanelForging.DrawingLearn)]
    [InlineData(new[] { 6001 }, new[] { 6002 }, 6001, "UIForging_ReelLevelUp", "UIForging_LevelUp", true, true, false, RuUIPanelForging.DrawingLevelup)]
    [InlineData(new[] { 6003 }, new int[0], 6003, "UIForging_ReelLevelUp", "UIForging_MaxLevel", false, true, false, 0)]
    [InlineData(new[] { 6001 }, new int[0], 6001, "UIForging_ReelLevelUp", "UIForging_LevelUp", false, true, true, 0)]
    [InlineData(new int[0], new int[0], 2005, "UIForging_ReelLearn", "UIForging_Learn", false, false, true, 0)]
    public void The_learn_section_follows_the_reels_state(int[] learnt, int[] held, int reel, string title, string button, bool learns, bool makeShown,
        bool redCost, int sound)
    {
        _bag.CurLearnReels.AddRange(learnt);
        _bag.CurRoleReels.AddRange(held);
        Show();
        SelectPart(RuReelEqupPartType.Ring);
        Click("BtnItem", ShownReels().IndexOf(reel));

        Assert.Equal((Lang(title), Lang(button)), (KaUIFind.Widget<KaUILabel>("LabelLearn", Root)!.Text, KaUIFind.Widget<KaUILabel>("LabelBtnLearn", Root)!.Text));
        Assert.Equal(makeShown, KaUIFind.Widget<KaUIButton>("BtnMake", Root)!.Visible);
        Assert.Equal(makeShown ? "" : Lang("UIForging_CannotMakeReel"), KaUIFind.Widget<KaUILabel>("LabelMakeInfo", Root)!.Text);
        Assert.Equal(learns, KaUIFind.Widget<KaUISprite>("BtnLearnBg", Root)!.GetColor() != UiWidget.GreySignal);
        bool max = button == "UIForging_MaxLevel";
        string cost = KaUIFind.Widget<KaUILabel>("LabelLearnCost", Root)!.Text;
        Assert.Equal((max, redCost), (cost == "", cost.Contains("[db0d0d]")));
        Assert.Equal(!max, KaUIFind.Widget<KaUIButton>("BtnItemLearn", Root)!.Visible);
        Click("BtnLearn");
        Assert.Equal(learns, _bag.Ops.OfType<RuDataBag.OpLearnReel>().Any());
        Assert.Equal(sound == 0 ? [] : ["ui " + sound], _f.Events.Where(e => e.StartsWith("ui 5033")));
    }

    // Each button of the detail opens the panel for what it carries: the set of the piece made, the reel item, each material.
    [Theory]
    [InlineData("BtnView", RuUIPanelType.UIPanelEquipSet, 1021)]
    [InlineData("BtnItemLearn", RuUIPanelType.UIPanelItemGetWay, 6002)]
    [InlineData("BtnItemMake1", RuUIPanelType.UIPanelItemGetWay, 2003)]
    [InlineData("BtnItemMake2", RuUIPanelType.UIPanelItemGetWay, 2005)]
    public void A_detail_button_opens_its_panel_for_what_it_carries(string button, RuUIPanelType panel, int cmd)
    {
        _bag.CurLearnReels.Add(6001);
        Show();
        SelectPart(RuReelEqupPartType.Ring);
        Click("BtnItem", ShownReels().IndexOf(6001));
        _ui.Shows.Clear();

        Click(button);
        Assert.Equal([((int)panel, (object?)cmd)], _ui.Shows);
    }

    // The detail goes back to the list by its back button, by Escape or by a tab's mask, which also picks that tab's part.
    [Theory]
    [InlineData("BtnBackList", RuReelEqupPartType.Ring)]
    [InlineData("Escape", RuReelEqupPartType.Ring)]
    [InlineData("Mask", RuReelEqupPartType.Weapon)]
    public void The_detail_returns_to_the_list(string way, RuReelEqupPartType listed)
    {
        var panel = Show();
        SelectPart(RuReelEqupPartType.Ring);
        Click("BtnItem", ShownReels().IndexOf(2005));
        Assert.False(panel.IsShowList);
        Assert.True(KaUIFind.Node("Mask", KaUIFind.Child("ItemTemplate" + (int)RuReelEqupPartType.Ring, Root))!.ActiveSelf);

        if (way == "Escape") _f.PressKey(Engine.Input.KeyCode.Escape);
        else if (way == "Mask")
        {
            ((IUiEventHandler)KaUIFind.Node("Mask", KaUIFind.Child("ItemTemplate" + (int)listed, Root))!.GetComponent<UiButton>()!).OnClick();
            _f.Host.Step(1);
        }
        else Click(way);
        Assert.True(panel.IsShowList);
        Assert.True(_f.Game.UIManager.IsShow(Panel));
        Assert.Equal((true, false), (KaUIFind.Node("ListGo", Root)!.ActiveSelf, KaUIFind.Node("DetailGo", Root)!.ActiveSelf));
        Assert.Equal(listed == RuReelEqupPartType.Ring ? [6001, 2005] : [], ShownReels());
        Assert.False(KaUIFind.Node("Mask", KaUIFind.Child("ItemTemplate" + (int)RuReelEqupPartType.Ring, Root))!.ActiveSelf);
    }

    [Theory]
    [InlineData("BtnClose")]
    [InlineData("Escape")]
    public void The_list_closes_by_its_button_or_escape(string way)
    {
        Show();
        if (way == "Escape") _f.PressKey(Engine.Input.KeyCode.Escape);
        else Click(way);
        Assert.False(_f.Game.UIManager.IsShow(Panel));
    }

    [Fact]
    public void Escape_waits_while_a_piece_is_being_made()
    {
        _bag.CurLearnReels.Add(6003);
        _bag.OnDataReceive(GemstonePanelTests.MaterialBag((2003, 1)));
        var panel = Show();
        SelectPart(RuReelEqupPartType.Ring);
        Click("BtnItem", ShownReels().IndexOf(6003));
        Click("BtnMake");

        _f.PressKey(Engine.Input.KeyCode.Escape);
        Assert.Equal((true, false), (_f.Game.UIManager.IsShow(Panel), panel.IsShowList));
    }

    // The quality options read in their own colours; the tab of the part shown is named in its own colour.
    [Fact]
    public void The_filter_options_and_the_part_names_read_in_their_colours()
    {
        Show();
        SelectPart(RuReelEqupPartType.Ring);
        Assert.Equal(new[] { "All", "30", "40", "50", "60", "70" }.Select(k => Lang("UIForging_ReelLevel_" + k)),
            KaUIFind.Node("PopupLevel", Root)!.GetComponentInChildren<UiPopupList>()!.Items);
        Assert.Equal(["[1c2832]" + Lang("UIForging_ReelColor_All") + "[-]", "[106fc7]" + Lang("UIForging_ReelColor_Bule") + "[-]",
            "[b21a99]" + Lang("UIForging_ReelColor_Purple") + "[-]"], KaUIFind.Node("PopupColor", Root)!.GetComponentInChildren<UiPopupList>()!.Items);
        string TabName(RuReelEqupPartType part) => KaUIFind.Widget<KaUILabel>("LabelName", KaUIFind.Child("ItemTemplate" + (int)part, Root))!.Text;
        Assert.StartsWith("[634826]", TabName(RuReelEqupPartType.Ring));
        Assert.StartsWith("[43596b]", TabName(RuReelEqupPartType.Weapon));
        Assert.EndsWith("[-]", TabName(RuReelEqupPartType.Weapon));
    }

    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(true, 0, false)] // one material short
    [InlineData(false, 1, false)] // not learnt
    public void Forging_starts_only_for_a_learnt_reel_with_every_material(bool learnt, int fourth, bool makes)
    {
        if (learnt) _bag.CurLearnReels.Add(2005);
        _bag.OnDataReceive(GemstonePanelTests.MaterialBag((2002, 1), (2003, 1), (2008, 1), (2009, fourth)));
        var panel = Show();
        SelectPart(RuReelEqupPartType.Ring);
        Click("BtnItem", ShownReels().IndexOf(2005));
        Assert.Equal(fourth == 1 ? "[0e8e08]1/1[-]" : "[db0d0d]0/1[-]", KaUIFind.Widget<KaUILabel>("LabelCostNum4", Root)!.Text);
        Assert.Equal(makes, KaUIFind.Widget<KaUISprite>("BtnMakeBg", Root)!.GetColor() != UiWidget.GreySignal);

        Click("BtnMake");
        Assert.Equal(makes, panel.IsMaking);
        Assert.Equal(makes ? [] : [Lang("UIForging_MakeNoMateril")], Toasts);
        Assert.Equal(makes, KaUIFind.Node("InMaking", Root)!.ActiveSelf);
    }

    // 2003 and 2005 are purple ring reels of levels 50 and 30, the 6001 chain orange.
    [Theory]
    [InlineData("PopupLevel", 4, new[] { 6001, 2005, 2003 })] // up to 60, past the hero's 40: the level 50 reel comes in
    [InlineData("PopupColor", 2, new[] { 2005 })] // purple only, under the hero's bound 40
    [InlineData("PopupColor", 1, new int[0])] // blue: none
    public void A_filter_picked_from_its_menu_lists_again(string menu, int option, int[] shown)
    {
        Show();
        SelectPart(RuReelEqupPartType.Ring);
        var popup = KaUIFind.Node(menu, Root)!.GetComponentInChildren<UiPopupList>()!;
        popup.Value = popup.Items[option];
        _f.Host.Step(1);
        Assert.Equal(shown, ShownReels());
    }

    // Learnt reels come before those not learnt; among the learnt a reel to raise comes first, then the highest level.
    [Theory]
    [InlineData(new[] { 6001, 2005 }, new[] { 6002 }, new[] { 6001, 2005 })]
    [InlineData(new[] { 6001, 2005 }, new int[0], new[] { 2005, 6001 })]
    [InlineData(new[] { 2005 }, new int[0], new[] { 2005, 6001 })]
    public void Learnt_reels_are_ordered_after_those_to_raise_and_before_those_not_learnt(int[] learnt, int[] held, int[] shown)
    {
        _bag.CurLearnReels.AddRange(learnt);
        _bag.CurRoleReels.AddRange(held);
        Show();
        SelectPart(RuReelEqupPartType.Ring);
        Assert.Equal(shown, ShownReels());
    }

    private string Label(string name, Transform under) => KaUIFind.Widget<KaUILabel>(name, under)!.Text;

    private KaUISprite Sprite(string name, Transform under) => KaUIFind.Widget<KaUISprite>(name, under)!;

    private static RuCfgItemTab ItemRow(int id) => Game.Framework.KaGameServices.Table<RuCfgItem>()!.TryGetTab(id)!;

    // Ties: among reels not learnt the lower level, then the lower quality, then the lower id first; among the learnt the higher first, ids still rising.
    [Theory]
    [InlineData(false, new[] { 2009, 2007, 2006, 2008 })]
    [InlineData(true, new[] { 2006, 2008, 2007, 2009 })]
    public void Reels_of_one_level_are_ordered_by_quality_then_id(bool learnt, int[] shown)
    {
        if (learnt) _bag.CurLearnReels.AddRange([2006, 2007, 2008, 2009]);
        Show();
        SelectPart(RuReelEqupPartType.Necklace);
        Assert.Equal(shown, ShownReels());
    }

    // Showing again starts on the weapon tab: each tab has its icon, and only the selected one its lit icon, its check and its colour.
    [Fact]
    public void Each_part_tab_shows_its_icon_and_the_selected_one_is_lit()
    {
        string[] icons = ["ui_wuqi", "ui_toukui", "ui_kaijia", "ui_jianjia", "ui_xuezi", "ui_shuotao", "ui_jiezhi", "ui_xianglian"];
        Show();
        SelectPart(RuReelEqupPartType.Ring);
        Popup("PopupLevel").Value = Popup("PopupLevel").Items[5];
        Popup("PopupColor").Value = Popup("PopupColor").Items[2];
        _f.Host.Step(1);
        Click("BtnClose");
        Show();
        // The filters open again at the hero's level 45 and every quality.
        Assert.Equal((Popup("PopupLevel").Items[2], Popup("PopupColor").Items[0]), (Popup("PopupLevel").Value, Popup("PopupColor").Value));
        Assert.Equal(40, Forge.CurReelLevel);
        foreach (var part in Enum.GetValues<RuReelEqupPartType>())
        {
            var tab = KaUIFind.Child("ItemTemplate" + (int)part, Root)!;
            bool selected = part == RuReelEqupPartType.Weapon;
            Assert.Equal((icons[(int)part] + "(pt)", icons[(int)part] + "(xz)"), (Sprite("BgIcon", tab).GetSpriteName(), Sprite("MaskIcon", tab).GetSpriteName()));
            Assert.Equal((selected, selected), (KaUIFind.Node("MaskIcon", tab)!.ActiveSelf, KaUIFind.Widget<KaUIToggle>("Toggle", tab)!.IsCheck));
            Assert.Equal((selected ? "[634826]" : "[43596b]") + RuUITools.GetLanguage("UIForging_ReelEquipPart", RuUITools.GetReelEquipPartName(part)) + "[-]",
                Label("LabelName", tab));
        }
    }

    [Fact]
    public void A_part_outside_the_kinds_has_the_suffix_alone_and_is_logged()
    {
        Assert.Equal("(xz)", RuUIPanelForging.GetReelTypeIconName((RuReelEqupPartType)8, true));
        Assert.Single(_f.Log.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reel_row_shows_its_item_level_quality_and_part_and_a_lock_until_learnt(bool learnt)
    {
        if (learnt) _bag.CurLearnReels.Add(2005);
        Show();
        SelectPart(RuReelEqupPartType.Ring);
        var row = KaUIFind.Child("ReelTemplate" + ShownReels().IndexOf(2005), Root)!;

        Assert.Equal("[b21a99]Ruby[-]", Label("LabelName", row));
        Assert.Equal(Lang("UIForging_Level", 30), Label("LabelLevel", row));
        Assert.Equal(RuUITools.GetEquipColorDesc(RuItemQuality.Purple, false) + " [b21a99]" + RuUITools.GetReelEquipPartName(RuReelEqupPartType.Ring) + "[-]",
            Label("LabelColor", row));
        Assert.Equal(!learnt, KaUIFind.Node("Lock", row)!.ActiveSelf);
        var icon = Sprite("ItemIcon", row);
        Assert.Equal(!learnt, icon.GetColor() == UiWidget.GreySignal);
        Assert.Equal(RuUITools.GetItemFrameColor(ItemRow(2005), 0), Sprite("ItemColor", row).GetSpriteName());
    }

    // The flag of an outgrown reel needs ten levels over the piece, not more: the level 30 reel at 40.
    [Fact]
    public void A_reel_is_outgrown_at_exactly_ten_levels_over_its_piece()
    {
        _player.Level = 40;
        _bag.CurLearnReels.Add(2005);
        Show();
        SelectPart(RuReelEqupPartType.Ring);
        Assert.Equal("zui_duanzao_03", Sprite("ReelFlag", KaUIFind.Child("ReelTemplate" + ShownReels().IndexOf(2005), Root)!).GetSpriteName());
    }

    // The detail names the piece made in its quality with its kind and level, and says what learning or raising takes.
    [Theory]
    [InlineData(new int[0], new[] { 2005 }, 2005, "learn")]
    [InlineData(new[] { 6001 }, new[] { 6002 }, 6001, "raise")]
    [InlineData(new[] { 6003 }, new int[0], 6003, "max")]
    [InlineData(new[] { 6001 }, new int[0], 6001, "raise short")]
    [InlineData(new int[0], new int[0], 2005, "learn short")]
    public void The_detail_names_the_piece_and_what_learning_it_takes(int[] learnt, int[] held, int reel, string state)
    {
        _bag.CurLearnReels.AddRange(learnt);
        _bag.CurRoleReels.AddRange(held);
        Show();
        SelectPart(RuReelEqupPartType.Ring);
        Click("BtnItem", ShownReels().IndexOf(reel));
        var info = Forge.CurShowReelInfo!;

        var equip = Game.Framework.KaGameServices.Table<RuCfgEquipment>()!.TryGetTab(1021)!;
        Assert.Equal("[cd520e]Jade Ring[-]", Label("LabelEquipName", Root));
        Assert.Equal(RuUITools.GetEquipColorDesc(RuItemQuality.Orange, false) + " [cd520e]" + RuUITools.GetEquipTypeName(equip.EquipType) + "[-]", Label("LabelEquipType", Root));
        Assert.Equal(Lang("UIForging_Level", info.LevelEquipMake), Label("LabelEquipLevel", Root));
        Assert.Equal(RuUITools.GetItemFrameColor(ItemRow(1021), info.LevelAttrMake), Sprite("EquipColor", Root).GetSpriteName());

        string needName = RuUITools.GetItemColorName(info.NeedReelId, false), makeName = RuUITools.GetItemColorName(1021, false);
        string learnInfo = "[1c2832]" + RuUITools.GetLanguage("UIForging_CanLearnReel", info.LevelLevelUp, makeName) + "[-]";
        string raiseInfo = RuUITools.GetLanguage("UIForging_ReelLevelUpInfo", info.LevelLevelUp);
        string cost = "[1c2832]" + RuUITools.GetLanguage("UIForging_ReelLevelUpNeed", needName) + "[-]";
        string shortCost = "[1c2832]" + RuUITools.GetLanguage("UIForging_ReelLevelUpNeed", "[db0d0d]" + ItemRow(info.NeedReelId == 0 ? reel : info.NeedReelId).Name + "[-]") + "[-]";
        var (infoText, costText) = state switch
        {
            "learn" => (learnInfo, cost),
            "raise" => (raiseInfo, cost),
            "max" => (Lang("UIForging_MaxLevel"), ""),
            "raise short" => (raiseInfo, shortCost),
            _ => (learnInfo, shortCost),
        };
        Assert.Equal((infoText, costText), (Label("LabelLearnInfo", Root), Label("LabelLearnCost", Root)));
    }

    // Reel 6003 costs one material after 2005's five: the slots past it empty and their buttons hide.
    [Fact]
    public void Cost_slots_past_the_materials_are_emptied_and_their_buttons_hidden()
    {
        _bag.CurLearnReels.AddRange([2005, 6003]);
        Show();
        SelectPart(RuReelEqupPartType.Ring);
        Click("BtnItem", ShownReels().IndexOf(2005));
        Click("BtnBackList");
        Click("BtnItem", ShownReels().IndexOf(6003));

        Assert.Equal((RuUITools.GetItemColorName(2003, false), true), (Label("LabelCostName1", Root), KaUIFind.Widget<KaUIButton>("BtnItemMake1", Root)!.Visible));
        for (int i = 2; i <= RuUIPanelForging.MaxCosts; i++)
            Assert.Equal(("", "", false), (Label("LabelCostName" + i, Root), Label("LabelCostNum" + i, Root), KaUIFind.Widget<KaUIButton>("BtnItemMake" + i, Root)!.Visible));
    }

    // The bar shows the share of the time gone and its percentage under the input mask, which lifts once the request leaves.
    [Fact]
    public void The_forging_bar_fills_under_the_mask_and_a_forged_piece_counts_the_materials_again()
    {
        _bag.CurLearnReels.Add(6003);
        _bag.OnDataReceive(GemstonePanelTests.MaterialBag((2003, 3)));
        var panel = Show();
        SelectPart(RuReelEqupPartType.Ring);
        Click("BtnItem", ShownReels().IndexOf(6003));
        var mask = panel.GetPanelRoot()!.GameObject.GetComponentInChildren<RuBhvUIMask>(true)!;
        Assert.False(mask.IsShow);
        Assert.False(KaUIFind.Node("InMaking", Root)!.ActiveSelf);

        Click("BtnMake");
        _f.StepSeconds(0.75f);
        float part = KaUIFind.Widget<KaUISlider>("SliderMake", Root)!.Value;
        Assert.InRange(part, 0.3f, 0.7f);
        Assert.Equal(MathF.Round(part * 100) + "%", Label("LabelPercent", Root));
        Assert.True(mask.IsShow && KaUIFind.Node("InMaking", Root)!.ActiveSelf);
        _f.StepSeconds(1);
        Assert.Single(_bag.Ops.OfType<RuDataBag.OpForgeEquip>());
        Assert.False(mask.IsShow || KaUIFind.Node("InMaking", Root)!.ActiveSelf);

        _bag.OnDataReceive(GemstonePanelTests.MaterialBag((2003, 2)));
        _bag.SendDataEvent(new RuDataBag.EventForgeEquipSuccess());
        _f.Host.Step(1);
        Assert.Equal("[0e8e08]2/1[-]", Label("LabelCostNum1", Root));
    }

    [Fact]
    public void A_part_without_reels_shows_the_none_label()
    {
        Show();
        Assert.Empty(ShownReels());
        Assert.True(KaUIFind.Node("LabelNoneReel", Root)!.ActiveSelf);
    }

    [Theory]
    [InlineData(6003, "UIForging_IsMax")]
    [InlineData(6001, "UIForging_LevelUpNoReel")] // its next reel is not in the bag
    public void A_learnt_reel_that_cannot_rise_says_why_and_sends_nothing(int learnt, string hint)
    {
        _bag.CurLearnReels.Add(learnt);
        Show();
        SelectPart(RuReelEqupPartType.Ring);
        Click("BtnItem", ShownReels().IndexOf(learnt));

        Click("BtnLearn");
        Assert.Equal([Lang(hint)], Toasts);
        Assert.Empty(_bag.Ops);
    }

    // Learning a first reel sends it and reports a learn; raising sends the next reel and reports a raise; either then shows the new reel.
    [Theory]
    [InlineData(new int[0], 2005, 0, 2005, "UIForging_LearnSuccess")]
    [InlineData(new[] { 6001 }, 6002, 6001, 6001, "UIForging_LevelUpSuccess")]
    public void Learning_or_raising_sends_the_reel_and_its_success_shows_the_new_reel(int[] learnt, int held, int reported, int row, string hint)
    {
        _bag.CurLearnReels.AddRange(learnt);
        _bag.CurRoleReels.Add(held);
        var panel = Show();
        SelectPart(RuReelEqupPartType.Ring);
        Click("BtnItem", ShownReels().IndexOf(row));

        Click("BtnLearn");
        Assert.Equal(held, Assert.IsType<RuDataBag.OpLearnReel>(Assert.Single(_bag.Ops)).ReelId);
        _bag.CurLearnReels.Add(held);
        _bag.CurRoleReels.Clear();
        _bag.SendDataEvent(new RuDataBag.EventLearnReelSuccess { LearnReelId = reported, NextReelId = held });
        _f.Host.Step(1);
        Assert.Equal([Lang(hint)], Toasts);
        Assert.Equal(held, panel.CurShowReelInfo!.ReelId);
        Assert.False(KaUIFind.Node("Mark", KaUIFind.Child("ItemTemplate" + (int)RuReelEqupPartType.Ring, Root))!.ActiveSelf);
    }

    [Fact]
    public void Forging_with_a_full_bag_says_so_before_the_materials()
    {
        _bag.CurLearnReels.Add(6003);
        _bag.FreeSlots = 0;
        var panel = Show();
        SelectPart(RuReelEqupPartType.Ring);
        Click("BtnItem", ShownReels().IndexOf(6003));

        Click("BtnMake");
        Assert.Equal([Lang("TIPS_BagFull")], Toasts);
        Assert.False(panel.IsMaking);
    }

    [Fact]
    public void Forging_runs_the_bar_then_sends_and_only_the_first_four_materials_count()
    {
        _bag.CurLearnReels.Add(2005);
        _bag.FreeSlots = 1;
        // The fifth material (2006, nine wanted) is missing but not shown, so forging is allowed.
        _bag.OnDataReceive(GemstonePanelTests.MaterialBag((2002, 1), (2003, 1), (2008, 1), (2009, 1)));
        var panel = Show();
        SelectPart(RuReelEqupPartType.Ring);
        Click("BtnItem", ShownReels().IndexOf(2005));
        Assert.Equal("[0e8e08]1/1[-]", KaUIFind.Widget<KaUILabel>("LabelCostNum4", Root)!.Text);

        Click("BtnMake");
        Assert.True(panel.IsMaking);
        Assert.Empty(_bag.Ops);
        _f.Host.Step(60);
        Assert.False(panel.IsMaking);
        Assert.Equal(2005, Assert.IsType<RuDataBag.OpForgeEquip>(Assert.Single(_bag.Ops)).ReelId);
    }

    private string Attr(int n) => KaUIFind.Widget<KaUILabel>("LabelAttr" + n, Root)!.Text;

    private bool Active(string name) => KaUIFind.Node(name, Root)!.ActiveSelf;

    private static string Passive(int id, RuItemQuality quality) =>
        RuUITools.GetColorString(KaGameServices.Table<RuCfgPassiveSkill>()!.GetTab(id)!.SkillDesc, quality, false);

    private static string Learn(string key, int count) => "[1c2832]" + Lang(key, "[0e8e08]" + count + "[-]") + "[-]";

    /// <summary>A purple piece without an effect of its own shows its set; an effect shows its skill; anything else shows nothing there.</summary>
    [Theory]
    [InlineData(1001, 2, "UIForging_SetEffect", true)]
    [InlineData(1002, 1, "UIForging_SpecialEffect", false)]
    [InlineData(1011, 1, null, false)]
    public void The_piece_to_make_shows_its_set_or_special_effect(int equipId, int attrLevel, string? caption, bool viewShown)
    {
        Show();
        KaUIFind.Widget<KaUILabel>("LabelAttr7", Root)!.Text = "left over";
        Forge.SetNotBuildEquipInfo(equipId, attrLevel);
        string label6 = equipId switch
        {
            1001 => RuUITools.GetColorString("Monk Staff", RuItemQuality.Purple, false),
            1002 => Passive(9001, RuItemQuality.Purple),
            _ => "",
        };
        Assert.Equal((caption is null ? "" : Lang(caption), label6), (KaUIFind.Widget<KaUILabel>("LabelSet", Root)!.Text, Attr(7)));
        Assert.Equal((caption is not null, viewShown), (Active("SpriteBgSpecial"), Active("BtnView")));
    }

    /// <summary>The forge promises the secondary attributes it rolls: one on a blue piece, two on any purple whatever its grade.</summary>
    [Theory]
    [InlineData(1011, 1, 1)]
    [InlineData(1001, 2, 2)]
    public void The_piece_to_make_promises_the_secondary_attributes_forging_adds(int equipId, int attrLevel, int count)
    {
        Show();
        Forge.SetNotBuildEquipInfo(equipId, attrLevel);
        Assert.Equal(Learn("UIForging_Learn_SubAttrNum", count), Attr(5));
    }

    [Fact]
    public void A_missing_passive_skill_is_logged_and_leaves_the_effect_line()
    {
        Show();
        KaUIFind.Widget<KaUILabel>("LabelAttr7", Root)!.Text = "kept";
        using var log = new LogCapture();
        Forge.SetNotBuildEquipInfo(1003, 1);
        Assert.Contains("Cannot find passive skill 9999", log.Errors);
        Assert.Equal(("kept", Lang("UIForging_SpecialEffect")), (Attr(7), KaUIFind.Widget<KaUILabel>("LabelSet", Root)!.Text));
    }

    [Fact]
    public void Opening_a_reel_draws_the_ranges_and_effect_of_the_piece_it_makes()
    {
        Show();
        SelectPart(RuReelEqupPartType.Ring);
        Click("BtnItem", ShownReels().IndexOf(6001));
        Assert.Equal(Passive(9004, RuItemQuality.Orange), Attr(7));
        Assert.NotEqual("", Attr(1));
    }
}
