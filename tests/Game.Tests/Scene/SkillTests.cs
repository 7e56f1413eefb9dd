/*
 * Casts fixture skills through a character's SkillMgr and checks the clips, locks, effects, sounds
 * and pooled copies that follow. The usual path is Deploy to start a cast, Update to move the
 * skill's time, and Forbid or ForbidAll to end it, with GetSkill giving the record to inspect. Two
 * clocks matter: SkillMgr.Update moves skills by the seconds passed in, while loading, audio and
 * ordinary clip playback need frames of the host. A test that needs a loaded model or sound
 * therefore steps the host first and then goes on with Update.
 */
using Engine.Particles;
using Game.Framework;
using Game.Framework.Resources;
using Game.Framework.Pools;
using Game.Scene.Behaviours;
using Game.Scene.Characters;
using Game.VirtualServer;
using Game.Config;
using Game.Scene.Entities;

namespace Game.Tests.Scene;

public sealed class SkillTests : EntityTestBase
{
    /// <summary>
    /// The last two arguments of InitCharacter are the attack speed and the spell speed. The spell
    /// speed is held at 1 here, so tests that need another value call InitCharacter themselves.
    /// </summary>
    private RuEntityMonster Monster(float attackSpeed = 1f)
    {
        var monster = _game.Prepared(EntityFixture.Monster(), _battle);
        monster.InitCharacter(100, 4, attackSpeed, 1);
        return monster;
    }

    /// <summary>
    /// Steps count from 1: 1 and 2 pick the two clips of the attack's list, while 0 and 3 fall just
    /// outside it on either side and get the row's own clip, "stun".
    /// </summary>
    [Theory]
    [InlineData(1, "fly")]
    [InlineData(2, "back")]
    [InlineData(0, "stun")]
    [InlineData(3, "stun")]
    public void A_general_attack_plays_the_clip_of_its_step_and_the_row_clip_outside_its_list(int attackIndex, string clip)
    {
        var monster = Monster();
        monster.SkillMgr.Deploy(EntityFixture.GeneralAttack, 0, attackIndex);
        var skill = monster.SkillMgr.GetSkill(EntityFixture.GeneralAttack)!;
        Assert.Equal(clip, skill.SkillAnimName);
        Assert.True(monster.CurAvatar!.AnimMgr!.IsPlaying(clip));
        Assert.True(monster.SkillMgr.IsAnySkillLockMove());
    }

    [Fact]
    public void Only_a_playing_skill_whose_row_locks_the_move_holds_the_caster_still()
    {
        var mgr = Monster().SkillMgr;
        // This skill's row has no move lock, so a playing skill alone is not enough to hold the
        // caster.
        mgr.Deploy(EntityFixture.PlainSkill, 0, 0);
        Assert.False(mgr.IsAnySkillLockMove());
        mgr.Deploy(EntityFixture.GeneralAttack, 0, 1);
        mgr.Forbid(EntityFixture.GeneralAttack, true);
        // The plain skill still plays; the ended attack keeps its record but locks nothing.
        Assert.True(mgr.IsAnyLife() && mgr.Contains(EntityFixture.GeneralAttack));
        Assert.False(mgr.IsAnySkillLockMove());
    }

    [Fact]
    public void Only_a_playing_skill_whose_row_locks_the_turn_holds_the_caster_s_facing()
    {
        var mgr = Monster().SkillMgr;
        // The general attack locks the move but not the turn. It is left playing to the end, so
        // the last check cannot pass merely because no skill is running.
        mgr.Deploy(EntityFixture.GeneralAttack, 0, 1);
        Assert.False(mgr.IsAnySkillLockRotate());
        mgr.Deploy(EntityFixture.TurnLockedSkill, 0, 0);
        Assert.True(mgr.IsAnySkillLockRotate());
        // The turn lock goes with the end of the cast itself; no Update is needed in between.
        mgr.Forbid(EntityFixture.TurnLockedSkill, false);
        Assert.True(mgr.IsAnyLife());
        Assert.False(mgr.IsAnySkillLockRotate());
    }

