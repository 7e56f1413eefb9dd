/*
 * Checks the effects that a character's managers own, both in their own count and as models in the
 * world. Models load over several frames, so the tests step the host until Sparks reaches the
 * expected number before they go on. After that they call the managers' Update directly, which
 * ages effects and buffs without running an engine frame.
 */
using System.Numerics;
using Game.Scene.Characters;

namespace Game.Tests.Scene;

/// <summary>The effects one owner hangs on a character: taken off by their model, and started over by an overlay.</summary>
public sealed class EffectOwnerTests : EntityTestBase
{
    /// <summary>
    /// Counts the particle scale components alive in the world, of which an effect model here
    /// brings one. It shows whether models are really gone, which the manager's Count alone cannot.
    /// </summary>
    private static int Sparks() => Engine.World.Current.FindObjectsOfType<Game.Scene.Behaviours.RuBhvParticleScale>().Count;

    [Fact]
    public void Removing_an_effects_model_takes_off_every_effect_of_it_and_leaves_the_others()
    {
        var hook = new Engine.GameObject("Hook").Transform;
        var effects = new RuCharEffectMgr();
        // The same id goes in twice with another between, so removal has to go on past its first
        // match and takes the count from 3 to 1.
        foreach (int id in new[] { EntityFixture.EffectId, EntityFixture.HurtSparkId, EntityFixture.EffectId })
            effects.AddEffect(RuEntityType.Player, id, Vector3.Zero, Vector3.Zero, 10f, hook, Vector3.Zero, 1f, false);
        _game.StepUntil(() => Sparks() == 3);
        effects.RemoveEffect(EntityFixture.EffectId);
        Assert.Equal((1, 1), (effects.Count, Sparks()));
        effects.Update(0.1f);
        Assert.Equal(1, effects.Count);
        effects.RemoveEffect(EntityFixture.HurtSparkId);
        Assert.Equal((0, 0), (effects.Count, Sparks()));
    }

    [Fact]
    public void An_overlay_starts_the_buffs_unfinished_effects_over()
    {
        var monster = _game.Prepared(EntityFixture.Monster(), _battle);
        monster.BuffMgr.AddBuff(EntityFixture.TimedBuff, 1);
        _game.StepUntil(() => Sparks() == 1);
        // The effect lives the buff's ten seconds; started over at eight, it still shows at twelve.
        for (int i = 0; i < 16; i++) monster.BuffMgr.Update(0.5f);
        monster.BuffMgr.AddBuff(EntityFixture.TimedBuff, 2);
        // Four more seconds make twelve since the buff was added but only four since the overlay,
        // so the effect still shows.
        for (int i = 0; i < 8; i++) monster.BuffMgr.Update(0.5f);
        Assert.Equal(1, Sparks());
        // Another 6.5 seconds make 10.5 since the overlay, past the effect's ten. The buff is
        // still alive at that point and ends within the next second.
        for (int i = 0; i < 13; i++) monster.BuffMgr.Update(0.5f);
        Assert.Equal(0, Sparks());
        // The buff itself, started over too, still times out.
        Assert.True(monster.BuffMgr.IsLife(EntityFixture.TimedBuff));
        monster.BuffMgr.Update(1f);
        Assert.False(monster.BuffMgr.IsLife(EntityFixture.TimedBuff));
    }

    [Fact]
    public void A_buffs_effect_follows_its_body_and_buff_body_and_hurt_effects_play_on_their_own_clock()
    {
        var monster = _game.Prepared(EntityFixture.Monster(), _battle);
        monster.BuffMgr.AddBuff(EntityFixture.TimedBuff, 1);
        monster.SkillMgr.AddBodyEffect(EntityFixture.EffectId, 10f, Game.Config.RuEffectPartsType.Body);
        monster.SkillMgr.AddHurtEffect(EntityFixture.HurtSparkId);
        _game.StepUntil(() => Sparks() == 3);
        var bursts = Engine.World.Current.FindObjectsOfType<Engine.Particles.ParticleSystem>();
        // No host step may come between this reading and the comparison, because an engine frame
        // would move the particle times on.
        var times = bursts.Select(b => b.Time).ToList();
        // The callers' updates age them, but never run their particles: the engine does.
        monster.BuffMgr.Update(1f);
        monster.SkillMgr.Update(1f);
        Assert.Equal(times, bursts.Select(b => b.Time));

        monster.Trans!.Position = new Vector3(4f, 0f, 0f);
        // The move reaches the buff's effect through the manager's Update, so that has to run
        // before the search for a spark at X 4.
        monster.BuffMgr.Update(0.1f);
        var buffSpark = Engine.World.Current.FindObjectsOfType<Game.Scene.Behaviours.RuBhvParticleScale>()
            .Select(s => s.GameObject).Where(s => s.Transform.Position.X == 4f);
        Assert.NotEmpty(buffSpark);
    }
}
