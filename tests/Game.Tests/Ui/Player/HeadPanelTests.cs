/*
 * Drives the head panel with its hero block, ping readouts, partner portrait and countdown. The
 * constructor registers the data modules the panel works with, and Show picks the battle type
 * before opening it. Tests then change a module or raise an event, and read the panel's properties
 * or its nodes. Many redraws hang on the event and not on the changed field, so the value is set
 * first and the event sent after it. Time passes through host steps, thirty to a second.
 */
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

    /// <summary>
    /// The modules must be in place before a panel is shown. RuDataBattle is kept in no field,
    /// since its events go out through a static call.
    /// </summary>
    public HeadPanelTests()
    {
        _player = _f.Add(new RuDataPlayer());
        _center = _f.Add(new RuDataBattleCenter());
        _team = _f.Add(new RuDataTeam());
        _partners = _f.Add(new Stars());
        _f.Add(new RuDataBattle());
        // Supplies the hero the tests start from, including the level 20 that some of them read
        // without setting it.
        RuUIDemoSkill.FillHero(_player);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>Maximum star counts by partner id: the id less 1000.</summary>
    private sealed class Stars : RuDataPartner
    {
        /// <summary>
        /// Lets a test pick the maximum through the id: 1003 has three stars, 1006 six, and 1008
        /// has eight, one more than the panel's seven slots.
        /// </summary>
        public override int GetMaxStar(int partnerId) => partnerId - 1000;
    }

    /// <summary>
    /// The battle type goes in before the panel opens, because it decides which parts of the panel
    /// answer. The panel is fetched from the manager on each call, so a test that hides and shows
    /// again takes the result anew.
    /// </summary>
    private RuUIPanelHead Show(RuDungeonType battle = RuDungeonType.MainCity)
    {
        _center.BattleServerBattleType = battle;
        _f.Game.UIManager.Show(Panel, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow(Panel));
        return (RuUIPanelHead)_f.Game.UIManager.GetPanel(Panel)!;
    }

    /// <summary>
    /// Listeners answer within this call, so tests read the panel straight after it without a host
    /// step.
    /// </summary>
    private static void Battle(Game.Framework.KaDataEvent e) => RuDataBattle.SendEvent(e);

    /// <summary>
    /// The limits belong to the lower band: 100 is still green, 101 to 200 yellow, 201 red. A CB
    /// ping fills PingText and leaves PingCSText empty until a CS ping comes.
    /// </summary>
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
        // The ninety steps before were three seconds, short of the limit; 35 more make 125, just
        // past the 120 steps of four seconds.
        _f.Host.Step(35);
        Assert.Equal((RuUIPanelHead.PingLostText, ""), (head.PingCSText, head.PingText));
    }

    [Fact]
    public void Offline_no_server_is_asked_so_no_ping_is_marked_lost()
    {
        _f.Game.NetManager.OfflineReply = _ => null;
        var head = Show(RuDungeonType.TuiTu);
        // Five seconds would be enough to mark a loss if the clock ran offline.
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
        // At level 1 the 1300 points fill half the bar, so the next row needs about 2600.
        Assert.Equal(value, Show().ExpValue, 3);
    }

    /// <summary>
    /// Slots run from 0 to 6 with 3 at the centre. An odd maximum takes the centre and pairs around
    /// it, an even one leaves the centre out, so 4 gives 1, 2, 4 and 5. Both sides are sorted
    /// first, so the order StarSlots returns is not checked.
    /// </summary>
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
        // Six stars use every slot but 3. The four earned ones fill 0, 1, 2 and 4 from the left,
        // and 5 and 6 get the sprite of a star not yet earned.
        Assert.Equal(["zui_cwtx_xx", "zui_cwtx_xx", "zui_cwtx_xx", "", "zui_cwtx_xx", "zui_cwtx_xxk", "zui_cwtx_xxk"], head.Stars);
        // Eight stars do not fit, so the slots are emptied, which also clears the previous
        // partner's stars, and an error is logged.
        Battle(new RuBattleBase.EventPlayerPartnerJoin(31, 1008, 4));
        Assert.All(head.Stars, s => Assert.Equal("", s));
        Assert.Contains("parnter Max Start out of argument :ParnterId:1008MaxStar8", _f.Log.Errors);
    }

    [Fact]
    public void The_servant_takes_the_stars_its_module_raises_and_leaves_when_sent_to_rest()
    {
        var head = Show();
        Battle(new RuBattleBase.EventPlayerPartnerJoin(30, 1003, 1));
        // The new count is read from this dictionary, so the entry has to be there before the
        // event is sent. Two earned of three fill slots 2 and 3 and leave 4 unearned.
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
        // Five seconds overrun the two-second countdown, so text and fill must stop at zero and
        // not turn negative.
        _f.Host.Step(5 * 30);
        Assert.Equal(("0", 0f), (head.CountdownText, head.CountdownFill));
        // A new join of the same partner ends DieOut and brings the portrait back to Show.
        Battle(new RuBattleBase.EventPlayerPartnerJoin(30, 1003, 2));
        Assert.Equal(RuUIPanelHead.PartnerState.Show, head.ServantState);
        _f.Game.UIManager.Hide(Panel);
        // Outside the field neither the join nor the countdown may leave a trace, so the state
        // stays Hide.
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
        // Both taps are made before either trace is looked up: the ui event and the pay page's log
        // line must appear together or not at all.
        Assert.Equal(opens, _f.Events.Contains("ui 503219"));
        Assert.Equal(opens, _f.Log.Lines.Any(l => l.Text == "Pay page entered: " + RuUIPanelHead.VipPayReason));
        // The hero's own head has no such limit and answers in all four battles.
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
        // No event announces the new leader, so the panel needs a step to notice it; the rename
        // below is drawn by its event, without a step.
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
        // PlainText has to hold the tags as letters. The name is checked again after the rename
        // because the event draws it a second time.
        Assert.Equal("[ff0000]Evil[-]", label.PlainText);
        _player.Name = "[b]Bo[/b]";
        _player.SendDataEvent(new RuDataPlayer.EventChangeNameSuccess());
        Assert.Equal("[b]Bo[/b]", label.PlainText);
    }

    /// <summary>
    /// Battle types share presets: the town and the field count MainInterface, PVP1V1 and
    /// ArenaOnline count Pvp3v3, and SanskritTower goes with TuiTu.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.MainCity, RuPresetFunction.MainInterface)]
    [InlineData(RuDungeonType.SanskritTower, RuPresetFunction.TuiTuDungeon)]
    [InlineData(RuDungeonType.PVP1V1, RuPresetFunction.Pvp3v3)]
    [InlineData(RuDungeonType.ArenaOutline, RuPresetFunction.SinglePvp)]
    [InlineData(RuDungeonType.TuiTu, RuPresetFunction.TuiTuDungeon)]
    [InlineData(RuDungeonType.LiLian, RuPresetFunction.LiLianDungeon)]
    [InlineData(RuDungeonType.SingleSecret, RuPresetFunction.SingleSecretDungeon)]
    [InlineData(RuDungeonType.MultiSecret, RuPresetFunction.MutilSecretDungeon)]
    [InlineData(RuDungeonType.ArenaOnline, RuPresetFunction.Pvp3v3)]
    [InlineData(RuDungeonType.BattleGround, RuPresetFunction.BattleGround)]
    [InlineData(RuDungeonType.BottingGround, RuPresetFunction.MainInterface)]
    public void The_fight_power_counts_the_preset_of_the_battle(RuDungeonType battle, RuPresetFunction preset) =>
        Assert.Equal(preset, RuUIPanelHead.PresetFor(battle));

    /// <summary>
    /// A renamed node is not reported by name: this helper and the two below end in a null
    /// reference when the node or its component is missing.
    /// </summary>
    private static Engine.GameObject Node(RuUIPanelHead head, string name) =>
        Game.Framework.Ui.KaUIFind.Node(name, head.GetPanelRoot()!)!;

    private static string Text(RuUIPanelHead head, string name) => Node(head, name).GetComponent<Engine.Ui.UiLabel>()!.Text;

    private static Engine.Ui.UiSprite Sprite(RuUIPanelHead head, string name) => Node(head, name).GetComponent<Engine.Ui.UiSprite>()!;

    /// <summary>
    /// A null sprite in a row means that the badge is hidden. With the module open, level 0 has its
    /// own sprite and an empty label, and levels 1 and 12 share the other sprite and show their
    /// number.
    /// </summary>
    [Theory]
    [InlineData(RuDataPlayer.GameModuleOpenState.Open, 0, "zui_touxiang_VIP01", "")]
    [InlineData(RuDataPlayer.GameModuleOpenState.Open, 1, "zui_touxiang_VIP02", "1")]
    [InlineData(RuDataPlayer.GameModuleOpenState.Open, 12, "zui_touxiang_VIP02", "12")]
    [InlineData(RuDataPlayer.GameModuleOpenState.Close, 5, null, null)]
    public void The_vip_badge_shows_the_level_only_once_the_module_is_open(RuDataPlayer.GameModuleOpenState state, int vip, string? sprite, string? label)
    {
        _player.SetGameModuleState(RuGameModule.VIP, state);
        _player.VipLevel = vip;
        var head = Show();
        var badge = Sprite(head, "SpriteVip");
        Assert.Equal(sprite is not null, badge.GameObject.ActiveSelf);
        if (sprite is null) return;
        Assert.Equal((sprite, label), (badge.SpriteName, Text(head, "LabelVip")));
    }

    /// <summary>
    /// One of the two backgrounds shows at a time: a peak level of 0 keeps the ordinary level, and
    /// 1 is already enough to replace it.
    /// </summary>
    [Theory]
    [InlineData(0, true, "LabelLevel", "20")]
    [InlineData(1, false, "LabelPeakLevel", "1")]
    [InlineData(7, false, "LabelPeakLevel", "7")]
    public void The_peak_level_replaces_the_level_once_reached(int peak, bool levelShown, string label, string text)
    {
        _player.PeakLevel = peak;
        var head = Show();
        Assert.Equal((levelShown, !levelShown), (Node(head, "LevelBg").ActiveSelf, Node(head, "PeakLevelBg").ActiveSelf));
        Assert.Equal(text, Text(head, label));
        // The expected power uses the MainInterface preset because Show opens the panel in
        // MainCity by default.
        Assert.Equal(_player.GetRoleFightPower(RuPresetFunction.MainInterface).ToString(System.Globalization.CultureInfo.InvariantCulture), head.FightPowerText);
    }

    [Fact]
    public void A_level_gain_lights_the_bar_for_half_a_second_and_a_special_value_change_redraws_the_level()
    {
        var head = Show();
        var effect = Node(head, "G_effect_ProgressExp");
        // A second passes first, so the effect seen later can only come from the level gain.
        _f.Host.Step(30);
        Assert.False(effect.ActiveSelf);
        _player.Level = 21;
        _player.SendDataEvent(new RuDataPlayer.EventLevelChange());
        Assert.True(effect.ActiveSelf);
        // The level event lights the bar but leaves the label alone, so it still reads 20 with
        // Level at 21 until the special value event redraws it.
        Assert.Equal("20", Text(head, "LabelLevel"));
        _player.SendDataEvent(new RuDataPlayer.EventSpecialValueChange());
        Assert.Equal("21", Text(head, "LabelLevel"));
        // Six steps are a fifth of a second, within the half second of light; thirty more make 36,
        // well past its fifteen steps.
        _f.Host.Step(6);
        Assert.True(effect.ActiveSelf);
        _f.Host.Step(30);
        Assert.False(effect.ActiveSelf);
    }

    [Fact]
    public void A_partner_back_from_its_countdown_is_coloured_again_and_a_quit_hides_it()
    {
        var head = Show(RuDungeonType.BottingGround);
        Battle(new RuBattleBase.EventPlayerPartnerJoin(30, 1003, 1));
        Assert.False(Node(head, "DeadCD").ActiveSelf);
        Battle(new RuBattleBase.EventPartnerStartCD(1003, 2, 9.6f));
        // A length of 9.6 seconds shows as the whole number 10, and still does a step later, while
        // the fill starts from full.
        Assert.Equal(("10", 1f, true), (head.CountdownText, head.CountdownFill, Node(head, "DeadCD").ActiveSelf));
        Assert.Equal(["", "", "zui_cwtx_xx", "zui_cwtx_xx", "zui_cwtx_xxk", "", ""], head.Stars);
        _f.Host.Step(1);
        Assert.Equal("10", head.CountdownText);
        _f.StepSeconds(5f);
        // After five of 9.6 seconds about 4.6 remain, a share near 0.48; the range leaves room for
        // the length of the steps.
        Assert.InRange(head.CountdownFill, 0.4f, 0.65f);
        Assert.Equal(Engine.Ui.UiWidget.GreySignal, Sprite(head, "SpritePhoto").Color);
        Assert.Equal(Engine.Ui.UiWidget.GreySignal, Sprite(head, "Star04").Color);

        // The same partner joining again ends the countdown, which must undo the grey on photo and
        // stars and switch the shade off.
        Battle(new RuBattleBase.EventPlayerPartnerJoin(30, 1003, 1));
        Assert.Equal(Engine.Rendering.Color.White, Sprite(head, "SpritePhoto").Color);
        Assert.Equal(Engine.Rendering.Color.White, Sprite(head, "HeadBg").Color);
        Assert.Equal(Engine.Rendering.Color.White, Sprite(head, "Star04").Color);
        Assert.False(Node(head, "DeadCD").ActiveSelf);
        // The text is compared again three seconds later to show that the clock has stopped and is
        // not merely hidden.
        var frozen = head.CountdownText;
        _f.Host.Step(3 * 30);
        Assert.Equal(frozen, head.CountdownText);

        Battle(new RuBattleBase.EventPlayerPartnerQuit());
        Assert.Equal((RuUIPanelHead.PartnerState.Hide, false), (head.ServantState, head.IsServantShown));
    }

    [Fact]
    public void A_countdown_of_no_length_keeps_the_full_shade()
    {
        var head = Show(RuDungeonType.BottingGround);
        Battle(new RuBattleBase.EventPlayerPartnerJoin(30, 1003, 1));
        Battle(new RuBattleBase.EventPartnerStartCD(1003, 1, 0f));
        _f.Host.Step(2);
        // With no length there is no share to divide out, so the fill stays at 1, whereas a
        // countdown that has run its course ends at 0.
        Assert.Equal(("0", 1f), (head.CountdownText, head.CountdownFill));
    }

    [Fact]
    public void The_head_button_opens_the_player_info_the_leader_flag_shows_at_once_and_a_ping_restarts_the_lost_clock()
    {
        _player.PlayerGUID = 77;
        _team.TeamLeaderGuid = 77;
        var head = Show();
        // The leader was set before the showing, so the flag is there without a further step.
        Assert.True(head.IsLeaderFlagShown);
        // The search starts at the Head node, so a node of the same name elsewhere in the panel is
        // not taken.
        var button = Game.Framework.Ui.KaUIFind.Node("BtnHead", Node(head, "Head").Transform)!;
        Assert.Equal(Game.Ui.RuUITools.GetCharHeadIconName(_player.Prof), button.GetComponent<Engine.Ui.UiButton>()!.NormalSprite);

        _f.StepSeconds(3f);
        Battle(new RuBattleBase.EventPingNum(RuBattleBase.PingNumType.CB, 50));
        // Five seconds have now passed since the showing but only two since the ping, so nothing
        // is marked yet. The next 2.5 bring it to 4.5 since the ping, past the limit of four,
        // although the ping was of the other kind.
        _f.StepSeconds(2f);
        Assert.Equal("", head.PingCSText);
        _f.StepSeconds(2.5f);
        Assert.Equal(RuUIPanelHead.PingLostText, head.PingCSText);

        ((Engine.Ui.IUiEventHandler)button.GetComponent<Engine.Ui.UiButton>()!).OnClick();
        Assert.Contains("ui 503220", _f.Events);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelPlayerInfo));
    }

    [Fact]
    public void A_fight_power_change_shows_the_gain_over_the_screen()
    {
        Show();
        // The event carries both values itself, so the hero's own power need not change. The gain
        // appears on the tips and not on the head panel.
        _player.SendDataEvent(new RuDataPlayer.EventFightPowerChange { Old = 100, New = 250 });
        Assert.True(_f.Tips.IsFightPowerShown);
    }

    [Fact]
    public void A_second_showing_counts_the_lost_ping_again()
    {
        var head = Show();
        // Long enough for the first showing to mark the loss, so the second proves that it starts
        // with an empty readout and counts its four seconds anew.
        _f.StepSeconds(4.5f);
        _f.Game.UIManager.Hide(Panel);
        _f.Host.Step();
        head = Show();
        Assert.Equal("", head.PingCSText);
        _f.StepSeconds(4.5f);
        Assert.Equal(RuUIPanelHead.PingLostText, head.PingCSText);
    }

    /// <summary>
    /// The third row names a partner who is not on the head, and the fourth an operation that is
    /// neither rest nor call-back; both must leave the portrait alone.
    /// </summary>
    [Theory]
    [InlineData(RuOpPartnerType.HaveRest, 1003, false)]
    [InlineData(RuOpPartnerType.CallBack, 1003, false)]
    [InlineData(RuOpPartnerType.HaveRest, 1004, true)]
    [InlineData((RuOpPartnerType)2, 1003, true)]
    public void Only_the_shown_partner_sent_to_rest_or_called_back_leaves_the_head(RuOpPartnerType op, int partner, bool stays)
    {
        var head = Show();
        Battle(new RuBattleBase.EventPlayerPartnerJoin(30, 1003, 1));
        _partners.SendDataEvent(new RuPartnerEvents.EventOperPartner(partner, op));
        Assert.Equal(stays, head.IsServantShown);
    }

    [Fact]
    public void A_star_gain_of_another_partner_or_of_one_counting_down_changes_no_star()
    {
        var head = Show(RuDungeonType.BottingGround);
        Battle(new RuBattleBase.EventPlayerPartnerJoin(30, 1003, 1));
        // Both partners have three stars here against the one given at the join, so a wrongly
        // accepted event would show as a changed row.
        _partners.PartnerInfoDic[1003] = new RuDataPartner.PartnerInfo { Id = 1003, StarLevel = 3 };
        _partners.PartnerInfoDic[1005] = new RuDataPartner.PartnerInfo { Id = 1005, StarLevel = 3 };
        // Copied, so that a later change to the panel's own collection could not alter the
        // expected value with it.
        var before = head.Stars.ToList();
        _partners.SendDataEvent(new RuPartnerEvents.EventStarUpSucc(1005, 0));
        Assert.Equal(before, head.Stars);
        // From here even 1003's own star gain is held back, because its countdown is running.
        Battle(new RuBattleBase.EventPartnerStartCD(1003, 1, 5f));
        _partners.SendDataEvent(new RuPartnerEvents.EventStarUpSucc(1003, 0));
        Assert.Equal(before, head.Stars);
    }

    [Fact]
    public void Events_while_hidden_are_dropped_and_the_next_showing_rebuilds_the_hero_block_only()
    {
        var head = Show();
        _f.Game.UIManager.Hide(Panel);
        _f.Host.Step();
        Battle(new RuBattleBase.EventPlayerPartnerJoin(30, 1003, 1));
        Battle(new RuBattleBase.EventPingNum(RuBattleBase.PingNumType.CB, 50));
        _player.Name = "Bo";
        _player.SendDataEvent(new RuDataPlayer.EventChangeNameSuccess());
        // Changed without an event, so Aria can only come from the rebuild at the next showing.
        // The ping and the partner arrive by event alone, and theirs were raised while the panel
        // was hidden.
        _player.Name = "Aria";
        head = Show();
        Assert.Equal(("Aria", "", false), (head.NameText, head.PingText, head.IsServantShown));
    }
}