    [Fact]
    public void A_skill_without_a_row_is_not_kept_and_another_rune_replaces_the_record()
    {
        var monster = Monster();
        monster.SkillMgr.Deploy(4242, 0, 0);
        Assert.False(monster.SkillMgr.Contains(4242));
        monster.SkillMgr.Deploy(EntityFixture.PlainSkill, 0, 0);
        var first = monster.SkillMgr.GetSkill(EntityFixture.PlainSkill);
        monster.SkillMgr.Deploy(EntityFixture.PlainSkill, 0, 0);
        // Casting the same skill with the same rune reuses its record, so a reference taken before
        // a recast stays valid.
        Assert.Same(first, monster.SkillMgr.GetSkill(EntityFixture.PlainSkill));
        // Rune 1 has no row for this skill. The record of rune 0 is dropped before the new one
        // fails to be made, so the skill is gone altogether and does not fall back to the old
        // rune.
        monster.SkillMgr.Deploy(EntityFixture.PlainSkill, 1, 0);
        Assert.False(monster.SkillMgr.Contains(EntityFixture.PlainSkill));
    }

    [Fact]
    public void A_skill_learnt_twice_is_held_once_and_one_removal_forgets_it()
    {
        var mgr = Monster().SkillMgr;
        // If the second call added another entry, the single removal below would leave one behind
        // and Contains would still be true.
        mgr.AddSkill(EntityFixture.SpellSkill, 0);
        mgr.AddSkill(EntityFixture.SpellSkill, 0);
        mgr.RemoveSkill(EntityFixture.SpellSkill);
        Assert.False(mgr.Contains(EntityFixture.SpellSkill));
    }

    /// <summary>
    /// The strike's effect is due between 0.0625 s and 0.125 s of the skill's time. At speed 1 the
    /// update reaches only 0.0625 and no effect is out; at speed 2 the same update reaches 0.125
    /// and one is.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.0625f, 0)]
    [InlineData(2f, 0.0625f, 1)]
    public void Attack_speed_runs_a_general_attacks_timeline_faster_but_not_its_joystick_lock(float attackSpeed, float seconds, int effects)
    {
        var monster = Monster(attackSpeed);
        monster.SkillMgr.Deploy(EntityFixture.GeneralAttack, 0, 1);
        monster.SkillMgr.OnClickSkillButton(EntityFixture.GeneralAttack);
        monster.SkillMgr.Update(seconds);
        var skill = monster.SkillMgr.GetSkill(EntityFixture.GeneralAttack)!;
        Assert.Equal(effects, skill.EffectCount);
        var state = monster.CurAvatar!.GetAnimationComponent()!["fly"]!;
        Assert.Equal(seconds * attackSpeed, state.Time, 3);
        Assert.True(monster.SkillMgr.IsAnySkillLockJoy());
        // Real frames of the host, counting the one of the first update: the lock counts unscaled time, whatever the attack speed.
        float real = Engine.Time.UnscaledDeltaTime;
        // The loop feeds the manager the host's unscaled frame time and adds up the same values,
        // so the sum is how long the lock really held.
        while (monster.SkillMgr.IsAnySkillLockJoy())
        {
            _game.Host.Step();
            real += Engine.Time.UnscaledDeltaTime;
            monster.SkillMgr.Update(Engine.Time.UnscaledDeltaTime);
        }
        // The same range holds for both speeds. A lock that ran on the skill's own time would let
        // go after about half as long at speed 2, roughly 0.17 to 0.2 s.
        Assert.InRange(real, 0.34f, 0.4f);
    }

