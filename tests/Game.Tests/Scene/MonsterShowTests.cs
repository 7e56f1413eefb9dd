/*
 * Checks what a monster's row and level definition make visible or audible: born effects, death
 * sound and hiding, the clip played at birth, log warnings and panel events. The definition is
 * parsed from a small piece of level XML, and the entity is then built through EntityFixture and
 * stepped until it is prepared. Tests drive it on with messages and Update calls, and read the
 * outcome from the avatar, the log, the resource requests and the static
 * RuSceneEffectMgr.PublicEffects list. A plain monster or a pet serves as the contrast where a
 * showy one behaves differently.
 */
using System.Numerics;
using Game.Config;
using Game.Core.Town;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.Scene.Behaviours;
using Game.Scene.Effects;
using Game.Scene.Entities;
using Game.Tests.Level;

namespace Game.Tests.Scene;

/// <summary>What a monster's row and level definition show at its birth and its death.</summary>
public sealed class MonsterShowTests : EntityTestBase
{
    /// <summary>
    /// Both parse calls read the same element, so one string supplies the client and the server
    /// half of the definition. It holds no way points, so these monsters have no entrance walk.
    /// </summary>
    private static RuXmlLevel.MonsterWrapper Definition(string anim, int layer)
    {
        var definition = new RuXmlLevel.MonsterWrapper();
        var element = LevelXml.Element($"<monster simu_id=\"1\" mon_id=\"2\" delay=\"0\" pos=\"0;0;0\" dir=\"0;0;0\" bfm=\"1\" ma=\"{anim}\" mal=\"{layer}\"/>");
        definition.ParseClientData(element);
        definition.ParseServerData(element);
        return definition;
    }

    /// <summary>
    /// Calls Init directly so that a test can choose the birth rotation. Init does not finish the
    /// preparation, so the host is stepped until IsPrepare before the avatar or the skills are
    /// read.
    /// </summary>
    private RuEntityMonster Showy(TestBattle? battle = null, Vector3 born = default, Vector3 rotation = default, int bodyId = EntityFixture.BodyId)
    {
        var monster = EntityFixture.Monster(7, EntityFixture.ShowyMonsterId, Definition("", 0));
        var at = battle ?? _battle;
        monster.Init(at, bodyId, born, rotation);
        at.Add(monster);
        _game.StepUntil(() => monster.IsPrepare);
        return monster;
    }

    // The fixture's ground is flat at height 0 for 50 units about the origin.
    [Theory]
    [InlineData(3f, 2f, 0f)]
    [InlineData(3f, -5f, 0f)]
    [InlineData(200f, 2f, 2f)]
    public void The_born_effect_stands_on_the_ground_under_the_born_spot_else_at_it_turned_as_born_and_another_lies_at_the_feet(
        float x, float y, float effectY)
    {
        // Born at height 2 or at -5 with x = 3, the effect ends at height 0, so the ground is
        // found from above and from below. At x = 200 there is no ground, and the effect keeps the
        // born height of 2.
        var monster = Showy(born: new Vector3(x, y, 0), rotation: new Vector3(0, 90, 0));
        var effect = Assert.Single(RuSceneEffectMgr.PublicEffects);
        // The effect is listed before its game object exists, so the host has to step before its
        // transform can be read.
        _game.StepUntil(() => effect.GameObj is not null);
        Assert.Equal(EntityFixture.EffectId, effect.ResId);
        Assert.Equal(effectY, effect.GameObj!.Transform.Position.Y, 3);
        Assert.Equal(x, effect.GameObj.Transform.Position.X, 3);
        Assert.Equal(90f, effect.GameObj.Transform.EulerAngles.Y, 1);
        Assert.Equal(1, monster.SkillMgr.BodyEffectCount);
    }

    [Fact]
    public void A_plain_monster_shows_no_born_effect_and_a_showy_one_knows_its_trigger_skill()
    {
        var plain = _game.Prepared(EntityFixture.Monster(8), _battle);
        // Must run before Showy() below, whose born effect would land in the same static list and
        // spoil the zero count.
        Assert.Equal((0, 0), (RuSceneEffectMgr.PublicEffects.Count, plain.SkillMgr.BodyEffectCount));
        Assert.False(plain.SkillMgr.Contains(EntityFixture.PlainSkill));
        Assert.True(Showy().SkillMgr.Contains(EntityFixture.PlainSkill));
    }

