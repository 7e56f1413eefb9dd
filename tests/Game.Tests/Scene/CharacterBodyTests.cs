/*
 * Drives single characters through creation, server messages and hand-made time steps, then reads
 * what became of their model: visibility, shadow, clips, scale, position and heading. Most tests
 * start from the Monster helper, which waits for the body before initialising the character; those
 * about death at creation or a particular battle build their own. Messages go in through
 * HandleMessage, and effects that need time show only after Update is called.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.Scene.Entities;
using Game.Tests.Level;
using Game.VirtualServer;

namespace Game.Tests.Scene;

/// <summary>A character's body: how it is seen, sized, posed and turned, and what goes with it.</summary>
public sealed class CharacterBodyTests : EntityTestBase
{
    /// <summary>
    /// The entity id is 7, so another entity in the same battle needs a different one. A null
    /// definition stands for a monster that no level describes.
    /// </summary>
    private RuEntityMonster Monster(int monsterId = EntityFixture.GeneralMonsterId, Vector3 born = default, int bodyId = EntityFixture.BodyId,
        RuXmlLevel.MonsterWrapper? definition = null)
    {
        var monster = _game.Prepared(EntityFixture.Monster(7, monsterId, definition), _battle, born, bodyId);
        monster.InitCharacter(100, 4, 1, 1);
        return monster;
    }

    /// <summary>
    /// Client and server data are parsed from the same element. The bfm attribute carries the flag
    /// under test, and ma names the clip "hit" that the test later looks for.
    /// </summary>
    private static RuXmlLevel.MonsterWrapper Definition(bool isBornFromModel)
    {
        var definition = new RuXmlLevel.MonsterWrapper();
        var element = LevelXml.Element($"<monster simu_id=\"1\" mon_id=\"2\" delay=\"0\" pos=\"0;0;0\" dir=\"0;0;0\" bfm=\"{(isBornFromModel ? 1 : 0)}\" ma=\"hit\" mal=\"0\"/>");
        definition.ParseClientData(element);
        definition.ParseServerData(element);
        return definition;
    }

    [Fact]
    public void A_new_character_is_seen_and_the_area_of_interest_hides_and_shows_it_with_its_shadow()
    {
        var monster = Monster(bodyId: EntityFixture.RiderBodyId);
        Assert.Equal((true, true, true), (monster.CheckVisibleTrue(), monster.AOIVisible, monster.CurAvatar!.IsSimpleShadowVisible));
        monster.HandleMessage(new PK_BC_AOIState { Visible = false });
        Assert.Equal((false, false, false), (monster.AOIVisible, monster.CurAvatar.Visible, monster.CurAvatar.IsSimpleShadowVisible));
        monster.HandleMessage(new PK_BC_AOIState { Visible = true });
        Assert.Equal((true, true, true), (monster.AOIVisible, monster.CurAvatar.Visible, monster.CurAvatar.IsSimpleShadowVisible));
    }

    [Theory]
    [InlineData(0.00001f, RuEntityObject.RuEntityState.Life)]
    [InlineData(0.000009f, RuEntityObject.RuEntityState.Dead)]
    public void Only_hit_points_below_a_hundred_thousandth_of_a_percent_are_death(float hp, RuEntityObject.RuEntityState state)
    {
        // The value is a percentage and the limit itself still counts as alive: 0.00001 gives
        // Life, 0.000009 gives Dead.
        var monster = EntityFixture.Monster();
        monster.Init(_battle, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        monster.InitCharacter(hp, 4, 1, 1);
        Assert.Equal(state, monster.EntityState);
    }

    [Fact]
    public void Another_player_created_dead_lies_at_the_end_of_the_players_death_clip()
    {
        var other = _game.Prepared(new RuEntityPeople(2, RuEntityType.People, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage }), _battle);
        other.InitCharacter(0f, 4, 1, 1);
        var anim = other.CurAvatar!.AnimMgr!;
        // A player's death clip is "dead", whereas the monsters here use "dead1". A normalized
        // time of 1 means the clip is at its last frame, so the body is not seen falling.
        Assert.Equal((true, false), (anim.IsPlaying("dead"), anim.IsPlaying("dead1")));
        Assert.Equal(1f, other.CurAvatar.GetAnimationComponent()!["dead"]!.NormalizedTime, 3);
    }

    [Fact]
    public void The_run_clip_speed_comes_from_the_rows_run_speed_and_a_zero_run_speed_plays_it_as_it_is()
    {
        var monster = Monster(EntityFixture.ShowyMonsterId);
        Assert.Equal((2.5f, 2.5f), (monster.DefaultRunAnimSpeed, monster.CurAnimRunSpeed));
        // The playback rate is move speed over run speed, here 4 / 2.5 = 1.6. With a run speed of
        // zero the rate falls back to 1 and a message is logged instead of dividing.
        Assert.Equal(4f / 2.5f, monster.GetRunAnimSpeed(), 3);
        monster.InitDefaultRunAnimSpeed(0f);
        Assert.Equal(1f, monster.GetRunAnimSpeed());
        Assert.True(_game.Log.Has("Run animation speed is zero."));
    }

    [Fact]
    public void A_still_character_whose_idle_was_stopped_stands_in_it_again_at_the_next_frame()
    {
        var monster = Monster();
        var anim = monster.CurAvatar!.AnimMgr!;
        anim.StopAnim("idle");
        Assert.False(anim.IsPlaying("idle"));
        monster.Update(0.02f);
        Assert.True(anim.IsPlaying("idle"));
    }

    [Fact]
    public void A_grown_shape_keeps_its_size_until_the_shifting_ends()
    {
        var monster = Monster();
        monster.SetShapeRate(1.5f);
        monster.HandleMessage(new PK_BC_CharStateChange { charState = (sbyte)RuCharState.ShapeShifting, isActive = 1 });
        // The first step already covers the 0.3 seconds of growth. The two further steps would
        // show any overshoot or shrinking while the state is still active.
        monster.Update(0.3f);
        monster.Update(0.1f);
        monster.Update(0.1f);
        Assert.Equal(new Vector3(1.5f), monster.Trans!.LocalScale);
    }

    [Fact]
    public void A_destroyed_character_drops_its_body_effects_and_buffs()
    {
        var monster = Monster(EntityFixture.ShowyMonsterId);
        monster.HandleMessage(new PK_BC_BuffStart { BuffId = EntityFixture.TimedBuff, OverlayCount = 1 });
        // One effect and one buff must be present beforehand, or the zeros after Destroy would
        // prove nothing.
        Assert.Equal((1, 1), (monster.SkillMgr.BodyEffectCount, monster.BuffMgr.Count));
        monster.Destroy();
        Assert.Equal((0, 0), (monster.SkillMgr.BodyEffectCount, monster.BuffMgr.Count));
    }

    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, false, true)]
    [InlineData(null, false, false)]
    public void A_monster_parked_until_its_entrance_plays_no_model_clip_and_one_no_level_defines_is_not_born_from_a_model(
        bool? isBornFromModel, bool playsClip, bool isParked)
    {
        // True plays the model's clip in place, false parks the monster without it, and null does
        // neither, so a missing definition is not the same as false.
        var monster = Monster(definition: isBornFromModel is { } fromModel ? Definition(fromModel) : null);
        Assert.Equal(isBornFromModel ?? false, monster.IsBornFromModel);
        Assert.Equal(playsClip, monster.CurAvatar!.AnimMgr!.IsPlaying("hit"));
        Assert.Equal(isParked, monster.Trans!.Position == RuEntityMonster.ParkedPosition);
    }

    [Fact]
    public void A_dying_monster_away_from_the_origin_turns_along_the_way_to_its_killer()
    {
        var monster = Monster(born: new Vector3(2, 0, 0));
        // The killer is found through its id in the shared battle, so the returned entity is not
        // kept.
        _game.Prepared(EntityFixture.Monster(8), _battle, new Vector3(2, 0, -5));
        monster.HandleMessage(new PK_BC_CharDead { SourceEntityId = 8 });
        // The way from (2, 0, 0) to (2, 0, -5) is straight down Z, a yaw of 180. Using the
        // killer's position as the direction would give about 158, which is why the monster does
        // not stand at the origin.
        Assert.Equal(180f, monster.Trans!.EulerAngles.Y, 1);
    }

    [Theory]
    [InlineData(RuDungeonType.DevilTest, false, 4f)]
    [InlineData(RuDungeonType.DevilTest, true, 0f)]
    [InlineData(RuDungeonType.Newbie, false, 0f)]
    public void A_character_in_a_served_battle_walks_the_path_it_is_sent_until_told_to_clear_it(RuDungeonType dungeon, bool clear, float endX)
    {
        var monster = _game.Prepared(EntityFixture.Monster(), new TestBattle(dungeon));
        monster.InitCharacter(100, 4, 1, 1);
        monster.HandleMessage(new PK_BC_CharPathMove { CurrentPos = Vector3.Zero, PathLength = 1, Path = [new Vector3(4, 0, 0)] });
        if (clear) monster.HandleMessage(new PK_BC_CharClearMove());
        // Forty steps of 0.05 make 2 seconds, enough at speed 4 for 8 units, so the 4-unit path is
        // finished when it is followed at all.
        for (int i = 0; i < 40; i++) monster.Update(0.05f);
        Assert.Equal(endX, monster.Trans!.Position.X, 2);
    }
}
