/*
 * Checks what a character does on its own when a hero is near, talking and saluting, and what a
 * cast does to the cameras, shaking and slow motion. The talk and salute tests place a hero, pass
 * time with Update and look at the chat events collected in _chats or at the salute clip. The
 * camera tests create the camera first, then cast with SkillMgr and read the camera's state.
 * Entities are placed in the inherited _battle, except on the slow motion stage, which makes a
 * battle of the wanted dungeon type.
 */
using System.Numerics;
using Engine;
using Game.Config;
using Game.Core.Town;
using Game.Framework;
using Game.Scene.Camera;
using Game.Scene.Characters;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Tests.Scene;

public sealed class TalkAndCameraTests : EntityTestBase
{
    private readonly List<RuDataPanel.EventShowChatBox> _chats = [];

    /// <summary>
    /// The listener is added before any test body runs and keeps only chat events, so _chats counts
    /// each line spoken in the test.
    /// </summary>
    public TalkAndCameraTests() =>
        _game.Game.DataManager.AddListener<RuDataPanel>(e =>
        {
            if (e is RuDataPanel.EventShowChatBox chat) _chats.Add(chat);
        });

    private RuEntityPlayer Hero(int vipLevel = 0, Vector3 at = default) =>
        _game.Prepared(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage,
            new VSPlayerData { Job = RuCharJob.Mage, VipLevel = vipLevel }), _battle, at);

    /// <summary>
    /// Ten seconds of cool down and a single line to draw from, so the random choice is fixed and
    /// the text can be compared.
    /// </summary>
    private RuCharTalk Talk(RuEntityCharacter owner, int chance, bool nearOnly)
    {
        var talk = new RuCharTalk();
        talk.InitTalk(owner, 10f, chance, nearOnly, [new RuRandomTalkWrapper { LanuageKey = EntityFixture.WayLanguageKey, Time = 2f }]);
        return talk;
    }

    [Fact]
    public void A_near_only_talk_speaks_once_per_approach_and_not_during_its_cool_down()
    {
        var monster = _game.Prepared(EntityFixture.Monster(), _battle);
        // At 5.8 the hero counts as near and at 6 as away, so the limit lies between the two.
        var hero = Hero(at: new Vector3(5.8f, 0, 0));
        var talk = Talk(monster, 100, nearOnly: true);
        for (int i = 0; i < 4; i++) talk.Update(0.6f);
        var chat = Assert.Single(_chats);
        Assert.Equal((monster.EntityID, EntityFixture.WayLanguageText, 2f, false), (chat.EntityID, chat.Text, chat.LifeTime, chat.IsRepeatLastOne));
        hero.Trans!.Position = new Vector3(6f, 0, 0);
        // Gets past the cool down of 10 s while the hero is away, so the next approach is free to
        // speak.
        talk.Update(10.1f);
        talk.Update(0.6f);
        hero.Trans.Position = new Vector3(1f, 0, 0);
        talk.Update(0.6f);
        Assert.Equal(2, _chats.Count);
    }

    [Theory]
    [InlineData(100, 1)]
    [InlineData(-1, 0)]
    public void A_talk_anywhere_speaks_by_its_chance_without_a_hero(int chance, int chats)
    {
        var partner = _game.Prepared(EntityFixture.Partner(), _battle);
        var talk = Talk(partner, chance, nearOnly: false);
        talk.Update(0.6f);
        Assert.Equal(chats, _chats.Count);
        partner.SetDirectDeadState();
        // The 20 s are well past the cool down, so with a chance of 100 only the death can keep
        // the partner silent.
        talk.Update(20f);
        talk.Update(0.6f);
        Assert.Equal(chats, _chats.Count);
    }

    [Theory]
    // Without the constant table the level needed is 0.
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void A_salute_needs_the_vip_level_of_the_constant(int vipLevel, bool salutes)
    {
        var npc = _game.Prepared(EntityFixture.Npc(), _battle);
        // The salute clip is set to loop, so it is still playing whenever the test looks.
        npc.CurAvatar!.AnimMgr!.InitAnimState(RuCharSalute.SaluteAnimName, 3, Engine.Animation.WrapMode.Loop);
        Hero(vipLevel, new Vector3(2f, 0, 0));
        var salute = new RuCharSalute();
        salute.InitSalute(npc, 5f, 100);
        salute.Update(0.6f);
        Assert.Equal(salutes, npc.CurAvatar.AnimMgr.IsPlaying(RuCharSalute.SaluteAnimName));
    }

    [Fact]
    public void A_hero_standing_near_is_saluted_once_per_approach_and_not_during_the_cool_down()
    {
        var npc = _game.Prepared(EntityFixture.Npc(), _battle);
        var anim = npc.CurAvatar!.AnimMgr!;
        anim.InitAnimState(RuCharSalute.SaluteAnimName, 3, Engine.Animation.WrapMode.Loop);
        var hero = Hero(0, new Vector3(2f, 0, 0));
        var salute = new RuCharSalute();
        salute.InitSalute(npc, 5f, 100);
        // Stops the clip after reading it; otherwise the loop from an earlier salute would pass
        // for a new one.
        bool Saluted()
        {
            bool playing = anim.IsPlaying(RuCharSalute.SaluteAnimName);
            anim.StopAnim(RuCharSalute.SaluteAnimName);
            return playing;
        }
        salute.Update(0.6f);
        Assert.True(Saluted());

        // The cool down of 5 s is over, but the hero has not left, so there is no second salute.
        salute.Update(5.1f);
        salute.Update(0.6f);
        Assert.False(Saluted());
        hero.Trans!.Position = new Vector3(6f, 0, 0);
        salute.Update(0.6f);
        hero.Trans.Position = new Vector3(2f, 0, 0);
        salute.Update(0.6f);
        Assert.True(Saluted());
        // This approach comes only 1.2 s after the last salute, inside the cool down, so it goes
        // unanswered.
        hero.Trans.Position = new Vector3(6f, 0, 0);
        salute.Update(0.6f);
        hero.Trans.Position = new Vector3(2f, 0, 0);
        salute.Update(0.6f);
        Assert.False(Saluted());
    }

    private static RuBhvHeroCamera HeroCamera() => new GameObject("HeroCamera").AddComponent<RuBhvHeroCamera>();

    [Theory]
    [InlineData(RuEntityType.Monster, true)]
    [InlineData(RuEntityType.People, false)]
    public void Skill_shakes_fire_for_monsters_and_never_for_other_players(RuEntityType casterType, bool shakes)
    {
        var camera = HeroCamera();
        RuEntityCharacter caster = casterType == RuEntityType.Monster
            ? EntityFixture.Monster()
            : new RuEntityPeople(2, RuEntityType.People, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage });
        _game.Prepared(caster, _battle);
        caster.InitCharacter(100, 4, 1, 1);
        caster.SkillMgr.Deploy(EntityFixture.GeneralAttack, 0, 1);
        // No time has passed yet, so a shake is not started by Deploy itself but by the skill's
        // time reaching it.
        caster.SkillMgr.Update(0f);
        Assert.False(camera.IsShaking);
        caster.SkillMgr.Update(0.05f);
        Assert.Equal(shakes, camera.IsShaking);
        // Each shake fires once a cast: the camera settles after its 0.3 s while the skill still plays.
        for (float t = 0f; t < 0.5f; t += Engine.Time.DeltaTime)
        {
            _game.Host.Step();
            caster.SkillMgr.Update(Engine.Time.DeltaTime);
        }
        // The skill is still playing, so the camera came to rest by itself and was not stopped by
        // the end of the cast.
        Assert.True(caster.SkillMgr.IsLife(EntityFixture.GeneralAttack));
        Assert.False(camera.IsShaking);
    }

    [Fact]
    public void The_shake_preference_off_keeps_the_camera_still_and_a_landed_hit_of_the_step_shakes_it()
    {
        var camera = HeroCamera();
        var hero = Hero();
        hero.SkillMgr.Deploy(EntityFixture.GeneralAttack, 0, 2);
        KaPlayerSetting.SetBool("EnableShakeCamera", false);
        hero.SkillMgr.OnPlayerAttackTarget(RuHurtReason.Skill, EntityFixture.GeneralAttack);
        KaPlayerSetting.SetBool("EnableShakeCamera", true);
        Assert.False(camera.IsShaking);
        // The preference is on now, yet step 2 gives no shake while step 1 below does: the shake
        // of a hit belongs to the attack's step. SkillMgr.Update is not called, so the shake comes
        // from the hit and not from the cast's timeline.
        hero.SkillMgr.OnPlayerAttackTarget(RuHurtReason.Skill, EntityFixture.GeneralAttack);
        Assert.False(camera.IsShaking);
        hero.SkillMgr.Deploy(EntityFixture.GeneralAttack, 0, 1);
        hero.SkillMgr.OnPlayerAttackTarget(RuHurtReason.Skill, EntityFixture.GeneralAttack);
        Assert.True(camera.IsShaking);
    }

    [Fact]
    public void A_heros_skill_in_a_local_battle_plays_its_slow_motion_and_its_end_stops_the_movie()
    {
        var (movie, hero) = SlowMotionStage(RuDungeonType.TuiTu);
        hero.SkillMgr.Deploy(EntityFixture.GeneralAttack, 0, 1);
        Assert.True(movie.IsPlaying);
        Assert.Equal(11, movie.currentID);
        // A normal end is enough to stop the movie, at once and without an update.
        hero.SkillMgr.Forbid(EntityFixture.GeneralAttack, false);
        Assert.False(movie.IsPlaying);
    }

    /// <summary>
    /// Each case changes one thing from the local battle with a casting hero, which does play:
    /// first the kind of battle, then the caster.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.DevilTest, true)]
    [InlineData(RuDungeonType.TuiTu, false)]
    public void No_slow_motion_for_the_hero_in_a_battle_on_the_server_or_for_a_monster_in_a_local_one(RuDungeonType dungeon, bool heroCasts)
    {
        var (movie, hero) = SlowMotionStage(dungeon);
        // The monster joins the stage's battle and not _battle, so that it casts in the dungeon
        // type under test.
        RuEntityCharacter caster = heroCasts ? hero : _game.Prepared(EntityFixture.Monster(), (TestBattle)hero.Battle!);
        caster.SkillMgr.Deploy(EntityFixture.GeneralAttack, 0, 1);
        Assert.False(movie.IsPlaying);
    }

    private (RuBhvPlayerMovieCamera Movie, RuEntityPlayer Hero) SlowMotionStage(RuDungeonType dungeon)
    {
        var battle = new TestBattle(dungeon);
        var cameras = new GameObject("SceneCamera");
        cameras.AddComponent<RuBhvHeroCamera>();
        var movie = cameras.AddComponent<RuBhvPlayerMovieCamera>();
        // Thirteen clips, so that the id 11 expected of the general attack lies inside the array.
        movie.clips = Enumerable.Range(0, 13).Select(_ => new CameraClipPreset { tweenTime = 1f, stayTime = 1f, hideEnvirment = false }).ToArray();
        var hero = _game.Prepared(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage,
            new VSPlayerData { Job = RuCharJob.Mage }), battle);
        movie.SetTargetEntity(hero);
        return (movie, hero);
    }
}
