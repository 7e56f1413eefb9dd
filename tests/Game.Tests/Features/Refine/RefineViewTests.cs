/*
 * Runs the detail panel's refine view without a screen: the constructor sets up tables, player,
 * bag and a worn ring, and each test adds a refine state and crystals before it shows the panel.
 * Input goes straight to the widgets' event handlers, and time passes only when the host is
 * stepped, so each press needs frames after it to show its effect. Replies are fed to the refine
 * data as if received, while a gate, made only by tests that look at requests, records what is
 * sent.
 */
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Features.Equipment;
using Game.Core.Player;
using Game.Features.Refine;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Tips;
using Game.Ui;
using Game.Ui.Demos;

namespace Game.Tests.Features.Refine;

/// <summary>The refine view of the detail panel headless on the packaged asset and tables, the requests going to a loopback gate.</summary>
public sealed partial class RefineViewTests : IDisposable
{
    private const int Detail = (int)RuUIPanelType.UIPanelEquipDetail, ShooterRing = 5406, ShooterHood = 5401, ShooterBow = 5409, ItemAtlas = 800203;
    /// <summary>
    /// Ring rows carry one id per level from here on: 6002 is level 2 and 6020 is level 20.
    /// </summary>
    private const int RingLevel0 = 6000;

    private readonly TipsFixture _f;
    private readonly RuDataPlayer _player;
    private readonly RuDataBag _bag;
    private readonly RuDataRefinePart _refine;
    /// <summary>
    /// Stays null in tests that do not look at requests.
    /// </summary>
    private LogicGate? _gate;

    public RefineViewTests()
    {
        _f = new TipsFixture(tables:
        [
            RuCfgItem.Id, RuCfgEquipment.Id, RuCfgEquipAttr.Id, RuCfgEquipTypeAttr.Id, RuCfgEquipProfAttr.Id, RuCfgPassiveSkill.Id, RuCfgEquipSet.Id,
            RuCfgRefinePart.Id, RuCfgGemstone.Id, RuCfgGameModule.Id, RuCfgCrystalRefine.Id, RuCfgSpecailRefinePart.Id, RuCfgResonanceRefinePart.Id,
            RuCfgWelfare.Id, RuCfgConst.Id,
        ]);
        // The gold covers the costs in these tests; those about too little gold lower it
        // themselves.
        _player = _f.Add(new RuDataPlayer { Level = 30, Prof = RuCharJob.Shooter, Gold = 100000 });
        _player.SetGameModuleState(RuGameModule.Reinforce, RuDataPlayer.GameModuleOpenState.Open);
        _bag = _f.Add(new RuDataBag());
        _refine = _f.Add(new RuDataRefinePart());
        _f.Add(new RuDataGemstone());
        _f.Game.UIManager.LoadResidentAtlas(ItemAtlas);
        // The atlas arrives over later frames, so the setup steps until it is there.
        _f.StepUntil(() => _f.Game.UIManager.GetUIAtlas(ItemAtlas) is not null);
        // The left ring is part 5, the default part of ShowRefine, so a test that wears nothing
        // else still has a piece to show.
        _bag.Wear(0, RuEquipPart.EquipPart_RingLeft, Piece(1, ShooterRing));
    }

    /// <summary>
    /// The gate uses the fixture's net manager and has to go before it.
    /// </summary>
    public void Dispose()
    {
        _gate?.Dispose();
        _f.Dispose();
    }

    private static RuNetstEquipsInfo Piece(short index, int equipId) => new(index, 9000 + index, equipId, 1, 20, 1, 0, -1, 100);

