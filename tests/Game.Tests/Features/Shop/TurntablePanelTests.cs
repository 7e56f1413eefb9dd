/*
 * Drives the turntable panel through its states: Idle, WaitResult once a spin is requested,
 * Rotating when the result arrives, ShowReward, and Idle again. Tests press buttons by node name,
 * feed the server's answers into the player and chat modules, and step the host's time to cross
 * the limits between states. Outcomes are read from the panel's state, its labels and nodes, the
 * gate, the log and the recorded panel shows. Open has to run before the helpers that look up
 * nodes, because they search the panel it stores.
 */
using Engine;
using Engine.Input;
using Engine.Ui;
using Game.Config;
using Game.Features.Chat;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Features.Shop.RuUIPanelTurntable;
using static Game.Tests.Net.NetBytes;
using Item = Game.Features.Chat.PK_SC_AnnouncementQueue.AnnouncementItemVo;

namespace Game.Tests.Features.Shop;

/// <summary>The turntable from its packaged asset over the packaged ten spins; row 1 costs 50 and pays 30 to 200.</summary>
public sealed class TurntablePanelTests : IDisposable
{
    private const int LuckyDiamondRow = 7;
    /// <summary>
    /// Beside the goods tables the panel needs its spin rows and the announcement table; no content
    /// file is replaced.
    /// </summary>
    private readonly ShopWorld _w = new([RuCfgLuckyDiamond.Id, RuCfgAnnouncement.Id], []);
    private readonly RuDataChat _chat;
    /// <summary>
    /// Null until Open stores the panel, so Node, Text, Click and Notices fail when called earlier.
    /// </summary>
    private RuUIPanelTurntable _panel = null!;

