/*
 * Follows effects and particles from loading through ageing to their end and reuse. RuEffect is
 * tested alone, through the character's effect manager and through the static scene managers,
 * which keep lists of running effects and particles and hand ended ones out again. Loading takes
 * host steps, so tests wait for GameObj before they age an effect. Time then comes from the
 * seconds passed to the update calls, while trace particles also need host steps to fly.
 */
using System.Numerics;
using Engine;
using Engine.Particles;
using Game.Framework;
using Game.Framework.Pools;
using Game.Scene.Effects;

namespace Game.Tests.Scene;

public sealed class EffectTests : IDisposable
{
    private readonly EntityFixture _game = new();

    /// <summary>
    /// The scene managers are static and would carry their effects and particles into the next
    /// test, so they are emptied first, while the fixture's world still exists.
    /// </summary>
    public void Dispose()
    {
        RuSceneEffectMgr.DestroyAllPublicEffect();
        RuSceneParticleMgr.DestroyAllParticle();
        _game.Dispose();
    }

    /// <summary>
    /// Returns once the model is in place, which is also when the lifetime begins, so callers can
    /// count seconds from zero. They have to destroy the effect themselves.
    /// </summary>
    private RuEffect LoadedEffect(float lifeTime)
    {
        var effect = new RuEffect(false);
        effect.LoadRes(EntityFixture.EffectId, Vector3.Zero, Vector3.Zero, lifeTime, 1f);
        _game.StepUntil(() => effect.GameObj is not null);
        return effect;
    }

    /// <summary>
    /// The first case has effects switched on but id 0, the second a good id with effects switched
    /// off. Either is enough to refuse the effect.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(EntityFixture.EffectId, false)]
    public void No_public_effect_is_made_for_no_id_or_with_effects_switched_off(int effectId, bool showEffect)
    {
        KaPlayerSetting.SetBool("ShowEffect", showEffect);
        RuSceneEffectMgr.AddPublicEffect(effectId, Vector3.Zero, Vector3.Zero, 1f);
        Assert.Empty(RuSceneEffectMgr.PublicEffects);
    }

    /// <summary>
    /// The firer decides when effects are off: Player passes, Monster and Partner do not. The last
    /// row overrides the default id with 0, which is refused even with effects on.
    /// </summary>
    [Theory]
    [InlineData(RuEntityType.Player, false, 1)]
    [InlineData(RuEntityType.Monster, false, 0)]
    [InlineData(RuEntityType.Partner, false, 0)]
    [InlineData(RuEntityType.Monster, true, 1)]
    [InlineData(RuEntityType.Monster, true, 0, 0)]
    public void With_effects_switched_off_only_the_heros_own_effects_hang_on_a_character(RuEntityType firer, bool showEffect, int made, int effectId = EntityFixture.EffectId)
    {
        KaPlayerSetting.SetBool("ShowEffect", showEffect);
        var effects = new global::Game.Scene.Characters.RuCharEffectMgr();
        effects.AddEffect(firer, effectId, Vector3.Zero, Vector3.Zero, 1f, null, Vector3.Zero, 1f, false);
        // No host step has run, so the entry counts from the moment it is added, whether or not
        // its model has loaded.
        Assert.Equal(made, effects.Count);
        effects.DestroyAll();
    }

    [Theory]
    [InlineData(RuEntityType.Player, 1)]
    [InlineData(RuEntityType.People, 0)]
    public void On_a_low_memory_device_only_the_heros_own_effects_hang_on_a_character(RuEntityType firer, int made)
    {
        // The flag matters while AddEffect runs. It is put back before the assertion, so a failing
        // case does not leave it set.
        _game.Game.Behaviour.IsOptimizeMode = true;
        var effects = new global::Game.Scene.Characters.RuCharEffectMgr();
        effects.AddEffect(firer, EntityFixture.EffectId, Vector3.Zero, Vector3.Zero, 1f, null, Vector3.Zero, 1f, false);
        _game.Game.Behaviour.IsOptimizeMode = false;
        Assert.Equal(made, effects.Count);
        effects.DestroyAll();
    }

    [Fact]
    public void Public_effects_age_once_a_frame_however_often_they_are_updated()
    {
        RuSceneEffectMgr.AddPublicEffect(EntityFixture.EffectId, Vector3.Zero, Vector3.Zero, 0.5f);
        var effect = RuSceneEffectMgr.PublicEffects[0];
        _game.StepUntil(() => effect.GameObj is not null);
        RuSceneEffectMgr.UpdatePublicEffect(0.3f);
        // Two updates in one frame count as 0.3 seconds, not 0.6, so the 0.5 second effect lives.
        // After a host step the next 0.3 brings it to 0.6 and it is dropped from the list.
        RuSceneEffectMgr.UpdatePublicEffect(0.3f);
        Assert.False(effect.IsDead);
        _game.Host.Step();
        RuSceneEffectMgr.UpdatePublicEffect(0.3f);
        Assert.Empty(RuSceneEffectMgr.PublicEffects);
    }

