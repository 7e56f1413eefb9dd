using Game.Config;
using Game.Features.Dungeon;
using Game.Features.Player;
using Game.Features.Pvp;
using Game.Features.Team;
using Game.Framework;
using Game.Framework.Net;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Tests.Features.Pvp.ArenaPanelNodes;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Pvp;

/// <summary>The PvP panel on its packaged asset over small mode and opening-time tables, a Wednesday of May 2026.</summary>
public sealed class PvpPanelTests : IDisposable
{
    private const int Single = 22, Frozen = 23, Shut = 24;

    private const string Modes =
        "id\ttype\tname\tmaintype\tinfo\topen\treadyTime\tmateTime\tchallengeNum\tfighterNum\trandom\trandomItemId\tspacedTime\tpvpIcon\r\n" +
        "700\t24\tShut\t0\tNot yet.\t0\t3\t30\t5\t4\t0_0_0\t\t0\tpvp_1v1\r\n" +
        "801\t21\tElsewhere\t1\tListed by the arena.\t1\t3\t30\t5\t2\t0_0_0\t\t0\tpvp_arena\r\n" +
        "802\t22\tSingle\t0\tOne against one.\t1\t3\t60\t5\t4\t1_1_100\t\t0\tpvp_1v1\r\n" +
        "803\t23\tFrozen\t0\tOn the ice.\t1\t3\t60\t5\t4\t1_1_0\t\t0\tpvp_frozen\r\n";

    private const string Hours =
        "id\tname\ttype\tprepareType\ttime\topenDay\r\n" +
        "1\tSingle\t22\t0\t20:00:00_22:00:00\t1_3\r\n" +
        "2\tFrozen evening\t23\t0\t20:00:00_22:00:00\t1_3\r\n";

    private readonly TipsFixture _f;
    private readonly RuDataBattleCenter _center;
    private readonly List<KaNetPacket> _sent = new();
    private readonly RuDataTeam _team;

    public PvpPanelTests()
    {
        _f = new TipsFixture(true, [RuCfgPVPMap.Id, RuCfgActivityTime.Id, RuCfgGameModule.Id, RuCfgConst.Id],
            [("Config/PVPMap.txt", Modes), ("Config/ActivityTime.txt", Hours)]);
        _f.Host.World.Clock.LocalZone = TimeZoneInfo.Utc;
        _f.Add(new RuDataPlayer { PlayerGUID = 1, Level = 30 });
        _team = _f.Add(new RuDataTeam());
        _center = _f.Add(new RuDataBattleCenter());
        _f.Game.NetManager.OfflineReply = msg =>
        {
            _sent.Add(msg);
            return null;
        };
        At(21, 0);
    }

    public void Dispose() => _f.Dispose();

    private static void At(int hour, int minute, int second = 0) =>
        KaTime.SetServerTime(new DateTimeOffset(2026, 5, 6, hour, minute, second, TimeSpan.Zero).ToUnixTimeSeconds());