    // The general attack recovers at the caster's attack speed, a hastened skill at its spell speed, and any other
    // skill, a general attack of the spirit too, at its row's speed, whatever the caster's speeds.
    [Theory]
    [InlineData(EntityFixture.GeneralAttack, 1, "fly", 2f)]
    [InlineData(EntityFixture.PlainSkill, 0, "flight", 1f)]
    [InlineData(EntityFixture.SpellSkill, 0, "flight", 3f)]
    [InlineData(EntityFixture.SpiritAttack, 0, "flight", 1f)]
    [InlineData(EntityFixture.FastSkill, 0, "flight", 1.5f)]
    public void A_skills_recovery_runs_at_the_speed_its_kind_takes(int skillId, int attackIndex, string clip, float rate)
    {
        var monster = _game.Prepared(EntityFixture.Monster(), _battle);
        // Attack speed 2 and spell speed 3 differ from each other and from the row speeds of 1 and
        // 1.5, so each expected rate points to a single source.
        monster.InitCharacter(100, 4, 2f, 3f);
        monster.SkillMgr.Deploy(skillId, 0, attackIndex);
        monster.SkillMgr.Forbid(skillId, false);
        var anim = monster.CurAvatar!.AnimMgr!;
        // The row's recovery is half a second of the skill's own time.
        monster.SkillMgr.Update(0.45f / rate);
        Assert.True(anim.IsPlaying(clip));
        // Moves the skill's time from 0.45 to 0.55, across the end of the recovery at 0.5. At rate
        // 2 that takes 0.225 s and then 0.05 s; a skill wrongly running at rate 1 would have
        // reached only 0.275 and its clip would still be playing.
        monster.SkillMgr.Update(0.1f / rate);
        Assert.False(anim.IsPlaying(clip));
    }

    // Without a frame of the host the clip stands still, unless the skill's own time samples it.
    [Theory]
    [InlineData(EntityFixture.PlainSkill, 0f)]
    [InlineData(EntityFixture.FastSkill, 0.3f)]
    [InlineData(EntityFixture.SpellSkill, 0.6f)]
    [InlineData(EntityFixture.SpiritAttack, 0.2f)]
    public void A_general_attack_a_hastened_skill_or_one_faster_than_one_plays_its_clip_by_the_skills_time(int skillId, float clipTime)
    {
        var monster = _game.Prepared(EntityFixture.Monster(), _battle);
        monster.InitCharacter(100, 4, 2f, 3f);
        monster.SkillMgr.Deploy(skillId, 0, 0);
        // The expected clip time is 0.2 times the skill's rate: 0.3 at 1.5 and 0.6 at 3. The
        // spirit's attack runs at 1 and is sampled too, giving 0.2, because it is a general
        // attack; the plain skill also runs at 1 but is left to the host's animation and stays at
        // 0.
        monster.SkillMgr.Update(0.2f);
        Assert.Equal(clipTime, monster.CurAvatar!.GetAnimationComponent()!["flight"]!.Time, 3);
    }

    [Fact]
    public void A_sound_or_effect_of_no_delay_fires_only_once_the_skills_time_has_moved()
    {
        var monster = Monster();
        monster.SkillMgr.Deploy(EntityFixture.SpellSkill, 0, 0);
        // Two skills are needed because the undelayed effect belongs to the spell and the
        // undelayed sound to the attack. The second cast does not end the first.
        monster.SkillMgr.Deploy(EntityFixture.GeneralAttack, 0, 0);
        var spell = monster.SkillMgr.GetSkill(EntityFixture.SpellSkill)!;
        var attack = monster.SkillMgr.GetSkill(EntityFixture.GeneralAttack)!;
        // An update of zero seconds leaves the time at 0, and a delay of 0 does not yet count as
        // passed. Anything attached to a cast thus waits for the first update with real time in
        // it.
        monster.SkillMgr.Update(0f);
        Assert.Equal((0, false), (spell.EffectCount, attack.Sounds[0].IsActive));
        monster.SkillMgr.Update(0.01f);
        Assert.Equal((1, true), (spell.EffectCount, attack.Sounds[0].IsActive));
    }

