/*
 * Runs the real gem panel without a display and checks its inlay, composition and batch tabs. The
 * constructor builds a fixture with a player, a bag and a gem module for each test; Wear, Stacks
 * and Holes then feed them data, normally before Show opens the panel. Under, Click, Check and
 * Text find, drive and read widgets by name, and results are judged by those widgets, by
 * _gems.Ops, by the toasts and by the recorded events. Because requests are only recorded, nothing
 * answers them: a test that needs a reply passes one to _gems itself. A second class repeats the
 * setup over an altered gem table.
 */
using Engine;
using Engine.Application;
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Refine;
using Game.Framework;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Tests.Net;
using Game.Tests.Ui.Main;
using Game.Tests.Ui.Tips;
using Game.Ui;

namespace Game.Tests.Features.Refine;

/// <summary>The gem panel headless on its packaged asset, over a gem module that records the requests it is asked to send.</summary>
public sealed partial class GemstonePanelTests : IDisposable
{
    private const int Panel = (int)RuUIPanelType.UIPanelGemstone;
    /// <summary>
    /// The last digit is the gem's level and the digits before it select the type. Three gems of
    /// one level make one of the next, so a level-3 gem is worth 9 level-1 gems and a level-4 gem
    /// 27.
    /// </summary>
    private const int Main1 = 8101, Main2 = 8102, Main4 = 8104, Vit1 = 8111, Vit2 = 8112, Armor1 = 8121;

    /// <summary>The gem module, but its requests are recorded instead of sent.</summary>
    private sealed class RecordingGems : RuDataGemstone
    {
        /// <summary>
        /// Kept in the order of the clicks, which lets a test tell two requests apart by index.
        /// </summary>
        public List<KaDataOperate> Ops { get; } = new();

        /// <summary>
        /// The base is not called, so no request goes out. Replies still run through the inherited
        /// OnDataReceive, and so the panel reacts only to what a test feeds in.
        /// </summary>
        public override void OnOperate(KaDataOperate operate) => Ops.Add(operate);
    }

    private readonly TipsFixture _f;
    private readonly RuDataPlayer _player;
    private readonly RuDataBag _bag;
    private readonly RecordingGems _gems;