    [Fact]
    public void An_ended_public_effect_is_the_next_one_started_from_the_start()
    {
        RuSceneEffectMgr.AddPublicEffect(EntityFixture.EffectId, Vector3.Zero, Vector3.Zero, 0.1f);
        var first = RuSceneEffectMgr.PublicEffects[0];
        _game.StepUntil(() => first.GameObj is not null);
        // The update sits inside the waiting condition because a frame accepts one update, and the
        // effect needs a fresh frame to age past its 0.1 seconds.
        _game.StepUntil(() =>
        {
            RuSceneEffectMgr.UpdatePublicEffect(0.2f);
            return RuSceneEffectMgr.PublicEffects.Count == 0;
        });
        RuSceneEffectMgr.AddPublicEffect(EntityFixture.EffectId, Vector3.UnitX, Vector3.Zero, 1f);
        var next = Assert.Single(RuSceneEffectMgr.PublicEffects);
        // The same object comes back, so anything left from its first life would show. Half of its
        // new one second passes without ending it, and the model stands at the new position.
        Assert.Same(first, next);
        _game.StepUntil(() => next.GameObj is not null);
        RuSceneEffectMgr.UpdatePublicEffect(0.5f);
        Assert.False(next.IsDead);
        Assert.Equal(Vector3.UnitX, next.GameObj!.Transform.Position);
    }

    [Fact]
    public void The_lifetime_runs_from_the_model_being_in_place()
    {
        var effect = new RuEffect(false);
        effect.LoadRes(EntityFixture.EffectId, Vector3.Zero, Vector3.Zero, 0.1f, 1f);
        // Ten seconds pass before the model is there and count for nothing. Afterwards 0.05 leaves
        // the effect alive, and 0.06 more makes 0.11, past the lifetime of 0.1.
        effect.Update(10f);
        _game.StepUntil(() => effect.GameObj is not null);
        effect.Update(0.05f);
        Assert.False(effect.IsDead);
        effect.Update(0.06f);
        Assert.True(effect.IsDead);
        effect.Destroy();
    }

    [Fact]
    public void A_hooked_effect_follows_its_target_and_dies_with_it()
    {
        // A lifetime of -1 means no time limit, so the 100 seconds below do not end the effect.
        // Its place is the target's (2, 0, 0) plus the offset (0, 1, 0).
        var effect = LoadedEffect(-1f);
        var target = new GameObject("Target");
        target.Transform.Position = new Vector3(2, 0, 0);
        effect.SetHookTarget(target.Transform, new Vector3(0, 1, 0));
        effect.Update(100f);
        Assert.Equal((false, new Vector3(2, 1, 0)), (effect.IsDead, effect.GameObj!.Transform.Position));
        // Immediate destruction takes effect before the next line, so the very next update finds
        // the target gone and ends the effect.
        EngineObject.DestroyImmediate(target);
        effect.Update(0.01f);
        Assert.True(effect.IsDead);
        effect.Destroy();
    }

    [Fact]
    public void A_destroyed_effect_gives_its_instance_back_to_the_pool_visible_for_the_next_load()
    {
        var first = LoadedEffect(1f);
        // With the pool fully prepared, the second load gets its instance at once, which is why
        // GameObj is read without a host step.
        _game.StepUntil(KaAssetPoolMgr.Instance.IsAllPrepare);
        var second = new RuEffect(false);
        second.LoadRes(EntityFixture.EffectId, Vector3.Zero, Vector3.Zero, 1f, 1f);
        var instance = second.GameObj!;
        // Hiding switches the renderers off on the instance itself. The pool hands that same
        // instance to the third load, so it must come back with them on again.
        second.SetVisible(false);
        Assert.DoesNotContain(instance.GetComponentsInChildren<Engine.Rendering.Renderer>(true), r => r.Enabled);
        second.Destroy();
        Assert.False(instance.ActiveSelf);
        var third = new RuEffect(false);
        third.LoadRes(EntityFixture.EffectId, Vector3.Zero, Vector3.Zero, 1f, 1f);
        Assert.Same(instance, third.GameObj);
        Assert.True(instance.ActiveSelf);
        Assert.All(instance.GetComponentsInChildren<Engine.Rendering.Renderer>(true), r => Assert.True(r.Enabled));
        first.Destroy();
        third.Destroy();
    }