    [Fact]
    public void A_general_attacks_strike_adds_its_effect_and_its_sound_at_their_delays()
    {
        var monster = Monster();
        // Step 1 brings a strike of its own, whose effect and sound are added to what the skill's
        // row already holds.
        monster.SkillMgr.Deploy(EntityFixture.SpiritAttack, 0, 1);
        var skill = monster.SkillMgr.GetSkill(EntityFixture.SpiritAttack)!;
        // After the row's one empty sound.
        Assert.Equal([0, 603], skill.Sounds.Select(s => s.SoundResId));
        Assert.Equal(0.2f, skill.Sounds[1].DelayTime);
        // At 0.1 s the strike's effect is out but its sound, due at 0.2 s, is not; the next update
        // takes the time to 0.25 s.
        monster.SkillMgr.Update(0.1f);
        Assert.Equal(1, skill.EffectCount);
        Assert.False(skill.Sounds[1].IsActive);
        monster.SkillMgr.Update(0.15f);
        Assert.True(skill.Sounds[1].IsActive);
    }

    [Fact]
    public void A_skill_plays_from_its_start_to_its_end_through_recasts_rune_changes_and_interrupts()
    {
        var mgr = Monster().SkillMgr;
        mgr.Deploy(EntityFixture.PlainSkill, 0, 0);
        // A recast of a playing skill must not count as a second one: the single Forbid below has
        // to end it, or IsAnyLife would still be true once the attack has ended too.
        mgr.Deploy(EntityFixture.PlainSkill, 0, 0);
        mgr.Deploy(EntityFixture.GeneralAttack, 0, 1);
        mgr.Forbid(EntityFixture.PlainSkill, false);
        Assert.True(mgr.IsAnyLife());
        mgr.Forbid(EntityFixture.GeneralAttack, false);
        // Ending a skill that has already ended must change nothing, whichever flag is passed.
        mgr.Forbid(EntityFixture.GeneralAttack, true);
        Assert.False(mgr.IsAnyLife());
        // Another rune drops the playing record, and that rune has no row to play.
        mgr.Deploy(EntityFixture.PlainSkill, 0, 0);
        mgr.Deploy(EntityFixture.PlainSkill, 1, 0);
        Assert.False(mgr.IsAnyLife());
        // Going back to the rune that has a row makes a new record, which plays like a first cast.
        mgr.Deploy(EntityFixture.PlainSkill, 0, 0);
        Assert.True(mgr.IsAnyLife());
        mgr.Deploy(EntityFixture.GeneralAttack, 0, 1);
        // Ends the playing skills together and releases their locks at once. It does not bar later
        // casts, as the next Deploy shows.
        mgr.ForbidAll();
        Assert.False(mgr.IsAnyLife() || mgr.IsAnySkillLockMove());
        mgr.Deploy(EntityFixture.GeneralAttack, 0, 1);
        Assert.True(mgr.IsAnyLife() && mgr.IsAnySkillLockMove());
    }

    [Fact]
    public void A_characters_first_cast_readies_each_strikes_effect_for_it_and_its_later_casts_ready_nothing_more()
    {
        var first = Monster();
        var second = Monster();
        first.SkillMgr.Deploy(EntityFixture.GeneralAttack, 0, 1);
        first.SkillMgr.Deploy(EntityFixture.GeneralAttack, 0, 2);
        second.SkillMgr.Deploy(EntityFixture.GeneralAttack, 0, 1);
        var pool = KaAssetPoolMgr.Instance.GetPool(EntityFixture.EffectId)!;
        // Copies can be made only from a loaded model, so the pool has to be prepared before the
        // pending ones are readied. SkillMgr.Update is not called in this test, so no strike takes
        // a copy out. Had the first caster's second cast readied its effects again, six copies
        // would lie in the pool.
        _game.StepUntil(() => pool.IsPrepare);
        RuCharacterSpares.Current.ReadyPending();
        // Both strikes of the attack play the one model: two copies for each caster, none of them out yet.
        Assert.Equal(4, pool.FreeCount);
    }

