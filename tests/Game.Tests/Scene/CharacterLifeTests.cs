/*
 * Sends death, revival, hurt, freeze, pause and sight messages to a prepared character and checks
 * what is left running afterwards. The tests first start the things that should be cut off, such
 * as skills, buffs, clips on the skill layer or moves, then send the message under test. Some
 * results are immediate; leftover movement shows only after Update has run for long enough. State
 * and SkillLayerClip build the messages the tests share.
 */
using System.Numerics;
using Engine.Animation;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Behaviours;
using Game.Scene.Entities;

namespace Game.Tests.Scene;

/// <summary>What every character does on death, revival, hurt and freezing, whatever its kind.</summary>
public sealed class CharacterLifeTests : EntityTestBase
{
    private RuEntityMonster PreparedMonster()
    {
        var monster = _game.Prepared(EntityFixture.Monster(), _battle);
        monster.InitCharacter(100, 4, 1, 1);
        return monster;
    }

    /// <summary>
    /// The message carries the state and its on/off flag as signed bytes, with 1 for active and 0
    /// for ended.
    /// </summary>
    private static PK_BC_CharStateChange State(RuCharState state, bool active) =>
        new() { charState = (sbyte)state, isActive = (sbyte)(active ? 1 : 0) };

    /// <summary>
    /// A clip on the skill layer runs beside the clips of other layers, so it shows whether a stop
    /// reaches every layer or just the one holding idle and death.
    /// </summary>
    private static PK_BC_PlayAnim SkillLayerClip() => new() { AnimName = "zhijing", AnimLayer = RuEntityCharacter.SkillAnimLayer };

    [Fact]
    public void A_death_stops_every_clip_skill_buff_state_and_move_so_a_revival_starts_from_standing_still()
    {
        var npc = _game.Prepared(EntityFixture.Npc(), _battle);
        npc.InitCharacter(100, 4, 1, 1);
        var anim = npc.CurAvatar!.AnimMgr!;
        npc.SkillMgr.AddSkill(EntityFixture.PlainSkill, 0);
        npc.HandleMessage(new PK_BC_SkillStart { SkillId = EntityFixture.PlainSkill });
        npc.HandleMessage(new PK_BC_BuffStart { BuffId = EntityFixture.OpenBuff, OverlayCount = 1 });
        npc.HandleMessage(State(RuCharState.Stun, true));
        npc.HandleMessage(SkillLayerClip());
        // This move is left unfinished on purpose: no Update runs before the death, so a move that
        // survived it would carry the character off after the revival.
        npc.HandleMessage(new PK_BC_CharStepMove { Pos = new Vector3(5, 0, 0) });
        // Confirms that skill, buff and clip are really running, so that their absence after the
        // death means something.
        Assert.Equal((true, 1, true), (npc.SkillMgr.IsAnyLife(), npc.BuffMgr.Count, anim.IsPlaying("zhijing")));

        npc.HandleMessage(new PK_BC_CharDead());
        Assert.Equal((false, 0, false), (npc.SkillMgr.IsAnyLife(), npc.BuffMgr.Count, npc.InfoMgr.CheckInState(RuCharState.Stun)));
        // Passes each known clip name to IsPlaying and fails if one is still playing, the death
        // clip included.
        Assert.DoesNotContain(EntityFixture.Clips, anim.IsPlaying);

        npc.HandleMessage(new PK_BC_CharRelive());
        // Three seconds at speed 4 would cover 12 units, more than the 5 of the abandoned move.
        for (int i = 0; i < 30; i++) npc.Update(0.1f);
        Assert.Equal(Vector3.Zero, npc.Trans!.Position);
    }

    [Fact]
    public void A_revival_stops_every_clip_of_the_dead_body_and_stands_it_in_its_idle()
    {
        var monster = PreparedMonster();
        var anim = monster.CurAvatar!.AnimMgr!;
        monster.HandleMessage(new PK_BC_CharDead());
        // Death itself stops clips, so this one is started afterwards to leave the revival
        // something to stop beside "dead1".
        monster.HandleMessage(SkillLayerClip());
        Assert.Equal((true, true), (anim.IsPlaying("dead1"), anim.IsPlaying("zhijing")));
        monster.HandleMessage(new PK_BC_CharRelive());
        Assert.Equal((false, false, true), (anim.IsPlaying("dead1"), anim.IsPlaying("zhijing"), anim.IsPlaying("idle")));
        Assert.Equal(RuEntityObject.RuEntityState.Life, monster.EntityState);
    }

    // The fixture has no hurt-effect rules: a blow shows only its skill's hit sound; a bullet's and a trap's rows give the effect.
    [Theory]
    [InlineData(RuHurtReason.Skill, EntityFixture.GeneralAttack, true, 0, true)]
    [InlineData(RuHurtReason.Bullet, EntityFixture.LineBulletId, true, 1, false)]
    [InlineData(RuHurtReason.Trap, EntityFixture.ForwardTrapId, true, 1, false)]
    [InlineData(RuHurtReason.Buff, EntityFixture.LineBulletId, true, 0, false)]
    [InlineData(RuHurtReason.Bullet, EntityFixture.LineBulletId, false, 0, false)]
    public void A_shown_hurt_adds_the_hit_of_its_reason_and_a_hidden_one_only_flashes(RuHurtReason reason, int configId, bool showHurt,
        int effects, bool pierceSound)
    {
        var monster = PreparedMonster();
        monster.HandleMessage(new PK_BC_CharHurt
        {
            ShowHurt = showHurt, HurtReason = (byte)reason, ConfigId = configId, MurderJob = (byte)RuCharJob.Mage,
        });
        // The same config id adds one effect as a bullet but none as a buff, so the reason decides
        // which rows are read. Hiding the hurt takes away the bullet's effect too.
        Assert.Equal(effects, monster.SkillMgr.BodyEffectCount);
        // The sound counts as asked for once its path is among the resource requests, whether or
        // not it has finished loading.
        Assert.Equal(pierceSound, _game.Game.ResManager.Requests.ContainsKey("Sounds/Pierce"));
        var flasher = monster.CurAvatar!.GetTransform()!.GameObject.GetComponent<RuBhvFlashColor>()!;
        // The flash is expected in each case, including those with no effect and no sound.
        Assert.Equal(1f, flasher.Materials[0].GetFloat(RuBhvFlashColor.FlashProperty));
    }

