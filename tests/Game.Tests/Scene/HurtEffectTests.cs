/*
 * Drives the hurt effect methods of a character's SkillMgr and checks how many effects hang on the
 * body and which sounds were played. The constructor loads the hurt effect rules and waits for
 * them, because the blows look their effects and sounds up there. One theory turns a Blow value
 * into a call and compares the sounds added since a snapshot; the other tests measure how long an
 * effect lasts and where it hangs when the body is not ready.
 */
using Game.Config;
using Game.Framework;
using Game.Framework.Resources;
using Game.Scene.Characters;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Tests.Scene;

/// <summary>The hurt effects and hit sounds of a character struck by a skill, a bullet or a trap, with and without power saving.</summary>
public sealed class HurtEffectTests : EntityTestBase
{
    /// <summary>
    /// Each value selects one call in the switch below. CritSkill and PlainSkill use the same skill
    /// and differ only in the flag passed as second argument.
    /// </summary>
    public enum Blow { Skill, CritSkill, PlainSkill, Bullet, Trap, SilentTrap }

    public HurtEffectTests()
    {
        // Loading goes on over several host steps, so the game is stepped until the table reports
        // OK; a blow before that would find no rules.
        _game.Game.CfgManager.Load(RuCfgHurtEffectRule.Id, null);
        _game.StepUntil(() => _game.Game.CfgManager.Result(RuCfgHurtEffectRule.Id) == KaResult.OK);
        RuHitSoundMgr.Reset();
    }

    // A skill's blow shows the rule's spark even while saving power and sounds its own hit sound, or the rule's
    // normal one where it lists none; a bullet's or trap's blow shows and sounds its row's (the bullet's sound is
    // none), both only for the hero while saving power.
    [Theory]
    [InlineData(Blow.Skill, false, RuEntityType.Monster, 1, "Pierce")]
    [InlineData(Blow.Skill, true, RuEntityType.Monster, 1, "")]
    [InlineData(Blow.Skill, true, RuEntityType.Player, 1, "Pierce")]
    [InlineData(Blow.PlainSkill, false, RuEntityType.Monster, 1, "Swing")]
    [InlineData(Blow.CritSkill, false, RuEntityType.Monster, 1, "Swing")]
    [InlineData(Blow.PlainSkill, true, RuEntityType.Monster, 1, "")]
    [InlineData(Blow.Bullet, false, RuEntityType.Monster, 1, "")]
    [InlineData(Blow.Bullet, true, RuEntityType.Monster, 0, "")]
    [InlineData(Blow.Bullet, true, RuEntityType.Player, 1, "")]
    [InlineData(Blow.Trap, false, RuEntityType.Monster, 1, "Pierce")]
    [InlineData(Blow.Trap, true, RuEntityType.Monster, 0, "")]
    [InlineData(Blow.Trap, true, RuEntityType.Player, 1, "Pierce")]
    [InlineData(Blow.SilentTrap, false, RuEntityType.Monster, 1, "")]
    public void A_blow_shows_its_hurt_effect_and_sounds_its_hit(Blow blow, bool savePower, RuEntityType type, int effects, string sound)
    {
        // Set before the target is made, so the whole life of the character runs under the chosen
        // setting.
        KaPlayerSetting.SetBool("EnableSavePower", savePower);
        var target = Target(type);
        // Plays returns the full history, so the count taken here separates sounds from the
        // preparation from those of the blow.
        var before = Plays();
        var skills = target.SkillMgr;
        switch (blow)
        {
            case Blow.Skill: skills.AddSkillHurtEffect(RuCharJob.Soldier, false, EntityFixture.GeneralAttack); break;
            case Blow.CritSkill: skills.AddSkillHurtEffect(RuCharJob.Soldier, true, EntityFixture.PlainSkill); break;
            case Blow.PlainSkill: skills.AddSkillHurtEffect(RuCharJob.Soldier, false, EntityFixture.PlainSkill); break;
            case Blow.Bullet: skills.AddBulletHurtEffect(EntityFixture.LineBulletId); break;
            case Blow.Trap: skills.AddTrapHurtEffect(EntityFixture.ForwardTrapId); break;
            case Blow.SilentTrap: skills.AddTrapHurtEffect(EntityFixture.WanderTrapId); break;
        }
        // Switched off before the asserts, so a failing assert does not leave power saving on for
        // the tests that follow.
        KaPlayerSetting.SetBool("EnableSavePower", false);
        Assert.Equal(effects, skills.BodyEffectCount);
        // The names are joined without a separator: no sound gives an empty string, and a second
        // sound would give something like "PierceSwing" and fail.
        Assert.Equal(sound, string.Concat(Plays().Skip(before.Count).Select(clip => Path.GetFileNameWithoutExtension(clip))));
    }

