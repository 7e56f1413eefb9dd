/*
 * Tests the exchange panel that turns diamonds, bound diamonds or auction gold into silver, or
 * diamonds into gold. Open shows it with a mode, null for silver and 0 for gold, and stores it in
 * _panel, which the node, text and input helpers need, so it must come first. Tests pick a source,
 * type a count and confirm, then look at the toasts, the dialog and the message sent. Server
 * answers are fed to the player as packet bytes, and a success starts the reward's flight behind a
 * mask.
 */
using Engine;
using Engine.Input;
using Engine.Ui;
using Game.Config;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Shop;

/// <summary>The gold exchange from its packaged asset; the silver rate of diamonds is 100 and that of bound diamonds 0.</summary>
public sealed class GoldExchangePanelTests : IDisposable
{
    /// <summary>
    /// Each tuple replaces column 1 of the row with that id: constant 166 is the silver rate of
    /// diamonds, 167 that of bound diamonds.
    /// </summary>
    private readonly ShopWorld _w = new([], [("Config/Const.txt", ShopWorld.PackagedWith("Config/Const.txt", (166, 1, "100"), (167, 1, "0")))]);
    private RuUIPanelGoldExchange _panel = null!;

    public void Dispose() => _w.Dispose();

    private RuUIPanelGoldExchange Open(object? mode = null)
    {
        _w.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelGoldExchange, mode);
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelGoldExchange));
        // Errors logged while the panel loads are dropped, so a test that compares the log sees
        // only what its own steps caused.
        _w.F.Log.Clear();
        return _panel = (RuUIPanelGoldExchange)_w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelGoldExchange)!;
    }

    private Transform Node(string name) => KaTools.FindChild(name, _panel.GetPanelRoot(), true)!;

    /// <summary>
    /// The search starts at the label's parent, found by name under the panel root.
    /// </summary>
    private string Text(string label) => KaUIFind.Widget<KaUILabel>(label, Node(label).Parent)!.Text;

    private KaUIInput Input => KaUIFind.Widget<KaUIInput>("InputPlace", Node("InputPlace").Parent)!;

    /// <summary>
    /// Calls the control's click handler directly, without the pointer. A toggle is preferred and a
    /// button is the fallback; a node with neither makes the call fail.
    /// </summary>
    private void Click(string name)
    {
        var go = Node(name).GameObject;
        ((IUiEventHandler?)go.GetComponent<UiToggle>() ?? go.GetComponent<UiButton>()!).OnClick();
    }

    /// <summary>
    /// Typing comes first because the panel bounds the text as it changes; the button then works on
    /// the bounded count.
    /// </summary>
    private void Confirm(string count)
    {
        Input.Text = count;
        Click("BtnOK");
    }

    private string Hint(string key) => RuUITools.GetLanguage(key);

    [Fact]
    public void The_count_stays_under_the_coin_ceiling_which_a_sum_must_stay_below()
    {
        (_w.Player.Gold, _w.Player.Diamond) = (999_999_000, 100);
        Open();
        Click("CheckDm");

        // The typed 50 is cut to 10, worth 1000 silver. That would bring the holding of
        // 999,999,000 to 1,000,000,000, which is refused; 9 ends at 999,999,900 and is sent.
        Input.Text = "50";
        Assert.Equal(("10", "1000"), (Input.Text, Text("LabelDecNum")));
        Click("BtnOK");
        Assert.Equal([Hint("UIExchange_SilverBeyond")], _w.Toasts);

        Confirm("9");
        // The payload is the code 01 and then the count as a little-endian integer, 09000000 for
        // 9.
        Assert.Equal(["1505 0109000000"], _w.Gate.Sent());
    }

    [Fact]
    public void The_gold_mode_refuses_a_gold_holding_at_the_ceiling_with_its_own_hint()
    {
        (_w.Player.AcutionGold, _w.Player.Diamond) = (RuUIPanelGoldExchange.Ceiling - 1, 10);
        // The holding is one below the ceiling, so even a count of 1 goes past it, and the hint is
        // the one for gold.
        Open(0);
        Confirm("1");
        Assert.Equal([Hint("UIExchange_GoldBeyond")], _w.Toasts);
        Assert.Empty(_w.Gate.Sent());
    }

    /// <summary>
    /// The first payload byte tells the kind of exchange: 01 diamonds to silver, 03 gold to silver,
    /// 04 diamonds to gold. The count of 2 follows as four bytes.
    /// </summary>
    [Theory]
    [InlineData(null, "CheckDm", "1505 0102000000")]
    [InlineData(null, "CheckGold", "1505 0302000000")]
    [InlineData(0, "CheckDm", "1505 0402000000")]
    public void The_request_code_follows_the_mode_and_the_source(int? mode, string source, string sent)
    {
        (_w.Player.Diamond, _w.Player.AcutionGold) = (10, 10);
        Open(mode);
        Click(source);
        Confirm("2");
        Assert.Equal([sent], _w.Gate.Sent());
    }

    [Theory]
    [InlineData(null, true, "UIExchange_ExchangeSilver", 1)]
    [InlineData(0, false, "UIExchange_ExchangeGold", 0)]
    public void The_mode_picks_the_title_the_sources_offered_and_the_first_source(int? mode, bool silverSources, string title, int source)
    {
        Open(mode);
        Assert.Equal(Hint(title), Text("LabelTitle"));
        Assert.True(Node("CheckDm").GameObject.ActiveInHierarchy);
        // Gold can be bought with diamonds only, so the other two sources are hidden in that mode.
        Assert.Equal((silverSources, silverSources), (Node("CheckDmB").GameObject.ActiveInHierarchy, Node("CheckGold").GameObject.ActiveInHierarchy));
        // Silver starts on source 1, the bound diamonds, and gold on source 0, the diamonds.
        Assert.Equal(source, _panel.Source);
    }

    [Theory]
    [InlineData("0", "1")]
    [InlineData("-7", "1")]
    [InlineData("abc", "1")]
    [InlineData("4", "4")]
    public void A_typed_count_below_one_or_unreadable_becomes_one(string typed, string shown)
    {
        Open();
        // Silver mode opens on bound diamonds, whose rate of 0 in this fixture turns a typed count
        // into 1; diamonds are chosen so that the row with 4 can keep its value.
        Click("CheckDm");
        Input.Text = typed;
        Assert.Equal(shown, Input.Text);
    }

    [Fact]
    public void An_empty_input_shows_no_result_keeps_the_count_and_is_refused()
    {
        _w.Player.Diamond = 10;
        Open();
        Click("CheckDm");
        Input.Text = "3";
        Input.Text = "";
        // Clearing the field only blanks the result; the last good count stays stored.
        Assert.Equal(("0", 3), (Text("LabelDecNum"), _panel.Count));
        // The refusal has to look at the empty text, as the stored count is still 3 and 10
        // diamonds would cover it.
        Click("BtnOK");
        Assert.Equal([Hint("UIInput_NumCannotNull")], _w.Toasts);
        Assert.Empty(_w.Gate.Sent());
    }

    [Fact]
    public void A_press_on_the_dim_beside_the_dialog_closes_it_and_sends_nothing()
    {
        Open();
        ((IUiEventHandler)Node("Dim").GameObject.GetComponent<UiEventListener>()!).OnClick();
        // Closing takes frames, so the test steps until the manager no longer reports the panel as
        // shown.
        _w.F.StepUntil(() => !_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelGoldExchange));
        Assert.Empty(_w.Gate.Sent());
    }

    [Fact]
    public void Too_few_diamonds_ask_to_charge_and_the_charge_button_reports_the_pay_page()
    {
        _w.Player.Diamond = 1;
        Open();
        Click("CheckDm");
        // The count is not cut down to the 1 diamond held; the shortage shows up only on
        // confirming, as a question.
        Confirm("2");
        Assert.True(_w.F.Tips.IsAskShown);

        _w.F.Click("ButtonRight");
        _w.F.StepUntil(() => !_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelGoldExchange));
        // The arguments are compared by content, for which the default tuple equality is not
        // enough.
        Assert.Contains(("_OnPayPage", ["金币兑换"]), _w.Calls.Select(c => (c.Method, c.Args.Cast<string>().ToArray())), new CallComparer());
        Assert.Contains(_w.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelCharge && s.Cmd is null);
        Assert.Empty(_w.Gate.Sent());
    }

    [Fact]
    public void Too_little_gold_gives_its_hint_and_sends_nothing()
    {
        _w.Player.AcutionGold = 1;
        Open();
        Click("CheckGold");
        Input.Text = "2";
        // The text turns red as soon as the count typed is more than the gold held, before
        // anything is confirmed.
        Assert.Equal(new Engine.Rendering.Color(160 / 255f, 16 / 255f, 16 / 255f, 1), Input.TextColor);
        Click("BtnOK");
        Assert.Equal([Hint("UIExchange_GoldNotEnough")], _w.Toasts);
        Assert.Empty(_w.Gate.Sent());
    }

    [Fact]
    public void A_rate_of_zero_is_logged_by_its_constant_and_the_exchange_refused()
    {
        // Plenty of bound diamonds are held, so the refusal can only come from the rate.
        _w.Player.BindDiamond = 50;
        Open();
        Input.Text = "5";
        // With a rate of 0 there is no cap to divide out, and the count falls to the minimum of 1.
        Assert.Equal("1", Input.Text);
        Click("BtnOK");
        Assert.Equal([Hint("UIExchange_Unavailable")], _w.Toasts);
        Assert.Equal(["Exchange rate constant 167 is 0; the exchange is refused"], _w.F.Log.Errors);
        Assert.Empty(_w.Gate.Sent());
    }

    [Fact]
    public void A_refused_exchange_flies_nothing_and_keeps_the_count()
    {
        _w.Player.Diamond = 10;
        Open();
        Click("CheckDm");
        Input.Text = "4";
        // The answer's first field is its result code; 10002 must be treated as a refusal even
        // though an amount of 300 follows.
        _w.Player.OnDataReceive(Read<PK_SC_GoldExchange>(Body(b => { b.WriteShort(10002); b.WriteSbyte(1); b.WriteInt(300); })));
        Assert.Equal((false, false, 4), (_panel.Flying, _panel.Masked, _panel.Count));
        Assert.True(_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelGoldExchange));
    }

    [Fact]
    public void A_success_flies_the_reward_behind_the_mask_then_redraws_the_holdings()
    {
        _w.Player.Diamond = 10;
        Open();
        Click("CheckDm");
        // The holding drops before the answer arrives, as it would after a payment, so that the
        // old 10 and the new 7 can be told apart.
        _w.Player.Diamond = 7;
        _w.Player.OnDataReceive(Read<PK_SC_GoldExchange>(Body(b =>
        {
            b.WriteShort(10001);
            b.WriteSbyte(1);
            b.WriteInt(300);
        })));

        var reward = Node("RewardContent");
        Assert.True(reward.GameObject.ActiveSelf);
        Assert.Equal("300", Text("LabelReward"));
        Assert.True(_panel.Masked);
        // The old holding stays on screen until the flight ends.
        Assert.Equal("10", Text("LabelSrcNum"));
        _w.F.StepSeconds(0.3f);
        Assert.True(reward.GameObject.ActiveSelf);
        // After 0.3 seconds the reward is under way: still visible, but off its start position.
        Assert.NotEqual(RuUIPanelGoldExchange.RewardStart, reward.LocalPosition);

        // At 0.6 seconds the flight is over, so the reward is hidden, the holding redrawn and the
        // mask lifted.
        _w.F.StepSeconds(0.3f);
        Assert.False(reward.GameObject.ActiveSelf);
        Assert.Equal("7", Text("LabelSrcNum"));
        Assert.False(_panel.Masked);
    }

    [Fact]
    public void Enter_confirms_and_Escape_closes()
    {
        _w.Player.Diamond = 10;
        Open();
        Click("CheckDm");
        Input.Text = "2";
        _w.Tap(KeyCode.Return);
        Assert.Single(_w.Gate.Sent());
        _w.Tap(KeyCode.Escape);
        // Sending alone starts no flight, so Escape can close the panel without an answer having
        // come.
        _w.F.StepUntil(() => !_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelGoldExchange));
    }

    /// <summary>
    /// Arrays compare by reference by default, so two equal argument lists would not match; this
    /// compares the method name and then the arguments one by one.
    /// </summary>
    private sealed class CallComparer : IEqualityComparer<(string, string[])>
    {
        public bool Equals((string, string[]) a, (string, string[]) b) => a.Item1 == b.Item1 && a.Item2.SequenceEqual(b.Item2);
        /// <summary>
        /// Hashes the name alone: hashing the arrays would give equal calls different values, which
        /// breaks the rule between Equals and GetHashCode.
        /// </summary>
        public int GetHashCode((string, string[]) c) => c.Item1.GetHashCode();
    }

    [Fact]
    public void The_gold_question_opens_the_exchange_on_OK_once_the_panels_that_asked_are_hidden()
    {
        _w.F.ShowPanel<RuUIPanelCharge>((int)RuUIPanelType.UIPanelCharge);
        // The panel named here is the one to hide when the question is answered with OK.
        RuGoldExchange.Ask("UILianTi_LessGold", RuUIPanelType.UIPanelCharge);
        _w.F.Host.Step(2);
        Assert.True(_w.F.Tips.IsAskShown);
        Assert.Contains(Hint("UILianTi_LessGold"), KaUIFind.Widget<KaUILabel>("AskInfo", _w.F.Tips.GetPanelRoot())!.Text);
        // Asking alone must not open the exchange; it opens after the right button is clicked.
        Assert.False(_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelGoldExchange));

        _w.F.Click("ButtonRight");
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelGoldExchange));
        Assert.False(_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelCharge));
    }
    /// <summary>
    /// A missing sprite name is returned as empty text, so it fails as a difference in the
    /// comparison.
    /// </summary>
    private string Sprite(string name) => Node(name).GameObject.GetComponent<UiSprite>()!.SpriteName ?? "";

    // The packaged gold rate is 100 and the auction gold's silver rate 10; the fixture's diamond silver rate is 100.
    [Theory]
    [InlineData(0, "CheckDm", "UIExchange_MyDiamond", RuShowCurrencyType.Diamond, "UIExchange_ExchangeD2G", "UIExchange_RewardGold", RuShowCurrencyType.AuctionGold, 100)]
    [InlineData(null, "CheckDm", "UIExchange_MyDiamond", RuShowCurrencyType.Diamond, "UIExchange_ExchangeD2S", "UIExchange_RewardSilver", RuShowCurrencyType.Gold, 100)]
    [InlineData(null, "CheckDmB", "UIExchange_MyBindDiamond", RuShowCurrencyType.BindDiamond, "UIExchange_ExchangeB2S", "UIExchange_RewardSilver", RuShowCurrencyType.Gold, 0)]
    [InlineData(null, "CheckGold", "UIExchange_MyGold", RuShowCurrencyType.AuctionGold, "UIExchange_ExchangeG2S", "UIExchange_RewardSilver", RuShowCurrencyType.Gold, 10)]
    public void The_content_shows_the_source_held_the_rate_and_the_result_of_the_count(
        int? mode, string toggle, string source, RuShowCurrencyType paid, string rate, string result, RuShowCurrencyType gained, int perUnit)
    {
        (_w.Player.Diamond, _w.Player.BindDiamond, _w.Player.AcutionGold) = (11, 12, 13);
        Open(mode);
        Click(toggle);
        Input.Text = "3";
        // The three holdings differ, 11, 12 and 13, so a label taken from the wrong source is
        // noticed.
        var held = paid switch { RuShowCurrencyType.Diamond => 11, RuShowCurrencyType.BindDiamond => 12, _ => 13 };
        Assert.Equal((Hint(source), RuUITools.CurrencySpriteName(paid), held.ToString()), (Text("LabelSrc"), Sprite("SrcIcon"), Text("LabelSrcNum")));
        Assert.Equal((Hint(rate), Hint(result), RuUITools.CurrencySpriteName(gained)), (Text("LabelRateNum"), Text("LabelDec"), Sprite("DecIcon")));
        // Three units at a rate of 100 show 300. The bound diamonds row is left out because its
        // rate of 0 does not let the count of 3 stand.
        if (perUnit > 0) Assert.Equal(((perUnit * 3).ToString(), new Engine.Rendering.Color(28 / 255f, 40 / 255f, 50 / 255f, 1)), (Text("LabelDecNum"), Input.TextColor));
    }

    [Theory]
    [InlineData("CheckDmB", "UIExchange_BindDiamondNotEnough")]
    [InlineData("CheckGold", "UIExchange_GoldNotEnough")]
    public void A_source_short_of_the_count_gives_its_hint_and_one_exactly_enough_is_not_short(string toggle, string hint)
    {
        Open();
        Click(toggle);
        Confirm("1");
        // Bound diamonds get the shortage hint although their rate is 0, so the holding is checked
        // before the rate.
        Assert.Equal([Hint(hint)], _w.Toasts);
        (_w.Player.BindDiamond, _w.Player.AcutionGold) = (1, 1);
        // The field already reads 1 and the holdings changed without an event, so the text is
        // moved to 2 and back to make the panel judge it again.
        Input.Text = "2";
        Input.Text = "1";
        Assert.Equal(new Engine.Rendering.Color(28 / 255f, 40 / 255f, 50 / 255f, 1), Input.TextColor);
        Click("BtnOK");
        // The first toast is the expected one from above and is skipped. Bound diamonds may still
        // be refused for their rate, so only the shortage hint is ruled out.
        Assert.DoesNotContain(Hint(hint), _w.Toasts.Skip(1));
    }

    // The gained coins fly to the place of their currency: silver to the left, gold to the right.
    [Theory]
    [InlineData(null, -60f)]
    [InlineData(0, 140f)]
    public void The_reward_flies_to_its_currency_and_shows_its_icon(int? mode, float x)
    {
        _w.Player.Diamond = 10;
        Open(mode);
        _w.Player.OnDataReceive(Read<PK_SC_GoldExchange>(Body(b =>
        {
            b.WriteShort(10001);
            // The second field says what was gained: 1 for silver, 0 for gold.
            b.WriteSbyte((sbyte)(mode is null ? 1 : 0));
            b.WriteInt(300);
        })));
        Assert.Equal(RuUITools.CurrencySpriteName(mode is null ? RuShowCurrencyType.Gold : RuShowCurrencyType.AuctionGold), Sprite("RewardIcon"));
        var reward = Node("RewardContent");
        Assert.Equal(new System.Numerics.Vector3(-78, -34, 0), reward.LocalPosition);
        // Enter waits while the reward flies.
        Input.Text = "1";
        _w.Tap(KeyCode.Return);
        Assert.Empty(_w.Gate.Sent());
        // Half the flight. Silver travels 18 units, from -78 to -60, so the range allows 1.8 to
        // 8.1; gold travels 218, so 21.8 to 98.1. A straight, unaccelerated flight would be at
        // half and fail.
        _w.F.StepSeconds(0.25f);
        // Easing in: a quarter of the way at half the time.
        Assert.InRange(MathF.Abs(reward.LocalPosition.X + 78), MathF.Abs(x + 78) * 0.1f, MathF.Abs(x + 78) * 0.45f);
        // At 0.35 seconds the reward must still be visible; the next step reaches 0.5 seconds,
        // where it must be gone.
        _w.F.StepSeconds(0.1f);
        Assert.True(reward.GameObject.ActiveSelf);
        _w.F.StepSeconds(0.15f);
        Assert.False(reward.GameObject.ActiveSelf);
    }
    // The first source shows selected, the count field takes the keys, and the mask blocks the panel's own buttons.
    [Theory]
    [InlineData(null, "CheckDmB")]
    [InlineData(0, "CheckDm")]
    public void The_opening_selects_the_first_source_focuses_the_count_and_masks_above_the_panel(int? mode, string first)
    {
        Open(mode);
        Assert.True(Node(first).GameObject.GetComponent<UiToggle>()!.Value);
        Assert.True(KaStarter.TextInputHasFocus());
        // The search includes inactive objects, since the mask need not be active while nothing
        // flies, and exactly one must exist.
        var mask = _panel.GetPanelRoot()!.GameObject.GetComponentsInChildren<RuBhvUIMask>(true).Single();
        // Five above the panel's own depth, so the mask lies over the panel's buttons.
        Assert.Equal(_panel.PanelDepth + 5, mask.GameObject.GetComponent<UiPanel>()!.Depth);
    }

    // A source chosen after typing bounds the count again by its own cap: 10 for diamonds, 100 for auction gold.
    [Fact]
    public void Choosing_another_source_bounds_the_typed_count_again()
    {
        (_w.Player.Gold, _w.Player.AcutionGold) = (999_999_000, 100);
        Open();
        Click("CheckGold");
        Input.Text = "50";
        Assert.Equal("50", Input.Text);
        // The room below the ceiling is 1000 silver. Gold at 10 each allows 100, so 50 stood;
        // diamonds at 100 each allow 10, and the text is cut without being typed again.
        Click("CheckDm");
        Assert.Equal("10", Input.Text);
    }
}
