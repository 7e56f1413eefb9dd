/*
 * Drives the movement simulators of a hero and a partner and checks both where they end up and
 * what the battle server is told. The constructor makes a RecordingBattle the current battle;
 * Hero() puts a prepared hero into it and Frames() advances host, stick and simulator together.
 * Partner tests use a town battle, whose simulator walks the entity locally, and call Update
 * directly. The last test swaps in a local battle that has no room.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;
using Game.Scene.Battle.Movement;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Tests.Scene.Battle;

public sealed class SimulatorTests : IDisposable
{
    /// <summary>
    /// Serves as both the host's frame length and the simulator's delta, so report times and
    /// distance walked follow the same clock.
    /// </summary>
    private const float Step = 0.05f;
    private readonly EntityFixture _game = new();
    private readonly RecordingBattle _battle = new();

    public SimulatorTests()
    {
        _game.Host.FrameDelta = Step;
        _game.Game.DataManager.Get<RuDataBattle>()!.Battle = _battle;
    }

    public void Dispose() => _game.Dispose();

    /// <summary>A battle of the battle server that keeps what the hero reports.</summary>
    private sealed class RecordingBattle() : RuBattleBase(RuDungeonType.DevilTest)
    {
        /// <summary>
        /// Stores the battle time at the moment of sending, which lets a test measure the gap
        /// between two reports.
        /// </summary>
        public readonly List<(RuPositionSyncState State, double Time)> Reports = new();
        public readonly List<short> Sent = new();
        public readonly List<KaNetPacket> Messages = new();

        /// <summary>
        /// AddEntity is not reachable from the tests, so this passes the call on.
        /// </summary>
        public void Add(RuEntityObject entity) => AddEntity(entity);

        /// <summary>
        /// Takes the place of the network: messages are kept in sending order and go nowhere.
        /// Position reports are also noted with their time.
        /// </summary>
        public override void SendMsgToBattleServer(KaNetPacket msg)
        {
            Sent.Add(msg.MsgType);
            Messages.Add(msg);
            if (msg is PK_CB_PlayerPositionSync sync) Reports.Add(((RuPositionSyncState)sync.State, BattleTime));
        }
    }

    /// <summary>
    /// Set by Hero(), so a test must call that before it reads the hero's transform.
    /// </summary>
    private RuEntityPlayer? _hero;

    /// <summary>
    /// InitCharacter, which gives the move speed, waits until the hero reports itself prepared. The
    /// type check confirms that a battle of this kind gives the hero the remote simulator, the one
    /// that reports to the server.
    /// </summary>
    private RuMoveSimulator Hero(float speed = 4f)
    {
        var hero = new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Soldier, new VSPlayerData { Job = RuCharJob.Soldier });
        hero.Init(_battle, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        _battle.Add(hero);
        _game.StepUntil(() => hero.IsPrepare);
        hero.InitCharacter(100, speed, 1, 1);
        _hero = hero;
        return Assert.IsType<RuRemotePlayerMoveSimulator>(hero.MoveMgr.Simulator);
    }

    /// <summary>
    /// The host steps first, so battle time has moved on before the stick and the simulator act.
    /// The stick is pushed again in each frame, as a held one would be; without a direction the
    /// simulator just runs.
    /// </summary>
    private void Frames(RuMoveSimulator simulator, int count, Vector3? joy = null)
    {
        for (int i = 0; i < count; i++)
        {
            _game.Host.Step();
            if (joy is { } dir) simulator.MoveJoy(dir);
            simulator.Update(Step);
        }
    }

    [Fact]
    public void A_joystick_move_reports_begin_then_running_at_its_interval_then_end()
    {
        var simulator = Hero();
        // Twenty frames of 0.05 s hold the stick for one second. Reports at most 0.2 s apart make
        // about five Running states, hence the 4 to 6 accepted below.
        Frames(simulator, 20, Vector3.UnitX);
        simulator.StopJoyMove();
        var states = _battle.Reports.Select(r => r.State).ToList();
        Assert.Equal(RuPositionSyncState.Begin, states[0]);
        Assert.Equal(RuPositionSyncState.End, states[^1]);
        var times = _battle.Reports.Select(r => r.Time).ToList();
        // The first and last reports are left out: Begin has no predecessor, and End is sent
        // whenever the stick is let go, at no fixed interval. The 1e-6 absorbs rounding in the
        // summed frame times.
        for (int i = 1; i < times.Count - 1; i++)
        {
            Assert.Equal(RuPositionSyncState.Running, states[i]);
            Assert.InRange(times[i] - times[i - 1], 0.15, 0.2 + 1e-6);
        }
        Assert.InRange(states.Count(s => s == RuPositionSyncState.Running), 4, 6);
    }

    [Fact]
    public void A_joystick_pressed_and_released_in_one_frame_reports_begin_and_end_only_and_a_reset_reports_at_once()
    {
        var simulator = Hero();
        _game.Host.Step();
        // No simulator update runs between press and release, so there is no chance for a Running
        // report.
        simulator.MoveJoy(Vector3.UnitX);
        simulator.StopJoyMove();
        Assert.Equal([RuPositionSyncState.Begin, RuPositionSyncState.End], _battle.Reports.Select(r => r.State));
        _battle.Reports.Clear();
        Frames(simulator, 1, Vector3.UnitX);
        // The two frames are 0.05 s apart, well under the usual interval of at least 0.15 s. The
        // Running report in the second one shows that the reset dropped the wait, and the absence
        // of a second Begin shows that the move itself went on.
        simulator.ResetJoyMove();
        Frames(simulator, 1, Vector3.UnitX);
        Assert.Equal([RuPositionSyncState.Begin, RuPositionSyncState.Running], _battle.Reports.Select(r => r.State));
    }

    [Fact]
    public void The_stick_walks_flat_at_the_move_speed_the_stop_faces_the_stick_and_each_path_move_gets_the_next_id()
    {
        var simulator = Hero(speed: 4f);
        // The stick's height is ignored: ten steps of 0.05 s at 4 units a second walk 2 units along x.
        Frames(simulator, 10, new Vector3(1, 5, 0));
        var at = _hero!.Trans!.Position;
        Assert.Equal((2f, 0f, 0f), (MathF.Round(at.X, 2), MathF.Round(at.Y, 2), MathF.Round(at.Z, 2)));
        simulator.StopJoyMove();
        var end = _battle.Messages.OfType<PK_CB_PlayerPositionSync>().Last();
        // The End report must carry the hero's exact position, and the direction is in degrees: a
        // stick along x gives 90.
        Assert.Equal((RuPositionSyncState.End, at), ((RuPositionSyncState)end.State, end.Position));
        Assert.Equal(90f, end.Direction, 1);

        // Path ids count up from 1, and a second path takes the next id even though the first is
        // unfinished.
        Assert.Equal(1, simulator.MoveTo(new Vector3(3, 0, 3)));
        Assert.Equal(2, simulator.MoveTo(new Vector3(-3, 0, 4)));
        // The request names the point asked for, not the path's last corner.
        Assert.Equal(new Vector3(-3, 0, 4), _battle.Messages.OfType<PK_CB_PlayerMoveTo>().Last().DestPos);
        Assert.Equal(2, simulator.CurrentMoveID);
    }

    [Fact]
    public void A_stick_pushed_straight_up_holds_the_hero_still_and_a_stick_move_ends_the_path()
    {
        var simulator = Hero();
        Assert.Equal(1, simulator.MoveTo(new Vector3(3, 0, 3)));
        // Straight up has no part along the ground, so there is nothing to walk, yet the push
        // still counts as a stick move and cancels the path to (3, 0, 3). The End report then
        // carries direction 0.
        Frames(simulator, 5, Vector3.UnitY);
        Assert.False(simulator.IsInPathMove());
        Assert.True(_hero!.Trans!.Position.Length() < 1e-3f, $"moved to {_hero.Trans.Position}");
        simulator.StopJoyMove();
        var end = _battle.Messages.OfType<PK_CB_PlayerPositionSync>().Last();
        Assert.Equal((RuPositionSyncState.End, 0f), ((RuPositionSyncState)end.State, end.Direction));
    }

    [Fact]
    public void A_new_path_replaces_the_old_one_and_is_walked_at_the_move_speed()
    {
        var partner = _game.Prepared(EntityFixture.Partner(3), new TestBattle(RuDungeonType.MainCity));
        partner.InitCharacter(100, 10, 1, 1);
        var simulator = Assert.IsType<RuLocalEntityMoveSimulator>(partner.MoveMgr.Simulator);
        // Replaced before any update, so a partner still following this path would show up as
        // movement along x.
        Assert.True(simulator.MoveTo(new Vector3(20, 0, 0)) > 0);
        Assert.True(simulator.MoveTo(new Vector3(0, 0, 3)) > 0);
        // A tenth of a second at 10 units a second: one unit toward the new point only.
        simulator.Update(0.1f);
        Assert.Equal((0f, 1f), (MathF.Round(partner.Trans!.Position.X, 2), MathF.Round(partner.Trans.Position.Z, 2)));
        // Half a second would cover 5 units but only 2 remain, so the walk has to stop at z = 3
        // and end the path.
        simulator.Update(0.5f);
        Assert.False(simulator.IsInPathMove());
        Assert.Equal((0f, 3f), (MathF.Round(partner.Trans.Position.X, 2), MathF.Round(partner.Trans.Position.Z, 2)));
    }

    [Fact]
    public void A_path_move_is_refused_while_the_stick_is_held_or_off_the_surface()
    {
        var simulator = Hero();
        simulator.MoveJoy(Vector3.UnitX);
        // A refused move returns -1. Neither refusal uses up an id, since the first accepted move
        // below still gets 1.
        Assert.Equal(-1, simulator.MoveTo(new Vector3(3, 0, 3)));
        simulator.StopJoyMove();
        // Puts the hero where there is no walkable surface to start a path from; moving him back
        // makes the same request succeed.
        _hero!.Trans!.Position = new Vector3(500, 0, 500);
        Assert.Equal(-1, simulator.MoveTo(new Vector3(3, 0, 3)));
        _hero.Trans.Position = Vector3.Zero;
        Assert.Equal(1, simulator.MoveTo(new Vector3(3, 0, 3)));
        Assert.Contains((short)RuNetMsgType.CB_PlayerMoveTo, _battle.Sent);
        Assert.True(simulator.IsInPathMove());
        // The second stop comes when the path has already ended, and a stop message is still
        // expected for it, two in all.
        simulator.StopPathMove();
        simulator.StopPathMove();
        Assert.Equal(2, _battle.Sent.Count(t => t == (short)RuNetMsgType.CB_PlayerStopPathMove));
    }

    [Fact]
    public void A_walked_path_reaches_a_corner_closer_than_a_step_exactly()
    {
        var partner = _game.Prepared(EntityFixture.Partner(3), new TestBattle(RuDungeonType.MainCity));
        partner.InitCharacter(100, 10, 1, 1);
        var simulator = Assert.IsType<RuLocalEntityMoveSimulator>(partner.MoveMgr.Simulator);
        // In 0.5 s at 10 units a second the partner could walk 5 units, far past the 1.3 asked
        // for. It must land on the point rather than overshoot, and the path must be over.
        Assert.True(simulator.MoveTo(new Vector3(1.3f, 0, 0)) > 0);
        simulator.Update(0.5f);
        Assert.False(simulator.IsInPathMove());
        Assert.Equal(1.3f, partner.Trans!.Position.X, 2);
        Assert.Equal(0f, partner.Trans.Position.Z, 2);
    }

    /// <summary>
    /// A local battle to which no room is given, with AddEntity opened to the test.
    /// </summary>
    private sealed class RoomlessBattle() : RuBattleLocal(RuDungeonType.TuiTu)
    {
        public void Add(RuEntityObject entity) => AddEntity(entity);
    }

    [Fact]
    public void Without_a_room_the_local_hero_s_simulator_does_nothing()
    {
        // Replaces the recording battle from the constructor, so that the current battle is the
        // one the hero is created in.
        var battle = new RoomlessBattle();
        _game.Game.DataManager.Get<RuDataBattle>()!.Battle = battle;
        var hero = new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Soldier, new VSPlayerData { Job = RuCharJob.Soldier });
        hero.Init(battle, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        battle.Add(hero);
        _game.StepUntil(() => hero.IsPrepare);
        hero.InitCharacter(100, 4, 1, 1);
        var simulator = Assert.IsType<RuLocalPlayerMoveSimulator>(hero.MoveMgr.Simulator);

        // At 4 units a second, five frames would carry him 1 unit, so an unchanged position means
        // the stick was ignored.
        Frames(simulator, 5, Vector3.UnitX);
        Assert.Equal(Vector3.Zero, hero.Trans!.Position);
    }
}
