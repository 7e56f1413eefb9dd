/*
 * Runs the refine panel as a player would use it, from choosing a piece to the requests it sends
 * and the animations its replies start. The constructor builds a game with the needed tables, a
 * player, worn and carried pieces and a loopback gate; a test then adjusts _ring, _player or _bag,
 * calls Show and works the panel through Click, Toggle and the label readers. The two directions
 * are separate: requests are collected with _gate.Sent, while Deliver hands a reply straight to
 * RuDataSucciuct. Data is normally set before Show or before the action that redraws it.
 */
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Refine;
using Game.Framework;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Platform;
using Game.Tests.Platform;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Tips;
using Game.Ui;

namespace Game.Tests.Features.Refine;

/// <summary>The refine panel headless on the packaged asset and tables, its requests going through the network to a loopback gate.</summary>
public sealed partial class RefinePanelTests : IDisposable
{
    /// <summary>
    /// The ring and the bow can be refined at level 40; the cap has too low a quality for it at the
    /// same level.
    /// </summary>
    private const int Panel = (int)RuUIPanelType.UIPanelRefine, JadeRing = 1021, ShooterBow = 1004, ShooterCap = 1014;
    /// <summary>
    /// Indexes of the pieces: the first three are worn and the last two lie in the bag. RingIndex
    /// also shows up in the request bodies, as hex 15.
    /// </summary>
    private const short RingIndex = 21, BowIndex = 22, CapIndex = 23, BagBow = 3, BagCap = 4;

    /// <summary>Shows pass on as usual and are written down.</summary>
    private sealed class ShowRecorder : KaUIManager
    {
        public List<int> Shows { get; } = new();

        /// <summary>
        /// The type is listed before the base class handles it, so the list tells which panels were
        /// asked for, even if one of them never gets on screen.
        /// </summary>
        public override void Show(int panelType, object? cmd)
        {
            Shows.Add(panelType);
            base.Show(panelType, cmd);
        }
    }

    private readonly TipsFixture _f;
    private readonly RuDataPlayer _player;
    private readonly RuDataBag _bag;
    private readonly LogicGate _gate;
    /// <summary>
    /// The same object is worn in the constructor, so a test that changes it changes the piece the
    /// panel shows. xUnit creates the class anew for each test, so no change carries over.
    /// </summary>
    private readonly RuNetstEquipsInfo _ring = Piece(RingIndex, JadeRing, 40, bind: 1);
    /// <summary>
    /// Records the calls made to the platform, which the pay test reads back.
    /// </summary>
    private readonly RecordingPlatformSide _side = new() { Channel = 0, Methods = ["_GetChannel", "_OnPayPage"] };

    /// <summary>
    /// Order matters here: the fixture comes first because the data sets and the gate are built on
    /// its game, and the pieces are put on only once the bag exists.
    /// </summary>
    public RefinePanelTests()
    {
        _f = new TipsFixture(tables:
        [
            RuCfgItem.Id, RuCfgEquipment.Id, RuCfgEquipAttr.Id, RuCfgEquipTypeAttr.Id, RuCfgEquipProfAttr.Id, RuCfgConst.Id, RuCfgConstNum.Id,
            RuCfgSucciuct.Id, RuCfgGameModule.Id, RuCfgOpenLevel.Id,
        ], ui: () => new ShowRecorder());
        // Gold covers any price used here, while 1000 diamonds pay for a single refine but not for
        // the first ten, which cost 1200. Tests of ten refines therefore raise the amount.
        _player = _f.Add(new RuDataPlayer { Level = 50, Prof = RuCharJob.Shooter, Gold = 100000, Diamond = 1000 });
        _bag = _f.Add(new RuDataBag());
        _f.Add(new RuDataSucciuct());
        PlatformSDK.Create(_side);
        _gate = new LogicGate(_f.Game.NetManager);
        // Each piece that may not be chosen fails for one reason: the cap for its quality, the
        // worn bow for its level of 20. Only the ring is left, so opening the panel selects it.
        _bag.Wear(0, RuEquipPart.EquipPart_Head, Piece(CapIndex, ShooterCap, 40));
        _bag.Wear(0, RuEquipPart.EquipPart_RingLeft, _ring);
        _bag.Wear(0, RuEquipPart.EquipPart_MainWeapon, Piece(BowIndex, ShooterBow, 20));
        _bag.AddBagEquip(Piece(BagBow, ShooterBow, 40));
        _bag.AddBagEquip(Piece(BagCap, ShooterCap, 40));
        // Throws away whatever was sent during the setup, so that a test sees only its own
        // requests.
        _gate.Sent();
    }