    [Fact]
    public void A_normal_end_keeps_the_clip_through_the_recovery_and_a_move_ends_it_at_once()
    {
        var monster = Monster();
        monster.SkillMgr.Deploy(EntityFixture.PlainSkill, 0, 0);
        // Passing false gives the cast a normal end: the clip goes on for the recovery of 0.5 s.
        // The updates below stop at 0.3 s, inside it, and at 0.6 s, beyond it.
        monster.SkillMgr.Forbid(EntityFixture.PlainSkill, false);
        var anim = monster.CurAvatar!.AnimMgr!;
        monster.SkillMgr.Update(0.3f);
        Assert.True(anim.IsPlaying("flight"));
        monster.SkillMgr.Update(0.3f);
        Assert.False(anim.IsPlaying("flight"));

        monster.SkillMgr.Deploy(EntityFixture.PlainSkill, 0, 0);
        monster.SkillMgr.Forbid(EntityFixture.PlainSkill, false);
        // The new position has to go through MoveMgr before SkillMgr is updated, so that the skill
        // sees the caster moving. Only 0.02 s of the recovery has passed by then, so the clip can
        // have stopped only because of the move.
        monster.HandleMessage(new Game.Framework.Net.Messages.Battle.PK_BC_ForceSetPosition { Pos = new System.Numerics.Vector3(2, 0, 0) });
        monster.MoveMgr.Update(0.02f);
        monster.SkillMgr.Update(0.02f);
        Assert.False(anim.IsPlaying("flight"));
    }

    [Fact]
    public void An_interrupt_ends_the_clip_and_destroys_the_casts_effects()
    {
        var monster = Monster();
        monster.SkillMgr.Deploy(EntityFixture.GeneralAttack, 0, 1);
        monster.SkillMgr.Update(0.2f);
        var skill = monster.SkillMgr.GetSkill(EntityFixture.GeneralAttack)!;
        Assert.Equal(1, skill.EffectCount);
        // The effect and the clip are gone as soon as the call returns, without an Update to carry
        // it out.
        monster.SkillMgr.ForbidAll();
        Assert.Equal(0, skill.EffectCount);
        Assert.False(monster.CurAvatar!.AnimMgr!.IsPlaying("fly"));
        Assert.False(monster.SkillMgr.IsAnyLife());
    }

    [Fact]
    public void A_normal_end_keeps_the_casts_effects_going_past_the_recovery_until_their_own_life_ends()
    {
        var monster = Monster();
        monster.SkillMgr.Deploy(EntityFixture.GeneralAttack, 0, 1);
        monster.SkillMgr.Update(0.2f);
        // An effect's life starts when its model arrives, so the model has to be in before the
        // seconds are counted.
        _game.StepUntilLoaded();
        var skill = monster.SkillMgr.GetSkill(EntityFixture.GeneralAttack)!;
        monster.SkillMgr.Forbid(EntityFixture.GeneralAttack, false);
        // Longer than the recovery of 0.5 s, so the skill is fully over while its effect is still
        // out.
        monster.SkillMgr.Update(0.6f);
        Assert.False(skill.IsRecover);
        Assert.Equal(1, skill.EffectCount);
        // The strike's effect lives the skill's two seconds from the frame its model arrived.
        for (int i = 0; i < 5; i++) monster.SkillMgr.Update(0.2f);
        Assert.Equal(1, skill.EffectCount);
        // The updates since the model arrived add up to 0.6 + 5 × 0.2 = 1.6 s so far; these five
        // take them to 2.6 s, past the life of two seconds. Update must go on being called after a
        // skill has ended, or its effects would not be removed.
        for (int i = 0; i < 5; i++) monster.SkillMgr.Update(0.2f);
        Assert.Equal(0, skill.EffectCount);
    }

    [Fact]
    public void A_character_that_learns_a_skill_asks_for_every_sound_it_may_draw_before_its_first_cast()
    {
        var monster = Monster();
        monster.SkillMgr.AddSkill(EntityFixture.GeneralAttack, 0);
        // Only AddSkill has run, so these requests come from learning the skill and not from a
        // cast. Other kinds of resource are filtered out, and both sides are sorted because the
        // order of the requests is not part of the rule.
        var asked = KaGame.Instance.ResManager.Requests.Values.Where(r => r.ResType == KaResType.Audio).Select(r => r.ResId);
        // Its three cast sounds and the sound of its hits.
        Assert.Equal(new[] { 601, 602, 603, EntityFixture.PierceSoundId }.Order(), asked.Order());
    }

