/*
 * Checks the experience ground's control panel against a fake battle: server answers go in as
 * events through RuDataBattle.SendEvent, and the requests the panel makes come out in
 * _battle.Operations. The constructor prepares the player, battle and panel data, and Open then
 * shows the panel, so state that must be present on showing is set before Open. Clicking sends a
 * request only; counts and the super state change when an answering event arrives or, for the
 * state, when its time runs out.
 */
using Game.Config;
using Game.Core.Player;
using Game.Core.Town;
using Game.Framework;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Tests.Ui.Tips;
using Game.Features.Dungeon.Battle.Modes;

namespace Game.Tests.Ui.Battle.Modes;

/// <summary>The experience ground's answers from the server, its buttons and the refusals they meet.</summary>
public sealed class ExpGroundRepliesTests : IDisposable
{
    /// <summary>
    /// Records the panels that are shown, which lets a test check that a button opened another
    /// panel and with which command.
    /// </summary>
    private readonly ShowRecordingUIManager _ui = new();
    private readonly TipsFixture _f;
    private readonly PanelBattle _battle;
    private readonly RuDataPlayer _player;

    /// <summary>
    /// xUnit builds a new instance for each test case, so changes to the player or battle do not
    /// carry over. The defaults, VIP level 5 with its module open and 1000 diamonds, allow two
    /// purchases, at 50 and then 100.
    /// </summary>
    public ExpGroundRepliesTests()
    {
        _f = new TipsFixture(tables: [RuCfgConst.Id, RuCfgConstNum.Id, RuCfgLevelUp.Id, RuCfgVip.Id], ui: () => _ui);
        _battle = new PanelBattle(RuDungeonType.ExpGround);
        _player = _f.Add(new RuDataPlayer { Prof = RuCharJob.Monk, Level = 30, Diamond = 1000, VipLevel = 5 });
        _player.SetGameModuleState(RuGameModule.VIP, RuDataPlayer.GameModuleOpenState.Open);
        _f.Add(new RuDataBattle { Battle = _battle, DungeonType = RuDungeonType.ExpGround });
        _f.Add(new RuDataPanel());
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Shows the panel and steps until it is up, so the returned panel has already read the battle
    /// and player data.
    /// </summary>
    private RuUIPanelFightExpGround Open()
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelFightExpGround, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightExpGround));
        return (RuUIPanelFightExpGround)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelFightExpGround)!;
    }

    /// <summary>
    /// The under argument narrows the search to one subtree, which is needed for names that repeat,
    /// such as "Value" below both EquipExp and MCardExp.
    /// </summary>
    private static Engine.Transform Node(KaUIPanel panel, string name, string? under = null)
    {
        var root = under is null ? panel.GetPanelRoot()! : KaTools.FindChild(under, panel.GetPanelRoot()!, false)!;
        return KaTools.FindChild(name, root, false)!;
    }

    private static string Text(KaUIPanel panel, string name, string? under = null) =>
        Node(panel, name, under).GameObject.GetComponent<Engine.Ui.UiLabel>()!.Text;

    private static bool Shown(KaUIPanel panel, string name, string? under = null) => Node(panel, name, under).GameObject.ActiveSelf;

    private static bool Enabled(KaUIPanel panel, string name) => Node(panel, name).GameObject.GetComponent<Engine.Ui.UiButton>()!.IsEnabled;

    /// <summary>
    /// A fresh array is built on each read, so a length taken earlier stays fixed and can serve as
    /// a baseline.
    /// </summary>
    private string[] Toasts => _f.Tips.Toasts.Select(t => t.Tips).ToArray();

    /// <summary>
    /// Evaluated anew at each use, so it includes later clicks. A GetTimeType of 1 is a purchase
    /// and 0 a claim of free time.
    /// </summary>
    private IEnumerable<RuBattleBase.OpGetOrBuyExpTime> Buys => _battle.Operations.OfType<RuBattleBase.OpGetOrBuyExpTime>();

    /// <summary>
    /// The caption gives the price of the next purchase: 50 after none, 100 after one. A purchase
    /// is announced when the answer's count has risen, here from 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(1, false, new[] { "Time bought" }, "Buy (100)")]
    [InlineData(0, false, new string[0], "Buy (50)")]
    [InlineData(0, true, new string[0], "Buy (50)")]
    public void A_time_answer_sets_the_remaining_time_and_the_claim_or_buy_button_and_tells_of_a_new_purchase(
        int hadBuy, bool canClaim, string[] toasts, string buyCaption)
    {
        var panel = Open();
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds.
        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundTimeState(3725, canClaim, hadBuy));
        Assert.Equal("01:02:05", panel.RemainTime.Text);
        Assert.Equal(toasts, Toasts);
        Assert.Equal((canClaim, canClaim, !canClaim), (Shown(panel, "GetTimeBtn"), Shown(panel, "ParticlePoint", "GetTimeBtn"), Shown(panel, "BuyTimeBtn")));
        Assert.Equal(buyCaption, panel.BuyText);
        Assert.True(Enabled(panel, "OCTimeBtn"));
        // The same purchase count again must not repeat the toast, and zero time left must disable
        // the switch.
        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundTimeState(0, canClaim, hadBuy));
        Assert.False(Enabled(panel, "OCTimeBtn"));
        Assert.Equal(toasts, Toasts);
    }

    [Fact]
    public void Opening_tells_once_keeps_counting_down_and_the_state_closes_itself_when_its_time_is_spent()
    {
        var panel = Open();
        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundTimeState(3, false, 0));
        Assert.Equal(("Start", false, false), (panel.OpenCloseText, Shown(panel, "SuperStateLabel"), Shown(panel, "SuperEffect")));
        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundToggleState(true));
        Assert.Equal(["The super state is open"], Toasts);
        // A repeated answer with the state already open changes nothing and stays silent.
        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundToggleState(true));
        Assert.Equal(["The super state is open"], Toasts);
        Assert.Equal(("Pause", true, true, true), (panel.OpenCloseText, Shown(panel, "SuperStateLabel"), Shown(panel, "SuperEffect"), panel.IsInSuperState));

        // With 1.5 of 3 seconds gone the clock reads 2; the further two seconds below pass the
        // end.
        _f.StepSeconds(1.5f);
        Assert.Equal("00:00:02", panel.RemainTime.Text);
        _f.StepSeconds(2);
        Assert.Equal(("Start", false, false), (panel.OpenCloseText, panel.IsInSuperState, Enabled(panel, "OCTimeBtn")));
        // Running out closes the state locally, without asking the server to close it.
        Assert.Empty(_battle.Operations.OfType<RuBattleBase.OpOpenCloseExpTime>());
    }

    /// <summary>
    /// A null in the last column means no request is sent. One second left is too little to open
    /// with, but an open state can still be closed.
    /// </summary>
    [Theory]
    [InlineData(false, 1, null)]
    [InlineData(false, 2, true)]
    [InlineData(true, 1, false)]
    public void The_switch_opens_with_two_seconds_or_more_and_closes_an_open_state_whatever_is_left(bool open, int remain, bool? sent)
    {
        var panel = Open();
        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundTimeState(remain, false, 0));
        if (open) RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundToggleState(true));
        var toasts = Toasts.Length;
        panel.Click("OCTimeBtn");
        Assert.Equal(sent is null ? [] : [sent.Value], _battle.Operations.OfType<RuBattleBase.OpOpenCloseExpTime>().Select(o => o.OpenOrClose));
        Assert.Equal(toasts, Toasts.Length);
        // The click leaves the state as it was, because only the server's answer switches it.
        Assert.Equal(open, panel.IsInSuperState);
    }

    /// <summary>
    /// The row with the VIP module closed and 10 diamonds fails on both counts and reports the
    /// diamonds, which proves the order of the checks. With the module closed no purchases are
    /// allowed at all.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1000, null)]
    [InlineData(true, 1, 1000, null)]
    [InlineData(false, 0, 1000, "No purchases left today")]
    [InlineData(false, 0, 10, "Not enough diamonds")]
    [InlineData(true, 2, 1000, "No purchases left today")]
    [InlineData(true, 12, 1000, "No purchases left today")]
    public void The_buy_button_checks_the_funds_first_then_the_purchases_left(bool vipOpen, int hadBuy, long diamonds, string? refusal)
    {
        if (!vipOpen) _player.SetGameModuleState(RuGameModule.VIP, RuDataPlayer.GameModuleOpenState.Close);
        _player.Diamond = diamonds;
        var panel = Open();
        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundTimeState(10, false, hadBuy));
        // The baseline is taken after the time event, which itself adds a "Time bought" toast when
        // hadBuy is above zero.
        var toasts = Toasts.Length;
        panel.Click("BuyTimeBtn");
        Assert.Equal(refusal is null ? [] : [refusal], Toasts.Skip(toasts));
        Assert.Equal(refusal is null, panel.IsBuyDialogShown);
        if (refusal is null) Assert.Equal(hadBuy == 0 ? ("50", "2") : ("100", "1"), (Text(panel, "BuyNeed"), Text(panel, "RemainBuyTimes")));
        Assert.Equal(vipOpen, Shown(panel, "BuyCardBtn"));
        // The button opens the dialog at most; a purchase is sent from the dialog's own OK button.
        Assert.Empty(Buys);
    }

    [Fact]
    public void The_fight_time_counts_up_while_shown_and_a_closed_state_s_time_stands_still()
    {
        var panel = Open();
        Assert.Equal(("00:00:00", "0"), (panel.FightTime.Text, panel.TotalExp.Text));
        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundNumState(60, 0, 0, 0, 0));
        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundTimeState(600, false, 0));
        // The fight clock goes from 60 to 63.5 seconds and shows 63, while the remaining time
        // stays at 600 because the super state is not open.
        _f.StepSeconds(3.5f);
        Assert.Equal(("00:01:03", "00:10:00"), (panel.FightTime.Text, panel.RemainTime.Text));
        // The welfare event redraws the remaining time and must not alter its value.
        _player.SendDataEvent(new RuDataPlayer.EventBuyWelfareSuccess());
        Assert.Equal((600L, "00:10:00"), (panel.RemainTime.Value, panel.RemainTime.Text));
    }

    [Fact]
    public void With_no_time_left_the_switch_says_why_it_cannot_open()
    {
        var panel = Open();
        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundTimeState(0, false, 0));
        Assert.Equal("You have no boosted time left: take or buy more first",
            Node(panel, "OCTimeBtn").GameObject.GetComponent<Engine.Ui.UiButton>()!.DisabledReason?.Invoke());
    }

    [Fact]
    public void A_preview_cell_opens_its_item_s_tips_and_the_close_button_hides_the_preview()
    {
        var bag = _f.Add(new RecordingBag());
        var panel = Open();
        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundItem([new Game.Framework.Net.Records.RuNetstItemInfo(3001, 12)]));
        panel.Click("ItemPreviewBtn");
        ((Engine.Ui.IUiEventHandler)panel.ItemPreview!.Cells[0].ItemBtn!.CachedTransform.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();
        var tips = Assert.IsType<Game.Core.Bag.RuDataBag.OpShowItemUIBag>(Assert.Single(bag.Operations));
        Assert.Equal((3001, false, false), (tips.ItemId, tips.ShowBtns, tips.ShowOthers));
        // The search goes through DropItems and Btns because the purchase dialog has a CloseBtn of
        // its own.
        var close = KaTools.FindChild("CloseBtn", KaTools.FindChild("Btns", Node(panel, "DropItems"), false)!, false)!;
        ((Engine.Ui.IUiEventHandler)close.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();
        Assert.False(panel.ItemPreview.Visible);
    }

    private sealed class RecordingBag : Game.Core.Bag.RuDataBag
    {
        public List<KaDataOperate> Operations { get; } = new();

        /// <summary>
        /// The base method is not called, so an operation is recorded and has no further effect.
        /// </summary>
        public override void OnOperate(KaDataOperate operate) => Operations.Add(operate);
    }

    [Fact]
    public void A_missing_price_row_shows_no_price_refuses_and_logs()
    {
        var panel = Open();
        // No price is configured after twelve purchases, so the cost and the remaining count both
        // come back as 0 and an error is logged.
        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundTimeState(10, false, 12));
        Assert.Equal("Buy (0)", panel.BuyText);
        Assert.Equal(0, panel.GetBuyTimeCost(out var remain));
        Assert.Equal(0, remain);
        Assert.Contains("should not get here!", _f.Log.Errors);
    }

    /// <summary>
    /// Two purchases are available. The first OK leaves one, so the dialog stays open; the second
    /// uses the last, so it closes without waiting for the answer.
    /// </summary>
    [Fact]
    public void The_dialog_buys_and_closes_only_with_the_last_purchase_and_refuses_once_the_funds_are_gone()
    {
        var panel = Open();
        panel.Click("BuyTimeBtn");
        Assert.Equal(("50", "2"), (Text(panel, "BuyNeed"), Text(panel, "RemainBuyTimes")));
        panel.Click("OKBtn");
        Assert.Equal([1], Buys.Select(b => b.GetTimeType));
        Assert.True(panel.IsBuyDialogShown);

        // The answer moves the open dialog on to the next price, from 50 to 100, and the remaining
        // count from 2 to 1.
        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundTimeState(10, false, 1));
        Assert.Equal(("100", "1"), (Text(panel, "BuyNeed"), Text(panel, "RemainBuyTimes")));
        panel.Click("OKBtn");
        Assert.Equal([1, 1], Buys.Select(b => b.GetTimeType));
        Assert.False(panel.IsBuyDialogShown);

        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundTimeState(10, false, 2));
        // The handler is called although the dialog is already hidden, so OK must check again by
        // itself: first the spent purchases stop it, then the missing diamonds.
        panel.Click("OKBtn");
        _player.Diamond = 0;
        panel.Click("OKBtn");
        Assert.Equal(2, Buys.Count());
        // The first two toasts come from the server's answers, the last two from the refused
        // clicks.
        Assert.Equal(["Time bought", "Time bought", "No purchases left", "Not enough diamonds"], Toasts);
    }

    [Theory]
    [InlineData("CancelBtn")]
    [InlineData("CloseBtn")]
    public void Cancelling_or_closing_the_dialog_buys_nothing(string button)
    {
        var panel = Open();
        panel.Click("BuyTimeBtn");
        // The buttons are sought inside the dialog, since the item preview also has a CloseBtn.
        var dialog = Node(panel, "BuyTime");
        ((Engine.Ui.IUiEventHandler)KaTools.FindChild(button, dialog, false)!.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();
        Assert.False(panel.IsBuyDialogShown);
        Assert.Empty(Buys);
    }

    [Fact]
    public void Claiming_asks_for_free_time_and_the_card_button_opens_the_welfare_tab()
    {
        var panel = Open();
        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundTimeState(10, true, 0));
        panel.Click("GetTimeBtn");
        Assert.Equal([0], Buys.Select(b => b.GetTimeType));
        panel.Click("BuyCardBtn");
        // The command 4 selects the welfare tab of the gift bag panel.
        Assert.Contains(_ui.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelGiftBag && Equals(s.Cmd, 4));
    }

    [Theory]
    [InlineData(RuGiftBagType.None, "Super state left")]
    [InlineData(RuGiftBagType.WelfareRen, "Super state left (bronze card)")]
    [InlineData(RuGiftBagType.WelfareDi, "Super state left (silver card)")]
    [InlineData(RuGiftBagType.WelfareTian, "Super state left (gold card)")]
    public void The_remaining_time_is_captioned_by_the_welfare_card(RuGiftBagType card, string caption)
    {
        var panel = Open();
        _player.CurWelfareType = card;
        // Setting the card type on the player is followed by the event that makes the panel
        // rewrite its caption.
        _player.SendDataEvent(new RuDataPlayer.EventBuyWelfareSuccess());
        Assert.Equal(caption, Text(panel, "Key", "RemainTime"));
    }

    [Fact]
    public void Numbers_from_the_server_show_and_hiding_tells_the_main_screen()
    {
        var closed = 0;
        // Listening starts before the panel opens, so a message sent too early, on showing, would
        // be counted as well.
        _f.Game.DataManager.Listen<RuDataPanel.EventOnCloseExpGroundControlUI>(_ => closed++);
        var panel = Open();
        Assert.Equal(0, panel.TotalExp.Value);
        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundNumState(3725, 5000, 7, 1200, 300));
        Assert.Equal(("01:02:05", "5000", "1200", "300"),
            (panel.FightTime.Text, panel.TotalExp.Text, Text(panel, "Value", "EquipExp"), Text(panel, "Value", "MCardExp")));
        Assert.Equal(0, closed);
        _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelFightExpGround);
        Assert.Equal(1, closed);
    }

    /// <summary>
    /// No event is sent here: the remote battle replaces the fake one before Open, and the panel
    /// must fill itself from it.
    /// </summary>
    [Fact]
    public void Showing_reads_the_remote_battle_s_state_and_the_hourly_experience_of_the_hero_s_level()
    {
        var remote = new RuBattleRemote(RuDungeonType.ExpGround) { ExpGroundTotalExp = 777, ExpGroundEquipExp = 12, ExpGroundMCardExp = 34, ExpGroundIsCanGetFreeTime = true, ExpGroundHadBuyTimes = 1 };
        remote.ExpGroundFightTime.Value = 65;
        remote.ExpGroundRemainTime.Value = 600;
        // An enabled remaining time is what the panel takes as an open super state.
        remote.ExpGroundRemainTime.Enable = true;
        _f.Game.DataManager.Get<RuDataBattle>()!.Battle = remote;
        var panel = Open();
        Assert.Equal(("00:01:05", "777", "00:10:00", true), (panel.FightTime.Text, panel.TotalExp.Text, panel.RemainTime.Text, panel.IsInSuperState));
        Assert.Equal(("12", "34"), (Text(panel, "Value", "EquipExp"), Text(panel, "Value", "MCardExp")));
        Assert.Equal((true, "Buy (100)"), (Shown(panel, "GetTimeBtn"), panel.BuyText));
        // The row is keyed by job and level together, so the arguments must match the Monk of
        // level 30 set in the constructor.
        var row = _f.Game.CfgManager.GetConfig<RuCfgLevelUp>(RuCfgLevelUp.Id)!.TryGetTab(RuCfgLevelUp.ConvertTabID((int)RuCharJob.Monk, 30))!;
        Assert.Equal(row.ExpGroundPerHourExp, panel.ExpectedExp.Value);
    }
}
