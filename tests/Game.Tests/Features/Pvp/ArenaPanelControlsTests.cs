/*
 * Works the arena panel by clicks, module replies and stepped time, then reads its nodes, the
 * question dialogs and the requests sent. The constructor adds the bag, friend and battle centre
 * modules before a panel is opened. OpenWith opens the panel, feeds it the opponents and the
 * standing, and clears Arena.Sent, so a test sees only the requests its own actions cause. Tests
 * about opening, or about a panel with nothing answered yet, call the world's OpenArena directly
 * instead.
 */
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Features.Dungeon;
using Game.Features.Friend;
using Game.Features.Pvp;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Tests.Features.Pvp.ArenaPanelNodes;
using static Game.Tests.Features.Pvp.ArenaWorld;

namespace Game.Tests.Features.Pvp;

/// <summary>
/// The arena panel's buttons, its answers to the modules' events and its two cool-downs, on the packaged asset and
/// tables (daily count 5, the n-th purchase costing 100 n, VIP level n allowing n purchases).
/// </summary>
public sealed class ArenaPanelControlsTests : IDisposable
{
    /// <summary>The panels the arena opens elsewhere are written down and not loaded; the rest show as usual.</summary>
    private sealed class ShowRecorder : KaUIManager
    {
        private static readonly int[] Elsewhere = [(int)RuUIPanelType.UIPanelShop, (int)RuUIPanelType.UIPanelRank, (int)RuUIPanelType.UIPanelCharge];

        public List<(int Panel, object? Cmd)> Elsewheres { get; } = new();

        public override void Show(int panelType, object? cmd)
        {
            // A recorded panel never reaches the base class, so nothing is loaded for it and it
            // does not count as shown.
            if (Array.IndexOf(Elsewhere, panelType) >= 0) Elsewheres.Add((panelType, cmd));
            else base.Show(panelType, cmd);
        }
    }

    /// <summary>
    /// Keeps the operations without running them, so a click on an opponent's head ends here and
    /// sends nothing.
    /// </summary>
    private sealed class Friends : RuDataFriend
    {
        public readonly List<KaDataOperate> Operations = new();
        public override void OnOperate(KaDataOperate operate) => Operations.Add(operate);
    }

    private readonly ShowRecorder _ui = new();
    private readonly ArenaWorld _w;
    private readonly Friends _friends;
    private readonly RuDataBattleCenter _center;