    [Theory]
    [InlineData(EntityFixture.ShowyMonsterId, true)]
    [InlineData(EntityFixture.GeneralMonsterId, false)]
    public void A_dying_monster_says_its_row_sound_loses_its_shadow_hides_if_its_row_says_so_and_lets_its_model_drop_a_part(
        int monsterId, bool isShowy)
    {
        var monster = isShowy ? Showy(bodyId: EntityFixture.RiderBodyId) : _game.Prepared(EntityFixture.Monster(7, monsterId), _battle, bodyId: EntityFixture.RiderBodyId);
        var body = monster.CurAvatar!.GetTransform()!.GameObject;
        var part = body.Transform.Find("Hud")!.GameObject;
        // The component goes on before the death message, with the rider body's "Hud" child as the
        // part to drop. The check on part.ActiveSelf below then shows that dying switched it off.
        body.AddComponent<RuBhvMonsterAttachScript>().OnDeadDeactiveObject = part;
        Assert.True(monster.CurAvatar.IsSimpleShadowVisible);

        monster.HandleMessage(new PK_BC_CharDead());
        // The sound is recognised by its resource request, so nothing has to be played for the
        // check.
        Assert.Equal(isShowy, _game.Game.ResManager.Requests.ContainsKey("Sounds/End"));
        Assert.Equal((!isShowy, !isShowy), (monster.VisibleByDead, monster.CurAvatar.Visible));
        Assert.Equal((false, false), (monster.CurAvatar.IsSimpleShadowVisible, part.ActiveSelf));
    }

    [Theory]
    [InlineData(RuDungeonType.DevilTest, true)]
    [InlineData(RuDungeonType.BottingGround, false)]
    [InlineData(RuDungeonType.Simulate, false)]
    public void A_monster_no_level_defines_is_reported_outside_the_botting_ground_and_the_skill_preview_and_stays_where_made(
        RuDungeonType dungeon, bool warned)
    {
        // The definition is left out here. The position is away from the origin so that a monster
        // moved to a default spot would be noticed.
        var monster = _game.Prepared(EntityFixture.Monster(7), new TestBattle(dungeon), new Vector3(2, 0, 2));
        Assert.Equal(warned, _game.Log.Has($"Not found monster wrapper in level config. {EntityFixture.GeneralMonsterId}"));
        Assert.Equal(new Vector3(2, 0, 2), monster.Trans!.Position);
    }

    [Theory]
    [InlineData(3, 3)]
    // The body's own layout puts the clip on layer 4.
    [InlineData(0, 4)]
    public void A_monster_born_from_its_model_plays_the_model_clip_on_the_layer_its_definition_names(int layer, int expectedLayer)
    {
        // A layer of 3 in the definition overrides the body's layout, while 0 means no choice: the
        // clip stays on layer 4 and is not moved to layer 0.
        var monster = _game.Prepared(EntityFixture.Monster(7, definition: Definition("back", layer)), _battle);
        Assert.True(monster.CurAvatar!.AnimMgr!.IsPlaying("back"));
        Assert.Equal(expectedLayer, monster.CurAvatar.GetAnimationComponent()!["back"]!.Layer);
    }

    [Theory]
    [InlineData(RuDungeonType.DevilTest, true)]
    [InlineData(RuDungeonType.Simulate, false)]
    public void A_character_tells_the_panels_it_joined_the_scene_except_in_the_skill_preview_and_its_body_settling_once_dead(
        RuDungeonType dungeon, bool joins)
    {
        var joined = new List<RuEntityCharacter>();
        var settling = new List<RuEntityCharacter>();
        // The listener has to be in place before the monster is prepared, because the join event
        // is raised during that preparation.
        _game.Game.DataManager.AddListener<RuDataPanel>(e =>
        {
            if (e is RuDataPanel.EventEntityJoinScene j) joined.Add(j.Entity);
            if (e is RuDataPanel.EventEntityDeadProcess d) settling.Add(d.Entity);
        });
        var monster = _game.Prepared(EntityFixture.Monster(7), new TestBattle(dungeon));
        Assert.Equal(joins ? [monster] : [], joined);
        monster.HandleMessage(new PK_BC_CharDead());
        monster.Update(0.02f);
        var process = monster.DeadProcess;
        // The second update proves that settling is announced once and that the same DeadProcess
        // object lives on, instead of a new one starting each frame.
        monster.Update(0.02f);
        Assert.Equal([monster], settling);
        Assert.Same(process, monster.DeadProcess);
    }

    [Fact]
    public void A_pet_needs_no_level_definition_and_is_born_with_its_born_clip_where_it_was_made()
    {
        // The 5 comes back as MasterGUID and the final true as IsTreasureMapPet, both checked at
        // the end.
        var pet = new RuEntityPet(10, RuEntityType.Pet, RuCampType.Bright, RuCharJob.None, EntityFixture.GeneralMonsterId, 5, 30f, true);
        _game.Prepared(pet, _battle, new Vector3(3, 0, 1));
        Assert.True(pet.CurAvatar!.AnimMgr!.IsPlaying(RuEntityPet.AnimBorn));
        Assert.Equal(new Vector3(3, 0, 1), pet.Trans!.Position);
        Assert.DoesNotContain(_game.Log.Lines, l => l.Text.StartsWith("Not found monster wrapper", StringComparison.Ordinal));
        Assert.Equal((5L, true), (pet.MasterGUID, pet.IsTreasureMapPet));
    }
}