    private RuUIPanelPvp Open(int singleUsed = 0)
    {
        _center.OnOperate(new RuDataBattleCenter.OpChangePvpInfo
        {
            PvpItemInfo = new RuDataBattleCenter.PvpInfo
            {
                IsNeedSync = false, Rank = 5, AllPkNum = 3, WinPkNum = 2,
                PvpItemInfoList = [new() { MapType = (RuDungeonType)Single, UsedTimes = (short)singleUsed }],
            },
        });
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelPvp, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelPvp));
        return (RuUIPanelPvp)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelPvp)!;
    }

    private static RuUIPanelPvp.PVPItem Item(RuUIPanelPvp panel, int type) => panel.Items.Single(i => (int)i.PVPType == type);

    private IEnumerable<int> Matched => _sent.OfType<PK_CS_PvpMatch>().Select(m => (int)m.BattleType);

    private IEnumerable<string> Toasts => _f.Tips.Toasts.Select(t => t.Tips);

    [Fact]
    public void Modes_list_every_row_but_main_type_one_open_first_and_a_shut_row_last_ignoring_clicks()
    {
        var panel = Open();
        Assert.Equal([Single, Frozen, Shut], panel.Items.Select(i => (int)i.PVPType));
        Assert.Equal(["pvpItem1", "pvpItem2", "pvpItem3"], panel.Items.Select(i => i.Go!.Name));
        var shut = Item(panel, Shut);
        Assert.False(shut.ItemButton!.IsEnabled);
        shut.OnItemBtnClick();
        Assert.False(shut.IsUIOpened);
        Assert.True(Item(panel, Single).IsUIOpened);
    }

    [Fact]
    public void The_sort_puts_level_opened_modes_then_the_soonest_to_open_then_the_id()
    {
        At(19, 0);
        _center.OnOperate(new RuDataBattleCenter.OpChangePvpInfo());
        var panel = Open();
        Assert.Equal([Single, Frozen, Shut], panel.Items.Select(i => (int)i.PVPType));
        Assert.All(panel.Items.Take(2), i => Assert.Equal(3600, i.LeftTime));
    }

    [Fact]
    public void A_countdown_that_runs_out_opens_the_mode_while_the_panel_shows()
    {
        At(19, 59, 30);
        var panel = Open();
        var frozen = Item(panel, Frozen);
        Assert.Equal("Opens in 1 min", frozen.OpenInfoText);
        Assert.False(frozen.MatchButton!.IsEnabled);
        At(20, 0);
        _f.Host.Step(1);
        Assert.Equal("Open now", frozen.OpenInfoText);
        Assert.True(frozen.MatchButton.IsEnabled);
    }

    [Fact]
    public void A_mode_exempt_from_the_time_check_is_open_at_any_hour()
    {
        At(3, 0);
        var activities = _f.Add(new Game.Features.Activities.RuDataActivities());
        activities.OnDataReceive(ReplyOf<Game.Features.Activities.PK_SC_SetActivityTime>(10001, m =>
        {
            m.DungeonType = (short)RuDungeonType.ArenaOnline;
            m.TimeState = 1;
        }));
        var panel = Open();
        Assert.Equal("Open now", Item(panel, Single).OpenInfoText);
        Assert.NotEqual("Open now", Item(panel, Frozen).OpenInfoText);
    }

    [Fact]
    public void Used_up_tries_refuse_matching_with_the_hint()
    {
        var panel = Open(singleUsed: 7);
        var single = Item(panel, Single);
        Assert.Equal(0, single.RemainFightTimes);
        single.OnMatchBtnClicked();
        Assert.Contains(RuUITools.GetLanguage("UIPanelPVP_Tips0"), Toasts);
        Assert.False(panel.Matching!.IsMatching);
    }

    [Fact]
    public void In_a_team_matching_only_asks_to_leave_it()
    {
        _team.TeamID = 0;
        var panel = Open();
        Item(panel, Single).OnMatchBtnClicked();
        Assert.False(panel.Matching!.IsMatching);
        Assert.Empty(Matched);
    }

    [Fact]
    public void The_ready_phase_can_be_cancelled_unsent_and_after_it_the_request_goes_without_a_cancel()
    {
        var panel = Open();
        var match = panel.Matching!;
        Item(panel, Single).OnMatchBtnClicked();
        match.Update(1);
        Click(match.CancelButton!.GetBtnTrans());
        Assert.False(match.IsMatching);
        Assert.Empty(Matched);

        Item(panel, Single).OnMatchBtnClicked();
        for (var i = 0; i < 4; i++) match.Update(1);
        Assert.True(match.IsReady);
        Assert.Equal([Single], Matched);
        Assert.False(match.CancelButton.Visible);
        Assert.False(panel.CancelReadyPhase());
    }

    [Theory]
    [InlineData(Single, 3)]
    [InlineData(Frozen, 1)]
    public void The_found_count_grows_with_the_chance_up_to_one_short_of_the_fighters(int type, int found)
    {
        var panel = Open();
        var match = panel.Matching!;
        Item(panel, type).OnMatchBtnClicked();
        for (var i = 0; i < 20; i++) match.Update(1);
        Assert.Equal(found, match.MatchedFighters);
        match.MatchSucc();
        Assert.Equal(4, match.MatchedFighters);
    }

    [Fact]
    public void At_most_seven_tips_show_and_the_last_one_stays()
    {
        var panel = Open();
        var match = panel.Matching!;
        Item(panel, Single).OnMatchBtnClicked();
        var shown = new List<string>();
        for (var i = 0; i < 9; i++)
        {
            match.Update(300);
            shown.Add(match.TipText);
        }
        Assert.Equal(7, shown.Take(7).Distinct().Count());
        Assert.Equal(shown[6], shown[8]);
        Assert.Equal(0, match.TipsLeft);
    }

    [Theory]
    [InlineData(true, 10001, true, null)]
    [InlineData(true, 3, false, "UIPvpInBattle")]
    [InlineData(true, 10000, false, null)]
    [InlineData(false, 10000, false, null)]
    [InlineData(false, 10084, false, null)]
    [InlineData(false, 10001, true, null)]
    public void Server_answers_hide_or_keep_the_matching(bool request, short code, bool matching, string? hint)
    {
        var panel = Open();
        Item(panel, Single).OnMatchBtnClicked();
        KaNetPacket reply = request ? ReplyOf<PK_SC_PvpMatch>(code) : ReplyOf<PK_SC_PvpMatching>(code);
        _center.OnDataReceive(reply);
        Assert.Equal(matching, panel.Matching!.IsMatching);
        if (hint is not null) Assert.Contains(RuUITools.GetLanguage(hint), Toasts);
    }

    [Fact]
    public void A_match_timed_out_on_the_server_asks_first_and_its_button_hides_the_view()
    {
        var panel = Open();
        Item(panel, Single).OnMatchBtnClicked();
        _center.OnDataReceive(ReplyOf<PK_SC_PvpMatching>(10083));
        Assert.True(panel.Matching!.IsMatching);
        _f.Click("ButtonCenter");
        Assert.False(panel.Matching.IsMatching);
    }

    [Theory]
    [InlineData(0, "3000+")]
    [InlineData(3001, "3000+")]
    [InlineData(3000, "3000")]
    [InlineData(1, "1")]
    public void The_standing_reads_ranks_beyond_three_thousand_as_such(int rank, string shown) =>
        Assert.Equal(shown, RuUIPanelPvp.PVPRankInfoUI.RankOf(rank));
}