    [Fact]
    public void A_hurt_effect_hangs_on_the_chest_for_three_seconds_of_real_time()
    {
        var monster = _game.Prepared(EntityFixture.Monster(), _battle, bodyId: EntityFixture.AnchorBodyId);
        // An id of 0 adds nothing, which is why the count is 1 after two calls.
        monster.SkillMgr.AddHurtEffect(0);
        monster.SkillMgr.AddHurtEffect(EntityFixture.HurtSparkId);
        Assert.Equal(1, monster.SkillMgr.BodyEffectCount);
        Assert.False(_game.Log.Has("Not found hurt effect hook target."));
        // Looked up afresh on each call, because the spark's object appears only after the host
        // has stepped for a while.
        Engine.GameObject? Spark() => Engine.World.Current.FindObjectsOfType<Game.Scene.Behaviours.RuBhvParticleScale>().FirstOrDefault()?.GameObject;
        _game.StepUntil(() => Spark() is not null);
        var spark = Spark()!;
        // Each pass hands the skills 10 s, enough to end a three-second effect at once if it ran
        // on that time. The limit of 10 real seconds ends the loop if the effect never goes, so
        // the range check fails instead of the test hanging.
        float real = 0f;
        do
        {
            _game.Host.Step();
            real += Engine.Time.UnscaledDeltaTime;
            // The skills' time runs at the caster's speeds; the hurt effects at the real one.
            monster.SkillMgr.Update(10f);
            if (real < 0.1f) Assert.Equal(8f, spark.Transform.Position.Y, 3);
        } while (monster.SkillMgr.BodyEffectCount > 0 && real < 10f);
        Assert.InRange(real, 2.95f, 3.1f);
    }

    [Fact]
    public void A_hurt_effect_before_the_body_is_in_place_hangs_on_the_character_and_says_so()
    {
        var monster = EntityFixture.Monster(id: 12);
        // Init is called directly instead of Prepared, and no host step follows, so the effect is
        // added while the body is still missing. It is counted all the same.
        monster.Init(_battle, EntityFixture.BodyId, System.Numerics.Vector3.Zero, System.Numerics.Vector3.Zero);
        monster.SkillMgr.AddHurtEffect(EntityFixture.HurtSparkId);
        Assert.True(_game.Log.Has("Not found hurt effect hook target. Entity 12"));
        Assert.Equal(1, monster.SkillMgr.BodyEffectCount);
    }

    private RuEntityCharacter Target(RuEntityType type)
    {
        RuEntityCharacter target = type == RuEntityType.Player
            ? new RuEntityPlayer(1, type, RuCampType.Bright, RuCharJob.Soldier, new VSPlayerData { Job = RuCharJob.Soldier })
            : EntityFixture.Monster();
        return _game.Prepared(target, _battle);
    }

    /// <summary>
    /// Waits until no resource request is loading, then steps once more so that a sound whose clip
    /// has just arrived can still be played and recorded. The list covers everything since the game
    /// started, not only the latest blow.
    /// </summary>
    private List<string> Plays()
    {
        _game.StepUntil(() => _game.Game.ResManager.Requests.Values.All(r => r.State != KaAssetState.Loading));
        _game.Host.Step();
        return [.. _game.Host.Audio.Events.Where(e => e.Kind == Engine.Audio.AudioEventKind.Play).Select(e => e.Clip)];
    }
}
