/*
 * Tests how the brain of a room character takes, keeps and drops its target, and how it acts on it
 * by charging, facing, surrounding and hunting. Each test puts a fighting player and monster into
 * the room, sets positions and state directly and calls the brain's methods itself instead of
 * waiting for room updates. What was sent to players is read through Room.Drain.
 */
using System.Numerics;
using Game.Framework.Net.Messages.Battle;
using Game.Tests.VirtualServer.Entities;

namespace Game.Tests.VirtualServer.AI;

public sealed class BrainTests : ServerRoomTest
{
    [Fact]
    public void A_target_in_a_safe_zone_is_dropped_and_the_player_is_told_target_0()
    {
        var player = Room.FightingPlayer();
        var monster = Room.FightingMonster();
        var brain = player.CharAI!.Brain;
        brain.SetTarget(monster);
        monster.IsSafeState = true;
        // Discards what was sent so far, so the single message below can only come from
        // CheckTargetExist.
        Room.Drain();
        Assert.False(brain.CheckTargetExist());
        Assert.Null(brain.Target);
        var sent = Assert.Single(Room.Drain());
        Assert.Equal(0, Assert.IsType<PK_BC_PlayerConfirmTarget>(sent).TargetEntityID);
    }

    [Fact]
    public void A_second_attacker_replaces_the_target_only_once_the_first_is_dead()
    {
        var monster = Room.FightingMonster();
        var first = Room.FightingPlayer(5);
        var second = Room.FightingPlayer(6);
        var brain = monster.CharAI!.Brain;
        brain.OnBeHurt(first.EntityID);
        // The first attacker is still alive, so this hurt does not change the target.
        brain.OnBeHurt(second.EntityID);
        Assert.Same(first, brain.Target);
        first.InfoMgr.KillSelf();
        brain.OnHit(second.EntityID);
        Assert.Same(second, brain.Target);
    }

    [Fact]
    public void Finding_no_enemy_in_range_keeps_a_valid_target()
    {
        var monster = Room.FightingMonster();
        var player = Room.FightingPlayer();
        // Puts the player outside the search range of 5. The search finds nobody, and the true
        // result comes from the target already held.
        player.Trans!.Position = new Vector3(30, 0, 0);
        var brain = monster.CharAI!.Brain;
        brain.SetTarget(player);
        Assert.True(brain.FindNearestEnemy(5f, false, false));
        Assert.Same(player, brain.Target);
    }

    /// <summary>
    /// The limit applies to the squared distance: 3.1 gives 9.61, below 10, and the target is kept;
    /// 3.2 gives 10.24 and it is lost.
    /// </summary>
    [Theory]
    [InlineData(3.1f, true)]
    [InlineData(3.2f, false)]
    public void With_no_guarding_area_the_target_is_lost_beyond_a_squared_distance_of_10(float distance, bool kept)
    {
        var player = Room.FightingPlayer();
        var monster = Room.FightingMonster();
        player.CharAI!.GuardingArea = 0;
        player.CharAI.Brain.SetTarget(monster);
        monster.Trans!.Position = player.Trans!.Position + new Vector3(distance, 0, 0);
        player.CharAI.Brain.UpdateLostTarget();
        Assert.Equal(kept, player.CharAI.Brain.Target is not null);
    }

    [Fact]
    public void A_charge_below_its_minimum_range_sends_nothing()
    {
        var player = Room.FightingPlayer();
        var monster = Room.FightingMonster();
        // 1.5 is less than the minimum range of 2 passed to DoCharge, so the charge is refused
        // before anything is sent.
        monster.Trans!.Position = player.Trans!.Position + new Vector3(1.5f, 0, 0);
        player.CharAI!.Brain.SetTarget(monster);
        Room.Drain();
        Assert.False(player.CharAI.Brain.DoCharge(2f, 30f));
        Assert.Empty(Room.Drain());
    }

    [Fact]
    public void Facing_a_target_on_the_same_spot_counts_as_facing_it()
    {
        var monster = Room.FightingMonster();
        var player = Room.FightingPlayer();
        // With equal positions there is no direction to measure an angle against, so this case
        // needs an answer of its own, and that is true.
        player.Trans!.Position = monster.Trans!.Position;
        monster.CharAI!.Brain.SetTarget(player);
        Assert.True(monster.CharAI.Brain.IsFaceToTarget(15f));
    }

    /// <summary>
    /// Equal counts give exactly that number. With 1 and 3 the result is 1 or 2, so the upper count
    /// itself is not reached.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 2, 2)]
    [InlineData(1, 3, 1, 2)]
    public void Beset_points_number_between_the_counts(int min, int max, int least, int most)
    {
        TestNavigation.Square(0, 0, 39, 39);
        var monster = Room.FightingMonster();
        var player = Room.FightingPlayer();
        (monster.Trans!.Position, player.Trans!.Position) = (new Vector3(10, 0, 10), new Vector3(14, 0, 10));
        monster.CharAI!.Brain.SetTarget(player);
        // Starts with a leftover point and is reused for every draw. In the 2 to 2 case a fill
        // that only added points would give 3 and fail.
        var points = new List<Vector3> { Vector3.One };
        // The number may differ from draw to draw, so the range is checked over twenty of them.
        for (int draw = 0; draw < 20; draw++)
        {
            monster.CharAI.Brain.FillBesetPoints(points, min, max, 2, 3, 60);
            Assert.InRange(points.Count, least, most);
        }
    }

    [Fact]
    public void A_third_failed_hunt_then_a_new_hunt_puts_a_monster_back_at_its_spawn()
    {
        var monster = Room.FightingMonster();
        var player = Room.FightingPlayer();
        monster.SetBornPosition(new Vector3(1, 0, 1));
        monster.Trans!.Position = new Vector3(6, 0, 6);
        var brain = monster.CharAI!.Brain;
        brain.SetTarget(player);
        brain.RecordHuntFailed();
        brain.RecordHuntFailed();
        // Two failures are not enough, so the monster stays at (6, 0, 6). This call must not reset
        // the count either, or the next failure would not be the third.
        brain.AmendHuntFailed();
        Assert.Equal(new Vector3(6, 0, 6), monster.Trans.Position);
        brain.RecordHuntFailed();
        brain.AmendHuntFailed();
        Assert.Equal(new Vector3(1, 0, 1), monster.Trans.Position);
        Assert.Null(brain.Target);
    }
}
