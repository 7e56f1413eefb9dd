/*
 * Runs the detail, compare and set panels on a headless host and checks their captions,
 * visibility, slide positions and the operations they send to the bag. The constructor builds the
 * fixture, and xUnit creates a new instance for each test case, so recorded operations and panel
 * calls never carry over. A test first places pieces with Wear or AddBagEquip, then opens a panel
 * with Show, acts through Click, a bag event or Escape, and reads the result with Text, Active, X
 * and Shown. Time moves only when a test steps the host, and so slides can be checked halfway. The
 * helpers serve the whole partial class.
 */
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Features.Equipment;
using Game.Core.Player;
using Game.Features.Refine;
using Game.Framework;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Tests.Core.Bag.Panels;
using Game.Tests.Ui.Tips;
using Game.Ui;

namespace Game.Tests.Features.Equipment;

/// <summary>The detail, compare and set panels headless on the packaged asset, over a bag that records what it is asked.</summary>
public sealed partial class EquipPanelTests : IDisposable
{
    /// <summary>
    /// Kept as int because Show, Hide, IsShow and GetPanel of the UI manager are called with plain
    /// numbers throughout these tests.
    /// </summary>
    private const int Detail = (int)RuUIPanelType.UIPanelEquipDetail, Compare = (int)RuUIPanelType.UIPanelEquipCompare, SetPanel = (int)RuUIPanelType.UIPanelEquipSet;
    private const int ShooterRing = 5406, JadeRing = 1021, ShooterBow = 5409, ShooterHood = 5401, ItemAtlas = 800203;

    /// <summary>The bag module, but its operations are recorded instead of carried out.</summary>
    private sealed class RecordingBag : RuDataBag
    {
        /// <summary>
        /// Holds operations in order of arrival. Tests read it through Assert.Single, which fails
        /// on none as well as on two, so a button that sends twice is caught.
        /// </summary>
        public List<KaDataOperate> Ops { get; } = new();

        /// <summary>
        /// The base method is not called, so the bag stays as arranged and a take-off or dismantle
        /// removes nothing. A test that needs the success event has to send it itself.
        /// </summary>
        public override void OnOperate(KaDataOperate operate) => Ops.Add(operate);
    }

    private readonly TipsFixture _f;
    private readonly RecordingBag _bag;
    private readonly RuDataPlayer _player;
    private readonly RuDataRefinePart _refine;
    /// <summary>
    /// The same object as _f.Game.UIManager, typed so that tests can read the recorded Shows and
    /// Hides.
    /// </summary>
    private readonly BagPanelFixture.PanelRecorder _ui;

