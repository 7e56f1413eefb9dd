/*
 * Drives preset bars through clicks, key presses and data events, then checks the list, the
 * labels, the hints and the operations sent to the bag. Add builds a bar on the tips panel and
 * Click presses a node inside it; both step the host once before returning. Preset indices count
 * from 0, while item names and hints count from 1. The bag records operations instead of carrying
 * them out, so a test that needs another current preset writes PresetIndexDic itself.
 */
using System.Numerics;
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Ui;

namespace Game.Tests.Features.Refine;

/// <summary>Preset bars copied from the tips panel's template onto the tips panel, over a bag that records what it is asked.</summary>
public sealed class PresetHelperTests : IDisposable
{
    private sealed class RecordingBag : RuDataBag
    {
        public List<KaDataOperate> Ops { get; } = new();

        /// <summary>
        /// Does not call the base, so choosing a preset leaves PresetIndexDic as it was and the
        /// test sees just the request.
        /// </summary>
        public override void OnOperate(KaDataOperate operate) => Ops.Add(operate);
    }

    private readonly TipsFixture _f = new(tables: [RuCfgOpenLevel.Id], ui: () => new Game.Tests.Ui.Main.MainFixture.ShowRecorder());
    private readonly RuDataPlayer _player;
    private readonly RecordingBag _bag;

    /// <summary>
    /// Level 30 meets the open levels of presets 2 and 3, which are 20 and 30, so tests about
    /// locked presets must lower it. Both functions start on index 0.
    /// </summary>
    public PresetHelperTests()
    {
        _player = _f.Add(new RuDataPlayer { Level = 30 });
        _bag = _f.Add(new RecordingBag());
        _bag.PresetIndexDic[RuPresetFunction.MainInterface] = 0;
        _bag.PresetIndexDic[RuPresetFunction.TuiTuDungeon] = 0;
    }

    public void Dispose() => _f.Dispose();

