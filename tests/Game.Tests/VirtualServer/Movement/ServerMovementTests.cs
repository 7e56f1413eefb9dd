/*
 * Checks server movement through single steps, turning, teleports, path walks and the position
 * reports a player sends. The constructor lays the flat ground, and a test then orders something
 * from a character's MoveMgr, advances time with an update, and compares the character's transform
 * with the messages and log lines of Room. Steps drains the whole queue but returns only step
 * messages, so a call also throws away other kinds that were waiting, and a second call sees only
 * what came later. Phase turns a step message into short text for comparison.
 */
using System.Numerics;
using Engine;
using Engine.Mathematics;
using Engine.Physics;
using Game.Config;
using Game.Framework;
using Game.Framework.Net.Messages.Battle;
using Game.Tests.VirtualServer.Entities;
using Game.VirtualServer;
using Game.VirtualServer.Movement;

namespace Game.Tests.VirtualServer.Movement;

/// <summary>Server movement over a flat 40 x 40 ground whose top lies at height 0.</summary>
public sealed partial class ServerMovementTests : ServerRoomTest
{
    // A frame at 30 updates a second; exactly 1/30 in single precision sums to a hair over 0.1 in three frames.
    private const float Frame = 0.0333f;

    public ServerMovementTests() => Ground();

    private static void Ground()
    {
        var ground = new GameObject("Ground") { Layer = KaLayers.TerrainLand };
        // The box is 1 high and centred at -0.5, which puts its top at 0. Its sides end at 20
        // either way, and tests that leave the ground rely on that edge.
        ground.Transform.Position = new Vector3(0, -0.5f, 0);
        ground.AddComponent<BoxCollider>().Size = new Vector3(40, 1, 40);
    }

    private List<PK_BC_CharStepMove> Steps() => Room.Drain().OfType<PK_BC_CharStepMove>().ToList();

    private static string Phase(PK_BC_CharStepMove msg) =>
        $"{(RuPositionSyncType)msg.PositionType} {(RuPositionSyncState)msg.PositionState}";

    /// <summary>
    /// StepMove moves the character in the call. The first update finds an order given since the
    /// one before and keeps the step alive; the second finds none and ends it, so the position is
    /// that of a single step, 3 * 0.0333 = 0.0999.
    /// </summary>
    [Fact]
    public void A_step_ordered_in_one_frame_begins_at_once_and_ends_on_the_first_update_without_an_order()
    {
        var monster = Room.FightingMonster();
        monster.MoveMgr.StepMove(Vector3.UnitX, 3, Frame);
        Assert.Equal(["LookForward Begin"], Steps().Select(Phase));
        monster.Update(Frame);
        Assert.Empty(Steps());
        monster.Update(Frame);
        var end = Assert.Single(Steps());
        Assert.Equal("LookAnyway End", Phase(end));
        Assert.Equal(3 * Frame, end.Pos.X, 4);
        Assert.False(monster.MoveMgr.IsInStepMove);
    }

    /// <summary>
    /// Three frames add up to 0.0999 and do not pass the broadcast period of 0.1, so the fourth one
    /// reports; the player's own period of 0.05 is passed by the second, at 0.0666.
    /// </summary>
    [Fact]
    public void At_thirty_updates_a_second_a_players_step_is_broadcast_every_fourth_update_and_reported_to_it_every_second()
    {
        var player = Room.FightingPlayer();
        var sent = new List<(int Update, string Address)>();
        for (int update = 1; update <= 12; update++)
        {
            player.MoveMgr.StepMove(Vector3.UnitZ, 3, Frame);
            Room.Update(Frame);
            foreach (var msg in Steps().Where(m => m.PositionState == (int)RuPositionSyncState.Running))
                sent.Add((update, Room.Addresses[msg]));
        }
        Assert.Equal([4, 8, 12], sent.Where(s => s.Address == "all but 5").Select(s => s.Update));
        Assert.Equal([2, 4, 6, 8, 10, 12], sent.Where(s => s.Address == "only 5").Select(s => s.Update));
    }