    /// <summary>
    /// Takes the same route as a state from the server, so it serves both as setup and, with the
    /// panel open, as the push that follows a refine.
    /// </summary>
    private void RefineState(params (int Id, int Exp)[] parts) =>
        _refine.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_GetRefinePartInfos { RefineInfoList = [.. parts.Select(p => new PK_SC_GetRefinePartInfos.RefineInfo(p.Id, p.Exp))] }));

    private void Crystals(params (int Id, int Num)[] stacks)
    {
        short slot = 0;
        // Each stack gets its own slot. The slot is raised before the guid is worked out, so the
        // stack in slot 0 has guid 501.
        foreach (var (id, num) in stacks) _bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = slot++, Tableid = id, Num = num, Itemguid = 500 + slot });
    }

    /// <summary>
    /// The request has to be in the bag's ShowItemInfo before Show is called. After the panel
    /// counts as shown, two more frames let it lay itself out. Pass reinforce as false to open on
    /// the equipment alone.
    /// </summary>
    private (RuUIPanelEquipDetail Panel, Transform Root) ShowRefine(bool reinforce = true, int part = 5, int equipId = ShooterRing, bool role = true)
    {
        _bag.ShowItemInfo = new RuDataBag.OpShowItemUIBag { ItemId = equipId, BagIndex = part, BagType = RuItemBagType.EquipBox, IsRole = role, IsShowReinforce = reinforce };
        _f.Game.UIManager.Show(Detail, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow(Detail));
        _f.Host.Step(2);
        var panel = (RuUIPanelEquipDetail)_f.Game.UIManager.GetPanel(Detail)!;
        return (panel, panel.GetPanelRoot()!);
    }

    private static string Text(Transform root, string name, string under = "RightContent") => KaUIFind.Widget<KaUILabel>(name, KaUIFind.Child(under, root))!.Text;

    /// <summary>
    /// A node that does not exist counts as inactive, so a false result does not prove that the
    /// node is there.
    /// </summary>
    private static bool Active(Transform root, string name, string under) => KaUIFind.Node(name, KaUIFind.Child(under, root)) is { ActiveInHierarchy: true };

    private void Click(Transform root, string name, string under = "RightContent")
    {
        ((IUiEventHandler)KaUIFind.Node(name, KaUIFind.Child(under, root))!.GetComponent<UiButton>()!).OnClick();
        _f.Host.Step(1);
    }

    /// <summary>
    /// Sends one edge of a press and steps no frame: a hold lasts until the caller sends the
    /// release. Cells belong to fixed crystals, 0 to 8001, 1 to 8002 and 2 to 8003, whichever of
    /// them are held.
    /// </summary>
    private static void Press(Transform root, int cell, bool down, string child = "ItemBtn")
    {
        var go = KaUIFind.Node(child, KaUIFind.Child("ItemTemplate" + cell, KaUIFind.Child("MaterialScrollView", root)))!;
        ((IUiEventHandler)go.GetComponent<UiEventListener>()!).OnPress(down);
    }

    private static string L(string key, params object[] args) => RuUITools.GetLanguage(key, args);

    // A language key with its arguments after '|', or a plain text; read once the tables are loaded.
    private static string Shown(string text) =>
        text.Split('|') is [var key, .. var args] && key.StartsWith("UI", StringComparison.Ordinal) ? L(key, [.. args]) : text;

    [Theory]
    [InlineData(RingLevel0, 30, "UILianTi_UnLevel", "UILianTi_BeActivated", "LV1", "0/100")]
    [InlineData(6020, 150, "UILianTi_Level|20|20", "UILianTi_HasMaxLevelLbl", "UILianTi_MaxLevelLbl", "UILianTi_HasMaxLevelLbl")]
    // Row 2 needs hero level 20: the reachable level stops at 2 and the experience line names the limit.
    [InlineData(6002, 15, "UILianTi_Level|2|2", "UILianTi_LevelUp", "LV3", "UILianTi_NeedLevelDes|20")]
    [InlineData(6002, 25, "UILianTi_Level|2|3", "UILianTi_LevelUp", "LV3", "0/300")]
    public void The_level_view_shows_the_stored_level(int refineId, int heroLevel, string level, string caption, string next, string exp)
    {
        // Set before the panel opens, since the reachable level depends on it.
        _player.Level = heroLevel;
        RefineState((refineId, 0));
        var (_, root) = ShowRefine();

        // Shown resolves the expected text: UILianTi_Level|2|3 becomes that key with the arguments
        // 2 and 3, while LV3 has no UI prefix and is compared as it stands.
        Assert.Equal(Shown(level), Text(root, "RefrineLevel"));
        Assert.Equal(Shown(caption), Text(root, "BtnLevelUpDes"));
        Assert.Equal(Shown(next), Text(root, "NextLevelLbl", "ExpBar"));
        // The label can wrap its text in colour codes, so only the inner part is looked for.
        Assert.Contains(Shown(exp), Text(root, "ExpLbl", "ExpBar"));
    }

    [Theory]
    [InlineData(RingLevel0, true)]
    [InlineData(6001, false)]
    public void Attribute_lines_are_grey_only_at_level_zero_and_resonance_rows_above_the_lowest_part_level_are_grey(int refineId, bool grey)
    {
        RefineState((refineId, 0));
        var (_, root) = ShowRefine();

        // In an attribute line the colour code follows the part's name, hence Contains; a
        // resonance row begins with its code, hence StartsWith.
        Assert.Equal(grey, Text(root, "TwoAttrLbl", "Attr").Contains("[767576]", StringComparison.Ordinal));
        // The lowest part level is the ring's alone: level 1 reaches the first resonance row, never the second.
        Assert.Equal(grey, Text(root, "SpecialAttrLbl1", "Attr").StartsWith("[767576]", StringComparison.Ordinal));
        Assert.StartsWith("[767576]", Text(root, "SpecialAttrLbl2", "Attr"));
    }

    [Fact]
    public void A_welfare_card_that_raises_refining_counts_a_tenth_more_and_shows_the_bonus()
    {
        // Set before the panel is shown, because the crystals' experience is read from the open
        // panel.
        _player.CurWelfareType = (RuGiftBagType)6;
        RefineState((6001, 0));
        Crystals((8003, 3));
        var (panel, root) = ShowRefine();
        // The crystal is worth 200, and a tenth more makes 220; the extra 20 is the bonus looked
        // for in the label below.
        Assert.Equal(220, panel.Crystals.Single(c => c.Id == 8003).Exp);

        Press(root, 2, true);
        _f.Host.Step(1);
        Press(root, 2, false);
        _f.StepSeconds(1f);

        Assert.Contains("[0e8e08](+20)[-]/200", Text(root, "ExpLbl", "ExpBar"));
    }

    [Fact]
    public void The_refine_view_slides_in_on_its_button_at_once_on_request_and_never_for_a_piece_not_worn()
    {
        RefineState((RingLevel0, 0));
        var (panel, root) = ShowRefine(reinforce: false);
        Assert.Equal(RuUIPanelEquipDetail.EquipShowState.EquipOnly, panel.ShowState);

        Click(root, "BtnStrenth", "EquipInfo");
        Assert.Equal(RuUIPanelEquipDetail.EquipShowState.EquipRefine, panel.ShowState);
        _f.StepSeconds(0.3f);
        // The slide is still under way after 0.3 seconds and has ended by 0.5, so the move takes
        // time instead of jumping.
        Assert.NotEqual(317f, KaUIFind.Child("RightContent", root)!.LocalPosition.X);
        _f.StepSeconds(0.2f);
        Assert.Equal((317f, -535f, -214f), (KaUIFind.Child("RightContent", root)!.LocalPosition.X, KaUIFind.Child("EquipPart", root)!.LocalPosition.X,
            KaUIFind.Child("EquipInfo", root)!.LocalPosition.X));
        _f.Game.UIManager.Hide(Detail);
        // The hiding needs frames to finish before the panel is shown again.
        _f.Host.Step(2);

        (panel, _) = ShowRefine(reinforce: true);
        // Opened with the request set, the view is in the refine state without a click on the
        // button.
        Assert.Equal(RuUIPanelEquipDetail.EquipShowState.EquipRefine, panel.ShowState);
        _f.Game.UIManager.Hide(Detail);
        _f.Host.Step(2);

        // This ring lies in the bag and is not worn, so the refine side has to stay hidden.
        _bag.AddBagEquip(Piece(0, ShooterRing));
        _bag.ShowItemInfo = new RuDataBag.OpShowItemUIBag { ItemId = ShooterRing, BagIndex = 0, BagType = RuItemBagType.Equip };
        _f.Game.UIManager.Show(Detail, null);
        _f.Host.Step(3);
        Assert.False(Active(_f.Game.UIManager.GetPanel(Detail)!.GetPanelRoot()!, "RefineBg", "RightContent"));
    }

    [Fact]
    public void A_hold_adds_a_unit_in_the_next_frame_then_after_half_a_second_and_opens_the_tip_once_when_all_are_chosen()
    {
        RefineState((RingLevel0, 0));
        Crystals((8001, 2));
        var (panel, root) = ShowRefine();
        var crystal = panel.Crystals[0];

        Press(root, 0, true);
        // A press does nothing by itself; the frame after it adds the first unit.
        _f.Host.Step(1);
        Assert.Equal(1, crystal.SelectNum);
        _f.StepSeconds(0.4f);
        Assert.Equal(1, crystal.SelectNum);
        // 0.6 seconds into the hold the half second has passed, so the second unit is added.
        _f.StepSeconds(0.2f);
        Assert.Equal(2, crystal.SelectNum);
        // Choosing the last unit does not open the tip; only holding on with nothing left to add
        // does.
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelItemDetail));
        _f.StepSeconds(1f);
        Assert.Equal(2, crystal.SelectNum);
        Assert.True(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelItemDetail));
        Press(root, 0, false);
        // Two units cost 200 gold, so one costs 100.
        Assert.Equal("[1c2832]200", Text(root, "CostMoneyLbl", "LevelUp"));

        // Giving both back empties the choice.
        Press(root, 0, true, "ReduceEven");
        // One hold of a second is long enough to give both units back.
        _f.StepSeconds(1f);
        Press(root, 0, false, "ReduceEven");
        Assert.Equal(0, crystal.SelectNum);
        Assert.False(Active(root, "LevelUpBg", "LevelUp"));
    }

    [Fact]
    public void The_bar_steps_by_the_fixed_delta_per_frame()
    {
        RefineState((RingLevel0, 0));
        Crystals((8002, 1));
        var (_, root) = ShowRefine();
        var bar = KaUIFind.Widget<KaUISlider>("BlueFillAmount", KaUIFind.Child("ExpBar", root))!;

        Press(root, 1, true);
        _f.Host.Step(1);
        Press(root, 1, false);
        // Read after the release, so the difference over the next frame is the bar's own movement
        // and not another unit.
        float before = bar.Value;
        _f.Host.Step(1);
        // 0.02 s × 0.8 is below the least step of 0.03 a frame, whatever the 1/30 s frame.
        Assert.Equal(0.03f, bar.Value - before, 3);
        _f.StepSeconds(1f);
        // Level 0 needs 100 experience and this crystal brings 50, so the bar stops at half.
        Assert.Equal(0.5f, bar.Value, 3);
    }

    [Fact]
    public void Sending_refines_the_choice_once_then_effects_and_the_part_row_burst_follow_the_replies()
    {
        _gate = new LogicGate(_f.Game.NetManager);
        RefineState((RingLevel0, 0));
        Crystals((8003, 3));
        var (panel, root) = ShowRefine();
        // Drops what opening the panel may have sent, so the next reading holds the refine request
        // alone.
        _gate.Sent();

        Click(root, "BtnAddCrystal");
        Assert.Equal(3, panel.Crystals[2].SelectNum);
        Click(root, "BtnLevelUp", "LevelUp");
        // Spaces are stripped from both sides, so the groups in the expected text serve only the
        // reader. A list of one also proves that the request went out once.
        Assert.Equal(["1313 05000000 431F000003000000 0000000000000000 0000000000000000 0000000000000000 0000000000000000".Replace(" ", "")],
            _gate.Sent().Select(s => s.Replace(" ", "")));

        // The reply alone starts the effect; the new level comes with a separate state push.
        _refine.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_RefinePart()));
        _f.Host.Step(1);
        Assert.True(Active(root, "ExpBar_effect", "ExpBar"));
        // Clicked again between the reply and the new state, the button must not send the same
        // choice twice.
        Click(root, "BtnLevelUp", "LevelUp");
        Assert.Empty(_gate.Sent());

        // The ring goes from level 0 to 2, so the burst on its row reads +2, and the choice is
        // emptied along with it.
        RefineState((6002, 100));
        _f.Host.Step(1);
        Assert.Equal("+2", panel.PartRows.First().BoomText);
        Assert.All(panel.Crystals, c => Assert.Equal(0, c.SelectNum));
        _f.StepSeconds(0.9f);
        Assert.Null(panel.PartRows.First().BoomText);
        Assert.False(Active(root, "ExpBar_effect", "ExpBar"));
    }

    [Fact]
    public void A_cost_above_the_gold_asks_to_exchange_and_sends_nothing()
    {
        _gate = new LogicGate(_f.Game.NetManager);
        RefineState((RingLevel0, 0));
        Crystals((8001, 1));
        var (_, root) = ShowRefine();
        _gate.Sent();
        Press(root, 0, true);
        _f.Host.Step(1);
        Press(root, 0, false);
        // Lowered only after the unit was chosen at a cost of 100, so it is the check on the send
        // button that has to catch it.
        _player.Gold = 10;

        Click(root, "BtnLevelUp", "LevelUp");
        Assert.True(_f.Tips.IsAskShown);
        Assert.Empty(_gate.Sent());
    }

    [Fact]
    public void The_automatic_choice_without_affordable_units_says_so_and_chooses_nothing()
    {
        RefineState((RingLevel0, 0));
        Crystals((8001, 5));
        // Set before the panel opens: crystals are held, but not one can be paid for, so the toast
        // must name the money.
        _player.Gold = 0;
        var (panel, root) = ShowRefine();

        Click(root, "BtnAddCrystal");
        Assert.Equal(0, panel.Crystals[0].SelectNum);
        Assert.Contains(L("UILianTi_MoneyNotEnough"), _f.Tips.Toasts.Select(t => t.Tips));
    }

    [Fact]
    public void The_part_list_goes_from_the_second_weapon_to_the_head_skipping_empty_parts()
    {
        _bag.Wear(0, RuEquipPart.EquipPart_Head, Piece(2, ShooterHood));
        _bag.Wear(0, RuEquipPart.EquipPart_SecondWeapon, Piece(3, ShooterBow));
        // The pushed order differs from the expected one, so the list has to do its own ordering,
        // from the highest part down.
        RefineState((RingLevel0, 0), (1000, 0), (9000, 0));
        var (panel, root) = ShowRefine();

        Assert.Equal([RuEquipPart.EquipPart_SecondWeapon, RuEquipPart.EquipPart_RingLeft, RuEquipPart.EquipPart_Head], panel.PartRows.Select(r => r.EquipPartV));
        // Three parts are worn and fill templates 0 to 2; the next one has to stay hidden.
        Assert.False(Active(root, "ItemTemplate3", "EquipPartList"));
    }

    /// <summary>
    /// Rows run from the highest part down, so the left ring, part 5, stands just before the hand,
    /// part 4, and the two cases lie on either side of the limit.
    /// </summary>
    [Theory]
    [InlineData(RuEquipPart.EquipPart_Hand, true)] // the sixth row
    [InlineData(RuEquipPart.EquipPart_RingLeft, false)] // the fifth
    public void A_part_chosen_below_the_fifth_row_scrolls_the_list_to_its_end(RuEquipPart chosen, bool scrolls)
    {
        // Every part worn: ten rows, more than the list shows at once.
        for (var part = RuEquipPart.EquipPart_Head; part < RuEquipPart.EquipPart_Max; part++)
            if (part != RuEquipPart.EquipPart_RingLeft) _bag.Wear(0, part, Piece((short)(10 + (int)part), ShooterRing));
        RefineState((RingLevel0, 0));
        var (_, root) = ShowRefine(part: (int)chosen);
        var list = KaUIFind.Child("EquipPartList", KaUIFind.Child("EquipPart", root))!;

        // The list opens at its start, its clip unmoved; dragged to its end, the clip has moved down with it.
        Assert.Equal(scrolls, list.GameObject.GetComponent<Engine.Ui.UiPanel>()!.ClipOffset.Y != 0f);
    }

    /// <summary>
    /// Module closed: no button. Open at level 0: the button is shown but disabled, with a label
    /// naming level 1. Open at level 1: enabled, without the label.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false, false, false)]
    [InlineData(true, 0, true, false, true)]
    [InlineData(true, 1, true, true, false)]
    public void Refine_all_follows_the_vip_module_and_level(bool vipOpen, int vipLevel, bool shown, bool enabled, bool needVip)
    {
        if (vipOpen) _player.SetGameModuleState(RuGameModule.VIP, RuDataPlayer.GameModuleOpenState.Open);
        _player.VipLevel = vipLevel;
        RefineState((RingLevel0, 0));
        var (_, root) = ShowRefine();

        var button = KaUIFind.Widget<KaUIButton>("BtnStrenthAll", KaUIFind.Child("EquipPart", root))!;
        Assert.Equal((shown, needVip), (button.Visible && Active(root, "BtnStrenthAll", "EquipPart"), Active(root, "LabelNeedVIP", "EquipPart")
            && KaUIFind.Widget<KaUILabel>("LabelNeedVIP", KaUIFind.Child("EquipPart", root))!.Visible));
        // The enabled state is checked only for a button that is shown.
        if (shown) Assert.Equal(enabled, button.IsEnabled);
        if (needVip) Assert.Equal(L("UIEquip_StrenthAllNeedVIP", 1), Text(root, "LabelNeedVIP", "EquipPart"));
    }

    /// <summary>
    /// The result is the index of the first of two neighbouring rows. Level 12 has opened 5 and 10,
    /// so the window starts at 10, index 1. Level 30 has opened all three, but the start stays at 1
    /// so that two rows remain; level 0 has opened none and starts at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 0)]
    [InlineData(12, 1)]
    [InlineData(15, 1)]
    [InlineData(30, 1)]
    public void Special_attributes_show_the_last_opened_and_the_next(int level, int start) =>
        Assert.Equal(start, RuUIPanelEquipDetail.WindowStart([5, 10, 15], level));
}
