using System.Numerics;
using Engine.Audio;
using Game.Scene.Characters;
using Game.Scene.Effects;

namespace Game.Tests.Scene.Battle;

/// <summary>The battle's frame ages the scene's effects and frees the hit sounds; its teardown clears both managers.</summary>
public sealed class BattleSceneEffectsTests : EntityTestBase
{
    private int SoundPlays()
    {
        _game.StepUntil(() => _game.Game.ResManager.Requests.Values.All(r => r.State != Game.Framework.Resources.KaAssetState.Loading));
        _game.Host.Step();
        return _game.Host.Audio.Events.Count(e => e.Kind == AudioEventKind.Play);
    }

    [Fact]
    public void A_hit_sound_played_this_frame_plays_again_after_the_next_battle_frame()
    {
        RuHitSoundMgr.SkillHit(EntityFixture.PierceSoundId);
        RuHitSoundMgr.SkillHit(EntityFixture.PierceSoundId);
        Assert.Equal(1, SoundPlays());
        _battle.Update(0.03f);
        RuHitSoundMgr.SkillHit(EntityFixture.PierceSoundId);
        Assert.Equal(2, SoundPlays());
    }

    [Fact]
    public void A_public_effect_dies_at_its_lifetime_through_the_battle_frames()
    {
        RuSceneEffectMgr.AddPublicEffect(EntityFixture.EffectId, Vector3.Zero, Vector3.Zero, 0.5f);
        var effect = RuSceneEffectMgr.PublicEffects[0];
        _game.StepUntil(() => effect.GameObj is not null);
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
