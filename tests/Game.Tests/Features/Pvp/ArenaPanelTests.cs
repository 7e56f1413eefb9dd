/*
 * Drives the arena panel by feeding it server messages and clicking its nodes, then checks its
 * labels, its hints and the requests gathered in Arena.Sent. The test runner builds a new instance
 * for each case, so each gets its own ArenaWorld, which Dispose ends. Most tests start from
 * OpenWith, which opens the panel, delivers opponents and standing, and empties Sent. Time moves
 * only when a test steps it.
 */
using Engine.Text;
using Engine.Ui;
using Game.Core.Bag;
using Game.Features.Pvp;
using Game.Framework.Ui;
using Game.Tests.Platform;
using Game.Ui;
using static Game.Tests.Features.Pvp.ArenaWorld;
using static Game.Tests.Features.Pvp.ArenaPanelNodes;

namespace Game.Tests.Features.Pvp;

/// <summary>A bag with a settable number of free slots.</summary>
public sealed class SlotsBag : RuDataBag
{
    public int FreeSlots = 50;
    /// <summary>
    /// The bag type is ignored, so the one number answers whichever type the panel asks about.
    /// </summary>
    public override int RestEquipBagNum(RuBagFullType type) => FreeSlots;
}

/// <summary>The arena panel on the packaged asset and tables: a daily count of 5, purchases costing 100 per n-th buy.</summary>
public sealed class ArenaPanelTests : IDisposable
{
    private readonly ArenaWorld _w;

    public ArenaPanelTests()
    {
        _w = new ArenaWorld();
        _w.F.Add(new SlotsBag());
    }

    public void Dispose() => _w.Dispose();

    private IEnumerable<string> SentNames => _w.Arena.Sent.Select(m => m.GetType().Name);

    private RuUIPanelArena OpenWith(int rank, int left, int bought = 0, int fightCd = 0, params PK_SC_ArenaChangePlayer.PlayerInfo[] rivals)
    {
        var panel = _w.OpenArena();
        // The second argument is the fight cool-down and the third the change cool-down, both in
        // seconds; the change button therefore starts out ready.
        _w.Receive(Opponents(0, fightCd, 0, rivals));
        _w.Receive(Info(rank, rank, left, bought));
        // Opening sends two requests of its own. Without this, the Empty and Single checks on Sent
        // would count them too.
        _w.Arena.Sent.Clear();
        return panel;
    }

    [Fact]
    public void Opening_asks_for_the_first_opponents_and_the_standing_and_the_reward_command_for_the_rewards()
    {
        _w.OpenArena();
        Assert.Equal(["PK_CS_ArenaChangePlayer", "PK_CS_ArenaInfo"], SentNames);
        Assert.Equal(0, ((PK_CS_ArenaChangePlayer)_w.Arena.Sent[0]).WhenChange);
        // Hidden first, so that the next call opens the panel anew, this time with the Reward
        // command.
        _w.F.Game.UIManager.Hide((int)RuUIPanelType.UIPanelArena);
        _w.Arena.Sent.Clear();
        _w.OpenArena(RuDataArena.ShowCMD.Reward);
        Assert.Contains("PK_CS_ArenaPkHistoryReward", SentNames);
    }

    /// <summary>
    /// With some left, one green tag colours the whole text. At 0 the red tag covers just the digit
    /// and a green tag takes over for "/5".
    /// </summary>
    [Theory]
    [InlineData(3, "[0E8E08FF]3/5")]
    [InlineData(0, "[DB0D0DFF]0[0E8E08FF]/5")]
    [InlineData(1, "[0E8E08FF]1/5")]
    public void The_count_shows_green_and_at_none_a_red_count(int left, string text)
    {
        var panel = OpenWith(57, left);
        Assert.Equal(text, Text(panel, "PkNumLabel"));
        Assert.Equal("57", Text(panel, "RankLabel"));
    }

    [Fact]
    public void Opponent_rows_show_the_peak_level_over_the_level_and_names_literally()
    {
        // Rival takes GUID, name, rank, level and peak level. The first has peak 3 over level 30
        // and must read 3 with the mark; the second has peak 0 and falls back to its level, 31.
        var panel = OpenWith(57, 3, 0, 0, Rival(9, "[FF0000]x", 12, 30, 3), Rival(8, "Bo", 13, 31, 0));
        Assert.Equal(2, panel.PkPlayerRows.Count);
        var (peak, plain) = (panel.PkPlayerRows[0], panel.PkPlayerRows[1]);
        Assert.Equal(("3", true), (peak.Lv!.Text, peak.PeakLevel!.Visible));
        Assert.Equal(("31", false), (plain.Lv!.Text, plain.PeakLevel!.Visible));
        Assert.Equal(Markup.Escape("[FF0000]x"), peak.Name!.Text);
        // Shows that escaping really alters this name, so the check above does not just compare
        // two unchanged strings.
        Assert.NotEqual("[FF0000]x", peak.Name.Text);
        Assert.Equal(("12", "9000"), (peak.Rank!.Text, peak.FightPower!.Text));
        Assert.False(peak.VipSp!.Visible);
        Assert.True(Active(panel, "PlayerList", "Right"));
        Assert.False(Active(panel, "HightestRank"));
    }

