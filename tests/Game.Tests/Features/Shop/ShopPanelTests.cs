using Engine;
using Game.Config;
using Game.Features.Shop;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Tests.Features.Shop.ShopWorld;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Shop;

/// <summary>The shop window from its packaged asset over a level-20 monk; the VIP module opens only at level 25.</summary>
public sealed class ShopPanelTests : IDisposable
{
    private static readonly string[] Rows =
    [
        // A diamond sale ending at the next midnight, listed first; a VIP goods for another profession.
        "8000\t8\t2\t1\t0\t3001_1_0_0\t90\t90\t0\t0\t2\t1_3\t0\t1_200\t0\t0\t0\t",
        "3002\t3\t2\t1\t2\t1001_1_10_0\t300\t300\t0\t0\t0\t\t0\t1_200\t0\t0\t0\t",
    ];

    private readonly ShopWorld _w = new([RuCfgGameModule.Id], [("Config/GameModule.txt", PackagedWith("Config/GameModule.txt", (26, 5, "25")))], Rows);

    public void Dispose() => _w.Dispose();

    private RuUIPanelShop Open(object? cmd)
    {
        _w.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelShop, cmd);
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelShop));
        return (RuUIPanelShop)_w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelShop)!;
    }

    private static RuUIPanelShop.ToggleClass Tab(RuUIPanelShop panel, RuShopShowType type) => panel.Tabs.Single(t => t.Type == type);

    private static void Choose(RuUIPanelShop panel, RuShopShowType type) => Tab(panel, type).ToggleCheck!.IsCheck = true;

    private static string Ask(RuShopShowType kind) => $"1117 {(int)kind:x2}";

    [Theory]
    [InlineData(RuShopShowType.Arena, RuShopShowType.Arena, new[] { RuShowCurrencyType.WarGold })]
    [InlineData(5, RuShopShowType.Arena, new[] { RuShowCurrencyType.WarGold })]
    [InlineData(RuDataShop.TableType.Partner, RuShopShowType.Partner, new[] { RuShowCurrencyType.HeroSoulGold })]
    [InlineData(RuDataShop.TableType.TimeLimit, RuShopShowType.Diamond, new[] { RuShowCurrencyType.Diamond })]
    [InlineData(2, RuShopShowType.BindDiamond, new[] { RuShowCurrencyType.BindDiamond, RuShowCurrencyType.Diamond })]
    [InlineData(null, RuShopShowType.Diamond, new[] { RuShowCurrencyType.Diamond })]
    [InlineData(8, RuShopShowType.Diamond, new[] { RuShowCurrencyType.Diamond })]
    [InlineData(4, RuShopShowType.Diamond, new[] { RuShowCurrencyType.Diamond })]
    [InlineData("Arena", RuShopShowType.Diamond, new[] { RuShowCurrencyType.Diamond })]
    public void The_command_picks_the_tab_its_currencies_and_asks_for_a_kind_not_held(object? cmd, RuShopShowType kind, RuShowCurrencyType[] currencies)
    {
        _w.Player.HistoryGetWarGold = 750;
        var panel = Open(cmd);

        Assert.Equal(kind, panel.Selected);
        Assert.Equal(currencies, panel.TopBar!.ShowTypes);
        Assert.Equal([Ask(kind)], _w.Gate.Sent());
        Assert.Equal([kind], panel.Tabs.Where(t => t.Shown).Select(t => t.Type));
        var history = _w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelShop)!.GetPanelRoot()!;
        var label = KaUIFind.Widget<KaUILabel>("LblHistoryGetWarGold", history)!;
        Assert.Equal(kind == RuShopShowType.Arena, label.Visible);
        if (label.Visible) Assert.Equal(RuUITools.GetLanguage("UIShop_WarGoldHistory", 750), label.Text);
    }

    [Fact]
    public void A_kind_chosen_again_within_thirty_seconds_or_already_held_fills_from_held_data_and_arena_shares_its_time_with_secret()
    {
        _w.Player.Level = 30;
        _w.Shop.OnDataReceive(StoreInfo(RuShopShowType.Secret, (6001, 4, -1, -1)));
        var panel = Open(RuShopShowType.Arena);
        _w.Shop.OnDataReceive(StoreInfo(RuShopShowType.Arena, (5001, 2, -1, -1)));
        Assert.Equal([Ask(RuShopShowType.Arena)], _w.Gate.Sent());

        Choose(panel, RuShopShowType.Secret);
        Choose(panel, RuShopShowType.Arena);
        Assert.Empty(_w.Gate.Sent());
        Assert.Equal(4, _w.Shop.SecretGoodsItem.Single(g => g.GoodsId == 6001).QuotaNum);
        Assert.True(_w.Shop.SecretGoodsItem.Single(g => g.GoodsId == 6001).go!.GameObject.ActiveSelf);

        World.Current.Clock.RealSeconds = () => 1031;
        Choose(panel, RuShopShowType.Secret);
        Assert.Equal([Ask(RuShopShowType.Secret)], _w.Gate.Sent());
    }

    // The first ask came at 1000 s; a kind is asked again only once more than thirty seconds have passed, and the new
    // ask restarts the wait from its own time.
    [Theory]
    [InlineData(1030, false)]
    [InlineData(1030.5, true)]
    public void A_held_kind_is_asked_again_only_past_thirty_seconds_from_its_last_ask(double later, bool asks)
    {
        var panel = Open(null);
        _w.Shop.OnDataReceive(StoreInfo(RuShopShowType.Diamond));
        Choose(panel, RuShopShowType.BindDiamond);
        _w.Gate.Sent();

        World.Current.Clock.RealSeconds = () => later;
        Choose(panel, RuShopShowType.Diamond);

        Assert.Equal(asks ? [Ask(RuShopShowType.Diamond)] : [], _w.Gate.Sent());
        Assert.Equal(asks ? (float)later : 1000f, _w.Shop.LastGoldRefreshTime);
    }

    [Theory]
    [InlineData(20, false, true)]
    [InlineData(25, true, true)]
    [InlineData(4, false, false)]
    public void Tabs_hide_below_their_shop_level_and_the_vip_tab_below_the_vip_module(int level, bool vip, bool bound)
    {
        _w.Player.Level = level;
        var panel = Open(null);
        Assert.Equal(vip, Tab(panel, RuShopShowType.Vip).ToggleCheck!.Visible);
        Assert.Equal(bound, Tab(panel, RuShopShowType.BindDiamond).ToggleCheck!.Visible);
        Assert.True(Tab(panel, RuShopShowType.Diamond).ToggleCheck!.Visible);
    }

    [Fact]
    public void Every_vip_choice_reviews_the_vip_shop_whose_rows_follow_the_profession_and_the_mark_stays_hidden()
    {
        (_w.Player.Level, _w.Player.VipLevel) = (25, 2);
        var panel = Open(RuShopShowType.Vip);
        var mark = KaUIFind.Widget<KaUISprite>("VipMark", panel.GetPanelRoot())!;
        Assert.False(mark.Visible);
        Choose(panel, RuShopShowType.Diamond);
        Choose(panel, RuShopShowType.Vip);

        Assert.Equal(2, _w.Events.OfType<RuDataShop.EventReviewVipShop>().Count());
        Assert.False(mark.Visible);
        Assert.Equal([3001], _w.Shop.VipGoodsItem.Select(g => g.GoodsId));
        Assert.Equal(1, Tab(panel, RuShopShowType.Vip).RowCount);
    }

    [Fact]
    public void The_vip_mark_shows_for_a_vip_hero_until_the_vip_shop_is_reviewed()
    {
        (_w.Player.Level, _w.Player.VipLevel) = (25, 1);
        var panel = Open(null);
        var mark = KaUIFind.Widget<KaUISprite>("VipMark", panel.GetPanelRoot())!;
        Assert.True(mark.Visible);
        Choose(panel, RuShopShowType.Vip);
        Assert.False(mark.Visible);
    }

    [Fact]
    public void A_sale_within_a_minute_of_its_end_leaves_the_list_within_a_second_and_the_gap_closes()
    {
        var panel = Open(null);
        _w.Shop.OnDataReceive(StoreInfo(RuShopShowType.Diamond));
        var goods = _w.Shop.DiamondGoodsItem;
        Assert.Equal(8000, goods[0].GoodsId);
        var firstSlot = goods[0].go!.LocalPosition;
        Assert.NotEqual(firstSlot, goods[1].go!.LocalPosition);

        SetServerTime(goods[0].QuataEndTime.AddSeconds(-61));
        _w.F.StepSeconds(1);
        Assert.True(goods[0].go!.GameObject.ActiveSelf);
        SetServerTime(goods[0].QuataEndTime.AddSeconds(-59));
        _w.F.StepSeconds(1.1f);

        Assert.False(goods[0].go!.GameObject.ActiveSelf);
        Assert.Equal(firstSlot, goods[1].go!.LocalPosition);
        Assert.True(panel.IsShow);
    }

    [Fact]
    public void The_charge_button_reports_the_pay_page_and_opens_the_charge_panel_over_the_shop()
    {
        _w.Player.SetGameModuleState((RuGameModule)25, Game.Core.Player.RuDataPlayer.GameModuleOpenState.Open);
        var panel = Open(null);
        ((Engine.Ui.IUiEventHandler)KaTools.FindChild("BtnCharge", panel.GetPanelRoot(), false)!.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();

        Assert.Contains(_w.Calls, c => c.Method == "_OnPayPage" && c.Args.SequenceEqual(["商店"]));
        Assert.Contains(_w.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelCharge && s.Cmd is null);
        Assert.True(panel.IsShow);
    }

    [Fact]
    public void Escape_closes_the_shop_as_its_back_button_does()
    {
        var panel = Open(null);
        _w.F.Host.Input.Press(Engine.Input.KeyCode.Escape);
        _w.F.Host.Step();
        _w.F.Host.Input.Release(Engine.Input.KeyCode.Escape);
        _w.F.StepUntil(() => !_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelShop));
        Assert.False(panel.IsShow);
    }

    [Fact]
    public void A_shelf_says_it_is_asked_for_until_the_answer_and_empty_only_once_the_server_answered_with_nothing_to_show()
    {
        _w.Player.Level = 30;
        var panel = Open(RuShopShowType.Arena);
        var shelf = KaUIFind.Widget<KaUILabel>("LblEmptyShelf", panel.GetPanelRoot()!)!;
        var said = new List<string?>();
        void Look() => said.Add(shelf.Visible ? shelf.Text : null);
        Look();

        // An arena shelf that holds no goods at all.
        foreach (var goods in _w.Shop.ArenaGoodsItem) goods.go?.GameObject.SetActive(false);
        _w.Shop.ArenaGoodsItem.Clear();
        _w.Shop.OnDataReceive(StoreInfo(RuShopShowType.Arena));
        _w.F.Host.Step();
        Look();

        Choose(panel, RuShopShowType.Diamond);
        Look();
        _w.Shop.OnDataReceive(StoreInfo(RuShopShowType.Diamond, (8000, 1, -1, -1)));
        _w.F.Host.Step();
        Look();
        string asking = RuUITools.GetLanguage(RuUIPanelShop.AskingKey), empty = RuUITools.GetLanguage(RuUIPanelShop.EmptyKey);
        Assert.Equal([asking, empty, asking, null], said);
    }

    [Fact]
    public void A_shelf_asked_again_while_it_shows_the_goods_of_the_last_answer_does_not_say_it_is_asked_for()
    {
        var panel = Open(null);
        var shelf = KaUIFind.Widget<KaUILabel>("LblEmptyShelf", panel.GetPanelRoot()!)!;
        _w.Shop.OnDataReceive(StoreInfo(RuShopShowType.Diamond));
        _w.F.Host.Step();
        Assert.False(shelf.Visible);

        // The module makes the kind's goods anew; the shelf keeps the rows it drew until they are filled again.
        _w.Shop.DiamondGoodsItem.Clear();
        _w.Shop.RefreshInterval = 0;
        Choose(panel, RuShopShowType.Arena);
        Choose(panel, RuShopShowType.Diamond);
        _w.F.Host.Step();

        Assert.False(shelf.Visible, $"the shelf shows goods and says \"{shelf.Text}\" over them");
    }

    public static TheoryData<string, KaNetPacket> Refusals() => new()
    {
        { "the store info with a failure code", Read<PK_SC_StoreInfo>(Body(b =>
            {
                b.WriteShort(10002);
                b.WriteSbyte((sbyte)RuShopShowType.Diamond);
                b.WriteInt(0);
            })) },
        { "the generic module error for the store info asked", Game.Tests.Features.Pvp.RankWorld.ModuleError(RuNetMsgType.CS_StoreInfo) },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_shelf_shows_no_blank_goods_before_the_answer_and_says_so_in_words_while_it_is_asked_for_and_when_the_server_refuses(string _, KaNetPacket refusal)
    {
        var panel = Open(null);
        var shelf = KaUIFind.Widget<KaUILabel>("LblEmptyShelf", panel.GetPanelRoot()!)!;
        Assert.DoesNotContain(_w.Shop.DiamondGoodsItem, g => g.IsShown);
        Assert.True(shelf.Visible);
        Assert.Equal(RuUITools.GetLanguage(RuUIPanelShop.AskingKey), shelf.Text);

        _w.Shop.OnDataReceive(refusal);
        Assert.True(shelf.Visible);
        Assert.Equal(RuUITools.GetLanguage(RuUIPanelShop.NoAnswerKey, RuUITools.ResultText(((KaNetReply)refusal).ResultCode)), shelf.Text);

        _w.Shop.OnDataReceive(StoreInfo(RuShopShowType.Diamond));
        Assert.Contains(8000, _w.Shop.DiamondGoodsItem.Where(g => g.IsShown).Select(g => g.GoodsId));
        Assert.False(shelf.Visible);
    }

    [Fact]
    public void Offline_a_shop_kind_asked_for_stocks_every_goods_its_table_lists_without_limits()
    {
        var reply = (PK_SC_StoreInfo)Game.States.Offline.RuOfflineLogic.Reply(new PK_CS_StoreInfo { StoreType = RuShopShowType.Diamond })!;
        Assert.True(reply.IsSuccess);
        var table = Game.Framework.KaGameServices.Table<RuCfgShop>()!;
        Assert.Equal(table.GetTabKeys().Where(id => table.TryGetTab(id)!.ShopType == RuShopShowType.Diamond).Order(), reply.StoreItemInfoList.Select(e => e.StoreItemId).Order());
        Assert.Contains(8000, reply.StoreItemInfoList.Select(e => e.StoreItemId));
        Assert.All(reply.StoreItemInfoList, e => Assert.Equal((-1, -1, -1), (e.DayQuotaNum, e.ForeverQuotaNum, e.StockNum)));
    }

    [Fact]
    public void Escape_closes_only_the_topmost_of_the_shop_and_charge_panels()
    {
        var shop = Open(null);
        _w.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelCharge, null);
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelCharge));
        Escape();
        _w.F.StepUntil(() => !_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelCharge));
        _w.F.Host.Step();
        Assert.True(shop.IsShow);
        Escape();
        _w.F.StepUntil(() => !_w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelShop));
    }

    private void Escape()
    {
        _w.F.Host.Input.Press(Engine.Input.KeyCode.Escape);
        _w.F.Host.Step();
        _w.F.Host.Input.Release(Engine.Input.KeyCode.Escape);
        _w.F.Host.Step();
    }
}