    /// <summary>
    /// xUnit creates the class anew for each test, so gold, level or stacks changed by one test do
    /// not reach the next.
    /// </summary>
    public GemstonePanelTests()
    {
        // Only the named tables are loaded. The UI manager is a ShowRecorder, which is why tests
        // can cast UIManager to it and read which panels were asked for.
        _f = new TipsFixture(tables: [RuCfgItem.Id, RuCfgGameModule.Id, RuCfgGemstone.Id, RuCfgMosaic.Id, RuCfgEquipment.Id], ui: () => new MainFixture.ShowRecorder());
        // Level and gold are high enough not to limit anything by default. A test about either one
        // lowers it before opening the panel.
        _player = _f.Add(new RuDataPlayer { Level = 60, Prof = RuCharJob.Monk, Gold = 1_000_000 });
        _bag = _f.Add(new RuDataBag());
        _gems = _f.Add(new RecordingGems());
        _player.SetGameModuleState(RuGameModule.Gemstone, RuDataPlayer.GameModuleOpenState.Open);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Each part gets the same item 1011, while the two ids are built from the part's number, so a
    /// worn piece can be traced to its part.
    /// </summary>
    private void Wear(params RuEquipPart[] parts)
    {
        foreach (var part in parts) _bag.Wear(0, part, new RuNetstEquipsInfo((short)(100 + (int)part), 900 + (int)part, 1011, 1, 1, 1, 0, -1, 0));
    }

    /// <summary>A full material bag of these stacks, slot by slot, as the server pushes it.</summary>
    private void Stacks(params (int Id, int Num)[] stacks)
    {
        // The bag and the gem module get the same message, already read, the bag first. It
        // describes the full bag, so a later call replaces the earlier stacks and does not add to
        // them.
        var msg = MaterialBag(stacks);
        _bag.OnDataReceive(msg);
        _gems.OnDataReceive(msg);
    }

    /// <summary>A full material bag of these stacks, slot by slot, as the server pushes it.</summary>
    internal static PK_SC_BagItemsInfo MaterialBag(params (int Id, int Num)[] stacks)
    {
        // The writes must keep the order and width in which the packet reads its fields: code, bag
        // type, one byte, the number of stacks, then the stacks. With no stacks the count is 0 and
        // the loop adds nothing.
        var msg = new PK_SC_BagItemsInfo();
        msg.ReadByte(NetBytes.BufferOf(NetBytes.Body(b =>
        {
            b.WriteShort(10001);
            b.WriteSbyte((sbyte)RuItemBagType.Material);
            b.WriteSbyte(1);
            b.WriteInt(stacks.Length);
            // A stack's slot is its place in the argument list, and this is the BagIndex that
            // requests are checked against. The slot also makes each stack's id unique, 5000 plus
            // the slot.
            for (short slot = 0; slot < stacks.Length; slot++)
            {
                b.WriteShort(slot); b.WriteLong(5000 + slot); b.WriteInt(stacks[slot].Id); b.WriteInt(stacks[slot].Num); b.WriteSbyte(0); b.WriteLong(0);
            }
        })));
        return msg;
    }

    /// <summary>
    /// Sends the holes of a single part, hence the leading 1. The ids are not counted in the
    /// message, so callers pass exactly three, with 0 for an empty hole.
    /// </summary>
    private void Holes(RuEquipPart part, params int[] ids) => _gems.OnDataReceive(Reply<PK_SC_GetGemstoneInfo>(b =>
    {
        b.WriteInt(1);
        b.WriteSbyte((sbyte)part);
        foreach (int id in ids) b.WriteInt(id);
    }));

    /// <summary>A reply read from its body, as the network hands it over.</summary>
    private static T Reply<T>(Action<Game.Framework.Net.KaByteBuffer> body, short code = 10001) where T : Game.Framework.Net.KaNetPacket, new()
    {
        var msg = new T();
        msg.ReadByte(NetBytes.BufferOf(NetBytes.Body(b =>
        {
            // The code comes before the body. The default 10001 is taken as success; the failure
            // test passes 10002.
            b.WriteShort(code);
            body(b);
        })));
        return msg;
    }

    /// <summary>
    /// The command is the part to select, or null to let the panel take the first worn one.
    /// </summary>
    private RuUIPanelGemstone Show(object? cmd = null)
    {
        return _f.ShowPanel<RuUIPanelGemstone>(Panel, cmd);
    }

    /// <summary>
    /// Looked up on each use, so it follows the panel when it is hidden and opened again.
    /// </summary>
    private Transform Root => _f.Game.UIManager.GetPanel(Panel)!.GetPanelRoot()!;

    /// <summary>
    /// Descends one name at a time, because names such as StoneList, LabelNum or BtnSub occur in
    /// several places and need their parents to be unique. A wrong name gives null and makes the
    /// test fail at the next use.
    /// </summary>
    private Transform Under(params string[] path) => path.Aggregate(Root, (t, name) => KaUIFind.Child(name, t)!);

    /// <summary>
    /// Calls the button's handler directly, without pointer or hit test, then steps one frame so
    /// that the panel can act on it.
    /// </summary>
    private void Click(Transform under, string name)
    {
        ((IUiEventHandler)KaUIFind.Node(name, under)!.GetComponent<UiButton>()!).OnClick();
        _f.Host.Step(1);
    }

    /// <summary>
    /// Setting IsCheck stands for the player's tap on a tab or cell, and the step lets the panel
    /// follow the change.
    /// </summary>
    private void Check(Transform under, string name)
    {
        KaUIFind.Widget<KaUIToggle>(name, under)!.IsCheck = true;
        _f.Host.Step(1);
    }

    private string Text(Transform under, string name) => KaUIFind.Widget<KaUILabel>(name, under)!.Text;

    /// <summary>
    /// Evaluated anew at each read, so it includes the toasts shown up to that moment.
    /// </summary>
    private IEnumerable<string> Toasts => _f.Tips.Toasts.Select(t => t.Tips);

    private static string Lang(string key) => RuUITools.GetLanguage(key);

    /// <summary>
    /// Looks for the names 0 to 19 and keeps the cells that exist and are switched on, in index
    /// order. Hidden cells left from a longer list are dropped, and a cell from index 20 on would
    /// not be seen.
    /// </summary>
    private List<Transform> ShownCells(Transform list, string template) =>
        Enumerable.Range(0, 20).Select(i => KaUIFind.Child(template + i, list)).Where(t => t is { GameObject.ActiveSelf: true }).Select(t => t!).ToList();

    [Theory]
    [InlineData(true, RuEquipPart.EquipPart_Shoe)]
    [InlineData(false, RuEquipPart.EquipPart_Body)]
    public void It_opens_on_the_part_it_is_given_or_the_first_worn_part(bool fromDetail, RuEquipPart selected)
    {
        // Body is worn and comes before Shoe, so only the command can explain a Shoe selected on
        // opening.
        Wear(RuEquipPart.EquipPart_Body, RuEquipPart.EquipPart_Shoe, RuEquipPart.EquipPart_MainWeapon);
        var panel = Show(fromDetail ? RuEquipPart.EquipPart_Shoe : null);

        Assert.Equal(selected, panel.SelectedInlayPart);
        Assert.Equal(RuUITools.GetEquipPartName(selected), Text(Under("InlayGo", "Center", "SelectEquip"), "LabelEquipPart"));
        // The weapon takes no gem and gets no cell.
        Assert.Equal(2, ShownCells(Under("InlayGo", "Left", "EquipList"), RuUIPanelGemstone.PartTemplate).Count);
    }

    [Fact]
    public void A_later_opening_without_a_part_selects_the_first_worn_part_again()
    {
        Wear(RuEquipPart.EquipPart_Body, RuEquipPart.EquipPart_Shoe);
        // The first opening selects Shoe on purpose: if the panel kept its old choice, the second
        // opening would show Shoe and not Body.
        Show(RuEquipPart.EquipPart_Shoe);
        _f.Game.UIManager.Hide(Panel);
        _f.Host.Step(2);

        Assert.Equal(RuEquipPart.EquipPart_Body, Show().SelectedInlayPart);
    }

    [Fact]
    public void With_nothing_worn_the_centre_is_empty_and_inlaying_asks_for_a_part()
    {
        var panel = Show();

        Assert.Equal(RuEquipPart.EquipPart_None, panel.SelectedInlayPart);
        Assert.Empty(ShownCells(Under("InlayGo", "Left", "EquipList"), RuUIPanelGemstone.PartTemplate));
        // The button can be pressed with no part selected, and then answers with a toast.
        Click(Under("InlayGo", "Center"), "BtnInlay");
        Assert.Equal([Lang("UIGemstone_SelectInlayEquippart")], Toasts);
    }

    [Fact]
    public void A_type_with_no_gem_shows_only_the_get_ways_cell_and_inlaying_asks_for_a_gem()
    {
        Wear(RuEquipPart.EquipPart_Head);
        // The head takes vitality and resistance, so the three armour gems must not be listed and
        // there is nothing to choose.
        Stacks((Armor1, 3));
        Show();

        var cells = ShownCells(Under("InlayGo", "Right", "StoneList"), RuUIPanelGemstone.InlayTemplate);
        Assert.Contains(Lang("UIGemstone_ClickGetWays"), KaUIFind.Widget<KaUILabel>("LabelName", Assert.Single(cells))!.Text);
        Click(Under("InlayGo", "Center"), "BtnInlay");
        Assert.Equal([Lang("UIGemstone_SelectInlayStone")], Toasts);
        Assert.Empty(_gems.Ops);
    }

    /// <summary>
    /// With the holes Vit2, 0, 0 the first empty one is hole 1. With all three filled there is
    /// none, and the request names hole 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { Vit2, 0, 0 }, 1)]
    [InlineData(new[] { Vit2, Vit2, Vit1 }, 0)]
    public void The_centre_button_inlays_the_chosen_stack_into_the_first_empty_hole_or_hole_0(int[] holes, int hole)
    {
        Wear(RuEquipPart.EquipPart_Head);
        Holes(RuEquipPart.EquipPart_Head, holes);
        // Vit2 lies in slot 2 but is shown in cell 0. The request has to carry the slot, so the
        // expected BagIndex is 2.
        Stacks((Main1, 2), (Vit1, 4), (Vit2, 1));
        Show();

        Click(Under("InlayGo", "Center"), "BtnInlay");
        var op = Assert.IsType<RuDataGemstone.OpStoneInlay>(Assert.Single(_gems.Ops));
        // Head takes vitality first; its list is sorted highest first, so the level-2 stack is chosen.
        Assert.Equal((RuEquipPart.EquipPart_Head, 2, hole, Vit2), (op.EquipPartVo, op.BagIndex, op.HoleIndex, op.StoneId));
    }

    [Fact]
    public void A_holes_add_button_inlays_the_highest_gem_of_the_checked_type_and_the_take_button_removes()
    {
        Wear(RuEquipPart.EquipPart_Head);
        Holes(RuEquipPart.EquipPart_Head, Vit1, 0, 0);
        Stacks((Vit1, 4), (Vit2, 1));
        Show();
        // Cell 1 is the lower Vit1. Checking it shows that a hole's add button ignores the checked
        // cell and still takes Vit2, unlike the centre button.
        Check(Under("InlayGo", "Right", "StoneList", RuUIPanelGemstone.InlayTemplate + "1"), "ToggleItem");

        Click(Under("InlayGo", "Center", "Hole2"), "BtnInlayAdd");
        Click(Under("InlayGo", "Center", "Hole0"), "BtnSub");

        var inlay = Assert.IsType<RuDataGemstone.OpStoneInlay>(_gems.Ops[0]);
        Assert.Equal((2, Vit2), (inlay.HoleIndex, inlay.StoneId));
        var remove = Assert.IsType<RuDataGemstone.OpStoneRemove>(_gems.Ops[1]);
        Assert.Equal((RuEquipPart.EquipPart_Head, 0), (remove.EquipPartVo, remove.HoleIndex));
    }

    [Fact]
    public void An_inlay_success_flies_the_gem_then_bursts_under_the_mask_and_rebuilds_the_holes()
    {
        Wear(RuEquipPart.EquipPart_Head);
        Stacks((Vit1, 4));
        Show();
        var anim = Under("InlayGo", "PanelInlayAnim");
        _f.StepSeconds(2);

        // The holes are updated before the reply, so the rebuild after the flight finds Vit1 in
        // hole 0.
        Holes(RuEquipPart.EquipPart_Head, Vit1, 0, 0);
        _gems.OnDataReceive(Reply<PK_SC_GemstoneInlay>(b =>
        {
            b.WriteSbyte((sbyte)RuEquipPart.EquipPart_Head); b.WriteSbyte(0); b.WriteInt(Vit1);
        }));
        _f.Host.Step(1);
        Assert.Contains("ui " + RuUIPanelGemstone.InlaySound, _f.Events);
        Assert.True(KaUIFind.Child("ui_baoshixiangqian_02_fly", anim)!.GameObject.ActiveSelf);

        _f.StepSeconds(RuUIPanelGemstone.InlayParticleDelay + RuUIPanelGemstone.InlayParticleFlyTime + 0.1f);
        Assert.False(KaUIFind.Child("ui_baoshixiangqian_02_fly", anim)!.GameObject.ActiveSelf);
        Assert.True(KaUIFind.Child("ui_baoshixiangqian_03", anim)!.GameObject.ActiveSelf);
        // The hole offers removal once the flight is over, while the burst is still showing.
        Assert.True(KaUIFind.Child("BtnSub", Under("InlayGo", "Center", "Hole0"))!.GameObject.ActiveSelf);

        _f.StepSeconds(RuUIPanelGemstone.InlayParticleTime + 0.1f);
        Assert.False(KaUIFind.Child("ui_baoshixiangqian_03", anim)!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Opens the composition tab and returns its right half with the buttons and costs. The gems
    /// should be in the bag beforehand, since the first cell is chosen on opening.
    /// </summary>
    private Transform OpenComposition()
    {
        Show();
        Check(Under("GemstoneTabs"), "TabComposite");
        return Under("CompositionGo", "Right");
    }

    /// <summary>
    /// Seven gems allow 7 / 3 = 2 compositions at 1000 gold each. Gold for one limits the count to
    /// 1, and gold for five leaves it at 2.
    /// </summary>
    [Theory]
    [InlineData(1, "1")]
    [InlineData(5, "2")]
    public void The_all_count_is_bounded_by_the_stack_and_the_gold(int goldFor, string count)
    {
        _player.Gold = 1000L * goldFor;
        Stacks((Main1, 7));
        var right = OpenComposition();

        Assert.Equal(count, Text(Under("CompositionGo", "Right", "StoneItemDes"), "LabelNum"));
        Assert.Contains((1000 * int.Parse(count)).ToString(), Text(right, "LabelCostAll"));
        Click(right, "BtnAll");
        var op = Assert.IsType<RuDataGemstone.OpStoneComposite>(Assert.Single(_gems.Ops));
        // The request's number is how many gems to make, not how many are used up: 2 stands for
        // six level-1 gems.
        Assert.Equal((0, Main1, int.Parse(count)), (op.BagIndex, op.StoneId, op.StoneNum));
    }

    /// <summary>
    /// Three gems are needed. A single stack of 2 falls short, while two stacks of 2 hold 4
    /// together and are enough for one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2 }, true)]
    [InlineData(new[] { 2, 2 }, false)]
    public void The_heros_total_not_the_stacks_count_decides_whether_there_are_enough(int[] stackNums, bool tooFew)
    {
        Stacks(stackNums.Select(n => (Main1, n)).ToArray());
        var right = OpenComposition();

        // The count is empty in both cases because it is taken from the chosen stack alone, and 2
        // / 3 gives none. The request can still be sent when the other stack helps out.
        Assert.Empty(Text(Under("CompositionGo", "Right", "StoneItemDes"), "LabelNum"));
        Assert.Equal(tooFew, KaUIFind.Child("LabelStonelNotEnough", Under("CompositionGo", "Right", "StoneItemSrc"))!.GameObject.ActiveSelf);
        Click(right, "BtnAll");
        Assert.Equal(tooFew ? [Lang("UIGemstone_SelectComStoneNot")] : [], Toasts);
        Assert.Equal(tooFew ? 0 : 1, _gems.Ops.Count);
    }

    [Fact]
    public void A_top_level_gem_hints_the_top_level_on_both_buttons()
    {
        // Five gems would be enough for a composition, so the hint can only come from the level.
        Stacks((Main4, 5));
        var right = OpenComposition();

        Click(right, "BtnOne");
        Click(right, "BtnAll");
        Assert.Equal([Lang("UIGemstone_SelectComLevelMax"), Lang("UIGemstone_SelectComLevelMax")], Toasts);
        Assert.Empty(Text(right, "LabelCostOne"));
    }

    [Fact]
    public void Too_little_gold_asks_the_gold_question_and_sends_nothing()
    {
        // A composition costs 1000 gold and the three gems suffice, so gold is the only thing
        // missing.
        _player.Gold = 10;
        Stacks((Main1, 3));
        var right = OpenComposition();

        Click(right, "BtnOne");
        Assert.Empty(_gems.Ops);
        Assert.True(_f.Tips.IsAskShown);
    }

    [Fact]
    public void A_failed_reply_clears_the_wait_without_effect_and_later_bag_changes_refresh_again()
    {
        Stacks((Main1, 3));
        var right = OpenComposition();
        Click(right, "BtnOne");
        // Cleared after the click, so that the sound check sees only what the reply causes.
        _f.Events.Clear();

        _gems.OnDataReceive(Reply<PK_SC_GemstoneComposite>(_ => { }, code: 10002));
        _f.Host.Step(1);
        Assert.DoesNotContain("ui " + RuUIPanelGemstone.CompositeSound, _f.Events);
        Assert.False(KaUIFind.Child("ui_baoshihecheng_00", right)!.GameObject.ActiveSelf);

        // Six gems give a count of 2. If the failed reply left the panel waiting, this bag change
        // would not be shown and the old count of 1 would remain.
        Stacks((Main1, 6));
        _bag.SendDataEvent(new RuDataBag.EventBagChangeSuccess());
        _f.Host.Step(1);
        Assert.Equal("2", Text(Under("CompositionGo", "Right", "StoneItemDes"), "LabelNum"));
        _f.Host.Step(1);
        Assert.Equal("6", Text(Under("CompositionGo", "Right", "StoneItemSrc"), "LabelNum"));
    }

    // The level-2 gem asks for hero level 20.
    [Theory]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void Below_the_next_gems_level_the_tab_says_so_and_composing_hints_it(int level, bool tooLow)
    {
        // 19 is just below the required level and 20 just meets it. Gems and gold suffice in both
        // cases, so the level alone decides.
        _player.Level = level;
        Stacks((Main1, 3));
        var right = OpenComposition();

        Assert.Equal(tooLow, KaUIFind.Child("LabelLevelNotEnough", right)!.GameObject.ActiveSelf);
        Click(right, "BtnOne");
        Assert.Equal(tooLow ? [Lang("UIGemstone_SelectComLevelNot")] : [], Toasts);
        Assert.Equal(tooLow ? 0 : 1, _gems.Ops.Count);
    }

    [Fact]
    public void A_composition_bursts_under_the_mask_then_the_list_is_rebuilt_with_the_same_gem_chosen()
    {
        Stacks((Main2, 3), (Main1, 6));
        var right = OpenComposition();
        var list = Under("CompositionGo", "Left", "StoneList");
        // Highest first: the level-2 stack, then the level-1 one.
        Check(ShownCells(list, RuUIPanelGemstone.ComTemplate)[1], "ToggleItem");
        Click(right, "BtnOne");
        _f.Events.Clear();

        _gems.OnDataReceive(Reply<PK_SC_GemstoneComposite>(_ => { }));
        _f.Host.Step(1);
        Assert.Contains("ui " + RuUIPanelGemstone.CompositeSound, _f.Events);
        Assert.True(KaUIFind.Child("ui_baoshihecheng_00", right)!.GameObject.ActiveSelf);
        // The bag after one composition: three level-1 gems fewer, 6 to 3, and one level-2 gem
        // more, 3 to 4. It arrives while the effect is still running.
        Stacks((Main2, 4), (Main1, 3));

        _f.StepSeconds(RuUIPanelGemstone.ComParticleTime + 0.1f);
        Assert.False(KaUIFind.Child("ui_baoshihecheng_00", right)!.GameObject.ActiveSelf);
        // The 3 is the level-1 stack. Had the choice jumped to the first cell, the level-2 stack's
        // 4 would be here.
        Assert.Equal("3", Text(Under("CompositionGo", "Right", "StoneItemSrc"), "LabelNum"));
        Assert.True(KaUIFind.Widget<KaUIToggle>("ToggleItem", ShownCells(list, RuUIPanelGemstone.ComTemplate)[1])!.IsCheck);
    }

    [Fact]
    public void The_rule_button_opens_the_composition_rules()
    {
        // The panel module has to exist before the click, because the title and text keys are left
        // there while the description panel is opened with a null command.
        var panels = _f.Add(new Game.Core.Town.RuDataPanel());
        var right = OpenComposition();

        Click(right, "BtnRule");

        Assert.Equal(("UIGamstone_ComRuleTitle", "UIGamstone_ComRuleContent"), (panels.DescriptionData?.TitleKey, panels.DescriptionData?.ContentsKey));
        Assert.Contains(((int)RuUIPanelType.UIPanelDescription, null), ((MainFixture.ShowRecorder)_f.Game.UIManager).Shows);
    }

    // Each shown cell's count, the get-ways cell's empty.
    private List<string> CellCounts(Transform list, string template) =>
        [.. ShownCells(list, template).Select(cell => KaUIFind.Widget<KaUILabel>("LabelNum", cell)!.Text)];

    [Fact]
    public void Gems_arriving_while_the_inlay_tab_shows_take_their_cells_highest_first_and_the_checked_cell_is_the_one_inlaid()
    {
        Wear(RuEquipPart.EquipPart_Head);
        Stacks((Vit1, 4));
        Show();
        var list = Under("InlayGo", "Right", "StoneList");
        Assert.Equal(["4", ""], CellCounts(list, RuUIPanelGemstone.InlayTemplate));

        // No event or host step follows: the open tab rebuilds its cells while the gem module
        // takes in the message. The armour stack is left out because vitality is checked.
        Stacks((Vit1, 4), (Vit2, 1), (Armor1, 2));
        Assert.Equal(["1", "4", ""], CellCounts(list, RuUIPanelGemstone.InlayTemplate));
        Assert.Contains(Lang("UIGemstone_ClickGetWays"), KaUIFind.Widget<KaUILabel>("LabelName", ShownCells(list, RuUIPanelGemstone.InlayTemplate)[2])!.Text);
        // The check stays on cell 0, which now holds Vit2 and no longer Vit1. The inlay below must
        // follow the cell's new gem.
        Assert.True(KaUIFind.Widget<KaUIToggle>("ToggleItem", ShownCells(list, RuUIPanelGemstone.InlayTemplate)[0])!.IsCheck);
        Click(Under("InlayGo", "Center"), "BtnInlay");
        Assert.Equal(Vit2, Assert.IsType<RuDataGemstone.OpStoneInlay>(Assert.Single(_gems.Ops)).StoneId);
    }

    [Fact]
    public void Gems_used_up_while_the_composition_tab_shows_leave_their_cells_and_the_chosen_gem_stays_chosen_where_it_still_shows()
    {
        Stacks((Main1, 3), (Main2, 2));
        OpenComposition();
        var list = Under("CompositionGo", "Left", "StoneList");
        Assert.Equal(["2", "3", ""], CellCounts(list, RuUIPanelGemstone.ComTemplate));
        Check(ShownCells(list, RuUIPanelGemstone.ComTemplate)[1], "ToggleItem");

        // The level-2 stack is gone, so Main1 moves from cell 1 to cell 0. Here the choice follows
        // the gem and not the cell.
        Stacks((Main1, 5));
        _bag.SendDataEvent(new RuDataBag.EventBagChangeSuccess());
        _f.Host.Step(1);
        Assert.Equal(["5", ""], CellCounts(list, RuUIPanelGemstone.ComTemplate));
        Assert.Equal("5", Text(Under("CompositionGo", "Right", "StoneItemSrc"), "LabelNum"));
        Assert.True(KaUIFind.Widget<KaUIToggle>("ToggleItem", ShownCells(list, RuUIPanelGemstone.ComTemplate)[0])!.IsCheck);
    }

    [Fact]
    public void The_guide_names_the_first_level_one_cell_of_the_tab_shown()
    {
        Wear(RuEquipPart.EquipPart_Head);
        Stacks((Main2, 1), (Main1, 4));
        var panel = Show();
        // Each guide name is empty while its own tab is not shown, so the guide cannot point at a
        // hidden cell.
        Assert.Equal("", panel.GetComListName());

        OpenComposition();
        Assert.Equal(RuUIPanelGemstone.ComTemplate + "1", panel.GetComListName());
        Assert.Equal("", panel.GetInlayListName());
    }

    /// <summary>
    /// Opens the batch tab and returns its centre. Index 0 keeps the target chosen on opening;
    /// index 1 is 8103, the level-3 gem used by most batch tests.
    /// </summary>
    private Transform OpenBatch(int targetIndex = 0)
    {
        Show();
        Check(Under("GemstoneTabs"), "TabBatch");
        // Main targets of a level-60 hero, highest first: 8104, 8103, 8102.
        if (targetIndex > 0) Check(Under("BatchGo", "Left", "StoneList", RuUIPanelGemstone.BatchTemplate + targetIndex), "ToggleItem");
        return Under("BatchGo", "Center");
    }

    [Fact]
    public void Enough_lower_gems_give_one_target_and_its_cost()
    {
        // Two level-2 gems count as six level-1 gems, and with the five more that makes 11. One
        // level-3 gem takes 9, so the count is 1.
        Stacks((Main2, 2), (Main1, 5));
        var centre = OpenBatch(1);

        Assert.False(KaUIFind.Child("LabelMUCost", centre)!.GameObject.ActiveSelf);
        Assert.Equal("1", Text(Under("BatchGo", "Center", "StoneItem"), "LabelNum"));
        // From nothing but level-1 gems the target costs 3 x 1000 for the level-2 gems and 3000
        // for the last step, 6000 in all. The two level-2 gems already held save 2000.
        Assert.Contains("4000", Text(centre, "LabelCost"));
        Click(centre, "BtnBatch");
        var op = Assert.IsType<RuDataGemstone.OpStoneBatch>(Assert.Single(_gems.Ops));
        Assert.Equal((8103, 1), (op.StoneId, op.StoneNum));
    }

    [Fact]
    public void Too_few_lower_gems_offer_the_make_up_for_the_missing_level_one_gems()
    {
        // One level-2 gem and two level-1 gems are worth 5 of the 9 needed, so 4 are missing. At
        // 200 diamonds each the make-up costs 800.
        Stacks((Main2, 1), (Main1, 2));
        var centre = OpenBatch(1);

        Assert.True(KaUIFind.Child("LabelMUCost", centre)!.GameObject.ActiveSelf);
        Assert.Equal(RuUITools.GetLanguage("UIGamstone_BatchMakeupCost", 4 * 200), Text(centre, "LabelMUCost"));
        // Costed as if the four were in the bag: one target less the level-2 gem's silver.
        Assert.Contains("5000", Text(centre, "LabelCost"));
        Click(centre, "BtnBatch");
        Assert.Equal([Lang("UIGemstone_SelectBatchStoneNot")], Toasts);
        Assert.Empty(_gems.Ops);
    }

    [Fact]
    public void A_make_up_short_of_diamonds_asks_to_charge_and_opens_the_charge_panel()
    {
        _player.SetGameModuleState(RuGameModule.Pay, RuDataPlayer.GameModuleOpenState.Open);
        // The player was given no diamonds, so the make-up for the four missing gems cannot be
        // paid.
        Stacks((Main2, 1), (Main1, 2));
        var centre = OpenBatch(1);
        // The platform side lists a pay page of its own, so the later check shows that the charge
        // panel is opened and this method is not called.
        var side = new Game.Tests.Platform.RecordingPlatformSide { Methods = ["_OnPayPage"] };
        Game.Platform.PlatformSDK.Create(side);

        Click(centre, "BtnMakeUp");
        // The first press confirms the make-up. The shortage then raises a second question, whose
        // same button leads to the charge panel.
        _f.Click("ButtonRight");
        Assert.True(_f.Tips.IsAskShown);
        Assert.Equal(Lang("UIShop_GoCharge"), Text(_f.Tips.GetPanelRoot()!, "ButtonRightLabel"));
        _f.Click("ButtonRight");

        Assert.Contains(((int)RuUIPanelType.UIPanelCharge, null), ((MainFixture.ShowRecorder)_f.Game.UIManager).Shows);
        Assert.DoesNotContain(side.Calls, c => c.Method == "_OnPayPage");
        Assert.Empty(_gems.Ops);
    }

    [Fact]
    public void Inlaid_gems_are_listed_with_a_remove_button_but_never_counted()
    {
        // The three inlaid level-2 gems would be worth exactly the 9 needed. The make-up price
        // must still show, because only the two gems in the bag count.
        Holes(RuEquipPart.EquipPart_Head, Main2, Main2, Main2);
        Stacks((Main1, 2));
        var centre = OpenBatch(1);
        var panel = (RuUIPanelGemstone)_f.Game.UIManager.GetPanel(Panel)!;

        // The ordering puts false before true, so the one bag stack comes first and the three
        // inlaid gems after it, whatever their order in the panel.
        Assert.Equal([false, true, true, true], panel.ShownOwnedStones.Select(e => e.IsRole).OrderBy(r => r));
        Assert.True(KaUIFind.Child("BtnRemove", Under("BatchGo", "Right", "OwnList", RuUIPanelGemstone.BatchTemplate + "0"))!.GameObject.ActiveSelf);
        Assert.True(KaUIFind.Child("LabelMUCost", centre)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_first_cost_above_the_gold_shows_red_and_asks_the_gold_question()
    {
        _player.Gold = 100;
        // Nine level-1 gems are exactly one target, so the gold is the only obstacle.
        Stacks((Main1, 9));
        var centre = OpenBatch(1);

        // Colouring an empty text leaves the colour tag, whose first eight characters are the
        // bracket pair with six hex digits, as in [1c2832]. The label must begin with the red one.
        Assert.StartsWith(RuUITools.AddFontColor("", RuUIFontColor.Red)[..8], Text(centre, "LabelCost"));
        Assert.Empty(Text(Under("BatchGo", "Center", "StoneItem"), "LabelNum"));
        Click(centre, "BtnBatch");
        Assert.True(_f.Tips.IsAskShown);
        Assert.Empty(_gems.Ops);
    }

    [Fact]
    public void A_batch_bursts_under_the_mask_and_the_content_follows_the_bag_when_it_ends()
    {
        Stacks((Main2, 1), (Main1, 2));
        var centre = OpenBatch(1);
        var effect = KaUIFind.Child("ui_baoshihecheng_00", Under("BatchGo"))!.GameObject;
        _f.Events.Clear();

        _gems.OnDataReceive(Reply<PK_SC_GemstoneBatch>(_ => { }));
        _f.Host.Step(1);
        Assert.True(effect.ActiveSelf);
        Assert.Contains("ui " + RuUIPanelGemstone.CompositeSound, _f.Events);
        // Pushed while the burst is running. It raises the holding from 5 to 11 level-1 gems,
        // which is enough for one target when the content is redrawn.
        Stacks((Main2, 2), (Main1, 5));

        _f.StepSeconds(RuUIPanelGemstone.ComParticleTime + 0.1f);
        Assert.False(effect.ActiveSelf);
        Assert.False(KaUIFind.Child("LabelMUCost", centre)!.GameObject.ActiveSelf);
        Assert.Equal(Lang("UIGamstone_BatchOwnEnough"), Text(Under("BatchGo"), "LabelPercent"));
        Assert.Equal("1", Text(Under("BatchGo", "Center", "StoneItem"), "LabelNum"));
    }

    // 5 of the 9 level-1 gems a level-3 target needs: 55.6 shows as 56.
    [Fact]
    public void The_share_owned_is_shown_as_a_whole_percent()
    {
        Stacks((Main2, 1), (Main1, 2));
        OpenBatch(1);

        Assert.Equal(RuUITools.GetLanguage("UIGamstone_BatchOwnPercent", 56d), Text(Under("BatchGo"), "LabelPercent"));
    }

    // Four level-1 gems are missing at 200 diamonds each: 800 in all, bound diamonds counting.
    [Theory]
    [InlineData(800, 0, true)]
    [InlineData(500, 300, true)]
    [InlineData(500, 299, false)]
    public void A_confirmed_make_up_is_sent_for_the_target_when_the_diamonds_cover_it(long diamond, long bound, bool sends)
    {
        (_player.Diamond, _player.BindDiamond) = (diamond, bound);
        Stacks((Main2, 1), (Main1, 2));
        var centre = OpenBatch(1);

        Click(centre, "BtnMakeUp");
        _f.Click("ButtonRight");

        var ops = _gems.Ops.OfType<RuDataGemstone.OpStoneMakeUp>().Select(op => op.StoneId);
        Assert.Equal(sends ? [8103] : [], ops);
        // When 500 and 299 make only 799 of the 800, a further question is open in place of the
        // request. When the cost is covered, the confirmed question has closed.
        Assert.Equal(!sends, _f.Tips.IsAskShown);
    }

    [Fact]
    public void Targets_beyond_the_heros_level_are_locked_but_the_first_is_chosen_and_can_be_made()
    {
        _player.Level = 1;
        // 27 level-1 gems are exactly one level-4 gem, the first target in the list.
        Stacks((Main1, 27));
        var centre = OpenBatch();

        var first = Under("BatchGo", "Left", "StoneList", RuUIPanelGemstone.BatchTemplate + "0");
        // The mask marks the target as locked for a level-1 hero, but it blocks neither the count
        // nor the request below.
        Assert.True(KaUIFind.Child("MaskToggle", first)!.GameObject.ActiveSelf);
        Assert.Equal("1", Text(Under("BatchGo", "Center", "StoneItem"), "LabelNum"));
        Click(centre, "BtnBatch");
        var op = Assert.IsType<RuDataGemstone.OpStoneBatch>(Assert.Single(_gems.Ops));
        Assert.Equal((Main4, 1), (op.StoneId, op.StoneNum));
    }
}

/// <summary>The gem panel over a gem table whose level-2 composition costs no gold.</summary>
public sealed class GemstoneFreeLevelTests
{
    /// <summary>
    /// With the normal cost of 1000, seven gems and 5000 gold would give a count of 2. A cost of 0
    /// cannot bound the count by gold, so the panel leaves count and cost empty and logs the gem.
    /// </summary>
    [Fact]
    public void A_level_without_a_gold_cost_is_logged_and_offers_no_count()
    {
        // Takes the packaged table and changes only the gold cost in the 8102 row. The row text
        // has to match exactly, tabs included: if nothing is replaced, the cost stays at 1000 and
        // the checks for empty labels fail.
        var table = File.ReadAllText(Path.Combine(ContentLocator.FindContentFolder(), "Config", "Gemstone.txt"))
            .Replace("8102\t2\t1\t20\t3\t3\t1000\t", "8102\t2\t1\t20\t3\t3\t0\t");
        using var f = new TipsFixture(true, [RuCfgItem.Id, RuCfgGameModule.Id, RuCfgGemstone.Id, RuCfgMosaic.Id], [("Config/Gemstone.txt", table)]);
        f.Add(new RuDataPlayer { Level = 60, Prof = RuCharJob.Monk, Gold = 5000 });
        var bag = f.Add(new RuDataBag());
        var gems = f.Add(new RuDataGemstone());
        var msg = GemstonePanelTests.MaterialBag((8101, 7));
        bag.OnDataReceive(msg);
        // As in Stacks, both modules need the message, and they need it before the panel opens.
        gems.OnDataReceive(msg);
        f.Game.UIManager.Show((int)RuUIPanelType.UIPanelGemstone, null);
        // Opening can take several frames, and the panel's root is fetched only once the manager
        // reports it as shown.
        f.StepUntil(() => f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelGemstone));
        var root = f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelGemstone)!.GetPanelRoot()!;

        KaUIFind.Widget<KaUIToggle>("TabComposite", root)!.IsCheck = true;
        f.Host.Step(1);

        var right = KaUIFind.Child("Right", KaUIFind.Child("CompositionGo", root))!;
        Assert.Empty(KaUIFind.Widget<KaUILabel>("LabelNum", KaUIFind.Child("StoneItemDes", right))!.Text);
        Assert.Empty(KaUIFind.Widget<KaUILabel>("LabelCostAll", right)!.Text);
        // The error has to name 8102, the gem to be made, and not 8101, the gem in the bag.
        Assert.Contains(f.Log.Errors, e => e.Contains("8102"));
    }
}
