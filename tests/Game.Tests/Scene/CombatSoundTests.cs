/*
 * Drives the hit sounds and the spoken trigger lines by hand and checks how often something plays.
 * RuHitSoundMgr is static and limits a skill's sound to one play per frame, while RuTriggerSound
 * keeps its own streak and cool-down times, which the tests advance through Update. Both end in
 * Play events on the headless host, which Plays counts once loading has finished. The count runs
 * on through a test, so later assertions expect totals.
 */
using Engine.Audio;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Characters;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Tests.Scene;

public sealed class CombatSoundTests : EntityTestBase
{
    /// <summary>
    /// A sound may still be loading when it is asked for, so this steps until no request is in the
    /// Loading state, then once more before counting.
    /// </summary>
    private int Plays()
    {
        _game.StepUntil(() => _game.Game.ResManager.Requests.Values.All(r => r.State != Game.Framework.Resources.KaAssetState.Loading));
        _game.Host.Step();
        return _game.Host.Audio.Events.Count(e => e.Kind == AudioEventKind.Play);
    }

    [Fact]
    public void Ten_hits_of_one_skill_in_a_frame_play_its_sound_once_and_the_next_frame_again()
    {
        for (int i = 0; i < 10; i++) RuHitSoundMgr.SkillHit(EntityFixture.PierceSoundId);
        Assert.Equal(1, Plays());
        // Reset ends the frame for the hit sounds, so the same id may play again. Id 0 adds
        // nothing, which leaves the total at 2.
        RuHitSoundMgr.Reset();
        RuHitSoundMgr.SkillHit(EntityFixture.PierceSoundId);
        RuHitSoundMgr.SkillHit(0);
        Assert.Equal(2, Plays());
    }

    [Fact]
    public void Ten_hits_of_a_loaded_sound_in_a_frame_play_it_once()
    {
        _game.Game.AudioManager.PreloadAsset(EntityFixture.PierceSoundId);
        int before = Plays();
        for (int i = 0; i < 10; i++) RuHitSoundMgr.SkillHit(EntityFixture.PierceSoundId);
        RuHitSoundMgr.SkillHit(0);
        Assert.Equal(before + 1, Plays());
    }

    [Fact]
    public void A_hit_sound_played_this_frame_plays_again_after_the_next_battle_frame()
    {
        RuHitSoundMgr.SkillHit(EntityFixture.PierceSoundId);
        RuHitSoundMgr.SkillHit(EntityFixture.PierceSoundId);
        Assert.Equal(1, Plays());
        // The battle's own Update opens the next sound frame here, with no direct call to Reset.
        _battle.Update(0.03f);
        RuHitSoundMgr.SkillHit(EntityFixture.PierceSoundId);
        Assert.Equal(2, Plays());
    }

    /// <summary>
    /// Times 0, 4, 8 leave gaps of 4 seconds, so the third kill plays the line and the count
    /// returns to 0. With 0, 4, 10 the last gap is 6 seconds, so the streak breaks and that kill
    /// counts as the first of a new one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 4f, 8f }, 1, 0)]
    [InlineData(new[] { 0f, 4f, 10f }, 0, 1)]
    public void Kills_within_five_seconds_of_each_other_make_a_streak(float[] killTimes, int plays, int streakAfter)
    {
        var sound = new RuTriggerSound { MainPlayerJob = RuCharJob.Mage };
        float now = 0f;
        foreach (float time in killTimes)
        {
            sound.Update(time - now);
            now = time;
            sound.KeepKill();
        }
        Assert.Equal((plays, streakAfter), (Plays(), sound.CurKeepKillCount));
    }