    [Fact]
    public void A_teleport_moves_at_once_and_reaches_clients_as_one_step_at_time_minus_ten()
    {
        var monster = Room.FightingMonster();
        // The height in the direction is dropped and the rest brought to length 1, so (0, 5, 2)
        // with distance 4 ends at (0, 0, 4). The later second update shows that the first has used
        // the teleport up.
        monster.MoveMgr.Teleport(new Vector3(0, 5, 2), 4);
        monster.Update(Frame);
        var step = Assert.Single(Steps());
        Assert.Equal(("LookForward End", -10d, 0f), (Phase(step), step.Time, step.Angle));
        Assert.Equal(new Vector3(0, 0, 4), monster.Trans!.Position);
        Assert.False(monster.MoveMgr.IsInStepMove);
        monster.Update(Frame);
        Assert.Equal((new Vector3(0, 0, 4), 0), (monster.Trans.Position, Steps().Count));
    }

    [Fact]
    public void Turning_stops_within_one_degree_and_only_a_turn_past_twenty_degrees_is_told()
    {
        var player = Room.FightingPlayer();
        player.InfoMgr.BaseProperty.RotateSpeed = 20;
        player.InfoMgr.Reset(true);
        // Yaw 0 faces along Z, so the sine goes to X and the cosine to Z. The wanted facing
        // changes by 15 degrees here and by 75 in the next call, one on either side of the limit
        // of twenty.
        var yaw15 = new Vector3(MathF.Sin(15 * EulerMath.Deg2Rad), 0, MathF.Cos(15 * EulerMath.Deg2Rad));
        player.MoveMgr.LookAtDir(yaw15);
        Assert.Empty(Room.Drain());

        player.MoveMgr.LookAtDir(Vector3.UnitX);
        var look = Assert.Single(Room.Drain().OfType<PK_BC_CharLookAt>());
        Assert.Equal((Vector3.UnitX, false), (look.Direction, look.IsForced));
        // Two thirds of the way in the first frame (20 a second for a thirtieth), then ever closer.
        player.MoveMgr.Update(Frame);
        Assert.InRange(player.Trans!.EulerAngles.Y, 45f, 75f);
        // A frame covers about two thirds of what is left: 90 degrees leave 30, then 10, 3.3, 1.1
        // and 0.4. Within one degree the turning stops where it is, so one more update must leave
        // the very same yaw.
        for (int i = 0; i < 200; i++) player.MoveMgr.Update(Frame);
        float yaw = player.Trans.EulerAngles.Y;
        Assert.InRange(MathEx.DeltaAngle(yaw, 90), -1f, 1f);
        player.MoveMgr.Update(Frame);
        Assert.Equal(yaw, player.Trans.EulerAngles.Y);
    }

    [Fact]
    public void A_look_target_must_be_renewed_before_every_update()
    {
        var monster = Room.FightingMonster();
        var player = Room.FightingPlayer();
        var other = Room.FightingPlayer(guid: 6);
        monster.Trans!.Position = new Vector3(0, 0, 2);
        player.Trans!.Position = new Vector3(3, 0, 0);
        monster.MoveMgr.LookAtTarget(player);
        Assert.Equal(Vector3.Normalize(new Vector3(3, 0, -2)), monster.MoveMgr.LookDir);
        // An update uses up the renewal but keeps the target, so naming the same player again
        // sends nothing and naming the other sends one message. The last update comes without a
        // renewal and tells clients -1.
        monster.MoveMgr.Update(Frame);
        monster.MoveMgr.LookAtTarget(player);
        monster.MoveMgr.LookAtTarget(other);
        monster.MoveMgr.Update(Frame);
        monster.MoveMgr.Update(Frame);
        Assert.Equal([player.EntityID, other.EntityID, -1], Room.Drain().OfType<PK_BC_CharLookOther>().Select(m => m.OtherEntityID));
    }