    /// <summary>
    /// The gate goes first because it was made on the fixture's network manager.
    /// </summary>
    public void Dispose()
    {
        _gate.Dispose();
        _f.Dispose();
    }

    /// <summary>
    /// Makes a piece with ten attribute slots, the first six filled with the same value and the
    /// rest null. The types are 1, 3, 5, 7, 13 and 15, so row 1 is type 3 and row 4 is type 13; the
    /// expected texts in the tests depend on this order. A succinct of -1 means that no row is
    /// fixed yet.
    /// </summary>
    private static RuNetstEquipsInfo Piece(short index, int equipId, int level, int bind = 0, sbyte succinct = -1, int value = 5) =>
        new(index, 9000 + index, equipId, 1, level, 1, (sbyte)bind, succinct, 100)
        {
            Attrs = [new(1, value), new(3, value), new(5, value), new(7, value), new(13, value), new(15, value), null, null, null, null],
        };

    private RuUIPanelRefine Show()
    {
        return _f.ShowPanel<RuUIPanelRefine>(Panel);
    }

    /// <summary>
    /// Looked up at each use, so it stays right after the panel is hidden and shown again. It needs
    /// a Show before it.
    /// </summary>
    private Transform Root => _f.Game.UIManager.GetPanel(Panel)!.GetPanelRoot()!;

    /// <summary>
    /// Walks down one name at a time, so that a name repeated on many rows, such as LabelAttr, is
    /// found under the right parent.
    /// </summary>
    private static Transform Under(Transform root, string path) => path.Split('/').Aggregate(root, (t, name) => KaUIFind.Child(name, t)!);

    /// <summary>
    /// Calls the button's handler directly, without a pointer or a hit test, so a mask or a
    /// question lying over the page does not stop the click. The step afterwards lets the panel run
    /// a frame.
    /// </summary>
    private void Click(string path)
    {
        ((IUiEventHandler)Under(Root, path).GameObject.GetComponent<UiButton>()!).OnClick();
        _f.Host.Step(1);
    }

    private void Toggle(string path)
    {
        ((IUiEventHandler)Under(Root, path).GameObject.GetComponent<UiToggle>()!).OnClick();
        _f.Host.Step(1);
    }

    /// <summary>
    /// The widget lookup takes a single name and a root, so the path is cut into its parent, which
    /// is walked, and its last name.
    /// </summary>
    private KaUIToggle Check(string path) => KaUIFind.Widget<KaUIToggle>(path.Split('/')[^1], Under(Root, string.Join('/', path.Split('/')[..^1])))!;

    /// <summary>
    /// Rows count from 0 and the nodes from 1: row 0 is ToggleAttr01.
    /// </summary>
    private KaUIToggle AttrToggle(int row) => Check($"RightContent/Content/ToggleAttr0{row + 1}/ToggleAttr");

    /// <summary>
    /// Returns the raw text, colour marks included, so expected values need the same marks or have
    /// to be stripped.
    /// </summary>
    private string Label(string path) => KaUIFind.Widget<KaUILabel>(path.Split('/')[^1], Under(Root, string.Join('/', path.Split('/')[..^1])))!.Text;