    [Fact]
    public void A_renewed_effect_loads_and_lives_as_new_and_never_takes_the_model_of_a_load_it_left()
    {
        var effect = LoadedEffect(0.1f);
        effect.Update(0.2f);
        Assert.True(effect.IsDead);

        effect.Renew(false);
        effect.LoadRes(EntityFixture.BodyId, Vector3.Zero, Vector3.Zero, 0.1f, 1f);
        // Renewing straight after LoadRes abandons a load that has not delivered yet. The waiting
        // below gives it time to finish, and its model must not land on the effect.
        effect.Renew(false);
        _game.StepUntil(KaAssetPoolMgr.Instance.IsAllPrepare);
        for (int i = 0; i < 5; i++) _game.Host.Step();
        Assert.Null(effect.GameObj);

        effect.LoadRes(EntityFixture.EffectId, Vector3.Zero, Vector3.Zero, 0.1f, 1f);
        _game.StepUntil(() => effect.GameObj is not null);
        // The age of 0.2 from the first life is gone, so 0.05 of the new 0.1 seconds leaves the
        // effect alive.
        effect.Update(0.05f);
        Assert.Equal((EntityFixture.EffectId, false), (effect.ResId, effect.IsDead));
        Assert.DoesNotContain(_game.Log.Lines, l => l.Text.StartsWith("Should never get here. The effect is already loaded.", StringComparison.Ordinal));
        effect.Destroy();
    }

    [Fact]
    public void A_second_load_of_an_effect_is_logged_and_ignored()
    {
        var effect = LoadedEffect(1f);
        var instance = effect.GameObj;
        // Without a Renew in between, the effect keeps its first model and the log names both ids,
        // the loaded one first.
        effect.LoadRes(EntityFixture.BodyId, Vector3.Zero, Vector3.Zero, 1f, 1f);
        Assert.True(_game.Log.Has($"Should never get here. The effect is already loaded. {EntityFixture.EffectId} {EntityFixture.BodyId}"));
        Assert.Same(instance, effect.GameObj);
        effect.Destroy();
    }

    [Fact]
    public void Only_the_object_or_a_direct_child_gives_the_particle_system()
    {
        var root = new GameObject("Root");
        var child = new GameObject("Child", root.Transform);
        // Two levels below the root is too deep for the search, so the root gives null until a
        // direct child carries a system.
        new GameObject("Grandchild", child.Transform).AddComponent<ParticleSystem>();
        Assert.Null(RuParticle.GetParticleSystem(root));
        var direct = new GameObject("Direct", root.Transform).AddComponent<ParticleSystem>();
        Assert.Same(direct, RuParticle.GetParticleSystem(root));
    }

    /// <summary>
    /// The rows are a target gone before the particle starts, one destroyed after three steps of
    /// flight, and one that stays until the particle arrives.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_trace_particle_ends_when_it_arrives_or_its_target_is_gone(bool targetLivesToLoad, bool reaches)
    {
        var target = new GameObject("Hero");
        target.Transform.Position = new Vector3(3, 0, 0);
        if (!targetLivesToLoad) EngineObject.DestroyImmediate(target);
        var particle = RuSceneParticleMgr.AddTraceParticle(target.Transform, EntityFixture.EffectId, Vector3.Zero, Vector3.Zero);
        // The plain particle has no target to lose or reach. It must be the one left in the list,
        // which shows that the clean-up takes the ended particle alone.
        var plain = RuSceneParticleMgr.AddParticle(EntityFixture.EffectId, Vector3.Zero, Vector3.Zero, false);
        _game.Host.Step(3);
        if (targetLivesToLoad && !reaches) EngineObject.DestroyImmediate(target);
        _game.StepUntil(() => particle.IsDead);
        _game.Host.Step();
        RuSceneParticleMgr.UpdateAllParticle(0.03f);
        Assert.Equal([plain], RuSceneParticleMgr.Particles);
    }

    [Fact]
    public void An_ended_trace_particle_flies_again_as_new_to_the_next_target()
    {
        var gone = new GameObject("Gone");
        // A target that is already gone ends the particle without a flight, which leaves it ready
        // for reuse.
        EngineObject.DestroyImmediate(gone);
        var first = RuSceneParticleMgr.AddTraceParticle(gone.Transform, EntityFixture.EffectId, Vector3.Zero, Vector3.Zero);
        _game.StepUntil(() => first.IsDead);
        _game.Host.Step();
        RuSceneParticleMgr.UpdateAllParticle(0.03f);

        var target = new GameObject("Hero");
        target.Transform.Position = new Vector3(3, 0, 0);
        var again = RuSceneParticleMgr.AddTraceParticle(target.Transform, EntityFixture.EffectId, new Vector3(0, 0, 1), Vector3.Zero);
        Assert.Same(first, again);
        // Three steps would be enough to show a leftover dead state or the old lost target. The
        // particle must still be flying, and it ends when it reaches the new one.
        _game.Host.Step(3);
        Assert.False(again.IsDead);
        Assert.Equal([again], RuSceneParticleMgr.Particles);
        _game.StepUntil(() => again.IsDead);
        _game.Host.Step();
        RuSceneParticleMgr.UpdateAllParticle(0.03f);
        Assert.Empty(RuSceneParticleMgr.Particles);
    }
}