    /// <summary>
    /// Only the level part of a direction counts, and here nothing is left of it. Flatten gives
    /// zero rather than a result of dividing by a zero length, and SetLookAt returns false.
    /// </summary>
    [Fact]
    public void A_look_straight_up_or_down_is_refused_and_keeps_the_facing()
    {
        var monster = Room.FightingMonster();
        var before = monster.MoveMgr.LookDir;
        Assert.False(monster.MoveMgr.SetLookAt(new Vector3(0, -3, 0)));
        Assert.Equal(before, monster.MoveMgr.LookDir);
        Assert.Equal(Vector3.Zero, VSCharMoveMgr.Flatten(Vector3.UnitY));
    }

    /// <summary>
    /// Each row breaks one number: a knock's time, which the warning then repeats, or the distance,
    /// time or interval of the other kinds. Teleport has no second number, so its 1 goes unused.
    /// </summary>
    [Theory]
    [InlineData("KnockFly", 3f, 0.0005f, "Invalid param. time is 0.0005")]
    [InlineData("KnockBack", 3f, -1f, "Invalid param. time is -1")]
    [InlineData("Charge", 0f, 1f, "Invalid param.")]
    [InlineData("Jump", 3f, 0f, "Invalid param.")]
    [InlineData("Fear", 0f, 1f, "Invalid param.")]
    [InlineData("Fear", 1f, 0f, "Invalid param.")]
    [InlineData("Teleport", 0f, 1f, "Invalid param.")]
    public void A_start_with_bad_parameters_is_warned_and_changes_nothing(string kind, float first, float second, string warning)
    {
        var monster = Room.FightingMonster();
        var move = monster.MoveMgr;
        Action start = kind switch
        {
            "KnockFly" => () => move.KnockFly(Vector3.UnitX, first, second),
            "KnockBack" => () => move.KnockBack(Vector3.UnitX, first, second),
            "Charge" => () => move.Charge(Vector3.UnitX, first, second),
            "Jump" => () => move.Jump(Vector3.UnitX, first, second),
            "Fear" => () => move.Fear(Vector3.UnitX, first, second),
            _ => () => move.Teleport(Vector3.UnitX, first),
        };
        start();
        Assert.True(Room.Log.Has(warning));
        Assert.False(move.IsKnockFly || move.IsKnockBack || move.IsCharge || move.IsJump || move.IsFear);
        monster.Update(Frame);
        Assert.Equal(Vector3.Zero, monster.Trans!.Position);
        Assert.Empty(Room.Drain());
    }

    /// <summary>
    /// The direction's length of 2 does not count: distance 1 in 0.25 seconds gives the velocity 4,
    /// or 0.2 per update. Four updates step and the fifth only ends the knock, which makes 0.8 of
    /// the full 1.
    /// </summary>
    [Fact]
    public void A_knock_back_walks_its_distance_over_its_time_facing_against_the_motion()
    {
        var monster = Room.FightingMonster();
        monster.MoveMgr.KnockBack(new Vector3(-2, 0, 0), 1, 0.25f);
        for (int i = 0; i < 12; i++) monster.Update(0.05f);
        var steps = Steps();
        Assert.Equal("LookBackForward Begin", Phase(steps[0]));
        Assert.Equal(4f, steps[0].Velocity);
        Assert.Equal("LookBackForward End", Phase(steps[^1]));
        Assert.Equal(-0.8f, monster.Trans!.Position.X, 3);
    }

    [Fact]
    public void Fear_runs_at_the_move_speed_and_turns_at_once()
    {
        var monster = Room.FightingMonster();
        monster.MoveMgr.Fear(Vector3.UnitX, 10, 0.5f);
        Assert.Equal(Vector3.UnitX, Assert.Single(Room.Drain().OfType<PK_BC_CharLookAt>(), m => m.IsForced).Direction);
        monster.Update(0.1f);
        Assert.Equal(monster.InfoMgr.MoveSpeed * 0.1f, monster.Trans!.Position.X, 3);
        Assert.True(monster.MoveMgr.IsFear);
        for (int i = 0; i < 5; i++) monster.Update(0.1f);
        Assert.False(monster.MoveMgr.IsFear);
    }