    [Fact]
    public void Each_cast_takes_one_sound_of_each_group_and_fires_it_once_its_delay_has_passed()
    {
        var monster = Monster();
        var firstOfGroup = new HashSet<int>();
        // The first group holds 601 and 602 and a cast draws one of them. Forty casts make it
        // practically certain that both turn up if the draw is even: the chance of seeing only one
        // is about 1 in 2 to the power of 39.
        for (var cast = 0; cast < 40; cast++)
        {
            monster.SkillMgr.Deploy(EntityFixture.GeneralAttack, 0, 0);
            var sounds = monster.SkillMgr.GetSkill(EntityFixture.GeneralAttack)!.Sounds;
            // The second group has only 603, so its place in the list is the same in each cast.
            Assert.Equal([603], sounds.Skip(1).Select(s => s.SoundResId));
            firstOfGroup.Add(sounds[0].SoundResId);
        }
        Assert.Equal([601, 602], firstOfGroup.Order());

        // Taken after the last cast, because each cast draws its sounds anew.
        var fired = monster.SkillMgr.GetSkill(EntityFixture.GeneralAttack)!.Sounds;
        // At 0.1 s the first sound's delay has passed and that of 603 has not; by 0.6 s both have.
        monster.SkillMgr.Update(0.1f);
        Assert.Equal([true, false], fired.Select(s => s.IsActive));
        monster.SkillMgr.Update(0.5f);
        Assert.All(fired, s => Assert.True(s.IsActive));
    }

    // The fixture's general attack has two cast sounds, one of each of its groups.
    [Theory]
    [InlineData(false, RuEntityType.Monster, 2)]
    [InlineData(true, RuEntityType.Monster, 0)]
    [InlineData(true, RuEntityType.Player, 2)]
    public void While_saving_power_only_the_heros_own_casts_sound(bool savePower, RuEntityType type, int plays)
    {
        RuEntityCharacter caster = type == RuEntityType.Player
            ? new RuEntityPlayer(1, type, RuCampType.Bright, RuCharJob.Soldier, new VSPlayerData { Job = RuCharJob.Soldier })
            : EntityFixture.Monster();
        _game.Prepared(caster, _battle);
        caster.InitCharacter(100, 4, 1, 1);
        // Learning the skill requests its sounds, so the first call of Plays can wait for them and
        // the cast finds them loaded.
        caster.SkillMgr.AddSkill(EntityFixture.GeneralAttack, 0);
        // Returns the number of plays since the host started, not since the last call, so callers
        // have to take a difference. It waits until no request is loading, then runs one more
        // frame so that sounds started just before reach the audio log.
        int Plays()
        {
            _game.StepUntil(() => _game.Game.ResManager.Requests.Values.All(r => r.State != KaAssetState.Loading));
            _game.Host.Step();
            return _game.Host.Audio.Events.Count(e => e.Kind == Engine.Audio.AudioEventKind.Play);
        }
        int before = Plays();
        // The setting is on only around the cast and off again before Update fires the sounds. The
        // monster still stays silent, so the choice is made in Deploy. Turning it off also matters
        // because the setting is static and would reach into other tests.
        Game.Framework.KaPlayerSetting.SetBool("EnableSavePower", savePower);
        caster.SkillMgr.Deploy(EntityFixture.GeneralAttack, 0, 0);
        Game.Framework.KaPlayerSetting.SetBool("EnableSavePower", false);
        caster.SkillMgr.Update(1f);
        Assert.Equal(plays, Plays() - before);
    }

    [Theory]
    [InlineData(false, RuEntityType.Monster, 1)]
    [InlineData(true, RuEntityType.Monster, 0)]
    [InlineData(true, RuEntityType.Player, 1)]
    public void While_saving_power_only_hits_on_the_hero_show_a_bullets_hurt_effect(bool savePower, RuEntityType type, int effects)
    {
        Game.Framework.KaPlayerSetting.SetBool("EnableSavePower", savePower);
        RuEntityCharacter target = type == RuEntityType.Player
            ? new RuEntityPlayer(1, type, RuCampType.Bright, RuCharJob.Soldier, new VSPlayerData { Job = RuCharJob.Soldier })
            : EntityFixture.Monster();
        _game.Prepared(target, _battle);
        target.SkillMgr.AddBulletHurtEffect(1);
        // Switched off before the count is read, so the count depends on what the call above did
        // while the setting was on.
        Game.Framework.KaPlayerSetting.SetBool("EnableSavePower", false);
        Assert.Equal(effects, target.SkillMgr.BodyEffectCount);
    }