    [Fact]
    public void At_rank_one_the_champion_block_stands_in_for_the_opponents()
    {
        // A rival is delivered even here, so it is the rank and not an empty list that hides the
        // rows.
        var panel = OpenWith(1, 3, 0, 0, Rival(9, "Ann", 2));
        Assert.False(Active(panel, "PlayerList", "Right"));
        Assert.True(Active(panel, "HightestRank"));
    }

    /// <summary>
    /// Minutes are not carried into hours: 3725 seconds are 62 x 60 + 5 and read 62:05.
    /// </summary>
    [Theory]
    [InlineData(125, "2:05")]
    [InlineData(0, "0:00")]
    [InlineData(59, "0:59")]
    [InlineData(3725, "62:05")]
    public void A_rest_time_reads_whole_minutes_and_two_digit_seconds(int seconds, string text) =>
        Assert.Equal(text, RuUIPanelArena.GetRestTimeStr(seconds));

    [Fact]
    public void The_fight_cool_down_block_counts_the_modules_seconds_and_hides_at_nought()
    {
        var panel = OpenWith(57, 3, 0, 125, Rival(9, "Ann", 12));
        Assert.Equal("2:05", Text(panel, "PkCoolDownLabel"));
        _w.F.StepSeconds(2.5f);
        // Compared with the module's own count, so the check does not depend on whether 2.5
        // seconds leave 122 or 123.
        Assert.Equal(RuUIPanelArena.GetRestTimeStr(_w.Arena.FightCountDown), Text(panel, "PkCoolDownLabel"));
        Assert.InRange(_w.Arena.FightCountDown, 122, 123);
        _w.Arena.FightCountDown = 0;
        // More than a whole second passes, to let the panel notice the zero and hide the block.
        _w.F.StepSeconds(1.2f);
        Assert.False(Active(panel, "CoolDown"));
    }

    /// <summary>
    /// Purchase 1 has a price row and so a positive cost; purchase 100,000 has none and reads as 0
    /// instead of failing.
    /// </summary>
    [Fact]
    public void A_purchase_without_its_price_row_costs_nothing() =>
        Assert.Equal((true, 0), (RuUIPanelArena.GetCostGoldNum(1) > 0, RuUIPanelArena.GetCostGoldNum(100_000)));

    [Fact]
    public void A_challenge_during_the_cool_down_only_hints_and_one_after_it_is_sent()
    {
        var panel = OpenWith(57, 3, 0, 10, Rival(9, "Ann", 12));
        Click(panel, "PkBtn0");
        Assert.Empty(_w.Arena.Sent);
        Assert.Contains(RuUITools.GetLanguage("UIArenaFighting"), _w.Toasts);
        Assert.True(Active(panel, "CoolDown"));

        // No time is stepped before the next click, so the click has to go by this count and not
        // by the block still on screen.
        _w.Arena.FightCountDown = 0;
        Click(panel, "PkBtn0");
        Assert.Equal(9, Assert.IsType<PK_CS_ArenaBeginPk>(Assert.Single(_w.Arena.Sent)).RoleGUID);
    }

    [Fact]
    public void New_opponents_show_on_the_open_panel_and_a_challenge_goes_once_to_the_one_shown()
    {
        var panel = OpenWith(57, 3, 0, 0, Rival(9, "Ann", 12), Rival(8, "Bo", 13));
        // The list shrinks from two rivals to one and then grows to two again. A stale row would
        // spoil the names below, and a click handler attached once per refresh would send more
        // than the single request.
        _w.Receive(Opponents(1, 0, 0, Rival(7, "Cy", 14)));
        _w.Receive(Opponents(1, 0, 0, Rival(6, "Di", 15), Rival(5, "Ed", 16)));
        Assert.Equal(["Di", "Ed"], panel.PkPlayerRows.Where(r => r.Go.ActiveSelf).Select(r => r.Name!.Text));

        Click(panel, "PkBtn0");
        Assert.Equal(6, Assert.IsType<PK_CS_ArenaBeginPk>(Assert.Single(_w.Arena.Sent)).RoleGUID);
    }