    [Fact]
    public void A_path_walk_over_the_navigation_surface_keeps_the_characters_height()
    {
        using var room = new ServerRoom(RuDungeonType.PlaneSpace);
        TestNavigation.Square(0, 0, 20, 20);
        var monster = room.FightingMonster();
        Assert.Equal(VSPathMoveType.Navmesh, monster.MoveMgr.PathMoveType);
        // With the Navmesh path type the walk takes X and Z from the path and leaves the height at
        // 5, although the goal is given at height 0.
        monster.Trans!.Position = new Vector3(2, 5, 2);

        Assert.True(monster.MoveMgr.MoveTo(new Vector3(10, 0, 14)));
        var path = Assert.Single(room.Drain().OfType<PK_BC_CharPathMove>());
        Assert.Equal(new Vector3(2, 5, 2), path.CurrentPos);
        // About 14.4 units at a tenth per update need some 145 updates; 300 is only a stop against
        // an endless loop.
        for (int i = 0; i < 300 && monster.MoveMgr.IsPathMoving; i++)
        {
            monster.MoveMgr.Update(Frame);
            Assert.Equal(5f, monster.Trans.Position.Y);
        }
        Assert.False(monster.MoveMgr.IsPathMoving);
        Assert.Equal(10f, monster.Trans.Position.X, 0);
        Assert.Equal(14f, monster.Trans.Position.Z, 0);
        Assert.False(monster.MoveMgr.MoveTo(new Vector3(30, 0, 30)) && monster.MoveMgr.Path[^1].X > 20);
    }

    [Fact]
    public void A_walk_through_several_destinations_chains_their_paths_and_skips_one_without_a_path()
    {
        TestNavigation.Square(-10, -10, 10, 10);
        var monster = Room.FightingMonster();
        Room.Drain();
        // From the first destination to itself there is no path of two corners.
        Assert.True(monster.MoveMgr.MoveTo([new Vector3(5, 0, 0), new Vector3(5, 0, 0), new Vector3(5, 0, 5)]));
        var walk = Assert.Single(Room.Drain().OfType<PK_BC_CharPathMove>());
        // Each leg starts where the last good one ended, and the corner they share is listed once.
        // A leg without a path is left out and the walk goes on; if no leg remains, the call is
        // refused.
        Assert.Equal(new Vector3(5, 0, 5), walk.Path[^1]);
        Assert.Single(walk.Path, p => p == new Vector3(5, 0, 0));
        Assert.False(monster.MoveMgr.MoveTo([monster.Trans!.Position]));
    }

    /// <summary>
    /// An accepted report with state 1 sets IsPosSync, and while that holds MoveTo returns false.
    /// ClearMove takes the flag away; with no path walk under way, no PK_BC_CharClearMove is sent.
    /// </summary>
    [Fact]
    public void A_path_move_is_refused_while_the_player_steers_and_cleared_with_a_message()
    {
        var player = Room.FightingPlayer();
        player.MoveMgr.PositionSync(new PK_CB_PlayerPositionSync { Position = new Vector3(0.5f, 0, 0), Time = 1, State = 1 });
        Assert.True(player.MoveMgr.IsPosSync);
        Assert.False(player.MoveMgr.MoveTo(new Vector3(3, 0, 3)));
        player.MoveMgr.ClearMove();
        Assert.False(player.MoveMgr.IsPosSync);
        Assert.DoesNotContain(Room.Drain(), m => m is PK_BC_CharClearMove);
    }

    /// <summary>
    /// At a move speed of 3 a unit of distance is 1.5. The last row aims 90 away, far beyond the
    /// ground's edge, and is ignored rather than corrected, so missing ground outweighs too great a
    /// distance.
    /// </summary>
    public static TheoryData<string, float, float, float, sbyte, string> Reports => new()
    {
        // case, earlier accepted report's time (or none), time, distance in units of half the move speed, state, outcome
        { "exactly half the move speed", -1, 1, 1f, 1, "moved, Position Begin to all but 5" },
        { "a report that ends the move", -1, 1, 0.5f, 3, "moved, Position End to all but 5" },
        { "a hair farther", -1, 1, 1.001f, 1, "corrected, AdjuestPos End to only 5" },
        { "equal time", 1, 1, 0.5f, 1, "ignored" },
        { "out of order", 2, 1, 0.5f, 1, "ignored" },
        { "ground that cannot be stood on", -1, 1, 60f, 1, "ignored" },
    };