    [Fact]
    public void Kills_during_the_streaks_cool_down_do_not_count_towards_the_next_streak()
    {
        var sound = new RuTriggerSound { MainPlayerJob = RuCharJob.Mage };
        for (int i = 0; i < 3; i++) sound.KeepKill();
        Assert.Equal(1, Plays());
        for (int i = 0; i < 3; i++) sound.KeepKill();
        Assert.Equal((1, 0), (Plays(), sound.CurKeepKillCount));
        // The earlier kills fell in the cool-down and left the count at 0. Once 20.1 seconds have
        // passed, two kills give 2 and the third plays.
        sound.Update(20.1f);
        for (int i = 0; i < 2; i++) sound.KeepKill();
        Assert.Equal((1, 2), (Plays(), sound.CurKeepKillCount));
        sound.KeepKill();
        Assert.Equal(2, Plays());
    }

    [Fact]
    public void Low_health_plays_inside_its_band_once_per_cool_down()
    {
        var sound = new RuTriggerSound { MainPlayerJob = RuCharJob.Monk };
        // Health of 1, 0 and 30 lies outside the band and 20 inside it. The second call at 20
        // falls in the cool-down, which 5.1 seconds clear.
        sound.SelfHPLow(1f);
        sound.SelfHPLow(0f);
        sound.SelfHPLow(30f);
        Assert.Equal(0, Plays());
        sound.SelfHPLow(20f);
        sound.SelfHPLow(20f);
        Assert.Equal(1, Plays());
        sound.Update(5.1f);
        sound.SelfHPLow(20f);
        Assert.Equal(2, Plays());
    }

    [Theory]
    [InlineData(99.998f, 0)]
    [InlineData(99.999f, 1)]
    [InlineData(100f, 1)]
    public void A_full_spirit_gauge_plays_its_line(float percent, int plays)
    {
        new RuTriggerSound { MainPlayerJob = RuCharJob.Monk }.SpiritFull(percent);
        Assert.Equal(plays, Plays());
    }

    [Fact]
    public void A_line_refused_for_want_of_a_profession_still_restarts_its_cool_down()
    {
        var sound = new RuTriggerSound();
        sound.SelfHPLow(20f);
        Assert.True(_game.Log.Has("Should never get here. None"));
        sound.MainPlayerJob = RuCharJob.Soldier;
        // The refused call above already started the cool-down, so this one stays silent although
        // a profession is now set.
        sound.SelfHPLow(20f);
        Assert.Equal(0, Plays());
        sound.Update(5.1f);
        sound.SelfHPLow(20f);
        Assert.Equal(1, Plays());
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(9, 0)]
    public void A_monster_the_hero_shatters_plays_the_broken_kill_line(int killer, int lines)
    {
        _battle.SetTriggerSound(new RuTriggerSound { MainPlayerJob = RuCharJob.Mage });
        _game.Prepared(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage }), _battle);
        var monster = _game.Prepared(EntityFixture.Monster(), _battle);
        monster.HandleMessage(new PK_BC_CharDead { DeathStyle = RuDeathStyle.BombDead, SourceEntityId = killer });
        // Called for its waiting, not its count: the line must have loaded before the events are
        // searched. The search is by clip name, so other sounds of the death don't disturb it.
        Plays();
        Assert.Equal(lines, _game.Host.Audio.Events.Count(e => e.Kind == AudioEventKind.Play && e.Clip.Contains("Pierce")));
    }

    [Fact]
    public void A_missing_row_silences_its_trigger_logged_once_and_an_unset_profession_logs_and_plays_nothing()
    {
        // The battle's own trigger sound has logged its warning already; this one adds exactly one more.
        int MissingRowWarnings() => _game.Log.Lines.Count(l => l.Text.Contains("Trigger sound KillBoss has no row"));
        int before = MissingRowWarnings();
        var sound = new RuTriggerSound();
        Assert.Equal(before + 1, MissingRowWarnings());
        // KillBoss has no row and stops before the profession is looked at. Dead has one, so it
        // alone logs the "None" line.
        sound.KillBoss();
        sound.Dead();
        Assert.Equal(0, Plays());
        Assert.Single(_game.Log.Lines, l => l.Text.Contains("Should never get here. None"));
        sound.MainPlayerJob = RuCharJob.Shooter;
        sound.KillBoss();
        sound.Relive();
        Assert.Equal(1, Plays());
        Assert.Equal(before + 1, MissingRowWarnings());
    }
}
