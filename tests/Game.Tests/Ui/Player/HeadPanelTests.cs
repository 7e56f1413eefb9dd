using Game.Config;
using Game.Core.Bag;
using Game.Features.Dungeon;
using Game.Features.Partner;
using Game.Core.Player;
using Game.Features.Team;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Tests.Ui.Tips;
using Game.Ui.Demos;
using Game.Ui.Player;

namespace Game.Tests.Ui.Player;

public sealed class HeadPanelTests : IDisposable
{
    private const int Panel = (int)RuUIPanelType.UIPanelHead;
    private const int Partner = 1001;
    private readonly TipsFixture _f = new(true, [RuCfgLevelUp.Id, RuCfgPeakLevelUp.Id, RuCfgPlayerInfo.Id, RuCfgPartnerMain.Id, RuCfgPartnerStar.Id, RuCfgGameModule.Id]);
    private readonly RuDataPlayer _player;
    private readonly RuDataBattleCenter _center;
    private readonly RuDataTeam _team;
    private readonly Stars _partners;

    public HeadPanelTests()
    {
        _player = _f.Add(new RuDataPlayer());
        _center = _f.Add(new RuDataBattleCenter());
        _team = _f.Add(new RuDataTeam());
        _partners = _f.Add(new Stars());
        _f.Add(new RuDataBattle());
        RuUIDemoSkill.FillHero(_player);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>Maximum star counts by partner id: the id less 1000.</summary>
    private sealed class Stars : RuDataPartner
    {
        public override int GetMaxStar(int partnerId) => partnerId - 1000;
    }

    private RuUIPanelHead Show(RuDungeonType battle = RuDungeonType.MainCity)
    {
        _center.BattleServerBattleType = battle;
        _f.Game.UIManager.Show(Panel, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow(Panel));
        return (RuUIPanelHead)_f.Game.UIManager.GetPanel(Panel)!;
    }

    private static void Battle(Game.Framework.KaDataEvent e) => RuDataBattle.SendEvent(e);

    [Theory]
    [InlineData(100, "[00ff00]100ms[-]")]
    [InlineData(101, "[ffff00]101ms[-]")]
    [InlineData(200, "[ffff00]200ms[-]")]
    [InlineData(201, "[ff0000]201ms[-]")]
    public void Pings_are_coloured_by_their_size_and_go_to_their_server_s_readout(int ping, string text)
    {
        var head = Show();
        Battle(new RuBattleBase.EventPingNum(RuBattleBase.PingNumType.CB, ping));
        Assert.Equal((text, ""), (head.PingText, head.PingCSText));
        Battle(new RuBattleBase.EventPingNum(RuBattleBase.PingNumType.CS, ping));
        Assert.Equal(text, head.PingCSText);
    }

    [Fact]
    public void Four_seconds_without_a_ping_mark_the_logic_readout_lost_and_empty_the_battle_one()
    {
        var head = Show();
        Battle(new RuBattleBase.EventPingNum(RuBattleBase.PingNumType.CB, 50));
        _f.Host.Step(3 * 30);
        Assert.Equal("[00ff00]50ms[-]", head.PingText);
        _f.Host.Step(35);
        Assert.Equal((RuUIPanelHead.PingLostText, ""), (head.PingCSText, head.PingText));
    }

    [Fact]
    public void Offline_no_server_is_asked_so_no_ping_is_marked_lost()
    {
        _f.Game.NetManager.OfflineReply = _ => null;
        var head = Show(RuDungeonType.TuiTu);
        _f.Host.Step(5 * 30);
        Assert.Equal(("", ""), (head.PingCSText, head.PingText));
    }

    [Theory]
    // The monk's table has 80 levels and the peak table 10: past both the bar is full; the first row needs 0.
    [InlineData(80, 10, 5L, 1f)]
    [InlineData(0, 0, 5L, 0f)]
    [InlineData(1, 0, 1300L, 0.5f)]
    public void The_experience_bar_is_experience_over_the_next_row_s_need(int level, int peak, long exp, float value)
    {
        (_player.Level, _player.PeakLevel, _player.Exp) = (level, peak, exp);
        Assert.Equal(value, Show().ExpValue, 3);
    }

    [Theory]
    [InlineData(1, new[] { 3 })]
    [InlineData(2, new[] { 2, 4 })]
    [InlineData(3, new[] { 3, 2, 4 })]
    [InlineData(4, new[] { 2, 4, 1, 5 })]
    [InlineData(6, new[] { 2, 4, 1, 5, 0, 6 })]
    [InlineData(7, new[] { 3, 2, 4, 1, 5, 0, 6 })]
    public void Star_slots_spread_out_from_the_centre(int max, int[] slots) =>
        Assert.Equal(slots.Order(), RuUIPanelHead.StarSlots(Partner, max).Order());

    [Fact]
    public void A_partner_of_six_stars_with_four_earned_fills_the_four_leftmost_around_a_centre_gap_and_more_than_seven_logs()
    {
        var head = Show();
        Battle(new RuBattleBase.EventPlayerPartnerJoin(30, 1006, 4));
        Assert.True(head.IsServantShown);
        Assert.Equal(["zui_cwtx_xx", "zui_cwtx_xx", "zui_cwtx_xx", "", "zui_cwtx_xx", "zui_cwtx_xxk", "zui_cwtx_xxk"], head.Stars);
        Battle(new RuBattleBase.EventPlayerPartnerJoin(31, 1008, 4));
        Assert.All(head.Stars, s => Assert.Equal("", s));
        Assert.Contains("parnter Max Start out of argument :ParnterId:1008MaxStar8", _f.Log.Errors);
    }

    [Fact]
    public void The_servant_takes_the_stars_its_module_raises_and_leaves_when_sent_to_rest()
    {
        var head = Show();
        Battle(new RuBattleBase.EventPlayerPartnerJoin(30, 1003, 1));
        _partners.PartnerInfoDic[1003] = new RuDataPartner.PartnerInfo { Id = 1003, StarLevel = 2 };
        _partners.SendDataEvent(new RuPartnerEvents.EventStarUpSucc(1003, 0));
        Assert.Equal(["", "", "zui_cwtx_xx", "zui_cwtx_xx", "zui_cwtx_xxk", "", ""], head.Stars);
        _partners.SendDataEvent(new RuPartnerEvents.EventOperPartner(1003, RuOpPartnerType.HaveRest));
        Assert.False(head.IsServantShown);
    }

    [Fact]
    public void The_partner_countdown_runs_only_in_the_field_and_stops_at_zero()
    {
        var head = Show(RuDungeonType.BottingGround);
        Battle(new RuBattleBase.EventPlayerPartnerJoin(30, 1003, 2));
        Battle(new RuBattleBase.EventPartnerStartCD(1003, 2, 2f));
        Assert.Equal((RuUIPanelHead.PartnerState.DieOut, "2"), (head.ServantState, head.CountdownText));
        _f.Host.Step(5 * 30);
        Assert.Equal(("0", 0f), (head.CountdownText, head.CountdownFill));
        Battle(new RuBattleBase.EventPlayerPartnerJoin(30, 1003, 2));
        Assert.Equal(RuUIPanelHead.PartnerState.Show, head.ServantState);
        _f.Game.UIManager.Hide(Panel);
        head = Show(RuDungeonType.TuiTu);
        Assert.False(head.IsServantShown);
        Battle(new RuBattleBase.EventPlayerPartnerJoin(30, 1003, 2));
        Battle(new RuBattleBase.EventPartnerStartCD(1003, 2, 2f));
        Assert.Equal((RuUIPanelHead.PartnerState.Hide, false), (head.ServantState, head.IsServantShown));
    }

    [Theory]
    [InlineData(RuDungeonType.MainCity, true)]
    [InlineData(RuDungeonType.BottingGround, true)]
    [InlineData(RuDungeonType.TuiTu, false)]
    [InlineData(RuDungeonType.ArenaOutline, false)]
    public void The_vip_badge_and_partner_head_answer_only_in_the_town_and_the_field(RuDungeonType battle, bool opens)
    {
        var head = Show(battle);
        head.TapVip();
        head.TapServant();
        Assert.Equal(opens, _f.Events.Contains("ui 503219"));
        head.TapHead();
        Assert.Contains("ui 503220", _f.Events);
    }

    [Fact]
    public void The_leader_flag_follows_the_team_and_a_rename_updates_the_name()
    {
        _player.PlayerGUID = 77;
        var head = Show();
        Assert.False(head.IsLeaderFlagShown);
        _team.TeamLeaderGuid = 77;
        _f.Host.Step();
        Assert.True(head.IsLeaderFlagShown);
        _player.Name = "Bo";
        _player.SendDataEvent(new RuDataPlayer.EventChangeNameSuccess());
        Assert.Equal("Bo", head.NameText);
    }

    [Fact]
    public void The_heros_own_marked_name_shows_as_written_on_the_head_and_after_a_rename()
    {
        _player.Name = "[ff0000]Evil[-]";
        var head = Show();
        var label = Game.Framework.Ui.KaUIFind.Node("LabelName", head.GetPanelRoot()!)!.GetComponent<Engine.Ui.UiLabel>()!;
        Assert.Equal("[ff0000]Evil[-]", label.PlainText);
        _player.Name = "[b]Bo[/b]";
        _player.SendDataEvent(new RuDataPlayer.EventChangeNameSuccess());
        Assert.Equal("[b]Bo[/b]", label.PlainText);
    }

    [Theory]
    [InlineData(RuDungeonType.MainCity, RuPresetFunction.MainInterface)]
    [InlineData(RuDungeonType.SanskritTower, RuPresetFunction.TuiTuDungeon)]
    [InlineData(RuDungeonType.PVP1V1, RuPresetFunction.Pvp3v3)]
    [InlineData(RuDungeonType.ArenaOutline, RuPresetFunction.SinglePvp)]
    public void The_fight_power_counts_the_preset_of_the_battle(RuDungeonType battle, RuPresetFunction preset) =>
        Assert.Equal(preset, RuUIPanelHead.PresetFor(battle));
}
