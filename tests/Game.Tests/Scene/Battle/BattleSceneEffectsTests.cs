/*
 * Follows public effects and particles of the scene managers through a battle's frames and its
 * teardown. The managers' lists are static, so the tests read them directly after driving the host
 * and the battle in turn.
 */
using System.Numerics;
using Game.Scene.Effects;

namespace Game.Tests.Scene.Battle;

/// <summary>The battle's frame ages the scene's effects; its teardown clears the effects and the particles.</summary>
public sealed class BattleSceneEffectsTests : EntityTestBase
{
    [Fact]
    public void A_public_effect_dies_at_its_lifetime_through_the_battle_frames()
    {
        RuSceneEffectMgr.AddPublicEffect(EntityFixture.EffectId, Vector3.Zero, Vector3.Zero, 0.5f);
        var effect = RuSceneEffectMgr.PublicEffects[0];
        _game.StepUntil(() => effect.GameObj is not null);
        // Four frames of 0.1 s bring the age to about 0.4 s, short of the 0.5 s lifetime; the 0.2
        // s frame after them takes it to about 0.6 s and ends the effect.
        for (int frame = 0; frame < 4; frame++)
        {
            _game.Host.Step();
            _battle.Update(0.1f);
        }
        Assert.Same(effect, Assert.Single(RuSceneEffectMgr.PublicEffects));
        _game.Host.Step();
        _battle.Update(0.2f);
        Assert.Empty(RuSceneEffectMgr.PublicEffects);
    }

    [Fact]
    public void The_teardown_leaves_no_public_effect_and_no_particle()
    {
        RuSceneEffectMgr.AddPublicEffect(EntityFixture.EffectId, Vector3.Zero, Vector3.Zero, -1f);
        RuSceneParticleMgr.AddParticle(EntityFixture.EffectId, Vector3.Zero, Vector3.Zero, true);
        _game.Host.Step(3);
        _battle.Destroy();
        Assert.Equal((0, 0), (RuSceneEffectMgr.PublicEffects.Count, RuSceneParticleMgr.Particles.Count));
    }
}