    public ArenaPanelControlsTests()
    {
        // The field initialisers have run by now, so the factory can return the recorder; the test
        // keeps hold of the same object to read what was opened.
        _w = new ArenaWorld(() => _ui);
        _w.F.Add(new SlotsBag());
        _friends = _w.F.Add(new Friends());
        _center = _w.F.Add(new RuDataBattleCenter());
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The panel is opened first so that it is there to react to the replies. The standing comes
    /// after the opponents, because its arrival also redraws the cool-down they brought. The one
    /// rank serves as both current and best rank.
    /// </summary>
    private RuUIPanelArena OpenWith(int rank, int left, int bought = 0, int fightCd = 0, params PK_SC_ArenaChangePlayer.PlayerInfo[] rivals)
    {
        var panel = _w.OpenArena();
        _w.Receive(Opponents(0, fightCd, 0, rivals));
        _w.Receive(Info(rank, rank, left, bought));
        _w.Arena.Sent.Clear();
        return panel;
    }

    private static bool Enabled(RuUIPanelArena panel, string button) => Node(panel, button).GameObject.GetComponent<UiButton>()!.IsEnabled;

    private string Label(string name) => Text(_w.F.Tips, name);

    [Fact]
    public void The_side_buttons_open_the_arena_shop_and_board_and_ask_for_the_best_rank_rewards()
    {
        var panel = OpenWith(57, 3);
        Click(panel, "ChangeBtn");
        Click(panel, "RankBtn");
        Assert.Equal([((int)RuUIPanelType.UIPanelShop, (object?)RuShopShowType.Arena), ((int)RuUIPanelType.UIPanelRank, RuRankType.Arana)], _ui.Elsewheres);
        // OpenWith has emptied the list, so Single proves that neither the shop nor the board
        // button sent a request.
        Click(panel, "RewardBtn");
        Assert.IsType<PK_CS_ArenaPkHistoryReward>(Assert.Single(_w.Arena.Sent));
    }

    [Fact]
    public void The_panel_wears_the_top_bar_and_the_arena_preset_switcher_left_of_the_change_button() =>
        PanelFrames.Assert(OpenWith(57, 3), RuPresetFunction.SinglePvp, new(250f, -255f, 0f), 3, listUp: true);

    [Theory]
    [InlineData(30, 1, 0)]
    [InlineData(0, 0, 1)]
    public void The_standing_shows_the_fight_cool_down_and_the_red_points_the_reply_brings(int fightCd, int newReward, int newRecord)
    {
        var panel = _w.OpenArena();
        // Starts from a standing without a cool-down, so that the block seen later can only come
        // from the second pair of replies.
        _w.Receive(Opponents(0, 0, 0));
        _w.Receive(Info(57, 57, 3));
        Assert.False(Active(panel, "CoolDown"));
        // No frame runs between the replies and the checks, so what shows is the standing's own doing.
        _w.Receive(Opponents(0, fightCd, 0));
        _w.Receive(Info(57, 57, 3, 0, newReward, newRecord));
        Assert.Equal(fightCd > 0, Active(panel, "CoolDown"));
        if (fightCd > 0) Assert.Equal("0:30", Text(panel, "PkCoolDownLabel"));
        Assert.Equal((newReward != 0, newRecord != 0), (Active(panel, "RewardTips"), Active(panel, "RecordTips")));

        // In the row where the point is already off, the click must leave it off.
        Click(panel, "RecordBtn");
        Assert.False(Active(panel, "RecordTips"));
    }

    [Fact]
    public void The_fight_cool_down_block_comes_back_when_the_module_counts_again()
    {
        var panel = OpenWith(57, 3);
        Assert.False(Active(panel, "CoolDown"));
        // Set straight on the module, so no event tells the panel; it has to notice at its next
        // once-a-second call, which 1.2 seconds leaves time for. The expected label is taken from
        // the module after the step, since the count may have moved on by then.
        _w.Arena.FightCountDown = 30;
        _w.F.StepSeconds(1.2f);
        Assert.True(Active(panel, "CoolDown"));
        Assert.Equal(RuUIPanelArena.GetRestTimeStr(_w.Arena.FightCountDown), Text(panel, "PkCoolDownLabel"));
    }

    [Fact]
    public void A_hidden_panel_gives_up_its_once_a_second_call()
    {
        OpenWith(57, 3, 0, 30);
        // Counted while the panel is open, so exactly one call fewer afterwards means that the
        // panel removed its own and left the others alone.
        int calls = KaGame.Instance.Invoke.Count;
        _w.F.Game.UIManager.Hide((int)RuUIPanelType.UIPanelArena);
        _w.F.Host.Step(2);
        Assert.Equal(calls - 1, KaGame.Instance.Invoke.Count);
    }

    /// <summary>
    /// With peak level 0 the row shows the ordinary level 30; from 1 on, the peak level takes its
    /// place and the mark appears.
    /// </summary>
    [Theory]
    [InlineData(0, "30", false)]
    [InlineData(1, "1", true)]
    [InlineData(3, "3", true)]
    public void An_opponent_row_shows_a_peak_level_of_one_or_more_with_its_mark(int peak, string level, bool mark)
    {
        var panel = OpenWith(57, 3, 0, 0, Rival(9, "Ann", 12, 30, peak));
        var row = panel.PkPlayerRows[0];
        Assert.Equal((level, mark), (row.Lv!.Text, row.PeakLevel!.Visible));
        Assert.Equal(RuUITools.GetProfIconSpriteName((RuCharJob)2), row.HeadIcon!.GetSpriteName());
        Assert.False(row.VipLv!.Visible);
    }

    [Fact]
    public void An_opponents_head_asks_once_for_his_details_in_the_arena_preset()
    {
        var panel = OpenWith(57, 3, 0, 0, Rival(9, "Ann", 12), Rival(8, "Bo", 13));
        // The second list refills rows that were already bound. The click on row 1 must ask for Di
        // (6) and not for Bo (8), and only once, so the old handler may not stay next to the new
        // one.
        _w.Receive(Opponents(1, 0, 0, Rival(7, "Cy", 14), Rival(6, "Di", 15)));
        Click(panel.PkPlayerRows[1].HeadIconBtn!.CachedTransform);
        var detail = Assert.IsType<RuDataFriend.OpReqPlayerDetail>(Assert.Single(_friends.Operations));
        Assert.Equal((6L, RuPresetFunction.SinglePvp), (detail.PlayerGUID, detail.presetFunction));
    }

    [Fact]
    public void The_counts_told_by_the_battle_centre_and_by_the_module_show_at_once()
    {
        var panel = OpenWith(57, 3);
        // The flag is changed without an event, so its red point can only appear because the
        // battle centre's event refreshes it together with the count.
        _w.Arena.HaveNewReward = 1;
        _center.SendDataEvent(new RuDataBattleCenter.EventChangePkNum { PkNum = 4 });
        Assert.Equal("[0E8E08FF]4/5", Text(panel, "PkNumLabel"));
        Assert.True(Active(panel, "RewardTips"));

        _w.Receive(Reply<PK_SC_ArenaUpdatePkTime>(10001, m => (m.LeftPkTime, m.BuyPkTime) = (0, 1)));
        // With no challenge left, the 0 gets a colour of its own and only "/5" keeps the colour
        // used for 4/5.
        Assert.Equal("[DB0D0DFF]0[0E8E08FF]/5", Text(panel, "PkNumLabel"));
    }

    /// <summary>
    /// One second left still blocks, so the challenge is free only at zero. The refusal is a toast
    /// and no request goes out.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void A_challenge_waits_until_the_fight_cool_down_is_over(int fightCd)
    {
        var panel = OpenWith(57, 3, 0, fightCd, Rival(9, "Ann", 12));
        Click(panel, "PkBtn0");
        Assert.Empty(_w.Arena.Sent);
        Assert.Contains(RuUITools.GetLanguage("UIArenaFighting"), _w.Toasts);
    }

    [Fact]
    public void A_challenge_with_tries_left_is_sent_without_a_question()
    {
        var panel = OpenWith(57, 3, 0, 0, Rival(9, "Ann", 12));
        Click(panel, "PkBtn0");
        Assert.IsType<PK_CS_ArenaBeginPk>(Assert.Single(_w.Arena.Sent));
        Assert.False(_w.F.Tips.IsAskShown);
    }

    /// <summary>
    /// One purchase is already made, so the next is the second and costs 200. The count left picks
    /// the question: one for a player who still has tries, another for a player with none.
    /// </summary>
    [Theory]
    [InlineData(3, "UIArenaBuyTimeEnough")]
    [InlineData(0, "UIPvpBuyTime")]
    public void The_buy_button_asks_by_the_count_left_at_the_next_price(int left, string question)
    {
        var panel = OpenWith(57, left, 1);
        Click(panel, "AddPkNumBtn");
        Assert.Contains(RuUITools.GetLanguage(question, 200, 1), _w.AskText);
        Assert.Equal((RuUITools.GetLanguage("UIArenaCancel"), RuUITools.GetLanguage("UIArenaOK")), (Label("ButtonLeftLabel"), Label("ButtonRightLabel")));
    }

    /// <summary>
    /// Two purchases are already made. VIP level 2 allows no third, so the answer leads to a notice
    /// with a single centre button; level 3 allows it and gets as far as the price, for which this
    /// player lacks the diamonds.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void The_vip_level_allows_as_many_purchases_as_its_row_says(int vip, bool stopped)
    {
        _w.Player.VipLevel = vip;
        var panel = OpenWith(57, 0, 2);
        Click(panel, "AddPkNumBtn");
        _w.Answer("ButtonRight");
        if (stopped)
        {
            Assert.Contains(RuUITools.GetLanguage("UIPvpExtraBuyTop"), _w.AskText);
            Assert.Equal(RuUITools.GetLanguage("UIArenaOK"), Label("ButtonCenterLabel"));
        }
        else
        {
            Assert.Contains(RuUITools.GetLanguage("UIShop_DiamondIsNotEnough"), _w.AskText);
            Assert.Equal((RuUITools.GetLanguage("UIArenaCancel"), RuUITools.GetLanguage("UIArenaOK")), (Label("ButtonLeftLabel"), Label("ButtonRightLabel")));
            // The platform is set up before the answer that leads on to the charge panel.
            Game.Platform.PlatformSDK.Create(new Game.Tests.Platform.RecordingPlatformSide());
            _w.Answer("ButtonRight");
            Assert.Equal([((int)RuUIPanelType.UIPanelCharge, (object?)null)], _ui.Elsewheres);
        }
        // Neither road may end in a purchase request.
        Assert.Empty(_w.Arena.Sent);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(0, false)]
    public void Opening_the_panel_resumes_the_change_cool_down_the_module_holds(int changeCd, bool cooling)
    {
        // The reply arrives before the panel exists, so the panel has to take the cool-down from
        // the module when it opens and not from an event.
        _w.Receive(Opponents(0, 0, changeCd));
        var panel = _w.OpenArena();
        Assert.Equal(cooling, panel.IsChangeCoolingDown);
        Assert.Equal(!cooling, Enabled(panel, "ChangePkBtn"));
    }

    [Fact]
    public void The_change_cool_down_counts_whole_seconds_then_frees_the_button()
    {
        var panel = OpenWith(57, 3);
        _w.Receive(Opponents(1, 0, 3, Rival(9, "Ann", 12)));
        Assert.Equal(RuUITools.GetLanguage("UIArenaChangePlayer", 3), Text(panel, "ChangePkLabel"));
        Assert.False(Enabled(panel, "ChangePkBtn"));
        // The extra 0.3 seconds keep each check clear of the second's edge: the label is read at
        // about 1.3 and 2.3 seconds, and the end of the 3-second cool-down is checked at about
        // 3.3.
        _w.F.StepSeconds(1.3f);
        Assert.Equal(RuUITools.GetLanguage("UIArenaChangePlayer", 2), Text(panel, "ChangePkLabel"));
        _w.F.StepSeconds(1f);
        Assert.Equal(RuUITools.GetLanguage("UIArenaChangePlayer", 1), Text(panel, "ChangePkLabel"));
        Assert.True(panel.IsChangeCoolingDown);
        _w.F.StepSeconds(1f);
        Assert.False(panel.IsChangeCoolingDown);
        Assert.True(Enabled(panel, "ChangePkBtn"));
    }

    /// <summary>
    /// Walks one panel through the states of its list: not answered, answered but empty, refused,
    /// and filled. The order matters, since each text is checked against the one left by the step
    /// before.
    /// </summary>
    [Fact]
    public void Over_an_empty_opponent_list_it_says_why()
    {
        var panel = _w.OpenArena();
        Assert.Equal((true, RuUITools.GetLanguage(RuUITools.ListNotAnsweredKey)), (Active(panel, "OpponentsEmpty", "Right"), Text(panel, "OpponentsEmpty", "Right")));
        _w.Receive(Opponents(0, 0, 0));
        _w.Receive(Info(57, 57, 3));
        Assert.Equal("No opponent is offered right now", Text(panel, "OpponentsEmpty", "Right"));
        _w.Receive(Reply<PK_SC_ArenaChangePlayer>(10002));
        Assert.Equal(RuUITools.RefusedListText(_w.Arena.OpponentsRefusal), Text(panel, "OpponentsEmpty", "Right"));
        // At rank 1 the text is hidden although the list is still empty.
        _w.Receive(Info(1, 1, 3));
        Assert.False(Active(panel, "OpponentsEmpty", "Right"));
        // The rank goes back to 57 first, so that the text hidden at the end is owed to the
        // opponent in the list and not to the rank.
        _w.Receive(Info(57, 57, 3));
        _w.Receive(Opponents(1, 0, 0, Rival(9, "Ann", 12)));
        _w.Receive(Info(57, 57, 3));
        Assert.False(Active(panel, "OpponentsEmpty", "Right"));
    }
}
