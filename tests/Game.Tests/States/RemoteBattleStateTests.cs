/*
 * Drives the remote battle state against a gate peer on loopback and checks both directions: the
 * frames the client forwards, and what messages handed to the state machine do to the battle, the
 * panels and the log. The constructor reaches the notice board, connects, fills in the battle's
 * type, map and room, then enters BattleRemote. A test thus starts with the state entered and its
 * first frame, 5201, waiting at the gate, and must read that frame before it looks for a later
 * one. A load message leads to prepare, and a fight start from there to the battle.
 */
using Game.Config;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle.Messages;
using Game.Scene.Battle;
using Game.States;
using Game.Tests.Net;
using Game.VirtualServer;

namespace Game.Tests.States;

// The road runs the newbie battle, which plays as the newbie player id.
/// <summary>The remote battle against a loopback gate that takes the battle-server forwarding.</summary>
public sealed class RemoteBattleStateTests : LaunchRoadFixture
{
    private const short Forward = 13002;
    private const long HeroId = 7;

    private readonly LoopbackPeer _gate = new();

    public RemoteBattleStateTests()
    {
        StepUntil(() => Fsm.CurState == KaFsmStateType.Notice);
        Game.NetManager.BeginConnect("127.0.0.1", _gate.Port);
        StepUntil(() => Game.NetManager.NetState == KaNetState.Connected);
        // Entering BattleRemote sends 5201 with the room id in it, so the connection and these
        // values have to be in place before that change of state.
        Center.BattleServerBattleType = RuDungeonType.TuiTu;
        Center.BattleConfigID = RuDefine.MainCityConfigId;
        Center.BattleServerRoomID = 31;
        Game.DataManager.Get<RuDataPlayer>()!.PlayerGUID = HeroId;
        Fsm.ChangeState(KaFsmStateType.System);
        Fsm.ChangeState(KaFsmStateType.BattleRemote);
        // The setup walks through several states and logs as it goes; cleared, so that a test's
        // log checks see only its own steps.
        Log.Clear();
    }

    public override void Dispose()
    {
        base.Dispose();
        _gate.Dispose();
    }

    private RuDataBattleCenter Center => Game.DataManager.Get<RuDataBattleCenter>()!;
    private RuDataBattle Battle => Game.DataManager.Get<RuDataBattle>()!;

    /// <summary>The battle-server type inside the next forwarded frame (after its room id and length).</summary>
    private short NextForwarded()
    {
        // The body opens with the room in four bytes and a length in the next four, which puts the
        // inner type at offset 8. Each call takes one frame off the gate, so successive calls also
        // check the order of sending.
        var frame = _gate.Next();
        Assert.Equal(Forward, frame.Type);
        Assert.Equal(31, BitConverter.ToInt32(frame.Body, 0));
        return BitConverter.ToInt16(frame.Body, 8);
    }

    private void LoadToPrepare()
    {
        Fsm.HandleMessage(new RuBattleStateMessages.MsgLoadMap { MapIndex = 0 });
        // The wait is on a log line, so a test that loads twice must clear the log in between, or
        // the old line ends the second wait at once.
        StepUntil(() => Log.Lines.Any(l => l.Text.StartsWith("Battle state prepare.")));
    }

    [Fact]
    public void Entry_announces_the_load_prepare_reports_it_once_the_hero_is_held_and_a_battle_start_fights()
    {
        Assert.Equal(5201, NextForwarded());
        LoadToPrepare();
        Host.Step(3);
        // Prepare has been reached, yet 5202 is held back while the hero's record is missing.
        Assert.False(_gate.TryNext(100, out _));

        // The hero's record arrives before the battle exists and is held until it does.
        Battle.OnDataReceive(new PK_BC_UserData { PlayerDatas = { new VSPlayerData { PlayerGUID = HeroId } } });
        Host.Step(3);
        Assert.Equal(5202, NextForwarded());
        Assert.False(_gate.TryNext(100, out _));

        Assert.True(Fsm.HandleMessage(new PK_BC_BattleStart()));
        Host.Step();
        Assert.IsType<RuBattleTuiTu>(Battle.Battle);
        Assert.DoesNotContain(Log.Lines, l => l.Text.StartsWith("should not get here."));
        Assert.True(Log.Has("receive BC_BattleStart"));
        Assert.True(global::Game.Platform.PlatformSDK.Instance.IsBeginPlay);

        // Every other packet is taken and dropped; anything else is not the remote battle's.
        Assert.True(Fsm.HandleMessage(new PK_SC_EnterTown()));
        Assert.False(Fsm.HandleMessage(RuFsmStateCheckResource.StartUpdateMessage));
        // Leaving the state drops the battle and the fight panel within the change itself: no
        // frame is stepped before the checks.
        Fsm.ChangeState(KaFsmStateType.Town);
        Assert.Null(Battle.Battle);
        Assert.False(Game.UIManager.CheckPanelExist((int)RuUIPanelType.UIPanelFight));
    }