    public TurntablePanelTests()
    {
        // ShopWorld has no chat module, so it is added here, before a test opens the panel that
        // shows its announcements. The id 99 marks which announcements count as the player's own.
        _chat = _w.F.Add(new RuDataChat());
        _w.Player.PlayerGUID = 99;
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Clearing the log drops whatever loading wrote, so later log assertions see the spin alone.
    /// Unlike ShopWorld.Open this does not empty the gate, so a request sent while opening would
    /// show up in the assertions on Sent.
    /// </summary>
    private RuUIPanelTurntable Open()
    {
        _w.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelTurntable, null);
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelTurntable));
        _w.F.Log.Clear();
        return _panel = (RuUIPanelTurntable)_w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelTurntable)!;
    }

    private Transform Node(string name) => KaTools.FindChild(name, _panel.GetPanelRoot(), true)!;

    /// <summary>
    /// The label is located by name first, then its widget is looked up from the parent node.
    /// </summary>
    private string Text(string label) => KaUIFind.Widget<KaUILabel>(label, Node(label).Parent)!.Text;

    /// <summary>
    /// Calls the button's handler directly, without a pointer position, so a node covered by
    /// another can still be pressed.
    /// </summary>
    private void Click(string name) => ((IUiEventHandler)Node(name).GameObject.GetComponent<UiButton>()!).OnClick();

    /// <summary>
    /// The reply goes to the player module, not to the panel, and names the won amount and the spin
    /// row. It does not set the holding; tests that need a new diamond count assign it themselves.
    /// </summary>
    private void Won(int amount, int row) => _w.Player.OnDataReceive(Read<PK_SC_LuckyDiamond>(Body(b =>
    {
        b.WriteShort(10001);
        b.WriteInt(amount);
        b.WriteInt(row);
    })));

    /// <summary>
    /// The param is the winner's name and the amount joined by an underscore, as in Mingyue_300.
    /// </summary>
    private void Announce(long guid, string param) =>
        _chat.OnDataReceive(ReplyOf<PK_SC_AnnouncementQueue>(10001, m => m.AnnouncementItemList = [new Item(LuckyDiamondRow, guid, param)]));

    /// <summary>
    /// Notice nodes are named 00, 01 and so on. They are read in that order and inactive ones are
    /// skipped, so index 0 is the first notice visible.
    /// </summary>
    private List<string> Notices() => Enumerable.Range(0, Max_Notice_Count)
        .Select(i => Node(i.ToString("00", System.Globalization.CultureInfo.InvariantCulture)))
        .Where(n => n.GameObject.ActiveSelf).Select(n => KaUIFind.Widget<KaUILabel>("Label", n)!.Text).ToList();

    /// <summary>
    /// The 1000 bound diamonds would cover the price of 50 many times over, so the row with 49
    /// shows that they do not count for a spin.
    /// </summary>
    [Theory]
    [InlineData(50, true)]
    [InlineData(49, false)]
    public void Exactly_enough_diamonds_spin_the_next_row_and_one_less_asks_to_charge(long diamonds, bool spins)
    {
        (_w.Player.Diamond, _w.Player.BindDiamond) = (diamonds, 1000);
        Open();
        Assert.Equal(RuUITools.AddFontColor("50", spins ? RuUIFontColor.White : RuUIFontColor.LightRed), Text("Consume"));
        Assert.Equal("30", Text("reward0"));

        Click("StartBtn");

        // The body is the row to spin as a little-endian int, here row 1.
        Assert.Equal(spins ? ["1436 01000000"] : [], _w.Gate.Sent());
        Assert.Equal(spins ? PlateStateType.WaitResult : PlateStateType.Idle, _panel.PlateState);
        Assert.Equal(!spins, _w.F.Tips.IsAskShown);
    }

    [Fact]
    public void A_result_turns_the_plate_five_seconds_then_shows_the_reward_three()
    {
        _w.Player.Diamond = 50;
        Open();
        Click("StartBtn");
        Won(60, 1);
        Assert.Equal(PlateStateType.Rotating, _panel.PlateState);
        Assert.True(Node("Particle00").GameObject.ActiveSelf);
        Assert.True(_panel.Plate!.isStart);

        // The steps add up to 4.9, 5.1 and 8.2 seconds after the result, just before and after the
        // change at 5 and just past the one at 8.
        _w.F.StepSeconds(4.9f);
        Assert.Equal(PlateStateType.Rotating, _panel.PlateState);
        // While the plate turns, the close button must do nothing.
        Click("CloseBtn");
        Assert.True(_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelTurntable));
        _w.F.StepSeconds(0.2f);
        Assert.Equal(PlateStateType.ShowReward, _panel.PlateState);
        Assert.True(Node("PanelGetAward").GameObject.ActiveSelf);
        Assert.Equal("60", Text("LblDiamond"));
        Assert.False(Node("Particle00").GameObject.ActiveSelf);

        _w.F.StepSeconds(3.1f);
        Assert.Equal(PlateStateType.Idle, _panel.PlateState);
        Assert.False(Node("PanelGetAward").GameObject.ActiveSelf);
        // This 60 is not the amount won: back in Idle the plate shows row 2, whose first slot also
        // holds 60.
        Assert.Equal("60", Text("reward0"));
    }

    /// <summary>
    /// A spin makes ten whole turns, -3600°, and then goes on to the slot. Slots are 45° apart, so
    /// slot 3 lies at 135°; turning backwards, that is 360 - 135 = 225° more, giving -3825°.
    /// </summary>
    [Theory]
    [InlineData(30, -3600f)] // slot 0: whole turns only, back where it started
    [InlineData(60, -3825f)] // slot 3: 135° on
    [InlineData(60, -3825f, true)] // the amount on slots 3 and 5: the first of them
    public void The_plate_ends_on_the_won_slot(int amount, float angle, bool alsoOnSlot5 = false)
    {
        var rewards = _w.F.Game.CfgManager.GetConfig<RuCfgLuckyDiamond>(RuCfgLuckyDiamond.Id)!.TryGetTab(1)!.rewards;
        var slot5 = rewards[5];
        // The amount is written into the loaded table row itself, before the panel opens on it.
        // The finally block restores the slot even when an assertion throws.
        if (alsoOnSlot5) rewards[5] = amount;
        try
        {
            _w.Player.Diamond = 50;
            Open();
            Click("StartBtn");
            Won(amount, 1);
            _w.F.StepSeconds(5.2f);
            Assert.Equal(angle, _panel.Plate!.Angle, 0.01f);
            Assert.False(_panel.Plate.isStart);
        }
        finally
        {
            rewards[5] = slot5;
        }
    }

    /// <summary>
    /// Without a matching slot the plate has no angle to turn to and stays still, but the panel
    /// keeps its timing, so the player sees the reward after the usual five seconds.
    /// </summary>
    [Theory]
    [InlineData(77, 1)]
    [InlineData(30, 0)] // a result naming no row of the table
    public void An_amount_on_no_slot_logs_and_the_reward_still_shows(int amount, int row)
    {
        _w.Player.Diamond = 50;
        Open();
        Click("StartBtn");
        Won(amount, row);
        Assert.Equal(["Get Reward Index ByDiamonNum failed"], _w.F.Log.Errors);
        Assert.False(_panel.Plate!.isStart);
        _w.F.StepSeconds(5.2f);
        Assert.Equal(PlateStateType.ShowReward, _panel.PlateState);
    }

    [Fact]
    public void A_spin_without_a_result_frees_the_plate_after_ten_seconds()
    {
        _w.Player.Diamond = 50;
        Open();
        Click("StartBtn");
        // The two steps make 9.8 and then 10.2 seconds, on either side of the ten-second limit.
        _w.F.StepSeconds(9.8f);
        Assert.Equal(PlateStateType.WaitResult, _panel.PlateState);
        _w.F.StepSeconds(0.4f);
        Assert.Equal(PlateStateType.Idle, _panel.PlateState);
        Click("StartBtn");
        // This press falls in the wait begun by the one before it and sends nothing, so three
        // presses leave two requests. Both name row 1, because no result has moved the player on.
        Click("StartBtn");
        Assert.Equal(["1436 01000000", "1436 01000000"], _w.Gate.Sent());
        // Each wait is a wait of its own.
        _w.F.StepSeconds(9.8f);
        Assert.Equal(PlateStateType.WaitResult, _panel.PlateState);
        _w.F.StepSeconds(0.4f);
        Assert.Equal(PlateStateType.Idle, _panel.PlateState);
    }

    [Fact]
    public void With_every_row_used_the_plate_shows_the_last_row_and_the_start_only_hints()
    {
        // With this many diamonds the hint cannot come from a shortfall; it comes from row 10, the
        // last, being used already.
        _w.Player.Diamond = 100_000;
        _w.Player.LuckyDiamondId = 10;
        Open();
        Assert.Equal("ui_xyzs_bj5", Node("StartBtn").GameObject.GetComponent<UiButton>()!.NormalSprite);
        Assert.Equal(_w.F.Game.CfgManager.GetConfig<RuCfgLuckyDiamond>(RuCfgLuckyDiamond.Id)!.TryGetTab(10)!.rewards[0].ToString(), Text("reward0"));
        Click("StartBtn");
        Assert.Equal([RuUITools.GetLanguage("UILuckyDiamond_Tips3")], _w.Toasts);
        Assert.Empty(_w.Gate.Sent());
    }

    /// <summary>
    /// Each further digit moves the label 5 to the left: 5.7, 0.7, -4.3, -9.3. Five digits have no
    /// place and give null.
    /// </summary>
    [Theory]
    [InlineData(9, 5.7f)]
    [InlineData(10, 0.7f)]
    [InlineData(99, 0.7f)]
    [InlineData(999, -4.3f)]
    [InlineData(1000, -9.3f)]
    [InlineData(9999, -9.3f)]
    [InlineData(10000, null)]
    public void The_price_sits_by_its_digit_count(int price, float? x) => Assert.Equal(x, PriceX(price));

    [Fact]
    public void Notices_show_newest_first_literally_and_the_own_one_waits_for_the_reward()
    {
        Open();
        Assert.True(Node("tips").GameObject.ActiveSelf);
        Assert.Empty(Notices());

        Announce(11, "Mingyue_300");
        Announce(12, "[FF0000]x[-]_120");
        Assert.False(Node("tips").GameObject.ActiveSelf);
        // Each opening bracket in a name is doubled, so [FF0000] is shown as text instead of
        // colouring the notice.
        Assert.Equal([RuUITools.GetLanguage("UILuckyDiamond_Tips4", "[[FF0000]x[[-]", 120), RuUITools.GetLanguage("UILuckyDiamond_Tips4", "Mingyue", 300)], Notices());

        _w.Player.Diamond = 50;
        Click("StartBtn");
        Won(30, 1);
        Announce(99, "Me_30");
        Assert.Equal(2, Notices().Count);
        // Me_30 was held back, leaving two notices. Another player's announcement brings it out as
        // well, so the count goes from 2 to 4, with the newest at the top.
        Announce(13, "Other_40");
        Assert.Equal(4, Notices().Count);
        Assert.Equal(RuUITools.GetLanguage("UILuckyDiamond_Tips4", "Other", 40), Notices()[0]);

        // The player's own win waits for the reward to show.
        _w.F.StepSeconds(8.2f);
        Click("StartBtn");
        Won(30, 2);
        // No other announcement follows this time, so the count stays at 4 until the reward shows,
        // and that alone brings the own notice to the top.
        Announce(99, "Me_60");
        Assert.Equal(4, Notices().Count);
        _w.F.StepSeconds(5.2f);
        Assert.Equal(RuUITools.GetLanguage("UILuckyDiamond_Tips4", "Me", 60), Notices()[0]);
    }

    /// <summary>
    /// The first press comes while the plate turns and is ignored. The second comes after 5.2
    /// seconds, while the reward is still showing, and closes the panel without waiting for Idle.
    /// </summary>
    [Fact]
    public void Escape_closes_the_turntable_unless_the_plate_turns()
    {
        _w.Player.Diamond = 50;
        Open();
        Click("StartBtn");
        Won(30, 1);
        _w.Tap(KeyCode.Escape);
        Assert.True(_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelTurntable));
        _w.F.StepSeconds(5.2f);
        _w.Tap(KeyCode.Escape);
        _w.F.StepUntil(() => !_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelTurntable));
    }
    private bool AwardShown => Node("PanelGetAward").GameObject.ActiveSelf;

    // Row 1 is spun: the plate then shows row 2, priced 100, from 60 on its first slot.
    [Fact]
    public void A_tap_on_the_reward_ends_it_at_once_and_the_plate_shows_the_next_spin_at_its_place()
    {
        _w.Player.Diamond = 150;
        Open();
        var start = Node("StartBtn").GameObject.GetComponent<UiButton>()!;
        Assert.Equal(("ui_xyzs_bj3", "ui_xyzs_bj3", "ui_xyzs_bj3", "150"), (start.NormalSprite, start.HoverSprite, start.PressedSprite, Text("LabelValue")));
        Assert.Equal(new System.Numerics.Vector3(0.7f, -19, 0), Node("Consume").LocalPosition);
        Click("StartBtn");
        Won(60, 1);
        // The holding is changed without an event; the label picks up 100 when the reward shows.
        _w.Player.Diamond = 100;
        _w.F.StepSeconds(5.2f);
        Assert.Equal((true, "100"), (AwardShown, Text("LabelValue")));

        // Only about 0.2 of the reward's three seconds have passed, so it is the tap that returns
        // the panel to Idle.
        Click("Mask");
        Assert.Equal((PlateStateType.Idle, false), (_panel.PlateState, AwardShown));
        Assert.Equal(("60", RuUITools.AddFontColor("100", RuUIFontColor.White)), (Text("reward0"), Text("Consume")));
        // The price went from 50 to 100, so the label moves from the two-digit place at 0.7 to the
        // three-digit one at -4.3.
        Assert.Equal(new System.Numerics.Vector3(-4.3f, -19, 0), Node("Consume").LocalPosition);
        Click("StartBtn");
        Assert.Equal(["1436 01000000", "1436 02000000"], _w.Gate.Sent());
    }

    [Fact]
    public void A_charge_frees_a_waiting_plate_and_repaints_the_price()
    {
        _w.Player.Diamond = 50;
        Open();
        Click("StartBtn");
        // One diamond below the price turns the label from white to light red, which makes the
        // repaint visible. The event also ends the wait without the ten-second limit.
        _w.Player.Diamond = 49;
        _w.Player.SendDataEvent(new Game.Core.Player.RuDataPlayer.EventChargeSuccess());
        Assert.Equal(PlateStateType.Idle, _panel.PlateState);
        Assert.Equal(RuUITools.AddFontColor("50", RuUIFontColor.LightRed), Text("Consume"));
    }

    // The diamonds shown follow the holding while the plate is idle; a spin shows them with its reward.
    [Fact]
    public void The_diamond_count_follows_the_holding_only_while_the_plate_is_idle()
    {
        _w.Player.Diamond = 50;
        Open();
        _w.Player.Diamond = 70;
        _w.Player.SendDataEvent(new Game.Core.Player.RuDataPlayer.EventSpecialValueChange());
        Assert.Equal("70", Text("LabelValue"));
        Click("StartBtn");
        Won(30, 1);
        // The plate is turning now, so the same event that brought 70 to the label must leave it
        // there.
        _w.Player.Diamond = 20;
        _w.Player.SendDataEvent(new Game.Core.Player.RuDataPlayer.EventSpecialValueChange());
        Assert.Equal("70", Text("LabelValue"));
    }

    [Fact]
    public void The_charge_button_and_the_short_of_diamonds_answer_open_the_charge_panel()
    {
        _w.Player.Diamond = 10;
        Open();
        Click("BtnValue");
        Assert.Single(_w.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelCharge);
        Click("StartBtn");
        var tips = _w.F.Tips.GetPanelRoot();
        Assert.Equal((RuUITools.GetLanguage("UIFamilyCancelAnnouce"), RuUITools.GetLanguage("UIShop_GoCharge")),
            (KaUIFind.Widget<KaUILabel>("ButtonLeftLabel", tips)!.Text, KaUIFind.Widget<KaUILabel>("ButtonRightLabel", tips)!.Text));
        Assert.Contains(RuUITools.GetLanguage("UIShop_DiamondIsNotEnough"), KaUIFind.Widget<KaUILabel>("AskInfo", tips)!.Text, StringComparison.Ordinal);
        // The right button of the question opens the charge panel a second time; the first came
        // from BtnValue, hence the count of 2.
        _w.F.Click("ButtonRight");
        Assert.Equal(2, _w.Shows.Count(s => s.Panel == (int)RuUIPanelType.UIPanelCharge));
        Assert.Empty(_w.Gate.Sent());
    }

    // The plate's curve rises evenly: half the spin's time, half its angle; still, the plate keeps no time.
    [Fact]
    public void The_plate_turns_evenly_and_a_still_plate_keeps_no_time()
    {
        _w.Player.Diamond = 50;
        Open();
        var plate = _panel.Plate!;
        // Eight slots share the circle: 360 / 8 = 45.
        Assert.Equal(45f, plate.everyItemDegree);
        // A time left over on a still plate is reset by Advance, so the next spin begins its curve
        // at zero.
        plate.totalTime = 3;
        plate.Advance(0.1f);
        Assert.Equal(0f, plate.totalTime);
        Click("StartBtn");
        Won(60, 1);
        // Half a second is a tenth of the five-second spin, so the angle is -382.5°. The transform
        // reports it within one turn: -382.5 + 720 = 337.5, which is 360 - 22.5.
        plate.Advance(0.5f);
        Assert.Equal(-3825f * 0.1f, plate.Angle, 0.5f);
        Assert.Equal(360f - 22.5f, plate.plate!.LocalEulerAngles.Z, 0.5f);
        // Results count from 1, so 1 is slot 0 and the target becomes -3600°. The time already run
        // is kept: 0.5 + 2 seconds is half the spin, hence -1800°.
        plate.SetResult(1);
        plate.Advance(2f);
        Assert.Equal(-3600f * 0.5f, plate.Angle, 0.5f);
        Assert.True(plate.isStart);
        // The plate stops itself at the end of its spin.
        plate.Advance(2.5f);
        Assert.Equal((-3600f, false), (plate.Angle, plate.isStart));
        plate.DoStart();
        Assert.True(plate.isStart);
        plate.DoStop();
        Assert.False(plate.isStart);
        plate.DoStart();
        plate.OnStop();
        Assert.False(plate.isStart);
    }

    // Two spins in a row each turn five seconds and show their reward three, with their sounds.
    [Fact]
    public void A_second_spin_turns_and_rewards_as_long_as_the_first()
    {
        _w.Player.Diamond = 1000;
        Open();
        // Sounds from opening the panel are dropped, so the list compared at the end holds those
        // of the two spins.
        _w.F.Events.Clear();
        for (var spin = 1; spin <= 2; spin++)
        {
            Click("StartBtn");
            Won(spin == 1 ? 60 : 120, spin);
            // Measured from the result, the checks fall at 4.9, 5.1, 7.9 and 8.2 seconds. Running
            // them again on the second spin shows that no time is carried over from the first.
            _w.F.StepSeconds(4.9f);
            Assert.Equal(PlateStateType.Rotating, _panel.PlateState);
            _w.F.StepSeconds(0.2f);
            Assert.Equal(PlateStateType.ShowReward, _panel.PlateState);
            _w.F.StepSeconds(2.8f);
            Assert.Equal(PlateStateType.ShowReward, _panel.PlateState);
            _w.F.StepSeconds(0.3f);
            Assert.Equal(PlateStateType.Idle, _panel.PlateState);
        }
        Assert.Equal(["ui 503547", "ui 503210", "ui 503547", "ui 503210"], _w.F.Events.Where(e => e.StartsWith("ui 5035", StringComparison.Ordinal) || e == "ui 503210"));
    }

    [Fact]
    public void The_close_button_closes_an_idle_turntable()
    {
        Open();
        // The same button is ignored during a spin. Hiding may take some frames, so the test steps
        // until the panel is gone.
        Click("CloseBtn");
        _w.F.StepUntil(() => !_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelTurntable));
    }
}