    [Fact]
    public void A_shooter_stands_with_its_skill_whose_single_shots_are_readied_per_caster_and_piercing_hits_for_the_crowd()
    {
        var spares = RuCharacterSpares.Current;
        // A crowd of eight gives the piercing hit 8 + 8 / 4 = 10 copies, shared by the shooters
        // and not multiplied by their number.
        spares.ReadyFor(8);
        var first = Shooter();
        var second = Shooter();
        Assert.True(first.SkillMgr.Contains(EntityFixture.ShotSkill));
        var pools = KaAssetPoolMgr.Instance;
        // In the order of the expected counts: the bullets' model, the single shot's hit and the
        // piercing shot's hit.
        int[] models = [EntityFixture.MissingId, RuEntityMonster.FrozenDeadEffect, EntityFixture.PierceHitId];
        // A pool may not exist yet while the host is stepping; the pattern takes a null pool as
        // not ready and does not throw.
        _game.StepUntil(() => models.All(id => pools.GetPool(id) is { IsPrepare: true }));
        spares.ReadyPending();
        // Each shooter fires both bullets, each of one model; the single shot's hit is one a caster, the piercing one's
        // eight characters and a quarter more.
        Assert.Equal([4, 2, 10], models.Select(id => pools.GetPool(id)!.FreeCount));

        // A shooter that leaves takes its count along: the one after it readies nothing more.
        first.SkillMgr.DestroyAll();
        // Two shooters are left after this, as before. If the first one's share had not been given
        // back, a third shooter would raise the first two counts to 6 and 3.
        Shooter();
        spares.ReadyPending();
        Assert.Equal([4, 2, 10], models.Select(id => pools.GetPool(id)!.FreeCount));
    }

    [Fact]
    public void A_shots_hit_model_readied_with_its_skill_shows_and_scales_as_a_fresh_one()
    {
        Shooter();
        var pool = KaAssetPoolMgr.Instance.GetPool(RuEntityMonster.FrozenDeadEffect)!;
        _game.StepUntil(() => pool.IsPrepare);
        RuCharacterSpares.Current.ReadyPending();
        Assert.Equal(1, pool.FreeCount);

        var copy = pool.PickObject()!;
        Assert.NotNull(copy.GetComponent<RuBhvParticleController>());
        var settings = copy.Transform.Find("Burst")!.GameObject.GetComponent<ParticleSystem>()!.Settings;
        var scale = copy.GetComponent<RuBhvParticleScale>()!;
        // Only the frame after the call brings the new scale to the particles, so each check is
        // preceded by a step of the host.
        scale.Scale(1.5f);
        _game.Host.Step();
        Assert.Equal(0.75f, settings.StartSize.Max, 4);
        // The scale is taken from the model's own size of 0.5, not from the current one: 1.5 gives
        // 0.75, and 1 brings back 0.5. Were it multiplied onto the last result, the size would
        // stay at 0.75 and a copy used again from the pool would keep its old scale.
        scale.Scale(1f);
        _game.Host.Step();
        Assert.Equal(0.5f, settings.StartSize.Max, 4);
    }

    /// <summary>
    /// The ids run 70, 71, 72, so that the shooters of one test stay distinct in the battle they
    /// share.
    /// </summary>
    private RuEntityMonster Shooter() => _game.Prepared(EntityFixture.Monster(id: 70 + _shooters++, monsterId: EntityFixture.ShooterMonsterId), _battle);

    /// <summary>
    /// Starts at 0 in each test, as each test has its own instance of the class.
    /// </summary>
    private int _shooters;
}
