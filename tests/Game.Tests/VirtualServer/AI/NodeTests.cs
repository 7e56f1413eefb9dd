/*
 * Ticks single AI nodes by hand and checks the result each returns, along with the paths,
 * positions and log entries it leaves behind. The constructor lays out a walkable square and one
 * monster and one player with known body radii. A test first sets the AI's values, then enters a
 * node and calls FixedUpdate with chosen times. No test updates the room or the monster, so
 * characters stay where Place puts them unless a node or the test moves them, and arrival is
 * imitated with ClearMove.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Tests.VirtualServer.Entities;
using Game.VirtualServer;
using R = Game.VirtualServer.VSAINode.Result;

namespace Game.Tests.VirtualServer.AI;

public sealed class NodeTests : ServerRoomTest
{
    private readonly VSEntityMonster _monster;
    private readonly VSEntityPlayer _player;

    public NodeTests()
    {
        TestNavigation.Square(0, 0, 39, 39);
        _monster = Room.FightingMonster();
        _monster.InfoMgr.BodyRadius = 0.5f;
        _player = Room.FightingPlayer();
        _player.InfoMgr.BodyRadius = 0.5f;
        Place(_monster, 0, 0);
        // Throws away the messages of the setup, so a test that counts messages sees only its own.
        Room.Drain();
    }

    /// <summary>
    /// The AI the monster already carries. Tests that need another type create one for the same
    /// monster and tick its nodes directly, without assigning it here.
    /// </summary>
    private VSCharAI AI => _monster.CharAI!;

    /// <summary>
    /// Gets the node and enters it afresh at each call. Values such as the stand time or patrol
    /// path are set on the AI before this, so that they are in place when the node is entered.
    /// </summary>
    private VSAINode Node(VSAINodeType type)
    {
        var node = AI.GetNode(type)!;
        node.Enter();
        return node;
    }

    // Positions are offsets from a spot well inside the walkable square.
    private static void Place(VSEntityCharacter character, float x, float z) => character.Trans!.Position = new Vector3(10 + x, 0, 10 + z);

    [Fact]
    public void A_stand_of_two_seconds_completes_on_the_first_tick_past_them()
    {
        (AI.StandMinTime, AI.StandMaxTime) = (2, 2);
        // Equal minimum and maximum leave no room for chance. The ticks add up to 0.5, 1 and 2,
        // and exactly 2 is still not past the limit; only 2.01 completes.
        var stand = Node(VSAINodeType.Stand);
        Assert.Equal([R.Processing, R.Processing, R.Processing, R.StandComplete],
            new[] { 0.5f, 0.5f, 1f, 0.01f }.Select(stand.FixedUpdate));
    }

    [Fact]
    public void A_flee_count_of_two_completes_once_then_is_over_and_the_count_outlives_a_reset()
    {
        AI.FleeCount = 2;
        (AI.FleeMinDist, AI.FleeMaxDist, AI.FleePointToTargetAngle) = (3, 6, 90);
        Place(_player, 2, 0);
        AI.Brain.SetTarget(_player);
        // One full flight: the first tick sets off, ClearMove imitates the end of the path, and
        // the second tick reports how the flight ended.
        R Flee()
        {
            var flee = Node(VSAINodeType.Flee);
            Assert.Equal(R.Processing, flee.FixedUpdate(0.25f));
            AI.Brain.ClearMove();
            var result = flee.FixedUpdate(0.25f);
            flee.Exit();
            return result;
        }
        Assert.Equal(R.FleeComplete, Flee());
        // The reset must not restore the count. With a count of 2 the second flight already
        // reports that fleeing is over, and so does any attempt after it, here the third.
        AI.Reset(false);
        Assert.Equal(R.FleeOver, Flee());
        Assert.Equal(R.FleeOver, Flee());
    }

    /// <summary>
    /// Both bodies have a radius of 0.5, so they touch at a distance of 1. At 0.3 they overlap and
    /// the hunt is complete without a step; at 6 there is a gap to close and a path is started.
    /// </summary>
    [Theory]
    [InlineData(0.3f, R.HuntComplete)]
    [InlineData(6f, R.Processing)]
    public void A_hunter_without_a_usable_skill_closes_to_the_target_body(float distance, R expected)
    {
        Place(_player, distance, 0);
        AI.Brain.SetTarget(_player);
        var hunt = Node(VSAINodeType.Hunt);
        Assert.Equal(expected, hunt.FixedUpdate(0.25f));
        Assert.Equal(expected == R.Processing, AI.Brain.IsPathMoving);
    }

    [Theory]
    [InlineData(2.9f, 0)]
    [InlineData(3.1f, 1)]
    public void A_target_that_moved_more_than_three_metres_gets_a_new_path(float moved, int newPaths)
    {
        Place(_player, 10, 0);
        AI.Brain.SetTarget(_player);
        var hunt = Node(VSAINodeType.Hunt);
        hunt.FixedUpdate(0.25f);
        // Discards the first path message, so the count at the end covers only the second tick.
        Room.Drain();
        // The target shifts sideways, which moves it 3.1 but changes its distance from the monster
        // only from 10 to about 10.5. The new path therefore depends on how far the target moved,
        // not on how much farther away it is.
        Place(_player, 10, moved);
        hunt.FixedUpdate(0.25f);
        Assert.Equal(newPaths, Room.Drain().Count(m => m is PK_BC_CharPathMove));
    }

    [Fact]
    public void A_hunt_onto_the_target_spot_first_steps_about_two_metres_away()
    {
        Place(_player, 0, 0);
        Place(_monster, 0, 0);
        AI.Brain.SetTarget(_player);
        var hunt = Node(VSAINodeType.Hunt);
        Assert.Equal(R.Processing, hunt.FixedUpdate(0.25f));
        // The last path point shows where the step leads. Taking off the 10 that Place adds gives
        // the offset from the shared spot; the wide range leaves room for the direction and for
        // the navigation grid.
        var end = _monster.MoveMgr.Path[^1];
        Assert.InRange(new Vector2(end.X - 10, end.Z - 10).Length(), 0.5f, 2.5f);
    }

    [Fact]
    public void A_patrol_through_three_points_loops_to_the_first()
    {
        Vector3[] points = [new(15, 0, 10), new(15, 0, 15), new(10, 0, 15)];
        // The node adds the room's offset to patrol points, so it is taken off here; the walked
        // path then ends exactly at the points listed above.
        AI.PatrolPath = points.Select(p => p - Room.ClientPosToServerPos(Vector3.Zero)).ToList();
        var patrol = Node(VSAINodeType.Patrol);
        var visited = new List<Vector3>();
        // Each round covers one leg: a tick starts the path, its end is noted, the monster is put
        // there and its move cleared, and a second tick lets the node see the arrival. The last
        // ClearMove leaves the monster at rest for the next round. Four rounds over three points
        // show the return to the first.
        for (int i = 0; i < 4; i++)
        {
            patrol.FixedUpdate(0.25f);
            visited.Add(_monster.MoveMgr.Path[^1]);
            _monster.Trans!.Position = _monster.MoveMgr.Path[^1];
            AI.Brain.ClearMove();
            patrol.FixedUpdate(0.25f);
            AI.Brain.ClearMove();
        }
        Assert.Equal(points[0], visited[0]);
        Assert.Equal([points[0], points[1], points[2], points[0]], visited.Select(v => new Vector3(MathF.Round(v.X), 0, MathF.Round(v.Z))));
    }

    [Fact]
    public void A_patrol_without_points_stands_and_logs_once()
    {
        AI.PatrolPath = [];
        var patrol = Node(VSAINodeType.Patrol);
        // An empty path is no failure for the caller: both ticks report Processing, and the error
        // is written on one of them only.
        Assert.Equal([R.Processing, R.Processing], new[] { 0.25f, 0.25f }.Select(patrol.FixedUpdate));
        Assert.Single(Room.Log.Errors, e => e.StartsWith("Patrol path"));
    }

    [Fact]
    public void A_type_8_wanderer_hit_by_an_enemy_keeps_wandering()
    {
        var ai = VSCharAI.CreateAI(VSCharAIType.CharAIType8, _monster, 0.25f);
        (ai.WanderRange, ai.WanderMinCD, ai.WanderMaxCD) = (5f, 0.1f, 0.1f);
        _monster.BornPosition = _monster.Trans!.Position;
        ai.Brain.OnBeHurt(_player.EntityID);
        Assert.Same(_player, ai.Brain.Target);
        var wander = ai.GetNode(VSAINodeType.Wander)!;
        wander.Enter();
        // The wait is fixed at 0.1, so a tick of 0.5 is long enough to start a walk. Although the
        // brain holds a target, the node reports Processing and not FindTarget.
        Assert.Equal(R.Processing, wander.FixedUpdate(0.5f));
        Assert.True(_monster.MoveMgr.IsPathMoving);
    }

    [Fact]
    public void A_wanderer_without_range_never_moves_but_finds_enemies()
    {
        var wanderer = VSCharAI.CreateAI(VSCharAIType.CharAIType7, _monster, 0.25f);
        wanderer.GuardingArea = 8;
        var wander = wanderer.GetNode(VSAINodeType.Wander)!;
        wander.Enter();
        // At 20 the player is outside the guarding area of 8, and at 4 inside it. The same node
        // changes its answer for that reason alone.
        Place(_player, 20, 0);
        Assert.Equal(R.Processing, wander.FixedUpdate(5f));
        Assert.False(_monster.MoveMgr.IsPathMoving);
        Place(_player, 4, 0);
        Assert.Equal(R.FindTarget, wander.FixedUpdate(5f));
    }

    /// <summary>
    /// The two distances lie on either side of 15. Beyond it the follower is set down at its master
    /// within this one tick; below it no such jump happens. The node returns FollowOver both times,
    /// so only the position tells the cases apart.
    /// </summary>
    [Theory]
    [InlineData(16f, true)]
    [InlineData(14f, false)]
    public void A_follower_far_from_its_player_master_is_placed_at_it(float distance, bool placed)
    {
        var follower = VSCharAI.CreateAI(VSCharAIType.CharAITypeRobot, _monster, 0.1f);
        follower.Brain.FollowTarget = _player;
        Place(_player, distance, 0);
        Assert.Equal(R.FollowOver, follower.GetNode(VSAINodeType.Follow)!.FixedUpdate(0.1f));
        Assert.Equal(placed, Vector3.Distance(_monster.Trans!.Position, _player.Trans!.Position) < 0.01f);
    }

    [Fact]
    public void A_follower_near_its_master_strolls_each_time_eight_seconds_gather()
    {
        var follower = VSCharAI.CreateAI(VSCharAIType.CharAITypeRobot, _monster, 0.1f);
        follower.Brain.FollowTarget = _player;
        Place(_player, 2, 0);
        var follow = follower.GetNode(VSAINodeType.Follow)!;
        // 7.9 is just short of eight seconds. The next 0.2 brings the sum to 8.1, which shows that
        // time is carried over between ticks.
        follow.FixedUpdate(7.9f);
        Assert.False(_monster.MoveMgr.IsPathMoving);
        follow.FixedUpdate(0.2f);
        Assert.True(_monster.MoveMgr.IsPathMoving);
    }
}