    [Fact]
    public void A_map_view_without_its_scene_events_hides_the_loading_at_once_and_marks_the_map_seen()
    {
        var player = Game.DataManager.Get<RuDataPlayer>()!;
        Assert.False(player.IsHadViewMap(RuDefine.MainCityConfigId));
        // Shown by hand, so that there is a panel to hide. The message comes back as not handled,
        // false, although it has been acted on.
        Game.UIManager.Show((int)RuUIPanelType.UIPanelLoading, null);
        Assert.False(Fsm.HandleMessage(new RuFsmStateBattleRemote.MsgViewMap()));
        Assert.False(Game.UIManager.IsShow((int)RuUIPanelType.UIPanelLoading));
        Assert.True(player.IsHadViewMap(RuDefine.MainCityConfigId));
    }

    /// <summary>The first entry of the run into the botting ground opens the main notice where that module is open.</summary>
    [Theory]
    [InlineData(RuDungeonType.BottingGround, RuDataPlayer.GameModuleOpenState.Open, true)]
    [InlineData(RuDungeonType.BottingGround, RuDataPlayer.GameModuleOpenState.Close, false)]
    [InlineData(RuDungeonType.TuiTu, RuDataPlayer.GameModuleOpenState.Open, false)]
    public void The_first_entry_into_the_botting_ground_opens_the_main_notice(RuDungeonType type, RuDataPlayer.GameModuleOpenState state, bool opens)
    {
        var player = Game.DataManager.Get<RuDataPlayer>()!;
        player.FirstEnterGame = true;
        player.SetGameModuleState(RuGameModule.MainNotice, state);
        Center.BattleServerBattleType = type;
        // The constructor has already entered once as TuiTu; going out to the town and back makes
        // the new type and flag count for a fresh entry.
        Fsm.ChangeState(KaFsmStateType.Town);
        Fsm.ChangeState(KaFsmStateType.BattleRemote);
        LoadToPrepare();
        Host.Step(2);
        Assert.Equal(opens, Game.UIManager.CheckPanelExist((int)RuUIPanelType.UIPanelMainNotice));
        // A botting ground entry uses up the flag even where the module is closed and no notice
        // opens; a TuiTu entry leaves it true.
        Assert.Equal(type != RuDungeonType.BottingGround, player.FirstEnterGame);
    }

    [Fact]
    public void A_fight_start_during_the_fight_keeps_the_battle_and_is_only_logged()
    {
        LoadToPrepare();
        Fsm.HandleMessage(new PK_BC_BattleStart());
        Host.Step();
        var fighting = Battle.Battle;
        Log.Clear();

        Assert.True(Fsm.HandleMessage(new PK_SC_PlayerFightStart()));
        Host.Step();
        Assert.Same(fighting, Battle.Battle);
        // The filter keeps three kinds of line: the single receive line shows the packet was seen,
        // and no warning or state line beside it shows the state did not move.
        Assert.Equal(["receive SC_PlayerFightStart"], Log.Lines.Select(l => l.Text).Where(t => t.StartsWith("receive") || t.StartsWith("should not") || t.StartsWith("Battle state")));
    }

    [Fact]
    public void A_fight_start_before_prepare_is_warned_about_and_still_fights()
    {
        // No map load was asked for, so prepare has not been reached. The battle is there as soon
        // as the handler returns, without a frame stepped.
        Assert.True(Fsm.HandleMessage(new PK_SC_PlayerFightStart()));
        Assert.Contains(Log.Lines, l => l.Text.StartsWith("should not get here. on 3089 fsm state battle remote state err."));
        Assert.True(Log.Has("receive SC_PlayerFightStart"));
        Assert.NotNull(Battle.Battle);
    }

