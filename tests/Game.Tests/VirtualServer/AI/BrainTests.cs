using System.Numerics;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Tests.VirtualServer.Entities;
using Game.VirtualServer;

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
        player.Trans!.Position = new Vector3(30, 0, 0);
        var brain = monster.CharAI!.Brain;
        brain.SetTarget(player);
        Assert.True(brain.FindNearestEnemy(5f, false, false));
        Assert.Same(player, brain.Target);
    }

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
        player.Trans!.Position = monster.Trans!.Position;
        monster.CharAI!.Brain.SetTarget(player);
        Assert.True(monster.CharAI.Brain.IsFaceToTarget(15f));
    }
}
