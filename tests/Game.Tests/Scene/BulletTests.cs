/*
 * Checks how bullets move, turn, end and are reused. A bullet is prepared in a battle, takes
 * messages that set its target or fly time, and moves by the time given to Update. Most tests
 * start it at the origin facing +Z, so the expected positions can be worked out by hand. The pool
 * test compares a reused bullet with a fresh one, step by step, since leftover state would show as
 * a different flight.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Behaviours;
using Game.Scene.Effects;
using Game.Scene.Entities;

namespace Game.Tests.Scene;

public sealed class BulletTests : EntityTestBase
{
    private T Bullet<T>(T bullet) where T : RuEntityBullet => _game.Prepared(bullet, _battle);

    /// <summary>
    /// Allows a thousandth of a unit for rounding and names both points when it fails.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    [Fact]
    public void A_line_bullet_flies_its_speed_along_its_heading_in_a_remote_battle_only()
    {
        var remote = Bullet(new RuEntityBulletLine(60, RuEntityType.Bullet, EntityFixture.LineBulletId));
        remote.Update(0.5f);
        // The speed is 10, so half a second brings it 5 units along +Z.
        Near(new Vector3(0, 0, 5), remote.Trans!.Position);

        var local = new RuEntityBulletLine(61, RuEntityType.Bullet, EntityFixture.LineBulletId);
        // Initialised directly because the helper would put it in the remote battle. The same
        // update must then leave it where it is.
        local.Init(new TestLocalBattle(), EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        _game.StepUntil(() => local.IsPrepare);
        local.Update(0.5f);
        Near(Vector3.Zero, local.Trans!.Position);
    }

    [Theory]
    [InlineData(0f, -0.98f)]
    [InlineData(1f, -10.78f)]
    public void A_flat_parabola_only_sinks_and_a_synchronised_one_goes_on_from_its_point_of_the_arc(float flyTime, float dropY)
    {
        var bullet = Bullet(new RuEntityBulletParabola(62, RuEntityType.Bullet, EntityFixture.ParabolaBulletId));
        bullet.HandleMessage(new PK_BC_SyncBulletState { FlyTime = flyTime });
        bullet.Update(0.1f);
        // Both drops fit 98 times the fly time after the update times the step: 98 * 0.1 * 0.1 =
        // 0.98 and 98 * 1.1 * 0.1 = 10.78. The forward way is 1 in both cases.
        Near(new Vector3(0, dropY, 1f), bullet.Trans!.Position);
    }

    [Theory]
    [InlineData(EntityFixture.Track1BulletId, 0f, 0.5f, 90f)]
    [InlineData(EntityFixture.Track2BulletId, 0f, 0.5f, 45f)]
    [InlineData(EntityFixture.Track2BulletId, 1f, 0.1f, 90f)]
    public void Track_bullets_turn_onto_the_raised_target_at_once_or_over_the_first_second(int bulletId, float flyTime, float dt, float yaw)
    {
        // The aim lies one unit above the target's position, so a target at y -1 is level with the
        // bullet and needs a pure yaw of 90 degrees.
        var target = _game.Prepared(EntityFixture.Monster(70), _battle, new Vector3(10, -1, 0));
        var bullet = Bullet(new RuEntityBulletTrack(63, RuEntityType.Bullet, bulletId));
        bullet.HandleMessage(new PK_BC_SyncBulletState { TargetID = target.EntityID, FlyTime = flyTime });
        bullet.Update(dt);
        // The first kind faces the target at once. The second turns over one second: half of it
        // gives 45 degrees, and a synchronised fly time of 1 gives the full 90.
        Assert.Equal(yaw, bullet.Trans!.EulerAngles.Y, 1);
        Assert.True(Vector3.Distance(Vector3.Zero, bullet.Trans.Position) > 0.99f * 10 * dt);
    }

    [Fact]
    public void A_track_bullet_keeps_its_target_for_an_unknown_id_and_flies_straight_once_the_target_loses_its_body()
    {
        var target = _game.Prepared(EntityFixture.Monster(71), _battle, new Vector3(10, -1, 0));
        var bullet = Bullet(new RuEntityBulletTrack(64, RuEntityType.Bullet, EntityFixture.Track1BulletId));
        bullet.HandleMessage(new PK_BC_BulletChangeTarget { TargetID = target.EntityID });
        // An unknown id must not clear the target, or the bullet would fly along +Z instead of +X.
        bullet.HandleMessage(new PK_BC_BulletChangeTarget { TargetID = 999 });
        bullet.Update(0.1f);
        Near(new Vector3(1, 0, 0), bullet.Trans!.Position);
        target.Destroy();
        bullet.Update(0.1f);
        // With the target's body gone the bullet keeps its last heading and covers one more unit
        // along +X.
        Near(new Vector3(2, 0, 0), bullet.Trans.Position);
    }

    [Fact]
    public void The_angle_correction_removes_only_the_pitch()
    {
        var bullet = Bullet(new RuEntityBulletTrack(65, RuEntityType.Bullet, EntityFixture.Track1BulletId));
        bullet.Trans!.LocalEulerAngles = new Vector3(30, 40, 0);
        bullet.HandleMessage(new PK_BC_BulletCorrectAngle());
        Assert.Equal(0f, bullet.Trans.LocalEulerAngles.X, 2);
        Assert.Equal(40f, bullet.Trans.LocalEulerAngles.Y, 2);
    }

    [Fact]
    public void A_pierce_and_the_end_show_their_effect_and_sound()
    {
        var bullet = Bullet(new RuEntityBulletLine(66, RuEntityType.Bullet, EntityFixture.LineBulletId));
        bullet.HandleMessage(new PK_BC_BulletPierceTarget());
        Assert.Single(RuSceneEffectMgr.PublicEffects, e => e.ResId == EntityFixture.EffectId);
        Assert.True(_game.Game.ResManager.Requests.ContainsKey("Sounds/Pierce"));
        // The end's sound is not yet requested, which keeps the two events apart. The requests are
        // looked up by path, so nothing has to be played.
        Assert.False(_game.Game.ResManager.Requests.ContainsKey("Sounds/End"));
        bullet.Destroy();
        // The end adds its own effect to that of the pierce, which is still in the list.
        Assert.Equal(2, RuSceneEffectMgr.PublicEffects.Count);
        Assert.True(_game.Game.ResManager.Requests.ContainsKey("Sounds/End"));
    }

    [Theory]
    [InlineData(RuMovementType.Track1, EntityFixture.Track1BulletId)]
    [InlineData(RuMovementType.Track2, EntityFixture.Track2BulletId)]
    [InlineData(RuMovementType.Parabola, EntityFixture.ParabolaBulletId)]
    public void A_reused_bullet_flies_its_next_life_as_a_fresh_one_would(RuMovementType movement, int bulletId)
    {
        var pool = new RuBulletPool();
        var target = _game.Prepared(EntityFixture.Monster(70), _battle, new Vector3(10, -1, 0));
        var first = Bullet(pool.Take(movement, 60, bulletId)!);
        // Leaves the first life with a target, a fly time of 0.7 + 0.3 = 1 second and a turned
        // body, so that anything not reset would bend the second flight.
        first.HandleMessage(new PK_BC_SyncBulletState { TargetID = target.EntityID, FlyTime = 0.7f });
        first.Update(0.3f);
        // A stray child under the bullet's transform stands for what a life may leave attached; it
        // must be gone in the next one.
        new Engine.GameObject("Trail").Transform.SetParent(first.Trans, false);
        pool.Return(first);
        Assert.False(first.GameObj!.ActiveSelf);
        Assert.Equal(1, pool.FreeCount);

        var reused = pool.Take(movement, 61, bulletId)!;
        Assert.Same(first, reused);
        reused.Init(_battle, EntityFixture.BodyId, new Vector3(0, 0, 2), Vector3.Zero);
        // A message that waits for the new body is played in the new life.
        reused.HandleMessage(new PK_BC_BulletPierceTarget());
        _game.StepUntil(() => reused.IsPrepare);
        // A second pool is used so that this bullet cannot be a returned one. It starts from the
        // same place and angles as the reused one.
        var fresh = new RuBulletPool().Take(movement, 62, bulletId)!;
        fresh.Init(_battle, EntityFixture.BodyId, new Vector3(0, 0, 2), Vector3.Zero);
        _game.StepUntil(() => fresh.IsPrepare);

        for (int i = 0; i < 3; i++)
        {
            reused.Update(0.1f);
            fresh.Update(0.1f);
        }
        // Equal positions after three steps show that target, fly time and heading were all reset.
        Near(fresh.Trans!.Position, reused.Trans!.Position);
        Assert.Equal(fresh.Trans.EulerAngles.Y, reused.Trans.EulerAngles.Y, 2);
        Assert.Equal(61, reused.EntityID);
        // The id is also kept in a component on the reused object, which must be renewed along
        // with the entity's own.
        Assert.Equal(61, reused.GameObj!.GetComponent<RuBhvEntityInfo>()!.EntityID);
        Assert.True(reused.GameObj.ActiveSelf);
        Assert.Equal(0, reused.MsgBufferCount);
        // Only the new avatar hangs under the bullet: neither the trail nor the first life's model
        // is left.
        Assert.Equal(1, reused.Trans.ChildCount);
        Assert.Same(reused.CurAvatar!.GetTransform(), reused.Trans.GetChild(0));
        Assert.Equal(0, pool.FreeCount);
    }
}