    /// <summary>
    /// True only when every parent is active too, so an item inside a closed page counts as hidden.
    /// </summary>
    private bool Active(string path) => Under(Root, path).GameObject.ActiveInHierarchy;

    private IEnumerable<string> Toasts => _f.Tips.Toasts.Select(t => t.Tips);

    /// <summary>
    /// Hands the reply over at once and without a frame step, so an assertion right after it sees
    /// the immediate effect, and animations start only with the next StepSeconds.
    /// </summary>
    private void Deliver<T>(T sample) where T : Game.Framework.Net.KaNetPacket, new() =>
        _f.Game.DataManager.Get<RuDataSucciuct>()!.OnDataReceive(Game.Ui.Demos.RuUIDemoReplies.AsReceived(sample));

    [Fact]
    public void Only_purple_and_orange_pieces_at_the_reroll_level_can_be_chosen_and_views_drop_each_others_selection()
    {
        var panel = Show();

        // Slot 05 is the ring, 00 the cap and 08 the bow of level 20.
        Assert.Equal((RuItemBagType.EquipBox, (int)RingIndex), (panel.SelBagType, panel.SelBagIndex));
        Assert.Equal((false, true, false), (Check("LeftContent/RoleBg/ToggleEquip00").IsEnable, Check("LeftContent/RoleBg/ToggleEquip05").IsEnable,
            Check("LeftContent/RoleBg/ToggleEquip08").IsEnable));
        Assert.True(Check("LeftContent/RoleBg/ToggleEquip05").IsCheck);

        Toggle("LeftContent/TabBag");
        Assert.Equal(RuItemBagType.None, panel.SelBagType);
        Assert.True(Active("RightContent/LabelNoEquipTips"));
        // The blue cap is left out of the bag list: one cell, the bow's.
        Assert.True(Active("LeftContent/BagBg/BagList/ItemTemplate0"));
        // The pattern turns a missing node and an inactive one alike into null, since a second
        // cell may exist without being shown.
        Assert.Null(KaUIFind.Node("ItemTemplate1", Under(Root, "LeftContent/BagBg/BagList")) is { ActiveSelf: true } ? "shown" : null);

        Toggle("LeftContent/BagBg/BagList/ItemTemplate0/ToggleEquip");
        Assert.Equal((RuItemBagType.Equip, (int)BagBow), (panel.SelBagType, panel.SelBagIndex));
        Toggle("LeftContent/TabRole");
        Assert.Equal(RuItemBagType.None, panel.SelBagType);
    }

    [Fact]
    public void Tapping_the_chosen_slot_keeps_it_and_a_preset_change_of_another_function_changes_nothing()
    {
        var panel = Show();
        // Tapping a toggle that is already checked could uncheck it; the slot has to stay checked
        // because it is still the selection.
        Toggle("LeftContent/RoleBg/ToggleEquip05");
        Assert.True(Check("LeftContent/RoleBg/ToggleEquip05").IsCheck);

        _bag.SendDataEvent(new RuDataBag.EventChangePresetSuccess { FuncID = RuPresetFunction.SinglePvp, PresetIndex = 2 });
        Assert.Equal((RuItemBagType.EquipBox, (int)RingIndex), (panel.SelBagType, panel.SelBagIndex));
        Assert.True(Check("LeftContent/RoleBg/ToggleEquip05").IsCheck);
    }

    [Fact]
    public void The_reroll_tab_offers_only_the_rerolled_row_once_set()
    {
        _ring.SuccinctIndex = 3;
        var panel = Show();

        // The fixed row is also checked by itself, which is why EquipAttrIndex is 3 without a
        // click.
        Assert.Equal([false, false, false, true, false, false], Enumerable.Range(0, 6).Select(i => AttrToggle(i).IsEnable));
        Assert.Equal(3, panel.EquipAttrIndex);
    }