    /// <summary>
    /// Map 123 has no row at all, while the main city has its row but no variant at index 5; either
    /// way exactly one error line is expected.
    /// </summary>
    [Theory]
    [InlineData(123, 0, "Invalid main map tab id 123")]
    [InlineData(RuDefine.MainCityConfigId, 5, "Invalid value 5")]
    public void A_map_without_its_row_or_variant_refuses_the_battle_which_asks_to_leave_its_room_and_tells_the_player_once_out(int mapId, int mapIndex, string line)
    {
        // Takes the entry's own frame off the gate, so that the next one read below is the request
        // to leave.
        Assert.Equal(5201, NextForwarded());
        Center.BattleConfigID = mapId;

        Assert.True(Fsm.HandleMessage(new RuBattleStateMessages.MsgLoadMap { MapIndex = mapIndex }));
        Host.Step(3);

        Assert.Equal([line], Log.Errors);
        // Through the gateway: the inner type, its length, then the room.
        var leave = _gate.Next();
        Assert.Equal((short)RuNetMsgType.CS_BattleLeave, leave.InnerType);
        // Two bytes of inner type and four of length come first here, so the room is at offset 6,
        // not at 0 as in the forwarded battle frames.
        Assert.Equal(31, BitConverter.ToInt32(leave.Body, 6));
        Assert.DoesNotContain(Log.Lines, l => l.Text.StartsWith("Transfer to scene"));
        Assert.Null(Battle.Battle);
        Assert.False(Log.Has("Tip shown: " + RuBattleRefusal.BattleTip));

        // The server's answer takes the player to the town; he reads why once its loading screen is gone.
        Game.UIManager.LogPanels = true;
        Fsm.ChangeState(KaFsmStateType.Town);
        Host.Step(3);
        // Three frames in the town with the loading panel still up show no tip; hiding the panel
        // is what releases it.
        Assert.False(Log.Has("Tip shown: " + RuBattleRefusal.BattleTip));
        Game.UIManager.Hide((int)RuUIPanelType.UIPanelLoading);
        StepUntil(() => Log.Has("Tip shown: " + RuBattleRefusal.BattleTip));
    }

    [Fact]
    public void A_line_change_reuses_the_loaded_scene_and_leaving_resets_the_enter_type()
    {
        NextForwarded();
        LoadToPrepare();
        Fsm.HandleMessage(new RuBattleStateMessages.MsgRemoteChangeRemote { EnterState = RuEnterRemoteBattleType.ChangeSubLine });
        Assert.Equal(5201, NextForwarded());
        // Hidden by hand, so that a load which opened the loading screen again would be noticed.
        // The log is cleared for the same reason, and for the wait on prepare further down.
        Game.UIManager.Hide((int)RuUIPanelType.UIPanelLoading);
        Log.Clear();
        Fsm.HandleMessage(new RuBattleStateMessages.MsgLoadMap { MapIndex = 0 });
        Assert.False(Game.UIManager.IsShow((int)RuUIPanelType.UIPanelLoading));
        Assert.DoesNotContain(Log.Lines, l => l.Text.StartsWith("Transfer to scene"));
        StepUntil(() => Log.Lines.Any(l => l.Text.StartsWith("Battle state prepare.")));

        Assert.False(Fsm.HandleMessage(new RuFsmStateBattleRemote.MsgViewMap()));
        Fsm.ChangeState(KaFsmStateType.Town);
        // Out through the town and System and in again with no line change asked for: the same map
        // load now transfers to the scene, so the reuse did not outlast the visit.
        Fsm.ChangeState(KaFsmStateType.System);
        Fsm.ChangeState(KaFsmStateType.BattleRemote);
        NextForwarded();
        Log.Clear();
        Fsm.HandleMessage(new RuBattleStateMessages.MsgLoadMap { MapIndex = 0 });
        Assert.Contains(Log.Lines, l => l.Text.StartsWith("Transfer to scene"));
    }
}
