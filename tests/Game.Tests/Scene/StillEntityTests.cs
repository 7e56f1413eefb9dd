/*
 * Checks entities that do not walk: an altar, a breakable item and a chest, and how a ray finds
 * the entity behind a screen point. The tests send battle messages with HandleMessage and then
 * read particles, animation or visibility from the entity. Most entities come fully loaded from
 * _game.Prepared, while the item broken early is set up by hand so that its message arrives before
 * its body.
 */
using System.Numerics;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Entities;

namespace Game.Tests.Scene;

public sealed class StillEntityTests : EntityTestBase
{
    [Fact]
    public void An_altar_cycles_idle_used_and_relived()
    {
        var altar = _game.Prepared(new RuEntityAltar(60, RuEntityType.Altar, 1), _battle);
        // The two particles load on their own, so both must be there before the used one can be
        // checked for standing still.
        _game.StepUntil(() => altar.IdleParticle?.Particles is { IsPlaying: true } && altar.UseParticle?.Particles is not null);
        Assert.False(altar.UseParticle!.Particles!.IsPlaying);
        altar.HandleMessage(new PK_BC_AltarUsed());
        Assert.False(altar.IdleParticle!.Particles!.IsPlaying);
        Assert.True(altar.UseParticle.Particles!.IsPlaying);
        altar.HandleMessage(new PK_BC_AltarRelive());
        Assert.True(altar.IdleParticle.Particles!.IsPlaying);
    }

    [Fact]
    public void A_breakable_item_broken_by_a_buffered_death_hides_after_its_delay()
    {
        var item = new RuEntityBreakableItem(61, RuEntityType.BreakableItem, 1);
        // Init and Add are called directly because Prepared would wait for the body, and the death
        // has to come in before it.
        item.Init(_battle, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        _battle.Add(item);
        item.HandleMessage(new PK_BC_CharDead());
        _game.StepUntil(() => item.IsPrepare);
        // The kept message takes effect in the first update after loading, not when it was sent.
        item.Update(0.02f);
        Assert.Equal(RuEntityObject.RuEntityState.Dead, item.EntityState);
        Assert.True(item.CurAvatar!.GetAnimationComponent()!.IsPlaying("dead"));
        // The body is still visible after 19 × 0.1 = 1.9 s and gone one step later, which places
        // the delay at about two seconds from the update that took the death.
        for (var i = 0; i < 19; i++) item.Update(0.1f);
        Assert.True(item.CurAvatar.Visible);
        item.Update(0.1f);
        Assert.False(item.CurAvatar.Visible);
    }

    [Fact]
    public void A_chest_opens_with_its_animation_alone()
    {
        var chest = _game.Prepared(new RuEntityChestItem(62, RuEntityType.ChestItem, 1), _battle);
        chest.HandleMessage(new PK_BC_OpenChestItem());
        var animation = chest.CurAvatar!.GetAnimationComponent()!;
        Assert.True(animation.IsPlaying("back"));
        Assert.False(animation.IsPlaying("idle"));
    }

    [Fact]
    public void A_ray_through_a_screen_point_against_the_entity_layer_finds_the_entitys_info()
    {
        var item = _game.Prepared(new RuEntityBreakableItem(63, RuEntityType.BreakableItem, 1), _battle, new Vector3(0, 0, 5));
        // The collider goes on the object that carries the entity's info, so the info can be read
        // straight from what the ray hit.
        item.GameObj!.AddComponent<Engine.Physics.BoxCollider>();
        var camera = new Engine.GameObject("Camera").AddComponent<Engine.Rendering.Camera>();
        _game.Host.Step();
        var centre = new Vector3(Engine.Application.Screen.Width / 2f, Engine.Application.Screen.Height / 2f, 0);
        var ray = camera.ScreenPointToRay(centre);
        Assert.True(Engine.Physics.Physics.Raycast(ray.Origin, ray.Direction, out var hit, 999f, 1 << Game.Framework.KaLayers.Entity));
        var info = hit.GameObject.GetComponent<Game.Scene.Behaviours.RuBhvEntityInfo>()!;
        Assert.Equal((63, RuEntityType.BreakableItem), (info.EntityID, info.EntityType));
        // The same ray against another layer hits nothing, which shows that the layer mask decides
        // and not just the line of sight.
        Assert.False(Engine.Physics.Physics.Raycast(ray.Origin, ray.Direction, 999f, 1 << Game.Framework.KaLayers.TerrainLand));
    }
}