    [Fact]
    public void The_refining_tab_offers_rows_below_their_maximum_and_with_none_the_operate_button_asks()
    {
        var ring = _ring;
        // All six rows are put at their maximum and row 2 is then taken one below, which leaves it
        // as the only row still open to refining.
        foreach (var attr in ring.Attrs.Take(6)) attr!.Value = RuUITools.GetEquipmentAttributeMaxNum(1, (RuEquipAttrType)attr.Enumindex);
        ring.Attrs[2]!.Value -= 1;
        var panel = Show();
        Toggle("RightContent/Tabs/TabJingLian");
        Assert.Equal([false, false, true, false, false, false], Enumerable.Range(0, 6).Select(i => AttrToggle(i).IsEnable));
        Assert.Equal(2, panel.EquipAttrIndex);

        // Now row 2 is full as well. The detour over the re-roll tab clears the checks, so that no
        // earlier choice can stand in when the refining tab finds no row to offer.
        ring.Attrs[2]!.Value += 1;
        Toggle("RightContent/Tabs/TabXiLian");
        foreach (int i in Enumerable.Range(0, 6)) AttrToggle(i).SetState(false);
        Toggle("RightContent/Tabs/TabJingLian");
        Assert.Equal(-1, panel.EquipAttrIndex);
        Click("RightContent/Content/BtnOperate");
        Assert.True(_f.Tips.IsAskShown);
        Assert.False(Active("PanelJinglian"));
    }

    [Fact]
    public void The_reroll_page_shows_a_material_row_for_each_cost_of_its_level_and_no_more()
    {
        Show();
        Click("RightContent/Content/BtnOperate");

        // The level-40 ring costs two kinds of material, so the third row of the page stays
        // hidden.
        Assert.Equal([true, true, false], Enumerable.Range(1, 3).Select(n => Active("PanelXilian/RightBg/LabelMaterial0" + n)));
    }

    [Theory]
    [InlineData(0, "2000")]   // the first re-roll of the day, for the level-40 ring
    [InlineData(1, "4000")]
    [InlineData(12, "0")]     // the table has no row for the thirteenth: it costs nothing
    public void A_reroll_costs_the_gold_of_the_next_daily_count_for_the_pieces_level(int doneToday, string gold)
    {
        // The price is looked up for the coming re-roll, one more than those done: 0 done asks for
        // the first price, 2000, and 1 done for the second, 4000.
        _player.TodaySuccinctTimes = doneToday;
        Show();
        Click("RightContent/Content/BtnOperate");

        Assert.Equal("[0e8e08]" + gold + "[-]", KaUIFind.Widget<KaUILabel>("LabelCostNum", KaUIFind.Child("PanelXilian", Root))!.Text);
    }

