/*
 * Drives the synchronizer that turns a monster's server movement messages into positions, turns
 * and speeds. The constructor builds a battle, prepares one character in it and takes the
 * synchronizer from its move manager. Tests then hand over step or path messages and call Update
 * by hand, so playback advances only by the given deltas while message times are set relative to
 * BattleTime. Turning is finished by the move manager's own Update, which the look tests call
 * instead.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;
using Game.Scene.Battle.Movement;
using Game.Scene.Entities;

namespace Game.Tests.Scene.Battle;

public sealed class BattleSyncTests : IDisposable
{
    private readonly EntityFixture _game = new();
    private readonly TestBattle _battle = new(RuDungeonType.DevilTest);
    private readonly RuEntityCharacter _character;
    private readonly RuBattleCharacterMoveSync _sync;

    public BattleSyncTests()
    {
        _game.Game.DataManager.Get<RuDataBattle>()!.Battle = _battle;
        _character = _game.Prepared(EntityFixture.Monster(), _battle);
        // The second argument is the normal speed of 4 units a second that the path tests below
        // reckon with.
        _character.InitCharacter(100, 4, 1, 1);
        _sync = Assert.IsType<RuBattleCharacterMoveSync>(_character.MoveMgr.Synchronizer);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Builds a step on the x axis, so tests need compare only At.X. The default angle of 90
    /// degrees faces +x, which is the way a step with velocity is carried on.
    /// </summary>
    private PK_BC_CharStepMove Step(RuPositionSyncType type, RuPositionSyncState state, float x, double time, float velocity = 0f, float angle = 90f) => new()
    {
        EntityID = _character.EntityID, PositionType = (int)type, PositionState = (int)state, Pos = new Vector3(x, 0, 0),
        Time = time, Velocity = velocity, Angle = angle,
    };

    private Vector3 At => _character.Trans!.Position;

    [Fact]
    public void A_step_timed_minus_ten_places_at_once_and_an_adjustment_applies_on_its_first_frame()
    {
        _sync.OnSyncMoveMsg(Step(RuPositionSyncType.LookForward, RuPositionSyncState.Begin, 7f, -10));
        _sync.Update(0.01f);
        Assert.Equal(7f, At.X, 3);
        // The adjustment is timed five seconds ahead, yet the next update applies it: its time is
        // not waited for, and nothing stays queued.
        _sync.OnSyncMoveMsg(Step(RuPositionSyncType.AdjuestPos, RuPositionSyncState.Running, 3f, _battle.BattleTime + 5));
        _sync.Update(0.01f);
        Assert.Equal(3f, At.X, 3);
        Assert.Equal(0, _sync.PendingPositionCount);
    }

    [Fact]
    public void Joystick_points_play_a_quarter_second_in_the_past()
    {
        double now = _battle.BattleTime;
        // Playback runs at now - 0.25. The points lie at now - 1.25 and now + 0.75, two seconds
        // apart, so one second has passed and x is about 4 * 1 / 2 = 2.
        _sync.OnSyncMoveMsg(Step(RuPositionSyncType.Position, RuPositionSyncState.Begin, 0f, now - 1.25));
        _sync.OnSyncMoveMsg(Step(RuPositionSyncType.Position, RuPositionSyncState.Running, 4f, now - 0.25 + 1));
        _sync.Update(0.01f);
        // Halfway in time between the two points, a quarter second behind the clock.
        Assert.InRange(At.X, 1.9f, 2.2f);
        Assert.True(_sync.IsMoving());
    }

    // A lone stale point has no partner to blend with: it is dropped where the character stands, which still counts
    // as following the player until his End arrives.
    [Fact]
    public void A_lone_stale_point_is_dropped_unplayed_and_the_character_stays_in_sync_until_an_end()
    {
        var start = At;
        double now = _battle.BattleTime;
        // One second old is already behind the playback time of now - 0.25, and no later point
        // follows to blend towards.
        _sync.OnSyncMoveMsg(Step(RuPositionSyncType.Position, RuPositionSyncState.Running, 9f, now - 1));
        _sync.Update(0.01f);
        Assert.Equal(start, At);
        Assert.Equal(0, _sync.PendingPositionCount);
        Assert.True(_sync.IsMoving());
        // The End is just as stale but is not dropped: it places the character at its own point
        // and stops the following.
        _sync.OnSyncMoveMsg(Step(RuPositionSyncType.Position, RuPositionSyncState.End, 5f, now - 1));
        _sync.Update(0.01f);
        Assert.Equal(5f, At.X, 3);
        Assert.False(_sync.IsMoving());
    }

    /// <summary>
    /// With no rotation this is +z, so the looks along x and z below can be read from single
    /// components.
    /// </summary>
    private Vector3 Forward => Vector3.Transform(Vector3.UnitZ, _character.Trans!.Rotation);

    [Fact]
    public void A_forced_look_turns_at_once_and_an_unforced_one_waits_for_the_next_update()
    {
        _character.Trans!.Rotation = Quaternion.Identity;
        _sync.LookAtDir(Vector3.UnitX, isForced: false);
        Assert.Equal(1f, Forward.Z, 3);
        // Three seconds of updates give the gradual turn time to finish; the check before the loop
        // shows that nothing turned without an update.
        for (int i = 0; i < 60; i++) _character.MoveMgr.Update(0.05f);
        Assert.Equal(1f, Forward.X, 2);

        _sync.LookAtDir(-Vector3.UnitZ, isForced: true);
        Assert.Equal(-1f, Forward.Z, 3);
    }

    [Fact]
    public void A_skill_step_is_played_ahead_and_a_broken_one_is_logged()
    {
        double now = _battle.BattleTime;
        _sync.OnSyncMoveMsg(Step(RuPositionSyncType.LookForward, RuPositionSyncState.Begin, 0f, now, velocity: 5f));
        // The updates cover 0.3 s, longer than the 0.2 s of extrapolation, so the result also
        // shows that the character does not run on past 1 unit.
        for (int i = 0; i < 30; i++) _sync.Update(0.01f);
        // Extrapolated 0.2 s along +x at 5 units a second.
        Assert.Equal(1f, At.X, 1);
        // Clearing first makes the broken step the one the next update plays, not one queued
        // behind the earlier step.
        _sync.ClearMove();
        _sync.OnSyncMoveMsg(Step(RuPositionSyncType.LookForward, RuPositionSyncState.Begin, 2f, now, velocity: float.NaN));
        _sync.Update(0.01f);
        Assert.Contains(_game.Log.Errors, e => e.StartsWith("wrong dir or speed dir"));
    }

    [Fact]
    public void A_kept_pooled_step_is_not_reused_until_the_sync_drops_it()
    {
        var sent = KaPacketPool<PK_BC_CharStepMove>.Rent();
        (sent.EntityID, sent.PositionType, sent.PositionState) = (_character.EntityID, (int)RuPositionSyncType.Position, (int)RuPositionSyncState.Running);
        (sent.Pos, sent.Angle, sent.Velocity, sent.Time) = (new Vector3(4, 0, 0), 90f, 0f, _battle.BattleTime + 5);
        // This hold and the release below bracket the hand-over as a receiver would. After the
        // release only the synchronizer's own hold keeps the packet out of the pool.
        sent.Hold();
        _sync.OnSyncMoveMsg(sent);
        sent.Release();
        Assert.NotSame(sent, KaPacketPool<PK_BC_CharStepMove>.Rent());

        // The packet rented in between is not given back, so getting the first one again proves
        // that clearing released it.
        _sync.ClearMove();
        Assert.Same(sent, KaPacketPool<PK_BC_CharStepMove>.Rent());
    }

    [Fact]
    public void While_steps_play_the_joystick_queue_keeps_only_its_newest_points()
    {
        _sync.OnSyncMoveMsg(Step(RuPositionSyncType.LookForward, RuPositionSyncState.Begin, 0f, _battle.BattleTime, velocity: 1f));
        // Sends ten points more than the limit with no update between them, so the queue must be
        // cut by the limit and not by playback.
        for (int i = 0; i < RuBattleCharacterMoveSync.MaxPosStepMoves + 10; i++)
            _sync.OnSyncMoveMsg(Step(RuPositionSyncType.Position, RuPositionSyncState.Running, i, _battle.BattleTime + i));
        Assert.Equal(RuBattleCharacterMoveSync.MaxPosStepMoves, _sync.PendingPositionCount);
    }

    /// <summary>
    /// The normal speed is 4. A start at 0.5 is near enough to keep it, a path from 6 to 12 doubles
    /// it to 8, and a path from 6 to 6 has no length to derive a speed from and stays at 4.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 6f, 4f)]
    [InlineData(6f, 12f, 8f)]
    [InlineData(6f, 6f, 4f)]
    public void A_path_move_far_from_the_server_start_catches_up_and_one_without_length_walks_at_normal_speed(float start, float end, float speed)
    {
        var move = new PK_BC_CharPathMove { EntityID = _character.EntityID, CurrentPos = new Vector3(start, 0, 0) };
        move.Path.Add(new Vector3(end, 0, 0));
        _sync.OnSyncMoveMsg(move);
        Assert.True(_sync.IsMoving());
        Assert.Equal(speed, _sync.MoveSpeed, 1);
    }

    // A new own speed scales a catch-up speed under way; without one, or from a speed of 0, it stands as given.
    [Theory]
    [InlineData(4f, 8f, 2f, 4f)]
    [InlineData(4f, -1f, 2f, 2f)]
    [InlineData(0f, 8f, 2f, 8f)]
    public void A_new_speed_scales_the_catch_up_speed(float own, float catchUp, float newOwn, float expected)
    {
        _sync.MoveSpeed = own;
        // A catch-up of -1 in the rows means none. With 4, 8 and 2 the result is 8 * 2 / 4 = 4;
        // from an own speed of 0 there is no ratio to scale by, so 8 stays.
        if (catchUp > 0f) _sync.SetTempMoveSpeed(catchUp);
        else _sync.ResetMoveSpeed();
        _sync.MoveSpeed = newOwn;
        Assert.Equal(expected, _sync.MoveSpeed);
    }

    // A walk with a purpose ends once its last point is within reach (2 here) of a step (1 here): short of the point
    // the character stops where the step leaves it, closer than a step it stands on the point.
    [Theory]
    [InlineData(3f, 2f, true)]
    [InlineData(2.5f, 2f, false)]
    [InlineData(0.5f, 1.5f, false)]
    public void A_purposeful_walk_ends_within_reach_of_its_last_point(float distance, float z, bool walksOn)
    {
        _character.Trans!.Position = new Vector3(0, 0, 1);
        var move = new PK_BC_CharPathMove { EntityID = _character.EntityID, CurrentPos = new Vector3(0, 0, 1) };
        move.Path.Add(new Vector3(0, 0, 1 + distance));
        _sync.OnSyncMoveMsg(move);
        var cmd = new Game.Scene.Characters.RuCharMoveMgr.PathMoveCMD { Target = move.Path[0], NearDis = 2f };
        _sync.SetPathMoveCMD(cmd);
        // At 4 units a second this is a step of 1, from z 1 to z 2. A point 3 away is then exactly
        // 2 off, which is not yet within reach; one 2.5 away is 1.5 off and ends the walk.
        _sync.Update(0.25f);
        Assert.Equal((0f, z), (At.X, MathF.Round(At.Z, 3)));
        Assert.Equal(walksOn, _sync.IsMoving());
        // The command lives as long as the walk and is dropped with it, so a finished purpose
        // cannot attach to a later path.
        Assert.Equal(walksOn ? cmd : null, _sync.PathMoveCMD);
    }

    [Fact]
    public void A_forced_look_holds_and_a_target_is_kept_in_view_over_a_pending_direction()
    {
        _character.Trans!.Rotation = Quaternion.Identity;
        _sync.LookAtDir(Vector3.UnitX, isForced: false);
        for (int i = 0; i < 60; i++) _character.MoveMgr.Update(0.05f);
        // The forced look also becomes the turn the character holds, so the earlier one does not turn it back.
        _sync.LookAtDir(-Vector3.UnitZ, isForced: true);
        for (int i = 0; i < 60; i++) _character.MoveMgr.Update(0.05f);
        Assert.Equal(-1f, Forward.Z, 2);

        var target = new Engine.GameObject("Target");
        target.Transform.Position = At + new Vector3(5, 0, 0);
        // The pending direction is +z and the target lies on +x, so the final facing shows which
        // of the two wins.
        _sync.LookAtDir(Vector3.UnitZ, isForced: false);
        _sync.LookAtTarget(target.Transform);
        for (int i = 0; i < 60; i++) _character.MoveMgr.Update(0.05f);
        Assert.Equal(1f, Forward.X, 2);
    }
}