    public EquipPanelTests()
    {
        // Tests look up refine rows through the config manager themselves, so RuCfgRefinePart has
        // to be in this list along with the tables that the panels draw from.
        _f = new TipsFixture(tables:
        [
            RuCfgItem.Id, RuCfgEquipment.Id, RuCfgEquipAttr.Id, RuCfgEquipTypeAttr.Id, RuCfgEquipProfAttr.Id, RuCfgPassiveSkill.Id, RuCfgEquipSet.Id,
            RuCfgRefinePart.Id, RuCfgGemstone.Id, RuCfgGameModule.Id,
        ], ui: () => new BagPanelFixture.PanelRecorder());
        _ui = (BagPanelFixture.PanelRecorder)_f.Game.UIManager;
        _ui.Opened.UnionWith([Detail, Compare, SetPanel]);
        // The hero that the expectations rest on: at level 30 a Shooter may wear the default level
        // 20 pieces, while a level 40 piece or a Monk's piece is refused.
        _player = _f.Add(new RuDataPlayer { Level = 30, Prof = RuCharJob.Shooter });
        _f.Add(new RuDataBattle { DungeonType = RuDungeonType.MainCity });
        _bag = _f.Add(new RecordingBag());
        _refine = _f.Add(new RuDataRefinePart());
        _f.Add(new RuDataGemstone());
        _f.Game.UIManager.LoadResidentAtlas(ItemAtlas);
        // The atlas is not taken as ready right after the load call. Waiting here lets the tests
        // that compare sprite names start with it in place.
        _f.StepUntil(() => _f.Game.UIManager.GetUIAtlas(ItemAtlas) is not null);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Builds a record whose second number is 9000 plus its index, so pieces with different indexes
    /// stay distinct. Without slots it gets AttrCount empty attributes; otherwise the array is just
    /// as long as the arguments, with null marking an empty slot. For example, null, (19, 45) gives
    /// an empty slot 0 and type 19 with value 45 in slot 1. Callers that pass slots write out ten
    /// of them.
    /// </summary>
    private static RuNetstEquipsInfo Piece(short index, int equipId, int level = 20, params (int Type, int Value)?[] slots) =>
        new(index, 9000 + index, equipId, 1, level, 1, 0, -1, 100)
        {
            Attrs = slots.Length == 0 ? new RuNetstEquipAttr?[RuNetstEquipsInfo.AttrCount] : [.. slots.Select(s => s is var (t, v) ? new RuNetstEquipAttr((sbyte)t, v) : null)],
        };

    /// <summary>
    /// Stores the request in the bag before opening, because the panel takes its piece from there;
    /// cmd is used by the set panel, which gets an equipment id instead. It waits until the panel
    /// counts as shown, then runs two more frames so that labels are read after drawing. The
    /// returned root belongs to this opening, so tests fetch it again after a reopen.
    /// </summary>
    private Transform Show(int panel, RuDataBag.OpShowItemUIBag? show, object? cmd = null)
    {
        _bag.ShowItemInfo = show;
        _f.Game.UIManager.Show(panel, cmd);
        _f.StepUntil(() => _f.Game.UIManager.IsShow(panel));
        _f.Host.Step(2);
        return _f.Game.UIManager.GetPanel(panel)!.GetPanelRoot()!;
    }

    /// <summary>
    /// The group is needed because names repeat between groups, such as the same label on the Left
    /// and Right sides. A missing label throws instead of reading as empty.
    /// </summary>
    private static string Text(Transform root, string name, string under = "EquipInfo") =>
        KaUIFind.Widget<KaUILabel>(name, KaUIFind.Child(under, root))!.Text;

    /// <summary>
    /// True only if the node and its parents are active, so hiding a grid also turns off the
    /// buttons in it. A node that is not found gives false too, so a misspelt name would satisfy
    /// Assert.False.
    /// </summary>
    private static bool Active(Transform root, string name, string under = "EquipInfo") =>
        KaUIFind.Node(name, KaUIFind.Child(under, root)) is { ActiveInHierarchy: true };

    /// <summary>
    /// Calls the button's handler directly, with no pointer position or hit test, so it reaches a
    /// button even where a group is parked out of the window. An empty group name searches from the
    /// panel root, as for the Mask. The two frames afterwards count towards any slide that the
    /// click starts.
    /// </summary>
    private void Click(Transform root, string name, string under = "EquipInfo")
    {
        var parent = under.Length == 0 ? root : KaUIFind.Child(under, root);
        ((IUiEventHandler)KaUIFind.Node(name, parent)!.GetComponent<UiButton>()!).OnClick();
        _f.Host.Step(2);
    }

    /// <summary>
    /// For a worn piece BagIndex carries the part number, not the index of the record: the tests
    /// pass 5 for the left ring, 8 for the main weapon and 0 for the head.
    /// </summary>
    private static RuDataBag.OpShowItemUIBag Worn(int part, int equipId) =>
        new() { ItemId = equipId, BagIndex = part, BagType = RuItemBagType.EquipBox, IsRole = true };

    /// <summary>
    /// Here BagIndex is the index of the record itself. With EquipBox it names a box entry, which
    /// may or may not be worn, and IsRole stays unset, unlike in Worn.
    /// </summary>
    private static RuDataBag.OpShowItemUIBag InBag(int index, int equipId, RuItemBagType bag = RuItemBagType.Equip) =>
        new() { ItemId = equipId, BagIndex = index, BagType = bag };

    /// <summary>
    /// A null caption means that the button must be hidden. The first column only names the case,
    /// and the second selects the request in the test below.
    /// </summary>
    public static TheoryData<string, string, string?, string?, bool, bool> Cases => new()
    {
        // case, what is shown, BtnUse01 caption, BtnUse02 caption, dismantle, worn flag
        { "worn ring", "worn ring", "Take off", null, false, true },
        { "worn weapon", "worn weapon", null, null, false, true },
        { "bag ring", "bag ring", "Left hand", "Right hand", true, false },
        { "bag weapon", "bag weapon", "Main hand", "Off hand", true, false },
        { "bag armour", "bag armour", "Wear", null, true, false },
        { "box ring not worn", "box ring", "Left hand", "Right hand", false, false },
        { "box ring worn", "box ring worn", "Take off", null, false, true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_use_buttons_dismantle_and_worn_flag_fit_where_the_piece_lies(string _, string shown, string? use01, string? use02, bool dismantle, bool flag)
    {
        var ring = Piece(1, ShooterRing);
        var bow = Piece(2, ShooterBow);
        _bag.Wear(0, RuEquipPart.EquipPart_RingLeft, ring);
        _bag.Wear(0, RuEquipPart.EquipPart_MainWeapon, bow);
        var boxRing = Piece(3, JadeRing);
        // Worn in preset 1 only, so box entry 3 lies in the equipment box without being worn in
        // preset 0. That is the "box ring not worn" case, which offers both hands but no
        // dismantling.
        _bag.Wear(1, RuEquipPart.EquipPart_RingLeft, boxRing);
        _bag.AddBagEquip(Piece(0, JadeRing));
        _bag.AddBagEquip(Piece(4, ShooterBow));
        _bag.AddBagEquip(Piece(5, ShooterHood));
        // All pieces are in place for each case, so only the request decides the outcome. The last
        // arm reaches the worn left ring by its box index 1 instead of its part number, and must
        // still offer to take it off.
        var root = Show(Detail, shown switch
        {
            "worn ring" => Worn(5, ShooterRing),
            "worn weapon" => Worn(8, ShooterBow),
            "bag ring" => InBag(0, JadeRing),
            "bag weapon" => InBag(4, ShooterBow),
            "bag armour" => InBag(5, ShooterHood),
            "box ring" => InBag(3, JadeRing, RuItemBagType.EquipBox),
            _ => InBag(1, ShooterRing, RuItemBagType.EquipBox),
        });

        // Visibility is checked first, and the caption only where a button is expected, since a
        // hidden button may keep any text.
        Assert.Equal(use01 is not null, Active(root, "BtnUse01"));
        if (use01 is not null) Assert.Equal(use01, Text(root, "LabelUseName"));
        Assert.Equal(use02 is not null, Active(root, "BtnUse02"));
        if (use02 is not null) Assert.Equal(use02, Text(root, "LabelUseName02"));
        Assert.Equal(dismantle, Active(root, "BtnDismantle"));
        Assert.Equal(flag, Active(root, "HasEquiped"));
    }

    [Theory]
    [InlineData("BtnUse01", RuEquipPart.EquipPart_RingLeft)]
    [InlineData("BtnUse02", RuEquipPart.EquipPart_RingRight)]
    public void A_ring_goes_to_the_hand_of_its_button(string button, RuEquipPart part)
    {
        _bag.AddBagEquip(Piece(0, JadeRing));
        var root = Show(Detail, InBag(0, JadeRing));
        Click(root, button);
        var op = Assert.IsType<RuDataBag.OpEquipEquipment>(Assert.Single(_bag.Ops));
        // The request is the same for both buttons, so the part is the one value that may change
        // with the button.
        Assert.Equal((part, RuItemBagType.Equip, (short)0), (op.EquipPartVo, op.SrcBagType, op.SrcBagIndex));
    }

    [Fact]
    public void The_same_box_entry_onto_its_own_part_toasts_and_sends_nothing()
    {
        var ring = Piece(1, JadeRing);
        _bag.Wear(0, RuEquipPart.EquipPart_RingRight, ring);
        var root = Show(Detail, InBag(1, JadeRing, RuItemBagType.EquipBox));
        // BtnUse02 stands for the right hand, where box entry 1 already sits, so the press would
        // change nothing and ends in a toast.
        Click(root, "BtnUse02");
        Assert.Empty(_bag.Ops);
        Assert.Contains(RuUITools.GetLanguage("UIEquip_EquipSameEquipment"), _f.Tips.Toasts.Select(t => t.Tips));
    }

    [Fact]
    public void A_worn_piece_draws_its_lines_sorted_with_empties_last_and_never_slot_six()
    {
        // Must be stored before Show. Row 6000 is the level 0 row, so the part has refine data but
        // no bonus to draw.
        _refine.PartInfoDic[RuEquipPart.EquipPart_RingLeft] = new RuDataRefinePart.PartInfo
        {
            Tab = _f.Game.CfgManager.GetConfig<RuCfgRefinePart>(RuCfgRefinePart.Id)!.TryGetTab(6000),
        };
        // Slot 1 holds type 19, slot 3 type 1, slot 6 type 3 and slot 7 type 19, counted from 0.
        // Max HP is type 1, so it has to move ahead of the earlier slot 1 to become the first
        // line, and the empty slots before it must fall to the end.
        _bag.Wear(0, RuEquipPart.EquipPart_RingLeft, Piece(1, ShooterRing, 20, null, (19, 45), null, (1, 180), null, null, (3, 22), (19, 35), null, null));
        var root = Show(Detail, Worn(5, ShooterRing));

        Assert.StartsWith("[1c2832]Max HP", Text(root, "LabelAttri1"));
        Assert.StartsWith("[1c2832]Max damage", Text(root, "LabelAttri2"));
        Assert.Equal(["", ""], [Text(root, "LabelAttri3"), Text(root, "LabelAttri4")]);
        Assert.Equal("", Text(root, "LabelAttri7"));
        // A refine row of level 0 adds nothing, even to a matching attribute.
        Assert.Equal(["", "", ""], [Text(root, "LabelRefinePart1"), Text(root, "LabelRefinePart2"), Text(root, "LabelRefinePart3")]);
    }

    [Fact]
    public void A_level_above_the_hero_colours_the_level_line_and_disables_both_use_buttons()
    {
        // JadeRing fits every class, so level 40 against the hero's 30 is the only ground for
        // refusal. Being a ring, it also has both use buttons to disable.
        _bag.AddBagEquip(Piece(0, JadeRing, level: 40));
        var root = Show(Detail, InBag(0, JadeRing));
        Assert.StartsWith("[db0d0d]", Text(root, "LabelEquipColor"));
        var panel = _f.Game.UIManager.GetPanel(Detail)!;
        Assert.False(KaUIFind.Widget<KaUIButton>("BtnUse01", root)!.IsEnabled);
        Assert.False(KaUIFind.Widget<KaUIButton>("BtnUse02", root)!.IsEnabled);
        Assert.NotNull(panel);
    }

    /// <summary>
    /// The events are passed by name because attribute arguments must be constants; the switch
    /// below builds the matching object.
    /// </summary>
    [Theory]
    [InlineData(nameof(RuDataBag.EventEquipEquipmentSuccess))]
    [InlineData(nameof(RuDataBag.EventUnLoadEquipmentSuccess))]
    [InlineData(nameof(RuDataBag.EventEquipResolveSuccess))]
    public void The_detail_closes_on_the_bag_success_events_and_opens_again(string eventName)
    {
        _bag.AddBagEquip(Piece(0, JadeRing));
        // The second round shows that a panel closed by an event can be opened again and still
        // reacts to the next one.
        for (int round = 0; round < 2; round++)
        {
            Show(Detail, InBag(0, JadeRing));
            _bag.SendDataEvent(eventName switch
            {
                nameof(RuDataBag.EventEquipEquipmentSuccess) => new RuDataBag.EventEquipEquipmentSuccess(),
                nameof(RuDataBag.EventUnLoadEquipmentSuccess) => new RuDataBag.EventUnLoadEquipmentSuccess(),
                _ => new RuDataBag.EventEquipResolveSuccess(),
            });
            _f.Host.Step(2);
            Assert.False(_f.Game.UIManager.IsShow(Detail));
        }
    }

    [Fact]
    public void The_set_panel_colours_had_pieces_and_reached_effects_and_refuses_a_piece_of_no_set()
    {
        _bag.Wear(0, RuEquipPart.EquipPart_Head, Piece(1, ShooterHood));
        _bag.Wear(0, RuEquipPart.EquipPart_Body, Piece(2, 5402));
        _bag.Wear(0, RuEquipPart.EquipPart_RingLeft, Piece(3, ShooterRing));
        // The set panel takes the equipment id through cmd and needs no item request. JadeRing
        // belongs to no set, so the panel logs the error and leaves the set name empty.
        var root = Show(SetPanel, null, JadeRing);
        Assert.True(_f.Log.Has("Never Get Here!!"));
        Assert.Equal("", Text(root, "LabelSetName", "SetInfo"));
        _f.Game.UIManager.Hide(SetPanel);
        _f.Host.Step(2);

        root = Show(SetPanel, null, ShooterHood);
        // With three pieces worn, entry 1 is coloured as owned and entry 4 is grey. The effects
        // follow the same count: the first is reached and the second is not.
        Assert.StartsWith("[b21a99]", Text(root, "LabelEquip1", "SetInfo"));
        Assert.StartsWith("[4b4a4b]", Text(root, "LabelEquip4", "SetInfo"));
        Assert.StartsWith("[b21a99]", Text(root, "LabelSet1", "SetInfo"));
        Assert.StartsWith("[4b4a4b]", Text(root, "LabelSet2", "SetInfo"));
        Assert.True(Active(root, "LabelHasOwn1", "SetInfo"));
        Assert.False(Active(root, "LabelHasOwn4", "SetInfo"));
    }

    [Fact]
    public void The_compare_panel_arrows_an_attribute_only_one_side_has_and_a_smaller_fight_power_down()
    {
        // Both hands get equal rings, so the result does not depend on which of them the panel
        // compares with.
        foreach (var (index, part) in new[] { ((short)1, RuEquipPart.EquipPart_RingLeft), ((short)2, RuEquipPart.EquipPart_RingRight) })
        {
            var worn = Piece(index, ShooterRing, 20, (1, 180), (3, 22), null, null, null, null, null, null, null, null);
            worn.FightPower = 5000;
            _bag.Wear(0, part, worn);
        }
        // Type 1 matches the worn rings at 180, type 13 is only here and type 3 only on the worn
        // side. The second line therefore differs on both sides, and fight power 1 against 5000
        // must point down.
        var bagRing = Piece(0, JadeRing, 20, (1, 180), (13, 20), null, null, null, null, null, null, null, null);
        bagRing.FightPower = 1;
        _bag.AddBagEquip(bagRing);
        var root = Show(Compare, InBag(0, JadeRing));

        // Max HP stands on both sides with the same value: no arrow either side.
        Assert.False(Active(root, "Arrow01", "Left"));
        Assert.False(Active(root, "Arrow01", "Right"));
        Assert.True(Active(root, "Arrow02", "Left"));
        Assert.True(Active(root, "Arrow02", "Right"));
        Assert.Equal("ui_xiajiantou", KaUIFind.Widget<KaUISprite>("ArrowFight", KaUIFind.Child("Right", root))!.GetSpriteName());
    }

    /// <summary>
    /// Local x of a group. Tests compare it exactly once a slide has ended, when the group rests on
    /// its target; around 1226 to either side is the parked position out of the window.
    /// </summary>
    private static float X(Transform root, string group) => KaUIFind.Child(group, root)!.LocalPosition.X;

    // A group parked out of the window is hidden, so nothing of it is drawn or hit there.
    private static bool Shown(Transform root, string group) => KaUIFind.Child(group, root)!.GameObject.ActiveSelf;

    [Fact]
    public void The_set_button_slides_to_the_set_view_and_back_the_mask_holding_input_until_the_slide_ends()
    {
        _bag.Wear(0, RuEquipPart.EquipPart_RingLeft, Piece(1, ShooterRing));
        var root = Show(Detail, Worn(5, ShooterRing));
        var panel = (RuUIPanelEquipDetail)_f.Game.UIManager.GetPanel(Detail)!;

        Click(root, "BtnSet");
        Assert.Equal(RuUIPanelEquipDetail.EquipShowState.EquipSet, panel.ShowState);
        Assert.True(panel.UIMask!.IsShow);
        // The state changes at once on the click but the groups move over time. After the click's
        // two frames and 0.25 s the slide is still running and the mask must hold; another 0.25 s
        // ends it.
        _f.StepSeconds(0.25f);
        Assert.True(panel.UIMask.IsShow);
        _f.StepSeconds(0.25f);
        Assert.False(panel.UIMask.IsShow);
        Assert.Equal((220f, -240f, true), (X(root, "EquipInfo"), X(root, "SetInfo"), Shown(root, "SetInfo")));
        // The 1 agrees with the single ring worn above. Only the end is compared because a colour
        // tag stands in front of the text.
        Assert.EndsWith(RuUITools.GetLanguage("UIEquip_ClickCloseView", "Novice Shooter Set", 1, 6) + "[-]", Text(root, "LabelSetView"));

        Click(root, "BtnSet");
        _f.StepSeconds(0.5f);
        Assert.Equal(RuUIPanelEquipDetail.EquipShowState.EquipOnly, panel.ShowState);
        Assert.Equal((0f, -1226f, false), (X(root, "EquipInfo"), X(root, "SetInfo"), Shown(root, "SetInfo")));

        // Closed in the set view, it opens again at the start.
        Click(root, "BtnSet");
        // Only the two frames of the click have passed, so the panel is hidden in the middle of
        // its slide. The next opening must not continue from there.
        _f.Game.UIManager.Hide(Detail);
        _f.Host.Step(2);
        root = Show(Detail, Worn(5, ShooterRing));
        Assert.Equal((0f, -1226f, false), (X(root, "EquipInfo"), X(root, "SetInfo"), Shown(root, "SetInfo")));
        Assert.Equal(RuUIPanelEquipDetail.EquipShowState.EquipOnly, ((RuUIPanelEquipDetail)_f.Game.UIManager.GetPanel(Detail)!).ShowState);
    }

    [Fact]
    public void Another_players_piece_shows_its_stored_refine_level_gems_and_profession_without_any_buttons()
    {
        // Another player's data comes from the ShowOther fields. Row 6003 gives +3, one stone id
        // that is not zero gives one gem icon, and Monk differs from the hero's own job, so the
        // icon shows whose profession was used.
        _bag.ShowOtherEquip = Piece(0, ShooterRing);
        _bag.ShowOtherRefinePartId = 6003;
        _bag.ShowOtherStoneId = [8112, 0, 0];
        _bag.ShowOtherCharJob = RuCharJob.Monk;
        var root = Show(Detail, new RuDataBag.OpShowItemUIBag { ItemId = ShooterRing, ShowOthers = true, ShowBtns = false });

        Assert.Equal("[b]+3[/b]", Text(root, "LabelRefineLevel"));
        Assert.Equal([true, false, false], [Active(root, "IconStone0"), Active(root, "IconStone1"), Active(root, "IconStone2")]);
        Assert.Equal(RuUITools.GetIconSpriteName(ShooterRing, RuCharJob.Monk), KaUIFind.Widget<KaUISprite>("EquipIcon", KaUIFind.Child("EquipInfo", root))!.GetSpriteName());
        Assert.False(Active(root, "ToggleGrid") || Active(root, "ToggleTryGrid") || Active(root, "HasEquiped"));
    }

    [Theory]
    [InlineData(5401, RuItemBagType.Equip, "resolve")]   // a Green piece
    [InlineData(1001, RuItemBagType.Equip, "ask")]       // a Purple one
    [InlineData(5401, RuItemBagType.EquipBox, "")]       // only the equipment bag dismantles
    public void Dismantling_asks_only_for_a_purple_or_better_piece_and_only_bag_pieces_go(int equipId, RuItemBagType bagType, string outcome)
    {
        // Calls the dismantle rule directly with no panel open, taking the quality from the item's
        // table row; 3 is the bag index expected back in the operation.
        RuEquipWearing.Dismantle(RuEquipInfoView.Rows(equipId)!.Value.Item.ItemQualityV, bagType, 3);
        Assert.Equal(outcome == "ask", _f.Tips.IsAskShown);
        // With no operation SingleOrDefault gives null and the pattern is false, which is right
        // both for the refused case and while the question is still open.
        Assert.Equal(outcome == "resolve", _bag.Ops.SingleOrDefault() is RuDataBag.OpBagResolveEquip { BagIndex: 3, ResolveType: 0 });
        if (outcome != "ask") return;
        // Confirms the question; only now may the operation be sent.
        _f.Click("ButtonRight");
        Assert.IsType<RuDataBag.OpBagResolveEquip>(Assert.Single(_bag.Ops));
    }

    [Fact]
    public void Escape_closes_the_panels_as_their_masks_do()
    {
        _bag.AddBagEquip(Piece(0, JadeRing));
        var input = (Engine.Input.ScriptedInput)Engine.Input.InputSystem.Require(World.Current).Source;
        foreach (var (panel, cmd) in new[] { (Detail, (object?)null), (SetPanel, ShooterHood) })
        {
            Show(panel, InBag(0, JadeRing), cmd);
            // The key is held for one frame so that the press is seen, then released so that the
            // next round counts as a new press.
            input.Press(Engine.Input.KeyCode.Escape);
            _f.Host.Step();
            input.Release(Engine.Input.KeyCode.Escape);
            _f.Host.Step(2);
            Assert.False(_f.Game.UIManager.IsShow(panel));
        }
    }

    [Fact]
    public void Escape_in_the_strengthen_pane_slides_back_to_the_piece_and_a_second_closes_the_detail()
    {
        _bag.Wear(0, RuEquipPart.EquipPart_RingLeft, Piece(1, ShooterRing));
        var root = Show(Detail, Worn(5, ShooterRing));
        var panel = (RuUIPanelEquipDetail)_f.Game.UIManager.GetPanel(Detail)!;
        var input = (Engine.Input.ScriptedInput)Engine.Input.InputSystem.Require(World.Current).Source;
        // Presses and releases within the call, so that two calls are two separate presses.
        void Escape()
        {
            input.Press(Engine.Input.KeyCode.Escape);
            _f.Host.Step();
            input.Release(Engine.Input.KeyCode.Escape);
            _f.Host.Step(2);
        }

        // Click goes straight to the handler, so this test does not have to open the Reinforce
        // module first.
        Click(root, "BtnStrenth");
        _f.StepSeconds(0.5f);
        Assert.Equal(RuUIPanelEquipDetail.EquipShowState.EquipRefine, panel.ShowState);
        Escape();
        // The pane goes at once, so its close is no longer there to take the next Escape.
        Assert.Equal((true, false), (_f.Game.UIManager.IsShow(Detail), Shown(root, "RightContent")));
        Assert.Equal(RuUIPanelEquipDetail.EquipShowState.EquipOnly, panel.ShowState);
        // Escape resets the state at once, but the piece still needs time to slide back to 0.
        _f.StepSeconds(0.5f);
        Assert.Equal(0f, X(root, "EquipInfo"));
        Escape();
        Assert.False(_f.Game.UIManager.IsShow(Detail));
    }

    [Fact]
    public void A_piece_without_its_table_rows_is_logged_and_drawn_no_further()
    {
        _bag.AddBagEquip(Piece(0, 424242));
        // No table row has this id. The panel must survive that: it logs the id, leaves the name
        // empty and stays open.
        var root = Show(Detail, InBag(0, 424242));
        Assert.True(_f.Log.Has("No item row for equipment 424242"));
        Assert.Equal("", Text(root, "LabelEquipName"));
        Assert.True(_f.Game.UIManager.IsShow(Detail));
    }

    [Fact]
    public void The_compare_sides_slide_for_either_set_and_a_press_from_the_other_set_only_redraws()
    {
        _bag.Wear(0, RuEquipPart.EquipPart_RingLeft, Piece(1, ShooterRing));
        _bag.Wear(0, RuEquipPart.EquipPart_RingRight, Piece(2, ShooterRing));
        _bag.AddBagEquip(Piece(0, ShooterRing));
        // Both sides show the same ring, so each has a set to open and the two directions can be
        // compared.
        var root = Show(Compare, InBag(0, ShooterRing));
        var panel = (RuUIPanelEquipCompare)_f.Game.UIManager.GetPanel(Compare)!;

        Click(root, "BtnSet", "Right");
        // IsShowSet is 0 with no set open, 1 for the set of the left side and 2 for that of the
        // right side.
        Assert.Equal(2, panel.IsShowSet);
        // The click itself ran two frames: 0.43 s in, the set block has arrived and the worn side has not.
        _f.StepSeconds(0.37f);
        Assert.Equal(-240f, X(root, "SetInfo"));
        Assert.True(X(root, "Left") > -1226f);
        _f.StepSeconds(0.1f);
        // By now, about 0.53 s after the click, the worn side has arrived at its parking place and
        // is hidden, while the set block stays.
        Assert.Equal((-1226f, false, true), (X(root, "Left"), Shown(root, "Left"), Shown(root, "SetInfo")));
        // Pressing the button of the side whose set is open closes it, and both groups return to
        // their resting places.
        Click(root, "BtnSet", "Right");
        _f.StepSeconds(0.6f);
        Assert.Equal((0, -240f, -1226f), (panel.IsShowSet, X(root, "Left"), X(root, "SetInfo")));

        Click(root, "BtnSet", "Left");
        _f.StepSeconds(0.5f);
        Assert.Equal((1, 1226f, 220f), (panel.IsShowSet, X(root, "Right"), X(root, "SetInfo")));
        // The left side's set is open and the right side is parked, so this press comes from the
        // other set. IsShowSet stays 1 and no group moves.
        Click(root, "BtnSet", "Right");
        _f.StepSeconds(0.6f);
        Assert.Equal((1, 1226f, -240f), (panel.IsShowSet, X(root, "Right"), X(root, "Left")));
    }

    [Fact]
    public void Another_players_piece_in_the_compare_panel_hides_the_show_button()
    {
        _bag.Wear(0, RuEquipPart.EquipPart_RingLeft, Piece(1, ShooterRing));
        _bag.Wear(0, RuEquipPart.EquipPart_RingRight, Piece(2, ShooterRing));
        _bag.ShowOtherEquip = Piece(0, JadeRing);
        for (int round = 0; round < 2; round++)
        {
            // ShowBtns is true, so it is ShowOthers that hides the show button, while BtnUse01
            // remains.
            var root = Show(Compare, new RuDataBag.OpShowItemUIBag { ItemId = JadeRing, BagIndex = -1, ShowOthers = true, ShowBtns = true });
            Assert.False(Active(root, "BtnShow", "Right"));
            Assert.True(Active(root, "BtnUse01", "Right"));
            // The mask lies outside the Left and Right groups, hence the empty group name. Closing
            // through it lets the second round check a fresh opening.
            Click(root, "Mask", "");
            Assert.False(_f.Game.UIManager.IsShow(Compare));
        }
    }

    [Fact]
    public void A_ring_not_forged_yet_offers_both_hands_to_try_and_hides_a_fight_power_of_zero()
    {
        // ShowLevel 40 is above the hero's 30, so the level line turns red even for a piece that
        // does not exist yet.
        var root = Show(Detail, new RuDataBag.OpShowItemUIBag { ItemId = ShooterRing, BagType = RuItemBagType.None, ShowLevel = 40, ShowAttrLevel = 1 });

        Assert.True(Active(root, "ToggleTryGrid"));
        Assert.False(Active(root, "ToggleGrid"));
        Assert.Equal(("Try left", "Try right"), (Text(root, "LabelBtnTry"), Text(root, "LabelBtnTry01")));
        Assert.True(Active(root, "BtnTry02"));
        Assert.False(Active(root, "LabelFight") || Active(root, "SpriteFight"));
        Assert.StartsWith("[db0d0d]", Text(root, "LabelEquipColor"));

        Click(root, "BtnTry01");
        var op = Assert.IsType<RuDataBag.OpTryEquip>(Assert.Single(_bag.Ops));
        // BtnTry01 is captioned "Try right", and the right hand is sent as LeftOrMain 1.
        Assert.Equal((false, 1, ShooterRing), (op.IsSeries, op.LeftOrMain, op.EquipId));
        Assert.False(_f.Game.UIManager.IsShow(Detail));

        // An armour piece opened next keeps the layout's caption of the single try button.
        root = Show(Detail, new RuDataBag.OpShowItemUIBag { ItemId = ShooterHood, BagType = RuItemBagType.None, ShowAttrLevel = 1 });
        // The ring had changed this caption to "Try left", which must not remain when a piece with
        // a single try button follows.
        Assert.Equal("Try on", Text(root, "LabelBtnTry"));
        Assert.False(Active(root, "BtnTry01"));
    }
}
