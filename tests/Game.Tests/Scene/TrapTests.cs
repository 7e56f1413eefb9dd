/*
 * Checks how a trap reacts to server messages: its birth show, its movement along a heading or
 * towards a wander point, and its camera shake. Active prepares a trap and sends the activation
 * message; tests that compare before and after activation prepare it themselves. Update is then
 * called with chosen seconds, so distances follow from speed times time.
 */
using System.Numerics;
using Engine;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Camera;
using Game.Scene.Effects;
using Game.Scene.Entities;

namespace Game.Tests.Scene;

public sealed class TrapTests : EntityTestBase
{
    private RuEntityTrap Active(int configId, Game.Scene.Battle.RuBattleBase? battle = null)
    {
        var trap = new RuEntityTrap(80, RuEntityType.Trap, configId);
        trap.Init(battle ?? _battle, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        // The trap is ready only some frames after Init, so the message waits until IsPrepare is
        // true.
        _game.StepUntil(() => trap.IsPrepare);
        trap.HandleMessage(new PK_BC_TrapActive());
        return trap;
    }

    [Fact]
    public void A_trap_shows_its_birth_and_moves_only_while_active_and_only_in_a_remote_battle()
    {
        var trap = new RuEntityTrap(81, RuEntityType.Trap, EntityFixture.ForwardTrapId);
        _game.Prepared(trap, _battle);
        Assert.Contains(RuSceneEffectMgr.PublicEffects, e => e.ResId == EntityFixture.EffectId);
        Assert.True(_game.Game.ResManager.Requests.ContainsKey("Sounds/Pierce"));
        Assert.True(trap.CurAvatar!.GetAnimationComponent()!.IsPlaying("hit"));
        // Still inactive, the trap stays at its start; after the message the same half second
        // carries it 2 along z, a speed of 4.
        trap.Update(0.5f);
        Assert.Equal(Vector3.Zero, trap.Trans!.Position);
        trap.HandleMessage(new PK_BC_TrapActive());
        trap.Update(0.5f);
        Assert.Equal(2f, trap.Trans.Position.Z, 3);

        var local = Active(EntityFixture.ForwardTrapId, new TestLocalBattle());
        local.Update(0.5f);
        Assert.Equal(Vector3.Zero, local.Trans!.Position);
    }

    [Theory]
    [InlineData(1f, 1f, 0f)]
    [InlineData(3f, 0f, 0.3f)]
    public void A_wander_trap_stands_within_root_two_of_its_point_and_walks_to_a_farther_one(float x, float z, float moved)
    {
        var trap = Active(EntityFixture.WanderTrapId);
        trap.HandleMessage(new PK_BC_SyncTrapState { IsActive = true, WanderPos = new Vector3(x, 0, z) });
        // (1, 0, 1) lies exactly root two away and counts as reached; towards (3, 0, 0) a tenth of
        // a second covers 0.3.
        trap.Update(0.1f);
        Assert.Equal(moved, trap.Trans!.Position.X, 3);
    }

    [Fact]
    public void A_sure_shake_fires_once_its_delay_of_active_time_has_passed()
    {
        var camera = new GameObject("HeroCamera").AddComponent<RuBhvHeroCamera>();
        var trap = new RuEntityTrap(82, RuEntityType.Trap, EntityFixture.ForwardTrapId);
        _game.Prepared(trap, _battle);
        // This inactive second must not count towards the delay, which runs out between 0.3 and
        // 0.6 seconds of active time.
        trap.Update(1f);
        Assert.False(camera.IsShaking);
        trap.HandleMessage(new PK_BC_TrapActive());
        trap.Update(0.3f);
        Assert.False(camera.IsShaking);
        trap.Update(0.3f);
        Assert.True(camera.IsShaking);
    }

    [Fact]
    public void A_forward_trap_keeps_its_heading_whatever_wander_point_it_is_told()
    {
        var trap = Active(EntityFixture.ForwardTrapId);
        trap.HandleMessage(new PK_BC_SyncTrapState { IsActive = true, WanderPos = new Vector3(9, 0, 0) });
        trap.HandleMessage(new PK_BC_TrapWander { WanderPos = new Vector3(9, 0, 0) });
        // Neither message turns it: x stays 0 where a wander trap would head for 9.
        trap.Update(0.5f);
        Assert.Equal(new Vector3(0, 0, 2), trap.Trans!.Position);
    }

    [Fact]
    public void A_trap_without_a_shake_chance_never_shakes()
    {
        var camera = new GameObject("HeroCamera").AddComponent<RuBhvHeroCamera>();
        var trap = Active(EntityFixture.WanderTrapId);
        for (int i = 0; i < 10; i++) trap.Update(0.3f);
        Assert.False(camera.IsShaking);
    }
}