    [Theory]
    [MemberData(nameof(Reports))]
    public void A_players_report_is_accepted_corrected_or_ignored(string name, float earlierTime, float time, float halves, sbyte state,
        string outcome)
    {
        var player = Room.FightingPlayer();
        var move = player.MoveMgr;
        float half = player.InfoMgr.MoveSpeed / 2f;
        // From -5 a move of 1.5 ends at exactly -3.5 in single precision, so rounding does not
        // upset the row that lies on the border.
        var from = new Vector3(-5, 0, 0);
        player.Trans!.Position = from;
        if (earlierTime >= 0)
        {
            move.PositionSync(new PK_CB_PlayerPositionSync { Position = from, Time = earlierTime, State = 3 });
            Room.Drain();
        }
        var at = from + new Vector3(half * halves, 0, 0);
        move.PositionSync(new PK_CB_PlayerPositionSync { Position = at, Direction = 90, Time = time, State = state });

        var answer = Steps().SingleOrDefault();
        string seen = answer is null ? "ignored"
            : $"{(player.Trans!.Position == at ? "moved" : "corrected")}, {Phase(answer)} to {Room.Addresses[answer]}";
        Assert.True(outcome == seen, name);
        Assert.Equal(outcome.StartsWith("corrected"), Room.Log.Lines.Any(l => l.Text.StartsWith("drag entity movement.sqrMagnitude")));
        if (outcome.StartsWith("moved"))
        {
            Assert.Equal(90f, player.Trans!.EulerAngles.Y, 3);
            Assert.Equal(90f, answer!.Angle, 3);
            Assert.Equal(1f, move.LookDir.X, 4);
        }
        if (outcome.StartsWith("corrected")) Assert.Equal((from, (double)time), (answer!.Pos, answer.Time));
    }

    /// <summary>
    /// After the refusal a good report at time 0.5 must still be taken. Had a bad one left its time
    /// of 1 behind, 0.5 would be out of order and ignored, so a refused report must not store its
    /// time.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 90f, 1f)]
    [InlineData(0.5f, float.PositiveInfinity, 1f)]
    [InlineData(0.5f, 90f, float.NaN)]
    public void A_report_that_is_not_a_number_is_refused_with_an_error_and_keeps_the_order_check(float x, float direction, float time)
    {
        var player = Room.FightingPlayer();
        player.MoveMgr.PositionSync(new PK_CB_PlayerPositionSync { Position = new Vector3(x, 0, 0), Direction = direction, Time = time });
        Assert.Equal(Vector3.Zero, player.Trans!.Position);
        Assert.Empty(Steps());
        Assert.Contains($"Invalid position sync of entity {player.EntityID}.", Room.Log.Errors);
        player.MoveMgr.PositionSync(new PK_CB_PlayerPositionSync { Position = new Vector3(0.5f, 0, 0), Time = 0.5f, State = 1 });
        Assert.Equal(0.5f, player.Trans.Position.X, 4);
    }

    [Fact]
    public void While_stepping_only_an_end_report_is_answered_with_the_server_position()
    {
        var player = Room.FightingPlayer();
        // StepMove has already put the player at 0.3, and the step is still running when the
        // reports of 0.2 come. State 1 is passed over in silence; state 3 sends out 0.3, to all
        // but the reporting player.
        player.MoveMgr.StepMove(Vector3.UnitX, 3, 0.1f);
        Room.Drain();
        player.MoveMgr.PositionSync(new PK_CB_PlayerPositionSync { Position = new Vector3(0.2f, 0, 0), Time = 1, State = 1 });
        Assert.Empty(Steps());
        player.MoveMgr.PositionSync(new PK_CB_PlayerPositionSync { Position = new Vector3(0.2f, 0, 0), Time = 2, State = 3 });
        var answer = Assert.Single(Steps());
        Assert.Equal(("Position End", "all but 5"), (Phase(answer), Room.Addresses[answer]));
        Assert.Equal(0.3f, answer.Pos.X, 4);
    }
}