    [Fact]
    public void A_freeze_ices_the_body_and_holds_every_clip_and_the_thaw_melts_it_and_lets_clips_play_again()
    {
        var monster = PreparedMonster();
        var anim = monster.CurAvatar!.AnimMgr!;
        var material = monster.CurAvatar.GetTransform()!.GameObject.GetComponent<RuBhvFlashColor>()!.Materials[0];
        monster.HandleMessage(SkillLayerClip());
        monster.HandleMessage(State(RuCharState.Frozen, true));
        Assert.True(material.IsKeywordEnabled("ICE_ON"));
        Assert.DoesNotContain(EntityFixture.Clips, anim.IsPlaying);
        // Freezing does more than stop the current clips: one asked for during the hold is refused
        // as well.
        anim.PlayAnim("run", 0f, PlayMode.StopSameLayer);
        Assert.False(anim.IsPlaying("run"));

        monster.HandleMessage(State(RuCharState.Frozen, false));
        Assert.True(material.IsKeywordEnabled("ICE_OFF"));
        // Idle comes back with the thaw alone, without a further message or an Update.
        Assert.True(anim.IsPlaying("idle"));
        monster.HandleMessage(SkillLayerClip());
        Assert.True(anim.IsPlaying("zhijing"));
    }

    [Fact]
    public void A_character_back_in_sight_stops_its_skills_and_lifts_a_freeze_hold_on_its_clips()
    {
        var monster = PreparedMonster();
        var anim = monster.CurAvatar!.AnimMgr!;
        monster.SkillMgr.AddSkill(EntityFixture.PlainSkill, 0);
        monster.HandleMessage(new PK_BC_SkillStart { SkillId = EntityFixture.PlainSkill });
        monster.HandleMessage(State(RuCharState.Frozen, true));
        // No message ends the freeze here. The sync alone has to release the clips, which the
        // skill-layer clip below proves by playing.
        monster.HandleMessage(new PK_BC_AOISyncCharacter { HpPercent = 100f, MoveSpeed = 4f });
        Assert.False(monster.SkillMgr.IsAnyLife());
        monster.HandleMessage(SkillLayerClip());
        Assert.True(anim.IsPlaying("zhijing"));
    }

    [Fact]
    public void A_pause_stands_the_character_in_its_idle_even_when_its_idle_had_stopped()
    {
        var monster = PreparedMonster();
        var anim = monster.CurAvatar!.AnimMgr!;
        // Idle plays from the start, so without this stop the assertion would hold even if the
        // pause did nothing.
        anim.StopAnim("idle");
        monster.HandleMessage(new PK_BC_BattlePause { IsPause = true });
        Assert.True(anim.IsPlaying("idle"));
    }

    [Fact]
    public void A_path_cut_short_by_death_is_not_walked_on_after_the_revival()
    {
        var monster = PreparedMonster();
        monster.HandleMessage(new PK_BC_CharPathMove { CurrentPos = Vector3.Zero, PathLength = 1, Path = [new Vector3(4, 0, 0)] });
        monster.HandleMessage(new PK_BC_CharDead());
        monster.HandleMessage(new PK_BC_CharRelive());
        // Two seconds at speed 4 are enough to walk the whole 4-unit path, so any remainder kept
        // through death would show in X.
        for (int i = 0; i < 40; i++) monster.Update(0.05f);
        Assert.Equal(0f, monster.Trans!.Position.X, 2);
    }

    [Fact]
    public void While_frozen_a_vanishing_or_a_shape_shift_only_sets_its_flag()
    {
        var monster = PreparedMonster();
        monster.SetShapeRate(2f);
        // The freeze must come first, since the later two states are judged by whether it is
        // already active.
        monster.HandleMessage(State(RuCharState.Frozen, true));
        monster.HandleMessage(State(RuCharState.Disappear, true));
        monster.HandleMessage(State(RuCharState.ShapeShifting, true));
        // Half a second exceeds the 0.3 seconds a shape shift takes, so a scale still at one means
        // the growth never began, not that it is unfinished.
        monster.Update(0.5f);
        Assert.Equal((true, true, true), (monster.InfoMgr.CheckInState(RuCharState.Disappear), monster.VisibleByState, monster.CurAvatar!.Visible));
        Assert.Equal(Vector3.One, monster.Trans!.LocalScale);
    }

    [Fact]
    public void A_skill_ends_when_the_server_ends_it()
    {
        var monster = PreparedMonster();
        monster.SkillMgr.AddSkill(EntityFixture.PlainSkill, 0);
        monster.HandleMessage(new PK_BC_SkillStart { SkillId = EntityFixture.PlainSkill });
        // No Update runs between the start and the end, so the message itself has to finish the
        // skill rather than its running time.
        monster.HandleMessage(new PK_BC_SkillEnd { SkillId = EntityFixture.PlainSkill });
        Assert.False(monster.SkillMgr.IsAnyLife());
    }
}