    [Fact]
    public void Without_challenges_it_asks_to_buy_at_the_next_purchase_price_and_stops_at_the_vip_limit()
    {
        // None are left and two are already bought, so the next purchase is the third and costs 3
        // x 100 = 300.
        var panel = OpenWith(57, 0, 2, 0, Rival(9, "Ann", 12));
        Click(panel, "PkBtn0");
        Assert.Contains(RuUITools.GetLanguage("UIPvpBuyTime", 300, 2), _w.AskText);
        // The VIP level is left as the world sets it. Accepting the price then meets the purchase
        // limit, so nothing is sent.
        _w.Answer("ButtonRight");
        Assert.Contains(RuUITools.GetLanguage("UIPvpExtraBuyTop"), _w.AskText);
        Assert.Empty(_w.Arena.Sent);
    }

    [Fact]
    public void Short_of_diamonds_it_offers_the_charge_panel_and_with_enough_it_buys()
    {
        var side = new RecordingPlatformSide { Methods = ["_OnPayPage"] };
        Game.Platform.PlatformSDK.Create(side);
        // Level 5 lets a third purchase past the VIP limit. Both kinds of diamonds count towards
        // the price of 300, and 200 + 99 = 299 is one short.
        _w.Player.VipLevel = 5;
        _w.Player.Diamond = 200;
        _w.Player.BindDiamond = 99;
        var panel = OpenWith(57, 0, 2, 0, Rival(9, "Ann", 12));
        Click(panel, "AddPkNumBtn");
        _w.Answer("ButtonRight");
        Assert.Contains(RuUITools.GetLanguage("UIShop_DiamondIsNotEnough"), _w.AskText);
        _w.Answer("ButtonRight");
        Assert.Equal(["竞技场"], Assert.Single(side.Calls, c => c.Method == "_OnPayPage").Args);
        Assert.Empty(_w.Arena.Sent);

        // Now 200 + 100 meets the price exactly, which is enough.
        _w.Player.BindDiamond = 100;
        Click(panel, "AddPkNumBtn");
        _w.Answer("ButtonRight");
        Assert.Equal(21, Assert.IsType<PK_CS_PvpBuyTime>(Assert.Single(_w.Arena.Sent)).PvpType);
    }

    [Fact]
    public void A_full_count_refuses_a_purchase()
    {
        // Five left of a daily five is full, so the click gives a hint before any question is
        // asked.
        var panel = OpenWith(57, 5);
        Click(panel, "AddPkNumBtn");
        Assert.Contains(RuUITools.GetLanguage("UIArenaPkTimeFull"), _w.Toasts);
        Assert.False(_w.F.Tips.IsAskShown);
    }

    [Fact]
    public void A_begun_challenge_and_a_bought_one_update_the_count()
    {
        var panel = OpenWith(57, 3);
        // No new standing arrives in this test, so the replies themselves must move the count:
        // from 3 to 2 as a challenge begins, and back to 3 with the purchase.
        _w.Receive(Reply<PK_SC_ArenaBeginPk>(10001));
        Assert.Equal("[0E8E08FF]2/5", Text(panel, "PkNumLabel"));
        _w.Receive(Reply<PK_SC_PvpBuyTime>(10001, m => m.PvpType = 21));
        Assert.Equal("[0E8E08FF]3/5", Text(panel, "PkNumLabel"));
    }

    [Fact]
    public void A_change_of_opponents_cools_the_change_button_and_a_click_meanwhile_sends_nothing()
    {
        var panel = OpenWith(57, 3);
        // The change cool-down is 2 seconds, so the 2.5 stepped below run past it.
        _w.Receive(Opponents(1, 0, 2, Rival(9, "Ann", 12)));
        Assert.True(panel.IsChangeCoolingDown);
        Click(panel, "ChangePkBtn");
        Assert.Empty(_w.Arena.Sent);
        _w.F.StepSeconds(2.5f);
        Assert.False(panel.IsChangeCoolingDown);
        Assert.Equal(RuUITools.GetLanguage("UIArenaChangePlayerNoAttr"), Text(panel, "ChangePkLabel"));
        Click(panel, "ChangePkBtn");
        // A change by button carries 1, where the request made on opening carries 0.
        Assert.Equal(1, Assert.IsType<PK_CS_ArenaChangePlayer>(Assert.Single(_w.Arena.Sent)).WhenChange);
    }

    [Fact]
    public void The_wheel_over_a_row_scrolls_the_opponents()
    {
        var panel = OpenWith(57, 3, 0, 0, [.. Enumerable.Range(1, 5).Select(i => Rival(i, "R" + i, 50 + i))]);
        var clip = Node(panel, "PlayerList", "Right").GameObject.GetComponent<UiPanel>()!;
        var before = clip.ClipOffset;
        ((IUiEventHandler)Node(panel, "RowBg", "Player0").GameObject.GetComponent<UiDragScrollView>()!).OnScroll(-1f);
        // The offset is read after ten steps, and only that it moved is checked, not how far or
        // which way.
        _w.F.Host.Step(10);
        Assert.NotEqual(before, clip.ClipOffset);
    }
}
