/*
 * Tests the behaviour characters share: hit points, visibility, timed states, movement clips, and
 * messages arriving before the body exists. PreparedMonster gives a living monster with its model
 * in place, at 100 percent and speed 4, and the tests then steer it through HandleMessage and
 * Update. Clips and flags can usually be read straight after a message, while scaling, turning and
 * the switch between run and idle need Update. A battle of another dungeon type can be passed in,
 * because that decides whether some move messages are followed.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;
using Game.Scene.Entities;

namespace Game.Tests.Scene;

public sealed class CharacterTests : EntityTestBase
{
    /// <summary>
    /// Without an argument the monster joins the test base's battle. The body must be in place
    /// first, as the tests read CurAvatar directly.
    /// </summary>
    private RuEntityMonster PreparedMonster(TestBattle? battle = null)
    {
        var monster = EntityFixture.Monster();
        _game.Prepared(monster, battle ?? _battle);
        monster.InitCharacter(100, 4, 1, 1);
        return monster;
    }

    private static PK_BC_CharStateChange State(RuCharState state, bool active) =>
        new() { charState = (sbyte)state, isActive = (sbyte)(active ? 1 : 0) };

    [Theory]
    [InlineData(100f, 0, RuEntityObject.RuEntityState.Life)]
    [InlineData(99.5f, 1, RuEntityObject.RuEntityState.Life)]
    [InlineData(0f, 1, RuEntityObject.RuEntityState.Dead)]
    public void The_first_hit_points_raise_a_change_unless_full_and_none_is_death(float hp, int events, RuEntityObject.RuEntityState state)
    {
        var raised = new List<RuBattleBase.EventCharChangeHp>();
        // The listener goes in before the character is initialised, since the event is raised
        // during InitCharacter. Other battle events are filtered out.
        _game.Game.DataManager.AddListener<RuDataBattle>(e => { if (e is RuBattleBase.EventCharChangeHp c) raised.Add(c); });
        var monster = EntityFixture.Monster();
        // Init does not wait for a model, so hit points, state and event are settled without one.
        monster.Init(_battle, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        monster.InitCharacter(hp, 4, 1, 1);
        Assert.Equal(events, raised.Count);
        Assert.Equal(state, monster.EntityState);
        Assert.Equal(hp, monster.InfoMgr.HpPercent);
        if (events > 0) Assert.Equal((7, hp, false), (raised[0].EntityId, raised[0].HpPercent, raised[0].IsPlayer));
    }

    [Fact]
    public void A_character_created_dead_lies_in_the_end_of_its_death_once_its_model_is_in_place()
    {
        var monster = PreparedMonster();
        monster.ProcessCharacterDirectDead(0f);
        Assert.True(monster.CurAvatar!.AnimMgr!.IsPlaying("dead1"));
        // Playing the clip is not enough: a normalized time of 1 puts it at its end, so the body
        // already lies there.
        Assert.Equal(1f, monster.CurAvatar.GetAnimationComponent()!["dead1"]!.NormalizedTime, 3);
    }

    [Theory]
    [InlineData(4.005f, 4f)]
    [InlineData(4.02f, 4.02f)]
    public void Move_speed_changes_below_a_hundredth_are_ignored(float speed, float expected)
    {
        var monster = PreparedMonster();
        // The speed starts at 4. A change of 0.005 is dropped and one of 0.02 is taken, and the
        // character and its move manager must agree in both cases.
        monster.SetCharacterMoveSpeed(speed);
        Assert.Equal((expected, expected), (monster.MoveSpeed, monster.MoveMgr.MoveSpeed));
    }

    [Fact]
    public void A_character_hidden_for_two_reasons_shows_only_when_both_are_lifted()
    {
        var monster = PreparedMonster();
        monster.HandleMessage(new PK_BC_AOIState { Visible = false });
        // Each reason keeps its own flag, and the model shows only when none of them hides it. The
        // two are lifted in both orders, so neither can override the other.
        monster.SetCharacterVisible(false, RuEntityCharacter.VisibleReason.VisibleByAction);
        monster.HandleMessage(new PK_BC_AOIState { Visible = true });
        Assert.False(monster.CurAvatar!.Visible);
        monster.HandleMessage(new PK_BC_AOIState { Visible = false });
        monster.SetCharacterVisible(true, RuEntityCharacter.VisibleReason.VisibleByAction);
        Assert.False(monster.CurAvatar.Visible);
        monster.HandleMessage(new PK_BC_AOIState { Visible = true });
        Assert.True(monster.CurAvatar.Visible);
        // The game object itself is active again, not just the visible flag.
        Assert.True(monster.CurAvatar.GetTransform()!.GameObject.ActiveSelf);
    }

    [Fact]
    public void While_frozen_a_stun_only_sets_its_flag_and_the_thaw_fades_back_to_idle()
    {
        var monster = PreparedMonster();
        var anim = monster.CurAvatar!.AnimMgr!;
        monster.HandleMessage(State(RuCharState.Frozen, true));
        monster.HandleMessage(State(RuCharState.Stun, true));
        Assert.True(monster.InfoMgr.CheckInState(RuCharState.Stun));
        // The flag is recorded while the freeze holds the clips, but the stun clip is not started.
        Assert.False(anim.IsPlaying("stun"));
        monster.HandleMessage(State(RuCharState.Frozen, false));
        Assert.True(anim.IsPlaying("idle"));
        // The stun flag is still set from the time of the freeze, so it is ended and begun again
        // to show that a stun plays its clip once nothing holds it.
        monster.HandleMessage(State(RuCharState.Stun, false));
        monster.HandleMessage(State(RuCharState.Stun, true));
        Assert.True(anim.IsPlaying("stun"));
    }

    [Fact]
    public void Shape_shifting_grows_to_the_rate_in_the_shape_time_and_returns_when_it_ends()
    {
        var monster = PreparedMonster();
        monster.SetShapeRate(1.5f);
        monster.HandleMessage(State(RuCharState.ShapeShifting, true));
        monster.Update(0.15f);
        // Growth is linear over 0.3 seconds: halfway, at 0.15, the scale is 1 + 0.5 / 2 = 1.25.
        Assert.Equal(1.25f, monster.Trans!.LocalScale.X, 3);
        monster.Update(0.15f);
        Assert.Equal(new Vector3(1.5f), monster.Trans.LocalScale);
        monster.HandleMessage(State(RuCharState.ShapeShifting, false));
        // Shrinking takes the same time, and the extra hundredth guards against rounding at the
        // end.
        monster.Update(0.31f);
        Assert.Equal(Vector3.One, monster.Trans.LocalScale);
    }

    [Theory]
    [InlineData(RuCharState.Flight, "flight")]
    [InlineData(RuCharState.KnockFly, "fly")]
    [InlineData(RuCharState.KnockBack, "back")]
    [InlineData(RuCharState.HitRecover, "hit")]
    [InlineData(RuCharState.Attract, "hit")]
    [InlineData(RuCharState.Stun, "stun")]
    public void A_state_plays_its_clip_while_it_lasts_and_stops_it_when_it_ends(RuCharState state, string clip)
    {
        var monster = PreparedMonster();
        var anim = monster.CurAvatar!.AnimMgr!;
        monster.HandleMessage(State(state, true));
        Assert.True(anim.IsPlaying(clip));
        // Ending the state must stop the clip at once, as no Update runs in between.
        monster.HandleMessage(State(state, false));
        Assert.False(anim.IsPlaying(clip));
    }

    [Fact]
    public void A_vanished_character_shows_again_in_its_idle_when_the_state_ends_or_it_dies()
    {
        var monster = PreparedMonster();
        var anim = monster.CurAvatar!.AnimMgr!;
        monster.HandleMessage(State(RuCharState.Disappear, true));
        Assert.False(monster.CurAvatar.Visible);
        // Idle is pushed out by the run clip on the same layer, so seeing it again proves that the
        // end of the state started it.
        anim.PlayAnim("run", 0f, Engine.Animation.PlayMode.StopSameLayer);
        Assert.False(anim.IsPlaying("idle"));
        monster.HandleMessage(State(RuCharState.Disappear, false));
        Assert.True(monster.CurAvatar.Visible);
        Assert.True(anim.IsPlaying("idle"));

        monster.HandleMessage(State(RuCharState.Disappear, true));
        monster.HandleMessage(new PK_BC_CharDead());
        // No message ends the state here; the death alone has to lift the hiding, or the body
        // would stay unseen.
        Assert.True(monster.VisibleByState);
    }

    [Fact]
    public void A_visibility_reason_out_of_range_changes_nothing()
    {
        var monster = PreparedMonster();
        // The cast gives a reason number that no flag answers to, so the call must pass without
        // touching the flags or failing.
        monster.SetCharacterVisible(false, (RuEntityCharacter.VisibleReason)99);
        Assert.True(monster.VisibleByOptimize);
    }

    [Fact]
    public void A_character_back_in_sight_starts_afresh_from_the_servers_values()
    {
        var raised = new List<RuBattleBase.EventCharChangeHp>();
        _game.Game.DataManager.AddListener<RuDataBattle>(e => { if (e is RuBattleBase.EventCharChangeHp c) raised.Add(c); });
        var monster = PreparedMonster();
        monster.HandleMessage(new PK_BC_BuffStart { BuffId = EntityFixture.OpenBuff, OverlayCount = 1 });
        // The buff and the state are put on so that the sync has something to clear.
        monster.HandleMessage(State(RuCharState.KnockBack, true));
        monster.HandleMessage(new PK_BC_AOISyncCharacter { HpPercent = 0f, MoveSpeed = 6f, Pos = new Vector3(2, 0, 3) });
        Assert.Equal((6f, 6f), (monster.MoveSpeed, monster.MoveMgr.MoveSpeed));
        Assert.Equal(RuEntityObject.RuEntityState.Dead, monster.EntityState);
        Assert.True(monster.CurAvatar!.AnimMgr!.IsPlaying("dead1"));
        // Starting at full hit points raises no event, so the one found here comes from the sync's
        // drop to 0.
        Assert.Equal(0f, Assert.Single(raised).HpPercent);
        Assert.Equal(0, monster.BuffMgr.Count);
        Assert.False(monster.InfoMgr.CheckInState(RuCharState.KnockBack));
    }

    [Fact]
    public void A_served_clip_plays_and_a_pause_returns_a_skill_clip_to_idle()
    {
        var monster = PreparedMonster();
        var anim = monster.CurAvatar!.AnimMgr!;
        monster.HandleMessage(new PK_BC_PlayAnim { AnimName = "zhijing", AnimLayer = RuEntityCharacter.SkillAnimLayer });
        Assert.True(anim.IsPlaying("zhijing"));
        // The same message with the pause off must leave the clip alone; only a starting pause
        // sends the character back to idle.
        monster.HandleMessage(new PK_BC_BattlePause { IsPause = false });
        Assert.True(anim.IsPlaying("zhijing"));
        monster.HandleMessage(new PK_BC_BattlePause { IsPause = true });
        Assert.Equal((false, true), (anim.IsPlaying("zhijing"), anim.IsPlaying("idle")));
    }

    [Theory]
    [InlineData(1, 90f)]
    [InlineData(0, 0f)]
    public void A_character_in_a_served_battle_turns_to_the_entity_it_is_told_to_look_at(int otherId, float yaw)
    {
        var monster = PreparedMonster();
        // The other entity stands on the positive X axis, which is a yaw of 90. Id 0 belongs to
        // nobody here, so that case keeps its heading.
        _game.Prepared(EntityFixture.Monster(1), _battle, new Vector3(5, 0, 0));
        monster.HandleMessage(new PK_BC_CharLookOther { OtherEntityID = otherId });
        // Turning is gradual, so 6 seconds pass before the heading is read. The last argument
        // below is a tolerance of one degree, not a number of decimals.
        for (int i = 0; i < 60; i++) monster.Update(0.1f);
        Assert.Equal(yaw, monster.Trans!.EulerAngles.Y, 1f);
    }

    [Theory]
    [InlineData(RuDungeonType.Newbie, false)]
    [InlineData(RuDungeonType.DevilTest, true)]
    public void A_local_battle_outside_the_town_leaves_moves_and_turns_to_the_in_process_server(RuDungeonType dungeon, bool follows)
    {
        var monster = PreparedMonster(new TestBattle(dungeon));
        var rotation = monster.Trans!.Rotation;
        monster.HandleMessage(new PK_BC_CharStepMove { Pos = new Vector3(5, 0, 5) });
        monster.HandleMessage(new PK_BC_CharPathMove());
        monster.HandleMessage(new PK_BC_CharClearMove());
        monster.HandleMessage(new PK_BC_CharLookOther { OtherEntityID = 3 });
        monster.HandleMessage(new PK_BC_CharLookAt { Direction = Vector3.UnitX, IsForced = true });
        // In the Newbie dungeon the turn messages are ignored, while in DevilTest the forced look
        // takes effect without an Update.
        Assert.Equal(follows, monster.Trans.Rotation != rotation);
        // The position is zero in both cases, because no Update runs to carry out a move; the
        // rotation is what tells the two apart.
        Assert.Equal(Vector3.Zero, monster.Trans.Position);
    }

    [Fact]
    public void The_run_and_idle_clips_follow_the_movement_at_the_speed_over_the_run_speed()
    {
        var monster = PreparedMonster();
        var anim = monster.CurAvatar!.AnimMgr!;
        // The jump changes the position between two frames, which the next Update takes as
        // movement and answers with the run clip.
        monster.HandleMessage(new PK_BC_ForceSetPosition { Pos = new Vector3(1, 0, 0) });
        monster.Update(0.02f);
        Assert.True(anim.IsPlaying("run"));
        // The clip rate is move speed over run speed: 4 / 5 = 0.8.
        Assert.Equal(0.8f, monster.CurAvatar.GetAnimationComponent()!["run"]!.Speed, 3);
        // Nothing has moved since the last frame, so a single still frame is enough to return to
        // idle.
        monster.Update(0.02f);
        Assert.True(anim.IsPlaying("idle"));
    }

    [Theory]
    [InlineData("nothing holds it", true)]
    [InlineData("the battle is paused", false)]
    [InlineData("the born walk plays", false)]
    public void A_moving_character_runs_unless_the_battle_pauses_or_its_born_walk_plays(string holder, bool runs)
    {
        var monster = PreparedMonster();
        // The holder text doubles as the case's label and its switch; "nothing holds it" matches
        // neither line and leaves the monster free to run.
        if (holder == "the battle is paused") _battle.SetPause(true);
        if (holder == "the born walk plays") monster.IsSimulate = true;
        monster.HandleMessage(new PK_BC_ForceSetPosition { Pos = new Vector3(1, 0, 0) });
        monster.Update(0.02f);
        Assert.Equal(runs, monster.CurAvatar!.AnimMgr!.IsPlaying("run"));
    }

    [Fact]
    public void An_npc_never_switches_between_run_and_idle_by_itself()
    {
        var npc = _game.Prepared(EntityFixture.Npc(), _battle);
        var anim = npc.CurAvatar!.AnimMgr!;
        // The character stands still while its run clip plays, a mismatch that would send a
        // monster back to idle at the next Update.
        anim.PlayAnim("run", 0f, Engine.Animation.PlayMode.StopSameLayer);
        npc.Update(0.02f);
        Assert.Equal((true, false), (anim.IsPlaying("run"), anim.IsPlaying("idle")));
    }

    [Fact]
    public void A_hit_flashes_the_model()
    {
        var monster = PreparedMonster();
        var flasher = monster.CurAvatar!.GetTransform()!.GameObject.GetComponent<Game.Scene.Behaviours.RuBhvFlashColor>()!;
        // The hurt is sent as hidden, so the flash cannot depend on ShowHurt.
        monster.HandleMessage(new PK_BC_CharHurt { ShowHurt = false });
        Assert.Equal(1f, flasher.Materials[0].GetFloat(Game.Scene.Behaviours.RuBhvFlashColor.FlashProperty));
    }

    [Fact]
    public void A_pooled_message_waiting_for_the_model_is_not_reused_until_it_is_played()
    {
        var monster = EntityFixture.Monster();
        var hp = KaPacketPool<PK_BC_CharChangeHp>.Rent();
        (hp.EntityId, hp.HpPercent) = (monster.EntityID, 40f);
        // The hold keeps the packet out of the pool while it is handled, as a sender would do; the
        // release below gives up this hold alone.
        hp.Hold();
        monster.HandleMessage(hp);
        hp.Release();
        // The character has no model yet and still keeps the packet waiting, so it stays marked
        // even after the release here.
        Assert.True(hp.IsPooled);
        // Renting again must hand out another object, or the waiting message would be overwritten
        // before it is played.
        Assert.NotSame(hp, KaPacketPool<PK_BC_CharChangeHp>.Rent());

        _game.Prepared(monster, _battle);
        monster.InitCharacter(100, 4, 1, 1);
        // Update plays the waiting message after InitCharacter has set 100, so the 40 wins. Only
        // then is the packet let go and its mark cleared.
        monster.Update(0.1f);
        Assert.Equal(40f, monster.InfoMgr.HpPercent);
        Assert.False(hp.IsPooled);
    }
}
