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

    public void Dispose() => _w.Dispose();

    private sealed class ModelDouble : IRuModelClipView
    {
        public string Playing = "";
        public bool Prepare() => true;
        public void PlayAnim(string name, float speed, float fadeLength, PlayMode mode, bool isResetNormalizedTime) => Playing = name;
        public bool IsPlaying(string name) => Playing == name;
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_countdown_takes_the_hour_the_minute_or_the_last_minute_form(int row, bool lastMinute)
    {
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

    [Theory]
    [InlineData(0, -280, 118)]
    [InlineData(4, 280, 118)]
    [InlineData(5, -280, -42)]
    [InlineData(9, 280, -42)]
    public void Ten_awards_stand_in_two_rows_of_five(int k, int x, int y) =>
        Assert.Equal(new System.Numerics.Vector3(x, y, 0), RuUIPanelLottery.CellPosition(k));

    private RuDataLottery _lottery = null!;
    private RuUIPanelLottery _panel = null!;
    private readonly ModelDouble _epic = new(), _legend = new();

    /// <summary>Opens the panel with gold and diamond tickets in the bag and both free draws used up until later.</summary>
    private void Open(int goldTickets = 0, int diamondTickets = 0, bool freeDue = false, int goldUsed = 0, int diamondUsed = 0)
    {
        // The gold ticket is a consumable, the diamond ticket a material, as the item table has them.
        if (goldTickets > 0) _w.Bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 0, Tableid = 2001, Num = goldTickets });
        if (diamondTickets > 0) _w.Bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 0, Tableid = 2010, Num = diamondTickets });
        _lottery = _w.F.Add(new RuDataLottery());
        var later = (int)new DateTimeOffset(ShopWorld.Now.AddHours(2), TimeSpan.Zero).ToUnixTimeSeconds();
        if (!freeDue) _lottery.OnDataReceive(LotteryModuleTests.Info(goldUsed, later, diamondUsed, later));
        _w.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelLottery, null);
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelLottery));
        _panel = (RuUIPanelLottery)_w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelLottery)!;
        _panel.UseModelViews(_epic, _legend);
        _w.F.Log.Clear();
    }

    private Transform Node(string name, string under) => KaTools.FindChild(name, KaTools.FindChild(under, _panel.GetPanelRoot(), true)!, true)!;

    private string Label(string name, string under) => KaUIFind.Widget<KaUILabel>(name, Node(name, under).Parent)!.Text;

    private void Click(string button, string under) => ((IUiEventHandler)Node(button, under).GameObject.GetComponent<UiButton>()!).OnClick();

    private string AskText => KaUIFind.Widget<KaUILabel>("AskInfo", _w.F.Tips.GetPanelRoot())!.Text;

    [Theory]
    [InlineData(10, false, "BtnTen", "10/10", RuLotteryOperateType.LotteryOperateType_Item)]
    [InlineData(9, false, "BtnTen", "90000", RuLotteryOperateType.LotteryOperateType_Money)]
    [InlineData(1, false, "BtnOne", "1/1", RuLotteryOperateType.LotteryOperateType_Item)]
    [InlineData(0, true, "BtnOne", null, RuLotteryOperateType.LotteryOperateType_Free)]
    public void The_gold_payment_follows_the_tickets_and_the_free_draw(int tickets, bool freeDue, string button, string? cost, RuLotteryOperateType paid)
    {
        _w.Player.Gold = 1_000_000;
        Open(goldTickets: tickets, freeDue: freeDue);
        if (cost is not null) Assert.Equal(cost, Label(button == "BtnTen" ? "LblTenNum" : "LblOneNum", "BtnBaoshanQ"));
        // A free one-draw reads "Free" where its price stands, with no currency beside it; a paid one its price and currency.
        Assert.Equal(freeDue, Node("LblOneFree", "BtnBaoshanQ").GameObject.ActiveSelf);
        Assert.Equal(!freeDue, Node("Spritecurrency0", "BtnBaoshanQ").GameObject.ActiveSelf && Node("LblOneNum", "BtnBaoshanQ").GameObject.ActiveSelf);
        Click(button, "BtnBaoshanQ");
        Assert.Equal(paid, _panel.PendingDraw.LotteryOpType);
        Assert.True(_panel.ShowPlaying);
    }

    /// <summary>The packaged rows allow 5 free gold draws and 1 free diamond draw.</summary>
    [Theory]
    [InlineData(4, 0, true, true)]
    [InlineData(5, 1, false, true)]
    public void Only_the_gold_block_drops_its_countdown_once_its_free_draws_are_used(int goldUsed, int diamondUsed, bool goldCountdown, bool diamondCountdown)
    {
        Open(goldUsed: goldUsed, diamondUsed: diamondUsed);
        Assert.Equal((goldCountdown, diamondCountdown),
            (Node("LblLastTime", "BtnBaoshanQ").GameObject.ActiveSelf, Node("LblLastTime", "BtnBaoshanS").GameObject.ActiveSelf));
    }

    [Fact]
    public void The_preview_opens_on_the_gold_prizes_named_under_their_cells_and_its_tab_shows_the_diamond_ones()
    {
        Open();
        var root = _panel.GetPanelRoot()!;
        string[] Shown() => [.. KaTools.FindChild("ItemPreview", root, true)!.GameObject.GetComponentsInChildren<UiLabel>(false).Where(l => l.GameObject.Name == "LabelName").Select(l => l.Text)];
        string[] Names(int row) => [.. KaGameServices.Table<RuCfgLottery>()!.TryGetTab(row)!.PreviewItemList!.Select(id => RuUITools.GetItemColorName(id, false))];
        ((IUiEventHandler)KaTools.FindChild("ShowAll", root, true)!.GameObject.GetComponent<UiButton>()!).OnClick();
        Assert.Equal(Names(RuCfgLottery.GoldDraw), Shown());

        KaTools.FindChild("Toggle1", root, true)!.GameObject.GetComponent<UiToggle>()!.Value = true;
        Assert.Equal(Names(RuCfgLottery.DiamondDraw), Shown());
    }

    [Fact]
    public void Offline_a_draw_says_it_needs_the_server_and_starts_no_show()
    {
        Open(freeDue: true);
        var net = _w.F.Game.NetManager;
        // The town's offline start: no server connected, the client answering itself.
        net.OnQuit();
        net.OfflineReply = _ => null;
        _w.F.Host.Step();
        Assert.True(net.IsPlayingOffline);
        Click("BtnOne", "BtnBaoshanQ");
        Assert.False(_panel.ShowPlaying);
        Assert.Contains(RuUITools.GetLanguage(RuUITools.NeedsServerKey), _w.F.Tips.Toasts.Select(t => t.Tips));
        Assert.True(Node("BtnOne", "BtnBaoshanQ").GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Escape_closes_the_preview_first_then_the_panel()
    {
        Open();
        Click("ShowAll", "UIPanelLottery");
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
        _w.F.StepUntil(() => ui.IsShow((int)RuUIPanelType.UIPanelDescription));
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
        _w.F.StepUntil(() => _panel.Effects[0] is not null);
        Assert.All(_panel.Effects, e => Assert.False(e!.GameObject.ActiveSelf));
    }

    [Fact]
    public void The_draw_goes_out_only_once_the_show_has_played()
    {
        _w.Player.Gold = 1_000_000;
        Open();
        Click("BtnTen", "BtnBaoshanQ");
        Assert.Equal("choushici", _epic.Playing);
        Assert.True(_panel.Masked);
        _w.F.Host.Step();
        Assert.Empty(_w.Gate.Sent());

        _epic.Playing = "";
        _w.F.Host.Step();
        Assert.Equal("choushici_xunhuan", _epic.Playing);
        for (var i = 0; i < 50; i++) _w.F.Host.Step();
        Assert.Empty(_w.Gate.Sent());
        for (var i = 0; i < 10; i++) _w.F.Host.Step();
        Assert.Equal(["1073 01030A"], _w.Gate.Sent());
        Assert.Equal(("idle", false), (_epic.Playing, _panel.Masked));
    }

    [Fact]
    public void A_diamond_draw_without_tickets_asks_to_buy_them_and_a_diamond_short_asks_to_charge()
    {
        var price = RuCfgConst.GetConstValue(RuConstsType.DiamondLotteryTicketPrice);
        (_w.Player.Diamond, _w.Player.BindDiamond) = (price - 1, 0);
        Open();
        Click("BtnOne", "BtnBaoshanS");
        Assert.Contains(RuUITools.GetLanguage("UILottery_BuyDiamond", 1, price), AskText, StringComparison.Ordinal);
        _w.F.Click("ButtonRight");
        _w.F.Host.Step();
        Assert.Contains(RuUITools.GetLanguage("UIShop_DiamondIsNotEnough"), AskText, StringComparison.Ordinal);
        Assert.Empty(_w.Gate.Sent());
    }

    [Fact]
    public void Diamonds_and_bound_diamonds_equal_to_the_price_buy_the_tickets()
    {
        var price = RuCfgConst.GetConstValue(RuConstsType.DiamondLotteryTicketPrice);
        (_w.Player.Diamond, _w.Player.BindDiamond) = (price - 1, 1);
        Open();
        Click("BtnOne", "BtnBaoshanS");
        _w.F.Click("ButtonRight");
        Assert.Single(_w.Gate.Sent(), s => s.StartsWith("1434 ", StringComparison.Ordinal));
    }

    [Fact]
    public void Tickets_bought_up_to_two_start_the_ten_draw_which_asks_for_eight_more()
    {
        Open(diamondTickets: 2);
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
        Open();
        _lottery.OnDataReceive(LotteryModuleTests.Draw(RuLotteryType.LotteryType_Diamond, RuLotteryOperateType.LotteryOperateType_Item, 3));
        _w.F.Host.Step();
        Assert.Equal(8 + 3, _lottery.DiamondAllNums);
        Assert.True(Node("UIContainMain", "UIPanelLottery").GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void A_result_fills_its_view_and_a_failed_draw_brings_the_first_view_back(int awards)
    {
        Open();
        Assert.Equal([true, true], FiguresShown());
        _lottery.OnDataReceive(LotteryModuleTests.Draw(RuLotteryType.LotteryType_Gold, RuLotteryOperateType.LotteryOperateType_Money, awards));
        _w.F.Host.Step();
        Assert.True(Node("UIContainMain", "UIPanelLottery").GameObject.ActiveSelf);
        Assert.Equal(awards == 10, Node("ContainerItems", "UIContainMain").GameObject.ActiveSelf);
        Assert.Equal(7 + awards, _lottery.GoldAllNums);
        // The prizes lie over the draw areas: no figure shows through between them.
        Assert.Equal([false, false], FiguresShown());

        Click("BtnMaketrue", "UIContainMain");
        _w.F.Host.Step();
        Assert.Equal([true, true], FiguresShown());
        _lottery.OnDataReceive(LotteryModuleTests.Draw(RuLotteryType.LotteryType_Gold, RuLotteryOperateType.LotteryOperateType_Money, 0, code: 10002));
        _w.F.Host.Step();
        Assert.True(Node("UIContainFirst", "UIPanelLottery").GameObject.ActiveSelf);
        Assert.False(Node("UIContainMain", "UIPanelLottery").GameObject.ActiveSelf);
        Assert.Equal(-1, _panel.CurMoneyType);
    }
}
