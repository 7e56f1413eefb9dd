/*
 * Runs the lottery panel inside a ShopWorld and checks what its nodes show and what leaves for the
 * server. Open fills the bag, registers RuDataLottery, shows the panel and swaps both figures for
 * doubles; the look-up helpers read the panel it leaves in _panel, so they come after it. Clicks
 * go straight to the button handlers, while server replies are handed to
 * RuDataLottery.OnDataReceive and usually followed by a host step so the panel can react. A draw's
 * show moves on when a test empties ModelDouble.Playing and steps time, after which the request
 * appears in Gate.Sent().
 */
using Engine;
using Engine.Animation;
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Features.Shop;
using Game.Framework;
using Game.Framework.Ui;
using Game.Scene.Preview;
using Game.Ui;

namespace Game.Tests.Features.Shop;

/// <summary>The lottery panel from its packaged asset, with model views that finish their clip when told.</summary>
public sealed class LotteryPanelTests : IDisposable
{
    private const string EffectFile = "Effects/Ui/401580.json";

    // The shop world copies only tables and UI; the lottery effect comes along so its named parts can be found.
    private readonly ShopWorld _w = new([RuCfgLottery.Id], [(EffectFile, File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), EffectFile)))]);

    /// <summary>
    /// xUnit builds a new instance of this class for each test case, so a world, its bag and its
    /// panel are not shared between cases and go away here.
    /// </summary>
    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Stands in for a figure's model view. It has no clock: a clip counts as playing until a test
    /// empties Playing or the panel starts another one, so tests decide when the show moves on.
    /// </summary>
    private sealed class ModelDouble : IRuModelClipView
    {
        /// <summary>
        /// Holds the last clip name passed to PlayAnim. Setting it to "" makes IsPlaying false for
        /// the running clip, which the panel takes as the clip's end.
        /// </summary>
        public string Playing = "";
        /// <summary>
        /// Ready is the answer Prepare gives, so clearing it makes the figure look unloaded.
        /// FromStart keeps the reset flag of the last PlayAnim call, which tells a clip begun at
        /// its first frame from one that was not.
        /// </summary>
        public bool Ready = true, FromStart;
        public bool Prepare() => Ready;
        /// <summary>
        /// Records the name and the reset flag and drops speed, fade and mode, so these tests do
        /// not notice a change in those three.
        /// </summary>
        public void PlayAnim(string name, float speed, float fadeLength, PlayMode mode, bool isResetNormalizedTime) => (Playing, FromStart) = (name, isResetNormalizedTime);
        public bool IsPlaying(string name) => Playing == name;
    }

    /// <summary>
    /// The row number picks both the span and the expected text, because a TimeSpan cannot be an
    /// attribute argument.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_countdown_takes_the_hour_the_minute_or_the_last_minute_form(int row, bool lastMinute)
    {
        // The last span is one day and 30 minutes and must read "24 h 30 min 0 s", so the hours
        // are the total, not the hour part, which would be 0. The second span has no full hour and
        // drops the hour part; 30 seconds switches to the last-minute text and sets the flag.
        var spans = new[] { new TimeSpan(1, 0, 5), new TimeSpan(0, 59, 59), new TimeSpan(0, 0, 30), new TimeSpan(1, 0, 30, 0) };
        var (text, last) = RuUIPanelLottery.Countdown(spans[row]);
        var expected = row switch
        {
            0 => RuUITools.GetLanguage("UILottery_TimeShow", "[8a5a00]1 h 0 min 5 s[-]"),
            1 => RuUITools.GetLanguage("UILottery_TimeShow", "[8a5a00]59 min 59 s[-]"),
            3 => RuUITools.GetLanguage("UILottery_TimeShow", "[8a5a00]24 h 30 min 0 s[-]"),
            _ => RuUITools.GetLanguage("UILottery_OneMinute", 30),
        };
        Assert.Equal((expected, lastMinute), (text, last));
    }

    /// <summary>
    /// The four cases are the ends of both rows. Index 4 closes the upper row at x 280, and index 5
    /// must wrap back to x -280 and drop 160, from y 118 to -42.
    /// </summary>
    [Theory]
    [InlineData(0, -280, 118)]
    [InlineData(4, 280, 118)]
    [InlineData(5, -280, -42)]
    [InlineData(9, 280, -42)]
    public void Ten_awards_stand_in_two_rows_of_five(int k, int x, int y) =>
        Assert.Equal(new System.Numerics.Vector3(x, y, 0), RuUIPanelLottery.CellPosition(k));

    /// <summary>
    /// Null until Open has run. The tests feed server replies to this module and read its counters
    /// back.
    /// </summary>
    private RuDataLottery _lottery = null!;
    /// <summary>
    /// Node, Any, Label and Click read the panel through this field, so a test that hides and
    /// reopens the panel must store the new instance here.
    /// </summary>
    private RuUIPanelLottery _panel = null!;
    /// <summary>
    /// _epic is passed as the first view and plays the gold draws; _legend is the second and plays
    /// the diamond draws.
    /// </summary>
    private readonly ModelDouble _epic = new(), _legend = new();

    /// <summary>Opens the panel with gold and diamond tickets in the bag and both free draws used up until later.</summary>
    private void Open(int goldTickets = 0, int diamondTickets = 0, bool freeDue = false, int goldUsed = 0, int diamondUsed = 0, int tens = 0)
    {
        // The gold ticket is a consumable, the diamond ticket a material, as the item table has them.
        if (goldTickets > 0) _w.Bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 0, Tableid = 2001, Num = goldTickets });
        // Diamond tickets go into the material bag under table id 2010. Adding them under the
        // consumable type used for gold tickets would not match the item table.
        if (diamondTickets > 0) _w.Bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 0, Tableid = 2010, Num = diamondTickets });
        _lottery = _w.F.Add(new RuDataLottery());
        // Two hours after the world's clock, in Unix seconds at offset zero. That keeps both free
        // draws waiting, with a countdown far from its last minute.
        var later = (int)new DateTimeOffset(ShopWorld.Now.AddHours(2), TimeSpan.Zero).ToUnixTimeSeconds();
        // With freeDue no info message is sent at all, and the module's starting state, in which
        // the free draws are due, stays in force. The used counts and tens are then ignored, so
        // passing them together with freeDue has no effect.
        if (!freeDue) _lottery.OnDataReceive(LotteryModuleTests.Info(goldUsed, later, diamondUsed, later, tens));
        _w.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelLottery, null);
        // The panel has to be reported as shown before it is fetched and cast below, so the host
        // is stepped until then.
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelLottery));
        _panel = (RuUIPanelLottery)_w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelLottery)!;
        // Must come after the panel is shown and before any draw: from here on the clips run on
        // the doubles, and a test can end them.
        _panel.UseModelViews(_epic, _legend);
        // Drops what opening logged, so a later check of the log sees just what the test itself
        // caused.
        _w.F.Log.Clear();
    }

    /// <summary>
    /// Finds the parent first and the node inside it. Both draw blocks hold nodes with the same
    /// names, such as BtnOne and LblOneNum, so a search by name alone could land in the wrong
    /// block.
    /// </summary>
    private Transform Node(string name, string under) => KaTools.FindChild(name, KaTools.FindChild(under, _panel.GetPanelRoot(), true)!, true)!;

    /// <summary>
    /// Starts the widget search at the parent of the node found, so the label comes from the same
    /// block even where its name occurs twice.
    /// </summary>
    private string Label(string name, string under) => KaUIFind.Widget<KaUILabel>(name, Node(name, under).Parent)!.Text;

    /// <summary>
    /// Calls the button's handler directly, without pointer or hit test. A mask or a hidden parent
    /// therefore does not stop a click made here; what lies on top has to be checked separately.
    /// </summary>
    private void Click(string button, string under) => ((IUiEventHandler)Node(button, under).GameObject.GetComponent<UiButton>()!).OnClick();

    /// <summary>
    /// The text of the question window, which belongs to the shared tips panel and not to the
    /// lottery panel.
    /// </summary>
    private string AskText => KaUIFind.Widget<KaUILabel>("AskInfo", _w.F.Tips.GetPanelRoot())!.Text;

    /// <summary>
    /// The titles of the question's buttons in left, centre, right order. Inactive buttons are left
    /// out, so the list's length also tells how many answers are offered.
    /// </summary>
    private List<string> AskTitles()
    {
        var tips = _w.F.Tips.GetPanelRoot();
        return [.. new[] { "ButtonLeft", "ButtonCenter", "ButtonRight" }.Where(b => KaTools.FindChild(b, tips, false)!.GameObject.ActiveSelf)
            .Select(b => KaUIFind.Widget<KaUILabel>(b + "Label", tips)!.Text)];
    }

    /// <summary>
    /// Searches the whole panel, so it suits names that occur once or cases where the first match
    /// will do. For a node found in both blocks use Node with its block.
    /// </summary>
    private GameObject Any(string name) => KaTools.FindChild(name, _panel.GetPanelRoot(), false)!.GameObject;

    [Theory]
    [InlineData(10, false, "BtnTen", "10/10", RuLotteryOperateType.LotteryOperateType_Item)]
    [InlineData(9, false, "BtnTen", "90000", RuLotteryOperateType.LotteryOperateType_Money)]
    [InlineData(1, false, "BtnOne", "1/1", RuLotteryOperateType.LotteryOperateType_Item)]
    [InlineData(0, true, "BtnOne", null, RuLotteryOperateType.LotteryOperateType_Free)]
    public void The_gold_payment_follows_the_tickets_and_the_free_draw(int tickets, bool freeDue, string button, string? cost, RuLotteryOperateType paid)
    {
        // Enough for the 90000 of a ten-draw, so the cases that fall back to gold start the draw
        // instead of being sent to the exchange.
        _w.Player.Gold = 1_000_000;
        Open(goldTickets: tickets, freeDue: freeDue);
        // Tickets pay only if they cover the whole draw: 10 held show "10/10", while 9 held show
        // the full price of 90000 and are not used in part. The free case passes null because its
        // price label is hidden.
        if (cost is not null) Assert.Equal(cost, Label(button == "BtnTen" ? "LblTenNum" : "LblOneNum", "BtnBaoshanQ"));
        // A free one-draw reads "Free" where its price stands, with no currency beside it; a paid one its price and currency.
        Assert.Equal(freeDue, Node("LblOneFree", "BtnBaoshanQ").GameObject.ActiveSelf);
        Assert.Equal(!freeDue, Node("Spritecurrency0", "BtnBaoshanQ").GameObject.ActiveSelf && Node("LblOneNum", "BtnBaoshanQ").GameObject.ActiveSelf);
        Click(button, "BtnBaoshanQ");
        // PendingDraw is filled by the click itself. The request goes out later, when the show
        // ends, so the payment can be checked here without playing it.
        Assert.Equal(paid, _panel.PendingDraw.LotteryOpType);
        Assert.True(_panel.ShowPlaying);
    }

    /// <summary>The packaged rows allow 5 free gold draws and 1 free diamond draw.</summary>
    [Theory]
    [InlineData(4, 0, true, true)]
    [InlineData(5, 1, false, true)]
    public void Only_the_gold_block_drops_its_countdown_once_its_free_draws_are_used(int goldUsed, int diamondUsed, bool goldCountdown, bool diamondCountdown)
    {
        // Both blocks wait two hours here. With 4 of 5 gold draws used one is still to come, so
        // its countdown stays; with 5 of 5 it goes, while the diamond block keeps its countdown
        // even at 1 of 1.
        Open(goldUsed: goldUsed, diamondUsed: diamondUsed);
        Assert.Equal((goldCountdown, diamondCountdown),
            (Node("LblLastTime", "BtnBaoshanQ").GameObject.ActiveSelf, Node("LblLastTime", "BtnBaoshanS").GameObject.ActiveSelf));
    }

    [Fact]
    public void The_preview_opens_on_the_gold_prizes_named_under_their_cells_and_its_tab_shows_the_diamond_ones()
    {
        // Expected names come from the preview list of the row in the lottery table, so a change
        // to the table does not break the test, but the order of the cells must follow the list.
        Open();
        var root = _panel.GetPanelRoot()!;
        // Leaves out labels on inactive objects, so unused cells do not add names. It is a local
        // function so that it reads the cells afresh after the tab changes.
        string[] Shown() => [.. KaTools.FindChild("ItemPreview", root, true)!.GameObject.GetComponentsInChildren<UiLabel>(false).Where(l => l.GameObject.Name == "LabelName").Select(l => l.Text)];
        string[] Names(int row) => [.. KaGameServices.Table<RuCfgLottery>()!.TryGetTab(row)!.PreviewItemList!.Select(id => RuUITools.GetItemColorName(id, false))];
        ((IUiEventHandler)KaTools.FindChild("ShowAll", root, true)!.GameObject.GetComponent<UiButton>()!).OnClick();
        Assert.Equal(Names(RuCfgLottery.GoldDraw), Shown());

        // Setting the toggle's value is what switches the tab; no click is sent. The cells must be
        // refilled at once, as no host step follows.
        KaTools.FindChild("Toggle1", root, true)!.GameObject.GetComponent<UiToggle>()!.Value = true;
        Assert.Equal(Names(RuCfgLottery.DiamondDraw), Shown());
    }

    [Fact]
    public void Offline_a_draw_says_it_needs_the_server_and_starts_no_show()
    {
        // The free draw is due, so neither gold nor tickets can be the reason the draw is refused.
        Open(freeDue: true);
        var net = _w.F.Game.NetManager;
        // The town's offline start: no server connected, the client answering itself.
        net.OnQuit();
        // The reply function returns null, so the client has no answer of its own to give to a
        // request. The step that follows lets the net manager enter the offline state that is
        // asserted next.
        net.OfflineReply = _ => null;
        _w.F.Host.Step();
        Assert.True(net.IsPlayingOffline);
        Click("BtnOne", "BtnBaoshanQ");
        Assert.False(_panel.ShowPlaying);
        Assert.Contains(RuUITools.GetLanguage(RuUITools.NeedsServerKey), _w.F.Tips.Toasts.Select(t => t.Tips));
        // Checked through the whole hierarchy: the refusal must leave the first view and its
        // button in place, so the player can go on.
        Assert.True(Node("BtnOne", "BtnBaoshanQ").GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Escape_closes_the_preview_first_then_the_panel()
    {
        Open();
        Click("ShowAll", "UIPanelLottery");
        // One tap may close just one layer. The first takes the preview and must leave the panel
        // shown; the second takes the panel.
        _w.Tap(Engine.Input.KeyCode.Escape);
        Assert.False(Node("ItemPreview", "UIPanelLottery").GameObject.ActiveSelf);
        Assert.True(_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelLottery));
        _w.Tap(Engine.Input.KeyCode.Escape);
        Assert.False(_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelLottery));
    }

    [Fact]
    public void Escape_closes_the_help_window_over_the_panel_first_then_the_panel()
    {
        _w.F.Add(new Game.Core.Town.RuDataPanel());
        Open();
        Click("BtnHelp", "UIPanelLottery");
        var ui = _w.F.Game.UIManager;
        // The help text stands in a separate panel, which has to be shown before its labels can be
        // read.
        _w.F.StepUntil(() => ui.IsShow((int)RuUIPanelType.UIPanelDescription));
        var help = ui.GetPanel((int)RuUIPanelType.UIPanelDescription)!.GetPanelRoot();
        Assert.Equal(RuUITools.GetLanguage("UILottery_Help"), KaUIFind.Widget<KaUILabel>("Title", help)!.Text);
        Assert.Contains(RuUITools.GetLanguage("UILottery_Info"), KaUIFind.Widget<KaUILabel>("LabelArea", help)!.Text, StringComparison.Ordinal);
        // The help window lies on top and must use up this tap. If the tap reached the panel below
        // as well, the lottery would close too and the next check would fail.
        _w.Tap(Engine.Input.KeyCode.Escape);
        Assert.False(ui.IsShow((int)RuUIPanelType.UIPanelDescription));
        Assert.True(ui.IsShow((int)RuUIPanelType.UIPanelLottery));
        _w.Tap(Engine.Input.KeyCode.Escape);
        Assert.False(ui.IsShow((int)RuUIPanelType.UIPanelLottery));
    }

    [Fact]
    public void The_packaged_effect_brings_its_four_draw_effects_switched_off()
    {
        Open();
        // The effects are loaded after the panel shows, and their slots are null until then. The
        // first slot being filled is taken as the sign that all are in; a slot still null would
        // fail the check below.
        _w.F.StepUntil(() => _panel.Effects[0] is not null);
        Assert.All(_panel.Effects, e => Assert.False(e!.GameObject.ActiveSelf));
    }

    [Fact]
    public void The_draw_goes_out_only_once_the_show_has_played()
    {
        // Follows a ten-draw through its stages: opening clip, loop, request. With no tickets held
        // it is paid with 90000 gold.
        _w.Player.Gold = 1_000_000;
        Open();
        Click("BtnTen", "BtnBaoshanQ");
        Assert.Equal("choushici", _epic.Playing);
        Assert.True(_panel.Masked);
        // The double still reports the opening clip as playing, so a step must change nothing and
        // send nothing.
        _w.F.Host.Step();
        Assert.Empty(_w.Gate.Sent());

        // Ends the opening clip. The panel notices on its next step and goes over to the looping
        // clip.
        _epic.Playing = "";
        _w.F.Host.Step();
        Assert.Equal("choushici_xunhuan", _epic.Playing);
        // The loop is timed and does not wait for the double: after 50 steps nothing has gone out,
        // after 60 the request has. A change to the loop's length or to the host's step length can
        // break these two counts.
        for (var i = 0; i < 50; i++) _w.F.Host.Step();
        Assert.Empty(_w.Gate.Sent());
        for (var i = 0; i < 10; i++) _w.F.Host.Step();
        // The last byte is the number of draws in hexadecimal, 0A for ten; the diamond one-draw
        // further down ends in 01. The two bytes before it differ with the kind and the payment.
        Assert.Equal(["1073 01030A"], _w.Gate.Sent());
        Assert.Equal(("idle", false), (_epic.Playing, _panel.Masked));
    }

    [Fact]
    public void A_diamond_draw_without_tickets_asks_to_buy_them_and_a_diamond_short_asks_to_charge()
    {
        // One diamond short of a single ticket and no bound ones to make it up, so the purchase
        // must fail on its last unit.
        var price = RuCfgConst.GetConstValue(RuConstsType.DiamondLotteryTicketPrice);
        (_w.Player.Diamond, _w.Player.BindDiamond) = (price - 1, 0);
        Open();
        Click("BtnOne", "BtnBaoshanS");
        Assert.False(_panel.ShowPlaying);
        Assert.Contains(RuUITools.GetLanguage("UILottery_BuyDiamond", 1, price), AskText, StringComparison.Ordinal);
        Assert.Equal([RuUITools.GetLanguage("UI_Cancel"), RuUITools.GetLanguage("UIGoldExChange_BtnBuy")], AskTitles());
        // Agreeing to buy is not enough: the balance is checked after this answer, and a second
        // question replaces the first. Nothing may have been sent by then.
        _w.F.Click("ButtonRight");
        _w.F.Host.Step();
        Assert.Contains(RuUITools.GetLanguage("UIShop_DiamondIsNotEnough"), AskText, StringComparison.Ordinal);
        Assert.Empty(_w.Gate.Sent());
        // Accepting the second question leads out of the lottery, so the charge panel is shown and
        // the lottery panel hidden.
        _w.F.Click("ButtonRight");
        Assert.Contains(("_OnPayPage", "抽奖"), _w.Calls.Select(c => (c.Method, c.Args.FirstOrDefault() as string)));
        Assert.Contains(_w.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelCharge);
        Assert.Contains((int)RuUIPanelType.UIPanelLottery, _w.Hides);
    }

    [Fact]
    public void Diamonds_and_bound_diamonds_equal_to_the_price_buy_the_tickets()
    {
        // The price less one in diamonds plus one bound diamond gives exactly the price. Both
        // purses count together, and an equal sum is enough.
        var price = RuCfgConst.GetConstValue(RuConstsType.DiamondLotteryTicketPrice);
        (_w.Player.Diamond, _w.Player.BindDiamond) = (price - 1, 1);
        Open();
        Click("BtnOne", "BtnBaoshanS");
        _w.F.Click("ButtonRight");
        // The price's own four bytes close the message, so the expected text follows the
        // constant's table value instead of a fixed number.
        Assert.Equal(["1434 0100" + Game.Tests.Net.NetBytes.ToHex(BitConverter.GetBytes(price))], _w.Gate.Sent());
    }

    [Fact]
    public void Tickets_bought_up_to_two_start_the_ten_draw_which_asks_for_eight_more()
    {
        // Two tickets are more than a one-draw needs, so the panel goes for the ten-draw, finds 10
        // - 2 = 8 missing and asks for those at 8 times the price.
        Open(diamondTickets: 2);
        // The purchase reply is what makes the panel look at the tickets again; it does not add
        // any to the bag here, so the bag must be filled beforehand.
        _lottery.OnDataReceive(Game.Tests.Net.NetBytes.Read<PK_SC_BuyLotteryTickets>(Game.Tests.Net.NetBytes.Body(b => b.WriteShort(10001))));
        _w.F.Host.Step();
        var price = RuCfgConst.GetConstValue(RuConstsType.DiamondLotteryTicketPrice);
        Assert.Contains(RuUITools.GetLanguage("UILottery_BuyDiamond", 8, 8 * price), AskText, StringComparison.Ordinal);
    }

    // The panel's own model views on its draw areas, whatever stands in for them in the show.
    private bool[] FiguresShown() =>
        [.. new[] { "EpicModelTextrue", "LegendModelTextrue" }.Select(name => Node(name, "UIPanelLottery").GameObject.GetComponent<UiTexture>()!.IsActiveAndEnabled)];

    [Fact]
    public void A_result_of_another_count_still_shows_the_result_view_and_counts_the_draws()
    {
        // Three awards fit neither the single view nor the grid of ten. The panel must still leave
        // the first view, and the counter must still grow by what was received.
        Open();
        _lottery.OnDataReceive(LotteryModuleTests.Draw(RuLotteryType.LotteryType_Diamond, RuLotteryOperateType.LotteryOperateType_Item, 3));
        _w.F.Host.Step();
        // 8 is the diamond total the info message in Open sets; the gold total starts at 7. The
        // awards are added to these.
        Assert.Equal(8 + 3, _lottery.DiamondAllNums);
        Assert.True(Node("UIContainMain", "UIPanelLottery").GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void A_result_fills_its_view_and_a_failed_draw_brings_the_first_view_back(int awards)
    {
        Open();
        // Records that both figures are shown beforehand, so the later false values are known to
        // come from the result.
        Assert.Equal([true, true], FiguresShown());
        _lottery.OnDataReceive(LotteryModuleTests.Draw(RuLotteryType.LotteryType_Gold, RuLotteryOperateType.LotteryOperateType_Money, awards));
        _w.F.Host.Step();
        Assert.True(Node("UIContainMain", "UIPanelLottery").GameObject.ActiveSelf);
        // The grid belongs to ten awards alone; a single prize has its own cell.
        Assert.Equal(awards == 10, Node("ContainerItems", "UIContainMain").GameObject.ActiveSelf);
        Assert.Equal(7 + awards, _lottery.GoldAllNums);
        // The prizes lie over the draw areas: no figure shows through between them.
        Assert.Equal([false, false], FiguresShown());

        // Confirming the prizes is the ordinary way back to the first view, and the figures must
        // return with it.
        Click("BtnMaketrue", "UIContainMain");
        _w.F.Host.Step();
        Assert.Equal([true, true], FiguresShown());
        // A reply with code 10002 and no awards stands for a failed draw. It must not open the
        // result view.
        _lottery.OnDataReceive(LotteryModuleTests.Draw(RuLotteryType.LotteryType_Gold, RuLotteryOperateType.LotteryOperateType_Money, 0, code: 10002));
        _w.F.Host.Step();
        Assert.True(Node("UIContainFirst", "UIPanelLottery").GameObject.ActiveSelf);
        Assert.False(Node("UIContainMain", "UIPanelLottery").GameObject.ActiveSelf);
        Assert.Equal(-1, _panel.CurMoneyType);
    }
    /// <summary>
    /// A sprite without a name reads as "", so a comparison fails with readable text instead of a
    /// null.
    /// </summary>
    private string Sprite(string name, string under) => Node(name, under).GameObject.GetComponent<UiSprite>()!.SpriteName ?? "";

    /// <summary>
    /// Reads price and icon together, because they must change together: a ticket count beside a
    /// gold icon would be wrong even though each is valid alone.
    /// </summary>
    private (string Text, string Icon) Cost(string label, string icon, string under) => (Label(label, under), Sprite(icon, under));

    private static string Icon(RuShowCurrencyType type) => RuUITools.CurrencySpriteName(type);

    /// <summary>
    /// Turns a world time into the Unix seconds used in the info message, counting it as offset
    /// zero. DateTimeOffset throws for a DateTime of local kind on a machine with another offset,
    /// so the value passed must not be of that kind.
    /// </summary>
    private static int At(DateTime local) => (int)new DateTimeOffset(local, TimeSpan.Zero).ToUnixTimeSeconds();

    // The packaged gold draw costs 10000 once and 90000 ten times, or one ticket; the diamond draw one ticket once and ten for ten.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3)]
    [InlineData(10, 12)]
    public void A_block_without_a_free_draw_shows_its_costs_by_the_tickets_held(int goldTickets, int diamondTickets)
    {
        // With 1 gold ticket the one-draw turns to "1/1" while the ten-draw stays at 90000 gold;
        // at 10 both show tickets. The diamond block has no gold price to fall back on and shows
        // "0/1" and "0/10" even with none held.
        Open(goldTickets, diamondTickets);
        Assert.Equal(goldTickets == 0 ? ("10000", Icon(RuShowCurrencyType.Gold)) : ($"{goldTickets}/1", Icon(RuShowCurrencyType.GoldFreeTicket)),
            Cost("LblOneNum", "Spritecurrency0", "BtnBaoshanQ"));
        Assert.Equal(goldTickets >= 10 ? ($"{goldTickets}/10", Icon(RuShowCurrencyType.GoldFreeTicket)) : ("90000", Icon(RuShowCurrencyType.Gold)),
            Cost("LblTenNum", "Spritecurrency1", "BtnBaoshanQ"));
        Assert.Equal(($"{diamondTickets}/1", Icon(RuShowCurrencyType.DiamondFreeTicket)), Cost("LblOneNum", "Spritecurrency0", "BtnBaoshanS"));
        Assert.Equal(($"{diamondTickets}/10", Icon(RuShowCurrencyType.DiamondFreeTicket)), Cost("LblTenNum", "Spritecurrency1", "BtnBaoshanS"));
        // Open has put both free draws two hours off, so each block must show its countdown and
        // neither the red point nor the count of free draws.
        foreach (var block in new[] { "BtnBaoshanQ", "BtnBaoshanS" })
            Assert.Equal((false, false, true), (Node("Red", block).GameObject.ActiveSelf, Node("LblFreeTimes", block).GameObject.ActiveSelf, Node("LblLastTime", block).GameObject.ActiveSelf));
    }

    // A free draw is due once its time has passed, while draws of the five (gold) or the one (diamond) are left.
    [Theory]
    [InlineData(2, 0, -1, true, true)]
    [InlineData(4, 0, -1, true, true)]
    [InlineData(5, 0, -1, false, true)]
    [InlineData(2, 0, 0, false, false)]
    [InlineData(0, 1, -1, true, false)]
    public void A_due_free_draw_shows_the_draws_left_and_the_red_point(int goldUsed, int diamondUsed, int secondsToBegin, bool due, bool diamondDue)
    {
        // Pays for the cases in which no free draw is due, so the click at the end starts a gold
        // draw.
        _w.Player.Gold = 1_000_000;
        Open(freeDue: true);
        var begin = At(ShopWorld.Now.AddSeconds(secondsToBegin));
        // The start time must lie strictly in the past: one second ago is due, the same second is
        // not. Both kinds get the same time, so the differences between the blocks come from their
        // used counts.
        _lottery.OnDataReceive(LotteryModuleTests.Info(goldUsed, begin, diamondUsed, begin));
        // Refreshes by hand instead of waiting for the panel's own once-a-second refresh.
        _panel.RefreshPanel();
        // The countdown needs two things: the draw is not due, and gold draws are left. With 5
        // used there is neither a free draw nor a countdown, just the price.
        Assert.Equal((due, due, !due, !due && goldUsed < 5), (Node("Red", "BtnBaoshanQ").GameObject.ActiveSelf, Node("LblFreeTimes", "BtnBaoshanQ").GameObject.ActiveSelf,
            Node("LblOneNum", "BtnBaoshanQ").GameObject.ActiveSelf, KaTools.FindChild("LblLastTime", Any("BtnBaoshanQ").Transform, false)!.GameObject.ActiveSelf));
        // The text gives the draws left and the limit, so 2 used reads 3 of 5.
        if (due) Assert.Equal(RuUITools.GetLanguage("UILottery_Free", 5 - goldUsed, 5), Label("LblFreeTimes", "BtnBaoshanQ"));
        Assert.Equal(diamondDue, Node("Red", "BtnBaoshanS").GameObject.ActiveSelf);
        // Each block's one-draw is free by its own kind's state.
        Click("BtnOne", "BtnBaoshanQ");
        Assert.Equal(due ? RuLotteryOperateType.LotteryOperateType_Free : RuLotteryOperateType.LotteryOperateType_Money, _panel.PendingDraw.LotteryOpType);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(90, false)]
    public void The_countdown_flashes_only_in_its_last_minute_and_stops_when_the_draw_is_free(int seconds, bool flashes)
    {
        // 30 seconds falls in the last minute and 90 does not, so the two cases lie on either side
        // of the flashing limit.
        Open(freeDue: true);
        var begin = At(ShopWorld.Now.AddSeconds(seconds));
        _lottery.OnDataReceive(LotteryModuleTests.Info(0, begin, 0, begin));
        _panel.RefreshPanel();
        foreach (var block in new[] { "BtnBaoshanQ", "BtnBaoshanS" })
        {
            Assert.Equal(RuUIPanelLottery.Countdown(TimeSpan.FromSeconds(seconds)).Text, Label("LblLastTime", block));
            Assert.Equal(flashes, Node("LblLastTime", block).GameObject.GetComponent<TweenColor>()!.Enabled);
        }
        // Gives a running flash time to move off its start. Without this the zero factor checked
        // below would hold even if the flash were merely switched off and not reset.
        _w.F.StepSeconds(0.2f);
        // Moves both start times one second into the past, so the draws fall due and the countdown
        // has nothing left to show.
        _lottery.OnDataReceive(LotteryModuleTests.Info(0, At(ShopWorld.Now.AddSeconds(-1)), 0, At(ShopWorld.Now.AddSeconds(-1))));
        _panel.RefreshPanel();
        // A factor of 0 matters as well as the switch: a label stopped halfway would keep a colour
        // from the middle of the flash.
        var tween = Any("LblLastTime").GetComponent<TweenColor>()!;
        Assert.Equal((false, 0f), (tween.Enabled, tween.Factor));
    }

    [Theory]
    [InlineData("BtnOne", 9_999, false)]
    [InlineData("BtnOne", 10_000, true)]
    [InlineData("BtnTen", 89_999, false)]
    [InlineData("BtnTen", 90_000, true)]
    public void A_gold_draw_the_gold_does_not_pay_opens_the_gold_exchange_instead(string button, long gold, bool draws)
    {
        // Each price is tried one short and exact. Gold equal to the price pays, while one less
        // opens the exchange, and the figure must not have started by then.
        _w.Player.Gold = gold;
        Open();
        Click(button, "BtnBaoshanQ");
        Assert.Equal((draws, !draws), (_panel.ShowPlaying, _w.Shows.Any(s => s.Panel == (int)RuUIPanelType.UIPanelGoldExchange)));
        Assert.Equal(draws ? (button == "BtnOne" ? "chouyici" : "choushici") : "", _epic.Playing);
    }

    [Fact]
    public void A_full_bag_asks_to_clear_it_and_its_answer_leaves_for_the_bag()
    {
        // The free draw rules out payment as the cause. The loop below adds empty equipment until
        // no room is left, so it ends only while the world's bag takes in each piece and lowers
        // the rest count.
        Open(freeDue: true);
        while (_w.Bag.RestEquipBagNum(RuBagFullType.MaxGridSub) > 0) _w.Bag.AddBagEquip(new Game.Framework.Net.Records.RuNetstEquipsInfo());
        Click("BtnOne", "BtnBaoshanQ");
        Assert.False(_panel.ShowPlaying);
        Assert.Contains(RuUITools.GetLanguage("TIPS_BagFull"), AskText, StringComparison.Ordinal);
        // The right button stands for going to clear the bag, so the lottery must make way for the
        // bag panel.
        _w.F.Click("ButtonRight");
        Assert.Contains(_w.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelBagGroup);
        Assert.Contains((int)RuUIPanelType.UIPanelLottery, _w.Hides);
    }

    // Which again button shows, what it costs, and that it repeats the same kind and count.
    [Theory]
    [InlineData(RuLotteryType.LotteryType_Gold, 1, 0, 0, "BtnLotteryAgain", "10000", RuShowCurrencyType.Gold, 0)]
    [InlineData(RuLotteryType.LotteryType_Gold, 1, 3, 0, "BtnLotteryAgain", "3/1", RuShowCurrencyType.GoldFreeTicket, 0)]
    [InlineData(RuLotteryType.LotteryType_Diamond, 1, 0, 2, "BtnLotteryAgain", "2/1", RuShowCurrencyType.DiamondFreeTicket, 2)]
    [InlineData(RuLotteryType.LotteryType_Gold, 10, 10, 0, "BtnLotteryTenAgain", "10/10", RuShowCurrencyType.GoldFreeTicket, -1)]
    [InlineData(RuLotteryType.LotteryType_Gold, 10, 9, 0, "BtnLotteryTenAgain", "90000", RuShowCurrencyType.Gold, -1)]
    [InlineData(RuLotteryType.LotteryType_Diamond, 10, 0, 12, "BtnLotteryTenAgain", "12/10", RuShowCurrencyType.DiamondFreeTicket, 1)]
    public void A_result_offers_to_draw_the_same_again_at_its_cost(
        RuLotteryType kind, int awards, int goldTickets, int diamondTickets, string again, string cost, RuShowCurrencyType icon, int againType)
    {
        // Lets the gold cases without enough tickets be repeated; the diamond cases bring their
        // tickets along.
        _w.Player.Gold = 1_000_000;
        Open(goldTickets, diamondTickets);
        // The reply says the draw was paid by ticket in all cases, yet the first still expects
        // 10000 gold. The price of the next draw comes from the tickets now held, not from how the
        // last one was paid.
        _lottery.OnDataReceive(LotteryModuleTests.Draw(kind, RuLotteryOperateType.LotteryOperateType_Item, awards));
        _w.F.Host.Step();
        var other = again == "BtnLotteryAgain" ? "BtnLotteryTenAgain" : "BtnLotteryAgain";
        Assert.Equal((true, false), (Node(again, "UIContainMain").GameObject.ActiveSelf, Node(other, "UIContainMain").GameObject.ActiveSelf));
        // The two again buttons have labels and icons of their own, so the names to look up depend
        // on the count.
        var (label, sprite) = awards == 1 ? ("LblAgain", "Spritecurrency") : ("LblAgainTen", "SpritecurrencyTen");
        Assert.Equal((cost, Icon(icon)), Cost(label, sprite, "UIContainMain"));
        // The value names the price shown on the result: 0 for a gold one-draw, 2 for a diamond
        // one-draw, 1 for a diamond ten-draw. A gold ten-draw leaves -1, the same value as with no
        // result on show.
        Assert.Equal(againType, _panel.CurMoneyType);
        Assert.Equal(awards == 1, Node("OneItem", "UIContainMain").GameObject.ActiveSelf);
        // The two notes exclude each other: one shows before any diamond ten-draw is counted, the
        // other from the first on. The expectation reads the module's counter, so it holds for
        // whatever count the reply brought.
        if (kind == RuLotteryType.LotteryType_Diamond && awards == 10)
            Assert.Equal((_lottery.DiamondTenTimes < 1, _lottery.DiamondTenTimes > 0),
                (Node("FirstTenDesc", "UIContainMain").GameObject.ActiveSelf, KaTools.FindChild("SprDesc", _panel.GetPanelRoot(), false)!.GameObject.ActiveSelf));

        Click(again, "UIContainMain");
        Assert.True(_panel.ShowPlaying);
        Assert.Equal((kind, (sbyte)awards), (_panel.PendingDraw.LotteryType, _panel.PendingDraw.Num));
        // The kind drawn decides which figure moves and the count decides the clip; the other
        // figure must stay untouched.
        Assert.Equal(kind == RuLotteryType.LotteryType_Gold ? (awards == 1 ? "chouyici" : "choushici") : "", _epic.Playing);
        Assert.Equal(kind == RuLotteryType.LotteryType_Diamond ? (awards == 1 ? "chouyici" : "choushici") : "", _legend.Playing);
    }

    // The again-once button reads the free text while its kind's free draw is due.
    [Fact]
    public void After_a_gold_one_draw_the_again_button_turns_free_when_the_free_draw_comes_due()
    {
        // Open leaves the free draw two hours off, so the again button starts with a price and has
        // to change on a refresh, without a new result.
        Open();
        _lottery.OnDataReceive(LotteryModuleTests.Draw(RuLotteryType.LotteryType_Gold, RuLotteryOperateType.LotteryOperateType_Money, 1));
        _w.F.Host.Step();
        _panel.RefreshPanel();
        Assert.Equal((true, false), (Node("LblAgain", "UIContainMain").GameObject.ActiveSelf, Node("LblAgainFree", "UIContainMain").GameObject.ActiveSelf));
        // One gold draw used and its time past by a second, so 4 of 5 are left. The diamond time
        // stays in the future and shows that the gold button follows its own kind.
        _lottery.OnDataReceive(LotteryModuleTests.Info(1, At(ShopWorld.Now.AddSeconds(-1)), 0, At(ShopWorld.Now.AddHours(2))));
        _panel.RefreshPanel();
        Assert.Equal((false, true), (Node("LblAgain", "UIContainMain").GameObject.ActiveSelf, Node("LblAgainFree", "UIContainMain").GameObject.ActiveSelf));
        Assert.Equal(RuUITools.GetLanguage("UILottery_Free", 4, 5), Label("LblAgainFree", "UIContainMain"));
        // A new result shows its price until the next refresh.
        _w.Bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 0, Tableid = 2001, Num = 4 });
        _lottery.OnDataReceive(LotteryModuleTests.Draw(RuLotteryType.LotteryType_Gold, RuLotteryOperateType.LotteryOperateType_Free, 1, used: 2));
        _w.F.Host.Step();
        // "4/1" comes from the four gold tickets just added. The price label stands here although
        // the button read free a moment ago, since a new result sets the price first.
        Assert.Equal((true, false, "4/1"), (Any("LblAgain").ActiveSelf, Any("LblAgainFree").ActiveSelf, Label("LblAgain", "UIContainMain")));
        // Tickets bought meanwhile leave a gold price alone.
        _lottery.OnDataReceive(Game.Tests.Net.NetBytes.Read<PK_SC_BuyLotteryTickets>(Game.Tests.Net.NetBytes.Body(b => b.WriteShort(10001))));
        _w.F.Host.Step();
        Assert.Equal("4/1", Label("LblAgain", "UIContainMain"));
    }

    // Only a free draw's reply moves the free draws used; every reply adds its awards to the draws made.
    [Theory]
    [InlineData(RuLotteryType.LotteryType_Gold, RuLotteryOperateType.LotteryOperateType_Free, 3, 0)]
    [InlineData(RuLotteryType.LotteryType_Gold, RuLotteryOperateType.LotteryOperateType_Money, 0, 0)]
    [InlineData(RuLotteryType.LotteryType_Diamond, RuLotteryOperateType.LotteryOperateType_Free, 0, 1)]
    [InlineData(RuLotteryType.LotteryType_Diamond, RuLotteryOperateType.LotteryOperateType_Item, 0, 0)]
    public void A_free_draw_reply_counts_the_free_draws_used(RuLotteryType kind, RuLotteryOperateType paid, int goldFree, int diamondFree)
    {
        // Open reports no free draws used for either kind, so a zero in the expected pair means
        // the reply left that counter alone.
        Open();
        // The used count is put into paid replies too. That makes the money and ticket cases
        // meaningful: the module must ignore the number there.
        var used = kind == RuLotteryType.LotteryType_Gold ? 3 : 1;
        _lottery.OnDataReceive(LotteryModuleTests.Draw(kind, paid, 1, used: used));
        _w.F.Host.Step();
        Assert.Equal((goldFree, diamondFree), (_lottery.GoldFreeTimes, _lottery.DiamondFreeTimes));
        // The totals start at 7 gold and 8 diamond. One award makes them 8 and 8, or 7 and 9,
        // whatever the payment was.
        Assert.Equal(kind == RuLotteryType.LotteryType_Gold ? (8, 8) : (7, 9), (_lottery.GoldAllNums, _lottery.DiamondAllNums));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Tickets_bought_start_the_one_draw_they_pay_for_and_none_starts_nothing(int tickets, bool draws)
    {
        // One ticket covers exactly a one-draw, which starts without a question. With none there
        // is nothing to pay with, and the reply must not begin a draw or ask to buy again.
        Open();
        if (tickets > 0) _w.Bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 0, Tableid = 2010, Num = tickets });
        _lottery.OnDataReceive(Game.Tests.Net.NetBytes.Read<PK_SC_BuyLotteryTickets>(Game.Tests.Net.NetBytes.Body(b => b.WriteShort(10001))));
        _w.F.Host.Step();
        Assert.Equal(draws, _panel.ShowPlaying);
        if (draws) Assert.Equal((RuLotteryType.LotteryType_Diamond, (sbyte)1, "chouyici"), (_panel.PendingDraw.LotteryType, _panel.PendingDraw.Num, _legend.Playing));
        Assert.False(_w.F.Tips.IsAskShown);
        // The price is redrawn from the bag in both cases, also where no draw starts.
        Assert.Equal($"{tickets}/1", KaUIFind.Widget<KaUILabel>("LblOneNum", Any("BtnBaoshanS").Transform)!.Text);
    }

    // A diamond one-draw: the diamond figure plays, loops 1.2 s, then the draw goes out.
    [Fact]
    public void A_diamond_one_draw_plays_on_the_diamond_figure_and_goes_out_after_its_shorter_loop()
    {
        Open(diamondTickets: 1);
        Click("BtnOne", "BtnBaoshanS");
        Assert.Equal(("chouyici", ""), (_legend.Playing, _epic.Playing));
        Assert.Equal((false, true), (Node("EpicModelTextrue", "UIPanelLottery").GameObject.ActiveSelf, Node("LegendModelTextrue", "UIPanelLottery").GameObject.ActiveSelf));
        // Ends the opening clip on the diamond figure; the gold one has been switched off for this
        // draw and plays nothing.
        _legend.Playing = "";
        _w.F.Host.Step();
        Assert.Equal("chouyici_xunhuan", _legend.Playing);
        // 1.1 seconds stays short of the 1.2 second loop, and the next 0.2 takes the total to 1.3,
        // so the request must leave between the two checks.
        _w.F.StepSeconds(1.1f);
        Assert.Empty(_w.Gate.Sent());
        _w.F.StepSeconds(0.2f);
        Assert.Equal(["1073 020201"], _w.Gate.Sent());
        // Both figures are set to idle at the end, including the one that took no part in the
        // show.
        Assert.Equal(("idle", "idle"), (_legend.Playing, _epic.Playing));
    }
    /// <summary>
    /// Picks the interface sounds whose number begins with 5 out of the recorded events. A draw
    /// sound numbered otherwise would be missed, and the comparison would fail on an empty list.
    /// </summary>
    private List<string> Sounds => [.. _w.F.Events.Where(e => e.StartsWith("ui 5", StringComparison.Ordinal))];

    [Theory]
    [InlineData("BtnBaoshanQ", "BtnOne", true, RuUIPanelLottery.GoldSound)]
    [InlineData("BtnBaoshanQ", "BtnOne", false, RuUIPanelLottery.GoldSound)]
    [InlineData("BtnBaoshanQ", "BtnTen", false, RuUIPanelLottery.GoldTenSound)]
    [InlineData("BtnBaoshanS", "BtnOne", true, RuUIPanelLottery.DiamondSound)]
    [InlineData("BtnBaoshanS", "BtnOne", false, RuUIPanelLottery.DiamondSound)]
    [InlineData("BtnBaoshanS", "BtnTen", false, RuUIPanelLottery.DiamondTenSound)]
    public void Each_draw_sounds_its_kind_and_count_once(string block, string button, bool free, int sound)
    {
        // Gold and ten diamond tickets cover all the paid cases, so none ends in a question
        // instead of a sound.
        _w.Player.Gold = 1_000_000;
        Open(diamondTickets: 10, freeDue: free);
        // Opening the panel may have recorded events of its own; clearing them leaves what the
        // click causes.
        _w.F.Events.Clear();
        Click(button, block);
        Assert.True(_panel.ShowPlaying);
        // Compares the whole list, so a sound played twice fails as well. A free draw must sound
        // like a paid one of the same kind and count.
        Assert.Equal(["ui " + sound], Sounds);
    }

    [Fact]
    public void A_draw_waits_until_both_figures_are_ready()
    {
        _w.Player.Gold = 1_000_000;
        Open();
        // The gold draw plays on the other figure, yet this one not being ready must hold it back
        // too.
        _legend.Ready = false;
        Click("BtnOne", "BtnBaoshanQ");
        Assert.False(_panel.ShowPlaying);
        // The refused click must leave no half-started show behind, so the same click works once
        // both figures are ready.
        _legend.Ready = true;
        Click("BtnOne", "BtnBaoshanQ");
        Assert.True(_panel.ShowPlaying);
    }

    /// <summary>
    /// Takes the first tweener on the node and throws if it has none. A second tweener placed ahead
    /// of the slide or the growth would change what these tests read.
    /// </summary>
    private static UiTweener Tween(GameObject node) => node.GetComponents<UiTweener>().First();

    // The show: the drawing kind's figure alone slides in and plays from its start, the views and the prizes'
    // growth wait; its effect lights once the clip ends; then both figures rest, slid back, and the draw goes out.
    [Theory]
    [InlineData(RuLotteryType.LotteryType_Gold, 1, "BtnBaoshanQ", "BtnOne", 0)]
    [InlineData(RuLotteryType.LotteryType_Gold, 10, "BtnBaoshanQ", "BtnTen", 1)]
    [InlineData(RuLotteryType.LotteryType_Diamond, 1, "BtnBaoshanS", "BtnOne", 2)]
    [InlineData(RuLotteryType.LotteryType_Diamond, 10, "BtnBaoshanS", "BtnTen", 3)]
    public void The_show_slides_in_the_drawing_figure_lights_its_effect_and_ends_with_both_at_rest(RuLotteryType kind, int count, string block, string button, int effect)
    {
        _w.Player.Gold = 1_000_000;
        Open(diamondTickets: 10);
        // The effects must be in before the draw starts, because their active state is compared
        // further down.
        _w.F.StepUntil(() => _panel.Effects[0] is not null);
        var gold = kind == RuLotteryType.LotteryType_Gold;
        var (figure, other) = gold ? (_epic, _legend) : (_legend, _epic);
        var (mine, theirs) = gold ? ("EpicModelTextrue", "LegendModelTextrue") : ("LegendModelTextrue", "EpicModelTextrue");
        Click(button, block);
        // The slide tween runs on the drawing figure; the other is hidden and its tween stays off.
        Assert.Equal((true, false, true, false), (Any(mine).ActiveSelf, Any(theirs).ActiveSelf, Tween(Any(mine)).Enabled, Tween(Any(theirs)).Enabled));
        Assert.Equal((count == 1 ? "chouyici" : "choushici", true, ""), (figure.Playing, figure.FromStart, other.Playing));
        Assert.Equal((false, false, true), (Any("UIContainFirst").ActiveSelf, Any("UIContainMain").ActiveSelf, _panel.Masked));
        // The growth is switched on for the container that fits the count, before any prize is
        // known.
        Assert.Equal((count == 1, count == 10), (Tween(Any("OneItem")).Enabled, Tween(Any("ContainerItems")).Enabled));
        // The again button is also chosen when the draw starts, from the count asked for and not
        // from the reply.
        Assert.Equal((true, true), (Any(count == 1 ? "BtnLotteryAgain" : "BtnLotteryTenAgain").ActiveSelf, !Any(count == 1 ? "BtnLotteryTenAgain" : "BtnLotteryAgain").ActiveSelf));

        figure.Playing = "";
        _w.F.Host.Step();
        Assert.Equal((count == 1 ? "chouyici_xunhuan" : "choushici_xunhuan", true), (figure.Playing, figure.FromStart));
        // The slots are ordered gold once, gold ten, diamond once, diamond ten, and exactly the
        // one for this draw may be lit.
        Assert.Equal([.. Enumerable.Range(0, 4).Select(e => e == effect)], _panel.Effects.Select(e => e!.GameObject.ActiveSelf));
        // A one-draw loops for 1.2 seconds and a ten-draw for longer, so each wait is chosen to
        // pass its own loop.
        _w.F.StepSeconds(count == 1 ? 1.3f : 1.95f);
        Assert.Single(_w.Gate.Sent());
        // Idle is started without the reset flag, unlike the two show clips, and on both figures.
        Assert.Equal(("idle", false, "idle", false), (figure.Playing, figure.FromStart, other.Playing, other.FromStart));
        Assert.Equal((false, false, false), (Any(mine).ActiveSelf, Any(theirs).ActiveSelf, _panel.Masked));
        // The slide must be back at its start, or the next draw would begin with the figure
        // already in place.
        Assert.Equal(0f, ((UiTweener)Tween(Any(mine))).Factor);

        // The next draw switches the last one's effect off.
        _lottery.OnDataReceive(LotteryModuleTests.Draw(kind, RuLotteryOperateType.LotteryOperateType_Item, count));
        _w.F.Host.Step();
        // The reply took no tickets from the bag here, so the second draw can be paid just like
        // the first.
        Click(count == 1 ? "BtnLotteryAgain" : "BtnLotteryTenAgain", "UIContainMain");
        Assert.False(Any("UIContainMain").ActiveSelf);
        Assert.All(_panel.Effects, e => Assert.False(e!.GameObject.ActiveSelf));
        // The prizes grew during the last result. Their factor has to return to 0, or the next
        // prizes would appear at full size.
        Assert.Equal(0f, Tween(Any(count == 1 ? "OneItem" : "ContainerItems")).Factor);
    }

    // The prizes come by their item ids; a tap on one shows the item.
    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void The_prizes_show_their_names_and_a_tap_shows_the_item(int awards)
    {
        // All awards carry item 2001, so every filled cell must show the same name.
        Open();
        _lottery.OnDataReceive(LotteryModuleTests.Draw(RuLotteryType.LotteryType_Gold, RuLotteryOperateType.LotteryOperateType_Money, awards, item: 2001));
        _w.F.Host.Step();
        Assert.False(Any("UIContainFirst").ActiveSelf);
        // The grid's cells are its first ten children, taken by position. Another child placed
        // before them would shift the cells.
        var cells = awards == 1 ? [Any("OneItem")] : Enumerable.Range(0, 10).Select(k => Any("ContainerItems").Transform.GetChild(k).GameObject).ToArray();
        Assert.All(cells, c => Assert.True(c.ActiveSelf));
        Assert.All(cells, c => Assert.Equal(RuUITools.GetItemColorName(2001, true), KaUIFind.Widget<KaUILabel>("LabelName", c.Transform)!.Text));
        Assert.Equal((true, awards == 10), (Any("Spritecurrency").ActiveSelf, Any("ContainerItems").ActiveSelf));
        ((IUiEventHandler)KaTools.FindChild("ItemBtn", cells[^1].Transform, false)!.GameObject.GetComponent<UiButton>()!).OnClick();
        // The tap does not open anything checked here; it leaves the item in the bag module's
        // ShowItemInfo, which is read back.
        Assert.Equal(2001, _w.Bag.ShowItemInfo?.ItemId);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_diamond_block_notes_its_ten_draw_once_one_was_made(int tens, bool noted)
    {
        // The count goes into the info message, so the note must follow what the server reports,
        // without a draw made in this session.
        Open(tens: tens);
        Assert.Equal(noted, Any("SprDesc").ActiveSelf);
    }

    [Fact]
    public void A_failed_draw_from_the_result_view_goes_back_to_the_first_view_and_a_reopening_starts_there()
    {
        // The failed reply is for a gold draw while a diamond result is on show. The result view
        // must close all the same, and the price type must fall back to -1.
        Open();
        _lottery.OnDataReceive(LotteryModuleTests.Draw(RuLotteryType.LotteryType_Diamond, RuLotteryOperateType.LotteryOperateType_Item, 1));
        _w.F.Host.Step();
        Assert.Equal(2, _panel.CurMoneyType);
        _lottery.OnDataReceive(LotteryModuleTests.Draw(RuLotteryType.LotteryType_Gold, RuLotteryOperateType.LotteryOperateType_Money, 0, code: 10002));
        _w.F.Host.Step();
        Assert.Equal((true, false, -1), (Any("UIContainFirst").ActiveSelf, Any("UIContainMain").ActiveSelf, _panel.CurMoneyType));

        // Opens the result view again before hiding, so the first view seen after reopening proves
        // a reset and not a leftover state.
        _lottery.OnDataReceive(LotteryModuleTests.Draw(RuLotteryType.LotteryType_Gold, RuLotteryOperateType.LotteryOperateType_Money, 1));
        _w.F.Host.Step();
        var ui = _w.F.Game.UIManager;
        ui.Hide((int)RuUIPanelType.UIPanelLottery);
        _w.F.StepUntil(() => !ui.IsShow((int)RuUIPanelType.UIPanelLottery));
        // Hidden, the panel is gone and so is its once-a-second refresh.
        _w.F.StepSeconds(2f);
        // Open emptied the log, so an error here comes from the test's own steps, such as a
        // refresh still running on the hidden panel.
        Assert.Empty(_w.F.Log.Errors);
        ui.Show((int)RuUIPanelType.UIPanelLottery, null);
        _w.F.StepUntil(() => ui.IsShow((int)RuUIPanelType.UIPanelLottery));
        // The helpers must look at the panel now shown. UseModelViews is not called again, so the
        // doubles are not attached to it and this test makes no draw afterwards.
        _panel = (RuUIPanelLottery)ui.GetPanel((int)RuUIPanelType.UIPanelLottery)!;
        Assert.Equal((true, false, true, true), (Any("UIContainFirst").ActiveSelf, Any("UIContainMain").ActiveSelf, Any("EpicModelTextrue").ActiveSelf, Any("LegendModelTextrue").ActiveSelf));
    }

    // Tickets bought after a diamond result reprice both again buttons.
    [Fact]
    public void Tickets_bought_after_a_diamond_result_reprice_the_again_buttons()
    {
        Open();
        _lottery.OnDataReceive(LotteryModuleTests.Draw(RuLotteryType.LotteryType_Diamond, RuLotteryOperateType.LotteryOperateType_Item, 1));
        _w.F.Host.Step();
        // The tickets go into the bag before the reply, since the reply is what makes the panel
        // count them.
        _w.Bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 0, Tableid = 2010, Num = 3 });
        _lottery.OnDataReceive(Game.Tests.Net.NetBytes.Read<PK_SC_BuyLotteryTickets>(Game.Tests.Net.NetBytes.Body(b => b.WriteShort(10001))));
        _w.F.Host.Step();
        // Both labels are priced although just one button is visible after a single draw.
        Assert.Equal(("3/1", "3/10"), (Label("LblAgain", "UIPanelLottery"), KaUIFind.Widget<KaUILabel>("LblAgainTen", Any("UIContainMain").Transform)!.Text));
        // Three tickets aim at a ten-draw even after a one-draw result, so 10 - 3 = 7 are missing
        // and the question asks for those.
        Assert.Contains(RuUITools.GetLanguage("UILottery_BuyDiamond", 7, 7 * RuCfgConst.GetConstValue(RuConstsType.DiamondLotteryTicketPrice)), AskText, StringComparison.Ordinal);
    }

    [Fact]
    public void The_preview_back_button_closes_the_preview()
    {
        Open();
        Assert.False(Any("ItemPreview").ActiveSelf);
        // The preview is hidden on opening, so it has to be opened here before the back button has
        // anything to close.
        Click("ShowAll", "UIPanelLottery");
        Click("BackBtn", "ItemPreview");
        Assert.False(Any("ItemPreview").ActiveSelf);
    }
    // Each draw area shows its kind's guardian, and the mask that blocks the show lies above the panel's buttons.
    [Fact]
    public void The_draw_areas_show_their_guardians_and_the_mask_lies_above_the_panel()
    {
        Open();
        // Reads the ids from the panel's own texture components. The doubles replace the clip
        // views for the show, not these.
        var views = new[] { "EpicModelTextrue", "LegendModelTextrue" }.Select(n => Any(n).GetComponent<RuBhvModelAvatarTexture>()!.ShownModelId);
        Assert.Equal([RuUIPanelLottery.EpicModelId, RuUIPanelLottery.LegendModelId], views);
        // Single throws unless exactly one mask exists, inactive ones included.
        var mask = _panel.GetPanelRoot()!.GameObject.GetComponentsInChildren<RuBhvUIMask>(true).Single();
        // The depth is given relative to the panel's own, so it holds wherever the manager stacks
        // the panel.
        Assert.Equal(_panel.PanelDepth + 5, mask.GameObject.GetComponent<UiPanel>()!.Depth);
        // The top bar brings both its backgrounds.
        var bar = _panel.GetPanelRoot()!.GameObject.GetComponentsInChildren<RuBhvBarHelper>(true).Single();
        var background = KaUIFind.Node("PanelBg", bar.Transform)!;
        Assert.True(background.ActiveSelf && KaUIFind.Node("Bg", background.Transform)!.ActiveSelf);
        // While the effects load, the loading sprite and the mask hold the panel; once loaded, neither.
        Assert.Equal((true, true), (Any("LoadingSprite").ActiveSelf, _panel.Masked));
        // The mask has two uses, blocking input during a show and during loading. Here no draw
        // runs, so it must go as soon as the effects are in.
        _w.F.StepUntil(() => _panel.Effects[0] is not null);
        Assert.Equal((false, false), (Any("LoadingSprite").ActiveSelf, _panel.Masked));
    }
    // Confirming the prizes, or a failed draw, puts the effect out and brings both figures back, the prizes shrunk.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_show_confirming_or_a_failure_puts_out_the_effect_and_brings_the_figures_back(bool confirmed)
    {
        _w.Player.Gold = 1_000_000;
        Open();
        _w.F.StepUntil(() => _panel.Effects[0] is not null);
        Click("BtnOne", "BtnBaoshanQ");
        _epic.Playing = "";
        // 1.4 seconds passes the one-draw's 1.2 second loop, so the show is over and the request
        // sent. The effect stays lit until the result is dealt with.
        _w.F.StepSeconds(1.4f);
        Assert.True(_panel.Effects[0]!.GameObject.ActiveSelf);
        if (confirmed)
        {
            _lottery.OnDataReceive(LotteryModuleTests.Draw(RuLotteryType.LotteryType_Gold, RuLotteryOperateType.LotteryOperateType_Money, 1));
            _w.F.Host.Step();
            Click("BtnMaketrue", "UIContainMain");
        }
        else _lottery.OnDataReceive(LotteryModuleTests.Draw(RuLotteryType.LotteryType_Gold, RuLotteryOperateType.LotteryOperateType_Money, 0, code: 10002));
        // In the failure case no host step lies between the reply and these checks, so the panel
        // must clean up while OnDataReceive runs.
        Assert.All(_panel.Effects, e => Assert.False(e!.GameObject.ActiveSelf));
        // A factor of 0 means the prize cell is back at its smallest, ready to grow again in the
        // next show.
        Assert.Equal((true, true, true, 0f), (Any("UIContainFirst").ActiveSelf, Any("EpicModelTextrue").ActiveSelf, Any("LegendModelTextrue").ActiveSelf, Tween(Any("OneItem")).Factor));
    }

    // A table without the diamond draw is damaged: logged, and the panel still opens on the gold draw.
    [Fact]
    public void A_lottery_table_without_its_diamond_row_is_logged_and_the_gold_draw_still_shows()
    {
        // Drops the lines whose first field is exactly 2. The tab belongs to the match, as without
        // it rows such as 20 would go too.
        var table = string.Join("\r\n", File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config/Lottery.txt"))
            .Split("\r\n").Where(l => !l.StartsWith("2\t", StringComparison.Ordinal)));
        // Needs a world of its own, since the table has to be damaged before it is loaded. _panel
        // is not set here, so the helpers cannot be used and nodes are looked up from this world's
        // root.
        using var w = new ShopWorld([RuCfgLottery.Id], [("Config/Lottery.txt", table)]);
        w.F.Add(new RuDataLottery());
        w.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelLottery, null);
        w.F.StepUntil(() => w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelLottery));
        var root = w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelLottery)!.GetPanelRoot();
        Assert.Contains(w.F.Log.Errors, e => e.StartsWith("Lottery rows 1 and 2: a row is missing", StringComparison.Ordinal));
        // No info message was sent, so all five gold draws are free. The label proves that the
        // gold block was still filled after the error was logged.
        Assert.Equal(RuUITools.GetLanguage("UILottery_Free", 5, 5), KaUIFind.Widget<KaUILabel>("LblFreeTimes", KaTools.FindChild("BtnBaoshanQ", root, false))!.Text);
    }
}