    [Theory]
    [InlineData(0, 0, "UIFightLackCoin")] // the gold hint wins over the material hint
    [InlineData(100000, 0, "UIRefine_MaterialNotEnough")]
    public void A_reroll_short_of_gold_or_materials_says_so_and_sends_nothing(long gold, int dust, string hint)
    {
        // Neither case holds any material, so the gold alone decides which hint appears.
        _player.Gold = gold;
        if (dust > 0) _bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 0, Tableid = 7001, Num = dust });
        Show();
        Click("RightContent/Content/BtnOperate");
        Click("PanelXilian/RightBg/BtnXilian");

        Assert.Contains(RuUITools.GetLanguage(hint), Toasts);
        Assert.Empty(_gate.Sent());
    }

    [Theory]
    [InlineData(1, "UIRefine_XLTips")]
    [InlineData(0, "UIRefine_BindTipsXL")]
    public void A_first_reroll_asks_first_with_the_plain_question_when_bound_and_the_binding_warning_when_not(int bind, string question)
    {
        // The ring has no fixed row, so both cases must ask; the bind state only picks the
        // question. Gold and materials suffice, otherwise a hint would come instead of the
        // question.
        _ring.Bind = (sbyte)bind;
        _bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 0, Tableid = 7001, Num = 20 });
        _bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 1, Tableid = 7003, Num = 20 });
        Show();
        Click("RightContent/Content/BtnOperate");
        Click("PanelXilian/RightBg/BtnXilian");

        Assert.True(_f.Tips.IsAskShown);
        Assert.Contains(RuUITools.GetLanguage(question), KaUIFind.Widget<KaUILabel>("AskInfo", _f.Tips.GetPanelRoot())!.Text);
        Assert.Empty(_gate.Sent());
    }

    [Fact]
    public void Keeping_the_current_attribute_sends_nothing_replacing_sends_1149_and_closing_early_asks()
    {
        _ring.SuccinctIndex = 0;
        var powers = new List<KaDataEvent>();
        _player.AddListener(e => { if (e is RuDataPlayer.EventFightPowerChange) powers.Add(e); });
        var panel = Show();
        Click("RightContent/Content/BtnOperate");
        Deliver(new PK_SC_SucciuctEquip { EquipAttrs = [new(3, 9), new(5, 8), new(7, 7)] });
        Assert.True(Active("PanelXilian/Left/ItemContent"));

        // Candidates shown and nothing picked: closing asks.
        Click("PanelXilian/BtnClose");
        // The question does not close the page by itself, and the test goes on without answering
        // it.
        Assert.True(_f.Tips.IsAskShown);
        Assert.True(Active("PanelXilian"));

        Click("PanelXilian/Left/ItemContent/Item01/BtnXi");
        Click("PanelXilianConfirm/BtnOK");
        // Item01 is the current attribute, so confirming it is settled in the panel and
        // XiItemIndex becomes 0 with no request.
        Assert.Empty(_gate.Sent());
        Assert.Equal(0, panel.XiItemIndex);
        Assert.True(Active("PanelXilian/Left/ItemContent/Item01/Flag"));

        // Keeping is not final: another item can still be picked from the same result, and this
        // one needs the server.
        Click("PanelXilian/Left/ItemContent/Item03/BtnXi");
        Click("PanelXilianConfirm/BtnOK");
        Assert.Equal(["1149 04150000000002".Replace(" ", "")], _gate.Sent().Select(s => s.Replace(" ", "")));
        int before = powers.Count;
        Deliver(new PK_SC_ConfirmSucciuct());
        Assert.Equal(before + 1, powers.Count);
        Assert.False(Active("PanelXilianConfirm"));
        Assert.True(Active("PanelXilian/Left/ItemContent/Item03/Flag"));
    }

    [Fact]
    public void Ten_refines_cost_the_next_ten_rows_and_a_shortfall_asks_then_goes_to_the_pay_page()
    {
        // One refine is done, so ten cover rows 2 to 11 instead of 1 to 10. The total moves from
        // 1200 to 1320: row 1 drops out with 30 and row 11 comes in with 150.
        _player.TodayRefineTimes = 1;
        _player.Diamond = 150;
        _player.SetGameModuleState(RuGameModule.Pay, RuDataPlayer.GameModuleOpenState.Open);
        Show();
        Toggle("RightContent/Tabs/TabJingLian");
        Click("RightContent/Content/BtnOperate");

        // Level 40: rows 2 to 11 of the shipped table, the first at 60; rows past the table cost nothing.
        Assert.Equal(("60", "[db0d0d]1320[-]"), (Label("PanelJinglian/Left/LabelCostNum"), Label("PanelJinglian/Left/LabelCostNum10")));
        Click("PanelJinglian/Left/BtnJingLian10");
        Assert.True(_f.Tips.IsAskShown);
        Assert.Empty(_gate.Sent());
        ((IUiEventHandler)KaUIFind.Node("ButtonRight", _f.Tips.GetPanelRoot())!.GetComponent<UiButton>()!).OnClick();
        _f.Host.Step(2);
        // Confirming does two things: it reports the pay page to the platform and asks for the
        // charge panel.
        Assert.Contains(_side.Calls, c => c.Method == "_OnPayPage" && c.Args.SequenceEqual(["强化"]));
        Assert.Contains((int)RuUIPanelType.UIPanelCharge, ((ShowRecorder)_f.Game.UIManager).Shows);
    }

    [Fact]
    public void A_row_at_its_maximum_says_so_and_sends_nothing()
    {
        var panel = Show();
        Toggle("RightContent/Tabs/TabJingLian");
        Click("RightContent/Content/BtnOperate");
        // The value is raised only after the page is open, because the tab would not offer a full
        // row. The click must therefore look at the piece as it is now.
        var ring = _bag.GetBagEquip(RingIndex, RuItemBagType.EquipBox)!;
        var attr = ring.Attrs[panel.EquipAttrIndex]!;
        attr.Value = RuUITools.GetEquipmentAttributeMaxNum(1, (RuEquipAttrType)attr.Enumindex);

        Click("PanelJinglian/Left/BtnJingLian1");
        Assert.Contains(RuUITools.GetLanguage("UIRefine_AttrFull"), Toasts);
        Assert.Empty(_gate.Sent());
    }

    [Fact]
    public void Results_pop_row_by_row_two_seconds_after_a_rise_and_the_history_keeps_the_last_six()
    {
        _player.Diamond = 100_000;
        var panel = Show();
        Toggle("RightContent/Tabs/TabJingLian");
        Click("RightContent/Content/BtnOperate");
        Click("PanelJinglian/Left/BtnJingLian10");
        Assert.Single(_gate.Sent());
        var mask = panel.UIMask!;

        // From 5, only the first result is a rise. The 9 holds the second row back while its gain
        // plays, and the other four stay below 9 and follow without such a wait.
        Deliver(new PK_SC_RefineEquip { AttrValues = [new(9), new(4), new(6), new(8), new(7)] });
        Transform Row(int k) => Under(Root, $"PanelJinglian/Right/AttrsScrollView/Grid/LabelAttr{k + 1:D2}");
        Assert.True(mask.IsShow);
        _f.StepSeconds(0.5f);
        Assert.Equal(1f, Row(9).LocalScale.X, 2);
        Assert.Equal(0f, Row(8).LocalScale.X, 2);
        _f.StepSeconds(2.2f);
        Assert.True(Row(8).LocalScale.X > 0f);
        _f.StepSeconds(3f);
        // 5.7 seconds after the reply every row has popped, so the mask is down and the history
        // holds the five results.
        Assert.False(mask.IsShow);
        Assert.Equal(5, panel.JingHistory.Count);

        Deliver(new PK_SC_RefineEquip { AttrValues = [.. Enumerable.Range(1, 4).Select(v => new PK_SC_RefineEquip.EquipRefineAttr(v))] });
        _f.StepSeconds(4f);
        // Five and four results make nine, of which six are kept.
        Assert.Equal(6, panel.JingHistory.Count);
        Assert.EndsWith(Label("PanelJinglian/Right/AttrsScrollView/Grid/LabelAttr04/LabelAttr"), panel.JingHistory[^1]);
    }

    [Fact]
    public void A_success_carrying_no_values_takes_the_mask_down_at_once()
    {
        var panel = Show();
        Toggle("RightContent/Tabs/TabJingLian");
        Click("RightContent/Content/BtnOperate");
        var mask = panel.UIMask!;

        Deliver(new PK_SC_RefineEquip());
        // Without values there is no row to pop and so no animation to wait for; the check comes
        // without a time step.
        Assert.False(mask.IsShow);
    }

    [Fact]
    public void Escape_closes_the_panel_shown_by_itself()
    {
        Show();
        _f.PressKey(Engine.Input.KeyCode.Escape);

        Assert.False(_f.Game.UIManager.IsShow(Panel));
    }
}