    private RuBhvPresetHelper Add(RuPresetFunction function, bool up = false, bool showPower = false)
    {
        var host = _f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelTips)!.GetPanelRoot()!;
        var helper = RuUITools.AddPreset(host, 10, new Vector3(0, 0, 0), function, up, true, showPower, null)!;
        _f.Host.Step(1);
        return helper;
    }

    /// <summary>
    /// Searches below the given bar, because bars share one host panel and have the same node
    /// names. The handler is called directly, without pointer input.
    /// </summary>
    private void Click(RuBhvPresetHelper helper, string name)
    {
        ((IUiEventHandler)KaUIFind.Node(name, helper.Transform)!.GetComponent<UiButton>()!).OnClick();
        _f.Host.Step(1);
    }

    private static string Name(RuBhvPresetHelper helper) => KaUIFind.Widget<KaUILabel>("Name", helper.Transform)!.Text;

    [Fact]
    public void An_open_list_folds_on_escape_without_closing_the_panel_and_when_another_panel_comes_up()
    {
        var helper = Add(RuPresetFunction.MainInterface);
        Click(helper, "PresetBtn");
        Assert.True(helper.IsOpen);
        // Escape must be used up by the open list; if it went on to the panel, the tips panel
        // would close too.
        _f.PressKey(Engine.Input.KeyCode.Escape);
        Assert.False(helper.IsOpen);
        Assert.True(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelTips));

        Click(helper, "PresetBtn");
        Assert.True(helper.IsOpen);
        // Moving the show stamp on stands in for another panel coming up. The bar is checked after
        // a host step.
        _f.Game.UIManager.NextShowStamp();
        _f.Host.Step(1);
        Assert.False(helper.IsOpen);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_power_line_steps_aside_while_a_list_rising_over_it_is_open(bool up, bool shownWhileOpen)
    {
        var helper = Add(RuPresetFunction.MainInterface, up, showPower: true);
        bool PowerShown() => KaUIFind.Node("PresetInfo", helper.Transform)!.ActiveSelf;
        Assert.True(PowerShown());
        Click(helper, "PresetBtn");
        // An upward list hides the power line while open; a downward one leaves it shown. The
        // second click folds the list and must bring the line back in both cases.
        Assert.Equal(shownWhileOpen, PowerShown());
        Click(helper, "PresetBtn");
        Assert.True(PowerShown());
    }

    [Fact]
    public void Below_the_open_level_of_the_second_preset_the_list_stays_shut_and_the_hint_names_it()
    {
        _player.Level = 5;
        var helper = Add(RuPresetFunction.MainInterface);

        Click(helper, "PresetBtn");

        Assert.False(helper.IsOpen);
        // The hint's arguments are the preset number, 2, and the level that opens it, 20.
        Assert.Contains(RuUITools.GetLanguage("UIPreset_OpenLevel", 2, 20), _f.Tips.Toasts.Select(t => t.Tips));
    }

    [Theory]
    [InlineData("Item1", false)]
    [InlineData("Item2", true)]
    public void Choosing_the_current_preset_sends_nothing_and_another_asks_the_bag(string item, bool sends)
    {
        var helper = Add(RuPresetFunction.MainInterface);
        Click(helper, "PresetBtn");
        Assert.True(helper.IsOpen);

        Click(helper, item);

        Assert.False(helper.IsOpen);
        (RuPresetFunction, int)[] expected = sends ? [(RuPresetFunction.MainInterface, 1)] : [];
        // Item1 is index 0, already current, so no operation is expected; Item2 must ask for index
        // 1. The list folds either way.
        Assert.Equal(expected, _bag.Ops.OfType<RuDataBag.OpChangePreset>().Select(op => (op.FuncID, op.PresetIndex)));
    }

    [Fact]
    public void The_rename_button_opens_the_rename_panel_on_the_functions_preset()
    {
        // The main interface stays on 0, so a 2 handed to the rename panel can only have come from
        // this bar's own function.
        _bag.PresetIndexDic[RuPresetFunction.TuiTuDungeon] = 2;
        var helper = Add(RuPresetFunction.TuiTuDungeon);
        // Drops what building the bar recorded, so the entry checked below comes from the click.
        _f.Events.Clear();

        Click(helper, "BtnChange");

        Assert.Contains(((int)RuUIPanelType.UIPanelChangePresetName, (object?)2), ((Game.Tests.Ui.Main.MainFixture.ShowRecorder)_f.Game.UIManager).Shows);
        Assert.Contains("ui 503220", _f.Events);
    }

    private sealed class FightingBattle : Game.Scene.Battle.RuBattleBase
    {
        public FightingBattle() : base(RuDungeonType.MainCity) => IsInFightState = true;
    }

    // Preset 3 opens at level 30.
    [Theory]
    [InlineData(29, false, "UIPreset_OpenLevel")]
    [InlineData(30, true, "InFight_NoPreset")]
    [InlineData(30, false, null)]
    public void A_locked_preset_or_a_fight_hints_and_closes_the_list_without_switching(int level, bool fighting, string? hint)
    {
        _player.Level = level;
        // Battle data exists just in the fighting case; the other cases run without any.
        if (fighting) _f.Add(new Game.Scene.Battle.RuDataBattle { Battle = new FightingBattle() });
        var helper = Add(RuPresetFunction.MainInterface);
        Click(helper, "PresetBtn");

        Click(helper, "Item3");

        Assert.False(helper.IsOpen);
        // The open-level text takes the preset number and level as arguments, the fight text takes
        // none, and null means no hint at all. A hint and a sent operation exclude each other:
        // level 30 without a fight gives no toast and one request for index 2.
        string[] hints = hint switch
        {
            null => [],
            "UIPreset_OpenLevel" => [RuUITools.GetLanguage(hint, 3, 30)],
            _ => [RuUITools.GetLanguage(hint)],
        };
        Assert.Equal(hints, _f.Tips.Toasts.Select(t => t.Tips));
        (RuPresetFunction, int)[] sent = hint is null ? [(RuPresetFunction.MainInterface, 2)] : [];
        Assert.Equal(sent, _bag.Ops.OfType<RuDataBag.OpChangePreset>().Select(op => (op.FuncID, op.PresetIndex)));
    }

    [Fact]
    public void A_rename_refreshes_every_active_bar_and_a_switch_only_the_bars_of_its_function()
    {
        RuBhvPresetHelper main = Add(RuPresetFunction.MainInterface), dungeon = Add(RuPresetFunction.TuiTuDungeon);
        // Changing the dictionary raises no event, so both labels still show preset 0 and each
        // later change of name can be traced to one event.
        _bag.PresetIndexDic[RuPresetFunction.MainInterface] = 1;
        _bag.PresetIndexDic[RuPresetFunction.TuiTuDungeon] = 2;

        _bag.SendDataEvent(new RuDataBag.EventChangePresetSuccess { FuncID = RuPresetFunction.TuiTuDungeon, PresetIndex = 2 });
        Assert.Equal((RuUITools.GetPresetName(0), RuUITools.GetPresetName(2)), (Name(main), Name(dungeon)));

        // This event names no function, so the main bar now also picks up its index 1, which the
        // dungeon's switch had left unread.
        _bag.SendDataEvent(new RuDataBag.EventChangePresetNameSuccess());
        Assert.Equal((RuUITools.GetPresetName(1), RuUITools.GetPresetName(2)), (Name(main), Name(dungeon)));
    }

    [Fact]
    public void A_hidden_bar_ignores_preset_events_until_its_host_refreshes_it_on_showing()
    {
        var main = Add(RuPresetFunction.MainInterface);
        main.GameObject.SetActive(false);
        _bag.PresetIndexDic[RuPresetFunction.MainInterface] = 2;

        _bag.SendDataEvent(new RuDataBag.EventChangePresetSuccess { FuncID = RuPresetFunction.MainInterface, PresetIndex = 2 });
        _bag.SendDataEvent(new RuDataBag.EventChangePresetNameSuccess());
        // The index is already 2, but the inactive bar took neither event and keeps its old name
        // until the refresh after it is shown.
        Assert.Equal(RuUITools.GetPresetName(0), Name(main));

        main.GameObject.SetActive(true);
        main.RefreshPreset();
        Assert.Equal(RuUITools.GetPresetName(2), Name(main));
    }

    [Fact]
    public void A_list_snapped_shut_on_disable_opens_again_with_all_three_entries()
    {
        var helper = Add(RuPresetFunction.MainInterface);
        Click(helper, "PresetBtn");
        _f.StepSeconds(0.2f);

        helper.GameObject.SetActive(false);
        Assert.False(helper.IsOpen);
        // Disabling leaves the list at -200, not at the 50 where a new downward bar rests. Opening
        // from there must still end at -135, the usual open position.
        Assert.Equal(-200f, helper.PresetItem!.LocalPosition.Y);

        helper.GameObject.SetActive(true);
        Click(helper, "PresetBtn");
        _f.StepSeconds(0.5f);
        Assert.Equal(-135f, helper.PresetItem.LocalPosition.Y);
        Assert.All(["Item1", "Item2", "Item3"], name => Assert.True(KaUIFind.Node(name, helper.Transform)!.ActiveInHierarchy));
    }

    /// <summary>
    /// The two directions mirror each other. An upward list slides from -135 to 50 and a downward
    /// one from 50 to -135, with Item1 and Item3 swapping ends. Angles read from 0 to 360, so a
    /// downward arrow's turn from -0.1 to -90 appears as 359.9 to 270.
    /// </summary>
    [Theory]
    [InlineData(true, -135f, 50f, 0.1f, 90f, 90f, 0f, 88f)]
    [InlineData(false, 50f, -135f, 359.9f, 270f, -90f, 88f, 0f)]
    public void A_bar_lays_its_list_arrow_clip_and_end_entries_out_by_its_direction_and_slides_between_them(
        bool up, float shutY, float openY, float shutTurn, float openTurn, float clipY, float item1Y, float item3Y)
    {
        var helper = Add(RuPresetFunction.MainInterface, up);
        Engine.Transform Node(string name) => KaUIFind.Node(name, helper.Transform)!.Transform;
        var items = Node("PanelItem").GameObject.GetComponent<UiPanel>()!;
        // Rounding to one decimal absorbs the small float error in angles read back from a
        // rotation.
        Assert.Equal((shutY, shutTurn), (helper.PresetItem!.LocalPosition.Y, MathF.Round(Node("Arrow").LocalEulerAngles.Z, 1)));
        Assert.Equal((new Vector4(0, clipY, 170, 150), 9), (items.BaseClipRegion, items.Depth));
        Assert.Equal((item1Y, item3Y), (Node("Item1").LocalPosition.Y, Node("Item3").LocalPosition.Y));

        Click(helper, "PresetBtn");
        // Half a second is enough for the slide to finish, which the exact comparison of positions
        // relies on.
        _f.StepSeconds(0.5f);
        Assert.Equal((openY, openTurn), (helper.PresetItem.LocalPosition.Y, MathF.Round(Node("Arrow").LocalEulerAngles.Z, 1)));
        Click(helper, "PresetBtn");
        _f.StepSeconds(0.5f);
        Assert.Equal((shutY, shutTurn), (helper.PresetItem.LocalPosition.Y, MathF.Round(Node("Arrow").LocalEulerAngles.Z, 1)));
    }
}
